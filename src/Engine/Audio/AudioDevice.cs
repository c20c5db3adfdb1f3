namespace BingoTrails.Engine;

/// <summary>
/// The platform's sound output behind a guard: the first exception it throws is logged and from then on the game is
/// silent (voices are simply not started), so a broken sound card never reaches game code.
/// </summary>
internal sealed class AudioDevice
{
    private IAudioOutput _output;

    public AudioDevice(IAudioOutput output) => _output = output;

    public bool Failed { get; private set; }

    public IAudioOutput Output
    {
        get => _output;
        set
        {
            _output = value;
            Failed = false;
        }
    }

    public IVoice? Play(AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime)
    {
        if (Failed) return null;
        try
        {
            return _output.IsAvailable ? _output.Play(clip, volume, pitch, pan, loop, startTime) : null;
        }
        catch (Exception e)
        {
            Fail(e);
            return null;
        }
    }

    public void SetVolume(IVoice? voice, float v) => Do(voice, v, static (x, a) => x.Volume = a);
    public void SetPitch(IVoice? voice, float v) => Do(voice, v, static (x, a) => x.Pitch = a);
    public void SetPan(IVoice? voice, float v) => Do(voice, v, static (x, a) => x.Pan = a);
    public void Pause(IVoice? voice) => Do(voice, 0, static (x, _) => x.Pause());
    public void Resume(IVoice? voice) => Do(voice, 0, static (x, _) => x.Resume());
    public void Stop(IVoice? voice) => Do(voice, 0, static (x, _) => x.Stop());

    private void Do<T>(IVoice? voice, T arg, Action<IVoice, T> action)
    {
        if (voice == null || Failed) return;
        try { action(voice, arg); }
        catch (Exception e) { Fail(e); }
    }

    private void Fail(Exception e)
    {
        Failed = true;
        Log.Error($"Sound output failed, the game continues without sound: {e.GetType().Name}: {e.Message}");
    }
}
