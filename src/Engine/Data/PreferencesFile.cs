namespace BingoTrails.Engine;

/// <summary>The preferences file on disk: one section per value type, so a key keeps its type across runs.</summary>
internal sealed class PreferencesFile
{
    public Dictionary<string, int> Ints = new();
    public Dictionary<string, float> Floats = new();
    public Dictionary<string, string> Strings = new();
}
