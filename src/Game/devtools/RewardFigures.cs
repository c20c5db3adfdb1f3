using System.Globalization;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.DevTools;

/// <summary>What the chests and pictures come to over time, for the figures tables of unattended play.</summary>
public static class RewardFigures
{
    public const int PicturesPerQuest = 20;

    /// <summary>Puzzle pieces that uncover a quest's first <paramref name="pictures"/> pictures.</summary>
    public static int PiecesForPictures(int pictures)
    {
        int sum = 0;
        for (int i = 0; i < pictures; i++)
        {
            int n = Screens.UI_PicReveal.GridSize(i);
            sum += n * n;
        }
        return sum;
    }

    /// <summary>Hours of play for <paramref name="pieces"/> pieces at <paramref name="perHour"/> an hour; blank when none come.</summary>
    public static string Hours(int pieces, float perHour) =>
        perHour > 0 ? (pieces / perHour).ToString("0.0", CultureInfo.InvariantCulture) : "-";

    /// <summary>
    /// Unattended rounds: each key opens one chest, so chests and treasures per hour follow from the keys and the
    /// share of treasure entries in the table; pieces include those the chests give.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> PerHour(LevelController_Bingo c)
    {
        float hours = c.autoplay_minutesPlayed / 60f;
        if (hours <= 0) yield break;
        var rewards = GlobalDatabase.GetAsset().bingoGlobalDatabase.treasureRewards;
        int entries = Math.Min(rewards.Count, Screens.UI_TreasuresOverlay.NumChests);
        float treasureShare = entries == 0 ? 0 : rewards.Take(entries).Count(r => r.type == TreasureReward.Treasure) / (float)entries;
        float piecesPerHour = c.autoplay_numPuzzlePieces / hours;
        yield return ("chests opened per hour", F(c.autoplay_numKeys / hours));
        yield return ("treasures per hour", F(c.autoplay_numKeys * treasureShare / hours));
        yield return ("puzzle pieces per hour", F(piecesPerHour));
        yield return ("hours to the first picture", Hours(PiecesForPictures(1), piecesPerHour));
        yield return ("hours to a quest's 20 pictures", Hours(PiecesForPictures(PicturesPerQuest), piecesPerHour));
    }

    private static string F(float f) => f.ToString("0.0", CultureInfo.InvariantCulture);
}
