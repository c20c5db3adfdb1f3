/*
 * Plays a round to its last ball and checks what the extra-balls offer does to the balls, the
 * countdown and the round's end. The constructor sets a 10 s countdown and a 1 s video that can be
 * closed from the start, loads an ad and steps to play. Each test then calls RunOutOfBalls to
 * reach EndOfLevel and answers the offer by pressing buttons through the host. The countdown
 * figures in the tests are worked out from those 10 s, so they change with the constructor's
 * values.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Round;

/// <summary>The extra-balls video at the end of the balls: watched, closed early, failed, declined, and once a round.</summary>
[Collection("Engine")]
public sealed class ExtraBallsOfferTests : IDisposable
{
    private readonly RoundFixture _f;
    private HeadlessHost Host => _f.Host;
    private LevelController_Bingo C => _f.Controller;
    private OneMoreBallBox Box => C.oneMoreBallBox!;

    public ExtraBallsOfferTests()
    {
        _f = new RoundFixture(beforeLoad: () =>
        {
            GlobalDatabase.GetAsset().bingoGlobalDatabase.LevelEndTimer = 10f;
            LocalAdSettings.Get().rewardedSeconds = 1f;
            // The close button from the start, so a test can close the video early.
            LocalAdSettings.Get().rewardedSkipAfterSeconds = 0f;
        });
        // The offer shows its watch button only with a video loaded. The test without one turns
        // rewardedFill off and calls this again to replace the state set here.
        MaxSDKHandler.LoadRewardedAd();
        _f.StepToPlay();
    }

    public void Dispose() => _f.Dispose();

    private static bool VideoShown => SceneManager.IsLoaded(LocalRewardedVideo.SceneName);

    /// <summary>Plays on until the last ball has been called.</summary>
    private void RunOutOfBalls()
    {
        // With one ball left and the ball timer at zero the last call is due at once; the 10 s
        // below is only a limit on the wait.
        C.numBallsRemaining = 1;
        C.ballsHolder!.timer = 0;
        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.EndOfLevel, 10f));
    }

    private void PressWatch() => Host.Press("OffersCanvas/OneMoreBallBox/ButtonWatchVideo");

    [Fact]
    public void A_watched_video_gives_two_balls_and_the_countdown_goes_on_from_what_was_left_plus_30_s()
    {
        Assert.False(Box.SceneObject.ActiveSelf);
        // Shown first, so that BannerShown being false below proves that the end of the balls
        // hides it.
        AdMediator.ShowBanner();
        RunOutOfBalls();
        Assert.True(Box.SceneObject.ActiveSelf);
        Assert.True(Box.buttonWatchVideo!.SceneObject.ActiveSelf);
        Assert.False(AdMediator.BannerShown);

        Host.Step(6f);
        Assert.Equal(4f, C.levelEndTimer, 0.1f);
        PressWatch();
        Host.Frame();
        Assert.True(VideoShown);
        Assert.True(Box.isShowingAd);
        // Most of the 1 s video passes here, yet the countdown must stay at the 4 s left when it
        // was opened.
        Host.Step(0.7f);
        Assert.Equal(4f, C.levelEndTimer, 0.1f);

        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.InPlay, 2f));
        Assert.Equal(2, C.numBallsRemaining);
        Assert.False(Box.isShowingAd);
        Assert.False(Box.SceneObject.ActiveSelf);
        // 4 s left plus 30 s.
        Assert.Equal(34f, C.levelEndTimer, 0.1f);
        Assert.True(C.powerupHolder!.ballsAreaGO!.ActiveSelf);
        Assert.Equal("2", C.powerupHolder.numBallsRemainingText!.Text);

        // Two ordinary calls, then the countdown runs from 34 s and the offer does not come back.
        int called = C.ballsHolder!.ballsInRack.Count;
        Assert.True(Host.StepUntil(() => C.state == LevelController_Bingo.State.EndOfLevel, 30f));
        Assert.Equal(called + 2, C.ballsHolder.ballsInRack.Count);
        Assert.False(Box.SceneObject.ActiveSelf);
        Host.Step(1f);
        Assert.Equal(33f, C.levelEndTimer, 0.1f);
        Assert.Equal(0, C.goalState);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_unanswered_and_the_countdown_stopped_until_the_pot_is_pressed()
    {
        RunOutOfBalls();
        Host.Step(3f);
        PressWatch();
        Host.Step(0.3f);
        Host.Press("ButtonCloseVideo");
        // 15 s is well past the 7 s left, so a countdown that was still running would have ended
        // the round and set goalState.
        Host.Step(15f);
        Assert.False(VideoShown);
        Assert.True(Box.isShowingAd);
        Assert.Equal(7f, C.levelEndTimer, 0.1f);
        Assert.Equal(LevelController_Bingo.State.EndOfLevel, C.state);
        Assert.Equal(0, C.goalState);
        Assert.True(Box.buttonWatchVideo!.SceneObject.ActiveSelf);

        Host.Press("PowerupPot");
        Host.Step(0.1f);
        Assert.NotEqual(0, C.goalState);
    }

    [Fact]
    public void No_thanks_after_a_video_closed_early_lets_the_countdown_run_again()
    {
        RunOutOfBalls();
        PressWatch();
        Host.Step(0.3f);
        Host.Press("ButtonCloseVideo");
        Host.Step(2f);
        // The video was opened at once, so the full 10 s are left and stay so while the offer is
        // unanswered; the 3 s after the refusal bring it to 7.
        Assert.Equal(10f, C.levelEndTimer, 0.1f);
        Host.Press("OffersCanvas/OneMoreBallBox/ButtonNoThanks");
        Host.Step(3f);
        Assert.False(Box.SceneObject.ActiveSelf);
        Assert.Equal(7f, C.levelEndTimer, 0.1f);
    }

    [Fact]
    public void A_video_that_fails_removes_the_offer_and_the_round_ends_on_time()
    {
        // Set after the ad has loaded, so the watch button is there and it is the showing that
        // fails.
        LocalAdSettings.Get().rewardedDisplayFails = true;
        RunOutOfBalls();
        PressWatch();
        Host.Frame();
        Host.Frame();
        // The controller's field still refers to the destroyed box, which lets IsDestroyed be
        // read, while OneMoreBallBoxOrNull reports it as gone.
        Assert.True(Box.IsDestroyed);
        Assert.Null(C.OneMoreBallBoxOrNull());
        Assert.True(Host.StepUntil(() => C.goalState != 0, 11f));
        Assert.Equal(LevelController_Bingo.State.EndOfLevel, C.state);
    }

    [Fact]
    public void Without_a_video_the_offer_has_no_watch_button_and_no_thanks_puts_it_away_while_the_countdown_runs()
    {
        LocalAdSettings.Get().rewardedFill = false;
        MaxSDKHandler.LoadRewardedAd();
        RunOutOfBalls();
        Assert.True(Box.SceneObject.ActiveSelf);
        Assert.False(Box.buttonWatchVideo!.SceneObject.ActiveSelf);
        Host.Step(2f);
        Host.Press("OffersCanvas/OneMoreBallBox/ButtonNoThanks");
        Host.Frame();
        Assert.False(Box.SceneObject.ActiveSelf);
        // An offer on screen does not hold the countdown, only a video does: 10 s less the 2 s
        // waited before the press.
        Assert.Equal(8f, C.levelEndTimer, 0.1f);
        Assert.True(Host.StepUntil(() => C.goalState != 0, 9f));
    }

    [Fact]
    public void The_end_of_the_balls_reached_again_in_the_same_round_does_not_bring_the_offer_back()
    {
        RunOutOfBalls();
        Host.Press("OffersCanvas/OneMoreBallBox/ButtonNoThanks");
        Host.Frame();
        // Balls come back some other way (an extra-ball powerup released late): the end comes a second time.
        C.state = LevelController_Bingo.State.InPlay;
        RunOutOfBalls();
        Assert.False(Box.SceneObject.ActiveSelf);
    }
}
