using System.Collections;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The clear-save confirmation: yes resets the whole save and says so for two seconds; no closes it.</summary>
public sealed class UI_ClearSaveGame : UI_Overlay_Base
{
    public const float ClearedMessageSeconds = 2f;

    public Button? buttonYes, buttonNo;
    public Text? textInfo;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        UIHelper.AddButton(buttonYes, YesPressed);
        UIHelper.AddButton(buttonNo, NoPressed);
        controllerBackButtonGO = buttonNo?.SceneObject;
        OvAnalytics.LogScreen("ClearSaveOverlay");
    }

    public void YesPressed(SceneObject go)
    {
        SaveData.ResetEverything();
        OvAnalytics.LogScreen("ClearSaveOverlay_Cleared");
        buttonYes?.SceneObject.SetActive(false);
        buttonNo?.SceneObject.SetActive(false);
        if (textInfo != null) textInfo.Value = LocalizationDatabase.TranslateString("loctxt_data_cleared", GameVars.GetCurrentLanguage());
        StartCoroutine(CloseLater());
    }

    public void NoPressed(SceneObject go) => GlobalUIController.PopOverlay();

    // Real time: the settings also open over the paused round, where game time stands still.
    private IEnumerator CloseLater()
    {
        yield return new WaitForSecondsRealtime(ClearedMessageSeconds);
        GlobalUIController.PopOverlay();
    }
}
