using BingoTrails.Engine;
using BingoTrails.Game.Tests.Progression;
using BingoTrails.UI;
using Mode = BingoTrails.UI.UI_Sequencer2_ItemDef.Mode;
using State = BingoTrails.UI.UI_Sequencer2_ItemRuntime.State;

namespace BingoTrails.Game.Tests.UI;

[Collection("Engine")]
public sealed class SequencerTests : GameTestBase
{
    private const float Dt = 0.01f;

    private static SceneObject Step(string name, bool button = false)
    {
        var o = new SceneObject(name, ui: true);
        if (button) o.AddComponent<Button>();
        return o;
    }

    private static UI_Sequencer2 Sequencer(params UI_Sequencer2_ItemDef[] defs)
    {
        var s = new SceneObject("Sequencer", ui: true).AddComponent<UI_Sequencer2>(q =>
        {
            q.itemDefsList = defs.ToList();
            q.waitForTrigger = true;
        });
        s.TriggerFromCode();
        return s;
    }

    private static UI_Sequencer2_ItemDef Def(Mode mode, SceneObject? go = null, float time = 1f, float stay = 1f) =>
        new() { mode = mode, go = go, time = time, fadeOffDelay = stay };

    private static float Alpha(SceneObject go) => go.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>Advances the script by <paramref name="seconds"/> in 10 ms frames.</summary>
    private static void Run(UI_Sequencer2 s, float seconds)
    {
        for (int i = 0, n = (int)MathF.Round(seconds / Dt); i < n; i++) s.Advance(Dt);
    }

