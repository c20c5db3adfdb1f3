using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BingoTrails.Engine;

/// <summary>
/// Small key-value settings kept in "prefs.json" in the data folder: read on first use, written whole (through a
/// temporary file) by <see cref="Save"/> and when the runtime shuts down with unsaved changes. A key holds one type;
/// asking for it as another type gives the default. A file that does not parse is kept aside and the store starts
/// empty, so nothing the player had is overwritten.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    private static readonly JsonSerializerOptions FileOptions = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        // Floats are written in their shortest exact form; NaN and the infinities as names.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static Dictionary<string, object>? _values;
    private static string? _path;
    private static bool _dirty;
    private static bool _unreadable;

    static Preferences() => Statics.Register(() =>
    {
        _values = null;
        _path = null;
        _dirty = false;
        _unreadable = false;
    });

    /// <summary>Where the store lives (in the current runtime's data folder).</summary>
    public static string FilePath => _path ?? Path.Combine(Application.PersistentDataPath, FileName);

    public static int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(Check(key), out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Values.TryGetValue(Check(key), out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(Check(key), out var v) && v is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool HasKey(string key) => Values.ContainsKey(Check(key));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(Check(key))) _dirty = true;
    }

    public static void DeleteAll()
    {
        if (Values.Count == 0) return;
        Values.Clear();
        _dirty = true;
    }

    /// <summary>True when there are changes not yet written.</summary>
    public static bool HasUnsavedChanges => _dirty;

    /// <summary>Writes the store now if anything changed; a failed write is logged and kept pending.</summary>
    public static void Save()
    {
        if (_values == null || !_dirty) return;
        if (_unreadable)
        {
            // Writing now would replace a file that may be fine but could not be read this run.
            Log.Error($"Preferences are not saved: '{FilePath}' could not be read earlier");
            return;
        }
        var file = new PreferencesFile();
        foreach (var (key, value) in _values)
        {
            switch (value)
            {
                case int i: file.Ints[key] = i; break;
                case float f: file.Floats[key] = f; break;
                case string s: file.Strings[key] = s; break;
            }
        }
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(file, FileOptions));
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written to '{FilePath}': {e.Message}");
        }
    }

    internal static void SaveIfChanged()
    {
        if (_dirty) Save();
    }

    private static void Set(string key, object value)
    {
        var values = Values;
        if (values.TryGetValue(Check(key), out var old) && old.Equals(value)) return;
        values[key] = value;
        _dirty = true;
    }

    private static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));

    private static Dictionary<string, object> Values => _values ??= Load();

    private static Dictionary<string, object> Load()
    {
        _path = Path.Combine(Application.PersistentDataPath, FileName);
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(_path)) return values;
        PreferencesFile? file;
        try
        {
            file = JsonSerializer.Deserialize<PreferencesFile>(File.ReadAllText(_path), FileOptions);
        }
        catch (JsonException e)
        {
            KeepAside(e.Message);
            return values;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be read from '{_path}': {e.Message}");
            _unreadable = true;
            return values;
        }
        if (file == null)
        {
            KeepAside("the file holds no preferences");
            return values;
        }
        // A section written as null is simply empty.
        foreach (var (k, v) in file.Ints ?? new()) values[k] = v;
        foreach (var (k, v) in file.Floats ?? new()) values[k] = v;
        foreach (var (k, v) in file.Strings ?? new()) values[k] = v ?? "";
        return values;
    }

    private static void KeepAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = _path + ".corrupt-" + stamp;
        for (int n = 1; File.Exists(aside); n++) aside = _path + ".corrupt-" + stamp + "-" + n;
        try
        {
            File.Move(_path!, aside);
            Log.Warning($"Preferences file '{_path}' is damaged ({reason}); kept as '{Path.GetFileName(aside)}', starting with empty preferences");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file '{_path}' is damaged ({reason}) and could not be moved aside: {e.Message}");
        }
    }
}
