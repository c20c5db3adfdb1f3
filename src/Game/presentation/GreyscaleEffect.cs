namespace BingoTrails.Presentation;

/// <summary>Black and white by the eye's weighting of the channels (green brightest, blue darkest).</summary>
public sealed class GreyscaleEffect : UI_ImageEffect
{
    public override void Filter(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height)
    {
        for (int i = 0; i + 3 < src.Length; i += 4)
        {
            // 0.299 0.587 0.114 in 1/256ths.
            byte y = (byte)((77 * src[i] + 150 * src[i + 1] + 29 * src[i + 2] + 128) >> 8);
            dst[i] = dst[i + 1] = dst[i + 2] = y;
            dst[i + 3] = src[i + 3];
        }
    }
}
