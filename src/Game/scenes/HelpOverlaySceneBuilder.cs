using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The "how to play" overlay: the tutorial the first round opens and the help buttons open again. A panel with the
/// title, one tutorial page at a time, back and next buttons with the page count between them, and a close button.
/// </summary>
public static class HelpOverlaySceneBuilder
{
    public const string SceneName = "UI_HelpOverlay";

    /// <summary>Drawn above the head-up display and its pause screen.</summary>
    public const int SortingOrder = 300;

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    [SceneBuilder(SceneName)]
    public static void Build(Scene scene)
    {
        // The page's root stays a plain object: the overlay moves it to the origin, which a canvas must not do.
        var root = new SceneObject(SceneName);
        var canvas = SceneKit.OverlayCanvas("HelpCanvas", SortingOrder, root.Transform);
        // Drawn at the player's menu size like the other menu pages.
        canvas.SceneObject.AddComponent<UI_MenuScale>(m => m.scaler = canvas.GetComponent<CanvasScaler>());
        var dim = SceneKit.Image("Dim", canvas.Transform, null, Center, new Vector2(1080, 1920), Vector2.Zero, new Color(0, 0, 0, 0.7f));
        dim.RectTransform.Stretch();
        var panel = SceneKit.Image("Panel", dim.Transform, "ui/panel", Center, new Vector2(980, 1780), new Vector2(0, -10));

        var banner = SceneKit.Image("TitleBanner", panel.Transform, "ui/button", Center, new Vector2(720, 150), new Vector2(0, 870), Palette.Letters[0]);
        banner.RaycastTarget = false;
        var title = SceneKit.Label("Title", banner.Transform, "loctxt_help_title", Center, new Vector2(680, 130), Vector2.Zero, 72, Color.White);
        title.Font = Resources.LoadFont("fonts/Bold");
        title.BestFit = true;
        title.MinSize = 40;
        title.MaxSize = 72;

        var pages = TutorialPagesBuilder.Build(panel.Transform);
        var back = SceneKit.Button("Back", panel.Transform, "loctxt_tut_back", Center, new Vector2(280, 130), new Vector2(-330, -775), color: Palette.Letters[0], fontSize: 48);
        var next = SceneKit.Button("Next", panel.Transform, "loctxt_next", Center, new Vector2(280, 130), new Vector2(330, -775), color: Palette.Letters[0], fontSize: 48);
        var counter = SceneKit.Label("PageCounter", panel.Transform, "", Center, new Vector2(300, 70), new Vector2(0, -665), 40, Palette.Navy);
        var close = SceneKit.Button("Close", panel.Transform, "loctxt_help_close", Center, new Vector2(320, 130), new Vector2(0, -775), color: Palette.Letters[3], fontSize: 52);
        foreach (var b in new[] { back, next, close })
        {
            FitLabel(b);
            MenuKit.Pressable(b);
        }
        MenuKit.Reflow(canvas.Transform, (r, units, _) => Reflow(r, units, panel, banner, title, pages, back, close, next, counter));
        root.AddComponent<UI_TutorialOverlay>(o =>
        {
            o.pages_PC = pages;
            o.prevButton = back;
            o.nextButton = next;
            o.closeButton = close;
            o.pageCounterText = counter;
        });
    }

    private static void FitLabel(Button button)
    {
        var label = button.SceneObject.GetComponentInChildren<Text>()!;
        label.RectTransform.SizeDelta -= new Vector2(30, 20);
        label.BestFit = true;
        label.MinSize = 26;
        label.MaxSize = label.FontSize;
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen: the buttons share its width, and each page keeps its
    /// texts' size in wider, shorter boxes while its picture is drawn smaller in the room above them.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Image banner, Text title, List<SceneObject> pages,
        Button back, Button close, Button next, Text counter)
    {
        var size = new Vector2(MathF.Min(980f, units.X - 24f), MathF.Min(1780f, units.Y - 44f));
        if (size == panel.RectTransform.SizeDelta) return;
        r.Resize(panel, size);
        float top = size.Y / 2f, bottom = -size.Y / 2f;
        float bannerWidth = MathF.Min(720f, size.X - 100f);
        r.Resize(banner, new Vector2(bannerWidth, 130f), new Vector2(0, top - 55f));
        r.Resize(title, new Vector2(bannerWidth - 40f, 110f));

        // Back, close and next in one row at the foot, the page count above them.
        float row = size.X - 90f, side = row * 0.32f, middle = row - 2 * side;
        r.Resize(close, new Vector2(middle, 130f), new Vector2(0, bottom + 95f));
        r.Resize(back, new Vector2(side, 130f), new Vector2(-(middle + side) / 2f - 15f, bottom + 95f));
        r.Resize(next, new Vector2(side, 130f), new Vector2((middle + side) / 2f + 15f, bottom + 95f));
        foreach (var b in new[] { back, close, next })
            r.Resize(b.SceneObject.GetComponentInChildren<Text>()!, b.RectTransform.SizeDelta - new Vector2(30, 20));
        r.Move(counter, new Vector2(0, bottom + 200f));

        foreach (var page in pages) TutorialPagesBuilder.Reflow(r, page, size.X - 80f, top - 170f, bottom + 245f);
    }
}
