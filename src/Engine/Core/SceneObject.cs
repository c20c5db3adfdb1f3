namespace BingoTrails.Engine;

/// <summary>
/// A node of a scene: a name, an active flag, a layer, a transform and components. New objects go into the scene
/// that is being built or else the active scene. An object is active in the hierarchy when it and all its parents are
/// active and its scene has been activated.
/// </summary>
public sealed class SceneObject
{
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    internal readonly List<Component> ComponentList = new();

    /// <summary>How many components the draw and pointer walk must look at; zero lets it skip the object's components.</summary>
    internal int SnapshotComponents;

    public string Name { get; set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued;

    /// <summary>Creates an object in the scene being built (or the active scene). <paramref name="ui"/> gives it a rect transform.</summary>
    public SceneObject(string name = "Object", bool ui = false)
    {
        Name = name;
        Transform = ui ? new RectTransform(this) : new Transform(this);
        var scene = Runtime.Current.Scenes.SceneForNewObjects;
        Scene = scene;
        scene.RootList.Add(this);
        _activeInHierarchy = ComputeActive();
    }

    /// <summary>Creates an object under a parent.</summary>
    public SceneObject(string name, Transform parent, bool ui = false) : this(name, ui)
    {
        Transform.SetParent(parent, false);
    }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;
    public IReadOnlyList<Component> Components => ComponentList;

    private bool ComputeActive() =>
        _activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene?.IsActivated ?? false);

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool was = _activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>Re-evaluates the hierarchy flag after a change of parent, scene or active flag.</summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        bool now = ComputeActive();
        if (now != _activeInHierarchy || now != wasActive) PropagateActive(now);
    }

    /// <summary>Sets the hierarchy flag of this subtree, running OnEnable/OnDisable where it flips.</summary>
    internal void PropagateActive(bool now)
    {
        if (_activeInHierarchy != now)
        {
            _activeInHierarchy = now;
            var lifecycle = Runtime.Current.Lifecycle;
            // Walk by index over the count at the start: handlers may add components (they wake on their own).
            int n = ComponentList.Count;
            for (int i = 0; i < n && i < ComponentList.Count; i++)
            {
                var c = ComponentList[i];
                if (now) lifecycle.Activate(c);
                else lifecycle.Deactivate(c);
            }
        }
        var kids = Transform.ChildList;
        for (int i = 0; i < kids.Count; i++)
        {
            var o = kids[i].SceneObject;
            bool childNow = _activeInHierarchy && o._activeSelf && !o.IsDestroyed;
            if (o._activeInHierarchy != childNow) o.PropagateActive(childNow);
        }
    }

    internal void MoveToScene(Scene? scene)
    {
        if (Scene == scene) return;
        if (Transform.Parent == null) { Scene?.RootList.Remove(this); scene?.RootList.Add(this); }
        Scene = scene;
        foreach (var c in Transform.ChildList) c.SceneObject.MoveToScene(scene);
    }

    internal void DetachFromScene()
    {
        if (Transform.Parent == null) Scene?.RootList.Remove(this);
        Scene = null;
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component after <paramref name="init"/> has set its fields, so Awake already sees them.</summary>
    public T AddComponent<T>(Action<T> init) where T : Component, new()
    {
        var c = new T();
        init(c);
        return (T)AddComponent(c);
    }

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    private Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{Name}'");
        AttachComponent(c);
        if (_activeInHierarchy) Runtime.Current.Lifecycle.Activate(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Attach(this);
        ComponentList.Add(c);
        if (IsSnapshotRelevant(c)) SnapshotComponents++;
    }

    internal void RemoveComponent(Component c)
    {
        if (ComponentList.Remove(c) && IsSnapshotRelevant(c)) SnapshotComponents--;
    }

    private static bool IsSnapshotRelevant(Component c) =>
        c is Renderer or Collider2D or Graphic or Canvas or CanvasGroup or GridLayoutGroup or RectMask2D;

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>This object's component or the first in its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy && Scene?.IsActivated == true) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy && Scene?.IsActivated == true) return;
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.ChildList) child.SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// Finds an active object in the loaded scenes: by path from a root when the name holds a '/' ("Root/Canvas/Button"),
    /// else by name, depth first in scene order.
    /// </summary>
    public static SceneObject? Find(string nameOrPath)
    {
        foreach (var scene in Runtime.Current.Scenes.LoadedScenes)
        {
            var found = scene.Find(nameOrPath, includeInactive: false);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first object of that name in the loaded scenes, active or not.</summary>
    public static SceneObject? FindIncludingInactive(string nameOrPath)
    {
        foreach (var scene in Runtime.Current.Scenes.LoadedScenes)
        {
            var found = scene.Find(nameOrPath, includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Runtime.Current.Scenes.LoadedScenes)
            foreach (var root in scene.RootList)
            {
                var c = root.GetComponentInChildren<T>(includeInactive);
                if (c != null) return c;
            }
        return null;
    }

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in Runtime.Current.Scenes.LoadedScenes)
            foreach (var root in scene.RootList)
                root.CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Destroys the object and its subtree at the end of the frame (or after <paramref name="delay"/> seconds).</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        Runtime.Current.Lifecycle.QueueDestroy(obj, delay);
    }

    public static void Destroy(Component? component, float delay = 0f)
    {
        if (component == null || component.IsDestroyed) return;
        Runtime.Current.Lifecycle.QueueDestroy(component, delay);
    }

    /// <summary>Destroys now, without waiting for the end of the frame.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        Runtime.Current.Lifecycle.DestroyNow(obj);
    }

    /// <summary>Clones a subtree (a template): components are copied and references inside the subtree are remapped.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Clone(template, parent, worldPositionStays);

    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        var clone = ObjectCloner.Clone(template.SceneObject, parent, false);
        int index = template.SceneObject.ComponentList.IndexOf(template);
        return (T)clone.ComponentList[index];
    }

    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        var persistent = Runtime.Current.Scenes.PersistentScene;
        root.MoveToScene(persistent);
    }

    public override string ToString() => $"SceneObject({Name})";
}
