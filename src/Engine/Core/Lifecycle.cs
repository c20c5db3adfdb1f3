/*
 * Moves components through their states using the flags kept on each Component, and logs
 * exceptions from their callbacks so the engine carries on. Activate awakes and enables a
 * component, adds it to the per-frame lists it needs and queues its start. RunPendingStarts must
 * run before a pass for that pass to reach a new component, since BehaviourList skips unstarted
 * ones. Destruction waits in a queue until ProcessDestroys finds it due. Flags change before the
 * matching callback runs, because callbacks may call back into this class.
 */
using System.Reflection;

namespace BingoTrails.Engine;

/// <summary>Runs the component lifecycle: awake, enable, start, the per-frame lists, disable and deferred destruction.</summary>
internal sealed class Lifecycle
{
    [Flags]
    private enum Calls { None = 0, Update = 1, Fixed = 2, Late = 4 }

    /// <summary>
    /// Static, so the reflection is done once per type for all instances; hence the lock.
    /// </summary>
    private static readonly Dictionary<Type, Calls> OverrideCache = new();

    /// <summary>
    /// Each list stores a component's index in its own field, so one component can sit in all three
    /// and leave each without a search.
    /// </summary>
    public readonly BehaviourList Updates = new(c => ref c.UpdateSlot);
    public readonly BehaviourList FixedUpdates = new(c => ref c.FixedSlot);
    public readonly BehaviourList LateUpdates = new(c => ref c.LateSlot);

    private readonly List<Component> _pendingStarts = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<(object Target, float At)> _destroyQueue = new();
    private readonly List<object> _dueBatch = new();

    private static readonly Action<Component> CallUpdate = c => c.Update();
    private static readonly Action<Component> CallFixed = c => c.FixedUpdate();
    private static readonly Action<Component> CallLate = c => c.LateUpdate();

