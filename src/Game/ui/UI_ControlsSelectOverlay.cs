/*
 * Wires the settings buttons and keeps one call speed ticked. The saved speed index is the single
 * source for the ticks: a press stores the new index, redraws every tick from it and saves at
 * once.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The settings overlay: the call speed, the privacy policy and support links, and clearing the save.</summary>
public sealed class UI_ControlsSelectOverlay : UI_Overlay_Base
{
    public const int NumCallSpeeds = 5;

    public Button? buttonClearSaveGame, buttonPrivacyPolicy, buttonSupportPage;
    public UI_CallSpeedButton[] callSpeedButtons = Array.Empty<UI_CallSpeedButton>();

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        UIHelper.AddButton(buttonClearSaveGame, ClearSaveGamePressed);
        UIHelper.AddButton(buttonPrivacyPolicy, PrivacyPolicyPressed);
        UIHelper.AddButton(buttonSupportPage, SupportPagePressed);
        for (int i = 0; i < callSpeedButtons.Length; i++)
        {
            // Speed indices start at -1, so a button's place in the array is its index plus one:
            // the first button gets -1 and the fourth gets 2. UpdateTicks adds the one back, and
            // both places must change together.
            callSpeedButtons[i].InitFromController(i - 1, false);
            UIHelper.AddButton(callSpeedButtons[i].button, CallSpeedPressed);
        }
        UpdateTicks();
        OvAnalytics.LogScreen(SceneObject.Name);
    }

    private void UpdateTicks()
    {
        int chosen = GameVars.bingo.saveState.currentCallSpeedIndex;
        for (int i = 0; i < callSpeedButtons.Length; i++) callSpeedButtons[i].SetTick(i == chosen + 1);
    }

    public void CallSpeedPressed(SceneObject go)
    {
        // The handler receives the scene object of the clicked Button, so UI_CallSpeedButton has
        // to sit on that same object; if it does not, the press is ignored and nothing is saved.
        var pressed = go.GetComponent<UI_CallSpeedButton>();
        if (pressed == null) return;
        GameVars.bingo.saveState.currentCallSpeedIndex = pressed.index;
        UpdateTicks();
        SaveData.LocalSaveAll();
        Log.Info($"Call speed index {pressed.index}");
    }

    public void SupportPagePressed(SceneObject go) => OvLinks.DoSupportPageLink();
    public void PrivacyPolicyPressed(SceneObject go) => OvLinks.DoPrivacyPolicyLink();

    /// <summary>Asks before anything is lost: the confirmation resets the save.</summary>
    public void ClearSaveGamePressed(SceneObject go) => StartOverlay("UI_ClearSaveGameOverlay");
}
