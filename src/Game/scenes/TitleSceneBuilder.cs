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

        // The logo floats inside its place, so a larger menu size can move the place while the float runs on.
        var logoPlace = SceneKit.Rect("Logo", canvas, MenuKit.Centre, new Vector2(900, 420), new Vector2(0, 560));
        var logo = SceneKit.Image("Picture", logoPlace, "title/logo", MenuKit.Centre, Vector2.Zero, Vector2.Zero);
        logo.RectTransform.Stretch();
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
        var thornvale = CrossPromoBuilder.ThornvaleStrip(canvas, MenuKit.Centre, new Vector2(0, -485));

        var prompt = SceneKit.Button("BackToQuit", canvas, "", MenuKit.Centre, new Vector2(900, 140), new Vector2(0, -560), "ui/panel", new Color(0.08f, 0.12f, 0.25f, 0.92f));
        var promptLabel = MenuKit.FitLabel("Label", prompt.Transform, "loctxt_back_to_quit", MenuKit.Centre, new Vector2(840, 110),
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
        MenuKit.Reflow(canvas, (r, units, _) =>
            Reflow(r, units, logoPlace, play, new[] { options, rate }, new[] { flags, like }, thornvale.thornvaleButton!, prompt, promptLabel));
        // Each visit of the title is a start of the rating prompt.
        RateAppBuilder.Build(openedByPlayer: false);
        MenuKit.Loader(loadBackgroundScene: false);
    }

    /// <summary>
    /// At a larger menu size the corner buttons come in from the sides, and the strip, play and the logo keep their
    /// distances from the bottom row instead of from the middle, so the more-games button never reaches the strip;
    /// the logo hangs below the coin box and the studio logo, smaller where it must.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, RectTransform logo, Button play, Button[] left, Button[] right,
        Button strip, Button prompt, Text promptLabel)
    {
        float half = units.Y / 2f;
        float side = MathF.Min(360f, units.X / 2f - 110f);
        foreach (var b in left) r.Move(b, b.RectTransform.AnchoredPosition with { X = -side });
        foreach (var b in right) r.Move(b, b.RectTransform.AnchoredPosition with { X = side });
        // 45 over the more-games button; over the rate and like buttons too (their tops 425 over the bottom) once
        // they come in under the strip's ends.
        float stripY = -half + (side - 65f < 255f ? 500f : 475f);
        r.Move(strip, new Vector2(0, stripY));
        float playY = stripY + 185f;
        r.Move(play, new Vector2(0, playY));
        // Between play (swelling by 5 %) and the top row, less the logo's float of 18.
        float bottom = playY + 125f, top = half - 185f;
        float height = MathF.Min(420f, top - bottom);
        r.Resize(logo, new Vector2(height * 900f / 420f, height), new Vector2(0, MathF.Min(560f, top - height / 2f)));
        // The quit prompt covers the strip, as it does as built, on two lines if it must.
        float width = MathF.Min(900f, units.X - 40f);
        r.Resize(prompt, new Vector2(width, 160f), new Vector2(0, stripY));
        r.Resize(r.Text(promptLabel), new Vector2(width - 60f, 140f));
    }
}
