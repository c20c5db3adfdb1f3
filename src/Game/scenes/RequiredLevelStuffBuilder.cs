using BingoTrails.Content;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>Objects every level shares: the banner of the local ad network along the bottom.</summary>
public static class RequiredLevelStuffBuilder
{
    [SceneBuilder(SceneNames.RequiredLevelStuff)]
    public static void Build(Scene scene)
    {
        var canvas = SceneKit.OverlayCanvas("Banner", 90);
        var bar = SceneKit.Image("BannerAd", canvas.Transform, "ui/panel", new Vector2(0.5f, 0), new Vector2(1000, 130), new Vector2(0, 75), new Color(1, 1, 1, 0.92f));
        SceneKit.Label("Text", bar.Transform, "loctxt_banner", new Vector2(0.5f, 0.5f), new Vector2(940, 110), Vector2.Zero, 40, Palette.Navy);
        new SceneObject("DragThreshold").AddComponent<BingoTrails.UI.EventSystemSetDragThreshold>();
    }
}
