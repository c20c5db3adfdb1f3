using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// The platform for tests and unattended runs: no window, no GPU, no sound card. Input is whatever the host sets,
/// text is measured by a fixed rule, sound is silent, and each frame's draw list is kept for inspection.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, ITextMeasurer, IAudioOutput
{
    public HeadlessPlatform(int width = 540, int height = 960)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        Text = this;
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    /// <summary>The display density the tests set; 96, a plain desktop screen, by default.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>The safe area the tests set; the whole screen until one is set.</summary>
    public Rect? SafeAreaOverride { get; set; }

    public Rect SafeArea => SafeAreaOverride ?? new Rect(0f, 0f, ScreenWidth, ScreenHeight);
    /// <summary>Measures by the fixed rule below unless a test puts real font metrics in its place.</summary>
    public ITextMeasurer Text { get; set; }
    public IAudioOutput Audio => this;
    public SystemInfo System { get; set; } = new("Headless", 8192, 34, "Linux");
    public List<string> OpenedUrls { get; } = new();
    public bool QuitCalled { get; private set; }
    public int FramesRendered { get; private set; }
    public int LastCommandCount { get; private set; }

    public void PollInput(InputState input) { }

    public void Render(RenderList list)
    {
        FramesRendered++;
        LastCommandCount = list.CommandCount;
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitCalled = true;

    /// <summary>Each glyph is 0.5 em wide and a line is 1.2 em high: enough for layout to behave.</summary>
    public Vector2 Measure(Font font, float size, string text, float wrapWidth = 0f)
    {
        float glyph = size * 0.5f;
        int lines = 0;
        float widest = 0f;
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            int length = (end < 0 ? text.Length : end) - start;
            float w = length * glyph;
            if (wrapWidth > 0f && w > wrapWidth)
            {
                int perLine = Math.Max(1, (int)(wrapWidth / glyph));
                lines += (length + perLine - 1) / perLine;
                widest = MathF.Max(widest, perLine * glyph);
            }
            else
            {
                lines++;
                widest = MathF.Max(widest, w);
            }
            if (end < 0) break;
            start = end + 1;
        }
        return new Vector2(widest, lines * size * 1.2f);
    }

    public bool IsAvailable => false;
    public IVoice? Play(AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime) => null;
}
