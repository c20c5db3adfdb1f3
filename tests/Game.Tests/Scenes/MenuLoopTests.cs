/*
 * Drives the menus and one round through a headless host with pointer presses and Escape, once
 * with two cards and once with four. A step typically presses a control, waits in Reach until the
 * screen is current and revealed, then compares the screen stack, the live save state and the JSON
 * on disk. ForgetSave must run before the press whose save is under test, because Saved fails when
 * the file is absent. Values such as cash and bingos are read before a step and compared after it,
 * so the order of the statements matters.
 */
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>
/// The whole loop a player walks, from the splash to the map after the first round: the screen stack at every step,
/// the save file at every moment the menus save, the level over figures, the next level, and the back key on every
/// screen (each screen is left by Escape once and entered again).
/// </summary>
public sealed class MenuLoopTests : GameTestBase
{
    private string SavePath => MenuScreens.SaveFile(Host);

    /// <summary>
    /// Reads the file on disk and not the state in memory, so a value that changed without being
    /// written is caught. The property names used on the result are those of the save's JSON.
    /// </summary>
    private JsonElement Saved()
    {
        Assert.True(File.Exists(SavePath), "nothing was saved at this moment");
        return JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement;
    }

    /// <summary>Removes the save file, so the next check proves that the step in between wrote it.</summary>
    private void ForgetSave()
    {
        if (File.Exists(SavePath)) File.Delete(SavePath);
    }

