using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// An overlay's back button: closes the newest overlay, unless the page has taken the closing over (a sliding menu
/// that must slide out first clears the standard controls and wires the button to its own handler).
/// </summary>
public sealed class UI_Generic_Overlay_BackButton : Component
{
    public bool doStandardControls = true;

    protected override void Start() => UIHelper.AddButton(GetButton(), PopOverlayPressed);

    public void PopOverlayPressed(SceneObject go)
    {
        if (doStandardControls) GlobalUIController.PopOverlay();
    }

    public void DisableStandardControls() => doStandardControls = false;

    public Button? GetButton() => GetComponent<Button>();
}
