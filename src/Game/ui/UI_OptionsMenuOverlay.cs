/*
 * Runs the options menu as a small state machine around one sliding panel. InitOverlay wires the
 * buttons once, parks the panel at the off marker and sets state to 0, after which Update eases it
 * towards the on marker. A back press only switches state to 1. Update then eases the panel out
 * and pops the overlay when it arrives, while the other buttons open their pages directly.
 */
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// The sliding options menu: the panel slides in from its off marker to its on marker, and back out before the
/// overlay closes. It slides on real time, so it also moves over the paused round.
/// </summary>
public sealed class UI_OptionsMenuOverlay : UI_Overlay_Base
{
    public const float SlideRate = 10f;
    public const string GameSceneName = "pop_scene_game_traditional";

    public SceneObject? sliderMarkerGO, sliderOnMarkerGO, sliderGO;
    public UI_Generic_Overlay_BackButton? buttonBack;
    public Button? buttonBackground, buttonHelp, buttonControls, buttonClearSave, buttonAwards, buttonCredits, buttonLanguages, buttonPlayOptions;
    public Vector3 onPosition, offPosition;
    /// <summary>
    /// -1 before set-up, 0 sliding in or resting open, 1 sliding out, 2 pop requested. Update moves
    /// the panel only in 0 and 1.
    /// </summary>
    public int state = -1;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        UIHelper.AddButton(buttonBackground, BackPressed);
        UIHelper.AddButton(buttonHelp, HelpPressed);
        UIHelper.AddButton(buttonControls, ControlsPresed);
        UIHelper.AddButton(buttonClearSave, ClearLevelsPressed);
        UIHelper.AddButton(buttonAwards, AwardsPressed);
        UIHelper.AddButton(buttonCredits, CreditsPressed);
        UIHelper.AddButton(buttonLanguages, LanguagesPressed);
        UIHelper.AddButton(buttonPlayOptions, PlayOptionsPressed);
        // The language screen replaces every scene: over a round it would end the round.
        buttonLanguages?.SceneObject.SetActive(!SceneManager.IsLoaded(GameSceneName));
        if (buttonBack != null)
        {
            buttonBack.DisableStandardControls();
            // The back button's own wiring already plays the click.
            UIHelper.AddButton(buttonBack.GetButton(), BackPressed, playClickSound: false);
            // The base Update routes the back key only while this is set.
            controllerBackButtonGO = buttonBack.SceneObject;
        }
        ReadMarkers();
        if (sliderGO != null) sliderGO.Transform.Position = offPosition;
        state = 0;
    }

    private void ReadMarkers()
    {
        if (sliderOnMarkerGO != null) onPosition = sliderOnMarkerGO.Transform.Position;
        if (sliderMarkerGO != null) offPosition = sliderMarkerGO.Transform.Position;
    }

    public void BackPressed(SceneObject go)
    {
        // Ignored before set-up and after the pop; a repeated press while sliding out changes
        // nothing.
        if (state is 0 or 1) state = 1;
    }

    public void HelpPressed(SceneObject go) => StartOverlay("UI_HelpOverlay");
    public void ControlsPresed(SceneObject go) => StartOverlay("UI_ControlsSelectOverlay");
    public void AwardsPressed(SceneObject go) => StartOverlay("UI_AwardsOverlay");
    public void CreditsPressed(SceneObject go) => StartOverlay("UI_CreditsOverlay");
    public void ClearLevelsPressed(SceneObject go) => StartOverlay("UI_ClearSaveGameOverlay");
    public void PlayOptionsPressed(SceneObject go) => StartOverlay("UI_PlayOptionsOverlay");
    public void LanguagesPressed(SceneObject go) => GlobalUIController.StartScreen("UI_Languages", 0.3f, true);

    protected override void Update()
    {
        base.Update();
        if (state is not (0 or 1) || sliderGO == null) return;
        // Read again each frame, so the slide follows markers that move while the menu is open.
        ReadMarkers();
        var target = state == 0 ? onPosition : offPosition;
        var position = sliderGO.Transform.Position;
        // Covers a share of the remaining distance: at 60 frames a second, 10 / 60, about a sixth
        // per frame. The cap at 1 stops a long frame from overshooting the target.
        sliderGO.Transform.Position = position + (target - position) * MathF.Min(1f, SlideRate * Time.UnscaledDeltaTime);
        // Easing only gets ever closer to the marker, so within 1 unit counts as arrived.
        if (state == 1 && Vector3.Distance(sliderGO.Transform.Position, offPosition) < 1f)
        {
            // Set before the pop so that later frames cannot pop a second overlay.
            state = 2;
            PopOverlayPressed(SceneObject);
        }
    }
}
