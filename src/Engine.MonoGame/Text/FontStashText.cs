using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using BingoTrails.Engine.MonoGame.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using Vector2 = System.Numerics.Vector2;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>
/// Text measured and drawn with FontStashSharp, sized by the em. Glyphs are rasterised at the size they cover on screen
/// (font size times the transform's scale) so scaled canvases stay sharp, then laid out in the text's own units.
/// </summary>
internal sealed class FontStashText : ITextMeasurer, IFontStashRenderer2
{
    private const float MaxRasterSize = 256f;

    private GraphicsDevice? _device;
    private QuadBatcher? _batch;
    private Microsoft.Xna.Framework.Rectangle? _scissor;
    private int _targetHeight;
    private Matrix3x2 _transform;
    private Vector2 _lineOrigin;
    private float _unitsPerPixel;
    private XnaColor _color;

    // Laid-out lines by text, wrap width and face: steady texts are broken once, not on every frame they are drawn.
    private const int MaxCachedLayouts = 4096;
    private readonly Dictionary<(string Text, float Wrap, DynamicSpriteFont Font, float UnitsPerPixel), List<string>> _layouts = new();

    private List<string> Lines(in Face face, string text, float wrapWidth)
    {
        var key = (text, wrapWidth, face.Font, face.UnitsPerPixel);
        if (_layouts.TryGetValue(key, out var lines)) return lines;
        if (_layouts.Count >= MaxCachedLayouts) _layouts.Clear();
        return _layouts[key] = TextLayout.BreakLines(text, wrapWidth, face.Width);
    }

    public GraphicsDevice GraphicsDevice => _device ?? throw new InvalidOperationException("Text is drawn only once the window is up");

    public void Attach(GraphicsDevice device, QuadBatcher batch)
    {
        _device = device;
        _batch = batch;
    }

    public Vector2 Measure(Font font, float size, string text, float wrapWidth = 0f)
    {
        if (!TryFace(font, size, 1f, out var face) || string.IsNullOrEmpty(text)) return Vector2.Zero;
        var lines = Lines(face, text, wrapWidth);
        float widest = 0f;
        for (int i = 0; i < lines.Count; i++) widest = MathF.Max(widest, face.Width(lines[i]));
        return new Vector2(widest, lines.Count * face.LineHeight);
    }

    /// <summary>Adds a text command's glyphs to the batch, in a target <paramref name="targetHeight"/> pixels high.</summary>
    public void Draw(in DrawCommand cmd, Microsoft.Xna.Framework.Rectangle? scissor, int targetHeight)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.Font == null || _batch == null) return;
        var m = cmd.Transform;
        float scale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        if (!(scale > 0f) || !TryFace(cmd.Font, cmd.FontSize, scale, out var face)) return;

        var lines = Lines(face, cmd.Text, cmd.Wrap ? cmd.TextRect.Width : 0f);
        float lineHeight = face.LineHeight * (cmd.LineSpacing > 0f ? cmd.LineSpacing : 1f);
        float top = TextLayout.BlockTop(cmd.TextRect, cmd.Alignment, lineHeight * lines.Count);

        _scissor = scissor;
        _targetHeight = targetHeight;
        _transform = m;
        _unitsPerPixel = face.UnitsPerPixel;
        _color = ColorConvert.Premultiplied(cmd.Color);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length > 0)
            {
                _lineOrigin = new Vector2(TextLayout.LineLeft(cmd.TextRect, cmd.Alignment, face.Width(line)), top);
                face.Font.DrawText(this, line, XnaVector2.Zero, XnaColor.White);
            }
            top -= lineHeight;
        }
    }

    /// <summary>A glyph quad from FontStashSharp, in pixels from the line's top left (y down).</summary>
    public void DrawQuad(Microsoft.Xna.Framework.Graphics.Texture2D texture, ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var tl = Place(topLeft);
        var tr = Place(topRight);
        var bl = Place(bottomLeft);
        var br = Place(bottomRight);
        _batch!.SetState(texture, _scissor);
        _batch.AddTriangle(tl, tr, br);
        _batch.AddTriangle(tl, br, bl);
    }

    private VertexPositionColorTexture Place(in VertexPositionColorTexture v)
    {
        var local = new Vector2(_lineOrigin.X + v.Position.X * _unitsPerPixel, _lineOrigin.Y - v.Position.Y * _unitsPerPixel);
        var screen = Vector2.Transform(local, _transform);
        return new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(screen.X, _targetHeight - screen.Y, 0f), _color, v.TextureCoordinate);
    }

    private static bool TryFace(Font font, float size, float scale, out Face face)
    {
        face = default;
        if (!(size > 0f)) return false;
        var loaded = FontLibrary.For(font);
        if (loaded == null) return false;
        // FontStashSharp's size is the line height; whole pixel sizes keep the glyph caches few when sizes animate.
        // Past the largest size a glyph is drawn enlarged: a huge glyph would not fit the glyph atlas.
        float lineHeight = size * loaded.LineHeightInEms;
        float pixels = Math.Clamp(MathF.Round(lineHeight * scale), 1f, MaxRasterSize);
        face = new Face(loaded.System.GetFont(pixels), lineHeight / pixels);
        return true;
    }

    /// <summary>A rasterised size of a font, and how many text units one of its pixels is.</summary>
    private readonly record struct Face(DynamicSpriteFont Font, float UnitsPerPixel)
    {
        public float LineHeight => Font.LineHeight * UnitsPerPixel;
        public float Width(string s) => s.Length == 0 ? 0f : Font.MeasureString(s).X * UnitsPerPixel;
    }
}
