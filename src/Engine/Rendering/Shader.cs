using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A shader worked on the CPU: it draws a material's main texture over a rect as a grid of vertices, and each vertex
/// may shift its texture coordinate by a depth map (parallax) and darken by its distance from a point light. The
/// shift and the light's travel are the material's floats <see cref="XOffsetName"/> and <see cref="YOffsetName"/>;
/// the depth map is its texture <see cref="ParallaxMapName"/> (red channel, white is near). A data record loaded by
/// name ("NAME.json"), so a look is tuned without code; the GPU sees only coloured, textured triangles.
/// </summary>
public sealed class Shader
{
    public const string ParallaxMapName = "_ParallaxMap";
    public const string XOffsetName = "_XOffset";
    public const string YOffsetName = "_YOffset";

    public string name = "shader";

    /// <summary>Cells of the grid across and up; one each draws a plain quad.</summary>
    public int columns = 1;
    public int rows = 1;

    /// <summary>Texture coordinates moved per unit of offset where the depth map is white (none where it is black).</summary>
    public float parallax;

    /// <summary>Whether vertices are lit by the point light.</summary>
    public bool lit;
    /// <summary>The light every vertex gets however far the lamp is (0..1).</summary>
    public float ambient = 1f;
    /// <summary>The lamp at rest, in fractions of the rect (0, 0 bottom left).</summary>
    public float lightX = 0.5f;
    public float lightY = 0.5f;
    /// <summary>How far the lamp moves per unit of offset, in fractions of the rect.</summary>
    public float lightTravel = 0.5f;
    /// <summary>The lamp's height over the picture, in rect heights: lower gives a smaller, sharper pool of light.</summary>
    public float lightHeight = 0.5f;

    private Vertex[] _grid = Array.Empty<Vertex>();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture2D, DrawnBounds> _bounds = new();

    /// <summary>The texture-coordinate box of a picture's visible pixels, for the version of the pixels it was made from.</summary>
    private sealed class DrawnBounds
    {
        public int Version = -1;
        public Rect Box;
    }

    public void Draw(RenderList list, Material material, Texture2D texture, Rect local, Vector2 uvMin, Vector2 uvMax,
        in Matrix3x2 toScreen, Color color, Rect? clip)
    {
        if (local.Width == 0f || local.Height == 0f) return;
        int cols = Math.Clamp(columns, 1, 256), rws = Math.Clamp(rows, 1, 256);
        int stride = cols + 1;
        int count = stride * (rws + 1);
        if (_grid.Length < count) _grid = new Vertex[count];

        float ox = material.GetFloat(XOffsetName), oy = material.GetFloat(YOffsetName);
        var depth = parallax != 0f ? material.GetTexture(ParallaxMapName) : null;
        float aspect = local.Width / local.Height;
        float lx = lightX + ox * lightTravel, ly = lightY + oy * lightTravel;
        float h2 = lightHeight * lightHeight;
        for (int row = 0; row <= rws; row++)
        {
            float fy = row / (float)rws;
            for (int col = 0; col <= cols; col++)
            {
                float fx = col / (float)cols;
                // v runs from the top: the rect's bottom row takes uvMax.Y.
                var uv = new Vector2(uvMin.X + (uvMax.X - uvMin.X) * fx, uvMax.Y - (uvMax.Y - uvMin.Y) * fy);
                if (depth != null)
                {
                    float d = SampleRed(depth, uv);
                    uv += new Vector2(ox, -oy) * (parallax * d);
                }
                var c = color;
                if (lit)
                {
                    float dx = (fx - lx) * aspect, dy = fy - ly;
                    float lambert = lightHeight / MathF.Sqrt(dx * dx + dy * dy + h2);
                    float b = ambient + (1f - ambient) * lambert;
                    c = new Color(c.R * b, c.G * b, c.B * b, c.A);
                }
                var p = new Vector2(local.X + local.Width * fx, local.Y + local.Height * fy);
                _grid[row * stride + col] = new Vertex(Vector2.Transform(p, toScreen), uv, c);
            }
        }

        // Cells that show only clear pixels are left out: a layer drawn over the whole page (a foreground, a sun)
        // is mostly clear, and every pixel drawn costs. A cell's corners may sample up to the shift away.
        var drawn = DrawnBox(texture);
        float margin = MathF.Abs(parallax) * MathF.Max(MathF.Abs(ox), MathF.Abs(oy));
        int cells = 0;
        for (int row = 0; row < rws; row++)
            for (int col = 0; col < cols; col++)
                if (Shows(row, col)) cells++;
        if (cells == 0) return;
        int start = list.BeginTriangles(texture, clip, cells * 6);
        var v = list.VertexSpan(start, cells * 6);
        int at = 0;
        for (int row = 0; row < rws; row++)
            for (int col = 0; col < cols; col++)
            {
                if (!Shows(row, col)) continue;
                int bl = row * stride + col, br = bl + 1, tl = bl + stride, tr = tl + 1;
                v[at++] = _grid[bl]; v[at++] = _grid[tl]; v[at++] = _grid[tr];
                v[at++] = _grid[bl]; v[at++] = _grid[tr]; v[at++] = _grid[br];
            }

        bool Shows(int row, int col)
        {
            if (drawn is not Rect box) return true;
            int bl = row * stride + col, tr = bl + stride + 1;
            var a = _grid[bl].Uv;
            var b = _grid[tr].Uv;
            return MathF.Max(a.X, b.X) + margin >= box.XMin && MathF.Min(a.X, b.X) - margin <= box.XMax
                && MathF.Max(a.Y, b.Y) + margin >= box.YMin && MathF.Min(a.Y, b.Y) - margin <= box.YMax;
        }
    }

    /// <summary>
    /// Where the picture has visible pixels, in texture coordinates (v from the top), one pixel wider each way; null
    /// for a render texture, whose pixels only the GPU knows. An empty rect for a picture with none.
    /// </summary>
    private Rect? DrawnBox(Texture2D texture)
    {
        if (texture is RenderTexture) return null;
        var bounds = _bounds.GetOrCreateValue(texture);
        if (bounds.Version == texture.Version) return bounds.Box;
        int w = texture.Width, h = texture.Height, minX = w, minY = h, maxX = -1, maxY = -1;
        var px = texture.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (px[(y * w + x) * 4 + 3] != 0)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        bounds.Box = maxX < 0
            ? new Rect(-10f, -10f, 0f, 0f)
            : Rect.MinMax((minX - 1f) / w, (minY - 1f) / h, (maxX + 2f) / w, (maxY + 2f) / h);
        bounds.Version = texture.Version;
        return bounds.Box;
    }

    /// <summary>The red channel at a texture coordinate (v from the top), nearest pixel, edges clamped.</summary>
    public static float SampleRed(Texture2D texture, Vector2 uv)
    {
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return texture.Pixels[(y * texture.Width + x) * 4] / 255f;
    }

    public override string ToString() => $"Shader({name})";
}
