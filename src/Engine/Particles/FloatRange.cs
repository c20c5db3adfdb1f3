namespace BingoTrails.Engine;

/// <summary>A value drawn uniformly between <see cref="Min"/> and <see cref="Max"/>; a plain number is a range of one value.</summary>
public struct FloatRange
{
    public float Min { get; set; }
    public float Max { get; set; }

    public FloatRange(float min, float max) { Min = min; Max = max; }

    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A draw from the global generator; a fixed value draws nothing, so it leaves the game's stream alone.</summary>
    public readonly float Pick() => Min == Max ? Min : GlobalRandom.Range(Min, Max);

    public override readonly string ToString() => Min == Max ? $"{Min}" : $"{Min}..{Max}";
}
