using System.Diagnostics;
using System.Globalization;
using BingoTrails.DevTools;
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
        int charmRounds = 0;
        var videos = new RewardedVideoFigures();
        LevelController_Bingo.AutoplayRoundFinished += c =>
        {
            if (c.quickStart_useLuckyCharm) charmRounds++;
            if (c.autoplay_numGamesPlayed < rounds) return;
            Console.WriteLine($"Unattended play: {rounds} rounds in {clock.Elapsed.TotalSeconds:0.00} s of real time");
            Console.Write(AutoplayReport.Format(c));
            Console.Write(RewardFigures(c, charmRounds));
            Console.Write(AutoplayReport.Table(videos.Rows()));
            videos.Dispose();
            Application.Quit();
        };
    }

    /// <summary>
    /// The rewards unattended rounds can show: lucky-charm rounds, by the quick start's charm setting. The daily wheel
    /// needs the menus and the clock, so the playthrough reports it instead.
    /// </summary>
    private static string RewardFigures(LevelController_Bingo c, int charmRounds)
    {
        float hours = c.autoplay_minutesPlayed / 60f;
        var perHour = hours > 0 ? charmRounds / hours : 0f;
        return AutoplayReport.Table(new (string, string)[]
        {
            ("lucky charm rounds", charmRounds.ToString(CultureInfo.InvariantCulture)),
            ("lucky charm rounds per hour", perHour.ToString("0.00", CultureInfo.InvariantCulture)),
        });
    }
}
