using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// Keeps a second copy of the game from writing into the same data folder: a lock file in the folder is held open
/// exclusively for the life of the process. The first copy to take it may save; another copy can still play but its
/// saves are refused, because its state was loaded before the first copy's later saves and would overwrite them.
/// The result is settled once per folder and process: the lock is not retried when the other copy quits.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "BingoTrails.lock";

    private static readonly Dictionary<string, DataFolderLock> Held = new(StringComparer.Ordinal);
    private FileStream? _stream;

    static DataFolderLock() => Statics.Register(ReleaseAll);

    public string FolderPath { get; }
    public string LockFilePath { get; }

    /// <summary>True when this process holds the folder; saving is allowed only then.</summary>
    public bool IsAcquired => _stream != null;

    /// <summary>Why the lock is not held, for the player; empty when it is.</summary>
    public string PlayerMessage { get; }

    private DataFolderLock(string folder)
    {
        FolderPath = Path.GetFullPath(folder);
        LockFilePath = Path.Combine(FolderPath, FileName);
        PlayerMessage = "";
        try
        {
            Directory.CreateDirectory(FolderPath);
            _stream = new FileStream(LockFilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            WriteOwner(_stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _stream = null;
            PlayerMessage = "Bingo Trails is already running on this computer (or its data folder is not writable), " +
                            "so progress made in this window cannot be saved. Close this window and the other copy, " +
                            "then start the game again.";
            Log.Error($"Data folder {FolderPath} is locked by another process or cannot be locked: {e.Message}");
        }
    }

    /// <summary>
    /// Tries to take the lock of <paramref name="folder"/> for a new holder. Two holders of one folder exclude each
    /// other even within one process, so this also stands in for a second copy of the game in tests.
    /// </summary>
    public static DataFolderLock Open(string folder) => new(folder);

    /// <summary>The process's lock for <paramref name="folder"/>, taken on the first call.</summary>
    public static DataFolderLock ForFolder(string folder)
    {
        var key = Path.GetFullPath(folder);
        lock (Held)
        {
            if (!Held.TryGetValue(key, out var l)) Held[key] = l = new DataFolderLock(key);
            return l;
        }
    }

    /// <summary>The process's lock for the running game's data folder (what the window asks at start-up).</summary>
    public static DataFolderLock ForDataFolder() => ForFolder(Application.PersistentDataPath);

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private static void WriteOwner(FileStream s)
    {
        var text = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
        s.SetLength(0);
        s.Write(text);
        s.Flush();
    }

    private static void ReleaseAll()
    {
        lock (Held)
        {
            foreach (var l in Held.Values) l.Dispose();
            Held.Clear();
        }
    }
}
