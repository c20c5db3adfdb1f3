/*
 * Turns image files into textures and sprites, each cached by type and name, so a picture and its
 * sprite can share one name. A sprite is built on the texture of the same name, with optional
 * settings from a JSON sidecar, and covers the whole picture. The folder load finds names on disk
 * and passes each to LoadSprite, so it shares the same cached sprites.
 */
using System.Numerics;
using System.Text.Json;

namespace BingoTrails.Engine;

public static partial class Resources
{
    private static readonly string[] ImageExtensions = { ".png", ".jpg", ".jpeg" };

    /// <summary>A PNG or JPEG picture as RGBA pixels, rows from the top.</summary>
    public static Texture2D? LoadTexture(string name) =>
        Cached(name, () =>
        {
            var path = FindFile(name, ImageExtensions);
            if (path == null) return NotFound<Texture2D>(name, "picture");
            try { return ImageDecoder.Decode(LeafName(name), File.ReadAllBytes(path), name); }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                return Broken<Texture2D>(name, "picture", e.Message);
            }
        });

    /// <summary>The whole picture as a sprite, set up by "name.sprite.json" when that file is there.</summary>
    public static Sprite? LoadSprite(string name) =>
        Cached(name, () =>
        {
            var texture = LoadTexture(name);
            // LoadTexture has already reported the failure, so only null is passed on.
            if (texture == null) return null;
            var sidecar = PathOf(name + ".sprite.json");
            if (sidecar == null || !File.Exists(sidecar)) return Sprite.Create(texture, name: texture.Name);
            SpriteSettings? settings;
            try { settings = JsonSerializer.Deserialize<SpriteSettings>(File.ReadAllText(sidecar), JsonOptions); }
            catch (Exception e) when (e is JsonException or IOException)
            {
                return Broken<Sprite>(name, "sprite settings", e.Message);
            }
            if (settings == null) return Broken<Sprite>(name, "sprite settings", "the file is empty");
            // An omitted Pivot or Border is null and passes these checks; only an array of the
            // wrong length is refused.
            if (settings.Pivot is { Length: not 2 }) return Broken<Sprite>(name, "sprite settings", "Pivot needs two numbers [x, y]");
            if (settings.Border is { Length: not 4 }) return Broken<Sprite>(name, "sprite settings", "Border needs four numbers [left, bottom, right, top]");
            var pivot = settings.Pivot is { } p ? new Vector2(p[0], p[1]) : new Vector2(0.5f, 0.5f);
            var border = settings.Border is { } b ? new Vector4(b[0], b[1], b[2], b[3]) : default;
            return new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), pivot, settings.PixelsPerUnit, border, texture.Name);
        });

    /// <summary>Every picture in a folder and below it as sprites, ordered by name; an empty array when there are none.</summary>
    public static Sprite[] LoadAllSprites(string folder)
    {
        folder = folder.Trim('/');
        // PathOf refuses the resources folder itself, since it needs a separator after the root,
        // so an empty name is resolved here.
        var dir = folder.Length == 0 ? Path.GetFullPath(Application.ResourcesPath) : PathOf(folder);
        if (dir == null) return Array.Empty<Sprite>();
        if (!Directory.Exists(dir))
        {
            ReportOnce(folder, $"Resource folder '{folder}' not found");
            return Array.Empty<Sprite>();
        }
        var names = new List<string>();
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
        {
            if (!ImageExtensions.Contains(Path.GetExtension(file).ToLowerInvariant())) continue;
            var relative = Path.GetRelativePath(Path.GetFullPath(Application.ResourcesPath), file).Replace(Path.DirectorySeparatorChar, '/');
            // Drops the extension to get a resource name: "ui/play.png" becomes "ui/play".
            names.Add(relative[..^Path.GetExtension(relative).Length]);
        }
        // Enumeration order is not guaranteed, and ordinal comparison gives the same order under
        // every culture.
        names.Sort(StringComparer.Ordinal);
        var sprites = new List<Sprite>(names.Count);
        // A picture that fails to load is left out, so the array can be shorter than the list of
        // names.
        foreach (var n in names)
            if (LoadSprite(n) is { } s) sprites.Add(s);
        return sprites.ToArray();
    }
}