    private static Calls OverridesOf(Type t)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue(t, out var calls)) return calls;
            calls = Calls.None;
            const BindingFlags F = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // A method still declared by Component was not overridden, so the type stays out of
            // that list and costs nothing per frame.
            if (t.GetMethod("Update", F, Type.EmptyTypes)?.DeclaringType != typeof(Component)) calls |= Calls.Update;
            if (t.GetMethod("FixedUpdate", F, Type.EmptyTypes)?.DeclaringType != typeof(Component)) calls |= Calls.Fixed;
            if (t.GetMethod("LateUpdate", F, Type.EmptyTypes)?.DeclaringType != typeof(Component)) calls |= Calls.Late;
            OverrideCache[t] = calls;
            return calls;
        }
    }

    /// <summary>The component's object is (or became) active: awake once, then enable if it is enabled.</summary>
    public void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c.Awake);
            // Awake may have destroyed the component or switched its object off.
            if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) return;
        }
        if (!c.Enabled || c.Running) return;
        // Set before OnEnable because IsActiveAndEnabled reads it: AudioSource plays from its
        // OnEnable and would be refused otherwise.
        c.Running = true;
        Guard(c, CallOnEnable);
        // If OnEnable switched the component off, Disable has already run, and registering now
        // would leave a disabled component in the lists.
        if (!c.Running) return;
        var calls = OverridesOf(c.GetType());
        if ((calls & Calls.Update) != 0) Updates.Add(c);
        if ((calls & Calls.Fixed) != 0) FixedUpdates.Add(c);
        if ((calls & Calls.Late) != 0) LateUpdates.Add(c);
        // Started stays true across disabling, so Start runs once; StartQueued prevents a second
        // entry when a component is toggled before its start.
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _pendingStarts.Add(c);
        }
    }

    /// <summary>The component was switched off; its routines keep running.</summary>
    public void Disable(Component c)
    {
        if (!c.Running) return;
        c.Running = false;
        Unregister(c);
        Guard(c, CallOnDisable);
    }

    /// <summary>The component's object went inactive: disable and stop its routines.</summary>
    public void Deactivate(Component c)
    {
        Disable(c);
        // Runs even when Disable returned early, since a disabled component can still have
        // routines.
        c.StopAllCoroutines();
    }

    private void Unregister(Component c)
    {
        // Remove ignores a component that is not in the list, so all three can be called whatever
        // the type overrides.
        Updates.Remove(c);
        FixedUpdates.Remove(c);
        LateUpdates.Remove(c);
    }

    /// <summary>Starts every component enabled since the last call, in the order they were enabled.</summary>
    public void RunPendingStarts()
    {
        // A Start may enable further components; they land in the pending list, not the batch
        // being enumerated, and are started by the next round of this same call.
        while (_pendingStarts.Count > 0)
        {
            _startBatch.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var c in _startBatch)
            {
                // Cleared before the checks, so a component skipped because it is disabled can be
                // queued again when it is next enabled.
                c.StartQueued = false;
                if (c.Started || !c.Running || c.IsDestroyed) continue;
                c.Started = true;
                Guard(c.Start);
            }
            _startBatch.Clear();
        }
    }

    public void RunUpdate() => Updates.Run(CallUpdate);
    public void RunFixedUpdate() => FixedUpdates.Run(CallFixed);
    public void RunLateUpdate() => LateUpdates.Run(CallLate);

    public void QueueDestroy(object target, float delay)
    {
        if (target is SceneObject o)
        {
            // Only an immediate request sets the flag, so a delayed one does not block an earlier
            // destruction; the leftover entry then ends at the IsDestroyed check.
            if (o.DestroyQueued && delay <= 0f) return;
            if (delay <= 0f) o.DestroyQueued = true;
        }
        _destroyQueue.Add((target, Runtime.Current.Time.Time + Math.Max(0f, delay)));
    }

    /// <summary>Runs the destructions that are due: at the end of a frame.</summary>
    public void ProcessDestroys()
    {
        if (_destroyQueue.Count == 0) return;
        float now = Runtime.Current.Time.Time;
        // Take the due ones out in one pass: removing them one by one would move the rest each time.
        _dueBatch.Clear();
        int kept = 0;
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var entry = _destroyQueue[i];
            // Kept entries slide to the front. With now = 6 and due times 5, 9, 3, the 9 moves to
            // index 0, the other two go to the batch and the last two slots are removed.
            if (entry.At > now) _destroyQueue[kept++] = entry;
            else _dueBatch.Add(entry.Target);
        }
        _destroyQueue.RemoveRange(kept, _destroyQueue.Count - kept);
        // Callbacks may queue more destructions; those go to the queue, not this batch, and wait
        // for the next call.
        foreach (var target in _dueBatch)
        {
            if (target is SceneObject o) DestroyNow(o);
            else if (target is Component c) DestroyComponentNow(c);
        }
        _dueBatch.Clear();
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.PropagateActive(false);
        DestroySubtree(obj);
        var parent = obj.Transform.Parent;
        if (parent != null) parent.ChildList.Remove(obj.Transform);
        obj.DetachFromScene();
    }

    private void DestroySubtree(SceneObject obj)
    {
        // Marked first, so a DestroyNow on the same object from a callback returns at once.
        // Children finish before the object's own components, and the copies let callbacks change
        // the lists.
        obj.IsDestroyed = true;
        foreach (var child in obj.Transform.ChildList.ToArray()) DestroySubtree(child.SceneObject);
        foreach (var c in obj.ComponentList.ToArray()) FinishComponent(c);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        // FinishComponent does not call OnDisable, so this must come first to keep OnDisable ahead
        // of OnDestroy.
        Deactivate(c);
        FinishComponent(c);
        c.SceneObject.RemoveComponent(c);
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        c.StopAllCoroutines();
        Unregister(c);
        c.Running = false;
        c.IsDestroyed = true;
        // A component whose object was never active had no Awake, so it gets no OnDestroy either.
        if (c.Awoken) Guard(c.OnDestroy);
    }

    private static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e); }
    }

    // Switching components on and off is a per-frame matter (culled UI), so these two calls go through cached
    // delegates: a method group bound to the component would allocate each time.
    private static readonly Action<Component> CallOnEnable = static c => c.OnEnable();
    private static readonly Action<Component> CallOnDisable = static c => c.OnDisable();

    private static void Guard(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Log.Exception(e); }
    }
}
