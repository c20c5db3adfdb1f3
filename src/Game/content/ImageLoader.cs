using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// Loads the pictures and texts of the content folder on demand and keeps every decoded picture for the rest of the
/// run, failures included, so a screen that opens again gets its pictures at once.
/// </summary>
public sealed class ImageLoader : Component
{
    public Dictionary<string, Texture2D?> textureDictionary = new(StringComparer.Ordinal);
    public Dictionary<string, Sprite?> spriteDictionary = new(StringComparer.Ordinal);

    private static ImageLoader? instance;

    static ImageLoader() => Statics.Register(() => instance = null);

    public static ImageLoader Inst()
    {
        if (instance != null && !instance.IsDestroyed) return instance;
        instance = SceneObject.FindObjectOfType<ImageLoader>();
        if (instance == null || instance.IsDestroyed) instance = new SceneObject("ImageLoader").AddComponent<ImageLoader>();
        return instance;
    }

    protected override void Awake()
    {
        var first = SceneObject.FindObjectsOfType<ImageLoader>().FirstOrDefault(l => l != this && !l.IsDestroyed);
        if (first != null)
        {
            // The loader of an earlier scene keeps its caches; this copy goes.
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.DontDestroyOnLoad(SceneObject);
    }

    /// <summary>The name relative to the content folder with its extension; the content folder itself is the engine's.</summary>
    public static string GetFullPath(string fileName, string extension) => fileName + extension;

    public void LoadJpeg(string fileName, Action<Texture2D?> callback) => RunNow(LoadJpegCR(fileName, callback));
    public IEnumerator LoadJpegCR(string fileName, Action<Texture2D?> callback) => LoadTextureCR(fileName, ".jpg", callback);
    public void LoadPNG(string fileName, Action<Texture2D?> callback) => RunNow(LoadPNGCR(fileName, callback));
    public IEnumerator LoadPNGCR(string fileName, Action<Texture2D?> callback) => LoadTextureCR(fileName, ".png", callback);

    /// <summary>
    /// Starts a routine on this loader, so it outlives the caller's scene. A cached answer comes back inside this call,
    /// since a routine's first step runs as it starts.
    /// </summary>
    private void RunNow(IEnumerator routine) => StartCoroutine(routine);

    private IEnumerator LoadTextureCR(string fileName, string extension, Action<Texture2D?> callback)
    {
        if (textureDictionary.TryGetValue(fileName, out var cached))
        {
            callback(cached);
            yield break;
        }
        var request = Engine.Content.ReadTextureAsync(GetFullPath(fileName, extension));
        yield return request;
        // The request has logged its own error text.
        textureDictionary[fileName] = request.Error == null ? request.Texture : null;
        callback(textureDictionary[fileName]);
    }

    public IEnumerator LoadPNGSpriteCR(string fileName, Action<Sprite?> callback)
    {
        if (spriteDictionary.TryGetValue(fileName, out var cached))
        {
            callback(cached);
            yield break;
        }
        var path = GetFullPath(fileName, ".png");
        // A missing sprite is an ordinary case (a quest folder without its own daubers): no log line for it.
        if (!Engine.Content.Exists(path))
        {
            yield return null;
            spriteDictionary[fileName] = null;
            callback(null);
            yield break;
        }
        var request = Engine.Content.ReadTextureAsync(path);
        yield return request;
        Sprite? sprite = null;
        if (request.Error == null && request.Texture is { } texture)
            sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), new System.Numerics.Vector2(0.5f, 0.5f), name: fileName);
        spriteDictionary[fileName] = sprite;
        callback(sprite);
    }

    /// <summary>Thumbnails by picture name; the full pictures they were made from are not kept.</summary>
    public Dictionary<string, Texture2D?> thumbnailDictionary = new(StringComparer.Ordinal);

    /// <summary>
    /// A JPEG shrunk by <paramref name="shrink"/> each way, kept for the run; a picture already held in full is
    /// shrunk from that. A failed picture answers null.
    /// </summary>
    public IEnumerator LoadJpegThumbnailCR(string fileName, int shrink, Action<Texture2D?> callback)
    {
        if (!thumbnailDictionary.TryGetValue(fileName, out var thumb))
        {
            if (!textureDictionary.TryGetValue(fileName, out var full))
            {
                var request = Engine.Content.ReadTextureAsync(GetFullPath(fileName, ".jpg"));
                yield return request;
                full = request.Error == null ? request.Texture : null;
            }
            thumb = full == null ? null : PictureThumbnail.Shrink(full, shrink);
            thumbnailDictionary[fileName] = thumb;
        }
        callback(thumb);
    }

    /// <summary>Lets go of a full picture that is no longer shown, so a long look through large pictures does not hold them all.</summary>
    public void Forget(string fileName) => textureDictionary.Remove(fileName);

    /// <summary>A text file's whole content; a file that cannot be read gets no callback.</summary>
    public IEnumerator LoadTextFile(string fileName, Action<string> callback)
    {
        var path = GetFullPath(fileName, ".txt");
        if (!Engine.Content.Exists(path)) yield break;
        var request = Engine.Content.ReadTextAsync(path);
        yield return request;
        if (request.Error == null && request.Text != null) callback(request.Text);
    }

    public static bool FileExistsBlocking(string fileName, string extension)
    {
        var path = GetFullPath(fileName, extension).Replace("file://", "", StringComparison.Ordinal);
        Log.Info("total path " + path);
        bool exists = Engine.Content.Exists(path);
        Log.Info("file exists: " + (exists ? "True" : "False"));
        return exists;
    }
}
