/*
 * Checks the picture effects at two levels. The first tests call Filter on raw pixel bytes and
 * compare colours; the last one puts an effect on an Image and switches it on and off to see which
 * sprite is shown. Solid supplies the one-colour pictures for both.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Presentation;

public sealed class ImageEffectTests : GameTestBase
{
    /// <summary>
    /// Four bytes a pixel in the order red, green, blue, alpha, row after row.
    /// </summary>
    private static Texture2D Solid(int w, int h, byte r, byte g, byte b, byte a)
    {
        var px = new byte[w * h * 4];
        for (int i = 0; i < px.Length; i += 4) (px[i], px[i + 1], px[i + 2], px[i + 3]) = (r, g, b, a);
        return new Texture2D(w, h, px, "solid");
    }

    private static UI_ImageEffect Make(string look) => look switch
    {
        "sepia" => new SepiaEffect(),
        "greyscale" => new GreyscaleEffect(),
        "glow" => new GlowEffect(),
        _ => new PosteriseEffect(),
    };

    /// <summary>
    /// Greyscale agrees with the usual luma weights: 0.299 * 100 + 0.587 * 200 + 0.114 * 50 = 153.
    /// Posterise lands on the nearest multiple of 85, so 100 and 50 both become 85 and 200 becomes
    /// 170.
    /// </summary>
    [Theory]
    [InlineData("sepia", 202, 180, 141)]
    [InlineData("greyscale", 153, 153, 153)]
    [InlineData("glow", 100, 227, 50)]
    [InlineData("posterise", 85, 170, 85)]
    public void Each_look_turns_a_known_colour_into_its_own_and_keeps_alpha(string look, int r, int g, int b)
    {
        var src = Solid(12, 20, 100, 200, 50, 180);
        var dst = new byte[src.Pixels.Length];
        Make(look).Filter(src.Pixels, dst, 12, 20);
        for (int i = 0; i < dst.Length; i += 4)
            Assert.Equal((r, g, b, 180), (dst[i], dst[i + 1], dst[i + 2], dst[i + 3]));
    }

    [Fact]
    public void The_glow_spreads_light_to_nearby_dark_pixels_only()
    {
        const int n = 64;
        var src = Solid(n, n, 0, 0, 0, 255);
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++) src.SetPixel(x, y, Color.White);
        var dst = new byte[src.Pixels.Length];
        new GlowEffect().Filter(src.Pixels, dst, n, n);
        // A pixel's red byte is at (y * n + x) * 4. Pixel (10, 10) lies just outside the 8 by 8
        // white square, (63, 63) is the far corner, and (2, 2) is inside, where added light must
        // stop at 255 and not overflow the byte.
        Assert.True(dst[(10 * n + 10) * 4] > 20, "a dark pixel beside the light one glows");
        Assert.Equal(0, dst[((n - 1) * n + n - 1) * 4]);
        Assert.Equal(255, dst[(2 * n + 2) * 4]);
    }

    [Fact]
    public void Switched_on_a_look_shows_its_copy_once_and_switched_off_the_picture_comes_back()
    {
        Host.Runtime.Scenes.Register("Empty", _ => new SceneObject("Root", ui: true));
        SceneManager.LoadScene("Empty");
        Host.Frame();
        var obj = new SceneObject("Picture", ui: true);
        var image = obj.AddComponent<Image>();
        var look = obj.AddComponent<GreyscaleEffect>(e => e.image = image);
        // Switched off before the picture is set, so that the copy is made by the switching on
        // below.
        look.Enabled = false;
        var picture = Sprite.Create(Solid(4, 4, 100, 200, 50, 255));
        image.Sprite = picture;

        look.Enabled = true;
        var made = image.Sprite!;
        Assert.NotSame(picture, made);
        Assert.Equal(153, made.Texture.Pixels[0]);
        Assert.Equal(100, picture.Texture.Pixels[0]);
        look.Enabled = false;
        Assert.Same(picture, image.Sprite);
        look.Enabled = true;
        // The same instance comes back, so the copy is kept while the picture stays the same.
        Assert.Same(made, image.Sprite);

        // A new picture set while the look is on stays when it goes off, and gets its own copy next time.
        var next = Sprite.Create(Solid(4, 4, 10, 20, 30, 255));
        image.Sprite = next;
        look.Enabled = false;
        Assert.Same(next, image.Sprite);
        look.Enabled = true;
        // The grey of 10, 20, 30 is 18, which shows that the copy was made from the new picture
        // and not taken from the old one.
        Assert.Equal(18, image.Sprite!.Texture.Pixels[0]);
    }
}
