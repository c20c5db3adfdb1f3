using Microsoft.Xna.Framework.Audio;

namespace BingoTrails.Engine.MonoGame.Audio;

/// <summary>
/// The sound card through MonoGame audio. Without a device (no card, no OpenAL) it says so once in the log and stays
/// silent: no call ever throws into the game.
/// </summary>
internal sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    private readonly List<MonoGameVoice> _voices = new();
    private readonly HashSet<string> _reportedClips = new();
    private bool? _available;
    private bool _reportedLimit;

    public bool IsAvailable => _available ??= Probe();

    public IVoice? Play(AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime)
    {
        if (!IsAvailable) return null;
        try
        {
            var pcm = PcmClip.For(clip).Bytes;
            if (pcm.Length == 0) return null;
            float start = loop && clip.Length > 0f && startTime > 0f ? startTime % clip.Length : startTime;
            int offset = Pcm16.ByteOffset(start, clip.Frequency, clip.Channels, pcm.Length);
            if (offset < 0) return null;
            var voice = new MonoGameVoice(clip, pcm, offset, volume, pitch, pan, loop);
            _voices.Add(voice);
            return voice;
        }
        catch (NoAudioHardwareException e)
        {
            GoSilent(e.Message);
        }
        catch (InstancePlayLimitException)
        {
            if (!_reportedLimit) Log.Warning("Too many sounds at once: further ones are dropped until some finish");
            _reportedLimit = true;
        }
        catch (ArgumentException e)
        {
            // A sample rate outside what the device takes: report the clip once and leave it silent.
            if (_reportedClips.Add(clip.Name)) Log.Warning($"Sound '{clip.Name}' cannot be played: {e.Message}");
        }
        return null;
    }

    /// <summary>Releases voices that have finished; called once a frame.</summary>
    public void Update()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsFinished) continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var v in _voices) v.Dispose();
        _voices.Clear();
    }

    private bool Probe()
    {
        try
        {
            // Opening a stream makes MonoGame open the OpenAL device, which is where a missing card shows.
            using var probe = new DynamicSoundEffectInstance(44100, AudioChannels.Mono);
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            GoSilent(e.Message);
            return false;
        }
    }

    private void GoSilent(string reason)
    {
        _available = false;
        Dispose();
        Log.Warning($"No sound device ({reason}): sound is off for this run");
    }
}
