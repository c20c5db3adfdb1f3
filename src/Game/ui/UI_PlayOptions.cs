using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The "Accessibility and play" page: its switches save themselves; back or Escape closes it.</summary>
public sealed class UI_PlayOptions : UI_Overlay_Base
{
    public UI_Generic_Overlay_BackButton? buttonBack;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        controllerBackButtonGO = buttonBack?.SceneObject;
        OvAnalytics.LogScreen(SceneObject.Name);
    }
}
