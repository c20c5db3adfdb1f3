using System.Text.Json.Serialization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// The strings table, the data record "LocalizationDatabase". Its source is the sheet text: tab-separated lines as
/// they come from the translators' spreadsheet (the key, then English, Italian, Czech, Spanish, German, French,
/// Russian, Bulgarian, Danish, Hungarian, Dutch, Portuguese, a notes column, Korean). The record names the sheet file
/// (<see cref="sheetFile"/>) rather than holding a copy: the file stays the one place texts are edited and merged
/// line by line. Any text containing "loctxt_" is looked up by exact match; other texts pass unchanged.
/// </summary>
public sealed class LocalizationDatabase
{
    public const string AssetName = "LocalizationDatabase";
    public const string KeyMarker = "loctxt_";
    private const int FieldsRead = 15;

    /// <summary>The sheet text, as copied from the spreadsheet; filled from <see cref="sheetFile"/> when that is set.</summary>
    public string copiedFromSheets = "";

    /// <summary>The resource holding the sheet text ("strings.tsv"), read into <see cref="copiedFromSheets"/> on load.</summary>
    public string sheetFile = "";

    /// <summary>The exact number of fields a sheet line needs to be read.</summary>
    public int numColumns = FieldsRead;

    [JsonIgnore] public List<Localization_Entry> localizedStrings = new();

    public static LocalizationDatabase? asset;

    private Dictionary<string, Localization_Entry>? _byKey;

    static LocalizationDatabase() => Statics.Register(() => asset = null);

    /// <summary>The record, loaded and imported on the first call; a missing record gives an empty table (keys show).</summary>
    public static LocalizationDatabase GetAsset()
    {
        if (asset != null) return asset;
        var record = Resources.LoadJson<LocalizationDatabase>(AssetName) ?? new LocalizationDatabase();
        if (record.sheetFile.Length > 0)
            record.copiedFromSheets = WithoutFinalLineBreak(LoadSheet(record.sheetFile) ?? "");
        record.ReadStrings();
        return asset = record;
    }

    private static string? LoadSheet(string file)
    {
        var ext = Path.GetExtension(file);
        return Resources.LoadText(file[..^ext.Length], ext.Length > 0 ? ext : ".tsv");
    }

    /// <summary>A text file ends with a line break; the sheet text copied from a spreadsheet does not.</summary>
    private static string WithoutFinalLineBreak(string text)
    {
        if (text.EndsWith("\r\n", StringComparison.Ordinal)) return text[..^2];
        if (text.EndsWith('\n') || text.EndsWith('\r')) return text[..^1];
        return text;
    }

    /// <summary>Rebuilds <see cref="localizedStrings"/> from <see cref="copiedFromSheets"/>.</summary>
    public void ReadStrings()
    {
        var text = copiedFromSheets.Replace('\r', '\n').Replace("\n\n", "\n");
        var lines = text.Split('\n');
        Log.Info(" num lines " + lines.Length);
        localizedStrings = new List<Localization_Entry>();
        _byKey = null;
        if (numColumns < FieldsRead)
        {
            // Every entry takes fields 0 to 14; a shorter line cannot make one.
            Log.Error($"numColumns {numColumns} is below {FieldsRead}: no row read");
            return;
        }
        foreach (var line in lines)
        {
            var f = line.Split('\t');
            if (f.Length != numColumns)
            {
                Log.Error("wrong column size");
                continue;
            }
            localizedStrings.Add(new Localization_Entry
            {
                id = f[0], english = f[1], italian = f[2], czech = f[3], spanish = f[4], german = f[5], french = f[6],
                russian = f[7], bulgarian = f[8], danish = f[9], hungarian = f[10], dutch = f[11], portuguese = f[12],
                korean = f[14],
            });
        }
    }

    /// <summary>The translation in the save's current language, read at the moment of the call.</summary>
    public static string TranslateString(string originalText) => TranslateString(originalText, GameVars.GetCurrentLanguage());

    /// <summary>
    /// The translation of a key; a text without "loctxt_" and an unknown key come back unchanged. When a key stands
    /// on two rows the later row wins.
    /// </summary>
    public static string TranslateString(string originalText, Localization_Language language)
    {
        if (!originalText.Contains(KeyMarker, StringComparison.Ordinal)) return originalText;
        return GetAsset().Lookup(originalText, language);
    }

    public string Lookup(string key, Localization_Language language) =>
        ByKey().TryGetValue(key, out var entry) ? entry.GetString(language) : key;

    /// <summary>True when the table has a row for exactly this key.</summary>
    public bool HasKey(string key) => ByKey().ContainsKey(key);

    private Dictionary<string, Localization_Entry> ByKey()
    {
        if (_byKey != null) return _byKey;
        var index = new Dictionary<string, Localization_Entry>(localizedStrings.Count, StringComparer.Ordinal);
        foreach (var entry in localizedStrings) index[entry.id] = entry;
        return _byKey = index;
    }
}
