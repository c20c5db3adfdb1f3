/*
 * Checks the Animation component by playing short clips on scene objects and reading back the
 * transforms, the clip states and the events received. Most tests build a one second clip with
 * MoveX, attach it with Player and advance the host with Run, in quarter second frames unless told
 * otherwise. With a curve from 0 to 10 over one second, the x position shows the clip time
 * directly: 2.5 means 0.25 s. Playback moves only when the host runs a frame, except where Sample
 * is called.
 */
using System.Numerics;
using BingoTrails.Engine.Tests.Tweening;

namespace BingoTrails.Engine.Tests.Animation;

public sealed class AnimationTests : EngineTestBase
{
    private void Run(float seconds, float frame = 0.25f)
    {
        // The small margin keeps rounding in the summed t from adding a frame. Time that is no
        // multiple of the frame is rounded up: 0.3 s at 0.25 runs two frames.
        for (float t = 0; t < seconds - 1e-4f; t += frame) Host.Frame(frame);
    }

    private static AnimationClip MoveX(string name, float from, float to, WrapMode mode = WrapMode.Default)
    {
        var clip = new AnimationClip(name) { WrapMode = mode };
        // The empty path means the object that holds the Animation; other paths are relative to
        // it.
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0, from, 1, to));
        return clip;
    }

    /// <summary>
    /// Automatic play is turned off inside the callback, while the component is being set up, so
    /// that clips start only when a test calls Play.
    /// </summary>
    private static Engine.Animation Player(SceneObject o, params AnimationClip[] clips) =>
        o.AddComponent<Engine.Animation>(a =>
        {
            a.PlayAutomatically = false;
            foreach (var c in clips) a.AddClip(c, c.Name);
        });

    /// <summary>
    /// The clip lasts 1 s. At 1.25 s Loop is back at 0.25, so x is 2.5, while PingPong is on its
    /// way back at 0.75, so x is 7.5; at 2.25 s it is going forward again. Once and ClampForever
    /// both hold x at 10, but only ClampForever still counts as playing. Default ends as Once does.
    /// </summary>
    [Theory]
    // mode, after seconds, x, still playing
    [InlineData(WrapMode.Once, 0.5f, 5f, true)]
    [InlineData(WrapMode.Once, 1.5f, 10f, false)]
    [InlineData(WrapMode.Default, 1.5f, 10f, false)]
    [InlineData(WrapMode.Loop, 1.25f, 2.5f, true)]
    [InlineData(WrapMode.PingPong, 1.25f, 7.5f, true)]
    [InlineData(WrapMode.PingPong, 2.25f, 2.5f, true)]
    [InlineData(WrapMode.ClampForever, 1.5f, 10f, true)]
    public void Wrap_mode_decides_what_follows_the_end(WrapMode mode, float after, float x, bool playing)
    {
        var o = new SceneObject("o");
        var anim = Player(o, MoveX("move", 0, 10, mode));
        Assert.True(anim.Play("move"));
        Run(after);
        Assert.Equal(x, o.Transform.LocalPosition.X, 4);
        Assert.Equal(playing, anim.IsPlaying("move"));
        Assert.Equal(playing, anim.IsPlaying());
    }

    [Fact]
    public void State_reports_time_speed_and_length()
    {
        var o = new SceneObject("o");
        var anim = Player(o, MoveX("move", 0, 10, WrapMode.Loop));
        anim.Play("move");
        var state = anim["move"]!;
        state.Speed = 2f;
        Run(0.75f);
        // 0.75 s at speed 2 gives 1.5. Time and NormalizedTime run on past the length without
        // wrapping; only the pose wraps, to 0.5 s and x 5.
        Assert.Equal(1.5f, state.Time, 4);
        Assert.Equal(1.5f, state.NormalizedTime, 4);
        Assert.Equal(1f, state.Length);
        Assert.Equal(5f, o.Transform.LocalPosition.X, 4);
        Assert.Null(anim["missing"]);
    }

    [Fact]
    public void Play_stops_the_others_and_CrossFade_blends_linearly()
    {
        var o = new SceneObject("o");
        var still = new AnimationClip("still") { WrapMode = WrapMode.Loop };
        // Constant curves take clip time out of the picture, so x shows nothing but the blend
        // weights.
        still.SetCurve("", "localPosition.x", AnimationCurve.Constant(0, 1, 0));
        var away = new AnimationClip("away") { WrapMode = WrapMode.Loop };
        away.SetCurve("", "localPosition.x", AnimationCurve.Constant(0, 1, 10));
        var anim = Player(o, still, away);

        anim.Play("away");
        anim.Play("still");
        Assert.False(anim.IsPlaying("away"));
        Run(0.25f);
        Assert.Equal(0f, o.Transform.LocalPosition.X);

        anim.CrossFade("away", 1f);
        Run(0.25f);
        Assert.Equal(0.25f, anim["away"]!.Weight, 4);
        Assert.Equal(0.75f, anim["still"]!.Weight, 4);
        // x is the weighted sum: 0.25 * 10 + 0.75 * 0 = 2.5.
        Assert.Equal(2.5f, o.Transform.LocalPosition.X, 4);
        Run(0.5f);
        Assert.Equal(7.5f, o.Transform.LocalPosition.X, 4);
        Run(0.25f);
        // The fade is complete after its full second: the clip faded out is stopped and rewound,
        // not left running at weight 0.
        Assert.False(anim.IsPlaying("still"));
        Assert.Equal(0f, anim["still"]!.Time);
        Assert.True(anim.IsPlaying("away"));
        Assert.Equal(1f, anim["away"]!.Weight);
        Assert.Equal(10f, o.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Events_fire_once_per_pass_and_again_on_each_loop()
    {
        var o = new SceneObject("o");
        var rec = o.AddComponent<EventRecorder>();
        var clip = MoveX("loop", 0, 1, WrapMode.Loop);
        clip.AddEvent(new AnimationEvent(0.5f, "Mid") { IntParameter = 7 });
        // Added after the later event, yet it fires first: events go by their time, not by the
        // order they were added. One at time 0 fires as playback starts and again at each wrap,
        // here at 0, 1 and 2 s.
        clip.AddEvent(new AnimationEvent(0f, "Begin"));
        var anim = Player(o, clip);
        anim.Play("loop");
        Run(2.25f);
        Assert.Equal(new[] { "Begin", "Mid 7", "Begin", "Mid 7", "Begin" }, rec.Calls);
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_passes_in_order()
    {
        var o = new SceneObject("o");
        var rec = o.AddComponent<EventRecorder>();
        var clip = MoveX("loop", 0, 1, WrapMode.Loop);
        // At speed 4 a quarter second frame covers the whole clip, so both events are passed
        // within one frame. They must still fire by time, early before late, and none may be
        // skipped.
        clip.AddEvent(new AnimationEvent(0.9f, "Say") { StringParameter = "late" });
        clip.AddEvent(new AnimationEvent(0.1f, "Say") { StringParameter = "early" });
        var anim = Player(o, clip);
        anim.Play("loop");
        anim["loop"]!.Speed = 4f; // 1.33 clip seconds a frame
        Run(0.5f, frame: 0.25f); // two frames: 0 -> 1 -> 2 clip seconds
        Assert.Equal(new[] { "Say early", "Say late", "Say early", "Say late" }, rec.Calls);
    }

    [Fact]
    public void Once_clip_fires_its_end_event_once_and_holds_the_last_frame()
    {
        var o = new SceneObject("o");
        var rec = o.AddComponent<DerivedRecorder>();
        var clip = MoveX("once", 0, 10, WrapMode.Once);
        // Both events sit exactly on the clip's end, where a one-shot clip stops. They must fire
        // before it does, in the order added as their times are equal, and not again in the two
        // seconds that follow.
        clip.AddEvent(new AnimationEvent(1f, "Amount") { FloatParameter = 2.5f });
        clip.AddEvent(new AnimationEvent(1f, "Whole"));
        var anim = Player(o, clip);
        anim.Play("once");
        Run(3f);
        Assert.Equal(new[] { "Amount 2.5", "Whole 1" }, rec.Calls);
        Assert.Equal(10f, o.Transform.LocalPosition.X);
        Assert.False(anim.IsPlaying());
    }

    [Fact]
    public void Ping_pong_fires_events_on_the_way_back_too()
    {
        var o = new SceneObject("o");
        var rec = o.AddComponent<EventRecorder>();
        var clip = MoveX("pp", 0, 1, WrapMode.PingPong);
        clip.AddEvent(new AnimationEvent(0.25f, "Begin"));
        clip.AddEvent(new AnimationEvent(1f, "Mid") { IntParameter = 1 });
        var anim = Player(o, clip);
        anim.Play("pp");
        // One trip there and back: 0.25 is passed at 0.25 s and again at 1.75 s. The frames land
        // exactly on the turning point at 1 s, and the event there must fire once, not once for
        // each direction.
        Run(2f, frame: 0.125f);
        Assert.Equal(new[] { "Begin", "Mid 1", "Begin" }, rec.Calls);
    }

    [Fact]
    public void Event_without_a_receiver_warns_once()
    {
        var log = Log.StartCapture();
        var o = new SceneObject("o");
        var clip = MoveX("loop", 0, 1, WrapMode.Loop);
        clip.AddEvent(new AnimationEvent(0.5f, "Nobody"));
        Player(o, clip).Play("loop");
        // The event is passed three times, at 0.5, 1.5 and 2.5 s, but only the first may be
        // logged, or a looping clip would flood the log.
        Run(3f);
        Assert.Single(log, l => l.Contains("Nobody"));
    }

    [Fact]
    public void Clip_drives_children_by_path_colour_alpha_activity_and_custom_setters()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var grand = new SceneObject("grand", child.Transform);
        var probe = grand.AddComponent<FadeProbe>();
        float custom = 0f;
        var clip = new AnimationClip("all");
        clip.SetCurve("child", "localScale.y", AnimationCurve.Linear(0, 1, 1, 3));
        clip.SetCurve("child/grand", "color.g", AnimationCurve.Linear(0, 1, 1, 0));
        clip.SetCurve("child/grand", "alpha", AnimationCurve.Linear(0, 1, 1, 0));
        // The infinite tangent makes a step: the value holds at 1 up to the key at 0.5 s and then
        // drops to 0, instead of sliding through fractions that mean nothing for an on/off
        // property.
        clip.SetCurve("child", "active", new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(0.5f, 0)));
        // A property the engine doesn't know is accepted when a setter comes with it. The setter
        // gets the object at the path and the curve's value: at 0.25 s that is 1, plus 4 for the
        // length of "root".
        clip.SetCurve("", "shake", AnimationCurve.Linear(0, 0, 1, 4), (obj, v) => custom = v + obj.Name.Length);
        // Without a setter an unknown property is refused as soon as the curve is set, not later
        // during play.
        Assert.Throws<ArgumentException>(() => clip.SetCurve("", "localSkew.x", AnimationCurve.Constant(0, 1, 0)));
        var anim = Player(root, clip);
        anim.Play("all");
        Run(0.25f);
        Assert.Equal(1.5f, child.Transform.LocalScale.Y, 4);
        Assert.Equal(0.75f, probe.Color.G, 4);
        Assert.Equal(0.75f, probe.Alpha, 4);
        Assert.True(child.ActiveSelf);
        Assert.Equal(1f + 4f, custom, 4);
        Run(0.5f);
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void Default_clip_plays_automatically()
    {
        var o = new SceneObject("o");
        var anim = o.AddComponent<Engine.Animation>(a => a.Clip = MoveX("auto", 0, 4, WrapMode.Once));
        // No frame has run yet: a clip assigned in the callback is already playing when
        // AddComponent returns.
        Assert.True(anim.IsPlaying("auto"));
        Run(0.5f);
        Assert.Equal(2f, o.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Stop_rewinds_and_Sample_applies_the_current_pose()
    {
        var o = new SceneObject("o");
        var anim = Player(o, MoveX("move", 0, 10, WrapMode.Loop));
        anim.Play("move");
        Run(0.5f);
        anim.Stop();
        Assert.False(anim.IsPlaying());
        Assert.Equal(0f, anim["move"]!.Time);
        // Stop rewinds the clip's time but doesn't touch the object, which stays where the last
        // frame put it.
        Assert.Equal(5f, o.Transform.LocalPosition.X, 4);
        anim.Play("move");
        anim["move"]!.Time = 0.25f;
        // Sample applies the pose at the time just set without a frame being run, so x goes
        // straight to 2.5.
        anim.Sample();
        Assert.Equal(2.5f, o.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Time_scale_0_holds_the_animation()
    {
        var o = new SceneObject("o");
        var anim = Player(o, MoveX("move", 0, 10));
        anim.Play("move");
        Run(0.25f);
        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(2.5f, o.Transform.LocalPosition.X, 4);
        // The clip lasts one second and would have ended by now had the scaled clock moved, so it
        // must still be playing.
        Assert.True(anim.IsPlaying());
    }

    [Fact]
    public void Instantiated_copy_plays_on_its_own_objects()
    {
        var template = new SceneObject("template");
        new SceneObject("child", template.Transform);
        var clip = new AnimationClip("grow") { WrapMode = WrapMode.Once };
        clip.SetCurve("child", "localScale.x", AnimationCurve.Linear(0, 1, 1, 5));
        var anim = Player(template, clip);
        anim.Play("grow");
        Run(0.5f);

        // Copied in the middle of the clip, to show that the playing state is not carried over to
        // the copy.
        var copy = SceneObject.Instantiate(template);
        var copyAnim = copy.GetComponent<Engine.Animation>()!;
        Assert.False(copyAnim.IsPlaying());
        copyAnim.Play("grow");
        Run(0.25f);
        // The copy is 0.25 s into its own playback, 1 + 4 * 0.25 = 2, while the template has
        // reached 0.75 s, which gives 4. The path "child" must therefore lead each component to
        // its own child, though both play the same curve.
        Assert.Equal(2f, copy.Transform.Find("child")!.LocalScale.X, 4);
        Assert.Equal(4f, template.Transform.Find("child")!.LocalScale.X, 4);
    }
}
