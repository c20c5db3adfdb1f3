/*
 * Checks loading by name from the Resources folder: textures, sprites, sound clips, fonts and
 * mixers. Each test writes the files it needs, then asks for them by a path without extension.
 * Optional sidecar or list files add settings to a sprite or name the parts of a font. A load that
 * fails returns null, or an empty list for a folder, and leaves the reason in the log, which the
 * tests capture beforehand.
 */
using System.Numerics;
using BingoTrails.Engine.Tests.Audio;

namespace BingoTrails.Engine.Tests.Data;

public sealed class ResourcesTests : TempAssetsTestBase
{
    /// <summary>Enough of a TrueType header for the loader's check; the platform does the real parsing.</summary>
    private static byte[] FakeFont(byte marker) => new byte[] { 0, 1, 0, 0, 0, 4, 0, 0, 0, 0, 0, 0, marker };

    [Fact]
    public void Missing_resources_give_null_and_one_log_line_each()
    {
        var log = Log.StartCapture();
        for (int i = 0; i < 2; i++)
        {
            Assert.Null(Resources.LoadTexture("ui/none"));
            Assert.Null(Resources.LoadSprite("ui/none"));
            Assert.Null(Resources.LoadClip("sfx/none"));
            Assert.Null(Resources.LoadFont("fonts/none"));
            Assert.Null(Resources.LoadMixer("audio/none"));
        }
        Assert.Empty(Resources.LoadAllSprites("nowhere"));
        // Eleven failed loads leave five lines. A repeated miss is not logged again, and the
        // texture and sprite requests for ui/none share one line.
        Assert.Equal(5, log.Count);
        Assert.All(new[] { "ui/none", "sfx/none", "fonts/none", "audio/none", "nowhere" }, n => Assert.Single(log, l => l.Contains($"'{n}'")));
    }

