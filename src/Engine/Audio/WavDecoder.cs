/*
 * Walks the chunks of a WAVE byte span in one forward pass and turns the sample data into an
 * AudioClip of floats. Decode holds the format chunk's values in locals until it meets the data
 * chunk, then passes both to ToClip, which checks them and converts the samples. Nothing is kept
 * between calls, and a refusal is an exception, so no partial clip comes out.
 */
using System.Buffers.Binary;

namespace BingoTrails.Engine;

/// <summary>
/// Reads RIFF WAVE data: PCM with 8, 16 or 24 bits or 32-bit float, one or two channels (plain or extensible format
/// header). Anything else, and any file whose chunks do not add up, is refused with the reason.
/// </summary>
internal static class WavDecoder
{
    /// <summary>
    /// The extensible tag is only a wrapper: Decode replaces it with the sub-format's tag, so
    /// ToClip accepts just the other two.
    /// </summary>
    private const ushort FormatPcm = 1, FormatFloat = 3, FormatExtensible = 0xFFFE;

    public static AudioClip Decode(string name, string source, ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw Fail(source, "not a RIFF WAVE file");

        int pos = 12;
        ushort format = 0, channels = 0, bits = 0, blockAlign = 0;
        int rate = 0;
        bool haveFormat = false;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4));
            int body = pos + 8;
            // Compared as unsigned before the cast, so a size above int.MaxValue is refused here
            // instead of turning negative in the slice below.
            if (size > (uint)(data.Length - body)) throw Fail(source, $"chunk '{Ascii(id)}' runs past the end of the file (truncated)");
            var chunk = data.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16) throw Fail(source, "format chunk is too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (format == FormatExtensible)
                {
                    // The sub-format GUID starts with the plain format tag.
                    if (chunk.Length < 40) throw Fail(source, "extensible format chunk is too short");
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw Fail(source, "sample data comes before the format chunk");
                return ToClip(name, source, format, channels, rate, bits, blockAlign, chunk);
            }
            // A chunk of 5 bytes with its body at 20 puts the next header at 26, not 25.
            pos = body + (int)size + (int)(size & 1); // chunks are padded to an even length
        }
        throw Fail(source, haveFormat ? "no sample data (truncated?)" : "no format chunk (truncated?)");
    }

    private static AudioClip ToClip(string name, string source, ushort format, ushort channels, int rate, ushort bits,
        ushort blockAlign, ReadOnlySpan<byte> pcm)
    {
        if (channels is < 1 or > 2) throw Fail(source, $"{channels} channels (mono or stereo only)");
        // The rate was read as signed, so a stored value above int.MaxValue arrives negative and
        // is refused too.
        if (rate <= 0) throw Fail(source, $"sample rate {rate}");
        bool supported = format switch
        {
            FormatPcm => bits is 8 or 16 or 24,
            FormatFloat => bits == 32,
            _ => false,
        };
        if (!supported)
        {
            var kind = format switch { FormatPcm => "PCM", FormatFloat => "float", _ => $"format tag {format}" };
            throw Fail(source, $"{bits}-bit {kind} is not supported (PCM 8/16/24-bit or 32-bit float only)");
        }
        int bytesPerSample = bits / 8;
        // Past this check blockAlign is between 1 and 8, so the division below cannot be by zero;
        // 16-bit stereo needs 2 x 2 = 4.
        if (blockAlign != bytesPerSample * channels) throw Fail(source, $"block size {blockAlign} does not match {channels} x {bits} bits");

        int frames = pcm.Length / blockAlign; // a partial last frame is dropped
        var samples = new float[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = pcm.Slice(i * bytesPerSample, bytesPerSample);
            // 8-bit samples are unsigned around 128, so 0 gives -1 and 255 about 0.99. For 24
            // bits, shifting left by 8 moves the sample's top bit into the int's sign bit and
            // shifting back extends it: bytes FF FF FF become -1, not 16777215.
            samples[i] = bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                _ => Math.Clamp(BinaryPrimitives.ReadSingleLittleEndian(s), -1f, 1f),
            };
        }
        return new AudioClip(name, channels, rate, samples);
    }

    /// <summary>
    /// Makes a chunk id fit for an error message: bytes outside printable ASCII become '?'.
    /// </summary>
    private static string Ascii(ReadOnlySpan<byte> id)
    {
        Span<char> c = stackalloc char[id.Length];
        for (int i = 0; i < id.Length; i++) c[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(c);
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets the compiler see that the path
    /// ends there.
    /// </summary>
    private static InvalidDataException Fail(string source, string reason) => AudioClipLoader.Error(source, reason);
}
