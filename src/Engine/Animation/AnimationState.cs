namespace BingoTrails.Engine;

/// <summary>
/// The playback of one clip inside an <see cref="Animation"/>: its time (growing past the length while it loops),
/// speed, wrap mode, blend weight and whether it plays.
/// </summary>
public sealed class AnimationState
{
    private float _time;
    private float _fadeTarget, _fadeSpeed;
    private int _boundVersion = -1;

    /// <summary>Blend slot of each of the clip's bindings.</summary>
    internal int[] Slots = Array.Empty<int>();
    /// <summary>The next advance also fires events that sit exactly at the start time.</summary>
    internal bool Fresh = true;

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; set; } = 1f;
    public WrapMode WrapMode { get; set; }
    public float Weight { get; set; }
    public bool Enabled { get; set; }

    internal AnimationState(AnimationClip clip, string name)
    {
        Clip = clip;
        Name = name;
        WrapMode = clip.WrapMode;
    }

    /// <summary>Seconds into the clip; setting it moves the playhead without firing the events passed over.</summary>
    public float Time
    {
        get => _time;
        set { _time = value; Fresh = true; }
    }

    public float NormalizedTime
    {
        get => Length > 0f ? _time / Length : 0f;
        set => Time = value * Length;
    }

    public float Length => Clip.Length;

    internal bool NeedsBinding => _boundVersion != Clip.Version;
    internal void MarkBound() => _boundVersion = Clip.Version;

    /// <summary>Moves the weight linearly to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    internal void FadeTo(float target, float seconds)
    {
        _fadeTarget = target;
        _fadeSpeed = seconds > 0f ? MathF.Abs(target - Weight) / seconds : 0f;
        if (_fadeSpeed <= 0f) Weight = target;
    }

    internal void StopFade() => _fadeSpeed = 0f;

    /// <summary>Advances the fade; true when it has just brought the weight down to 0.</summary>
    internal bool StepFade(float dt)
    {
        if (_fadeSpeed <= 0f) return false;
        Weight = Mathf.MoveTowards(Weight, _fadeTarget, _fadeSpeed * dt);
        if (Weight != _fadeTarget) return false;
        _fadeSpeed = 0f;
        return _fadeTarget <= 0f;
    }

    internal void AdvanceRaw(float dt) => _time += dt;

    /// <summary>Stopped: rewound, still and without weight.</summary>
    internal void Halt()
    {
        Enabled = false;
        Weight = 0f;
        _fadeSpeed = 0f;
        Time = 0f;
    }

    internal WrapMode EffectiveWrap(WrapMode fallback)
    {
        var mode = WrapMode != WrapMode.Default ? WrapMode : Clip.WrapMode != WrapMode.Default ? Clip.WrapMode : fallback;
        return mode is WrapMode.Loop or WrapMode.PingPong or WrapMode.ClampForever ? mode : WrapMode.Once;
    }

    /// <summary>The clip time to sample at the current playhead.</summary>
    internal float SampleTime(WrapMode mode)
    {
        float length = Length;
        return mode switch
        {
            WrapMode.Loop => Mathf.Repeat(_time, length),
            WrapMode.PingPong => Mathf.PingPong(_time, length),
            _ => Math.Clamp(_time, 0f, length),
        };
    }

    public override string ToString() => $"AnimationState({Name}, t {_time}, w {Weight}{(Enabled ? ", playing" : "")})";
}
