using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;
using static BingoTrails.Scenes.GalleryLayout;

namespace BingoTrails.Scenes;

/// <summary>
/// The gallery at a larger menu size. The bars keep their height and place (they slide from there) and narrow to the
/// canvas: the heading right of the back button, the quest tabs narrower, the buttons at the bar's ends, the looks in
/// two rows. The twenty thumbnails keep their two rows of ten, drawn smaller to the canvas's width: they are pictures,
/// and fewer to a row would need a bar taller than the screen leaves the picture.
/// </summary>
internal static class GalleryReflow
{
    private const float Margin = 20f, TabGap = 10f, EffectGap = 8f;

    /// <summary>The looks' buttons, a little shorter than built so two rows fit under the top bar.</summary>
    private const float EffectHeight = 164f;

    public static void Layout(UI_PageReflow r, Vector2 units, UI_Gallery page)
    {
        var top = page.barGOs[0].GetComponent<Image>()!;
        var bottom = page.barGOs[1].GetComponent<Image>()!;
        r.Resize(top, new Vector2(units.X, TopBarHeight));
        r.Resize(bottom, new Vector2(units.X, BottomBarHeight));
        HeadingReflow.BesideBackButton(r, units, top.Transform.Find("HeadingPill/Heading")!.SceneObject.GetComponent<Text>()!);
        Tabs(r, units, page.imageGroupGroup.GetItems());
        Thumbnails(r, units, (RectTransform)bottom.Transform.Find("Pictures")!);

        float y = page.effectsButton!.RectTransform.AnchoredPosition.Y;
        r.Move(page.effectsButton, new Vector2(-units.X / 2f + Margin + page.effectsButton.RectTransform.SizeDelta.X / 2f, y));
        r.Move(page.buttonShowHideWhenUp!, new Vector2(units.X / 2f - Margin - 65f, y));
        Looks(r, units, page.effectsGO!.GetComponent<Image>()!, page.effectGroup.GetItems());
        NoPictures(r, units, page.noPicturesBoxGO!.GetComponent<Image>()!);
    }

    /// <summary>The four tabs share the canvas's width; each keeps its cards, number and land's name side by side.</summary>
    private static void Tabs(UI_PageReflow r, Vector2 units, List<UI_Selectable_Base> tabs)
    {
        float width = MathF.Min(TabSize.X, (units.X - 2 * Margin - (tabs.Count - 1) * TabGap) / tabs.Count);
        for (int i = 0; i < tabs.Count; i++)
        {
            var t = tabs[i].RectTransform;
            r.Resize(t, new Vector2(width, TabSize.Y), new Vector2((i - (tabs.Count - 1) / 2f) * (width + TabGap), t.AnchoredPosition.Y));
            r.Resize((RectTransform)t.Find("Selected")!, new Vector2(width + 16f, TabSize.Y + 16f));
            r.Move((RectTransform)t.Find("Cards")!, new Vector2(-width / 2f + 44f, 12f));
            r.Resize((RectTransform)t.Find("Number")!, new Vector2(64f, 76f), new Vector2(width / 2f - 40f, 12f));
            r.Resize((RectTransform)t.Find("Land")!, new Vector2(width - 24f, 34f));
        }
    }

    /// <summary>The strip drawn to the canvas's width, centred between the bar's top and its buttons.</summary>
    private static void Thumbnails(UI_PageReflow r, Vector2 units, RectTransform strip)
    {
        float k = MathF.Min(1f, (units.X - 2 * Margin) / strip.SizeDelta.X);
        var rt = r.Rect(strip);
        rt.LocalScale = new Vector3(k, k, 1f);
        rt.AnchoredPosition = new Vector2(0, -203f);
    }

    /// <summary>Five looks in a row where they fit, else three over two.</summary>
    private static void Looks(UI_PageReflow r, Vector2 units, Image panel, List<UI_Selectable_Base> looks)
    {
        float step = EffectSize.X + EffectGap;
        if (looks.Count * step - EffectGap + 40f <= units.X - Margin)
        {
            r.Resize(panel, new Vector2(MathF.Min(panel.RectTransform.SizeDelta.X, units.X - Margin), panel.RectTransform.SizeDelta.Y));
            return;
        }
        int first = (looks.Count + 1) / 2;
        float height = 2 * EffectHeight + EffectGap + 28f;
        float panelWidth = MathF.Min(panel.RectTransform.SizeDelta.X, units.X - Margin);
        r.Resize(panel, new Vector2(panelWidth, height), new Vector2(0, BottomBarHeight / 2f + height / 2f + 10f));
        // Three to a row leaves them a little wider, and long names take two lines under a smaller swatch.
        float width = MathF.Min(240f, (panelWidth - 40f - (first - 1) * EffectGap) / first);
        step = width + EffectGap;
        for (int i = 0; i < looks.Count; i++)
        {
            int row = i < first ? 0 : 1, inRow = row == 0 ? first : looks.Count - first, col = row == 0 ? i : i - first;
            var t = looks[i].RectTransform;
            r.Resize(t, new Vector2(width, EffectHeight), new Vector2((col - (inRow - 1) / 2f) * step, (0.5f - row) * (EffectHeight + EffectGap)));
            r.Resize((RectTransform)t.Find("Selected")!, new Vector2(width + 14f, EffectHeight + 14f));
            r.Resize((RectTransform)t.Find("Swatch")!, new Vector2(80f, 80f), new Vector2(0, 38f));
            var name = new Vector2(width - 16f, 64f);
            r.Resize((RectTransform)t.Find("Name")!, name, new Vector2(0, -40f));
            var text = t.Find("Name/Text")!.SceneObject.GetComponent<Text>()!;
            r.Resize(text, name);
            r.Text(text).Wrap = true;
        }
    }

    /// <summary>The notice within the canvas and between the bars, its message on more lines under a smaller icon.</summary>
    private static void NoPictures(UI_PageReflow r, Vector2 units, Image box)
    {
        var built = box.RectTransform.SizeDelta;
        var size = new Vector2(MathF.Min(built.X, units.X - 60f), MathF.Min(built.Y, units.Y - TopBarHeight - BottomBarHeight - 20f));
        r.Resize(box, size);
        var t = box.Transform;
        r.Resize((RectTransform)t.Find("Icon")!, new Vector2(110f, 110f), new Vector2(0, size.Y / 2f - 75f));
        r.Resize((RectTransform)t.Find("Lock")!, new Vector2(56f, 56f), new Vector2(44f, size.Y / 2f - 105f));
        float message = size.Y - 170f;
        r.Resize((RectTransform)t.Find("Message")!, new Vector2(size.X - 80f, message), new Vector2(0, -size.Y / 2f + 15f + message / 2f));
    }
}
