using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>What the offers ask of the adverts: the round's banner and rewarded videos.</summary>
public static class AdMediator
{
    /// <summary>The mediation networks, in order of use: one, the ad client's own.</summary>
    public enum AdNetwork { Mediation }

    /// <summary>Whether the round's banner has been asked to show (and not hidden since).</summary>
    public static bool BannerShown { get; private set; }
    public static bool isInitialized;
    public static int currentListIndex;
    public static readonly List<AdNetwork> adOrder = new();
    /// <summary>The offer that asked for the last rewarded video.</summary>
    public static ISuccessOrFailHandler? successOrFailHandler;

    static AdMediator() => Statics.Register(() =>
    {
        BannerShown = false;
        isInitialized = false;
        currentListIndex = 0;
        adOrder.Clear();
        successOrFailHandler = null;
    });

    /// <summary>Whether adverts are shown on this machine.</summary>
    public static bool CanShowAds() => SKUHelper.CanShowAds();

    /// <summary>The one-time set-up when the game starts; nothing where adverts are not shown.</summary>
    public static void InitOnce()
    {
        if (!CanShowAds() || isInitialized) return;
        isInitialized = true;
        currentListIndex = 0;
        adOrder.Clear();
        adOrder.Add(AdNetwork.Mediation);
    }

    public static bool CanShowBanner() => true;

    public static void ShowBanner()
    {
        Log.Info("MAXBanner ShowBanner");
        BannerShown = true;
        MaxSDKHandler.ShowBanner();
    }

    public static void HideBanner()
    {
        Log.Info("MAXBanner HideBanner");
        BannerShown = false;
        MaxSDKHandler.HideBanner();
    }

    /// <summary>The game shows no interstitials: the caller goes on at once.</summary>
    public static bool ShowInterstitial(Action? onComplete)
    {
        onComplete?.Invoke();
        return false;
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
        var save = GameVars.bingo.saveState;
        save.numRewardedAdsWatched++;
        AppsFlyerController.SendRewardAdCountEvent(save.numRewardedAdsWatched);
        GameVars.LocalSave();
    }
}
