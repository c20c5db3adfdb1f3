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
}
