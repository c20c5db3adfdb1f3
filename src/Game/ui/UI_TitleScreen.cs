using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>The title: play leads into the quests, the options and flags open the settings, and back asks once before quitting.</summary>
public sealed class UI_TitleScreen : UI_Screen_Base
{
    public const string ControlsOverlay = "pop_scene_controls_overlay";
    public const string GetMoreCashOverlay = "UI_GetMoreCashOverlay";
    public const string LandSelection = "UI_LandSelection";

    public Button? buttonPlay, buttonFlags, buttonGetMoreCash, buttonOptions;
    public UI_BackToQuitOverlay? backToQuitOverlay;

    private bool _ready;

    public override void InitScreen()
    {
        ResetPosition();
        AdMediator.HideBanner();
        UIHelper.AddButton(buttonPlay, PlayPressed);
        UIHelper.AddButton(buttonOptions, OptionsPressed);
        UIHelper.AddButton(buttonFlags, OptionsPressed);
        UIHelper.AddButton(buttonGetMoreCash, GetMoreCashPressed);
        backToQuitOverlay?.SceneObject.SetActive(false);
        var music = GlobalDatabase.GetAsset().GetUiMusicClip();
        if (music != null) MusicController.Inst()?.PlayMusic(music, 0.5f);
        OvAnalytics.LogScreen("Title");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Title");
        _ready = true;
    }

    /// <summary>Through the daily wheel when a spin is due, else straight to the lands; back returns here.</summary>
    public void PlayPressed() => UI_WheelOfFortune.StartScreenThroughWheel(LandSelection);

    public void OptionsPressed(SceneObject go) => StartOverlay(ControlsOverlay);

    public void GetMoreCashPressed(SceneObject go) => StartOverlay(GetMoreCashOverlay);

    protected override void Update()
    {
        base.Update();
        if (!_ready || !Input.GetKeyDown(KeyCode.Escape)) return;
        // An overlay over the title takes the key: its back button closes it, and an overlay without one keeps it.
        if (BackKey.Route() || GlobalUIController.overlayStack.Count > 0) return;
        if (backToQuitOverlay == null) return;
        if (backToQuitOverlay.SceneObject.ActiveSelf) Application.Quit();
        else backToQuitOverlay.Show();
    }
}
