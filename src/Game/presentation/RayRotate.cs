using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Spins a burst of rays about the axis facing the viewer, always at 100 degrees a second.</summary>
public sealed class RayRotate : Component
{
    public const float Speed = 100f;

    public float spinSpeed;
    public Vector3 angle;

    protected override void Start()
    {
        spinSpeed = Speed;
        angle = Transform.EulerAngles;
    }

    protected override void Update()
    {
        angle.Z += Time.DeltaTime * spinSpeed;
        Transform.EulerAngles = angle;
    }
}
