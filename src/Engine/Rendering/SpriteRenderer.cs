using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Draws a sprite in the world around its object's position, placed by the sprite's pivot. Sliced mode draws a
/// nine-slice of <see cref="Size"/> world units from the sprite's border.
/// </summary>
public sealed class SpriteRenderer : Renderer, IHasAlpha, IHasColor
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>World size of a sliced sprite.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The drawn rect in the object's local space (world units before its transform).</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite == null) return default;
            var size = DrawMode == SpriteDrawMode.Sliced ? Size : Sprite.Bounds;
            return new Rect(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override void Draw(RenderList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite == null || Color.A <= 0f) return;
        // Flipping mirrors the geometry about the object's origin, as a negative scale would.
        var flip = Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        var m = flip * Transform.WorldMatrix * worldToScreen;
        var w = new MeshWriter(list, Sprite.Texture, m, Color);
        var (uvMin, uvMax) = Sprite.UvRect;
        var local = LocalBounds;
        if (DrawMode == SpriteDrawMode.Sliced && SpriteBorders.HasBorder(Sprite))
            w.Sliced(local, Sprite.Border / Sprite.PixelsPerUnit, SpriteBorders.UvFractions(Sprite), uvMin, uvMax);
        else
            w.Quad(local, uvMin, uvMax);
    }
}
