using StbImageSharp;

namespace BingoTrails.Engine;

/// <summary>Turns PNG or JPEG file bytes into a texture: RGBA, 8 bits a channel, rows from the top.</summary>
public static class ImageDecoder
{
    /// <summary>Decodes a picture; a file it cannot read throws <see cref="InvalidDataException"/> naming <paramref name="source"/>.</summary>
    public static Texture2D Decode(string name, byte[] bytes, string? source = null)
    {
        ImageResult image;
        try { image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha); }
        // The decoder is ported C and fails in many ways on a damaged file; any of them means the same here.
        catch (Exception e)
        {
            throw new InvalidDataException($"Cannot read picture '{source ?? name}': {e.Message}", e);
        }
        return new Texture2D(image.Width, image.Height, image.Data, name);
    }
}
