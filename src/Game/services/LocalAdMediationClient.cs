using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>
/// The offline ad network: it is ready a frame after it is asked, in the region and with the consent answers of its
/// settings (by default a region without consent rules). Its rewarded
/// videos are drawn by the game (<see cref="LocalRewardedVideo"/>), its banner is a strip at the bottom of the screen
/// (<see cref="LocalBannerStrip"/>), and both follow <see cref="LocalAdSettings"/>. It keeps one video on the machine
/// from the start, so an offer opened before start-up has run (a scene opened directly) still finds one.
/// </summary>
public sealed class LocalAdMediationClient : IAdMediationClient
{
    public const string NetworkName = "LocalAdNetwork";
    public const int NoFillError = 204;
    public const int DisplayError = -23;

    private enum VideoState { NotLoaded, Loading, Ready, Showing }

    private VideoState _video = VideoState.Ready;
    private int _loads;
    private string? _bannerUnit;

    public AdCallbacks Rewarded { get; } = new();
    public AdCallbacks Banner { get; } = new();

    /// <summary>The banner's look and state, which the strip reads when it is built and on every change.</summary>
    public Color BannerBackground { get; private set; } = Color.Black;
    public float BannerRefreshSeconds { get; private set; } = 60f;
    public bool BannerShown { get; private set; }

    public void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized)
    {
        LocalEventLog.Append("ads", "initialize");
        var config = LocalAdSettings.Get().Configuration();
        Tweens.Sequence().AppendCallback(() => onInitialized(config));
    }

    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        if (_bannerUnit != null) return;
        _bannerUnit = adUnitId;
        LocalEventLog.Append("ads", "banner_created", new Dictionary<string, string> { ["ad_unit"] = adUnitId, ["position"] = position.ToString() });
        LocalBannerStrip.Create(this);
    }

    public void SetBannerExtraParameter(string adUnitId, string key, string value)
    {
        if (adUnitId != _bannerUnit) return;
        if (key == "ad_refresh_seconds" && float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0f)
            BannerRefreshSeconds = s;
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (adUnitId != _bannerUnit) return;
        BannerBackground = color;
        LocalBannerStrip.Current?.Apply();
    }

    /// <summary>A unit that was never created has no banner: nothing shows, as where adverts are not allowed.</summary>
    public void ShowBanner(string adUnitId) => SetBannerShown(adUnitId, true);

    public void HideBanner(string adUnitId) => SetBannerShown(adUnitId, false);

    private void SetBannerShown(string adUnitId, bool shown)
    {
        if (adUnitId != _bannerUnit || BannerShown == shown) return;
        BannerShown = shown;
        LocalEventLog.Append("ads", shown ? "banner_shown" : "banner_hidden");
        LocalBannerStrip.Current?.Apply();
        if (shown) PayBannerImpression();
    }

    /// <summary>Each time the strip is put on screen or refreshed it counts as one paid impression.</summary>
    internal void PayBannerImpression()
    {
        if (_bannerUnit == null) return;
        Banner.RevenuePaid(_bannerUnit, Info(_bannerUnit, "BANNER", LocalAdSettings.Get().bannerRevenueUsd));
    }

    internal void BannerBuilt()
    {
        if (_bannerUnit != null) Banner.Loaded(_bannerUnit, Info(_bannerUnit, "BANNER", 0));
    }

    internal void BannerClicked()
    {
        if (_bannerUnit != null) Banner.Clicked(_bannerUnit, Info(_bannerUnit, "BANNER", 0));
    }

    public void LoadRewardedAd(string adUnitId)
    {
        if (_video == VideoState.Showing) return;
        LocalEventLog.Append("ads", "rewarded_load", new Dictionary<string, string> { ["ad_unit"] = adUnitId });
        _video = VideoState.Loading;
        int attempt = ++_loads;
        // Real time: a load goes on while the game is paused or saving.
        Tweens.Sequence().AppendInterval(LocalAdSettings.Get().rewardedLoadSeconds).AppendCallback(() => FinishLoad(adUnitId, attempt)).SetUpdate(true);
    }

    private void FinishLoad(string adUnitId, int attempt)
    {
        if (_video != VideoState.Loading || attempt != _loads) return;
        var settings = LocalAdSettings.Get();
        if (settings.rewardedFill && attempt > settings.rewardedLoadFailures && Fills(settings.rewardedFillRate))
        {
            _video = VideoState.Ready;
            Rewarded.Loaded(adUnitId, Info(adUnitId, "REWARDED", 0));
        }
        else
        {
            _video = VideoState.NotLoaded;
            Rewarded.LoadFailed(adUnitId, new AdError(NoFillError, "No fill"));
        }
    }

    /// <summary>Draws only when the rate is a real chance, so a full or empty fill leaves the game's random stream alone.</summary>
    private static bool Fills(float rate) => rate >= 1f || (rate > 0f && OvRandom.RandBetweenFloat(0f, 1f) < rate);

    /// <summary>Ready when the settings give a fill, a video has loaded and none is on screen.</summary>
    public bool IsRewardedAdReady(string adUnitId) =>
        LocalAdSettings.Get().rewardedFill && _video == VideoState.Ready && !LocalRewardedVideo.IsShowing;

    public void ShowRewardedAd(string adUnitId)
    {
        var settings = LocalAdSettings.Get();
        var unit = new Dictionary<string, string> { ["ad_unit"] = adUnitId };
        var info = Info(adUnitId, "REWARDED", settings.rewardedRevenueUsd);
        if (!IsRewardedAdReady(adUnitId) || settings.rewardedDisplayFails)
        {
            _video = VideoState.NotLoaded;
            LocalEventLog.Append("ads", "rewarded_display_failed", unit);
            Rewarded.DisplayFailed(adUnitId, new AdError(DisplayError, "The video could not be shown"), info);
            return;
        }
        _video = VideoState.Showing;
        LocalEventLog.Append("ads", "rewarded_displayed", unit);
        Rewarded.Displayed(adUnitId, info);
        Rewarded.RevenuePaid(adUnitId, info);
        LocalRewardedVideo.Show(settings.rewardedSeconds, settings.rewardedSkipAfterSeconds, outcome =>
        {
            _video = VideoState.NotLoaded;
            bool rewarded = outcome == RewardedVideoOutcome.Rewarded;
            LocalEventLog.Append("ads", rewarded ? "rewarded_reward" : "rewarded_closed", unit);
            if (rewarded) Rewarded.ReceivedReward(adUnitId, info);
            Rewarded.Hidden(adUnitId, info);
        });
    }

    private static AdInfo Info(string adUnitId, string format, double revenue) => new(revenue, NetworkName, adUnitId, format, "");
}
