/*
 * Checks the help a player can open: the overlay scene over a paused round, and the pop-up that a
 * menu screen's help button clones from a template. The first test drives a German round through
 * its pause screen and back. The second builds a small menu with MenuScreen and checks where the
 * clone goes, which pages it keeps and that the template survives. The last loads the help scene
 * on its own and looks up its text keys in every language.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Round;

/// <summary>
/// xUnit runs the classes of one collection one after another. They need that, because the code
/// under test keeps its state in statics such as GameVars, SceneManager and GlobalUIController.
/// </summary>
[Collection("Engine")]
public sealed class HelpOverlayTests
{
    private const string PausePanel = "HUD/HUDCanvas/Paused/Panel/";
    private const string HelpPanel = "UI_HelpOverlay/HelpCanvas/Dim/Panel";

    [Fact]
    public void The_pause_screens_help_button_opens_the_overlay_over_the_paused_round_and_its_close_button_closes_it()
    {
        using var round = new RoundFixture(beforeLoad: () => GameVars.SetCurrentLanguage(Localization_Language.German));
        var host = round.Host;
        round.StepToPlay();
        host.Press("PauseButton");
        Assert.True(GameControllerScript.isPaused);
        Assert.Equal("So wird gespielt", SceneObject.Find(PausePanel + "Help/Label")!.GetComponent<Text>()!.Value);

        host.Press(PausePanel + "Help");
        // The object can exist before it is ready, so the wait is for overlayHasBeenInitialised.
        // Opening must not depend on scaled time, which stands at 0 during the pause.
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UI_TutorialOverlay>() is { overlayHasBeenInitialised: true }, 2f), "the overlay never opened");
        host.Frame();
        Assert.True(GlobalUIController.canPressButton);
        Assert.Equal(new[] { HelpOverlaySceneBuilder.SceneName }, GlobalUIController.overlayStack);
        // Single throws unless there is exactly one owner, so this checks the depth of the stack
        // as well as the type.
        Assert.IsType<UI_Paused>(GlobalUIController.overlayOwnerStack.Single());
        Assert.True(SceneManager.IsLoaded(SceneNames.Game));
        Assert.Equal(0f, Time.TimeScale);

        var texts = SceneObject.Find(HelpPanel)!.GetComponentsInChildren<Text>();
        Assert.Equal("So wird gespielt", SceneObject.Find(HelpPanel + "/TitleBanner/Title")!.GetComponent<Text>()!.Value);
        // The expected text is read from the database, so rewording the translation does not break
        // the test, but showing the wrong key or language does.
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_help_calls", Localization_Language.German),
            SceneObject.Find(HelpPanel + "/PageDaub/Text")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(texts, t => t.Value.Contains("loctxt_"));

        // The overlay covers the pause screen: a tap where Continue lies must not resume the round beneath.
        host.PressAt(host.ScreenPointOf(SceneObject.Find(PausePanel + "Continue")!));
        Assert.True(GameControllerScript.isPaused);

        host.Press(HelpPanel + "/Close");
        Assert.True(host.StepUntil(() => !SceneManager.IsLoaded(HelpOverlaySceneBuilder.SceneName), 1f), "the overlay stayed open");
        // The two stacks are filled together and must empty together; closing help leads back to
        // the pause screen, not into play.
        Assert.Empty(GlobalUIController.overlayStack);
        Assert.Empty(GlobalUIController.overlayOwnerStack);
        Assert.True(GameControllerScript.isPaused);
        Assert.NotNull(SceneObject.Find(PausePanel + "Continue"));
    }

    /// <summary>A menu screen's panel: a background, the help button in its holder, a footer; the pop-up's template lies aside, inactive.</summary>
    private static (Transform Screen, Pop_HelpOverlay Template) MenuScreen(HelpScreen screen)
    {
        var canvas = SceneKit.OverlayCanvas("Canvas", 0);
        var panel = SceneKit.Stretch("Screen", canvas.Transform);
        SceneKit.Image("Background", panel, null, new Vector2(0.5f, 0.5f), new Vector2(1080, 1920), Vector2.Zero);
        var holder = SceneKit.Rect("ButtonHolder", panel, new Vector2(0.5f, 0.5f), new Vector2(200, 200), Vector2.Zero);
        var button = SceneKit.Button("HelpButton", holder, "?", new Vector2(0.5f, 0.5f), new Vector2(160, 160), Vector2.Zero);
        // Stands after the button's holder, so a pop-up inserted next to the holder would not be
        // the panel's last child.
        SceneKit.Rect("Footer", panel, new Vector2(0.5f, 0f), new Vector2(1080, 200), new Vector2(0, 100));

        var templates = new SceneObject("Templates", ui: true);
        var template = SceneKit.Stretch("HelpPopup", templates.Transform).SceneObject;
        template.SetActive(false);
        // A scale and position away from one and zero let the test tell a clone whose transform is
        // reset from one that just copies the template's.
        template.Transform.LocalScale = new Vector3(2, 2, 1);
        template.Transform.LocalPosition = new Vector3(50, 60, 0);
        Pop_HelpOverlayPage Page(string name, HelpScreen id, string text)
        {
            var page = SceneKit.Stretch(name, template.Transform);
            SceneKit.Label("Text", page, text, new Vector2(0.5f, 0.5f), new Vector2(600, 100), Vector2.Zero, 40, Color.White);
            // Pages start inactive, so finding them active in the clone shows that the pop-up
            // switched them on.
            page.SceneObject.SetActive(false);
            return page.SceneObject.AddComponent<Pop_HelpOverlayPage>(p => p.screenID = id);
        }
        // The Title page lies between two LevelSelect pages, so the filter has to skip one and
        // keep the order of the rest. The last page holds plain text, which translation must leave
        // as it is.
        var pages = new[]
        {
            Page("MapPage", HelpScreen.LevelSelect, "loctxt_level"),
            Page("TitlePage", HelpScreen.Title, "loctxt_level"),
            Page("MapPage2", HelpScreen.LevelSelect, "Tap a level"),
        };
        var close = SceneKit.Button("Close", template.Transform, "", new Vector2(1, 1), new Vector2(120, 120), new Vector2(-90, -90));
        var overlay = template.AddComponent<Pop_HelpOverlay>(o =>
        {
            o.pages = pages;
            o.closeButton = close;
        });
        button.SceneObject.AddComponent<Pop_Scene_HelpButton>(h =>
        {
            h.helpScreen = screen;
            h.button = button;
            h.overlayTemplate = overlay;
        });
        return (panel, overlay);
    }

    [Fact]
    public void The_help_button_puts_the_pop_up_last_on_the_screens_panel_with_only_that_screens_pages_translated()
    {
        using var host = new HeadlessHost();
        GameBoot.Boot(host.Runtime);
        GameVars.SetCurrentLanguage(Localization_Language.Italian);
        var (screen, template) = MenuScreen(HelpScreen.LevelSelect);
        new SceneObject("Replacer").AddComponent<Localization_SceneAutoReplacer>();
        host.Frame();

        host.Press("Canvas/Screen/ButtonHolder/HelpButton");
        // The search has to pass over the inactive template and find the clone.
        var overlay = SceneObject.FindObjectOfType<Pop_HelpOverlay>()!;
        Assert.NotSame(template, overlay);
        // The parent is the whole panel, two levels above the button, not the ButtonHolder the
        // button sits in.
        Assert.Same(screen, overlay.Transform.Parent);
        Assert.Same(overlay.Transform, screen.GetChild(screen.ChildCount - 1));
        Assert.Equal(Vector3.One, overlay.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, overlay.Transform.LocalPosition);
        Assert.Equal(HelpScreen.LevelSelect, overlay.screenToShow);

        // Inactive pages are included, so the Title page must be gone from the clone; hiding it
        // would not be enough.
        var pages = overlay.SceneObject.GetComponentsInChildren<Pop_HelpOverlayPage>(includeInactive: true);
        Assert.Equal(new[] { "MapPage", "MapPage2" }, pages.Select(p => p.SceneObject.Name));
        Assert.All(pages, p => Assert.True(p.SceneObject.ActiveInHierarchy));
        Assert.Equal(new[] { "Livello", "Tap a level" }, pages.Select(p => p.SceneObject.GetComponentInChildren<Text>()!.Value));
        Assert.Equal(3, template.pages.Length); // the template is left whole for the next press
        Assert.Equal("loctxt_level", template.pages[0].SceneObject.GetComponentInChildren<Text>(includeInactive: true)!.Value);

        host.Press("Canvas/Screen/HelpPopup(Clone)/Close");
        Assert.True(overlay.IsDestroyed);
        // The first clone is destroyed, so this path can only lead to a second one, made from the
        // same template.
        host.Press("Canvas/Screen/ButtonHolder/HelpButton");
        Assert.NotNull(SceneObject.Find("Canvas/Screen/HelpPopup(Clone)/MapPage"));
    }

    [Fact]
    public void Every_text_of_the_help_page_has_a_translation_in_every_language()
    {
        using var host = new HeadlessHost();
        GameBoot.Boot(host.Runtime);
        SceneManager.LoadScene(HelpOverlaySceneBuilder.SceneName);
        // Loading the scene may already have replaced keys by translations. Each text's key is
        // therefore taken from the scene replacer's dictionary, then from that of a replacer on a
        // parent, and only then from the text itself. What does not start with loctxt_ is dropped.
        var keys = SceneObject.Find("UI_HelpOverlay")!.GetComponentsInChildren<Text>(includeInactive: true)
            .Select(t => Localization_SceneAutoReplacer.Inst()!.originalStringDict!.TryGetValue(t, out var k) ? k
                : t.GetComponentInParent<Localization_OnStartAutoReplaceInChildren>()?.originalStringDict?.GetValueOrDefault(t) ?? t.Value)
            .Where(v => v.StartsWith("loctxt_", StringComparison.Ordinal)).Distinct().ToList();
        // Guards the lookup above: a key it failed to recover would be filtered out, and the loop
        // below would check fewer texts without failing. A new key on the page must raise this
        // number.
        Assert.Equal(19, keys.Count); // title, six page titles, six page texts, the try and well-done lines, the Esc key, three buttons

        // Max is used as the count: the range runs from 0 to Max - 1, so the language values must
        // have no gaps.
        var languages = Enumerable.Range(0, (int)Localization_Language.Max).Select(l => (Localization_Language)l).ToList();
        foreach (var key in keys)
            foreach (var language in languages)
            {
                var text = LocalizationDatabase.TranslateString(key, language);
                // A lookup fails if it gives nothing or if a raw key is still in the result.
                Assert.False(text.Length == 0 || text.Contains("loctxt_"), $"{key} has no {language} text");
            }
        // Every language has its own title: a shifted column would repeat one.
        Assert.Equal(languages.Count, languages.Select(l => LocalizationDatabase.TranslateString("loctxt_help_title", l)).Distinct().Count());
    }
}
