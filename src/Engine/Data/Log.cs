namespace BingoTrails.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log: every line goes to the console, to the log file once one is opened, and to any capture.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static List<string>? _capture;

    /// <summary>When false, lines are not echoed to the console (tests keep their output clean).</summary>
    public static bool ToConsole { get; set; } = true;

    public static event Action<LogLevel, string>? LineWritten;

    static Log() => Statics.Register(Reset);

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    public static void Write(LogLevel level, string message)
    {
        var line = level switch { LogLevel.Warning => "[warn] " + message, LogLevel.Error => "[error] " + message, _ => message };
        lock (Gate)
        {
            _capture?.Add(message);
            if (ToConsole) Console.WriteLine(line);
            if (_file != null)
            {
                _file.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {line}");
                _file.Flush();
            }
        }
        LineWritten?.Invoke(level, message);
    }

    /// <summary>
    /// Appends every following line to a file (the previous log is kept as .old). The file belongs to the process,
    /// not to a runtime: it stays open across runtime resets until <see cref="CloseFile"/>. When it cannot be opened
    /// the log says so and carries on without a file; false is returned.
    /// </summary>
    public static bool OpenFile(string path)
    {
        string? error;
        lock (Gate)
        {
            CloseFileLocked();
            try
            {
                var full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                if (File.Exists(full)) File.Move(full, full + ".old", overwrite: true);
                _file = new StreamWriter(new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
                FilePath = full;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error = e.Message;
            }
        }
        Warning($"Log file '{path}' could not be opened, logging to the console only: {error}");
        return false;
    }

    /// <summary>The open log file, if any.</summary>
    public static string? FilePath { get; private set; }

    public static void CloseFile()
    {
        lock (Gate) CloseFileLocked();
    }

    private static void CloseFileLocked()
    {
        _file?.Dispose();
        _file = null;
        FilePath = null;
    }

    /// <summary>Starts collecting lines (messages without level prefix) for a test to read.</summary>
    public static IReadOnlyList<string> StartCapture()
    {
        lock (Gate) return _capture = new List<string>();
    }

    public static IReadOnlyList<string> Captured
    {
        get { lock (Gate) return _capture?.ToArray() ?? Array.Empty<string>(); }
    }

    private static void Reset()
    {
        // The log file stays open: a fresh runtime (the game booting, a test) still writes to it.
        lock (Gate) _capture = null;
        LineWritten = null;
    }
}
