using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A vertical scroll view: the content moves up and down inside the viewport under drag and the mouse wheel, never
/// past its ends, and glides on a little after a drag is let go. <see cref="VerticalNormalizedPosition"/> is 0 with
/// the content's bottom on the viewport's bottom and 1 with its top on the viewport's top; content no taller than the
/// viewport stays at the top.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rect when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public EngineEvent<float> OnValueChanged { get; } = new();

    /// <summary>Glide speed in viewport units per second (positive moves the content up).</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    private Vector2 _pointerStart;
    private float _offsetAtDragStart;
    private float _prevContentY;
    private float _lastNotified = float.NaN;

    private RectTransform View => Viewport ?? RectTransform;

    public float VerticalNormalizedPosition
    {
        get
        {
            if (!TryBounds(out var view, out var content)) return 1f;
            float hidden = content.Height - view.Height;
            return hidden <= 0.001f ? 1f : Mathf.Clamp01((view.YMin - content.YMin) / hidden);
        }
        set
        {
            if (!TryBounds(out var view, out var content)) return;
            float hidden = content.Height - view.Height;
            float targetMin = hidden <= 0f ? view.YMax - content.Height : view.YMin - Mathf.Clamp01(value) * hidden;
            Velocity = 0f;
            MoveContent(targetMin - content.YMin);
            Notify();
        }
    }

    /// <summary>The viewport's rect and the content's bounds, both in the viewport's local space.</summary>
    private bool TryBounds(out Rect view, out Rect content)
    {
        view = content = default;
        if (Content == null || Content.SceneObject.IsDestroyed) return false;
        if (Content.SceneObject.GetComponent<GridLayoutGroup>() is { Enabled: true } grid) grid.Layout();
        var vp = View;
        view = vp.LocalRect;
        Span<Vector2> c = stackalloc Vector2[4];
        Content.GetWorldCorners(c);
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var p in c)
        {
            float y = vp.InverseTransformPoint(p).Y;
            lo = MathF.Min(lo, y);
            hi = MathF.Max(hi, y);
        }
        content = Rect.MinMax(view.XMin, lo, view.XMax, hi);
        return true;
    }

    /// <summary>Moves the content by <paramref name="dy"/> viewport units.</summary>
    private void MoveContent(float dy)
    {
        if (Content == null || dy == 0f) return;
        var vp = View;
        var a = vp.TransformPoint(Vector2.Zero);
        var b = vp.TransformPoint(new Vector2(0f, dy));
        var parent = Content.Parent;
        float local = parent == null ? b.Y - a.Y : parent.InverseTransformPoint(b).Y - parent.InverseTransformPoint(a).Y;
        Content.AnchoredPosition += new Vector2(0f, local);
    }

    /// <summary>How far the content lies outside its allowed range, in viewport units (0 inside it).</summary>
    private float OutOfRange()
    {
        if (!TryBounds(out var view, out var content)) return 0f;
        float hidden = content.Height - view.Height;
        if (hidden <= 0f) return content.YMax - view.YMax;
        if (content.YMin > view.YMin) return content.YMin - view.YMin;
        if (content.YMax < view.YMax) return content.YMax - view.YMax;
        return 0f;
    }

    private float ContentOffset()
    {
        if (!TryBounds(out _, out var content)) return 0f;
        return content.YMin;
    }

    private void Clamp()
    {
        float over = OutOfRange();
        if (over == 0f) return;
        MoveContent(-over);
        Velocity = 0f;
    }

    private Vector2 PointerInView(Vector2 screen)
    {
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        var world = canvas?.ScreenToWorld(screen) ?? screen;
        return View.InverseTransformPoint(world);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null) return;
        IsDragging = true;
        Velocity = 0f;
        // From the press point, so the content stays under the finger rather than lagging by the drag threshold.
        _pointerStart = PointerInView(eventData.PressPosition);
        _offsetAtDragStart = ContentOffset();
        _prevContentY = _offsetAtDragStart;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging) return;
        float wanted = _offsetAtDragStart + (PointerInView(eventData.Position).Y - _pointerStart.Y);
        MoveContent(wanted - ContentOffset());
        Clamp();
        Notify();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        IsDragging = false;
        if (!Inertia) Velocity = 0f;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null) return;
        Velocity = 0f;
        // Wheel away from the user shows what is above: the content moves down.
        MoveContent(-eventData.ScrollDelta * ScrollSensitivity);
        Clamp();
        Notify();
    }

    /// <summary>Scrolls the least distance that shows all of <paramref name="target"/> (a rect inside the content), within the ends.</summary>
    public void ScrollIntoView(RectTransform? target)
    {
        if (Content == null || target == null || !TryBounds(out var view, out _)) return;
        var vp = View;
        Span<Vector2> c = stackalloc Vector2[4];
        target.GetWorldCorners(c);
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var p in c)
        {
            float y = vp.InverseTransformPoint(p).Y;
            lo = MathF.Min(lo, y);
            hi = MathF.Max(hi, y);
        }
        float dy = lo < view.YMin ? view.YMin - lo : hi > view.YMax ? view.YMax - hi : 0f;
        if (dy == 0f) return;
        Velocity = 0f;
        MoveContent(dy);
        Clamp();
        Notify();
    }

    protected internal override void OnEnable() => _lastNotified = VerticalNormalizedPosition;

    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = 0f;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Time.UnscaledDeltaTime;
        if (IsDragging)
        {
            float y = ContentOffset();
            if (dt > 0f) Velocity = Mathf.LerpUnclamped(Velocity, (y - _prevContentY) / dt, MathF.Min(1f, dt * 10f));
            _prevContentY = y;
            return;
        }
        if (Velocity != 0f && dt > 0f)
        {
            MoveContent(Velocity * dt);
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < 1f) Velocity = 0f;
        }
        Clamp();
        Notify();
    }

    private void Notify()
    {
        float n = VerticalNormalizedPosition;
        if (n == _lastNotified) return;
        bool first = float.IsNaN(_lastNotified);
        _lastNotified = n;
        if (!first) OnValueChanged.Invoke(n);
    }
}
