/*
 * Drives the places where a player is offered coins: the powerups screen, the get-more-cash screen
 * and overlay, and the title's coin button. The constructor boots the menus and cuts the local
 * rewarded video to half a second. Each test sets a balance through OpenScreen, presses controls
 * by object name and steps the host until the expected overlay, screen or balance appears. The
 * balance, the ad settings and the screen stack are static state shared with the game, so the
 * tests put them in place before opening the screen under test.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class CoinOffersTests : GameTestBase
{
    public CoinOffersTests()
    {
        MenuScreens.Boot(Host);
        LocalAdSettings.Get().rewardedSeconds = 0.5f;
    }

    /// <summary>
    /// The balance goes in before the page opens, so its first texts and buttons are built from it.
    /// The screen name is set as well because navigation builds on it: after Yes on the powerups
    /// screen, the stack is expected to hold Powerups.
    /// </summary>
    private void OpenScreen(string name, int cash)
    {
        GameVars.bingo.saveState.cash = cash;
        GlobalUIController.screenName = name;
        MenuScreens.Open(Host, name);
    }

    private static UI_ButtonWatchVideoForCoins VideoButton => MenuScreens.Page<UI_ButtonWatchVideoForCoins>();

    [Fact]
    public void Every_coin_box_follows_a_spend_on_the_next_frame()
    {
        OpenScreen(SceneNames.Powerups, 1000);
        // The overlay lies over the powerups page, which stays loaded, so two coin boxes exist at
        // once and both must follow the same balance.
        GlobalUIController.StartOverlayDontCallThisDirectly(UI_GetMoreCashOverlay.SceneName, MenuScreens.Page<UI_Powerups>());
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_GetMoreCashOverlay>() is { overlayHasBeenInitialised: true }, 3f));
        var boxes = SceneObject.FindObjectsOfType<UI_CashBox>();
        Assert.Equal(2, boxes.Count);
        Assert.All(boxes, b => Assert.Equal("1000", b.cashText!.Value));

        var slot = MenuScreens.Page<UI_Powerups>().powerupIcons[0];
        int cost = slot.CurrentCost();
        slot.ButtonSelectPressed();
        // One frame is all the boxes get. With a price of c they go from 1000 to 1000 - c, and to
        // 1007 - c a frame after the 7 coins are added.
        Host.Frame();
        Assert.All(boxes, b => Assert.Equal((1000 - cost).ToString(), b.cashText!.Value));
        GameVars.AddCash(7);
        Host.Frame();
        Assert.All(boxes, b => Assert.Equal((1007 - cost).ToString(), b.cashText!.Value));
    }

    [Fact]
    public void A_watched_video_pays_the_coins_says_so_for_two_seconds_then_offers_the_next()
    {
        OpenScreen(UI_GetMoreCash.SceneName, 10);
        int coins = UI_ButtonWatchVideoForCoins.GetCashForVideo();
        var b = VideoButton;
        string offer = $"Watch a video for {coins}";
        Assert.Equal(offer, b.watchVideoText!.Value);
        Host.Press("ButtonWatchVideoForCoins");
        Assert.False(b.button!.Interactable);
        Assert.True(Host.StepUntil(() => GameVars.GetCash() == 10 + coins, 3f));
        // The payout has to be on disk as soon as the balance changes, while the award text is
        // still up.
        Assert.Contains($"\"cash\":{10 + coins}", File.ReadAllText(MenuScreens.SaveFile(Host)));
        Assert.Equal($"Coins awarded: {coins}", b.watchVideoText.Value);
        // 1.9 s and then 0.2 s more bracket the two seconds: at 1.9 the notice stands and the
        // button is dead, at 2.1 the next offer is live.
        Host.Step(1.9f);
        Assert.Equal($"Coins awarded: {coins}", b.watchVideoText.Value);
        Assert.False(b.button.Interactable);
        Host.Step(0.2f);
        Assert.Equal(offer, b.watchVideoText.Value);
        Assert.True(b.button.Interactable);
    }

    [Fact]
    public void With_no_video_the_button_is_hidden_and_a_failed_video_removes_it()
    {
        LocalAdSettings.Get().rewardedFill = false;
        OpenScreen(UI_GetMoreCash.SceneName, 10);
        // With no fill the button still exists and is merely inactive, unlike the failed video
        // below, after which even a search through inactive objects finds nothing.
        Assert.False(VideoButton.button!.SceneObject.ActiveSelf);
        Assert.True(VideoButton.noVideoGO!.ActiveSelf);

        LocalAdSettings.Get().rewardedFill = true;
        LocalAdSettings.Get().rewardedDisplayFails = true;
        OpenScreen(UI_GetMoreCash.SceneName, 10);
        Host.Press("ButtonWatchVideoForCoins");
        Host.Step(0.1f);
        Assert.Null(VideoButton.button);
        Assert.Null(SceneObject.FindIncludingInactive("ButtonWatchVideoForCoins"));
        Assert.True(VideoButton.noVideoGO!.ActiveSelf);
        Assert.Equal(10, GameVars.GetCash());
    }

    [Fact]
    public void A_slot_without_the_coins_asks_for_more_and_yes_leads_to_the_coin_screen_and_back()
    {
        OpenScreen(SceneNames.Powerups, 10);
        var slot = MenuScreens.Page<UI_Powerups>().powerupIcons[0];
        Assert.True(slot.notEnoughCashGO!.ActiveSelf);
        Host.Press("Slot1");
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_WantToGetMoreMoneyOverlay>() is { overlayHasBeenInitialised: true }, 3f),
            "the question never opened");
        Assert.Equal(10, GameVars.GetCash());
        // The press opened the question instead of buying: the coins are untouched and the slot
        // has not left its initial state.
        Assert.Equal(PowerupSelected.State.Initial, slot.state);

        // No closes it; Escape as well.
        Host.Press("ButtonNo");
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(UI_WantToGetMoreMoneyOverlay.SceneName), 3f));
        Host.Press("Slot3");
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_WantToGetMoreMoneyOverlay>() is { overlayHasBeenInitialised: true }, 3f));
        Host.Step(0.3f);
        Host.PressKey(KeyCode.Escape);
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(UI_WantToGetMoreMoneyOverlay.SceneName), 3f));
        Assert.Equal(SceneNames.Powerups, GlobalUIController.screenName);
        Host.Press("Slot2");
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_WantToGetMoreMoneyOverlay>() is { overlayHasBeenInitialised: true }, 3f));
        Host.Press("ButtonYes");
        MenuScreens.WaitForScreen(Host, UI_GetMoreCash.SceneName);
        // Yes changes screen and leaves Powerups on the stack, which is what Escape goes back to.
        Assert.Equal(new[] { SceneNames.Powerups }, GlobalUIController.screenStack);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, SceneNames.Powerups);
    }

    [Fact]
    public void The_title_coin_box_opens_the_offers_and_back_closes_them()
    {
        OpenScreen(SceneNames.Title, 10);
        Host.Press("ButtonGetMoreCash");
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_GetMoreCashOverlay>() is { overlayHasBeenInitialised: true }, 3f));
        Host.Step(0.3f);
        Host.PressKey(KeyCode.Escape);
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(UI_GetMoreCashOverlay.SceneName), 3f));
        // The offers opened as an overlay, so the current screen stayed Title throughout.
        Assert.Equal(SceneNames.Title, GlobalUIController.screenName);
    }
}
