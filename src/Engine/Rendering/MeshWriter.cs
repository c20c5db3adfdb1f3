using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Writes triangles of one texture into a render list, mapping local points to screen pixels through a matrix.
/// UVs follow the render list (v from the top). Written into a <see cref="VertexHelper"/> instead, points stay local
/// and v runs from the bottom, as mesh modifiers expect.
/// </summary>
public readonly struct MeshWriter
{
    private readonly RenderList? _list;
    private readonly VertexHelper? _mesh;
    private readonly Texture2D _texture;
    private readonly Matrix3x2 _toScreen;
    private readonly Color _color;
    private readonly Rect? _clip;

    public MeshWriter(RenderList list, Texture2D texture, in Matrix3x2 localToScreen, Color color, Rect? clip = null)
    {
        _list = list;
        _texture = texture;
        _toScreen = localToScreen;
        _color = color;
        _clip = clip;
    }

    public MeshWriter(VertexHelper mesh, Texture2D texture, Color color)
    {
        _mesh = mesh;
        _texture = texture;
        _toScreen = Matrix3x2.Identity;
        _color = color;
    }

    /// <summary>A local rect with the uv rect spread over it.</summary>
    public void Quad(Rect local, Vector2 uvMin, Vector2 uvMax)
    {
        if (local.Width == 0f || local.Height == 0f) return;
        if (_mesh != null)
        {
            int at = _mesh.currentVertCount;
            AddMeshVert(new Vector2(local.XMin, local.YMin), new Vector2(uvMin.X, uvMax.Y));
            AddMeshVert(new Vector2(local.XMin, local.YMax), uvMin);
            AddMeshVert(new Vector2(local.XMax, local.YMax), new Vector2(uvMax.X, uvMin.Y));
            AddMeshVert(new Vector2(local.XMax, local.YMin), uvMax);
            _mesh.AddTriangle(at, at + 1, at + 2);
            _mesh.AddTriangle(at, at + 2, at + 3);
            return;
        }
        var m = _toScreen;
        _list!.AddQuad(_texture,
            Vector2.Transform(new Vector2(local.XMin, local.YMin), m),
            Vector2.Transform(new Vector2(local.XMin, local.YMax), m),
            Vector2.Transform(new Vector2(local.XMax, local.YMax), m),
            Vector2.Transform(new Vector2(local.XMax, local.YMin), m),
            uvMin, uvMax, _color, _clip);
    }

    /// <summary>
    /// A convex polygon as a fan from its first point; each point's uv is interpolated from where it lies in
    /// <paramref name="uvSpace"/> (the local rect that the uv rect covers).
    /// </summary>
    public void Fan(ReadOnlySpan<Vector2> points, Rect uvSpace, Vector2 uvMin, Vector2 uvMax)
    {
        int triangles = points.Length - 2;
        if (triangles <= 0) return;
        if (_mesh != null)
        {
            int at = _mesh.currentVertCount;
            foreach (var p in points)
            {
                var r = Make(p, uvSpace, uvMin, uvMax);
                AddMeshVert(p, r.Uv);
            }
            for (int t = 0; t < triangles; t++) _mesh.AddTriangle(at, at + t + 1, at + t + 2);
            return;
        }
        int start = _list!.BeginTriangles(_texture, _clip, triangles * 3);
        var v = _list.VertexSpan(start, triangles * 3);
        for (int t = 0; t < triangles; t++)
        {
            v[t * 3] = Make(points[0], uvSpace, uvMin, uvMax);
            v[t * 3 + 1] = Make(points[t + 1], uvSpace, uvMin, uvMax);
            v[t * 3 + 2] = Make(points[t + 2], uvSpace, uvMin, uvMax);
        }
    }

    /// <summary>A local point with its render-list uv, flipped to v from the bottom.</summary>
    private void AddMeshVert(Vector2 p, Vector2 uv) =>
        _mesh!.AddVert(new Vector3(p, 0f), _color, new Vector4(uv.X, 1f - uv.Y, 0f, 0f));

    private Vertex Make(Vector2 p, Rect space, Vector2 uvMin, Vector2 uvMax)
    {
        float fx = space.Width == 0f ? 0f : (p.X - space.X) / space.Width;
        float fy = space.Height == 0f ? 0f : (p.Y - space.Y) / space.Height;
        var uv = new Vector2(uvMin.X + (uvMax.X - uvMin.X) * fx, uvMax.Y - (uvMax.Y - uvMin.Y) * fy);
        return new Vertex(Vector2.Transform(p, _toScreen), uv, _color);
    }

    /// <summary>
    /// Nine-slice: the corners keep their size (<paramref name="border"/> left, bottom, right, top in local units,
    /// shrunk evenly when the rect is too small), the edges stretch along one axis and the centre along both.
    /// <paramref name="uvBorder"/> is the same border as a fraction of the uv rect.
    /// </summary>
    public void Sliced(Rect local, Vector4 border, Vector4 uvBorder, Vector2 uvMin, Vector2 uvMax)
    {
        float sx = border.X + border.Z > local.Width && border.X + border.Z > 0 ? local.Width / (border.X + border.Z) : 1f;
        float sy = border.Y + border.W > local.Height && border.Y + border.W > 0 ? local.Height / (border.Y + border.W) : 1f;
        Span<float> xs = stackalloc float[] { local.XMin, local.XMin + border.X * sx, local.XMax - border.Z * sx, local.XMax };
        Span<float> ys = stackalloc float[] { local.YMin, local.YMin + border.Y * sy, local.YMax - border.W * sy, local.YMax };
        float du = uvMax.X - uvMin.X, dv = uvMax.Y - uvMin.Y;
        Span<float> us = stackalloc float[] { uvMin.X, uvMin.X + uvBorder.X * du, uvMax.X - uvBorder.Z * du, uvMax.X };
        // v runs from the top, so the bottom row of the rect takes the largest v.
        Span<float> vs = stackalloc float[] { uvMax.Y, uvMax.Y - uvBorder.Y * dv, uvMin.Y + uvBorder.W * dv, uvMin.Y };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Quad(Rect.MinMax(xs[col], ys[row], xs[col + 1], ys[row + 1]),
                    new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row]));
    }
}
