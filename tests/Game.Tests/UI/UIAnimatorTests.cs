/*
 * Checks how UI_Animator turns a channel's clock into position or scale, and how
 * UI_Animator_Sequencer starts animators from a timed list. Mover builds an element whose x is ten
 * times the normalised time, Run steps whole frames, and X reads the result. The animator's state
 * is -1 before a start, 1 while running and 2 once stopped. The frame after a start only uses up
 * the start delay, so Begin spends it before the tests that count exact times.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class UIAnimatorTests : GameTestBase
{
    // The x position follows the curve 10 * t, so the position reads the channel's normalised time directly.
    private static UI_Animator Mover(AnimatorTimeOptions x, Action<UI_Animator>? more = null)
    {
        var o = new SceneObject("Animated", ui: true);
        // The extra set-up in more runs last, so it can override the values set here.
        return o.AddComponent<UI_Animator>(a =>
        {
            a.usingPosition = true;
            a.positionCurveX = AnimationCurve.Linear(0, 0, 1, 10);
            a.positionTimeOptionsX = x;
            more?.Invoke(a);
        });
    }

    private void Run(float seconds, float frame = 0.05f)
    {
        // Rounding keeps a quotient just under a whole number from losing a frame: 1.2 / 0.05
        // gives 24 frames.
        int n = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < n; i++) Host.Frame(frame);
    }

    /// <summary>Starts it and runs the frame in which the (zero) start delay runs out, so the clocks move from the next one.</summary>
    private void Begin(UI_Animator a, bool forwards = true)
    {
        a.InitFromController(forwards);
        Host.Frame(0.05f);
        Assert.Equal(1, a.state);
    }

    private static float X(UI_Animator a) => a.Transform.LocalPosition.X;

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 0f)]
    public void A_channel_without_a_loop_rests_at_its_end_forwards_and_at_the_start_backwards(bool forwards, float end)
    {
        var a = Mover(new AnimatorTimeOptions { totalTime = 1f });
        a.InitFromController(forwards);
        Assert.Equal(forwards ? 0f : 10f, X(a), 3);
        Host.Frame(0.05f);
        Run(1.2f);
        // The timer counts up to 1 and stays there in both directions; backwards, the curve is
        // read from its far end, so x goes from 10 to 0.
        Assert.Equal(1f, a.positionTimeControlX.timer);
        Assert.Equal(end, X(a), 3);
        Assert.Equal(1, a.state); // a running animator never stops by itself
    }

    [Fact]
    public void A_looping_channel_carries_the_overshoot_and_holds_it_through_the_loop_pause()
    {
        var a = Mover(new AnimatorTimeOptions { totalTime = 1f, useLoop = true, loopDelayTime = 0.5f });
        Begin(a);
        // Four frames of 0.275 s make 1.1 s: the clock passes 1, keeps the 0.1 left over and
        // enters the loop pause, state 1.
        Run(1.1f, 0.275f);
        Assert.Equal(0.1f, a.positionTimeControlX.timer, 3);
        Assert.Equal(1, a.positionTimeControlX.state);
        // Nine frames take 0.45 s of the 0.5 s pause, so the timer is still 0.1 and x is 10 * 0.1
        // = 1.
        Run(0.45f);
        Assert.Equal(0.1f, a.positionTimeControlX.timer, 3);
        Assert.Equal(1f, X(a), 3);
        Run(0.25f); // the pause ends in the first or second of these frames, then the clock runs on from 0.1
        Assert.Equal(0, a.positionTimeControlX.state);
        // Three or four of the five frames move the clock, giving 0.1 + 0.15 = 0.25 or 0.1 + 0.2 =
        // 0.3.
        Assert.InRange(a.positionTimeControlX.timer, 0.24f, 0.31f);
    }

    [Fact]
    public void The_start_delay_keeps_the_first_look_and_a_stop_freezes_where_it_is()
    {
        var a = Mover(new AnimatorTimeOptions { totalTime = 1f });
        a.InitFromController(0.5f);
        Run(0.5f);
        Assert.Equal(0f, X(a), 3);
        Run(0.5f);
        float moved = X(a);
        // About 0.5 s of movement puts x near 5; one frame is worth 0.5, so the range allows two
        // frames either way.
        Assert.InRange(moved, 4f, 6f);
        a.Stop(false);
        Run(0.5f);
        Assert.Equal(moved, X(a));
        Assert.Equal(2, a.state);
        // A reset starts over from where the element is now: its look there becomes the new base.
        a.Stop(true);
        Assert.Equal(0f, a.positionTimeControlX.timer);
        Assert.Equal(moved, X(a), 3);
        Run(0.5f);
        Assert.Equal(moved, X(a), 3);
    }

    [Fact]
    public void Held_at_its_start_while_the_linked_button_is_disabled()
    {
        var a = Mover(new AnimatorTimeOptions { totalTime = 1f }, m => m.onlyWhenButtonInteractable = true);
        var button = a.SceneObject.AddComponent<Button>();
        button.Interactable = false;
        Begin(a);
        Run(0.6f);
        Assert.Equal(0f, X(a), 3);
        button.Interactable = true;
        Run(0.5f);
        // Had the clock run on during the 0.6 s with the button disabled, x would have reached 10
        // by now instead of about 5.
        Assert.InRange(X(a), 4f, 6f);
    }

    [Fact]
    public void An_additive_scale_adds_the_curve_to_the_base_and_one_to_depth()
    {
        var o = new SceneObject("Scaled", ui: true);
        var a = o.AddComponent<UI_Animator>(m =>
        {
            m.usingScale = true;
            m.scaleCurve = AnimationCurve.Linear(0, 0, 1, 1);
        });
        // The curve is 0 at its start, so x and y are 1 + 0 and z is 1 + 1 = 2. This look is
        // applied before any start, while the state is still -1.
        Assert.Equal(new Vector3(1, 1, 2), o.Transform.LocalScale);
        Assert.Equal(-1, a.state);
        Assert.False(a.HasStarted());
    }

    [Fact]
    public void The_sequencer_fires_each_item_once_at_the_first_frame_its_time_has_passed()
    {
        var o = new SceneObject("Sequence", ui: true);
        var fired = new List<(string, int)>();
        var animated = Mover(new AnimatorTimeOptions { totalTime = 1f });
        var seq = o.AddComponent<UI_Animator_Sequencer>(s =>
        {
            s.usingRealTime = true;
            s.realTimeStartOnAwake = true;
            s.realTimeList = new()
            {
                new UI_AnimSequencer_Item { startTime = 0f, onStart = () => fired.Add(("first", Time.FrameCount)) },
                new UI_AnimSequencer_Item { startTime = 2f, animator = animated, onStart = () => fired.Add(("second", Time.FrameCount)) },
            };
        });
        Host.Frame(0.25f);
        Assert.Equal(new[] { "first" }, fired.Select(f => f.Item1));
        // Seven more frames bring the total to 2 s, but the first frame does not count, so the
        // sequencer's clock is at 1.75 s and the second item must wait.
        Run(1.75f, 0.25f);
        Assert.False(animated.HasStarted());
        Host.Frame(0.25f); // 2 s of game time since the routine's first frame
        Assert.True(animated.HasStarted());
        // Running well past both start times shows that neither item fires again.
        Run(2f, 0.25f);
        Assert.Equal(new[] { "first", "second" }, fired.Select(f => f.Item1));
        Assert.Equal("[Not Set]", seq.realTimeList[0].ToString());
        Assert.Equal("Animated () : 2", seq.realTimeList[1].ToString());
    }
}
