using System.Collections;
using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// Starts the outside services behind the splash screen, in order: the ad client, the analytics dependency check,
/// then attribution, social login, consent, the release of the splash, the advertising id and the adverts. Each wait
/// for a service's answer is bounded, so a service that fails or never answers cannot hold the game on the splash.
/// </summary>
public sealed class MaxSDKHandler : Component
{
    public const string FirstOpenPreference = "track_first_open";
    /// <summary>The name the analytics know the ad-mediation platform by.</summary>
    public const string AdPlatformName = "LocalAdMediation";
    /// <summary>The longest wait between two loads of a video after failures, reached at the sixth in a row.</summary>
    public const int MaxRetryExponent = 6;

    public static MaxSDKHandler? instance;

    public UI_SplashScreen? splashScreen;
    public OvFacebook? ovFacebook;
    public GetAdvertisingID? getAdvertisingID;
    /// <summary>The client's key, from the settings; never written to the log.</summary>
    public string sdk_key = "";

    /// <summary>Failed loads of a rewarded video since the last one that loaded.</summary>
    public static int rewarded_retryAttempt;

    /// <summary>The offer to tell when the video being shown ends.</summary>
    public static ISuccessOrFailHandler? successOrFailHandler;

    /// <summary>The client whose rewarded callbacks are subscribed (a new run makes a new client).</summary>
    private static IAdMediationClient? _rewardedSubscribed, _bannerSubscribed;

    static MaxSDKHandler() => Statics.Register(() =>
    {
        instance = null;
        successOrFailHandler = null;
        rewarded_retryAttempt = 0;
        _rewardedSubscribed = _bannerSubscribed = null;
    });

    public static string bannerAdUnitId => ServiceSettings.Get().bannerAdUnitId;
    public static string rewardedAdUnitId => ServiceSettings.Get().rewardedAdUnitId;

