/*
 * Measures text through FontStashText with real font files and checks sizes, fallback between
 * files, wrapping and what happens when glyphs or whole files cannot be read. Most tests compare
 * two measurements, so they depend on ratios more than on exact pixel widths. Log capture is
 * static state, so a test starts a capture before the measurement whose messages it counts, and
 * the shared collection keeps these classes from running in parallel.
 */
using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Text;

namespace BingoTrails.App.Tests.Platform;

/// <summary>Measuring with the shipped fonts: no window or GPU is needed for it.</summary>
[Collection("App")]
public class FontTextTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "fonts");
    /// <summary>
    /// This name hides System.IO.File inside the class, hence the full name in the body.
    /// </summary>
    private static byte[] File(string name) => System.IO.File.ReadAllBytes(Path.Combine(Fonts, name));

    private readonly FontStashText _text = new();
    private readonly Font _main = new("Main", new[] { File("DejaVuSans.ttf"), File("NanumGothic.ttf") });
    private readonly Font _latinOnly = new("Latin", new[] { File("DejaVuSans.ttf") });

    [Fact]
    public void HangulComesFromTheFallbackFile()
    {
        // Hangul syllables are about an em wide; a file without them gives its narrow missing-glyph box instead.
        float hangul = _text.Measure(_main, 40f, "빙고").X;
        // Two syllables at 40 units must measure between 64 and 84.
        Assert.InRange(hangul, 2 * 0.8f * 40f, 2 * 1.05f * 40f);
        Assert.True(_text.Measure(_latinOnly, 40f, "빙고").X < hangul / 2f);
        // The first file already has Cyrillic, so adding a fallback must not change its width.
        Assert.Equal(_text.Measure(_latinOnly, 40f, "Бинго"), _text.Measure(_main, 40f, "Бинго"));
    }

    [Fact]
    public void AGlyphNoFileHasIsLoggedOnce()
    {
        Log.StartCapture();
        _text.Measure(_latinOnly, 20f, "빙고");
        _text.Measure(_latinOnly, 30f, "빙고 빙");
        // Two distinct syllables give two entries; repeating them at another size adds none.
        Assert.Equal(2, Log.Captured.Count(l => l.Contains("has no glyph")));
        _text.Measure(_main, 20f, "빙고");
        Assert.Equal(2, Log.Captured.Count(l => l.Contains("has no glyph")));
    }

    [Fact]
    public void WidthsGrowInStepWithTheSizeWhateverTheSize()
    {
        // World texts are a fraction of a unit high and menu texts tens of units: both are laid out alike.
        const string text = "Конец через 8s";
        var world = _text.Measure(_main, 0.22f, text);
        var menu = _text.Measure(_main, 22f, text);
        // The sizes differ by a factor of 100 (22 / 0.22), so the widths must too.
        Assert.Equal(menu.X / 100f, world.X, 4);
        Assert.Equal(menu.Y / 100f, world.Y, 4);
        Assert.InRange(world.X, 1.5f, 2f);
    }

    [Fact]
    public void SizeIsTheEmAndLinesStack()
    {
        Assert.Equal(1.164f, FontMetrics.LineHeightInEms(File("DejaVuSans.ttf")), 3);
        var one = _text.Measure(_main, 50f, "Bingo");
        // 50 × 1.164 is 58.2, compared at zero decimals.
        Assert.Equal(50f * 1.164f, one.Y, 0);
        // The Hangul line must be as tall as the Latin one, though its glyphs come from another
        // file.
        Assert.Equal(3f * one.Y, _text.Measure(_main, 50f, "Bingo\nБинго\n빙고").Y, 2);
        Assert.True(one.X > 50f && one.X < 200f, $"'Bingo' at 50 px is {one.X} wide");
    }

    [Fact]
    public void HugeTextIsEnlargedRatherThanRasterisedWhole()
    {
        var normal = _text.Measure(_main, 40f, "Bingo");
        var huge = _text.Measure(_main, 4000f, "Bingo");
        Assert.Equal(100f, huge.Y / normal.Y, 0);
        Assert.InRange(huge.X / normal.X, 97f, 103f); // glyph advances are whole pixels at each raster size
    }

    [Fact]
    public void WrappedTextStaysInsideItsWidth()
    {
        const string text = "Daub every number the caller reads out before the ball rolls away";
        var unwrapped = _text.Measure(_main, 24f, text);
        var wrapped = _text.Measure(_main, 24f, text, 200f);
        Assert.True(wrapped.X <= 200f);
        // Without a wrap width the text is one line, so this demands at least three lines.
        Assert.True(wrapped.Y >= 3f * unwrapped.Y);
    }

    [Fact]
    public void UnreadableFontFilesMeasureAsNothingWithoutThrowing()
    {
        Assert.Equal(1f, FontMetrics.LineHeightInEms(new byte[] { 1, 2, 3 }));
        Log.StartCapture();
        var broken = new Font("Broken", new[] { new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 } });
        Assert.Equal(System.Numerics.Vector2.Zero, _text.Measure(broken, 20f, "text"));
        Assert.Equal(System.Numerics.Vector2.Zero, _text.Measure(broken, 20f, "again"));
        // Both measurements of the broken font together may log only one message.
        Assert.Single(Log.Captured, l => l.Contains("no readable file"));
    }
}
