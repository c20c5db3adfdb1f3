namespace BingoTrails.Engine.MonoGame.Audio;

/// <summary>The engine's pitch is a speed multiplier; the device takes octaves in -1..1.</summary>
public static class PitchMath
{
    public static float ToOctaves(float multiplier)
    {
        // Zero, negative or NaN pitch cannot be played backwards or frozen here: the lowest pitch is the nearest.
        if (!(multiplier > 0f)) return -1f;
        return Math.Clamp(MathF.Log2(multiplier), -1f, 1f);
    }
}
