using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// Rotating copies of the save file in "SaveGame/backups": before each save the file about to be replaced is copied
/// there (when it reads as a save and differs from the newest copy), named after the time it was written; only the
/// newest <see cref="Keep"/> stay. A save file that cannot be read is replaced by the newest copy that can.
/// </summary>
public static class SaveBackups
{
    public const int Keep = 5;

    /// <summary>
    /// The game saves on every press of the map and the powerups, so five copies in a row would span a minute of play.
    /// Older copies stay this far apart; the newest copy is always the save just replaced.
    /// </summary>
    public static readonly TimeSpan Spacing = TimeSpan.FromMinutes(10);
    private const string StampFormat = "yyyyMMdd'T'HHmmssfff'Z'";

    /// <summary>One kept copy: its file and when the save it holds was written.</summary>
    public sealed record Entry(string Path, DateTime SavedUtc);

    public static string Folder => System.IO.Path.Combine(SaveData.GetSaveFilePathName(), "backups");

    private static string Prefix => GameVars_Bingo.chunkName + "_" + GameVars_Bingo.saveFileVersion.ToString(CultureInfo.InvariantCulture) + ".";

    /// <summary>The kept copies, newest first.</summary>
    public static IReadOnlyList<Entry> List()
    {
        if (!Directory.Exists(Folder)) return Array.Empty<Entry>();
        var list = new List<Entry>();
        foreach (var file in Directory.EnumerateFiles(Folder, Prefix + "*.txt"))
        {
            var stamp = System.IO.Path.GetFileNameWithoutExtension(file)[Prefix.Length..];
            if (DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var when))
                list.Add(new Entry(file, when));
        }
        list.Sort((a, b) => b.SavedUtc.CompareTo(a.SavedUtc));
        return list;
    }

    /// <summary>
    /// Copies the save file about to be replaced by <paramref name="next"/>, unless nothing changes or the newest copy
    /// already holds it. A copy that cannot be made is logged and the save goes on.
    /// </summary>
    internal static void KeepPrevious(string saveFile, ReadOnlySpan<byte> next)
    {
        try
        {
            if (!File.Exists(saveFile)) return;
            var bytes = File.ReadAllBytes(saveFile);
            if (next.SequenceEqual(bytes)) return;
            if (!IsSave(bytes))
            {
                Log.Warning($"Not keeping a backup of {saveFile}: it does not read as a save");
                return;
            }
            var newest = List().FirstOrDefault();
            if (newest != null && File.ReadAllBytes(newest.Path).AsSpan().SequenceEqual(bytes)) return;
            var when = File.GetLastWriteTimeUtc(saveFile);
            string target;
            while (File.Exists(target = System.IO.Path.Combine(Folder, Prefix + when.ToString(StampFormat, CultureInfo.InvariantCulture) + ".txt")))
                when = when.AddMilliseconds(1);
            AtomicFile.WriteAllBytes(target, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a backup of {saveFile}: {e.Message}");
        }
    }

    /// <summary>
    /// Removes the copies that are not kept: from the oldest on, each copy younger than <see cref="Spacing"/> after the
    /// last one kept goes (the newest always stays), then all but the newest <see cref="Keep"/>. The spacing is
    /// counted from the oldest so that the copies kept stay kept as play goes on. Only called after a save succeeded,
    /// so a failed save loses none.
    /// </summary>
    internal static void Prune()
    {
        var list = List();
        var drop = new List<Entry>();
        DateTime? last = null;
        for (int i = list.Count - 1; i >= 1; i--)
        {
            if (last is { } l && list[i].SavedUtc - l < Spacing) { drop.Add(list[i]); continue; }
            last = list[i].SavedUtc;
        }
        foreach (var old in drop.Concat(list.Except(drop).Skip(Keep)))
        {
            try { File.Delete(old.Path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"Could not remove the old backup {old.Path}: {e.Message}"); }
        }
    }

    /// <summary>
    /// Reads the newest copy that holds a save over <paramref name="record"/> and writes it back as the save file, so
    /// the next start finds it too. The copy's path, or null when none could be read.
    /// </summary>
    internal static string? RestoreNewest(SaveState_GameVars record, string saveFile)
    {
        foreach (var entry in List())
        {
            var bytes = SaveTransfer.ReadSave(entry.Path);
            if (bytes == null || !record.FromJson(bytes)) continue;
            if (DataFolderLock.ForDataFolder().IsAcquired)
            {
                try { AtomicFile.WriteAllBytes(saveFile, bytes); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"Could not write the restored save back: {e.Message}"); }
            }
            return entry.Path;
        }
        return null;
    }

    /// <summary>Puts a kept copy in force and saves it (the current save becomes a copy in turn). False changes nothing.</summary>
    public static bool Restore(Entry entry)
    {
        if (!List().Any(e => e.Path == entry.Path)) return false;
        var bytes = SaveTransfer.ReadSave(entry.Path);
        return bytes != null && SaveTransfer.PutInForce(bytes);
    }

    /// <summary>What a kept copy holds (for the list's figures), or null when it does not read as a save.</summary>
    public static SaveState_GameVars? Read(Entry entry)
    {
        var bytes = SaveTransfer.ReadSave(entry.Path, quiet: true);
        var record = new SaveState_GameVars();
        return bytes != null && SaveStateJson.TryRead(record, bytes, out _) ? record : null;
    }

    private static bool IsSave(ReadOnlySpan<byte> bytes) => SaveTransfer.Check(bytes) != null;
}
