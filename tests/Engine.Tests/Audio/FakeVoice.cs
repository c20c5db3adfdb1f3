/*
 * Plays the part of a started sound, storing the settings and commands it receives and never
 * ending by itself. Setters and commands call Touch on the owning output first, which counts the
 * call and may throw; the stored state then stays as it was.
 */
namespace BingoTrails.Engine.Tests.Audio;

/// <summary>A voice that remembers what it was told.</summary>
internal sealed class FakeVoice : IVoice
{
    private readonly FakeAudioOutput _owner;
    private float _volume, _pitch, _pan;

    public FakeVoice(FakeAudioOutput owner, AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime)
    {
        _owner = owner;
        Clip = clip;
        // Written to the fields directly, because the property setters would count three extra
        // calls on top of the one Play has counted.
        _volume = volume; _pitch = pitch; _pan = pan;
        Loop = loop;
        StartTime = startTime;
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }
    public float StartTime { get; }
    public bool Paused { get; private set; }
    public bool Stopped { get; private set; }

    public float Volume
    {
        get => _volume;
        set { _owner.Touch(); _volume = value; }
    }

    public float Pitch
    {
        get => _pitch;
        set { _owner.Touch(); _pitch = value; }
    }

    public float Pan
    {
        get => _pan;
        set { _owner.Touch(); _pan = value; }
    }

    public bool IsPlaying => !Stopped && !Paused;
    public void Pause() { _owner.Touch(); Paused = true; }
    public void Resume() { _owner.Touch(); Paused = false; }
    public void Stop() { _owner.Touch(); Stopped = true; }
}
