namespace BingoTrails.Engine;

/// <summary>
/// Drives every enabled audio source once a frame: their time moves on by the frame's real duration (unless the
/// listener is paused), clips end or wrap, and volume changes from groups and the listener reach the voices.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = new();
    private readonly List<AudioSource> _iteration = new();

    public AudioSystem(IAudioOutput output) => Device = new AudioDevice(output);

    internal AudioDevice Device { get; }

    /// <summary>Where voices are played; replacing it (a test's fake, a silent fallback) clears an earlier failure.</summary>
    public IAudioOutput Output
    {
        get => Device.Output;
        set => Device.Output = value;
    }

    /// <summary>True once the output threw and sound was switched off.</summary>
    public bool OutputFailed => Device.Failed;

    public IReadOnlyList<AudioSource> Sources => _sources;

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    internal void ListenerPauseChanged()
    {
        foreach (var s in _sources.ToArray()) s.ApplyListenerPause();
    }

    public override void OnUpdate()
    {
        var time = Runtime.Current.Time;
        foreach (var s in Snapshot())
        {
            if (!AudioListener.Pause) s.Advance(time.UnscaledDeltaTime, time.FrameCount);
            s.SyncVolumes();
        }
    }

    public override void OnShutdown()
    {
        foreach (var s in Snapshot()) s.Stop();
        _sources.Clear();
    }

    private List<AudioSource> Snapshot()
    {
        _iteration.Clear();
        _iteration.AddRange(_sources);
        return _iteration;
    }
}
