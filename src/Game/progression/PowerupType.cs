namespace BingoTrails.Progression;

/// <summary>What a powerup does when the pot releases it.</summary>
public enum PowerupType
{
    ExtraKey = 0,
    ExtraCoins = 1,
    ExtraBall = 2,
    BonusDaub1 = 3,
    BonusDaub2 = 4,
    InstantBingo = 5,
}
