using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The store pages the cross-promotion opens: the store's details page for a package id, this game's own id (the
/// referrer the studio's other games see), the sibling game's id, the two publishers' store searches and sites.
/// </summary>
public sealed class CrossPromoSettings
{
    public const string AssetName = "CrossPromoSettings";

    /// <summary>The store's details page; the package id is appended.</summary>
    public string storeDetailsPage = "";
    public string ownPackageId = "";
    public string thornvalePackageId = "";
    /// <summary>The studio's package-id prefix, taken off ids pasted in whole.</summary>
    public string studioPackagePrefix = "";
    public string brightmereStoreSearch = "";
    public string orvantaStoreSearch = "";
    public string brightmereWebSite = "";

    private static CrossPromoSettings? asset;

    static CrossPromoSettings() => Statics.Register(() => asset = null);

    public static CrossPromoSettings Get() => asset ??= Resources.LoadJson<CrossPromoSettings>(AssetName) ?? new CrossPromoSettings();

    /// <summary>The details page of <paramref name="packageId"/>, telling the store this game sent the player.</summary>
    public string StorePageWithReferrer(string packageId) =>
        storeDetailsPage + Uri.EscapeDataString(packageId) + "&referrer=utm_source%3D" + Uri.EscapeDataString(ownPackageId);
}
