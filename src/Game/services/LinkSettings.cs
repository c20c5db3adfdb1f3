/*
 * Holds the link addresses as one record, loaded from JSON on the first Get and then shared by its
 * callers.
 */
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The addresses the game's link buttons open.</summary>
public sealed class LinkSettings
{
    public const string AssetName = "Links";

    public string supportPage = "";
    public string privacyPolicy = "";
    public string fernhollow = "";
    public string cobaltreed = "";
    public string orvanta = "";

    private static LinkSettings? asset;

    static LinkSettings() => Statics.Register(() => asset = null);

    /// <summary>
    /// When no record loads, a default instance is cached instead, so the load is not tried again
    /// until the registered callback clears the field.
    /// </summary>
    public static LinkSettings Get() => asset ??= Resources.LoadJson<LinkSettings>(AssetName) ?? new LinkSettings();
}
