/*
 * Runs the daily wheel across a change of UTC day with a clock that moves only when the test moves
 * it. The save's last wheel day is first set to today, so Play leads straight to the lands; after
 * midnight the same press leads through the wheel. The reward is checked against the save's
 * counters, and the spent day against the save file.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Progression;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>
/// A player who has had today's wheel plays on the title; a second later it is the next UTC day, and the same press
/// opens the wheel first, whose spin and quit lead on to the lands; back goes to the title, and the wheel is spent.
/// </summary>
public sealed class DailyWheelScenarioTests : GameTestBase
{
    /// <summary>
    /// Waits for the screen and then for its reveal, with a short step after it, so that the next
    /// press lands on a settled page.
    /// </summary>
    private void Reach(string screen)
    {
        MenuScreens.WaitForScreen(Host, screen, 10f);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f), $"{screen} was never revealed");
        Host.Step(0.1f);
    }

    [Fact]
    public void The_next_utc_day_the_wheel_comes_first_then_the_screen_the_player_asked_for()
    {
        var clock = new FixedClock(new DateTimeOffset(2027, 6, 1, 23, 59, 59, TimeSpan.Zero));
        MenuScreens.Boot(Host);
        GameVars_Bingo.clock = clock;
        var save = GameVars.bingo.saveState;
        save.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex();

        SceneManager.LoadScene(SceneNames.Title);
        Reach(SceneNames.Title);
        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);
        Host.PressKey(KeyCode.Escape);
        Reach(SceneNames.Title);

        // One second takes 23:59:59 on 1 June to 00:00:00 on 2 June, which raises the day index.
        clock.Now = clock.Now.AddSeconds(1);
        Host.Press("ButtonPlay");
        Reach(UI_WheelOfFortune.SceneName);
        var wheel = MenuScreens.Page<UI_WheelOfFortune>();
        Assert.Equal(SceneNames.LandSelection, UI_WheelOfFortune.nextScreenName);
        // The day is already spent when the wheel opens, before any spin.
        Assert.False(GameVars.bingo.IsDailyBingoNumberAvailable());
        int cash = save.cash, treasures = save.numTreasureOwned, bingos = save.numBingos + save.numBingos_path2;

        Host.Press("ButtonSpin");
        Assert.True(Host.StepUntil(() => wheel.state == UI_WheelOfFortune.SpinState.Stopped, 15f));
        int amount = wheel.currentSegmentValue;
        // The default case is bingos, which are paid on both quest paths: a prize of 3 raises the
        // sum by 6, and half of that is the 3 shown on the segment.
        var gained = wheel.currentSegmentType switch
        {
            UI_WheelOfFortune.RewardType.Cash => save.cash - cash,
            UI_WheelOfFortune.RewardType.Treasure => save.numTreasureOwned - treasures,
            _ => (save.numBingos + save.numBingos_path2 - bingos) / 2,
        };
        Assert.Equal(amount, gained);

        Host.Press("ButtonQuit");
        Reach(SceneNames.LandSelection);
        // The wheel leaves no entry on the stack, so Escape from the lands returns to the title.
        Assert.Equal(new[] { SceneNames.Title }, GlobalUIController.screenStack);
        var file = File.ReadAllText(MenuScreens.SaveFile(Host));
        Assert.Contains($"\"dailyBingoNumberLastDay\":{GameVars_Bingo.GetUTCDayIndex()}", file);

        Host.PressKey(KeyCode.Escape);
        Reach(SceneNames.Title);
        // The clock has not moved since the wheel, so this press must skip it.
        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);
    }
}
