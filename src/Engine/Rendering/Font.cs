namespace BingoTrails.Engine;

/// <summary>
/// A font as a chain of font files: a glyph missing from the first file is taken from the next (Latin, Cyrillic and
/// Hangul live in different files).
/// </summary>
public sealed class Font
{
    public string Name { get; }
    public IReadOnlyList<byte[]> Files { get; }

    /// <summary>Whatever the platform keeps for this font; the engine never looks at it.</summary>
    public object? PlatformHandle { get; set; }

    public Font(string name, IReadOnlyList<byte[]> files)
    {
        if (files.Count == 0) throw new ArgumentException($"Font '{name}' needs at least one font file");
        Name = name;
        Files = files;
    }

    public override string ToString() => $"Font({Name})";
}
