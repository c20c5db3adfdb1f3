using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Sways along x and depth on two sine waves of their own speeds and sizes.</summary>
public sealed class WaveMove : Component
{
    public float speedX, speedY;
    public float xAmount, yAmount;
    public float curX, curY;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        curX += speedX * dt;
        curY += speedY * dt;
        Transform.LocalPosition = new Vector3(MathF.Sin(curX) * xAmount, 0, MathF.Sin(curY) * yAmount);
    }
}
