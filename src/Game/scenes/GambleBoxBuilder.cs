using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The double-the-rewards offer at the top of the level over screen: the x2 star, its words and the watch button;
/// after the video the same place says the rewards were doubled.
/// </summary>
public static class GambleBoxBuilder
{
    public static GambleBox Build(Transform canvas)
    {
        var box = SceneKit.Rect("GambleBox", canvas, MenuKit.Top, new Vector2(940, 250), new Vector2(0, -140));
        var offer = SceneKit.Image("Offer", box, "ui/panel", MenuKit.Centre, new Vector2(940, 250), Vector2.Zero);
        var t = offer.Transform;
        MenuKit.Quiet(SceneKit.Image("Star", t, "offers/double_badge", MenuKit.Centre, new Vector2(200, 200), new Vector2(-345, 0)));
        MenuKit.BoldLabel("Title", t, "loctxt_offer_double_title", MenuKit.Centre, new Vector2(620, 70), new Vector2(95, 80), 54, Palette.Navy);
        MenuKit.FitLabel("Info", t, "loctxt_offer_double_info", MenuKit.Centre, new Vector2(620, 60), new Vector2(95, 20), 32, Palette.Navy);

        var special = WatchButton("ButtonDoubleRewards", t, new Vector2(95, -70), new Vector2(440, 100));
        // A second way in, kept hidden while the large button is on show.
        var plain = WatchButton("ButtonWatchVideo", t, new Vector2(280, -70), new Vector2(360, 90));

        var result = SceneKit.Image("Doubled", box, "ui/panel", MenuKit.Centre, new Vector2(760, 170), Vector2.Zero, Palette.Gold);
        MenuKit.Quiet(SceneKit.Image("Star", result.Transform, "offers/double_badge", MenuKit.Centre, new Vector2(150, 150), new Vector2(-290, 0)));
        MenuKit.BoldLabel("Label", result.Transform, "loctxt_offer_doubled", MenuKit.Centre, new Vector2(520, 100), new Vector2(70, 0), 60, Palette.Navy);
        var gamble = SceneKit.Rect("PossibleWins", box, MenuKit.Centre, new Vector2(940, 250), Vector2.Zero);

        box.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        return box.SceneObject.AddComponent<GambleBox>(g =>
        {
            g.buttonWatchVideo = plain;
            g.buttonWatchVideo_Special = special;
            g.result_specialGO = result.SceneObject;
            g.gambleGO = gamble.SceneObject;
            g.gambleButton = offer.SceneObject;
        });
    }

    /// <summary>
    /// Lays the box out at a width narrower than built: the title across the top, below it the star at the left and
    /// the explanation, on more lines, and the button beside it; returns the height it takes.
    /// </summary>
    public static float Reflow(UI_PageReflow r, GambleBox box, float width)
    {
        const float height = 300f, star = 150f;
        var root = box.RectTransform;
        r.Resize(root, new Vector2(width, height));
        float column = width - star - 50f, x = (star + 10f) / 2f;
        var offer = (RectTransform)root.Find("Offer")!;
        r.Resize(offer, new Vector2(width, height));
        r.Resize((RectTransform)offer.Find("Title")!, new Vector2(width - 40f, 70), new Vector2(0, 105));
        r.Resize((RectTransform)offer.Find("Star")!, new Vector2(star, star), new Vector2(-width / 2f + 15f + star / 2f, -40));
        r.Resize((RectTransform)offer.Find("Info")!, new Vector2(column, 90), new Vector2(x, 15));
        r.Move((RectTransform)offer.Find("ButtonDoubleRewards")!, new Vector2(x, -85));
        r.Move((RectTransform)offer.Find("ButtonWatchVideo")!, new Vector2(x, -85));
        var doubled = (RectTransform)root.Find("Doubled")!;
        r.Resize(doubled, new Vector2(width, 170));
        r.Move((RectTransform)doubled.Find("Star")!, new Vector2(-width / 2f + 90f, 0));
        r.Resize((RectTransform)doubled.Find("Label")!, new Vector2(width - 220f, 100), new Vector2(80, 0));
        r.Resize((RectTransform)root.Find("PossibleWins")!, new Vector2(width, height));
        return height;
    }

    private static Engine.Button WatchButton(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var button = SceneKit.Button(name, parent, "", MenuKit.Centre, size, pos, color: Palette.Letters[3]);
        MenuKit.Quiet(SceneKit.Image("Icon", button.Transform, "ads/icon_video", MenuKit.Centre, new Vector2(76, 76), new Vector2(-size.X / 2 + 60, 0)));
        MenuKit.BoldLabel("Label", button.Transform, "loctxt_offer_watch", MenuKit.Centre, new Vector2(size.X - 140, size.Y - 20), new Vector2(45, 0), 42, Color.White)
            .MinSize = 18; // "Videó megnézése" on the smaller button
        return button;
    }
}
