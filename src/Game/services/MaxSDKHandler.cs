using System.Collections;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// Starts the outside services behind the splash screen, in order: the ad client, the analytics dependency check,
/// then attribution, social login, consent, the release of the splash, the advertising id and the adverts. Each wait
/// for a service's answer is bounded, so a service that fails or never answers cannot hold the game on the splash.
/// </summary>
public sealed class MaxSDKHandler : Component
{
    public static MaxSDKHandler? instance;

    public UI_SplashScreen? splashScreen;
    public OvFacebook? ovFacebook;

    /// <summary>The offer to tell when the video being shown ends.</summary>
    public static ISuccessOrFailHandler? successOrFailHandler;

    static MaxSDKHandler() => Statics.Register(() =>
    {
        instance = null;
        successOrFailHandler = null;
    });

    protected override void Start()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        instance = this;
        StartCoroutine(StartUpCR());
    }

    private IEnumerator StartUpCR()
    {
        var settings = ServiceSettings.Get();
        SdkConfiguration? configuration = null;
        ServiceClients.Ads.Initialize(settings.sdkKey, c => configuration = c);
        yield return WaitForAnswer(() => configuration != null, "The ad-mediation client");

        Log.Info("Check");
        DependencyStatus? status = null;
        CheckFirebaseDependencies(s => status = s);
        yield return WaitForAnswer(() => status != null, "The analytics dependency check");
        if (status == DependencyStatus.Available) Log.Info("Check complete");
        else if (status != null) Log.Error($"Could not resolve all analytics dependencies: {status}");

        // Without the client's answer the region is not known, which the consent rules treat as unregulated.
        yield return InitializeComponents(configuration ?? new SdkConfiguration());
    }

    /// <summary>Waits until <paramref name="answered"/>, or for the settings' time-out, and names the service that did not answer.</summary>
    private static IEnumerator WaitForAnswer(Func<bool> answered, string service)
    {
        float timeout = ServiceSettings.Get().answerTimeoutSeconds, waited = 0f;
        while (!answered() && waited < timeout)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        if (!answered()) Log.Warning($"{service} did not answer within {timeout:0.#} s; start-up goes on without it");
    }

    public static void CheckFirebaseDependencies(Action<DependencyStatus> onComplete) =>
        ServiceClients.Dependencies.CheckAndFixDependencies(onComplete);

    public IEnumerator InitializeComponents(SdkConfiguration sdkConfiguration)
    {
        Log.Info("Init");
        StartAdjust();
        yield return new WaitForSeconds(0.25f);
        yield return new WaitForSeconds(0.25f);

        Log.Info("FB");
        ovFacebook?.InitExternally();
        yield return WaitForEndOfFrame.Instance;

        Log.Info("SendAnalytics");
        SendConsentAnalytics(sdkConfiguration);
        yield return WaitForEndOfFrame.Instance;

        splashScreen?.StartExternally();
        yield return WaitForEndOfFrame.Instance;

        ServiceClients.AdvertisingId.StartExternally();
        yield return new WaitForSeconds(0.25f);

        if (AdMediator.CanShowAds())
        {
            Log.Info("Load Ad");
            InitializeBannerAds();
            InitializeRewardedAds();
        }
    }

    public static void StartAdjust() => AdjustHandler.StartAttribution();

    /// <summary>The consent the player's region calls for, from the answers the client recorded.</summary>
    public static void SendConsentAnalytics(SdkConfiguration sdkConfiguration)
    {
        switch (sdkConfiguration.consentFlowUserGeography)
        {
            case ConsentFlowUserGeography.Unknown:
            case ConsentFlowUserGeography.Other:
                SendConsentData(false, true, true);
                break;
            case ConsentFlowUserGeography.Gdpr:
                if (sdkConfiguration.additionalConsent == ConsentAnswer.Yes)
                {
                    bool Yes(int purpose) => sdkConfiguration.PurposeConsent(purpose) == ConsentAnswer.Yes;
                    SendConsentData(true, Yes(1) && Yes(2) && Yes(4), Yes(1) && Yes(3));
                }
                else SendConsentData(true, false, false);
                break;
        }
    }

    public static void SendConsentData(bool eea, bool adPersonalization, bool adUserData)
    {
        static string Flag(bool b) => b ? "1" : "0";
        ServiceClients.Attribution.SetPartnerSharing(new Dictionary<string, string>
        {
            ["eea"] = Flag(eea),
            ["ad_personalization"] = Flag(adPersonalization),
            ["ad_user_data"] = Flag(adUserData),
        });
        ServiceClients.Consent.SetConsent(adUserData, adPersonalization, adUserData, adUserData);
    }

    public static void InitializeBannerAds() => ServiceClients.Ads.CreateBanner(ServiceSettings.Get().bannerAdUnitId);

    public static void InitializeRewardedAds()
    {
        Log.Info("MAXRewarded InitializeRewardedAds");
        LoadRewardedAd();
    }

    public static void LoadRewardedAd()
    {
        Log.Info("MAXRewarded LoadRewardedAd");
        ServiceClients.Ads.LoadRewardedAd(ServiceSettings.Get().rewardedAdUnitId);
    }

    public static bool IsRewardAdReady() => ServiceClients.Ads.IsRewardedAdReady(ServiceSettings.Get().rewardedAdUnitId);

    public static void ShowRewardAd(ISuccessOrFailHandler handler)
    {
        successOrFailHandler = handler;
        ServiceClients.Ads.ShowRewardedAd(ServiceSettings.Get().rewardedAdUnitId, OnRewardedAdEnded);
    }

    /// <summary>A watched video rewards its offer, a failed one tells it so, a closed one tells it nothing; then the next loads.</summary>
    private static void OnRewardedAdEnded(RewardedVideoOutcome outcome)
    {
        switch (outcome)
        {
            case RewardedVideoOutcome.Rewarded:
                successOrFailHandler?.SuccessOrFailCallback(true, "true");
                Log.Info("MAXRewarded OnRewardedAdReceivedRewardEvent");
                Log.Info("MAXRewarded OnRewardedAdHiddenEvent");
                break;
            case RewardedVideoOutcome.FailedToDisplay:
                successOrFailHandler?.SuccessOrFailCallback(false, "false");
                Log.Info("MAXRewarded OnRewardedAdFailedToDisplayEvent");
                break;
            default:
                Log.Info("MAXRewarded OnRewardedAdHiddenEvent");
                break;
        }
        LoadRewardedAd();
    }
}
