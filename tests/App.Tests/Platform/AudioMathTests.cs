using BingoTrails.Engine.MonoGame.Audio;

namespace BingoTrails.App.Tests.Platform;

public class AudioMathTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1.5f, 32767)]    // decoder overshoot is clamped, not wrapped round
    [InlineData(-7f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(float.NaN, 0)]
    public void SamplesBecomeSixteenBit(float sample, short expected)
    {
        Assert.Equal(expected, Pcm16.ToShort(sample));
    }

    [Fact]
    public void PcmIsLittleEndianInSampleOrder()
    {
        Assert.Equal(new byte[] { 0xFF, 0x7F, 0x01, 0x80, 0, 0 }, Pcm16.FromFloat(new[] { 1f, -1f, 0f }));
    }

    [Theory]
    [InlineData(0f, 1000, 1, 2000, 0)]
    [InlineData(-1f, 1000, 1, 2000, 0)]
    [InlineData(float.NaN, 1000, 1, 2000, 0)]
    [InlineData(0.5f, 1000, 1, 2000, 1000)]    // half of a one-second mono clip
    [InlineData(0.5f, 1000, 2, 4000, 2000)]    // and of a stereo one
    [InlineData(0.0015f, 1000, 2, 4000, 4)]    // 1.5 frames in: the start of the frame, never between its two samples
    [InlineData(1f, 1000, 1, 2000, -1)]        // at the end: nothing left to play
    [InlineData(9f, 1000, 1, 2000, -1)]
    public void StartTimesLandOnWholeFrames(float seconds, int frequency, int channels, int byteLength, int expected)
    {
        Assert.Equal(expected, Pcm16.ByteOffset(seconds, frequency, channels, byteLength));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.41421356f, 0.5f)]
    [InlineData(3f, 1f)]          // beyond an octave is clamped
    [InlineData(0.1f, -1f)]
    [InlineData(0f, -1f)]         // frozen and reversed pitch play as low as the device goes
    [InlineData(-1f, -1f)]
    [InlineData(float.NaN, -1f)]
    public void PitchMultipliersBecomeOctaves(float multiplier, float octaves)
    {
        Assert.Equal(octaves, PitchMath.ToOctaves(multiplier), 4);
    }
}
