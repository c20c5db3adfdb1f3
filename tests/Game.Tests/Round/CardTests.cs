/*
 * Checks the bingo cards: how numbers and collectables are dealt from a seed, how daubs turn into
 * bingos, and how a press is judged against the called balls. The dealing tests call
 * InitFromController again on the fixture's cards with chosen seeds. The play tests first call
 * StepToPlay, then act on cells and run a frame so that the controller can react. Cells lie row by
 * row in cardNumbers, so column x of row y is at x + y * 5.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class CardTests
{
    private static List<int> Numbers(BingoCard card) => card.cardNumbers.Select(c => c.cardNumberIndex).ToList();

    [Fact]
    public void Same_seed_gives_the_same_numbers_and_every_column_holds_five_of_its_own_group()
    {
        using var f = new RoundFixture();
        var cards = f.Controller.bingoCards;
        var first = cards.Select(c =>
        {
            // A fresh generator for each card makes its numbers depend on the seed alone and not
            // on the cards drawn before it. ToList forces the dealing to happen here, ahead of the
            // second pass.
            c.InitFromController(0, 0, new OvSeededRandom(4242));
            return Numbers(c);
        }).ToList();
        var again = cards.Select(c =>
        {
            c.InitFromController(0, 0, new OvSeededRandom(4242));
            return Numbers(c);
        }).ToList();
        Assert.Equal(first, again);

        var shared = new OvSeededRandom(4242);
        foreach (var c in cards) c.InitFromController(0, 0, shared);
        Assert.NotEqual(Numbers(cards[0]), Numbers(cards[1])); // one stream, drawn in turn

        foreach (var card in cards)
        {
            var n = Numbers(card);
            Assert.Equal(25, n.Distinct().Count());
            // Column x draws from its own block of fifteen: column 0 holds 0 to 14, column 1 holds
            // 15 to 29. With 25 distinct numbers, each column has five different ones from its
            // block.
            for (int x = 0; x < 5; x++)
                for (int y = 0; y < 5; y++)
                    Assert.InRange(n[x + y * 5], 15 * x, 15 * x + 14);
        }
    }

    /// <summary>
    /// A part of a key counts as a whole one, so 0.5 gives 1 and 1.5 gives 2, while whole counts
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2f, 2)]
    public void Fractional_collectable_counts_round_up_and_the_centre_carries_none(float keysPerCard, int expected)
    {
        using var f = new RoundFixture();
        var settings = RoundFixture.Settings;
        settings.NumKeysPerCard = keysPerCard;
        settings.NumCoinsPerCard = 6;
        settings.NumPuzzlePiecesPerCard = 6;
        // The loop number is the seed, so twenty different layouts are tried and a failure can be
        // repeated.
        for (int round = 0; round < 20; round++)
            foreach (var card in f.Controller.bingoCards)
            {
                card.InitFromController(0, 0, new OvSeededRandom(round));
                Assert.Equal(expected, card.cardNumbers.Count(c => c.hasKey));
                Assert.Equal(6, card.cardNumbers.Count(c => c.hasCoin));
                var centre = card.GetCentreNumber();
                Assert.False(centre.hasKey || centre.hasCoin || centre.hasPuzzlePiece || centre.hasLandToken);
                // At most one collectable per cell.
                Assert.All(card.cardNumbers, c => Assert.True((c.hasKey ? 1 : 0) + (c.hasCoin ? 1 : 0) + (c.hasPuzzlePiece ? 1 : 0) + (c.hasLandToken ? 1 : 0) <= 1));
            }
    }

    [Fact]
    public void One_daub_completing_a_row_and_a_column_gives_two_bingos_and_two_popups_in_turn()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var card = c.bingoCards[0];
        // Daub row 0 and column 0 except their shared corner, as free numbers.
        for (int i = 1; i < 5; i++)
        {
            card.cardNumbers[i].SetDaubed(true, false, true);
            card.cardNumbers[i * 5].SetDaubed(true, false, true);
        }
        f.Host.Frame(0.02f);
        // Read after a frame, so whatever the earlier daubs caused is already in the baseline and
        // the increase of two belongs to the corner alone.
        int lines = c.levelLines, bingos = card.numBingosCollected;
        card.cardNumbers[0].SetDaubed(true, false, true);
        f.Host.Frame(0.02f);
        Assert.Equal(bingos + 2, card.numBingosCollected);
        Assert.Equal(lines + 2, c.levelLines);

        // The pop-ups come one at a time, using templates 1, 2, 0, ...
        Assert.NotNull(card.popup);
        Assert.Equal(1, card.currentBingoPopupIndex);
        // The second bingo waits in the queue until the first pop-up is done.
        Assert.Single(card.popupsToPlay);
        Assert.True(f.Host.StepUntil(() => card.currentBingoPopupIndex == 2, 5f));
        Assert.Empty(card.popupsToPlay);
        // No further line is completed, so a third pop-up is requested by hand to show the index
        // wrapping from 2 to 0.
        card.StartBingoPopup();
        Assert.True(f.Host.StepUntil(() => card.currentBingoPopupIndex == 0, 5f));
    }

    [Fact]
    public void Free_centre_is_daubed_on_the_first_step_of_play_and_not_ticked_on_the_board()
    {
        using var f = new RoundFixture();
        var c = f.Controller;
        Assert.All(c.bingoCards, card => Assert.False(card.GetCentreNumber().isDaubed));
        f.StepToPlay();
        f.Host.Frame(0.02f);
        Assert.All(c.bingoCards, card => Assert.True(card.GetCentreNumber().isDaubed));
        var centre = c.bingoCards[0].GetCentreNumber().cardNumberIndex;
        var item = c.allNumbersBox!.items[centre];
        // The centre's ball may have been called by chance, so the board item is compared with the
        // rack instead of being expected off. Daubing the free centre must not light it by itself.
        Assert.Equal(c.ballsHolder!.IsInRack(centre), item.enabledGO!.ActiveSelf);
    }

    [Fact]
    public void Pressing_an_uncalled_number_changes_nothing_and_pressing_it_once_called_daubs_it()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var holder = c.ballsHolder!;
        // Picks a cell that is neither daubed nor called, so the first press has to be refused.
        var cell = c.bingoCards[0].cardNumbers.First(x => !x.isDaubed && !holder.IsInRack(x.cardNumberIndex));
        int daubs = c.levelDaubs;
        cell.DoPress(false);
        Assert.False(cell.isDaubed);
        Assert.Equal(daubs, c.levelDaubs);
        // The printed number shakes: wider after 0.1 s, back to its size after half a second.
        var number = cell.numberText_SPR!.Transform;
        f.Host.Step(0.1f);
        Assert.True(number.LocalScale.X > cell.origNumberScale * 1.1f);
        f.Host.Step(0.5f);
        Assert.Equal(cell.origNumberScale, number.LocalScale.X, 3);
        // Call that number next.
        var ball = holder.ballsInBag.First(b => b.ballNumberIndex == cell.cardNumberIndex);
        // The ball at index 0 is called next. Removing it before inserting keeps it in the bag
        // only once, and the zeroed timer makes the call fall on the next frame.
        holder.ballsInBag.Remove(ball);
        holder.ballsInBag.Insert(0, ball);
        holder.timer = 0;
        f.Host.Frame(0.02f);
        Assert.True(holder.IsInRack(cell.cardNumberIndex));
        cell.DoPress(false);
        Assert.True(cell.isDaubed);
        Assert.Equal(daubs + 1, c.levelDaubs);
        // A second press on a daubed cell must not be counted again, so the total stays at one
        // more than before.
        cell.DoPress(false);
        Assert.Equal(daubs + 1, c.levelDaubs);
    }

    [Fact]
    public void A_mouse_press_on_a_called_number_daubs_it_once_the_cover_is_gone()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var holder = c.ballsHolder!;
        var cell = c.bingoCards[1].cardNumbers.First(x => !x.isDaubed && !holder.IsInRack(x.cardNumberIndex));
        var ball = holder.ballsInBag.First(b => b.ballNumberIndex == cell.cardNumberIndex);
        holder.ballsInBag.Remove(ball);
        holder.ballsInBag.Insert(0, ball);
        holder.timer = 0;
        f.Host.Frame(0.02f);
        // Presses a screen position instead of calling DoPress, so anything still lying over the
        // card would catch the press. The frame before it is needed for the ball to reach the
        // rack.
        f.Host.PressAt(f.Host.ScreenPointOf(cell.SceneObject));
        Assert.True(cell.isDaubed);
    }
}

