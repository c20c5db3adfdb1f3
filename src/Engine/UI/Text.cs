using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// UI text laid out in its rect. <see cref="FontSize"/> is in canvas units; with best fit the size is the largest
/// whole size between <see cref="MinSize"/> and <see cref="MaxSize"/> at which the text fits the rect, measured by the
/// platform as it will draw it. (The string itself is <see cref="Value"/>: a member cannot share the class's name.)
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Used when <see cref="Font"/> is not set; the game sets it once at start-up.</summary>
    public static Font? DefaultFont { get; set; }

    static Text() => Statics.Register(() => DefaultFont = null);

    public string Value { get; set; } = "";
    public Font? Font { get; set; }
    public float FontSize { get; set; } = 14f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Wraps lines at the rect's width; off, lines run on past it.</summary>
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10f;
    public float MaxSize { get; set; } = 40f;
    public float LineSpacing { get; set; } = 1f;

    private Font? UsedFont => Font ?? DefaultFont;

    // Best fit measures several sizes; the answer is kept until something it depends on changes.
    private (string Text, Font Font, float Min, float Max, bool Wrap, float Spacing, Vector2 Rect) _fitKey;
    private float _fitSize;

    /// <summary>The width the text takes on one line per '\n' at <see cref="FontSize"/>; 0 without a font.</summary>
    public float PreferredWidth => Measure(FontSize, 0f).X;

    /// <summary>The height the text takes at <see cref="FontSize"/>, wrapped at the rect's width when wrapping.</summary>
    public float PreferredHeight => Measure(FontSize, Wrap ? RectTransform.Size.X : 0f).Y;

    /// <summary>
    /// The narrowest rect the text wraps into without splitting a word: its widest unbreakable piece, at the smallest
    /// size best fit may take. Layouts that narrow a text's rect keep to it.
    /// </summary>
    public float MinWrapWidth
    {
        get
        {
            float size = BestFit ? MathF.Ceiling(MinSize) : FontSize, widest = 0f;
            foreach (var piece in WordBreaks.UnbreakablePieces(Value)) widest = MathF.Max(widest, Measure(piece, size, 0f).X);
            return widest;
        }
    }

    /// <summary>The size the text is drawn at.</summary>
    public float EffectiveFontSize
    {
        get
        {
            if (!BestFit || UsedFont is not { } font) return FontSize;
            var size = RectTransform.Size;
            var key = (Value, font, MinSize, MaxSize, Wrap, LineSpacing, size);
            if (key == _fitKey) return _fitSize;
            _fitSize = FitSize(size);
            _fitKey = key;
            return _fitSize;
        }
    }

    private float FitSize(Vector2 size)
    {
        int lo = (int)MathF.Ceiling(MinSize), hi = (int)MathF.Floor(MaxSize);
        if (hi <= lo) return lo;
        // Text grows with the size, so the largest size that fits is found by bisection.
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(mid, size)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private bool Fits(float fontSize, Vector2 rect)
    {
        var m = Measure(Value, fontSize, Wrap ? rect.X : 0f);
        if (m.X > rect.X + 0.001f || m.Y > rect.Y + 0.001f) return false;
        // Wrapping splits a word wider than the line between characters: a size that needs that does not fit.
        return !Wrap || LongestWordFits(fontSize, rect.X);
    }

    private bool LongestWordFits(float fontSize, float width)
    {
        foreach (var piece in WordBreaks.UnbreakablePieces(Value))
            if (Measure(piece, fontSize, 0f).X > width + 0.001f) return false;
        return true;
    }

    private Vector2 Measure(float fontSize, float wrapWidth) => Measure(Value, fontSize, wrapWidth);

    private Vector2 Measure(string text, float fontSize, float wrapWidth)
    {
        var font = UsedFont;
        if (font == null || text.Length == 0) return Vector2.Zero;
        var m = Runtime.Current.Platform.Text.Measure(font, fontSize, text, wrapWidth);
        return new Vector2(m.X, m.Y * LineSpacing);
    }

    protected internal override void Draw(RenderList list, in Matrix3x2 toScreen, Color color, Rect? clip)
    {
        var font = UsedFont;
        if (font == null || Value.Length == 0) return;
        list.AddText(new DrawCommand
        {
            Text = Value,
            Font = font,
            FontSize = EffectiveFontSize,
            Color = color,
            Alignment = Alignment,
            Wrap = Wrap,
            LineSpacing = LineSpacing,
            TextRect = RectTransform.LocalRect,
            Transform = toScreen,
            Clip = clip,
        });
    }
}
