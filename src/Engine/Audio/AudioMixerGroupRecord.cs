namespace BingoTrails.Engine;

/// <summary>One group of a mixer record: no parent for the master, a volume in dB, an optional exposed parameter name.</summary>
public sealed class AudioMixerGroupRecord
{
    public string Name = "";
    public string? Parent;
    public float Volume;
    public string? Exposed;
}
