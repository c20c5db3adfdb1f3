namespace BingoTrails.Engine;

/// <summary>
/// The frame-loop side of file access: hands finished background reads to the game on the main thread, and writes
/// changed preferences when the runtime shuts down.
/// </summary>
public sealed class DataSystem : EngineSystem
{
    private readonly List<ContentRequest> _pending = new();

    public int PendingRequests => _pending.Count;

    internal void Track(ContentRequest request) => _pending.Add(request);

    public override void OnUpdate()
    {
        if (_pending.Count == 0) return;
        int frame = Runtime.Current.Time.FrameCount;
        // Headless frames run far faster than a disk: waiting for each read keeps those runs the same every time,
        // finishing a read on the frame after it was asked, as a quick disk would.
        bool headless = Runtime.Current.Options.Headless;
        // Completion callbacks may start new requests; those wait for a later frame anyway.
        for (int i = 0; i < _pending.Count; i++)
        {
            if (headless) _pending[i].WaitForRead();
            if (_pending[i].TryComplete(frame)) _pending.RemoveAt(i--);
        }
    }

    public override void OnShutdown()
    {
        _pending.Clear();
        Preferences.SaveIfChanged();
    }
}
