using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>
/// One slot of the powerup screen: the whole face is the button that buys. A lit reel window at the top holds the
/// empty mark, the landed powerup or the spinning reel; below it the marks of the paid picks, the powerup's name,
/// the hint and the price tag.
/// </summary>
public static class PowerupSlotBuilder
{
    public static readonly Vector2 Size = new(320, 600);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color NotEnoughTint = Color.FromHex("#e0413a");
    private static readonly Color FaceTint = Color.FromHex("#fff6e4");

    // The reel window of the frame art, and where the frame sits on the face.
    private static readonly Vector2 FrameSize = new(280, 355);
    private static readonly Vector2 WindowSize = new(222, 278);
    private const float FrameY = 108f;

    // The strip holds the six powerups, 220 pixels apart; two copies make its loop seamless.
    private const float StripLength = 1320f;
    private const float ReelTurnSeconds = 0.5f;

    public static PowerupSelected Build(string name, Transform parent, Vector2 anchor, Vector2 pos)
    {
        var face = SceneKit.Button(name, parent, "", anchor, Size, pos, "ui/panel", FaceTint);
        var root = face.Transform;

        var blank = SceneKit.Stretch("Blank", root).SceneObject;
        Quiet(SceneKit.Image("Empty", blank.Transform, "ui/button_round", Centre, new Vector2(180, 180), new Vector2(0, FrameY), Palette.Sky));
        SceneKit.Label("Mark", blank.Transform, "?", Centre, new Vector2(180, 180), new Vector2(0, FrameY), 130, Palette.ButtonText);

        var shown = SceneKit.Stretch("Powerup", root).SceneObject;
        var icon = Quiet(SceneKit.Image("Icon", shown.Transform, null, Centre, new Vector2(200, 200), new Vector2(0, FrameY)));
        var powerupName = MenuKit.BoldLabel("Name", shown.Transform, "", Centre, new Vector2(290, 52), new Vector2(0, -134), 36, Palette.Navy);
        powerupName.Wrap = true; // long names take two lines rather than shrink out of sight
        powerupName.MinSize = 20;

        var blur = SceneKit.Stretch("Blur", root).SceneObject;
        var window = SceneKit.Rect("Window", blur.Transform, Centre, WindowSize, new Vector2(0, FrameY));
        window.SceneObject.AddComponent<RectMask2D>();
        Reel(window);
        var blurInner = SceneKit.Rect("BlurInner", window, Centre, new Vector2(200, 200), Vector2.Zero).SceneObject;
        var blurImages = new List<Image>();
        for (int k = 0; k < 3; k++)
            blurImages.Add(Quiet(SceneKit.Image("Blur" + k, blurInner.Transform, null, Centre, new Vector2(200, 200), Vector2.Zero)));

        Quiet(SceneKit.Image("Frame", root, "powerups_screen/slot_frame", Centre, FrameSize, new Vector2(0, FrameY)));

        var remaining = new Image[3];
        for (int i = 0; i < remaining.Length; i++)
            remaining[i] = Quiet(SceneKit.Image("Remaining" + i, root, "ui/button_round", Centre, new Vector2(30, 30), new Vector2(-42 + 42 * i, -88)));

        var info = SceneKit.Label("Info", root, "", Centre, new Vector2(296, 60), new Vector2(0, -186), 30, Palette.Navy);
        info.BestFit = true;
        info.MinSize = 20;
        info.MaxSize = 30;

        var buy = SceneKit.Rect("Buy", root, Centre, new Vector2(220, 80), new Vector2(0, -258)).SceneObject;
        Quiet(SceneKit.Image("Tag", buy.Transform, "powerups_screen/price_tag", Centre, new Vector2(220, 80), Vector2.Zero));
        var price = MenuKit.BoldLabel("Price", buy.Transform, "", Centre, new Vector2(130, 64), new Vector2(30, 0), 46, Palette.Navy);

        // No words here: the struck-out coin of the tag says it, in every language.
        var notEnough = SceneKit.Rect("NotEnoughCash", root, Centre, new Vector2(60, 60), new Vector2(-60, -258)).SceneObject;
        Quiet(SceneKit.Image("Cross", notEnough.Transform, "ui/close_icon", Centre, new Vector2(60, 60), Vector2.Zero, NotEnoughTint));

        return face.SceneObject.AddComponent<PowerupSelected>(s =>
        {
            s.button = face;
            s.buttonSelect = face;
            s.blankGO = blank;
            s.powerupGO = shown;
            s.buyGO = buy;
            s.notEnoughCashGO = notEnough;
            s.iconImage = icon;
            s.powerupName = powerupName;
            s.buyInfoText = info;
            s.powerupPriceText = price;
            s.remainingImages = remaining;
            s.blurGO = blur;
            s.blurInnerGO = blurInner;
            s.blurImages = blurImages;
            s.blurHolderOffset = -40;
            s.blurOffset = 40;
            s.blurAlpha = 0.45f;
            s.blurTime = 1.5f;
        });
    }

    /// <summary>The strip of all six powerups rolling down the window while the slot spins.</summary>
    private static void Reel(Transform window)
    {
        var reel = SceneKit.Rect("Reel", window, Centre, new Vector2(200, 2 * StripLength * 200f / 220f), Vector2.Zero);
        float length = StripLength * 200f / 220f;
        for (int copy = 0; copy < 2; copy++)
            Quiet(SceneKit.Image("Strip" + copy, reel, "powerups_screen/slot_strip", Centre, new Vector2(200, length), new Vector2(0, (copy - 0.5f) * length)));
        reel.AnchoredPosition = new Vector2(0, -length / 2);
        reel.TweenAnchoredPosition(new Vector2(0, length / 2), ReelTurnSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }

    // Pictures inside the slot leave presses to the slot's button.
    private static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
