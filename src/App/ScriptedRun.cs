using BingoTrails.Engine;

namespace BingoTrails.App;

/// <summary>The unattended parts of a run: asks for the screenshot once its time has come, and quits when told to.</summary>
public sealed class ScriptedRun : EngineSystem
{
    private readonly AppOptions _options;
    private readonly Action<string>? _requestScreenshot;
    private bool _screenshotRequested;

    public ScriptedRun(AppOptions options, Action<string>? requestScreenshot)
    {
        _options = options;
        _requestScreenshot = requestScreenshot;
    }

    public override void OnUpdate()
    {
        float t = Runtime.Current.Time.UnscaledTime;
        if (_options.ScreenshotPath is string path && _requestScreenshot != null && !_screenshotRequested && t >= _options.ScreenshotDelay)
        {
            _screenshotRequested = true;
            _requestScreenshot(path);
        }
        if (_options.QuitAfter is float quitAfter && t >= quitAfter && !Runtime.Current.QuitRequested)
        {
            Log.Info($"Quitting after {quitAfter:0.###} s as asked ({Runtime.Current.Time.FrameCount} frames)");
            Application.Quit();
        }
    }
}
