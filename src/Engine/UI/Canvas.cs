using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// The root of a UI tree. A screen-space canvas sizes its rect to the screen divided by the scale factor (from a
/// <see cref="CanvasScaler"/> on the same object, else 1) and scales it so that its units land on screen pixels:
/// an overlay canvas's world space is the screen in pixels; a screen-space camera canvas covers its camera's view;
/// a world-space canvas is left where it was put. A canvas inside another canvas is part of its parent's tree.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Sprite pixels per canvas unit at a pixels-per-unit of 100.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    private RenderMode _renderMode;
    private Camera? _worldCamera;

    public RenderMode RenderMode { get => _renderMode; set { _renderMode = value; Refresh(); } }
    public int SortingOrder { get; set; }
    public string SortingLayerName { get; set; } = "Default";

    /// <summary>The camera of a screen-space camera canvas, or the event camera of a world-space one.</summary>
    public Camera? WorldCamera { get => _worldCamera; set { _worldCamera = value; Refresh(); } }

    /// <summary>Drawn over everything in screen pixels: an overlay, or a camera canvas that has no camera.</summary>
    public bool IsOverlay => _renderMode == RenderMode.ScreenSpaceOverlay || (_renderMode == RenderMode.ScreenSpaceCamera && _worldCamera == null);

    /// <summary>The camera that maps this canvas to the screen; null for an overlay.</summary>
    public Camera? EventCamera => IsOverlay ? null : _worldCamera ?? Camera.Main;

    public bool IsRootCanvas => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() == null;

    public Canvas RootCanvas => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GetComponent<CanvasScaler>();
            if (scaler == null || !scaler.Enabled) return 1f;
            var (w, h) = ScreenSize;
            return scaler.ScaleFactorFor(w, h);
        }
    }

    private (float W, float H) ScreenSize
    {
        get
        {
            var cam = IsOverlay ? null : _worldCamera;
            return cam != null ? (cam.PixelWidth, cam.PixelHeight) : (Math.Max(1, Application.ScreenWidth), Math.Max(1, Application.ScreenHeight));
        }
    }

    /// <summary>The matrix from this canvas's world space to screen pixels; null when no camera can show it.</summary>
    public Matrix3x2? WorldToScreen
    {
        get
        {
            if (IsOverlay) return Matrix3x2.Identity;
            return EventCamera?.WorldToScreenMatrix;
        }
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        if (IsOverlay) return screen;
        var cam = EventCamera;
        if (cam == null) return screen;
        var w = cam.ScreenToWorldPoint(screen);
        return new Vector2(w.X, w.Y);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var m = WorldToScreen;
        return m == null ? world : Vector2.Transform(world, m.Value);
    }

    /// <summary>Fits every canvas and runs the grid layouts now, so rects read right after building are current.</summary>
    public static void ForceUpdateCanvases() => EventSystem.Current?.UpdateLayout();

    protected internal override void Awake() => Refresh();
    protected internal override void OnEnable() => Refresh();

    /// <summary>Fits a root screen-space canvas to the screen (or its camera's view) as it is now.</summary>
    public void Refresh()
    {
        // Setters may run before the component is attached (AddComponent's init); Awake fits it then.
        if (!Awoken || IsDestroyed) return;
        if (SceneObject.RectTransform is not { } rt || _renderMode == RenderMode.WorldSpace || !IsRootCanvas) return;
        var (w, h) = ScreenSize;
        float s = ScaleFactor;
        Vector2 centre;
        float unit;
        var cam = IsOverlay ? null : _worldCamera;
        if (cam == null) { centre = new Vector2(w * 0.5f, h * 0.5f); unit = s; }
        else
        {
            var view = cam.ViewRect;
            centre = view.Center;
            unit = s * view.Height / h;
        }
        var size = new Vector2(w / s, h / s);
        if (rt.AnchorMin != Vector2.Zero) rt.AnchorMin = Vector2.Zero;
        if (rt.AnchorMax != Vector2.Zero) rt.AnchorMax = Vector2.Zero;
        if (rt.Pivot != new Vector2(0.5f, 0.5f)) rt.Pivot = new Vector2(0.5f, 0.5f);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var parentScale = rt.Parent?.LossyScale ?? Vector3.One;
        var scale = new Vector3(unit / parentScale.X, unit / parentScale.Y, 1f);
        if (rt.LocalScale != scale) rt.LocalScale = scale;
        if (rt.LocalEulerAngles != Vector3.Zero) rt.LocalEulerAngles = Vector3.Zero;
        var p = rt.Position;
        if (p.X != centre.X || p.Y != centre.Y) rt.Position = new Vector3(centre, p.Z);
    }
}
