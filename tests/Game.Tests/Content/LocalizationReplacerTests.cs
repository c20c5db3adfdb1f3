/*
 * Checks how Localization_SceneAutoReplacer turns keys into texts as a scene opens, and how a
 * change of language reverts the texts to their keys and converts them again. The scene builders
 * add no replacer themselves, yet each loaded scene has one, so a switch must go through all of
 * them. A panel that is hidden at opening has its own translator, which acts when the panel is
 * shown.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Content;

/// <summary>
/// The scene replacers on two small scenes registered as the game registers its own: a screen with UI and world
/// texts and a hidden panel, and an overlay opened over it.
/// </summary>
public sealed class LocalizationReplacerTests : GameTestBase
{
    private const string Screen = "TestScreen";
    private const string Overlay = "TestOverlay";

    public LocalizationReplacerTests()
    {
        GameBoot.Boot(Host.Runtime);
        GameBoot.RegisterScene(Host.Runtime.Scenes, Screen, _ =>
        {
            var canvas = SceneKit.OverlayCanvas("ScreenCanvas", 0).Transform;
            Label(canvas, "Title", "loctxt_level");
            Label(canvas, "Plain", "Hello");
            // This label has no canvas and holds a WorldText, so the replacer has to cover that
            // type as well as Text.
            SceneKit.WorldLabel("Hint", null, "loctxt_tap", Vector3.Zero, 0.3f, Color.White);
            var panel = SceneKit.Stretch("Panel", canvas);
            panel.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
            Label(panel, "PanelTitle", "loctxt_paused");
            // Hiding the panel in the builder means that it is already inactive when the scene is
            // translated, so its title still shows the key afterwards.
            panel.SceneObject.SetActive(false);
        });
        GameBoot.RegisterScene(Host.Runtime.Scenes, Overlay, _ =>
            Label(SceneKit.OverlayCanvas("OverlayCanvas", 1).Transform, "Button", "loctxt_continue"));
    }

    private static void Label(Transform parent, string name, string text) =>
        SceneKit.Label(name, parent, text, new Vector2(0.5f, 0.5f), new Vector2(400, 100), Vector2.Zero, 40, Color.White);

    /// <summary>
    /// Hidden texts must be readable as well, since the tests look at the panel's title before the
    /// panel is shown.
    /// </summary>
    private static string Ui(string path) => SceneObject.FindIncludingInactive(path)!.GetComponent<Text>()!.Value;
    private static string World(string path) => SceneObject.Find(path)!.GetComponent<WorldText>()!.Text;

    /// <summary>A change of language as a flag button makes it: every replacer reverts, then converts.</summary>
    private static void Switch(Localization_Language language)
    {
        // The order matters. Convert takes no language, so the new one must be set first, and
        // lookup matches exact keys, so a text left in German would not be found and would stay
        // German.
        GameVars.SetCurrentLanguage(language);
        foreach (var replacer in SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>())
        {
            replacer.RevertStrings();
            replacer.Convert();
        }
    }

    /// <summary>
    /// The order must match that of In: title, plain text, hint, panel title, overlay button. The
    /// last test on switching also picks the overlay button by its index, 4.
    /// </summary>
    private string[] Shown() =>
        new[] { Ui("ScreenCanvas/Title"), Ui("ScreenCanvas/Plain"), World("Hint"), Ui("ScreenCanvas/Panel/PanelTitle"), Ui("OverlayCanvas/Button") };

    private static string[] In(Localization_Language l) => new[]
    {
        LocalizationDatabase.TranslateString("loctxt_level", l), "Hello", LocalizationDatabase.TranslateString("loctxt_tap", l),
        LocalizationDatabase.TranslateString("loctxt_paused", l), LocalizationDatabase.TranslateString("loctxt_continue", l),
    };

    [Fact]
    public void A_scene_is_translated_as_it_opens_before_anything_starts_and_plain_text_is_left_alone()
    {
        GameVars.SetCurrentLanguage(Localization_Language.German);
        SceneManager.LoadScene(Screen);
        // No frame has run since the load, so the translation must be part of loading. "Level" is
        // the same in English and German; the hint below is what proves the language.
        Assert.Equal("Level", Ui("ScreenCanvas/Title"));
        Assert.Equal("Hello", Ui("ScreenCanvas/Plain"));
        Assert.Equal("Klicken", World("Hint"));
        // Hidden when the scene opened: its own translator takes it when it is shown.
        Assert.Equal("loctxt_paused", Ui("ScreenCanvas/Panel/PanelTitle"));
        SceneObject.FindIncludingInactive("ScreenCanvas/Panel")!.SetActive(true);
        Assert.Equal("Pause", Ui("ScreenCanvas/Panel/PanelTitle"));

        var replacer = Localization_SceneAutoReplacer.Inst()!;
        Assert.Equal(Localization_Language.German, replacer.testLanguage);
        replacer.RevertStrings();
        Assert.Equal("loctxt_level", Ui("ScreenCanvas/Title"));
        Assert.Equal("loctxt_tap", World("Hint"));
        Assert.Equal("Hello", Ui("ScreenCanvas/Plain"));
    }

    [Fact]
    public void A_switch_with_a_screen_and_an_overlay_open_leaves_no_text_in_the_old_language_hidden_or_shown()
    {
        SceneManager.LoadScene(Screen);
        SceneManager.LoadScene(Overlay, LoadSceneMode.Additive);
        Assert.Equal(2, SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>().Count);
        var panel = SceneObject.FindIncludingInactive("ScreenCanvas/Panel")!;
        panel.SetActive(true);
        Host.Frame();
        Assert.Equal(In(Localization_Language.English), Shown());

        // From the second switch on, the texts have been through a switch before, so a key lost in
        // the first would show here. English comes last to prove the way back.
        foreach (var language in new[] { Localization_Language.Korean, Localization_Language.Russian, Localization_Language.English })
        {
            Switch(language);
            Assert.Equal(In(language), Shown());
        }

        // Hidden over a switch and shown again: in the language of the switch, not the key.
        panel.SetActive(false);
        // The panel hides its title through the parent, while this title is switched off itself.
        // The replacers must reach both kinds while they are hidden.
        var title = SceneObject.FindIncludingInactive("ScreenCanvas/Title")!;
        title.SetActive(false);
        Switch(Localization_Language.French);
        panel.SetActive(true);
        title.SetActive(true);
        Assert.Equal(In(Localization_Language.French), Shown());

        SceneManager.LoadScene(Overlay, LoadSceneMode.Additive);
        Host.Frame();
        Switch(Localization_Language.Hungarian);
        // With the overlay loaded a second time, two buttons share one path and a lookup by path
        // would return one of them. Scanning the texts by type covers both copies.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<Text>(), t => t.Value == In(Localization_Language.French)[4]);
    }

    [Fact]
    public void Texts_made_after_the_scene_opened_are_translated_without_being_remembered()
    {
        GameVars.SetCurrentLanguage(Localization_Language.Spanish);
        SceneManager.LoadScene(Screen);
        var replacer = Localization_SceneAutoReplacer.Inst()!;
        // ReplaceAllText_NoStore must translate the late label without adding an entry to the
        // stored originals, so the count is taken before the label is made.
        int remembered = replacer.originalStringDict!.Count;
        Label(SceneObject.Find("ScreenCanvas")!.Transform, "Late", "loctxt_quit");
        replacer.ReplaceAllText_NoStore();
        Assert.Equal("Salir", Ui("ScreenCanvas/Late"));
        Assert.Equal(remembered, replacer.originalStringDict.Count);
    }
}
