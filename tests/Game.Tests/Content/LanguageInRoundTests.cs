/*
 * Checks that a flag pressed in the settings over a paused round changes the texts of all the open
 * layers at once: the pause panel, both overlays and a world text among the cards. The test walks
 * there by button presses, from pause to options to controls, and waits after each overlay opens.
 * Expected texts come from the translation table, so a reworded translation does not break the
 * test.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Round;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Content;

/// <summary>The settings' flags over a paused round: the pause screen, the open overlays and the round's world texts switch together.</summary>
[Collection("Engine")]
public sealed class LanguageInRoundTests
{
    /// <summary>
    /// Find, unlike FindIncludingInactive, needs an active object, so a text read here is also one
    /// that is switched on.
    /// </summary>
    private static string Ui(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_settings_flag_over_a_paused_round_switches_every_open_text_at_once_and_the_language_screen_is_out_of_reach()
    {
        using var round = new RoundFixture(new QuickStart { powerupSelectMode = 0, questPathIndex = 1 });
        var host = round.Host;
        round.StepToPlay();
        host.Press("PauseButton");
        host.Press("HUD/HUDCanvas/Paused/Panel/Controls");
        // Both conditions are needed: the overlay must have finished its setup, and the global
        // lock on button presses must be open, or the next press could be lost.
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UI_OptionsMenuOverlay>() is { overlayHasBeenInitialised: true } && GlobalUIController.canPressButton, 2f));
        Assert.False(SceneObject.FindIncludingInactive("ButtonLanguages")!.ActiveSelf, "the language screen would end the round");
        var menu = SceneObject.FindObjectOfType<UI_OptionsMenuOverlay>()!;
        // The panel may still be sliding in after its setup, so the test waits until it is within
        // 1 unit of its final place.
        Assert.True(host.StepUntil(() => System.Numerics.Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        host.Press("ButtonControls");
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UI_ControlsSelectOverlay>() is { overlayHasBeenInitialised: true } && GlobalUIController.canPressButton, 2f));
        host.Frame();
        // Reading the title before the switch shows that the later Korean text is a real change.
        Assert.Equal("Settings", Ui(SceneNames.ControlsSelectOverlay + "/Canvas/Panel/Title"));
        var hint = SceneObject.Find("Round/Cards4/Scroller/Hint")!.GetComponent<WorldText>()!;
        string save = MenuScreens.SaveFile(host);
        // The steps so far may have written a save; with it removed, the last assertion sees only
        // what the flag press writes.
        if (File.Exists(save)) File.Delete(save);

        host.Press("FlagKorean");
        var korean = Localization_Language.Korean;
        Assert.Equal(korean, GameVars.GetCurrentLanguage());
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_paused", korean), Ui("HUD/HUDCanvas/Paused/Panel/Title"));
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_options", korean), Ui(SceneNames.ControlsOverlay + "/Canvas/Slider/Title"));
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_settings", korean), Ui(SceneNames.ControlsSelectOverlay + "/Canvas/Panel/Title"));
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_language", korean), Ui(SceneNames.ControlsSelectOverlay + "/Canvas/Panel/LanguageTitle"));
        Assert.Equal(LocalizationDatabase.TranslateString("loctxt_more_cards", korean), hint.Text);
        Assert.True(SceneObject.Find(SceneNames.ControlsSelectOverlay + "/Canvas/Panel/FlagKorean/Selected")!.ActiveSelf);
        Assert.False(SceneObject.FindIncludingInactive(SceneNames.ControlsSelectOverlay + "/Canvas/Panel/FlagEnglish/Selected")!.ActiveSelf);
        Assert.False(File.Exists(save), "a flag button saved the game");
    }
}
