using System.Numerics;
using BingoTrails.Engine.MonoGame;
using BingoTrails.Engine.MonoGame.Input;

namespace BingoTrails.App.Tests.Platform;

public class MouseTiltTests
{
    [Theory]
    [InlineData(640, 512, 0f, 0f)]        // the view's centre is level
    [InlineData(352, 1023, -0.5f, -0.5f)] // bottom-left corner of the view
    [InlineData(927, 0, 0.5f, 0.5f)]      // top-right
    [InlineData(10, 512, -0.5f, 0f)]      // in the left bar: as the view's edge
    [InlineData(5000, -300, 0.5f, 0.5f)]  // outside the window
    public void The_pointer_over_the_view_tilts_the_device_towards_it(int x, int y, float ax, float ay)
    {
        var view = Letterbox.Fit(1280, 1024); // x 352..928
        var a = MouseTilt.FromWindow(view, x, y);
        Assert.Equal(ax, a.X, 2);
        Assert.Equal(ay, a.Y, 2);
        Assert.Equal(-1f, a.Z);
    }
}
