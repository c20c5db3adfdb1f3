namespace BingoTrails.Engine;

/// <summary>A mixer as a designer writes it in JSON: its name and its groups, each after its parent.</summary>
public sealed class AudioMixerRecord
{
    public string Name = "Mixer";
    public List<AudioMixerGroupRecord> Groups = new();
}
