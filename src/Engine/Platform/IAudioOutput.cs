namespace BingoTrails.Engine;

/// <summary>The sound device: plays clips as voices. A machine without sound gives a silent output.</summary>
public interface IAudioOutput
{
    /// <summary>False when no device is there: voices are then silent but keep their time.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a voice, or returns null when it cannot (no device, an unreadable clip).</summary>
    IVoice? Play(AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime);
}

/// <summary>One playing sound on the device.</summary>
public interface IVoice
{
    float Volume { set; }
    float Pitch { set; }
    float Pan { set; }
    bool IsPlaying { get; }
    void Pause();
    void Resume();
    void Stop();
}
