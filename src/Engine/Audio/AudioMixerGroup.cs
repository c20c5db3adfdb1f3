namespace BingoTrails.Engine;

/// <summary>
/// A bus of a mixer: its own volume in decibels, applied on top of its parent's. Sources routed here are as loud as
/// the product of the linear gains from this group up to the master.
/// </summary>
public sealed class AudioMixerGroup
{
    public const float MinDb = -80f, MaxDb = 20f;

    private readonly List<AudioMixerGroup> _children = new();
    private float _volumeDb;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public IReadOnlyList<AudioMixerGroup> Children => _children;

    /// <summary>Volume in decibels, kept within -80 (silence) and +20; NaN is ignored.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set
        {
            if (!float.IsNaN(value)) _volumeDb = Math.Clamp(value, MinDb, MaxDb);
        }
    }

    /// <summary>This group's own linear gain.</summary>
    public float Gain => Mathf.DbToLinear(_volumeDb);

    /// <summary>Linear gain of the whole chain from this group up to the master.</summary>
    public float EffectiveGain
    {
        get
        {
            float g = 1f;
            for (var group = this; group != null; group = group.Parent) g *= group.Gain;
            return g;
        }
    }

    public override string ToString() => $"AudioMixerGroup({Mixer.Name}/{Name}, {_volumeDb:0.##} dB)";
}
