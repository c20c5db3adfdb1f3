using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>One level from the powerup screen to the map: buy, play, daub everything, read the results, go on.</summary>
public sealed class LevelPathTests : GameTestBase
{
    private const string Map = "UI_BingoGameLevelSelect";

    [Fact]
    public void A_bought_powerup_a_played_round_its_figures_on_the_level_over_the_save_and_next_to_the_map()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, Map);
        var bingo = GameVars.bingo;
        bingo.saveState.cash = 500;
        // The index counts from 0 and the title from 1, so 4 here becomes "Level 5 complete!" at
        // the end.
        bingo.currentLevelIndex = 4;
        // Quick calls: the fastest call speed takes 2 s off the base time.
        bingo.saveState.currentCallSpeedIndex = 3;
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        // With 2 s taken off, a ball comes about every 0.3 s, which keeps a whole round inside the
        // 120 s limit below.
        db.TimeForNextBall = 2.3f;
        db.LevelEndTimer = 0.5f;
        // Open loads the scene without telling the navigator, so its current screen name has to be
        // set by hand.
        GlobalUIController.screenName = SceneNames.Powerups;
        MenuScreens.Open(Host, SceneNames.Powerups);

        var slot = MenuScreens.Page<UI_Powerups>().powerupIcons[0];
        int cost = slot.CurrentCost();
        Host.Press("Slot1");
        Assert.True(Host.StepUntil(() => slot.state == PowerupSelected.State.Selected, 5f));
        Host.Press("ButtonPlay");
        MenuScreens.WaitForScreen(Host, SceneNames.Game);
        Assert.Equal(new List<int> { slot.pickedPowerup }, bingo.levelPowerups);

        // Daub every called number, as a quick player would.
        Assert.True(Host.StepUntil(() =>
        {
            // The predicate itself plays the round, pressing on each check; the controller can be
            // absent while scenes change, hence the null-conditional call.
            LevelController_Bingo.Inst()?.Debug_PressAllNumbers();
            return SceneManager.IsLoaded(SceneNames.LevelOver);
        }, 120f, 0.05f), "the round never ended on the level over screen");

        // Saved when the round completed, with its coins credited.
        var saved = JsonDocument.Parse(File.ReadAllText(MenuScreens.SaveFile(Host))).RootElement;
        Assert.Equal(500 - cost + LevelCompleteStats.levelCash, saved.GetProperty("cash").GetInt32());
        Assert.Equal(LevelCompleteStats.levelKeys, saved.GetProperty("numKeys").GetInt32());
        Assert.Equal(1, saved.GetProperty("numLevelsPlayed").GetInt32());

        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Step(3f);
        var page = MenuScreens.Page<UI_LevelOver>();
        // A fifth card exists only when land tokens were won, and the figures list grows by the
        // same condition so both stay aligned.
        var cards = LevelCompleteStats.levelLandTokens != 0 ? page.statCards5 : page.statCards4;
        var figures = new List<int> { LevelCompleteStats.levelTotalBingos, LevelCompleteStats.levelKeys, LevelCompleteStats.levelPuzzlePieces, LevelCompleteStats.levelCash };
        if (LevelCompleteStats.levelLandTokens != 0) figures.Add(LevelCompleteStats.levelLandTokens);
        Assert.Equal(figures.Select(f => f.ToString()), cards.Select(c => c.amountText!.Value));
        Assert.Equal("Level 5 complete!", page.titleText!.Value);

        Host.Press("ButtonNextLevel");
        RewardOverlays.SpendEverything(Host);
        MenuScreens.WaitForScreen(Host, Map);
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
    }
}
