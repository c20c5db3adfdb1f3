/*
 * Lays out everything the player sees over a round on one overlay canvas, then ties it together
 * with two components on a plain root object. HUD_Bingo receives the call-speed notice with its
 * two animations and the more-balls offer; HUDControllerScript receives HUD_Bingo, the pause
 * button, the pick-up notice and the pause screen. Each part is therefore built before the
 * component that refers to it. The call speed is read from the saved state once, during the build.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The head-up display scene: the pause button and pause screen (with its settings and help buttons), the call-speed notice and the pick-up notice.</summary>
public static class HudSceneBuilder
{
    /// <summary>
    /// Ordered from slowest to fastest and looked up by the saved index plus one, so a new speed
    /// must go in at its matching place.
    /// </summary>
    private static readonly string[] CallSpeedNames = { "loctxt_speed_relaxed", "loctxt_speed_slow", "loctxt_speed_normal", "loctxt_speed_fast", "loctxt_speed_very_fast" };

    [SceneBuilder(SceneNames.Hud)]
    public static void Build(Scene scene)
    {
        // The display's root stays a plain object: it moves itself to the origin, which a canvas must not do.
        var hud = new SceneObject("HUD");
        // Order 100 keeps the display under the help overlay at 300, which the pause screen can
        // open, and under the loading cover at 1000.
        var canvas = SceneKit.OverlayCanvas("HUDCanvas", 100, hud.Transform);
        var root = canvas.SceneObject;
        var top = new Vector2(0, 1);
        var pause = SceneKit.Button("PauseButton", root.Transform, "", top, new Vector2(120, 120), new Vector2(90, -90), "ui/button_round");
        // The icon lies over the button, so it ignores the pointer and lets the press reach the
        // button.
        SceneKit.Image("Icon", pause.Transform, "ui/pause_icon", new Vector2(0.5f, 0.5f), new Vector2(72, 72), Vector2.Zero).RaycastTarget = false;
        MenuKit.Pressable(pause);

        var notice = SceneKit.Image("CallSpeed", root.Transform, "ui/panel", new Vector2(0.5f, 0.5f), new Vector2(640, 130), new Vector2(0, 120), new Color(0.1f, 0.16f, 0.3f, 0.85f));
        notice.RaycastTarget = false;
        var noticeGroup = notice.SceneObject.AddComponent<CanvasGroup>();
        // Neither the notice nor its text takes the pointer, so the cards beneath stay playable
        // while it shows.
        noticeGroup.BlocksRaycasts = false;
        int speed = Progression.GameVars.bingo.saveState.currentCallSpeedIndex;
        // Saved indexes start at -1: -1 gives relaxed, 0 slow, 1 normal and 3 very fast. Clamping
        // makes anything lower read as relaxed and anything higher as very fast, rather than
        // running off the array.
        var speedName = LocalizationDatabase.TranslateString(CallSpeedNames[Math.Clamp(speed + 1, 0, CallSpeedNames.Length - 1)]);
        MenuKit.FitLabel("Text", notice.Transform, LocalizationDatabase.TranslateString("loctxt_call_speed") + ": " + speedName, new Vector2(0.5f, 0.5f), new Vector2(600, 110), Vector2.Zero, 52, Color.White);
        // Brings the notice in by fading from clear to full while it scales from 0.6 past its size
        // to 1.08 and back to 1.
        var on = notice.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingCanvas = true;
            a.canvasGroup = noticeGroup;
            a.canvasGroupCurve = AnimationCurve.Linear(0, 0, 1, 1);
            a.canvasTimeOptions = new AnimatorTimeOptions { totalTime = 0.4f };
            a.usingScale = true;
            a.scaleIsAdditive = false;
            a.scaleCurve = new AnimationCurve(new Keyframe(0, 0.6f), new Keyframe(0.7f, 1.08f), new Keyframe(1, 1));
            a.scaleTimeOptions = new AnimatorTimeOptions { totalTime = 0.4f };
        });
        // Takes the notice out with a fade alone. It drives the same canvas group as the animation
        // above, so the two must not run together.
        var off = notice.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingCanvas = true;
            a.canvasGroup = noticeGroup;
            a.canvasGroupCurve = AnimationCurve.Linear(0, 1, 1, 0);
            a.canvasTimeOptions = new AnimatorTimeOptions { totalTime = 0.5f };
        });
        // Hidden once both animations are attached; HUD_Bingo holds the object and can show it.
        notice.SceneObject.SetActive(false);

        var pickup = SceneKit.Label("Pickup", root.Transform, "", new Vector2(0.5f, 0.5f), new Vector2(400, 120), new Vector2(0, 300), 80, Palette.Gold);
        var pickupComp = pickup.SceneObject.AddComponent<HUD_Pickup>(p => p.amountText = pickup);

        CaptionsBuilder.Build(root.Transform);
        var moreBalls = MoreBallsOffer(root.Transform);
        var hudBingo = hud.AddComponent<HUD_Bingo>(h =>
        {
            h.moreBallsOffer = moreBalls;
            h.callSpeedGO = notice.SceneObject;
            h.animator_On = on;
            h.animator_Off = off;
        });

        // The pause screen is made last, and its component goes straight to the controller below.
        var paused = PauseScreen(root.Transform);
        hud.AddComponent<HUDControllerScript>(h =>
        {
            h.hud_bingo = hudBingo;
            h.pickupOverlay = pickupComp;
            h.buttonPause = pause;
            h.pausedContainerScr = paused;
        });
    }

    /// <summary>The display's more-balls offer, which hides itself: the round offers its balls beside the cards.</summary>
    private static HUDMoreBallsOffer MoreBallsOffer(Transform parent)
    {
        // This object is both the holder of the offer's component and its mainGO, so hiding mainGO
        // hides the button along with it.
        var main = SceneKit.Rect("MoreBallsOffer", parent, new Vector2(0.5f, 0.5f), new Vector2(600, 200), new Vector2(0, -300));
        var watch = SceneKit.Button("WatchVideo", main, "", new Vector2(0.5f, 0.5f), new Vector2(300, 110), Vector2.Zero);
        SceneKit.Image("Icon", watch.Transform, "ads/icon_video", new Vector2(0.5f, 0.5f), new Vector2(84, 84), Vector2.Zero).RaycastTarget = false;
        return main.SceneObject.AddComponent<HUDMoreBallsOffer>(o =>
        {
            o.mainGO = main.SceneObject;
            o.watchVideoButton = watch;
            o.watchVideoGO = watch.SceneObject;
        });
    }

    /// <summary>
    /// Builds the pause screen as a full-screen dimmer with a panel of five buttons, and returns
    /// its component with the object already switched off.
    /// </summary>
    private static UI_Paused PauseScreen(Transform parent)
    {
        var dim = SceneKit.Image("Paused", parent, null, new Vector2(0.5f, 0.5f), new Vector2(1080, 1920), Vector2.Zero, new Color(0, 0, 0, 0.6f));
        dim.RectTransform.Stretch();
        var panel = SceneKit.Image("Panel", dim.Transform, "ui/panel", new Vector2(0.5f, 0.5f), new Vector2(760, 1060), Vector2.Zero);
        SceneKit.Label("Title", panel.Transform, "loctxt_paused", new Vector2(0.5f, 1), new Vector2(700, 140), new Vector2(0, -110), 84, Palette.Navy);
        var center = new Vector2(0.5f, 0.5f);
        // One size serves all five buttons. Their centres are 160 apart, from 250 down to -390,
        // which leaves 30 units between them; a sixth would end at -615, below the panel's edge at
        // -530.
        var size = new Vector2(560, 130);
        var cont = SceneKit.Button("Continue", panel.Transform, "loctxt_continue", center, size, new Vector2(0, 250), color: Palette.Letters[3]);
        var restart = SceneKit.Button("Restart", panel.Transform, "loctxt_restart", center, size, new Vector2(0, 90), color: Palette.Letters[0]);
        var quit = SceneKit.Button("Quit", panel.Transform, "loctxt_quit", center, size, new Vector2(0, -70), color: Palette.Letters[1]);
        // Made with an empty caption, because its own label is added next in a box 40 narrower and
        // 20 shorter than the button, where the text can shrink to fit.
        var controls = SceneKit.Button("Controls", panel.Transform, "", center, size, new Vector2(0, -230), color: Palette.Letters[0]);
        MenuKit.FitLabel("Label", controls.Transform, "loctxt_options", center, size - new Vector2(40, 20), Vector2.Zero, 48, Palette.ButtonText);
        var help = SceneKit.Button("Help", panel.Transform, "loctxt_help_title", center, size, new Vector2(0, -390), color: Palette.Letters[4]);
        foreach (var b in new[] { cont, restart, quit, controls, help }) MenuKit.Pressable(b);
        var screen = dim.SceneObject.AddComponent<UI_Paused>(p =>
        {
            p.buttonContinue = cont;
            p.buttonRestart = restart;
            p.buttonQuit = quit;
            p.buttonHelp = help;
            p.buttonControls = controls;
        });
        // Sits on the dimmer because it is the common ancestor of the title and buttons, whose
        // texts are still localization keys at this point.
        dim.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        dim.SceneObject.SetActive(false);
        return screen;
    }
}
