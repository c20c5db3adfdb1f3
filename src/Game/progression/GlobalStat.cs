namespace BingoTrails.Progression;

/// <summary>Lifetime statistics; the value is the index into statsLevels of the save file, so values never move.</summary>
public enum GlobalStat
{
    Rounds = 0,
    Cards = 1,
    Daubs = 2,
    MissedBalls = 3,
    SingleBingos = 4,
    DoubleBingos = 5,
    TripleBingos = 6,
    QuadrupleBingos = 7,
    PowerupsUsed = 8,
    Stickers = 9,
    PuzzlePieces = 10,
    CoinsWon = 13,
    CoinsSpent = 15,
    GemsWon = 16,
    GemsSpent = 18,
    Treasures = 19,
    StandardDraws = 20,
    PremuimDraws = 21,
    Horseshoes = 22,
    MegaTokens = 23,
}
