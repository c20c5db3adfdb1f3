/*
 * Checks how mesh modifier components change the vertices an image puts in the render list. The
 * constructor builds the image, and xUnit makes a new instance for each case, so modifiers don't
 * carry over. Tests attach Recorder components and call Drawn, which runs a frame; during it the
 * engine calls ModifyMesh, which logs the label and then runs the test's callback on the mesh.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

public sealed class MeshModifierTests : EngineTestBase
{
    private sealed class Recorder : Component, IMeshModifier
    {
        public Action<VertexHelper>? Act;
        public List<string> Log = new();
        public string Label = "";

        public void ModifyMesh(VertexHelper vh)
        {
            Log.Add(Label);
            Act?.Invoke(vh);
        }
    }

    private readonly Image _image;

    public MeshModifierTests()
    {
        var canvas = UiKit.Canvas();
        _image = UiKit.Image("Img", canvas.Transform, 100, 200, 200, 100);
        var tex = new Texture2D(40, 40);
        // A 10-pixel border on a 40-pixel sprite leaves a 20-pixel middle, so the sliced case has
        // corners, edges and a centre to build.
        _image.Sprite = new Sprite(tex, new Rect(0, 0, 40, 40), new Vector2(0.5f, 0.5f), border: new Vector4(10, 10, 10, 10));
    }

    /// <summary>
    /// ToArray gives each call its own copy, so vertices taken before a modifier was added can be
    /// compared with those taken after.
    /// </summary>
    private Vertex[] Drawn()
    {
        Host.Frame();
        return Host.Runtime.LastRenderList.Vertices.ToArray();
    }

    /// <summary>
    /// Reads each vertex into v, changes only the position and writes it back at the same index, so
    /// colour and uv are kept.
    /// </summary>
    private static void MoveAll(VertexHelper vh, Func<Vector3, Vector3> move)
    {
        var v = new UIVertex();
        for (int i = 0; i < vh.currentVertCount; i++)
        {
            vh.PopulateUIVertex(ref v, i);
            v.position = move(v.position);
            vh.SetUIVertex(v, i);
        }
    }

    [Theory]
    [InlineData(ImageType.Simple, FillMethod.Radial360, 1f)]
    [InlineData(ImageType.Sliced, FillMethod.Radial360, 1f)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0.6f)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 0.3f)]
    public void A_modifier_that_changes_nothing_draws_exactly_the_plain_mesh(ImageType type, FillMethod method, float amount)
    {
        _image.Type = type;
        _image.FillMethod = method;
        _image.FillAmount = amount;
        _image.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        var plain = Drawn();
        var recorder = _image.SceneObject.AddComponent<Recorder>();
        var modified = Drawn();
        // Without this check, a modifier that was never called would pass the comparison below
        // too.
        Assert.Single(recorder.Log);
        Assert.Equal(plain.Length, modified.Length);
        for (int i = 0; i < plain.Length; i++)
        {
            Assert.Equal(plain[i].Position.X, modified[i].Position.X, 3);
            Assert.Equal(plain[i].Position.Y, modified[i].Position.Y, 3);
            Assert.Equal(plain[i].Uv.X, modified[i].Uv.X, 5);
            Assert.Equal(plain[i].Uv.Y, modified[i].Uv.Y, 5);
            Assert.Equal(plain[i].Color, modified[i].Color);
        }
    }

    [Fact]
    public void Modifiers_run_in_their_order_on_the_object_and_disabled_ones_are_skipped()
    {
        var first = _image.SceneObject.AddComponent<Recorder>(r => { r.Label = "first"; r.Act = vh => MoveAll(vh, p => p + new Vector3(10, 0, 0)); });
        var second = _image.SceneObject.AddComponent<Recorder>(r => { r.Label = "second"; r.Act = vh => MoveAll(vh, p => p * 2f); });
        var shared = new List<string>();
        // Both write to one list, so it shows the order of calls across the two components.
        first.Log = second.Log = shared;
        // The rect's left edge is local x 0 at screen x 100: (0 + 10) * 2 in that order, 10 the other way round.
        Assert.Equal(120f, Drawn().Min(v => v.Position.X), 3);
        Assert.Equal(new[] { "first", "second" }, shared);

        first.Enabled = false;
        // Doubling alone leaves the left edge at local 0, which is screen x 100.
        Assert.Equal(100f, Drawn().Min(v => v.Position.X), 3);
        Assert.Equal(new[] { "first", "second", "second" }, shared);
    }

    [Fact]
    public void A_modifier_may_replace_the_mesh_and_bad_indices_are_dropped()
    {
        _image.SceneObject.AddComponent<Recorder>(r => r.Act = vh =>
        {
            var template = new UIVertex();
            // Vertex 0 must be read before Clear empties the mesh, since its colour is reused
            // below.
            vh.PopulateUIVertex(ref template, 0);
            vh.Clear();
            foreach (var p in new[] { new Vector3(0, 0, 0), new Vector3(50, 0, 0), new Vector3(0, 50, 0) })
                vh.AddVert(new UIVertex { position = p, color = template.color, uv0 = new Vector4(p.X / 50f, p.Y / 50f, 0, 0) });
            vh.AddTriangle(0, 1, 2);
            // Three vertices allow indices 0 to 2, so 7 drops this whole triangle: 3 vertices are
            // drawn, not 6.
            vh.AddTriangle(0, 1, 7);
        });
        var v = Drawn();
        Assert.Equal(3, v.Length);
        // The image's local origin is its lower-left corner, at (100, 200) on the screen; v runs from the top in the render list.
        Assert.Equal(new Vector2(150, 200), v[1].Position);
        Assert.Equal(new Vector2(100, 250), v[2].Position);
        Assert.Equal(0f, v[2].Uv.Y, 5);
        Assert.Equal(1f, v[1].Uv.Y, 5);
    }
}
