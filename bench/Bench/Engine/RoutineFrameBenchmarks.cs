/*
 * Measures what waiting routines cost per frame when none of them can finish. Setup starts 500
 * timers and 500 conditions on one owner and steps the host for half a second, so each timed frame
 * meets routines already under way.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;

namespace BingoTrails.Bench.Engine;

/// <summary>A frame while 1,000 routines wait: half on a long timer, half on a condition that stays false.</summary>
[MemoryDiagnoser]
public class RoutineFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private readonly bool _never = false;

    private sealed class Owner : Component { }

    private IEnumerator Timer() { yield return new WaitForSeconds(1e9f); }
    /// <summary>
    /// The lambda reads the field through the instance at each evaluation, and the field stays
    /// false, so this routine never gets past its yield.
    /// </summary>
    private IEnumerator Condition() { yield return new WaitUntil(() => _never); }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var owner = new SceneObject("owner").AddComponent<Owner>();
        for (int i = 0; i < 500; i++)
        {
            owner.StartCoroutine(Timer());
            owner.StartCoroutine(Condition());
        }
        _host.Step(0.5f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void FrameWith1000WaitingRoutines() => _host.Frame(1f / 60f);
}
