using System.Text.Json;
using BingoTrails.Engine;
using StbImageSharp;

namespace BingoTrails.App.EngineCheck;

/// <summary>
/// The few files the engine check needs, read straight from the resources folder. A missing or broken file is logged
/// and gives null, and the check draws without it.
/// </summary>
public static class CheckAssets
{
    public static Texture2D? LoadTexture(string relative) => Load(relative, bytes =>
    {
        ImageResult image;
        // The decoder reports a bad file with a bare Exception.
        try { image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha); }
        catch (Exception e) { throw new InvalidDataException(e.Message, e); }
        return new Texture2D(image.Width, image.Height, image.Data, Path.GetFileNameWithoutExtension(relative));
    });

    /// <summary>A font from a "*.font.json" listing its fallback chain of files.</summary>
    public static Font? LoadFont(string relative) => Load(relative, bytes =>
    {
        var chain = JsonSerializer.Deserialize<FontChain>(bytes, Resources.JsonOptions) ?? throw new InvalidDataException("empty font list");
        var files = new List<byte[]>();
        foreach (var file in chain.Files)
        {
            var path = Resources.PathOf(file) ?? throw new InvalidDataException($"font file '{file}' is outside the resources folder");
            files.Add(File.ReadAllBytes(path));
        }
        return new Font(Path.GetFileName(relative).Replace(".font.json", ""), files);
    });

    public static AudioClip? LoadWav(string relative) => Load(relative, bytes => WavFile.Read(Path.GetFileNameWithoutExtension(relative), bytes));

    private static T? Load<T>(string relative, Func<byte[], T> read) where T : class
    {
        var path = Resources.PathOf(relative);
        if (path == null) return null;
        try { return read(File.ReadAllBytes(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning($"Engine check: '{relative}' could not be loaded ({e.Message})");
            return null;
        }
    }

    private sealed class FontChain
    {
        public List<string> Files { get; set; } = new();
    }
}
