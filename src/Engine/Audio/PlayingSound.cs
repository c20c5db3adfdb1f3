namespace BingoTrails.Engine;

/// <summary>One clip sounding on a source: where it is, whether it loops, and the device voice carrying it (if any).</summary>
internal sealed class PlayingSound
{
    public PlayingSound(AudioClip clip, float time, bool loop, float volumeScale, int startFrame)
    {
        Clip = clip;
        Time = time;
        Loop = loop;
        VolumeScale = volumeScale;
        StartFrame = startFrame;
    }

    public AudioClip Clip { get; }
    public float Time { get; set; }
    public bool Loop { get; set; }
    public float VolumeScale { get; }

    /// <summary>The frame it started on: that frame's time passed before the sound began.</summary>
    public int StartFrame { get; }

    public IVoice? Voice { get; set; }

    /// <summary>The volume last given to the voice, so unchanged volumes are not pushed every frame.</summary>
    public float PushedVolume { get; set; } = -1f;

    /// <summary>Moves on by <paramref name="seconds"/> of clip time; false once a non-looping clip has ended.</summary>
    public bool Advance(float seconds)
    {
        Time += seconds;
        float length = Clip.Length;
        if (Time < length) return true;
        if (!Loop) return false;
        Time = Mathf.Repeat(Time, length);
        if (Time >= length) Time = 0f;
        return true;
    }
}
