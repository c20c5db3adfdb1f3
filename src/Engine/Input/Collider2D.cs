using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>A 2D shape on a world object that takes pointer presses through the camera.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Shape centre in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether the world point falls inside the shape.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inv)) return false;
        return ContainsLocal(Vector2.Transform(world, inv) - Offset);
    }

    /// <summary>The shape's centre in world space.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(Offset);

    /// <param name="local">Point in local space relative to the shape's centre.</param>
    protected abstract bool ContainsLocal(Vector2 local);
}
