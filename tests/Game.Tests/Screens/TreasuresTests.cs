/*
 * Tests the chest overlay of the level over screen: keys spent per chest, the shuffled deal of six
 * rewards, the redeal once the row is open, and what each reward type adds to the save. Open sets
 * the keys, loads the screen and starts the overlay, which deals by filling treasureIndexList with
 * positions in the reward list. Tests that need a known prize rewrite that shared list before
 * calling Open, so the shuffle no longer matters.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>The chests in the level over screen: the keys they take, the deals, what each kind of entry gives.</summary>
public sealed class TreasuresTests : GameTestBase
{
    private static SaveState_GameVars Save => GameVars.bingo.saveState;
    /// <summary>
    /// This is the list the overlay deals from, so replacing its entries before Open decides the
    /// prizes.
    /// </summary>
    private static List<TreasureRewardItem> Rewards => GlobalDatabase.GetAsset().bingoGlobalDatabase.treasureRewards;

    public TreasuresTests()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, "UI_BingoGameLevelSelect");
    }

    private UI_TreasuresOverlay Open(int keys)
    {
        Save.numKeys = keys;
        MenuScreens.Open(Host, SceneNames.LevelOver);
        var chests = MenuScreens.Page<UI_LevelOver>().treasuresOverlay!;
        Assert.False(chests.IsShowing);
        chests.InitFromController();
        Host.Frame();
        return chests;
    }

    private static bool CloseShown => SceneObject.Find("ButtonCloseTreasures") != null;

    /// <summary>
    /// Reads the count back from disk, which proves that a press was saved and not just applied in
    /// memory.
    /// </summary>
    private int SavedKeys()
    {
        var record = new SaveState_GameVars();
        Assert.True(record.FromJson(File.ReadAllText(MenuScreens.SaveFile(Host))));
        return record.numKeys;
    }

    /// <summary>
    /// A deal holds each of 0 to 5 exactly once, in any order, such as 3, 0, 5, 1, 4, 2.
    /// </summary>
    private static void AssertAPermutation(List<int> deal) => Assert.Equal(Enumerable.Range(0, 6), deal.OrderBy(i => i));

    [Fact]
    public void Seven_keys_open_the_row_then_a_fresh_deal_two_seconds_later_for_the_last_key_and_only_then_it_closes()
    {
        var chests = Open(7);
        AssertAPermutation(chests.treasureIndexList);
        Assert.Equal("7 keys left", chests.keysLeftText!.Value);
        // Six chests take six of the seven keys, so the count falls from 6 to 1 and the close
        // button must stay hidden before each press.
        for (int i = 1; i <= 6; i++)
        {
            Assert.False(CloseShown);
            Host.Press("Chest" + i);
            Assert.Equal(7 - i, Save.numKeys);
            Assert.Equal(7 - i, SavedKeys());
        }
        Assert.Equal("1 key left", chests.keysLeftText.Value);
        Assert.All(chests.chestItems, c => Assert.True(c.isOpen));
        // The wait runs from the sixth chest: at 1.8 s the row is still open, at 2.1 s it has been
        // dealt again.
        Host.Step(1.8f);
        Assert.All(chests.chestItems, c => Assert.True(c.isOpen));
        Host.Step(0.3f);
        Assert.All(chests.chestItems, c => Assert.False(c.isOpen));
        Assert.All(chests.chestItems, c => Assert.True(c.closedGO!.ActiveSelf));
        Assert.Equal(0, chests.numChestsOpen);
        AssertAPermutation(chests.treasureIndexList);
        Assert.False(CloseShown);

        // Any chest of the new row will do; this one spends the last key and so brings up the
        // close button.
        Host.Press("Chest4");
        Assert.Equal(0, Save.numKeys);
        Assert.Equal("0 keys left", chests.keysLeftText.Value);
        Assert.True(CloseShown);
        // The sixth chest with no key left deals nothing new.
        Host.Step(2.5f);
        // Chest4 is index 3, and it stays open well past the two seconds a new deal would take.
        Assert.True(chests.chestItems[3].isOpen);

        // Set by hand because the test started the overlay itself; closing must put it back to
        // None.
        UI_LevelOver.nextState = UI_LevelOver.NextState.Treasures;
        Host.Press("ButtonCloseTreasures");
        Assert.False(chests.IsShowing);
        Assert.Equal(UI_LevelOver.NextState.None, UI_LevelOver.nextState);
    }

    [Fact]
    public void An_open_chest_and_any_chest_without_keys_take_no_press()
    {
        Rewards.Clear();
        // Six equal entries worth exactly 5 coins make the prize the same whichever chest is
        // pressed.
        for (int i = 0; i < 6; i++) Rewards.Add(new TreasureRewardItem { type = TreasureReward.Coins, minValue = 5, maxValue = 5 });
        var chests = Open(2);
        int cash = Save.cash;
        Host.Press("Chest1");
        // The repeated press must cost no key and pay nothing: one key is left, and cash is up by
        // 5, not 10.
        Host.Press("Chest1");
        Assert.Equal(1, Save.numKeys);
        Assert.Equal(cash + 5, Save.cash);
        Assert.Equal(1, chests.numChestsOpen);

        // Taking the last key away directly leaves closed chests with nothing to open them.
        Save.numKeys = 0;
        Host.Press("Chest2");
        Assert.False(chests.chestItems[1].isOpen);
        Assert.Equal(cash + 5, Save.cash);
        Assert.Equal(1, chests.numChestsOpen);
    }

    [Theory]
    [InlineData(TreasureReward.Coins, 10, 20)]
    [InlineData(TreasureReward.Treasure, 5, 9)]
    [InlineData(TreasureReward.PuzzlePieces, 2, 3)]
    [InlineData(TreasureReward.None, 0, 0)]
    public void Each_kind_of_entry_gives_its_prize_shows_it_and_sounds_it_a_second_later(TreasureReward type, int min, int max)
    {
        Rewards.Clear();
        // All six entries share one type, so every chest gives the kind under test however the
        // deal falls.
        for (int i = 0; i < 6; i++) Rewards.Add(new TreasureRewardItem { type = type, minValue = min, maxValue = max });
        // Six keys are just enough for the row, so no new deal resets the chests during the waits
        // below.
        var chests = Open(6);
        // Starting values are kept because the checks below compare what was gained, not totals.
        int cash = Save.cash, won = Save.statsLevels[(int)GlobalStat.CoinsWon], treasures = Save.numTreasureOwned, pieces = Save.numPuzzlePiecesOwned;

        for (int i = 0; i < 6; i++)
        {
            Host.Press("Chest" + (i + 1));
            var chest = chests.chestItems[i];
            Assert.Equal(type == TreasureReward.None, chest.openEmptyGO!.ActiveSelf);
            Assert.Equal(type != TreasureReward.None, chest.openHasTreasureGO!.ActiveSelf);
            Assert.False(chest.closedGO!.ActiveSelf);
            Assert.NotNull(chests.audioGroup!.GetAudioPlayer("OpenChest" + (i + 1))!.playedClip);
            if (type is TreasureReward.Coins or TreasureReward.PuzzlePieces)
                Assert.InRange(chest.amount, min, max);
            // A chest with something in it swings its lid open; an empty one is simply open.
            Assert.Equal(type != TreasureReward.None, chest.openAnim!.HasStarted());
        }
        if (type != TreasureReward.None)
        {
            // The sixth chest was pressed last, so its lid is still part way through the swing;
            // half a second later it is at full scale.
            Assert.InRange(chests.chestItems[5].openAnim!.Transform.LocalScale.Y, 0.05f, 0.9f);
            Host.Step(0.5f);
            Assert.Equal(1f, chests.chestItems[5].openAnim!.Transform.LocalScale.Y, 2);
        }
        // Each chest draws its own amount within the range, so the save is checked against the sum
        // of what the chests show.
        var amounts = chests.chestItems.Sum(c => c.amount);
        switch (type)
        {
            case TreasureReward.Coins:
                Assert.Equal(cash + amounts, Save.cash);
                Assert.Equal(won + amounts, Save.statsLevels[(int)GlobalStat.CoinsWon]);
                break;
            case TreasureReward.Treasure:
                // Exactly one each, whatever the entry's range.
                Assert.Equal(treasures + 6, Save.numTreasureOwned);
                Assert.All(chests.chestItems, c => Assert.Equal("Treasure", c.treasureAmountText!.Value));
                Assert.All(chests.chestItems, c => Assert.Same(GlobalDatabase.GetAsset().GetTreasureSprite(), c.treasureIconImage!.Sprite));
                break;
            case TreasureReward.PuzzlePieces:
                Assert.Equal(pieces + amounts, Save.numPuzzlePiecesOwned);
                break;
            case TreasureReward.None:
                Assert.Equal((cash, treasures, pieces), (Save.cash, Save.numTreasureOwned, Save.numPuzzlePiecesOwned));
                break;
        }

        string? sound = type switch
        {
            TreasureReward.Coins => "CollectCoin",
            TreasureReward.Treasure => "CollectTreasure",
            TreasureReward.PuzzlePieces => "CollectJigsaw",
            _ => null,
        };
        var players = new[] { "CollectCoin", "CollectTreasure", "CollectJigsaw" };
        // At most half a second has been stepped since the presses, so no prize sound may have
        // played yet.
        Assert.All(players, p => Assert.Null(chests.audioGroup!.GetAudioPlayer(p)!.playedClip));
        Host.Step(1.1f);
        // Only the player of this type may have a clip; for None the name is null, so all three
        // must stay silent.
        Assert.All(players, p => Assert.Equal(p == sound, chests.audioGroup!.GetAudioPlayer(p)!.playedClip != null));
    }

    [Fact]
    public void Every_position_gets_every_entry_about_equally_often_over_many_deals()
    {
        var chests = Open(1);
        var counts = new int[6, 6];
        // Each cell has a chance of 1/6 per deal, so its deviation is the root of 6000 × 1/6 ×
        // 5/6, about 28.9, and a distance of 150 is about 5.2 of them.
        const int deals = 6000;
        for (int d = 0; d < deals; d++)
        {
            // Each call deals again on the open screen, so the test need not reload it 6000 times.
            chests.InitFromController();
            for (int position = 0; position < 6; position++) counts[position, chests.treasureIndexList[position]]++;
        }
        // 1000 expected in each cell; the bound is over five standard deviations.
        foreach (int c in counts) Assert.InRange(c, 850, 1150);
    }
}
