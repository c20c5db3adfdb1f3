using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Opens the game's social page (which is also its support page), the privacy policy, the rating page and the studios' pages in the system browser.</summary>
public static class OvLinks
{
    public static void DoFacebookLike() => Open("social", LinkSettings.Get().socialPage);
    public static void DoSupportPageLink() => Open("support", LinkSettings.Get().socialPage);
    public static void DoRateAppLink() => Open("rate", LinkSettings.Get().ratePage);
    public static void DoBrightmereLink() => Open("brightmere", LinkSettings.Get().brightmere);
    public static void DoPrivacyPolicyLink() => Open("privacy", LinkSettings.Get().privacyPolicy);
    public static void DoFernhollowLink() => Open("fernhollow", LinkSettings.Get().fernhollow);
    public static void DoCobaltreedLink() => Open("cobaltreed", LinkSettings.Get().cobaltreed);
    public static void DoOrvantaLink() => Open("orvanta", LinkSettings.Get().orvanta);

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
