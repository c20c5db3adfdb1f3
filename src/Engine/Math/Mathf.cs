/*
 * Stateless float arithmetic for interpolation, cyclic values, stepping and decibels, where an
 * empty interval or a zero gain gets a fixed answer instead of a division by zero or an infinity.
 */
namespace BingoTrails.Engine;

/// <summary>Float helpers with the clamping rules the game code expects.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// The ends may be reversed: from 10 to 0, v = 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    /// <summary>Wraps t into [0, length).</summary>
    public static float Repeat(float t, float length) => length <= 0f ? 0f : Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Bounces t between 0 and length.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0f) return 0f;
        // A full bounce takes twice the length: with length 2, t = 5 wraps to 1 and gives 1, while
        // t = 3 gives 2 - |3 - 2| = 1 on the way back.
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>
    /// The tolerance grows with the larger magnitude; the tiny floor lets 0 match 0 under the
    /// strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Decibels to a linear gain; -80 dB and below is silence.</summary>
    public static float DbToLinear(float db) => db <= -80f ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>
    /// A gain of 0.0001 is exactly -80 dB, so the floor joins the curve without a jump.
    /// </summary>
    public static float LinearToDb(float linear) => linear <= 0.0001f ? -80f : 20f * MathF.Log10(linear);
}
