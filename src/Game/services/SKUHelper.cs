using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// What kind of build this is and what the machine allows. This is the final build for the store with adverts;
/// adverts are further held back on machines too old or too small to run them well.
/// </summary>
public static class SKUHelper
{
    public const int MinAdsApiLevel = 29;
    public const int MinAdsMemoryMb = 2048;

    public static bool debugTest_GooglePlay, debugTest_iOS, debugTest_HasAds;

    static SKUHelper() => Statics.Register(() => debugTest_GooglePlay = debugTest_iOS = debugTest_HasAds = false);

    /// <summary>A development build, as the settings say: it holds back the first-open event and may pose as iOS.</summary>
    public static bool IsDebugBuild => ServiceSettings.Get().debugBuild;

    public static bool IsMobile() => true;
    public static bool IsPC() => false;
    public static bool IsFinal() => true;
    public static bool IsTouchscreen() => true;
    public static bool IsGooglePlay() => true;
    public static bool HasAds() => true;
    public static bool IsIOS() => IsDebugBuild && debugTest_iOS;
    public static bool CanShowGetMoreCash() => !IsIOS();
    public static bool ShouldDestroyMoreGamesButton() => IsIOS();

    /// <summary>One phone family runs adverts badly whatever its system: none there; elsewhere the system rule.</summary>
    public static bool CanShowAds()
    {
        var model = Application.System.DeviceModel.ToLowerInvariant();
        if (model.Contains("moto", StringComparison.Ordinal) && model.Contains("pure", StringComparison.Ordinal)) return false;
        return AdsAllowed();
    }

    /// <summary>Adverts need a system level of at least 29 and 2048 MB of memory; both are asked anew each time.</summary>
    public static bool AdsAllowed() => OsApiLevel() >= MinAdsApiLevel && Application.System.SystemMemoryMb >= MinAdsMemoryMb;

    /// <summary>The system level the settings give, or the platform's own when they give none.</summary>
    public static int OsApiLevel()
    {
        int level = ServiceSettings.Get().osApiLevel;
        return level > 0 ? level : Application.System.OsApiLevel;
    }
}
