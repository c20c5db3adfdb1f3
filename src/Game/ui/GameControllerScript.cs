using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.UI;

/// <summary>The pause switch: time stands still and the pause screen shows while paused.</summary>
public static class GameControllerScript
{
    public static bool isPaused;

    static GameControllerScript() => Statics.Register(() => isPaused = false);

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
