using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The advert banner of the round, from the local ad network.</summary>
public static class AdMediator
{
    public static bool BannerShown { get; private set; }
    public static bool isInitialized;

    static AdMediator() => Statics.Register(() =>
    {
        BannerShown = false;
        isInitialized = false;
    });

    /// <summary>Whether adverts are shown on this build.</summary>
    public static bool CanShowAds() => ServiceSettings.Get().adsAllowed;

    /// <summary>The one-time set-up when the game starts; nothing where adverts are not shown.</summary>
    public static void InitOnce()
    {
        if (!CanShowAds() || isInitialized) return;
        isInitialized = true;
    }

    public static void ShowBanner()
    {
        BannerShown = true;
        LocalEventLog.Append("ads", "banner_shown");
    }

    public static void HideBanner()
    {
        Log.Info("MAXBanner HideBanner");
        BannerShown = false;
        LocalEventLog.Append("ads", "banner_hidden");
    }
}
