/*
 * Feeds RuntimeOptions.DataPathFor a system, two environment variables and a home folder, and
 * compares the path it builds with the one expected on that system.
 */
namespace BingoTrails.Engine.Tests.Data;

public sealed class DataFolderTests
{
    /// <summary>
    /// A variable counts only when it holds an absolute path and belongs to the system asked about.
    /// AppData on Windows is relative, so the path is built from the home folder; the trailing
    /// slash of /data/ann/ is not doubled.
    /// </summary>
    [Theory]
    [InlineData(HostSystem.Linux, null, null, "/home/ann", "/home/ann/.local/share/BingoTrails")]
    [InlineData(HostSystem.Linux, "/data/ann", null, "/home/ann", "/data/ann/BingoTrails")]
    [InlineData(HostSystem.Linux, "/data/ann/", null, "/home/ann", "/data/ann/BingoTrails")]
    [InlineData(HostSystem.Linux, "relative/dir", null, "/home/ann", "/home/ann/.local/share/BingoTrails")] // not absolute: ignored
    [InlineData(HostSystem.Linux, "", null, "/home/ann", "/home/ann/.local/share/BingoTrails")]
    [InlineData(HostSystem.Windows, null, @"C:\Users\Ann\AppData\Local", @"C:\Users\Ann", @"C:\Users\Ann\AppData\Local\BingoTrails")]
    [InlineData(HostSystem.Windows, null, null, @"C:\Users\Ann", @"C:\Users\Ann\AppData\Local\BingoTrails")]
    [InlineData(HostSystem.Windows, null, @"AppData", @"C:\Users\Ann", @"C:\Users\Ann\AppData\Local\BingoTrails")]
    [InlineData(HostSystem.Windows, "/data/ann", null, @"C:\Users\Ann", @"C:\Users\Ann\AppData\Local\BingoTrails")] // XDG is Linux's
    [InlineData(HostSystem.MacOS, "/data/ann", null, "/Users/ann", "/Users/ann/Library/Application Support/BingoTrails")]
    public void Each_system_keeps_the_data_where_its_own_programs_do(HostSystem system, string? xdg, string? localAppData, string home, string expected)
    {
        // Replaces the real environment, so the result does not depend on the machine running the
        // test.
        string? Env(string name) => name switch { "XDG_DATA_HOME" => xdg, "LOCALAPPDATA" => localAppData, _ => null };
        Assert.Equal(expected, RuntimeOptions.DataPathFor(system, Env, home));
    }
}
