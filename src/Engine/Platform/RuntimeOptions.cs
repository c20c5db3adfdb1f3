namespace BingoTrails.Engine;

/// <summary>Where the runtime finds and keeps its files.</summary>
public sealed record RuntimeOptions
{
    public required string DataPath { get; init; }
    public required string ContentPath { get; init; }
    public required string ResourcesPath { get; init; }
    public bool Headless { get; init; }

    /// <summary>The desktop default data folder: $XDG_DATA_HOME/BingoTrails, else ~/.local/share/BingoTrails.</summary>
    public static string DefaultDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "BingoTrails");
    }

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
