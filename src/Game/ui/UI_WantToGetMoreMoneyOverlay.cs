/*
 * Wires the two answers to the overlay stack and the screen change; both set-up entry points end
 * in DoInit.
 */
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The question asked when coins run short: yes goes to the coin screen, no closes it.</summary>
public sealed class UI_WantToGetMoreMoneyOverlay : UI_Overlay_Base
{
    public const string SceneName = "UI_WantToGetMoreMoneyOverlay";
    public const string GetMoreCashScreen = "UI_GetMoreCash";

    public Button? buttonNo, buttonYes;

    public override void InitScreen() => DoInit();

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    public void DoInit()
    {
        ResetPosition();
        UIHelper.AddButton(buttonNo, PopOverlayPressed);
        UIHelper.AddButton(buttonYes, YesPressed);
        // The no button doubles as the overlay's back button; without one this is null.
        controllerBackButtonGO = buttonNo?.SceneObject;
        OvAnalytics.LogScreen("WantToGetMoreMoneyOverlay");
    }

    public void YesPressed(SceneObject go)
    {
        // The question leaves the overlay stack before the coin screen is started.
        GlobalUIController.PopOverlay();
        GlobalUIController.StartScreen(GetMoreCashScreen, 0.3f, true);
    }
}
