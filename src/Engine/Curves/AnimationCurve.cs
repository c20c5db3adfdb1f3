using System.Text.Json.Serialization;

namespace BingoTrails.Engine;

/// <summary>
/// A value over time made of keys joined by cubic Hermite segments: each segment leaves its left key along the key's
/// out-tangent and reaches its right key along that key's in-tangent (tangents are slopes, value per second).
/// Before the first and after the last key the curve clamps, loops or ping-pongs as its wrap modes say.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys = Array.Empty<Keyframe>();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys) => Keys = keys;

    public WrapMode PreWrapMode { get; set; } = WrapMode.Clamp;
    public WrapMode PostWrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>A copy of the keys in time order; setting sorts a copy of what is given.</summary>
    public Keyframe[] Keys
    {
        get => (Keyframe[])_keys.Clone();
        set
        {
            var copy = (Keyframe[])(value ?? Array.Empty<Keyframe>()).Clone();
            // A stable sort keeps keys of equal time in the order they were given.
            _keys = copy.Select((k, i) => (k, i)).OrderBy(p => p.k.Time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        }
    }

    /// <summary>Number of keys.</summary>
    [JsonIgnore]
    public int Length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    /// <summary>Adds a key with flat tangents; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Adds a key in time order; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(Keyframe key)
    {
        int i = 0;
        while (i < _keys.Length && _keys[i].Time < key.Time) i++;
        if (i < _keys.Length && _keys[i].Time == key.Time) return -1;
        var next = new Keyframe[_keys.Length + 1];
        Array.Copy(_keys, 0, next, 0, i);
        next[i] = key;
        Array.Copy(_keys, i, next, i + 1, _keys.Length - i);
        _keys = next;
        return i;
    }

    public void RemoveKey(int index)
    {
        var list = _keys.ToList();
        list.RemoveAt(index);
        _keys = list.ToArray();
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return 0f;
        if (keys.Length == 1 || float.IsNaN(time)) return keys[0].Value;

        float first = keys[0].Time, last = keys[^1].Time, span = last - first;
        if (time < first) time = Wrap(time, first, span, PreWrapMode);
        else if (time > last) time = Wrap(time, first, span, PostWrapMode);

        if (time <= first) return keys[0].Value;
        if (time >= last) return keys[^1].Value;

        // Binary search for the segment [lo, lo + 1] that holds the time.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        return Segment(keys[lo], keys[lo + 1], time);
    }

    private static float Wrap(float time, float first, float span, WrapMode mode)
    {
        if (span <= 0f) return first;
        return mode switch
        {
            WrapMode.Loop => first + Mathf.Repeat(time - first, span),
            WrapMode.PingPong => first + Mathf.PingPong(time - first, span),
            _ => time,
        };
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float s = (time - a.Time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
    }

    /// <summary>A flat line at <paramref name="value"/> from <paramref name="timeStart"/> to <paramref name="timeEnd"/>.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        timeStart == timeEnd
            ? new AnimationCurve(new Keyframe(timeStart, value))
            : new AnimationCurve(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
