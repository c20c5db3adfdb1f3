using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The offline video: a dark page over everything with the picture, the seconds left and a close button.</summary>
public static class LocalRewardedVideoSceneBuilder
{
    /// <summary>Above every page and the screen cover: a video owns the display while it runs.</summary>
    public const int VideoOrder = MenuKit.CoverOrder + 500;

    [SceneBuilder(LocalRewardedVideo.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(LocalRewardedVideo.SceneName, VideoOrder);
        // The dim takes every press, so nothing beneath can be touched while the video runs.
        SceneKit.Image("Dim", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0.02f, 0.03f, 0.07f, 0.96f)).RectTransform.Stretch();
        var title = MenuKit.BoldLabel("Title", canvas, LocalizationDatabase.TranslateString("loctxt_video_advert"), MenuKit.Centre, new Vector2(900, 90), new Vector2(0, 440), 56, Color.White);
        var frame = SceneKit.Image("Frame", canvas, "ui/panel", MenuKit.Centre, new Vector2(1010, 590), new Vector2(0, 60), Palette.Gold);
        MenuKit.Quiet(frame);
        var window = SceneKit.Rect("Window", frame.Transform, MenuKit.Centre, new Vector2(960, 540), Vector2.Zero);
        window.SceneObject.AddComponent<RectMask2D>();
        // A slow push-in, so the still reads as a film running.
        var picture = MenuKit.Quiet(SceneKit.Image("Picture", window, "ads/video_picture", MenuKit.Centre, new Vector2(960, 540), Vector2.Zero));
        picture.Transform.TweenScale(1.12f, 6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        var dial = MenuKit.Quiet(SceneKit.Image("Dial", canvas, "ads/dial", MenuKit.Centre, new Vector2(200, 200), new Vector2(0, -400)));
        var seconds = MenuKit.BoldLabel("Seconds", dial.Transform, "5", MenuKit.Centre, new Vector2(150, 120), Vector2.Zero, 96, Color.White);
        // One line each, shrunk to fit, so a long language never runs into the dial.
        var rewardIn = MenuKit.FitLabel("RewardIn", canvas, LocalizationDatabase.TranslateString("loctxt_video_reward_in"), MenuKit.Centre, new Vector2(900, 80),
            new Vector2(0, -270), 44, Color.White);
        rewardIn.Wrap = false;
        var closeInfo = MenuKit.FitLabel("CloseInfo", canvas, LocalizationDatabase.TranslateString("loctxt_video_close_info"), MenuKit.Centre, new Vector2(900, 70),
            new Vector2(0, -580), 34, new Color(1f, 1f, 1f, 0.7f));
        closeInfo.Wrap = false;
        var close = MenuKit.IconButton("ButtonCloseVideo", canvas, "ui/close_icon", MenuKit.TopRight, 130, new Vector2(-100, -110), Palette.Letters[1]);
        // Nothing to see or press: the back key's target, which closes only once the close button is there.
        var backTarget = SceneKit.Rect("BackKeyTarget", canvas, MenuKit.Centre, Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<Button>();
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, title, frame, rewardIn, closeInfo));
        root.AddComponent<LocalRewardedVideo>(v =>
        {
            v.buttonClose = close;
            v.backKeyTarget = backTarget;
            v.countdownText = seconds;
        });
    }

    /// <summary>
    /// At a larger menu size the film keeps to the screen's width, drawn smaller as a whole, and the texts take two
    /// lines where one no longer holds them: the dial between them keeps its place.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Text title, Image frame, Text rewardIn, Text closeInfo)
    {
        float width = units.X - 60f;
        if (width >= 1010f) return;
        // The picture's push-in scales the picture itself, so the frame around it can be drawn smaller.
        r.Rect(frame).LocalScale = new Vector3(MathF.Min(1f, (units.X - 40f) / 1010f), MathF.Min(1f, (units.X - 40f) / 1010f), 1f);
        r.Text(title).Wrap = true;
        r.Resize(title, new Vector2(width, 120f), new Vector2(0, 390f));
        r.Text(rewardIn).Wrap = true;
        r.Resize(rewardIn, new Vector2(width, 120f), new Vector2(0, -235f));
        r.Text(closeInfo).Wrap = true;
        r.Resize(closeInfo, new Vector2(width, 96f), new Vector2(0, -560f));
    }
}
