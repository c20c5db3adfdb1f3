/*
 * Carries a finished round's figures out of the game scene.
 * LevelController_Bingo.SetLevelCompleted calls Reset and then fills the fields, so no value is
 * left over from the round before.
 */
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>The last completed round's results; static so they outlive the game scene.</summary>
public static class LevelCompleteStats
{
    public static bool unlockedNewLand;
    public static int levelGems;
    public static int levelTotalBingos;
    /// <summary>
    /// These count cards, not lines: a card with 3 lines adds one to levelTripleBingos, and 4 or
    /// more lines count as quadruple.
    /// </summary>
    public static int levelSingleBingos, levelDoubleBingos, levelTripleBingos, levelQuadrupleBingos;
    public static int levelPuzzlePieces;
    public static int levelLandTokens;
    public static int levelKeys;
    public static bool shouldShowAd;
    public static float levelTime;
    public static bool success;
    public static int levelCash;

    static LevelCompleteStats() => Statics.Register(Reset);

    public static void Reset()
    {
        unlockedNewLand = false;
        levelGems = levelTotalBingos = 0;
        levelSingleBingos = levelDoubleBingos = levelTripleBingos = levelQuadrupleBingos = 0;
        levelPuzzlePieces = levelLandTokens = levelKeys = 0;
        shouldShowAd = false;
        levelTime = 0;
        success = false;
        levelCash = 0;
    }
}
