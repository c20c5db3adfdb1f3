/*
 * Sets up a round that was not reached from the menus and measures unattended ones. StartRound
 * calls ApplyQuickStart before the cards are built, SetLevelCompleted calls UpdateAutoplayFigures,
 * and FinishAutoplayRound may call StartRound again. The autoplay totals are instance fields that
 * StartRound does not clear, so they add up across rounds on the same controller.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>Developer settings: starting the game scene directly, and playing rounds unattended to measure the economy.</summary>
public sealed partial class LevelController_Bingo
{
    public int quickStart_zoneIndex;
    public int quickStart_questPathIndex;
    public int quickStart_questSetIndex;
    public int quickStart_numLandTokensPerCard = 3;
    public bool quickStart_useLuckyCharm;
    public List<int> quickStart_powerups = new();
    public int quickStart_numBalls;
    public int quickStart_powerupSelectMode;

    public bool useAutoPlay;
    public int autoPlay_MaxRounds;
    public int autoplay_numGamesPlayed, autoplay_numCashSpent, autoplay_numCashWonInGame, autoplay_numCashWonAfter,
        autoplay_numCashWonTotal, autoplay_numPuzzlePieces, autoplay_numKeys, autoplay_numLandTokens, autoplay_numBingos,
        autoplay_cashProfit;
    public float autoplay_cashProfitPerGame, autoplay_bingosPerGame, autoplay_puzzlePiecesPerGame, autoplay_keysPerGame,
        autoplay_treasurePerGame, autoplay_minutesPlayed;

    /// <summary>Called after every unattended round with the controller, so a runner can print the figures.</summary>
    public static event Action<LevelController_Bingo>? AutoplayRoundFinished;

    /// <summary>
    /// Writes straight into the live save state, so StartRound must read the quest path after this
    /// call to get the right card layout.
    /// </summary>
    private void ApplyQuickStart()
    {
        var save = GameVars.bingo.saveState;
        if (quickStart_useLuckyCharm) save.numLuckyCharmsOwned = 1;
        save.zoneIndex = quickStart_zoneIndex;
        save.questPathIndex = quickStart_questPathIndex;
        save.questSetIndex = quickStart_questSetIndex;
        GameVars_Bingo.NumLandTokensPerCard = quickStart_numLandTokensPerCard;
        // Copied, so changes to the round's list leave the editor setting as it was.
        GameVars.bingo.levelPowerups = new List<int>(quickStart_powerups);
        // 0 keeps the count StartRound took from GetBallsPerGame.
        if (quickStart_numBalls != 0) numBallsStartedWith = numBallsRemaining = quickStart_numBalls;
        if (useAutoPlay) PickAutoplayPowerups();
    }

    private void PickAutoplayPowerups()
    {
        var pool = GameVars.bingo.InitPowerupSelection();
        var costs = GameVars.bingo.GameplaySettings().powerupCosts;
        var picks = new List<int>();
        // Mode 1 buys one draw for each of three slots at the first cost. Mode 0 buys none, and
        // other modes buy three draws per slot and keep one.
        if (quickStart_powerupSelectMode == 1)
        {
            for (int i = 0; i < 3; i++)
            {
                picks.Add(GameVars.bingo.PickPowerupFromSelection(pool));
                autoplay_numCashSpent += costs[0];
            }
        }
        else if (quickStart_powerupSelectMode != 0)
        {
            var items = GlobalDatabase.GetAsset().powerupDatabase;
            for (int i = 0; i < 3; i++)
            {
                int best = -1;
                for (int k = 0; k < 3; k++)
                {
                    int candidate = GameVars.bingo.PickPowerupFromSelection(pool);
                    autoplay_numCashSpent += costs[k];
                    // Keeps the candidate with the lowest frequency; -1 means none yet, and a tie
                    // keeps the earlier draw. Frequencies 5, 2, 2 keep the second, though all
                    // three draws have been paid for.
                    if (best < 0 || items.GetItem(candidate)!.frequency < items.GetItem(best)!.frequency) best = candidate;
                }
                picks.Add(best);
            }
        }
        GameVars.bingo.levelPowerups = picks;
        numBallsStartedWith = numBallsRemaining = GameVars.bingo.GetBallsPerGame();
    }

    /// <summary>After the normal completion of an unattended round: the running figures.</summary>
    private void UpdateAutoplayFigures()
    {
        autoplay_numGamesPlayed++;
        autoplay_numPuzzlePieces += levelPuzzlePieces;
        autoplay_numKeys += levelKeys;
        autoplay_numLandTokens += levelLandTokens;
        autoplay_numBingos += levelLines;
        autoplay_numCashWonInGame += levelCash;
        var rewards = GlobalDatabase.GetAsset().bingoGlobalDatabase.treasureRewards;
        // One chest per key, up to 6 and no further than the reward list: 8 keys with 10 rewards
        // open 6 chests, 2 keys open 2.
        int chests = Math.Min(Math.Min(levelKeys, 6), rewards.Count);
        int chestCash = 0;
        for (int i = 0; i < chests; i++)
        {
            chestCash += rewards[i].GetCash();
            autoplay_numPuzzlePieces += rewards[i].GetJigsawPieces();
        }
        autoplay_numCashWonAfter += chestCash;
        autoplay_numCashWonTotal += levelCash + chestCash;
        autoplay_cashProfit = autoplay_numCashWonTotal - autoplay_numCashSpent;
        // A float, so the divisions below keep their fractions: 7 bingos in 2 games give 3.5. It
        // is at least 1 because the game count was raised above.
        float g = autoplay_numGamesPlayed;
        autoplay_keysPerGame = autoplay_numKeys / g;
        autoplay_cashProfitPerGame = autoplay_cashProfit / g;
        autoplay_bingosPerGame = autoplay_numBingos / g;
        autoplay_puzzlePiecesPerGame = autoplay_numPuzzlePieces / g;
        // The average share of the six chests reached by keys: 12 keys in 4 games give 12 / 4 / 6
        // = 0.5.
        autoplay_treasurePerGame = autoplay_numKeys / g / 6f;
        // Calculated from the settings, not timed: 3 s per ball, 10 games and 40 balls give 3 * 10
        // * 40 / 60 = 20 minutes.
        autoplay_minutesPlayed = GlobalDatabase.GetAsset().bingoGlobalDatabase.TimeForNextBall * g * GameVars.bingo.GetBallsPerGame() / 60f;
    }

    /// <summary>Unattended play starts the next round in place instead of opening the level over screen.</summary>
    private void FinishAutoplayRound()
    {
        // Raised before a restart, so listeners still see the finished round's cards and counters.
        AutoplayRoundFinished?.Invoke(this);
        // A limit of 3 plays three rounds in all, as the count is already 3 after the third; 0
        // stops after the first.
        if (autoPlay_MaxRounds != 0 && autoplay_numGamesPlayed < autoPlay_MaxRounds) StartRound();
    }
}
