/*
 * Tests the powerups screen as the step before a round: the shuffled pool its slots share, buying
 * a spin, and how play hands the landed powerups on. The constructor opens the screen for each
 * test with 1000 cash and a leftover powerup list, so a test can tell whether and when play
 * replaces that list. Results are read from GameVars.bingo, the navigator's name and stack, and
 * the save file.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class PowerupsScreenTests : GameTestBase
{
    public PowerupsScreenTests()
    {
        MenuScreens.Boot(Host);
        GameVars.bingo.saveState.cash = 1000;
        GameVars.bingo.levelPowerups = new List<int> { 5, 5 }; // left over from an earlier round
        GlobalUIController.screenName = SceneNames.Powerups;
        MenuScreens.Open(Host, SceneNames.Powerups);
    }

    private static UI_Powerups Page => MenuScreens.Page<UI_Powerups>();

    [Fact]
    public void The_pool_is_the_weighted_pool_shuffled_and_every_slot_starts_blank_on_it()
    {
        var pool = Page.powerupSelection;
        // Sorting the pool must give back the weighted pool, so the shuffle neither adds nor loses
        // an entry; the next check needs the order to differ.
        Assert.Equal(GameVars.bingo.InitPowerupSelection(), pool.Order());
        Assert.NotEqual(GameVars.bingo.InitPowerupSelection(), pool);
        Assert.Equal(new[] { "Slot1", "Slot2", "Slot3" }, Page.powerupIcons.Select(s => s.Name));
        Assert.All(Page.powerupIcons, s =>
        {
            // The slots must hold the very same list, not equal copies; -1 stands for nothing
            // picked yet.
            Assert.Same(pool, s.powerupSelection);
            Assert.Equal(-1, s.pickedPowerup);
        });
        Assert.Equal(Enumerable.Range(0, 3), Page.powerupIcons.Select(s => s.index));
    }

    [Fact]
    public void Play_with_no_slot_bought_starts_the_round_with_no_powerups()
    {
        Host.Press("ButtonPlay");
        MenuScreens.WaitForScreen(Host, SceneNames.Game);
        Assert.Empty(GameVars.bingo.levelPowerups);
        Assert.True(GameVars.hasComeFromUI);
        Assert.Equal(new[] { SceneNames.Powerups }, GlobalUIController.screenStack);
        Assert.True(File.Exists(MenuScreens.SaveFile(Host)));
    }

    [Fact]
    public void Play_while_a_slot_spins_waits_for_it_a_second_press_does_nothing_and_the_landed_powerup_goes_to_the_round()
    {
        var slot2 = Page.powerupIcons[1];
        int cost = slot2.CurrentCost();
        Host.Press("Slot2");
        Assert.Equal(PowerupSelected.State.Picking, slot2.state);
        // The price is taken when the spin starts, not when it lands.
        Assert.Equal((1000 - cost).ToString(), MenuScreens.Page<UI_CashBox>().cashText!.Value);

        Host.Press("ButtonPlay");
        Assert.False(Page.buttonPlay!.Interactable);
        Host.Press("ButtonPlay");
        Assert.Equal(SceneNames.Powerups, GlobalUIController.screenName);
        Assert.True(Host.StepUntil(() => slot2.state == PowerupSelected.State.Selected, 5f));
        Assert.Equal(SceneNames.Powerups, GlobalUIController.screenName);
        // Landing alone hands nothing over; the leftover list stays until the waiting play goes
        // ahead.
        Assert.Equal(new List<int> { 5, 5 }, GameVars.bingo.levelPowerups);

        MenuScreens.WaitForScreen(Host, SceneNames.Game);
        Assert.Equal(new List<int> { slot2.pickedPowerup }, GameVars.bingo.levelPowerups);
        // A single stack entry shows that the second press did not queue another move.
        Assert.Single(GlobalUIController.screenStack);
        Assert.Contains($"\"cash\":{1000 - cost}", File.ReadAllText(MenuScreens.SaveFile(Host)));
    }

    [Fact]
    public void Escape_presses_the_back_button()
    {
        MenuScreens.StandIn(Host, "UI_BingoGameLevelSelect");
        // Nothing is on the stack after the constructor, so back needs a screen to return to.
        GlobalUIController.screenStack.Push("UI_BingoGameLevelSelect");
        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, "UI_BingoGameLevelSelect");
    }
}
