using System.Diagnostics;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.App;

/// <summary>Unattended rounds from the command line: the figures are printed as a table once the last one ends.</summary>
public static class AutoplayRun
{
    public static void Start(Runtime runtime, int rounds)
    {
        QuickStart.Current.autoplayRounds = rounds;
        // Nobody watches a headless run: skip filling the draw list.
        if (runtime.Options.Headless) runtime.RenderingEnabled = false;
        var clock = Stopwatch.StartNew();
        LevelController_Bingo.AutoplayRoundFinished += c =>
        {
            if (c.autoplay_numGamesPlayed < rounds) return;
            Console.WriteLine($"Unattended play: {rounds} rounds in {clock.Elapsed.TotalSeconds:0.00} s of real time");
            Console.Write(AutoplayReport.Format(c));
            Application.Quit();
        };
    }
}
