/*
 * Plays one round in which cards carry keys and pieces, then follows the rewards through the
 * overlays of the results page to the map. Static state links the steps: LevelCompleteStats holds
 * the round's winnings, the live save holds what is still unspent, and UI_LevelOver.nextState
 * tells which overlay is due. The chests must be emptied and closed before the reveal shows, and
 * the reveal closed before the map loads. Saved reads the disk at these points to prove that the
 * spending was written.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>
/// A round that wins keys and pieces, then next: the chests take every key, the reveal every piece, and the map
/// follows; there a completed level's prize opens the chests again.
/// </summary>
public sealed class RewardsScenarioTests : GameTestBase
{
    private static SaveState_GameVars Save => GameVars.bingo.saveState;

    /// <summary>
    /// Parses the file into a fresh record, leaving the live state alone, so the two can be
    /// compared.
    /// </summary>
    private SaveState_GameVars Saved()
    {
        var record = new SaveState_GameVars();
        Assert.True(record.FromJson(File.ReadAllText(MenuScreens.SaveFile(Host))));
        return record;
    }

    [Fact]
    public void A_round_with_keys_and_pieces_then_the_chests_then_the_reveal_then_the_map_whose_prize_opens_the_chests()
    {
        MenuScreens.Boot(Host);
        // A fixed seed set before the round makes its random draws repeatable; the checks below
        // need a round that wins at least one key and one piece.
        GlobalRandom.InitState(20270101);
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        db.TimeForNextBall = 2.3f;
        db.LevelEndTimer = 0.5f;
        db.settings_2cards.NumKeysPerCard = 3;
        db.settings_2cards.NumPuzzlePiecesPerCard = 3;
        Save.currentCallSpeedIndex = 3;
        // The test opens the powerups page directly instead of walking the menus, so the current
        // screen name has to be set by hand.
        GlobalUIController.screenName = SceneNames.Powerups;
        MenuScreens.Open(Host, SceneNames.Powerups);
        Host.Press("ButtonPlay");
        MenuScreens.WaitForScreen(Host, SceneNames.Game);
        Assert.True(Host.StepUntil(() =>
        {
            LevelController_Bingo.Inst()?.Debug_PressAllNumbers();
            return SceneManager.IsLoaded(SceneNames.LevelOver);
        }, 120f, 0.05f), "the round never ended on the level over screen");
        Assert.True(LevelCompleteStats.levelKeys > 0 && LevelCompleteStats.levelPuzzlePieces > 0,
            $"the round won {LevelCompleteStats.levelKeys} keys and {LevelCompleteStats.levelPuzzlePieces} pieces");
        int keys = Save.numKeys, pieces = Save.numPuzzlePiecesOwned;
        // Equality with the round's own count shows that no keys were in hand before it.
        Assert.Equal(LevelCompleteStats.levelKeys, keys);

        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Step(3f);
        var page = MenuScreens.Page<UI_LevelOver>();
        // Levels 1 and 2 count as completed with their prizes untaken, for the map later.
        Save.numBingos = GameVars.bingo.GetBingosToUnlockLevel(2);
        Host.Press("ButtonNextLevel");

        var chests = page.treasuresOverlay!;
        var reveal = page.picRevealOverlay!;
        Assert.True(chests.IsShowing);
        Assert.False(reveal.IsShowing);
        Assert.Equal(UI_LevelOver.NextState.Treasures, UI_LevelOver.nextState);
        // Chests are named from 1 and each press spends one key, so pressing as many chests as
        // there are keys brings the count to 0.
        for (int i = 1; i <= keys; i++) Host.Press("Chest" + i);
        Assert.Equal(0, Saved().numKeys);
        // Read again because opening chests can change the number of pieces; the reveal is checked
        // against this later value.
        pieces = Save.numPuzzlePiecesOwned;
        Host.Step(0.5f);
        Assert.True(chests.IsShowing);
        Assert.False(SceneManager.IsLoaded(SceneNames.LevelSelect));
        Host.Press("ButtonCloseTreasures");

        Host.Frame();
        Assert.True(reveal.IsShowing);
        Assert.False(chests.IsShowing);
        Assert.Equal(UI_LevelOver.NextState.PicReveal, UI_LevelOver.nextState);
        int covers = reveal.pieces.Count;
        // One press per piece, capped at the number of covers so that the index stays inside the
        // list.
        for (int i = 0; i < Math.Min(pieces, covers); i++) Host.PressAt(Host.ScreenPointOf(reveal.pieces[i].innerGO!));
        Assert.True(Host.StepUntil(() => SceneObject.Find("ButtonClosePicture") != null, 4f));
        Host.Step(2.5f);
        Host.Press("ButtonClosePicture");

        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
        var saved = Saved();
        Assert.Equal(0, saved.numPuzzlePiecesOwned);
        // A full picture advances the index and the remainder stays on the current one. With 20
        // covers, 7 pieces give index 0 and 7 uncovered; 20 pieces give index 1 and 0 uncovered.
        Assert.Equal(pieces / covers, saved.currentImageBeingRevealed);
        Assert.Equal(pieces % covers, saved.currentImageRevealedItems.Count);

        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Step(0.5f);
        Host.Press("Level1");
        var mapChests = UI_TreasuresOverlay.Inst()!;
        Assert.True(mapChests.IsShowing);
        // The earlier chests took the last key, so these 3 come from the prize of Level1, which
        // opens the chests instead of the powerups page.
        Assert.Equal(3, Save.numKeys);
        // Escape while keys are left neither closes the chests nor leaves the map under them.
        Host.PressKey(KeyCode.Escape);
        Host.Step(0.5f);
        Assert.True(mapChests.IsShowing);
        Assert.Equal(SceneNames.LevelSelect, GlobalUIController.screenName);
        for (int i = 1; i <= 3; i++) Host.Press("Chest" + i);
        Assert.Equal(0, Saved().numKeys);
        // With no key left Escape does close the chests, and the same press must not also leave
        // the map beneath them.
        Host.PressKey(KeyCode.Escape);
        Assert.False(mapChests.IsShowing);
        Host.Step(0.5f);
        Assert.Equal(SceneNames.LevelSelect, GlobalUIController.screenName);
    }
}
