/*
 * Checks that the global random generator is described completely by its integer State, and that
 * its values stay within 0 to 1 and spread evenly. Setting State fixes the whole stream, so both
 * tests give the same result on every run.
 */
namespace BingoTrails.Engine.Tests.Randomness;

public sealed class GlobalRandomTests : EngineTestBase
{
    [Fact]
    public void State_is_one_integer_that_replays_the_stream()
    {
        GlobalRandom.State = 42;
        var first = Enumerable.Range(0, 5).Select(_ => GlobalRandom.Value).ToArray();
        GlobalRandom.State = 42;
        var again = Enumerable.Range(0, 5).Select(_ => GlobalRandom.Value).ToArray();
        Assert.Equal(first, again);
        // State can be saved mid-stream as well; reading it does not advance the generator.
        int parked = GlobalRandom.State;
        float next = GlobalRandom.Value;
        GlobalRandom.State = parked;
        Assert.Equal(next, GlobalRandom.Value);
    }

    [Fact]
    public void Values_stay_in_the_closed_unit_interval_and_spread_evenly()
    {
        GlobalRandom.State = 0; // every state is valid, zero included
        var buckets = new int[10];
        for (int i = 0; i < 100_000; i++)
        {
            float v = GlobalRandom.Value;
            Assert.InRange(v, 0f, 1f);
            // A value of exactly 1 is allowed and would give index 10, so it is counted in the
            // last bucket.
            buckets[Math.Min(9, (int)(v * 10))]++;
        }
        // Each bucket expects 10,000 hits, with 5 percent allowed either way.
        Assert.All(buckets, b => Assert.InRange(b, 9_500, 10_500));
    }
}
