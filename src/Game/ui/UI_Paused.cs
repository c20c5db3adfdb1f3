/*
 * Wires the pause screen's five buttons once in Start, and shows or hides the screen through Pause
 * and Unpause. Continue, quit and restart all hide the HUD's paused container and toggle the pause
 * first; quit and restart then start another screen. Settings and help open as overlays owned by
 * this page and leave the pause as it is.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The round's pause screen: continue, quit to the title, restart the level, settings and help.</summary>
public sealed class UI_Paused : UI_Screen_Base
{
    public Button? buttonQuit, buttonContinue, buttonRestart, buttonControls, buttonHelp;

    protected override void Start()
    {
        Transform.LocalPosition = Vector3.Zero;
        UIHelper.AddButton(buttonQuit, QuitPressed);
        UIHelper.AddButton(buttonContinue, ContinuePressed);
        UIHelper.AddButton(buttonRestart, RestartPressed);
        UIHelper.AddButton(buttonControls, () => StartOverlay("pop_scene_controls_overlay"));
        UIHelper.AddButton(buttonHelp, () => StartOverlay("UI_HelpOverlay"));
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Pause");
    }

    public void Pause() => SceneObject.SetActive(true);
    public void Unpause() => SceneObject.SetActive(false);

    /// <summary>
    /// Does nothing when the HUD script or its container is missing, so the handlers still go on to
    /// toggle the pause.
    /// </summary>
    private static void HideContainer() => HUDControllerScript.Script?.pausedContainer?.SetActive(false);

    private void ContinuePressed()
    {
        HideContainer();
        GameControllerScript.TogglePause();
    }

    private void QuitPressed()
    {
        HideContainer();
        GameControllerScript.TogglePause();
        // The stack is reset before the title starts, a step that restart does not take.
        GlobalUIController.ResetStack("");
        GlobalUIController.StartScreen("UI_TitleScreen", 0.3f, true);
    }

    /// <summary>Plays the same level again with the same settings.</summary>
    private void RestartPressed()
    {
        HideContainer();
        GameControllerScript.TogglePause();
        GlobalUIController.StartScreen("pop_scene_game_traditional", 0.3f, false);
    }
}
