using Microsoft.Xna.Framework.Audio;

namespace BingoTrails.Engine.MonoGame.Audio;

/// <summary>
/// One clip playing on the sound card. A streamed instance lets a voice start part way in and still loop the whole
/// clip: the first buffer runs from the start time, every later one is the full clip.
/// </summary>
internal sealed class MonoGameVoice : IVoice, IDisposable
{
    private readonly DynamicSoundEffectInstance _instance;
    private readonly byte[] _pcm;
    private readonly bool _loop;
    private bool _stopped;
    private bool _paused;

    public MonoGameVoice(AudioClip clip, byte[] pcm, int startOffset, float volume, float pitch, float pan, bool loop)
    {
        _pcm = pcm;
        _loop = loop;
        _instance = new DynamicSoundEffectInstance(clip.Frequency, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        try
        {
            Volume = volume;
            Pitch = pitch;
            Pan = pan;
            _instance.SubmitBuffer(pcm, startOffset, pcm.Length - startOffset);
            if (loop)
            {
                // Two buffers queued so the seam between repeats never runs dry between frames.
                _instance.SubmitBuffer(pcm);
                _instance.BufferNeeded += (_, _) =>
                {
                    if (!_stopped && _instance.PendingBufferCount < 2) _instance.SubmitBuffer(_pcm);
                };
            }
            _instance.Play();
        }
        catch
        {
            // A voice that could not start (too many playing, say) gives its device source back at once.
            _instance.Dispose();
            throw;
        }
    }

    // A stopped voice may already be released: what the game still sets on it goes nowhere.
    public float Volume { set { if (!_stopped) _instance.Volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } }
    public float Pitch { set { if (!_stopped) _instance.Pitch = PitchMath.ToOctaves(value); } }
    public float Pan { set { if (!_stopped) _instance.Pan = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f); } }

    public bool IsPlaying => !_stopped && !_paused && !RanOut;

    /// <summary>Done for good: stopped, or a one-shot that has played its last buffer.</summary>
    public bool IsFinished => _stopped || (!_paused && RanOut);

    private bool RanOut => !_loop && _instance.PendingBufferCount == 0;

    public void Pause()
    {
        if (_stopped || _paused) return;
        _paused = true;
        _instance.Pause();
    }

    public void Resume()
    {
        if (_stopped || !_paused) return;
        _paused = false;
        _instance.Resume();
    }

    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        _instance.Stop();
    }

    public void Dispose()
    {
        _stopped = true;
        _instance.Dispose();
    }
}
