using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>A gentle endless pulse of the scale about its starting value, on the real clock so it runs while paused.</summary>
public sealed class ScaleAnimator : Component
{
    public float speed, scaler;
    public Vector3 initialScale;

    protected override void Start() => initialScale = Transform.LocalScale;

    protected override void Update() => Transform.LocalScale = initialScale + new Vector3(scaler * MathF.Sin(Time.UnscaledTime * speed));
}
