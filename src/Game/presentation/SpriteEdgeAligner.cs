using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Moves a world object onto the display's edges when it starts: right wins over left, bottom over top.</summary>
public sealed class SpriteEdgeAligner : Component
{
    public bool left, top, right, bottom;

    protected override void Start()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        var lowerLeft = cam.ViewportToWorldPoint(new Vector3(0, 0, 0));
        var upperRight = cam.ViewportToWorldPoint(new Vector3(1, 1, 0));
        var p = Transform.Position;
        if (right) p.X = upperRight.X;
        else if (left) p.X = lowerLeft.X;
        if (bottom) p.Y = lowerLeft.Y;
        else if (top) p.Y = upperRight.Y;
        Transform.Position = p;
    }
}
