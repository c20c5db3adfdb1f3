using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>The round's "how to play" overlay, opened from the pause screen; its close button closes it again.</summary>
public sealed class UI_HelpOverlay : UI_Overlay_Base
{
    public Button? closeButton;

    private bool _closeBound;

    public override void InitScreen() => DoInit();

    /// <summary>Opened on its own (a developer starting at this scene) nothing else sets it up; the flag keeps it to once.</summary>
    protected override void Start() => InitOverlay();

    public override void InitOverlay()
    {
        if (overlayHasBeenInitialised) return;
        DoInit();
        overlayHasBeenInitialised = true;
    }

    private void DoInit()
    {
        ResetPosition();
        // A screen's set-up can reach an open overlay as well: a second binding would close two overlays per press.
        if (!_closeBound) UIHelper.AddButton(closeButton, () => PopOverlayPressed(closeButton?.SceneObject));
        _closeBound = true;
        Localization_SceneAutoReplacer.Inst()?.ReplaceAllText_NoStore();
    }
}
