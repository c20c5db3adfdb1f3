/*
 * Checks how ApplyLimits corrects gameplay settings in place and logs what it changed. Its first
 * argument is a label that appears in the log lines, which lets a reader find the record at fault.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class GameplaySettingsLimitsTests : GameTestBase
{
    /// <summary>
    /// Balls are limited first, to 1..69, since 75 - 6 = 69; the removed balls then get what is
    /// left, from 0 up. So 60 and 20 become 60 and 9, and 80 leaves 0.
    /// </summary>
    [Theory]
    // balls, removed -> balls, removed (75 in the bag, up to 6 gained in a round)
    [InlineData(30, 10, 30, 10)]
    [InlineData(60, 20, 60, 9)]
    [InlineData(80, 0, 69, 0)]
    [InlineData(0, 5, 1, 5)]
    [InlineData(30, -4, 30, 0)]
    public void Balls_are_kept_so_the_bag_never_runs_empty(int balls, int removed, int expectedBalls, int expectedRemoved)
    {
        var s = new GameplaySettings { BallsPerGame = balls, BallsRemoved = removed, BallsPerGame_LuckyCharm = 35, powerupCosts = new[] { 1, 2, 3 } };
        var log = Log.StartCapture();
        s.ApplyLimits("test", 3);
        Assert.Equal(expectedBalls, s.BallsPerGame);
        Assert.Equal(expectedRemoved, s.BallsRemoved);
        // A line is logged exactly when a value changed, so settings within the limits must stay
        // silent.
        Assert.Equal(balls != expectedBalls || removed != expectedRemoved, log.Count > 0);
        if (log.Count > 0) Assert.Contains(log, l => l.Contains("test") && (l.Contains("BallsRemoved") || l.Contains("BallsPerGame")));
    }

    [Fact]
    public void Collectables_that_would_overfill_a_card_are_cut_in_order_with_a_line_naming_the_field()
    {
        var s = new GameplaySettings { NumKeysPerCard = 10, NumCoinsPerCard = 9.5f, NumPuzzlePiecesPerCard = 5, BallsPerGame = 30, BallsPerGame_LuckyCharm = 30, powerupCosts = new[] { 1, 2, 3 } };
        var log = Log.StartCapture();
        s.ApplyLimits("settings_2cards", 3); // 21 cells left after three land tokens
        Assert.Equal(10, s.NumKeysPerCard);
        Assert.Equal(9.5f, s.NumCoinsPerCard); // places 10
        // Keys take 10 cells and coins 9.5 rounded up to 10, so 21 - 20 leaves 1 for the puzzle
        // pieces. The coin setting itself keeps its fraction.
        Assert.Equal(1, s.NumPuzzlePiecesPerCard);
        Assert.Contains(log, l => l.Contains("settings_2cards") && l.Contains("NumPuzzlePiecesPerCard"));
    }

    [Fact]
    public void A_slot_without_its_three_prices_gets_the_last_price_for_the_rest()
    {
        var s = new GameplaySettings { BallsPerGame = 30, BallsPerGame_LuckyCharm = 30, powerupCosts = new[] { 25 } };
        s.ApplyLimits("x", 3);
        Assert.Equal(new[] { 25, 25, 25 }, s.powerupCosts);
    }

    [Fact]
    public void The_shipped_settings_are_within_their_limits()
    {
        // Capture starts before the asset is fetched, so that lines logged while it loads are
        // seen.
        var log = Log.StartCapture();
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        Assert.NotNull(db.settings_4cards);
        Assert.DoesNotContain(log, l => l.Contains("settings_"));
    }
}
