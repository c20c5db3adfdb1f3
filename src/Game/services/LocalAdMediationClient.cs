using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The offline ad network: it is ready a frame after it is asked, in a region without consent rules.</summary>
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
}
