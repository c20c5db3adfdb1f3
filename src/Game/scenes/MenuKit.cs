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
        // The overlay fades itself in over its first frames; the fader counts frames, so it runs over a paused round too.
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        canvas.SceneObject.AddComponent<UI_OverlayFader>(f => f.canvasGroup = group);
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

    /// <summary>A round button with an icon on it.</summary>
    public static Button IconButton(string name, Transform parent, string icon, Vector2 anchor, float size, Vector2 pos, Color? color = null)
    {
        var button = SceneKit.Button(name, parent, "", anchor, new Vector2(size, size), pos, "ui/button_round", color);
        SceneKit.Image("Icon", button.Transform, icon, Centre, new Vector2(size * 0.62f, size * 0.62f), Vector2.Zero).RaycastTarget = false;
        return button;
    }

    /// <summary>The options button any page can place: it opens the settings menu over its page.</summary>
    public static UI_PopupOptionsButton OptionsButton(Transform parent, Vector2 anchor, Vector2 pos)
    {
        var button = IconButton("ButtonPopupOptions", parent, "options/icon_gear", anchor, 150, pos, Palette.Letters[0]);
        return button.SceneObject.AddComponent<UI_PopupOptionsButton>(o => o.button = button);
    }

    /// <summary>An overlay's back button (an arrow in a round button) that closes the newest overlay.</summary>
    public static UI_Generic_Overlay_BackButton BackButton(string name, Transform parent, Vector2 anchor, Vector2 pos) =>
        IconButton(name, parent, "options/icon_back", anchor, 130, pos, Palette.Letters[1]).SceneObject.AddComponent<UI_Generic_Overlay_BackButton>();

    /// <summary>A label whose text shrinks to fit its box, for texts whose length depends on the language.</summary>
    public static Text FitLabel(string name, Transform parent, string text, Vector2 anchor, Vector2 size, Vector2 pos, float fontSize,
        Color color, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = SceneKit.Label(name, parent, text, anchor, size, pos, fontSize, color, align);
        label.BestFit = true;
        label.MaxSize = fontSize;
        label.MinSize = MathF.Min(fontSize, 24f);
        if (bold) label.Font = Resources.LoadFont("fonts/Bold");
        return label;
    }
}
