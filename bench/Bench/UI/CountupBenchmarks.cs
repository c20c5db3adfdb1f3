using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Bench.UI;

/// <summary>A frame of a results panel with 20 count-ups: all still counting (each text changes), or all done.</summary>
[MemoryDiagnoser]
public class CountupBenchmarks
{
    private const int Count = 20;
    private HeadlessHost _host = null!;
    private readonly UI_TextCountup[] _counting = new UI_TextCountup[Count];
    private readonly UI_TextCountup[] _done = new UI_TextCountup[Count];

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < Count; i++)
        {
            _counting[i] = Make(UI_TextCountup.Format.Cash);
            _done[i] = Make(UI_TextCountup.Format.Cash);
        }
        _host.Frame();
        foreach (var c in _done) c.Init(250, 250);
        _host.Step(0.1f);
    }

    private static UI_TextCountup Make(UI_TextCountup.Format format)
    {
        var o = new SceneObject("Countup", ui: true);
        var text = o.AddComponent<Text>();
        return o.AddComponent<UI_TextCountup>(c =>
        {
            c.text = text;
            c.format = format;
        });
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void FrameWith20CountingTexts()
    {
        // Steps of 10000 keep every text changing for hundreds of thousands of frames before a restart.
        foreach (var c in _counting)
            if (!c.active || c.currentValue == c.toValue) c.Init(0, int.MaxValue);
        _host.Frame(1f / 60f);
    }

    [Benchmark]
    public void FrameWith20FinishedTexts() => _host.Frame(1f / 60f);
}
