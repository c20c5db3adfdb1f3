/*
 * Tests the order in which the engine calls a component's lifecycle methods, and the related rules
 * for activation, coroutines, scene building, cloning and lookup. Small private components record
 * their callbacks or expose them to the test, which builds scene objects, steps the host frame by
 * frame and compares the results. On an active object Awake and OnEnable run inside AddComponent,
 * while Start waits for a frame.
 */
using System.Collections;

namespace BingoTrails.Engine.Tests.Core;

public sealed class LifecycleTests : EngineTestBase
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        private void Add(string s) => Calls.Add(s);
        protected override void Awake() => Add("Awake");
        protected override void OnEnable() => Add("OnEnable");
        protected override void Start() => Add("Start");
        protected override void Update() => Add("Update");
        protected override void FixedUpdate() => Add("FixedUpdate");
        protected override void LateUpdate() => Add("LateUpdate");
        protected override void OnDisable() => Add("OnDisable");
        protected override void OnDestroy() => Add("OnDestroy");
    }

    [Fact]
    public void Calls_come_in_engine_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var r = new SceneObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        // A frame of 0.02 s is long enough for one fixed step, which runs after Start and before
        // Update.
        Host.Frame(0.02f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, r.Calls);
        r.Calls.Clear();
        SceneObject.Destroy(r.SceneObject);
        Assert.False(r.SceneObject.IsDestroyed);
        Assert.Empty(r.Calls);
        // Destroy only schedules the removal: the object still gets this whole frame of updates,
        // and OnDisable and OnDestroy follow at its end.
        Host.Frame(0.02f);
        Assert.Equal(new[] { "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.Calls);
        Assert.True(r.SceneObject.IsDestroyed);
        Assert.Null(SceneObject.Find("a"));
    }

    [Fact]
    public void Component_added_during_update_starts_on_the_next_frame()
    {
        Recorder? late = null;
        var spawner = new SceneObject("spawner").AddComponent<Spawner>();
        // The ??= creates the object on the first update only; without it the second frame would
        // replace the recorder under test.
        spawner.OnUpdate = () => late ??= new SceneObject("late").AddComponent<Recorder>();
        Host.Frame(0.01f);
        Assert.Equal(new[] { "Awake", "OnEnable" }, late!.Calls);
        // The two frames add up to 0.015 s, too short for a fixed step, so FixedUpdate is missing
        // from the expected list.
        Host.Frame(0.005f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, late.Calls);
    }

    private sealed class Spawner : Component
    {
        public Action? OnUpdate;
        protected override void Update() => OnUpdate?.Invoke();
    }

    [Fact]
    public void Active_flag_is_inherited_and_awake_waits_until_first_activation()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        // Deactivated before the component is added, so Awake is held back. The child's own flag
        // stays true; only its state in the hierarchy changes.
        parent.SetActive(false);
        var r = child.AddComponent<Recorder>();
        Assert.Empty(r.Calls);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        parent.SetActive(false);
        Assert.Equal("OnDisable", r.Calls[^1]);
        // No frame ran while the object was active, so any Update in the list would have come from
        // this inactive one.
        Host.Frame();
        Assert.DoesNotContain("Update", r.Calls);
    }

    [Fact]
    public void Deactivating_stops_routines_but_disabling_the_component_does_not()
    {
        var obj = new SceneObject("x");
        var r = obj.AddComponent<Recorder>();
        int ticks = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        r.StartCoroutine(Count());
        Host.Frame();
        r.Enabled = false;
        Host.Frame();
        // Two frames give three ticks because the routine runs to its first yield inside
        // StartCoroutine. The last tick came while the component was disabled.
        Assert.Equal(3, ticks);
        obj.SetActive(false);
        Host.Frame();
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Scene_builder_fields_are_set_before_awake()
    {
        string? seen = null;
        Host.Runtime.Scenes.Register("s", _ =>
        {
            // Inside a scene builder Awake must wait until the builder is done: Value and Seen are
            // assigned after AddComponent returns, so an immediate Awake would find Seen null and
            // report nothing.
            var c = new SceneObject("o").AddComponent<Probe>();
            c.Value = "set";
            c.Seen = v => seen = v;
        });
        SceneManager.LoadScene("s");
        Assert.Equal("set", seen);
    }

    private sealed class Probe : Component
    {
        public string Value = "";
        public Action<string>? Seen;
        protected override void Awake() => Seen?.Invoke(Value);
    }

    [Fact]
    public void Instantiate_copies_a_subtree_and_remaps_references_inside_it()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("card");
        // Keeps the template from awaking, and the copy inherits the inactive flag, so the Awakes
        // counters show that activating the copy wakes the copy alone.
        template.SetActive(false);
        var cell = new SceneObject("cell", template.Transform);
        var link = template.AddComponent<Link>();
        link.Target = cell;
        link.Outside = outside;
        link.Numbers = new List<int> { 1, 2 };

        var copy = SceneObject.Instantiate(template);
        Assert.Equal("card(Clone)", copy.Name);
        Assert.False(copy.ActiveSelf);
        var copyLink = copy.GetComponent<Link>()!;
        // A reference into the copied subtree must point at the copy's own cell, while one to an
        // outside object is kept. The list is duplicated with equal contents, so editing the
        // copy's list leaves the template's alone.
        Assert.Same(copy.Transform.GetChild(0).SceneObject, copyLink.Target);
        Assert.Same(link.Outside, copyLink.Outside);
        Assert.NotSame(link.Numbers, copyLink.Numbers);
        Assert.Equal(link.Numbers, copyLink.Numbers);
        Assert.Equal(0, copyLink.Awakes);
        copy.SetActive(true);
        Assert.Equal(1, copyLink.Awakes);
        Assert.Equal(0, link.Awakes);
    }

    private sealed class Link : Component
    {
        public SceneObject? Target, Outside;
        public List<int> Numbers = new();
        public int Awakes;
        protected override void Awake() => Awakes++;
    }

    [Fact]
    public void Find_by_name_by_path_and_by_type()
    {
        var root = new SceneObject("Root");
        var canvas = new SceneObject("Canvas", root.Transform);
        var button = new SceneObject("Button", canvas.Transform);
        button.AddComponent<Recorder>();
        var hidden = new SceneObject("Hidden", canvas.Transform);
        hidden.SetActive(false);

        Assert.Same(button, SceneObject.Find("Button"));
        Assert.Same(button, SceneObject.Find("Root/Canvas/Button"));
        // A path has to name every level, so leaving out Canvas finds nothing. Find also passes
        // over inactive objects, which need the separate lookup below.
        Assert.Null(SceneObject.Find("Root/Button"));
        Assert.Null(SceneObject.Find("Hidden"));
        Assert.Same(hidden, SceneObject.FindIncludingInactive("Hidden"));
        Assert.Same(button.GetComponent<Recorder>(), SceneObject.FindObjectOfType<Recorder>());
        Assert.Equal("Root/Canvas/Button", button.Transform.Path);
    }
}
