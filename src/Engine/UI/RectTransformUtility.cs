using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Screen-point helpers for rects. <c>cam</c> is the canvas's camera, or null for an overlay canvas, whose world
/// space is the screen.
/// </summary>
public static class RectTransformUtility
{
    public static Vector2 ScreenToWorld(Vector2 screen, Camera? cam)
    {
        if (cam == null) return screen;
        var w = cam.ScreenToWorldPoint(screen);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The screen point in the rect's local space (pivot at the origin); false when the rect is squashed flat.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen, Camera? cam, out Vector2 local)
    {
        local = default;
        if (!Matrix3x2.Invert(rect.WorldMatrix, out var inv)) return false;
        local = Vector2.Transform(ScreenToWorld(screen, cam), inv);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screen, Camera? cam) =>
        rect.ContainsWorldPoint(ScreenToWorld(screen, cam));

    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 world)
    {
        if (cam == null) return new Vector2(world.X, world.Y);
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
