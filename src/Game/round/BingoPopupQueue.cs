namespace BingoTrails.Round;

/// <summary>A bingo pop-up waiting to be shown on a card.</summary>
public sealed class BingoPopupQueue
{
    public int numBingosCollected;
    public bool lastOne;
}
