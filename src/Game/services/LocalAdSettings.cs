using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// How the offline ad network behaves, so a player and the tests can meet every case: whether videos are there,
/// how often a load finds one, how many loads fail first, whether showing fails, how long a video runs and when it
/// may be skipped, and what each advert pays.
/// </summary>
public sealed class LocalAdSettings
{
    public const string AssetName = "LocalAdSettings";

    /// <summary>Videos exist at all (false: every load fails, every video offer stays hidden or greyed).</summary>
    public bool rewardedFill = true;
    /// <summary>The chance, from 0 to 1, that a load finds a video.</summary>
    public float rewardedFillRate = 1f;
    /// <summary>The first loads of each run that fail whatever the fill, to meet the retry waits.</summary>
    public int rewardedLoadFailures;
    /// <summary>Seconds of real time a load takes.</summary>
    public float rewardedLoadSeconds = 0.1f;
    /// <summary>Showing a ready video fails at once, as a network error would.</summary>
    public bool rewardedDisplayFails;
    /// <summary>Seconds of real time a video runs before its reward is granted.</summary>
    public float rewardedSeconds = 5f;
    /// <summary>Seconds before the close button appears; until then the video cannot be left.</summary>
    public float rewardedSkipAfterSeconds = 2f;
    /// <summary>The region the network reports: 0 not determined, 1 regulated, 2 other.</summary>
    public int consentGeography = (int)ConsentFlowUserGeography.Other;
    /// <summary>The recorded answers of the regulated region: the additional consent, then purposes 1 to 4; 'y' yes, 'n' no, '-' none.</summary>
    public string consentAnswers = "-----";
    /// <summary>What one shown video pays, in US dollars.</summary>
    public double rewardedRevenueUsd = 0.012;
    /// <summary>What one banner impression (a show or a refresh) pays, in US dollars.</summary>
    public double bannerRevenueUsd = 0.0004;

    /// <summary>Sets the record for one of the cases an unattended run asks for.</summary>
    public void Use(LocalAdMode mode)
    {
        rewardedFill = mode != LocalAdMode.Never;
        rewardedDisplayFails = mode == LocalAdMode.Fail;
        rewardedFillRate = 1f;
        rewardedLoadFailures = 0;
    }

    /// <summary>The configuration the network reports when it has started, from the consent settings above.</summary>
    public SdkConfiguration Configuration()
    {
        static ConsentAnswer Answer(string answers, int i) =>
            i < answers.Length ? answers[i] switch { 'y' or 'Y' => ConsentAnswer.Yes, 'n' or 'N' => ConsentAnswer.No, _ => ConsentAnswer.None } : ConsentAnswer.None;
        var answers = consentAnswers ?? "";
        return new SdkConfiguration
        {
            consentFlowUserGeography = (ConsentFlowUserGeography)consentGeography,
            additionalConsent = Answer(answers, 0),
            purposeConsents = Enumerable.Range(1, 4).Select(i => Answer(answers, i)).ToArray(),
        };
    }

    private static LocalAdSettings? asset;

    static LocalAdSettings() => Statics.Register(() => asset = null);

    /// <summary>The record, or the defaults above when it is missing.</summary>
    public static LocalAdSettings Get() => asset ??= Resources.LoadJson<LocalAdSettings>(AssetName) ?? new LocalAdSettings();
}
