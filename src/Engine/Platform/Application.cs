namespace BingoTrails.Engine;

/// <summary>The program's folders and its dealings with the machine, for game code.</summary>
public static class Application
{
    private static Runtime R => Runtime.Current;

    /// <summary>Writable folder for the save file, preferences and logs.</summary>
    public static string PersistentDataPath => R.Options.DataPath;

    /// <summary>Read-only content folder (pictures, text files, bundles).</summary>
    public static string ContentPath => R.Options.ContentPath;

    /// <summary>Folder of the resources loaded by name.</summary>
    public static string ResourcesPath => R.Options.ResourcesPath;

    public static bool IsHeadless => R.Options.Headless;
    public static SystemInfo System => R.Platform.System;
    public static int ScreenWidth => R.Platform.ScreenWidth;
    public static int ScreenHeight => R.Platform.ScreenHeight;
    public static float Dpi => R.Platform.Dpi;
    public static Rect SafeArea => R.Platform.SafeArea;

    public static void OpenUrl(string url) => R.Platform.OpenUrl(url);

    /// <summary>Raised with false when the program goes into the background and with true when it comes back.</summary>
    public static event Action<bool> FocusChanged
    {
        add => R.FocusChanged += value;
        remove => R.FocusChanged -= value;
    }

    public static void Quit()
    {
        Log.Info("Application.Quit");
        R.QuitRequested = true;
        R.Platform.Quit();
    }
}
