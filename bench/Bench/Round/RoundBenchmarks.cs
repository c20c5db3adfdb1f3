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

/// <summary>Unattended rounds on the headless platform, as the program's autoplay runs them.</summary>
public class AutoplayBenchmarks
{
    private const int Rounds = 20;

    [Benchmark(OperationsPerInvoke = Rounds)]
    public int UnattendedRound()
    {
        using var host = new HeadlessHost();
        GameBoot.Boot(host.Runtime);
        QuickStart.Current = new QuickStart { autoplayRounds = Rounds, powerupSelectMode = 1 };
        int done = 0;
        LevelController_Bingo.AutoplayRoundFinished += _ => done++;
        SceneManager.LoadScene(SceneNames.Game);
        // The first round waits out the scene's reveal; the rest follow in place.
        host.StepUntil(() => done >= Rounds, 600f);
        return done;
    }
}
