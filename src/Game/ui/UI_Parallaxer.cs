using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Moves its object by a fraction of another object's movement since both started, on the axes chosen: a far layer
/// that drifts slower than the scene it sits behind.
/// </summary>
public sealed class UI_Parallaxer : Component
{
    public bool xAxis = true;
    public bool yAxis = true;
    public float scaler = 0.5f;
    public SceneObject? otherObject;

    public float origX, otherOrigX, origY, otherOrigY;

    protected override void Start()
    {
        var own = Transform.Position;
        origX = own.X;
        origY = own.Y;
        if (otherObject == null) return;
        var other = otherObject.Transform.Position;
        otherOrigX = other.X;
        otherOrigY = other.Y;
    }

    protected override void Update()
    {
        if (otherObject == null || otherObject.IsDestroyed) return;
        var other = otherObject.Transform.Position;
        var p = Transform.Position;
        if (xAxis) p.X = origX + (other.X - otherOrigX) * scaler;
        if (yAxis) p.Y = origY + (other.Y - otherOrigY) * scaler;
        Transform.Position = p;
    }
}
