using System.Text.Json;

namespace BingoTrails.Engine;

/// <summary>
/// A tree of groups under "Master", with named parameters that set a group's volume in decibels from game code
/// (the options sliders). Unknown parameter names are reported by a false result, never thrown.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterName = "Master";

    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> _parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, MasterName, null);
        _groups.Add(MasterName, Master);
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IReadOnlyCollection<AudioMixerGroup> Groups => _groups.Values;
    public IReadOnlyCollection<string> ExposedParameters => _parameters.Keys;

    /// <summary>Adds a group under <paramref name="parent"/> (the master when null).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Mixer '{Name}': a group needs a name");
        if (_groups.ContainsKey(name)) throw new ArgumentException($"Mixer '{Name}' already has a group '{name}'");
        parent ??= Master;
        if (parent.Mixer != this) throw new ArgumentException($"Group '{parent.Name}' belongs to mixer '{parent.Mixer.Name}', not '{Name}'");
        var group = new AudioMixerGroup(this, name, parent);
        _groups.Add(name, group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Lets <see cref="SetFloat"/> drive the volume of <paramref name="group"/> under <paramref name="paramName"/>.</summary>
    public void ExposeParameter(string paramName, AudioMixerGroup group)
    {
        if (string.IsNullOrEmpty(paramName)) throw new ArgumentException($"Mixer '{Name}': a parameter needs a name");
        if (group.Mixer != this) throw new ArgumentException($"Group '{group.Name}' belongs to mixer '{group.Mixer.Name}', not '{Name}'");
        _parameters[paramName] = group;
    }

    /// <summary>Sets an exposed volume in dB (kept within -80 and +20); false when no parameter has that name.</summary>
    public bool SetFloat(string paramName, float db)
    {
        if (!_parameters.TryGetValue(paramName, out var group)) return false;
        group.VolumeDb = db;
        return true;
    }

    public bool GetFloat(string paramName, out float db)
    {
        if (_parameters.TryGetValue(paramName, out var group))
        {
            db = group.VolumeDb;
            return true;
        }
        db = 0f;
        return false;
    }

    /// <summary>Builds a mixer from its record; a group may name its parent only after the parent itself.</summary>
    public static AudioMixer FromRecord(AudioMixerRecord record)
    {
        var mixer = new AudioMixer(string.IsNullOrEmpty(record.Name) ? "Mixer" : record.Name);
        foreach (var g in record.Groups)
        {
            AudioMixerGroup group;
            if (g.Name == MasterName)
            {
                if (!string.IsNullOrEmpty(g.Parent)) throw new InvalidDataException($"Mixer '{mixer.Name}': the master group cannot have a parent");
                group = mixer.Master;
            }
            else
            {
                var parentName = string.IsNullOrEmpty(g.Parent) ? MasterName : g.Parent;
                var parent = mixer.FindGroup(parentName)
                    ?? throw new InvalidDataException($"Mixer '{mixer.Name}': group '{g.Name}' names parent '{parentName}', which is not defined before it");
                try { group = mixer.AddGroup(g.Name, parent); }
                catch (ArgumentException e) { throw new InvalidDataException(e.Message); }
            }
            group.VolumeDb = g.Volume;
            if (!string.IsNullOrEmpty(g.Exposed))
            {
                if (mixer._parameters.ContainsKey(g.Exposed))
                    throw new InvalidDataException($"Mixer '{mixer.Name}': parameter '{g.Exposed}' is exposed twice");
                mixer.ExposeParameter(g.Exposed, group);
            }
        }
        return mixer;
    }

    /// <summary>Builds a mixer from JSON text of an <see cref="AudioMixerRecord"/>.</summary>
    public static AudioMixer FromJson(string json)
    {
        var record = JsonSerializer.Deserialize<AudioMixerRecord>(json, Resources.JsonOptions)
            ?? throw new InvalidDataException("Mixer record is empty");
        return FromRecord(record);
    }

    public override string ToString() => $"AudioMixer({Name})";
}
