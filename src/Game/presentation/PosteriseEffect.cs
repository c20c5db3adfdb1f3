namespace BingoTrails.Presentation;

/// <summary>A poster print: each channel cut to a few flat levels.</summary>
public sealed class PosteriseEffect : UI_ImageEffect
{
    /// <summary>Levels per channel, black and full included.</summary>
    public int levels = 4;

    public override void Filter(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height)
    {
        int steps = Math.Max(1, levels - 1);
        Span<byte> table = stackalloc byte[256];
        for (int v = 0; v < 256; v++) table[v] = (byte)((v * steps + 127) / 255 * 255 / steps);
        for (int i = 0; i + 3 < src.Length; i += 4)
        {
            dst[i] = table[src[i]];
            dst[i + 1] = table[src[i + 1]];
            dst[i + 2] = table[src[i + 2]];
            dst[i + 3] = src[i + 3];
        }
    }
}
