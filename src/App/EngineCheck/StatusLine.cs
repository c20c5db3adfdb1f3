using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>Shows the view size and whether there is a sound device in the text on the same object.</summary>
public sealed class StatusLine : Component
{
    private (int W, int H, bool Sound) _shown = (-1, -1, false);

    protected override void Start() => Refresh();
    protected override void Update() => Refresh();

    // The window can be resized at any time; the string is rebuilt only when something in it changed.
    private void Refresh()
    {
        var now = (Application.ScreenWidth, Application.ScreenHeight, Runtime.Current.Platform.Audio.IsAvailable);
        if (now == _shown || GetComponent<Text>() is not { } text) return;
        _shown = now;
        text.Value = $"Engine check · {now.Item1}×{now.Item2} · {(now.Item3 ? "sound on" : "no sound device")}";
    }
}
