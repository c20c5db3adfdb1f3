using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Something that plays over time: a value tween or a <see cref="Sequence"/>. It starts on the frame it is made,
/// after its delay, and is driven by the tween system in scaled time (unless set to unscaled) or by the sequence it
/// was added to. A finished or killed tween is dropped; a tween whose target's object is destroyed dies quietly.
/// Configure it with the chained setters of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    private float _position; // seconds played, delay included
    private int _loop;
    private bool _startedUp, _startFired;
    private object? _target;

    internal Action? StartCallback, UpdateCallback, StepCallback, CompleteCallback;
    internal Ease EaseType = Tweens.DefaultEase;
    internal AnimationCurve? EaseCurve;
    internal bool Unscaled;
    internal bool Paused;
    internal bool Killed;
    internal bool Completed;
    /// <summary>Set while a sequence drives it: reached in the sequence's current pass.</summary>
    internal bool InPass;
    internal Sequence? Parent;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; protected set; }
    public float Delay { get; internal set; }
    /// <summary>Number of plays; -1 plays for ever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    public object? Target
    {
        get => _target;
        internal set
        {
            _target = value;
            OwnerComponent = value as Component;
            Owner = value switch
            {
                SceneObject o => o,
                Transform t => t.SceneObject,
                Component c => c.SceneObject,
                _ => null,
            };
        }
    }

    /// <summary>The scene object the target belongs to: when it is destroyed the tween dies with it.</summary>
    internal SceneObject? Owner { get; private set; }
    private Component? OwnerComponent { get; set; }

    private bool OwnerGone => (Owner != null && Owner.IsDestroyed) || (OwnerComponent != null && OwnerComponent.IsDestroyed);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !Killed && !Completed;
    public bool IsPlaying => IsActive && !Paused;
    public bool IsComplete => Completed;
    /// <summary>Seconds played after the delay, all loops together.</summary>
    public float Elapsed => MathF.Max(0f, _position - Delay);
    public int CompletedLoops => Completed ? Math.Max(Loops, _loop + 1) : _loop;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public Tween Pause() { Paused = true; return this; }
    public Tween Play() { Paused = false; return this; }

    /// <summary>Stops the tween where it is, or first jumps it to its end (with its completion callback) when asked.</summary>
    public void Kill(bool complete = false)
    {
        if (Killed) return;
        if (complete) Complete();
        Killed = true;
    }

    /// <summary>Jumps to the end (the end of the current loop for endless tweens), calls OnComplete, and stops.</summary>
    public void Complete()
    {
        if (Killed) return;
        if (!Completed) SeekGuarded(TotalDuration, forceEnd: true);
        Completed = true;
        if (Parent == null) Killed = true;
    }

    /// <summary>For routines: <c>yield return tween.WaitForCompletion();</c> resumes once it has completed or been killed.</summary>
    public YieldInstruction WaitForCompletion() => new WaitUntil(() => Killed || Completed);

    // ---- driven by the system or a sequence ----

    /// <summary>Advances a free-standing tween by one frame.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (Killed || Paused) return;
        if (OwnerGone) { Killed = true; return; }
        float dt = Unscaled ? unscaledDelta : scaledDelta;
        SeekGuarded(_position + dt, forceEnd: false);
        if (Completed) Killed = true;
    }

    /// <summary>True when the object this tween drives is gone; such a tween is killed without complaint.</summary>
    internal bool TargetGone()
    {
        if (!OwnerGone) return false;
        Killed = true;
        return true;
    }

    private void SeekGuarded(float time, bool forceEnd) => SeekGuarded(time, forward: true, forceEnd);

    /// <summary>A failing setter kills only this tween (callbacks are guarded one by one).</summary>
    internal void SeekGuarded(float time, bool forward, bool forceEnd)
    {
        try { Seek(time, forward, forceEnd); }
        catch (Exception e)
        {
            Log.Exception(e);
            Killed = true;
        }
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds (delay included). Moving forward fires the callbacks that are
    /// passed; moving back (a sequence rewinding) only renders.
    /// </summary>
    private void Seek(float time, bool forward, bool forceEnd)
    {
        time = Math.Clamp(time, 0f, TotalDuration);
        _position = time;
        float play = time - Delay;
        if (play < 0f && !forceEnd)
        {
            if (_startedUp && !forward) { _loop = 0; Completed = false; RenderLoop(0, 0f); }
            return;
        }
        if (!_startedUp) { _startedUp = true; Startup(); }
        if (!_startFired && forward)
        {
            _startFired = true;
            Fire(StartCallback);
            if (Killed) return;
        }

        int loop;
        float local;
        bool finished;
        if (forceEnd)
        {
            loop = Loops > 0 ? Loops - 1 : _loop;
            local = Duration;
            finished = true;
            _position = Delay + Duration * (loop + 1);
        }
        else if (Duration <= 0f) { loop = Loops > 0 ? Loops - 1 : 0; local = 0f; finished = Loops > 0; }
        else if (Loops > 0 && play >= Duration * Loops) { loop = Loops - 1; local = Duration; finished = true; }
        else
        {
            loop = (int)(play / Duration);
            if (Loops > 0 && loop >= Loops) loop = Loops - 1;
            local = Math.Clamp(play - loop * Duration, 0f, Duration);
            finished = false;
        }

        if (forward)
        {
            while (_loop < loop)
            {
                RenderLoop(_loop, Duration);
                _loop++;
                Fire(StepCallback);
                if (Killed) return;
                if (LoopType != LoopType.Yoyo) OnLoopRestart();
            }
        }
        _loop = loop;
        if (!finished) Completed = false;
        RenderLoop(loop, local);
        if (!forward) return;
        Fire(UpdateCallback);
        if (finished && !Completed && !Killed)
        {
            Completed = true;
            Fire(StepCallback);
            Fire(CompleteCallback);
        }
    }

    /// <summary>Back to the state before the sequence reached it, so its next pass plays and fires again.</summary>
    internal virtual void ResetPass()
    {
        _position = 0f;
        _loop = 0;
        Completed = false;
        InPass = false;
    }

    private void RenderLoop(int loop, float local)
    {
        float f = Duration > 0f ? local / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) f = 1f - f;
        Apply(EaseOf(f), loop);
    }

    private float EaseOf(float f)
    {
        var curve = EaseCurve;
        if (curve == null || curve.Length == 0) return Easing.Evaluate(EaseType, f);
        float first = curve[0].Time, last = curve[curve.Length - 1].Time;
        return curve.Evaluate(first + (last - first) * f);
    }

    private static void Fire(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Reads the start (and end) values when the tween first plays.</summary>
    protected abstract void Startup();

    /// <summary>Renders eased progress <paramref name="eased"/> (0..1, may overshoot) of loop <paramref name="loop"/>.</summary>
    protected abstract void Apply(float eased, int loop);

    /// <summary>A Restart or Incremental loop has ended and the next begins from its start.</summary>
    protected virtual void OnLoopRestart() { }

    /// <summary>Swaps start and end: the target jumps to the given value now and tweens back to where it was.</summary>
    internal virtual void PlayFrom() => throw new InvalidOperationException($"{GetType().Name} cannot play from a value");

    internal virtual void SetRelative(bool relative) => throw new InvalidOperationException($"{GetType().Name} has no relative end value");

    internal virtual void CheckLoopType(LoopType type) { }

    // ---- factories ----

    /// <summary>Tweens any float from its current value (read when the tween starts) to <paramref name="to"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Tweens.Add(new FloatTween(getter, setter, to, duration));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Tweens.Add(new Vector3Tween(getter, setter, to, duration));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Tweens.Add(new ColorTween(getter, setter, to, duration));
}
