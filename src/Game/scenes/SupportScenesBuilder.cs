using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>The scenes every menu screen adds under itself: its background (with the zone's layer) and the shared objects.</summary>
public static class SupportScenesBuilder
{
    [SceneBuilder(SceneNames.BackgroundScene)]
    public static void Background(Scene scene)
    {
        var canvas = SceneKit.OverlayCanvas("BackgroundCanvas", MenuKit.BackgroundOrder);
        var raw = SceneKit.Stretch("Background", canvas.Transform).SceneObject.AddComponent<RawImage>();
        // The sky's colour until the picture arrives, so the reveal never shows a black page.
        raw.Texture = SkyTexture();
        raw.RaycastTarget = false;
        canvas.SceneObject.AddComponent<UI_LoadBackgroundImage>(l => l.backgroundRawImage = raw);
        canvas.SceneObject.AddComponent<Pop_ZoneBackgroundLoader>(z => z.zoneBaseName = SceneNames.ZoneBase);
    }

    private static Texture2D? _sky;

    static SupportScenesBuilder() => Statics.Register(() => _sky = null);

    /// <summary>One pixel of the sky's colour, made once: every menu screen's background starts with it.</summary>
    private static Texture2D SkyTexture()
    {
        var sky = Palette.Sky;
        return _sky ??= new Texture2D(1, 1, new[] { (byte)(sky.R * 255), (byte)(sky.G * 255), (byte)(sky.B * 255), (byte)255 }, "sky");
    }

    /// <summary>The content loader lives here: the first one stays for the run and later copies remove themselves.</summary>
    [SceneBuilder(SceneNames.RequiredObjects)]
    public static void RequiredObjects(Scene scene)
    {
        new SceneObject("ImageLoader").AddComponent<ImageLoader>();
        new SceneObject("DragThreshold").AddComponent<BingoTrails.UI.EventSystemSetDragThreshold>();
    }

    /// <summary>The one zone: drifting clouds over the menu background.</summary>
    [SceneBuilder(SceneNames.ZoneBase + "1")]
    public static void Zone1(Scene scene)
    {
        var canvas = SceneKit.OverlayCanvas("ZoneCanvas", MenuKit.BackgroundOrder + 1);
        var sprite = Resources.LoadSprite("sprites/zones/zone1_clouds");
        if (sprite == null) return;
        var clouds = SceneKit.Image("Clouds", canvas.Transform, null, MenuKit.Centre, new Vector2(1180, 1920), new Vector2(-50, 0));
        clouds.Sprite = sprite;
        clouds.RaycastTarget = false;
        clouds.RectTransform.TweenAnchoredPosition(new Vector2(50, 0), 24f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    [SceneBuilder(SceneNames.ZoneMegaBingo)]
    public static void MegaBingo(Scene scene)
    {
        var canvas = SceneKit.OverlayCanvas("ZoneCanvas", MenuKit.BackgroundOrder + 1);
        var sprite = Resources.LoadSprite("sprites/zones/zone_megabingo");
        if (sprite == null) return;
        var sky = SceneKit.Image("Sky", canvas.Transform, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero);
        sky.Sprite = sprite;
        sky.RectTransform.Stretch();
        sky.RaycastTarget = false;
    }
}
