using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The attribution client's start and the ad revenue it is told of.</summary>
public static class AdjustHandler
{
    /// <summary>How the attribution service knows revenue that came through the ad mediation.</summary>
    public const string MediationSource = "local_mediation";

    /// <summary>Starts the attribution client with the settings' app token, in production.</summary>
    public static void StartAttribution() =>
        ServiceClients.Attribution.Start(AttributionSettings.Get().appToken, AttributionEnvironment.Production);

    public static void SendAdRevenue(AdInfo adInfo)
    {
        Log.Info("ADINFO " + adInfo);
        ServiceClients.Attribution.TrackAdRevenue(new AdRevenue(MediationSource, adInfo.Revenue, "USD",
            adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement));
    }
}
