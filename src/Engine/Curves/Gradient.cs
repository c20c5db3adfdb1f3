namespace BingoTrails.Engine;

/// <summary>
/// Colours and opacities over 0..1, keyed separately. An empty colour list reads as white and an empty alpha list as
/// opaque; a new gradient is opaque white from end to end.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = { new(Color.White, 0f), new(Color.White, 1f) };
    private GradientAlphaKey[] _alphaKeys = { new(1f, 0f), new(1f, 1f) };

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    /// <summary>A copy of the colour keys in time order; setting sorts a copy.</summary>
    public GradientColorKey[] ColorKeys
    {
        get => (GradientColorKey[])_colorKeys.Clone();
        set => _colorKeys = (value ?? Array.Empty<GradientColorKey>()).OrderBy(k => k.Time).ToArray();
    }

    /// <summary>A copy of the alpha keys in time order; setting sorts a copy.</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])_alphaKeys.Clone();
        set => _alphaKeys = (value ?? Array.Empty<GradientAlphaKey>()).OrderBy(k => k.Time).ToArray();
    }

    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        ColorKeys = colorKeys;
        AlphaKeys = alphaKeys;
    }

    /// <summary>A gradient from one colour (with its alpha) to another.</summary>
    public static Gradient FromTo(Color from, Color to)
    {
        var g = new Gradient();
        g.SetKeys(new[] { new GradientColorKey(from, 0f), new GradientColorKey(to, 1f) },
                  new[] { new GradientAlphaKey(from.A, 0f), new GradientAlphaKey(to.A, 1f) });
        return g;
    }

    /// <summary>The colour at <paramref name="time"/> (0..1; outside it the end keys hold). Allocates nothing.</summary>
    public Color Evaluate(float time)
    {
        var rgb = EvaluateColor(time);
        return new Color(rgb.R, rgb.G, rgb.B, EvaluateAlpha(time));
    }

    private Color EvaluateColor(float time)
    {
        var keys = _colorKeys;
        if (keys.Length == 0) return Color.White;
        if (time <= keys[0].Time) return keys[0].Color;
        int next = 1;
        while (next < keys.Length && keys[next].Time < time) next++;
        if (next == keys.Length) return keys[^1].Color;
        if (Mode == GradientMode.Fixed) return keys[next].Color;
        var (a, b) = (keys[next - 1], keys[next]);
        return Color.LerpUnclamped(a.Color, b.Color, Fraction(a.Time, b.Time, time));
    }

    private float EvaluateAlpha(float time)
    {
        var keys = _alphaKeys;
        if (keys.Length == 0) return 1f;
        if (time <= keys[0].Time) return keys[0].Alpha;
        int next = 1;
        while (next < keys.Length && keys[next].Time < time) next++;
        if (next == keys.Length) return keys[^1].Alpha;
        if (Mode == GradientMode.Fixed) return keys[next].Alpha;
        var (a, b) = (keys[next - 1], keys[next]);
        return a.Alpha + (b.Alpha - a.Alpha) * Fraction(a.Time, b.Time, time);
    }

    private static float Fraction(float t0, float t1, float t) => t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
}
