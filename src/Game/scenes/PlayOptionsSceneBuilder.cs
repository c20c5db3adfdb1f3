using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The "Accessibility and play" page of the options: a heading, a back button and a list of option rows.</summary>
public static class PlayOptionsSceneBuilder
{
    [SceneBuilder(SceneNames.PlayOptionsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.PlayOptionsOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        MenuKit.FitLabel("Title", p, "loctxt_play_options", MenuKit.Centre, new Vector2(640, 130), new Vector2(40, 760), 64, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("PlayOptionsBack", p, MenuKit.Centre, new Vector2(-390, 760));
        // The rows stack from the top of this list in the order they are added here.
        var list = SceneKit.Rect("Rows", p, MenuKit.Centre, new Vector2(PlayOptionsRows.Width, 1400), new Vector2(0, -60));

        var prefs = PlayPreferences.Get;
        PlayOptionsRows.Toggle(list, "ToggleWaitForMe", "loctxt_play_wait_for_me", () => prefs().waitForMe, v => prefs().waitForMe = v);
        PlayOptionsRows.Toggle(list, "ToggleAutoDaub", "loctxt_play_auto_daub", () => prefs().autoDaub, v => prefs().autoDaub = v);
        PlayOptionsRows.Toggle(list, "ToggleCaptions", "loctxt_play_captions", () => prefs().captions, v => prefs().captions = v);
        PlayOptionsRows.Toggle(list, "ToggleShapeDaubs", "loctxt_play_shape_daubs", () => prefs().shapeDaubs, v => prefs().shapeDaubs = v);
        PlayOptionsRows.Choice(list, "ChoiceUiScale", "loctxt_play_ui_scale", UiScales.Keys, () => UiScales.IndexOf(prefs().uiScale), i => prefs().uiScale = UiScales.Percent[i], UI_MenuScale.ApplyAll);
        PlayOptionsRows.Link(list, "ButtonStatistics", "loctxt_statistics", SceneNames.StatisticsOverlay, Palette.Letters[4]);
        PlayOptionsRows.Link(list, "ButtonSaveBackups", "loctxt_backups_title", SceneNames.SaveBackupsOverlay, Palette.Letters[0]);

        root.AddComponent<UI_PlayOptions>(o => o.buttonBack = back);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, back, list));
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen and the rows take its width, their names wrapping onto
    /// more lines in taller rows, so the texts keep their size in units and grow on the screen.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, UI_Generic_Overlay_BackButton back, RectTransform list)
    {
        var size = UI_PageReflow.Within(new Vector2(980f, 1720f), units);
        r.Resize(panel, size);
        float top = size.Y / 2f;
        r.Move(back, new Vector2(-size.X / 2f + 90f, top - 85f));
        r.Resize(panel.Transform.Find("Title")!.SceneObject.GetComponent<Text>()!, new Vector2(size.X - 220f, 130f), new Vector2(60f, top - 85f));
        float width = size.X - 60f;
        r.Resize(list, new Vector2(width, size.Y - 180f), new Vector2(0, -80f));
        float y = 0f;
        foreach (var row in list.Children.OfType<RectTransform>())
        {
            float height = PlayOptionsRows.Reflow(r, row, width);
            r.Resize(row, new Vector2(width, height), new Vector2(0, y - height / 2f));
            y -= height + 10f;
        }
    }
}
