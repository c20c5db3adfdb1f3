/*
 * Wires one button per studio, each handing its press to OvLinks, which holds the link actions.
 */
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The credits: a button for each studio's page, and the third-party fonts and libraries with their licences.</summary>
public sealed class UI_Credits : UI_Overlay_Base
{
    public Button? buttonFernhollow, buttonCobaltreed, buttonOrvanta;
    public UI_Generic_Overlay_BackButton? buttonBack;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        // AddButton skips a null button, so a layout that lacks one of these still sets up.
        UIHelper.AddButton(buttonFernhollow, FernhollowPressed);
        UIHelper.AddButton(buttonCobaltreed, CobaltreedPressed);
        UIHelper.AddButton(buttonOrvanta, OrvantaPressed);
        // The back button closes the overlay through its own component; here it is only registered
        // as the controller's back target, or null if there is none.
        controllerBackButtonGO = buttonBack?.SceneObject;
    }

    public void FernhollowPressed(SceneObject go) => OvLinks.DoFernhollowLink();
    public void CobaltreedPressed(SceneObject go) => OvLinks.DoCobaltreedLink();
    public void OrvantaPressed(SceneObject go) => OvLinks.DoOrvantaLink();
}
