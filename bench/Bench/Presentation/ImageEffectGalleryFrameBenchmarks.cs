using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Bench.Presentation;

/// <summary>
/// One frame of the gallery showing a full picture in each look (0 is the picture as it is): once made, a look costs
/// a frame no more than the plain picture does.
/// </summary>
[MemoryDiagnoser]
public class ImageEffectGalleryFrameBenchmarks
{
    [Params(0, 1, 2, 3, 4)]
    public int Look { get; set; }

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        GameVars.bingo.saveState.currentImageBeingRevealed = 5;
        SceneManager.LoadScene(UI_Gallery.SceneName);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Past the reveal, with the picture and the thumbnails read in the background.
        while (clock.ElapsedMilliseconds < 4000)
        {
            _host.Frame();
            Thread.Sleep(1);
        }
        var gallery = SceneObject.FindObjectOfType<UI_Gallery>()!;
        gallery.effectsGO!.SetActive(true);
        _host.Press("Effect" + Look);
        for (int i = 0; i < 120; i++) _host.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void GalleryFrame() => _host.Frame(HeadlessHost.DefaultFrame);
}
