/*
 * Accepts points within half of Size either side of the centre, edges included.
 */
using System.Numerics;

namespace BingoTrails.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X * 0.5f && MathF.Abs(p.Y) <= Size.Y * 0.5f;
}
