namespace BingoTrails.Progression;

/// <summary>The statistics page's lifetime figures, from the statistics, the quest slots and the play history.</summary>
public readonly record struct LifetimeFigures(int Rounds, int Bingos, int BestRound, int CoinsWon, int CoinsSpent, int PicturesFinished)
{
    public static LifetimeFigures Of(GameVars_Bingo bingo)
    {
        var s = bingo.saveState;
        var stats = s.statsLevels;
        int Stat(GlobalStat g) => (int)g < stats.Count ? stats[(int)g] : 0;
        // Cards of four or more lines count as four: the statistics keep no finer count.
        int bingos = Stat(GlobalStat.SingleBingos) + 2 * Stat(GlobalStat.DoubleBingos) + 3 * Stat(GlobalStat.TripleBingos) + 4 * Stat(GlobalStat.QuadrupleBingos);
        int pictures = s.currentImageBeingRevealed + s.currentImageBeingRevealed_path2 + s.currentImageBeingRevealed_path3 + s.currentImageBeingRevealed_path4;
        return new LifetimeFigures(Stat(GlobalStat.Rounds), bingos, bingo.history.BestRound, Stat(GlobalStat.CoinsWon), Stat(GlobalStat.CoinsSpent), pictures);
    }
}
