namespace BingoTrails.Engine;

/// <summary>
/// The clock of one runtime: frame time, a fixed step fed by an accumulator of scaled time (with a cap on steps per
/// frame), a time scale, unscaled time and the frame count.
/// </summary>
public sealed class TimeState
{
    private float _timeScale = 1f;
    private float _accumulator;

    /// <summary>Seconds of one fixed step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame that scaled time will advance by (a hitch does not become a burst of steps).</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Most fixed steps in one frame; time beyond them is dropped so a slow machine slows the game instead of spiralling.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 10;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame (the fixed step inside FixedUpdate).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    public float FrameDelta { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start (the time of the fixed step inside FixedUpdate).</summary>
    public float Time => InFixedStep ? FixedTime : ScaledTime;

    public float ScaledTime { get; private set; }
    public float FixedTime { get; private set; }
    public float UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }
    public long FixedStepCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>Scaled time at which the last scene that replaced all others was loaded.</summary>
    public float LevelLoadTime { get; private set; }

    /// <summary>Scaled seconds since the last scene that replaced all others was loaded.</summary>
    public float TimeSinceLevelLoad => Time - LevelLoadTime;

    internal void MarkLevelLoad() => LevelLoadTime = ScaledTime;

    /// <summary>Frames per second the platform aims for; 0 or less means as fast as it can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0f) realDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        FrameDelta = MathF.Min(realDelta, MaximumDeltaTime) * _timeScale;
        ScaledTime += FrameDelta;
        _accumulator += FrameDelta;
    }

    /// <summary>True when another fixed step is due this frame; advances the fixed clock.</summary>
    internal bool NextFixedStep(ref int stepsThisFrame)
    {
        if (_timeScale <= 0f || FixedDeltaTime <= 0f) return false;
        // A tiny epsilon keeps 0.1 s of 0.02 steps at five steps despite float drift.
        if (_accumulator + 1e-6f < FixedDeltaTime) return false;
        if (stepsThisFrame >= MaxFixedStepsPerFrame)
        {
            _accumulator = 0f;
            return false;
        }
        _accumulator -= FixedDeltaTime;
        stepsThisFrame++;
        FixedTime += FixedDeltaTime;
        FixedStepCount++;
        return true;
    }
}
