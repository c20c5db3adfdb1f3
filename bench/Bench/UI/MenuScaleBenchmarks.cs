using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Bench.UI;

/// <summary>
/// Fitting a page at the 150 % menu size: the page laid out again at each 5 % step down from the choice until it fits.
/// It runs when a page opens, when its controls come or leave the screen, and once a second while a page that
/// settled below the choice is watched (its first ten seconds), so it must stay far below a frame.
/// </summary>
[MemoryDiagnoser]
public class MenuScaleBenchmarks
{
    private HeadlessHost _host = null!;
    private UI_MenuScale _page = null!;

    [Params(SceneNames.Title, SceneNames.Powerups, SceneNames.LevelSelect, SceneNames.Languages)]
    public string Page { get; set; } = SceneNames.Title;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        PlayPreferences.Get().uiScale = 150;
        SceneManager.LoadScene(Page);
        _host.StepUntil(() => SceneObject.FindObjectOfType<UILoader>() is { } l && !l.IsBlocking() && !l.IsFading(), 5f);
        _host.Step(2f);
        _page = SceneObject.FindObjectsOfType<UI_MenuScale>().Single();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public float Fit()
    {
        _page.Apply();
        return _page.Applied;
    }
}
