/*
 * Drives the tutorial overlay through a headless round: its automatic opening in a first round,
 * paging through its scripted pages, and its reopening from the pause screen. Each test builds its
 * own RoundFixture, whose firstRound flag decides whether the tutorial opens by itself, then uses
 * WaitForTutorial before pressing anything. Page behaviour is read from the sequencer on each
 * page, whose runtime items carry a state, a timer and a canvas group.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.UI;
using State = BingoTrails.UI.UI_Sequencer2_ItemRuntime.State;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class TutorialTests
{
    private const string Panel = "UI_HelpOverlay/HelpCanvas/Dim/Panel/";

    /// <summary>
    /// Returns the overlay once it is initialised and GlobalUIController accepts presses, because
    /// callers press its buttons straight away. It fails after 10 seconds.
    /// </summary>
    private static UI_TutorialOverlay WaitForTutorial(HeadlessHost host)
    {
        Assert.True(host.StepUntil(() => SceneObject.FindObjectOfType<UI_TutorialOverlay>() is { overlayHasBeenInitialised: true }
            && GlobalUIController.canPressButton, 10f), "the tutorial never opened");
        return SceneObject.FindObjectOfType<UI_TutorialOverlay>()!;
    }

    private static UI_Sequencer2 Script(UI_TutorialOverlay t, int page) => t.Pages[page].GetComponent<UI_Sequencer2>()!;

    [Fact]
    public void The_first_round_holds_its_countdown_for_the_tutorial_saves_that_it_was_shown_and_the_next_round_goes_straight_on()
    {
        using var round = new RoundFixture(firstRound: true);
        var host = round.Host;
        var tutorial = WaitForTutorial(host);
        Assert.Equal(LevelController_Bingo.HelpStateShowing, round.Controller.helpState);
        Assert.Equal(new[] { LevelController_Bingo.TutorialOverlayName }, GlobalUIController.overlayStack);
        Assert.True(GameVars.bingo.saveState.hasShownIngameHelp);
        // Clearing the flag in memory means that the true seen after LoadLocal can only have come
        // from the save, which shows that it was written when the tutorial opened.
        GameVars.bingo.saveState.hasShownIngameHelp = false;
        Assert.Equal(SaveLoadResult.Loaded, GameVars.LoadLocal());
        Assert.True(GameVars.bingo.saveState.hasShownIngameHelp);

        // While it is open nothing is called: the countdown waits.
        int inBag = round.Controller.ballsHolder!.ballsInBag.Count;
        host.Step(12f);
        Assert.Equal(LevelController_Bingo.State.Countdown, round.Controller.state);
        Assert.Equal(inBag, round.Controller.ballsHolder.ballsInBag.Count);
        Assert.Equal(0, tutorial.currentPage);

        host.Press(Panel + "Close");
        Assert.True(host.StepUntil(() => !SceneManager.IsLoaded(LevelController_Bingo.TutorialOverlayName), 1f));
        Assert.False(UI_TutorialOverlay.isActive);
        round.StepToPlay();
        Assert.Equal(0, round.Controller.helpState);

        // The same save now has the flag set, so a second load of the game scene must reach play
        // without the overlay. The 6 seconds give it time to appear if it were going to.
        SceneManager.LoadScene(SceneNames.Game);
        host.Step(6f);
        Assert.Null(SceneObject.FindObjectOfType<UI_TutorialOverlay>());
        Assert.Empty(GlobalUIController.overlayStack);
        round.StepToPlay();
    }

    [Fact]
    public void Paging_stops_at_both_ends_and_a_page_left_during_its_script_goes_on_from_where_it_was_when_shown_again()
    {
        using var round = new RoundFixture(firstRound: true);
        var host = round.Host;
        var tutorial = WaitForTutorial(host);
        int last = tutorial.Pages.Count - 1;
        Assert.True(last >= 4);

        // Back on page 0 must leave the page where it is.
        host.Press(Panel + "Back");
        Assert.Equal(0, tutorial.currentPage);
        var first = Script(tutorial, 0);
        Assert.True(first.isActive);
        Assert.True(host.StepUntil(() => first.runtimeItems.Any(i => i.state == State.Transforming && i.timer < 0.25f), 5f)); // a fade half way
        var items = first.runtimeItems;

        host.Press(Panel + "Next");
        // ToList copies the states, timers and alphas as values, so later changes to the items
        // cannot alter this snapshot. Comparing it again after 3 seconds on page 1 proves that the
        // hidden page's script stood still in the middle of its fade.
        var before = first.runtimeItems.Select(i => (i.state, i.timer, i.canvasGroup?.Alpha)).ToList();
        Assert.Contains(before, b => b.state == State.Transforming);
        Assert.Equal(1, tutorial.currentPage);
        Assert.False(tutorial.Pages[0].ActiveSelf);
        Assert.True(tutorial.Pages[1].ActiveSelf);
        Assert.True(Script(tutorial, 1).isActive);
        Assert.False(Script(tutorial, 2).isActive); // a page's script starts when it is first shown
        host.Step(3f);
        Assert.Equal(before, first.runtimeItems.Select(i => (i.state, i.timer, i.canvasGroup?.Alpha)));

        host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(0, tutorial.currentPage);
        Assert.Same(items, first.runtimeItems); // shown again, not restarted
        host.Step(5f);
        // Single also demands that exactly one item is waiting for a press; the sequence stays
        // paused until that item's object is pressed.
        var wait = first.runtimeItems.Single(i => i.state == State.WaitForButtonPress);
        Assert.True(first.sequencePaused);
        host.PressAt(host.ScreenPointOf(wait.def.go!)); // the called number on the page's little card
        Assert.Equal(State.ButtonHasBeenPressed, wait.state);
        host.Step(2f);
        // After the press the rest of the script has run out: every item has stopped, except that
        // the pressed one may keep its own final state.
        Assert.All(first.runtimeItems, i => Assert.Contains(i.state, new[] { State.Stopped, State.ButtonHasBeenPressed }));
        Assert.Equal(1f, first.runtimeItems[^1].canvasGroup!.Alpha); // the well-done line

        // Starts from page 0, so with five pages last is 4 and there are 7 presses; the three
        // surplus ones must stay on the last page.
        for (int i = 0; i < last + 3; i++) host.Press(Panel + "Next");
        Assert.Equal(last, tutorial.currentPage);
        Assert.False(tutorial.nextButton!.Interactable);
        Assert.True(tutorial.Pages[last].ActiveSelf);
        Assert.Single(tutorial.Pages, p => p.ActiveSelf);
    }

    [Fact]
    public void The_pause_screens_help_button_opens_it_again_its_scripts_run_while_paused_and_Escape_leaves_it_for_the_pause_screen()
    {
        // The default fixture counts the tutorial as seen, so the overlay found later can only
        // come from the Help button.
        using var round = new RoundFixture();
        var host = round.Host;
        round.StepToPlay();
        Assert.Null(SceneObject.FindObjectOfType<UI_TutorialOverlay>());
        host.Press("PauseButton");
        host.Press("HUD/HUDCanvas/Paused/Panel/Help");
        var tutorial = WaitForTutorial(host);
        // Game time stands still here, yet the first item must be fully faded in 2 seconds later,
        // so the script cannot depend on scaled time.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0, tutorial.currentPage);
        host.Step(2f);
        Assert.Equal(1f, Script(tutorial, 0).runtimeItems[0].canvasGroup!.Alpha);

        host.PressKey(KeyCode.Escape);
        Assert.True(host.StepUntil(() => !SceneManager.IsLoaded(HelpOverlaySceneBuilder.SceneName), 1f), "Escape left the tutorial open");
        Assert.True(GameControllerScript.isPaused); // one press closes the top page only
        host.PressKey(KeyCode.Escape);
        Assert.False(GameControllerScript.isPaused);
    }
}
