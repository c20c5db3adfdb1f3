using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Keyboard play on menus: Tab / Shift+Tab and the arrow keys move a focus across the controls of the page the game
/// names as topmost, Enter or Space presses the focused button as a tap would (the same click handlers), left and
/// right change a focused slider. Controls that are switched off, not interactable or covered where a tap would land
/// are skipped; a control in a scroll view that lies outside it is scrolled into view when focused. The focus ring,
/// and any cursor rect the game sets, is drawn after everything else, so nothing hides it. A mouse press hides the
/// ring until the next key.
/// </summary>
public sealed class KeyboardFocus : EngineSystem
{
    public static readonly Color RingColor = new(1f, 0.84f, 0f, 1f);
    private static readonly Color RingEdge = new(0.08f, 0.05f, 0.2f, 1f);

    private readonly List<Selectable> _candidates = new();
    private readonly List<Rect> _rects = new();
    private readonly List<Rect?> _within = new();
    private readonly Dictionary<SceneObject, Selectable> _lastOnPage = new();

    /// <summary>How many frames a new page waits for its starting control to come clear (a list still scrolling, a cover fading).</summary>
    public const int StartingWaitFrames = 30;
    private int _startingWaited;
    private SceneObject? _page;

    public static KeyboardFocus? Current => Runtime.HasCurrent ? Runtime.Current.GetSystem<KeyboardFocus>() : null;

    /// <summary>
    /// The objects whose trees hold the topmost page's controls, the first naming the page (the focus is remembered per
    /// page), or null where menu focus does not apply; the game sets it.
    /// </summary>
    public Func<IReadOnlyList<SceneObject>?>? TopPage { get; set; }

    /// <summary>The control a page starts on, when it has one to offer (the map's next level); else its first in reading order.</summary>
    public Func<SceneObject, Selectable?>? StartingControl { get; set; }

    /// <summary>The focused control; null while the ring is hidden.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>A further screen rect to ring this frame (the round's cell cursor); null for none.</summary>
    public Rect? Cursor { get; set; }

    /// <summary>Whether the keyboard was used since the last mouse press: the focus then follows a change of page.</summary>
    public bool KeyboardInUse { get; private set; }

    public override void OnInput()
    {
        var input = Runtime.Current.Input;
        if (input.GetMouseButtonDown(0))
        {
            KeyboardInUse = false;
            Focused = null;
        }
        bool tab = input.GetKeyDown(KeyCode.Tab);
        Vector2 dir = input.GetKeyDown(KeyCode.UpArrow) ? Vector2.UnitY
            : input.GetKeyDown(KeyCode.DownArrow) ? -Vector2.UnitY
            : input.GetKeyDown(KeyCode.LeftArrow) ? -Vector2.UnitX
            : input.GetKeyDown(KeyCode.RightArrow) ? Vector2.UnitX : Vector2.Zero;
        bool press = input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.Space);
        bool key = tab || dir != Vector2.Zero || press;

        var roots = TopPage?.Invoke();
        var page = roots is { Count: > 0 } ? roots[0] : null;
        if (page != _page)
        {
            if (_page != null && Focused != null) _lastOnPage[_page] = Focused;
            foreach (var gone in _lastOnPage.Keys.Where(k => k.IsDestroyed).ToList()) _lastOnPage.Remove(gone);
            _page = page;
            Focused = null;
            _startingWaited = 0;
        }
        if (page == null || roots == null) { Focused = null; return; }
        // A mouse player pays nothing for this until a key is used.
        if (!KeyboardInUse && !key) return;

