using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>Random helpers over the one global generator (a float in [0, 1], both ends inclusive).</summary>
public static class OvRandom
{
    public static float RandBetweenFloat(float a, float b) => (b - a) * GlobalRandom.Value + a;

    /// <summary>
    /// An integer from <paramref name="a"/> to <paramref name="b"/>, both inclusive. Worked in single precision on
    /// purpose: the draws must match the game's recorded streams, and the clamp keeps r = 1 inside the range.
    /// </summary>
    public static int RandBetweenInt(int a, int b)
    {
        float r = GlobalRandom.Value;
        float span = (float)b + 0.99999f - (float)a;
        float scaled = span * r;
        int x = (int)MathF.Floor(scaled);
        return Math.Min(Math.Max(a + x, a), b);
    }

    /// <summary>A random element of the list; the default value for a missing or empty list.</summary>
    public static T? RandTInList<T>(IReadOnlyList<T>? list)
    {
        if (list == null || list.Count == 0) return default;
        return list[RandBetweenInt(0, list.Count - 1)];
    }
}
