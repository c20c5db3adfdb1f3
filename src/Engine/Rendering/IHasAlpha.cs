namespace BingoTrails.Engine;

/// <summary>Something whose opacity can be set (a canvas group, an image, a sprite): what fade tweens drive.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

/// <summary>Something with a tint colour (an image, a text, a sprite): what colour tweens and animations drive.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
