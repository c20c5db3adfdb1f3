/*
 * Passes argument arrays to AppOptions.Parse and checks the resulting options, or the
 * UsageException for a command line it refuses. The accepted cases cover defaults, values given as
 * the next argument or after an equals sign, and plain switches; the refused ones cover malformed
 * values and options that do not go together.
 */
using BingoTrails.Engine;

namespace BingoTrails.App.Tests.Program;

public class AppOptionsTests
{
    [Fact]
    public void NoArgumentsGiveTheDefaults()
    {
        var o = AppOptions.Parse(Array.Empty<string>());
        Assert.Equal(RuntimeOptions.DefaultDataPath(), o.DataDir);
        Assert.Null(o.Scene);
        Assert.Null(o.ScreenshotPath);
        // The delay has a default even though no screenshot is requested.
        Assert.Equal(2f, o.ScreenshotDelay);
        Assert.Null(o.QuitAfter);
        Assert.False(o.Headless);
        Assert.False(o.FrameStats);
        Assert.False(o.Help);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var o = AppOptions.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--scene", "Title", "--overlay", "Options", "--screenshot", "/tmp/s.png", "--after", "3.5", "--quit-after=10",
        });
        // Comparing whole objects also catches an option that disturbs a setting it should leave
        // alone; this relies on AppOptions having value equality.
        Assert.Equal(new AppOptions
        {
            DataDir = "/tmp/d", Scene = "Title", Overlay = "Options", ScreenshotPath = "/tmp/s.png", ScreenshotDelay = 3.5f, QuitAfter = 10f,
        }, o);
        // Zero is a valid quit time, whereas -1 is refused below.
        Assert.True(AppOptions.Parse(new[] { "--headless", "--quit-after", "0" }).Headless);
        Assert.True(AppOptions.Parse(new[] { "-h" }).Help);
        Assert.True(AppOptions.Parse(new[] { "--frame-stats" }).FrameStats);
        Assert.True(AppOptions.Parse(new[] { "--headless", "--frame-stats", "--quit-after", "5" }) is { Headless: true, FrameStats: true, QuitAfter: 5f });
        Assert.Equal(5, AppOptions.Parse(new[] { "--headless", "--playthrough", "5" }).Playthrough);
        Assert.Equal(BingoTrails.Services.LocalAdMode.Fail, AppOptions.Parse(new[] { "--playthrough", "2", "--ads=fail" }).Ads);
    }

    /// <summary>
    /// Numbers must be finite and use a point, so "1,5" fails; switches take no value. "--after" is
    /// refused alone but accepted with "--screenshot" above.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--scene")]
    [InlineData("--scene", "")]
    [InlineData("--overlay")]
    [InlineData("--data-dir=")]
    [InlineData("--quit-after", "soon")]
    [InlineData("--quit-after", "-1")]
    [InlineData("--quit-after", "NaN")]
    [InlineData("--quit-after", "Infinity")]
    [InlineData("--quit-after", "1,5")]
    [InlineData("--headless=yes")]
    [InlineData("--frame-stats=on")]
    [InlineData("--after", "1")]
    [InlineData("--headless", "--screenshot", "x.png")]
    [InlineData("--playthrough", "0")]
    [InlineData("--playthrough", "2", "--autoplay", "3")]
    [InlineData("--playthrough", "2", "--scene", "UI_Powerups")]
    [InlineData("--ads", "sometimes")]
    [InlineData("--ads")]
    [InlineData("--results", "1,2,3")]
    [InlineData("--results", "1,2,3,4,5,6")]
    [InlineData("--results", "1,-2,3,4")]
    [InlineData("--results", "1,,3,4")]
    public void BadCommandLinesAreRefused(params string[] args)
    {
        // Throws matches the exact exception type, so a FormatException escaping from number
        // parsing would fail the test.
        Assert.Throws<UsageException>(() => AppOptions.Parse(args));
    }

    [Fact]
    public void ResultsAreReadAsFourOrFiveFigures()
    {
        // Four figures are enough and a fifth is optional; three or six are refused above.
        Assert.Equal(new[] { 3, 2, 1, 250 }, AppOptions.Parse(new[] { "--results", "3,2,1,250" }).Results);
        Assert.Equal(new[] { 3, 2, 1, 250, 6 }, AppOptions.Parse(new[] { "--results=3,2,1,250,6" }).Results);
    }
}
