using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Position, rotation and scale of a scene object, and its place in the hierarchy. The world is 2D: rotation about z
/// turns, while the x and y Euler angles are kept as set and fold into the matrix as a squash (cos of the angle), so
/// a 180 degree turn about y mirrors and a card flip about y narrows the object.
/// </summary>
public class Transform
{
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    internal readonly List<Transform> ChildList = new();
    private Matrix3x2 _world;
    private bool _worldDirty = true;

    public SceneObject SceneObject { get; }

    internal Transform(SceneObject owner) => SceneObject = owner;

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform Root => _parent == null ? this : _parent.Root;
    public int ChildCount => ChildList.Count;
    public Transform GetChild(int index) => ChildList[index];
    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; MarkDirty(); }
    }

    /// <summary>Rotation about z in degrees (the x and y angles are left as they are).</summary>
    public float LocalRotationZ
    {
        get => _localEuler.Z;
        set { _localEuler.Z = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>World-space Euler angles: the parents' angles added up (exact for z, the only axis that turns).</summary>
    public Vector3 EulerAngles
    {
        get => _parent == null ? _localEuler : _parent.EulerAngles + _localEuler;
        set => LocalEulerAngles = _parent == null ? value : value - _parent.EulerAngles;
    }

    public Vector3 LossyScale
    {
        get
        {
            var p = _parent?.LossyScale ?? Vector3.One;
            return new Vector3(p.X * _localScale.X, p.Y * _localScale.Y, p.Z * _localScale.Z);
        }
    }

    public Vector3 Position
    {
        get
        {
            var p = _parent == null ? new Vector2(LocalPosition.X, LocalPosition.Y)
                : Vector2.Transform(new Vector2(LocalPosition.X, LocalPosition.Y), _parent.WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(_parent.WorldMatrix, out var inv);
            var l = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(l, value.Z - _parent.WorldZ);
        }
    }

    private float WorldZ => LocalPosition.Z + (_parent?.WorldZ ?? 0f);

    /// <summary>Local-to-world matrix (2D, row vectors as System.Numerics uses them).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix();
                _world = _parent == null ? local : local * _parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    protected Matrix3x2 LocalMatrix()
    {
        float sx = _localScale.X * MathF.Cos(_localEuler.Y * Mathf.Deg2Rad);
        float sy = _localScale.Y * MathF.Cos(_localEuler.X * Mathf.Deg2Rad);
        var lp = LocalPosition;
        return Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(_localEuler.Z * Mathf.Deg2Rad) *
               Matrix3x2.CreateTranslation(lp.X, lp.Y);
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    /// <summary>Marks this transform and every descendant as needing a new world matrix.</summary>
    protected internal void MarkDirty()
    {
        // A dirty transform always has dirty descendants: a child can only get clean by asking its parent.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in ChildList) c.MarkDirty();
    }


    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{SceneObject.Name}' under its own descendant");
        var worldPos = Position;
        var worldEuler = EulerAngles;
        bool wasActive = SceneObject.ActiveInHierarchy;
        if (_parent != null) _parent.ChildList.Remove(this);
        else SceneObject.Scene?.RootList.Remove(SceneObject);
        _parent = parent;
        if (parent != null)
        {
            parent.ChildList.Add(this);
            SceneObject.MoveToScene(parent.SceneObject.Scene);
        }
        else SceneObject.Scene?.RootList.Add(SceneObject);
        MarkDirty();
        if (worldPositionStays)
        {
            Position = worldPos;
            EulerAngles = worldEuler;
        }
        SceneObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    public int GetSiblingIndex()
    {
        if (_parent != null) return _parent.ChildList.IndexOf(this);
        return SceneObject.Scene?.RootList.IndexOf(SceneObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
        {
            var roots = SceneObject.Scene?.RootList;
            if (roots == null) return;
            roots.Remove(SceneObject);
            roots.Insert(Math.Clamp(index, 0, roots.Count), SceneObject);
            return;
        }
        _parent.ChildList.Remove(this);
        _parent.ChildList.Insert(Math.Clamp(index, 0, _parent.ChildList.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names, "Canvas/Button".</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.ChildList)
                if (c.SceneObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Names from the root down to this object, "Root/Canvas/Button".</summary>
    public string Path => _parent == null ? SceneObject.Name : _parent.Path + "/" + SceneObject.Name;
}
