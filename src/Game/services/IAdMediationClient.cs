using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Where the ad client puts a banner on the screen.</summary>
public enum BannerPosition { BottomCenter }

/// <summary>
/// The ad-mediation network as the game uses it: start-up, one banner and rewarded videos. Results come back through
/// <see cref="Rewarded"/> and <see cref="Banner"/>, on the main thread.
/// </summary>
public interface IAdMediationClient
{
    /// <summary>Starts the client; <paramref name="onInitialized"/> is called on the main thread when it is ready.</summary>
    void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized);

    AdCallbacks Rewarded { get; }
    AdCallbacks Banner { get; }

    /// <summary>Creates the banner of an ad unit, hidden until <see cref="ShowBanner"/>; it loads and refreshes itself.</summary>
    void CreateBanner(string adUnitId, BannerPosition position);
    void SetBannerExtraParameter(string adUnitId, string key, string value);
    void SetBannerBackgroundColor(string adUnitId, Color color);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    /// <summary>Whether a rewarded video of the ad unit can be shown now.</summary>
    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Shows the loaded video; the outcome comes as displayed, reward, hidden or display failed.</summary>
    void ShowRewardedAd(string adUnitId);
}
