/*
 * Checks in which order, where and with what clipping a frame draws sprites, canvases, world text
 * and render textures. The constructor sets up a camera of size 5 for each test. Most tests build
 * a small scene whose textures have telling names, then compare DrawnTextures, which runs a frame
 * and lists the draw commands by name. Others run the frame themselves and check the bounds, clip
 * or text data of single commands.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class RenderOrderTests : EngineTestBase
{
    private readonly Camera _camera;

    public RenderOrderTests() => _camera = UiKit.Camera(5f);

    private static Texture2D Tex(string name) => new(1, 1, name);

    /// <summary>
    /// This method's name hides the Sprite type in expressions, which is why the calls to Create
    /// are written Engine.Sprite.Create. The texture takes the renderer's name, so its draw can be
    /// recognised in DrawnTextures.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, Transform? parent = null)
    {
        var o = parent == null ? new SceneObject(name) : new SceneObject(name, parent);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = Engine.Sprite.Create(Tex(name));
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Gives one label per draw command, in drawing order. Tests compare the whole array, so a
    /// missing or extra draw fails them just as a wrong order does.
    /// </summary>
    private string[] DrawnTextures()
    {
        Host.Frame();
        var list = Host.Runtime.LastRenderList;
        var names = new List<string>();
        foreach (var c in list.Commands)
            names.Add(c.Kind switch
            {
                DrawKind.Triangles => c.Texture!.Name,
                DrawKind.Text => "text:" + c.Text,
                DrawKind.BeginTarget => "begin:" + c.Texture!.Name,
                _ => "end",
            });
        return names.ToArray();
    }

    [Fact]
    public void World_renderers_sort_by_layer_then_order_then_hierarchy()
    {
        var parent = Sprite("parent", "Default", 0);
        Sprite("child", "Default", 0, parent.Transform);
        Sprite("fore", "Foreground", -5);
        Sprite("back", "Background", 100);
        Sprite("late", "Default", -1);
        Sprite("unknown", "NoSuchLayer", 1);
        // The layer outranks the order: back comes first in spite of its 100, and fore last in
        // spite of its -5. Within Default the orders run -1, 0, 0, 1; parent and child tie at 0
        // and the parent goes first. The unknown layer name sorts as Default.
        Assert.Equal(new[] { "back", "late", "parent", "child", "unknown", "fore" }, DrawnTextures());
        SortingLayers.Define("Foreground", "Default", "Background");
        // Only the layers swap ends; the sequence inside Default stays the same.
        Assert.Equal(new[] { "fore", "late", "parent", "child", "unknown", "back" }, DrawnTextures());
    }

    [Fact]
    public void Camera_canvases_sort_among_world_renderers_and_overlays_draw_last_by_order()
    {
        Sprite("world", "Cards", 0);
        var camCanvas = UiKit.Canvas("CamCanvas");
        camCanvas.RenderMode = RenderMode.ScreenSpaceCamera;
        camCanvas.WorldCamera = _camera;
        camCanvas.SortingLayerName = "Default";
        UiKit.Image("camImg", camCanvas.Transform, 0, 0, 10, 10).Sprite = Engine.Sprite.Create(Tex("cam"));
        var top = UiKit.Canvas("Top", sortingOrder: 10);
        UiKit.Image("topImg", top.Transform, 0, 0, 10, 10).Sprite = Engine.Sprite.Create(Tex("top"));
        var low = UiKit.Canvas("Low", sortingOrder: 1);
        var lowImg = UiKit.Image("lowImg", low.Transform, 0, 0, 10, 10);
        lowImg.Sprite = Engine.Sprite.Create(Tex("low"));
        UiKit.Image("lowChild", lowImg.Transform, 0, 0, 5, 5).Sprite = Engine.Sprite.Create(Tex("lowChild"));
        // Default lies below Cards, so the camera canvas goes under the world sprite. The overlays
        // follow by sorting order, 1 before 10, although Top was created first, and a child image
        // draws right after its parent.
        Assert.Equal(new[] { "cam", "world", "low", "lowChild", "top" }, DrawnTextures());
        camCanvas.SortingLayerName = "Effects";
        Assert.Equal(new[] { "world", "cam", "low", "lowChild", "top" }, DrawnTextures());
    }

    [Fact]
    public void Renderer_inside_a_canvas_draws_among_its_graphics_in_screen_space()
    {
        Sprite("world", "Effects", 0);
        var canvas = UiKit.Canvas();
        var panel = UiKit.Image("panel", canvas.Transform, 100, 100, 50, 50);
        panel.Sprite = Engine.Sprite.Create(Tex("panel"));
        var spark = Sprite("spark", "Background", -10, panel.Transform);
        spark.Sprite = new Sprite(new Texture2D(20, 20, "spark"), new Rect(0, 0, 20, 20), Vector2.Zero, 1f);
        UiKit.Image("after", canvas.Transform, 0, 0, 10, 10).Sprite = Engine.Sprite.Create(Tex("after"));
        // As a free world renderer, spark would come before world, because Background lies below
        // Effects. Under a canvas its layer and order don't count, and it takes its place in the
        // hierarchy, after panel and before after.
        Assert.Equal(new[] { "world", "panel", "spark", "after" }, DrawnTextures());
        var list = Host.Runtime.LastRenderList;
        // With one pixel per unit and a zero pivot, the 20 x 20 sprite starts at the panel's
        // lower-left corner, (100, 100).
        Assert.Equal(Rect.MinMax(100, 100, 120, 120), UiKit.Bounds(list, list.Commands[2]));
    }

    [Fact]
    public void Culling_mask_skips_objects_on_other_layers_and_clear_colour_is_the_main_camera_background()
    {
        var hidden = Sprite("hidden", "Default", 0);
        hidden.SceneObject.Layer = 5;
        Sprite("shown", "Default", 0);
        // All layer bits are set except bit 5, the layer of the hidden sprite.
        _camera.CullingMask = ~(1 << 5);
        _camera.BackgroundColor = Color.Green;
        Assert.Equal(new[] { "shown" }, DrawnTextures());
        Assert.Equal(Color.Green, Host.Runtime.LastRenderList.ClearColor);
    }

    [Fact]
    public void Camera_with_a_target_texture_draws_into_it_first()
    {
        var target = new RenderTexture(64, 64, "rt");
        var second = UiKit.Camera(tag: "Untagged");
        second.TargetTexture = target;
        second.CullingMask = 1 << 8;
        second.Depth = 5;
        var inTexture = Sprite("inTexture", "Default", 0);
        inTexture.SceneObject.Layer = 8;
        _camera.CullingMask = ~(1 << 8);
        Sprite("onScreen", "Default", 0);
        var canvas = UiKit.Canvas();
        new SceneObject("raw", canvas.Transform, ui: true).AddComponent<RawImage>().Texture = target;
        // The target camera goes first in spite of its higher depth, so the texture is filled
        // before the raw image on the canvas shows it. The two masks split layer 8 from the rest,
        // so each sprite is drawn once.
        Assert.Equal(new[] { "begin:rt", "inTexture", "end", "onScreen", "rt" }, DrawnTextures());
    }

    [Fact]
    public void Higher_depth_camera_draws_after_the_lower_one()
    {
        var overlayCam = UiKit.Camera(tag: "Untagged");
        overlayCam.Depth = 1;
        overlayCam.CullingMask = 1 << 4;
        _camera.CullingMask = 1;
        var ui = Sprite("fx", "Background", 0);
        ui.SceneObject.Layer = 4;
        Sprite("ground", "Effects", 0);
        // Sorting layers only count within one camera: Background would put fx first, but its
        // camera has the higher depth.
        Assert.Equal(new[] { "ground", "fx" }, DrawnTextures());
    }

    [Fact]
    public void Rect_mask_clips_its_descendants_and_nested_masks_intersect()
    {
        var canvas = UiKit.Canvas(scaler: true);
        var outer = UiKit.Rect("outer", canvas.Transform, 100, 100, 400, 400);
        outer.SceneObject.AddComponent<RectMask2D>();
        var own = outer.SceneObject.AddComponent<Image>();
        own.Sprite = Engine.Sprite.Create(Tex("outerImg"));
        var inner = UiKit.Rect("inner", outer, 300, 300, 400, 400);
        inner.SceneObject.AddComponent<RectMask2D>();
        UiKit.Image("deep", inner, 0, 0, 50, 50).Sprite = Engine.Sprite.Create(Tex("deep"));
        UiKit.Image("gone", inner, -500, 0, 50, 50).Sprite = Engine.Sprite.Create(Tex("gone"));
        // The image gone spans x -100 to -50 in canvas units (100 + 300 - 500), wholly outside the
        // masks, so it gets no command.
        Assert.Equal(new[] { "outerImg", "deep" }, DrawnTextures());
        var cmds = Host.Runtime.LastRenderList.Commands;
        // A mask clips what lies below it in the hierarchy, not the graphic on its own object.
        Assert.Null(cmds[0].Clip);
        // Canvas units are half a pixel at 540x960: outer spans 50..250, inner starts at 200.
        Assert.Equal(Rect.MinMax(200, 200, 250, 250), cmds[1].Clip);
    }

    [Fact]
    public void Sprite_renderer_places_its_sprite_by_pivot_and_flips_about_the_origin()
    {
        var r = Sprite("s", "Default", 0);
        r.Sprite = new Sprite(new Texture2D(100, 50), new Rect(0, 0, 100, 50), new Vector2(0, 0), 100f);
        r.Transform.LocalPosition = new Vector3(1, 1, 0);
        Host.Frame();
        // The list is fetched once and read again after later frames, which relies on the runtime
        // refilling the same object.
        var list = Host.Runtime.LastRenderList;
        // 96 pixels per world unit at size 5 on a 960-pixel screen.
        Assert.Equal(Rect.MinMax(366, 576, 462, 624), UiKit.Bounds(list, list.Commands[0]));
        r.FlipX = true;
        Host.Frame();
        // The pivot is the left edge, at 366, so the flip swings the 96-pixel width over to
        // 270..366.
        Assert.Equal(Rect.MinMax(270, 576, 366, 624), UiKit.Bounds(list, list.Commands[0]));
        r.FlipX = false;
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Sprite = Engine.Sprite.Create(new Texture2D(40, 40), 100f, new Vector4(10, 10, 10, 10));
        r.Size = new Vector2(2, 1);
        Host.Frame();
        // Nine slices of two triangles each: 9 * 6 = 54 vertices.
        Assert.Equal(54, list.Commands[0].VertexCount);
        // Size 2 x 1 is 192 x 96 pixels, centred on the object at (366, 576).
        Assert.Equal(Rect.MinMax(366 - 96, 576 - 48, 366 + 96, 576 + 48), UiKit.Bounds(list, list.Commands[0]));
    }

    [Fact]
    public void World_text_is_measured_and_placed_by_its_alignment()
    {
        var o = new SceneObject("label");
        var t = o.AddComponent<WorldText>();
        t.Font = UiKit.TestFont();
        t.Text = "ABCD";
        t.FontSize = 1f;
        t.CharacterSize = 0.5f;
        t.Alignment = TextAnchor.LowerLeft;
        Host.Frame();
        var cmd = Host.Runtime.LastRenderList.Commands[0];
        Assert.Equal(DrawKind.Text, cmd.Kind);
        // Font size times character size: 1 * 0.5.
        Assert.Equal(0.5f, cmd.FontSize);
        // Headless glyphs are half an em wide and lines 1.2 em high.
        Assert.Equal(new Rect(0, 0, 1f, 0.6f), cmd.TextRect);
        // The object sits at the world origin, which is the middle of the 540 x 960 screen.
        Assert.Equal(new Vector2(270, 480), Vector2.Transform(Vector2.Zero, cmd.Transform));
        t.Alignment = TextAnchor.UpperRight;
        // The text's upper right corner is now at the origin, so the rect extends to the left and
        // down.
        Assert.Equal(new Rect(-1f, -0.6f, 1f, 0.6f), t.LocalBounds);
        // A width limit shrinks a text that is wider, and leaves one that fits.
        t.MaxWidth = 0.5f;
        // The text is 1 wide at size 0.5, so a limit of 0.5 halves the size, and the height with
        // it: 0.6 to 0.3.
        Assert.Equal(0.25f, t.EffectiveSize, 4);
        Assert.Equal(new Rect(-0.5f, -0.3f, 0.5f, 0.3f), t.LocalBounds);
        t.MaxWidth = 2f;
        Assert.Equal(0.5f, t.EffectiveSize);
    }
}
