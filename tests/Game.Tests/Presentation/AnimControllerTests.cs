/*
 * Drives an AnimController over a real Animation player, frame by frame, to pin down how states
 * loop, queue, hand over and fire events. The constructor builds one object with both components;
 * each test adds its states with Add, enters one with SetState and then moves time with Run or
 * Host.Frame. Results are read from the controller's current clip, from its callbacks or from the
 * hasHappened flag of the events. Clip lengths and frame times are chosen so that each expected
 * moment can be worked out by hand.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Presentation;

public sealed class AnimControllerTests : GameTestBase
{
    private readonly Animation _player;
    private readonly AnimController _controller;

    /// <summary>
    /// Automatic play is off, so any clip that plays was started by the controller. The test of an
    /// unknown state relies on this when it expects a silent player.
    /// </summary>
    public AnimControllerTests()
    {
        var o = new SceneObject("Animated");
        _player = o.AddComponent<Animation>(a => a.PlayAutomatically = false);
        _controller = o.AddComponent<AnimController>(c => c.anim = _player);
    }

    /// <summary>
    /// The curve ends at the given length, which gives the clip its duration. Its setter throws the
    /// value away, since the tests look only at time.
    /// </summary>
    private static AnimationClip Clip(string name, float length)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve("", "x", AnimationCurve.Linear(0, 0, length, 1), (_, _) => { });
        return clip;
    }

    /// <summary>
    /// The cross fade is zero, so a new clip takes over at once and no blend blurs the timings.
    /// </summary>
    private static AnimControllerAnimation Anim(string name, float length, params AnimControllerEvent[] events) =>
        new() { animationClip = Clip(name, length), crossFadeTime = 0f, events = events.ToList() };

    /// <summary>
    /// Returns the state so that a test can still change it, for instance its nextState or
    /// multiClipMode, before SetState enters it.
    /// </summary>
    private AnimControllerState Add(string name, AnimControllerState.PlayMode mode, params AnimControllerAnimation[] clips)
    {
        var s = new AnimControllerState { name = name, playMode = mode, multiClipMode = AnimControllerState.MultiClipMode.SetFromCode, animations = clips.ToList() };
        _controller.states.Add(s);
        return s;
    }

    /// <summary>
    /// Valid only after SetState has started a clip; before that there is no clip state to read.
    /// </summary>
    private float ClipTime => _controller.currentClipState!.Time;

    /// <summary>Frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    private void Run(float seconds, float dt = 0.01f)
    {
        // Rounded, not cut off, because a float division such as 0.6 / 0.01 can land just under
        // the whole number and lose a frame.
        int n = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < n; i++) Host.Frame(dt);
    }

    [Fact]
    public void A_loop_state_wraps_at_its_length_and_rearms_its_events_except_those_that_ignore_loops()
    {
        var armed = new AnimControllerEvent { eventType = AnimControllerEvent.EventType.Callback, eventTime = 0.5f };
        var once = new AnimControllerEvent { eventType = AnimControllerEvent.EventType.Callback, eventTime = 0.5f, ignoreLoop = true };
        Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 2f, armed, once));
        var calls = new List<AnimControllerEvent>();
        _controller.eventCallback = (_, e) => calls.Add(e);
        _controller.SetState("Idle", 0);

        Run(1f);
        Assert.Equal(new[] { armed, once }, calls);
        _controller.currentClipState!.Time = 2.03f;
        Host.Frame(0.01f); // the controller sees 2.03 and wraps, then the player moves on by the frame
        // The wrap keeps the overshoot: 2.03 - 2 = 0.03, and the frame adds 0.01. A restart from
        // zero would give 0.01.
        Assert.Equal(0.04f, ClipTime, 4);
        // The wrap clears hasHappened on the ordinary event only. That is why the next second,
        // which passes 0.5 again, adds armed to the calls a second time but not once.
        Assert.False(armed.hasHappened);
        Assert.True(once.hasHappened);
        Run(1f);
        Assert.Equal(new[] { armed, once, armed }, calls);
    }

    [Fact]
    public void A_loop_to_time_event_repeats_its_stretch_and_earlier_events_fire_only_on_the_first_pass()
    {
        // The sound stands at 0.2, before the loop's target of 0.5, so a jump back to 0.5 never
        // passes it again.
        var sound = new AnimControllerEvent { eventType = AnimControllerEvent.EventType.Callback, eventTime = 0.2f };
        var loop = new AnimControllerEvent { eventType = AnimControllerEvent.EventType.LoopToTime, eventTime = 1.5f, loopTime = 0.5f };
        Add("Walk", AnimControllerState.PlayMode.Loop, Anim("walk", 3f, sound, loop));
        int sounds = 0;
        float lowest = float.MaxValue, highest = 0;
        _controller.eventCallback = (_, _) => sounds++;
        _controller.SetState("Walk", 0);
        // Gets past the first jump at 1.5 before measuring; otherwise the opening stretch from 0
        // would count as the lowest time.
        Run(1.6f);
        // 400 frames are 4 s, about four rounds of the one-second stretch from 0.5 to 1.5.
        for (int i = 0; i < 400; i++)
        {
            Host.Frame(0.01f);
            lowest = MathF.Min(lowest, ClipTime);
            highest = MathF.Max(highest, ClipTime);
        }
        Assert.Equal(1, sounds);
        // The 0.02 of slack is two frames, as a jump happens on the first frame that finds the
        // time at or past 1.5.
        Assert.InRange(lowest, 0.5f, 0.52f);
        Assert.InRange(highest, 1.5f, 1.52f);
    }

    [Fact]
    public void A_queued_state_follows_when_the_current_clip_reaches_its_end()
    {
        Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 1f));
        Add("Wave", AnimControllerState.PlayMode.Loop, Anim("wave", 1f));
        _controller.SetState("Idle", 0);
        Run(0.5f);
        _controller.QueueState("Wave", 0);
        // Queued at 0.5 s, checked at 0.9 s while the one-second clip still runs, then at 1.1 s
        // when its end has passed.
        Run(0.4f);
        Assert.True(_controller.IsInState("Idle"));
        Run(0.2f);
        Assert.True(_controller.IsInState("Wave"));
        Assert.True(_player.IsPlaying("wave"));
        Assert.Empty(_controller.stateQueue);
    }

    [Fact]
    public void A_once_state_reports_its_end_and_hands_over_to_its_next_state()
    {
        var hit = Add("Hit", AnimControllerState.PlayMode.Once, Anim("hit", 0.5f));
        // The next state is held by name, so it can be given before "Idle" is added on the next
        // line.
        hit.nextState = "Idle";
        Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 1f));
        var ended = new List<string>();
        _controller.oneShotAnimEndedCB = s => ended.Add(s.name);
        _controller.SetState("Hit", 0);
        Run(0.6f);
        Assert.Equal(new[] { "Hit" }, ended);
        Assert.True(_controller.IsInState("Idle"));
    }

    [Fact]
    public void Sequential_clips_start_from_the_second_and_wrap()
    {
        var s = Add("Dance", AnimControllerState.PlayMode.LoopWithRestart, Anim("a", 1f), Anim("b", 1f), Anim("c", 1f));
        s.multiClipMode = AnimControllerState.MultiClipMode.Sequential;
        var played = new List<string>();
        // Entering the state already steps on from the first clip, so "a" is heard of only after
        // the wrap: b, c, a, b.
        _controller.SetState("Dance", 0);
        played.Add(s.currentAnim!.animationClip!.Name);
        for (int i = 0; i < 3; i++)
        {
            var before = s.currentAnim;
            // Each clip lasts 1 s, so the 2 s limit leaves room for a change and still ends the
            // wait if none comes.
            Host.StepUntil(() => s.currentAnim != before, 2f, 0.01f);
            played.Add(s.currentAnim!.animationClip!.Name);
        }
        Assert.Equal(new[] { "b", "c", "a", "b" }, played);
    }

    [Fact]
    public void A_timeline_plays_first_after_its_delay_then_once_a_period()
    {
        var fx = new SceneObject("Fx").AddComponent<ParticleSystem>(p => p.PlayOnAwake = false);
        var burst = new AnimControllerEvent { eventType = AnimControllerEvent.EventType.PlayParticles, eventTime = 0.5f, particles = fx };
        var s = Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 1f));
        // The timeline keeps its own clock beside the one-second clip. The delay of 1 s and the
        // event time of 0.5 s give 1.5 s, or frame 96; each period of 2 s adds 128 frames, giving
        // 224 and 352.
        s.timelines.Add(new AnimControllerTimeline { initialDelay = 1f, max = 2f, speed = 1f, events = { burst } });
        _controller.SetState("Idle", 0);
        var fired = new List<int>();
        bool was = false;
        for (int frame = 1; frame <= 400; frame++)
        {
            Host.Frame(1f / 64); // exact in binary, so 1.5 s is frame 96
            // The flag stays set for many frames, so only its change from false to true counts as
            // a firing.
            if (burst.hasHappened && !was) fired.Add(frame);
            was = burst.hasHappened;
        }
        Assert.Equal(new[] { 96, 224, 352 }, fired);
        Assert.True(fx.IsPlaying);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing_more()
    {
        Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 1f));
        var log = Log.StartCapture();
        _controller.SetState("Nope", 0);
        Assert.Contains("Unknown anim state Nope", log);
        Assert.Null(_controller.currentState);
        Assert.False(_controller.IsInState("Nope"));
        // A frame with no current state must pass without starting a clip.
        Host.Frame();
        Assert.False(_player.IsPlaying());
    }

    [Fact]
    public void Exported_constants_list_the_states_in_order_and_end_with_two_line_breaks()
    {
        Add("Idle", AnimControllerState.PlayMode.Loop, Anim("idle", 1f));
        Add("Jump", AnimControllerState.PlayMode.Once, Anim("jump", 1f), Anim("land", 1f));
        var log = Log.StartCapture();
        // Each state gives one line with its own line break, and two more follow the last; the
        // double space after the equals sign is part of the text.
        const string expected = "public const string anim_Idle =  \"Idle\";\npublic const string anim_Jump =  \"Jump\";\n\n\n";
        Assert.Equal(expected, _controller.ExportConsts());
        Assert.Equal(expected, Assert.Single(log));
        Assert.Equal(new[] { "Idle", "Jump" }, _controller.GetAnimStateNames());
        Assert.Equal("Jump (2)", _controller.states[1].ToString());
    }

    /// <summary>
    /// Both cases set eventTime to 1.5, but LoopAtEnd leaves it out of its text.
    /// </summary>
    [Theory]
    [InlineData(AnimControllerEvent.EventType.LoopAtEnd, "LoopAtEnd")]
    [InlineData(AnimControllerEvent.EventType.Callback, "Callback 1.5")]
    public void Events_name_their_type_and_time_where_they_use_one(AnimControllerEvent.EventType type, string text) =>
        Assert.Equal(text, new AnimControllerEvent { eventType = type, eventTime = 1.5f }.ToString());
}
