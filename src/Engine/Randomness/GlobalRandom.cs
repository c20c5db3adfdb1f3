namespace BingoTrails.Engine;

/// <summary>
/// The one global uniform generator. Its whole state is one 32-bit integer (readable and writable as
/// <see cref="State"/>), so a stream can be parked and resumed exactly. Each draw advances a Weyl counter and
/// hashes it (a 32-bit splitmix), which makes every state value valid, 0 included.
/// </summary>
public static class GlobalRandom
{
    private const float Scale = 1f / 16777215f; // 24 bits onto [0, 1] with both ends reachable

    public static int State { get; set; } = Environment.TickCount;

    static GlobalRandom() => Statics.Register(() => State = 12345);

    public static void InitState(int seed) => State = seed;

    /// <summary>A float in [0, 1], both ends inclusive.</summary>
    public static float Value
    {
        get
        {
            unchecked
            {
                uint s = (uint)State + 0x9E3779B9u;
                State = (int)s;
                uint z = s;
                z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
                z = (z ^ (z >> 13)) * 0xC2B2AE35u;
                z ^= z >> 16;
                return (z >> 8) * Scale;
            }
        }
    }

    /// <summary>Float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
