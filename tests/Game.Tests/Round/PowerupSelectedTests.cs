/*
 * Checks one powerup slot on a bare canvas, with no round running. The tests set prices and cash
 * through the static GameVars, call Init, and press the slot on screen or call its handler
 * directly. A press that can be paid takes the coins and starts the spin (Picking); after blurTime
 * the slot is Selected and holds a powerup from its pool. When a test changes the cash later it
 * runs a frame before looking at the slot, since the button and views follow on the next update.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

public sealed class PowerupSelectedTests : GameTestBase
{
    /// <summary>
    /// Given to the slot as its spin time, so waits can be written as parts of it and stay right if
    /// it changes.
    /// </summary>
    private const float BlurTime = 0.5f;

    private readonly AudioPlayerGroup _sounds;

    public PowerupSelectedTests()
    {
        var canvas = SceneKit.OverlayCanvas("PowerupsCanvas", 0);
        Slot = PowerupSlotBuilder.Build("Slot", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero);
        Slot.blurTime = BlurTime;
        var soundsObj = SceneKit.Obj("Sounds", null);
        _sounds = soundsObj.AddComponent<AudioPlayerGroup>();
        // One player for each slot position: index 0 uses Spin1 and index 2 uses Spin3.
        for (int i = 1; i <= 3; i++) _sounds.audioPlayers.Add(SceneKit.SoundPlayer(soundsObj.Transform, "Spin" + i, null, "audio/sfx/powerup"));
        Host.Frame();
    }

    private PowerupSelected Slot { get; }

    private static int[] Costs
    {
        // Entry n is the price of the pick made after n paid ones, so the first entry pays for the
        // first pick and the others for swaps.
        set => GameVars.bingo.GameplaySettings().powerupCosts = value;
    }

    private static int Cash
    {
        get => GameVars.GetCash();
        set => GameVars.bingo.saveState.cash = value;
    }

    /// <summary>
    /// With no pool given the game's own selection is used, so an empty pool cannot be passed
    /// through here; the test for that calls InitFromController itself.
    /// </summary>
    private void Init(int index = 0, params int[] pool) =>
        Slot.InitFromController(index, null, pool.Length > 0 ? pool.ToList() : GameVars.bingo.InitPowerupSelection(), _sounds);

    /// <summary>Presses the slot on screen and lets the spin run out.</summary>
    private void BuyAndWait()
    {
        Host.Press("Slot");
        // The extra 0.1 s takes the slot past the end of the spin. While it is still Picking, the
        // next press would be ignored.
        Host.Step(BlurTime + 0.1f);
    }

    /// <summary>
    /// In the 10, 0, 30 case the middle pick is free but must still use up one of the three.
    /// </summary>
    [Theory]
    [InlineData(25, 50, 75)]
    [InlineData(10, 0, 30)]
    [InlineData(40, 80, 120)]
    public void Three_paid_picks_cost_the_three_prices_and_then_the_button_stays_disabled(int a, int b, int c)
    {
        Costs = new[] { a, b, c };
        // The 500 on top stays untouched to the end. For 25, 50, 75 the cash goes 650, 625, 575,
        // 500.
        Cash = a + b + c + 500;
        Init();

        BuyAndWait();
        Assert.Equal(500 + b + c, Cash);
        BuyAndWait();
        Assert.Equal(500 + c, Cash);
        BuyAndWait();
        Assert.Equal(500, Cash);
        Assert.Equal(3, Slot.numSwapsDone);
        Assert.Equal(PowerupSelected.State.Selected, Slot.state);

        int kept = Slot.pickedPowerup;
        // With this much cash only the used-up picks can explain the disabled button, and neither
        // the buy view nor the not-enough view may show.
        Cash = 100_000;
        Host.Frame();
        Assert.False(Slot.button!.Interactable);
        Assert.False(Slot.buyGO!.ActiveSelf);
        Assert.False(Slot.notEnoughCashGO!.ActiveSelf);

        BuyAndWait();
        Slot.ButtonSelectPressed(); // even a press that reaches the handler finds nothing left to buy
        Host.Step(BlurTime + 0.1f);
        Assert.Equal(100_000, Cash);
        Assert.Equal(3, Slot.numSwapsDone);
        Assert.Equal(kept, Slot.pickedPowerup);
        Assert.Equal(PowerupSelected.State.Selected, Slot.state);
    }

    /// <summary>
    /// shortBy is the cash the player holds, one coin under the price that is due: 24 against 25,
    /// 49 against 50, 74 against 75.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]  // the first pick
    [InlineData(1, 49)]  // the first swap
    [InlineData(2, 74)]  // the second swap
    public void A_press_without_enough_coins_does_nothing_and_shows_the_not_enough_view(int paidPicks, int shortBy)
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 25 + 50 + 75;
        Init();
        for (int i = 0; i < paidPicks; i++) BuyAndWait();
        // Recorded because it differs by case: Initial before the first pick, Selected after a
        // paid one.
        var stateBefore = Slot.state;
        int picked = Slot.pickedPowerup;
        Cash = shortBy;
        Host.Frame();

        Assert.True(Slot.notEnoughCashGO!.ActiveSelf);
        Assert.False(Slot.button!.Interactable);
        // Goes round the disabled button, so the handler has to check the cash itself.
        Slot.ButtonSelectPressed();
        Host.Frame();
        Assert.Equal(shortBy, Cash);
        Assert.Equal(paidPicks, Slot.numSwapsDone);
        Assert.Equal(stateBefore, Slot.state);
        Assert.Equal(picked, Slot.pickedPowerup);

        Cash = shortBy + 1; // exactly the price
        Host.Frame();
        Assert.False(Slot.notEnoughCashGO.ActiveSelf);
        Assert.True(Slot.button.Interactable);
    }

    [Fact]
    public void A_press_while_picking_is_ignored()
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        Init();
        Host.Press("Slot");
        Assert.Equal(PowerupSelected.State.Picking, Slot.state);
        Slot.ButtonSelectPressed();
        Host.Press("Slot");
        // Of the three presses only the first is charged: 1000 - 25. The swap is counted when it
        // is paid for, before the spin ends.
        Assert.Equal(975, Cash);
        Assert.Equal(1, Slot.numSwapsDone);
        Assert.Equal(PowerupSelected.State.Picking, Slot.state);
    }

    [Fact]
    public void The_pick_comes_from_the_pool_once_the_spin_has_run_for_blur_time()
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        // A pool of the single index 4 makes the result of the draw certain.
        Init(0, 4);
        Host.Press("Slot");

        // 0.3 s of the 0.5 s spin; the same step again below makes 0.6 s and takes it past the
        // end.
        Host.Step(BlurTime * 0.6f);
        Assert.Equal(PowerupSelected.State.Picking, Slot.state);
        // -1 means no powerup; the pick is not set until the spin is over.
        Assert.Equal(-1, Slot.pickedPowerup);
        Assert.True(Slot.blurGO!.ActiveSelf);
        Assert.False(Slot.blankGO!.ActiveSelf);
        Assert.False(Slot.powerupGO!.ActiveSelf);
        Assert.False(Slot.buyGO!.ActiveSelf);
        Assert.Equal(Slot.blurHolderOffset, Slot.blurInnerGO!.Transform.LocalPosition.Y, 3);
        for (int k = 0; k < Slot.blurImages.Count; k++)
        {
            // The images are stacked at even distances: image 0 at 0, image 2 at twice blurOffset.
            // The last argument compares to three decimals.
            Assert.Equal(Slot.blurOffset * k, Slot.blurImages[k].Transform.LocalPosition.Y, 3);
            Assert.Equal(Slot.blurAlpha, Slot.blurImages[k].Color.A, 3);
            Assert.NotNull(Slot.blurImages[k].Sprite);
        }

        Host.Step(BlurTime * 0.6f);
        Assert.Equal(PowerupSelected.State.Selected, Slot.state);
        Assert.Equal(4, Slot.pickedPowerup);
        var item = GlobalDatabase.GetAsset().powerupDatabase.GetItem(4)!;
        Assert.True(Slot.powerupGO.ActiveSelf);
        Assert.False(Slot.blurGO.ActiveSelf);
        Assert.True(Slot.buyGO.ActiveSelf);
        Assert.Same(item.GetUiLargeSprite(), Slot.iconImage!.Sprite);
        Assert.Equal(item.GetDisplayName(), Slot.powerupName!.Value);
        Assert.Equal(0f, Slot.timer);
    }

    [Fact]
    public void Every_pick_is_drawn_from_the_slots_own_pool()
    {
        Costs = new[] { 0, 0, 0 };
        // Raises the limit so all 60 picks go through; with prices of 0 the cash never stops one.
        Slot.maxSwaps = 60;
        // The first argument is the slot's index, so the pool is 1, 3, 3.
        Init(0, 1, 3, 3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            BuyAndWait();
            seen.Add(Slot.pickedPowerup);
        }
        // 1 is one entry in three, so missing it in 60 draws is very unlikely, while a value from
        // outside the pool fails at once.
        Assert.Equal(new HashSet<int> { 1, 3 }, seen);
    }

    [Fact]
    public void An_empty_pool_leaves_the_slot_selected_with_no_powerup_and_says_so_in_the_log()
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        Slot.InitFromController(0, null, new List<int>(), _sounds);
        // Started after the set-up, so the message must come from the press or the spin.
        var log = Log.StartCapture();
        BuyAndWait();
        Assert.Equal(PowerupSelected.State.Selected, Slot.state);
        Assert.Equal(-1, Slot.pickedPowerup);
        Assert.Null(Slot.iconImage!.Sprite);
        Assert.Equal("", Slot.powerupName!.Value);
        Assert.Contains(log, l => l.Contains("pool is empty", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "WWW")]
    [InlineData(1, "BWW")]
    [InlineData(2, "BBW")]
    [InlineData(3, "BBB")]
    public void Paid_pick_marks_turn_black_from_the_left(int paidPicks, string expected)
    {
        Costs = new[] { 1, 1, 1 };
        Cash = 10;
        Init();
        for (int i = 0; i < paidPicks; i++) BuyAndWait();
        // A colour other than pure white or black becomes '?', so a wrong tint fails the
        // comparison and shows which mark has it.
        var marks = string.Concat(Slot.remainingImages.Select(img => img.Color == Color.White ? 'W' : img.Color == Color.Black ? 'B' : '?'));
        Assert.Equal(expected, marks);
    }

    /// <summary>
    /// After 0 to 2 paid picks the price shown is the one due next; after 3 there is nothing to buy
    /// and the price is empty.
    /// </summary>
    [Theory]
    [InlineData(0, Localization_Language.English, "Click for a powerup", "25")]
    [InlineData(1, Localization_Language.English, "Click to swap", "50")]
    [InlineData(2, Localization_Language.English, "Click to swap", "75")]
    [InlineData(3, Localization_Language.English, "No swaps remaining", "")]
    [InlineData(0, Localization_Language.German, "Klicke für ein Power-up", "25")]
    [InlineData(1, Localization_Language.Korean, "클릭해서 교체", "50")]
    [InlineData(3, Localization_Language.Russian, "Замен больше нет", "")]
    public void The_slot_texts_follow_its_state_in_the_players_language(int paidPicks, Localization_Language language, string info, string price)
    {
        GameVars.SetCurrentLanguage(language);
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        Init();
        for (int i = 0; i < paidPicks; i++) BuyAndWait();
        Assert.Equal(info, Slot.buyInfoText!.Value);
        Assert.Equal(price, Slot.powerupPriceText!.Value);
    }

    [Fact]
    public void A_new_set_up_empties_the_slot_and_binds_the_press_once()
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        Init();
        BuyAndWait();
        // Set up again after a paid pick, so state, pick and swap count all have something to
        // reset.
        Init();
        Assert.Equal(PowerupSelected.State.Initial, Slot.state);
        Assert.Equal(-1, Slot.pickedPowerup);
        Assert.Equal(0, Slot.numSwapsDone);
        Assert.True(Slot.blankGO!.ActiveSelf);
        Assert.Equal("25", Slot.powerupPriceText!.Value);

        Host.Press("Slot");
        // The new set-up does not refund the first pick, and prices start again from the first
        // entry, so 25 is paid twice.
        Assert.Equal(1000 - 25 - 25, Cash);
        Assert.Equal(1, Slot.numSwapsDone);
    }

    [Theory]
    [InlineData(0, "Spin1")]
    [InlineData(2, "Spin3")]
    public void A_paid_press_plays_the_spin_sound_of_the_slots_position(int index, string sound)
    {
        Costs = new[] { 25, 50, 75 };
        Cash = 1000;
        Init(index);
        Host.Press("Slot");
        // Compares both ways: the expected player must have played and the other two must not.
        foreach (var p in _sounds.audioPlayers)
            Assert.Equal(p.Name == sound, p.playedClip != null);
    }

    [Fact]
    public void More_swaps_than_prices_charge_the_last_price()
    {
        Costs = new[] { 25, 50, 75 };
        // One swap more than there are prices: the fourth pick costs 75 again, so 25 + 50 + 75 +
        // 75 = 225 is spent to the last coin.
        Slot.maxSwaps = 4;
        Cash = 25 + 50 + 75 + 75;
        Init();
        for (int i = 0; i < 4; i++) BuyAndWait();
        Assert.Equal(0, Cash);
        Assert.Equal(4, Slot.numSwapsDone);
        Assert.False(Slot.button!.Interactable);
    }
}
