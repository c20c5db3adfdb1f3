using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.DevTools;

/// <summary>The first round's tutorial, gone through as a player would: each page watched, its button pressed, then closed.</summary>
public sealed partial class PlaythroughDriver
{
    private float _sinceTutorialPress;

    /// <summary>True while the tutorial is open; presses what the page asks for, next, and finally the close button.</summary>
    private bool PlayTutorial()
    {
        var tutorial = SceneObject.FindObjectOfType<UI_TutorialOverlay>();
        if (tutorial == null || !tutorial.overlayHasBeenInitialised) return false;
        _sinceTutorialPress += Time.UnscaledDeltaTime;
        if (_sinceTutorialPress < PressDelay || !GlobalUIController.canPressButton) return true;

        var pages = tutorial.Pages;
        var sequencer = pages[tutorial.currentPage].GetComponent<UI_Sequencer2>();
        var waiting = sequencer?.runtimeItems.FirstOrDefault(i => i.state == UI_Sequencer2_ItemRuntime.State.WaitForButtonPress);
        // A player reads the page to its end, or to the step that asks for a press.
        if (waiting == null && sequencer != null && sequencer.runtimeItems.Any(Moving)) return true;
        var target = waiting?.button ?? (tutorial.currentPage < pages.Count - 1 ? tutorial.nextButton : tutorial.closeButton);
        if (target == null) return true;
        _sinceTutorialPress = 0;
        EventSystem.Current?.SendClick(target.SceneObject);
        Progress();
        return true;
    }

    private static bool Moving(UI_Sequencer2_ItemRuntime item) =>
        item.def.mode != UI_Sequencer2_ItemDef.Mode.SetInactive && item.state is UI_Sequencer2_ItemRuntime.State.InitialWait
            or UI_Sequencer2_ItemRuntime.State.Transforming or UI_Sequencer2_ItemRuntime.State.PausingBeforeDisappear
            or UI_Sequencer2_ItemRuntime.State.Disappearing;
}
