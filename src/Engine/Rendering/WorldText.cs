using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Text drawn in the world at its object's position. <see cref="FontSize"/> is the em height in world units,
/// scaled by <see cref="CharacterSize"/>; <see cref="Alignment"/> says which point of the text sits on the origin.
/// </summary>
public sealed class WorldText : Renderer, IHasAlpha, IHasColor
{
    /// <summary>Used when <see cref="Font"/> is not set; the game sets it once at start-up.</summary>
    public static Font? DefaultFont { get; set; }

    static WorldText() => Statics.Register(() => DefaultFont = null);

    public string Text { get; set; } = "";
    public Font? Font { get; set; }
    public float FontSize { get; set; } = 0.5f;
    public float CharacterSize { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public float LineSpacing { get; set; } = 1f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The widest the text may be in local units: a wider one is drawn smaller to fit (0: no limit).</summary>
    public float MaxWidth { get; set; }

    /// <summary>The em height the text is drawn at: its size, shrunk when the text is wider than <see cref="MaxWidth"/>.</summary>
    public float EffectiveSize
    {
        get
        {
            float size = FontSize * CharacterSize;
            if (!(MaxWidth > 0f) || (Font ?? DefaultFont) is not { } font || Text.Length == 0) return size;
            // Text widths grow in step with the size, so one measure gives the size that fits.
            float width = Runtime.Current.Platform.Text.Measure(font, size, Text).X;
            return width > MaxWidth ? size * MaxWidth / width : size;
        }
    }

    private string? _measuredText;
    private Font? _measuredFont;
    private float _measuredSize;
    private Vector2 _measured;

    /// <summary>The text's rect in local world units, placed by the alignment around the origin.</summary>
    public Rect LocalBounds
    {
        get
        {
            var font = Font ?? DefaultFont;
            if (font == null || Text.Length == 0) return default;
            // Measured again only when what it depends on changes: drawing asks every frame.
            float effective = EffectiveSize;
            if (!ReferenceEquals(_measuredText, Text) || _measuredFont != font || _measuredSize != effective)
            {
                _measured = Runtime.Current.Platform.Text.Measure(font, effective, Text);
                _measuredText = Text;
                _measuredFont = font;
                _measuredSize = effective;
            }
            var size = _measured;
            size.Y *= LineSpacing;
            var (ax, ay) = TextAnchors.Fractions(Alignment);
            return new Rect(-ax * size.X, -ay * size.Y, size.X, size.Y);
        }
    }

    public override void Draw(RenderList list, in Matrix3x2 worldToScreen)
    {
        var font = Font ?? DefaultFont;
        if (font == null || Text.Length == 0 || Color.A <= 0f) return;
        list.AddText(new DrawCommand
        {
            Text = Text,
            Font = font,
            FontSize = EffectiveSize,
            Color = Color,
            Alignment = Alignment,
            LineSpacing = LineSpacing,
            TextRect = LocalBounds,
            Transform = Transform.WorldMatrix * worldToScreen,
        });
    }
}
