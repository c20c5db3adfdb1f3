using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A texture over its rect, showing the part given by <see cref="UvRect"/> (0..1, origin bottom left). Without a
/// texture of its own it draws its material's main texture, and without either a solid colour.
/// </summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
    public Material? Material { get; set; }

    public Texture2D MainTexture => Texture ?? Material?.MainTexture ?? Texture2D.White;

    protected internal override void Draw(RenderList list, in Matrix3x2 toScreen, Color color, Rect? clip)
    {
        if (Material != null) color *= Material.Color;
        var uv = UvRect;
        var uvMin = new Vector2(uv.XMin, 1f - uv.YMax);
        var uvMax = new Vector2(uv.XMax, 1f - uv.YMin);
        if (Material?.Shader is { } shader)
        {
            shader.Draw(list, Material, MainTexture, RectTransform.LocalRect, uvMin, uvMax, toScreen, color, clip);
            return;
        }
        var w = new MeshWriter(list, MainTexture, toScreen, color, clip);
        w.Quad(RectTransform.LocalRect, uvMin, uvMax);
    }
}
