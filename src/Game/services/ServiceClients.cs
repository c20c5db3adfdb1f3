/*
 * Keeps the current client for each service in a static field, so a replacement is seen by the
 * next caller that reads the field. Analytics and crash reports start on one shared object, built
 * on first use. The callback given to Statics puts local clients back, reusing that shared object
 * and the consent one but building the others anew.
 */
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The clients of the outside services the game talks to; the offline ones unless replaced.</summary>
public static class ServiceClients
{
    public static IAdMediationClient Ads = new LocalAdMediationClient();
    public static IAnalyticsDependencyCheck Dependencies = new LocalAnalyticsDependencyCheck();
    public static IAnalyticsClient Analytics = LocalAnalytics;
    public static ICrashReporter Crash = LocalAnalytics;
    public static IAttributionClient Attribution = new LocalAttributionClient();
    public static ISocialClient Social = new LocalSocialClient();
    public static IConsentClient Consent = Local;
    public static IAdvertisingIdClient AdvertisingId = new LocalAdvertisingIdClient();

    /// <summary>
    /// Has no initialiser on purpose of order: the fields above already fill these caches through
    /// the properties, and an explicit null here would run later and wipe them.
    /// </summary>
    private static LocalServiceClients? _local;
    private static LocalServiceClients Local => _local ??= new LocalServiceClients();
    private static LocalAnalyticsClient? _localAnalytics;
    private static LocalAnalyticsClient LocalAnalytics => _localAnalytics ??= new LocalAnalyticsClient();

    static ServiceClients() => Statics.Register(() =>
    {
        Ads = new LocalAdMediationClient();
        Dependencies = new LocalAnalyticsDependencyCheck();
        Analytics = LocalAnalytics;
        Crash = LocalAnalytics;
        Attribution = new LocalAttributionClient();
        Social = new LocalSocialClient();
        Consent = Local;
        AdvertisingId = new LocalAdvertisingIdClient();
    });
}
