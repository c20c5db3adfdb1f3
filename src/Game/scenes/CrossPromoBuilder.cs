/*
 * Builds the promotional pieces that pages place on their canvases: a more-games button, a logo
 * holder, two banner strips and a house advert panel. Each method creates the objects, then adds
 * one component, fills its fields with them and returns it for the page to keep. Pictures that
 * change are left without a sprite here or stacked in one place, and the choice between them
 * belongs to the component. The methods share no state beyond the BannerGames table, so they can
 * be called in any order. HouseAds takes no canvas because it makes its own.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The pieces that promote the studio's other games: the more-games button, the banners, the house advert and the studio logo.</summary>
public static class CrossPromoBuilder
{
    /// <summary>Games of the cross-promotion strip, with their store ids.</summary>
    private static readonly (string Picture, string PackageId)[] BannerGames =
    {
        ("promo/banner_lantern_reef", "com.fernhollow.lanternreef"),
        ("promo/banner_wordwood", "com.fernhollow.wordwood"),
        ("promo/banner_cloudkeep", "com.fernhollow.cloudkeep"),
        ("promo/banner_moonberry_dash", "com.fernhollow.moonberrydash"),
    };

    /// <summary>
    /// Everything under the heading hangs from "Inner", so its canvas group governs the picture,
    /// pill and caption together and leaves the heading alone. The caption has a second group
    /// nested inside, so its opacity can change separately.
    /// </summary>
    public static UI_ButtonMoregamesScript MoreGamesButton(Transform canvas, Vector2 anchor, Vector2 pos)
    {
        var button = SceneKit.Button("ButtonMoreGames", canvas, "", anchor, new Vector2(300, 340), pos, "ui/panel");
        MenuKit.BoldLabel("Heading", button.Transform, "loctxt_more_games", MenuKit.Top, new Vector2(260, 50), new Vector2(0, -36), 36, Palette.Navy);
        var inner = SceneKit.Rect("Inner", button.Transform, MenuKit.Centre, new Vector2(300, 270), new Vector2(0, -30));
        var innerGroup = inner.SceneObject.AddComponent<CanvasGroup>();
        // The content lies over the button, so its group must not block raycasts, or touches on
        // the picture would stop short of the button.
        innerGroup.BlocksRaycasts = false;
        var image = MenuKit.Quiet(SceneKit.Image("Image", inner, null, MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 32)));
        // Same size and place as the image beneath, so the two pictures cover each other exactly.
        // Both start without a sprite.
        var overlay = MenuKit.Quiet(SceneKit.Image("Overlay", inner, null, MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 32)));
        var free = MenuKit.Quiet(SceneKit.Image("Free", inner, "map/label_pill", MenuKit.Centre, new Vector2(130, 46), new Vector2(86, 100), Palette.Letters[3]));
        MenuKit.BoldLabel("Label", free.Transform, "loctxt_free", MenuKit.Centre, new Vector2(110, 36), Vector2.Zero, 26, Color.White);
        var caption = MenuKit.FitLabel("Caption", inner, "", MenuKit.Centre, new Vector2(270, 80), new Vector2(0, -86), 28, Palette.Navy);
        var captionGroup = caption.SceneObject.AddComponent<CanvasGroup>();
        captionGroup.BlocksRaycasts = false;
        return button.SceneObject.AddComponent<UI_ButtonMoregamesScript>(m =>
        {
            m.image = image;
            m.overlayImage = overlay;
            m.text = caption;
            m.textCanvasGroup = captionGroup;
            m.innerCanvasGroup = innerGroup;
            m.button = button;
            m.innerGO = inner.SceneObject;
            m.freeLabelGO = free.SceneObject;
        });
    }

    /// <summary>
    /// All three brand buttons are built at the same size and place in the holder, and the brand is
    /// only handed on to the component, which has the references to all of them.
    /// </summary>
    public static UI_ButtonMainLogoScript MainLogo(Transform canvas, Vector2 anchor, Vector2 pos, UI_ButtonMainLogoScript.Brand brand)
    {
        var holder = SceneKit.Rect("MainLogo", canvas, anchor, new Vector2(300, 120), pos);
        Button Mark(string name, string sprite) => SceneKit.Button(name, holder, "", MenuKit.Centre, new Vector2(300, 120), Vector2.Zero, sprite);
        var orvanta = Mark("ButtonOrvanta", "promo/brand_orvanta");
        var fablewing = Mark("ButtonFablewing", "promo/brand_fablewing");
        var brightmere = Mark("ButtonBrightmere", "promo/brand_brightmere");
        return holder.SceneObject.AddComponent<UI_ButtonMainLogoScript>(l =>
        {
            l.button_Orvanta = orvanta;
            l.button_Fablewing = fablewing;
            l.button_Brightmere = brightmere;
            l.brand = brand;
        });
    }

    /// <summary>
    /// The strip's own panel is fully transparent, so what shows is the pictures stacked on it, all
    /// 640 x 160 like the button.
    /// </summary>
    public static CrossPromoBannerAd Banner(Transform canvas, Vector2 anchor, Vector2 pos)
    {
        var button = SceneKit.Button("CrossPromoBanner", canvas, "", anchor, new Vector2(640, 160), pos, "ui/panel", new Color(1, 1, 1, 0));
        var group = button.SceneObject.AddComponent<CanvasGroup>();
        // The object's name is what follows the first underscore: "promo/banner_lantern_reef"
        // gives "lantern_reef". A path without an underscore would give -1 + 1 = 0 and keep the
        // whole path.
        var pictures = Array.ConvertAll(BannerGames, g =>
            MenuKit.Quiet(SceneKit.Image(g.Picture[(g.Picture.IndexOf('_') + 1)..], button.Transform, g.Picture, MenuKit.Centre, new Vector2(640, 160), Vector2.Zero)).SceneObject);
        return button.SceneObject.AddComponent<CrossPromoBannerAd>(b =>
        {
            // The three arrays are matched by index and come from the same table, so a game added
            // to BannerGames gets its picture, its flag and its store id together. Every game
            // starts enabled.
            b.adsGOs = pictures;
            b.adsToUse = Array.ConvertAll(BannerGames, _ => true);
            b.adLinkIds = Array.ConvertAll(BannerGames, g => g.PackageId);
            b.button = button;
            b.canvasGroup = group;
        });
    }

    /// <summary>
    /// Two banners of the strip's full size lie on top of each other, the Thornvale one first in
    /// the array and the Bingo Trails one second.
    /// </summary>
    public static Thornvale ThornvaleStrip(Transform canvas, Vector2 anchor, Vector2 pos)
    {
        var size = new Vector2(480, 120);
        var button = SceneKit.Button("ThornvaleBanner", canvas, "", anchor, size, pos, "ui/panel", new Color(1, 1, 1, 0));
        // Made before the banners, so they are the later siblings. At 420 square it reaches well
        // past the 120-high strip, centred 50 units in from the left end.
        var sparkle = MenuKit.Quiet(SceneKit.Image("Sparkle", button.Transform, "levelover/stars_burst", MenuKit.Centre, new Vector2(420, 420), new Vector2(-190, 0)));
        sparkle.Color = new Color(1, 1, 1, 0.6f);
        var thornvale = MenuKit.Quiet(SceneKit.Image("Thornvale", button.Transform, "promo/banner_thornvale", MenuKit.Centre, size, Vector2.Zero)).SceneObject;
        var own = MenuKit.Quiet(SceneKit.Image("BingoTrails", button.Transform, "promo/banner_bingo_trails", MenuKit.Centre, size, Vector2.Zero)).SceneObject;
        return button.SceneObject.AddComponent<Thornvale>(t =>
        {
            t.adsGOs = new[] { thornvale, own };
            t.thornvaleButton = button;
            t.toRotate = sparkle.Transform;
        });
    }

    /// <summary>The house advert panel on a canvas of its own over the page, hidden until the page shows it.</summary>
    public static UI_LevelOverHouseAds HouseAds()
    {
        // Five above the order of ordinary screens, so the advert is drawn over the page that
        // asked for it.
        var canvas = SceneKit.OverlayCanvas("HouseAdsCanvas", MenuKit.ScreenOrder + 5).Transform;
        var dim = SceneKit.Image("HouseAds", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0, 0, 0, 0.6f));
        // Stretching replaces the fixed 1080 x 1920, so the dimming covers canvases of other
        // shapes too.
        dim.RectTransform.Stretch();
        var panel = SceneKit.Image("Panel", dim.Transform, "ui/panel", MenuKit.Centre, new Vector2(860, 900), Vector2.Zero);
        var t = panel.Transform;
        MenuKit.BoldLabel("Title", t, "loctxt_house_ad_title", MenuKit.Top, new Vector2(620, 80), new Vector2(0, -70), 52, Palette.Navy);
        var picture = MenuKit.Quiet(SceneKit.Image("AdImage", t, null, MenuKit.Centre, new Vector2(720, 400), new Vector2(0, 90)));
        var icon = MenuKit.Quiet(SceneKit.Image("Icon", t, null, MenuKit.Centre, new Vector2(180, 180), new Vector2(-230, -250)));
        var install = SceneKit.Button("ButtonInstall", t, "", MenuKit.Centre, new Vector2(380, 130), new Vector2(110, -250), color: Palette.Letters[3]);
        MenuKit.BoldLabel("Label", install.Transform, "loctxt_house_ad_install", MenuKit.Centre, new Vector2(340, 100), Vector2.Zero, 52, Color.White);
        var close = SceneKit.Button("ButtonCloseHouseAd", t, "", MenuKit.TopRight, new Vector2(110, 110), new Vector2(-30, -30), "ui/button_round", Palette.Letters[1]);
        MenuKit.Quiet(SceneKit.Image("Icon", close.Transform, "ui/close_icon", MenuKit.Centre, new Vector2(64, 64), Vector2.Zero));
        // The animator sits on the panel, not on the dimmed background, so only the panel and its
        // contents change size. The curve starts at 0.6, overshoots to 1.06 and ends at exactly 1,
        // which leaves the panel at its built size.
        var pop = panel.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingScale = true;
            a.scaleIsAdditive = false;
            a.scaleCurve = new AnimationCurve(new Keyframe(0, 0.6f), new Keyframe(0.7f, 1.06f), new Keyframe(1, 1));
            a.scaleTimeOptions = new AnimatorTimeOptions { totalTime = 0.35f };
        });
        // Placed on the root of the advert because the title and install label below it were
        // created with their text keys.
        dim.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        return dim.SceneObject.AddComponent<UI_LevelOverHouseAds>(h =>
        {
            // Each entry keeps its picture, icon and store address together. The two images above
            // were built without sprites, so the component needs an entry from this list to fill
            // them.
            h.adDefs = new List<HouseAdDef>
            {
                new() { id = "lanternreef", adImage = "promo/house_lantern_reef", iconImage = "promo/icon_lantern_reef", url_GooglePlay = "https://store.fernhollow.example/details?id=com.fernhollow.lanternreef" },
                new() { id = "pebblerally", adImage = "promo/house_pebble_rally", iconImage = "promo/icon_pebble_rally", url_GooglePlay = "https://store.fernhollow.example/details?id=com.fernhollow.pebblerally" },
                new() { id = "wordwood", adImage = "promo/house_wordwood", iconImage = "promo/icon_wordwood", url_GooglePlay = "https://store.fernhollow.example/details?id=com.fernhollow.wordwood" },
            };
            h.buttonClose = close;
            h.buttonInstall = install;
            h.adImage = picture;
            h.iconImage = icon;
        });
    }
}
