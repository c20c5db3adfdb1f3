/*
 * Turns registered builder actions into live scenes and takes them down again. Loads and unloads
 * queue as pending entries that ProcessPending works through, while LoadScene called outside a
 * frame goes straight to Activate. Activate unloads the others first for a single load, then keeps
 * the new scene on the building stack while its builder runs, so that new objects land in it. The
 * public scene list is a copy, so RefreshLoadedList must follow each change to _loaded. A builder
 * has to be registered before its scene is requested.
 */
namespace BingoTrails.Engine;

/// <summary>
/// Scenes by name: the builders that make them, the loaded scenes in load order, the persistent scene that survives
/// single loads, and the pending loads and unloads, which take effect at the end of a frame.
/// </summary>
public sealed class SceneRegistry
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<PendingLoad> _pending = new();
    private readonly Stack<Scene> _building = new();

    private sealed class PendingLoad
    {
        public required string Name;
        public required LoadSceneMode Mode;
        public required AsyncOperation Op;
        public bool Unload;
        public int FramesWaited;
    }

    public Scene PersistentScene { get; }
    public Scene? ActiveScene { get; private set; }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    internal SceneRegistry()
    {
        PersistentScene = new Scene(PersistentSceneName) { IsLoaded = true, IsActivated = true };
        var untitled = new Scene("Untitled") { IsLoaded = true, IsActivated = true };
        _loaded.Add(untitled);
        ActiveScene = untitled;
        RefreshLoadedList();
    }

    private readonly List<Scene> _loadedWithPersistent = new();

    /// <summary>Loaded scenes in load order, then the persistent scene (a kept list: walking it every frame allocates nothing).</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loadedWithPersistent;

    private void RefreshLoadedList()
    {
        _loadedWithPersistent.Clear();
        _loadedWithPersistent.AddRange(_loaded);
        _loadedWithPersistent.Add(PersistentScene);
    }

    public int SceneCount => _loaded.Count;
    public Scene GetSceneAt(int i) => _loaded[i];

    /// <summary>
    /// The innermost scene being built wins, then the active scene; the persistent scene catches
    /// objects made while no scene is active.
    /// </summary>
    internal Scene SceneForNewObjects => _building.Count > 0 ? _building.Peek() : ActiveScene ?? PersistentScene;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;
    public bool IsRegistered(string name) => _builders.ContainsKey(name);
    public IEnumerable<string> RegisteredNames => _builders.Keys;

    /// <summary>
    /// With the same name loaded twice, the one loaded earliest is returned, so unloading by name
    /// also takes that one.
    /// </summary>
    public Scene? GetSceneByName(string name)
    {
        foreach (var s in _loaded) if (s.Name == name) return s;
        return null;
    }

    public bool IsLoaded(string name) => GetSceneByName(name) != null;

    public void SetActiveScene(Scene scene)
    {
        // The persistent scene is not in _loaded, so it cannot become active; such a call is
        // ignored, as is one with an unloaded scene.
        if (_loaded.Contains(scene)) ActiveScene = scene;
    }

    /// <summary>Loads at the end of the current frame, or at once when no frame is running.</summary>
    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CheckBuilder(name)) return;
        if (!Runtime.Current.InFrame)
        {
            Activate(name, mode);
            return;
        }
        var op = new AsyncOperation { Progress = 0.9f };
        // Progress starts at 0.9, so the entry is ready at the next ProcessPending. Half of
        // int.MaxValue leaves room for the increment made on each pass.
        _pending.Add(new PendingLoad { Name = name, Mode = mode, Op = op, FramesWaited = int.MaxValue / 2 });
    }

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new AsyncOperation();
        // The operation is finished before the caller receives it, so a Completed handler added
        // afterwards is not called; IsDone is already true.
        if (!CheckBuilder(name)) { op.Finish(); return op; }
        _pending.Add(new PendingLoad { Name = name, Mode = mode, Op = op });
        return op;
    }

    public AsyncOperation UnloadSceneAsync(string name)
    {
        var op = new AsyncOperation();
        // The name is looked up only when the entry is processed. If nothing matches then, a
        // warning is logged and the operation still finishes.
        _pending.Add(new PendingLoad { Name = name, Mode = LoadSceneMode.Additive, Op = op, Unload = true });
        return op;
    }

    private bool CheckBuilder(string name)
    {
        if (_builders.ContainsKey(name)) return true;
        Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered");
        return false;
    }

    /// <summary>Advances pending loads: called once at the end of every frame.</summary>
    internal void ProcessPending()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Unload)
            {
                _pending.RemoveAt(i--);
                Unload(p.Name);
                p.Op.Finish();
                continue;
            }
            // Loading takes two frames to reach 0.9, then waits for permission to activate.
            p.FramesWaited++;
            // The first pass gives 0.45 and the second 0.9, so a load can activate on its second
            // pass at the earliest.
            if (p.Op.Progress < 0.9f) p.Op.Progress = MathF.Min(0.9f, p.FramesWaited * 0.45f);
            if (p.Op.Progress < 0.9f || !p.Op.AllowSceneActivation) continue;
            // Loads activate in the order they were asked for: a later one waits behind a held one.
            if (HasEarlierHeld(i)) continue;
            // Removed before activating, because the builder and event handlers may queue more
            // entries; these go to the end and are reached in this same pass. Stepping i back
            // keeps the next entry from being skipped.
            _pending.RemoveAt(i--);
            Activate(p.Name, p.Mode);
            p.Op.Finish();
        }
    }

    private bool HasEarlierHeld(int index)
    {
        // Finished entries have already left the list, so any load before index is still climbing
        // or held. Unloads never block and are not blocked.
        for (int j = 0; j < index; j++)
            if (!_pending[j].Unload) return true;
        return false;
    }

    private void Activate(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            // Iterates over a copy because Unload removes from _loaded.
            foreach (var s in _loaded.ToArray()) Unload(s);
            Runtime.Current.Time.MarkLevelLoad();
        }
        var scene = new Scene(name) { IsLoaded = true };
        _loaded.Add(scene);
        RefreshLoadedList();
        if (mode == LoadSceneMode.Single || ActiveScene == null) ActiveScene = scene;
        _building.Push(scene);
        // If the builder throws, the error is logged and the scene still activates with whatever
        // was built; the pop must happen either way, or later objects would land in this scene.
        try { _builders[name](scene); }
        catch (Exception e) { Log.Error($"Building scene '{name}' failed: {e}"); }
        finally { _building.Pop(); }
        scene.IsActivated = true;
        foreach (var root in scene.RootList.ToArray()) root.OnHierarchyActiveMaybeChanged(false);
        SceneLoaded?.Invoke(scene, mode);
    }

    private void Unload(string name)
    {
        var scene = GetSceneByName(name);
        if (scene != null) Unload(scene);
        else Log.Warning($"Scene '{name}' couldn't be unloaded because it is not loaded");
    }

    private void Unload(Scene scene)
    {
        var lifecycle = Runtime.Current.Lifecycle;
        foreach (var root in scene.RootList.ToArray()) lifecycle.DestroyNow(root);
        scene.IsLoaded = false;
        scene.IsActivated = false;
        _loaded.Remove(scene);
        RefreshLoadedList();
        // Falls back to the earliest loaded scene left, or null when none remains, which Activate
        // then fills.
        if (ActiveScene == scene) ActiveScene = _loaded.Count > 0 ? _loaded[0] : null;
        SceneUnloaded?.Invoke(scene);
    }
}
