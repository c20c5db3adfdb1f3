using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Draws a small chart in place of the image on its object: one bar per value, or a line through the values, scaled
/// so the largest fills the image's height, over a base line. Values are set by the page; the image's rect is the plot area.
/// </summary>
public sealed class ChartMesh : Component, IMeshModifier
{
    public enum Kind { Bars, Line }

    public Kind kind = Kind.Bars;
    public Color barColor = Color.White, axisColor = Color.White;
    public float lineWidth = 6f, axisWidth = 3f;

    /// <summary>Slots across the width; fewer values leave the right part empty, so charts of different lengths line up.</summary>
    public int slots = 50;

    public IReadOnlyList<int> values = Array.Empty<int>();

    /// <summary>The value at the top of the plot (at least 1).</summary>
    public int Top => Math.Max(1, values.Count == 0 ? 1 : values.Max());

    public void ModifyMesh(VertexHelper vh)
    {
        if (vh.currentVertCount == 0) return;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var v = new UIVertex();
        vh.PopulateUIVertex(ref v, 0);
        // The plain mesh's colour carries the page's fade; the chart keeps it.
        var fade = v.color;
        for (int i = 0; i < vh.currentVertCount; i++)
        {
            vh.PopulateUIVertex(ref v, i);
            minX = MathF.Min(minX, v.position.X); maxX = MathF.Max(maxX, v.position.X);
            minY = MathF.Min(minY, v.position.Y); maxY = MathF.Max(maxY, v.position.Y);
        }
        vh.Clear();
        var bar = barColor * fade;
        var axis = axisColor * fade;
        float w = maxX - minX, h = maxY - minY, slot = w / Math.Max(1, Math.Max(slots, values.Count)), top = Top;
        Quad(vh, new Vector2(minX, minY), new Vector2(maxX, minY), axisWidth, axis);
        Quad(vh, new Vector2(minX, minY), new Vector2(minX, maxY), axisWidth, axis);
        Vector2 At(int i) => new(minX + slot * (i + 0.5f), minY + h * Math.Max(0, values[i]) / top);
        for (int i = 0; i < values.Count; i++)
        {
            var p = At(i);
            if (kind == Kind.Bars)
            {
                if (values[i] > 0) Quad(vh, new Vector2(p.X, minY), p, slot * 0.7f, bar);
            }
            else if (i > 0) Quad(vh, At(i - 1), p, lineWidth, bar);
            else if (values.Count == 1) Quad(vh, p - new Vector2(lineWidth, 0), p + new Vector2(lineWidth, 0), lineWidth, bar);
        }
    }

    /// <summary>A band of <paramref name="width"/> from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static void Quad(VertexHelper vh, Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-6f) return;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (width * 0.5f);
        int k = vh.currentVertCount;
        var uv = new Vector4(0.5f, 0.5f, 0, 0);
        vh.AddVert(new Vector3(a - n, 0), color, uv);
        vh.AddVert(new Vector3(a + n, 0), color, uv);
        vh.AddVert(new Vector3(b + n, 0), color, uv);
        vh.AddVert(new Vector3(b - n, 0), color, uv);
        vh.AddTriangle(k, k + 1, k + 2);
        vh.AddTriangle(k, k + 2, k + 3);
    }
}
