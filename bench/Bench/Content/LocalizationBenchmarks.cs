using BenchmarkDotNet.Attributes;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Bench.Content;

/// <summary>
/// The strings table at run time: every key of the table looked up once (screens look texts up in their per-frame
/// updates), and a change of language with the options open over the title (every replacer reverts and converts).
/// </summary>
[MemoryDiagnoser]
public class LocalizationBenchmarks
{
    private HeadlessHost _host = null!;
    private string[] _keys = Array.Empty<string>();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameBoot.Boot(_host.Runtime);
        _keys = LocalizationDatabase.GetAsset().localizedStrings.Select(e => e.id).Where(k => k.Contains("loctxt_")).ToArray();
        SceneManager.LoadScene(SceneNames.Title);
        SceneManager.LoadScene(SceneNames.ControlsOverlay, LoadSceneMode.Additive);
        _host.Step(2f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int LookUpEveryKey()
    {
        int length = 0;
        foreach (var key in _keys) length += LocalizationDatabase.TranslateString(key, Localization_Language.Hungarian).Length;
        return length;
    }

    [Benchmark]
    public void SwitchToKoreanAndBack()
    {
        GameVars.SetCurrentLanguage(Localization_Language.Korean);
        Localization_SceneAutoReplacer.SwitchAllLoaded();
        GameVars.SetCurrentLanguage(Localization_Language.English);
        Localization_SceneAutoReplacer.SwitchAllLoaded();
    }
}
