/*
 * Checks the results screen after a round: the stat cards it deals and where its button leads. The
 * constructor fills the static LevelCompleteStats that the screen reads, and single tests add land
 * tokens or the new-land flag before loading it. One press on the button then saves, cuts the
 * screen stack down to the title and goes to the map, or to the land selection when a land was
 * opened.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelOverTests : GameTestBase
{
    private const string Map = "UI_BingoGameLevelSelect";

    public LevelOverTests()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, Map);
        // The four amounts differ from one another, so a card showing the wrong stat is caught.
        LevelCompleteStats.levelTotalBingos = 3;
        LevelCompleteStats.levelKeys = 2;
        LevelCompleteStats.levelPuzzlePieces = 1;
        LevelCompleteStats.levelCash = 250;
    }

    private static UI_LevelOver Page => MenuScreens.Page<UI_LevelOver>();

    /// <summary>Loads the screen and stops in the frame its set-up ran, when the first card is dealt.</summary>
    private void OpenAtSetUp()
    {
        SceneManager.LoadScene(SceneNames.LevelOver);
        Host.Frame();
        // Which layout is used depends on the tokens, so both are watched. The wait relies on the
        // first card's amount, the bingos, not being zero.
        Assert.True(Host.StepUntil(() => Page.statCards4[0].amount != 0 || Page.statCards5[0].amount != 0, 5f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Four_cards_without_land_tokens_five_with_them_dealt_half_a_second_apart_land_tokens_last(int tokens)
    {
        LevelCompleteStats.levelLandTokens = tokens;
        OpenAtSetUp();
        bool five = tokens != 0;
        Assert.Equal(five, Page.statCardLayout5!.ActiveSelf);
        Assert.Equal(!five, Page.statCardLayout4!.ActiveSelf);
        var cards = five ? Page.statCards5 : Page.statCards4;
        // Cards are dealt in this order, not by type number: type 3 comes before type 2, and type
        // 4 is added at the end only when there are tokens.
        var expected = new List<(int Type, int Amount)> { (0, 3), (1, 2), (3, 1), (2, 250) };
        if (five) expected.Add((4, tokens));
        Assert.Equal(expected, cards.Select(c => (c.type, c.amount)));
        Assert.All(cards, c => Assert.Same(c.iconSprites[c.type], c.iconImage!.Sprite));

        // Appearance times, measured from the set-up: 0, 0.5, 1.0, 1.5 and (land tokens) 2.0 s.
        var appeared = new float?[cards.Count];
        float t = 0;
        while (t < 2.6f)
        {
            // Looked at before the frame is run, so the first card is noted at t = 0. An entry is
            // written once and then keeps its time.
            for (int i = 0; i < cards.Count; i++)
                if (appeared[i] == null && cards[i].HasAppeared) appeared[i] = t;
            Host.Frame();
            t += HeadlessHost.DefaultFrame;
        }
        for (int i = 0; i < cards.Count; i++) Assert.Equal(i * 0.5f, appeared[i]!.Value, 0.05f);
        Assert.NotNull(Page.audioGroup!.GetAudioPlayer("ItemAppear")!.playedClip);

        // The printed amounts are compared after a further second, when the last card has had time
        // to reach its final number.
        Host.Step(1f);
        Assert.Equal(expected.Select(e => e.Amount.ToString()), cards.Select(c => c.amountText!.Value));
    }

    [Fact]
    public void Next_with_nothing_to_open_saves_resets_the_stack_to_the_title_and_goes_to_the_map_once()
    {
        // Two screens from the round are left on the stack, so the check below shows a real reset
        // and not a stack that was empty all along.
        GlobalUIController.screenStack.Push("UI_Powerups");
        GlobalUIController.screenStack.Push("pop_scene_game_traditional");
        MenuScreens.Open(Host, SceneNames.LevelOver);
        // Capturing starts before the press so that the hiding of the banner is caught in the log.
        var log = Log.StartCapture();
        AdMediator.ShowBanner();

        Host.Press("ButtonNextLevel");
        // The first press disables the button and hides the page under it: no second press can reach it.
        Assert.False(Page.buttonNextLevel!.Interactable);
        Assert.False(Page.panelGO!.ActiveSelf);
        Assert.False(Page.buttonNextLevel.SceneObject.ActiveInHierarchy);
        MenuScreens.WaitForScreen(Host, Map);
        Assert.Equal(Map, GlobalUIController.screenName);
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
        // Exactly one entry for the map means it was opened once.
        Assert.Single(GlobalUIController.screenList, Map);
        Assert.True(File.Exists(MenuScreens.SaveFile(Host)));
        Assert.Contains("hiding banner", log);
        Assert.False(AdMediator.BannerShown);
    }

    [Fact]
    public void A_round_that_opened_a_land_ends_on_the_land_selection_which_announces_it()
    {
        LevelCompleteStats.unlockedNewLand = true;
        MenuScreens.Open(Host, SceneNames.LevelOver);
        Host.Press("ButtonNextLevel");
        MenuScreens.WaitForScreen(Host, SceneNames.LandSelection);
        Assert.Equal(new[] { "UI_TitleScreen" }, GlobalUIController.screenStack);
        Assert.True(Host.StepUntil(() => MenuScreens.Page<UI_NewLandUnlockedOverlay>().IsShowing, 5f));
        // The flag outlives this screen, which only picks its destination by it; by the time the
        // announcement shows it has been lowered.
        Assert.False(LevelCompleteStats.unlockedNewLand);
    }
}
