/*
 * Calls listeners in the order added, logging one that throws and continuing.
 */
namespace BingoTrails.Engine;

/// <summary>An <see cref="EngineEvent"/> that passes a value to its listeners.</summary>
public sealed class EngineEvent<T> : ICloneRemap
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener)
    {
        // Searches from the end, so a listener added twice loses its later registration.
        int i = _listeners.LastIndexOf(listener);
        if (i >= 0) _listeners.RemoveAt(i);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        // Iterates over a copy, so listeners can add or remove others without breaking this loop.
        foreach (var l in _listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public object CloneFor(CloneMap map) => new EngineEvent<T>();
}
