namespace BingoTrails.Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time with the slopes the curve leaves it with
/// (<see cref="OutTangent"/>) and arrives at it with (<see cref="InTangent"/>). An infinite tangent makes the
/// segment a step.
/// </summary>
public struct Keyframe : IEquatable<Keyframe>
{
    public float Time { get; set; }
    public float Value { get; set; }
    public float InTangent { get; set; }
    public float OutTangent { get; set; }

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    public readonly bool Equals(Keyframe o) =>
        Time.Equals(o.Time) && Value.Equals(o.Value) && InTangent.Equals(o.InTangent) && OutTangent.Equals(o.OutTangent);

    public override readonly bool Equals(object? obj) => obj is Keyframe k && Equals(k);
    public override readonly int GetHashCode() => HashCode.Combine(Time, Value, InTangent, OutTangent);
    public static bool operator ==(Keyframe a, Keyframe b) => a.Equals(b);
    public static bool operator !=(Keyframe a, Keyframe b) => !a.Equals(b);
    public override readonly string ToString() => $"Key({Time}: {Value}, in {InTangent}, out {OutTangent})";
}
