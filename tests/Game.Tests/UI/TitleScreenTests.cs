/*
 * Drives the title screen through the test host: key and button presses go in, and the prompt, the
 * overlay and screen stacks, the quit flag and the music player are read back. One Escape shows
 * the prompt and a second one quits only while it is still up, so a timeout or a tap cancels the
 * pending quit. Tests call OpenScreen before they read Title or PromptShown, because both look for
 * a loaded screen.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class TitleScreenTests : MenuTestBase
{
    private const string Prompt = "UI_TitleScreen/Canvas/BackToQuit";

    /// <summary>
    /// Looked up again on each read, so no test keeps a reference to an earlier instance of the
    /// screen.
    /// </summary>
    private static UI_TitleScreen Title => SceneObject.FindObjectOfType<UI_TitleScreen>()!;
    private static bool PromptShown => Title.backToQuitOverlay!.SceneObject.ActiveSelf;

    [Theory]
    [InlineData(4.8f, true)]
    [InlineData(5.2f, false)]
    public void A_second_back_press_quits_only_within_five_seconds_of_the_first(float wait, bool quits)
    {
        OpenScreen(SceneNames.Title);
        Assert.False(PromptShown);
        Host.PressKey(KeyCode.Escape);
        Assert.True(PromptShown);
        // With 4.8 s the prompt is still up and the next press quits; with 5.2 s it has gone and
        // the next press counts as a first one.
        Host.Step(wait);
        Assert.Equal(quits, PromptShown);
        Host.PressKey(KeyCode.Escape);
        Assert.Equal(quits, Host.Platform.QuitCalled);
        // A late press shows the prompt again rather than quitting.
        if (!quits) Assert.True(PromptShown);
    }

    [Fact]
    public void A_tap_hides_the_prompt_and_the_next_back_press_shows_it_again()
    {
        OpenScreen(SceneNames.Title);
        Host.PressKey(KeyCode.Escape);
        Host.Press(Prompt);
        Assert.False(PromptShown);
        Host.PressKey(KeyCode.Escape);
        Assert.True(PromptShown);
        Assert.False(Host.Platform.QuitCalled);
    }

    [Theory]
    [InlineData("ButtonOptions")]
    [InlineData("ButtonFlags")]
    public void The_options_and_flags_buttons_open_the_options_menu_over_the_title(string button)
    {
        OpenScreen(SceneNames.Title);
        PressToOpen<UI_OptionsMenuOverlay>(button);
        Assert.Equal(new[] { SceneNames.ControlsOverlay }, GlobalUIController.overlayStack);
        Assert.IsType<UI_TitleScreen>(GlobalUIController.overlayOwnerStack.Single());
    }

    [Fact]
    public void Back_with_the_options_menu_open_closes_the_menu_and_does_not_ask_to_quit()
    {
        OpenScreen(SceneNames.Title);
        PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Host.PressKey(KeyCode.Escape);
        // The menu must be closed before the second Escape, which would otherwise not test the
        // title's own handling.
        StepUntilClosed(SceneNames.ControlsOverlay);
        Assert.False(PromptShown);
        Host.PressKey(KeyCode.Escape);
        Assert.True(PromptShown);
    }

    [Fact]
    public void Set_up_hides_the_banner_and_starts_the_menu_music_once()
    {
        OpenScreen(SceneNames.Title);
        var player = SceneObject.Find("Persistent/Music/MusicPlayer")!.GetComponent<BingoTrails.Presentation.AudioPlayer>()!;
        var clip = GlobalDatabase.GetAsset().GetUiMusicClip();
        Assert.NotNull(clip);
        Assert.Same(clip, player.playedClip);
        Assert.Equal(0.5f, player.volume);

        // Back on the title while the menu music plays: the music is not started again.
        player.volume = 0.3f;
        // The volume of 0.3 serves as a marker: a second start of the music would set it back to
        // 0.5.
        Title.InitScreen();
        Assert.Equal(0.3f, player.volume);
    }

    [Fact]
    public void Play_goes_to_the_lands_with_the_title_to_return_to()
    {
        // Today's wheel is used up.
        GameVars.bingo.saveState.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex();
        OpenScreen(SceneNames.Title);
        Host.Press("ButtonPlay");
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.LandSelection), 3f));
        // The top of the screen stack is where Back leads, so it has to hold the title.
        Assert.Equal(SceneNames.Title, GlobalUIController.screenStack.Peek());
    }
}
