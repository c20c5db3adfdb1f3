namespace BingoTrails.Services;

public enum AttributionEnvironment { Sandbox, Production }

/// <summary>The install-attribution service.</summary>
public interface IAttributionClient
{
    void Start(string appToken, AttributionEnvironment environment);

    /// <summary>The attribution event identified by its token.</summary>
    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Partner-sharing settings for the partner "google_dma", each option "1" or "0".</summary>
    void SetPartnerSharing(IReadOnlyDictionary<string, string> options);
}
