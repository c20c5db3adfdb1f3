using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;
using static BingoTrails.Scenes.LevelSelectSceneBuilder;

namespace BingoTrails.Scenes;

/// <summary>
/// The map at a larger menu size. The bars take the narrower canvas: the top bar's title between the back and quest
/// buttons on up to two lines, the bottom bar's buttons with their icons over their names. The announcements narrow
/// to the canvas. The map itself is drawn back at its size on the screen, its width the canvas's: grown, the trail's
/// outer levels would leave the screen and the stops would crowd each other.
/// </summary>
internal static class LevelSelectReflow
{
    private const float Margin = 14f, Gap = 10f;
    private const float BingosWidth = 170f, ButtonHeight = 150f;

    public static void Layout(UI_PageReflow r, Vector2 units, ScrollRect scroll, TopParts top, BottomParts bottom,
        UI_NewLevelUnlockedOverlay news, UI_QuestCompletePopup complete)
    {
        Map(r, units, scroll);
        TopBar(r, units, top);
        BottomBar(r, units, bottom);
        Banner(r, units, (RectTransform)news.animatedPart!);
        Popup(r, units, complete.innerGO!.RectTransform!);
    }

    /// <summary>The map's layer scaled so its 1080 units span the view: a view of the canvas's width and height shown at that scale.</summary>
    private static void Map(UI_PageReflow r, Vector2 units, ScrollRect scroll)
    {
        var zoom = (RectTransform)scroll.Content!.Parent!;
        float k = MathF.Min(1f, units.X / 1080f);
        var view = ((RectTransform)scroll.Transform).Size;
        var rt = r.Rect(zoom);
        rt.SizeDelta = view * (1f / k - 1f);
        rt.LocalScale = new Vector3(k, k, 1f);
    }

    private static void TopBar(UI_PageReflow r, Vector2 units, TopParts top)
    {
        Bar(r, units, top.Bar);
        float left = -units.X / 2f, right = units.X / 2f;
        r.Move(top.Back.RectTransform!, new Vector2(left + 100f, 0));
        foreach (var quest in new[] { top.Quest2, top.Quest4 }) r.Move(quest, new Vector2(right - 110f, 0));
        // Between the back button (130 wide) and the quest button (190 wide), a gap from each.
        float x0 = left + 100f + 65f + Gap, x1 = right - 110f - 95f - Gap;
        var size = new Vector2(x1 - x0, TopBarHeight - 24f);
        foreach (var title in new[] { top.Title2, top.Title4 })
        {
            r.Resize(title.RectTransform!, size, new Vector2((x0 + x1) / 2f, 0));
            foreach (var name in new[] { "Text", "TextShadow" })
            {
                var text = title.Transform.Find(name)!.SceneObject.GetComponent<Text>()!;
                r.Resize(text, size);
                // Two lines keep the title's size where one would shrink it.
                r.Text(text).Wrap = true;
            }
        }
    }

    /// <summary>Four even places across the bar, the count a little narrower; each button's icon over its name.</summary>
    private static void BottomBar(UI_PageReflow r, Vector2 units, BottomParts bottom)
    {
        Bar(r, units, bottom.Bar);
        float width = MathF.Min(230f, (units.X - 2 * Margin - 3 * Gap - BingosWidth) / 3f);
        float x = -(3 * width + BingosWidth + 3 * Gap) / 2f;
        Button(r, bottom.Lands, width, ref x);
        r.Resize(bottom.Bingos, new Vector2(BingosWidth, 110f), new Vector2(x + BingosWidth / 2f, 0));
        r.Move((RectTransform)bottom.Bingos.Transform.Find("Icon")!, new Vector2(-BingosWidth / 2f + 46f, 0));
        foreach (var name in new[] { "Amount", "AmountShadow" })
        {
            var amount = bottom.Bingos.Transform.Find(name)!.SceneObject.GetComponent<Text>()!;
            r.Resize(amount, new Vector2(BingosWidth - 96f, 80f), new Vector2(38f, 0) + (name == "Amount" ? Vector2.Zero : new Vector2(3, -4)));
        }
        x += BingosWidth + Gap;
        Button(r, bottom.Gallery, width, ref x);
        Button(r, bottom.Daubers, width, ref x);
    }

    private static void Button(UI_PageReflow r, Button button, float width, ref float x)
    {
        r.Resize(button, new Vector2(width, ButtonHeight), new Vector2(x + width / 2f, 0));
        var t = button.Transform;
        r.Resize((RectTransform)t.Find("Icon")!, new Vector2(76f, 76f), new Vector2(0, 30f));
        foreach (var name in new[] { "Caption", "CaptionShadow" })
        {
            var caption = t.Find(name)!.SceneObject.GetComponent<Text>()!;
            var offset = name == "Caption" ? Vector2.Zero : new Vector2(3, -4);
            r.Resize(caption, new Vector2(width - 16f, 48f), new Vector2(0, -40f) + offset);
            r.Text(caption).Alignment = TextAnchor.MiddleCenter;
        }
        x += width + Gap;
    }

    /// <summary>A bar across the canvas's width, its gold trim with it.</summary>
    private static void Bar(UI_PageReflow r, Vector2 units, Image bar)
    {
        r.Resize(bar, new Vector2(units.X, bar.RectTransform.SizeDelta.Y));
        var trim = (RectTransform)bar.Transform.Find("Trim")!;
        r.Resize(trim, new Vector2(units.X, trim.SizeDelta.Y));
    }

    /// <summary>The new-levels banner within the canvas, its message and sparkles with it.</summary>
    private static void Banner(UI_PageReflow r, Vector2 units, RectTransform banner)
    {
        float width = MathF.Min(banner.SizeDelta.X, units.X - 60f);
        r.Resize(banner, new Vector2(width, banner.SizeDelta.Y));
        r.Resize((RectTransform)banner.Find("Message")!, new Vector2(width - 140f, 220f));
        int side = -1;
        foreach (var sparkle in banner.Children.OfType<RectTransform>().Where(c => c.SceneObject.Name == "Sparkle"))
        {
            r.Move(sparkle, new Vector2(side * (width / 2f - 60f), sparkle.AnchoredPosition.Y));
            side = -side;
        }
    }

    /// <summary>The quest's congratulation within the canvas, its message on more lines.</summary>
    private static void Popup(UI_PageReflow r, Vector2 units, RectTransform inner)
    {
        float width = MathF.Min(inner.SizeDelta.X, units.X - 40f);
        r.Resize(inner, new Vector2(width, inner.SizeDelta.Y));
        r.Resize((RectTransform)inner.Find("Title")!, new Vector2(width - 100f, 120f));
        r.Resize((RectTransform)inner.Find("Message")!, new Vector2(width - 120f, 230f), new Vector2(0, -150f));
    }
}
