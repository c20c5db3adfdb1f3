using System.Buffers.Binary;

namespace BingoTrails.Engine.MonoGame.Audio;

/// <summary>Float samples as the 16-bit little-endian PCM that the sound device takes.</summary>
public static class Pcm16
{
    public static byte[] FromFloat(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), ToShort(samples[i]));
        return bytes;
    }

    /// <summary>Clamps to -1..1 (decoders overshoot a little); NaN becomes silence rather than a click.</summary>
    public static short ToShort(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        float clamped = Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(clamped * short.MaxValue);
    }

    /// <summary>Byte offset of a start time, on a whole sample frame; -1 when the time is at or past the end.</summary>
    public static int ByteOffset(float seconds, int frequency, int channels, int byteLength)
    {
        int frameBytes = 2 * channels;
        if (float.IsNaN(seconds) || seconds <= 0f) return 0;
        double frame = Math.Floor((double)seconds * frequency);
        double offset = frame * frameBytes;
        return offset >= byteLength ? -1 : (int)offset;
    }
}
