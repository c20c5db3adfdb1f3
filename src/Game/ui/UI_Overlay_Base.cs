using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Base of every overlay page: set up once through InitOverlay.</summary>
public class UI_Overlay_Base : UI_Screen_Base
{
    public bool overlayHasBeenInitialised;

    public virtual void InitOverlay() => Log.Error("InitOverlay UI Overlay Base");

    public void PopOverlayPressed(SceneObject? go) => GlobalUIController.PopOverlay();
}
