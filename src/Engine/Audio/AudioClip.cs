namespace BingoTrails.Engine;

/// <summary>Decoded sound: interleaved float samples in -1..1 at a sample rate, with one or two channels.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public int Channels { get; }
    public int Frequency { get; }
    public float[] Samples { get; }

    /// <summary>Whatever the platform keeps for this clip (a device buffer); the engine never looks at it.</summary>
    public object? PlatformHandle { get; set; }

    public AudioClip(string name, int channels, int frequency, float[] samples)
    {
        if (channels is < 1 or > 2) throw new ArgumentException($"Clip '{name}' has {channels} channels; 1 or 2 are supported");
        if (frequency <= 0) throw new ArgumentException($"Clip '{name}' has sample rate {frequency}");
        Name = name;
        Channels = channels;
        Frequency = frequency;
        Samples = samples;
    }

    public int SampleFrames => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)SampleFrames / Frequency;

    public override string ToString() => $"AudioClip({Name}, {Length:0.###} s)";
}
