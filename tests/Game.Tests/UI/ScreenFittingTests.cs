/*
 * Checks the components that fit the game to a display: the safe area, the camera zoom, the
 * parallax layers and the drag threshold. Each test builds a small scene, sets the size, safe area
 * or density on the host's platform and reads what the component made of it. Unless a test changes
 * it, the screen is 540 x 960. Panel and Bodger build the scenes that several tests share.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class ScreenFittingTests : GameTestBase
{
    private static RectTransform Panel()
    {
        var canvas = SceneKit.OverlayCanvas("Canvas", 0);
        return SceneKit.Stretch("Panel", canvas.Transform);
    }

    [Fact]
    public void A_safe_area_equal_to_the_screen_leaves_the_panel_over_the_whole_screen()
    {
        var panel = Panel();
        // The anchor starts away from the corner, so the zero expected below shows that the
        // component wrote it.
        panel.AnchorMin = new Vector2(0.2f, 0.2f);
        var fit = panel.SceneObject.AddComponent<UI_ScreenSafeArea>();
        Host.Frame();

        Assert.Equal(new Rect(0, 0, 540, 960), fit.LastSafeArea);
        Assert.Equal(Vector2.Zero, panel.AnchorMin);
        Assert.Equal(Vector2.One, panel.AnchorMax);
    }

    [Fact]
    public void A_smaller_safe_area_pulls_the_anchors_in_and_is_applied_only_when_it_changes()
    {
        Host.Platform.ScreenWidth = 1080;
        Host.Platform.ScreenHeight = 2340;
        // The area starts 100 pixels up and is 2140 high, so it ends at 2240 and leaves 100 free
        // at the top of 2340. As shares of the height the anchors are about 0.043 and 0.957.
        Host.Platform.SafeAreaOverride = new Rect(0, 100, 1080, 2140);
        var panel = Panel();
        panel.SceneObject.AddComponent<UI_ScreenSafeArea>();
        Host.Frame();
        Assert.Equal(100f / 2340f, panel.AnchorMin.Y, 6);
        Assert.Equal(2240f / 2340f, panel.AnchorMax.Y, 6);
        Assert.Equal(0f, panel.AnchorMin.X);
        Assert.Equal(1f, panel.AnchorMax.X);

        // Unchanged: a hand-set anchor stays, since the area is not applied again.
        panel.AnchorMax = new Vector2(0.5f, 0.5f);
        Host.Frame();
        Assert.Equal(new Vector2(0.5f, 0.5f), panel.AnchorMax);

        // Without the override the safe area is the whole screen again. That is a change, so the
        // anchors are written anew and the hand-set 0.5 goes.
        Host.Platform.SafeAreaOverride = null;
        Host.Frame();
        Assert.Equal(Vector2.Zero, panel.AnchorMin);
        Assert.Equal(Vector2.One, panel.AnchorMax);
    }

    /// <summary>
    /// Makes a camera of the given size and a marker at the given X for the bodger to bring to the
    /// left edge. The default bounds of 1 and 50 are wide enough not to touch the cases that leave
    /// them alone.
    /// </summary>
    private static (Camera Cam, CameraSizeBodger Bodger) Bodger(float markerX, float size, float min = 1f, float max = 50f)
    {
        var cam = SceneKit.MainCamera(Color.Black, size);
        var marker = SceneKit.Obj("Marker", null, new Vector3(markerX, 0, 0)).AddComponent<CameraSizeBodgerObject>();
        var bodger = cam.SceneObject.AddComponent<CameraSizeBodger>(b =>
        {
            b.cam = cam;
            b.testObject = marker;
            b.minCamSize = min;
            b.maxCamSize = max;
        });
        return (cam, bodger);
    }

    /// <summary>540 x 960: the half width is size x 0.5625, so a marker at -5.4 sits at the edge with size 9.6.</summary>
    [Theory]
    [InlineData(-5.4f, 8f, 1f, 50f, 9.6f)]     // outside the view: zoom out until it is in
    [InlineData(-5.4f, 12f, 1f, 50f, 9.6f)]    // well inside: zoom in until it reaches the edge
    [InlineData(-5.4f, 9.6f, 1f, 9f, 9f)]      // at the edge already: only the clamp changes it
    [InlineData(-5.4f, 8f, 1f, 9f, 9f)]        // the bound stops the zoom
    [InlineData(-100f, 8f, 1f, 50f, 18f)]      // out of reach: 1000 steps of 0.01, then stop
    public void The_bodger_zooms_until_the_marker_sits_at_the_left_edge(float markerX, float size, float min, float max, float expected)
    {
        var (cam, _) = Bodger(markerX, size, min, max);
        Host.Frame();
        // The zoom moves in steps of 0.01, so it may stop up to one step from the exact size; the
        // extra 0.001 covers rounding.
        Assert.InRange(cam.OrthographicSize, expected - 0.011f, expected + 0.011f);
    }

    [Fact]
    public void The_bodger_fits_again_when_the_screen_changes_shape()
    {
        var (cam, bodger) = Bodger(-5.4f, 9.6f);
        Host.Frame();
        // The half width is now size x 1.125, so the marker at -5.4 sits at the edge with 5.4 /
        // 1.125 = 4.8. From 9.6 that is 480 steps, within the 1000 allowed for one fit.
        Host.Platform.ScreenWidth = 1080; // twice as wide: the same size shows twice the width
        Host.Frame();
        Assert.Equal(4.8f, cam.OrthographicSize, 1);
        Assert.Equal(1080, bodger.oldCScreenWidth);
    }

    [Fact]
    public void A_parallax_layer_moves_by_its_share_of_the_other_objects_movement()
    {
        var other = SceneKit.Obj("Map", null, new Vector3(2, 3, 0));
        var layer = SceneKit.Obj("Layer", null, new Vector3(10, 20, 7));
        layer.AddComponent<UI_Parallaxer>(p =>
        {
            p.otherObject = other;
            p.scaler = 0.5f;
            p.yAxis = false;
        });
        // This frame lets the layer see where the other object starts; the move after it is what
        // counts.
        Host.Frame();
        other.Transform.Position = new Vector3(12, -40, 0);
        Host.Frame();
        // The map went 10 to the right and half of that is 5, so X goes from 10 to 15. Its fall of
        // 43 is ignored because yAxis is off, and the layer keeps its own depth of 7.
        Assert.Equal(new Vector3(15, 20, 7), layer.Transform.Position);
    }

    [Theory]
    [InlineData(420f, 34)]
    [InlineData(250f, 20)]
    [InlineData(96f, 8)]
    [InlineData(0f, 0)]
    [InlineData(112.5f, 9)]  // 9.0 exactly
    [InlineData(156.25f, 12)] // 12.5: halves go to even
    public void The_drag_threshold_follows_the_display_density(float dpi, int pixels)
    {
        // The density must be set before the component is added, since the threshold is checked
        // without a frame in between. The cases follow density x 0.08, rounded: 420 gives 33.6 and
        // so 34, 96 gives 7.68 and so 8.
        Host.Platform.Dpi = dpi;
        new SceneObject("DragThreshold").AddComponent<EventSystemSetDragThreshold>();
        Assert.Equal(pixels, EventSystem.Current!.DragThreshold);
    }

    [Fact]
    public void Without_an_event_system_the_threshold_is_left_and_a_warning_written()
    {
        var lines = Log.StartCapture();
        // With runOnAwake off the component does not set the threshold when it is added, so the
        // value read next is untouched.
        var drag = new SceneObject("DragThreshold").AddComponent<EventSystemSetDragThreshold>(d => d.runOnAwake = false);
        float before = EventSystem.Current!.DragThreshold;
        // Only the component's own reference is cleared. EventSystem.Current still exists, so its
        // threshold can be compared before and after the call.
        drag.eventSystem = null;
        drag.UpdatePixelDrag(420f);
        Assert.Equal(before, EventSystem.Current.DragThreshold);
        Assert.Contains("Trying to set pixel drag for adapting to screen dpi, but there is no event system assigned to the script", lines);
    }
}