    /// <summary>
    /// Waits up to 10 seconds for the screen, then up to 5 for its reveal. The round screen skips
    /// the reveal check. The short step at the end lets the screen run a little before the caller
    /// presses anything on it.
    /// </summary>
    private void Reach(string screen)
    {
        MenuScreens.WaitForScreen(Host, screen, 10f);
        Assert.Equal(screen, GlobalUIController.screenName);
        if (screen != SceneNames.Game) Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f), $"{screen} was never revealed");
        Host.Step(0.1f);
    }

    /// <summary>
    /// Leaves by the back key; the target is passed in because Escape leads to a different screen
    /// depending on the stack.
    /// </summary>
    private void Back(string to)
    {
        Host.PressKey(KeyCode.Escape);
        Reach(to);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void From_the_splash_through_a_round_to_the_map_with_the_next_level(int cards)
    {
        MenuScreens.Boot(Host);
        var bingo = GameVars.bingo;
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        // These settings are made before the splash loads, so the whole run uses them; they set
        // the time between balls and the wait at the end of the level, which bounds how long the
        // round takes.
        db.TimeForNextBall = 2.3f;
        db.LevelEndTimer = 0.5f;
        bingo.saveState.currentCallSpeedIndex = 3;
        // Cleared so that the tutorial opens in the round below, where the save is expected to
        // hold it as true.
        bingo.saveState.hasShownIngameHelp = false;
        SceneManager.LoadScene(SceneNames.Splash);

        Reach(SceneNames.Title);
        Assert.Empty(GlobalUIController.screenStack);
        // Title is the bottom of the stack, so Escape has nowhere to go back to: it raises the
        // quit prompt (state 1), and pressing the prompt puts it back to 0 without a quit request.
        Host.PressKey(KeyCode.Escape);
        var prompt = SceneObject.FindObjectOfType<UI_BackToQuitOverlay>(includeInactive: true)!;
        Assert.Equal(1, prompt.state);
        Host.Press("BackToQuit");
        Assert.Equal(0, prompt.state);
        Assert.False(Host.Runtime.QuitRequested);

        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);
        Assert.Equal(new[] { SceneNames.Title }, GlobalUIController.screenStack);
        Back(SceneNames.Title);
        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);

        ForgetSave();
        Host.Press("Land1Button");
        Reach(SceneNames.LevelSelect);
        Assert.Equal(0, Saved().GetProperty("questSetIndex").GetInt32());
        // The stack lists the most recent screen first. Escape from the map therefore leads to the
        // land selection, and its entry must be gone before the land is pressed again.
        Assert.Equal(new[] { SceneNames.LandSelection, SceneNames.Title }, GlobalUIController.screenStack);
        Back(SceneNames.LandSelection);
        Host.Press("Land1Button");
        Reach(SceneNames.LevelSelect);
        if (cards == 4)
        {
            Host.Press("Button4CardQuest");
            Reach(SceneNames.LevelSelect);
            Assert.Equal(1, bingo.saveState.questPathIndex);
        }
        // Taken after the path is chosen and before the round, as the base for the sum checked
        // when the round is over.
        int bingosBefore = bingo.GetNumBingos();
        Assert.Equal(0, bingo.GetHighestUnlockedLevel());

        ForgetSave();
        Host.Press("Level1");
        Reach(SceneNames.Powerups);
        // Each card count has its own path with its own saved field: the four-card run reads the
        // field ending in _path2, the two-card run the plain one. Both hold 0 as no level beyond
        // the first is open.
        Assert.Equal(0, Saved().GetProperty(cards == 4 ? "lastHighestLevelUnlocked_path2" : "lastHighestLevelUnlocked").GetInt32());
        Assert.Equal(0, bingo.currentLevelIndex);
        Back(SceneNames.LevelSelect);
        Host.Press("Level1");
        Reach(SceneNames.Powerups);

        var slot = MenuScreens.Page<UI_Powerups>().powerupIcons[0];
        // Cash and cost are both read before the slot is bought, since the expected balance
        // afterwards is the old cash less the old cost.
        int cash = bingo.saveState.cash, cost = slot.CurrentCost();
        Host.Press("Slot1");
        Assert.True(Host.StepUntil(() => slot.state == PowerupSelected.State.Selected, 5f));
        // Deleted after the purchase has settled, so the file read next was written by starting
        // the round and must already hold the reduced cash.
        ForgetSave();
        Host.Press("ButtonPlay");
        Reach(SceneNames.Game);
        Assert.Equal(cash - cost, Saved().GetProperty("cash").GetInt32());
        Assert.True(GameVars.hasComeFromUI);
        Assert.Equal(new List<int> { slot.pickedPowerup }, bingo.levelPowerups);

        var controller = LevelController_Bingo.Inst()!;
        Assert.Equal(cards, controller.bingoCards.Count);
        // The first round opens with the tutorial; Escape closes it and leaves the round unpaused.
        Assert.True(Host.StepUntil(() => UI_TutorialOverlay.isActive && GlobalUIController.canPressButton, 10f), "no tutorial on the first round");
        Assert.True(Saved().GetProperty("hasShownIngameHelp").GetBoolean());
        Host.PressKey(KeyCode.Escape);
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(LevelController_Bingo.TutorialOverlayName), 1f), "Escape left the tutorial open");
        Assert.False(GameControllerScript.isPaused);
        Assert.True(Host.StepUntil(() => controller.state == LevelController_Bingo.State.InPlay, 15f));
        // Escape works as a toggle in play: the first press pauses and stops the time scale at 0,
        // the second resumes.
        Host.PressKey(KeyCode.Escape);
        Assert.True(GameControllerScript.isPaused);
        Assert.Equal(0f, Time.TimeScale);
        Host.PressKey(KeyCode.Escape);
        Assert.False(GameControllerScript.isPaused);

        ForgetSave();
        // Daub every called number as it comes, as a quick player would.
        Assert.True(Host.StepUntil(() =>
        {
            var balls = controller.ballsHolder!;
            foreach (var card in controller.bingoCards)
                foreach (var cell in card.cardNumbers)
                    if (!cell.isDaubed && balls.IsInRack(cell.cardNumberIndex)) cell.OnPointerDown(new PointerEventData());
            return SceneManager.IsLoaded(SceneNames.LevelOver);
        }, 200f, 0.05f), "the round never ended on the level over screen");
        var afterRound = Saved();
        Assert.Equal(1, afterRound.GetProperty("numLevelsPlayed").GetInt32());
        // Ties three sources together: the balance before the round, the price of the powerup and
        // the round's winnings. With 500 cash, a cost of 100 and 40 won, the file must say 440.
        Assert.Equal(cash - cost + LevelCompleteStats.levelCash, afterRound.GetProperty("cash").GetInt32());
        Assert.Equal(bingosBefore + LevelCompleteStats.levelTotalBingos, bingo.GetNumBingos());

        Reach(SceneNames.LevelOver);
        Host.Step(3f);
        var page = MenuScreens.Page<UI_LevelOver>();
        // The results have two layouts: five cards when land tokens were won, otherwise four. The
        // list of figures below must keep the order of the cards on screen, since the sequences
        // are compared item by item.
        var shown = LevelCompleteStats.levelLandTokens != 0 ? page.statCards5 : page.statCards4;
        var figures = new List<int> { LevelCompleteStats.levelTotalBingos, LevelCompleteStats.levelKeys, LevelCompleteStats.levelPuzzlePieces, LevelCompleteStats.levelCash };
        if (LevelCompleteStats.levelLandTokens != 0) figures.Add(LevelCompleteStats.levelLandTokens);
        Assert.Equal(figures.Select(f => f.ToString()), shown.Select(c => c.amountText!.Value));
        Assert.Equal(OvUtils.FloatToTimeString(LevelCompleteStats.levelTime, OvUtils.TimeStringFormat.Format_0_00_0),
            SceneObject.Find("RoundTime")!.GetComponentInChildren<UI_TextCountup>()!.text!.Value);
        // No back button here: Escape leaves the player on the results.
        Host.PressKey(KeyCode.Escape);
        Host.Step(0.5f);
        Assert.Equal(SceneNames.LevelOver, GlobalUIController.screenName);

        ForgetSave();
        Host.Press("ButtonNextLevel");
        // The rewards of the round are used up here; keys or pieces still in hand would keep their
        // overlays in front of the map.
        RewardOverlays.SpendEverything(Host);
        Reach(SceneNames.LevelSelect);
        Assert.Equal(1, Saved().GetProperty("numLevelsPlayed").GetInt32());
        // Land selection is no longer on the stack after a round, so the Escape at the end of the
        // test goes from the map straight to the title.
        Assert.Equal(new[] { SceneNames.Title }, GlobalUIController.screenStack);
        Assert.Equal(cards == 4 ? 1 : 0, bingo.saveState.questPathIndex);

        // The index counts from 0 while the button names count from 1. If open is 0, Level2 is
        // locked and Level1 glows; if it is 1, Level2 is unlocked and glows. The round's bingos
        // decide which case occurs, so the checks are written to hold for both.
        int open = bingo.GetHighestUnlockedLevel();
        Assert.Equal(open >= 1, bingo.GetNumBingos() >= bingo.GetBingosToUnlockLevel(1));
        var next = SceneObject.Find("Level2")!.GetComponent<UI_LevelSelectButton>()!;
        Assert.Equal(open < 1, next.locked);
        var glowing = SceneObject.Find("Level" + (open + 1))!.GetComponent<UI_LevelSelectButton>()!;
        Assert.True(glowing.glowGO!.ActiveSelf);
        Back(SceneNames.Title);
    }
}
