using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The offline ad network: it is ready a frame after it is asked, in a region without consent rules. Its rewarded
/// videos are drawn by the game (<see cref="LocalRewardedVideo"/>) and follow <see cref="LocalAdSettings"/>.
/// </summary>
public sealed class LocalAdMediationClient : IAdMediationClient
{
    public void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized)
    {
        LocalEventLog.Append("ads", "initialize");
        var config = new SdkConfiguration { consentFlowUserGeography = ConsentFlowUserGeography.Other };
        Tweens.Sequence().AppendCallback(() => onInitialized(config));
    }

    public void CreateBanner(string adUnitId) =>
        LocalEventLog.Append("ads", "banner_created", new Dictionary<string, string> { ["ad_unit"] = adUnitId });

    public void LoadRewardedAd(string adUnitId) =>
        LocalEventLog.Append("ads", "rewarded_load", new Dictionary<string, string> { ["ad_unit"] = adUnitId });

    /// <summary>Ready when the settings give a fill and no video is on screen.</summary>
    public bool IsRewardedAdReady(string adUnitId) => LocalAdSettings.Get().rewardedFill && !LocalRewardedVideo.IsShowing;

    public void ShowRewardedAd(string adUnitId, Action<RewardedVideoOutcome> onEnd)
    {
        var settings = LocalAdSettings.Get();
        var unit = new Dictionary<string, string> { ["ad_unit"] = adUnitId };
        if (!IsRewardedAdReady(adUnitId) || settings.rewardedDisplayFails)
        {
            LocalEventLog.Append("ads", "rewarded_display_failed", unit);
            onEnd(RewardedVideoOutcome.FailedToDisplay);
            return;
        }
        LocalEventLog.Append("ads", "rewarded_displayed", unit);
        LocalRewardedVideo.Show(settings.rewardedSeconds, outcome =>
        {
            LocalEventLog.Append("ads", outcome == RewardedVideoOutcome.Rewarded ? "rewarded_reward" : "rewarded_closed", unit);
            onEnd(outcome);
        });
    }
}
