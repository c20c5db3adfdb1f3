using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The addresses the game's link buttons open.</summary>
public sealed class LinkSettings
{
    public const string AssetName = "Links";

    /// <summary>The game's page on the social network; the support page is the same address.</summary>
    public string socialPage = "";
    public string privacyPolicy = "";
    /// <summary>Where the rating prompt's Rate now leads on a build without a store of its own.</summary>
    public string ratePage = "";
    public string orvanta = "";
    public string brightmere = "";
    public string fernhollow = "";
    public string cobaltreed = "";

    private static LinkSettings? asset;

    static LinkSettings() => Statics.Register(() => asset = null);

    public static LinkSettings Get() => asset ??= Resources.LoadJson<LinkSettings>(AssetName) ?? new LinkSettings();
}
