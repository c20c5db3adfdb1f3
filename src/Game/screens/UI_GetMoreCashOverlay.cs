using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>The coin offers over a page: the coin box, coins for a video, and back.</summary>
public sealed class UI_GetMoreCashOverlay : UI_Overlay_Base
{
    public const string SceneName = "UI_GetMoreCashOverlay";

    public override void InitOverlay() => InitOverlayOnce(() =>
    {
        ResetPosition();
        OvAnalytics.LogScreen(SceneName);
    });
}
