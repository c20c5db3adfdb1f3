/*
 * Checks where a round's results go when SetLevelCompleted is called directly instead of by
 * playing to the end: the completion statistics, the saved totals, the next land, the event log
 * and the save file. The tests first write figures into the controller's level fields or the save
 * state, then complete the level and compare. The last test covers an earlier step, in which a
 * card finds a line made by free daubs.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class LevelCompletionTests
{
    private static void Bingos(BingoCard card, int n)
    {
        // Each call counts as one more bingo on that card, so three calls make a triple.
        for (int i = 0; i < n; i++) card.StartBingoPopup();
    }

    [Fact]
    public void Results_go_to_the_stats_the_save_state_and_the_per_card_statistics()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var bingo = GameVars.bingo;
        var save = bingo.saveState;
        // The save's totals need not start at zero, so the checks below compare with these values
        // plus the round's gains.
        int cash = save.cash, keys = save.numKeys, pieces = save.numPuzzlePiecesOwned, bingosBefore = bingo.GetNumBingos();
        c.levelLines = 0;
        Bingos(c.bingoCards[0], 3);
        Bingos(c.bingoCards[1], 1); // an instant bingo counts the same way
        c.levelKeys = 2;
        c.levelCash = 15;
        c.levelPuzzlePieces = 1;
        c.levelDaubs = 9;
        // One charm is put in so that the 0 expected afterwards shows that completing the level
        // uses it up.
        save.numLuckyCharmsOwned = 1;

        c.SetLevelCompleted();

        Assert.Equal(4, LevelCompleteStats.levelTotalBingos);
        Assert.Equal(1, LevelCompleteStats.levelTripleBingos);
        Assert.Equal(1, LevelCompleteStats.levelSingleBingos);
        Assert.True(LevelCompleteStats.success);
        Assert.Equal(cash + 15, save.cash);
        Assert.Equal(keys + 2, save.numKeys);
        Assert.Equal(pieces + 1, save.numPuzzlePiecesOwned);
        Assert.Equal(bingosBefore + 4, bingo.GetNumBingos());
        Assert.Equal(0, save.numLuckyCharmsOwned);
        Assert.Equal(1, save.statsLevels[(int)GlobalStat.TripleBingos]);
        Assert.Equal(1, save.statsLevels[(int)GlobalStat.SingleBingos]);
        Assert.Equal(2, save.statsLevels[(int)GlobalStat.Cards]);
        Assert.Equal(9, save.statsLevels[(int)GlobalStat.Daubs]);
        Assert.Equal(2, save.statsLevels[(int)GlobalStat.Horseshoes]);
        Assert.Equal(1, save.numLevelsPlayed);
    }

    [Fact]
    public void Land_tokens_from_990_plus_12_open_the_next_land_at_exactly_1000()
    {
        using var f = new RoundFixture();
        var c = f.Controller;
        var save = GameVars.bingo.saveState;
        save.landTokens[0] = 990;
        c.levelLandTokens = 12;
        c.SetLevelCompleted();
        // 990 + 12 is 1002, but the land stops at 1000 and the 2 over are not kept in it.
        Assert.Equal(1000, save.landTokens[0]);
        Assert.Equal(1, save.maxLandUnlocked);
        Assert.True(LevelCompleteStats.unlockedNewLand);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(99)]
    public void The_levels_played_milestones_are_sent_at_5_10_20_30_and_50(int played)
    {
        using var f = new RoundFixture();
        // Completing the level adds one, so the count reaches the tested number during the call.
        GameVars.bingo.saveState.numLevelsPlayed = played - 1;
        f.Controller.SetLevelCompleted();
        var events = File.ReadAllText(Path.Combine(f.Host.DataPath, BingoTrails.Services.LocalEventLog.FileName));
        // The quotes make the whole name match; without them levels_5 would also be found in
        // levels_50.
        bool sent = events.Contains("\"levels_" + played + "\"");
        Assert.Equal(played is 5 or 10 or 20 or 30 or 50, sent);
    }

    [Fact]
    public void A_round_from_the_menus_is_saved_and_a_direct_one_is_not()
    {
        using var f = new RoundFixture();
        var file = Path.Combine(f.Host.DataPath, "SaveGame", "GameVars_1.txt");
        f.Controller.SetLevelCompleted();
        Assert.False(File.Exists(file));
        // Only this flag changes between the two completions, so it alone decides whether the file
        // is written.
        GameVars.hasComeFromUI = true;
        f.Controller.SetLevelCompleted();
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void A_bonus_daub_that_completes_a_line_is_found_by_the_card_on_the_next_step()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var card = c.bingoCards[0];
        // Row 0 but its last cell, then a free daub on that cell as the powerup would give it.
        for (int x = 0; x < 4; x++) card.cardNumbers[x].SetDaubed(true, true, true);
        // Lets the card look at the four daubs first, so the count read next already includes
        // anything they completed.
        f.Host.Frame(0.02f);
        int bingos = card.numBingosCollected;
        card.cardNumbers[4].SetDaubed(true, true, true);
        // The daub itself does not count the line; the card finds it in its own step, on the next
        // frame.
        Assert.Equal(bingos, card.numBingosCollected);
        f.Host.Frame(0.02f);
        Assert.Equal(bingos + 1, card.numBingosCollected);
    }
}
