namespace BingoTrails.Services;

/// <summary>The offline attribution, social and consent services: each call is a line of the event log.</summary>
public sealed class LocalServiceClients : IAttributionClient, ISocialClient, IConsentClient
{
    void IAttributionClient.Start() => LocalEventLog.Append("attribution", "start");

    public void SetPartnerSharing(IReadOnlyDictionary<string, string> options) =>
        LocalEventLog.Append("attribution", "third_party_sharing", options);

    public void TrackAdRevenue(AdRevenue revenue) =>
        LocalEventLog.Append("attribution", "ad_revenue", new Dictionary<string, string>
        {
            ["source"] = revenue.Source,
            ["revenue"] = revenue.Revenue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            ["currency"] = revenue.Currency,
            ["network"] = revenue.Network,
            ["ad_unit"] = revenue.AdUnit,
            ["placement"] = revenue.Placement,
        });

    public void InitExternally() => LocalEventLog.Append("social", "init");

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
