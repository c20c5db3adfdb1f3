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
}
