namespace BingoTrails.Engine;

/// <summary>A "name.font.json": font files relative to the resources folder, in fallback order.</summary>
public sealed class FontRecord
{
    public List<string> Files = new();
}
