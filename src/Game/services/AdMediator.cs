using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>What the offers ask of the adverts: the round's banner and rewarded videos.</summary>
public static class AdMediator
{
    public static bool BannerShown { get; private set; }
    public static bool isInitialized;
    /// <summary>The offer that asked for the last rewarded video.</summary>
    public static ISuccessOrFailHandler? successOrFailHandler;

    static AdMediator() => Statics.Register(() =>
    {
        BannerShown = false;
        isInitialized = false;
        successOrFailHandler = null;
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

    /// <summary>Whether a rewarded video can be shown now; offers hide or grey their video button when not.</summary>
    public static bool CanShowRewardAd() => CanShowAds() && MaxSDKHandler.IsRewardAdReady();

    /// <summary>
    /// Shows a rewarded video for <paramref name="handler"/>. With none ready nothing happens and the handler is not
    /// called. The request is counted and saved at once, so closing the video early still counts it.
    /// </summary>
    public static void ShowRewardAd(ISuccessOrFailHandler handler)
    {
        successOrFailHandler = handler;
        if (!CanShowRewardAd()) return;
        MaxSDKHandler.ShowRewardAd(handler);
        GameVars.bingo.saveState.numRewardedAdsWatched++;
        GameVars.LocalSave();
    }
}
