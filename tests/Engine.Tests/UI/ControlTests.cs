using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class ControlTests : EngineTestBase
{
    private readonly Canvas _canvas;

    public ControlTests() => _canvas = UiKit.Canvas();

    [Fact]
    public void Event_listeners_can_be_removed_and_a_clone_starts_with_none()
    {
        var button = UiKit.Button("B", _canvas.Transform, 0, 0, 100, 100);
        var calls = new List<string>();
        // Kept in a variable because removal needs a delegate equal to the one added.
        Action a = () => calls.Add("a");
        button.OnClick.AddListener(a);
        button.OnClick.AddListener(() => calls.Add("b"));
        button.OnClick.AddListener(a);
        button.OnClick.RemoveListener(a);
        button.OnClick.Invoke();
        // Removal takes out one registration, the last: dropping the first would give b, a, and
        // dropping both only b.
        Assert.Equal(new[] { "a", "b" }, calls);

        var copy = SceneObject.Instantiate(button.SceneObject, _canvas.Transform).GetComponent<Button>()!;
        Assert.NotSame(button.OnClick, copy.OnClick);
        Assert.Equal(0, copy.OnClick.ListenerCount);
        Assert.Equal(2, button.OnClick.ListenerCount);
        Assert.Same(copy.GetComponent<Image>(), copy.TargetGraphic);

        var slider = new SceneObject("S", _canvas.Transform, ui: true).AddComponent<Slider>();
        slider.OnValueChanged.AddListener(_ => { });
        Assert.Equal(0, SceneObject.Instantiate(slider).OnValueChanged.ListenerCount);
        button.OnClick.RemoveAllListeners();
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    /// <summary>
    /// Builds a slider whose track spans pixels 100 to 300 across. The slider sets the fill's
    /// anchors from its value, so the fill gets a zero SizeDelta to end exactly there; any size of
    /// its own would push its edge past the value.
    /// </summary>
    private Slider MakeSlider()
    {
        var root = UiKit.Image("Slider", _canvas.Transform, 100, 100, 200, 40);
        var slider = root.SceneObject.AddComponent<Slider>();
        var area = UiKit.Rect("Fill Area", root.Transform, 0, 0, 200, 40);
        var fill = new SceneObject("Fill", area, ui: true).RectTransform!;
        fill.SizeDelta = Vector2.Zero;
        fill.SceneObject.AddComponent<Image>();
        slider.FillRect = fill;
        var handle = new SceneObject("Handle", area, ui: true).RectTransform!;
        handle.SizeDelta = new Vector2(20, 0);
        slider.HandleRect = handle;
        return slider;
    }

    [Theory]
    [InlineData(0f, 10f, 5f, 5f)]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(0f, 10f, 11f, 10f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    public void Slider_value_is_clamped_to_its_range(float min, float max, float set, float expected)
    {
        var s = MakeSlider();
        s.MinValue = min;
        s.MaxValue = max;
        s.Value = set;
        Assert.Equal(expected, s.Value);
        // The fill's right anchor is the value's share of the range: 0 within -1 to 1 gives 0.5.
        Assert.Equal(s.NormalizedValue, s.FillRect!.AnchorMax.X, 5);
    }

    [Fact]
    public void Pressing_and_dragging_a_slider_sets_its_value_and_reports_each_change()
    {
        var s = MakeSlider();
        var values = new List<float>();
        s.OnValueChanged.AddListener(values.Add);
        Host.PressAt(new Vector2(150, 120));
        Assert.Equal(0.25f, s.Value, 4);
        // Four moves of 50 pixels reach 200, 250, 300 and 350. The last lies past the track's end,
        // so it clamps to 1 and, being no change, is not reported again.
        Host.Drag(new Vector2(150, 120), new Vector2(350, 120), 4);
        Assert.Equal(1f, s.Value);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, values.Select(v => MathF.Round(v, 4)));
        // The fill covers the track up to the value.
        Span<Vector2> c = stackalloc Vector2[4];
        s.FillRect!.GetWorldCorners(c);
        Assert.Equal(300f, c[2].X, 3);
        Assert.Equal(300f, s.HandleRect!.TransformPoint(Vector2.Zero).X, 3);
        s.Value = 0.5f;
        Assert.Equal(200f, s.HandleRect.TransformPoint(Vector2.Zero).X, 3);

        s.Interactable = false;
        // A press at 120 would give 0.1 if the slider were still interactable.
        Host.PressAt(new Vector2(120, 120));
        Assert.Equal(0.5f, s.Value);
        s.SetValueWithoutNotify(0.2f);
        // Four changes came from the pointer and one from assigning 0.5; the silent set adds none.
        Assert.Equal(5, values.Count);
        Assert.Equal(0.2f, s.Value);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_and_an_ignoring_group_starts_afresh()
    {
        var panel = UiKit.Image("Panel", _canvas.Transform, 0, 0, 100, 100);
        var child = UiKit.Image("Child", panel.Transform, 0, 0, 50, 50);
        var grand = UiKit.Image("Grand", child.Transform, 0, 0, 20, 20);
        panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var childGroup = child.SceneObject.AddComponent<CanvasGroup>();
        childGroup.Alpha = 0.5f;
        Host.Frame();
        // All three share the white texture and merge into one command: read each quad's first vertex.
        var list = Host.Runtime.LastRenderList;
        Assert.Equal(1, list.CommandCount);
        Assert.Equal(18, list.VertexCount);
        // The panel's 0.5 times the child's 0.5 gives 0.25, which the grandchild inherits, having
        // no group. Each quad has six vertices, hence indices 0, 6 and 12.
        Assert.Equal(new[] { 0.5f, 0.25f, 0.25f }, new[] { list.Vertices[0].Color.A, list.Vertices[6].Color.A, list.Vertices[12].Color.A });
        childGroup.IgnoreParentGroups = true;
        Host.Frame();
        // The list fetched before the second frame is read again, so this relies on the runtime
        // refilling the same object.
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f }, new[] { list.Vertices[0].Color.A, list.Vertices[6].Color.A, list.Vertices[12].Color.A });
    }

    /// <summary>
    /// Five glyphs at size 40 are exactly 100 wide. Eleven allow 100 / 5.5 = 18.18, so 18; with a
    /// minimum of 20 the text stays at 20 although it overflows. Three lines in a height of 60
    /// allow 60 / 3.6 = 16.67, so 16.
    /// </summary>
    [Theory]
    [InlineData("Hello", 100f, 100f, 10f, 40f, 40f)]
    [InlineData("Hello world", 100f, 100f, 10f, 40f, 18f)]
    [InlineData("Hello world", 100f, 100f, 20f, 40f, 20f)]
    [InlineData("A\nB\nC", 200f, 60f, 5f, 40f, 16f)]
    public void Best_fit_picks_the_largest_whole_size_that_fits(string text, float w, float h, float min, float max, float expected)
    {
        var t = UiKit.Rect("T", _canvas.Transform, 0, 0, w, h).SceneObject.AddComponent<Text>();
        t.Font = UiKit.TestFont();
        t.Value = text;
        t.Wrap = false;
        t.BestFit = true;
        t.MinSize = min;
        t.MaxSize = max;
        Assert.Equal(expected, t.EffectiveFontSize);
    }

    /// <summary>
    /// The hyphen counts with the piece before it: abcde- has 6 glyphs and abcdefghij 10, so the
    /// wider gives 10 * 4 = 40.
    /// </summary>
    [Theory]
    [InlineData("0123 012345678 01", true, 36f)] // the widest word at the smallest size: 9 glyphs of 4
    [InlineData("0123 012345678 01", false, 90f)] // without best fit, at the font size of 20
    [InlineData("abcde-abcdefghij", true, 40f)] // a hyphenated word may break after its hyphen
    [InlineData("0123\n01234567", true, 32f)]
    [InlineData("", true, 0f)]
    public void The_narrowest_wrap_is_the_widest_unbreakable_piece_at_the_smallest_size(string text, bool bestFit, float expected)
    {
        var t = UiKit.Rect("T", _canvas.Transform, 0, 0, 100, 50).SceneObject.AddComponent<Text>();
        t.Font = UiKit.TestFont();
        t.Value = text;
        t.FontSize = 20f;
        t.BestFit = bestFit;
        t.MinSize = 7.5f; // best fit takes whole sizes: 8 at the least
        t.MaxSize = 40f;
        Assert.Equal(expected, t.MinWrapWidth);
    }

    [Fact]
    public void Preferred_size_follows_the_font_size_wrapping_and_line_spacing()
    {
        var t = UiKit.Rect("T", _canvas.Transform, 0, 0, 100, 50).SceneObject.AddComponent<Text>();
        t.Font = UiKit.TestFont();
        t.FontSize = 20f;
        t.Value = "0123456789ABCDEF";
        Assert.Equal(160f, t.PreferredWidth);
        // Ten glyphs fit on a line of 100: two lines of 24.
        Assert.Equal(48f, t.PreferredHeight, 3);
        t.LineSpacing = 1.5f;
        Assert.Equal(72f, t.PreferredHeight, 3);
        t.Wrap = false;
        Assert.Equal(36f, t.PreferredHeight, 3);
        // With neither a font nor a default there is nothing to measure; once the static default
        // is set, it takes over.
        t.Font = null;
        Assert.Equal(0f, t.PreferredWidth);
        Text.DefaultFont = UiKit.TestFont();
        Assert.Equal(160f, t.PreferredWidth);
    }

    [Fact]
    public void Ui_text_draws_in_its_rect_with_the_fitted_size_and_tint()
    {
        var t = UiKit.Rect("T", _canvas.Transform, 10, 20, 100, 50).SceneObject.AddComponent<Text>();
        t.Font = UiKit.TestFont();
        t.Value = "Hi";
        t.Color = Color.Red;
        t.Alignment = TextAnchor.MiddleCenter;
        t.BestFit = true;
        t.MaxSize = 30;
        Host.Frame();
        var cmd = Host.Runtime.LastRenderList.Commands[0];
        Assert.Equal(DrawKind.Text, cmd.Kind);
        Assert.Equal(30f, cmd.FontSize);
        Assert.Equal(Color.Red, cmd.Color);
        // The text rect is in the element's own coordinates; its place on the screen is carried by
        // the transform.
        Assert.Equal(new Rect(0, 0, 100, 50), cmd.TextRect);
        Assert.Equal(new Vector2(10, 20), Vector2.Transform(Vector2.Zero, cmd.Transform));
        Assert.True(cmd.Wrap);
        // A longer text refits on the next frame: 20 glyphs of half an em on two lines of 100.
        t.Value = "0123456789 012345678";
        Host.Frame();
        // At 21 the ten-glyph word would be 105 wide; at 20 it fills the line, and two lines take
        // 48 of the 50 in height.
        Assert.Equal(20f, Host.Runtime.LastRenderList.Commands[0].FontSize);
        // A word is never split between lines to fit: one of 20 glyphs must fit a line of 100 by itself.
        t.Value = "01234567890123456789";
        Host.Frame();
        Assert.Equal(10f, Host.Runtime.LastRenderList.Commands[0].FontSize);
    }

    [Fact]
    public void World_space_canvas_takes_presses_through_the_main_camera()
    {
        UiKit.Camera(5f);
        var world = UiKit.Canvas("WorldCanvas");
        world.RenderMode = RenderMode.WorldSpace;
        world.RectTransform.SizeDelta = new Vector2(200, 100);
        // The canvas shrinks to 2 by 1 world units, or 192 by 96 pixels through this camera, so
        // the press 100 pixels right of its centre misses by 4.
        world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        world.Transform.LocalPosition = new Vector3(1, 1, 0);
        var button = UiKit.Button("Sign", world.Transform, 0, 0, 100, 100);
        // Stretched over the canvas, the button has its centre at world 1, 1, which is 96 pixels
        // right of and above the screen's middle.
        button.RectTransform.Stretch();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var p = Host.ScreenPointOf(button.SceneObject);
        Assert.Equal(new Vector2(270 + 96, 480 + 96), p, new Vec2Comparer(0.01f));
        Host.Press("Sign");
        Assert.Equal(1, clicks);
        Host.PressAt(new Vector2(270 + 96 + 100, 480 + 96));
        Assert.Equal(1, clicks);
    }
}
