using System.Globalization;
using System.Text.RegularExpressions;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The attribution service's app token and its event tokens by milestone. A token of the wrong form is dropped when
/// the record loads, with a warning that names its milestone and never its value.
/// </summary>
public sealed partial class AttributionSettings
{
    public const string AssetName = "AttributionSettings";

    public string appToken = "";
    public string rewardAdCompleteToken = "";
    /// <summary>By the number of rewarded videos requested.</summary>
    public Dictionary<string, string> adsWatchedTokens = new();
    /// <summary>By the number of levels played.</summary>
    public Dictionary<string, string> levelsPlayedTokens = new();
    /// <summary>By the number of levels completed.</summary>
    public Dictionary<string, string> levelCompleteTokens = new();

    private static AttributionSettings? asset;

    static AttributionSettings() => Statics.Register(() => asset = null);

    public static AttributionSettings Get()
    {
        if (asset != null) return asset;
        asset = Resources.LoadJson<AttributionSettings>(AssetName);
        if (asset == null)
        {
            Log.Warning($"The data record '{AssetName}' is missing; no attribution events are sent");
            asset = new AttributionSettings();
        }
        asset.DropMalformed();
        return asset;
    }

    [GeneratedRegex("^[a-z0-9]{12}$")] private static partial Regex AppTokenForm();
    [GeneratedRegex("^[a-z0-9]{6}$")] private static partial Regex EventTokenForm();

    /// <summary>Clears every token that is not of its form, so no milestone is sent under a token the service would refuse.</summary>
    public void DropMalformed()
    {
        if (appToken.Length > 0 && !AppTokenForm().IsMatch(appToken))
        {
            Log.Warning("The attribution app token is not 12 lowercase letters and digits; the client starts without one");
            appToken = "";
        }
        if (rewardAdCompleteToken.Length > 0 && !EventTokenForm().IsMatch(rewardAdCompleteToken))
        {
            Log.Warning("The attribution token for 'reward_ad_complete' is not 6 lowercase letters and digits and is ignored");
            rewardAdCompleteToken = "";
        }
        Drop(adsWatchedTokens, "ads_watched_");
        Drop(levelsPlayedTokens, "levels_");
        Drop(levelCompleteTokens, "level_complete_");
    }

    private static void Drop(Dictionary<string, string> tokens, string role)
    {
        foreach (var (count, token) in tokens.ToArray())
        {
            if (EventTokenForm().IsMatch(token)) continue;
            Log.Warning($"The attribution token for '{role}{count}' is not 6 lowercase letters and digits and is ignored");
            tokens.Remove(count);
        }
    }

    public static string TokenFor(Dictionary<string, string> tokens, int count) =>
        tokens.TryGetValue(count.ToString(CultureInfo.InvariantCulture), out var t) ? t : "";

    /// <summary>The milestone a token stands for, for a person reading the local events; "unknown" for any other.</summary>
    public string MilestoneOf(string token)
    {
        if (token.Length == 0) return "unknown";
        if (token == rewardAdCompleteToken) return "reward_ad_complete";
        foreach (var (tokens, role) in new[] { (adsWatchedTokens, "ads_watched_"), (levelsPlayedTokens, "levels_"), (levelCompleteTokens, "level_complete_") })
            foreach (var (count, t) in tokens)
                if (t == token) return role + count;
        return "unknown";
    }
}
