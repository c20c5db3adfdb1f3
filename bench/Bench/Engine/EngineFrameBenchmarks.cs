/*
 * Measures one 0.02 s frame over 1,000 Ticker components hung under a single root object. Setup
 * builds the scene and steps it for one second, so the timed frames reuse a host whose components
 * have already started; Cleanup disposes that host.
 */
using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;

namespace BingoTrails.Bench.Engine;

/// <summary>One engine frame (one fixed step plus Update) with 1,000 active components.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private HeadlessHost _host = null!;

    private sealed class Ticker : Component
    {
        /// <summary>
        /// Update adds the frame's delta and FixedUpdate subtracts it, so both callbacks do a
        /// little real work on the same field.
        /// </summary>
        public float Sum;
        protected override void Update() => Sum += Time.DeltaTime;
        protected override void FixedUpdate() => Sum -= Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var root = new SceneObject("root");
        for (int i = 0; i < 1000; i++) new SceneObject("c" + i, root.Transform).AddComponent<Ticker>();
        _host.Step(1f, 0.02f); // settle: starts run, lists compact
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void FrameWith1000Components() => _host.Frame(0.02f);
}
