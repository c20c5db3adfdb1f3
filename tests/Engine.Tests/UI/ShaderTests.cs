using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class ShaderTests : EngineTestBase
{
    /// <summary>A 2 x 1 depth map: far (black) on the left half, near (white) on the right.</summary>
    private static readonly Texture2D Depth = new(2, 1, new byte[] { 0, 0, 0, 255, 255, 255, 255, 255 }, "depth");

    private Material? _material;

    /// <summary>A 4 x 16 picture, opaque in its rows from the top down to <paramref name="drawnRows"/>, clear below.</summary>
    private static Texture2D Picture(int drawnRows = 16)
    {
        var px = new byte[4 * 16 * 4];
        for (int i = 0; i < drawnRows * 4; i++) px[i * 4] = px[i * 4 + 1] = px[i * 4 + 2] = px[i * 4 + 3] = 255;
        return new Texture2D(4, 16, px, "picture");
    }

    private ReadOnlySpan<Vertex> Draw(Shader shader, float xOffset, float yOffset, Texture2D? picture = null)
    {
        if (_material == null)
        {
            var canvas = UiKit.Canvas();
            var raw = UiKit.Rect("Picture", canvas.Transform, 0, 0, 200, 100).SceneObject.AddComponent<RawImage>();
            _material = new Material { Shader = shader, MainTexture = picture ?? Picture() };
            _material.SetTexture(Shader.ParallaxMapName, Depth);
            raw.Material = _material;
        }
        _material.SetFloat(Shader.XOffsetName, xOffset);
        _material.SetFloat(Shader.YOffsetName, yOffset);
        Host.Frame();
        var list = Host.Runtime.LastRenderList;
        if (list.CommandCount == 0) return ReadOnlySpan<Vertex>.Empty;
        var cmd = list.Commands[0];
        return list.Vertices.Slice(cmd.VertexStart, cmd.VertexCount);
    }

    private static Vertex At(ReadOnlySpan<Vertex> v, float x, float y)
    {
        foreach (var p in v)
            if (Vector2.Distance(p.Position, new Vector2(x, y)) < 0.01f) return p;
        throw new InvalidOperationException($"no vertex at {x}, {y}");
    }

    [Fact]
    public void Parallax_shifts_each_vertex_by_its_depth_and_the_offset()
    {
        var v = Draw(new Shader { columns = 2, rows = 1, parallax = 0.1f }, 0.5f, 0.5f);
        Assert.Equal(2 * 6, v.Length);
        // Far: unmoved. Near: u by +0.05, v (from the top) by -0.05.
        Assert.Equal(new Vector2(0f, 1f), At(v, 0, 0).Uv);
        Assert.Equal(new Vector2(1.05f, 0.95f), At(v, 200, 0).Uv, new Vec2Comparer(1e-5f));
        Assert.Equal(new Vector2(1.05f, -0.05f), At(v, 200, 100).Uv, new Vec2Comparer(1e-5f));
    }

    [Fact]
    public void Lighting_is_full_under_the_lamp_and_dims_away_from_it_and_the_lamp_follows_the_offset()
    {
        var shader = new Shader { columns = 2, rows = 2, lit = true, ambient = 0.5f, lightX = 0f, lightY = 0f, lightTravel = 1f, lightHeight = 0.5f };
        var v = Draw(shader, 0f, 0f);
        Assert.Equal(1f, At(v, 0, 0).Color.R, 4);
        // The far corner: 2 rect heights across, 1 up, the lamp half a height high.
        float lambert = 0.5f / MathF.Sqrt(4f + 1f + 0.25f);
        Assert.Equal(0.5f + 0.5f * lambert, At(v, 200, 100).Color.R, 4);
        Assert.Equal(1f, At(v, 200, 100).Color.A);

        v = Draw(shader, 1f, 1f);
        Assert.Equal(1f, At(v, 200, 100).Color.R, 4);
    }

    [Fact]
    public void Cells_that_show_only_clear_pixels_are_left_out_unless_the_shift_reaches_them()
    {
        // Eight rows of cells over a picture whose upper half is drawn: the upper four rows of cells and the row
        // whose edge a pixel's filtering reaches.
        var shader = new Shader { columns = 1, rows = 8, parallax = 1f };
        Assert.Equal(5 * 6, Draw(shader, 0f, 0f, Picture(drawnRows: 8)).Length);
        // Shifted far down, every cell may sample the drawn half.
        Assert.Equal(8 * 6, Draw(shader, 0f, -1f).Length);
        // A picture with nothing to show draws nothing.
        _material!.MainTexture = Picture(drawnRows: 0);
        Assert.Equal(0, Draw(shader, 0f, 0f).Length);
    }
}
