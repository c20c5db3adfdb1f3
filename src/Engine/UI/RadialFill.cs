using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// The polygon of a radially filled rect, worked out in the unit square so a fill of 1/8 of a full turn reaches a
/// corner whatever the rect's aspect. The first point is the centre of the turn, so the result is a triangle fan.
/// </summary>
internal static class RadialFill
{
    private const float Eps = 1e-4f;

    public static int Build(FillMethod method, int origin, float amount, bool clockwise, Span<Vector2> points)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f) return 0;
        origin &= 3;
        Vector2 centre;
        float start, span;
        float sign = clockwise ? -1f : 1f;
        switch (method)
        {
            case FillMethod.Radial90:
            {
                // Corners counter-clockwise from the bottom left; the inward diagonal points at the far corner.
                centre = origin switch { 0 => new(0, 0), 1 => new(0, 1), 2 => new(1, 1), _ => new(1, 0) };
                float inward = origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                span = 90f;
                start = inward - sign * 45f;
                break;
            }
            case FillMethod.Radial180:
            {
                centre = origin switch { 0 => new(0.5f, 0), 1 => new(0, 0.5f), 2 => new(0.5f, 1), _ => new(1, 0.5f) };
                float inward = origin switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };
                span = 180f;
                start = inward - sign * 90f;
                break;
            }
            default:
                centre = new Vector2(0.5f, 0.5f);
                start = origin switch { 0 => -90f, 1 => 180f, 2 => 90f, _ => 0f };
                span = 360f;
                break;
        }
        float sweep = amount * span;
        int n = 0;
        points[n++] = centre;
        points[n++] = Edge(centre, start);
        Span<Vector2> corners = stackalloc Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) };
        Span<float> progress = stackalloc float[4];
        int found = 0;
        foreach (var c in corners)
        {
            var d = c - centre;
            if (d.LengthSquared() < Eps) continue;
            float a = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            float p = Mathf.Repeat((a - start) * sign, 360f);
            if (p > Eps && p < sweep - Eps) { progress[found] = p; corners[found++] = c; }
        }
        // Corners in the order the sweep passes them.
        for (int i = 1; i < found; i++)
            for (int j = i; j > 0 && progress[j] < progress[j - 1]; j--)
            {
                (progress[j], progress[j - 1]) = (progress[j - 1], progress[j]);
                (corners[j], corners[j - 1]) = (corners[j - 1], corners[j]);
            }
        for (int i = 0; i < found; i++) points[n++] = corners[i];
        points[n++] = Edge(centre, start + sign * sweep);
        return n;
    }

    /// <summary>Where a ray from <paramref name="from"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    private static Vector2 Edge(Vector2 from, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        if (MathF.Abs(d.X) < 1e-6f) d.X = 0f;
        if (MathF.Abs(d.Y) < 1e-6f) d.Y = 0f;
        float t = float.MaxValue;
        if (d.X > 0) t = MathF.Min(t, (1f - from.X) / d.X);
        else if (d.X < 0) t = MathF.Min(t, -from.X / d.X);
        if (d.Y > 0) t = MathF.Min(t, (1f - from.Y) / d.Y);
        else if (d.Y < 0) t = MathF.Min(t, -from.Y / d.Y);
        var p = from + d * t;
        return new Vector2(Math.Clamp(p.X, 0f, 1f), Math.Clamp(p.Y, 0f, 1f));
    }
}
