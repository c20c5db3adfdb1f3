/*
 * Times a single pointer query against a canvas crowded with 500 images. Setup lays the images out
 * in a grid, steps the host, then runs the layout once, so the benchmark itself only calls Raycast
 * with a fixed point.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;

namespace BingoTrails.Bench.Engine;

/// <summary>Finding the topmost UI target under the pointer among 500 images on an overlay canvas.</summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    private HeadlessHost _host = null!;
    private EventSystem _events = null!;
    private Vector2 _point;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var root = new SceneObject("Canvas", ui: true);
        root.AddComponent<Canvas>().RenderMode = RenderMode.ScreenSpaceOverlay;
        root.AddComponent<CanvasScaler>();
        for (int i = 0; i < 500; i++)
        {
            var o = new SceneObject("Image" + i, root.Transform, ui: true);
            // Columns run from -500 to 450 in steps of 50 and rows from -840 to 840 in steps of
            // 70. Images are 60 wide and high, so neighbours in a row overlap by 10.
            o.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2((i % 20 - 10) * 50f, (i / 20 - 12) * 70f));
            o.AddComponent<Image>();
        }
        _host.Step(0.1f);
        _events = EventSystem.Current!;
        _events.UpdateLayout();
        _point = new Vector2(_host.Platform.ScreenWidth * 0.31f, _host.Platform.ScreenHeight * 0.27f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public SceneObject? RaycastOver500Images() => _events.Raycast(_point);
}
