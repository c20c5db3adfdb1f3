using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The addresses the game's link buttons open.</summary>
public sealed class LinkSettings
{
    public const string AssetName = "Links";

    /// <summary>The game's page on the social network; the support page is the same address.</summary>
    public string socialPage = "";
    public string privacyPolicy = "";
    /// <summary>The iOS store's page of the game, where the rating prompt leads on an iOS build.</summary>
    public string iosStorePage = "";
    public string orvanta = "";
    public string fernhollow = "";
    public string cobaltreed = "";

    private static LinkSettings? asset;

    static LinkSettings() => Statics.Register(() => asset = null);

    /// <summary>
    /// When no record loads, a default instance is cached instead, so the load is not tried again
    /// until the registered callback clears the field.
    /// </summary>
    public static LinkSettings Get() => asset ??= Resources.LoadJson<LinkSettings>(AssetName) ?? new LinkSettings();
}
