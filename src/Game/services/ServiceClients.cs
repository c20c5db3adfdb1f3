using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The clients of the outside services the game talks to; the offline ones unless replaced.</summary>
public static class ServiceClients
{
    public static IAdMediationClient Ads = new LocalAdMediationClient();
    public static IAnalyticsDependencyCheck Dependencies = new LocalAnalyticsDependencyCheck();
    public static IAttributionClient Attribution = Local;
    public static ISocialClient Social = Local;
    public static IConsentClient Consent = Local;
    public static IAdvertisingIdClient AdvertisingId = new LocalAdvertisingIdClient();

    private static LocalServiceClients? _local;
    private static LocalServiceClients Local => _local ??= new LocalServiceClients();

    static ServiceClients() => Statics.Register(() =>
    {
        Ads = new LocalAdMediationClient();
        Dependencies = new LocalAnalyticsDependencyCheck();
        Attribution = Local;
        Social = Local;
        Consent = Local;
        AdvertisingId = new LocalAdvertisingIdClient();
    });
}
