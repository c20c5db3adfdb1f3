using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>
/// One slot of the powerup screen: the whole face is the button that buys, its views stacked inside it, three marks
/// along the top for the paid picks.
/// </summary>
public static class PowerupSlotBuilder
{
    public static readonly Vector2 Size = new(320, 600);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color NotEnoughTint = Color.FromHex("#e0413a");

    public static PowerupSelected Build(string name, Transform parent, Vector2 anchor, Vector2 pos)
    {
        var face = SceneKit.Button(name, parent, "", anchor, Size, pos, "ui/panel");
        var root = face.Transform;

        var blank = SceneKit.Stretch("Blank", root).SceneObject;
        Quiet(SceneKit.Image("Empty", blank.Transform, "ui/button_round", Centre, new Vector2(200, 200), new Vector2(0, 60), Palette.Sky));
        SceneKit.Label("Mark", blank.Transform, "?", Centre, new Vector2(200, 200), new Vector2(0, 60), 140, Palette.ButtonText);

        var shown = SceneKit.Stretch("Powerup", root).SceneObject;
        var icon = Quiet(SceneKit.Image("Icon", shown.Transform, null, Centre, new Vector2(220, 220), new Vector2(0, 80)));
        var powerupName = SceneKit.Label("Name", shown.Transform, "", Centre, new Vector2(300, 80), new Vector2(0, -70), 40, Palette.Navy);

        var blur = SceneKit.Stretch("Blur", root).SceneObject;
        var blurInner = SceneKit.Rect("BlurInner", blur.Transform, Centre, new Vector2(220, 220), new Vector2(0, 80)).SceneObject;
        var blurImages = new List<Image>();
        for (int k = 0; k < 3; k++)
            blurImages.Add(Quiet(SceneKit.Image("Blur" + k, blurInner.Transform, null, Centre, new Vector2(220, 220), Vector2.Zero)));

        var info = SceneKit.Label("Info", root, "", Centre, new Vector2(300, 70), new Vector2(0, -160), 34, Palette.Navy);

        var buy = SceneKit.Rect("Buy", root, Centre, new Vector2(300, 80), new Vector2(0, -235)).SceneObject;
        Quiet(SceneKit.Image("Coin", buy.Transform, "icons/coin", Centre, new Vector2(64, 64), new Vector2(-60, 0)));
        var price = SceneKit.Label("Price", buy.Transform, "", Centre, new Vector2(160, 80), new Vector2(40, 0), 48, Palette.Navy);

        // No words here: the struck-out coin beside the price says it, in every language.
        var notEnough = SceneKit.Rect("NotEnoughCash", root, Centre, new Vector2(64, 64), new Vector2(-60, -235)).SceneObject;
        Quiet(SceneKit.Image("Cross", notEnough.Transform, "ui/close_icon", Centre, new Vector2(64, 64), Vector2.Zero, NotEnoughTint));

        var remaining = new Image[3];
        for (int i = 0; i < remaining.Length; i++)
            remaining[i] = Quiet(SceneKit.Image("Remaining" + i, root, "ui/button_round", Centre, new Vector2(36, 36), new Vector2(-50 + 50 * i, 260)));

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

    // Pictures inside the slot leave presses to the slot's button.
    private static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
