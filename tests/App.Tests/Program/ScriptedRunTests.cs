/*
 * Checks ScriptedRun, the system that carries out the timed requests of the command line: a
 * screenshot, quitting and opening an overlay. Each test adds it to a headless host's runtime and
 * steps the clock to just before and just after the moment the action is due. The screenshot goes
 * through a callback, which may be null when none is asked for.
 */
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.Program;

[Collection("App")]
public sealed class ScriptedRunTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheScreenshotIsAskedForOnceItsTimeHasCome()
    {
        var asked = new List<string>();
        _host.Runtime.AddSystem(new ScriptedRun(new AppOptions { ScreenshotPath = "/tmp/x.png", ScreenshotDelay = 1f }, asked.Add));
        _host.Step(0.95f);
        Assert.Empty(asked);
        _host.Step(0.1f);
        // The request came at about 1.05 s; this further second shows that it is not repeated.
        _host.Step(1f);
        Assert.Equal(new[] { "/tmp/x.png" }, asked);
        Assert.False(_host.Runtime.QuitRequested);
    }

    [Fact]
    public void ItQuitsAfterTheGivenTime()
    {
        _host.Runtime.AddSystem(new ScriptedRun(new AppOptions { QuitAfter = 0.5f }, null));
        _host.Step(0.45f);
        Assert.False(_host.Runtime.QuitRequested);
        _host.Step(0.1f);
        Assert.True(_host.Runtime.QuitRequested);
        Assert.True(_host.Platform.QuitCalled);
    }

    [Fact]
    public void The_asked_for_overlay_opens_over_the_first_screen_once_it_is_revealed()
    {
        GameBoot.Boot(_host.Runtime);
        _host.Runtime.AddSystem(new ScriptedRun(new AppOptions { Overlay = SceneNames.CreditsOverlay }, null));
        SceneManager.LoadScene(SceneNames.Title);
        // Half a second in, the title is not yet revealed, so the overlay must still be waiting.
        _host.Step(0.5f);
        Assert.False(SceneManager.IsLoaded(SceneNames.CreditsOverlay));
        Assert.True(_host.StepUntil(() => SceneManager.IsLoaded(SceneNames.CreditsOverlay), 3f));
        // Single also fails if the overlay was opened twice or over a second owner.
        Assert.IsType<UI_TitleScreen>(GlobalUIController.overlayOwnerStack.Single());
    }
}
