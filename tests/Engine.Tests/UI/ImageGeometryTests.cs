/*
 * Checks the vertices, bounds and texture coordinates that Image and RawImage send to the
 * renderer. The constructor places one image at screen (100, 200) to (300, 300); a test changes
 * its properties, and Drawn renders a frame and measures the result. Drawn has to be called after
 * a change, since the render list holds the last frame, and some tests call it just to refresh
 * that list. The canvas is unscaled, so vertex positions read as pixels.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class ImageGeometryTests : EngineTestBase
{
    private readonly Image _image;

    public ImageGeometryTests()
    {
        var canvas = UiKit.Canvas();
        _image = UiKit.Image("Img", canvas.Transform, 100, 200, 200, 100);
    }

    /// <summary>
    /// Renders a frame and measures its single draw command. An image that draws nothing yields no
    /// command, so that case returns zero vertices and empty bounds.
    /// </summary>
    private (int Vertices, Rect Bounds) Drawn()
    {
        Host.Frame();
        var list = Host.Runtime.LastRenderList;
        if (list.CommandCount == 0) return (0, default);
        Assert.Equal(1, list.CommandCount);
        var cmd = list.Commands[0];
        return (cmd.VertexCount, UiKit.Bounds(list, cmd));
    }

    /// <summary>
    /// Radial fills are fans of triangles with three vertices each, split at the rect's corners. A
    /// full circle starts in the middle of an edge and passes four corners, giving 5 triangles or
    /// 15 vertices. Angles are taken as if the rect were square: in the last row a quarter of 90
    /// degrees drops tan(22.5) * 100 = 41.42 from the top, hence 258.58.
    /// </summary>
    [Theory]
    // method, origin, amount, clockwise, vertices, xMin, yMin, xMax, yMax (screen)
    [InlineData(FillMethod.Horizontal, 0, 0.25f, true, 6, 100f, 200f, 150f, 300f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, true, 6, 250f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, true, 6, 100f, 200f, 300f, 250f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, true, 6, 100f, 250f, 300f, 300f)]
    [InlineData(FillMethod.Horizontal, 0, 0f, true, 0, 0f, 0f, 0f, 0f)]
    // A quarter turn clockwise from the bottom: centre, bottom middle, bottom-left corner, left middle.
    [InlineData(FillMethod.Radial360, 0, 0.25f, true, 6, 100f, 200f, 200f, 250f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, false, 6, 200f, 200f, 300f, 250f)]
    // An eighth of a turn ends on a corner whatever the aspect.
    [InlineData(FillMethod.Radial360, 0, 0.125f, true, 3, 100f, 200f, 200f, 250f)]
    [InlineData(FillMethod.Radial360, 2, 0.5f, true, 9, 200f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Radial360, 0, 1f, true, 15, 100f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, true, 6, 100f, 200f, 200f, 300f)]
    [InlineData(FillMethod.Radial180, 0, 1f, true, 9, 100f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f, true, 3, 100f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Radial90, 0, 1f, true, 6, 100f, 200f, 300f, 300f)]
    [InlineData(FillMethod.Radial90, 2, 0.25f, false, 3, 100f, 258.58f, 300f, 300f)]
    public void Filled_image_covers_the_filled_part(FillMethod method, int origin, float amount, bool clockwise, int vertices,
        float x0, float y0, float x1, float y1)
    {
        _image.Type = ImageType.Filled;
        _image.FillMethod = method;
        _image.FillOrigin = origin;
        _image.FillAmount = amount;
        _image.FillClockwise = clockwise;
        var (n, b) = Drawn();
        Assert.Equal(vertices, n);
        // With nothing drawn there are no bounds to compare.
        if (n == 0) return;
        Assert.Equal(x0, b.XMin, 2);
        Assert.Equal(y0, b.YMin, 2);
        Assert.Equal(x1, b.XMax, 2);
        Assert.Equal(y1, b.YMax, 2);
    }

    [Fact]
    public void Horizontal_fill_takes_the_matching_part_of_the_sprite()
    {
        var tex = new Texture2D(100, 50);
        _image.Sprite = new Sprite(tex, new Rect(20, 10, 40, 20), new Vector2(0.5f, 0.5f));
        _image.Type = ImageType.Filled;
        _image.FillMethod = FillMethod.Horizontal;
        _image.FillAmount = 0.5f;
        Drawn();
        var v = Host.Runtime.LastRenderList.Vertices;
        // The sprite covers pixels 20 to 60 of 100 across, and half of it ends at 40, so U runs
        // from 0.2 to 0.4.
        Assert.Equal(0.2f, v.ToArray().Min(x => x.Uv.X), 4);
        Assert.Equal(0.4f, v.ToArray().Max(x => x.Uv.X), 4);
        // V is one minus the pixel row over the texture height, so rows 10 to 30 of 50 become 0.4
        // to 0.8. The horizontal fill leaves this range whole.
        Assert.Equal(1f - 30f / 50f, v.ToArray().Min(x => x.Uv.Y), 4);
        Assert.Equal(1f - 10f / 50f, v.ToArray().Max(x => x.Uv.Y), 4);
    }

    [Fact]
    public void Sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        var tex = new Texture2D(40, 40);
        _image.Sprite = Sprite.Create(tex, border: new Vector4(10, 10, 10, 10));
        _image.Type = ImageType.Sliced;
        var (n, b) = Drawn();
        // Three columns by three rows, with two triangles in each cell.
        Assert.Equal(9 * 6, n);
        Assert.Equal(Rect.MinMax(100, 200, 300, 300), b);
        var list = Host.Runtime.LastRenderList;
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).Distinct().OrderBy(x => x).ToArray();
        var ys = list.Vertices.ToArray().Select(v => v.Position.Y).Distinct().OrderBy(y => y).ToArray();
        // Borders keep their 10 pixels at both ends and the middle takes the remaining 180 across
        // and 80 up. In the texture the same cuts lie at 10 / 40 and 30 / 40.
        Assert.Equal(new[] { 100f, 110f, 290f, 300f }, xs);
        Assert.Equal(new[] { 200f, 210f, 290f, 300f }, ys);
        var us = list.Vertices.ToArray().Select(v => v.Uv.X).Distinct().OrderBy(u => u).ToArray();
        Assert.Equal(new[] { 0f, 0.25f, 0.75f, 1f }, us);
    }

    [Fact]
    public void Sliced_borders_shrink_evenly_when_the_rect_is_smaller_than_them()
    {
        _image.Sprite = Sprite.Create(new Texture2D(40, 40), border: new Vector4(60, 10, 140, 10));
        _image.Type = ImageType.Sliced;
        Drawn();
        var xs = Host.Runtime.LastRenderList.Vertices.ToArray().Select(v => v.Position.X).Distinct().OrderBy(x => x).ToArray();
        // 200 units for 60 + 140 of border: no room left for the middle column.
        Assert.Equal(new[] { 100f, 160f, 300f }, xs);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect_and_native_size_uses_its_pixels()
    {
        _image.Sprite = Sprite.Create(new Texture2D(50, 100));
        _image.PreserveAspect = true;
        var (_, b) = Drawn();
        // The height of 100 is the limit, so a sprite half as wide as it is high gets 50. The
        // pivot is at the left, and the spare 150 stays on the right.
        Assert.Equal(Rect.MinMax(100, 200, 150, 300), b);
        // The spare width is shared out by the pivot.
        _image.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        (_, b) = Drawn();
        // Moving the pivot to the middle also shifts the rect, which now spans 0 to 200 by 150 to
        // 250. The 50 wide picture is centred in it at x = 100.
        Assert.Equal(Rect.MinMax(75, 150, 125, 250), b);
        _image.Sprite = Sprite.Create(new Texture2D(64, 32), pixelsPerUnit: 200f);
        _image.SetNativeSize();
        // Native size is pixels * 100 / pixelsPerUnit, so 64 by 32 at 200 becomes 32 by 16.
        Assert.Equal(new Vector2(32, 16), _image.RectTransform.Size);
    }

    [Fact]
    public void Null_sprite_draws_a_solid_colour_with_group_alpha_and_tint()
    {
        _image.Color = new Color(1, 0, 0, 0.8f);
        var group = _image.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        Drawn();
        var list = Host.Runtime.LastRenderList;
        Assert.Same(Texture2D.White, list.Commands[0].Texture);
        // The image's alpha times the group's: 0.8 * 0.5.
        Assert.Equal(0.4f, list.Vertices[0].Color.A, 4);
        group.Alpha = 0f;
        // A fully transparent image is left out of the render list instead of being drawn unseen.
        Assert.Equal(0, Drawn().Vertices);
    }

    [Fact]
    public void Raw_image_draws_its_uv_rect_and_falls_back_to_the_material_texture()
    {
        // The Image is switched off because it shares the object with the RawImage, and Drawn
        // expects a single command.
        _image.Enabled = false;
        var raw = _image.SceneObject.AddComponent<RawImage>();
        var tex = new Texture2D(8, 8, "mat");
        raw.Material = new Material("m") { Color = new Color(1, 1, 1, 0.5f) };
        raw.Material.SetTexture("_MainTex", tex);
        raw.UvRect = new Rect(0.5f, 0f, 0.5f, 0.25f);
        Drawn();
        var list = Host.Runtime.LastRenderList;
        Assert.Same(tex, list.Commands[0].Texture);
        Assert.Equal(0.5f, list.Vertices[0].Color.A);
        var uvs = list.Vertices.ToArray().Select(v => v.Uv).ToArray();
        Assert.Equal(0.5f, uvs.Min(u => u.X));
        // The UV rect's y range 0 to 0.25 is flipped to V 0.75 to 1.
        Assert.Equal(0.75f, uvs.Min(u => u.Y));
        Assert.Equal(1f, uvs.Max(u => u.Y));
        var own = new Texture2D(4, 4, "own");
        // A texture set on the component itself takes precedence over the one in the material.
        raw.Texture = own;
        Drawn();
        Assert.Same(own, Host.Runtime.LastRenderList.Commands[0].Texture);
    }
}
