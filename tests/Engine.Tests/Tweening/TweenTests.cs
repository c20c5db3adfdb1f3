/*
 * Checks single tweens from creation to completion: loops, delays, clocks, killing, pausing, and
 * the ready-made tweens for transforms, colours and opacity. A tween registers itself when created
 * and moves only when Run plays frames, so setters such as SetEase or SetLoops are chained before
 * the first Run. Most expected values follow from linear progress over a known time. Tests also
 * look at Tweens.ActiveCount, Kill results and the captured log to see that ended tweens are
 * dropped.
 */
using System.Collections;
using System.Numerics;

namespace BingoTrails.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTestBase
{
    private float _value;

    /// <summary>
    /// The tween reads its start through the getter, so a test sets _value beforehand when it needs
    /// a start other than 0. Linear replaces the default ease to keep values proportional to time.
    /// </summary>
    private Tween ValueTo(float to, float duration) => Tween.To(() => _value, v => _value = v, to, duration).SetEase(Ease.Linear);

    /// <summary>Quarter-second frames keep the arithmetic exact.</summary>
    private void Run(float seconds)
    {
        // The tolerance keeps rounding from adding an extra frame when seconds is a multiple of
        // 0.25.
        for (float t = 0; t < seconds - 1e-4f; t += 0.25f) Host.Frame(0.25f);
    }

