using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Text;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// Every scene the program can start at, opened headless as the program opens it (a screen with its support scenes,
/// an overlay over the title, a four-card round from its countdown to the level over screen), in every language, with
/// every text laid out by the desktop platform's text code and the shipped fonts.
/// </summary>
[Collection("App")]
public class TextFitTests
{
    // Play runs on the fixed step whatever the frame, and pages wait by the clock: longer frames only skip work.
    private const float Frame = 1f / 20f;

    // One measurer for every run: its laid-out lines are kept across the languages' scenes.
    internal static readonly FontStashText Measurer = new();

    public static TheoryData<Localization_Language> Languages()
    {
        var data = new TheoryData<Localization_Language>();
        for (int i = 0; i < (int)Localization_Language.Max; i++) data.Add((Localization_Language)i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfEveryScreenFits(Localization_Language language)
    {
        var check = new TextFitCheck(Measurer, language);
        // One game for all the scenes, as one run of the program goes from scene to scene: pictures load once.
        using var host = Boot(language);
        foreach (var name in host.Runtime.Scenes.RegisteredNames.Order(StringComparer.Ordinal).ToList())
        {
            ClearNavigation();
            if (name == SceneNames.Game) PlayRound(host, check);
            else Open(host, name, check);
        }
        Assert.True(check.Faults.Count == 0, $"{check.Faults.Count} texts do not fit:\n" + string.Join("\n", check.Faults));
    }

    /// <summary>A game on a fresh data folder whose save holds the language, with a round's results for the level over screen.</summary>
    internal static HeadlessHost Boot(Localization_Language language)
    {
        var host = new HeadlessHost();
        host.Platform.Text = Measurer;
        // Texts are measured from their components; nothing looks at the draw list.
        host.Runtime.RenderingEnabled = false;
        var save = Path.Combine(host.DataPath, "SaveGame");
        Directory.CreateDirectory(save);
        // The daily wheel is not due, so screens leading into the quests open as on any later visit that day; the
        // balls come at the fastest call speed, so the round is over sooner.
        File.WriteAllText(Path.Combine(save, "GameVars_1.txt"),
            $"{{\"currentLanguage\":{(int)language},\"dailyBingoNumberLastDay\":{GameVars_Bingo.GetUTCDayIndex()},\"currentCallSpeedIndex\":3,\"hasShownIngameHelp\":true}}");
        SceneCatalog.RegisterAll(host.Runtime);
        LevelCompleteStats.levelTotalBingos = 3;
        LevelCompleteStats.levelKeys = 2;
        LevelCompleteStats.levelPuzzlePieces = 1;
        LevelCompleteStats.levelCash = 250;
        LevelCompleteStats.levelLandTokens = 6;
        return host;
    }

    /// <summary>Forgets the overlays of the scene before: each scene is opened as the first of a run.</summary>
    internal static void ClearNavigation()
    {
        GlobalUIController.overlayStack.Clear();
        GlobalUIController.overlayOwnerStack.Clear();
        GlobalUIController.screenStack.Clear();
        GlobalUIController.canPressButton = true;
        Time.TimeScale = 1f;
    }

    /// <summary>Opens a scene as the program's start scene; an overlay is opened over the title instead, as its buttons do.</summary>
    internal static void Open(HeadlessHost host, string name, TextFitCheck check)
    {
        SceneManager.LoadScene(name);
        host.Frame();
        if (SceneManager.GetSceneByName(name) is { } scene && scene.RootObjects.Any(o => o.GetComponent<UI_Overlay_Base>() != null))
        {
            SceneManager.LoadScene(SceneNames.Title);
            WaitRevealed(host);
            GlobalUIController.StartOverlayDontCallThisDirectly(name, SceneObject.FindObjectOfType<UI_Screen_Base>());
            host.StepUntil(() => SceneObject.FindObjectsOfType<UI_Overlay_Base>().Any(o => o.overlayHasBeenInitialised), 3f, Frame);
            // Notices close by themselves: looked at as soon as they are set up.
            check.CheckLoadedScenes(name + " on opening");
        }
        else WaitRevealed(host);
        // The page's own set-up: counters count, panels fill, notices come and go.
        host.Step(1f, Frame);
        check.CheckLoadedScenes(name);
        host.Step(2f, Frame);
        check.CheckLoadedScenes(name + " after 3 s");
    }


    /// <summary>A four-card round, looked at every few seconds from the countdown to the level over screen that follows it.</summary>
    private static void PlayRound(HeadlessHost host, TextFitCheck check)
    {
        QuickStart.Current.questPathIndex = 1;
        SceneManager.LoadScene(SceneNames.Game);
        for (int second = 0; second < 240 && !SceneManager.IsLoaded(SceneNames.LevelOver); second += 5)
        {
            host.Step(5f, Frame);
            check.CheckLoadedScenes($"{SceneNames.Game} at {second + 5} s");
        }
        Assert.True(SceneManager.IsLoaded(SceneNames.LevelOver), "the round never ended");
        WaitRevealed(host);
        host.Step(3f, Frame);
        check.CheckLoadedScenes($"{SceneNames.LevelOver} after the round");
    }

    private static void WaitRevealed(HeadlessHost host)
    {
        host.Frame();
        host.StepUntil(() => SceneObject.FindObjectOfType<UILoader>() is not { } l || (!l.IsBlocking() && !l.IsFading()), 5f, Frame);
    }
}
