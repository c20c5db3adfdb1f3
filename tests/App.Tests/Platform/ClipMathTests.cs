using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame;
using BingoTrails.Engine.MonoGame.Rendering;

namespace BingoTrails.App.Tests.Platform;

public class ClipMathTests
{
    [Theory]
    [InlineData(10, 20, 100, 50, 10, 30, 100, 50)]         // y up at the bottom becomes y down from the top
    [InlineData(10.5f, 20.5f, 10, 10, 10, 69, 11, 11)]     // partly covered pixels stay in
    [InlineData(-50, -50, 100, 100, 0, 50, 50, 50)]        // cut to the target
    [InlineData(0, 0, 200, 100, 0, 0, 200, 100)]
    [InlineData(300, 0, 10, 10, 200, 90, 0, 10)]           // off the target: nothing to draw
    [InlineData(0, 150, 10, 10, 0, 0, 10, 0)]
    public void ClipsBecomeScissorRectsInsideTheTarget(float x, float y, float w, float h, int sx, int sy, int sw, int sh)
    {
        Assert.Equal(new ViewRect(sx, sy, sw, sh), ClipMath.ToScissor(new Rect(x, y, w, h), 200, 100));
    }
}
