namespace BingoTrails.Engine.MonoGame;

/// <summary>Where the portrait game view sits in a window of any shape: the largest 9:16 rect, centred, bars around it.</summary>
public static class Letterbox
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The view inside a window of the given size; never smaller than one pixel each way.</summary>
    public static ViewRect Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth);
        int h = Math.Max(1, windowHeight);
        // Compare in integers so 540x960 gives exactly 540x960 and no rounding shaves a pixel off.
        int viewW, viewH;
        if ((long)w * AspectHeight > (long)h * AspectWidth)
        {
            viewH = h;
            viewW = Math.Max(1, (int)((long)h * AspectWidth / AspectHeight));
        }
        else
        {
            viewW = w;
            viewH = Math.Max(1, (int)((long)w * AspectHeight / AspectWidth));
        }
        return new ViewRect((w - viewW) / 2, (h - viewH) / 2, viewW, viewH);
    }

    /// <summary>The centre of a window pixel (y down) in view pixels with the origin at the bottom left.</summary>
    public static System.Numerics.Vector2 ToView(ViewRect view, int windowX, int windowY) =>
        new(windowX - view.X + 0.5f, view.Bottom - windowY - 0.5f);
}
