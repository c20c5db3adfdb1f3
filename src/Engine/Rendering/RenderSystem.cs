using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Fills the frame's render list: cameras in depth order (those that draw into a texture first), each drawing the
/// world renderers and camera or world canvases it sees, back to front by sorting layer, order in layer and hierarchy
/// order; then the overlay canvases by sorting order. Inside a canvas parents draw before children, siblings in order,
/// and a renderer placed in a canvas draws there, in the canvas's space.
/// The screen is cleared to the main camera's background.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly SceneSnapshot _snap = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Item> _items = new();
    private readonly List<SceneSnapshot.CanvasEntry> _overlays = new();

    private readonly record struct Item(int Layer, int Order, int Hierarchy, Renderer? Renderer, SceneSnapshot.CanvasEntry? Canvas);

    /// <summary>One comparer for every frame: sorting with a lambda would wrap it in a new comparer each time.</summary>
    private sealed class ItemOrder : IComparer<Item>
    {
        public static readonly ItemOrder Instance = new();

        /// <summary>
        /// The comparison as a delegate made once: sorting with the comparer object makes a new delegate of its
        /// Compare on every sort of more than one item.
        /// </summary>
        public static readonly Comparison<Item> Comparison = Instance.Compare;

        public int Compare(Item a, Item b)
        {
            int d = a.Layer.CompareTo(b.Layer);
            if (d == 0) d = a.Order.CompareTo(b.Order);
            return d != 0 ? d : a.Hierarchy.CompareTo(b.Hierarchy);
        }
    }

    public override void OnRender(RenderList list)
    {
        _snap.Collect();
        list.ClearColor = Camera.Main?.BackgroundColor ?? Color.Black;
        SortCameras();
        foreach (var cam in _cameras)
        {
            if (cam.TargetTexture == null) continue;
            list.BeginTarget(cam.TargetTexture, cam.BackgroundColor);
            DrawCamera(list, cam);
            list.EndTarget();
        }
        foreach (var cam in _cameras)
            if (cam.TargetTexture == null) DrawCamera(list, cam);

        _overlays.Clear();
        foreach (var c in _snap.Canvases)
            if (c.Canvas.IsOverlay) _overlays.Add(c);
        // Stable: equal orders keep hierarchy order.
        InsertionSort(_overlays, (a, b) => a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder));
        foreach (var c in _overlays) DrawCanvas(list, c, Matrix3x2.Identity);
    }

    private void SortCameras()
    {
        _cameras.Clear();
        _cameras.AddRange(Camera.AllCameras);
        InsertionSort(_cameras, (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void DrawCamera(RenderList list, Camera cam)
    {
        _items.Clear();
        foreach (var (r, order) in _snap.Renderers)
        {
            if (!cam.DrawsLayer(r.SceneObject.Layer)) continue;
            var (layer, sort) = SceneSnapshot.SortKey(r);
            _items.Add(new Item(layer, sort, order, r, null));
        }
        foreach (var c in _snap.Canvases)
        {
            var canvas = c.Canvas;
            if (canvas.IsOverlay || !cam.DrawsLayer(canvas.SceneObject.Layer)) continue;
            if (canvas.RenderMode == RenderMode.ScreenSpaceCamera && canvas.WorldCamera != cam) continue;
            var (layer, sort) = SceneSnapshot.SortKey(canvas);
            _items.Add(new Item(layer, sort, c.Order, null, c));
        }
        // Hierarchy order is unique, so the unstable sort still gives one order.
        _items.Sort(ItemOrder.Comparison);
        var toScreen = cam.WorldToScreenMatrix;
        foreach (var item in _items)
        {
            if (item.Renderer != null)
            {
                try { item.Renderer.Draw(list, toScreen); }
                catch (Exception e) { Log.Exception(e); }
            }
            else DrawCanvas(list, item.Canvas!, toScreen);
        }
    }

    private static void DrawCanvas(RenderList list, SceneSnapshot.CanvasEntry canvas, in Matrix3x2 worldToScreen)
    {
        foreach (var (g, renderer, alpha, _, clip) in canvas.Items)
        {
            if (renderer != null)
            {
                try { renderer.Draw(list, worldToScreen); }
                catch (Exception e) { Log.Exception(e); }
                continue;
            }
            if (g == null) continue;
            var color = g.Color * g.Tint;
            color.A *= alpha;
            if (color.A <= 0f) continue;
            Rect? screenClip = null;
            if (clip is { } c)
            {
                var a = Vector2.Transform(c.Min, worldToScreen);
                var b = Vector2.Transform(c.Max, worldToScreen);
                var s = Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
                if (s.Width <= 0f || s.Height <= 0f || !ScreenBounds(g.RectTransform, worldToScreen).Overlaps(s)) continue;
                screenClip = s;
            }
            try { g.Draw(list, g.Transform.WorldMatrix * worldToScreen, color, screenClip); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private static Rect ScreenBounds(RectTransform rt, in Matrix3x2 worldToScreen)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetWorldCorners(c);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in c)
        {
            var q = Vector2.Transform(p, worldToScreen);
            min = Vector2.Min(min, q);
            max = Vector2.Max(max, q);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    internal static void InsertionSort<T>(List<T> items, Comparison<T> cmp)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var x = items[i];
            int j = i - 1;
            while (j >= 0 && cmp(items[j], x) > 0) { items[j + 1] = items[j]; j--; }
            items[j + 1] = x;
        }
    }
}
