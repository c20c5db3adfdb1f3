using System.Collections;

namespace BingoTrails.Engine;

/// <summary>
/// A behaviour attached to a scene object. The engine calls the virtuals at fixed moments: Awake once when the object
/// is first active, OnEnable/OnDisable as it turns on and off, Start before its first Update (or FixedUpdate) of a
/// later pass, Update/FixedUpdate/LateUpdate each frame or step, OnDestroy when it is destroyed at the end of a frame.
/// Routines started here stop when the object goes inactive or the component is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _sceneObject;

    internal bool Awoken, Started, Running, StartQueued;
    internal int UpdateSlot = -1, FixedSlot = -1, LateSlot = -1;
    internal List<Coroutine>? Routines;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform Transform => SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no rect transform");
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; internal set; }

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>A field-by-field copy with the engine's bookkeeping cleared, for Instantiate.</summary>
    internal Component CloneShallow()
    {
        var c = (Component)MemberwiseClone();
        c._sceneObject = null;
        c.Awoken = c.Started = c.Running = c.StartQueued = false;
        c.UpdateSlot = c.FixedSlot = c.LateSlot = -1;
        c.Routines = null;
        c.IsDestroyed = false;
        return c;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_sceneObject == null || !_sceneObject.ActiveInHierarchy || IsDestroyed) return;
            if (value) Runtime.Current.Lifecycle.Activate(this);
            else Runtime.Current.Lifecycle.Disable(this);
        }
    }

    public bool IsActiveAndEnabled => Running;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy made by Instantiate, after its fields were copied and remapped.</summary>
    protected internal virtual void OnCloned(Component original) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs the routine up to its first wait now, then from the engine's frame loop.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (_sceneObject == null || !_sceneObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning($"Coroutine couldn't be started because the game object '{_sceneObject?.Name}' is inactive!");
            return Coroutine.Finished;
        }
        var co = new Coroutine(this, routine);
        (Routines ??= new List<Coroutine>()).Add(co);
        Runtime.Current.Routines.Start(co);
        return co;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine == null || routine.Owner != this) return;
        routine.Stop();
    }

    public void StopAllCoroutines()
    {
        if (Routines == null) return;
        foreach (var r in Routines.ToArray()) r.Stop();
        Routines.Clear();
    }

    internal void ForgetRoutine(Coroutine co) => Routines?.Remove(co);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public Coroutine Invoke(Action action, float delay) => StartCoroutine(InvokeRoutine(action, delay, -1f));

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> and then every <paramref name="repeatRate"/> seconds.</summary>
    public Coroutine InvokeRepeating(Action action, float delay, float repeatRate) => StartCoroutine(InvokeRoutine(action, delay, repeatRate));

    private static IEnumerator InvokeRoutine(Action action, float delay, float repeat)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        else yield return null;
        action();
        while (repeat > 0f)
        {
            yield return new WaitForSeconds(repeat);
            action();
        }
    }

    public override string ToString() => $"{GetType().Name}({_sceneObject?.Name})";
}
