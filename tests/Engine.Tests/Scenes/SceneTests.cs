/*
 * Checks scene loading and unloading: what a load replaces, when it takes effect, and how
 * asynchronous operations report progress and completion. Register ties a scene name to a builder
 * that creates one root object with a Marker, whose Awake and OnDestroy write to a shared static
 * list. Tests then load by name and look at SceneManager, the surviving objects and that list. A
 * load called outside a frame is finished on return, but one called from Update waits for the end
 * of the frame.
 */
using System.Collections;

namespace BingoTrails.Engine.Tests.Scenes;

public sealed class SceneTests : EngineTestBase
{
    private sealed class Marker : Component
    {
        public static readonly List<string> Events = new();
        public string Label = "";
        protected override void Awake() => Events.Add("awake " + Label);
        protected override void OnDestroy() => Events.Add("destroy " + Label);
    }

    /// <summary>
    /// Label is set only after AddComponent returns, yet tests expect "awake A" with the name in
    /// it. This relies on Awake running after the builder has finished, not inside AddComponent.
    /// </summary>
    private void Register(string name) =>
        Host.Runtime.Scenes.Register(name, _ => new SceneObject(name + "-root").AddComponent<Marker>().Label = name);

    /// <summary>
    /// Events is static and outlives a test, while xUnit builds a new instance of this class per
    /// test, so clearing here keeps entries from leaking between tests.
    /// </summary>
    public SceneTests() => Marker.Events.Clear();

    [Fact]
    public void Single_load_replaces_every_scene_but_the_persistent_one()
    {
        Register("A"); Register("B"); Register("C");
        SceneManager.LoadScene("A");
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        var keeper = new SceneObject("keeper");
        // The keeper leaves the scenes that the next single load replaces. The scene that holds it
        // is not counted, hence a SceneCount of 1 below.
        SceneObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene("C");
        Assert.Equal(1, SceneManager.SceneCount);
        Assert.Equal("C", SceneManager.ActiveScene!.Name);
        Assert.NotNull(SceneObject.Find("keeper"));
        Assert.Null(SceneObject.Find("A-root"));
        Assert.Contains("destroy A", Marker.Events);
        Assert.Contains("destroy B", Marker.Events);
    }

    [Fact]
    public void Load_inside_a_frame_takes_effect_at_the_end_of_the_frame()
    {
        Register("A");
        var trigger = new SceneObject("t").AddComponent<Trigger>();
        // Additive keeps the trigger's own scene, so the trigger is still there to be inspected
        // after the frame.
        trigger.Act = () => SceneManager.LoadScene("A", LoadSceneMode.Additive);
        Host.Frame();
        Assert.True(trigger.SawNotLoaded);
        Assert.True(SceneManager.IsLoaded("A"));
    }

    private sealed class Trigger : Component
    {
        public Action? Act;
        public bool SawNotLoaded;
        protected override void Update()
        {
            if (Act == null) return;
            Act();
            Act = null;
            // Read straight after the call and still inside Update, so true means that the load
            // was put off.
            SawNotLoaded = !SceneManager.IsLoaded("A");
        }
    }

    [Fact]
    public void Held_activation_stops_progress_at_point_nine_until_released()
    {
        Register("A");
        var op = SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive);
        op.AllowSceneActivation = false;
        // Many frames pass, yet progress stays at 0.9 and no Awake runs, so the hold depends on
        // the flag and not on time.
        Host.Step(0.5f);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.False(SceneManager.IsLoaded("A"));
        Assert.DoesNotContain("awake A", Marker.Events);
        op.AllowSceneActivation = true;
        Host.Frame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Contains("awake A", Marker.Events);
    }

    [Fact]
    public void A_routine_can_wait_for_a_load_and_an_unload_by_name()
    {
        Register("A");
        // Trigger serves only to own the routine; with Act null its Update returns at once. The
        // load must be additive, since replacing this scene would destroy the waiter and stop its
        // routine.
        var waiter = new SceneObject("w").AddComponent<Trigger>();
        var steps = new List<string>();
        IEnumerator R()
        {
            yield return SceneManager.LoadSceneAsync("A", LoadSceneMode.Additive);
            steps.Add("loaded " + SceneManager.IsLoaded("A"));
            yield return SceneManager.UnloadSceneAsync("A");
            steps.Add("unloaded " + !SceneManager.IsLoaded("A"));
        }
        waiter.StartCoroutine(R());
        Host.Step(0.2f);
        Assert.Equal(new[] { "loaded True", "unloaded True" }, steps);
        Assert.Contains("destroy A", Marker.Events);
    }

    [Fact]
    public void Unknown_scene_logs_and_changes_nothing()
    {
        var captured = Log.StartCapture();
        SceneManager.LoadScene("Nowhere");
        // The operation for an unknown name comes back already done, so a routine that yields it
        // would not hang.
        var op = SceneManager.LoadSceneAsync("Nowhere");
        Assert.True(op.IsDone);
        Assert.Equal("Untitled", SceneManager.ActiveScene!.Name);
        Assert.Contains(captured, l => l.Contains("Nowhere"));
    }
}
