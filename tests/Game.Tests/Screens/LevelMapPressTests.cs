/*
 * Checks what pressing things on the level map does to the save and where it leads. Scenes that a
 * press may open are stubbed before the map is loaded, then Host.Press acts on buttons by name and
 * the tests compare the live Save, the copy read back by SavedFile and the loaded scenes. The same
 * level button has three outcomes: an open level starts the way to a round, a completed one gives
 * its prize, and a locked one does nothing.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapPressTests : LevelSelectFixture
{
    [Theory]
    [InlineData(false, "UI_Powerups")]
    [InlineData(true, "pop_scene_wheeloffortune")]
    public void An_open_level_is_stored_and_saved_and_leads_to_the_powerups_through_the_wheel_when_due(bool wheelDue, string next)
    {
        Stub(SceneNames.Powerups);
        Stub(UI_WheelOfFortune.SceneName);
        Save.numBingos = BingosFor(9);
        Save.levelBonusesHaveBeenTaken[0] = true;
        OpenMap(wheelDue);
        Page.scrollRect!.VerticalNormalizedPosition = 0.02f;
        // Read back rather than assumed, so the saved value is compared with the position the
        // scroll view really took.
        float position = Page.scrollRect.VerticalNormalizedPosition;

        Host.Press("Level10");

        Assert.True(Loaded(next));
        Assert.Equal(9, GameVars.bingo.currentLevelIndex);
        // Index 9 lies in the group 8 to 11, which shares dauber 2.
        Assert.Equal(2, GameVars.bingo.currentDauber);
        // Holds in both cases: the wheel's destination is set even when the wheel is passed over.
        Assert.Equal("UI_Powerups", UI_WheelOfFortune.nextScreenName);
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
        var saved = SavedFile();
        Assert.Equal(9, saved.lastHighestLevelUnlocked);
        Assert.Equal(position, saved.levelSelectMapPosition, 4);
    }

    [Fact]
    public void A_locked_level_does_nothing()
    {
        Stub(SceneNames.Powerups);
        OpenMap();
        Host.Press("Level2");
        Host.Step(1f);
        Assert.True(SceneManager.IsLoaded(SceneNames.LevelSelect));
        Assert.False(SceneManager.IsLoaded(SceneNames.Powerups));
        Assert.False(File.Exists(Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt")));
    }

    [Fact]
    public void A_completed_levels_prize_gives_three_keys_once_is_saved_and_leaves_the_button_unpressable()
    {
        Stub(SceneNames.Powerups);
        Save.numBingos = BingosFor(12);
        Save.numKeys = 1;
        OpenMap();

        Host.Press("Level6");

        // The count started at 1 and ends at 3, not 4, so the prize does not simply add its keys
        // to those held.
        Assert.Equal(3, Save.numKeys);
        Assert.True(Save.levelBonusesHaveBeenTaken[5]);
        var b = Level(5);
        Assert.False(b.prizeIsAvailable);
        Assert.False(b.completedPrizeGO!.ActiveSelf);
        Assert.False(b.button!.Interactable);
        var saved = SavedFile();
        Assert.Equal(3, saved.numKeys);
        Assert.True(saved.levelBonusesHaveBeenTaken[5]);
        // The chests open over the map; the three keys go on three chests, and only then can the row close.
        var chests = UI_TreasuresOverlay.Inst()!;
        Assert.True(chests.IsShowing);
        for (int i = 1; i <= 3; i++)
        {
            // Looked for before each chest, so the close button must stay away until the third key
            // is spent.
            Assert.Null(SceneObject.Find("ButtonCloseTreasures"));
            Host.Press("Chest" + i);
        }
        Assert.Equal(0, Save.numKeys);
        Assert.Equal(0, SavedFile().numKeys);
        Host.Press("ButtonCloseTreasures");
        Assert.False(chests.IsShowing);
        Assert.True(SceneManager.IsLoaded(SceneNames.LevelSelect));

        // Emptied so that a second award would be seen at once. The completed level must not start
        // a round either.
        Save.numKeys = 0;
        Host.Press("Level6");
        Host.Step(1f);
        Assert.Equal(0, Save.numKeys);
        Assert.False(SceneManager.IsLoaded(SceneNames.Powerups));
    }

    [Fact]
    public void Switching_quests_keeps_each_quests_own_map_position()
    {
        Save.levelSelectMapPosition_path2 = 0.75f;
        OpenMap();
        Page.scrollRect!.VerticalNormalizedPosition = 0.25f;

        Host.Press("Button4CardQuest");
        // The save changes before the page is rebuilt, so the wait also asks for the new title and
        // a full set of 80 levels before anything is read.
        Assert.True(Host.StepUntil(() => Save.questPathIndex == 1 && SceneObject.Find("Title4") != null && Page.levelGroup.GetItems().Count == 80, 5f));
        Host.Step(0.5f); // the cover lifts
        Assert.Equal(0.25f, Save.levelSelectMapPosition, 3);
        Assert.Equal(0.75f, Page.scrollRect!.VerticalNormalizedPosition, 3);

        Page.scrollRect.VerticalNormalizedPosition = 0.6f;
        Host.Press("Button2CardQuest");
        Assert.True(Host.StepUntil(() => Save.questPathIndex == 0 && SceneObject.Find("Title2") != null && Page.levelGroup.GetItems().Count == 80, 5f));
        Assert.Equal(0.6f, Save.levelSelectMapPosition_path2, 3);
        // The 0.25 left behind at the first switch comes back, although the other quest was
        // scrolled to 0.6 in between.
        Assert.Equal(0.25f, Page.scrollRect!.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_land_button_saves_and_leaves_without_storing_the_position()
    {
        Stub(SceneNames.LandSelection);
        OpenMap();
        Page.scrollRect!.VerticalNormalizedPosition = 0.4f;
        Host.Press("ButtonLandSelection");
        Assert.True(Loaded(SceneNames.LandSelection));
        // The map stood at 0.4 but the file keeps 0: this way out saves without copying the
        // position, unlike a level press or a quest switch.
        Assert.Equal(0f, SavedFile().levelSelectMapPosition);
    }

    [Fact]
    public void Escape_presses_the_back_button_which_returns_to_the_screen_before()
    {
        Stub(SceneNames.LandSelection);
        GlobalUIController.screenStack.Push(SceneNames.LandSelection);
        OpenMap();
        Assert.Same(SceneObject.Find("ButtonBack"), Page.controllerBackButtonGO);
        Host.PressKey(KeyCode.Escape);
        Assert.True(Loaded(SceneNames.LandSelection));
        Assert.Empty(GlobalUIController.screenStack);
    }
}
