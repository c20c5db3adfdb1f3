using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Drifts upwards for ever: past the top it comes back in at the bottom, at the x it started from.</summary>
public sealed class CloudScroller : Component
{
    public const float Top = 900f, Bottom = -850f;

    public float scrollSpeed;
    public float initialXPos;

    protected override void Start() => initialXPos = Transform.LocalPosition.X;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        p.Y += scrollSpeed * Time.DeltaTime;
        Transform.LocalPosition = p.Y > Top ? new Vector3(initialXPos, Bottom, 0) : p;
    }
}
