using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The title: the meadow with the logo, a big play button, the settings and language buttons, and the quit prompt.</summary>
public static class TitleSceneBuilder
{
    [SceneBuilder(SceneNames.Title)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.Title);
        bool hasBackdrop = Resources.LoadSprite("sprites/title/title_bg") != null;
        var bg = SceneKit.Image("Background", canvas, hasBackdrop ? "title/title_bg" : null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero,
            hasBackdrop ? null : Palette.Sky);
        bg.RectTransform.Stretch();
        bg.RaycastTarget = false;
        // The meadow in layers that move with the tilt; the flat picture stays as the fallback.
        if (ArtSetBackdropBuilder.Build(canvas)) bg.SceneObject.SetActive(false);

        var logo = SceneKit.Image("Logo", canvas, "title/logo", MenuKit.Centre, new Vector2(900, 420), new Vector2(0, 560));
        logo.RaycastTarget = false;
        logo.Transform.TweenLocalMoveY(logo.Transform.LocalPosition.Y + 18, 2.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // It breathes a little as it floats, on the real clock.
        logo.SceneObject.AddComponent<BingoTrails.Presentation.ScaleAnimator>(a => (a.speed, a.scaler) = (1.7f, 0.018f));

        var play = SceneKit.Button("ButtonPlay", canvas, "", MenuKit.Centre, new Vector2(640, 210), new Vector2(0, -300), color: Palette.Letters[3]);
        var playLabel = MenuKit.FitLabel("Label", play.Transform, "loctxt_play", MenuKit.Centre, new Vector2(580, 170),
            Vector2.Zero, 100, Color.White, bold: true);
        // Play breathes to draw the eye, and its word sinks under the finger when pressed.
        play.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = ButtonAnimator.HighlightMode.ScaleSlow);
        play.SceneObject.AddComponent<ButtonAnimatorGame>(a => a.optionalLinkedTransform = playLabel.Transform);

        var options = MenuKit.IconButton("ButtonOptions", canvas, "options/icon_gear", MenuKit.Bottom, 170, new Vector2(-360, 170), Palette.Letters[0]);
        var flags = MenuKit.IconButton("ButtonFlags", canvas, "options/icon_globe", MenuKit.Bottom, 170, new Vector2(360, 170), Palette.Letters[4]);
        var rate = MenuKit.IconButton("ButtonRateApp", canvas, "rating/icon_star", MenuKit.Bottom, 130, new Vector2(-360, 360), Palette.Letters[1]);
        rate.SceneObject.AddComponent<UI_RateAppButton>(b => b.button = rate);
        var like = MenuKit.IconButton("ButtonFacebookLike", canvas, "rating/icon_like", MenuKit.Bottom, 130, new Vector2(360, 360), Palette.Letters[3]);
        like.SceneObject.AddComponent<FacebookLikeButton>(b => b.buttonYes = like);
        // The title's own handler opens the coin offers from the box's plus.
        var cashBox = CashBoxBuilder.Build(canvas, MenuKit.TopRight, new Vector2(-170, -100));
        var cash = cashBox.getMoreCashButton;
        cashBox.getMoreCashButton = null;

        CrossPromoBuilder.MainLogo(canvas, MenuKit.TopLeft, new Vector2(180, -90), Services.UI_ButtonMainLogoScript.Brand.Orvanta);
        CrossPromoBuilder.MoreGamesButton(canvas, MenuKit.Bottom, new Vector2(0, 200));
        CrossPromoBuilder.ThornvaleStrip(canvas, MenuKit.Centre, new Vector2(0, -485));

        var prompt = SceneKit.Button("BackToQuit", canvas, "", MenuKit.Centre, new Vector2(900, 140), new Vector2(0, -560), "ui/panel", new Color(0.08f, 0.12f, 0.25f, 0.92f));
        MenuKit.FitLabel("Label", prompt.Transform, "loctxt_back_to_quit", MenuKit.Centre, new Vector2(840, 110),
            Vector2.Zero, 54, Color.White);
        var quit = prompt.SceneObject.AddComponent<UI_BackToQuitOverlay>(q => q.button = prompt);

        root.AddComponent<UI_TitleScreen>(t =>
        {
            t.buttonPlay = play;
            t.buttonOptions = options;
            t.buttonFlags = flags;
            t.buttonGetMoreCash = cash;
            t.backToQuitOverlay = quit;
        });
        // Each visit of the title is a start of the rating prompt.
        RateAppBuilder.Build(openedByPlayer: false);
        MenuKit.Loader(loadBackgroundScene: false);
    }
}
