/*
 * Plays the local rewarded video through AdMediator and checks what the caller's handler hears.
 * The constructor shortens the video and opens the title, and since xUnit builds a new instance
 * for each test, each starts with an empty Recorder. Outcomes are checked in three places: the
 * handler's calls, the saved count of videos and the rewarded_ lines of the events file.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The offline rewarded video as the offers meet it: granted, closed early, failed, none to show.</summary>
public sealed class RewardedVideoTests : MenuTestBase
{
    private readonly Recorder _handler = new();

    public RewardedVideoTests()
    {
        LocalAdSettings.Get().rewardedSeconds = 1f;
        // Zero lets the close button and Escape work from the very start of the video.
        LocalAdSettings.Get().rewardedSkipAfterSeconds = 0f;
        OpenScreen(SceneNames.Title);
    }

    private static bool VideoShown => SceneManager.IsLoaded(LocalRewardedVideo.SceneName);

    private string[] AdEvents() =>
        File.ReadAllLines(Path.Combine(Host.DataPath, LocalEventLog.FileName))
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!)
            .Where(e => e.StartsWith("rewarded_", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_video_watched_to_the_end_grants_the_reward_once_and_the_next_one_is_ready()
    {
        Assert.True(AdMediator.CanShowRewardAd());
        AdMediator.ShowRewardAd(_handler);
        // The video stops being available as soon as it is asked for, before its scene has loaded.
        Assert.False(AdMediator.CanShowRewardAd());
        Host.Frame();
        Assert.True(VideoShown);
        Host.Step(0.5f);
        Assert.Empty(_handler.Calls);
        // 1.1 s in all, just past the 1 s length, whereas at 0.5 s nothing had been granted.
        Host.Step(0.6f);
        Assert.Equal(new[] { (true, "true") }, _handler.Calls);
        Host.Step(0.2f);
        Assert.False(VideoShown);
        Assert.True(AdMediator.CanShowRewardAd());
        Assert.Equal(1, GameVars.bingo.saveState.numRewardedAdsWatched);
        Assert.Contains("\"numRewardedAdsWatched\":1", File.ReadAllText(Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt")));
        Assert.Equal(new[] { "rewarded_displayed", "rewarded_reward", "rewarded_load" }, AdEvents());
    }

    [Fact]
    public void Closing_early_by_the_button_or_escape_calls_nothing_but_still_counts_the_video()
    {
        AdMediator.ShowRewardAd(_handler);
        Host.Step(0.3f);
        Host.Press("ButtonCloseVideo");
        Host.Step(0.1f);
        Assert.False(VideoShown);

        AdMediator.ShowRewardAd(_handler);
        Host.Step(0.3f);
        Host.PressKey(KeyCode.Escape);
        // Waiting beyond the full length shows that closing stopped the video, since a countdown
        // left running would have granted the reward by now.
        Host.Step(1.5f);
        Assert.False(VideoShown);
        Assert.Empty(_handler.Calls);
        // Escape went to the video, not to the title's quit prompt beneath it.
        Assert.False(SceneObject.FindObjectOfType<BingoTrails.UI.UI_TitleScreen>()!.backToQuitOverlay!.SceneObject.ActiveSelf);
        Assert.Equal(2, GameVars.bingo.saveState.numRewardedAdsWatched);
        Assert.Equal(2, AdEvents().Count(e => e == "rewarded_closed"));
    }

    [Fact]
    public void A_video_that_cannot_be_shown_says_false_and_no_fill_leaves_the_handler_uncalled()
    {
        LocalAdSettings.Get().rewardedDisplayFails = true;
        AdMediator.ShowRewardAd(_handler);
        Host.Frame();
        Assert.False(VideoShown);
        Assert.Equal(new[] { (false, "false") }, _handler.Calls);

        LocalAdSettings.Get().rewardedFill = false;
        Assert.False(AdMediator.CanShowRewardAd());
        // No fill is silent, so a caller waiting for an answer would get none; the handler still
        // holds just the earlier failure.
        AdMediator.ShowRewardAd(_handler);
        Host.Step(0.5f);
        Assert.Single(_handler.Calls);
        // Two requests were made but the count rises only once.
        Assert.Equal(1, GameVars.bingo.saveState.numRewardedAdsWatched);
    }
}
