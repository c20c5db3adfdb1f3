using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Opens the game's social page (which is also its support page), the privacy policy, the rating page and the studios' pages in the system browser.</summary>
public static class OvLinks
{
    public static void DoFacebookLike() => Open("social", LinkSettings.Get().socialPage);
    public static void DoSupportPageLink() => Open("support", LinkSettings.Get().socialPage);

    /// <summary>The game's own store page on the store build, the iOS store's page on an iOS build; other builds have none.</summary>
    public static void DoRateAppLink()
    {
        var promo = CrossPromoSettings.Get();
        if (SKUHelper.IsGooglePlay()) Open("rate", promo.storeDetailsPage + Uri.EscapeDataString(promo.ownPackageId));
        else if (SKUHelper.IsIOS()) Open("rate", LinkSettings.Get().iosStorePage);
    }

    public static void DoPrivacyPolicyLink() => Open("privacy", LinkSettings.Get().privacyPolicy);
    public static void DoFernhollowLink() => Open("fernhollow", LinkSettings.Get().fernhollow);
    public static void DoCobaltreedLink() => Open("cobaltreed", LinkSettings.Get().cobaltreed);

    /// <summary>The maker's store listing on the store build, else its web site.</summary>
    public static void DoOrvantaLink()
    {
        if (SKUHelper.IsGooglePlay()) Open("orvanta_store", CrossPromoSettings.Get().orvantaStoreSearch);
        else Open("orvanta", LinkSettings.Get().orvanta);
    }

    /// <summary>The publisher's store listing on the store build, else its web site.</summary>
    public static void DoBrightmereLink()
    {
        if (SKUHelper.IsGooglePlay()) Open("brightmere_store", CrossPromoSettings.Get().brightmereStoreSearch);
        else Open("brightmere", CrossPromoSettings.Get().brightmereWebSite);
    }

    /// <summary>A game's store page, telling the store this game sent the player.</summary>
    public static void OpenStorePage(string packageId) =>
        Open("store_" + packageId, CrossPromoSettings.Get().StorePageWithReferrer(packageId));

    /// <summary>Only secure web addresses are handed to the browser: the settings are a file anyone can edit.</summary>
    public static bool Open(string name, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"Link '{name}' is not an https address and was not opened: '{url}'");
            return false;
        }
        Log.Info($"Opening link '{name}': {uri.AbsoluteUri}");
        LocalEventLog.Append("links", "open", new Dictionary<string, string> { ["link"] = name });
        Application.OpenUrl(uri.AbsoluteUri);
        return true;
    }
}
