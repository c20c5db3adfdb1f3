namespace BingoTrails.Presentation;

/// <summary>
/// A soft glow: the light parts of the picture, blurred wide, laid over it in screen blending, so highlights bloom
/// and dark parts keep their depth. The blur runs on a quarter-size copy, which is as soft and sixteen times cheaper.
/// </summary>
public sealed class GlowEffect : UI_ImageEffect
{
    private const int Down = 4;

    /// <summary>Blur radius in quarter-size pixels (each of the two box passes).</summary>
    public int radius = 7;

    /// <summary>How much of the blur is laid over, in 1/256ths.</summary>
    public int strength = 205;

    /// <summary>Channel values up to this one give no glow; above it the glow grows to full at 255.</summary>
    public int threshold = 110;

    public override void Filter(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height)
    {
        int sw = Math.Max(1, width / Down), sh = Math.Max(1, height / Down);
        var small = Shrink(src, width, height, sw, sh, threshold);
        var tmp = new int[small.Length];
        for (int pass = 0; pass < 2; pass++)
        {
            BoxBlur(small, tmp, sw, sh, 1, sw, radius);
            BoxBlur(tmp, small, sh, sw, sw, 1, radius);
        }
        Overlay(src, dst, width, height, small, sw, sh);
    }

    /// <summary>Averages blocks of the picture's light parts into an sw x sh copy, three channels as ints.</summary>
    private static int[] Shrink(ReadOnlySpan<byte> src, int width, int height, int sw, int sh, int threshold)
    {
        Span<int> light = stackalloc int[256];
        int range = Math.Max(1, 255 - threshold);
        for (int v = 0; v < 256; v++) light[v] = Math.Max(0, v - threshold) * 255 / range;
        var small = new int[sw * sh * 3];
        for (int y = 0; y < sh; y++)
        {
            int y0 = y * height / sh, y1 = Math.Max(y0 + 1, (y + 1) * height / sh);
            for (int x = 0; x < sw; x++)
            {
                int x0 = x * width / sw, x1 = Math.Max(x0 + 1, (x + 1) * width / sw);
                int r = 0, g = 0, b = 0;
                for (int yy = y0; yy < y1; yy++)
                {
                    int row = yy * width * 4;
                    for (int xx = x0; xx < x1; xx++)
                    {
                        int i = row + xx * 4;
                        r += light[src[i]]; g += light[src[i + 1]]; b += light[src[i + 2]];
                    }
                }
                int n = (y1 - y0) * (x1 - x0), o = (y * sw + x) * 3;
                small[o] = r / n; small[o + 1] = g / n; small[o + 2] = b / n;
            }
        }
        return small;
    }

    /// <summary>
    /// One box pass along lines of <paramref name="length"/> pixels (<paramref name="step"/> apart), <paramref name="lines"/>
    /// of them (<paramref name="lineStep"/> apart), with a running sum; the edges repeat their last pixel.
    /// </summary>
    private static void BoxBlur(int[] from, int[] to, int length, int lines, int step, int lineStep, int r)
    {
        int n = 2 * r + 1;
        for (int line = 0; line < lines; line++)
        {
            int baseIndex = line * lineStep;
            for (int c = 0; c < 3; c++)
            {
                int At(int k) => from[(baseIndex + Math.Clamp(k, 0, length - 1) * step) * 3 + c];
                int sum = 0;
                for (int k = -r; k <= r; k++) sum += At(k);
                for (int k = 0; k < length; k++)
                {
                    to[(baseIndex + k * step) * 3 + c] = (sum + n / 2) / n;
                    sum += At(k + r + 1) - At(k - r);
                }
            }
        }
    }

    /// <summary>Screen-blends the blur, enlarged bilinearly, over the picture.</summary>
    private void Overlay(ReadOnlySpan<byte> src, Span<byte> dst, int width, int height, int[] small, int sw, int sh)
    {
        // The blend of every picture value with every glow value, looked up instead of divided per channel.
        var screen = new byte[256 * 256];
        for (int s = 0; s < 256; s++)
            for (int glow = 0; glow < 256; glow++) screen[s << 8 | glow] = Clamp(s + glow - (s * glow + 127) / 255);
        // Sample positions in fixed point with 8 fractional bits; the row between two copy rows is mixed once per row.
        var xs0 = new int[width];
        var xs1 = new int[width];
        var xw = new int[width];
        for (int x = 0; x < width; x++) Sample(x, width, sw, out xs0[x], out xs1[x], out xw[x]);
        var row = new int[sw * 3];
        for (int y = 0; y < height; y++)
        {
            Sample(y, height, sh, out int y0, out int y1, out int yw);
            int r0 = y0 * sw * 3, r1 = y1 * sw * 3;
            for (int k = 0; k < row.Length; k++) row[k] = small[r0 + k] * 256 + (small[r1 + k] - small[r0 + k]) * yw;
            int p = y * width * 4;
            for (int x = 0; x < width; x++, p += 4)
            {
                int a = xs0[x] * 3, b = xs1[x] * 3, wx = xw[x];
                for (int ch = 0; ch < 3; ch++)
                {
                    int blur = (row[a + ch] * 256 + (row[b + ch] - row[a + ch]) * wx + 32768) >> 16;
                    int glow = (blur * strength + 128) >> 8;
                    dst[p + ch] = screen[src[p + ch] << 8 | Math.Min(glow, 255)];
                }
                dst[p + 3] = src[p + 3];
            }
        }
    }

    /// <summary>The two copy pixels around full-size pixel <paramref name="i"/>'s centre and the weight of the second.</summary>
    private static void Sample(int i, int full, int reduced, out int i0, out int i1, out int w)
    {
        int pos = Math.Max(0, ((2 * i + 1) * reduced * 128 / full) - 128);
        i0 = Math.Min(pos >> 8, reduced - 1);
        i1 = Math.Min(i0 + 1, reduced - 1);
        w = pos & 255;
    }
}
