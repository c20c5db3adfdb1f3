using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// What every menu scene is made of: a page root with its canvas, the cover with the screen's loader, and the dimmed
/// backdrop of an overlay, and the pieces the pages share (back buttons, fitted labels, headings, icon buttons).
/// Screens draw at <see cref="ScreenOrder"/>, overlays above them (each nested overlay above the one that opened it),
/// the cover above all.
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
        // Menus follow the player's UI scale; the round keeps its own layout.
        canvas.SceneObject.AddComponent<UI_MenuScale>(m => m.scaler = canvas.GetComponent<CanvasScaler>());
        return (root, canvas.Transform);
    }

    /// <summary>
    /// Gives a page its layout for larger menu sizes: called with the canvas size in units each time the size is
    /// fitted above 100 % (what it changes is put back first, so it places from the page as built).
    /// </summary>
    public static UI_PageReflow Reflow(Transform canvas, Action<UI_PageReflow, Vector2, float> layout) =>
        canvas.SceneObject.AddComponent<UI_PageReflow>(r => r.layout = layout);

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
        return Pressable(button);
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

    public static readonly Color ShadowNavy = Color.FromHex("#1b2a4acc");

    /// <summary>The round back button in the top left corner; the page's back key presses it.</summary>
    public static Button ScreenBackButton(Transform canvas, UI_Screen_Base page)
    {
        var button = SceneKit.Button("ButtonBack", canvas, "", TopLeft, new Vector2(140, 140), new Vector2(100, -100), "ui/button_round", Palette.Letters[0]);
        var arrow = SceneKit.Image("Arrow", button.Transform, "ui/arrow", Centre, new Vector2(84, 84), Vector2.Zero);
        arrow.RaycastTarget = false;
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        button.SceneObject.AddComponent<UI_Generic_Screen_BackButton>();
        Pressable(button);
        page.controllerBackButtonGO = button.SceneObject;
        return button;
    }

    /// <summary>A bold one-line label that shrinks to fit its rect, for texts whose length varies by language.</summary>
    public static Text BoldLabel(string name, Transform parent, string text, Vector2 anchor, Vector2 size, Vector2 pos, float maxSize, Color color)
    {
        var t = FitLabel(name, parent, text, anchor, size, pos, maxSize, color, bold: true);
        t.Wrap = false;
        return t;
    }

    /// <summary>A heading on a dark pill, centred at the top of the page.</summary>
    public static Text Heading(Transform canvas, string key, float y = -100f, float width = 640f)
    {
        var pill = SceneKit.Image("HeadingPill", canvas, "map/label_pill", Top, new Vector2(width, 110), new Vector2(0, y));
        pill.RaycastTarget = false;
        return BoldLabel("Heading", pill.Transform, key, Centre, new Vector2(width - 60, 90), Vector2.Zero, 56, Color.White);
    }

    /// <summary>A picture that leaves presses to what lies under it.</summary>
    public static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The button swells while held and pops on the click.</summary>
    public static Button Pressable(Button button)
    {
        button.SceneObject.AddComponent<ButtonAnimator>();
        return button;
    }

    /// <summary>A wide button whose one-line label shrinks to fit the longer languages.</summary>
    public static Button TextButton(string name, Transform parent, string key, Vector2 pos, Color color)
    {
        var size = new Vector2(460, 140);
        var button = SceneKit.Button(name, parent, "", Centre, size, pos, color: color);
        var label = FitLabel("Label", button.Transform, LocalizationDatabase.TranslateString(key), Centre, size - new Vector2(50, 30), Vector2.Zero, 52, Palette.ButtonText);
        label.Wrap = false;
        button.SceneObject.AddComponent<ButtonAnimator>();
        return button;
    }
}
