using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>The player's pacing choices that act on a call: auto-daub and the captions.</summary>
public sealed partial class LevelController_Bingo
{
    private void AfterCall(int numberIndex)
    {
        if (PlayPreferences.Get().autoDaub && !useAutoPlay) AutoDaub(numberIndex);
    }

    /// <summary>Presses the called number on every card, as the player's press would, with its sound and effects.</summary>
    private void AutoDaub(int numberIndex)
    {
        foreach (var card in bingoCards) card.GetNumberByBallIndex(numberIndex)?.DoPress(true);
    }
}
