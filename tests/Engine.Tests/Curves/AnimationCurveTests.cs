/*
 * Checks how a keyframe curve turns a time into a value: the shape between two keys, the wrap
 * modes outside them, key order, the presets and JSON storage. Each test builds its own curve and
 * compares Evaluate with a number worked out by hand. Most of those numbers come from the midpoint
 * of a cubic Hermite segment, which is the average of the two values plus dt/8 times the left
 * out-tangent minus the right in-tangent.
 */
using System.Text.Json;

namespace BingoTrails.Engine.Tests.Curves;

public sealed class AnimationCurveTests
{
    [Theory]
    // Flat tangents: the smoothstep midpoint is the average.
    [InlineData(0f, 0f, 0.5f)]
    // Leaving steeply and arriving flat pulls the midpoint up: 0.5 + dt/8 * (out - in).
    [InlineData(4f, 0f, 1f)]
    [InlineData(0f, 4f, 0f)]
    [InlineData(1f, 1f, 0.5f)]
    public void Tangents_shape_the_segment(float outTangent, float inTangent, float expectedMid)
    {
        // Keyframe takes time, value, in-tangent, out-tangent. Only the out-tangent of the left
        // key and the in-tangent of the right key shape the segment, so the two outer tangents
        // stay 0.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, outTangent), new Keyframe(1, 1, inTangent, 0));
        Assert.Equal(expectedMid, c.Evaluate(0.5f), 5);
        // The end points are compared without tolerance: whatever the tangents are, the curve must
        // pass exactly through its keys.
        Assert.Equal(0f, c.Evaluate(0f));
        Assert.Equal(1f, c.Evaluate(1f));
    }

    [Fact]
    public void Tangents_scale_with_the_interval()
    {
        // Same slopes over a two-second segment: the bulge doubles.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(2, 1, 0, 0));
        // Average 0.5 plus 2/8 * 4 gives 1.5; the one-second segment with the same slope gave 1.
        Assert.Equal(0.5f + 2f / 8f * 4f, c.Evaluate(1f), 5);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Infinite_tangent_holds_the_left_value(bool leftOutInfinite, bool rightInInfinite)
    {
        // An infinite tangent on either side of the segment is enough to turn it into a step. Time
        // 0.99 still gives 2, and 5 appears only at the time of the right key itself.
        var c = new AnimationCurve(
            new Keyframe(0, 2, 0, leftOutInfinite ? float.PositiveInfinity : 0),
            new Keyframe(1, 5, rightInInfinite ? float.PositiveInfinity : 0, 0));
        Assert.Equal(2f, c.Evaluate(0.99f));
        Assert.Equal(5f, c.Evaluate(1f));
    }

    [Theory]
    // time, clamp, loop, ping-pong; keys 0 at 1 s and 2 at 3 s, straight line
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(3.5f, 2f, 0.5f, 1.5f)]
    [InlineData(4.5f, 2f, 1.5f, 0.5f)]
    [InlineData(-2f, 0f, 1f, 1f)]
    public void Outside_the_keys_the_wrap_mode_decides(float time, float clamped, float looped, float pingPonged)
    {
        // The keys span two seconds, from 1 to 3. For time 4.5, Loop subtracts 2 and reads 2.5,
        // giving 1.5, while PingPong mirrors about 3 and reads 1.5, giving 0.5. Times before the
        // first key wrap the same way: -2 becomes 2 under Loop, giving 1.
        var c = AnimationCurve.Linear(1, 0, 3, 2);
        Assert.Equal(clamped, c.Evaluate(time), 5);
        c.PreWrapMode = c.PostWrapMode = WrapMode.Loop;
        Assert.Equal(looped, c.Evaluate(time), 5);
        c.PreWrapMode = c.PostWrapMode = WrapMode.PingPong;
        Assert.Equal(pingPonged, c.Evaluate(time), 5);
    }

    [Fact]
    public void Zero_or_one_key_gives_0_or_that_value()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2, 7)).Evaluate(-5f));
    }

    [Fact]
    public void Keys_stay_in_time_order_and_a_duplicate_time_is_refused()
    {
        var c = new AnimationCurve(new Keyframe(2, 20), new Keyframe(0, 0));
        // AddKey returns the index at which the key landed, here between the two existing keys, or
        // -1 when its time is already taken.
        Assert.Equal(1, c.AddKey(1, 10));
        Assert.Equal(-1, c.AddKey(1, 99));
        Assert.Equal(new[] { 0f, 1f, 2f }, c.Keys.Select(k => k.Time));
        Assert.Equal(3, c.Length);
        // Halfway between 10 and 20. Had the refused key replaced the value at time 1 with 99,
        // this would be 59.5.
        Assert.Equal(15f, c.Evaluate(1.5f), 5);
    }

    [Fact]
    public void Presets_have_the_expected_shape()
    {
        Assert.Equal(0.25f, AnimationCurve.Linear(0, 0, 1, 1).Evaluate(0.25f), 5);
        var ease = AnimationCurve.EaseInOut(0, 0, 1, 1);
        // Flat ends make the ease lag behind the straight line at first: 3 * 0.01 - 2 * 0.001 =
        // 0.028 at time 0.1.
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 5);
        Assert.Equal(3f, AnimationCurve.Constant(0, 1, 3).Evaluate(0.7f));
    }

    [Fact]
    public void Curve_round_trips_through_json_including_step_tangents()
    {
        // The infinite tangent matters here because JSON has no number literal for infinity, so
        // the shared options must carry it through both directions.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, float.PositiveInfinity, 0)) { PostWrapMode = WrapMode.Loop };
        var json = JsonSerializer.Serialize(c, Resources.JsonOptions);
        var back = JsonSerializer.Deserialize<AnimationCurve>(json, Resources.JsonOptions)!;
        Assert.Equal(c.Keys, back.Keys);
        Assert.Equal(WrapMode.Loop, back.PostWrapMode);

        // Hand-written JSON may list keys out of order and omit fields. The keys come back sorted,
        // the missing in-tangent counts as 0, giving 0.5 + 2/8 = 0.75, and the missing wrap mode
        // is Clamp.
        var designed = JsonSerializer.Deserialize<AnimationCurve>(
            """{"Keys":[{"Time":1,"Value":1},{"Time":0,"Value":0,"InTangent":0,"OutTangent":2}]}""", Resources.JsonOptions)!;
        Assert.Equal(0f, designed.Keys[0].Time);
        Assert.Equal(0.75f, designed.Evaluate(0.5f), 5);
        Assert.Equal(WrapMode.Clamp, designed.PreWrapMode);
    }
}
