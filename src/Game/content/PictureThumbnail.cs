using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>Small copies of pictures for lists of thumbnails, so a screen of twenty keeps twenty small textures, not twenty full ones.</summary>
public static class PictureThumbnail
{
    /// <summary>A copy <paramref name="factor"/> times smaller each way, each pixel the average of its block.</summary>
    public static Texture2D Shrink(Texture2D picture, int factor)
    {
        factor = Math.Max(1, factor);
        int w = Math.Max(1, picture.Width / factor), h = Math.Max(1, picture.Height / factor);
        var src = picture.Pixels;
        var dst = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int y0 = y * picture.Height / h, y1 = Math.Max(y0 + 1, (y + 1) * picture.Height / h);
            for (int x = 0; x < w; x++)
            {
                int x0 = x * picture.Width / w, x1 = Math.Max(x0 + 1, (x + 1) * picture.Width / w);
                int r = 0, g = 0, b = 0, a = 0;
                for (int yy = y0; yy < y1; yy++)
                    for (int xx = x0; xx < x1; xx++)
                    {
                        int i = (yy * picture.Width + xx) * 4;
                        r += src[i]; g += src[i + 1]; b += src[i + 2]; a += src[i + 3];
                    }
                int n = (y1 - y0) * (x1 - x0), o = (y * w + x) * 4;
                dst[o] = (byte)(r / n); dst[o + 1] = (byte)(g / n); dst[o + 2] = (byte)(b / n); dst[o + 3] = (byte)(a / n);
            }
        }
        return new Texture2D(w, h, dst, picture.Name + "_thumb");
    }
}