    protected override void Start()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        instance = this;
        StartCoroutine(StartUpCR());
    }

    private IEnumerator StartUpCR()
    {
        var settings = ServiceSettings.Get();
        settings.WarnOfMalformedIds();
        sdk_key = settings.sdkKey;
        SdkConfiguration? configuration = null;
        ServiceClients.Ads.Initialize(sdk_key, c => configuration = c);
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

        getAdvertisingID?.StartExternally();
        yield return new WaitForSeconds(0.25f);

        if (SKUHelper.CanShowAds())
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
        TrackFirstOpen();
    }

    /// <summary>
    /// "first_open" once per installation, and only before the first level is finished; the preference is stored
    /// either way, so a later launch never sends it.
    /// </summary>
    private static void TrackFirstOpen()
    {
        if (SKUHelper.IsDebugBuild || Preferences.HasKey(FirstOpenPreference)) return;
        if (GameVars.bingo.saveState.numLevelsPlayed <= 0)
        {
            Log.Info("first_open");
            OvAnalytics.LogEvent_Firebase("first_open");
        }
        Preferences.SetInt(FirstOpenPreference, 1);
        Preferences.Save();
    }

    // ---- Banner ----

    /// <summary>The hidden banner at the bottom centre, on black, refreshing every minute; it loads itself.</summary>
    public static void InitializeBannerAds()
    {
        var ads = ServiceClients.Ads;
        ads.CreateBanner(bannerAdUnitId, BannerPosition.BottomCenter);
        ads.SetBannerExtraParameter(bannerAdUnitId, "ad_refresh_seconds", "60");
        ads.SetBannerBackgroundColor(bannerAdUnitId, new Color(0f, 0f, 0f, 1f));
        if (_bannerSubscribed == ads) return;
        _bannerSubscribed = ads;
        ads.Banner.OnAdLoadedEvent += OnBannerAdLoadedEvent;
        ads.Banner.OnAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
        ads.Banner.OnAdClickedEvent += OnBannerAdClickedEvent;
        ads.Banner.OnAdRevenuePaidEvent += OnBannerAdRevenuePaidEvent;
        ads.Banner.OnAdExpandedEvent += OnBannerAdExpandedEvent;
        ads.Banner.OnAdCollapsedEvent += OnBannerAdCollapsedEvent;
    }

    public static void ShowBanner() => ServiceClients.Ads.ShowBanner(bannerAdUnitId);
    public static void HideBanner() => ServiceClients.Ads.HideBanner(bannerAdUnitId);

    private static void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo) => Log.Info("MAXBanner OnBannerAdLoadedEvent");
    private static void OnBannerAdLoadFailedEvent(string adUnitId, AdError error) => Log.Info("MAXBanner OnBannerAdLoadFailedEvent");
    private static void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("MAXBanner OnBannerAdClickedEvent");
    private static void OnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo) => Log.Info("MAXBanner OnBannerAdExpandedEvent");
    private static void OnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo) => Log.Info("MAXBanner OnBannerAdCollapsedEvent");

    private static void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("MAXBanner OnBannerAdRevenuePaidEvent");
        OnAdRevenuePaidEvent(adUnitId, adInfo);
    }

    // ---- Rewarded videos ----

    public static void InitializeRewardedAds()
    {
        Log.Info("MAXRewarded InitializeRewardedAds");
        SubscribeRewarded();
        LoadRewardedAd();
    }

    /// <summary>Once per client; also on the first show, for a video offered before start-up ran (a scene opened directly).</summary>
    private static void SubscribeRewarded()
    {
        var ads = ServiceClients.Ads;
        if (_rewardedSubscribed == ads) return;
        _rewardedSubscribed = ads;
        ads.Rewarded.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        ads.Rewarded.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        ads.Rewarded.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        ads.Rewarded.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        ads.Rewarded.OnAdClickedEvent += OnRewardedAdClickedEvent;
        ads.Rewarded.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        ads.Rewarded.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        ads.Rewarded.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
    }

    public static void LoadRewardedAd()
    {
        Log.Info("MAXRewarded LoadRewardedAd");
        ServiceClients.Ads.LoadRewardedAd(rewardedAdUnitId);
    }

    public static bool IsRewardAdReady() => ServiceClients.Ads.IsRewardedAdReady(rewardedAdUnitId);

    public static void ShowRewardAd(ISuccessOrFailHandler handler)
    {
        SubscribeRewarded();
        successOrFailHandler = handler;
        ServiceClients.Ads.ShowRewardedAd(rewardedAdUnitId);
        OvAnalytics.sessionAdsCount++;
        OvAnalytics.LogCrashlyticsCustomKey("session_ads_count", OvAnalytics.sessionAdsCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The wait before the next load after <paramref name="retryAttempt"/> failures in a row: 2, 4, ... 64 s.</summary>
    public static float RetryDelaySeconds(int retryAttempt) => MathF.Pow(2f, Math.Min(MaxRetryExponent, retryAttempt));

    private static void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("MAXRewarded OnRewardedAdLoadedEvent");
        rewarded_retryAttempt = 0;
    }

    private static void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        Log.Info("MAXRewarded OnRewardedAdLoadFailedEvent");
        rewarded_retryAttempt++;
        float wait = RetryDelaySeconds(rewarded_retryAttempt);
        // The handler outlives every scene; without it (a scene opened directly) no retry is kept waiting.
        instance?.StartCoroutine(LoadAfterCR(wait));
    }

    /// <summary>Real time, so a paused round or a save does not hold the next load back.</summary>
    private static IEnumerator LoadAfterCR(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        LoadRewardedAd();
    }

    private static void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("MAXRewarded OnRewardedAdDisplayedEvent");
        AppsFlyerController.SendAdShowEvent();
    }

    private static void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        successOrFailHandler?.SuccessOrFailCallback(false, "false");
        Log.Info("MAXRewarded OnRewardedAdFailedToDisplayEvent");
        LoadRewardedAd();
    }

    private static void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) => Log.Info("MAXRewarded OnRewardedAdClickedEvent");

    /// <summary>Closed, after the reward or before it; the offer is not told, and the next video loads.</summary>
    private static void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("MAXRewarded OnRewardedAdHiddenEvent");
        LoadRewardedAd();
    }

    private static void OnRewardedAdReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        successOrFailHandler?.SuccessOrFailCallback(true, "true");
        AppsFlyerController.SendRewardAdCompleteEvent();
        AppsFlyerController.SendAdCompleteEvent();
        Log.Info("MAXRewarded OnRewardedAdReceivedRewardEvent");
    }

    private static void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("MAXRewarded OnRewardedAdRevenuePaidEvent");
        OnAdRevenuePaidEvent(adUnitId, adInfo);
    }

    // ---- Revenue ----

    /// <summary>Every paid advert goes to attribution, and to analytics directly (not to the social client).</summary>
    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        AdjustHandler.SendAdRevenue(adInfo);
        ServiceClients.Analytics.LogEvent("ad_impression", new[]
        {
            AnalyticsParameter.Of("ad_platform", AdPlatformName),
            AnalyticsParameter.Of("ad_source", adInfo.NetworkName),
            AnalyticsParameter.Of("ad_unit_name", adInfo.AdUnitIdentifier),
            AnalyticsParameter.Of("ad_format", adInfo.AdFormat),
            AnalyticsParameter.Of("value", adInfo.Revenue),
            AnalyticsParameter.Of("currency", "USD"),
        });
    }
}
