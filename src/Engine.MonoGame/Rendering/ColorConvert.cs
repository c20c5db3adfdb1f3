using XnaColor = Microsoft.Xna.Framework.Color;

namespace BingoTrails.Engine.MonoGame.Rendering;

internal static class ColorConvert
{
    /// <summary>The engine's straight-alpha colour as the premultiplied colour everything is blended with.</summary>
    public static XnaColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    /// <summary>The same colour made fully opaque (what the window shows has no alpha).</summary>
    public static XnaColor Opaque(Color c) => new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), 1f);
}
