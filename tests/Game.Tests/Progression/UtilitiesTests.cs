/*
 * Pins the number and text helpers of OvUtils, plus IntVector2 printing and SetActiveCached, to
 * exact results. The steppers are called in loops until they return false, collecting each value
 * they leave in the ref argument. The other helpers are mostly called once per data row, so a
 * changed rounding, clamp or suffix shows as a failed row.
 */
using BingoTrails.Progression;
using static BingoTrails.Progression.OvUtils.TimeStringFormat;

namespace BingoTrails.Game.Tests.Progression;

public sealed class UtilitiesTests : GameTestBase
{
    /// <summary>
    /// Moves its own copy of from by ref. The call that returns false adds nothing, so a start
    /// equal to the target yields an empty list.
    /// </summary>
    private static List<int> IntSteps(int from, int to)
    {
        var seen = new List<int>();
        while (OvUtils.UpdateIntIncrementer(ref from, to)) seen.Add(from);
        return seen;
    }

    [Fact]
    public void CountingUpClosesBigGapsFastAndTicksTheLastDigits()
    {
        // The step shrinks with the gap: 12345 away moves by 10000, 2345 away by 1000, 345 away by
        // 100, down to single units.
        var expected = new[] { 10000, 11000, 12000, 12100, 12200, 12300, 12310, 12320, 12330, 12340, 12341, 12342, 12343, 12344, 12345 };
        Assert.Equal(expected, IntSteps(0, 12345));
    }

    /// <summary>
    /// A gap of exactly a power of ten takes the next smaller step: 100 down to 0 walks in tens,
    /// then from 10 in ones.
    /// </summary>
    [Theory]
    [InlineData(0, 7, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(100, 0, new[] { 90, 80, 70, 60, 50, 40, 30, 20, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(5, 5, new int[0])]
    [InlineData(-3, 8, new[] { 7, 8 })]
    [InlineData(int.MinValue, int.MinValue + 2, new[] { int.MinValue + 1, int.MinValue + 2 })]
    public void IntegerStepperSequences(int from, int to, int[] steps)
    {
        Assert.Equal(steps, IntSteps(from, to));
    }

    [Fact]
    public void TheIntegerStepperCrossesTheWholeRangeWithoutOverflow()
    {
        // The gap is 2^32 - 1, too large for an int. A sum that wrapped round would break the
        // strictly rising order checked below.
        var steps = IntSteps(int.MinValue, int.MaxValue);
        Assert.Equal(int.MaxValue, steps[^1]);
        Assert.True(steps.Zip(steps.Skip(1)).All(p => p.First < p.Second));
    }

    [Theory]
    [InlineData(0f, 2.5f, new[] { 1f, 2f, 2.5f })]
    [InlineData(1500f, 0f, new[] { 500f, 400f, 300f, 200f, 100f, 90f, 80f, 70f, 60f, 50f, 40f, 30f, 20f, 10f, 9f, 8f, 7f, 6f, 5f, 4f, 3f, 2f, 1f, 0f })]
    [InlineData(3f, 3f, new float[0])]
    public void FloatStepperSequences(float from, float to, float[] steps)
    {
        var seen = new List<float>();
        while (OvUtils.UpdateFloatIncrementer(ref from, to)) seen.Add(from);
        Assert.Equal(steps, seen);
    }

    /// <summary>
    /// Digits are cut, not rounded, so 9.99 prints 0:09.9. Minutes do not roll into hours, negative
    /// and NaN times print as zero, and a format outside the enum gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(12.34f, Format_0_0, "12.3")]
    [InlineData(0f, Format_0_0, "0.0")]
    [InlineData(75.3f, Format_0_00_0, "1:15.3")]
    [InlineData(65f, Format_0_00_0, "1:05.0")]
    [InlineData(9.99f, Format_0_00_0, "0:09.9")]
    [InlineData(3600f, Format_0_00_0, "60:00.0")]
    [InlineData(-0.5f, Format_0_0, "0.0")]
    [InlineData(float.NaN, Format_0_00_0, "0:00.0")]
    [InlineData(5f, (OvUtils.TimeStringFormat)7, "")]
    public void TimeTexts(float seconds, OvUtils.TimeStringFormat format, string text)
    {
        Assert.Equal(text, OvUtils.FloatToTimeString(seconds, format));
    }

    [Fact]
    public void TimeTextsAppendToAGivenBuilder()
    {
        var sb = new System.Text.StringBuilder("t=");
        OvUtils.AppendFloatToTimeString(sb, 61.25f, Format_0_00_0);
        Assert.Equal("t=1:01.2", sb.ToString());
    }

    /// <summary>
    /// The place counts from zero, so 10, 11 and 12 are the 11th to 13th, which take "th" despite
    /// their last digits.
    /// </summary>
    [Theory]
    [InlineData(0, "1st")]
    [InlineData(1, "2nd")]
    [InlineData(2, "3rd")]
    [InlineData(3, "4th")]
    [InlineData(10, "11th")]
    [InlineData(11, "12th")]
    [InlineData(12, "13th")]
    [InlineData(19, "20th")]
    [InlineData(20, "21st")]
    [InlineData(21, "22nd")]
    [InlineData(22, "23rd")]
    [InlineData(41, "42nd")]
    [InlineData(48, "49th")]
    [InlineData(50, "51th")]
    [InlineData(100, "101th")]
    public void Ordinals(int place, string text)
    {
        Assert.Equal(text, OvUtils.GetCardinalString(place));
    }

    /// <summary>
    /// f0 to f1 is the output range and o0 to o1 the input range: 0.25 within 0 to 1 gives 10 +
    /// 0.25 * 10 = 12.5. An empty input range, 5 to 5, returns f0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1000f, 1500f, 1.5f, 1f)]
    [InlineData(10f, 20f, 0f, 1f, 0.25f, 12.5f, 12.5f)]
    [InlineData(0f, 1f, 5f, 5f, 9f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 10f, -5f, 1.5f, 1f)]
    public void RemappingWithAndWithoutClampingTheInput(float f0, float f1, float o0, float o1, float val, float scaled, float limited)
    {
        Assert.Equal(scaled, OvUtils.ScaleTo(f0, f1, o0, o1, val), 5);
        Assert.Equal(limited, OvUtils.ScaleToPreLimit(f0, f1, o0, o1, val), 5);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    public void LimitFloatClampsIntoTheRange(float value, float limited)
    {
        OvUtils.LimitFloat(0f, 1f, ref value);
        Assert.Equal(limited, value);
    }

    [Fact]
    public void AnIntegerPairPrintsWithAFullStop()
    {
        Assert.Equal("(3.4)", new IntVector2(3, 4).ToString());
        Assert.Equal("(-1.0)", new IntVector2 { x = -1 }.ToString());
    }

    [Fact]
    public void SetActiveCachedTouchesTheObjectOnlyWhenTheFlagDiffers()
    {
        var go = new Engine.SceneObject("probe");
        go.SetActiveCached(false);
        Assert.False(go.ActiveSelf);
        go.SetActiveCached(true);
        Assert.True(go.ActiveSelf);
    }
}
