using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Sends the pointer to the scene each frame, before the fixed steps. A press goes to the topmost raycast target
/// under the pointer: overlay canvases first (higher sorting order first, later-drawn graphics first), then, camera by
/// camera from the highest depth, camera and world canvases and world colliders by sorting layer and order, highest
/// first. Each event goes to the nearest object from the hit upward with an enabled handler of its kind.
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private readonly SceneSnapshot _snap = new();
    private readonly List<SceneSnapshot.CanvasEntry> _overlays = new();
    private readonly List<Candidate> _candidates = new();
    private readonly List<Camera> _cameras = new();

    private PointerEventData? _press;
    private SceneObject? _upTarget, _clickTarget;
    private Vector2 _lastPosition;
    private bool _hasLast;

    private readonly record struct Candidate(int Layer, int Order, int Kind, int Hierarchy, SceneSnapshot.CanvasEntry? Canvas, Collider2D? Collider);

    public static EventSystem? Current => Runtime.HasCurrent ? Runtime.Current.GetSystem<EventSystem>() : null;

    /// <summary>Pixels the pointer must move from the press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The press being followed, while the pointer is held.</summary>
    public PointerEventData? CurrentPress => _press;

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        _snap.Collect();
        return RaycastCollected(screen);
    }

    /// <summary>As <see cref="Raycast"/>, over the layout collected by the last call of it or of <see cref="UpdateLayout"/> (for many points at once).</summary>
    public SceneObject? RaycastCollectedLayout(Vector2 screen) => RaycastCollected(screen);

    /// <summary>Fits the canvases to the screen and runs the grid layouts now, as the next frame would.</summary>
    public void UpdateLayout() => _snap.Collect();

    public override void OnInput()
    {
        var input = Runtime.Current.Input;
        var pos = input.MousePosition;
        var delta = _hasLast ? pos - _lastPosition : Vector2.Zero;
        _lastPosition = pos;
        _hasLast = true;
        // A press only counts where there is a view to press (not in the letterbox bars).
        bool down = input.GetMouseButtonDown(0) && input.PointerPresent, held = input.GetMouseButton(0);
        if (!down && _press == null && input.ScrollDelta == 0f) return;

        _snap.Collect();
        if (down)
        {
            if (_press != null) Release(pos);
            Press(pos);
        }
        else if (_press != null)
        {
            _press.Position = pos;
            _press.Delta = delta;
            if (held) Move();
            else Release(pos);
        }
        if (input.ScrollDelta != 0f) Scroll(pos, delta, input.ScrollDelta);
    }

    public override void OnShutdown() => _press = null;

    private void Press(Vector2 pos)
    {
        var hit = RaycastCollected(pos);
        var data = new PointerEventData { Position = pos, PressPosition = pos, Hit = hit };
        _press = data;
        var downTarget = HandlerOf<IPointerDownHandler>(hit);
        _clickTarget = HandlerOf<IPointerClickHandler>(hit);
        _upTarget = HandlerOf<IPointerUpHandler>(hit);
        data.PointerPress = downTarget ?? _clickTarget;
        data.PointerDrag = HandlerOf<IDragHandler>(hit);
        Send<IPointerDownHandler>(downTarget, data, static (h, d) => h.OnPointerDown(d));
    }

    private void Move()
    {
        var data = _press!;
        if (!data.Dragging && data.PointerDrag != null)
        {
            float need = data.UseDragThreshold ? DragThreshold : 0f;
            float moved = Vector2.Distance(data.Position, data.PressPosition);
            if (moved > 0f && moved >= need)
            {
                data.Dragging = true;
                // A drag ends the press: the pressed control lets go and no click follows.
                if (data.PointerPress != data.PointerDrag)
                {
                    Send<IPointerUpHandler>(_upTarget, data, static (h, d) => h.OnPointerUp(d));
                    _upTarget = null;
                    data.PointerPress = null;
                }
                Send<IBeginDragHandler>(data.PointerDrag, data, static (h, d) => h.OnBeginDrag(d));
            }
        }
        if (data.Dragging && data.Delta != Vector2.Zero) Send<IDragHandler>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(Vector2 pos)
    {
        var data = _press!;
        _press = null;
        data.Position = pos;
        data.Hit = RaycastCollected(pos);
        Send<IPointerUpHandler>(_upTarget, data, static (h, d) => h.OnPointerUp(d));
        if (!data.Dragging && _clickTarget != null && HandlerOf<IPointerClickHandler>(data.Hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging) Send<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        _upTarget = _clickTarget = null;
    }

    private void Scroll(Vector2 pos, Vector2 delta, float notches)
    {
        var hit = RaycastCollected(pos);
        var data = new PointerEventData { Position = pos, PressPosition = pos, Delta = delta, ScrollDelta = notches, Hit = hit };
        Send<IScrollHandler>(HandlerOf<IScrollHandler>(hit), data, static (h, d) => h.OnScroll(d));
    }

    /// <summary>Clicks an object as a tap on it would (the back key pressing a page's back button).</summary>
    public void SendClick(SceneObject target)
    {
        var handler = HandlerOf<IPointerClickHandler>(target);
        if (handler == null) return;
        var pos = _hasLast ? _lastPosition : Vector2.Zero;
        var data = new PointerEventData { Position = pos, PressPosition = pos, Hit = target, PointerPress = handler };
        Send<IPointerClickHandler>(handler, data, static (h, d) => h.OnPointerClick(d));
    }

    private static SceneObject? HandlerOf<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            foreach (var c in t.SceneObject.Components)
                if (c is T && c.IsActiveAndEnabled) return t.SceneObject;
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target == null || !target.ActiveInHierarchy) return;
        data.ResetUsed();
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) { Log.Exception(e); }
            if (data.Used) break;
        }
    }

    private SceneObject? RaycastCollected(Vector2 screen)
    {
        _overlays.Clear();
        foreach (var c in _snap.Canvases)
            if (c.Canvas.IsOverlay) _overlays.Add(c);
        // Highest sorting order first; among equals the one drawn last.
        RenderSystem.InsertionSort(_overlays, static (a, b) =>
        {
            int d = b.Canvas.SortingOrder.CompareTo(a.Canvas.SortingOrder);
            return d != 0 ? d : b.Order.CompareTo(a.Order);
        });
        foreach (var c in _overlays)
        {
            var hit = HitCanvas(c, screen);
            if (hit != null) return hit;
        }

        _cameras.Clear();
        foreach (var cam in Camera.AllCameras)
            if (cam.TargetTexture == null) _cameras.Add(cam);
        RenderSystem.InsertionSort(_cameras, static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var cam in _cameras)
        {
            var hit = RaycastCamera(cam, screen);
            if (hit != null) return hit;
        }
        return null;
    }

    private SceneObject? RaycastCamera(Camera cam, Vector2 screen)
    {
        var w = cam.ScreenToWorldPoint(screen);
        var world = new Vector2(w.X, w.Y);
        _candidates.Clear();
        foreach (var c in _snap.Canvases)
        {
            var canvas = c.Canvas;
            if (canvas.IsOverlay || canvas.EventCamera != cam || !cam.DrawsLayer(canvas.SceneObject.Layer)) continue;
            var (layer, order) = SceneSnapshot.SortKey(canvas);
            _candidates.Add(new Candidate(layer, order, 1, c.Order, c, null));
        }
        foreach (var (col, hierarchy) in _snap.Colliders)
        {
            if (!cam.DrawsLayer(col.SceneObject.Layer)) continue;
            var (layer, order) = SceneSnapshot.SortKey(col.GetComponent<Renderer>());
            _candidates.Add(new Candidate(layer, order, 0, hierarchy, null, col));
        }
        // Highest first: layer, order, canvases over colliders, later in the hierarchy over earlier.
        _candidates.Sort(static (a, b) =>
        {
            int d = b.Layer.CompareTo(a.Layer);
            if (d == 0) d = b.Order.CompareTo(a.Order);
            if (d == 0) d = b.Kind.CompareTo(a.Kind);
            return d != 0 ? d : b.Hierarchy.CompareTo(a.Hierarchy);
        });
        foreach (var c in _candidates)
        {
            if (c.Canvas != null)
            {
                var hit = HitCanvas(c.Canvas, world);
                if (hit != null) return hit;
            }
            else if (c.Collider!.OverlapPoint(world)) return c.Collider.SceneObject;
        }
        return null;
    }

    private static SceneObject? HitCanvas(SceneSnapshot.CanvasEntry canvas, Vector2 world)
    {
        for (int i = canvas.Items.Count - 1; i >= 0; i--)
        {
            var (g, _, _, blocks, clip) = canvas.Items[i];
            if (g == null || !g.RaycastTarget || !blocks) continue;
            if (clip is { } r && !r.Contains(world)) continue;
            if (g.Hits(world)) return g.SceneObject;
        }
        return null;
    }
}