    /// <summary>(script, sampled step, time, opacity): the opacity of each step at points of the script's time line.</summary>
    public static TheoryData<string, string, float, float> Timeline => new()
    {
        // Defaults: start 0.5 s, multiplier 1, fade 0.5 s. A fades in from 0.5 s to 1.0 s, B from 1.5 s to 2.0 s.
        { "two", "A", 0.49f, 0f }, { "two", "A", 0.75f, 0.5f }, { "two", "A", 1.0f, 1f }, { "two", "B", 1.49f, 0f },
        { "two", "B", 1.75f, 0.5f }, { "two", "B", 2.0f, 1f }, { "two", "A", 5f, 1f },
        // A multiplier of 2 set first: the start stays 0.5 s, A waits 1 s and B waits 3 s.
        { "doubled", "A", 0.99f, 0f }, { "doubled", "A", 1.5f, 1f }, { "doubled", "B", 2.99f, 0f }, { "doubled", "B", 3.5f, 1f },
        // In 0.5 s, stay 2 s, out 0.5 s.
        { "stay", "A", 0.75f, 0.5f }, { "stay", "A", 1.01f, 1f }, { "stay", "A", 2.99f, 1f }, { "stay", "A", 3.25f, 0.5f }, { "stay", "A", 3.5f, 0f },
        // A step with no object is skipped without moving the time on; a pause does move it.
        { "missing", "B", 0.75f, 0.5f }, { "paused", "B", 1.49f, 0f }, { "paused", "B", 2.05f, 1f },
        // A reset puts B back at the start; Disappear fades a shown step out.
        { "reset", "B", 0.75f, 0.5f }, { "out", "A", 1.75f, 0.5f }, { "out", "A", 2.0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void Each_step_fades_at_its_time_on_the_script(string script, string sampled, float time, float alpha)
    {
        var a = Step("A");
        var b = Step("B");
        var s = script switch
        {
            "two" => Sequencer(Def(Mode.Appear, a), Def(Mode.Appear, b)),
            "doubled" => Sequencer(Def(Mode.SetDelayMultiplier, time: 2f), Def(Mode.Appear, a), Def(Mode.Appear, b)),
            "stay" => Sequencer(Def(Mode.AppearThenDisappear, a, stay: 2f)),
            "missing" => Sequencer(Def(Mode.Appear), Def(Mode.Spacer), Def(Mode.Appear, b)),
            "paused" => Sequencer(Def(Mode.Pause, time: 1f), Def(Mode.Appear, b)),
            "reset" => Sequencer(Def(Mode.Appear, a, time: 3f), Def(Mode.ResetTime), Def(Mode.Appear, b)),
            "out" => Sequencer(Def(Mode.Appear, a), Def(Mode.Disappear, a)),
            _ => throw new ArgumentException(script),
        };
        Run(s, time);
        // Each change of state takes effect at a frame's end: a few 10 ms frames late at most.
        Assert.InRange(Alpha(sampled == "A" ? a : b), alpha - 0.07f, alpha + 0.07f);
        if (script == "missing") Assert.Equal(State.ObjectMissing, s.runtimeItems[0].state);
    }

    [Fact]
    public void A_button_step_holds_the_whole_script_until_its_button_is_pressed_and_the_next_step_then_runs_its_rest()
    {
        var a = Step("A");
        var c = Step("C", button: true);
        var b = Step("B");
        var s = Sequencer(Def(Mode.Appear, a), Def(Mode.WaitForButtonPress, c), Def(Mode.Appear, b));
        Assert.Equal(1f, Alpha(c)); // the button stays as it was

        Run(s, 1.49f);
        Assert.Equal(State.InitialWait, s.runtimeItems[1].state);
        Run(s, 0.03f); // the wait begins at 1.5 s; the hold from the frame after
        Assert.Equal(State.WaitForButtonPress, s.runtimeItems[1].state);
        Assert.True(s.sequencePaused);
        float bTimer = s.runtimeItems[2].timer;
        Run(s, 10f);
        Assert.Equal(bTimer, s.runtimeItems[2].timer);
        Assert.Equal(0f, Alpha(b));

        // Triggered again (a page shown again) nothing restarts.
        var items = s.runtimeItems;
        s.TriggerFromCode();
        Assert.Same(items, s.runtimeItems);

        c.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(State.ButtonHasBeenPressed, s.runtimeItems[1].state);
        Assert.False(s.sequencePaused);
        Run(s, bTimer - 0.02f);
        Assert.Equal(0f, Alpha(b));
        Run(s, 0.55f);
        Assert.Equal(1f, Alpha(b));
        Assert.All(s.runtimeItems, i => Assert.Contains(i.state, new[] { State.Stopped, State.ButtonHasBeenPressed }));
    }

    [Fact]
    public void A_passed_button_step_pressed_again_does_not_release_a_later_hold_and_an_early_press_skips_the_hold()
    {
        var c1 = Step("C1", button: true);
        var c2 = Step("C2", button: true);
        var s = Sequencer(Def(Mode.WaitForButtonPress, c1), Def(Mode.WaitForButtonPress, c2));
        c1.GetComponent<Button>()!.OnClick.Invoke(); // before its time
        Run(s, 2f);
        Assert.Equal(State.ButtonHasBeenPressed, s.runtimeItems[0].state);
        Assert.Equal(State.WaitForButtonPress, s.runtimeItems[1].state);
        Assert.True(s.sequencePaused);
        c1.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(s.sequencePaused);
        c2.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(s.sequencePaused);
    }

    [Fact]
    public void A_fade_stopped_half_way_keeps_its_opacity_and_goes_on_from_there()
    {
        var a = Step("A");
        var s = Sequencer(Def(Mode.AppearThenDisappear, a, stay: 0.5f));
        Run(s, 0.75f);
        s.SetPause(true);
        float half = Alpha(a);
        Assert.InRange(half, 0.4f, 0.6f);
        Run(s, 5f);
        Assert.Equal(half, Alpha(a));
        Assert.Equal(State.Transforming, s.runtimeItems[0].state);
        s.SetPause(false);
        Run(s, 0.3f);
        Assert.Equal(1f, Alpha(a));
        Run(s, 0.75f); // the stay, then half the fade out
        Assert.InRange(Alpha(a), 0.4f, 0.6f);
        Run(s, 0.3f);
        Assert.Equal(State.Stopped, s.runtimeItems[0].state);
        Assert.Equal(0f, Alpha(a));
    }

    [Fact]
    public void A_script_that_waits_for_its_trigger_starts_only_then_and_one_without_steps_never_becomes_active()
    {
        var a = Step("A");
        var waiting = new SceneObject("Waiting", ui: true).AddComponent<UI_Sequencer2>(q =>
        {
            q.itemDefsList = new() { Def(Mode.Appear, a) };
            q.waitForTrigger = true;
        });
        var empty = new SceneObject("Empty", ui: true).AddComponent<UI_Sequencer2>();
        Host.Step(1f);
        Assert.False(waiting.isActive);
        Assert.Null(a.GetComponent<CanvasGroup>());
        Assert.False(empty.isActive);
        waiting.TriggerFromCode();
        Host.Step(1.1f); // frames of real time drive it
        Assert.Equal(1f, Alpha(a));
    }

    [Theory]
    [InlineData(Mode.Appear, "A", 1f, "[Appear] [A] (time:1) ")]
    [InlineData(Mode.WaitForButtonPress, null, 0.5f, "[WaitForButtonPress] [no object attached] (time:0.5) ")]
    [InlineData(Mode.SetInactive, "A", 1f, "[SetInactive] [A] ")]
    [InlineData(Mode.Pause, null, 2f, "[Pause] (time:2) ")]
    [InlineData(Mode.ResetTime, null, 1f, "[ResetTime] ")]
    [InlineData(Mode.Spacer, null, 1f, "===========================================")]
    public void A_step_reads_as_its_mode_object_and_time(Mode mode, string? name, float time, string expected) =>
        Assert.Equal(expected, Def(mode, name == null ? null : Step(name), time).ToString());
}
