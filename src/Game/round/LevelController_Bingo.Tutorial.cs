using System.Collections;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>The tutorial of a player's first round: shown before the countdown, which waits until it is closed.</summary>
public sealed partial class LevelController_Bingo
{
    /// <summary>The overlay that holds the tutorial pages; the help buttons open the same one.</summary>
    public const string TutorialOverlayName = "UI_HelpOverlay";

    /// <summary>helpState while the tutorial is open and the countdown waits.</summary>
    public const int HelpStateShowing = 1;

    private IEnumerator ShowTutorialCR()
    {
        helpState = HelpStateShowing;
        // Saved at once: a player who quits from the pause screen has still seen it, and the next round starts straight away.
        SaveData.LocalSaveAll();
        while (!GlobalUIController.canPressButton) yield return null;
        GlobalUIController.StartOverlayDontCallThisDirectly(TutorialOverlayName, null);
        while (GlobalUIController.overlayStack.Contains(TutorialOverlayName))
        {
            helpTimer += Time.UnscaledDeltaTime;
            yield return null;
        }
        helpState = 0;
    }
}
