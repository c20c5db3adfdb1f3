/*
 * Pins the random helpers: inclusive integer ranges, float ranges, list picks and shuffles.
 * OvRandom and the plain OvUtils.Shuffle draw from GlobalRandom, whose State can be set to replay
 * a sequence, while OvSeededRandom keeps a stream of its own. Tests set State, draw, then set it
 * again to compare, so the number and order of draws are part of what is checked.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class RandomHelpersTests : GameTestBase
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(-3, 3)]
    [InlineData(1, 75)]
    [InlineData(0, 99999999)]
    public void IntegersStayInsideTheInclusiveBoundsAndReachBothEnds(int a, int b)
    {
        GlobalRandom.State = 99;
        int min = int.MaxValue, max = int.MinValue;
        for (int i = 0; i < 20000; i++)
        {
            int v = OvRandom.RandBetweenInt(a, b);
            min = Math.Min(min, v);
            max = Math.Max(max, v);
        }
        Assert.InRange(min, a, b);
        Assert.InRange(max, a, b);
        // With at most 76 possible values, 20000 draws practically always hit both ends. The range
        // of 10^8 is too wide for that, so only its bounds are checked.
        if (b - a <= 75) Assert.Equal((a, b), (min, max));
    }

    [Fact]
    public void ABigRangeIsScaledInSinglePrecision()
    {
        // Above 2^24 not every integer is a float: a draw over a range of 10^8 is always one that is.
        GlobalRandom.State = 5;
        int above = 0;
        for (int i = 0; i < 200; i++)
        {
            int v = OvRandom.RandBetweenInt(0, 99999999);
            Assert.Equal(v, (int)(float)v);
            // Below 2^24 every integer is a float and the check above proves nothing. About 83
            // percent of the range lies higher, so some 166 of 200 draws should count.
            if (v > 1 << 24) above++;
        }
        Assert.True(above > 100);
    }

    [Fact]
    public void FloatsCoverTheRangeInOrderOfTheDraw()
    {
        GlobalRandom.State = 3;
        float r = GlobalRandom.Value;
        // Rewinds the state so that the helper receives the same draw as r. The comparison is
        // exact, so the order of the float operations matters too.
        GlobalRandom.State = 3;
        Assert.Equal((10f - 2f) * r + 2f, OvRandom.RandBetweenFloat(2f, 10f));
    }

    [Fact]
    public void AMissingOrEmptyListYieldsNothing()
    {
        Assert.Null(OvRandom.RandTInList<string>(null));
        Assert.Null(OvRandom.RandTInList(new List<string>()));
        // For a value type, nothing means the default, so this 0 looks the same as a picked 0.
        Assert.Equal(0, OvRandom.RandTInList(new List<int>()));
        Assert.Equal("only", OvRandom.RandTInList(new[] { "only" }));
    }

    [Fact]
    public void AShuffleIsTheSameForTheSameSeed()
    {
        List<int> Shuffled(int seed)
        {
            GlobalRandom.State = seed;
            var list = Enumerable.Range(0, 10).ToList();
            OvUtils.Shuffle(list, 50);
            return list;
        }

        Assert.Equal(Shuffled(42), Shuffled(42));
        Assert.NotEqual(Shuffled(42), Shuffled(43));
        Assert.Equal(Enumerable.Range(0, 10), Shuffled(42).Order());
        // Pinned: cards and ball orders dealt from a seed must not change between builds.
        Assert.Equal(new[] { 2, 1, 4, 7, 6, 5, 0, 3, 8, 9 }, Shuffled(42));
    }

    [Fact]
    public void AShuffleIsTranspositionsOfPairsDrawnOneAfterTheOther()
    {
        GlobalRandom.State = 11;
        // Three swaps use six draws, two indices per swap, both inclusive from 0 to 4. A pair may
        // name the same index twice, which leaves the list as it is but still uses its draws.
        var draws = Enumerable.Range(0, 6).Select(_ => OvRandom.RandBetweenInt(0, 4)).ToArray();
        var expected = new List<char> { 'a', 'b', 'c', 'd', 'e' };
        for (int k = 0; k < 3; k++) (expected[draws[2 * k]], expected[draws[2 * k + 1]]) = (expected[draws[2 * k + 1]], expected[draws[2 * k]]);

        GlobalRandom.State = 11;
        var list = new List<char> { 'a', 'b', 'c', 'd', 'e' };
        OvUtils.Shuffle(list, 3);

        Assert.Equal(expected, list);
    }

    [Fact]
    public void ShufflingAnEmptyListDrawsNothing()
    {
        GlobalRandom.State = 8;
        OvUtils.Shuffle(new List<int>(), 10);
        // The state is unchanged although ten swaps were asked for, so an empty list does not
        // shift later draws.
        Assert.Equal(8, GlobalRandom.State);
    }

    [Fact]
    public void ASeededStreamNeitherDisturbsNorIsDisturbedByTheGlobalOne()
    {
        GlobalRandom.State = 1234;
        var plain = Enumerable.Range(0, 5).Select(_ => OvRandom.RandBetweenInt(0, 74)).ToArray();

        GlobalRandom.State = 777;
        var seeded = new OvSeededRandom(1234);
        var fromStream = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            fromStream.Add(seeded.RandBetweenInt(0, 74));
            OvRandom.RandBetweenFloat(0f, 1f); // other draws in between
        }

        Assert.Equal(plain, fromStream);
        // Takes the state after five global draws as a reference, then repeats them with seeded
        // draws in between. This needs RandBetweenFloat to advance the state exactly as one
        // GlobalRandom.Range call does.
        GlobalRandom.State = 777;
        for (int i = 0; i < 5; i++) GlobalRandom.Range(0f, 1f);
        int globalAfter = GlobalRandom.State;
        GlobalRandom.State = 777;
        for (int i = 0; i < 5; i++) { seeded.RandBetweenInt(0, 1); OvRandom.RandBetweenFloat(0f, 1f); }
        Assert.Equal(globalAfter, GlobalRandom.State);
    }

    [Fact]
    public void ASeededShuffleMatchesTheGlobalShuffleFromTheSameSeed()
    {
        GlobalRandom.State = 2024;
        var global = Enumerable.Range(0, 24).ToList();
        OvUtils.Shuffle(global, 50);

        // A different global state shows that the seeded shuffle takes nothing from it: it must
        // still be 5 at the end.
        GlobalRandom.State = 5;
        var seeded = Enumerable.Range(0, 24).ToList();
        OvUtils.Shuffle(new OvSeededRandom(2024), seeded, 50);

        Assert.Equal(global, seeded);
        Assert.Equal(5, GlobalRandom.State);
    }
}
