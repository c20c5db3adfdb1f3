/*
 * Plays rewarded videos over the title screen and checks what they leave in the events file, the
 * log, the save and the reward handler. The constructor sets the video's times before the title
 * opens. WatchOne waits until a video is ready, shows it and steps frames until its scene is
 * unloaded; the tests then read the results back through AdEvent. The skip test shows its video
 * directly, because it has to act while the video is still playing.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>What a shown video leaves behind: count milestones, revenue records, and the skip time of the local video.</summary>
public sealed class AdCallbackTests : MenuTestBase
{
    /// <summary>
    /// Handed to ShowRewardAd; its Calls list shows whether the video reported anything back.
    /// </summary>
    private readonly Recorder _handler = new();

    public AdCallbackTests()
    {
        LocalAdSettings.Get().rewardedSeconds = 0.5f;
        LocalAdSettings.Get().rewardedSkipAfterSeconds = 0f;
        OpenScreen(SceneNames.Title);
    }

    /// <summary>
    /// The video is a scene of its own, so its being loaded is what counts as shown.
    /// </summary>
    private static bool VideoShown => SceneManager.IsLoaded(LocalRewardedVideo.SceneName);

    private void WatchOne()
    {
        // A new load is requested after a video is hidden, so calls in a row must wait for the
        // next one to be ready.
        Assert.True(Host.StepUntil(AdMediator.CanShowRewardAd, 1f), "no video ready");
        AdMediator.ShowRewardAd(_handler);
        Assert.True(Host.StepUntil(() => !VideoShown, 2f));
    }

    [Fact]
    public void Videos_asked_for_send_their_milestones_at_1_and_5_and_count_the_session()
    {
        for (int i = 0; i < 5; i++) WatchOne();
        var events = AdEvent.Read(Host.DataPath);
        // Five videos pass the counts 1 to 5, of which only 1 and 5 are milestones, while the
        // completion event below is sent all five times.
        Assert.Equal(new[] { "ads_watched_1", "ads_watched_5" },
            events.Where(e => e.Service == "analytics" && e.Event.StartsWith("ads_watched_", StringComparison.Ordinal)).Select(e => e.Event));
        Assert.Equal(5, events.Count(e => e is { Service: "analytics", Event: "reward_ad_complete" }));
        Assert.Equal(5, OvAnalytics.sessionAdsCount);
        // Parameters are read back as text, hence "5". Last takes the newest event that carries
        // the session count.
        Assert.Equal("5", events.Last(e => e.Params.ContainsKey("session_ads_count")).Params["session_ads_count"]);
        Assert.Equal(5, GameVars.bingo.saveState.numRewardedAdsWatched);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(10, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void Other_counts_send_nothing(int count, bool sent)
    {
        // Start-up may already have written events, so they are counted first and skipped below,
        // leaving just those of this call.
        int before = AdEvent.Read(Host.DataPath).Count;
        AppsFlyerController.SendRewardAdCountEvent(count);
        var events = AdEvent.Read(Host.DataPath).Skip(before).ToList();
        Assert.Equal(sent ? 1 : 0, events.Count(e => e.Service == "analytics" && e.Event == "ads_watched_" + count));
        Assert.Equal(sent, events.Any(e => e.Service == "attribution"));
        // A count that is no milestone, such as 2 or 51, must write nothing to any service.
        if (!sent) Assert.Empty(events);
    }

    [Fact]
    public void A_shown_video_pays_one_revenue_record_to_attribution_and_one_impression_to_analytics()
    {
        var log = Log.StartCapture();
        WatchOne();
        var events = AdEvent.Read(Host.DataPath);
        // Assert.Single returns the match and fails on none or on several, so a record paid twice
        // is caught here.
        var revenue = Assert.Single(events, e => e.Event == "ad_revenue");
        Assert.Equal("attribution", revenue.Service);
        Assert.NotEmpty(revenue.Params["source"]);
        Assert.Equal(new[] { "0.012", "USD", LocalAdMediationClient.NetworkName, MaxSDKHandler.rewardedAdUnitId },
            new[] { "revenue", "currency", "network", "ad_unit" }.Select(k => revenue.Params[k]));
        var impression = Assert.Single(events, e => e.Event == "ad_impression");
        Assert.Equal("analytics", impression.Service);
        // The comparison goes by order, so the parameters have to stand in the file in this
        // sequence.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, impression.Params.Keys);
        Assert.Equal(new[] { MaxSDKHandler.AdPlatformName, LocalAdMediationClient.NetworkName, MaxSDKHandler.rewardedAdUnitId, "REWARDED", "0.012", "USD" },
            impression.Params.Values);
        Assert.Contains(log, l => l.StartsWith("ADINFO", StringComparison.Ordinal) || l.Contains("] ADINFO"));
        string[] order = { "MAXRewarded OnRewardedAdDisplayedEvent", "MAXRewarded OnRewardedAdRevenuePaidEvent", "MAXRewarded OnRewardedAdReceivedRewardEvent", "MAXRewarded OnRewardedAdHiddenEvent", "MAXRewarded LoadRewardedAd" };
        // Finds the first log line ending in each text. A missing one gives -1, which could still
        // be in ascending order, so it is ruled out before the order is checked.
        var at = order.Select(s => log.ToList().FindIndex(l => l.EndsWith(s, StringComparison.Ordinal))).ToArray();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
    }

    [Fact]
    public void The_close_button_comes_only_after_the_skip_time_and_escape_waits_for_it()
    {
        LocalAdSettings.Get().rewardedSeconds = 5f;
        // The video lasts 5 s and can be closed from 2 s on. The first Escape comes at about 0.5 s
        // and the second at about 2.2 s.
        LocalAdSettings.Get().rewardedSkipAfterSeconds = 2f;
        AdMediator.ShowRewardAd(_handler);
        Host.Step(0.5f);
        var close = SceneObject.FindObjectOfType<LocalRewardedVideo>()!.buttonClose!.SceneObject;
        Assert.False(close.ActiveSelf);
        Host.PressKey(KeyCode.Escape);
        Host.Step(0.2f);
        Assert.True(VideoShown, "Escape closed the video before it could be skipped");
        // The title lies under the video, and the same Escape must not open its quit overlay.
        Assert.False(SceneObject.FindObjectOfType<BingoTrails.UI.UI_TitleScreen>()!.backToQuitOverlay!.SceneObject.ActiveSelf);

        Host.Step(1.5f);
        Assert.True(close.ActiveSelf);
        Host.PressKey(KeyCode.Escape);
        Host.Step(0.2f);
        Assert.False(VideoShown);
        // Closing by skip before the 5 s are over reports nothing to the handler, so no reward is
        // given.
        Assert.Empty(_handler.Calls);
    }

    [Fact]
    public void The_interstitial_shows_nothing_and_goes_on_at_once()
    {
        bool done = false;
        // False means that nothing was shown. The callback has to run inside the call, since no
        // frame is stepped before done is checked; a null callback is accepted too.
        Assert.False(AdMediator.ShowInterstitial(() => done = true));
        Assert.True(done);
        Assert.False(AdMediator.ShowInterstitial(null));
        Assert.False(VideoShown);
    }
}
