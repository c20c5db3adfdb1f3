namespace BingoTrails.Presentation;

/// <summary>Warm brown tones of an old photograph (the usual sepia mix of the three channels).</summary>
public sealed class SepiaEffect : UI_ImageEffect
{
    public override void Filter(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height)
    {
        for (int i = 0; i + 3 < src.Length; i += 4)
        {
            int r = src[i], g = src[i + 1], b = src[i + 2];
            // The weights in 1/1024ths: 0.393 0.769 0.189 / 0.349 0.686 0.168 / 0.272 0.534 0.131.
            dst[i] = Clamp((402 * r + 787 * g + 194 * b + 512) >> 10);
            dst[i + 1] = Clamp((357 * r + 702 * g + 172 * b + 512) >> 10);
            dst[i + 2] = Clamp((279 * r + 547 * g + 134 * b + 512) >> 10);
            dst[i + 3] = src[i + 3];
        }
    }
}
