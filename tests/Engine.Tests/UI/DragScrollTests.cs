/*
 * Tests how the event system turns pointer movement into a drag, and how ScrollRect and
 * GridLayoutGroup respond to drags, the wheel and direct positioning. The ScrollView helper builds
 * the view, its mask and a grid of images, and most tests then run a frame and send input to the
 * view. Content moves up as its anchored y grows, while the normalised position falls from 1 at
 * the top to 0 at the bottom. The canvas has no scaler, so a pixel of pointer movement equals a
 * unit of content movement.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class DragScrollTests : EngineTestBase
{
    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Calls = new();
        public Vector2 Moved;
        public void OnBeginDrag(PointerEventData e) => Calls.Add("begin");
        /// <summary>
        /// Repeated drag calls collapse into one entry, so the expected list does not depend on the
        /// number of steps. Reading the last entry needs OnBeginDrag to have run first; on an empty
        /// list it would throw.
        /// </summary>
        public void OnDrag(PointerEventData e) { Moved += e.Delta; if (Calls[^1] != "drag") Calls.Add("drag"); }
        public void OnEndDrag(PointerEventData e) => Calls.Add("end");
    }

    private readonly Canvas _canvas;

    public DragScrollTests() => _canvas = UiKit.Canvas();

    [Theory]
    [InlineData(10f, 9f, false)]
    [InlineData(10f, 11f, true)]
    [InlineData(30f, 25f, false)]
    [InlineData(30f, 31f, true)]
    public void Drag_starts_only_past_the_threshold_and_then_cancels_the_click(float threshold, float distance, bool drags)
    {
        EventSystem.Current!.DragThreshold = threshold;
        // The button fills the screen, so the release lands on it in all the rows. A missing click
        // is then due to the drag, not to leaving the button.
        var button = UiKit.Button("Item", _canvas.Transform, 0, 0, 540, 960);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The recorder sits on the canvas, an ancestor of the button, so drag events have to
        // bubble up to reach it while the button handles the press.
        var rec = _canvas.SceneObject.AddComponent<DragRecorder>();
        Host.Drag(new Vector2(100, 100), new Vector2(100, 100 + distance), 4);
        if (drags)
        {
            Assert.Equal(new[] { "begin", "drag", "end" }, rec.Calls);
            Assert.Equal(0, clicks);
            Assert.False(button.IsPressed);
        }
        else
        {
            Assert.Empty(rec.Calls);
            Assert.Equal(1, clicks);
        }
    }

    /// <summary>
    /// The view covers screen (20, 100) to (520, 500). Content hangs from its top edge, so growing
    /// taller extends it downwards. Inertia is off by default, so positions after a drag are exact.
    /// </summary>
    private (ScrollRect Scroll, RectTransform Content) ScrollView(int items, bool inertia = false)
    {
        var view = UiKit.Image("View", _canvas.Transform, 20, 100, 500, 400).RectTransform;
        view.SceneObject.AddComponent<RectMask2D>();
        var content = new SceneObject("Content", view, ui: true).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 0);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(0, 50);
        grid.Padding = new RectOffset(0, 0, 25, 25);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 5;
        // The grid writes the content's height from its rows, replacing the zero in SizeDelta. The
        // 10 by 10 size given to the items below is likewise overridden by the cell size.
        grid.FitHeight = true;
        for (int i = 0; i < items; i++) UiKit.Image("Item" + i, content, 0, 0, 10, 10);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Inertia = inertia;
        return (scroll, content);
    }

    [Fact]
    public void Grid_sizes_the_content_and_the_view_starts_at_the_top()
    {
        // 5 columns, 16 items: 4 rows of 100 with 3 gaps of 50 and 25 padding above and below = 600.
        var (scroll, content) = ScrollView(16);
        Host.Frame();
        Assert.Equal(600f, content.Size.Y);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // Index 6 in five columns is row 1, column 1, so its left edge is the view's 20 plus one
        // cell of 100.
        var item = SceneObject.Find("Item6")!.RectTransform!;
        Span<Vector2> c = stackalloc Vector2[4];
        item.GetWorldCorners(c);
        // Second row, second column: from the view's top (500) down 25 + 100 + 50.
        Assert.Equal(new Vector2(120, 225), c[0]);
        Assert.Equal(new Vector2(220, 325), c[2]);
    }

    [Fact]
    public void Wheel_moves_the_content_and_stops_at_the_ends()
    {
        var (scroll, content) = ScrollView(16);
        var values = new List<float>();
        scroll.OnValueChanged.AddListener(values.Add);
        Host.Frame();
        // One wheel unit moves the content 40, so -2 gives 80. The travel is 600 - 400 = 200, and
        // 1 - 80 / 200 = 0.6.
        Host.Scroll(new Vector2(200, 300), -2f);
        Assert.Equal(80f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0.6f, scroll.VerticalNormalizedPosition, 4);
        Host.Scroll(new Vector2(200, 300), -10f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Assert.Equal(200f, content.AnchoredPosition.Y, 3);
        Host.Scroll(new Vector2(200, 300), 100f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // The listener was added before the first frame, so this also shows that laying out the
        // grid reports no change.
        Assert.Equal(new[] { 0.6f, 0f, 1f }, values.Select(v => MathF.Round(v, 4)));
        // The wheel outside the view does nothing.
        Host.Scroll(new Vector2(10, 10), -2f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Drag_moves_the_content_with_the_pointer_and_is_clamped()
    {
        var (scroll, content) = ScrollView(16);
        Host.Frame();
        Host.Drag(new Vector2(200, 150), new Vector2(200, 250), 5);
        // The content moves the full 100 pixels: the distance covered before the drag threshold
        // was passed is not lost.
        Assert.Equal(100f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 4);
        // This asks for 300 more with 100 of travel left, so it stops at the bottom. The drag back
        // by 340 likewise stops at the top.
        Host.Drag(new Vector2(200, 150), new Vector2(200, 450), 5);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Host.Drag(new Vector2(200, 450), new Vector2(200, 110), 5);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void After_a_drag_the_content_glides_on_and_slows_to_a_stop()
    {
        // Forty items make 8 rows and a height of 1200, so there are 800 units of travel and the
        // 100 unit drag leaves room to glide.
        var (scroll, _) = ScrollView(40, inertia: true);
        Host.Frame();
        Host.Drag(new Vector2(200, 150), new Vector2(200, 250), 5);
        float released = scroll.VerticalNormalizedPosition;
        Assert.True(scroll.Velocity > 0f);
        Host.Step(6f);
        Assert.True(scroll.VerticalNormalizedPosition < released);
        // The speed must reach exactly zero and not merely become small, so that the content
        // stands still in the half second that follows.
        Assert.Equal(0f, scroll.Velocity);
        float rest = scroll.VerticalNormalizedPosition;
        Host.Step(0.5f);
        Assert.Equal(rest, scroll.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(0f, 200f)]
    [InlineData(0.25f, 150f)]
    [InlineData(1f, 0f)]
    [InlineData(-3f, 200f)]
    [InlineData(7f, 0f)]
    public void Normalised_position_can_be_set_and_is_clamped(float set, float contentY)
    {
        var (scroll, content) = ScrollView(16);
        // No frame has run yet, so the setter has to work with the grid's height of 600 already:
        // 0.25 gives 200 * (1 - 0.25) = 150.
        scroll.VerticalNormalizedPosition = set;
        Assert.Equal(contentY, content.AnchoredPosition.Y, 3);
        Assert.Equal(Math.Clamp(set, 0f, 1f), scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        // One row is 25 + 100 + 25 = 150 high in a view of 400. There is no travel, and the
        // position reads 1.
        var (scroll, content) = ScrollView(3);
        Host.Frame();
        Host.Scroll(new Vector2(200, 300), -3f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Dragging_from_a_button_inside_the_view_scrolls_instead_of_clicking()
    {
        var (scroll, content) = ScrollView(16);
        // The button handles presses but not drags, so the drag goes on up to the ScrollRect while
        // the click is dropped.
        var button = content.Find("Item0")!.SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Host.Frame();
        var p = Host.ScreenPointOf(button.SceneObject);
        Host.Drag(p, p + new Vector2(0, 60), 3);
        Assert.Equal(0, clicks);
        Assert.Equal(60f, content.AnchoredPosition.Y, 3);
        // The point is looked up again because the scroll carried the item's centre from y = 425
        // to y = 485.
        Host.PressAt(Host.ScreenPointOf(button.SceneObject));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Grid_lays_out_only_active_children_in_sibling_order()
    {
        var (_, content) = ScrollView(7);
        content.Find("Item1")!.SceneObject.SetActive(false);
        content.Find("Item6")!.SetAsFirstSibling();
        Host.Frame();
        // The order is now 6, 0, 2, 3, 4, 5: the inactive Item1 leaves no gap, and Item5 as the
        // sixth starts the second row, one cell and one gap lower.
        Assert.Equal(Vector2.Zero, Local("Item6"));
        Assert.Equal(new Vector2(100, 0), Local("Item0"));
        Assert.Equal(new Vector2(200, 0), Local("Item2"));
        Assert.Equal(new Vector2(0, -150), Local("Item5"));
        // Two rows: 25 + 100 + 50 + 100 + 25.
        Assert.Equal(300f, content.Size.Y);

        // Measures an item's lower left corner from the content's top left. A first-row item lies
        // 25 of padding and 100 of cell below the top, so adding 125 makes that row zero.
        Vector2 Local(string name)
        {
            var rt = content.Find(name)!.SceneObject.RectTransform!;
            var min = rt.TransformPoint(rt.LocalRect.Min) - content.TransformPoint(new Vector2(content.LocalRect.XMin, content.LocalRect.YMax));
            return min + new Vector2(0, 125);
        }
    }
}
