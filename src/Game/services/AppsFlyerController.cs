using System.Globalization;

namespace BingoTrails.Services;

/// <summary>Attribution milestones of a player's progress.</summary>
public static class AppsFlyerController
{
    public static void SendTotalLevelsPlayedCountEvent(int count) => Send("total_levels_played", count);
    public static void SendLevelFinishEvent() => LocalEventLog.Append("attribution", "level_finish");
    public static void SendLevelCompleteEvent(int count) => Send("level_complete", count);

    private static readonly int[] AdCountMilestones = { 1, 5, 10, 15, 25, 30, 50 };

    /// <summary>A milestone of rewarded videos asked for; other counts send nothing.</summary>
    public static void SendRewardAdCountEvent(int count)
    {
        if (Array.IndexOf(AdCountMilestones, count) < 0) return;
        OvAnalytics.LogEvent_Firebase("ads_watched_" + count.ToString(CultureInfo.InvariantCulture));
        Send("ads_watched", count);
    }

    public static void SendRewardAdCompleteEvent()
    {
        OvAnalytics.LogEvent_Firebase("reward_ad_complete");
        LocalEventLog.Append("attribution", "reward_ad_complete");
    }

    public static void SendAdShowEvent() => BingoTrails.Engine.Log.Info("AppsFlyer ad show");
    public static void SendAdCompleteEvent() => BingoTrails.Engine.Log.Info("AppsFlyer ad complete");

    private static void Send(string name, int count) =>
        LocalEventLog.Append("attribution", name, new Dictionary<string, string> { ["count"] = count.ToString(CultureInfo.InvariantCulture) });
}
