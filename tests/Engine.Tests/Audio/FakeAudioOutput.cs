namespace BingoTrails.Engine.Tests.Audio;

/// <summary>A sound card for tests: keeps every voice it started, and can be told to fail from some call on.</summary>
internal sealed class FakeAudioOutput : IAudioOutput
{
    public readonly List<FakeVoice> Voices = new();

    /// <summary>Calls (plays and voice calls) to allow before every further one throws; null never throws.</summary>
    public int? FailAfterCalls { get; set; }

    public int Calls { get; private set; }

    public bool IsAvailable => true;

    public FakeVoice Last => Voices[^1];

    public IEnumerable<FakeVoice> Live => Voices.Where(v => !v.Stopped);

    public IVoice? Play(AudioClip clip, float volume, float pitch, float pan, bool loop, float startTime)
    {
        Touch();
        var v = new FakeVoice(this, clip, volume, pitch, pan, loop, startTime);
        Voices.Add(v);
        return v;
    }

    internal void Touch()
    {
        Calls++;
        if (FailAfterCalls is { } n && Calls > n) throw new InvalidOperationException("sound card unplugged");
    }
}
