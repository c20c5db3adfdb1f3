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

        // The slide moves the holder; the panel's picture and buttons inside it are what a larger menu size rearranges.
        var slider = SceneKit.Rect("Slider", canvas, MenuKit.Centre, new Vector2(900, 1400), Vector2.Zero);
        var panel = SceneKit.Image("Panel", slider, "ui/panel", MenuKit.Centre, new Vector2(900, 1400), Vector2.Zero);
        var title = MenuKit.FitLabel("Title", slider, "loctxt_options", MenuKit.Centre, new Vector2(560, 120),
            new Vector2(0, 610), 80, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("ButtonBack", slider, MenuKit.Centre, new Vector2(-350, 610));

        var help = Row("ButtonHelp", slider, "options/icon_help", "loctxt_help_title", 440, Palette.Letters[0]);
        var controls = Row("ButtonControls", slider, "options/icon_gear", "loctxt_settings", 280, Palette.Letters[3]);
        var play = Row("ButtonPlayOptions", slider, "options/icon_play", "loctxt_play_options", 120, Palette.Letters[0]);
        var awards = Row("ButtonAwards", slider, "options/icon_trophy", "loctxt_awards", -40, Palette.Letters[4]);
        var credits = Row("ButtonCredits", slider, "options/icon_credits", "loctxt_credits", -200, Palette.Letters[0]);
        // Last before clear save, so that over a round, where it is hidden, only the gap above clear save grows.
        var languages = Row("ButtonLanguages", slider, "options/icon_globe", "loctxt_language", -360, Palette.Letters[3]);
        var clear = Row("ButtonClearSave", slider, "options/icon_trash", "loctxt_clear_save", -520, Palette.Letters[1]);
        var rows = new[] { help, controls, play, awards, credits, languages, clear };
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, title, back, rows));

        root.AddComponent<UI_OptionsMenuOverlay>(o =>
        {
            o.sliderGO = slider.SceneObject;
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

    /// <summary>
    /// At a larger menu size the panel keeps to the screen and the rows stand closer in its width, their names on
    /// two lines where they must. The holder the slide moves keeps its place.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Text title, UI_Generic_Overlay_BackButton back, Button[] rows)
    {
        var size = UI_PageReflow.Within(new Vector2(900f, 1400f), units);
        r.Resize(panel, size);
        float top = size.Y / 2f, left = -size.X / 2f;
        r.Move(back, new Vector2(left + 100f, top - 90f));
        // From beside the back button to the panel's right edge.
        r.Resize(title, new Vector2(size.X - 205f, 120f), new Vector2(72.5f, top - 90f));
        float pitch = MathF.Min(160f, (size.Y - 225f) / rows.Length), height = pitch - 10f;
        float y = top - 185f - height / 2f;
        foreach (var row in rows)
        {
            Row(r, row, new Vector2(size.X - 60f, height), y);
            y -= pitch;
        }
    }

    /// <summary>Lays a row of <see cref="Row(string, Transform, string, string, float, Color)"/> out at another size.</summary>
    public static void Row(UI_PageReflow r, Button row, Vector2 size, float y)
    {
        r.Resize(row, size, new Vector2(0, y));
        r.Move(row.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!, new Vector2(-size.X / 2f + 80f, 0));
        r.Resize(row.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!, size - new Vector2(200f, 24f));
    }

    /// <summary>A wide button with its icon on the left and its fitted label beside it.</summary>
    public static Button Row(string name, Transform parent, string icon, string key, float y, Color color)
    {
        var button = SceneKit.Button(name, parent, "", MenuKit.Centre, new Vector2(740, 150), new Vector2(0, y), color: color);
        SceneKit.Image("Icon", button.Transform, icon, MenuKit.Centre, new Vector2(100, 100), new Vector2(-290, 0)).RaycastTarget = false;
        MenuKit.FitLabel("Label", button.Transform, key, MenuKit.Centre, new Vector2(540, 120),
            new Vector2(60, 0), 54, Color.White);
        return MenuKit.Pressable(button);
    }
}
