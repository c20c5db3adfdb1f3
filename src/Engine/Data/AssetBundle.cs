using System.IO.Compression;

namespace BingoTrails.Engine;

/// <summary>
/// A bundle of pictures in the content folder: one zip archive whose entries are PNG or JPEG files, each named after
/// the asset it holds ("BannerAd1.png" holds "BannerAd1"). Opened synchronously; <see cref="Unload"/> closes the
/// archive, and sprites already taken from it stay usable.
/// </summary>
public sealed class AssetBundle
{
    private static readonly string[] Extensions = { ".png", ".jpg", ".jpeg" };

    private ZipArchive? _archive;
    private readonly string _path;

    private AssetBundle(string path, ZipArchive archive)
    {
        _path = path;
        _archive = archive;
    }

    /// <summary>The bundle at a content path, or null with a log line when it is missing or not a bundle.</summary>
    public static AssetBundle? LoadFromFile(string relativePath)
    {
        var full = Content.FullPath(relativePath, out var error);
        if (full == null)
        {
            Log.Error(error!);
            return null;
        }
        if (!File.Exists(full))
        {
            Log.Error($"Asset bundle '{relativePath}' not found");
            return null;
        }
        try { return new AssetBundle(relativePath, ZipFile.OpenRead(full)); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Asset bundle '{relativePath}' could not be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>The names of the assets inside, in the archive's order.</summary>
    public IReadOnlyList<string> AssetNames =>
        _archive?.Entries.Where(e => Extensions.Contains(Path.GetExtension(e.Name).ToLowerInvariant()))
            .Select(e => Path.GetFileNameWithoutExtension(e.Name)).ToList() ?? new List<string>();

    /// <summary>The picture named <paramref name="name"/> as a sprite; null with a log line when it is not there or broken.</summary>
    public Sprite? LoadSprite(string name)
    {
        if (_archive == null)
        {
            Log.Error($"Asset bundle '{_path}' is unloaded; '{name}' cannot be taken from it");
            return null;
        }
        var entry = Extensions.Select(ext => _archive.GetEntry(name + ext)).FirstOrDefault(e => e != null);
        if (entry == null)
        {
            Log.Error($"Asset bundle '{_path}' holds no '{name}'");
            return null;
        }
        try
        {
            using var stream = entry.Open();
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return Sprite.Create(ImageDecoder.Decode(name, bytes.ToArray(), _path + "/" + entry.Name), name: name);
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Error($"Asset '{name}' in bundle '{_path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Closes the archive; taken sprites stay.</summary>
    public void Unload()
    {
        _archive?.Dispose();
        _archive = null;
    }
}
