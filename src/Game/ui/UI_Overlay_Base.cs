using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Base of every overlay page: set up once through InitOverlay.</summary>
public class UI_Overlay_Base : UI_Screen_Base
{
    public bool overlayHasBeenInitialised;

    public virtual void InitOverlay() => Log.Error("InitOverlay UI Overlay Base");

    /// <summary>
    /// Runs the overlay's set-up the first time only: every overlay load asks all open overlays again, and those
    /// already set up skip it.
    /// </summary>
    protected void InitOverlayOnce(Action doInit)
    {
        if (overlayHasBeenInitialised) return;
        overlayHasBeenInitialised = true;
        doInit();
    }

    public void PopOverlayPressed(SceneObject? go) => GlobalUIController.PopOverlay();
}
