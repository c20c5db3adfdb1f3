using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using BingoTrails.Engine.MonoGame.Audio;
using BingoTrails.Engine.MonoGame.Diagnostics;
using BingoTrails.Engine.MonoGame.Input;
using BingoTrails.Engine.MonoGame.Text;

namespace BingoTrails.Engine.MonoGame;

/// <summary>
/// The desktop platform: a resizable window with the portrait game view letterboxed in it, drawing with MonoGame
/// DesktopGL, text with FontStashSharp, sound with MonoGame audio, mouse and keys as input.
/// </summary>
public sealed class MonoGamePlatform : IPlatform, IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private readonly PlatformGame _game;
    private readonly MonoGameAudio _audio = new();
    private string? _screenshotPath;
    private float? _dpi;

    public MonoGamePlatform(int width = DefaultWidth, int height = DefaultHeight)
    {
        View = Letterbox.Fit(width, height);
        _game = new PlatformGame(this, width, height);
    }

    /// <summary>A window of the size asked for, or, without one, as tall as the display allows (<see cref="WindowSize"/>).</summary>
    public static MonoGamePlatform Open((int Width, int Height)? size)
    {
        if (size is var (w, h)) return new MonoGamePlatform(w, h);
        var platform = new MonoGamePlatform();
        // SDL is up once the game exists, so the display can be asked before the window is shown.
        var (dw, dh) = DesktopSystem.UsableDisplaySize();
        var (iw, ih) = WindowSize.Initial(dw, dh);
        platform._game.SetInitialSize(iw, ih);
        platform.View = Letterbox.Fit(iw, ih);
        return platform;
    }

    /// <summary>The game view inside the window.</summary>
    public ViewRect View { get; private set; }

    public int ScreenWidth => View.Width;
    public int ScreenHeight => View.Height;
    public float Dpi => _dpi ??= DesktopSystem.Dpi(_game.Window.Handle);
    public ITextMeasurer Text => TextRenderer;
    public IAudioOutput Audio => _audio;
    public SystemInfo System { get; } = DesktopSystem.Info();

    /// <summary>The figures of every frame the window runs, for the overlay and for a report on exit.</summary>
    public FrameStats FrameStats { get; } = new(drawing: true);

    /// <summary>Whether the frame figures are drawn over the game (the stats key toggles it).</summary>
    public bool FrameStatsShown
    {
        get => _game.Overlay.Visible;
        set => _game.Overlay.Visible = value;
    }

    internal FontStashText TextRenderer { get; } = new();
    internal MonoGameInput Input { get; } = new();
    internal bool ExitRequested { get; private set; }
    internal RenderList? LastFrame { get; private set; }

    /// <summary>Raised after a requested screenshot was written (true) or could not be (false).</summary>
    public event Action<string, bool>? ScreenshotTaken;

    /// <summary>Opens the window and runs frames until it is closed or the game quits.</summary>
    public void Run(Runtime runtime)
    {
        // Added last, so that it sees where the render list is built (after every other system's LateUpdate).
        _game.Attach(runtime, runtime.AddSystem(new FrameRecorder(FrameStats, runtime.Time)));
        Log.Info(_audio.IsAvailable ? "Sound device open" : "Running without sound");
        Log.Info($"Machine: {System.DeviceModel}, {System.SystemMemoryMb} MB, {System.OperatingSystem}, {Dpi:0} dpi");
        _game.Run();
        _game.Recorder?.Finish();
    }

    /// <summary>Saves the game view of the next drawn frame as a PNG.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void PollInput(InputState input)
    {
        _audio.Update();
        Input.Poll(input, View);
    }

    /// <summary>The engine hands its frame over here; the window draws it in its own Draw, on the GPU's turn.</summary>
    public void Render(RenderList list) => LastFrame = list;

    public void OpenUrl(string url)
    {
        // Only web addresses: anything else (files, other schemes) would let data start programs.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Not opening '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            var start = OperatingSystem.IsLinux() ? new ProcessStartInfo("xdg-open") : new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
            if (OperatingSystem.IsLinux()) start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is global::System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open '{uri.AbsoluteUri}': {e.Message}");
        }
    }

    public void Quit() => ExitRequested = true;

    public void Dispose()
    {
        _audio.Dispose();
        _game.Dispose();
    }

    internal void SetWindowSize(int width, int height)
    {
        View = Letterbox.Fit(width, height);
        // A window dragged to another display changes size with it; ask its density again.
        _dpi = null;
    }

    internal void AfterDraw(RenderTarget2D view)
    {
        if (_screenshotPath is not string path) return;
        _screenshotPath = null;
        bool ok;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var file = File.Create(path)) view.SaveAsPng(file, view.Width, view.Height);
            Log.Info($"Screenshot saved: {path} ({view.Width}x{view.Height})");
            ok = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"Screenshot '{path}' could not be saved: {e.Message}");
            ok = false;
        }
        ScreenshotTaken?.Invoke(path, ok);
    }
}
