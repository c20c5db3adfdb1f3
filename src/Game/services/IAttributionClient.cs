namespace BingoTrails.Services;

/// <summary>The install-attribution service.</summary>
public interface IAttributionClient
{
    void Start();

    /// <summary>Partner-sharing settings for the partner "google_dma", each option "1" or "0".</summary>
    void SetPartnerSharing(IReadOnlyDictionary<string, string> options);

    /// <summary>One paid advert: the mediation platform's source name, the revenue in a currency, the paying network, the unit and placement.</summary>
    void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement);
}
