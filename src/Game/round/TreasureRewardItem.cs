using BingoTrails.Progression;

namespace BingoTrails.Round;

public enum TreasureReward { None = 0, Treasure = 1, Coins = 2, PuzzlePieces = 3 }

/// <summary>One entry of the treasure chests' contents: a kind and an inclusive range of the amount.</summary>
public sealed class TreasureRewardItem
{
    public TreasureReward type;
    public int minValue, maxValue;

    public int GetCash() => type is TreasureReward.Treasure or TreasureReward.Coins ? OvRandom.RandBetweenInt(minValue, maxValue) : 0;
    public int GetJigsawPieces() => type == TreasureReward.PuzzlePieces ? OvRandom.RandBetweenInt(minValue, maxValue) : 0;
}
