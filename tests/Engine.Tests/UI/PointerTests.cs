/*
 * Tests which object a pointer press reaches and which events that object then receives. The
 * constructor sets up a canvas with a Play button at screen (100, 100) to (300, 180) and counts
 * its clicks in _clicks, so tests start from zero clicks. Input goes in through Host.Press by
 * object name, Host.PressAt by screen point, or the runtime's input state followed by Host.Frame
 * when the held state matters. EventSystem.Raycast is called directly where the test concerns the
 * target alone. Recorder and Consumer are handlers that note what arrives.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class PointerTests : EngineTestBase
{
    /// <summary>
    /// Notes pointer events in order of arrival, so one comparison covers both which events came
    /// and their sequence.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Calls = new();
        public void OnPointerDown(PointerEventData e) => Calls.Add("down");
        public void OnPointerUp(PointerEventData e) => Calls.Add("up");
        public void OnPointerClick(PointerEventData e) => Calls.Add("click");
    }

    private readonly Canvas _canvas;
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _canvas = UiKit.Canvas();
        _button = UiKit.Button("Play", _canvas.Transform, 100, 100, 200, 80);
        _button.OnClick.AddListener(() => _clicks++);
        Host.Frame();
    }

    [Fact]
    public void Press_on_a_button_clicks_it_once_and_listeners_run_in_the_order_added()
    {
        var order = new List<int>();
        _button.OnClick.AddListener(() => order.Add(1));
        // The exception must not stop the listeners after it or escape from the press; it goes to
        // the log. Capture therefore starts before the press.
        _button.OnClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        _button.OnClick.AddListener(() => order.Add(3));
        var log = Log.StartCapture();
        Host.Press("Play");
        Assert.Equal(1, _clicks);
        Assert.Equal(new[] { 1, 3 }, order);
        Assert.Contains(log, l => l.Contains("broken listener"));
    }

    [Fact]
    public void A_press_while_the_pointer_is_off_the_view_presses_nothing()
    {
        // The press is dropped while the pointer is absent, and the second press shows that
        // nothing of it lingers.
        Host.Runtime.Input.PointerPresent = false;
        Host.Press("Play");
        Assert.Equal(0, _clicks);
        Host.Runtime.Input.PointerPresent = true;
        Host.Press("Play");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Panel_drawn_over_a_button_takes_the_press_until_it_stops_blocking()
    {
        // The cover is a later sibling of the button, so it is drawn on top and takes the hit at
        // (150, 140), which lies within the button.
        var cover = UiKit.Image("Cover", _canvas.Transform, 0, 0, 540, 960);
        var group = cover.SceneObject.AddComponent<CanvasGroup>();
        Host.PressAt(new Vector2(150, 140));
        Assert.Equal(0, _clicks);
        Assert.Same(cover.SceneObject, EventSystem.Current!.Raycast(new Vector2(150, 140)));

        // The cover is let through in three ways in turn: a group that does not block, an image
        // that is no raycast target, and an inactive object. The previous setting is restored
        // before the next, so each click has a single cause.
        group.BlocksRaycasts = false;
        Host.PressAt(new Vector2(150, 140));
        Assert.Equal(1, _clicks);

        group.BlocksRaycasts = true;
        cover.RaycastTarget = false;
        Host.PressAt(new Vector2(150, 140));
        Assert.Equal(2, _clicks);

        cover.RaycastTarget = true;
        cover.SceneObject.SetActive(false);
        Host.PressAt(new Vector2(150, 140));
        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void Button_that_is_not_interactable_does_not_fire_but_still_blocks_what_is_beneath()
    {
        var below = new SceneObject("below").AddComponent<BoxCollider2D>();
        // The collider is large enough to lie under the button as well, so the recorder would fire
        // if a disabled button let the press through.
        below.Size = new Vector2(100, 100);
        var rec = below.SceneObject.AddComponent<Recorder>();
        UiKit.Camera();
        _button.Interactable = false;
        Host.Press("Play");
        Assert.Equal(0, _clicks);
        Assert.Empty(rec.Calls);
        Assert.Equal(_button.DisabledColor, _button.TargetGraphic!.Tint);

        _button.Interactable = true;
        var group = _canvas.SceneObject.AddComponent<CanvasGroup>();
        // The button's own flag is true again here, and the group on its ancestor is what makes
        // IsInteractable false.
        group.Interactable = false;
        Host.Press("Play");
        Assert.Equal(0, _clicks);
        Assert.False(_button.IsInteractable());
        Assert.Empty(rec.Calls);
    }

    [Fact]
    public void Pressed_tint_shows_while_held_and_clears_on_release()
    {
        // The press is made by hand, with a frame between button down and button up, so that the
        // tint can be read while the button is held.
        Host.MovePointer(Host.ScreenPointOf(_button.SceneObject));
        Host.Runtime.Input.SetButton(0, true);
        Host.Frame();
        Assert.True(_button.IsPressed);
        Assert.Equal(_button.PressedColor, _button.TargetGraphic!.Tint);
        Host.Runtime.Input.SetButton(0, false);
        Host.Frame();
        Assert.Equal(_button.NormalColor, _button.TargetGraphic.Tint);
        _button.Interactable = false;
        // The disabled tint is applied as soon as the property is set, with no frame in between.
        Assert.Equal(_button.DisabledColor, _button.TargetGraphic.Tint);
        // Switching the control off hands its graphic back untinted.
        _button.Enabled = false;
        Assert.Equal(Color.White, _button.TargetGraphic.Tint);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_with_a_handler()
    {
        var card = UiKit.Image("Card", _canvas.Transform, 300, 300, 200, 200);
        var rec = card.SceneObject.AddComponent<Recorder>();
        var label = UiKit.Image("Label", card.Transform, 10, 10, 50, 50);
        Host.Press("Label");
        Assert.Equal(new[] { "down", "up", "click" }, rec.Calls);
        // The raycast returns the label itself, while the events went to the card above it: hit
        // testing and the choice of handler are separate steps.
        Assert.Same(label.SceneObject, EventSystem.Current!.Raycast(new Vector2(320, 320)));
    }

    [Fact]
    public void Click_needs_the_release_on_the_same_handler()
    {
        // The pointer goes down on Play and comes up on Other. Play's pressed state still has to
        // clear, although it gets no click.
        var other = UiKit.Button("Other", _canvas.Transform, 100, 400, 200, 80);
        Host.Runtime.Input.MousePosition = new Vector2(150, 140);
        Host.Runtime.Input.SetButton(0, true);
        Host.Frame();
        Host.Runtime.Input.MousePosition = Host.ScreenPointOf(other.SceneObject);
        Host.Runtime.Input.SetButton(0, false);
        Host.Frame();
        Assert.Equal(0, _clicks);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void Higher_sorting_overlay_canvas_is_hit_first_whatever_the_hierarchy()
    {
        var top = UiKit.Canvas("Top", sortingOrder: 5);
        var popup = UiKit.Image("Popup", top.Transform, 0, 0, 540, 960);
        // Created last but sorted at -1, this canvas stays behind the button's, so creation order
        // does not decide the hit.
        var back = UiKit.Canvas("Back", sortingOrder: -1);
        UiKit.Image("Backdrop", back.Transform, 0, 0, 540, 960);
        Assert.Same(popup.SceneObject, EventSystem.Current!.Raycast(new Vector2(150, 140)));
        // The popup drops below both other canvases at once, without a frame, and the button's
        // canvas is in front again.
        top.SortingOrder = -2;
        Assert.Same(_button.SceneObject, EventSystem.Current.Raycast(new Vector2(150, 140)));
    }

    [Fact]
    public void World_collider_takes_the_press_through_the_camera_when_no_ui_is_hit()
    {
        UiKit.Camera(5f);
        var cell = new SceneObject("Cell");
        cell.Transform.LocalPosition = new Vector3(1, -2, 0);
        cell.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var rec = cell.AddComponent<Recorder>();
        var screen = Host.ScreenPointOf(cell);
        // At 96 pixels per world unit, (1, -2) lies 96 right of and 192 below the screen centre
        // (270, 480).
        Assert.Equal(new Vector2(270 + 96, 480 - 192), screen);
        Host.Press("Cell");
        Assert.Equal(new[] { "down", "up", "click" }, rec.Calls);

        // The same point under a UI image goes to the UI instead.
        UiKit.Image("Hud", _canvas.Transform, 0, 0, 540, 400);
        // The image covers the screen up to y = 400 and so the cell at y = 288. The recorder is
        // emptied first so that old calls do not hide the result.
        rec.Calls.Clear();
        Host.Press("Cell");
        Assert.Empty(rec.Calls);
    }

    [Fact]
    public void Overlapping_colliders_go_by_sorting_layer_then_order()
    {
        UiKit.Camera();
        // Makes colliders that share one spot at the world origin, which is the screen centre, so
        // that sorting alone decides between them.
        SceneObject Make(string name, string layer, int order)
        {
            var o = new SceneObject(name);
            o.AddComponent<BoxCollider2D>();
            var r = o.AddComponent<SpriteRenderer>();
            r.SortingLayerName = layer;
            r.SortingOrder = order;
            return o;
        }
        var a = Make("a", "Cards", 10);
        var b = Make("b", "Foreground", 0);
        Make("c", "Cards", 11);
        var centre = new Vector2(270, 480);
        // The layer is compared before the order: b wins with order 0 against 10 and 11 because
        // Foreground lies above Cards. With b gone, c beats a by 11 to 10.
        Assert.Same(b, EventSystem.Current!.Raycast(centre));
        b.SetActive(false);
        Assert.Equal("c", EventSystem.Current.Raycast(centre)!.Name);
        a.GetComponent<SpriteRenderer>()!.SortingOrder = 12;
        Assert.Same(a, EventSystem.Current.Raycast(centre));
        a.Layer = 3;
        // Clears bit 3 of the mask. The camera no longer sees a, so a cannot be hit despite its
        // higher order.
        Camera.Main!.CullingMask = ~(1 << 3);
        Assert.Equal("c", EventSystem.Current.Raycast(centre)!.Name);
    }

    [Fact]
    public void Rect_mask_clips_raycasts_to_its_rect()
    {
        var view = UiKit.Rect("View", _canvas.Transform, 0, 500, 200, 100);
        view.SceneObject.AddComponent<RectMask2D>();
        // The item spans y 450 to 750 but the mask shows 500 to 600. The point at 480 is inside
        // the item and outside the mask, so it hits nothing.
        var item = UiKit.Image("Item", view, 0, -50, 200, 300);
        Assert.Same(item.SceneObject, EventSystem.Current!.Raycast(new Vector2(50, 550)));
        Assert.Null(EventSystem.Current.Raycast(new Vector2(50, 480)));
    }

    [Fact]
    public void Handler_that_uses_the_event_keeps_it_from_the_next_handler_on_the_object()
    {
        var o = UiKit.Image("Both", _canvas.Transform, 300, 600, 100, 100).SceneObject;
        // The consumer is added first and so receives the press first. Using the event withholds
        // that one from the recorder, but the later up and click still arrive.
        var first = o.AddComponent<Consumer>();
        var second = o.AddComponent<Recorder>();
        Host.Press("Both");
        Assert.Equal(1, first.Downs);
        Assert.Equal(new[] { "up", "click" }, second.Calls);
    }

    /// <summary>
    /// Handles the press alone and marks it used, leaving release and click to other handlers on
    /// the object.
    /// </summary>
    private sealed class Consumer : Component, IPointerDownHandler
    {
        public int Downs;
        public void OnPointerDown(PointerEventData e) { Downs++; e.Use(); }
    }

    [Fact]
    public void Press_by_name_reports_missing_and_inactive_objects()
    {
        // Pressing by name fails loudly for an object that is missing or inactive, and the message
        // tells the two apart, so a mistyped name cannot pass for a press that had no effect.
        var missing = Assert.Throws<InvalidOperationException>(() => Host.Press("Nope"));
        Assert.Contains("no such object", missing.Message);
        _button.SceneObject.SetActive(false);
        var inactive = Assert.Throws<InvalidOperationException>(() => Host.Press("Play"));
        Assert.Contains("inactive", inactive.Message);
        Assert.Equal(0, _clicks);
    }
}
