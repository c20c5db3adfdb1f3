/*
 * Checks the WAV reader against small files built in memory and against the shipped click sound.
 * Wav writes a complete file, and its optional arguments let a test misstate the data size or the
 * format. The tests cover sample scaling, skipped chunks, cut-off data and refused input.
 */
using System.Text;
using BingoTrails.App.EngineCheck;

namespace BingoTrails.App.Tests.EngineCheck;

public class WavFileTests
{
    private static byte[] Wav(short channels, int rate, short bits, short[] samples, int? claimedDataBytes = null, short format = 1)
    {
        var data = samples.SelectMany(s => BitConverter.GetBytes(s)).ToArray();
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF")); w.Write(36 + data.Length); w.Write(Encoding.ASCII.GetBytes("WAVE"));
        // A reader that skips only the 3 stated bytes lands on the pad byte and misses the fmt
        // chunk after it.
        w.Write(Encoding.ASCII.GetBytes("LIST")); w.Write(3); w.Write(new byte[] { 1, 2, 3, 0 }); // an odd chunk and its pad byte
        w.Write(Encoding.ASCII.GetBytes("fmt ")); w.Write(16); w.Write(format); w.Write(channels); w.Write(rate);
        w.Write(rate * channels * bits / 8); w.Write((short)(channels * bits / 8)); w.Write(bits);
        w.Write(Encoding.ASCII.GetBytes("data")); w.Write(claimedDataBytes ?? data.Length); w.Write(data);
        return ms.ToArray();
    }

    [Fact]
    public void StereoSixteenBitIsReadPastOtherChunks()
    {
        var clip = WavFile.Read("t", Wav(2, 22050, 16, new short[] { 0, 16384, -32768, 32767 }));
        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        // Samples are divided by 32768, so 16384 gives 0.5 and -32768 gives exactly -1, while the
        // highest value stays just under 1.
        Assert.Equal(new[] { 0f, 0.5f, -1f, 32767 / 32768f }, clip.Samples);
    }

    [Fact]
    public void ATruncatedFileKeepsItsWholeFrames()
    {
        // Three 16-bit samples are 6 bytes and a stereo frame takes 4, so one frame is whole and
        // the last 2 bytes are dropped, whatever the header claims.
        var clip = WavFile.Read("t", Wav(2, 8000, 16, new short[] { 1, 2, 3 }, claimedDataBytes: 4000));
        Assert.Equal(1, clip.SampleFrames);
    }

    /// <summary>
    /// Each row breaks one condition only: 8 bits with format 1, then 16 bits with format 3.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(16, 3)]
    public void OnlySixteenBitPcmIsTaken(short bits, short format)
    {
        Assert.Throws<InvalidDataException>(() => WavFile.Read("t", Wav(1, 8000, bits, new short[] { 1 }, format: format)));
    }

    [Fact]
    public void NotAWavFileIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => WavFile.Read("t", Encoding.ASCII.GetBytes("OggS and so on")));
        // The header is right here, but no chunk follows it. Assert.Throws wants this exact
        // exception type, so an end-of-stream error would fail.
        Assert.Throws<InvalidDataException>(() => WavFile.Read("t", Encoding.ASCII.GetBytes("RIFF\0\0\0\0WAVE")));
    }

    [Fact]
    public void TheShippedClickIsAShortMonoSound()
    {
        var clip = WavFile.Read("click", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "sounds", "click.wav")));
        Assert.Equal(1, clip.Channels);
        Assert.Equal(44100, clip.Frequency);
        Assert.InRange(clip.Length, 0.05f, 0.2f);
        // Rules out a silent file; the magnitude is used because the peak may be negative.
        Assert.Contains(clip.Samples, s => MathF.Abs(s) > 0.3f);
    }
}
