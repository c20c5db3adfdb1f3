using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>
/// A look for a picture shown by an image: switched on, it makes a filtered copy of the picture once, on the CPU, and
/// shows that copy, which then draws as a plain picture; switched off, the image shows its own picture again. A
/// picture set on the image while the look is on is taken up the next time the look is switched on; the same
/// picture again reuses the copy.
/// </summary>
public abstract class UI_ImageEffect : Component
{
    public Image? image;

    /// <summary>The picture the look was made from, and the filtered copy shown in its place.</summary>
    private Sprite? _source, _made;

    protected override void OnEnable()
    {
        var shown = image?.Sprite;
        if (image == null || shown == null) return;
        if (shown != _made)
        {
            // The same picture again (a new sprite of the same pixels) keeps the copy already made.
            if (_made == null || _source == null || shown.Texture != _source.Texture || shown.Rect != _source.Rect) _made = Make(shown);
            _source = shown;
        }
        image.Sprite = _made;
    }

    protected override void OnDisable()
    {
        // A new picture set meanwhile stays; only the look's own copy gives way.
        if (image != null && _made != null && image.Sprite == _made) image.Sprite = _source;
    }

    /// <summary>The picture the image shows without this look: the last picture it was made from, or what it shows now.</summary>
    public Sprite? SourceSprite => image != null && image.Sprite == _made ? _source : image?.Sprite;

    private Sprite Make(Sprite source)
    {
        var tex = source.Texture;
        var pixels = new byte[tex.Pixels.Length];
        Filter(tex.Pixels, pixels, tex.Width, tex.Height);
        var made = new Texture2D(tex.Width, tex.Height, pixels, tex.Name + "_" + GetType().Name);
        return new Sprite(made, source.Rect, source.Pivot, source.PixelsPerUnit, source.Border, made.Name);
    }

    /// <summary>Writes the look of <paramref name="src"/> (RGBA, rows from the top) into <paramref name="dst"/>, alpha kept.</summary>
    public abstract void Filter(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height);

    protected static byte Clamp(int v) => (byte)(v < 0 ? 0 : v > 255 ? 255 : v);
}
