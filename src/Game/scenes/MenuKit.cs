using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// What every menu scene is made of: a page root with its canvas, the cover with the screen's loader, and the dimmed
/// backdrop of an overlay. Screens draw at <see cref="ScreenOrder"/>, overlays above them (each nested overlay above
/// the one that opened it), the cover above all.
/// </summary>
public static class MenuKit
{
    public const int BackgroundOrder = -100;
    public const int ScreenOrder = 10;
    public const int OverlayOrder = 200;
    public const int CoverOrder = 1000;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>
    /// A page's root: a plain object for the page component (pages move their root to the origin, which a canvas
    /// must not do) with a full-screen canvas under it. Returns the root and the canvas's transform to build into.
    /// </summary>
    public static (SceneObject Root, Transform Canvas) PageRoot(string name, int sortingOrder = ScreenOrder)
    {
        var root = new SceneObject(name);
        var canvas = SceneKit.OverlayCanvas("Canvas", sortingOrder, root.Transform);
        return (root, canvas.Transform);
    }

    /// <summary>An overlay's root, drawn above the screen and above any overlay already open, with a dim that takes presses.</summary>
    public static (SceneObject Root, Transform Canvas) OverlayRoot(string name, float dim = 0.55f)
    {
        var (root, canvas) = PageRoot(name, OverlayOrder + 10 * GlobalUIController.overlayStack.Count);
        var backdrop = SceneKit.Image("Dim", canvas, null, Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0.04f, 0.06f, 0.12f, dim));
        backdrop.RectTransform.Stretch();
        return (root, canvas);
    }

    /// <summary>The screen's cover (a full-display panel that fills from the bottom) and the loader that drives it.</summary>
    public static UILoader Loader(bool loadBackgroundScene = true)
    {
        var canvas = SceneKit.OverlayCanvas("FadeOverlay", CoverOrder);
        var cover = SceneKit.Image("Cover", canvas.Transform, null, Centre, new Vector2(1080, 1920), Vector2.Zero, Palette.Cover);
        cover.RectTransform.Stretch();
        cover.Type = ImageType.Filled;
        cover.FillMethod = FillMethod.Vertical;
        var fade = canvas.SceneObject.AddComponent<FadeOverlayScript>(f =>
        {
            f.images = new[] { cover };
            f.animCurves = new[] { AnimationCurve.EaseInOut(0, 0, 1, 1) };
        });
        return new SceneObject("UILoader").AddComponent<UILoader>(l =>
        {
            l.fadeOverlay = fade;
            l.fadeDuration = 0.3f;
            l.loadBackgroundScene = loadBackgroundScene;
        });
    }
}
