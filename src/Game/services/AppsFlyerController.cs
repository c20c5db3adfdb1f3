/*
 * Writes progress milestones to the local event log under the service "attribution"; counted ones
 * go through Send, which stores the number as culture-independent text under "count".
 */
using System.Globalization;

namespace BingoTrails.Services;

/// <summary>Attribution milestones of a player's progress.</summary>
public static class AppsFlyerController
{
    public static void SendTotalLevelsPlayedCountEvent(int count) => Send("total_levels_played", count);
    /// <summary>
    /// Carries no count, so the logged line has null for its parameters.
    /// </summary>
    public static void SendLevelFinishEvent() => LocalEventLog.Append("attribution", "level_finish");
    public static void SendLevelCompleteEvent(int count) => Send("level_complete", count);

    private static void Send(string name, int count) =>
        LocalEventLog.Append("attribution", name, new Dictionary<string, string> { ["count"] = count.ToString(CultureInfo.InvariantCulture) });
}
