using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>The numbers of one card count: collectables per card, powerup prices, the unlock curve and the balls.</summary>
public sealed class GameplaySettings
{
    public float NumPuzzlePiecesPerCard;
    public float NumCoinsPerCard;
    public float NumKeysPerCard;

    /// <summary>Coins for a slot's first pick and for each swap after it.</summary>
    public int[] powerupCosts = Array.Empty<int>();

    /// <summary>
    /// The curve of bingos needed per level: the step between thresholds starts at Vel, grows by Acc, and Acc grows
    /// by Acc1.
    /// </summary>
    public float LevelBingos_Vel;
    public float LevelBingos_Acc;
    public float LevelBingos_Acc1;

    public int BallsPerGame;
    public int BallsPerGame_LuckyCharm;

    /// <summary>Balls on no card taken out of the bag before the round.</summary>
    public int BallsRemoved;
    public int BallsRemoved_LuckyCharm;

    /// <summary>The balls in the bag.</summary>
    public const int BallsInBag = 75;

    /// <summary>Candidate cells of a card for collectables: every cell but the free centre.</summary>
    public const int CellsForCollectables = 24;

    /// <summary>Balls a round can gain beyond its settings: the second land, three extra-ball powerups, the extra-balls video.</summary>
    public const int MostBallsGained = 1 + 3 + 2;

    /// <summary>Prices needed: one pick and two swaps per slot.</summary>
    public const int PricesNeeded = 3;

    /// <summary>
    /// Puts settings that could not be played back within their limits, each with a log line naming the field: the
    /// bag must never run empty (balls of a round, everything it can gain, and the balls taken out must fit in 75),
    /// the collectables must fit on a card's 24 free cells, and a slot needs its three prices.
    /// </summary>
    public void ApplyLimits(string recordName, int landTokensPerCard)
    {
        BallsRemoved = FitBalls(recordName, nameof(BallsPerGame), ref BallsPerGame, nameof(BallsRemoved), BallsRemoved);
        BallsRemoved_LuckyCharm = FitBalls(recordName, nameof(BallsPerGame_LuckyCharm), ref BallsPerGame_LuckyCharm, nameof(BallsRemoved_LuckyCharm), BallsRemoved_LuckyCharm);

        int room = CellsForCollectables - Math.Max(0, landTokensPerCard);
        FitCollectable(recordName, nameof(NumKeysPerCard), ref NumKeysPerCard, ref room);
        FitCollectable(recordName, nameof(NumCoinsPerCard), ref NumCoinsPerCard, ref room);
        FitCollectable(recordName, nameof(NumPuzzlePiecesPerCard), ref NumPuzzlePiecesPerCard, ref room);

        if (powerupCosts.Length < PricesNeeded)
        {
            int last = powerupCosts.Length > 0 ? powerupCosts[^1] : 0;
            Log.Error($"{recordName}: powerupCosts has {powerupCosts.Length} prices, a slot needs {PricesNeeded}; the last price stands for the missing ones");
            powerupCosts = powerupCosts.Concat(Enumerable.Repeat(last, PricesNeeded - powerupCosts.Length)).ToArray();
        }
    }

    private static int FitBalls(string record, string ballsField, ref int balls, string removedField, int removed)
    {
        if (balls < 1)
        {
            Log.Error($"{record}: {ballsField} {balls} leaves nothing to call; using 1");
            balls = 1;
        }
        if (balls > BallsInBag - MostBallsGained)
        {
            Log.Error($"{record}: {ballsField} {balls} could empty the bag; using {BallsInBag - MostBallsGained}");
            balls = BallsInBag - MostBallsGained;
        }
        int most = BallsInBag - MostBallsGained - balls;
        if (removed < 0 || removed > most)
        {
            int fitted = Math.Clamp(removed, 0, most);
            Log.Error($"{record}: {removedField} {removed} with {ballsField} {balls} could empty the bag; using {fitted}");
            return fitted;
        }
        return removed;
    }

    /// <summary>A count of n places ceil(n) items (1.5 places 2); what does not fit is cut, in the order keys, coins, pieces.</summary>
    private static void FitCollectable(string record, string field, ref float count, ref int room)
    {
        int needed = count <= 0 ? 0 : (int)MathF.Ceiling(count);
        if (needed > room)
        {
            Log.Error($"{record}: {field} {count} would overfill a card; using {room}");
            count = room;
            needed = room;
        }
        room -= needed;
    }
}
