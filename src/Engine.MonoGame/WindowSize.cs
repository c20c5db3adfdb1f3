namespace BingoTrails.Engine.MonoGame;

/// <summary>How big the window opens: as tall as the display allows, in the game's portrait shape.</summary>
public static class WindowSize
{
    /// <summary>Room left for the window's title bar and a little desktop around it.</summary>
    public const int Margin = 64;

    /// <summary>
    /// The largest 9:16 window that fits the display's free area less <see cref="Margin"/> each way, never below a
    /// quarter of the design's 1080 x 1920; the default 540 x 960 when the display's size is not known.
    /// </summary>
    public static (int Width, int Height) Initial(int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0) return (MonoGamePlatform.DefaultWidth, MonoGamePlatform.DefaultHeight);
        var fit = Letterbox.Fit(displayWidth - Margin, displayHeight - Margin);
        if (fit.Height < 480) return (270, 480);
        return (fit.Width, fit.Height);
    }
}
