namespace BingoTrails.Engine;

/// <summary>
/// The named sorting layers of world renderers, back to front. Unknown names sort with "Default".
/// </summary>
public static class SortingLayers
{
    private static string[] _names = DefaultNames;

    /// <summary>Moves on whenever the layers are redefined, so cached indices know to look again.</summary>
    public static int Version { get; private set; }
    private static string[] DefaultNames => new[] { "Background", "Default", "Cards", "Foreground", "Effects", "UI" };

    static SortingLayers() => Statics.Register(() =>
    {
        _names = DefaultNames;
        Version++;
    });

    public static IReadOnlyList<string> Names => _names;

    public static void Define(params string[] backToFront)
    {
        _names = backToFront.ToArray();
        Version++;
    }

    public static int IndexOf(string? name)
    {
        int i = Array.IndexOf(_names, name ?? "Default");
        return i >= 0 ? i : Math.Max(0, Array.IndexOf(_names, "Default"));
    }
}
