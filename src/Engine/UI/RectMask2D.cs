using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>Clips the drawing and the pointer hits of everything below it to its rect (nested masks intersect).</summary>
public sealed class RectMask2D : Component
{
    /// <summary>The axis-aligned bounds of the rect in its canvas's world space.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            RectTransform.GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>The overlap of two rects; empty (zero size) when they do not meet.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.XMin, b.XMin), y0 = MathF.Max(a.YMin, b.YMin);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
