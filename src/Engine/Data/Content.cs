using System.Text;

namespace BingoTrails.Engine;

/// <summary>
/// The read-only content folder (pictures, text files, bundles). Paths are relative to it with forward slashes;
/// absolute paths and paths that climb out of it are refused.
/// </summary>
public static class Content
{
    /// <summary>The full path of a content file, or null with the reason when the path is not acceptable.</summary>
    public static string? FullPath(string relativePath, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(relativePath)) error = "Content path is empty";
        else if (Path.IsPathRooted(relativePath) || relativePath.StartsWith('\\'))
            error = $"Content path '{relativePath}' is absolute; content paths are relative to the content folder";
        else if (relativePath.Split('/', '\\').Contains(".."))
            error = $"Content path '{relativePath}' leaves the content folder";
        if (error != null) return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.ContentPath));
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return full;
        error = $"Content path '{relativePath}' leaves the content folder";
        return null;
    }

    public static bool Exists(string relativePath)
    {
        var full = FullPath(relativePath, out _);
        return full != null && File.Exists(full);
    }

    /// <summary>The file's text now (UTF-8, a byte order mark honoured), or null with a log line when it cannot be read.</summary>
    public static string? ReadText(string relativePath)
    {
        var full = FullPath(relativePath, out var error);
        if (full == null)
        {
            Log.Warning(error!);
            return null;
        }
        try { return File.ReadAllText(full, Encoding.UTF8); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning($"Content '{relativePath}' not found");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content '{relativePath}' could not be read: {e.Message}");
        }
        return null;
    }

    /// <summary>Reads the file's bytes in the background; the request is done on a later frame.</summary>
    public static ContentRequest ReadBytesAsync(string relativePath) => Start(relativePath, ContentKind.Bytes);

    /// <summary>Reads the file's text in the background; the request is done on a later frame.</summary>
    public static ContentRequest ReadTextAsync(string relativePath) => Start(relativePath, ContentKind.Text);

    /// <summary>Reads and decodes a PNG or JPEG picture in the background, so a large map does not stall a frame.</summary>
    public static ContentRequest ReadTextureAsync(string relativePath) => Start(relativePath, ContentKind.Texture);

    private enum ContentKind { Bytes, Text, Texture }

    private static ContentRequest Start(string relativePath, ContentKind kind)
    {
        var runtime = Runtime.Current;
        var system = runtime.GetSystem<DataSystem>() ?? throw new InvalidOperationException("The runtime has no data system");
        var full = FullPath(relativePath, out var error);
        Task<ContentData>? read = full == null ? null : Task.Run(async () =>
        {
            var bytes = await File.ReadAllBytesAsync(full).ConfigureAwait(false);
            return kind switch
            {
                ContentKind.Text => new ContentData(bytes, DecodeText(bytes), null),
                ContentKind.Texture => new ContentData(bytes, null,
                    ImageDecoder.Decode(Path.GetFileNameWithoutExtension(relativePath), bytes, "content/" + relativePath)),
                _ => new ContentData(bytes, null, null),
            };
        });
        var request = new ContentRequest(relativePath, runtime.Time.FrameCount, read, error);
        system.Track(request);
        return request;
    }

    private static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
