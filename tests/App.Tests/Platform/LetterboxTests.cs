using System.Numerics;
using BingoTrails.Engine.MonoGame;

namespace BingoTrails.App.Tests.Platform;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window is all view
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)] // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars above and below
    [InlineData(1001, 700, 304, 0, 393, 700)]   // 393.75 wide rounds down, never past the window
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still has a view to draw into
    public void TheLargestCentredPortraitRectFits(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new ViewRect(x, y, vw, vh), Letterbox.Fit(w, h));
    }

    [Fact]
    public void WindowPixelsBecomeViewPixelsFromTheBottomLeft()
    {
        var view = Letterbox.Fit(1280, 1024); // x 352..928
        Assert.Equal(new Vector2(0.5f, 1023.5f), Letterbox.ToView(view, 352, 0));      // top-left pixel of the view
        Assert.Equal(new Vector2(575.5f, 0.5f), Letterbox.ToView(view, 927, 1023));   // bottom-right one
        Assert.Equal(new Vector2(288.5f, 511.5f), Letterbox.ToView(view, 640, 512));
        Assert.Equal(new Vector2(-351.5f, 1023.5f), Letterbox.ToView(view, 0, 0));     // in the bar: off the view
        Assert.False(view.Contains(351, 500));
        Assert.True(view.Contains(352, 500));
        Assert.False(view.Contains(928, 500));
    }
}
