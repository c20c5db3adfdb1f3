/*
 * Plays the offer of extra balls through key presses alone and checks who owns the keys at each
 * moment: the offer, the video, the pause or the round. The constructor loads a level and a short
 * video and steps into play; RunOutOfBalls then brings the offer up. Each test answers it in its
 * own way and finishes with EndAtThePot, which shows that the round has the keys again and that
 * the answering key did not end it already.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Round;

/// <summary>The extra-balls offer answered with the keys alone: the video watched, the offer declined, no video to watch, Escape with and without the pause.</summary>
[Collection("Engine")]
public sealed class ExtraBallsOfferKeysTests : IDisposable
{
    private readonly RoundFixture _f;
    private HeadlessHost Host => _f.Host;
    private LevelController_Bingo C => _f.Controller;
    private OneMoreBallBox Box => C.oneMoreBallBox!;
    private static KeyboardFocus Focus => KeyboardFocus.Current!;

    public ExtraBallsOfferKeysTests()
    {
        _f = new RoundFixture(beforeLoad: () =>
        {
            // The round ends by itself when this timer runs out, so a long one leaves room for the
            // key presses and the video.
            GlobalDatabase.GetAsset().bingoGlobalDatabase.LevelEndTimer = 30f;
            LocalAdSettings.Get().rewardedSeconds = 1f;
        });
        // Called after the settings are in place, so that a video is ready by the time the offer
        // appears.
        MaxSDKHandler.LoadRewardedAd();
        _f.StepToPlay();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Shows the round's cell cursor, then plays on until the last ball has been called and the offer is up.</summary>
    private void RunOutOfBalls()
    {
        // The cursor has to be visible beforehand, as the tests check that it goes while the offer
        // is up and comes back afterwards.
        Host.PressKey(KeyCode.RightArrow);
        Assert.NotNull(Focus.Cursor);
        // With one ball left and the timer at zero, the next call is the last one, which saves
        // playing the whole round.
        C.numBallsRemaining = 1;
        C.ballsHolder!.timer = 0;
        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.EndOfLevel, 10f));
        Assert.True(Box.SceneObject.ActiveInHierarchy);
        Host.Frame();
    }

    /// <summary>The round is ended by Enter on the pot, which the offer no longer holds.</summary>
    private void EndAtThePot()
    {
        // Still 0 here means that the key which closed the offer did not reach the pot as well.
        Assert.Equal(0, C.goalState);
        Host.PressKey(KeyCode.Return);
        Host.Step(0.1f);
        Assert.NotEqual(0, C.goalState);
    }

    [Fact]
    public void Enter_on_the_offer_watches_the_video_and_after_the_two_balls_enter_presses_the_pot()
    {
        RunOutOfBalls();
        // The first key shows the ring on the video, and the cell cursor goes while the offer has the keys.
        Host.PressKey(KeyCode.Tab);
        Assert.Same(Box.buttonWatchVideo, Focus.Focused);
        Assert.Null(Focus.Cursor);

        Host.PressKey(KeyCode.Return);
        Assert.True(SceneManager.IsLoaded(LocalRewardedVideo.SceneName));
        // The video lasts 1 s, so 3 s is ample for it to finish and hand over the balls.
        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.InPlay, 3f), "the video gave no balls");
        Assert.Equal(2, C.numBallsRemaining);
        Assert.False(Box.SceneObject.ActiveInHierarchy);

        // The two balls are played out and the level ends again, this time without a second offer.
        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.EndOfLevel, 30f));
        Assert.False(Box.SceneObject.ActiveInHierarchy);
        EndAtThePot();
        // No press may be left hanging after Enter has been used on the offer, the video and the
        // pot.
        Assert.Null(EventSystem.Current!.CurrentPress);
    }

    [Fact]
    public void A_video_closed_early_by_escape_gives_the_keys_back_to_the_offer_on_its_video()
    {
        // Five seconds long and open to skipping from the start, so Escape after 0.3 s falls in
        // the middle of the video.
        LocalAdSettings.Get().rewardedSeconds = 5f;
        LocalAdSettings.Get().rewardedSkipAfterSeconds = 0f;
        RunOutOfBalls();
        Host.PressKey(KeyCode.Tab);
        Host.PressKey(KeyCode.Return);
        Host.Step(0.3f);
        Assert.True(SceneManager.IsLoaded(LocalRewardedVideo.SceneName));
        Host.PressKey(KeyCode.Escape);
        Host.Frame();
        Assert.False(SceneManager.IsLoaded(LocalRewardedVideo.SceneName));
        // The flag stays set after an early close, so it does not tell whether a video is on
        // screen; the loaded scene does.
        Assert.True(Box.isShowingAd);
        Assert.Same(Box.buttonWatchVideo, Focus.Focused);

        // Back on the offer, Escape declines it and must not open the pause.
        Host.PressKey(KeyCode.Escape);
        Assert.False(Box.SceneObject.ActiveInHierarchy);
        Assert.False(GameControllerScript.isPaused);
        EndAtThePot();
    }

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void The_arrows_reach_no_thanks_and_the_key_that_declines_does_not_press_the_pot_too(KeyCode press)
    {
        RunOutOfBalls();
        Host.PressKey(KeyCode.Tab);
        Host.PressKey(KeyCode.LeftArrow);
        Assert.Same(Box.buttonNoThanks, Focus.Focused);
        // Arrows stop at the last button, whereas Tab goes round from No thanks to the video and
        // back.
        Host.PressKey(KeyCode.LeftArrow);
        Assert.Same(Box.buttonNoThanks, Focus.Focused);
        Host.PressKey(KeyCode.Tab);
        Assert.Same(Box.buttonWatchVideo, Focus.Focused);
        Host.PressKey(KeyCode.Tab);
        Assert.Same(Box.buttonNoThanks, Focus.Focused);

        Host.PressKey(press);
        Assert.False(Box.SceneObject.ActiveInHierarchy);
        Assert.False(SceneManager.IsLoaded(LocalRewardedVideo.SceneName));
        Assert.Null(Focus.Focused);
        // The cell cursor returns only on the frame after the offer closes.
        Host.Frame();
        Assert.NotNull(Focus.Cursor);
        EndAtThePot();
    }

    [Fact]
    public void Without_a_video_the_ring_starts_on_no_thanks()
    {
        LocalAdSettings.Get().rewardedFill = false;
        // The constructor has already loaded a video, so loading is run again with no fill to
        // leave the offer without one.
        MaxSDKHandler.LoadRewardedAd();
        RunOutOfBalls();
        Host.PressKey(KeyCode.Tab);
        Assert.Same(Box.buttonNoThanks, Focus.Focused);
        // The right arrow would lead to the video button, but with nothing to watch the ring stays
        // where it is.
        Host.PressKey(KeyCode.RightArrow);
        Assert.Same(Box.buttonNoThanks, Focus.Focused);
        Host.PressKey(KeyCode.Return);
        Assert.False(Box.SceneObject.ActiveInHierarchy);
        EndAtThePot();
    }

    [Fact]
    public void Escape_declines_the_offer_but_with_the_pause_over_it_unpauses_first()
    {
        RunOutOfBalls();
        Host.PressKey(KeyCode.P);
        Assert.True(GameControllerScript.isPaused);
        // The pause lies over the offer, so the first Escape is spent on it and the offer must
        // remain.
        Host.PressKey(KeyCode.Escape);
        Assert.False(GameControllerScript.isPaused);
        Assert.True(Box.SceneObject.ActiveInHierarchy);

        Host.PressKey(KeyCode.Escape);
        Assert.False(Box.SceneObject.ActiveInHierarchy);
        Assert.False(GameControllerScript.isPaused);
        // Once the offer is declined the countdown runs at normal speed: one second of play takes
        // one second off, within 0.1.
        float left = C.levelEndTimer;
        Host.Step(1f);
        Assert.Equal(left - 1f, C.levelEndTimer, 0.1f);
        EndAtThePot();
    }
}
