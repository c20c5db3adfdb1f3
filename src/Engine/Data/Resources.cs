using System.Text.Json;
using System.Text.Json.Serialization;

namespace BingoTrails.Engine;

/// <summary>
/// Assets loaded by name from the resources folder, each loaded once and cached. A missing or unreadable asset logs
/// its name once and yields null, so the game can carry on with a placeholder.
/// </summary>
public static partial class Resources
{
    private static readonly Dictionary<(Type, string), object?> Cache = new();
    private static readonly HashSet<string> Reported = new();

    /// <summary>How data records are read: public fields included, names as written in the classes, comments allowed.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    };

    static Resources() => Statics.Register(() =>
    {
        lock (Cache) { Cache.Clear(); Reported.Clear(); }
    });

    /// <summary>Full path of a resource file: the name is relative to the resources folder and may not leave it.</summary>
    public static string? PathOf(string relative)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.ResourcesPath));
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            ReportOnce(relative, $"Resource path '{relative}' is outside the resources folder");
            return null;
        }
        return full;
    }

    /// <summary>A data record from "<paramref name="name"/>.json".</summary>
    public static T? LoadJson<T>(string name) where T : class =>
        Cached(name, () =>
        {
            var path = PathOf(name + ".json");
            if (path == null) return null;
            if (!File.Exists(path)) { ReportOnce(name, $"Resource '{name}' not found"); return null; }
            try { return JsonSerializer.Deserialize<T>(File.ReadAllText(path), JsonOptions); }
            catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
            {
                ReportOnce(name, $"Resource '{name}' could not be read: {e.Message}");
                return null;
            }
        });

    /// <summary>Text of "<paramref name="name"/>" with any of the extensions given (".txt" by default).</summary>
    public static string? LoadText(string name, params string[] extensions) =>
        Cached(name, () =>
        {
            foreach (var ext in extensions.Length == 0 ? new[] { ".txt" } : extensions)
            {
                var path = PathOf(name + ext);
                if (path != null && File.Exists(path)) return File.ReadAllText(path);
            }
            ReportOnce(name, $"Resource '{name}' not found");
            return null;
        });

    /// <summary>Caches what <paramref name="load"/> gives for this type and name, null included.</summary>
    public static T? Cached<T>(string name, Func<T?> load) where T : class
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((typeof(T), name), out var hit)) return (T?)hit;
        }
        var value = load();
        lock (Cache) Cache[(typeof(T), name)] = value;
        return value;
    }

    /// <summary>Logs a problem with a resource the first time only.</summary>
    public static void ReportOnce(string name, string message)
    {
        lock (Cache)
        {
            if (!Reported.Add(name)) return;
        }
        Log.Warning(message);
    }
}
