/*
 * Turns the controller's autoplay counters into text. Format pairs each figure with a label, adds
 * the rows from RewardFigures.PerHour and passes them all to Table, which pads both columns to a
 * common width. Nothing is stored or changed, so it can be called at any point of a run.
 */
using System.Globalization;
using System.Text;

namespace BingoTrails.Round;

/// <summary>The running figures of unattended play, as a table for the console.</summary>
public static class AutoplayReport
{
    public static string Format(LevelController_Bingo c)
    {
        var rows = new (string Name, string Value)[]
        {
            ("games played", I(c.autoplay_numGamesPlayed)),
            ("coins spent", I(c.autoplay_numCashSpent)),
            ("coins won in rounds", I(c.autoplay_numCashWonInGame)),
            ("coins won from chests", I(c.autoplay_numCashWonAfter)),
            ("coins won in all", I(c.autoplay_numCashWonTotal)),
            ("coin profit", I(c.autoplay_cashProfit)),
            ("coin profit per game", F(c.autoplay_cashProfitPerGame)),
            ("bingos", I(c.autoplay_numBingos)),
            ("bingos per game", F(c.autoplay_bingosPerGame)),
            ("keys", I(c.autoplay_numKeys)),
            ("keys per game", F(c.autoplay_keysPerGame)),
            ("treasure rows per game", F(c.autoplay_treasurePerGame)),
            ("puzzle pieces", I(c.autoplay_numPuzzlePieces)),
            ("puzzle pieces per game", F(c.autoplay_puzzlePiecesPerGame)),
            ("land tokens", I(c.autoplay_numLandTokens)),
            ("minutes of play", F(c.autoplay_minutesPlayed)),
        };
        return Table(rows.Concat(DevTools.RewardFigures.PerHour(c)).ToList());
    }

    /// <summary>Figures as a two-column table, names left and values right, one row a line.</summary>
    public static string Table(IReadOnlyList<(string Name, string Value)> rows)
    {
        // Each column is as wide as its longest entry or its heading, whichever is longer. The
        // list must hold at least one row, as Max throws on an empty one.
        int w = Math.Max(rows.Max(r => r.Name.Length), "figure".Length);
        int v = Math.Max(rows.Max(r => r.Value.Length), "value".Length);
        var sb = new StringBuilder();
        sb.Append("| ").Append("figure".PadRight(w)).Append(" | ").Append("value".PadLeft(v)).Append(" |\n");
        // The dashes and the closing colon add up to the same width as the other rows; in Markdown
        // the colon right-aligns the value column.
        sb.Append("|-").Append(new string('-', w)).Append("-|-").Append(new string('-', v)).Append(":|\n");
        foreach (var (name, value) in rows) sb.Append("| ").Append(name.PadRight(w)).Append(" | ").Append(value.PadLeft(v)).Append(" |\n");
        return sb.ToString();
    }

    private static string I(int n) => n.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on every system: 1.5 gives "1.50".
    /// </summary>
    private static string F(float f) => f.ToString("0.00", CultureInfo.InvariantCulture);
}
