using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The outside services' settings: keys, ad unit ids and how long start-up waits for a service's answer.</summary>
public sealed class ServiceSettings
{
    public const string AssetName = "ServiceSettings";

    /// <summary>Seconds start-up waits for each answer (the ad client's initialisation, the dependency check) before going on.</summary>
    public float answerTimeoutSeconds = 5f;
    /// <summary>A development build: no first-open event is sent from it.</summary>
    public bool debugBuild;
    /// <summary>The operating system level the device rule for adverts reads; 0 takes the platform's own answer.</summary>
    public int osApiLevel;
    public string sdkKey = "";
    public string bannerAdUnitId = "";
    public string rewardedAdUnitId = "";

    private static ServiceSettings? asset;

    /// <summary>The ad client's SDK key: 86 letters, digits, '-' or '_'.</summary>
    public static bool IsSdkKey(string key) => key.Length == 86 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>An ad unit id: 16 lowercase hexadecimal digits.</summary>
    public static bool IsAdUnitId(string id) => id.Length == 16 && id.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');

    /// <summary>Says which setting has the wrong form, never its value: keys stay out of the log.</summary>
    public void WarnOfMalformedIds()
    {
        if (!IsSdkKey(sdkKey)) Log.Warning($"'{nameof(sdkKey)}' in {AssetName} is not 86 letters, digits, '-' or '_'");
        if (!IsAdUnitId(bannerAdUnitId)) Log.Warning($"'{nameof(bannerAdUnitId)}' in {AssetName} is not 16 lowercase hexadecimal digits");
        if (!IsAdUnitId(rewardedAdUnitId)) Log.Warning($"'{nameof(rewardedAdUnitId)}' in {AssetName} is not 16 lowercase hexadecimal digits");
    }

    static ServiceSettings() => Statics.Register(() => asset = null);

    /// <summary>The record, or the defaults above when it is missing.</summary>
    public static ServiceSettings Get()
    {
        if (asset != null) return asset;
        asset = Resources.LoadJson<ServiceSettings>(AssetName);
        if (asset == null)
        {
            Log.Warning($"The data record '{AssetName}' is missing; the services use their defaults");
            asset = new ServiceSettings();
        }
        return asset;
    }
}
