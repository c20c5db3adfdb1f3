/*
 * Builds a font from one or more files and caches the outcome under the font's name. The load
 * first settles the list of paths, from the JSON chain or a single file, then reads and checks
 * each in that order before handing the bytes to the Font. A failing file ends the load, so no
 * font is made from part of a chain.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace BingoTrails.Engine;

public static partial class Resources
{
    private static readonly string[] FontExtensions = { ".ttf", ".otf" };

    /// <summary>
    /// A font: the files listed in "name.font.json" in fallback order, or the single file "name.ttf" / "name.otf".
    /// A listed file that is missing or not a font makes the whole font unavailable, so the gap is noticed.
    /// </summary>
    public static Font? LoadFont(string name) =>
        Cached(name, () =>
        {
            var chainPath = PathOf(name + ".font.json");
            if (chainPath == null) return null;
            List<string> files;
            // The chain file wins over name.ttf and name.otf, which are not looked at when it
            // exists.
            if (File.Exists(chainPath))
            {
                FontRecord? record;
                try { record = JsonSerializer.Deserialize<FontRecord>(File.ReadAllText(chainPath), JsonOptions); }
                catch (Exception e) when (e is JsonException or IOException)
                {
                    return Broken<Font>(name, "font list", e.Message);
                }
                // Covers a JSON null, a missing Files entry and an empty list alike.
                if (record?.Files is not { Count: > 0 }) return Broken<Font>(name, "font list", "it lists no files");
                files = new List<string>();
                foreach (var f in record.Files)
                {
                    // Entries are relative to the resources folder, not to the font's own folder,
                    // and carry their extension.
                    var p = PathOf(f);
                    if (p == null) return null;
                    files.Add(p);
                }
            }
            else
            {
                var single = FindFile(name, FontExtensions);
                if (single == null) return NotFound<Font>(name, "font");
                files = new List<string> { single };
            }

            var data = new List<byte[]>(files.Count);
            foreach (var path in files)
            {
                var shown = Path.GetRelativePath(Application.ResourcesPath, path).Replace(Path.DirectorySeparatorChar, '/');
                if (!File.Exists(path)) return Broken<Font>(name, "font", $"file '{shown}' not found");
                byte[] bytes;
                try { bytes = File.ReadAllBytes(path); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    return Broken<Font>(name, "font", $"file '{shown}': {e.Message}");
                }
                if (!LooksLikeFont(bytes)) return Broken<Font>(name, "font", $"file '{shown}' is not a TrueType or OpenType font");
                data.Add(bytes);
            }
            return new Font(LeafName(name), data);
        });

    /// <summary>TrueType, OpenType and collection files start with one of four tags.</summary>
    private static bool LooksLikeFont(byte[] bytes)
    {
        // Keeps the four-byte read below in range, as it throws on a shorter array.
        if (bytes.Length < 12) return false;
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        // Read big-endian, the tag keeps file order: the bytes 4F 54 54 4F become 0x4F54544F.
        return tag is 0x00010000 or 0x4F54544F /* OTTO */ or 0x74727565 /* true */ or 0x74746366 /* ttcf */;
    }
}
