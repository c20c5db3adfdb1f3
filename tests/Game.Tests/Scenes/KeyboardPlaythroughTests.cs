using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>
/// The menu loop and a round played with the keys alone, no pointer event at all: Tab to a control and Enter on it,
/// the daily wheel, land, level, a powerup, the round daubed by moving the cursor with the arrows and Space, the
/// extra-balls offer at the end of the balls (its video watched, or declined with Escape), the results, the chests
/// and the picture reveal, back on the map.
/// </summary>
public sealed class KeyboardPlaythroughTests : GameTestBase
{
    private KeyboardFocus Focus => KeyboardFocus.Current!;

    /// <summary>Tabs until the focus is on a control that matches, then presses Enter on it.</summary>
    private void Activate(Func<Selectable, bool> match, string what, int maxTabs = 200, Func<bool>? gone = null)
    {
        for (int i = 0; i < maxTabs; i++)
        {
            if (gone?.Invoke() == true) return; // the page took it away by itself (the last chest opened)
            if (Focus.Focused is { } f && match(f))
            {
                Host.PressKey(KeyCode.Return);
                return;
            }
            Host.PressKey(KeyCode.Tab);
        }
        Assert.Fail($"Tab never reached {what} on {GlobalUIController.screenName} (focus on {Focus.Focused?.SceneObject.Name ?? "nothing"})");
    }

    private void Activate(string name)
    {
        bool existed = SceneObject.Find(name) != null;
        Activate(s => s.SceneObject.Name == name, name, gone: () => existed && SceneObject.Find(name) == null);
    }

