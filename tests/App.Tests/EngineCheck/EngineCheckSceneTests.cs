/*
 * Runs the engine check scene in a headless host and checks what it loads, draws and does on
 * input. The constructor registers the scenes, loads this one and runs a frame, then keeps the
 * button and its parts for the tests. Each test moves time or input through the host and reads the
 * result from the components or from the last render list. xUnit builds a new instance for each
 * test, so every test starts with its own host and an unpressed button.
 */
using System.Numerics;
using BingoTrails.App.EngineCheck;
using BingoTrails.Engine;

namespace BingoTrails.App.Tests.EngineCheck;

[Collection("App")]
public sealed class EngineCheckSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(assetsPath: Path.Combine(AppContext.BaseDirectory, "assets"));
    private readonly SceneObject _button;
    private readonly ClickCounter _counter;
    private readonly Image _face;
    private readonly Text _label;

    public EngineCheckSceneTests()
    {
        SceneCatalog.RegisterAll(_host.Runtime);
        SceneManager.LoadScene(EngineCheckScene.Name);
        // This frame must come before the tests read the render list: the drawing test runs no
        // frame of its own.
        _host.Frame();
        _button = SceneObject.Find(EngineCheckScene.ButtonName)!;
        _counter = _button.GetComponent<ClickCounter>()!;
        _face = _counter.Face!;
        _label = _counter.Label!;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Read again on each use, so it shows the latest frame and not the one the constructor ran.
    /// </summary>
    private DrawCommand[] Commands => _host.Runtime.LastRenderList.Commands.ToArray();
    private List<string> Texts => Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!).ToList();
    private Image Ball => SceneObject.Find("Ball")!.GetComponent<Image>()!;

    [Fact]
    public void TheSceneHasItsFontsPictureAndSound()
    {
        var main = Text.DefaultFont;
        var bold = SceneObject.Find("Title")!.GetComponent<Text>()!.Font;
        Assert.NotNull(main);
        Assert.NotNull(bold);
        Assert.NotSame(main, bold);
        Assert.Equal((256, 256), (Ball.Sprite!.Texture.Width, Ball.Sprite.Texture.Height));
        // The pattern fails on a missing clip as well as on an empty one.
        Assert.True(_button.GetComponent<AudioSource>()!.Clip is { SampleFrames: > 0 });
    }

    [Fact]
    public void ItDrawsAllThreeScriptsTheBallTheButtonAndTheStatus()
    {
        var texts = Texts;
        Assert.Contains(EngineCheckScene.Title, texts);
        Assert.Contains(EngineCheckScene.Cyrillic, texts);
        Assert.Contains(EngineCheckScene.Hangul, texts);
        Assert.Contains("Click me", texts);
        Assert.Contains("Engine check · 540×960 · no sound device", texts);
        Assert.Contains(Commands, c => c.Kind == DrawKind.Triangles && c.Texture == Ball.Sprite!.Texture);
    }

    [Fact]
    public void TheBallSwaysBothWaysWithoutStopping()
    {
        var angles = new List<float>();
        // Two full swings, each read over its own 3.2 s.
        for (int i = 0; i < 64; i++)
        {
            _host.Step(0.1f);
            angles.Add(Ball.Transform.LocalRotationZ);
        }
        Assert.All(angles, a => Assert.InRange(a, -20.01f, 20.01f));
        // Samples 0.1 s apart can miss the peak, so 15 is enough although the limit is 20. A ball
        // that stopped after its first swing would pass here and fail on the second 32 samples.
        Assert.True(angles[..32].Max() > 15f && angles[..32].Min() < -15f);
        Assert.True(angles[32..].Max() > 15f && angles[32..].Min() < -15f);
    }

    [Fact]
    public void AClickOnTheButtonChangesItAndAPressElsewhereDoesNot()
    {
        var source = _button.GetComponent<AudioSource>()!;
        // The miss comes first, while label, colour and sound count still have their starting
        // values, so any reaction to it would show.
        _host.PressAt(_host.ScreenPointOf(_button) + new Vector2(0, 200));
        Assert.Equal(("Click me", ClickCounter.Idle, 0), (_label.Value, _face.Color, source.OneShotCount));

        _host.Press(EngineCheckScene.ButtonName);
        Assert.Equal(("Clicked × 1", ClickCounter.Clicked, 1), (_label.Value, _face.Color, source.OneShotCount));
        Assert.Contains("Clicked × 1", Texts);
        // The colour is looked for in the drawn vertices too, since the field could change without
        // reaching the picture.
        var vertices = _host.Runtime.LastRenderList.Vertices.ToArray();
        Assert.Contains(vertices, v => v.Color == ClickCounter.Clicked);

        // Holding the button down is one click, not one a frame.
        _host.MovePointer(_host.ScreenPointOf(_button));
        // The button is set directly so that it stays down for the whole 0.2 s. A click counted on
        // each frame would take the label past 2, and the second click turns the face back to
        // idle.
        _host.Runtime.Input.SetButton(0, true);
        _host.Step(0.2f);
        _host.Runtime.Input.SetButton(0, false);
        _host.Frame();
        Assert.Equal(("Clicked × 2", ClickCounter.Idle), (_label.Value, _face.Color));
    }

    /// <summary>
    /// Each row lies 5 outside one edge of the 540×960 view: left, right, then the two ends of the
    /// height.
    /// </summary>
    [Theory]
    [InlineData(-5f, 190f)]
    [InlineData(545f, 190f)]
    [InlineData(270f, -5f)]
    [InlineData(270f, 965f)]
    public void APressOutsideTheViewPressesNothing(float x, float y)
    {
        _host.PressAt(new Vector2(x, y));
        Assert.Equal(0, _counter.Presses);
    }

    [Fact]
    public void EscapeQuits()
    {
        _host.PressKey(KeyCode.Escape);
        // The headless platform only records the quit, so the test can go on and check it.
        Assert.True(_host.Platform.QuitCalled);
    }
}
