namespace BingoTrails.Services;

/// <summary>The offline attribution, social and consent services: each call is a line of the event log.</summary>
public sealed class LocalServiceClients : IAttributionClient, ISocialClient, IConsentClient
{
    void IAttributionClient.Start() => LocalEventLog.Append("attribution", "start");

    public void SetPartnerSharing(IReadOnlyDictionary<string, string> options) =>
        LocalEventLog.Append("attribution", "third_party_sharing", options);

    public void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement) =>
        LocalEventLog.Append("attribution", "ad_revenue", new Dictionary<string, string>
        {
            ["source"] = source,
            ["revenue"] = revenue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            ["currency"] = currency,
            ["network"] = network,
            ["ad_unit"] = adUnit,
            ["placement"] = placement,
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
