using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>Nine-slice borders of a sprite in the units the renderers need.</summary>
internal static class SpriteBorders
{
    public static bool HasBorder(Sprite s) => s.Border != Vector4.Zero;

    /// <summary>The border as fractions of the sprite's rect (left, bottom, right, top).</summary>
    public static Vector4 UvFractions(Sprite s) =>
        new(s.Border.X / s.Rect.Width, s.Border.Y / s.Rect.Height, s.Border.Z / s.Rect.Width, s.Border.W / s.Rect.Height);
}
