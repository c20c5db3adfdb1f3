/*
 * Checks how canvases size their root and how rects inside it turn into screen pixels. The
 * headless screen starts at 540 by 960 and the scaler's reference is 1080 by 1920, so a scaled
 * canvas starts at factor 0.5; without a scaler one unit is one pixel. Tests change the screen,
 * scaler or anchors and read positions back through TransformPoint or GetWorldCorners. The camera
 * cases show 5 world units above and below the centre, which makes 96 pixels per unit.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class CanvasLayoutTests : EngineTestBase
{
    [Fact]
    public void Scaler_at_half_the_reference_gives_scale_one_half_and_a_reference_sized_root()
    {
        var canvas = UiKit.Canvas(scaler: true);
        var rt = canvas.RectTransform;
        Assert.Equal(0.5f, canvas.ScaleFactor, 5);
        Assert.Equal(new Vector2(1080, 1920), rt.Size);
        var corner = UiKit.Rect("c", rt, 1080 - 100, 1920 - 100, 100, 100);
        // The box's far corner is at 1080, 1920 in canvas units, which half scale puts at the
        // screen's corner.
        Assert.Equal(new Vector2(540, 960), corner.TransformPoint(new Vector2(100, 100)));
        Assert.Equal(new Vector2(490, 910), corner.TransformPoint(Vector2.Zero));
    }

    /// <summary>
    /// At 1080 by 1080 the width ratio is 1 and the height ratio 0.5625. Halfway in log space is
    /// their geometric mean, the square root of 0.5625 = 0.75, where a linear blend would give
    /// 0.78125. The root is the screen divided by the scale: 1080 / 0.75 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1080, 1080, 0f, 1f, 1080f, 1080f)]
    [InlineData(1080, 1080, 1f, 0.5625f, 1920f, 1920f)]
    [InlineData(1080, 1080, 0.5f, 0.75f, 1440f, 1440f)]
    [InlineData(800, 600, 0f, 0.740741f, 1080f, 810f)]
    public void Scaler_blends_width_and_height_in_log_space(int w, int h, float match, float scale, float rootW, float rootH)
    {
        Host.Platform.ScreenWidth = w;
        Host.Platform.ScreenHeight = h;
        var canvas = UiKit.Canvas(scaler: true);
        canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(rootW, canvas.RectTransform.Size.X, 1);
        Assert.Equal(rootH, canvas.RectTransform.Size.Y, 1);
        // The root's top-right corner is the screen's, whatever the scale.
        var rt = canvas.RectTransform;
        Assert.Equal(w, rt.TransformPoint(rt.LocalRect.Max).X, 2);
        Assert.Equal(h, rt.TransformPoint(rt.LocalRect.Max).Y, 2);
    }

    [Fact]
    public void Content_scale_enlarges_the_units_and_keeps_edge_anchored_rects_at_their_edge()
    {
        var canvas = UiKit.Canvas(scaler: true);
        var rt = canvas.RectTransform;
        var corner = UiKit.Rect("c", rt, 1080 - 100, 1920 - 100, 100, 100);
        // Anchoring to the top right makes the box follow that corner when the root shrinks; at a
        // fixed 980 units from the left it would lie outside a root only 720 wide.
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        corner.Pivot = Vector2.One;
        corner.AnchoredPosition = Vector2.Zero;
        canvas.GetComponent<CanvasScaler>()!.ContentScale = 1.5f;
        Assert.Equal(0.75f, canvas.ScaleFactor, 5);
        Assert.Equal(new Vector2(720, 1280), rt.Size);
        // The 100-unit box is 75 pixels now, still in the screen's top-right corner.
        Assert.Equal(new Vector2(540, 960), corner.TransformPoint(corner.LocalRect.Max));
        Assert.Equal(new Vector2(465, 885), corner.TransformPoint(corner.LocalRect.Min));
    }

    [Fact]
    public void Canvas_follows_a_window_resize_on_the_next_frame()
    {
        var canvas = UiKit.Canvas(scaler: true);
        Host.Platform.ScreenWidth = 1080;
        Host.Platform.ScreenHeight = 1920;
        Host.Frame();
        Assert.Equal(1f, canvas.ScaleFactor);
        // The root's position is its centre, so half of the new screen size is expected.
        Assert.Equal(new Vector2(540, 960), new Vector2(canvas.Transform.Position.X, canvas.Transform.Position.Y));
    }

    [Fact]
    public void Nested_rects_lay_out_by_anchors_pivot_and_size()
    {
        var canvas = UiKit.Canvas();
        // A panel stretched over the canvas with margins 10 left, 20 bottom, 30 right, 40 top.
        var panel = new SceneObject("panel", canvas.Transform, ui: true).RectTransform!;
        panel.Stretch(10, 20, 30, 40);
        Assert.Equal(new Vector2(500, 900), panel.Size);
        // A top-right point anchor with its pivot at its own top right, 5 in from the corner.
        var badge = new SceneObject("badge", panel, ui: true).RectTransform!;
        badge.Place(new Vector2(1, 1), new Vector2(50, 20), new Vector2(-5, -5), new Vector2(1, 1));
        Span<Vector2> c = stackalloc Vector2[4];
        badge.GetWorldCorners(c);
        // The panel's top right is 510, 920; 5 in from it gives 505, 915, and taking off the 50 by
        // 20 size gives 455, 895. Index 0 is the bottom left corner and index 2 the top right.
        Assert.Equal(new Vector2(455, 895), c[0]);
        Assert.Equal(new Vector2(505, 915), c[2]);
        // A bar stretched across the panel's width, 30 high at its bottom.
        var bar = new SceneObject("bar", panel, ui: true).RectTransform!;
        // Anchors apart on x take the width from the parent, with SizeDelta adding 0; anchors
        // together on y make SizeDelta the height itself.
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SizeDelta = new Vector2(0, 30);
        bar.GetWorldCorners(c);
        Assert.Equal(new Vector2(10, 20), c[0]);
        Assert.Equal(new Vector2(510, 50), c[2]);
        // The bar follows when the panel's margins change.
        panel.Stretch(0, 0, 0, 0);
        bar.GetWorldCorners(c);
        Assert.Equal(new Vector2(0, 0), c[0]);
        Assert.Equal(new Vector2(540, 30), c[2]);
    }

    [Fact]
    public void Screen_space_camera_canvas_covers_the_camera_view()
    {
        var cam = UiKit.Camera(5f);
        cam.Transform.LocalPosition = new Vector3(3, 4, -10);
        var canvas = UiKit.Canvas(scaler: true);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = cam;
        var rt = canvas.RectTransform;
        Assert.Equal(new Vector2(1080, 1920), rt.Size);
        var topRight = rt.TransformPoint(rt.LocalRect.Max);
        // Half the view is 5 units high and 5 * 540 / 960 = 2.8125 wide, measured from the camera
        // at 3, 4.
        Assert.Equal(3 + 5f * 540f / 960f, topRight.X, 3);
        Assert.Equal(9f, topRight.Y, 3);
        Assert.Equal(new Vector2(540, 960), canvas.WorldToScreenPoint(topRight), new Vec2Comparer(0.01f));
    }

    [Fact]
    public void Screen_points_map_into_rects_of_overlay_and_camera_canvases()
    {
        var overlay = UiKit.Canvas(scaler: true);
        var box = UiKit.Rect("box", overlay.Transform, 100, 100, 200, 200);
        // The box covers pixels 50 to 150, so pixel 100 is 50 pixels in, or 100 units at half
        // scale.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(box, new Vector2(100, 100), null, out var local));
        Assert.Equal(new Vector2(100, 100), local, new Vec2Comparer(0.001f));
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(box, new Vector2(60, 60), null));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(box, new Vector2(160, 60), null));

        var cam = UiKit.Camera(5f);
        var world = new SceneObject("w", ui: true).RectTransform!;
        world.SizeDelta = new Vector2(2, 2);
        // Two units centred on the origin reach 96 pixels either way from the screen's middle at
        // 270, 480, so 90 is inside and 100 outside.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(world, new Vector2(270 + 90, 480 - 90), cam));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(world, new Vector2(270 + 100, 480), cam));
        Assert.Equal(new Vector2(366, 480), RectTransformUtility.WorldToScreenPoint(cam, new Vector3(1, 0, 0)));
    }
}
