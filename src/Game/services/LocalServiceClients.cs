namespace BingoTrails.Services;

/// <summary>The offline consent service: each call is a line of the event log.</summary>
public sealed class LocalServiceClients : IConsentClient
{
    /// <summary>
    /// Each flag is logged as a word. MaxSDKHandler passes its ad-user-data answer for both storage
    /// flags too, so a regulated player without additional consent gets "denied" four times.
    /// </summary>
    public void SetConsent(bool adUserData, bool adPersonalization, bool adStorage, bool analyticsStorage) =>
        LocalEventLog.Append("analytics", "consent", new Dictionary<string, string>
        {
            ["ad_user_data"] = Granted(adUserData),
            ["ad_personalization"] = Granted(adPersonalization),
            ["ad_storage"] = Granted(adStorage),
            ["analytics_storage"] = Granted(analyticsStorage),
        });

    private static string Granted(bool granted) => granted ? "granted" : "denied";
}
