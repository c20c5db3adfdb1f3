/*
 * Checks how a sequence lays tweens, pauses and callbacks on one timeline and plays them as a
 * single tween. Tests build the sequence, advance it with Run in quarter-second frames, and
 * compare the animated values with figures worked out from the timeline. Once added, a child is
 * driven by its sequence and no longer counts as active by itself. Building has to be finished
 * before the first frame, because a started sequence refuses changes.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.Tweening;

public sealed class SequenceTests : EngineTestBase
{
    /// <summary>
    /// xUnit creates a new instance per test, so these values start at 0 and the call list starts
    /// empty.
    /// </summary>
    private float _a, _b, _c;
    private readonly List<string> _calls = new();

    /// <summary>
    /// Linear replaces the default OutQuad ease, so a value at a given time can be worked out by
    /// simple proportion.
    /// </summary>
    private static Tween Linear(Func<float> get, Action<float> set, float to, float duration) =>
        Tween.To(get, set, to, duration).SetEase(Ease.Linear);

    private void Run(float seconds)
    {
        // The small tolerance stops rounding from adding a frame. Time that is not a multiple of
        // 0.25 is rounded up: Run(0.3f) plays two frames.
        for (float t = 0; t < seconds - 1e-4f; t += 0.25f) Host.Frame(0.25f);
    }

    [Fact]
    public void Append_join_and_insert_place_tweens_on_the_timeline()
    {
        // Resulting timeline: _a runs 0 to 1, _b joins it from 0 to 0.5, the interval fills 1 to
        // 1.5, and _c runs 1.5 to 2.5. The inserted _b tween covers 0.5 to 1 and the inserted
        // callback sits at 1.25, so neither lengthens the total of 2.5 s.
        var seq = Tweens.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .Join(Linear(() => _b, v => _b = v, 1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(Linear(() => _c, v => _c = v, 1f, 1f))
            .Insert(0.5f, Linear(() => _b, v => _b = v, 3f, 0.5f))
            .InsertCallback(1.25f, () => _calls.Add("insert"))
            .AppendCallback(() => _calls.Add("end"))
            .OnComplete(() => _calls.Add("complete"));
        Assert.Equal(2.5f, seq.Duration);
        Assert.Equal(1, Tweens.ActiveCount);

        Run(0.25f);
        Assert.Equal((0.25f, 0.5f, 0f), (_a, _b, _c));
        Run(0.5f); // 0.75
        // The second _b tween took its start from the 1 left by the first, so halfway to 3 it is
        // at 2.
        Assert.Equal((0.75f, 2f, 0f), (_a, _b, _c));
        Run(0.5f); // 1.25: in the interval
        Assert.Equal((1f, 3f, 0f), (_a, _b, _c));
        Assert.Equal(new[] { "insert" }, _calls);
        Run(1f); // 2.25
        Assert.Equal(0.75f, _c, 4);
        Run(0.25f);
        Assert.Equal(1f, _c);
        // A callback at the very end of the timeline runs before OnComplete.
        Assert.Equal(new[] { "insert", "end", "complete" }, _calls);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Later_tween_of_the_same_value_starts_where_the_earlier_one_ended()
    {
        var t = new SceneObject("a").Transform;
        Tweens.Sequence()
            .Append(t.TweenLocalMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear));
        Run(1.5f);
        // The second move reads its start when its turn comes: 4 + (10 − 4) × 0.5 = 7. A start
        // read while building would be 0 and give 5.
        Assert.Equal(7f, t.LocalPosition.X, 4);
        Run(0.5f);
        Assert.Equal(10f, t.LocalPosition.X);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_to_its_start()
    {
        var t = new SceneObject("a").Transform;
        int callbacks = 0;
        var seq = Tweens.Sequence()
            .Append(t.TweenLocalMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear))
            .InsertCallback(1f, () => callbacks++)
            .SetLoops(2, LoopType.Yoyo);
        Run(2.5f); // backwards half a second: in the second tween
        // 2.5 s of play is 0.5 s back from the end, which is timeline position 1.5 and so 7 again.
        Assert.Equal(7f, t.LocalPosition.X, 4);
        Run(1f); // 3.5: back in the first tween
        Assert.Equal(2f, t.LocalPosition.X, 4);
        Run(0.5f);
        Assert.Equal(0f, t.LocalPosition.X, 4);
        Assert.False(seq.IsActive);
        // The callback at 1 s is passed twice, forwards and backwards, but runs only on the
        // forward pass.
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Restart_loops_replay_children_and_their_callbacks()
    {
        int starts = 0;
        var seq = Tweens.Sequence()
            .AppendCallback(() => starts++)
            .Append(Linear(() => _a, v => _a = v, 2f, 1f))
            .SetLoops(3);
        Run(1.5f);
        // Halfway through loop two _a is 1, so the restarted tween runs from its first start of 0
        // again and not from the 2 it had reached.
        Assert.Equal(1f, _a, 4);
        Assert.Equal(2, starts);
        Run(1.5f);
        Assert.Equal(2f, _a);
        Assert.Equal(3, starts);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Killing_a_target_inside_a_sequence_stops_that_tween_only()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        var seq = Tweens.Sequence()
            .Append(a.TweenScale(3f, 1f).SetEase(Ease.Linear))
            .Join(b.TweenScale(3f, 1f).SetEase(Ease.Linear));
        Run(0.5f);
        // Kill finds the child by its target even though the sequence drives it. The scale of a
        // stays at 1 + 2 × 0.5 = 2, and the sequence still plays to its end.
        Assert.Equal(1, Tweens.Kill(a));
        Run(0.5f);
        Assert.Equal(new Vector3(2f), a.LocalScale);
        Assert.Equal(new Vector3(3f), b.LocalScale);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_failing_tween_inside_a_sequence_leaves_the_rest_playing()
    {
        var log = Log.StartCapture();
        Tweens.Sequence()
            .Append(Tween.To(() => 0f, _ => throw new InvalidOperationException("broken"), 1f, 1f))
            .Join(Linear(() => _a, v => _a = v, 1f, 1f));
        Run(1f);
        Assert.Equal(1f, _a);
        // Four frames run but the error is logged once, so the broken child is dropped after its
        // first failure.
        Assert.Single(log, l => l.Contains("broken"));
    }

    [Fact]
    public void Looping_children_and_nested_sequences_take_their_full_length()
    {
        var inner = Tweens.Sequence().Append(Linear(() => _a, v => _a = v, 1f, 0.5f));
        var outer = Tweens.Sequence()
            .Append(Linear(() => _b, v => _b = v, 1f, 0.5f).SetLoops(2, LoopType.Yoyo))
            .Append(inner);
        // The yoyo child takes both its loops, 2 × 0.5 = 1 s, and inner follows from 1 to 1.5.
        Assert.Equal(1.5f, outer.Duration);
        Assert.Equal(1, Tweens.ActiveCount);
        Run(0.75f);
        // At 0.75 s the _b tween is halfway through its backward loop, and inner has not begun.
        Assert.Equal(0.5f, _b, 4);
        Assert.Equal(0f, _a);
        Run(0.5f);
        Assert.Equal(0f, _b, 4);
        Assert.Equal(0.5f, _a, 4);
        Run(0.25f);
        Assert.Equal(1f, _a);
        Assert.False(outer.IsActive);
        Assert.True(inner.IsComplete);
    }

    [Fact]
    public void Prepend_shifts_everything_later()
    {
        // Prepending moves the tween already added to 0.5 through 1.5, so at 1 s it is half done.
        Tweens.Sequence().Append(Linear(() => _a, v => _a = v, 1f, 1f)).PrependInterval(0.5f);
        Run(0.5f);
        Assert.Equal(0f, _a);
        Run(0.5f);
        Assert.Equal(0.5f, _a, 4);
    }

    [Fact]
    public void A_started_sequence_cannot_change_and_a_tween_joins_only_one()
    {
        var tween = Linear(() => _a, v => _a = v, 1f, 1f);
        var seq = Tweens.Sequence().Append(tween);
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(tween));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().SetLoops(2, LoopType.Incremental));
        // The sequence has already placed this tween by its length, and more loops would change
        // that length, so the call is refused.
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(2));
        // One frame is enough to start the sequence, and from then on its timeline is closed.
        Run(0.25f);
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }
}
