using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>Root of the head-up display scene: the pause button and the round's HUD pieces.</summary>
public sealed class HUDControllerScript : Component
{
    public HUD_Bingo? hud_bingo;
    public HUD_Pickup? pickupOverlay;
    public Button? buttonPause;
    public UI_Paused? pausedContainerScr;

    public SceneObject? pausedContainer;
    public bool pauseIsAvailable;

    private static HUDControllerScript? script;

    static HUDControllerScript() => Statics.Register(() => script = null);

    /// <summary>The display's root, found in the loaded scenes on first use.</summary>
    public static HUDControllerScript? Script
    {
        get
        {
            if (script == null || script.IsDestroyed) script = SceneObject.FindObjectOfType<HUDControllerScript>();
            return script;
        }
    }

    protected override void Start()
    {
        Transform.Position = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        pausedContainer = pausedContainerScr?.SceneObject;
        if (pausedContainer != null) pausedContainer.Transform.LocalPosition = Vector3.Zero;
        buttonPause?.OnClick.AddListener(PausePressed);
        pauseIsAvailable = true;
        GameControllerScript.SetPause(false);
    }

    protected override void Update()
    {
        // A page over the round with its own back button (an overlay's close) takes the key first.
        if (!Input.GetKeyDown(KeyCode.Escape) || BackKey.Route()) return;
        // The back key closes an overlay opened over the pause screen (help) before it touches the pause.
        if (GlobalUIController.overlayStack.Count > 0) GlobalUIController.PopOverlay();
        // Unpaused, the extra-balls offer is put away before the key would pause the round.
        else if (!GameControllerScript.isPaused && LevelController_Bingo.Inst()?.OneMoreBallBoxOrNull() is { buttonNoThanks: { } noThanks } offer
            && offer.SceneObject.ActiveInHierarchy)
            EventSystem.Current?.SendClick(noThanks.SceneObject);
        else if (buttonPause != null && buttonPause.Interactable) buttonPause.OnClick.Invoke();
    }

    public void PausePressed()
    {
        if (!pauseIsAvailable) return;
        Log.Info("PAUSE PRESSED");
        SetPauseActive(!GameControllerScript.isPaused);
    }

    public void SetPauseActive(bool paused)
    {
        if (buttonPause == null)
        {
            Log.Error("HUD pause container is missing");
            return;
        }
        GameControllerScript.SetPause(paused);
    }

    public void SetPauseAvailable(bool available) => pauseIsAvailable = available;
    public void ToggleVisible() => SceneObject.SetActive(!SceneObject.ActiveSelf);
    public void SetVisible(bool vis) => SceneObject.SetActive(vis);
}
