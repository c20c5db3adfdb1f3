using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Opens the studios' pages, the support page and the privacy policy in the system browser.</summary>
public static class OvLinks
{
    public static void DoSupportPageLink() => Open("support", LinkSettings.Get().supportPage);
    public static void DoPrivacyPolicyLink() => Open("privacy", LinkSettings.Get().privacyPolicy);
    public static void DoFernhollowLink() => Open("fernhollow", LinkSettings.Get().fernhollow);
    public static void DoCobaltreedLink() => Open("cobaltreed", LinkSettings.Get().cobaltreed);
    public static void DoOrvantaLink() => Open("orvanta", LinkSettings.Get().orvanta);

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
