using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>
/// The start-up scene's game controller, and the pause switch: time stands still and the pause screen shows while
/// paused.
/// </summary>
public sealed class GameControllerScript : Component
{
    public static bool isPaused;

    static GameControllerScript() => Statics.Register(() => isPaused = false);

    /// <summary>Start-up leaves garbage behind; collect it before the first menu rather than during play.</summary>
    protected override void Awake()
    {
        GC.Collect();
        AdMediator.InitOnce();
    }

    public static void SetPause(bool paused)
    {
        isPaused = paused;
        var screen = HUDControllerScript.Script?.pausedContainerScr;
        if (paused)
        {
            Time.TimeScale = 0f;
            screen?.Pause();
        }
        else
        {
            screen?.Unpause();
            GameVars.SetTimeScale();
        }
    }

    public static void TogglePause() => SetPause(!isPaused);
}
