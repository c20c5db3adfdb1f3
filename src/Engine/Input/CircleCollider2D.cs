using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>A circle in local space (an ellipse when the object is scaled unevenly).</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;
}
