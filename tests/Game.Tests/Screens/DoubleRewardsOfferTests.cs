using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>The double-the-rewards video on the level over screen: the doubling, the land tokens near the cap, failure, no video.</summary>
public sealed class DoubleRewardsOfferTests : GameTestBase
{
    public DoubleRewardsOfferTests()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, SceneNames.LevelSelect);
        MenuScreens.StandIn(Host, SceneNames.LandSelection);
        LocalAdSettings.Get().rewardedSeconds = 1f;
        // The close button from the start, so a test can close the video early.
        LocalAdSettings.Get().rewardedSkipAfterSeconds = 0f;
    }

    /// <summary>
    /// Page, Box and VideoShown are looked up afresh on each use, so they follow reopened screens;
    /// a null Box is how the tests see that there is no offer.
    /// </summary>
    private static UI_LevelOver Page => MenuScreens.Page<UI_LevelOver>();
    private static GambleBox? Box => SceneObject.FindObjectOfType<GambleBox>();
    private static bool VideoShown => SceneManager.IsLoaded(LocalRewardedVideo.SceneName);

    private void Open()
    {
        MaxSDKHandler.LoadRewardedAd();
        // A load takes the ad client a moment; the offer is made only for a video that is there.
        Host.StepUntil(MaxSDKHandler.IsRewardAdReady, 1f);
        MenuScreens.Open(Host, SceneNames.LevelOver);
    }

    /// <summary>
    /// The video scene needs a frame to appear. Three seconds is ample for a one-second video, and
    /// the last 0.1 s leaves time for the reward to be handled after the scene has gone.
    /// </summary>
    private void WatchToTheEnd()
    {
        Host.Press("ButtonDoubleRewards");
        Host.Frame();
        Assert.True(VideoShown);
        Assert.True(Host.StepUntil(() => !VideoShown, 3f));
        Host.Step(0.1f);
    }

    /// <summary>The save state as the round's completion left it: the yield credited once.</summary>
    private static void Completed(int keys, int cash, int bingos, int pieces, int tokens)
    {
        // The yield goes in twice: the stats say what the round won, the save holds the balances
        // after the first credit. With 120 coins in both, a doubling must end at 240. Land tokens
        // go into the stats alone; the token test sets their balance itself.
        LevelCompleteStats.levelKeys = keys;
        LevelCompleteStats.levelCash = cash;
        LevelCompleteStats.levelTotalBingos = bingos;
        LevelCompleteStats.levelPuzzlePieces = pieces;
        LevelCompleteStats.levelLandTokens = tokens;
        var bingo = GameVars.bingo;
        var save = bingo.saveState;
        save.numKeys = keys;
        save.cash = cash;
        save.numPuzzlePiecesOwned = pieces;
        bingo.SetNumBingos(bingos);
    }

    [Fact]
    public void A_watched_video_doubles_keys_coins_bingos_and_pieces_the_cards_show_it_and_it_is_saved()
    {
        Completed(keys: 3, cash: 120, bingos: 2, pieces: 1, tokens: 0);
        var save = GameVars.bingo.saveState;
        // Taken before the video because the bonus coins must not raise the coins-won statistic,
        // although they do raise the balance.
        int coinsWon = save.statsLevels[(int)GlobalStat.CoinsWon];
        Open();
        Assert.True(Box!.buttonWatchVideo_Special!.SceneObject.ActiveSelf);
        Assert.False(Box.buttonWatchVideo!.SceneObject.ActiveSelf);
        Assert.False(Box.result_specialGO!.ActiveSelf);
        // A banner is put up so there is something for the video to take down.
        AdMediator.ShowBanner();

        WatchToTheEnd();

        Assert.False(AdMediator.BannerShown);
        Assert.Equal(6, save.numKeys);
        Assert.Equal(240, save.cash);
        Assert.Equal(4, GameVars.bingo.GetNumBingos());
        Assert.Equal(2, save.numPuzzlePiecesOwned);
        Assert.Equal(coinsWon, save.statsLevels[(int)GlobalStat.CoinsWon]);
        Assert.True(Box.result_specialGO.ActiveSelf);
        Assert.False(Box.gambleButton!.ActiveSelf);
        Assert.False(Box.buttonWatchVideo_Special.SceneObject.ActiveSelf);

        Host.Step(2.5f);
        Assert.True(Page.statCardLayout4!.ActiveSelf);
        // The cards read bingos, keys, pieces, coins, after 2.5 s for them to reach their doubled
        // values.
        Assert.Equal(new[] { "4", "6", "2", "240" }, Page.statCards4.Select(c => c.amountText!.Value));
        Assert.Contains("\"cash\":240", File.ReadAllText(MenuScreens.SaveFile(Host)));

        // Once only: a second answer credits nothing more.
        Box.SuccessOrFailCallback(true, "true");
        Assert.Equal(240, save.cash);
    }

    /// <summary>
    /// The starting balance already includes the round's own tokens, so the video adds them once
    /// more: 990 + 4 = 994 stays below the cap, while 999 + 4 = 1003 is cut to 1000 and opens the
    /// land.
    /// </summary>
    [Theory]
    [InlineData(999, 4, 1000, true)]   // 995 + 4 at completion, then capped at 1000 and the new land opens
    [InlineData(990, 4, 994, false)]
    public void Doubled_land_tokens_in_the_first_land_are_capped_at_1000_and_open_the_next_land(int afterCompletion, int won, int expected, bool opens)
    {
        Completed(0, 0, 0, 0, won);
        var save = GameVars.bingo.saveState;
        save.landTokens[0] = afterCompletion;
        Open();
        WatchToTheEnd();
        Assert.Equal(expected, save.landTokens[0]);
        Assert.Equal(opens, LevelCompleteStats.unlockedNewLand);
        Assert.Equal(opens ? 1 : 0, save.maxLandUnlocked);
        // The cap applies to the balance and not to the round's figure: with 4 won it reads 8 even
        // when just one token fitted under 1000.
        Assert.Equal(won * 2, LevelCompleteStats.levelLandTokens);
        Host.Step(3f);
        Assert.Equal((won * 2).ToString(), Page.statCards5[4].amountText!.Value);

        Host.Press("ButtonNextLevel");
        // A newly opened land sends the player to the land selection; otherwise the next stop is
        // the map.
        MenuScreens.WaitForScreen(Host, opens ? SceneNames.LandSelection : SceneNames.LevelSelect);
    }

    [Fact]
    public void A_video_that_fails_removes_the_offer_and_credits_nothing()
    {
        Completed(3, 120, 2, 1, 0);
        LocalAdSettings.Get().rewardedDisplayFails = true;
        Open();
        Host.Press("ButtonDoubleRewards");
        Host.Frame();
        Host.Frame();
        Assert.Null(Box);
        Assert.Equal(120, GameVars.bingo.saveState.cash);
        Assert.Equal(3, LevelCompleteStats.levelKeys);
    }

    [Fact]
    public void A_video_closed_early_credits_nothing_and_without_a_video_there_is_no_offer()
    {
        Completed(3, 120, 2, 1, 0);
        Open();
        Host.Press("ButtonDoubleRewards");
        // Closed 0.3 s into a one-second video. The 2 s afterwards run past its natural end, so a
        // reward arriving late would be caught. The offer itself stays, unlike after a failure.
        Host.Step(0.3f);
        Host.Press("ButtonCloseVideo");
        Host.Step(2f);
        Assert.NotNull(Box);
        Assert.False(Box!.result_specialGO!.ActiveSelf);
        Assert.Equal(120, GameVars.bingo.saveState.cash);

        LocalAdSettings.Get().rewardedFill = false;
        MaxSDKHandler.LoadRewardedAd();
        // Opened directly, since the helper would spend its second waiting for a video that will
        // not come.
        MenuScreens.Open(Host, SceneNames.LevelOver);
        Host.Frame();
        Assert.Null(Box);
    }
}
