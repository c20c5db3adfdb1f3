using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Ad revenue as the attribution service records it.</summary>
public static class AdjustHandler
{
    /// <summary>The attribution service's name for the ad-mediation platform the revenue came through.</summary>
    public const string AdRevenueSource = "local_ad_mediation";

    public static void SendAdRevenue(AdInfo adInfo)
    {
        Log.Info("ADINFO " + adInfo);
        ServiceClients.Attribution.TrackAdRevenue(AdRevenueSource, adInfo.Revenue, "USD", adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement);
    }
}
