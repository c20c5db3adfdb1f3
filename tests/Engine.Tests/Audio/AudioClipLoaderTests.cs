/*
 * Checks that sound files load into clips with the right samples, and that bad files are refused
 * with a message naming the path and the reason. WAV input is built in memory by WavBuilder, with
 * Encode supplying the sample bytes where their values matter, and is mostly saved to a temporary
 * directory before loading. The Ogg tests read fixtures from the test output folder. xUnit creates
 * a new instance for each test case, so each has its own directory, which Dispose deletes.
 */
using System.Buffers.Binary;

namespace BingoTrails.Engine.Tests.Audio;

public sealed class AudioClipLoaderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("bingotrails-clips-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// These values are exact in every encoding used, even 8-bit, so decoded samples can be
    /// compared without a tolerance. A full +1 would not fit: in 8 bits it needs 128 + 128 = 256.
    /// </summary>
    private static readonly float[] Expected = { 0f, 0.5f, -0.5f, -1f };

    /// <summary>The samples 0, 0.5, -0.5, -1 in each supported encoding.</summary>
    private static byte[] Encode(ushort format, ushort bits)
    {
        var data = new byte[Expected.Length * bits / 8];
        for (int i = 0; i < Expected.Length; i++)
        {
            var s = data.AsSpan(i * bits / 8);
            float v = Expected[i];
            switch (format, bits)
            {
                // 8-bit PCM is unsigned around 128, so 0.5 becomes 128 + 64 = 192 and -1 becomes
                // 0. The wider integer forms are signed.
                case (1, 8): s[0] = (byte)(128 + (int)(v * 128)); break;
                case (1, 16): BinaryPrimitives.WriteInt16LittleEndian(s, (short)(v * 32768)); break;
                case (1, 24):
                    // -0.5 scales to -4194304; the casts keep its low three bytes in little-endian
                    // order, 00 00 C0.
                    int x = (int)(v * 8388608);
                    s[0] = (byte)x; s[1] = (byte)(x >> 8); s[2] = (byte)(x >> 16);
                    break;
                default: BinaryPrimitives.WriteSingleLittleEndian(s, v); break;
            }
        }
        return data;
    }

    [Theory]
    [InlineData(1, 8, 1, false)]
    [InlineData(1, 16, 1, false)]
    [InlineData(1, 24, 1, false)]
    [InlineData(3, 32, 1, false)]
    [InlineData(1, 16, 2, false)]
    [InlineData(1, 24, 2, true)]
    [InlineData(3, 32, 2, true)]
    public void Supported_wav_formats_decode_to_the_same_samples(int format, int bits, int channels, bool extensible)
    {
        // The same bytes serve mono and stereo: with two channels they are read as interleaved
        // pairs, so four samples make 4 / 2 = 2 frames.
        var bytes = WavBuilder.Build((ushort)format, (ushort)channels, 11025, (ushort)bits, Encode((ushort)format, (ushort)bits), extensible);
        var path = Path.Combine(_dir, "s.wav");
        File.WriteAllBytes(path, bytes);

        var clip = AudioClipLoader.Load(path);

        Assert.Equal("s", clip.Name);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(11025, clip.Frequency);
        Assert.Equal(Expected.Length / channels, clip.SampleFrames);
        Assert.Equal(Expected, clip.Samples);
    }

    [Fact]
    public void Odd_sized_chunks_before_the_data_are_skipped_with_their_padding()
    {
        // The three-byte body is odd, so the builder adds a pad byte that the chunk length does
        // not count. A reader skipping just three bytes would land one byte early and miss the
        // data chunk.
        var bytes = WavBuilder.Build(1, 1, 8000, 16, Encode(1, 16), extraChunks: new[] { ("LIST", new byte[] { 1, 2, 3 }) });
        Assert.Equal(Expected, AudioClipLoader.DecodeWav("padded", bytes).Samples);
    }

    /// <summary>
    /// Each row holds a label that also names the file, the bytes, and a fragment the message must
    /// contain. The slice at 36 keeps the 12-byte RIFF header and the 24-byte format chunk and
    /// drops the data chunk.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "truncated data", WavBuilder.Build(1, 1, 8000, 16, new byte[10], declaredDataSize: 1000), "truncated" },
        { "header only", WavBuilder.Build(1, 1, 8000, 16, Array.Empty<byte>())[..36], "no sample data" },
        { "32-bit integer", WavBuilder.Build(1, 1, 8000, 32, new byte[8]), "32-bit PCM" },
        { "64-bit float", WavBuilder.Build(3, 1, 8000, 64, new byte[16]), "64-bit float" },
        { "ADPCM", WavBuilder.Build(2, 1, 8000, 4, new byte[8], blockAlign: 256), "format tag 2" },
        { "three channels", WavBuilder.Build(1, 3, 8000, 16, new byte[12]), "3 channels" },
        { "wrong block size", WavBuilder.Build(1, 2, 8000, 16, new byte[12], blockAlign: 3), "block size" },
        { "not RIFF", "OggS and then some more bytes"u8.ToArray(), "not a RIFF WAVE" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_or_unsupported_wav_is_refused_naming_the_file_and_the_reason(string what, byte[] bytes, string reason)
    {
        var path = Path.Combine(_dir, what.Replace(' ', '_') + ".wav");
        File.WriteAllBytes(path, bytes);
        var e = Assert.Throws<InvalidDataException>(() => AudioClipLoader.LoadWav(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Ogg_fixture_decodes_to_its_length_rate_and_channels()
    {
        var clip = AudioClipLoader.Load(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"));
        Assert.Equal("tone", clip.Name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.InRange(clip.Length, 0.49f, 0.51f);
        // Guards against a decoder that returns the right length but only silence.
        Assert.Contains(clip.Samples, s => MathF.Abs(s) > 0.1f);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Theory]
    [InlineData("noise.ogg", "Ogg Vorbis")]
    [InlineData("sound.mp3", "unknown sound file type")]
    public void Files_that_are_not_wav_or_vorbis_are_refused(string file, string reason)
    {
        var path = Path.Combine(_dir, file);
        // Both rows get the same contents, so the different reasons can only come from the file
        // name.
        File.WriteAllBytes(path, new byte[300]);
        var e = Assert.Throws<InvalidDataException>(() => AudioClipLoader.Load(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Theory]
    [InlineData("three-channels.ogg", 0, "3 channels")]
    [InlineData("tone.ogg", 100, "Ogg Vorbis")]
    [InlineData("tone.ogg", 4000, "no audio data")]
    public void Vorbis_with_more_than_two_channels_or_cut_short_is_refused(string fixture, int keepBytes, string reason)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture));
        var path = Path.Combine(_dir, "cut.ogg");
        // A keepBytes of 0 keeps the whole fixture; otherwise the file is cut after that many
        // bytes.
        File.WriteAllBytes(path, keepBytes > 0 ? bytes[..keepBytes] : bytes);
        var e = Assert.Throws<InvalidDataException>(() => AudioClipLoader.LoadOgg(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(reason, e.Message);
    }
}
