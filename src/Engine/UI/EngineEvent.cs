namespace BingoTrails.Engine;

/// <summary>
/// A list of listeners called in the order they were added. A listener that throws is logged and the rest still
/// run. A component cloned by Instantiate gets a fresh empty event: listeners belong to the object they were added on.
/// </summary>
public sealed class EngineEvent : ICloneRemap
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes the latest registration of that listener.</summary>
    public void RemoveListener(Action listener)
    {
        int i = _listeners.LastIndexOf(listener);
        if (i >= 0) _listeners.RemoveAt(i);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        // Snapshot: a listener may add or remove listeners.
        foreach (var l in _listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public object CloneFor(CloneMap map) => new EngineEvent();
}
