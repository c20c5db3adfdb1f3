/*
 * Walks pages with the Tab key and compares the names of the controls the focus stops on with
 * those a page has to offer. TabRound does the walking for both tests and reads the shared
 * KeyboardFocus, so a page must already be open when it is called. The first test takes one page
 * per case; the second lays an overlay over the title and follows the focus onto it, through a
 * slider change and back to the title by Escape.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

/// <summary>Tab reaches the controls a player presses on each page, and only the top page's while an overlay is open.</summary>
public sealed class KeyboardFocusPagesTests : GameTestBase
{
    private KeyboardFocus Focus => KeyboardFocus.Current!;

    /// <summary>The names the focus stops on in one full round of Tab.</summary>
    private HashSet<string> TabRound()
    {
        var seen = new HashSet<string>();
        Host.PressKey(KeyCode.Tab);
        var first = Focus.Focused;
        Assert.NotNull(first);
        // The bound keeps the loop finite should the focus never come back to the first control;
        // the names seen up to then are returned.
        for (int i = 0; i < 300; i++)
        {
            seen.Add(Focus.Focused!.SceneObject.Name);
            Host.PressKey(KeyCode.Tab);
            if (Focus.Focused == first) break;
        }
        return seen;
    }

    [Theory]
    [InlineData(SceneNames.Title, "ButtonPlay")]
    [InlineData(SceneNames.Languages, "LanguageEnglish,LanguageKorean")]
    [InlineData(SceneNames.Powerups, "Slot1,Slot2,Slot3,ButtonPlay")]
    [InlineData(UI_WheelOfFortune.SceneName, "ButtonSpin")]
    [InlineData(SceneNames.LevelSelect, "Level1,Level80,Button4CardQuest,ButtonGallery,ButtonDaubers,ButtonLandSelection")]
    public void Tab_reaches_every_control_of_the_page(string scene, string names)
    {
        MenuScreens.Boot(Host);
        GlobalUIController.screenName = scene;
        MenuScreens.Open(Host, scene);
        var seen = TabRound();
        foreach (var name in names.Split(',')) Assert.Contains(name, seen);
    }

    [Fact]
    public void An_overlay_takes_the_focus_its_flags_and_sliders_answer_and_closing_it_gives_the_focus_back()
    {
        MenuScreens.Boot(Host);
        MenuScreens.Open(Host, SceneNames.Title);
        Host.PressKey(KeyCode.Tab);
        var before = Focus.Focused!;
        var title = MenuScreens.Page<UI_TitleScreen>();
        title.StartOverlay(SceneNames.ControlsSelectOverlay);
        // The overlay takes some frames to open, and a round of Tab begun before the focus has
        // moved would still walk the title's controls.
        Assert.True(Host.StepUntil(() => Focus.Focused != null && Focus.Focused != before, 5f), "the focus did not move onto the overlay");
        var seen = TabRound();
        Assert.Contains("FlagEnglish", seen);
        Assert.Contains("MusicSlider", seen);
        Assert.DoesNotContain("ButtonPlay", seen); // the title beneath is covered

        while (Focus.Focused!.SceneObject.Name != "MusicSlider") Host.PressKey(KeyCode.Tab);
        var slider = (Slider)Focus.Focused;
        float value = slider.Value;
        // A slider at its maximum cannot go further right, so the key is picked from the value to
        // make sure that the press changes it.
        Host.PressKey(slider.Value < slider.MaxValue ? KeyCode.RightArrow : KeyCode.LeftArrow);
        Assert.NotEqual(value, slider.Value);
        Assert.Same(slider, Focus.Focused);

        Host.PressKey(KeyCode.Escape);
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(SceneNames.ControlsSelectOverlay) && Focus.Focused == before, 5f),
            $"closing the overlay left the focus on {Focus.Focused?.SceneObject.Name ?? "nothing"}");
    }
}
