using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Scenes;

/// <summary>The offline network's banner: a strip along the bottom with the rotating in-house banners and a small "Ad" mark.</summary>
public static class LocalBannerAdSceneBuilder
{
    /// <summary>Over every page and the cover, as a banner the ad client draws in its own view; under the video.</summary>
    public const int BannerOrder = LocalRewardedVideoSceneBuilder.VideoOrder - 100;
    public const float Height = 170f;

    [SceneBuilder(LocalBannerStrip.SceneName)]
    public static void Build(Scene scene)
    {
        var canvas = SceneKit.OverlayCanvas("LocalBannerAd", BannerOrder);
        canvas.SceneObject.AddComponent<UI_SKULayer_Ads>();
        var strip = SceneKit.Image("Strip", canvas.Transform, null, MenuKit.Bottom, new Vector2(1080, Height), new Vector2(0, Height / 2), Color.Black);
        var button = strip.SceneObject.AddComponent<Button>();
        button.TargetGraphic = strip;
        var holderRect = SceneKit.Rect("BannerAdHolder", strip.Transform, MenuKit.Centre, new Vector2(960, 150), Vector2.Zero);
        holderRect.SceneObject.AddComponent<BannerAdHolder>(h => h.button = button);
        var mark = SceneKit.Image("AdMark", strip.Transform, "ui/panel", MenuKit.TopLeft, new Vector2(90, 40), new Vector2(60, -24), Palette.Gold);
        mark.RaycastTarget = false;
        var label = MenuKit.BoldLabel("AdLabel", mark.Transform, "loctxt_banner_ad", MenuKit.Centre, new Vector2(80, 34), Vector2.Zero, 26, Palette.Navy);
        label.RaycastTarget = false;
        // Shown and hidden for the whole run: its mark is translated each time it comes on screen.
        strip.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        strip.SceneObject.SetActive(false);
        canvas.SceneObject.AddComponent<LocalBannerStrip>(s =>
        {
            s.stripGO = strip.SceneObject;
            s.background = strip;
            s.button = button;
        });
    }
}
