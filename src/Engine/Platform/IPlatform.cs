namespace BingoTrails.Engine;

/// <summary>
/// What the engine needs of the machine it runs on: the game view and drawing, input, sound, text measuring, system
/// facts, the browser and quitting. The desktop window and the headless test platform both implement it.
/// </summary>
public interface IPlatform
{
    /// <summary>Size of the game view in pixels (the letterboxed 9:16 area of the window).</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Dots per inch of the display.</summary>
    float Dpi { get; }

    /// <summary>
    /// The part of the game view in pixels (origin bottom left) that nothing of the system covers. A desktop window
    /// has no notch or rounded corner, so by default it is the whole view.
    /// </summary>
    Rect SafeArea => new(0f, 0f, ScreenWidth, ScreenHeight);

    /// <summary>Writes this frame's pointer and key state.</summary>
    void PollInput(InputState input);

    /// <summary>Draws the frame.</summary>
    void Render(RenderList list);

    ITextMeasurer Text { get; }
    IAudioOutput Audio { get; }
    SystemInfo System { get; }

    /// <summary>Opens an address in the system browser.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the program to end after this frame.</summary>
    void Quit();
}

/// <summary>Facts about the machine that the game asks for.</summary>
public sealed record SystemInfo(string DeviceModel, int SystemMemoryMb, int OsApiLevel, string OperatingSystem);

/// <summary>Measures text as the platform will draw it.</summary>
public interface ITextMeasurer
{
    /// <summary>Size in pixels of the text at that font size, lines split at '\n' and, when <paramref name="wrapWidth"/> is positive, wrapped at words.</summary>
    System.Numerics.Vector2 Measure(Font font, float size, string text, float wrapWidth = 0f);
}
