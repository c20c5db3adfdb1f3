using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The outside services' settings: keys, ad unit ids and how long start-up waits for a service's answer.</summary>
public sealed class ServiceSettings
{
    public const string AssetName = "ServiceSettings";

    /// <summary>Seconds start-up waits for each answer (the ad client's initialisation, the dependency check) before going on.</summary>
    public float answerTimeoutSeconds = 5f;
    /// <summary>Whether adverts are shown on this build.</summary>
    public bool adsAllowed = true;
    public string sdkKey = "";
    public string bannerAdUnitId = "";
    public string rewardedAdUnitId = "";

    private static ServiceSettings? asset;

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
