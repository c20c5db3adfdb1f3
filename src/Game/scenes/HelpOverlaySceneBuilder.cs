using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>
/// The "how to play" overlay the pause screen opens: a panel with a title, one row per part of the round (its icons
/// and a short text, in strings-table keys the overlay translates when it opens) and a close button.
/// </summary>
public static class HelpOverlaySceneBuilder
{
    public const string SceneName = "UI_HelpOverlay";

    /// <summary>Drawn above the head-up display and its pause screen.</summary>
    public const int SortingOrder = 300;

    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Color RowTint = Color.FromHex("#eaf1fb");
    private const float RowHeight = 225f, RowStep = 240f, FirstRowY = 660f;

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

        var rows = panel.Transform;
        Row(rows, 0, "Calls", "loctxt_help_calls", icons => Icon(icons, "bingo_ball", 150, Vector2.Zero));
        Row(rows, 1, "Lines", "loctxt_help_lines", icons => Icon(icons, "icons/line", 140, Vector2.Zero));
        Row(rows, 2, "Items", "loctxt_help_items", icons =>
        {
            Icon(icons, "icons/key", 84, new Vector2(-46, 46));
            Icon(icons, "icons/coin", 84, new Vector2(46, 46));
            Icon(icons, "icons/puzzle_piece", 84, new Vector2(-46, -46));
            Icon(icons, "icons/land_token", 84, new Vector2(46, -46));
        });
        Row(rows, 3, "Pot", "loctxt_help_pot", icons =>
        {
            Icon(icons, "round/pot_centre", 112, new Vector2(0, 34));
            Icon(icons, "powerups/extra_key", 62, new Vector2(-66, -62));
            Icon(icons, "powerups/extra_ball", 62, new Vector2(0, -66));
            Icon(icons, "powerups/instant_bingo", 62, new Vector2(66, -62));
        });
        Row(rows, 4, "End", "loctxt_help_end", icons =>
        {
            Icon(icons, "round/pot_centre", 150, Vector2.Zero);
            var badge = Icon(icons, "ui/button_round", 70, new Vector2(58, -54));
            badge.Color = Palette.Letters[1];
            SceneKit.Label("Seconds", badge.Transform, "5", Center, new Vector2(70, 70), Vector2.Zero, 40, Color.White);
        });
        Row(rows, 5, "Pause", "loctxt_help_pause", icons =>
        {
            Icon(icons, "ui/button_round", 130, Vector2.Zero);
            Icon(icons, "ui/pause_icon", 78, Vector2.Zero);
        });

        var close = SceneKit.Button("Close", panel.Transform, "loctxt_help_close", Center, new Vector2(480, 130), new Vector2(0, -775), color: Palette.Letters[3], fontSize: 52);
        MenuKit.Pressable(close);
        root.AddComponent<UI_HelpOverlay>(o => o.closeButton = close);
    }

    /// <summary>A tinted strip with its icons on the left and a wrapped, fitted text on the right.</summary>
    private static void Row(Transform parent, int index, string name, string key, Action<Transform> icons)
    {
        var row = SceneKit.Image(name, parent, "ui/panel", Center, new Vector2(900, RowHeight), new Vector2(0, FirstRowY - RowStep * index), RowTint);
        row.RaycastTarget = false;
        var iconArea = SceneKit.Rect("Icons", row.Transform, Center, new Vector2(200, RowHeight), new Vector2(-330, 0));
        icons(iconArea);
        var text = SceneKit.Label("Text", row.Transform, key, Center, new Vector2(610, RowHeight - 44), new Vector2(100, 0), 40, Palette.Navy, TextAnchor.MiddleLeft);
        text.Wrap = true;
        text.BestFit = true;
        text.MinSize = 24;
        text.MaxSize = 40;
    }

    private static Image Icon(Transform parent, string sprite, float size, Vector2 pos)
    {
        var img = SceneKit.Image(Path.GetFileName(sprite), parent, sprite, Center, new Vector2(size, size), pos);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }
}
