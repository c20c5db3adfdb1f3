using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame;
using BingoTrails.DevTools;
using BingoTrails.Engine.MonoGame.Diagnostics;
using BingoTrails.Scenes;

namespace BingoTrails.App;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    private static PlaythroughDriver? _playthrough;

    public static int Main(string[] args)
    {
        AppOptions options;
        try { options = AppOptions.Parse(args); }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(AppOptions.Usage);
            return ExitUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return ExitOk;
        }
        var runtimeOptions = RuntimeOptions.ForAssets(Path.GetFullPath(options.DataDir), options.Headless);
        return options.Headless ? RunHeadless(options, runtimeOptions) : RunWindow(options, runtimeOptions);
    }

    private static int RunHeadless(AppOptions options, RuntimeOptions runtimeOptions)
    {
        var runtime = Runtime.Create(new HeadlessPlatform(MonoGamePlatform.DefaultWidth, MonoGamePlatform.DefaultHeight), runtimeOptions);
        if (!Boot(runtime, options, null)) return ExitUsage;
        // Added after Boot's systems: the recorder must be the last one to see the render list being built.
        var recorder = options.FrameStats ? runtime.AddSystem(new FrameRecorder(new FrameStats(drawing: false), runtime.Time)) : null;
        int status = RunGuarded(runtime, () =>
        {
            while (!runtime.QuitRequested)
            {
                recorder?.BeginFrame();
                runtime.Frame(HeadlessHost.DefaultFrame);
                recorder?.EndEngineFrame();
            }
        });
        if (recorder != null)
        {
            recorder.Finish();
            Console.Write(recorder.Stats.Report());
        }
        return _playthrough?.Failure != null ? ExitFailed : status;
    }

    private static int RunWindow(AppOptions options, RuntimeOptions runtimeOptions)
    {
        if (!HasDisplay())
        {
            // SDL would fall back to a window nobody can see and the program would run on unseen.
            Console.Error.WriteLine("No display to open the window on (DISPLAY and WAYLAND_DISPLAY are not set); use --headless to run without one");
            return ExitFailed;
        }
        MonoGamePlatform platform;
        try { platform = new MonoGamePlatform(); }
        catch (Exception e)
        {
            // No display, no OpenGL: nothing the game can do about it, so say what failed and stop.
            Console.Error.WriteLine($"Could not open the window: {e.Message}");
            return ExitFailed;
        }
        using (platform)
        {
            var runtime = Runtime.Create(platform, runtimeOptions);
            bool? screenshotSaved = null;
            platform.ScreenshotTaken += (_, ok) =>
            {
                screenshotSaved = ok;
                Application.Quit();
            };
            if (!Boot(runtime, options, platform.RequestScreenshot)) return ExitUsage;
            platform.FrameStatsShown = options.FrameStats && options.ScreenshotPath != null;
            int exit = RunGuarded(runtime, () => platform.Run(runtime));
            if (options.FrameStats) Console.Write(platform.FrameStats.Report());
            if (exit != ExitOk) return ExitFailed;
            if (_playthrough?.Failure != null) return ExitFailed;
            if (options.ScreenshotPath != null && screenshotSaved != true)
            {
                Console.Error.WriteLine($"No screenshot was saved to {options.ScreenshotPath}");
                return ExitFailed;
            }
            return ExitOk;
        }
    }

    /// <summary>On Linux a window needs an X or Wayland display, unless SDL was told which video driver to use.</summary>
    private static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        static bool Set(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
        return Set("DISPLAY") || Set("WAYLAND_DISPLAY") || Set("SDL_VIDEODRIVER");
    }

    /// <summary>Runs the frame loop and shuts the runtime down after it, however it ends.</summary>
    private static int RunGuarded(Runtime runtime, Action loop)
    {
        try
        {
            loop();
            return ExitOk;
        }
        catch (Exception e)
        {
            // A fault that escaped the frame: keep it in the log file, where a player's report can find it.
            Log.Error($"The game stopped on an error: {e}");
            return ExitFailed;
        }
        finally { runtime.Shutdown(); }
    }

    /// <summary>Opens the log, registers the scenes and loads the first one; false when the asked-for scene does not exist.</summary>
    private static bool Boot(Runtime runtime, AppOptions options, Action<string>? requestScreenshot)
    {
        Log.OpenFile(Path.Combine(runtime.Options.DataPath, "log.txt"));
        Log.Info($"Bingo Trails starting: data in {runtime.Options.DataPath}{(runtime.Options.Headless ? ", headless" : "")}");
        SceneCatalog.RegisterAll(runtime);
        var start = options.Scene ?? (options.Cards != null || options.Autoplay != null ? SceneNames.Game : SceneCatalog.DefaultStartScene);
        if (options.Cards is int cards) QuickStart.Current.questPathIndex = cards == 4 ? 1 : 0;
        if (options.Ads is { } ads) BingoTrails.Services.LocalAdSettings.Get().Use(ads);
        if (options.Autoplay is int rounds) AutoplayRun.Start(runtime, rounds);
        if (options.Playthrough is int levels) _playthrough = PlaythroughRun.Start(runtime, levels);
        if (!runtime.Scenes.IsRegistered(start))
        {
            Console.Error.WriteLine($"Unknown scene '{start}'. Scenes: {string.Join(", ", runtime.Scenes.RegisteredNames.Order())}");
            runtime.Shutdown();
            return false;
        }
        if (options.Overlay != null && !runtime.Scenes.IsRegistered(options.Overlay))
        {
            Console.Error.WriteLine($"Unknown overlay '{options.Overlay}'. Scenes: {string.Join(", ", runtime.Scenes.RegisteredNames.Order())}");
            runtime.Shutdown();
            return false;
        }
        if (options.Results is { } figures) SetResults(figures);
        runtime.AddSystem(new ScriptedRun(options, requestScreenshot));
        SceneManager.LoadScene(start);
        return true;
    }

    /// <summary>The last round's results as the level over screen reads them.</summary>
    private static void SetResults(int[] figures)
    {
        BingoTrails.Round.LevelCompleteStats.levelTotalBingos = figures[0];
        BingoTrails.Round.LevelCompleteStats.levelKeys = figures[1];
        BingoTrails.Round.LevelCompleteStats.levelPuzzlePieces = figures[2];
        BingoTrails.Round.LevelCompleteStats.levelCash = figures[3];
        BingoTrails.Round.LevelCompleteStats.levelLandTokens = figures.Length > 4 ? figures[4] : 0;
        // As a completed round leaves them.
        BingoTrails.Round.LevelCompleteStats.success = true;
        BingoTrails.Round.LevelCompleteStats.shouldShowAd = true;
    }
}
