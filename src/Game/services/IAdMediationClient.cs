namespace BingoTrails.Services;

/// <summary>The ad-mediation network as the game uses it: start-up, the banner and rewarded videos.</summary>
public interface IAdMediationClient
{
    /// <summary>Starts the client; <paramref name="onInitialized"/> is called on the main thread when it is ready.</summary>
    void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized);

    /// <summary>Creates the hidden banner of an ad unit at the bottom centre of the screen.</summary>
    void CreateBanner(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    /// <summary>Whether a rewarded video of the ad unit can be shown now.</summary>
    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Shows a rewarded video; <paramref name="onEnd"/> is called once, on the main thread, when it ends.</summary>
    void ShowRewardedAd(string adUnitId, Action<RewardedVideoOutcome> onEnd);
}
