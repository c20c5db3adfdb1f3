using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Runs the engine without a window for tests: a fresh runtime (every static reset) over a temporary data folder,
/// a clock that advances only when told, and a pointer the test moves and presses.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    private readonly bool _ownsDataPath;

    public HeadlessPlatform Platform { get; }
    public Runtime Runtime { get; }
    public string DataPath { get; }

    /// <param name="dataPath">Data folder to use; a new temporary folder (removed on dispose) when null.</param>
    public HeadlessHost(string? dataPath = null, int width = 540, int height = 960, string? assetsPath = null)
    {
        _ownsDataPath = dataPath == null;
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "bingotrails-test-" + Guid.NewGuid().ToString("N"));
        Platform = new HeadlessPlatform(width, height);
        var assets = assetsPath ?? RuntimeOptions.AssetsPath();
        Runtime = Runtime.Create(Platform, new RuntimeOptions
        {
            DataPath = DataPath,
            ContentPath = Path.Combine(assets, "Content"),
            ResourcesPath = Path.Combine(assets, "Resources"),
            Headless = true,
        });
        Log.ToConsole = false;
    }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds.</summary>
    public void Frame(float dt = DefaultFrame) => Runtime.Frame(dt);

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed (at least one frame).</summary>
    public void Step(float seconds, float frame = DefaultFrame)
    {
        int n = Math.Max(1, (int)MathF.Round(seconds / frame));
        for (int i = 0; i < n; i++) Runtime.Frame(frame);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f, float frame = DefaultFrame)
    {
        for (float t = 0; t < maxSeconds; t += frame)
        {
            if (condition()) return true;
            Runtime.Frame(frame);
        }
        return condition();
    }

    public void MovePointer(Vector2 screen) => Runtime.Input.MousePosition = screen;

    /// <summary>Presses and releases at a screen point (origin bottom left): down for one frame, up on the next.</summary>
    public void PressAt(Vector2 screen)
    {
        Runtime.Input.MousePosition = screen;
        Runtime.Input.SetButton(0, true);
        Frame();
        Runtime.Input.SetButton(0, false);
        Frame();
    }

    /// <summary>
    /// The screen point (pixels, origin bottom left) at the centre of an object's UI rect, or of its collider as the
    /// main camera shows it.
    /// </summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        if (obj.RectTransform is { } rt && obj.GetComponentInParent<Canvas>() is { } canvas)
        {
            Canvas.ForceUpdateCanvases();
            var world = rt.TransformPoint(rt.LocalRect.Center);
            return canvas.RootCanvas.WorldToScreenPoint(world);
        }
        if (obj.GetComponent<Collider2D>() is { } col)
        {
            var cam = Camera.Main ?? throw new InvalidOperationException($"'{obj.Name}' has a collider but there is no camera to see it through");
            var s = cam.WorldToScreenPoint(col.WorldCenter);
            return new Vector2(s.X, s.Y);
        }
        throw new InvalidOperationException($"'{obj.Name}' has neither a UI rect in a canvas nor a collider, so it has no screen point");
    }

    /// <summary>Presses and releases on the centre of the object found by name or path.</summary>
    public void Press(string nameOrPath)
    {
        var obj = SceneObject.Find(nameOrPath);
        if (obj == null)
        {
            var inactive = SceneObject.FindIncludingInactive(nameOrPath);
            throw new InvalidOperationException(inactive != null
                ? $"Cannot press '{nameOrPath}': the object is inactive"
                : $"Cannot press '{nameOrPath}': no such object in the loaded scenes");
        }
        PressAt(ScreenPointOf(obj));
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps over <paramref name="frames"/> frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Runtime.Input.MousePosition = from;
        Runtime.Input.SetButton(0, true);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.MousePosition = Vector2.Lerp(from, to, (float)i / frames);
            Frame();
        }
        Runtime.Input.SetButton(0, false);
        Frame();
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the user) over a screen point for one frame.</summary>
    public void Scroll(Vector2 screen, float notches)
    {
        Runtime.Input.MousePosition = screen;
        Runtime.Input.ScrollDelta = notches;
        Frame();
    }

    public void PressKey(KeyCode key)
    {
        Runtime.Input.SetKey(key, true);
        Frame();
        Runtime.Input.SetKey(key, false);
        Frame();
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        if (_ownsDataPath)
        {
            try { Directory.Delete(DataPath, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
