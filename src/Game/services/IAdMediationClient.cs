namespace BingoTrails.Services;

/// <summary>The ad-mediation network as start-up uses it.</summary>
public interface IAdMediationClient
{
    /// <summary>Starts the client; <paramref name="onInitialized"/> is called on the main thread when it is ready.</summary>
    void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized);

    /// <summary>Creates the hidden banner of an ad unit at the bottom centre of the screen.</summary>
    void CreateBanner(string adUnitId);

    void LoadRewardedAd(string adUnitId);
}