    [Fact]
    public void Png_texture_is_rgba_with_rows_from_the_top()
    {
        PutFixture("Resources/ui/pixels.png", "pixels.png");
        var t = Resources.LoadTexture("ui/pixels")!;
        Assert.Equal((2, 3), (t.Width, t.Height));
        Assert.Equal("pixels", t.Name);
        // Two pixels of four bytes each make a row, so the first eight bytes are the whole top
        // row.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 255, 0, 128 }, t.Pixels[..8]); // top row: red, half-clear green
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, t.Pixels[^4..]); // bottom right: white
        // A second load returns the same object, so textures are shared between callers.
        Assert.Same(t, Resources.LoadTexture("ui/pixels"));
    }

    [Fact]
    public void Jpeg_texture_decodes_too()
    {
        PutFixture("Resources/bg/solid.jpg", "solid.jpg");
        var t = Resources.LoadTexture("bg/solid")!;
        Assert.Equal((8, 8), (t.Width, t.Height));
        var c = t.GetPixel(4, 4);
        // JPEG is lossy, so the colour is checked within a range. The format has no alpha, hence
        // exactly 1.
        Assert.InRange(c.R, 0.74f, 0.82f);
        Assert.InRange(c.G, 0.1f, 0.2f);
        Assert.Equal(1f, c.A);
    }

    [Fact]
    public void Sprite_takes_pivot_pixels_per_unit_and_border_from_its_sidecar()
    {
        PutFixture("Resources/ui/plain.png", "pixels.png");
        PutFixture("Resources/ui/panel.png", "pixels.png");
        Put("Resources/ui/panel.sprite.json", """{"Pivot":[0,1],"PixelsPerUnit":50,"Border":[1,0,1,2]}""");

        var plain = Resources.LoadSprite("ui/plain")!;
        // Without a sidecar the pivot is the centre and 100 pixels make one unit.
        Assert.Equal(new Vector2(0.5f, 0.5f), plain.Pivot);
        Assert.Equal(100f, plain.PixelsPerUnit);

        var panel = Resources.LoadSprite("ui/panel")!;
        Assert.Equal("panel", panel.Name);
        // The rectangle covers the whole picture; the sidecar does not change it.
        Assert.Equal(new Rect(0, 0, 2, 3), panel.Rect);
        Assert.Equal(new Vector2(0f, 1f), panel.Pivot);
        Assert.Equal(50f, panel.PixelsPerUnit);
        Assert.Equal(new Vector4(1, 0, 1, 2), panel.Border);
    }

    /// <summary>
    /// The first two sidecars are valid JSON with too few numbers, the third is cut off. In each
    /// case the picture itself is fine, yet no sprite is returned with default settings in place of
    /// the broken ones.
    /// </summary>
    [Theory]
    [InlineData("""{"Pivot":[0.5]}""", "Pivot needs two numbers")]
    [InlineData("""{"Border":[1,2,3]}""", "Border needs four numbers")]
    [InlineData("""{"Pivot":""", "sprite settings")]
    public void Sprite_with_a_broken_sidecar_is_null_with_the_reason_logged(string sidecar, string reason)
    {
        PutFixture("Resources/ui/panel.png", "pixels.png");
        Put("Resources/ui/panel.sprite.json", sidecar);
        var log = Log.StartCapture();
        Assert.Null(Resources.LoadSprite("ui/panel"));
        Assert.Contains(reason, Assert.Single(log));
    }

    [Fact]
    public void All_sprites_of_a_folder_and_its_subfolders_come_in_name_order()
    {
        // The files are created out of order, and a text file and a sidecar lie among them, to
        // show that the result is sorted and holds pictures only.
        PutFixture("Resources/daubers/b.png", "pixels.png");
        PutFixture("Resources/daubers/a.png", "pixels.png");
        PutFixture("Resources/daubers/more/c.jpg", "solid.jpg");
        Put("Resources/daubers/a.sprite.json", """{"PixelsPerUnit":10}""");
        Put("Resources/daubers/readme.txt", "not a picture");
        // The trailing slash must not change the names under which sprites are cached, or the Same
        // check on daubers/b below would fail.
        var sprites = Resources.LoadAllSprites("daubers/");
        Assert.Equal(new[] { "a", "b", "c" }, sprites.Select(s => s.Name));
        Assert.Equal(10f, sprites[0].PixelsPerUnit);
        Assert.Same(sprites[1], Resources.LoadSprite("daubers/b"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("ui/../../secret")]
    public void Names_that_leave_the_resources_folder_are_refused(string name)
    {
        // Both names resolve to files that exist just above Resources, and the picture is a valid
        // one. A null texture therefore means the name was refused, not that nothing was found.
        PutFixture("secret.png", "pixels.png");
        Put("secret.ogg", "x");
        var log = Log.StartCapture();
        Assert.Null(Resources.LoadTexture(name));
        Assert.Null(Resources.LoadClip(name));
        Assert.Empty(Resources.LoadAllSprites(".."));
        Assert.Contains(log, l => l.Contains("outside the resources folder"));
    }

    [Fact]
    public void Clips_load_from_ogg_or_wav_and_a_broken_one_is_null()
    {
        PutFixture("Resources/music/theme.ogg", "tone.ogg");
        Put("Resources/sfx/daub.wav", WavBuilder.Silence16(0.25f));
        Put("Resources/sfx/bad.wav", "RIFF....WAVEjunk");
        // The name carries no extension; the loader finds the ogg or wav file itself.
        Assert.Equal(2, Resources.LoadClip("music/theme")!.Channels);
        var daub = Resources.LoadClip("sfx/daub")!;
        Assert.Equal("daub", daub.Name);
        Assert.Equal(0.25f, daub.Length, 3);
        var log = Log.StartCapture();
        Assert.Null(Resources.LoadClip("sfx/bad"));
        // The log names the file with its extension, which the caller did not give.
        Assert.Contains("bad.wav", Assert.Single(log));
    }

    [Fact]
    public void Font_list_gives_the_files_in_fallback_order()
    {
        Put("Resources/fonts/latin.ttf", FakeFont(1));
        Put("Resources/fonts/hangul.ttf", FakeFont(2));
        // Entries are paths from the Resources folder, with extension. Their order is the fallback
        // order, so it must be kept as written.
        Put("Resources/fonts/ui.font.json", """{"Files":["fonts/latin.ttf","fonts/hangul.ttf"]}""");
        var font = Resources.LoadFont("fonts/ui")!;
        Assert.Equal("ui", font.Name);
        Assert.Equal(new byte[] { 1, 2 }, font.Files.Select(f => f[^1]));

        // A font file can also be loaded directly, without a list, and becomes a font with a
        // single entry.
        var single = Resources.LoadFont("fonts/hangul")!;
        Assert.Equal(2, Assert.Single(single.Files)[^1]);
    }

    /// <summary>
    /// In the first two cases latin.ttf is usable, but one bad entry fails the whole font; it is
    /// not loaded with a gap in its fallback chain.
    /// </summary>
    [Theory]
    [InlineData("""{"Files":["fonts/latin.ttf","fonts/missing.ttf"]}""", "fonts/missing.ttf' not found")]
    [InlineData("""{"Files":["fonts/latin.ttf","fonts/notes.txt"]}""", "not a TrueType or OpenType font")]
    [InlineData("""{"Files":[]}""", "lists no files")]
    [InlineData("""{"Files":["../../etc/passwd"]}""", "outside the resources folder")]
    public void Font_with_a_bad_list_is_null_with_the_reason_logged(string list, string reason)
    {
        Put("Resources/fonts/latin.ttf", FakeFont(1));
        Put("Resources/fonts/notes.txt", "these are not glyphs at all");
        Put("Resources/fonts/ui.font.json", list);
        var log = Log.StartCapture();
        Assert.Null(Resources.LoadFont("fonts/ui"));
        Assert.Contains(reason, Assert.Single(log));
    }

    [Fact]
    public void Mixer_loads_by_name()
    {
        Put("Resources/audio/main.json", """{"Name":"Main","Groups":[{"Name":"Music","Exposed":"Volume_Music"}]}""");
        var mixer = Resources.LoadMixer("audio/main")!;
        // SetFloat returning true shows that the exposed parameter was read from the file, not
        // just the mixer's name.
        Assert.True(mixer.SetFloat("Volume_Music", -3f));
    }

    [Fact]
    public void A_resources_folder_given_with_a_trailing_slash_still_serves_its_files()
    {
        PutFixture("Resources/ui/pixels.png", "pixels.png");
        var options = Host.Runtime.Options;
        // Creating a runtime again on the same platform replaces the options. The check that keeps
        // names inside the folder must work whether or not the path ends in a separator.
        Runtime.Create(Host.Platform, options with { ResourcesPath = options.ResourcesPath + "/" });
        Assert.NotNull(Resources.LoadTexture("ui/pixels"));
    }
}
