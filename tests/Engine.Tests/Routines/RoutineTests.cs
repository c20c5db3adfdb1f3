/*
 * Runs coroutines and delayed calls on a small logging component and advances the engine by hand,
 * to pin down when a routine resumes, which clock it waits on and what ends it. StartCoroutine
 * runs a routine up to its first yield before returning; after that it moves only when Host.Frame
 * or Host.Step is called. Frame runs one frame of the given length, while Step spreads its time
 * over several. The log or counters that a routine writes are then compared with the expected
 * order or count.
 */
using System.Collections;

namespace BingoTrails.Engine.Tests.Routines;

using Time = BingoTrails.Engine.Time;

public sealed class RoutineTests : EngineTestBase
{
    /// <summary>
    /// Engine callbacks and test routines write to the same Log, so the list shows their order
    /// relative to each other within a frame.
    /// </summary>
    private sealed class Host_ : Component
    {
        public readonly List<string> Log = new();
        public int FixedCount;
        protected override void FixedUpdate() { FixedCount++; Log.Add("fixed"); }
        protected override void Update() => Log.Add("update");
    }

    private Host_ Owner() => new SceneObject("owner").AddComponent<Host_>();

    [Fact]
    public void Routine_runs_to_its_first_wait_at_once_and_resumes_after_the_next_update()
    {
        var o = Owner();
        IEnumerator R() { o.Log.Add("a"); yield return null; o.Log.Add("b"); }
        o.StartCoroutine(R());
        Assert.Equal(new[] { "a" }, o.Log);
        // A yield of null resumes after Update of the same frame, so "b" lands behind "update".
        Host.Frame(0.01f);
        Assert.Equal(new[] { "a", "update", "b" }, o.Log);
    }

    [Fact]
    public void Seconds_wait_stands_still_at_time_scale_zero_while_realtime_wait_goes_on()
    {
        var o = Owner();
        bool scaledDone = false, realDone = false;
        IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); scaledDone = true; }
        IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); realDone = true; }
        o.StartCoroutine(Scaled());
        o.StartCoroutine(Real());
        // Both routines have already reached their waits here. The next second of frames adds 1 s
        // to the real clock and nothing to the scaled one, so only the realtime wait of 0.5 s runs
        // out.
        Time.TimeScale = 0f;
        Host.Step(1f);
        Assert.True(realDone);
        Assert.False(scaledDone);
        Time.TimeScale = 1f;
        Host.Step(0.5f);
        Assert.True(scaledDone);
    }

    [Fact]
    public void Fixed_step_and_end_of_frame_waits_resume_in_their_phase()
    {
        var o = Owner();
        IEnumerator R()
        {
            yield return WaitForFixedUpdate.Instance;
            o.Log.Add("after-fixed");
            yield return WaitForEndOfFrame.Instance;
            o.Log.Add("end-of-frame");
        }
        // The zero-length frame gets first-frame work out of the way without a fixed step;
        // clearing the log then drops the "update" it wrote.
        Host.Frame(0f);
        o.Log.Clear();
        o.StartCoroutine(R());
        // 0.02 s is exactly one fixed step, so "fixed" appears once and both waits are met within
        // this single frame.
        Host.Frame(0.02f);
        Assert.Equal(new[] { "fixed", "after-fixed", "update", "end-of-frame" }, o.Log);
    }

    [Fact]
    public void Until_while_nested_and_awaited_routines()
    {
        var o = Owner();
        bool flag = false;
        var steps = new List<string>();
        IEnumerator Inner() { steps.Add("inner"); yield return null; steps.Add("inner-done"); }
        IEnumerator Outer()
        {
            yield return new WaitUntil(() => flag);
            steps.Add("until");
            // Yielding a bare enumerator runs it as a nested routine, while the later
            // StartCoroutine call starts a separate routine and waits for that. Outer goes on only
            // after "inner-done" in both cases.
            yield return Inner();
            steps.Add("after-nested");
            yield return o.StartCoroutine(Inner());
            steps.Add("after-awaited");
            yield return new WaitWhile(() => flag);
            steps.Add("while");
        }
        o.StartCoroutine(Outer());
        Host.Step(0.1f);
        Assert.Empty(steps);
        flag = true;
        Host.Step(0.2f);
        // "while" is missing because flag is still true, which holds the WaitWhile.
        Assert.Equal(new[] { "until", "inner", "inner-done", "after-nested", "inner", "inner-done", "after-awaited" }, steps);
        flag = false;
        Host.Frame();
        Assert.Equal("while", steps[^1]);
    }

    [Fact]
    public void Routines_stop_with_their_component_and_on_request()
    {
        var o = Owner();
        int n = 0;
        IEnumerator Tick() { while (true) { n++; yield return null; } }
        var co = o.StartCoroutine(Tick());
        Host.Frame();
        o.StopCoroutine(co);
        Host.Frame();
        // One tick comes from StartCoroutine and one from the first frame; the frame after
        // StopCoroutine adds none.
        Assert.Equal(2, n);
        Assert.True(co.IsDone);
        o.StartCoroutine(Tick());
        SceneObject.Destroy(o.SceneObject);
        Host.Step(0.1f);
        Assert.Equal(4, n); // one step at start, one in the frame before destruction
        Assert.Equal(0, Host.Runtime.RoutineCount);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_stopped_without_harming_others()
    {
        var o = Owner();
        var captured = Log.StartCapture();
        int other = 0;
        // The first yield moves the exception out of StartCoroutine and into a later frame, where
        // the engine has to catch it while Good is also waiting.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
        IEnumerator Good() { while (true) { other++; yield return null; } }
        o.StartCoroutine(Bad());
        o.StartCoroutine(Good());
        Host.Step(0.1f);
        Assert.Contains(captured, l => l.Contains("boom"));
        Assert.True(other > 3);
    }

    [Fact]
    public void Delayed_calls_wait_scaled_time_and_repeat()
    {
        var o = Owner();
        int once = 0, repeated = 0;
        o.Invoke(() => once++, 0.5f);
        o.InvokeRepeating(() => repeated++, 0.1f, 0.2f);
        // At 0.4 s the repeating call has run at 0.1 and 0.3, and the single call is not due until
        // 0.5.
        Host.Step(0.4f);
        Assert.Equal(0, once);
        Host.Step(0.2f);
        Assert.Equal(1, once);
        Assert.Equal(3, repeated); // 0.1, 0.3, 0.5
    }
}
