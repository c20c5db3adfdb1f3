using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Round;

/// <summary>
/// Adds a shake source's offset to the camera each frame, taking back the last frame's first so whatever else moves
/// the camera keeps working and the camera comes back to rest exactly.
/// </summary>
public sealed class CameraShakeFollower : Component
{
    public ScreenShakeScript? shake;
    private Vector3 _applied;

    protected override void LateUpdate()
    {
        if (shake == null) return;
        var offset = shake.CurrentOffset;
        if (offset == _applied) return;
        Transform.Position += offset - _applied;
        _applied = offset;
    }
}
