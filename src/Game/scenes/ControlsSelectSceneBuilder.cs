/*
 * Lays out the settings overlay in code and wires its parts to the components that run it. Build
 * places the pieces on one panel, gives them to a ControlsSelectLayout whose Reflow is registered
 * on the canvas, and passes the speed, link and clear buttons to UI_ControlsSelectOverlay.
 * Positions here suit the full 980 x 1720 panel; the layout moves the same objects for other
 * sizes. It finds some children by name, so "Name", "Icon", "Label" and "Flag" must match its
 * lookups. FlagsInRow and FlagPosition are shared with it, which keeps one flag grid for both.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The settings overlay: five call speeds, three volume sliders, the language flags, the privacy and support links, clearing the save.</summary>
public static class ControlsSelectSceneBuilder
{
    /// <summary>
    /// Indexed by the speed button's number, so it needs at least NumCallSpeeds entries, in the
    /// same order as the buttons.
    /// </summary>
    private static readonly string[] SpeedKeys = { "loctxt_speed_relaxed", "loctxt_speed_slow", "loctxt_speed_normal", "loctxt_speed_fast", "loctxt_speed_very_fast" };

    [SceneBuilder(SceneNames.ControlsSelectOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.ControlsSelectOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        var title = MenuKit.FitLabel("Title", p, "loctxt_settings", MenuKit.Centre, new Vector2(600, 120),
            new Vector2(0, 760), 80, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("ControlsBack", p, MenuKit.Centre, new Vector2(-390, 760));

        var speedTitle = MenuKit.FitLabel("CallSpeedTitle", p, "loctxt_call_speed", MenuKit.Centre, new Vector2(860, 80),
            new Vector2(0, 630), 52, Palette.Navy);
        var speeds = new UI_CallSpeedButton[UI_ControlsSelectOverlay.NumCallSpeeds];
        for (int i = 0; i < speeds.Length; i++) speeds[i] = SpeedButton(p, i);

        // The three rows are created inside the setup callback, which has to have run before the
        // layout below reads the sliders back from the holder.
        var holder = root.AddComponent<UI_ControlsSelectHolder>(h =>
        {
            h.musicSlider = VolumeRow("Music", "MusicSlider", p, "options/icon_music", "loctxt_music", 250);
            h.sfxSlider = VolumeRow("Sfx", "SfxSlider", p, "options/icon_sfx", "loctxt_sound_effects", 90);
            h.voSlider = VolumeRow("Voice", "VoSlider", p, "options/icon_voice", "loctxt_voice", -70);
        });

        var (languageTitle, flags) = Flags(p);
        var privacy = TextButton("ButtonPrivacyPolicy", p, "loctxt_privacy_policy", new Vector2(-225, -510), new Vector2(420, 130), Palette.Letters[0]);
        var support = TextButton("ButtonSupportPage", p, "loctxt_support", new Vector2(225, -510), new Vector2(420, 130), Palette.Letters[0]);
        var clear = OptionsMenuSceneBuilder.Row("ButtonClearSaveGame", p, "options/icon_trash", "loctxt_clear_save", -700, Palette.Letters[1]);
        // The sliders' order in this array is their order down the page after a reflow: the layout
        // gives volume i the band 3 + i.
        var layout = new ControlsSelectLayout(panel, title, back, speedTitle, speeds,
            new[] { holder.musicSlider!, holder.sfxSlider!, holder.voSlider! }, languageTitle, flags, privacy, support, clear);
        MenuKit.Reflow(canvas, (r, units, _) => layout.Reflow(r, units));

        root.AddComponent<UI_ControlsSelectOverlay>(o =>
        {
            o.callSpeedButtons = speeds;
            o.buttonPrivacyPolicy = privacy;
            o.buttonSupportPage = support;
            o.buttonClearSaveGame = clear;
            o.controllerBackButtonGO = back.SceneObject;
        });
    }

    /// <summary>
    /// The spacing is written for five buttons: x runs -360, -180, 0, 180, 360. Pictures count from
    /// 1, so button 0 takes options/speed_1.
    /// </summary>
    private static UI_CallSpeedButton SpeedButton(Transform parent, int i)
    {
        var pos = new Vector2(-360 + 180 * i, 500);
        var button = MenuKit.IconButton("CallSpeed" + i, parent, "options/speed_" + (i + 1), MenuKit.Centre, 160, pos, Palette.Letters[2]);
        // The tick's 72 and 56 are 0.45 and 0.35 of the button's 160, the same shares the layout
        // uses when it shrinks the button.
        var tick = SceneKit.Image("Tick", button.Transform, "options/tick", MenuKit.Centre, new Vector2(72, 72), new Vector2(56, 56));
        tick.RaycastTarget = false;
        MenuKit.FitLabel("Name", button.Transform, SpeedKeys[i], MenuKit.Centre, new Vector2(164, 60),
            new Vector2(0, -112), 32, Palette.Navy);
        return button.SceneObject.AddComponent<UI_CallSpeedButton>(c =>
        {
            c.button = button;
            c.tickGO = tick.SceneObject;
        });
    }

    /// <summary>The language's heading and a small flag button per language, seven in the first row and six in the second.</summary>
    private static (Text Title, ButtonFlag[] Flags) Flags(Transform parent)
    {
        var title = MenuKit.FitLabel("LanguageTitle", parent, "loctxt_language", MenuKit.Centre, new Vector2(860, 60), new Vector2(0, -195), 40, Palette.Navy);
        // Max serves as the number of languages, and each index is cast straight to a language, so
        // the enum has to run from 0 without gaps.
        var flags = new ButtonFlag[(int)Localization_Language.Max];
        for (int k = 0; k < flags.Length; k++)
            flags[k] = FlagButton(parent, (Localization_Language)k, FlagPosition(k, flags.Length, new Vector2(124f, 98f), -274));
        return (title, flags);
    }

    /// <summary>
    /// The layout also divides by this to count its flag rows and to work out how far the flags
    /// must shrink.
    /// </summary>
    public const int FlagsInRow = 7;

    /// <summary>Where flag <paramref name="k"/> of <paramref name="count"/> stands, rows <paramref name="pitch"/> apart from the first row's height.</summary>
    public static Vector2 FlagPosition(int k, int count, Vector2 pitch, float firstRow)
    {
        // Each row is centred on its own number of flags, so a short last row stays in the middle.
        // With 13 flags, k = 9 is row 1, column 2 of 6, so at a pitch of 124 x 98 its x is (2 -
        // 2.5) * 124 = -62 and it stands 98 below the first row.
        int row = k / FlagsInRow, col = k % FlagsInRow, inRow = Math.Min(FlagsInRow, count - row * FlagsInRow);
        return new Vector2((col - (inRow - 1) / 2f) * pitch.X, firstRow - row * pitch.Y);
    }

    /// <summary>
    /// The button sits on a fully transparent 120 x 94 area, larger than the 96 x 69 flag, while
    /// its target graphic is the flag itself. The component goes on that same area object, so the
    /// layout resizes the area through it.
    /// </summary>
    private static ButtonFlag FlagButton(Transform parent, Localization_Language language, Vector2 pos)
    {
        var area = SceneKit.Image("Flag" + language, parent, null, MenuKit.Centre, new Vector2(120, 94), pos, new Color(1, 1, 1, 0));
        var button = area.SceneObject.AddComponent<Button>();
        // Made before the flag, so the flag is the later sibling; the mark is about 12 units
        // larger on each side and leaves a rim around it.
        var mark = MenuKit.Quiet(SceneKit.Image("Selected", area.Transform, "ui/button", MenuKit.Centre, new Vector2(120, 94), Vector2.Zero, Palette.Letters[4]));
        var flag = MenuKit.Quiet(SceneKit.Image("Flag", area.Transform, LanguagesSceneBuilder.FlagSprite(language), MenuKit.Centre, new Vector2(96, 69), Vector2.Zero));
        flag.SceneObject.AddComponent<FlagImage>();
        button.TargetGraphic = flag;
        return area.SceneObject.AddComponent<ButtonFlag>(b =>
        {
            b.language = language;
            b.button = button;
            b.selectedImage = mark;
        });
    }

    /// <summary>An icon, a name above the track, and a slider from 0 to 1 with its fill and handle.</summary>
    private static Slider VolumeRow(string name, string sliderName, Transform parent, string icon, string key, float y)
    {
        var row = SceneKit.Rect(name, parent, MenuKit.Centre, new Vector2(860, 170), new Vector2(0, y));
        SceneKit.Image("Icon", row, icon, MenuKit.Centre, new Vector2(110, 110), new Vector2(-370, -10)).RaycastTarget = false;
        MenuKit.FitLabel("Label", row, key, MenuKit.Centre, new Vector2(640, 60), new Vector2(60, 45), 40,
            Palette.Navy, TextAnchor.MiddleLeft);
        // The track spans -250 to 370 in the row, clear of the icon, whose right edge is at -370 +
        // 55 = -315.
        var track = SceneKit.Image(sliderName, row, "options/slider_track", MenuKit.Centre, new Vector2(620, 40), new Vector2(60, -30));
        var fill = SceneKit.Image("Fill", track.Transform, "options/slider_fill", MenuKit.Centre, Vector2.Zero, Vector2.Zero);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        var handle = SceneKit.Image("Handle", track.Transform, "options/slider_handle", MenuKit.Centre, Vector2.Zero, Vector2.Zero);
        // Anchored to the track's left edge over its full height, so the size below is 76 wide and
        // 36 more than the track's height: 40 + 36 = 76, a square.
        handle.RectTransform.AnchorMin = new Vector2(0, 0);
        handle.RectTransform.AnchorMax = new Vector2(0, 1);
        handle.RectTransform.SizeDelta = new Vector2(76, 36);
        handle.RectTransform.AnchoredPosition = Vector2.Zero;
        handle.RaycastTarget = false;
        return track.SceneObject.AddComponent<Slider>(s =>
        {
            s.MinValue = 0f;
            s.MaxValue = 1f;
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
            s.TargetGraphic = track;
        });
    }

    /// <summary>
    /// The button's own text is left empty and the name goes on a child "Label", inset by 20 at the
    /// sides and 15 at top and bottom, so that the layout can find and resize it.
    /// </summary>
    private static Button TextButton(string name, Transform parent, string key, Vector2 pos, Vector2 size, Color color)
    {
        var button = SceneKit.Button(name, parent, "", MenuKit.Centre, size, pos, color: color);
        MenuKit.FitLabel("Label", button.Transform, key, MenuKit.Centre, size - new Vector2(40, 30),
            Vector2.Zero, 46, Color.White);
        return MenuKit.Pressable(button);
    }
}
