using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>
/// Circles the object on the game clock at <see cref="radius"/> and <see cref="vel"/> radians a second. Our cameras
/// look straight down the depth axis, so keeping a target in view means circling round it.
/// </summary>
public sealed class CameraLookAt : Component
{
    public SceneObject? target;
    public float radius = 10f;
    public float vel = 5f;

    protected override void Update()
    {
        float t = Time.TimeSinceStart * vel;
        var centre = target == null ? Vector3.Zero : target.Transform.Position with { Z = 0 };
        Transform.Position = centre + new Vector3(radius * MathF.Cos(t), radius * MathF.Sin(t), -10f);
    }
}
