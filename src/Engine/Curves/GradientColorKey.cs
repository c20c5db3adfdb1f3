namespace BingoTrails.Engine;

/// <summary>A colour of a <see cref="Gradient"/> at a time between 0 and 1 (its alpha is ignored).</summary>
public struct GradientColorKey
{
    public Color Color { get; set; }
    public float Time { get; set; }

    public GradientColorKey(Color color, float time) { Color = color; Time = time; }
}
