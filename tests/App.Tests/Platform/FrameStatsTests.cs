/*
 * Checks how frame samples become the figures of the statistics report. StatSummary.Of is tested
 * first on plain arrays, then FrameStats as a whole: Add sorts samples into start-up or the ring
 * by their time, and Summarise and Report read them back. A sample holds update, render list and
 * drawing times and the bytes allocated, in that order. The last test holds the recording path to
 * zero allocation.
 */
using System.Globalization;
using System.Text;
using BingoTrails.Engine.MonoGame.Diagnostics;

namespace BingoTrails.App.Tests.Platform;

public class FrameStatsTests
{
    private const double AfterStartup = FrameStats.StartupSeconds + 1;

    [Theory]
    [InlineData("7", 7, 7, 7, 7, 7)]
    [InlineData("1 2 3 4", 2, 4, 4, 4, 2.5)]
    [InlineData("5 1 5 3 9", 5, 9, 9, 9, 4.6)] // unsorted, with a repeat
    [InlineData("0.5 0.25", 0.25, 0.5, 0.5, 0.5, 0.375)]
    public void Percentiles_are_nearest_rank_values_of_the_sorted_frames(string values, double p50, double p95, double p99, double worst, double mean)
    {
        var v = values.Split(' ').Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
        // Nearest rank takes the value at position ceil(p * n) of the sorted frames, with no
        // interpolation. For 5 1 5 3 9, sorted 1 3 5 5 9, p50 is position ceil(2.5) = 3, which is
        // 5, and p95 is position ceil(4.75) = 5, which is 9.
        var s = StatSummary.Of(v);
        Assert.Equal((v.Length, p50, p95, p99, worst), (s.Count, s.P50, s.P95, s.P99, s.Worst));
        Assert.Equal(mean, s.Mean, 9);
    }

    [Theory]
    [InlineData(100, 0, 50, 95, 99, 100)] // 1 .. 100
    [InlineData(200, 2, 1, 1, 1, 60)] // 198 ones and two spikes (50 and 60): 1 % of the frames stays out of p99
    [InlineData(200, 3, 1, 1, 50, 60)] // a third spike reaches p99
    public void A_rare_spike_shows_in_the_worst_before_it_shows_in_p99(int frames, int spikes, double p50, double p95, double p99, double worst)
    {
        // With 200 frames p99 is position 198. Two spikes leave 198 ones, so it still reads 1;
        // three leave 197, so position 198 is the first 50.
        var v = spikes == 0 ? Enumerable.Range(1, frames).Select(i => (double)i).ToArray()
            : Enumerable.Repeat(1.0, frames - spikes).Concat(new[] { 50.0, 60.0, 50.0 }.Take(spikes)).ToArray();
        var s = StatSummary.Of(v);
        Assert.Equal((p50, p95, p99, worst), (s.P50, s.P95, s.P99, s.Worst));
    }

    [Fact]
    public void Start_up_frames_are_kept_apart_and_the_ring_keeps_the_last_frames()
    {
        var stats = new FrameStats(drawing: true, capacity: 4);
        stats.Add(new FrameSample(300, 40, 200, 5_000_000), 0.2);
        // A time of exactly StartupSeconds still counts as start-up, which gives the two start-up
        // frames below.
        stats.Add(new FrameSample(100, 30, 250, 1_000_000), FrameStats.StartupSeconds);
        for (int i = 1; i <= 6; i++) stats.Add(new FrameSample(i, 0.5, 2 * i, 100 * i), AfterStartup);

        // Count is what the ring holds, at most its capacity of 4, while Frames goes on counting
        // all six added after start-up.
        Assert.Equal((2, 4, 6L), (stats.StartupFrames, stats.Count, stats.Frames));
        Span<StatSummary> s = stackalloc StatSummary[FrameStats.FigureCount];
        stats.Summarise(stats.Count, s, new double[stats.Count]);
        // Updates 3 4 5 6: p50 is the second value, 4, the upper percentiles are the last, 6, and
        // the mean is 18 / 4 = 4.5.
        Assert.Equal(new StatSummary(4, 4, 6, 6, 6, 4.5), s[(int)FrameFigure.Update]); // frames 3 to 6
        Assert.Equal(new StatSummary(4, 8, 12, 12, 12, 9), s[(int)FrameFigure.Drawing]);
        Assert.Equal(new StatSummary(4, 400, 600, 600, 600, 450), s[(int)FrameFigure.Allocation]);

        var report = stats.Report().Split('\n').Select(l => l.TrimEnd()).ToArray();
        Assert.Equal("Frame statistics: the last 4 of 6 frames after the first 1.0 s", report[0]);
        Assert.Equal("engine update ms          4.00      6.00      6.00      6.00      4.50", report[2]);
        Assert.Equal("allocated B/frame          400       600       600       600       450", report[5]);
        // Each worst is taken figure by figure: update comes from the first start-up frame and
        // drawing from the second. Allocation is the sum, 5000000 + 1000000.
        Assert.Equal("Start-up, the first 1.0 s (2 frames): worst update 300.00 ms, worst render list 40.00 ms, worst drawing 250.00 ms, 6000000 B allocated", report[6]);
    }

    [Fact]
    public void A_headless_run_without_rendering_reports_both_drawing_figures_as_absent()
    {
        var stats = new FrameStats(drawing: false);
        // NaN marks a figure that was not measured. It drops out of the table and of the start-up
        // line, whereas the 0 bytes here are a real value and are printed.
        stats.Add(new FrameSample(2, double.NaN, double.NaN, 0), 0.5);
        for (int i = 0; i < 10; i++) stats.Add(new FrameSample(0.25, double.NaN, double.NaN, 64), AfterStartup);

        var report = stats.Report().Split('\n').Select(l => l.TrimEnd()).ToArray();
        Assert.Equal("Frame statistics: 10 frames after the first 1.0 s", report[0]);
        Assert.Equal("render list ms      none: rendering is off in this run", report[3]);
        Assert.Equal("drawing ms          none: a headless run draws nothing", report[4]);
        Assert.Equal("allocated B/frame           64        64        64        64        64", report[5]);
        Assert.Equal("Start-up, the first 1.0 s (1 frames): worst update 2.00 ms, 0 B allocated", report[6]);
    }

    [Fact]
    public void Recording_frames_and_summing_up_the_recent_ones_allocate_nothing()
    {
        var stats = new FrameStats(drawing: true, capacity: 1000);
        // The figure array and the string builder are made once, outside the measured stretch, and
        // reused, so that what is counted is only what the calls themselves allocate.
        var figures = new StatSummary[FrameStats.FigureCount];
        var cell = new StringBuilder(32);
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                stats.Add(new FrameSample(i % 7, 0.5, i % 3, 128), AfterStartup);
                if (i % 15 != 0) continue;
                stats.SummariseRecent(figures);
                FrameStats.AppendValue(cell.Clear(), FrameFigure.Update, figures[0].P99);
                FrameStats.AppendValue(cell.Clear(), FrameFigure.Allocation, figures[3].Mean);
            }
        }
        Run(100); // the first calls compile and fill caches
        // The counter covers this thread only, so tests running in parallel on other threads don't
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // 5000 frames go round the ring of 1000 several times, so overwriting old frames is
        // measured as well.
        Run(5000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("128", cell.ToString());
    }
}
