using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Services;

public enum OvAnaltyicsCurrency { Gems = 0, Coins = 1 }

/// <summary>The game's analytics events: screens, named events, currency gains and crash-report keys.</summary>
public static class OvAnalytics
{
    /// <summary>Levels played since the program started.</summary>
    public static int sessionPlayedLevels;
    /// <summary>Rewarded videos asked for since the program started.</summary>
    public static int sessionAdsCount;

    static OvAnalytics() => Statics.Register(() => sessionPlayedLevels = sessionAdsCount = 0);

    public static void LogScreen(string name) => LocalEventLog.Append("analytics", "screen_view", new Dictionary<string, string> { ["screen"] = name });

    public static void LogEvent_Firebase(string name) => LocalEventLog.Append("analytics", name);

    public static void LogEvent_Firebase(string name, string parameter, string value) =>
        LocalEventLog.Append("analytics", name, new Dictionary<string, string> { [parameter] = value });

    public static void GainCurrency(OvAnaltyicsCurrency currency, string identifier, int amt) =>
        LocalEventLog.Append("analytics", "earn_virtual_currency", new Dictionary<string, string>
        {
            ["currency"] = currency.ToString(),
            ["item"] = identifier,
            ["value"] = amt.ToString(CultureInfo.InvariantCulture),
        });

    public static void LogCrashlyticsCustomKey(string key, string value) =>
        LocalEventLog.Append("crash", "custom_key", new Dictionary<string, string> { [key] = value });
}
