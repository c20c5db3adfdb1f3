using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Bench.Screens;

/// <summary>
/// One frame of the level map with its 80 buttons while the player scrolls: the position changes every frame, so the
/// content moves, the culling band is checked for every button and buttons cross it at the screen's edges.
/// </summary>
[MemoryDiagnoser]
public class LevelSelectBenchmarks
{
    private HeadlessHost _host = null!;
    private ScrollRect _scroll = null!;
    private float _position;
    private float _step = 0.004f;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        // Halfway along the quest: open, locked, completed and prize-holding levels all on the map.
        GameVars.bingo.saveState.numBingos = GameVars.bingo.GetBingosToUnlockLevel(30);
        GameVars.bingo.saveState.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex();
        SceneManager.LoadScene(SceneNames.LevelSelect);
        _host.StepUntil(() => SceneObject.FindObjectOfType<UI_LevelSelect>()?.levelGroup.GetItems().Count == 80, 10f);
        _scroll = SceneObject.FindObjectOfType<UI_LevelSelect>()!.scrollRect!;
        // Past the reveal and the announcement; a full sweep settles every text measurement and list size.
        _host.Step(4f);
        for (int i = 0; i < 600; i++) Scrolled();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void ScrollingFrame() => Scrolled();

    private void Scrolled()
    {
        _position += _step;
        if (_position > 1f || _position < 0f) _step = -_step;
        _scroll.VerticalNormalizedPosition = Math.Clamp(_position, 0f, 1f);
        _host.Frame(HeadlessHost.DefaultFrame);
    }
}
