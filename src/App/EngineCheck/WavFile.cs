/*
 * Walks the chunks of a WAV held in memory and turns the first data chunk into a clip of float
 * samples. Read checks the header, then takes the layout from the format chunk, which must come
 * before the data, and skips chunks it does not know. It returns at the data chunk, so nothing
 * after that is read.
 */
using System.Buffers.Binary;
using System.Text;
using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>Reads a 16-bit PCM WAV file (what the tools write for interface sounds) into a clip.</summary>
public static class WavFile
{
    public static AudioClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE") throw new InvalidDataException($"'{name}' is not a WAV file");
        int channels = 0, rate = 0, bits = 0;
        int pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var id = Tag(bytes, pos);
            // Held as a long because the unsigned 32-bit size can exceed int.MaxValue and would
            // turn negative in an int.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(pos + 4)..]);
            int body = pos + 8;
            // A chunk that claims more than the file holds is cut to what is there (a truncated download still plays).
            int length = (int)Math.Min(size, bytes.Length - body);
            if (id == "fmt ")
            {
                if (length < 16) throw new InvalidDataException($"'{name}' has a short format chunk");
                int format = BinaryPrimitives.ReadUInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 14)..]);
                if (format != 1 || bits != 16) throw new InvalidDataException($"'{name}' is not 16-bit PCM (format {format}, {bits} bits)");
            }
            else if (id == "data")
            {
                if (channels == 0) throw new InvalidDataException($"'{name}' has its data before its format");
                // Whole frames only: 10 bytes of stereo give 10 / 4 = 2 frames, and the last 2
                // bytes are dropped.
                int frames = length / (2 * channels);
                var samples = new float[frames * channels];
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + i * 2)..]) / 32768f;
                return new AudioClip(name, channels, rate, samples);
            }
            // Chunks are padded to an even length that their size leaves out: a 5-byte body moves
            // on by 6.
            pos = body + length + (length & 1);
        }
        throw new InvalidDataException($"'{name}' has no sound data");
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int at) => Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
