namespace BingoTrails.Services;

/// <summary>The install-attribution service.</summary>
public interface IAttributionClient
{
    void Start();

    /// <summary>Partner-sharing settings for the partner "google_dma", each option "1" or "0".</summary>
    void SetPartnerSharing(IReadOnlyDictionary<string, string> options);

    void TrackAdRevenue(AdRevenue revenue);
}
