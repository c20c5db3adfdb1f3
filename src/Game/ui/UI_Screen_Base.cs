using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Base of every screen and overlay page: set-up once its scene is ready, and small helpers.</summary>
public class UI_Screen_Base : Component
{
    public SceneObject? controllerBackButtonGO;

    /// <summary>Called on the owner when an overlay it opened has been closed.</summary>
    public virtual void OverlayPopped(string overlayName) { }

    /// <summary>The page's set-up, once its screen scene has finished starting.</summary>
    public virtual void InitScreen() { }

    public void StartOverlay(string name) => GlobalUIController.StartOverlayDontCallThisDirectly(name, this);

    public Vector3 ResetPosition()
    {
        var before = Transform.Position;
        Transform.Position = Vector3.Zero;
        return before;
    }

    public void InitScreenBase() => ResetPosition();

    /// <summary>
    /// The back key presses the page's back button, as a tap would, when this page is the topmost one that has one.
    /// Checked every frame rather than every fixed step: a frame may run no step, or two, and the pause stops steps.
    /// </summary>
    protected override void Update()
    {
        if (controllerBackButtonGO != null) BackKey.Route();
    }
}
