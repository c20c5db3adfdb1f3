using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The sliding options menu: a panel that rises from below the screen with a button for each settings page and the language screen.</summary>
public static class OptionsMenuSceneBuilder
{
    [SceneBuilder(SceneNames.ControlsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.ControlsOverlay);
        // A tap beside the panel closes the menu as back does.
        var background = SceneKit.Image("ButtonBackground", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0, 0, 0, 0));
        background.RectTransform.Stretch();
        var backgroundButton = background.SceneObject.AddComponent<Button>();
        var on = SceneKit.Rect("SliderOnMarker", canvas, MenuKit.Centre, Vector2.Zero, Vector2.Zero);
        var off = SceneKit.Rect("SliderOffMarker", canvas, MenuKit.Centre, Vector2.Zero, new Vector2(0, -1700));

        var panel = SceneKit.Image("Slider", canvas, "ui/panel", MenuKit.Centre, new Vector2(900, 1400), Vector2.Zero);
        MenuKit.FitLabel("Title", panel.Transform, "loctxt_options", MenuKit.Centre, new Vector2(560, 120),
            new Vector2(0, 610), 80, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("ButtonBack", panel.Transform, MenuKit.Centre, new Vector2(-350, 610));

        var help = Row("ButtonHelp", panel.Transform, "options/icon_help", "loctxt_help_title", 440, Palette.Letters[0]);
        var controls = Row("ButtonControls", panel.Transform, "options/icon_gear", "loctxt_settings", 280, Palette.Letters[3]);
        var play = Row("ButtonPlayOptions", panel.Transform, "options/icon_play", "loctxt_play_options", 120, Palette.Letters[0]);
        var awards = Row("ButtonAwards", panel.Transform, "options/icon_trophy", "loctxt_awards", -40, Palette.Letters[4]);
        var credits = Row("ButtonCredits", panel.Transform, "options/icon_credits", "loctxt_credits", -200, Palette.Letters[0]);
        // Last before clear save, so that over a round, where it is hidden, only the gap above clear save grows.
        var languages = Row("ButtonLanguages", panel.Transform, "options/icon_globe", "loctxt_language", -360, Palette.Letters[3]);
        var clear = Row("ButtonClearSave", panel.Transform, "options/icon_trash", "loctxt_clear_save", -520, Palette.Letters[1]);

        root.AddComponent<UI_OptionsMenuOverlay>(o =>
        {
            o.sliderGO = panel.SceneObject;
            o.sliderOnMarkerGO = on.SceneObject;
            o.sliderMarkerGO = off.SceneObject;
            o.buttonBack = back;
            o.buttonBackground = backgroundButton;
            o.buttonHelp = help;
            o.buttonControls = controls;
            o.buttonAwards = awards;
            o.buttonCredits = credits;
            o.buttonLanguages = languages;
            o.buttonPlayOptions = play;
            o.buttonClearSave = clear;
        });
    }

    /// <summary>A wide button with its icon on the left and its fitted label beside it.</summary>
    public static Button Row(string name, Transform parent, string icon, string key, float y, Color color)
    {
        var button = SceneKit.Button(name, parent, "", MenuKit.Centre, new Vector2(740, 150), new Vector2(0, y), color: color);
        SceneKit.Image("Icon", button.Transform, icon, MenuKit.Centre, new Vector2(100, 100), new Vector2(-290, 0)).RaycastTarget = false;
        MenuKit.FitLabel("Label", button.Transform, key, MenuKit.Centre, new Vector2(540, 120),
            new Vector2(60, 0), 54, Color.White);
        return button;
    }
}
