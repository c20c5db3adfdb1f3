/*
 * Checks the easing functions at three points: the start, the middle and the end, plus the peak of
 * OutBack. Easing.Evaluate takes an Ease and a progress from 0 to 1 and returns the eased
 * fraction, which may leave that range for the back and elastic kinds. Midpoints are compared with
 * fixed numbers, and the end points are checked for the whole enum.
 */
namespace BingoTrails.Engine.Tests.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// An Out ease mirrors its In ease, so their midpoints add up to 1: InQuad gives 0.5² = 0.25
    /// and OutQuad 1 − 0.25 = 0.75. The InOut kinds meet at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.8660254f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Midpoint_follows_the_standard_equation(Ease ease, float atHalf)
    {
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);
    }

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Read from the enum, so a newly added Ease is tested without a change here.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // The plain exponential formula 2^(10x − 10) gives about 0.00098 at 0, which fails at five
        // decimals, so InExpo has to return 0 there as a special case.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void Back_overshoots_past_the_end_before_settling()
    {
        float peak = 0f;
        // The peak lies near progress 0.58, so steps of 0.01 come close enough to it for the
        // narrow range below.
        for (int i = 0; i <= 100; i++) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, i / 100f));
        // The 1.70158 overshoot constant gives a 10% overshoot.
        Assert.InRange(peak, 1.099f, 1.101f);
    }
}