    private void Reach(string screen)
    {
        MenuScreens.WaitForScreen(Host, screen, 15f);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f), $"{screen} was never revealed");
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Keys_alone_play_from_the_title_through_a_round_and_back_to_the_map(int cards, bool watchVideo)
    {
        MenuScreens.Boot(Host);
        var bingo = GameVars.bingo;
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        db.TimeForNextBall = 1.5f;
        db.LevelEndTimer = 30f; // long, so the round ends by Enter on the pot
        LocalAdSettings.Get().rewardedSeconds = 1f;
        bingo.saveState.dailyBingoNumberLastDay = 0; // the daily wheel comes first
        SceneManager.LoadScene(SceneNames.Splash);

        Reach(SceneNames.Title);
        Activate("ButtonPlay");
        Reach(UI_WheelOfFortune.SceneName);
        var wheel = MenuScreens.Page<UI_WheelOfFortune>();
        Activate("ButtonSpin");
        Assert.True(Host.StepUntil(() => wheel.state == UI_WheelOfFortune.SpinState.Stopped && wheel.buttonQuit!.SceneObject.ActiveInHierarchy, 30f), "the wheel never stopped");
        Activate("ButtonQuit");

        Reach(SceneNames.LandSelection);
        Activate("Land1Button");
        Reach(SceneNames.LevelSelect);
        if (cards == 4)
        {
            Activate("Button4CardQuest");
            Reach(SceneNames.LevelSelect);
            Assert.Equal(1, bingo.saveState.questPathIndex);
        }
        // The map opens with the focus on the level to play next, scrolled into view (the wheel's bingos may have
        // opened a level or two).
        Assert.True(Host.StepUntil(() => Focus.Focused != null, 2f), "the map never took the focus");
        string next = "Level" + (bingo.GetHighestUnlockedLevel() + 1);
        Assert.Equal(next, Focus.Focused!.SceneObject.Name);
        Activate(next);
        Reach(SceneNames.Powerups);
        var slot = MenuScreens.Page<UI_Powerups>().powerupIcons[0];
        Activate("Slot1");
        Assert.True(Host.StepUntil(() => slot.state == PowerupSelected.State.Selected, 5f), "the powerup slot was not bought");
        Activate("ButtonPlay");

        MenuScreens.WaitForScreen(Host, SceneNames.Game, 15f);
        var controller = LevelController_Bingo.Inst()!;
        var keys = SceneObject.FindObjectOfType<RoundKeys>()!;
        Assert.True(Host.StepUntil(() => controller.state == LevelController_Bingo.State.InPlay, 15f));
        Assert.Equal(cards, controller.bingoCards.Count);
        Host.PressKey(KeyCode.P);
        Assert.True(GameControllerScript.isPaused);
        Host.PressKey(KeyCode.P);
        Assert.False(GameControllerScript.isPaused);

        int daubs = 0, sawOtherPair = 0, offers = 0, ballsBefore = 0;
        var offer = controller.oneMoreBallBox!;
        Assert.True(Host.StepUntil(() =>
        {
            if (offer.SceneObject.ActiveInHierarchy && !SceneManager.IsLoaded(LocalRewardedVideo.SceneName))
            {
                if (offers++ == 0) ballsBefore = controller.ballsHolder!.ballsInRack.Count;
                if (!watchVideo) Host.PressKey(KeyCode.Escape);
                else Activate(s => s == offer.buttonWatchVideo, "the offer's video");
                return false;
            }
            if (controller.state == LevelController_Bingo.State.EndOfLevel && !offer.SceneObject.ActiveInHierarchy)
            {
                Host.PressKey(KeyCode.Return);
                return SceneManager.IsLoaded(SceneNames.LevelOver);
            }
            var target = controller.bingoCards.SelectMany(c => c.cardNumbers)
                .FirstOrDefault(c => c.isOccupied && !c.isDaubed && controller.ballsHolder!.IsInRack(c.cardNumberIndex));
            if (target != null) { if (Steer(keys, controller, target)) daubs++; }
            if (controller.scrollController?.positionIndex == 1) sawOtherPair++;
            return SceneManager.IsLoaded(SceneNames.LevelOver);
        }, 300f), "the round never ended on the level over screen");
        Assert.True(daubs > 0, "nothing was daubed");
        Assert.Equal(1, offers);
        // A watched video called two more balls before the pot.
        Assert.Equal(ballsBefore + (watchVideo ? OneMoreBallBox.ExtraBalls : 0), controller.ballsHolder!.ballsInRack.Count);
        if (cards == 4) Assert.True(sawOtherPair > 0, "the cursor never took the scroller to the second pair of cards");
        Assert.Equal(1, bingo.saveState.numLevelsPlayed);

        Reach(SceneNames.LevelOver);
        Host.Step(3f);
        // Something to spend, so the chests and the picture reveal come.
        bingo.saveState.numKeys = Math.Max(bingo.saveState.numKeys, 1);
        bingo.saveState.numPuzzlePiecesOwned = Math.Max(bingo.saveState.numPuzzlePiecesOwned, 1);
        Activate("ButtonNextLevel");
        bool sawChests = false, sawReveal = false;
        Assert.True(Host.StepUntil(() =>
        {
            var chests = UI_TreasuresOverlay.Inst();
            if (chests != null && chests.IsShowing)
            {
                sawChests = true;
                if (bingo.saveState.numKeys > 0) Activate(s => chests.chestItems.Any(c => !c.isOpen && c.openButton == s), "a closed chest");
                else if (SceneObject.Find("ButtonCloseTreasures") != null) Activate("ButtonCloseTreasures");
                return false;
            }
            if (SceneObject.FindObjectOfType<UI_PicReveal>() != null)
            {
                sawReveal = true;
                if (SceneObject.Find("ButtonClosePicture") != null) Activate("ButtonClosePicture");
                else if (SceneObject.Find("ButtonApplyAll") != null) Activate("ButtonApplyAll");
                return false;
            }
            return SceneManager.IsLoaded(SceneNames.LevelSelect) && MenuScreens.Revealed();
        }, 120f, 0.1f), "the reward overlays never let the level over screen go on");
        Assert.True(sawChests, "the chests never came");
        Assert.True(sawReveal, "the picture reveal never came");
        Assert.Equal(0, bingo.saveState.numKeys);
        Assert.Null(EventSystem.Current!.CurrentPress);
    }

    /// <summary>One key towards the target cell (to its card, then its row and column), or Space on it; true when it daubed.</summary>
    private bool Steer(RoundKeys keys, LevelController_Bingo controller, BingoCardNumber target)
    {
        var at = keys.CursorCell;
        if (at == null) { Host.PressKey(KeyCode.RightArrow); return false; }
        int card = controller.bingoCards.IndexOf(at.holderCard!), want = controller.bingoCards.IndexOf(target.holderCard!);
        KeyCode key = card < want ? KeyCode.RightArrow : card > want ? KeyCode.LeftArrow
            : at.gridY < target.gridY ? KeyCode.DownArrow : at.gridY > target.gridY ? KeyCode.UpArrow
            : at.gridX < target.gridX ? KeyCode.RightArrow : at.gridX > target.gridX ? KeyCode.LeftArrow : KeyCode.Space;
        Host.PressKey(key);
        return key == KeyCode.Space && target.isDaubed;
    }
}
