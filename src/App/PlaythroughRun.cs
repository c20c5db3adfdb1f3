using BingoTrails.DevTools;
using BingoTrails.Engine;

namespace BingoTrails.App;

/// <summary>Levels played from the title as a player would, from the command line; the screens and figures go to the console.</summary>
public static class PlaythroughRun
{
    public static PlaythroughDriver Start(Runtime runtime, int levels)
    {
        // Nobody watches a headless run: skip filling the draw list.
        if (runtime.Options.Headless) runtime.RenderingEnabled = false;
        return runtime.AddSystem(new PlaythroughDriver(levels, Console.WriteLine));
    }
}
