/*
 * Supplies the channel-by-channel arithmetic, alpha included, with which ValueTween blends a
 * colour.
 */
namespace BingoTrails.Engine;

internal sealed class ColorTween : ValueTween<Color>
{
    public ColorTween(Func<Color> getter, Action<Color> setter, Color to, float duration) : base(getter, setter, to, duration) { }

    protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    protected override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    /// <summary>
    /// An overshooting ease or a later Incremental loop takes k outside 0..1, and it is not clamped
    /// here.
    /// </summary>
    protected override Color Scale(Color start, Color change, float k) =>
        new(start.R + change.R * k, start.G + change.G * k, start.B + change.B * k, start.A + change.A * k);
}
