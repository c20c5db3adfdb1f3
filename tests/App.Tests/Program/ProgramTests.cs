/*
 * Runs the program through its real entry point, Main, and judges it by its exit code and by the
 * log.txt it leaves in the data folder. Main runs inside the test process, so environment changes
 * touch the whole process and must be undone. The shared "App" collection keeps these tests from
 * running in parallel with others in it.
 */
using BingoTrails.Scenes;

namespace BingoTrails.App.Tests.Program;

[Collection("App")]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own folder and reads only its
    /// own log.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "bingotrails-app-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests never pass the folder to Main, and deleting a missing directory would throw.
        if (Directory.Exists(_data)) Directory.Delete(_data, true);
    }

    [Fact]
    public void AHeadlessRunStopsAfterItsTimeAndLogsToTheDataFolder()
    {
        Assert.Equal(App.Program.ExitOk, App.Program.Main(new[] { "--headless", "--quit-after", "0.5", "--data-dir", _data }));
        var log = File.ReadAllText(Path.Combine(_data, "log.txt"));
        Assert.Contains("Quitting after 0.5 s", log);
    }

    [Fact]
    public void AnUnknownSceneIsAUsageError()
    {
        // "Nowhere" is well formed, so option parsing alone can't refuse it; the name has to be
        // checked against the known scenes.
        Assert.Equal(App.Program.ExitUsage, App.Program.Main(new[] { "--headless", "--scene", "Nowhere", "--data-dir", _data }));
    }

    [Fact]
    public void An_unknown_overlay_is_a_usage_error()
    {
        Assert.Equal(App.Program.ExitUsage, App.Program.Main(new[] { "--headless", "--overlay", "Nowhere", "--data-dir", _data }));
    }

    [Fact]
    public void The_program_starts_at_the_splash_and_reaches_the_title()
    {
        Assert.Equal(SceneNames.Splash, SceneCatalog.DefaultStartScene);
        // Three seconds must be enough to get through the splash. No scene can be inspected once
        // Main has returned, so the log lines below stand as evidence of how far the run came.
        Assert.Equal(App.Program.ExitOk, App.Program.Main(new[] { "--headless", "--quit-after", "3", "--data-dir", _data }));
        var log = File.ReadAllText(Path.Combine(_data, "log.txt"));
        Assert.Contains("SendAnalytics", log);
        Assert.Contains("MAXBanner HideBanner", log);
    }

    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--after", "1")]
    public void BadOptionsExitWithUsage(params string[] args)
    {
        Assert.Equal(App.Program.ExitUsage, App.Program.Main(args));
    }

    [Fact]
    public void WithoutADisplayTheWindowIsNotOpenedBlind()
    {
        if (!OperatingSystem.IsLinux()) return; // elsewhere there is always a desktop to open on
        var names = new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" };
        var saved = names.ToDictionary(n => n, Environment.GetEnvironmentVariable);
        try
        {
            // Setting a variable to null removes it. All three must go, since any one of them
            // could let a window open or choose a video driver.
            foreach (var n in names) Environment.SetEnvironmentVariable(n, null);
            Assert.Equal(App.Program.ExitFailed, App.Program.Main(new[] { "--data-dir", _data }));
        }
        finally
        {
            // Restored even when the assertion fails, or later tests in this process would run
            // without a display. A variable that was unset is saved as null and so becomes unset
            // again.
            foreach (var (n, v) in saved) Environment.SetEnvironmentVariable(n, v);
        }
    }

    [Fact]
    public void HelpIsNotAnError()
    {
        Assert.Equal(App.Program.ExitOk, App.Program.Main(new[] { "--help" }));
    }
}
