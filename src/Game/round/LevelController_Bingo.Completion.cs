/*
 * Turns the round's counters into saved progress, the figures for the level over screen and
 * analytics. The controller's fixed step calls it when goalState is 1 and moves that state on
 * straight after, which keeps the rewards from being credited twice. The counters are first copied
 * into LevelCompleteStats, which GambleBox later reads and doubles, then credited to the save, and
 * the statistics, history, events and disk save follow.
 */
using System.Globalization;
using BingoTrails.Progression;
using BingoTrails.Services;

namespace BingoTrails.Round;

/// <summary>Turning a finished round into lasting progress.</summary>
public sealed partial class LevelController_Bingo
{
    public void SetLevelCompleted()
    {
        var bingo = GameVars.bingo;
        var save = bingo.saveState;
        save.numLuckyCharmsOwned = 0;
        // Reset comes before anything is filled in, because the bingo tallies below are increments
        // and unlockedNewLand is only raised here, never lowered.
        LevelCompleteStats.Reset();
        LevelCompleteStats.success = true;
        LevelCompleteStats.shouldShowAd = true;
        save.zoneIndex = 0;

        LevelCompleteStats.levelCash = levelCash;
        LevelCompleteStats.levelGems = levelGems;
        LevelCompleteStats.levelPuzzlePieces = levelPuzzlePieces;
        LevelCompleteStats.levelLandTokens = levelLandTokens;
        LevelCompleteStats.levelKeys = levelKeys;
        LevelCompleteStats.levelTotalBingos = levelLines;

        save.numPuzzlePiecesOwned += levelPuzzlePieces;
        bingo.SetNumBingos(bingo.GetNumBingos() + levelLines);
        save.numKeys += levelKeys;
        GameVars.AddCash(levelCash);

        OvAnalytics.GainCurrency(OvAnaltyicsCurrency.Coins, "level_over", levelCash);
        OvAnalytics.GainCurrency(OvAnaltyicsCurrency.Gems, "level_over", levelGems);

        if (bingo.AddLandTokens(levelLandTokens)) LevelCompleteStats.unlockedNewLand = true;

        LevelCompleteStats.levelTime = levelTimer;

        bingo.AddStat(GlobalStat.Rounds, 1);
        bingo.AddStat(GlobalStat.Cards, bingoCards.Count);
        bingo.AddStat(GlobalStat.Daubs, levelDaubs);
        bingo.AddStat(GlobalStat.PuzzlePieces, levelPuzzlePieces);
        bingo.AddStat(GlobalStat.Horseshoes, levelKeys);
        // Each card counts once, under its own number of bingos: cards with 0, 1 and 5 bingos add
        // one single and one quadruple. A card without a bingo adds nothing.
        foreach (var card in bingoCards)
        {
            switch (card.numBingosCollected)
            {
                case 0: break;
                case 1: bingo.AddStat(GlobalStat.SingleBingos, 1); LevelCompleteStats.levelSingleBingos++; break;
                case 2: bingo.AddStat(GlobalStat.DoubleBingos, 1); LevelCompleteStats.levelDoubleBingos++; break;
                case 3: bingo.AddStat(GlobalStat.TripleBingos, 1); LevelCompleteStats.levelTripleBingos++; break;
                default: bingo.AddStat(GlobalStat.QuadrupleBingos, 1); LevelCompleteStats.levelQuadrupleBingos++; break;
            }
        }

        // Raised before the milestone check and the events, so they count the round just finished.
        save.numLevelsPlayed++;
        // Written after AddCash has run for the round's coins.
        bingo.history.Add(levelLines, save.cash);
        if (save.numLevelsPlayed is 5 or 10 or 20 or 30 or 50)
            AppsFlyerController.SendTotalLevelsPlayedCountEvent(save.numLevelsPlayed);
        AppsFlyerController.SendLevelFinishEvent();
        AppsFlyerController.SendLevelCompleteEvent(save.numLevelsPlayed);

        OvAnalytics.LogCrashlyticsCustomKey("current_level", save.numLevelsPlayed.ToString(CultureInfo.InvariantCulture));
        OvAnalytics.sessionPlayedLevels++;
        OvAnalytics.LogCrashlyticsCustomKey("session_level", OvAnalytics.sessionPlayedLevels.ToString(CultureInfo.InvariantCulture));

        // Runs after all the changes above, so the written save holds them. A round that wasn't
        // entered from the menus isn't saved here.
        if (GameVars.hasComeFromUI) SaveData.LocalSaveAll();
        if (useAutoPlay) UpdateAutoplayFigures();
    }
}
