using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Bench.Screens;

/// <summary>
/// Steady frames of the menu screens around a round, once revealed: the powerup screen with its coins label and idle
/// slots, the level over screen after its cards have counted up, and the language screen with its thirteen waving
/// flags, whose meshes are rebuilt every frame. None should allocate while nothing changes.
/// </summary>
[MemoryDiagnoser]
public class MenuScreenBenchmarks
{
    private HeadlessHost _host = null!;

    [Params(SceneNames.Powerups, SceneNames.LevelOver, SceneNames.Languages, SceneNames.Title)]
    public string Screen { get; set; } = SceneNames.Powerups;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        LevelCompleteStats.levelTotalBingos = 3;
        LevelCompleteStats.levelCash = 250;
        LevelCompleteStats.levelLandTokens = 6;
        SceneManager.LoadScene(Screen);
        _host.StepUntil(() => SceneObject.FindObjectOfType<UILoader>() is { } l && !l.IsBlocking() && !l.IsFading(), 5f);
        _host.Step(4f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SteadyFrame() => _host.Frame();
}
