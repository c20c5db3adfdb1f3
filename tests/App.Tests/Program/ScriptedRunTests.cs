using BingoTrails.Engine;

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
}
