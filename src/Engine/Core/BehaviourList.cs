namespace BingoTrails.Engine;

/// <summary>
/// Components that take one kind of per-frame call, in the order they were enabled. Removal leaves a hole that is
/// compacted after the pass, so iteration during calls stays valid and steady frames do not allocate.
/// </summary>
internal sealed class BehaviourList
{
    public delegate ref int SlotOf(Component c);

    private Component?[] _items = new Component?[64];
    private int _count;
    private int _holes;
    private readonly SlotOf _slot;

    public BehaviourList(SlotOf slot) => _slot = slot;

    public int Count => _count - _holes;

    public void Add(Component c)
    {
        ref int slot = ref _slot(c);
        if (slot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        slot = _count;
        _items[_count++] = c;
    }

    public void Remove(Component c)
    {
        ref int slot = ref _slot(c);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Calls <paramref name="call"/> on each started member present when the pass began.</summary>
    public void Run(Action<Component> call)
    {
        int n = _count;
        var items = _items;
        for (int i = 0; i < n; i++)
        {
            var c = items[i];
            if (c == null || !c.Started || !c.Running) continue;
            try { call(c); }
            catch (Exception e) { Log.Exception(e); }
        }
        if (_holes > 0) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var c = _items[r];
            if (c == null) continue;
            _items[w] = c;
            _slot(c) = w;
            w++;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }
}
