using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class KeyboardFocusTests : EngineTestBase
{
    // A page of six controls (y up): a row of three at the top, two below the first two, one wide at the bottom.
    //   0 1 2
    //   3 4
    //   5 5 5
    private static readonly Rect[] Page =
    {
        new(0, 800, 100, 60), new(200, 800, 100, 60), new(400, 800, 100, 60),
        new(0, 600, 100, 60), new(200, 610, 100, 60),
        new(0, 300, 500, 60),
    };

    [Theory]
    [InlineData(0, "right", 1)]
    [InlineData(1, "right", 2)]
    [InlineData(2, "right", 2)] // the row's end: no jump to the next row
    [InlineData(0, "down", 3)]
    [InlineData(1, "down", 4)]
    [InlineData(2, "down", 4)] // nothing straight below: the nearest below, not the far wide one
    [InlineData(4, "up", 1)]
    [InlineData(4, "left", 3)]
    [InlineData(3, "down", 5)]
    [InlineData(5, "up", 4)] // the wide control's centre lies under 4
    [InlineData(0, "up", 0)]
    [InlineData(-1, "down", 0)] // nothing focused yet: the first in reading order
    public void Arrows_move_to_the_nearest_control_that_way_and_stop_at_the_edge(int from, string way, int expected)
    {
        var dir = way switch { "up" => Vector2.UnitY, "down" => -Vector2.UnitY, "left" => -Vector2.UnitX, _ => Vector2.UnitX };
        Assert.Equal(expected, FocusNavigator.Move(Page, from, dir));
    }

    [Fact]
    public void Tab_reads_rows_from_the_top_left_to_right_and_wraps_both_ways()
    {
        // 4 sits 10 higher than 3 but in the same row; listed out of order on purpose.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, FocusNavigator.ReadingOrder(Page));
        var shuffled = new[] { Page[5], Page[4], Page[0], Page[3], Page[2], Page[1] };
        Assert.Equal(new[] { 2, 5, 4, 3, 1, 0 }, FocusNavigator.ReadingOrder(shuffled));
        Assert.Equal(4, FocusNavigator.Next(Page, 3, backwards: false));
        Assert.Equal(0, FocusNavigator.Next(Page, 5, backwards: false));
        Assert.Equal(5, FocusNavigator.Next(Page, 0, backwards: true));
        Assert.Equal(-1, FocusNavigator.Next(Array.Empty<Rect>(), -1, backwards: false));
    }

    private void Key(KeyCode key) => Host.PressKey(key);

    [Fact]
    public void Focus_skips_hidden_disabled_and_covered_controls_presses_on_enter_and_follows_the_top_page()
    {
        var page = UiKit.Canvas("Page", 10);
        var a = UiKit.Button("A", page.Transform, 20, 800, 200, 80);
        var off = UiKit.Button("Off", page.Transform, 300, 800, 200, 80);
        off.Interactable = false;
        var hidden = UiKit.Button("Hidden", page.Transform, 20, 600, 200, 80);
        hidden.SceneObject.SetActive(false);
        var covered = UiKit.Button("Covered", page.Transform, 300, 600, 200, 80);
        var b = UiKit.Button("B", page.Transform, 20, 400, 200, 80);
        var cover = UiKit.Canvas("Cover", 20);
        UiKit.Image("Blocker", cover.Transform, 280, 580, 240, 120);
        int clicksA = 0, clicksB = 0;
        a.OnClick.AddListener(() => clicksA++);
        b.OnClick.AddListener(() => clicksB++);

        var focus = KeyboardFocus.Current!;
        var top = new List<SceneObject> { page.SceneObject };
        focus.TopPage = () => top;
        Host.Frame();
        Assert.Null(focus.Focused); // no ring for a mouse player until a key is used

        Key(KeyCode.Tab);
        Assert.Same(a, focus.Focused); // the first key only shows the focus
        Assert.Equal(0, clicksA);
        Key(KeyCode.Tab);
        Assert.Same(b, focus.Focused);
        Key(KeyCode.Tab);
        Assert.Same(a, focus.Focused);
        Key(KeyCode.RightArrow);
        Assert.Same(a, focus.Focused); // disabled Off is the only thing to the right
        Key(KeyCode.Return);
        Assert.Equal(1, clicksA);
        Key(KeyCode.DownArrow);
        Key(KeyCode.Space);
        Assert.Equal(1, clicksB);

        // The ring is the last thing drawn, around the focused control.
        var list = Host.Runtime.LastRenderList;
        var ring = UiKit.Bounds(list, list.Commands[^1]);
        Assert.True(ring.XMin < 20 && ring.YMin < 400 && ring.XMax > 220 && ring.YMax > 480, $"ring {ring} does not surround B");

        // An overlay opens: the focus moves onto it; it closes: back where it was on the page below.
        var overlay = UiKit.Canvas("Overlay", 30);
        var ok = UiKit.Button("Ok", overlay.Transform, 100, 100, 200, 80);
        top = new List<SceneObject> { overlay.SceneObject };
        Host.Frame();
        Assert.Same(ok, focus.Focused);
        SceneObject.Destroy(overlay.SceneObject);
        top = new List<SceneObject> { page.SceneObject };
        Host.Frame();
        Host.Frame();
        Assert.Same(b, focus.Focused);

        // A mouse press hides the ring; the page becomes pressable again by keys only after a key.
        Host.PressAt(new Vector2(600, 10));
        Assert.Null(focus.Focused);
        Key(KeyCode.Return);
        Assert.Equal(1, clicksB);
        Assert.NotNull(focus.Focused);
    }

    [Fact]
    public void Focus_scrolls_a_control_of_a_scroll_view_into_view()
    {
        var canvas = UiKit.Canvas("Page", 10);
        var view = UiKit.Image("View", canvas.Transform, 20, 100, 500, 400).RectTransform;
        view.SceneObject.AddComponent<RectMask2D>();
        var content = UiKit.Rect("Content", view, 0, -1200, 500, 1600);
        var buttons = new List<Button>();
        for (int i = 0; i < 8; i++) buttons.Add(UiKit.Button("Item" + i, content, 150, 1450 - i * 200, 200, 100));
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Inertia = false;
        var focus = KeyboardFocus.Current!;
        focus.TopPage = () => new[] { canvas.SceneObject };
        Host.Frame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        Key(KeyCode.DownArrow);
        Assert.Same(buttons[0], focus.Focused);
        for (int i = 1; i < 8; i++) Key(KeyCode.DownArrow);
        Assert.Same(buttons[7], focus.Focused);
        var r = KeyboardFocus.ScreenRect(buttons[7].SceneObject.RectTransform!, buttons[7])!.Value;
        Assert.True(r.YMin >= 100 - 0.5f && r.YMax <= 500 + 0.5f, $"the last item {r} is not inside the view");
        Assert.True(scroll.VerticalNormalizedPosition < 0.05f);
    }

    [Theory]
    [InlineData(5, "Start")] // covered while the page settles: the focus waits for it
    [InlineData(KeyboardFocus.StartingWaitFrames + 5, "First")] // covered for good: the page is not left without a focus
    public void A_new_page_waits_a_little_for_its_starting_control_to_come_clear(int coveredFrames, string expected)
    {
        var page = UiKit.Canvas("Page", 10);
        UiKit.Button("First", page.Transform, 20, 800, 200, 80);
        var start = UiKit.Button("Start", page.Transform, 20, 200, 200, 80);
        var cover = UiKit.Canvas("Cover", 20);
        UiKit.Image("Blocker", cover.Transform, 0, 180, 240, 120);
        var focus = KeyboardFocus.Current!;
        var top = new List<SceneObject> { page.SceneObject };
        focus.TopPage = () => top;
        focus.StartingControl = _ => start;

        Key(KeyCode.Tab);
        for (int i = 0; i < coveredFrames; i++) Host.Frame();
        cover.SceneObject.SetActive(false);
        Host.Frame();

        Assert.Equal(expected, focus.Focused?.SceneObject.Name);
    }
}
