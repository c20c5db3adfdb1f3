using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

/// <summary>Compares points within a distance, for positions that go through float matrices.</summary>
internal sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector2 v) => 0;
}
