namespace BingoTrails.Engine;

/// <summary>
/// Plays clips on its object: one at a time with <see cref="Play(string)"/>, or blending from one to another with
/// <see cref="CrossFade"/>. Each property animated by several states gets their weighted average. Time advances in
/// the animation system's pass after Update; events fire once each time the playhead passes them.
/// </summary>
public sealed class Animation : Component
{
    private readonly List<AnimationState> _states = new();
    private readonly List<AnimationSlot> _slots = new();
    private readonly List<(AnimationState State, AnimationEvent Event)> _firing = new();
    private readonly List<AnimationState> _ended = new();
    private HashSet<string>? _unreceived;

    /// <summary>The clip played by <see cref="Play()"/> and when the object is enabled with <see cref="PlayAutomatically"/>.</summary>
    public AnimationClip? Clip { get; set; }
    public bool PlayAutomatically { get; set; } = true;
    /// <summary>Wrap mode for states whose state and clip modes are both Default.</summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    public AnimationState? this[string name] => Find(name);

    public int ClipCount => _states.Count;

    /// <summary>The state at <paramref name="index"/> in the order the clips were added, or none.</summary>
    public AnimationState? GetState(int index) => index >= 0 && index < _states.Count ? _states[index] : null;

    protected internal override void Awake()
    {
        if (Clip != null && Find(Clip.Name) == null) AddClip(Clip, Clip.Name);
    }

    protected internal override void OnEnable()
    {
        Runtime.Current.GetSystem<AnimationSystem>()?.Register(this);
        if (PlayAutomatically && Clip != null) Play();
    }

    protected internal override void OnDisable() => Runtime.Current.GetSystem<AnimationSystem>()?.Unregister(this);

    /// <summary>A copy gets states of its own (same clips and settings, not playing) and binds to its own objects.</summary>
    protected internal override void OnCloned(Component original)
    {
        var source = (Animation)original;
        _states.Clear();
        foreach (var s in source._states)
            _states.Add(new AnimationState(s.Clip, s.Name) { Speed = s.Speed, WrapMode = s.WrapMode });
        _slots.Clear();
        _firing.Clear();
        _ended.Clear();
        _unreceived = null;
    }