    [Fact]
    public void Runs_from_the_current_value_to_the_end_and_completes_once()
    {
        var t = new SceneObject("a").Transform;
        t.LocalPosition = new Vector3(2, 0, 0);
        int completed = 0;
        var tween = t.TweenLocalMove(new Vector3(10, 4, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        Run(0.5f);
        Assert.Equal(new Vector3(6, 2, 0), t.LocalPosition);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0.5f, tween.Elapsed);
        // This plays 0.5 s past the end: the position must stop at the target, and OnComplete must
        // not run again.
        Run(1f);
        Assert.Equal(new Vector3(10, 4, 0), t.LocalPosition);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Theory]
    // loops, type, value at 1.25 s, final value, step callbacks
    [InlineData(2, LoopType.Restart, 2.5f, 10f, 2)]
    [InlineData(2, LoopType.Yoyo, 7.5f, 0f, 2)]
    [InlineData(3, LoopType.Yoyo, 7.5f, 10f, 3)]
    [InlineData(3, LoopType.Incremental, 12.5f, 30f, 3)]
    public void Loops_end_where_their_type_says(int loops, LoopType type, float at125, float final, int steps)
    {
        // At 1.25 s the second loop is a quarter done: Restart gives 2.5, Yoyo runs back from 10
        // to 7.5, and Incremental adds 2.5 to the 10 already gained. Yoyo ends at its start after
        // an even number of loops and at its target after an odd one; three Incremental loops end
        // at 30.
        int stepCount = 0, completeCount = 0;
        ValueTo(10f, 1f).SetLoops(loops, type).OnStepComplete(() => stepCount++).OnComplete(() => completeCount++);
        Run(1.25f);
        Assert.Equal(at125, _value, 4);
        // Together with the 1.25 s above, this lasts longer than the loops do, so the tween has
        // ended.
        Run(loops);
        Assert.Equal(final, _value, 4);
        // The last loop also counts as a step, so OnStepComplete runs once per loop, next to the
        // single OnComplete.
        Assert.Equal(steps, stepCount);
        Assert.Equal(1, completeCount);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        bool completed = false;
        var tween = ValueTo(10f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        Run(11.25f); // 11 loops done, the 12th (odd: backwards) a quarter in
        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(11, tween.CompletedLoops);
        Assert.Equal(7.5f, _value, 4);
        // Elapsed counts time over the whole run and does not start again with each loop.
        Assert.Equal(11.25f, tween.Elapsed, 4);
    }

    [Fact]
    public void Delay_holds_the_start_and_OnStart_waits_for_it()
    {
        _value = 1f;
        bool started = false;
        ValueTo(5f, 1f).SetDelay(0.5f).OnStart(() => started = true);
        Run(0.25f);
        Assert.False(started);
        Assert.Equal(1f, _value);
        // 0.75 s in total less the 0.5 s delay leaves a quarter of the tween: 1 + 4 × 0.25 = 2.
        Run(0.5f);
        Assert.True(started);
        Assert.Equal(2f, _value, 4);
    }

    [Fact]
    public void Time_scale_0_stops_scaled_tweens_but_not_unscaled_ones()
    {
        float scaled = 0f, unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        // SetUpdate(true) puts this tween on the unscaled clock; the one above keeps the scaled
        // default.
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.TimeScale = 0f;
        Run(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        Time.TimeScale = 1f;
        // With the scale back at 1 both gain 0.25, and the scaled tween does not catch up on the
        // time it missed.
        Run(0.25f);
        Assert.Equal(0.25f, scaled, 4);
        Assert.Equal(0.75f, unscaled, 4);
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        a.TweenScale(3f, 1f).SetEase(Ease.Linear);
        a.TweenLocalMove(new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear);
        b.TweenScale(3f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        // Kill returns how many tweens it stopped, here the scale and the move of a. Both keep
        // their halfway values, because a plain kill does not jump to the end.
        Assert.Equal(2, Tweens.Kill(a));
        Run(1f);
        Assert.Equal(new Vector3(2f), a.LocalScale);
        Assert.Equal(new Vector3(2, 0, 0), a.LocalPosition);
        Assert.Equal(new Vector3(3f), b.LocalScale);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_calls_OnComplete()
    {
        var probe = new SceneObject("p").AddComponent<FadeProbe>();
        object key = new();
        bool fadeDone = false;
        probe.TweenFade(0f, 2f).OnComplete(() => fadeDone = true);
        // TweenFade has the probe as its target, but a tween made from a getter and setter needs
        // SetTarget before Kill can find it by key.
        ValueTo(8f, 2f).SetTarget(key);
        Run(0.5f);
        // With complete set, the tween writes its end value and calls OnComplete before it goes.
        // The kill by key below leaves the value where it was.
        Assert.Equal(1, Tweens.Kill(probe, complete: true));
        Assert.Equal(0f, probe.Alpha);
        Assert.True(fadeDone);
        Assert.Equal(1, Tweens.Kill(key));
        float held = _value;
        Run(1f);
        Assert.Equal(held, _value);
        Assert.False(Tweens.IsTweening(key));
    }

    [Fact]
    public void Completing_an_endless_tween_ends_its_current_loop()
    {
        bool done = false;
        var tween = ValueTo(10f, 1f).SetLoops(-1).OnComplete(() => done = true);
        Run(2.5f);
        // An endless tween has no final loop, so Complete finishes the one in progress: the third,
        // halfway at 5, jumps to 10.
        tween.Complete();
        Assert.Equal(10f, _value);
        Assert.True(done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tween_of_a_destroyed_object_dies_without_error()
    {
        var log = Log.StartCapture();
        var o = new SceneObject("doomed");
        var rt = new SceneObject("ui", ui: true).RectTransform!;
        var tween = o.Transform.TweenScale(2f, 1f);
        var uiTween = rt.TweenAnchoredPosition(new Vector2(5, 5), 1f);
        // One frame lets both tweens start while their objects are alive, so they lose their
        // targets in mid-run.
        Run(0.25f);
        SceneObject.Destroy(o);
        SceneObject.Destroy(rt.SceneObject);
        Run(1.5f);
        Assert.False(tween.IsActive);
        Assert.False(uiTween.IsActive);
        // Losing the target counts as a normal end, not an error, so nothing is logged.
        Assert.Empty(log);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Fade_of_a_destroyed_component_stops_while_its_object_lives()
    {
        var probe = new SceneObject("p").AddComponent<FadeProbe>();
        var fade = probe.TweenFade(0f, 1f).SetEase(Ease.Linear);
        Run(0.25f);
        SceneObject.Destroy(probe); // goes at the end of the next frame, which still fades
        Run(0.5f);
        Assert.False(fade.IsActive);
        // 0.25 s before the Destroy call and 0.25 s in the frame that still fades take the opacity
        // from 1 to 0.5, where it stays.
        Assert.Equal(0.5f, probe.Alpha, 4);
    }

    [Fact]
    public void A_throwing_setter_kills_only_its_tween()
    {
        var log = Log.StartCapture();
        // Created before the good tween, so the exception comes up in the same frames in which the
        // other one has to keep moving.
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        var good = ValueTo(1f, 1f);
        Run(0.5f);
        Assert.False(bad.IsActive);
        Assert.True(good.IsActive);
        Assert.Equal(0.5f, _value, 4);
        Assert.Contains(log, l => l.Contains("boom"));
    }

    [Fact]
    public void From_jumps_to_the_given_value_and_returns_to_the_current_one()
    {
        var t = new SceneObject("a").Transform;
        // From swaps the direction: the scale passed in becomes the start and the present scale of
        // 1 the end. The start is written at once, before a frame runs, as the next assertion
        // shows.
        t.TweenScale(0f, 1f).SetEase(Ease.Linear).From();
        Assert.Equal(Vector3.Zero, t.LocalScale);
        Run(0.5f);
        Assert.Equal(new Vector3(0.5f), t.LocalScale);
        Run(0.5f);
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    [Fact]
    public void Relative_end_is_an_offset_from_the_start()
    {
        _value = 3f;
        // SetRelative adds the given 2 to the start of 3, so the end is 5.
        ValueTo(2f, 1f).SetRelative();
        Run(1f);
        Assert.Equal(5f, _value);
    }

    [Fact]
    public void Rotations_keep_the_other_angles()
    {
        var t = new SceneObject("a").Transform;
        t.LocalEulerAngles = new Vector3(10, 20, 30);
        // The angle is used as given, not reduced to 0 through 360: from 30 to 390 the midpoint is
        // 210, while a target wrapped to 30 would not move at all.
        t.TweenRotateZ(390f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        Assert.Equal(new Vector3(10, 20, 210), t.LocalEulerAngles);
        Run(0.5f);
        t.TweenLocalRotate(new Vector3(0, 180, 0), 1f).SetEase(Ease.Linear);
        Run(0.5f);
        // Z starts at the 390 left by the first tween, so half the way to 0 is 195; from a wrapped
        // 30 it would be 15.
        Assert.Equal(new Vector3(5, 100, 195), t.LocalEulerAngles);
    }

    [Fact]
    public void World_move_lands_on_the_world_point_under_a_moved_parent()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(100, 0, 0);
        parent.LocalScale = new Vector3(2f);
        var child = new SceneObject("child", parent).Transform;
        // The target is a world point, which the parent's offset and scale turn into a local one:
        // (10 − 100) / 2 = −45 for X.
        child.TweenMove(new Vector3(10, 20, 0), 1f);
        Run(1f);
        Assert.Equal(10f, child.Position.X, 3);
        Assert.Equal(20f, child.Position.Y, 3);
        Assert.Equal(-45f, child.LocalPosition.X, 3);
    }

    [Fact]
    public void Colour_and_anchored_position_tweens_reach_their_targets()
    {
        var probe = new SceneObject("p").AddComponent<FadeProbe>();
        var rt = new SceneObject("ui", ui: true).RectTransform!;
        probe.TweenColor(new Color(0, 0.5f, 1f, 0f), 1f).SetEase(Ease.Linear);
        rt.TweenAnchoredPosition(new Vector2(40, -20), 1f).SetEase(Ease.Linear);
        Run(0.5f);
        // Channels, opacity included, move separately from the probe's initial white: red 1 to 0
        // gives 0.5, and green 1 to 0.5 gives 0.75.
        Assert.Equal(new Color(0.5f, 0.75f, 1f, 0.5f), probe.Color);
        Assert.Equal(new Vector2(20, -10), rt.AnchoredPosition);
        Run(0.5f);
        Assert.Equal(new Vector2(40, -20), rt.AnchoredPosition);
    }

    [Fact]
    public void Pause_holds_the_tween_until_Play()
    {
        var tween = ValueTo(1f, 1f);
        Run(0.25f);
        tween.Pause();
        Run(1f);
        Assert.False(tween.IsPlaying);
        // A paused tween still counts as active, so IsPlaying is what tells pausing from ending.
        Assert.True(tween.IsActive);
        Assert.Equal(0.25f, _value, 4);
        tween.Play();
        // Time spent paused is not made up: the tween goes on from 0.25 and reaches 0.5.
        Run(0.25f);
        Assert.Equal(0.5f, _value, 4);
    }

    [Fact]
    public void Curve_ease_maps_progress_onto_the_curve()
    {
        // A curve that goes up to 2 and back: the value ends where it began.
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 2), new Keyframe(1, 0));
        // The curve's output scales the distance and is not limited to 1: 2 × 10 = 20 at the
        // midpoint. The final value also comes from the curve, so it is 0 and not the target of
        // 10.
        Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(curve);
        Run(0.5f);
        Assert.Equal(20f, _value, 3);
        Run(0.5f);
        Assert.Equal(0f, _value, 3);
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Stays null until the routine gets past its wait, so null means still waiting.
        /// </summary>
        public float? ResumedAt;

        public IEnumerator Play(Tween tween)
        {
            yield return tween.WaitForCompletion();
            ResumedAt = Time.TimeSinceStart;
        }
    }

    [Fact]
    public void Routine_waits_for_completion()
    {
        var w = new SceneObject("w").AddComponent<Waiter>();
        var tween = ValueTo(1f, 1f);
        w.StartCoroutine(w.Play(tween));
        Run(0.75f);
        Assert.Null(w.ResumedAt);
        Run(0.5f);
        // Completed during the frame at 1 s; routines resume on the next frame.
        Assert.Equal(1.25f, w.ResumedAt);
    }

    [Fact]
    public void Static_reset_drops_every_tween()
    {
        var tween = ValueTo(1f, 10f);
        // Differs from the OutQuad expected below, so the last assertion shows that the reset
        // restored the default.
        Tweens.DefaultEase = Ease.InBounce;
        Statics.ResetAll();
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.False(tween.IsActive);
        Assert.Equal(Ease.OutQuad, Tweens.DefaultEase);
    }
}
