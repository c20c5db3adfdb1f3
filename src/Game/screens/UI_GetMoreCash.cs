using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>The coin screen: the coin box, coins for a video, and back to where the player came from.</summary>
public sealed class UI_GetMoreCash : UI_Screen_Base
{
    public const string SceneName = "UI_GetMoreCash";

    public override void InitScreen()
    {
        InitScreenBase();
        OvAnalytics.LogScreen(SceneName);
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "GetMoreCash");
    }
}
