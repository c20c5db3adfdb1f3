using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.App;

/// <summary>
/// The unattended parts of a run: opens the asked-for overlay once the first menu screen is revealed, asks for the
/// screenshot once its time has come, and quits when told to.
/// </summary>
public sealed class ScriptedRun : EngineSystem
{
    private readonly AppOptions _options;
    private readonly Action<string>? _requestScreenshot;
    private bool _screenshotRequested;
    private bool _overlayOpened;

    public ScriptedRun(AppOptions options, Action<string>? requestScreenshot)
    {
        _options = options;
        _requestScreenshot = requestScreenshot;
    }

    public override void OnUpdate()
    {
        float t = Runtime.Current.Time.UnscaledTime;
        if (_options.Overlay is string overlay && !_overlayOpened && IsScreenRevealed())
        {
            _overlayOpened = true;
            GlobalUIController.StartOverlayDontCallThisDirectly(overlay, SceneObject.FindObjectOfType<UI_Screen_Base>());
        }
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

    /// <summary>A menu screen's cover has cleared and the navigator takes requests again.</summary>
    private static bool IsScreenRevealed() =>
        GlobalUIController.canPressButton && SceneObject.FindObjectOfType<UILoader>() is { alpha: <= 0f };
}
