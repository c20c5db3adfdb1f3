using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The first scene: the studio's logo fades in and breathes while the outside services start, then the title
/// replaces it. The logo's clip loops its breathing stretch through two events until the title is ready.
/// </summary>
public static class SplashSceneBuilder
{
    public const float LoopStart = 1.2f, LoopEnd = 3.2f;

    [SceneBuilder(SceneNames.Splash)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.Splash);
        // The backdrop's own green while its picture is missing, never a white placeholder.
        bool hasBackdrop = Resources.LoadSprite("sprites/splash/splash_bg") != null;
        var bg = SceneKit.Image("Background", canvas, hasBackdrop ? "splash/splash_bg" : null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero,
            hasBackdrop ? null : Color.FromHex("#123a24"));
        bg.RectTransform.Stretch();
        bg.RaycastTarget = false;
        var logo = SceneKit.Image("StudioLogo", canvas, "splash/studio_logo", MenuKit.Centre, new Vector2(700, 700), new Vector2(0, 60));
        logo.RaycastTarget = false;
        logo.Color = new Color(1, 1, 1, 0);

        var anim = root.AddComponent<Animation>(a =>
        {
            a.Clip = IntroClip("Canvas/StudioLogo");
            a.WrapMode = WrapMode.Once;
        });
        var splash = root.AddComponent<UI_SplashScreen>(s => s.anim = anim);

        new SceneObject("GameController").AddComponent<GameControllerScript>();
        new SceneObject("ImagePreloader").AddComponent<ImagePreloader>();
        var advertisingId = new SceneObject("GetAdvertisingID").AddComponent<GetAdvertisingID>();
        var services = new SceneObject("MaxSDKHandler");
        var facebook = services.AddComponent<OvFacebook>();
        services.AddComponent<OvAnalytics>();
        services.AddComponent<PushNotificationHandler>();
        services.AddComponent<MaxSDKHandler>(h =>
        {
            h.splashScreen = splash;
            h.ovFacebook = facebook;
            h.getAdvertisingID = advertisingId;
        });
    }

    /// <summary>Fade and grow in, then a slow breath between the two loop events; the tail after the second is never reached while looping.</summary>
    public static AnimationClip IntroClip(string logoPath)
    {
        var clip = new AnimationClip("Intro") { WrapMode = WrapMode.Once };
        clip.SetCurve(logoPath, "color.a", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.8f, 1f), new Keyframe(LoopEnd + 0.3f, 1f)));
        var breath = new AnimationCurve(new Keyframe(0f, 0.82f), new Keyframe(1f, 1.02f), new Keyframe(LoopStart, 1f),
            new Keyframe((LoopStart + LoopEnd) / 2, 1.05f), new Keyframe(LoopEnd, 1f), new Keyframe(LoopEnd + 0.3f, 1f));
        clip.SetCurve(logoPath, "localScale.x", breath);
        clip.SetCurve(logoPath, "localScale.y", breath);
        clip.AddEvent(new AnimationEvent(LoopStart, nameof(UI_SplashScreen.AnimSetLoopTimeFromAnim)));
        clip.AddEvent(new AnimationEvent(LoopEnd, nameof(UI_SplashScreen.AnimReadyToFadeOut)));
        return clip;
    }
}
