namespace BingoTrails.Engine;

/// <summary>Where the runtime finds and keeps its files.</summary>
public sealed record RuntimeOptions
{
    public required string DataPath { get; init; }
    public required string ContentPath { get; init; }
    public required string ResourcesPath { get; init; }
    public bool Headless { get; init; }

    public const string DataFolderName = "BingoTrails";

    /// <summary>The data folder where this system keeps a program's own files (see <see cref="DataPathFor"/>).</summary>
    public static string DefaultDataPath() =>
        DataPathFor(HostSystems.Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Each system's own place for a program's data: on Linux $XDG_DATA_HOME/BingoTrails, else
    /// ~/.local/share/BingoTrails; on Windows %LOCALAPPDATA%\BingoTrails, else the profile's AppData\Local; on
    /// macOS ~/Library/Application Support/BingoTrails. A relative variable is ignored, as the XDG rules say, so the
    /// save never lands wherever the program happened to be started.
    /// </summary>
    public static string DataPathFor(HostSystem system, Func<string, string?> environment, string home)
    {
        string? Absolute(string name) => environment(name) is { Length: > 0 } v && IsAbsolute(v, system) ? v : null;
        string Join(params string[] parts) => string.Join(system == HostSystem.Windows ? '\\' : '/', parts.Select((p, i) => i == 0 ? p.TrimEnd('/', '\\') : p));
        return system switch
        {
            HostSystem.Windows => Join(Absolute("LOCALAPPDATA") ?? Join(home, "AppData", "Local"), DataFolderName),
            HostSystem.MacOS => Join(home, "Library", "Application Support", DataFolderName),
            _ => Join(Absolute("XDG_DATA_HOME") ?? Join(home, ".local", "share"), DataFolderName),
        };
    }

    private static bool IsAbsolute(string path, HostSystem system) => system == HostSystem.Windows
        ? path.Length >= 3 && char.IsLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/' || path.StartsWith(@"\\", StringComparison.Ordinal)
        : path.StartsWith('/');

    /// <summary>The assets folder next to the program, as the build copies it.</summary>
    public static string AssetsPath() => Path.Combine(AppContext.BaseDirectory, "assets");

    public static RuntimeOptions ForAssets(string dataPath, bool headless) => new()
    {
        DataPath = dataPath,
        ContentPath = Path.Combine(AssetsPath(), "Content"),
        ResourcesPath = Path.Combine(AssetsPath(), "Resources"),
        Headless = headless,
    };
}
