using BingoTrails.Engine.MonoGame;

namespace BingoTrails.App.Tests.Platform;

public class WindowSizeTests
{
    [Theory]
    [InlineData(604, 1024, 540, 960)]    // just room for the design's half size
    [InlineData(1144, 1984, 1080, 1920)] // a tall display takes the full design
    [InlineData(1920, 1080, 571, 1016)]  // a landscape desktop: as tall as it allows
    [InlineData(1366, 768, 396, 704)]    // a small laptop: shrunk, not cut off
    [InlineData(300, 400, 270, 480)]     // tiny: a usable least size
    [InlineData(0, 0, 540, 960)]         // unknown display
    public void The_window_opens_as_tall_as_the_display_allows(int dw, int dh, int w, int h)
    {
        Assert.Equal((w, h), WindowSize.Initial(dw, dh));
    }
}
