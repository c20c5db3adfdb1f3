using System.Numerics;

namespace BingoTrails.Engine;

public struct Vertex
{
    /// <summary>Screen pixels, origin bottom left.</summary>
    public Vector2 Position;
    /// <summary>Texture coordinates, v from the top.</summary>
    public Vector2 Uv;
    public Color Color;

    public Vertex(Vector2 position, Vector2 uv, Color color) { Position = position; Uv = uv; Color = color; }
}

/// <summary>Triangles and text draw; BeginTarget/EndTarget bracket draws that go into a render texture instead of the screen.</summary>
public enum DrawKind { Triangles, Text, BeginTarget, EndTarget }

/// <summary>
/// One draw in order: textured triangles (a range of the list's vertices, three per triangle) or a run of text laid
/// out in a rect. Either may be clipped to a screen rect.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    /// <summary>The texture of triangles, or the render texture of BeginTarget.</summary>
    public Texture2D? Texture;
    public int VertexStart;
    public int VertexCount;
    public Rect? Clip;

    public string? Text;
    public Font? Font;
    /// <summary>Em size in the units of <see cref="TextRect"/>; the platform scales it by <see cref="Transform"/>.</summary>
    public float FontSize;
    public Color Color;
    public TextAnchor Alignment;
    public bool Wrap;
    public float LineSpacing;
    /// <summary>Text rect in its own space (pivot at the origin, y up), mapped to the screen by <see cref="Transform"/>.</summary>
    public Rect TextRect;
    public Matrix3x2 Transform;
}

/// <summary>What one frame draws, in back-to-front order; reused from frame to frame.</summary>
public sealed class RenderList
{
    private Vertex[] _vertices = new Vertex[4096];
    private DrawCommand[] _commands = new DrawCommand[512];

    public int VertexCount { get; private set; }
    public int CommandCount { get; private set; }
    public Color ClearColor { get; set; } = Color.Black;
    public int ScreenWidth { get; internal set; }
    public int ScreenHeight { get; internal set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, CommandCount);

    public void Clear()
    {
        VertexCount = 0;
        CommandCount = 0;
    }

    /// <summary>Adds a quad (corners in order bottom-left, top-left, top-right, bottom-right) as two triangles.</summary>
    public void AddQuad(Texture2D texture, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Vector2 uvMin, Vector2 uvMax, Color color, Rect? clip = null)
    {
        var v0 = new Vertex(bl, new Vector2(uvMin.X, uvMax.Y), color);
        var v1 = new Vertex(tl, uvMin, color);
        var v2 = new Vertex(tr, new Vector2(uvMax.X, uvMin.Y), color);
        var v3 = new Vertex(br, uvMax, color);
        int start = BeginTriangles(texture, clip, 6);
        var v = _vertices;
        v[start] = v0; v[start + 1] = v1; v[start + 2] = v2;
        v[start + 3] = v0; v[start + 4] = v2; v[start + 5] = v3;
    }

    /// <summary>Reserves room for <paramref name="count"/> vertices drawn with one texture; merges with the previous draw when it can.</summary>
    public int BeginTriangles(Texture2D texture, Rect? clip, int count)
    {
        EnsureVertices(count);
        int start = VertexCount;
        VertexCount += count;
        if (CommandCount > 0)
        {
            ref var last = ref _commands[CommandCount - 1];
            if (last.Kind == DrawKind.Triangles && last.Texture == texture && last.Clip == clip && last.VertexStart + last.VertexCount == start)
            {
                last.VertexCount += count;
                return start;
            }
        }
        ref var cmd = ref NewCommand();
        cmd = new DrawCommand { Kind = DrawKind.Triangles, Texture = texture, VertexStart = start, VertexCount = count, Clip = clip };
        return start;
    }

    public Span<Vertex> VertexSpan(int start, int count) => _vertices.AsSpan(start, count);

    public void AddText(in DrawCommand text)
    {
        ref var cmd = ref NewCommand();
        cmd = text;
        cmd.Kind = DrawKind.Text;
    }

    /// <summary>Draws until <see cref="EndTarget"/> go into <paramref name="target"/>, cleared to <paramref name="clear"/> first.</summary>
    public void BeginTarget(RenderTexture target, Color clear)
    {
        ref var cmd = ref NewCommand();
        cmd = new DrawCommand { Kind = DrawKind.BeginTarget, Texture = target, Color = clear };
    }

    public void EndTarget()
    {
        ref var cmd = ref NewCommand();
        cmd = new DrawCommand { Kind = DrawKind.EndTarget };
    }

    private ref DrawCommand NewCommand()
    {
        if (CommandCount == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        return ref _commands[CommandCount++];
    }

    private void EnsureVertices(int more)
    {
        if (VertexCount + more <= _vertices.Length) return;
        int n = _vertices.Length;
        while (n < VertexCount + more) n *= 2;
        Array.Resize(ref _vertices, n);
    }
}
