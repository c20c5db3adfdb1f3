/*
 * Gives ValueTween component-wise vector arithmetic, so x, y and z share one eased progress.
 */
using System.Numerics;

namespace BingoTrails.Engine;

internal sealed class Vector3Tween : ValueTween<Vector3>
{
    public Vector3Tween(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) : base(getter, setter, to, duration) { }

    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    /// <summary>
    /// Resolve takes the change from this, negative where a component falls.
    /// </summary>
    protected override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    protected override Vector3 Scale(Vector3 start, Vector3 change, float k) => start + change * k;
}
