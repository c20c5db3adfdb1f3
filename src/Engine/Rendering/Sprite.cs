using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A region of a texture drawn as a picture: its rect in pixels (origin bottom left, as textures are addressed in the
/// game), its pivot as a fraction of the rect, pixels per world unit, and a border for nine-slice drawing
/// (left, bottom, right, top in pixels).
/// </summary>
public sealed class Sprite
{
    public string Name { get; set; }
    public Texture2D Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }

    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 100f : pixelsPerUnit;
        Border = border;
        Name = name ?? texture.Name;
    }

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border, name);

    /// <summary>Size in world units.</summary>
    public Vector2 Bounds => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Texture coordinates (0..1, v from the top) of the rect's corners.</summary>
    public (Vector2 Min, Vector2 Max) UvRect
    {
        get
        {
            float w = Texture.Width, h = Texture.Height;
            return (new Vector2(Rect.XMin / w, 1f - Rect.YMax / h), new Vector2(Rect.XMax / w, 1f - Rect.YMin / h));
        }
    }

    public override string ToString() => $"Sprite({Name})";
}
