/*
 * Checks how an orthographic camera converts between world, screen and viewport points, and which
 * camera counts as the main one. Cameras come from UiKit.Camera, whose first argument is half the
 * visible height in world units. The screen is 540 by 960 pixels with its origin at the lower
 * left, and the visible width follows from the aspect ratio. Viewport points use fractions from 0
 * to 1 of the same area.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class CameraTests : EngineTestBase
{
    /// <summary>
    /// A half height of 5 over 960 pixels gives 96 pixels per unit, and half the width is 5 × 540 /
    /// 960 = 2.8125. So (1, −2.5) lands at 270 + 96 = 366 and 480 − 240 = 240.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 270f, 480f)]
    [InlineData(-2.8125f, -5f, 0f, 0f)]
    [InlineData(2.8125f, 5f, 540f, 960f)]
    [InlineData(1f, -2.5f, 366f, 240f)]
    public void World_and_screen_points_map_both_ways(float wx, float wy, float sx, float sy)
    {
        var cam = UiKit.Camera(5f);
        var s = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        Assert.Equal(sx, s.X, 3);
        Assert.Equal(sy, s.Y, 3);
        Assert.Equal(10f, s.Z, 3);
        // Z carries the distance from the camera, so the 10 must be passed back for the point to
        // return to the plane at 0.
        var back = cam.ScreenToWorldPoint(s);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(0f, back.Z, 3);
    }

    [Fact]
    public void Conversions_follow_the_camera_position_and_viewport_fractions()
    {
        var cam = UiKit.Camera(2f);
        cam.Transform.LocalPosition = new Vector3(10, 20, -10);
        // With the camera at Y 20 and a half height of 2, Y 22 is the top edge, so the viewport Y
        // is 1.
        var vp = cam.WorldToViewportPoint(new Vector3(10, 22, 0));
        Assert.Equal(new Vector2(0.5f, 1f), new Vector2(vp.X, vp.Y));
        var screen = cam.ViewportToScreenPoint(new Vector3(0.25f, 0.75f, 0));
        Assert.Equal(new Vector2(135f, 720f), new Vector2(screen.X, screen.Y));
        var v2 = cam.ScreenToViewportPoint(screen);
        Assert.Equal(new Vector2(0.25f, 0.75f), new Vector2(v2.X, v2.Y));
        // A depth of 10 in front of the camera at Z −10 is world Z 0; the lower-left corner is
        // then half the view away from (10, 20).
        var world = cam.ViewportToWorldPoint(new Vector3(0, 0, 10));
        Assert.Equal(new Vector3(10 - 2f * 540f / 960f, 18, 0), world);
    }

    [Fact]
    public void Aspect_comes_from_the_target_texture_when_there_is_one()
    {
        var cam = UiKit.Camera(1f);
        Assert.Equal(540f / 960f, cam.Aspect, 5);
        cam.TargetTexture = new RenderTexture(200, 100);
        Assert.Equal(2f, cam.Aspect);
        // The texture's aspect of 2 makes the view 2 units wide to either side, so (2, 1) is its
        // upper-right corner and maps to the full texture size.
        var s = cam.WorldToScreenPoint(new Vector3(2f, 1f, 0));
        Assert.Equal(new Vector2(200, 100), new Vector2(s.X, s.Y));
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_else_the_first_enabled()
    {
        Assert.Null(Camera.Main);
        var other = UiKit.Camera(tag: "Untagged");
        Assert.Same(other, Camera.Main);
        // The tagged camera wins although the untagged one was created first.
        var main = UiKit.Camera();
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Same(other, Camera.Main);
        main.Enabled = true;
        // The camera is enabled again, so it is now passed over only because its object is
        // inactive.
        main.SceneObject.SetActive(false);
        Assert.Same(other, Camera.Main);
    }
}
