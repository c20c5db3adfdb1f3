/*
 * Supplies the plain float arithmetic that ValueTween runs on.
 */
namespace BingoTrails.Engine;

internal sealed class FloatTween : ValueTween<float>
{
    public FloatTween(Func<float> getter, Action<float> setter, float to, float duration) : base(getter, setter, to, duration) { }

    protected override float Add(float a, float b) => a + b;
    protected override float Subtract(float a, float b) => a - b;
    /// <summary>
    /// Incremental loop 1 at eased 0.5 passes k 1.5: start 2, change 4 gives 8.
    /// </summary>
    protected override float Scale(float start, float change, float k) => start + change * k;
}
