using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The ad revenue the attribution client is told of.</summary>
public static class AdjustHandler
{
    /// <summary>How the attribution service knows revenue that came through the ad mediation.</summary>
    public const string MediationSource = "local_mediation";

    public static void SendAdRevenue(AdInfo adInfo)
    {
        Log.Info("ADINFO " + adInfo);
        ServiceClients.Attribution.TrackAdRevenue(new AdRevenue(MediationSource, adInfo.Revenue, "USD",
            adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement));
    }
}
