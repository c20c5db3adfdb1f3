namespace BingoTrails.Engine;

/// <summary>
/// Tweens laid out on one timeline and played as one tween: appended after each other, joined to the last appended
/// one, or inserted at a time. The tweens it holds are driven by it alone. It must be built before it first plays
/// (on the frame after it was made). Callbacks inside it fire once per forward pass.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> _items = new();
    private float _lastAppendStart;
    private float _head; // where the previous render left the timeline
    private bool _rendered;

    /// <summary>A sequence plays its timeline evenly unless given an ease of its own.</summary>
    internal Sequence() => EaseType = Ease.Linear;

    public int Count => _items.Count;

    /// <summary>Adds a tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendStart = Duration;
        return Place(tween, Duration);
    }

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastAppendStart);

    /// <summary>Adds a tween that starts <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween) => Place(tween, MathF.Max(0f, atTime));

    public Sequence AppendInterval(float seconds)
    {
        CheckBuildable();
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Pushes everything in the timeline later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckBuildable();
        seconds = MathF.Max(0f, seconds);
        for (int i = 0; i < _items.Count; i++) _items[i] = (_items[i].Tween, _items[i].Start + seconds);
        _lastAppendStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Place(new CallbackTween(callback), Duration);

    public Sequence InsertCallback(float atTime, Action callback) => Place(new CallbackTween(callback), MathF.Max(0f, atTime));

    private void CheckBuildable()
    {
        if (_rendered) throw new InvalidOperationException("A sequence cannot change once it has started playing");
    }

    private Sequence Place(Tween tween, float start)
    {
        CheckBuildable();
        if (tween == this) throw new ArgumentException("A sequence cannot hold itself");
        if (tween.Parent != null) throw new ArgumentException("The tween already belongs to a sequence");
        if (tween.Elapsed > 0f || !tween.IsActive) throw new ArgumentException("Only a tween that has not played yet can join a sequence");
        if (tween.Loops < 0) throw new ArgumentException("A tween in a sequence cannot loop for ever");
        Tweens.Remove(tween);
        tween.Parent = this;
        _items.Add((tween, start));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void CheckLoopType(LoopType type)
    {
        if (type == LoopType.Incremental) throw new ArgumentException("Sequences loop with Restart or Yoyo");
    }

    protected override void Startup() { }

    protected override void Apply(float eased, int loop)
    {
        float position = Math.Clamp(eased * Duration, 0f, Duration);
        Render(_head, position);
        _head = position;
        _rendered = true;
    }

    protected override void OnLoopRestart()
    {
        Render(_head, 0f);
        _head = 0f;
        foreach (var (tween, _) in _items) tween.ResetPass();
    }

    internal override void ResetPass()
    {
        base.ResetPass();
        _head = 0f;
        foreach (var (tween, _) in _items) tween.ResetPass();
    }

    /// <summary>
    /// Moves the timeline from <paramref name="from"/> to <paramref name="to"/>. Forward, the tweens are visited in
    /// order so a later tween of the same value wins; backward, in reverse so an earlier one does.
    /// </summary>
    private void Render(float from, float to)
    {
        if (to >= from)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                var (tween, start) = _items[i];
                if (to < start || tween.Killed || tween.Completed || tween.TargetGone()) continue;
                tween.InPass = true;
                tween.SeekGuarded(to - start, forward: true, forceEnd: false);
            }
        }
        else
        {
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var (tween, start) = _items[i];
                if (!tween.InPass || tween.Killed || tween.TargetGone()) continue;
                if (to >= start + tween.TotalDuration && tween.Completed) continue;
                tween.SeekGuarded(MathF.Max(0f, to - start), forward: false, forceEnd: false);
                if (to <= start) tween.ResetPass();
            }
        }
    }

    /// <summary>Kills the tweens inside (at any depth) that belong to <paramref name="target"/>; returns how many.</summary>
    internal int KillInside(object target, bool complete)
    {
        int n = 0;
        foreach (var (tween, _) in _items)
        {
            if (tween.Killed) continue;
            if (Tweens.Matches(tween, target))
            {
                tween.Kill(complete);
                n++;
            }
            else if (tween is Sequence inner) n += inner.KillInside(target, complete);
        }
        return n;
    }
}
