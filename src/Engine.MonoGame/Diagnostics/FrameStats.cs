using System.Globalization;
using System.Text;

namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>
/// The frames of a run, kept in preallocated rings so that recording one costs no allocation; percentiles are worked
/// out only when asked for (the report on exit, the overlay a few times a second). The first second is start-up
/// (loading, compiling): it is kept apart, so it does not colour the steady figures.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Ten minutes at 60 frames a second; a longer run reports its last ten minutes.</summary>
    public const int DefaultCapacity = 36_000;
    public const double StartupSeconds = 1.0;
    /// <summary>Two seconds at 60 frames a second: what the overlay sums up.</summary>
    public const int LiveFrames = 120;
    public const int FigureCount = 4;

    private static readonly string[] Labels = { "engine update ms", "render list ms", "drawing ms", "allocated B/frame" };

    private readonly double[][] _rings = new double[FigureCount][];
    private readonly double[] _live = new double[LiveFrames];
    private readonly double[] _startupWorst = { double.NaN, double.NaN, double.NaN, double.NaN };
    private int _next;
    private long _startupBytes;

    public FrameStats(bool drawing, int capacity = DefaultCapacity)
    {
        if (capacity < 1) throw new ArgumentOutOfRangeException(nameof(capacity));
        HasDrawing = drawing;
        for (int i = 0; i < FigureCount; i++) _rings[i] = new double[capacity];
    }

    /// <summary>False for a headless run: no frame is drawn, so the drawing figure is absent rather than zero.</summary>
    public bool HasDrawing { get; }
    public int Capacity => _rings[0].Length;
    /// <summary>Frames kept in the rings (at most <see cref="Capacity"/>).</summary>
    public int Count { get; private set; }
    /// <summary>Frames measured after start-up, including those the rings have let go.</summary>
    public long Frames { get; private set; }
    public int StartupFrames { get; private set; }

    /// <summary>Records a frame that ended <paramref name="runSeconds"/> into the run.</summary>
    public void Add(in FrameSample sample, double runSeconds)
    {
        if (runSeconds <= StartupSeconds)
        {
            StartupFrames++;
            for (int i = 0; i < FigureCount; i++)
            {
                // NaN is an absent figure in a sample, and no figure yet in the worst.
                double v = Value(sample, i);
                if (!double.IsNaN(v) && !(v <= _startupWorst[i])) _startupWorst[i] = v;
            }
            _startupBytes += sample.AllocatedBytes;
            return;
        }
        for (int i = 0; i < FigureCount; i++) _rings[i][_next] = Value(sample, i);
        _next = (_next + 1) % Capacity;
        if (Count < Capacity) Count++;
        Frames++;
    }

    /// <summary>The figures of the last <paramref name="frames"/> kept frames, sorted through <paramref name="scratch"/>.</summary>
    public void Summarise(int frames, Span<StatSummary> into, double[] scratch)
    {
        frames = Math.Min(Math.Min(frames, Count), scratch.Length);
        for (int f = 0; f < FigureCount && f < into.Length; f++)
        {
            var ring = _rings[f];
            int n = 0;
            for (int k = 0; k < frames; k++)
            {
                double v = ring[(_next - frames + k + Capacity) % Capacity];
                if (!double.IsNaN(v)) scratch[n++] = v;
            }
            into[f] = StatSummary.Of(scratch.AsSpan(0, n));
        }
    }

    /// <summary>The figures of the last <see cref="LiveFrames"/> frames, without allocating.</summary>
    public void SummariseRecent(Span<StatSummary> into) => Summarise(LiveFrames, into, _live);

    /// <summary>Why a figure has no values, for the report and the overlay.</summary>
    public string AbsentReason(FrameFigure figure) => figure switch
    {
        FrameFigure.Drawing when !HasDrawing => "none: a headless run draws nothing",
        FrameFigure.RenderList => "none: rendering is off in this run",
        _ => "none yet",
    };

    /// <summary>A figure's value as the report and the overlay show it: milliseconds to 0.01, bytes whole.</summary>
    public static void AppendValue(StringBuilder sb, FrameFigure figure, double value)
    {
        // Formatted into the stack: StringBuilder's own formatting with a culture allocates on every call.
        var format = figure == FrameFigure.Allocation ? "0" : "0.00";
        Span<char> text = stackalloc char[32];
        if (value.TryFormat(text, out int written, format, CultureInfo.InvariantCulture)) sb.Append(text[..written]);
        else sb.Append(value.ToString(format, CultureInfo.InvariantCulture));
    }

    public static string Label(FrameFigure figure) => Labels[(int)figure];

    /// <summary>The table printed on exit.</summary>
    public string Report()
    {
        const int labelWidth = 20, cellWidth = 10;
        var sb = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        string kept = Count < Frames ? $"the last {Count} of {Frames} frames" : $"{Frames} frames";
        sb.Append(inv, $"Frame statistics: {kept} after the first {StartupSeconds:0.0} s").AppendLine();
        sb.Append(' ', labelWidth);
        foreach (var h in new[] { "p50", "p95", "p99", "worst", "mean" }) sb.Append(h.PadLeft(cellWidth));
        sb.AppendLine();

        Span<StatSummary> figures = stackalloc StatSummary[FigureCount];
        Summarise(Count, figures, new double[Count]);
        var cell = new StringBuilder();
        for (int f = 0; f < FigureCount; f++)
        {
            var figure = (FrameFigure)f;
            sb.Append(Label(figure).PadRight(labelWidth));
            var s = figures[f];
            if (s.Count == 0) sb.Append(AbsentReason(figure));
            else
                foreach (var v in new[] { s.P50, s.P95, s.P99, s.Worst, s.Mean })
                {
                    cell.Clear();
                    AppendValue(cell, figure, v);
                    sb.Append(cell.ToString().PadLeft(cellWidth));
                }
            sb.AppendLine();
        }

        sb.Append(inv, $"Start-up, the first {StartupSeconds:0.0} s ({StartupFrames} frames): ");
        string[] names = { "update", "render list", "drawing" };
        for (int f = 0; f < names.Length; f++)
            if (!double.IsNaN(_startupWorst[f])) sb.Append(inv, $"worst {names[f]} {_startupWorst[f]:0.00} ms, ");
        sb.Append(inv, $"{_startupBytes} B allocated").AppendLine();
        return sb.ToString();
    }

    private static double Value(in FrameSample s, int figure) => figure switch
    {
        0 => s.UpdateMs,
        1 => s.RenderListMs,
        2 => s.DrawMs,
        _ => s.AllocatedBytes,
    };
}
