/*
 * Checks the calling of balls and the end of a round on a real level run headless by RoundFixture.
 * Settings that the level reads while loading go in through beforeLoad or QuickStart; others are
 * changed on the loaded controller. StepToPlay passes the start of the round, after which Step and
 * StepUntil move simulated time, so durations are measured with Time.FixedTime rather than a real
 * clock.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class BallBagTests
{
    /// <summary>
    /// With a base of 3 s, speeds -1, 0 and 1 add 3, 2 and 1 s, while speeds 2 and 3 take off 0.5
    /// and 2 s. A speed of 7 leaves the base as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5f)]
    [InlineData(-1, 6f)]
    [InlineData(3, 1f)]
    [InlineData(0, 5f)]
    [InlineData(1, 4f)]
    [InlineData(7, 3f)]
    public void Call_interval_follows_the_call_speed(int speed, float expected)
    {
        using var f = new RoundFixture(beforeLoad: () => GameVars.bingo.saveState.currentCallSpeedIndex = speed);
        GlobalDatabase.GetAsset().bingoGlobalDatabase.TimeForNextBall = 3f;
        Assert.Equal(expected, f.Controller.ballsHolder!.GetTimeForNextBall(), 4);
    }

    [Fact]
    public void Overshoot_carries_so_calls_average_the_call_time_exactly()
    {
        using var f = new RoundFixture(beforeLoad: () => GameVars.bingo.saveState.currentCallSpeedIndex = 1);
        GlobalDatabase.GetAsset().bingoGlobalDatabase.TimeForNextBall = 0.33f; // 1.33 s: not a multiple of 0.02
        f.StepToPlay();
        var holder = f.Controller.ballsHolder!;
        int start = holder.ballsInRack.Count;
        float t0 = Time.FixedTime;
        f.Host.Step(40f);
        int calls = holder.ballsInRack.Count - start;
        float elapsed = Time.FixedTime - t0;
        // About 40 s at 1.33 s a call gives 30 calls, so 29 to 31 pass. The margin of one covers
        // where in an interval the measuring starts and stops.
        Assert.InRange(calls, (int)(elapsed / 1.33f) - 1, (int)(elapsed / 1.33f) + 1);
    }

    [Fact]
    public void Balls_removed_before_play_are_only_numbers_on_no_card_and_the_rest_keep_their_order()
    {
        var settings = (GameplaySettings?)null;
        using var f = new RoundFixture(beforeLoad: () =>
        {
            // The removal is part of building the level, so the count has to be set before the
            // load.
            settings = GameVars.bingo.GameplaySettings();
            settings.BallsRemoved = 20;
        });
        var c = f.Controller;
        var holder = c.ballsHolder!;
        var onCards = c.bingoCards.SelectMany(card => card.cardNumbers).Select(n => n.cardNumberIndex).ToHashSet();
        // A full bag has 75 balls, less the 20 removed.
        Assert.Equal(55, holder.ballsInBag.Count);

        // Rebuild the bag and replay the removal to compare the order.
        holder.InitFromController();
        // Copied before the removal, as the bag itself is changed by it.
        var before = holder.ballsInBag.Select(b => b.ballNumberIndex).ToList();
        foreach (var card in c.bingoCards) card.InitFromController(0, 0, new OvSeededRandom(1));
        // The cards have just been dealt new numbers, so the set is gathered again; the removal
        // must respect these and not the first deal.
        onCards = c.bingoCards.SelectMany(card => card.cardNumbers).Select(n => n.cardNumberIndex).ToHashSet();
        holder.RemoveInitialBallsFromBag();
        var after = holder.ballsInBag.Select(b => b.ballNumberIndex).ToList();
        var removed = before.Except(after).ToList();
        Assert.Equal(20, removed.Count);
        Assert.DoesNotContain(removed, onCards.Contains);
        Assert.Equal(before.Where(n => !removed.Contains(n)), after);
        // It also matters which balls go: the first twenty in bag order whose numbers are on no
        // card.
        Assert.Equal(before.Where(n => !onCards.Contains(n)).Take(20), removed);
    }

    [Fact]
    public void The_round_ends_ten_seconds_after_the_last_ball_and_asks_for_the_level_over_half_a_second_later()
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0, numBalls = 3 });
        // The end of the round asks for this scene, so an empty one is registered under its name.
        f.Host.Runtime.Scenes.Register("UI_LevelOver", _ => { });
        var c = f.Controller;
        GlobalDatabase.GetAsset().bingoGlobalDatabase.LevelEndTimer = 10f;
        // The controller has a countdown of its own, so it is set along with the database value.
        c.levelEndTimer = 10f;
        f.StepToPlay();
        Assert.True(f.Host.StepUntil(() => c.state == LevelController_Bingo.State.EndOfLevel, 30f));
        Assert.Equal(0, c.numBallsRemaining);
        float end = Time.FixedTime;
        Assert.True(f.Host.StepUntil(() => c.goalState == 10, 15f));
        // Ten seconds plus one fixed step of 0.02 s, compared to two decimals.
        Assert.Equal(10f + 0.02f, Time.FixedTime - end, 2);
        float completed = Time.FixedTime;
        Assert.True(f.Host.StepUntil(() => c.goalState == 11, 5f));
        Assert.Equal(0.5f, Time.FixedTime - completed, 2);
        Assert.Equal("UI_LevelOver", BingoTrails.UI.GlobalUIController.screenName);
    }

    /// <summary>
    /// The land counts thousands and the path hundreds: level 4 on path 1 in land 1 is 1000 + 100 +
    /// 4 = 1104.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, 104)]
    [InlineData(4, 1, 1, 1104)]
    [InlineData(4, 0, 1, 1004)]
    [InlineData(0, 0, 0, 0)]
    public void Group_ids_add_the_quest_path_and_the_land(int level, int path, int land, int expected) =>
        Assert.Equal(expected, LevelController_Bingo.GroupId(level, path, land));

    [Fact]
    public void Three_powerups_fill_the_pot_and_release_on_calls_seven_fourteen_and_twentyone()
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0, numBalls = 30, powerups = new List<int> { 2, 2, 2 } });
        var c = f.Controller;
        f.StepToPlay();
        var seen = new List<int>();
        int lastStarted = c.numBallsStartedWith;
        // The condition doubles as an observer: it notes each granted ball while the round runs
        // and turns true only at the end of the level.
        Assert.True(f.Host.StepUntil(() =>
        {
            // An extra ball raises the balls granted: note the call on which it happened.
            if (c.numBallsStartedWith != lastStarted)
            {
                // A granted ball raises both counts, so their difference is still the number of
                // calls made: 31 - 24 = 7 for the first one.
                seen.Add(c.numBallsStartedWith - c.numBallsRemaining);
                lastStarted = c.numBallsStartedWith;
            }
            return c.state == LevelController_Bingo.State.EndOfLevel;
        }, 400f, 0.5f));
        Assert.Equal(new[] { 7, 14, 21 }, seen);
        // The 30 balls of the start plus one for each of the three releases.
        Assert.Equal(33, c.numBallsStartedWith);
        Assert.True(c.powerupHolder!.ballsAreaGO!.ActiveSelf || c.powerupHolder.levelOverAreaGO!.ActiveSelf);
    }
}
