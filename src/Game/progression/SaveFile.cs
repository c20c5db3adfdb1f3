using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>The file side of saving and loading: the lock, the atomic write, keeping a bad file aside.</summary>
internal static class SaveFile
{
    /// <summary>Writes <paramref name="bytes"/> whole over <paramref name="file"/>; false (and a log line) when refused or failed.</summary>
    public static bool Write(string folder, string file, ReadOnlySpan<byte> bytes, string? blockedReason)
    {
        var folderLock = DataFolderLock.ForDataFolder();
        if (!folderLock.IsAcquired)
        {
            Log.Error($"Saving refused: another copy of the game is using the data folder {folderLock.FolderPath}");
            return false;
        }
        if (blockedReason != null)
        {
            Log.Error("Saving refused: " + blockedReason);
            return false;
        }
        try
        {
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Log.Info("CREATING FOLDER AT " + folder);
            }
            SaveBackups.KeepPrevious(file, bytes);
            AtomicFile.WriteAllBytes(file, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving {file} failed: {e.Message}");
            SaveNotices.WriteFailed();
            return false;
        }
        SaveNotices.WriteSucceeded();
        SaveBackups.Prune();
        return true;
    }

    /// <summary>Renames a file that could not be loaded so that nothing the player had is destroyed; null when that failed.</summary>
    public static string? KeepAside(string file)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = file + ".corrupt-" + stamp;
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = file + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Move(file, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not keep the unreadable save {file} aside: {e.Message}");
            return null;
        }
    }

    /// <summary>Removes temporary files left by a write that was cut off (only while this process holds the folder).</summary>
    public static void RemoveStaleTemporaries(string file)
    {
        if (!DataFolderLock.ForDataFolder().IsAcquired) return;
        var folder = Path.GetDirectoryName(file);
        if (folder == null || !Directory.Exists(folder)) return;
        foreach (var temp in Directory.EnumerateFiles(folder, "." + Path.GetFileName(file) + ".*.tmp"))
        {
            try { File.Delete(temp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"Could not remove {temp}: {e.Message}"); }
        }
    }
}
