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
/// Text measured and drawn with FontStashSharp, sized by the em. Texts are laid out on one raster size in their own units;
/// glyphs are rasterised at the size they cover on screen (font size times the transform's scale) so scaled canvases
/// stay sharp, and placed along the measured lines.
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
    private float _stretch = 1f;
    private XnaColor _color;

    // Laid-out lines by text, wrap width, font and size: steady texts are broken once, not on every frame they are drawn.
    private const int MaxCachedLayouts = 4096;
    private readonly Dictionary<(string Text, float Wrap, LoadedFont Font, float Size), TextBlock> _layouts = new();

    /// <summary>
    /// The lines of a text and their widths in the text's own units. Every size is measured on one raster size, so a
    /// layout does not depend on the window's size; drawing fits each line to the width measured here.
    /// </summary>
    internal TextBlock? Layout(Font font, float size, string text, float wrapWidth)
    {
        if (!(size > 0f) || FontLibrary.For(font) is not { } loaded) return null;
        var key = (text, wrapWidth, loaded, size);
        if (_layouts.TryGetValue(key, out var block)) return block;
        if (_layouts.Count >= MaxCachedLayouts) _layouts.Clear();
        var face = MeasuringFace(loaded, size);
        var lines = TextLayout.BreakLines(text, wrapWidth, face.Width);
        var widths = new float[lines.Count];
        for (int i = 0; i < lines.Count; i++) widths[i] = face.Width(lines[i]);
        loaded.ReportMissingGlyphs(font.Name, text);
        return _layouts[key] = new TextBlock(lines, widths, face.LineHeight);
    }

    public GraphicsDevice GraphicsDevice => _device ?? throw new InvalidOperationException("Text is drawn only once the window is up");

    public void Attach(GraphicsDevice device, QuadBatcher batch)
    {
        _device = device;
        _batch = batch;
    }

    public Vector2 Measure(Font font, float size, string text, float wrapWidth = 0f)
    {
        if (string.IsNullOrEmpty(text) || Layout(font, size, text, wrapWidth) is not { } block) return Vector2.Zero;
        return new Vector2(block.Widest, block.Lines.Count * block.LineHeight);
    }

    /// <summary>Adds a text command's glyphs to the batch, in a target <paramref name="targetHeight"/> pixels high.</summary>
    public void Draw(in DrawCommand cmd, Microsoft.Xna.Framework.Rectangle? scissor, int targetHeight)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.Font == null || _batch == null) return;
        var m = cmd.Transform;
        float scale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        if (!(scale > 0f) || Layout(cmd.Font, cmd.FontSize, cmd.Text, cmd.Wrap ? cmd.TextRect.Width : 0f) is not { } block) return;
        var face = DrawingFace(FontLibrary.For(cmd.Font)!, cmd.FontSize, scale);

        var lines = block.Lines;
        float lineHeight = block.LineHeight * (cmd.LineSpacing > 0f ? cmd.LineSpacing : 1f);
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
                // Whole-pixel advances make a line a few percent wider or narrower at small sizes than measured:
                // the glyphs are spread to the measured width, so a text that fits its box when measured fits when drawn.
                float drawn = face.Width(line);
                _stretch = drawn > 0f ? block.Widths[i] / drawn : 1f;
                _lineOrigin = new Vector2(TextLayout.LineLeft(cmd.TextRect, cmd.Alignment, block.Widths[i]), top);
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
        var local = new Vector2(_lineOrigin.X + v.Position.X * _unitsPerPixel * _stretch, _lineOrigin.Y - v.Position.Y * _unitsPerPixel);
        var screen = Vector2.Transform(local, _transform);
        return new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(screen.X, _targetHeight - screen.Y, 0f), _color, v.TextureCoordinate);
    }

    /// <summary>The size every text is measured at: fine enough that whole-pixel advances stay well under a percent.</summary>
    private const float MeasuringRaster = 64f;

    private static Face MeasuringFace(LoadedFont loaded, float size)
    {
        float lineHeight = size * loaded.LineHeightInEms;
        return new Face(loaded.System.GetFont(MeasuringRaster), lineHeight / MeasuringRaster);
    }

    private static Face DrawingFace(LoadedFont loaded, float size, float scale)
    {
        // FontStashSharp's size is the line height; whole pixel sizes keep the glyph caches few when sizes animate.
        // Past the largest size a glyph is drawn enlarged: a huge glyph would not fit the glyph atlas.
        float lineHeight = size * loaded.LineHeightInEms;
        float pixels = Math.Clamp(MathF.Round(lineHeight * scale), 1f, MaxRasterSize);
        return new Face(loaded.System.GetFont(pixels), lineHeight / pixels);
    }

    /// <summary>A rasterised size of a font, and how many text units one of its pixels is.</summary>
    private readonly record struct Face(DynamicSpriteFont Font, float UnitsPerPixel)
    {
        public float LineHeight => Font.LineHeight * UnitsPerPixel;
        public float Width(string s) => s.Length == 0 ? 0f : Font.MeasureString(s).X * UnitsPerPixel;
    }
}
