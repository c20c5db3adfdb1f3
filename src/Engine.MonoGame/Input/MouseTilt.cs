using System.Numerics;

namespace BingoTrails.Engine.MonoGame.Input;

/// <summary>
/// The desktop's stand-in for a tilt sensor: the pointer's place over the game view, as the acceleration of a device
/// held flat and tipped towards it. The view's centre is level; its edges are a tip of half a g, 30 degrees, which shifts the art set the most it shifts.
/// A pointer in the bars or outside the window counts from the nearest edge of the view.
/// </summary>
public static class MouseTilt
{
    public const float EdgeTilt = 0.5f;

    public static Vector3 FromWindow(ViewRect view, int windowX, int windowY)
    {
        float fx = Math.Clamp((windowX - view.X + 0.5f) / view.Width, 0f, 1f);
        float fy = Math.Clamp((view.Bottom - windowY - 0.5f) / view.Height, 0f, 1f);
        return new Vector3((fx - 0.5f) * 2f * EdgeTilt, (fy - 0.5f) * 2f * EdgeTilt, -1f);
    }
}
