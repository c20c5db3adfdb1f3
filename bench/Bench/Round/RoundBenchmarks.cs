using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Bench.Round;

/// <summary>A four-card round in play: one frame of 0.02 s holds exactly one fixed step of the round.</summary>
[MemoryDiagnoser]
public class RoundStepBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        QuickStart.Current = new QuickStart { questPathIndex = 1, powerupSelectMode = 0, numBalls = 75 };
        SceneManager.LoadScene(SceneNames.Game);
        var c = LevelController_Bingo.Inst()!;
        _host.StepUntil(() => c.state == LevelController_Bingo.State.InPlay && c.hasGivenFreeNumber, 20f);
        // A very long call time keeps the benchmark on steps between calls.
        BingoTrails.Progression.GlobalDatabase.GetAsset().bingoGlobalDatabase.TimeForNextBall = 1e6f;
        _host.Step(1f, 0.02f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void FourCardFrameWithOneFixedStep() => _host.Frame(0.02f);
}

/// <summary>Unattended rounds as the program's headless autoplay runs them: booted once, then round after round.</summary>
public class AutoplayBenchmarks
{
    private const int Rounds = 20;
    private HeadlessHost _host = null!;
    private int _done;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        QuickStart.Current = new QuickStart { autoplayRounds = int.MaxValue, powerupSelectMode = 1 };
        _host.Runtime.RenderingEnabled = false;
        LevelController_Bingo.AutoplayRoundFinished += _ => _done++;
        SceneManager.LoadScene(SceneNames.Game);
        // The first round waits out the scene's reveal and loads every picture and voice; the rest follow in place.
        _host.StepUntil(() => _done >= 3, 600f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Rounds)]
    public int UnattendedRound()
    {
        int target = _done + Rounds;
        while (_done < target) _host.Frame(HeadlessHost.DefaultFrame);
        return _done;
    }
}
