/*
 * Checks the daubers screen, the way to it from the map and back, the map's bingo counter, and the
 * sprite a round daubs with. The screen tests lean on LevelSelectFixture for the save, the map
 * page and the saved file, and set progress or menu scale before opening a page. RoundDauberTests
 * needs no menus: it builds a round for a given quest path, steps to play and inspects the numbers
 * already daubed.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Round;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class DaubersScreenTests : LevelSelectFixture
{
    /// <summary>
    /// The rows stand for a fresh save and one well into another quest; the same expectations must
    /// hold for both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 400)]
    public void All_forty_designs_show_ticked_and_open_whatever_the_progress(int land, int path, int bingos)
    {
        Save.questSetIndex = land;
        Save.questPathIndex = path;
        // Both counters get the value, so the outcome does not hang on which of them the selected
        // quest reads.
        Save.numBingos = Save.numBingos_path4 = bingos;
        GameVars.bingo.currentDauber = 3;
        MenuScreens.Open(Host, UI_Daubers.SceneName);
        var page = MenuScreens.Page<UI_Daubers>();

        Assert.Equal(40, page.dauberButtons.Count);
        for (int i = 0; i < 40; i++)
        {
            var d = page.dauberButtons[i];
            Assert.Equal(i, d.index);
            Assert.True(d.tickImage!.ActiveSelf);
            Assert.False(d.lockImage!.ActiveSelf);
            Assert.True(d.button!.Interactable);
            // Design i whatever the quest shown on the map: the first twenty are the two-card quests'.
            Assert.Same(Resources.LoadSprite($"sprites/daubers/dauber_{i:00}"), d.dauberImage!.Sprite);
        }
        // The labels start over after twenty designs. All three fit 1 + 4 * (i % 20): index 0
        // gives 1, index 19 gives 77, index 21 gives 5.
        Assert.Equal("Level 1", page.dauberButtons[0].levelText!.Value);
        Assert.Equal("Level 77", page.dauberButtons[19].levelText!.Value);
        Assert.Equal("Level 5", page.dauberButtons[21].levelText!.Value);

        // A press changes nothing: a level's dauber comes with the level.
        Host.Press("Dauber25");
        Assert.Equal(3, GameVars.bingo.currentDauber);
        Assert.All(page.dauberButtons, d => Assert.True(d.tickImage!.ActiveSelf));
    }

    [Fact]
    public void At_the_largest_menu_size_the_designs_take_three_columns_in_a_list_that_scrolls_to_the_last()
    {
        // The scale is a percentage, so 150 is expected to show up as an applied factor of 1.5. It
        // is set before the screen opens.
        PlayPreferences.Get().uiScale = 150;
        MenuScreens.Open(Host, UI_Daubers.SceneName);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        var page = MenuScreens.Page<UI_Daubers>();
        Assert.Equal(1.5f, SceneObject.FindObjectOfType<UI_MenuScale>()!.Applied, 3);

        var boxes = page.dauberButtons.Select(d => Box(d.SceneObject.RectTransform!)).ToList();
        // Each distinct left edge is a column; rounding keeps tiny float differences from counting
        // as extra ones.
        Assert.Equal(3, boxes.Take(20).Select(b => MathF.Round(b.X)).Distinct().Count());
        Assert.All(boxes, b => Assert.InRange(b.X, 0f, Application.ScreenWidth - b.Width));
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Covers(boxes[i], boxes[j]), $"Dauber{i} covers Dauber{j}");

        // The list runs past the screen's bottom; scrolled to its end, the last design stands inside the screen.
        Assert.True(boxes[^1].YMin < 0f || boxes[^1].YMax > Application.ScreenHeight);
        // Zero is the bottom end of the list. The box is measured again afterwards because the
        // ones above were taken before the scroll.
        SceneObject.Find("Daubers")!.GetComponent<ScrollRect>()!.VerticalNormalizedPosition = 0f;
        var last = Box(page.dauberButtons[^1].SceneObject.RectTransform!);
        // A lower edge between 0 and the screen height less the box's own height means the whole
        // box is on screen.
        Assert.InRange(last.YMin, 0f, Application.ScreenHeight - last.Height);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, so they are enough for an upright rectangle. The Y
    /// values are sorted because either may be the lower: (10, 50) and (30, 20) give X 10 to 30 and
    /// Y 20 to 50.
    /// </summary>
    private static Rect Box(RectTransform rt)
    {
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
        rt.GetWorldCorners(c);
        return Rect.MinMax(c[0].X, MathF.Min(c[0].Y, c[2].Y), c[2].X, MathF.Max(c[0].Y, c[2].Y));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not count as covering: X
    /// spans 0 to 10 and 10 to 20 give false.
    /// </summary>
    private static bool Covers(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    [Fact]
    public void The_maps_daubers_button_keeps_the_map_position_and_back_and_escape_return_to_the_map()
    {
        Save.numBingos = BingosFor(30);
        OpenMap();
        // Reached from the title, as a player does.
        GlobalUIController.screenName = SceneNames.LevelSelect;
        GlobalUIController.PushScreenName(SceneNames.Title);
        Page.scrollRect!.VerticalNormalizedPosition = 0.3f;
        // Read back rather than reusing 0.3, so the later comparisons use the position the scroll
        // view really holds.
        float position = Page.scrollRect.VerticalNormalizedPosition;
        Assert.Equal(Save.numBingos.ToString(), MenuScreens.Page<UI_BingosAmount>().amountText!.Value);

        Host.Press("ButtonDaubers");
        MenuScreens.WaitForScreen(Host, UI_Daubers.SceneName);
        Assert.Equal(position, GameVars.bingo.GetLevelSelectMapPosition(), 4);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
        // The position is compared once the map is rebuilt with its 80 items and revealed. While
        // no map exists the count is null, which is not equal to 80, so the wait goes on.
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_LevelSelect>()?.levelGroup.GetItems().Count == 80 && MenuScreens.Revealed(), 5f));
        Assert.Equal(position, Page.scrollRect!.VerticalNormalizedPosition, 3);
        // The daubers screen saved on the way out.
        Assert.Equal(position, SavedFile().levelSelectMapPosition, 4);

        Host.Press("ButtonDaubers");
        MenuScreens.WaitForScreen(Host, UI_Daubers.SceneName);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Press("ButtonBack");
        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
    }

    [Fact]
    public void The_bingo_counter_follows_the_quests_bingos()
    {
        Save.numBingos = 7;
        OpenMap();
        var amount = MenuScreens.Page<UI_BingosAmount>().amountText!;
        Assert.Equal("7", amount.Value);
        // The field is written with nothing announcing the change, so the counter has to pick it
        // up by itself within the next frame.
        Save.numBingos = 12;
        Host.Frame();
        Assert.Equal("12", amount.Value);
    }
}

[Collection("Engine")]
public sealed class RoundDauberTests
{
    /// <summary>
    /// The same dauber number gives a different sprite per quest path: 5 on path 0 is design 05,
    /// and on path 1 it is 5 + 20 = 25.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "dauber_05")]
    [InlineData(1, 5, "dauber_25")]
    public void The_round_daubs_with_the_levels_dauber_of_its_quest(int questPath, int dauber, string sprite)
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0, questPathIndex = questPath },
            () => GameVars.bingo.currentDauber = dauber);
        f.StepToPlay();
        var daubed = f.Controller.bingoCards.SelectMany(c => c.cardNumbers).Where(n => n.isDaubed).ToList();
        // Assert.All passes on an empty list, so this makes sure there is a daubed number to look
        // at.
        Assert.NotEmpty(daubed);
        Assert.All(daubed, n => Assert.Same(Resources.LoadSprite("sprites/daubers/" + sprite), n.checkSpriteRenderer!.Sprite));
    }
}
