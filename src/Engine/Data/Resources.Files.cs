namespace BingoTrails.Engine;

public static partial class Resources
{
    /// <summary>The first existing file of the name with one of the extensions, or null (an escape is reported).</summary>
    private static string? FindFile(string name, IEnumerable<string> extensions)
    {
        foreach (var ext in extensions)
        {
            var path = PathOf(name + ext);
            if (path == null) return null;
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>The last part of a resource name: what the asset is called ("ui/buttons/play" gives "play").</summary>
    private static string LeafName(string name)
    {
        int slash = name.LastIndexOf('/');
        return slash < 0 ? name : name[(slash + 1)..];
    }

    private static T? NotFound<T>(string name, string what) where T : class
    {
        ReportOnce(name, $"Resource '{name}' ({what}) not found");
        return null;
    }

    private static T? Broken<T>(string name, string what, string reason) where T : class
    {
        ReportOnce(name, $"Resource '{name}' ({what}) could not be read: {reason}");
        return null;
    }
}
