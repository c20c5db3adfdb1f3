/*
 * Clears the reward overlays that hold up the level over screen, choosing at most one press from
 * the current state each time StepUntil checks. Call it after next has been pressed, since it ends
 * only when the level over scene is unloaded.
 */
using BingoTrails.Engine;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>Walks the reward overlays after next as a player would: every key on a chest, every piece on a cover, then close.</summary>
public static class RewardOverlays
{
    public static void SpendEverything(HeadlessHost host, float seconds = 60f)
    {
        var save = BingoTrails.Progression.GameVars.bingo.saveState;
        Assert.True(host.StepUntil(() =>
        {
            var chests = UI_TreasuresOverlay.Inst();
            if (chests != null && chests.IsShowing)
            {
                if (save.numKeys > 0)
                {
                    var closed = chests.chestItems.FirstOrDefault(c => !c.isOpen);
                    // With keys left but every chest open there is nothing to press; the loop
                    // waits for the fresh deal.
                    if (closed != null) host.Press(closed.SceneObject.Name);
                }
                else host.Press("ButtonCloseTreasures");
                return false;
            }
            var reveal = SceneObject.FindObjectOfType<UI_PicReveal>();
            if (reveal != null)
            {
                // Close comes first because on the last picture it shows while pieces remain, and
                // apply-all could then be pressed without end.
                if (SceneObject.Find("ButtonClosePicture") != null) host.Press("ButtonClosePicture");
                else if (SceneObject.Find("ButtonApplyAll") != null) host.Press("ButtonApplyAll");
                return false;
            }
            return !SceneManager.IsLoaded(BingoTrails.Scenes.SceneNames.LevelOver);
        }, seconds, 0.1f), "the reward overlays never let the level over screen go on");
    }
}
