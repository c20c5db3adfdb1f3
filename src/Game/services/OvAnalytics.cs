using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The game's analytics events: screens, named events, currency gains and spends, crash-report keys. Every event goes
/// to the analytics client and, once the social client is initialised, first to the social client too; before that
/// the social half is dropped. Nothing is awaited and no failure reaches the game. The component lives beside the
/// start-up handler for the whole run; its operations are static.
/// </summary>
public sealed class OvAnalytics : Component
{
    /// <summary>Levels finished in this run; advanced by the level completion.</summary>
    public static int sessionPlayedLevels;
    /// <summary>Rewarded videos requested in this run; advanced by the ad mediation.</summary>
    public static int sessionAdsCount;
    public static OvAnalytics? instance;

    static OvAnalytics() => Statics.Register(() =>
    {
        sessionPlayedLevels = 0;
        sessionAdsCount = 0;
        instance = null;
    });

    protected override void Awake() => instance = this;

    /// <summary>The screen's name without "pop_scene" and "UI_": "UI_Gallery" is reported as "Gallery".</summary>
    public static string ScreenName(string screenName) => screenName.Replace("pop_scene", "").Replace("UI_", "");

    public static void LogScreen(string screenName) => LogEvent_Firebase("select_content", "item_id", ScreenName(screenName));

    public static void LogEvent_Firebase(string eventName)
    {
        Log.Info("Analytics " + eventName);
        LogEvent_Facebook(eventName);
        ServiceClients.Analytics.LogEvent(eventName);
    }

    public static void LogEvent_Firebase(string eventName, string paramKey, string paramValue)
    {
        Log.Info($"Analytics {eventName} {paramKey} {paramValue}");
        LogEvent_Facebook(eventName, paramKey, paramValue);
        ServiceClients.Analytics.LogEvent(eventName, paramKey, paramValue);
    }

    /// <summary>One event per parameter, in order: the analytics service gets each parameter as its own event.</summary>
    public static void LogEvents_Firebase(string eventName, OvAnalyticsParam[] parameters)
    {
        foreach (var p in parameters) LogEvent_Firebase(eventName, p.name, p.value);
    }

    /// <summary>One event with every pair as a text parameter.</summary>
    public static void LogEventWithParameters_Firebase(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        Log.Info($"Analytics {eventName} {string.Join(" ", parameters.Select(p => p.Key + " " + p.Value))}");
        LogEventWithParameters_Facebook(eventName, parameters);
        ServiceClients.Analytics.LogEvent(eventName, parameters.Select(p => AnalyticsParameter.Of(p.Key, p.Value)).ToList());
    }

    public static void LogEvent_Facebook(string eventName)
    {
        if (ServiceClients.Social.IsInitialized) ServiceClients.Social.LogAppEvent(eventName, null, null);
    }

    public static void LogEvent_Facebook(string eventName, string paramKey, string paramValue)
    {
        if (ServiceClients.Social.IsInitialized)
            ServiceClients.Social.LogAppEvent(eventName, null, new Dictionary<string, string> { [paramKey] = paramValue });
    }

    public static void LogEventWithParameters_Facebook(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        if (ServiceClients.Social.IsInitialized) ServiceClients.Social.LogAppEvent(eventName, null, parameters);
    }

    public static void GainCurrency(OvAnaltyicsCurrency currency, string identifier, int amt) =>
        LogEvent_Firebase("gain_currency_" + currency, identifier, amt.ToString(CultureInfo.InvariantCulture));

    /// <summary>Three events of one parameter each: the item, the currency and the cost.</summary>
    public static void SpendCurrency(OvAnaltyicsCurrency currency, string itemName, int cost) =>
        LogEvents_Firebase("spend_virtual_currency", new[]
        {
            new OvAnalyticsParam("item_name", itemName),
            new OvAnalyticsParam("virtual_currency_name", currency.ToString()),
            new OvAnalyticsParam("value", cost.ToString(CultureInfo.InvariantCulture)),
        });

    public static void LogCrashlyticsCustomKey(string key, string value)
    {
        Log.Info($"Crash key {key} {value}");
        ServiceClients.Crash.SetCustomKey(key, value);
    }
}
