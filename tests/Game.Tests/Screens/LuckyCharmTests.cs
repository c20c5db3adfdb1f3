/*
 * Checks the lucky charm panel on the powerups screen: which button it offers, how a treasure or a
 * rewarded video turns the charm on, and how the next round uses it up. Each test goes through
 * Open, which prepares the save and the ad settings before it loads the screen. Charm searches the
 * scenes afresh on each read, so it turns null once the panel has been removed.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LuckyCharmTests : GameTestBase
{
    public LuckyCharmTests()
    {
        MenuScreens.Boot(Host);
        // A half-second video ends well within the 3 s that the video test waits for the charm.
        LocalAdSettings.Get().rewardedSeconds = 0.5f;
    }

    private static UI_LuckyCharm? Charm => SceneObject.FindObjectOfType<UI_LuckyCharm>();

    private void Open(bool active, int treasures, bool videoFill)
    {
        var save = GameVars.bingo.saveState;
        save.numLuckyCharmsOwned = active ? 1 : 0;
        save.numTreasureOwned = treasures;
        LocalAdSettings.Get().rewardedFill = videoFill;
        GlobalUIController.screenName = SceneNames.Powerups;
        MenuScreens.Open(Host, SceneNames.Powerups);
        Host.Frame();
    }

    /// <summary>
    /// A missing button counts as not shown, and so does one whose parent is inactive.
    /// </summary>
    private static bool Shown(Button? b) => b != null && b.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Columns are charm on, treasures owned, video available, then whether the treasure and video
    /// buttons should show. Row two has a treasure win over an available video; row four still
    /// shows the video button with no video to play.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true, false, false)]
    [InlineData(false, 2, true, true, false)]
    [InlineData(false, 0, true, false, true)]
    [InlineData(false, 0, false, false, true)]
    public void The_panel_offers_a_treasure_first_else_a_video_and_nothing_while_the_charm_is_on(
        bool active, int treasures, bool fill, bool useShown, bool videoShown)
    {
        Open(active, treasures, fill);
        var c = Charm!;
        Assert.Equal(useShown, Shown(c.useTreasureButton));
        Assert.Equal(videoShown, Shown(c.watchVideoButton));
        Assert.Equal(active, c.charmActiveGO!.ActiveSelf);
        Assert.Equal(active, c.activeTextGO!.ActiveSelf);
        Assert.Equal(!active, c.infoTextGO!.ActiveSelf);
        if (!videoShown) return;
        // With no video the button stands greyed and still, and a press does nothing.
        Assert.Equal(fill, c.watchVideoButton!.Interactable);
        Assert.Equal(fill, c.watchVideoButton.GetComponent<ButtonAnimator>() != null);
        // One press covers both rows that get here: the video scene must load when there is a
        // video and must stay unloaded when there is none.
        Host.Press("ButtonCharmVideo");
        Host.Step(0.1f);
        Assert.Equal(fill, SceneManager.IsLoaded(LocalRewardedVideo.SceneName));
    }

    [Fact]
    public void One_of_two_treasures_buys_the_charm_which_the_next_round_plays_with_and_then_clears()
    {
        Open(false, 2, true);
        Host.Press("ButtonUseTreasure");
        var save = GameVars.bingo.saveState;
        Assert.Equal(1, save.numTreasureOwned);
        Assert.True(GameVars.bingo.IsLuckyCharmActive());
        Host.Step(0.2f);
        Assert.False(Shown(Charm!.useTreasureButton));
        Assert.True(Charm.charmActiveGO!.ActiveSelf);

        Host.Press("ButtonPlay");
        MenuScreens.WaitForScreen(Host, SceneNames.Game);
        // The charm is still owned in the file when the round starts; it is spent on completion,
        // not on play.
        Assert.Contains("\"numLuckyCharmsOwned\":1", File.ReadAllText(MenuScreens.SaveFile(Host)));
        var controller = LevelController_Bingo.Inst()!;
        Assert.True(Host.StepUntil(() => controller.state == LevelController_Bingo.State.InPlay, 15f));
        // The ball count is compared once the round is in play, with the setting meant for charm
        // rounds.
        Assert.Equal(GameVars.bingo.GameplaySettings().BallsPerGame_LuckyCharm, controller.numBallsStartedWith);
        // Completing the level directly saves playing the round out, and this is the step that
        // clears the charm.
        controller.SetLevelCompleted();
        Assert.False(GameVars.bingo.IsLuckyCharmActive());
    }

    [Fact]
    public void A_watched_video_turns_the_charm_on_and_a_failed_one_removes_the_panel()
    {
        Open(false, 0, true);
        Host.Press("ButtonCharmVideo");
        // The button goes away at the press, before the charm is on, so a second video cannot be
        // started meanwhile.
        Assert.False(Shown(Charm!.watchVideoButton));
        Assert.True(Host.StepUntil(() => GameVars.bingo.IsLuckyCharmActive(), 3f));
        Assert.True(Charm!.charmActiveGO!.ActiveSelf);
        // The next video loads once the first has closed.
        Assert.True(Host.StepUntil(AdMediator.CanShowRewardAd, 2f));

        // Set only after another video is ready, so the failure comes from displaying it and not
        // from having none. Open then resets the charm to 0, otherwise the one earned above would
        // hide the result.
        LocalAdSettings.Get().rewardedDisplayFails = true;
        Open(false, 0, true);
        Host.Press("ButtonCharmVideo");
        Host.Step(0.1f);
        Assert.Null(Charm);
        Assert.False(GameVars.bingo.IsLuckyCharmActive());
    }
}
