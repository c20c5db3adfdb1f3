using System.Globalization;
using System.Text.Json;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// Small key-value preferences beside the save file ("Preferences.json" in the data folder): read on first use,
/// written whole and atomically by <see cref="Save"/>. Values are kept as invariant text. A file that does not parse
/// is kept aside like a bad save, and a copy of the game that does not hold the data folder does not write.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "Preferences.json";

    private static Dictionary<string, string>? _values;

    /// <summary>Set when the file exists but could not be read: writing would replace it unread.</summary>
    private static bool _unreadable;

    static PlayerPrefs() => Statics.Register(() =>
    {
        _values = null;
        _unreadable = false;
    });

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    private static Dictionary<string, string> Values => _values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) => Values.Remove(key);

    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) ? v : defaultValue;

    public static void SetString(string key, string value) => Values[key] = value;

    public static int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : defaultValue;

    public static void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : defaultValue;

    public static void SetFloat(string key, float value) => Values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Writes every preference; false (logged) when refused or failed.</summary>
    public static bool Save()
    {
        var folderLock = DataFolderLock.ForDataFolder();
        if (!folderLock.IsAcquired)
        {
            Log.Error($"Preferences not saved: another copy of the game is using the data folder {folderLock.FolderPath}");
            return false;
        }
        var values = Values;
        if (_unreadable)
        {
            Log.Error($"Preferences not saved: {FilePath} could not be read and is left untouched");
            return false;
        }
        try
        {
            AtomicFile.WriteAllBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving {FilePath} failed: {e.Message}");
            return false;
        }
    }

    private static Dictionary<string, string> Read()
    {
        var path = FilePath;
        if (!File.Exists(path)) return new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            if (read != null) return new Dictionary<string, string>(read, StringComparer.Ordinal);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Error($"Preferences file {path} is not valid: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file {path} could not be read: {e.Message}");
            _unreadable = true;
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
        var kept = SaveFile.KeepAside(path);
        if (kept != null) Log.Error($"Kept the unreadable preferences as {kept}; starting with none");
        return new Dictionary<string, string>(StringComparer.Ordinal);
    }
}
