using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// The strings table: tab-separated lines as they come from the translators' spreadsheet (15 fields: the key, then
/// English, Italian, Czech, Spanish, German, French, Russian, Bulgarian, Danish, Hungarian, Dutch, Portuguese, an
/// unused column, Korean). Any text containing "loctxt_" is looked up by exact match; other texts pass unchanged.
/// </summary>
public static class LocalizationDatabase
{
    public const int NumColumns = 15;

    /// <summary>Spreadsheet column of each language, in the order of the language numbers.</summary>
    private static readonly int[] ColumnOfLanguage = { 1, 6, 5, 4, 7, 8, 9, 10, 11, 12, 3, 2, 14 };

    private static Dictionary<string, string[]>? _table;

    static LocalizationDatabase() => Statics.Register(() => _table = null);

    public static string TranslateString(string originalText) => TranslateString(originalText, GameVars.GetCurrentLanguage());

    public static string TranslateString(string originalText, Localization_Language language)
    {
        if (!originalText.Contains("loctxt_", StringComparison.Ordinal)) return originalText;
        var table = _table ??= Load();
        if (!table.TryGetValue(originalText, out var row)) return originalText;
        int lang = (int)language;
        return lang >= 0 && lang < ColumnOfLanguage.Length ? row[ColumnOfLanguage[lang]] : row[1];
    }

    private static Dictionary<string, string[]> Load()
    {
        var table = new Dictionary<string, string[]>(StringComparer.Ordinal);
        var text = Resources.LoadText("strings", ".tsv");
        if (text == null) return table;
        foreach (var line in text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n'))
        {
            var fields = line.Split('\t');
            if (fields.Length == NumColumns) table[fields[0]] = fields;
        }
        return table;
    }
}
