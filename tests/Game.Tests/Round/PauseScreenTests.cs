/*
 * Follows a paused round into its options menu and out to the title. Both tests start play through
 * RoundFixture, pause with the button on screen, and then use StepUntil with a time limit for
 * whatever needs several frames, such as a scene load or a slide. Pausing sets Time.TimeScale to
 * 0, so anything that moves over the pause has to run without scaled time.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class PauseScreenTests
{
    private const string PausePanel = "HUD/HUDCanvas/Paused/Panel/";

    [Fact]
    public void The_options_menu_opens_over_the_paused_round_slides_in_while_time_stands_still_and_back_closes_it_not_the_pause()
    {
        using var round = new RoundFixture();
        var host = round.Host;
        round.StepToPlay();
        host.Press("PauseButton");
        host.Press(PausePanel + "Controls");
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UI_OptionsMenuOverlay>() is { overlayHasBeenInitialised: true }, 2f), "the menu never opened");
        var menu = SceneObject.FindObjectOfType<UI_OptionsMenuOverlay>()!;
        // Single throws unless the stack holds exactly one owner, so this also proves that the
        // menu was registered once.
        Assert.IsType<UI_Paused>(GlobalUIController.overlayOwnerStack.Single());
        // The panel must come within one unit of its resting place while the time scale is 0, as
        // the next check confirms.
        Assert.True(host.StepUntil(() => Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f), "the panel stood still over the pause");
        Assert.Equal(0f, Time.TimeScale);

        // With two layers open, the first back press may only reach the upper one: the menu's
        // scene goes, the pause stays.
        host.PressKey(KeyCode.Escape);
        Assert.True(host.StepUntil(() => !SceneManager.IsLoaded(SceneNames.ControlsOverlay), 2f), "back did not close the menu");
        Assert.True(GameControllerScript.isPaused);
        Assert.True(SceneObject.FindObjectOfType<UI_Paused>()!.SceneObject.ActiveSelf);

        // The next back press is the round's again: it resumes.
        host.PressKey(KeyCode.Escape);
        Assert.False(GameControllerScript.isPaused);
    }

    [Fact]
    public void Quit_from_the_pause_screen_unpauses_restores_the_time_scale_and_loads_the_title()
    {
        using var round = new RoundFixture();
        var host = round.Host;
        round.StepToPlay();
        host.Press("PauseButton");
        Assert.Equal(0f, Time.TimeScale);
        host.Press(PausePanel + "Quit");
        Assert.False(GameControllerScript.isPaused);
        // The time scale is static and outlives the round's scene, so a 0 left behind would carry
        // over into the title.
        Assert.Equal(GameVars.timeScale_normal, Time.TimeScale);
        Assert.True(host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title) && !SceneManager.IsLoaded(SceneNames.Game), 5f), "the title never loaded");
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UILoader>() is { alpha: <= 0f }, 3f), "the title was never revealed");
    }
}
