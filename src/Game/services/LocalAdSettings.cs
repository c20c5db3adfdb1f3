using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// How the offline ad network's rewarded videos behave, so a player and the tests can meet every case: whether a
/// video is there to show, whether showing it fails, and how long it runs.
/// </summary>
public sealed class LocalAdSettings
{
    public const string AssetName = "LocalAdSettings";

    /// <summary>A video is ready whenever one is asked for (no fill: every video offer stays hidden or greyed).</summary>
    public bool rewardedFill = true;
    /// <summary>Showing a ready video fails at once, as a network error would.</summary>
    public bool rewardedDisplayFails;
    /// <summary>Seconds of real time a video runs before its reward is granted.</summary>
    public float rewardedSeconds = 5f;

    private static LocalAdSettings? asset;

    static LocalAdSettings() => Statics.Register(() => asset = null);

    /// <summary>The record, or the defaults above when it is missing.</summary>
    public static LocalAdSettings Get() => asset ??= Resources.LoadJson<LocalAdSettings>(AssetName) ?? new LocalAdSettings();
}
