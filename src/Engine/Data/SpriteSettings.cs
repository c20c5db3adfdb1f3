namespace BingoTrails.Engine;

/// <summary>
/// The optional "name.sprite.json" beside a picture: pivot as [x, y] fractions (centre by default), pixels per world
/// unit, and a nine-slice border as [left, bottom, right, top] in pixels.
/// </summary>
public sealed class SpriteSettings
{
    public float[]? Pivot;
    public float PixelsPerUnit = 100f;
    public float[]? Border;
}
