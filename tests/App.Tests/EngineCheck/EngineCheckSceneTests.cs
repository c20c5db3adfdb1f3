using System.Numerics;
using BingoTrails.App.EngineCheck;
using BingoTrails.Engine;

namespace BingoTrails.App.Tests.EngineCheck;

[Collection("App")]
public sealed class EngineCheckSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(assetsPath: Path.Combine(AppContext.BaseDirectory, "assets"));
    private readonly EngineCheckPanel _panel;

    public EngineCheckSceneTests()
    {
        SceneCatalog.RegisterAll(_host.Runtime);
        SceneManager.LoadScene(EngineCheckScene.Name);
        _host.Frame();
        _panel = SceneObject.FindObjectOfType<EngineCheckPanel>()!;
    }

    public void Dispose() => _host.Dispose();

    private Vector2 ButtonCentre => new EngineCheckLayout(540, 960).Button.Center;

    [Fact]
    public void TheSceneHasItsFontsPictureAndSound()
    {
        Assert.NotNull(_panel.Font);
        Assert.NotNull(_panel.BoldFont);
        Assert.Equal((256, 256), (_panel.Ball!.Width, _panel.Ball.Height));
        Assert.NotNull(_panel.Click);
    }

    [Fact]
    public void ItDrawsAllThreeScriptsTheBallAndTheButton()
    {
        var list = _host.Runtime.LastRenderList;
        var texts = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!).ToList();
        Assert.Contains("Bingo Trails", texts);
        Assert.Contains(texts, t => t.Contains("Бинго"));
        Assert.Contains(texts, t => t.Contains("빙고"));
        Assert.Contains("Click me", texts);
        Assert.Contains(list.Commands.ToArray(), c => c.Kind == DrawKind.Triangles && c.Texture == _panel.Ball);
    }

    [Fact]
    public void AClickOnTheButtonChangesItAndOnlyThere()
    {
        _host.PressAt(ButtonCentre + new Vector2(0, 200));
        Assert.Equal(0, _panel.Presses);

        _host.PressAt(ButtonCentre);
        Assert.Equal(1, _panel.Presses);
        Assert.Equal("Clicked × 1", _panel.ButtonLabel);
        Assert.Contains(_host.Runtime.LastRenderList.Commands.ToArray(), c => c.Text == "Clicked × 1");

        // Holding the button down is one press, not one a frame.
        _host.Runtime.Input.SetButton(0, true);
        _host.Step(0.2f);
        _host.Runtime.Input.SetButton(0, false);
        _host.Frame();
        Assert.Equal(2, _panel.Presses);
    }

    [Fact]
    public void APointerOutsideTheViewPressesNothing()
    {
        _host.Runtime.Input.PointerPresent = false;
        _host.PressAt(ButtonCentre);
        Assert.Equal(0, _panel.Presses);
    }

    [Fact]
    public void EscapeQuits()
    {
        _host.PressKey(KeyCode.Escape);
        Assert.True(_host.Platform.QuitCalled);
    }
}
