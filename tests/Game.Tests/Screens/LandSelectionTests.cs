using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LandSelectionTests : GameTestBase
{
    private const string Map = "UI_BingoGameLevelSelect";

    public LandSelectionTests()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, Map);
    }

    /// <summary>
    /// Indexes count from zero while the button names count from one: Land(1) is the land behind
    /// "Land2Button". The page is looked up on each call, so the result follows a reloaded scene.
    /// </summary>
    private static UI_QuestSelectionItem Land(int i) => MenuScreens.Page<UI_QuestSelection>().items[i];

    [Fact]
    public void Fresh_state_land_2_is_locked_at_0_of_1000_with_its_bonus_and_a_press_does_nothing()
    {
        MenuScreens.Open(Host, SceneNames.LandSelection);
        var land1 = Land(0);
        var land2 = Land(1);
        Assert.False(land1.lockGO!.ActiveSelf);
        Assert.False(land1.meterGO!.ActiveSelf);
        Assert.False(land1.infoGO!.ActiveSelf);
        Assert.True(land2.lockGO!.ActiveSelf);
        Assert.True(land2.meterGO!.ActiveSelf);
        Assert.Equal("0 / 1000", land2.meterText!.Value);
        Assert.Equal(0f, land2.meterFillImage!.FillAmount);
        Assert.True(land2.infoGO!.ActiveInHierarchy);
        Assert.Equal("+1 ball per round", land2.infoText!.Value);

        Host.Press("Land2Button");
        Host.Step(1f);
        Assert.Equal(0, GameVars.bingo.GetCurrentLand());
        Assert.Equal("UI_TitleScreen", GlobalUIController.screenName);
        // A missing file shows that the press never got as far as saving, which a check of the
        // current land alone would not reveal.
        Assert.False(File.Exists(MenuScreens.SaveFile(Host)));
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(1500, true)]
    public void Land_2_opens_at_1000_tokens_of_land_1_and_choosing_it_saves_and_goes_to_the_map(int tokens, bool open)
    {
        // The gate of a land reads the tokens of the land before it, so entry 0 decides whether
        // land 2 is open.
        GameVars.bingo.saveState.landTokens[0] = tokens;
        // Set away from 0 so that the later check can tell a quest type that was kept from one
        // that was reset.
        GameVars.bingo.saveState.questPathIndex = 1;
        MenuScreens.Open(Host, SceneNames.LandSelection);
        Assert.Equal(!open, Land(1).lockGO!.ActiveSelf);
        Assert.Equal(!open, Land(1).meterGO!.ActiveSelf);
        // 999 / 1000 gives 0.999. Comparing to three decimals fails if the meter is rounded up to
        // full one token early.
        if (!open) Assert.Equal(0.999f, Land(1).meterFillImage!.FillAmount, 3);

        Host.Press("Land2Button");
        if (!open)
        {
            Host.Step(1f);
            Assert.Equal(0, GameVars.bingo.GetCurrentLand());
            return;
        }
        MenuScreens.WaitForScreen(Host, Map);
        Assert.Equal(1, GameVars.bingo.GetCurrentLand());
        Assert.Equal(1, GameVars.bingo.GetCurrentQuestPath()); // the quest type last chosen stays
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
        // The file's text is searched rather than the live state, so the choice must have reached
        // the disk, not just memory.
        Assert.Contains("\"questSetIndex\":1", File.ReadAllText(MenuScreens.SaveFile(Host)));
    }

    [Fact]
    public void The_first_land_is_always_open_and_the_shipped_titles_come_in_the_players_language()
    {
        GameVars.SetCurrentLanguage(Localization_Language.German);
        MenuScreens.Open(Host, SceneNames.LandSelection);
        MenuScreens.SettleContent(Host);
        Assert.Equal("Sonnige Wiesen", Land(0).titleText!.Value);
        Assert.Equal("Muschelküste", Land(1).titleText!.Value);
        Assert.Equal("+1 Kugel pro Runde", Land(1).infoText!.Value);

        Host.Press("Land1Button");
        MenuScreens.WaitForScreen(Host, Map);
        Assert.Equal(0, GameVars.bingo.GetCurrentLand());
    }

    [Fact]
    public void On_the_first_visit_of_the_day_a_land_leads_through_the_wheel_which_is_told_to_go_on_to_the_map()
    {
        MenuScreens.StandIn(Host, UI_WheelOfFortune.SceneName);
        // Yesterday's index makes this the first visit of the day. With today stored instead, the
        // wheel would not be due.
        GameVars.bingo.saveState.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex() - 1;
        MenuScreens.Open(Host, SceneNames.LandSelection);
        Host.Press("Land1Button");
        MenuScreens.WaitForScreen(Host, UI_WheelOfFortune.SceneName);
        // The wheel learns its destination through this static field, which has to be filled
        // before the wheel's scene takes over.
        Assert.Equal(Map, UI_WheelOfFortune.nextScreenName);
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
    }

    [Fact]
    public void The_new_land_announcement_shows_once_after_the_reveal_for_three_seconds()
    {
        // The flag is raised before the load because the page uses it up while it is still
        // covered, as the checks after the first half second show.
        LevelCompleteStats.unlockedNewLand = true;
        SceneManager.LoadScene(SceneNames.LandSelection);
        Host.Step(0.5f);
        var overlay = MenuScreens.Page<UI_NewLandUnlockedOverlay>();
        // Lowering the flag this early is what limits the announcement to one visit: the second
        // opening below finds nothing to announce.
        Assert.False(LevelCompleteStats.unlockedNewLand);
        Assert.False(overlay.IsShowing); // still behind the cover
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Frame();
        Assert.True(overlay.IsShowing);
        Assert.Equal(Vector3.Zero, overlay.Transform.LocalPosition);
        // 2.8 s and then 0.3 s more bracket the three seconds: still up at 2.8, gone by 3.1.
        Host.Step(2.8f);
        Assert.True(overlay.IsShowing);
        Host.Step(0.3f);
        Assert.False(overlay.IsShowing);
        Assert.Equal(UI_NewLandUnlockedOverlay.OffScreen, overlay.Transform.LocalPosition);

        MenuScreens.Open(Host, SceneNames.LandSelection);
        // Loading the scene again builds a new page, so the overlay must be fetched again; the
        // earlier reference belongs to the old one.
        overlay = MenuScreens.Page<UI_NewLandUnlockedOverlay>();
        Host.Step(0.5f);
        Assert.False(overlay.IsShowing);
        Assert.Equal(UI_NewLandUnlockedOverlay.OffScreen, overlay.Transform.LocalPosition);
    }

    [Fact]
    public void At_the_largest_menu_size_the_page_keeps_its_size_before_while_and_after_the_announcement_shows()
    {
        // The preference is a percentage and Applied is a factor, so 150 is expected back as 1.5.
        PlayPreferences.Get().uiScale = 150;
        LevelCompleteStats.unlockedNewLand = true;
        SceneManager.LoadScene(SceneNames.LandSelection);
        var overlay = MenuScreens.Page<UI_NewLandUnlockedOverlay>();
        var size = SceneObject.FindObjectOfType<UI_MenuScale>()!;
        Host.Step(0.5f);
        Assert.Equal(1.5f, size.Applied, 3);
        Assert.True(Host.StepUntil(() => overlay.IsShowing, 5f));
        // Once its pop has settled, and on its way off again.
        Host.Step(1f);
        Assert.Equal(1.5f, size.Applied, 3);
        // An empty list means that the enlarged page, announcement included, still fits on the
        // screen.
        Assert.Empty(size.Offscreen());
        Assert.True(Host.StepUntil(() => !overlay.IsShowing, 5f));
        // One frame after the overlay has gone, so a change of size caused by its removal would
        // show up here.
        Host.Frame();
        Assert.Equal(1.5f, size.Applied, 3);
    }

    [Fact]
    public void Escape_presses_the_back_button_which_returns_to_the_screen_before()
    {
        MenuScreens.StandIn(Host, "UI_TitleScreen");
        // The back button takes its target from the top of the stack, so an entry must be there
        // before Escape is pressed. Going back removes it, hence the empty stack at the end.
        GlobalUIController.screenStack.Push("UI_TitleScreen");
        MenuScreens.Open(Host, SceneNames.LandSelection);
        Assert.Equal(SceneObject.Find("ButtonBack"), MenuScreens.Page<UI_QuestSelection>().controllerBackButtonGO);
        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, "UI_TitleScreen");
        Assert.Empty(GlobalUIController.screenStack);
    }
}
