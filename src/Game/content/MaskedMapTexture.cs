using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// The two-texture map material: the colour picture under "_ColorTex", its greyscale mask under "_AlphaTex". The
/// renderer draws one texture, so the pair is combined once into a picture whose alpha is the mask's grey and kept
/// for the run: every screen that shows the same map shares it.
/// </summary>
public static class MaskedMapTexture
{
    public const string ColorTex = "_ColorTex";
    public const string AlphaTex = "_AlphaTex";

    private static readonly Dictionary<(Texture2D, Texture2D), Texture2D> Combined = new();

    static MaskedMapTexture() => Statics.Register(Combined.Clear);

    /// <summary>Gives both pictures to the image's material; a missing one is set as none and shows the other alone.</summary>
    public static void SetTextures(RawImage image, Texture2D? colorTex, Texture2D? alphaTex)
    {
        var material = image.Material ??= new Material("MaskedMap");
        material.SetTexture(ColorTex, colorTex);
        material.SetTexture(AlphaTex, alphaTex);
        image.Texture = colorTex == null ? null : alphaTex == null ? colorTex : Combine(colorTex, alphaTex);
    }

    public static Texture2D Combine(Texture2D colorTex, Texture2D alphaTex)
    {
        if (Combined.TryGetValue((colorTex, alphaTex), out var done)) return done;
        var pixels = (byte[])colorTex.Pixels.Clone();
        int w = colorTex.Width, h = colorTex.Height;
        var mask = alphaTex.Pixels;
        for (int y = 0; y < h; y++)
        {
            // A mask of another size is stretched over the picture.
            int my = alphaTex.Height == h ? y : y * alphaTex.Height / h;
            for (int x = 0; x < w; x++)
            {
                int mx = alphaTex.Width == w ? x : x * alphaTex.Width / w;
                int i = (y * w + x) * 4;
                pixels[i + 3] = (byte)(pixels[i + 3] * mask[(my * alphaTex.Width + mx) * 4] / 255);
            }
        }
        return Combined[(colorTex, alphaTex)] = new Texture2D(w, h, pixels, colorTex.Name + "+" + alphaTex.Name);
    }
}
