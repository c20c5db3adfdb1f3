namespace BingoTrails.Engine;

/// <summary>
/// A picture in memory: RGBA pixels, 8 bits a channel, rows from the top. The platform uploads it on first draw and
/// again whenever <see cref="Version"/> moves on.
/// </summary>
public class Texture2D
{
    public string Name { get; set; }
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public byte[] Pixels { get; protected set; }
    public int Version { get; private set; }

    /// <summary>Whatever the platform keeps for this texture (a GPU texture); the engine never looks at it.</summary>
    public object? PlatformHandle { get; set; }

    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Texture '{name}' must have a positive size, not {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public Texture2D(int width, int height, byte[] rgba, string name) : this(width, height, name)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {rgba.Length}");
        Pixels = rgba;
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R); Pixels[i + 1] = ToByte(c.G); Pixels[i + 2] = ToByte(c.B); Pixels[i + 3] = ToByte(c.A);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    /// <summary>Marks the pixels as changed so the platform uploads them again.</summary>
    public void Apply() => Version++;

    /// <summary>A 1x1 white texture: the base of untextured images.</summary>
    public static Texture2D White { get; } = new(1, 1, new byte[] { 255, 255, 255, 255 }, "white");

    public override string ToString() => $"Texture2D({Name}, {Width}x{Height})";
}
