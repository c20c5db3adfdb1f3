namespace BingoTrails.Engine;

/// <summary>
/// A tween of one value through a getter and a setter. The start is read when the tween first plays (after its
/// delay), so a tween appended to a sequence starts from wherever the tweens before it left the value.
/// </summary>
internal abstract class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _to;
    private bool _relative, _from, _resolved;
    private T _start, _change;

    protected ValueTween(Func<T> getter, Action<T> setter, T to, float duration)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
        Duration = MathF.Max(0f, duration);
    }

    protected abstract T Add(T a, T b);
    protected abstract T Subtract(T a, T b);
    /// <summary>start + change * k, unclamped.</summary>
    protected abstract T Scale(T start, T change, float k);

    protected override void Startup()
    {
        if (_resolved) return;
        Resolve();
    }

    private void Resolve()
    {
        _resolved = true;
        var current = _getter();
        if (_from)
        {
            var from = _relative ? Add(current, _to) : _to;
            _start = from;
            _change = Subtract(current, from);
            _setter(from);
        }
        else
        {
            _start = current;
            _change = _relative ? _to : Subtract(_to, current);
        }
    }

    protected override void Apply(float eased, int loop)
    {
        float k = LoopType == LoopType.Incremental ? loop + eased : eased;
        _setter(Scale(_start, _change, k));
    }

    internal override void PlayFrom()
    {
        if (_from) return;
        _from = true;
        Resolve();
    }

    internal override void SetRelative(bool relative)
    {
        if (_relative == relative) return;
        _relative = relative;
        // A From tween has already read its values; read them again with the new meaning of the target value.
        if (_from && _resolved)
        {
            _setter(Add(_start, _change));
            Resolve();
        }
    }
}
