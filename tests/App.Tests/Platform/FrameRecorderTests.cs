/*
 * Runs a FrameRecorder around a headless host and checks which frames its FrameStats keep and
 * which figures those frames carry. Each frame goes through the local Frames helper: BeginFrame,
 * the host's own frame, then EndEngineFrame. Finish is called after the last frame and before the
 * totals are read.
 */
using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Diagnostics;

namespace BingoTrails.App.Tests.Platform;

[Collection("App")]
public sealed class FrameRecorderTests
{
    [Fact]
    public void Frames_after_the_start_up_second_are_recorded_and_the_render_list_only_when_one_is_built()
    {
        using var host = new HeadlessHost(assetsPath: Path.Combine(AppContext.BaseDirectory, "assets"));
        var recorder = host.Runtime.AddSystem(new FrameRecorder(new FrameStats(drawing: false), host.Runtime.Time));
        var stats = recorder.Stats;
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                recorder.BeginFrame();
                host.Frame();
                recorder.EndEngineFrame();
            }
        }
        Frames(70); // 1/60 s each: the first second is start-up
        recorder.Finish();
        Assert.InRange(stats.StartupFrames, 59, 60); // the 60th frame ends on the second, give or take a float
        // The split may shift by one frame through rounding, but the sum may not: no frame is lost
        // or counted twice.
        Assert.Equal(70, stats.StartupFrames + stats.Count);

        host.Runtime.RenderingEnabled = false;
        Frames(5);
        recorder.Finish();
        Span<StatSummary> s = stackalloc StatSummary[FrameStats.FigureCount];
        stats.Summarise(stats.Count, s, new double[stats.Count]);
        Assert.Equal(stats.Count, s[(int)FrameFigure.Update].Count);
        // The five frames run with rendering off have no render list figure, so this count falls 5
        // short of Update's.
        Assert.Equal(stats.Count - 5, s[(int)FrameFigure.RenderList].Count);
        Assert.Equal(0, s[(int)FrameFigure.Drawing].Count);
        Assert.True(s[(int)FrameFigure.RenderList].Worst > 0);
    }
}
