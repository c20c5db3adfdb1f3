using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Rectangle layout for UI: the rect is placed inside the parent's rect by anchors (fractions of the parent), a pivot
/// (fraction of its own size), a size delta (added to the anchored span) and an anchored position (pivot offset from
/// the anchor point). Its local position is derived from these; setting the local position moves the anchored
/// position. A rect transform without a rect-transform parent lays out against a zero-size parent at the origin.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private float _z;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; MarkDirty(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; MarkDirty(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; MarkDirty(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; MarkDirty(); } }

    /// <summary>The parent's rect in its own local space (zero at the origin when there is none).</summary>
    private Rect ParentRect => Parent is RectTransform p ? p.LocalRect : default;

    /// <summary>The rect's size: the anchored span of the parent plus the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            var pr = ParentRect;
            return new Vector2(pr.Width * (_anchorMax.X - _anchorMin.X) + _sizeDelta.X,
                               pr.Height * (_anchorMax.Y - _anchorMin.Y) + _sizeDelta.Y);
        }
    }

    /// <summary>The rect in this transform's local space (the pivot at the origin).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size along the anchored span so the rect ends up <paramref name="size"/>.</summary>
    public void SetSize(Vector2 size)
    {
        var pr = ParentRect;
        SizeDelta = new Vector2(size.X - pr.Width * (_anchorMax.X - _anchorMin.X), size.Y - pr.Height * (_anchorMax.Y - _anchorMin.Y));
    }

    /// <summary>Anchors at one point of the parent with a fixed size: the common case for buttons and labels.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 anchoredPosition, Vector2? pivot = null)
    {
        _anchorMin = _anchorMax = anchor;
        _pivot = pivot ?? new Vector2(0.5f, 0.5f);
        _sizeDelta = size;
        _anchoredPosition = anchoredPosition;
        MarkDirty();
    }

    /// <summary>Stretches over the parent with margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        MarkDirty();
    }

    private Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            var a = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return new Vector2(pr.X + pr.Width * a.X, pr.Y + pr.Height * a.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference + _anchoredPosition;
            return new Vector3(p, _z);
        }
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            _z = value.Z;
            MarkDirty();
        }
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>Whether a world point falls inside the (possibly rotated) rect.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return false;
        return LocalRect.Contains(Vector2.Transform(world, inv));
    }
}