        EventSystem.Current?.UpdateLayout();
        if (Focused != null && !Usable(Focused, roots)) Focused = null;
        if (Focused == null)
        {
            // The first key, or a new page (once its cover has gone), shows where the focus is rather than acting blind.
            KeyboardInUse = true;
            FocusDefault(roots);
            return;
        }
        if (!key) return;
        if (press)
        {
            if (Focused is Button) EventSystem.Current?.SendClick(Focused.SceneObject);
            return;
        }
        if (Focused is Slider slider && dir.Y == 0f && dir.X != 0f)
        {
            float step = slider.WholeNumbers ? 1f : (slider.MaxValue - slider.MinValue) / 10f;
            slider.Value += dir.X * step;
            return;
        }
        Collect(roots);
        int at = _candidates.IndexOf(Focused);
        int next = tab ? FocusNavigator.Next(_rects, at, input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift), _within)
            : FocusNavigator.Move(_rects, at, dir);
        if (next >= 0) SetFocus(_candidates[next]);
    }

    /// <summary>Focuses a control and shows the ring, as a key would.</summary>
    public void SetFocus(Selectable control)
    {
        Focused = control;
        KeyboardInUse = true;
        control.GetComponentInParent<ScrollRect>()?.ScrollIntoView(control.SceneObject.RectTransform);
    }

    private void FocusDefault(IReadOnlyList<SceneObject> roots)
    {
        Collect(roots);
        if (_candidates.Count == 0) return;
        if (_page != null && _lastOnPage.TryGetValue(_page, out var last) && _candidates.Contains(last)) { SetFocus(last); return; }
        if (_page != null && StartingControl?.Invoke(_page) is { } start)
        {
            if (_candidates.Contains(start)) { SetFocus(start); return; }
            // Not yet usable: taking another control now would keep the focus away from it for good.
            if (start.SceneObject.ActiveInHierarchy && _startingWaited++ < StartingWaitFrames) return;
        }
        SetFocus(_candidates[FocusNavigator.ReadingOrder(_rects, _within)[0]]);
    }

    private void Collect(IReadOnlyList<SceneObject> roots)
    {
        _candidates.Clear();
        _rects.Clear();
        _within.Clear();
        foreach (var root in roots)
        {
            if (root.IsDestroyed || UnderOther(root, roots)) continue;
            foreach (var s in root.GetComponentsInChildren<Selectable>())
                if (Usable(s, roots) && ScreenRect(s) is { } r && !Backdrop(r))
                {
                    _candidates.Add(s);
                    _rects.Add(r);
                    _within.Add(ScrollViewRect(s));
                }
        }
    }

    /// <summary>Interactable, on the page, and where a tap on its centre would reach it (or scrollable into view).</summary>
    private static bool Usable(Selectable s, IReadOnlyList<SceneObject> roots)
    {
        if (s.IsDestroyed || !s.IsInteractable() || ScreenRect(s) is not { } rect) return false;
        if (!UnderAny(s.SceneObject, roots)) return false;
        var events = EventSystem.Current;
        if (events == null) return true;
        if (ScrollViewRect(s) is { } view && !view.Contains(rect.Center))
            // Scrolled out of view: reachable while the scroll view itself is not covered.
            return IsUnder(events.RaycastCollectedLayout(view.Center), s.GetComponentInParent<ScrollRect>()!.SceneObject);
        return IsUnder(events.RaycastCollectedLayout(rect.Center), s.SceneObject);
    }

    /// <summary>
    /// A button the size of the screen is a backdrop (a tap beside a panel closes it, a tap on a picture shows its
    /// bars): a page's own buttons do the same, so the focus does not stop on it.
    /// </summary>
    private static bool Backdrop(Rect r) =>
        r.Width * r.Height >= 0.9f * Math.Max(1, Application.ScreenWidth) * Math.Max(1, Application.ScreenHeight);

    /// <summary>The screen rect of the scroll view whose content holds the control, or null.</summary>
    private static Rect? ScrollViewRect(Selectable s)
    {
        var scroll = s.GetComponentInParent<ScrollRect>();
        if (scroll?.Content == null || !IsUnder(s.SceneObject, scroll.Content.SceneObject)) return null;
        return ScreenRect(scroll.RectTransform, scroll);
    }

    private static bool UnderOther(SceneObject root, IReadOnlyList<SceneObject> roots)
    {
        foreach (var r in roots) if (r != root && IsUnder(root, r)) return true;
        return false;
    }

    private static bool UnderAny(SceneObject obj, IReadOnlyList<SceneObject> roots)
    {
        foreach (var r in roots) if (IsUnder(obj, r)) return true;
        return false;
    }

    private static bool IsUnder(SceneObject? obj, SceneObject ancestor)
    {
        for (var t = obj?.Transform; t != null; t = t.Parent)
            if (t.SceneObject == ancestor) return true;
        return false;
    }

    private static Rect? ScreenRect(Selectable s) => s.SceneObject.RectTransform is { } rt ? ScreenRect(rt, s) : null;

    /// <summary>A UI rect's bounds in screen pixels (origin bottom left); null when no canvas shows it or it has no size.</summary>
    public static Rect? ScreenRect(RectTransform rt, Component owner)
    {
        var canvas = owner.GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas == null) return null;
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetWorldCorners(c);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in c)
        {
            var s = canvas.WorldToScreenPoint(p);
            x0 = MathF.Min(x0, s.X); y0 = MathF.Min(y0, s.Y);
            x1 = MathF.Max(x1, s.X); y1 = MathF.Max(y1, s.Y);
        }
        return x1 - x0 < 1f || y1 - y0 < 1f ? null : Rect.MinMax(x0, y0, x1, y1);
    }

    public override void OnRender(RenderList list)
    {
        if (Focused != null && !Focused.IsDestroyed && Focused.SceneObject.RectTransform is { } rt && ScreenRect(rt, Focused) is { } r) Ring(list, r);
        if (Cursor is { } c) Ring(list, c);
    }

    /// <summary>A bright ring just outside the rect with a dark edge on both sides, so it reads on light and dark art.</summary>
    private static void Ring(RenderList list, Rect r)
    {
        Frame(list, Grow(r, 9f), 11f, RingEdge);
        Frame(list, Grow(r, 7f), 7f, RingColor);
    }

    private static Rect Grow(Rect r, float by) => Rect.MinMax(r.XMin - by, r.YMin - by, r.XMax + by, r.YMax + by);

    private static void Frame(RenderList list, Rect r, float w, Color color)
    {
        Bar(list, Rect.MinMax(r.XMin, r.YMax - w, r.XMax, r.YMax), color);
        Bar(list, Rect.MinMax(r.XMin, r.YMin, r.XMax, r.YMin + w), color);
        Bar(list, Rect.MinMax(r.XMin, r.YMin + w, r.XMin + w, r.YMax - w), color);
        Bar(list, Rect.MinMax(r.XMax - w, r.YMin + w, r.XMax, r.YMax - w), color);
    }

    private static void Bar(RenderList list, Rect r, Color color) =>
        list.AddQuad(Texture2D.White, r.Min, new Vector2(r.XMin, r.YMax), r.Max, new Vector2(r.XMax, r.YMin), Vector2.Zero, Vector2.One, color);
}
