namespace BingoTrails.Services;

/// <summary>
/// The offline attribution service: its calls are lines of the event log. The app token is never written, and an
/// event is written under the milestone its token stands for, so the file holds no token of the attribution client's.
/// </summary>
public sealed class LocalAttributionClient : IAttributionClient
{
    public const string Service = "attribution";

    public void Start(string appToken, AttributionEnvironment environment) =>
        LocalEventLog.Append(Service, "start", new Dictionary<string, string>
        {
            ["environment"] = environment.ToString().ToLowerInvariant(),
            ["app_token"] = appToken.Length > 0 ? "set" : "missing",
        });

    public void TrackEvent(string eventToken) =>
        LocalEventLog.Append(Service, "track_event", new Dictionary<string, string> { ["milestone"] = AttributionSettings.Get().MilestoneOf(eventToken) });

    public void TrackAdRevenue(AdRevenue revenue) =>
        LocalEventLog.Append(Service, "ad_revenue", new[]
        {
            AnalyticsParameter.Of("source", revenue.Source),
            AnalyticsParameter.Of("revenue", revenue.Revenue),
            AnalyticsParameter.Of("currency", revenue.Currency),
            AnalyticsParameter.Of("network", revenue.Network),
            AnalyticsParameter.Of("ad_unit", revenue.AdUnit),
            AnalyticsParameter.Of("placement", revenue.Placement),
        });

    public void SetPartnerSharing(IReadOnlyDictionary<string, string> options) =>
        LocalEventLog.Append(Service, "third_party_sharing", options);
}
