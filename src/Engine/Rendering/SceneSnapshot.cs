namespace BingoTrails.Engine;

/// <summary>
/// One walk over the loaded scenes in hierarchy order, collecting what draws and what takes the pointer: world
/// renderers, world colliders and root canvases with their graphics in drawing order, each graphic with the alpha,
/// raycast blocking and clip rect that the canvas groups and masks above it give. A renderer inside a canvas (a UI
/// particle effect) draws as part of that canvas, in hierarchy order, in the canvas's space. The walk also fits screen-space
/// canvases to the screen and runs grid layouts, parents before children, so every rect is current.
/// </summary>
internal sealed class SceneSnapshot
{
    internal sealed class CanvasEntry
    {
        public Canvas Canvas = null!;
        public int Order;
        public readonly List<CanvasItem> Items = new();
    }

    /// <summary>A graphic, or a renderer drawn among the canvas's graphics.</summary>
    internal readonly record struct CanvasItem(Graphic? Graphic, Renderer? Renderer, float Alpha, bool BlocksRaycasts, Rect? Clip);
    internal readonly record struct Entry<T>(T Item, int Order);

    private readonly List<CanvasEntry> _pool = new();
    private int _counter;

    public readonly List<CanvasEntry> Canvases = new();
    public readonly List<Entry<Renderer>> Renderers = new();
    public readonly List<Entry<Collider2D>> Colliders = new();

    public void Collect()
    {
        Canvases.Clear();
        Renderers.Clear();
        Colliders.Clear();
        _counter = 0;
        var scenes = Runtime.Current.Scenes.LoadedScenes;
        for (int s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootObjects;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i], null, 1f, true, null);
        }
    }

    private void Visit(SceneObject o, CanvasEntry? canvas, float alpha, bool blocks, Rect? clip)
    {
        if (!o.ActiveInHierarchy) return;
        int order = _counter++;
        if (o.SnapshotComponents == 0)
        {
            var kids = o.Transform.Children;
            for (int i = 0; i < kids.Count; i++) Visit(kids[i].SceneObject, canvas, alpha, blocks, clip);
            return;
        }
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Canvas cv when canvas == null && o.RectTransform != null:
                    cv.Refresh();
                    canvas = NewCanvas(cv, order);
                    break;
                case CanvasGroup g when g.IgnoreParentGroups:
                    alpha = g.Alpha;
                    blocks = g.BlocksRaycasts;
                    break;
                case CanvasGroup g:
                    alpha *= g.Alpha;
                    blocks &= g.BlocksRaycasts;
                    break;
                case GridLayoutGroup grid when o.RectTransform != null:
                    grid.Layout();
                    break;
            }
        }
        Rect? childClip = clip;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Graphic g when canvas != null && o.RectTransform != null:
                    canvas.Items.Add(new CanvasItem(g, null, alpha, blocks, clip));
                    break;
                case RectMask2D m when canvas != null && o.RectTransform != null:
                    childClip = childClip == null ? m.WorldRect : RectMask2D.Intersect(childClip.Value, m.WorldRect);
                    break;
                case Renderer r when canvas != null:
                    canvas.Items.Add(new CanvasItem(null, r, alpha, false, clip));
                    break;
                case Renderer r:
                    Renderers.Add(new Entry<Renderer>(r, order));
                    break;
                case Collider2D col:
                    Colliders.Add(new Entry<Collider2D>(col, order));
                    break;
            }
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject, canvas, alpha, blocks, childClip);
    }

    private CanvasEntry NewCanvas(Canvas canvas, int order)
    {
        if (Canvases.Count == _pool.Count) _pool.Add(new CanvasEntry());
        var e = _pool[Canvases.Count];
        e.Canvas = canvas;
        e.Order = order;
        e.Items.Clear();
        Canvases.Add(e);
        return e;
    }

    /// <summary>Sort key of a renderer or collider: its sorting layer and order (a collider borrows its object's renderer's).</summary>
    public static (int Layer, int Order) SortKey(Renderer? r) =>
        r == null ? (SortingLayers.IndexOf("Default"), 0) : (r.SortingLayerIndex, r.SortingOrder);

    public static (int Layer, int Order) SortKey(Canvas c) => (SortingLayers.IndexOf(c.SortingLayerName), c.SortingOrder);
}
