using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Round;

/// <summary>
/// Puts the camera at its rest position plus a shake source's offset each frame. A move made by anything else is
/// taken as the new rest, and with the shake over the camera is exactly at rest again.
/// </summary>
public sealed class CameraShakeFollower : Component
{
    public ScreenShakeScript? shake;
    private Vector3 _rest, _placed;
    private bool _shaking;

    protected override void LateUpdate()
    {
        if (shake == null) return;
        var offset = shake.CurrentOffset;
        if (!_shaking)
        {
            if (offset == Vector3.Zero) return;
            _rest = Transform.Position;
            _shaking = true;
        }
        else if (Transform.Position != _placed) _rest += Transform.Position - _placed;
        Transform.Position = _placed = _rest + offset;
        if (offset == Vector3.Zero) _shaking = false;
    }
}
