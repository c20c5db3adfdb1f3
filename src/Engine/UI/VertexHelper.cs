using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A UI mesh being built: vertices and a triangle list of indices into them. An image fills one with its plain mesh,
/// hands it to its mesh modifiers, then draws what they leave. Kept and reused, so rebuilding allocates nothing once
/// it has grown.
/// </summary>
public sealed class VertexHelper
{
    private readonly List<UIVertex> _vertices = new();
    private readonly List<int> _indices = new();

    public int currentVertCount => _vertices.Count;
    public int currentIndexCount => _indices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVert(in UIVertex v) => _vertices.Add(v);

    public void AddVert(Vector3 position, Color color, Vector4 uv0) =>
        _vertices.Add(new UIVertex { position = position, normal = new Vector3(0, 0, -1), color = color, uv0 = uv0 });

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    public void PopulateUIVertex(ref UIVertex vertex, int i) => vertex = _vertices[i];

    public void SetUIVertex(in UIVertex vertex, int i) => _vertices[i] = vertex;

    /// <summary>The mesh as a triangle stream: three vertices per triangle, in index order.</summary>
    public void GetUIVertexStream(List<UIVertex> stream)
    {
        stream.Clear();
        foreach (int i in _indices) stream.Add(_vertices[i]);
    }

    /// <summary>Adds vertices and triangles given by indices into <paramref name="vertices"/>.</summary>
    public void AddUIVertexStream(List<UIVertex> vertices, List<int> indices)
    {
        int start = _vertices.Count;
        _vertices.AddRange(vertices);
        foreach (int i in indices) _indices.Add(start + i);
    }

    /// <summary>Writes the triangles into the render list, mapping local positions to screen pixels; bad indices are dropped.</summary>
    internal void Draw(RenderList list, Texture2D texture, in Matrix3x2 toScreen, Rect? clip)
    {
        int n = _vertices.Count, triangles = 0;
        for (int t = 0; t + 2 < _indices.Count; t += 3)
            if (Valid(_indices[t], n) && Valid(_indices[t + 1], n) && Valid(_indices[t + 2], n)) triangles++;
        if (triangles == 0) return;
        int start = list.BeginTriangles(texture, clip, triangles * 3);
        var span = list.VertexSpan(start, triangles * 3);
        int k = 0;
        for (int t = 0; t + 2 < _indices.Count; t += 3)
        {
            if (!Valid(_indices[t], n) || !Valid(_indices[t + 1], n) || !Valid(_indices[t + 2], n)) continue;
            for (int c = 0; c < 3; c++) span[k++] = ToRender(_vertices[_indices[t + c]], toScreen);
        }
    }

    private static bool Valid(int i, int n) => (uint)i < (uint)n;

    // The render list's v runs from the top of the texture.
    private static Vertex ToRender(in UIVertex v, in Matrix3x2 toScreen) =>
        new(Vector2.Transform(new Vector2(v.position.X, v.position.Y), toScreen), new Vector2(v.uv0.X, 1f - v.uv0.Y), v.color);
}
