namespace BingoTrails.Content;

/// <summary>
/// The art set's description: "key: value" lines, keys case-insensitive, with sections. A line with an empty value
/// opens a section named by its key; the indented lines after it (four spaces or a tab) are stored as
/// "section.key", and an indented line with an empty value opens a section inside it. The first line that is not
/// indented closes the section. Empty lines and lines starting with "#" are skipped; a value may hold colons.
/// </summary>
public sealed class ArtSetDefinitionFile
{
    /// <summary>A malformed line of the definition: no colon, or a key given twice.</summary>
    public sealed class ParsingException : Exception
    {
        public int Line { get; }

        public ParsingException(int line, string message) : base("Error parsing on line " + line + " (" + message + ")") => Line = line;
    }

    public readonly Dictionary<string, string> fileData = new();

    public ArtSetDefinitionFile(string text) => Parse(text);

    /// <summary>The value under the key (any case), or the empty text.</summary>
    public string GetValue(string key) => fileData.GetValueOrDefault(key.ToLowerInvariant(), "");

    private void Parse(string text)
    {
        var lines = text.Split('\n');
        string prefix = "";
        for (int i = 0; i < lines.Length; i++)
        {
            int number = i + 1;
            var raw = lines[i];
            bool indented = raw.Length > 4 && raw.Replace("\t", "    ").StartsWith("    ", StringComparison.Ordinal);
            var trimmed = raw.Trim();
            if (trimmed.Length == 0 || trimmed.StartsWith('#')) continue;
            int colon = raw.IndexOf(':');
            if (colon < 0) throw new ParsingException(number, "Malformed line, colon expected");
            var key = raw[..colon].Trim();
            var value = raw[(colon + 1)..].Trim();
            var inForce = indented || prefix.Length == 0 ? prefix : "";
            if (inForce.Length > 0) key = inForce + "." + key;
            // The same key twice would leave one of the two values unread without a word.
            if (!fileData.TryAdd(key.ToLowerInvariant(), value)) throw new ParsingException(number, "Duplicate key '" + key + "'");
            prefix = value.Length == 0 ? key : inForce;
        }
    }
}
