/*
 * Checks FlagImage, which replaces an image's plain quad with a grid of 6 by 6 vertices and moves
 * them in a wave over time. The rest positions, texture coordinates and indices stay in gridVerts,
 * gridUvs and gridIndices, while the wave goes into the mesh passed to ModifyMesh. Some tests call
 * ModifyMesh on a hand-made quad and compare vertices; the last also draws whole frames and reads
 * the render list.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Game.Tests.Content;

public sealed class FlagImageTests : GameTestBase
{
    private readonly Image _image;
    private readonly FlagImage _flag;

    /// <summary>
    /// No frame runs after the scene is loaded here, so a test starts with the time since level
    /// load at 0, which the first test's numbers need.
    /// </summary>
    public FlagImageTests()
    {
        Host.Runtime.Scenes.Register("FlagTest", _ => { });
        SceneManager.LoadScene("FlagTest");
        var canvas = new SceneObject("Canvas", ui: true).AddComponent<Canvas>();
        var o = new SceneObject("Flag", canvas.Transform, ui: true);
        o.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(100, 60), Vector2.Zero);
        _image = o.AddComponent<Image>();
        _image.Sprite = new Sprite(new Texture2D(64, 64), new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f));
        _flag = o.AddComponent<FlagImage>();
    }

    /// <summary>The plain mesh of a 100 x 60 picture centred on its origin, as the image gives it.</summary>
    private static VertexHelper PlainQuad(float halfWidth = 50f, float halfHeight = 30f)
    {
        // The corners run from lower left by way of upper left and upper right to lower right, and
        // their texture coordinates run from 0 to 1 along with them.
        var vh = new VertexHelper();
        vh.AddVert(new Vector3(-halfWidth, -halfHeight, 0), Color.White, new Vector4(0, 0, 0, 0));
        vh.AddVert(new Vector3(-halfWidth, halfHeight, 0), Color.White, new Vector4(0, 1, 0, 0));
        vh.AddVert(new Vector3(halfWidth, halfHeight, 0), Color.White, new Vector4(1, 1, 0, 0));
        vh.AddVert(new Vector3(halfWidth, -halfHeight, 0), Color.White, new Vector4(1, 0, 0, 0));
        vh.AddTriangle(0, 1, 2);
        vh.AddTriangle(0, 2, 3);
        return vh;
    }

    /// <summary>
    /// Six vertices a side make 5 x 5 cells of two triangles: 50 triangles, 150 indices, 36
    /// vertices.
    /// </summary>
    [Fact]
    public void The_default_grid_draws_fifty_triangles_from_thirty_six_vertices_and_at_time_zero_the_first_moves_by_0_2()
    {
        Assert.Equal(0f, Time.TimeSinceLevelLoad);
        var vh = PlainQuad();
        _flag.ModifyMesh(vh);
        Assert.Equal(36, vh.currentVertCount);
        Assert.Equal(150, vh.currentIndexCount);
        var first = new UIVertex();
        vh.PopulateUIVertex(ref first, 0);
        Assert.Equal(new Vector3(-50, -30, 0), _flag.gridVerts[0]);
        Assert.Equal(-50f, first.position.X, 4);
        // At time 0 the vertex in row 0, column 0 gets 3 sin 0 = 0 sideways and 2 cos 0 = 2
        // upwards, so -30 becomes -28.
        Assert.Equal(-30f + 2f, first.position.Y, 4);
        // Rest positions and texture coordinates span the plain mesh's bounds: the last vertex is the far corner.
        Assert.Equal(new Vector3(50, 30, 0), _flag.gridVerts[35]);
        Assert.Equal(new Vector2(1, 1), _flag.gridUvs[35]);
        Assert.Equal(new Vector2(0.2f, 0f), _flag.gridUvs[1]);
        // The first cell's two triangles, as (row, column) pairs written column + row x 6.
        Assert.Equal(new[] { 0, 1, 6, 1, 7, 6 }, _flag.gridIndices.Take(6));
    }

    [Fact]
    public void The_wave_sways_each_row_sideways_and_bobs_each_column()
    {
        Host.Step(0.5f);
        float t = Time.TimeSinceLevelLoad;
        var vh = PlainQuad();
        _flag.ModifyMesh(vh);
        var v = new UIVertex();
        for (int i = 0; i < 6; i++)
            for (int j = 0; j < 6; j++)
            {
                vh.PopulateUIVertex(ref v, _flag.CalcVertIndex(j, i));
                var rest = _flag.gridVerts[_flag.CalcVertIndex(j, i)];
                // Here i is the row and j the column. For row 1, column 0 at t = 0.5, x shifts by
                // 3 sin 7.5, about 2.81, and y by 2 cos 2.5, about -1.60.
                Assert.Equal(rest.X + 3f * MathF.Sin(5f * (t + i)), v.position.X, 3);
                Assert.Equal(rest.Y + 2f * MathF.Cos(5f * (t + j)), v.position.Y, 3);
            }
    }

    [Fact]
    public void The_grid_waits_for_a_real_mesh_is_built_once_and_moves_over_time_in_the_window()
    {
        var empty = new VertexHelper();
        _flag.ModifyMesh(empty);
        // An empty mesh has no bounds to span, so it must not use up the one-time build.
        Assert.True(_flag.firstTime);
        Assert.Equal(0, empty.currentVertCount);

        Host.Frame();
        Assert.False(_flag.firstTime);
        var list = Host.Runtime.LastRenderList;
        // The render list holds three vertices for each of the 50 triangles, not the 36 shared
        // ones.
        Assert.Equal(150, list.VertexCount);
        var before = list.Vertices.ToArray();

        // A new size does not rebuild the grid.
        _image.RectTransform.SizeDelta = new Vector2(400, 300);
        Host.Frame(0.1f);
        Assert.Equal(new Vector3(-50, -30, 0), _flag.gridVerts[0]);
        var after = Host.Runtime.LastRenderList.Vertices.ToArray();
        Assert.Equal(150, after.Length);
        // One corner that moved is enough, since others may be near a turning point of their wave
        // and hardly move.
        Assert.Contains(Enumerable.Range(0, 150), k => Vector2.Distance(before[k].Position, after[k].Position) > 0.5f);
    }
}
