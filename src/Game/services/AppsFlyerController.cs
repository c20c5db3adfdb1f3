using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The player's milestones: each is an analytics event and, for the listed counts, an attribution event whose token
/// comes from <see cref="AttributionSettings"/>. Every attribution event is mirrored by an analytics event named
/// <see cref="AttributionEventPrefix"/> followed by its token.
/// </summary>
public static class AppsFlyerController
{
    public const string AttributionEventPrefix = "attribution_";

    private static readonly int[] AdCountMilestones = { 1, 5, 10, 15, 25, 30, 50 };
    private static readonly int[] LevelsPlayedMilestones = { 5, 10, 20, 30, 50 };
    private static readonly int[] LevelCompleteMilestones =
        { 1, 3, 10, 15, 25, 50, 75, 100, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000, 1200, 1400, 1600, 1800, 2000 };

    /// <summary>A milestone whose token is missing from the settings is logged and not sent, rather than sent with no identity.</summary>
    public static void SendAdjustEvent(string token)
    {
        if (token.Length == 0)
        {
            Log.Warning("Attribution event without a token in the settings; not sent");
            return;
        }
        Log.Info("SendAdjustEvent " + AttributionSettings.Get().MilestoneOf(token));
        ServiceClients.Attribution.TrackEvent(token);
        OvAnalytics.LogEvent_Firebase(AttributionEventPrefix + token);
    }

    public static void SendRewardAdCompleteEvent()
    {
        OvAnalytics.LogEvent_Firebase("reward_ad_complete");
        SendAdjustEvent(AttributionSettings.Get().rewardAdCompleteToken);
    }

    public static void SendRewardAdCountEvent(int count)
    {
        if (Array.IndexOf(AdCountMilestones, count) < 0) return;
        OvAnalytics.LogEvent_Firebase("ads_watched_" + count);
        SendAdjustEvent(AttributionSettings.TokenFor(AttributionSettings.Get().adsWatchedTokens, count));
    }

    public static void SendTotalLevelsPlayedCountEvent(int count)
    {
        OvAnalytics.LogEvent_Firebase("levels_" + count);
        if (Array.IndexOf(LevelsPlayedMilestones, count) >= 0)
            SendAdjustEvent(AttributionSettings.TokenFor(AttributionSettings.Get().levelsPlayedTokens, count));
    }

    public static void SendLevelCompleteEvent(int count)
    {
        if (Array.IndexOf(LevelCompleteMilestones, count) < 0) return;
        OvAnalytics.LogEvent_Firebase("level_complete_" + count);
        SendAdjustEvent(AttributionSettings.TokenFor(AttributionSettings.Get().levelCompleteTokens, count));
    }

    public static void SendAdShowEvent() => Log.Info("SendAdShowEvent");
    public static void SendAdCompleteEvent() => Log.Info("SendAdCompleteEvent");
    public static void SendLevelStartEvent() => Log.Info("SendLevelStartEvent");
    public static void SendLevelFinishEvent() => Log.Info("SendLevelFinishEvent");

    public static void AppsFlyerTrackRichEvent(string evt, IReadOnlyDictionary<string, string> parameters) =>
        OvAnalytics.LogEventWithParameters_Firebase(evt, parameters);
}
