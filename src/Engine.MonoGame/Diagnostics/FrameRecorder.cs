using System.Diagnostics;

namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>
/// Times each frame into <see cref="FrameStats"/>. The loop that drives the runtime marks the frame and the drawing;
/// as the runtime's last system it also sees where the render list is built: its LateUpdate comes right before the
/// render list is filled and its OnRender right after every other system's draws. A frame's allocation runs from the
/// start of one frame to the start of the next, so nothing the loop does in between escapes it.
/// </summary>
public sealed class FrameRecorder : EngineSystem
{
    private static readonly double MsPerTick = 1000.0 / Stopwatch.Frequency;

    private readonly TimeState _time;
    private bool _open;
    private long _frameStart, _allocStart, _updateTicks, _listStart, _listTicks, _drawStart, _drawTicks;
    private bool _listBuilt;
    private double _frameEndSeconds;

    /// <param name="time">The runtime's clock: the start-up second is counted on its unscaled time.</param>
    public FrameRecorder(FrameStats stats, TimeState time)
    {
        Stats = stats;
        _time = time;
    }

    public FrameStats Stats { get; }

    /// <summary>Before the runtime's frame (after any wait for the frame's slot): ends the previous frame.</summary>
    public void BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_open) Close(allocated);
        _open = true;
        _frameStart = now;
        _allocStart = allocated;
        _updateTicks = _listTicks = _drawTicks = 0;
        _listBuilt = false;
    }

    /// <summary>Right after the runtime's frame.</summary>
    public void EndEngineFrame()
    {
        _updateTicks = Stopwatch.GetTimestamp() - _frameStart;
        _frameEndSeconds = _time.UnscaledTime;
    }

    /// <summary>Around each stretch of the GPU's work for the frame; stretches add up, what lies between is left out.</summary>
    public void BeginDraw() => _drawStart = Stopwatch.GetTimestamp();

    public void EndDraw()
    {
        _drawTicks += Stopwatch.GetTimestamp() - _drawStart;
    }

    /// <summary>Ends the frame in progress (the run is over).</summary>
    public void Finish()
    {
        if (_open) Close(GC.GetAllocatedBytesForCurrentThread());
        _open = false;
    }

    public override void OnLateUpdate() => _listStart = Stopwatch.GetTimestamp();

    public override void OnRender(RenderList list)
    {
        _listTicks = Stopwatch.GetTimestamp() - _listStart;
        _listBuilt = true;
    }

    private void Close(long allocated)
    {
        var sample = new FrameSample(
            (_updateTicks - _listTicks) * MsPerTick,
            _listBuilt ? _listTicks * MsPerTick : double.NaN,
            Stats.HasDrawing ? _drawTicks * MsPerTick : double.NaN,
            allocated - _allocStart);
        Stats.Add(sample, _frameEndSeconds);
    }
}