    /// <summary>Adds (or replaces) a state named <paramref name="name"/> that plays <paramref name="clip"/>.</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        var existing = Find(name);
        if (existing != null) _states.Remove(existing);
        _states.Add(new AnimationState(clip, name));
    }

    public void RemoveClip(string name)
    {
        var s = Find(name);
        if (s != null) _states.Remove(s);
    }

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        if (Clip == null) return false;
        if (Find(Clip.Name) == null) AddClip(Clip, Clip.Name);
        return Play(Clip.Name);
    }

    /// <summary>Plays one state at full weight and stops every other; a state already playing carries on from where it is.</summary>
    public bool Play(string name)
    {
        var state = Find(name);
        if (state == null)
        {
            Log.Warning($"Animation '{name}' cannot be played on '{SceneObject.Name}': no such clip");
            return false;
        }
        foreach (var s in _states)
            if (s != state && s.Enabled) s.Halt();
        if (!state.Enabled)
        {
            state.Time = 0f;
            state.Enabled = true;
        }
        state.StopFade();
        state.Weight = 1f;
        return true;
    }

    /// <summary>
    /// Fades <paramref name="name"/> in and every other playing state out, linearly over <paramref name="fadeLength"/>
    /// seconds; a state that fades out stops when its weight reaches 0.
    /// </summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        var state = Find(name);
        if (state == null)
        {
            Log.Warning($"Animation '{name}' cannot be cross-faded on '{SceneObject.Name}': no such clip");
            return;
        }
        if (fadeLength <= 0f) { Play(name); return; }
        if (!state.Enabled)
        {
            state.Time = 0f;
            state.Weight = 0f;
            state.Enabled = true;
        }
        state.FadeTo(1f, fadeLength);
        foreach (var s in _states)
            if (s != state && s.Enabled) s.FadeTo(0f, fadeLength);
    }

    /// <summary>Stops and rewinds every state; the animated properties keep their last values.</summary>
    public void Stop()
    {
        foreach (var s in _states) s.Halt();
    }

    public void Stop(string name) => Find(name)?.Halt();

    public bool IsPlaying()
    {
        foreach (var s in _states)
            if (s.Enabled) return true;
        return false;
    }

    public bool IsPlaying(string name) => Find(name)?.Enabled == true;

    /// <summary>Applies the playing states at their current times now.</summary>
    public void Sample()
    {
        foreach (var slot in _slots) { slot.Sum = 0f; slot.Weight = 0f; }
        foreach (var s in _states)
        {
            if (!s.Enabled || s.Weight <= 0f) continue;
            if (s.NeedsBinding) Bind(s);
            float t = s.SampleTime(s.EffectiveWrap(WrapMode));
            var bindings = s.Clip.Bindings;
            for (int i = 0; i < bindings.Count; i++)
            {
                var slot = _slots[s.Slots[i]];
                slot.Sum += bindings[i].Curve.Evaluate(t) * s.Weight;
                slot.Weight += s.Weight;
            }
        }
        foreach (var slot in _slots)
        {
            if (slot.Weight <= 0f) continue;
            var target = Resolve(slot);
            if (target != null) slot.Setter(target, slot.Sum / slot.Weight);
        }
    }

    /// <summary>One frame: fades, time, the pose, then the events passed, then states that ran out stop.</summary>
    internal void Step(float dt)
    {
        foreach (var s in _states)
        {
            if (!s.Enabled) continue;
            if (s.StepFade(dt)) { s.Halt(); continue; }
            float from = s.Time;
            bool fresh = s.Fresh;
            s.AdvanceRaw(dt * s.Speed);
            s.Fresh = false;
            var mode = s.EffectiveWrap(WrapMode);
            CollectEvents(s, mode, from, s.Time, fresh);
            if (mode == WrapMode.Once && s.Speed >= 0f && s.Time >= s.Length) _ended.Add(s);
            else if (mode == WrapMode.Once && s.Speed < 0f && s.Time <= 0f) _ended.Add(s);
        }
        Sample();
        foreach (var s in _ended) s.Halt();
        _ended.Clear();
        if (_firing.Count == 0) return;
        foreach (var (state, e) in _firing)
        {
            if (IsDestroyed) break;
            if (!AnimationEventSender.Send(SceneObject, e) && (_unreceived ??= new()).Add(e.FunctionName))
                Log.Warning($"Animation event '{e.FunctionName}' of clip '{state.Clip.Name}' on '{SceneObject.Name}' has no receiver");
        }
        _firing.Clear();
    }

    /// <summary>Queues the events passed between <paramref name="from"/> and <paramref name="to"/>, in playing order.</summary>
    private void CollectEvents(AnimationState s, WrapMode mode, float from, float to, bool fresh)
    {
        var events = s.Clip.Events;
        if (events.Count == 0 || to < from || (to == from && !fresh)) return;
        float length = s.Length;
        if (mode is WrapMode.Loop or WrapMode.PingPong && length > 0f)
        {
            int first = (int)MathF.Floor(from / length), last = (int)MathF.Floor(to / length);
            for (int k = first; k <= last; k++)
            {
                float start = k * length;
                float lo = MathF.Max(from, start) - start, hi = MathF.Min(to, start + length) - start;
                // Entering a new loop passes its start; a ping-pong turn point was already passed at the end of the last pass.
                bool includeLo = (fresh && k == first) || (mode == WrapMode.Loop && k > first);
                if (mode == WrapMode.Loop || (k & 1) == 0) Forward(s, events, lo, hi, includeLo);
                else Backward(s, events, length - hi, length - lo, includeLo);
            }
            return;
        }
        if (from > length) return;
        Forward(s, events, from, MathF.Min(to, length), fresh);
    }

    private void Forward(AnimationState s, IReadOnlyList<AnimationEvent> events, float lo, float hi, bool includeLo)
    {
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if ((t > lo || (includeLo && t == lo)) && t <= hi) _firing.Add((s, events[i]));
        }
    }

    /// <summary>Playing backwards from <paramref name="hi"/> down to <paramref name="lo"/>.</summary>
    private void Backward(AnimationState s, IReadOnlyList<AnimationEvent> events, float lo, float hi, bool includeHi)
    {
        for (int i = events.Count - 1; i >= 0; i--)
        {
            float t = events[i].Time;
            if ((t < hi || (includeHi && t == hi)) && t >= lo) _firing.Add((s, events[i]));
        }
    }

    private AnimationState? Find(string name)
    {
        foreach (var s in _states)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>Gives each of the state's bindings a blend slot, shared by every state that animates the same property.</summary>
    private void Bind(AnimationState s)
    {
        var bindings = s.Clip.Bindings;
        var slots = new int[bindings.Count];
        for (int i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            int index = _slots.FindIndex(x => x.Path == b.Path && x.Property == b.Property);
            if (index < 0)
            {
                index = _slots.Count;
                _slots.Add(new AnimationSlot(b.Path, b.Property, b.Setter));
            }
            slots[i] = index;
        }
        s.Slots = slots;
        s.MarkBound();
    }

    private SceneObject? Resolve(AnimationSlot slot)
    {
        if (slot.Target is { IsDestroyed: false } cached && IsBelowUs(cached)) return cached;
        slot.Target = slot.Path.Length == 0 ? SceneObject : Transform.Find(slot.Path)?.SceneObject;
        return slot.Target;
    }

    private bool IsBelowUs(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }
}
