using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// The strings table: tab-separated rows of a key and its translations, one column per language in the order of
/// the language list. Any text containing "loctxt_" is looked up by exact match; other texts pass unchanged.
/// </summary>
public static class LocalizationDatabase
{
    private static Dictionary<string, string[]>? _table;

    static LocalizationDatabase() => Statics.Register(() => _table = null);

    public static string TranslateString(string text)
    {
        if (!text.Contains("loctxt_", StringComparison.Ordinal)) return text;
        var table = _table ??= Load();
        if (!table.TryGetValue(text, out var row)) return text;
        int lang = (int)GameVars.bingo.saveState.currentLanguage;
        if (lang >= 0 && lang < row.Length && row[lang].Length > 0) return row[lang];
        return row.Length > 0 ? row[0] : text;
    }

    private static Dictionary<string, string[]> Load()
    {
        var table = new Dictionary<string, string[]>();
        var text = Resources.LoadText("strings", ".tsv");
        if (text == null) return table;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cols = line.Split('\t');
            table[cols[0]] = cols[1..];
        }
        return table;
    }
}
