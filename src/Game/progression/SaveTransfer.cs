using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// Export and import of the save record. Only the folders offered here are written or read, whatever a file's name
/// says; an imported file is checked like the save file at start-up and a file that fails changes nothing.
/// </summary>
public static class SaveTransfer
{
    /// <summary>Larger files are not saves of this game and are not read.</summary>
    public const long MaxFileBytes = 1 << 20;
    public const int MaxListed = 4;

    /// <summary>The home folder whose Documents and Downloads are offered (tests point it elsewhere).</summary>
    public static string HomeFolder = DefaultHome();

    static SaveTransfer() => Statics.Register(() => HomeFolder = DefaultHome());

    private static string DefaultHome() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>The folders offered: the home folder's Documents and Downloads when they exist, and the data folder.</summary>
    public static IReadOnlyList<string> Folders()
    {
        var list = new List<string>();
        if (HomeFolder.Length > 0)
            foreach (var name in new[] { "Documents", "Downloads" })
            {
                var f = Path.Combine(HomeFolder, name);
                if (Directory.Exists(f)) list.Add(Path.GetFullPath(f));
            }
        list.Add(Path.GetFullPath(Application.PersistentDataPath));
        return list;
    }

    /// <summary>Writes the record to a new dated file in <paramref name="folder"/>; its full path, or null when refused or failed.</summary>
    public static string? Export(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (!Folders().Contains(folder)) return null;
        var stamp = GameVars_Bingo.clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        var target = Path.Combine(folder, "BingoTrails-save-" + stamp + ".txt");
        for (int n = 2; File.Exists(target); n++) target = Path.Combine(folder, "BingoTrails-save-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".txt");
        try
        {
            AtomicFile.WriteAllBytes(target, GameVars.bingo.saveState.ToJsonBytes());
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Exporting the save to {target} failed: {e.Message}");
            return null;
        }
    }

    /// <summary>The save files in the offered folders (".txt" or ".json" that read as a save), newest first.</summary>
    public static IReadOnlyList<string> ImportCandidates()
    {
        var found = new List<(string Path, DateTime When)>();
        foreach (var folder in Folders())
        {
            IEnumerable<string> files;
            try { files = Directory.EnumerateFiles(folder).Where(IsOfferedName).ToList(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            foreach (var f in files)
                if (ReadSave(f, quiet: true) != null) found.Add((f, File.GetLastWriteTimeUtc(f)));
        }
        return found.OrderByDescending(x => x.When).Take(MaxListed).Select(x => x.Path).ToList();
    }

    /// <summary>Reads <paramref name="file"/> as a save and puts it in force; false (and nothing changed) when it is not one.</summary>
    public static bool Import(string file)
    {
        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full);
        if (folder == null || !Folders().Contains(folder) || !IsOfferedName(full))
        {
            Log.Error($"Import refused: {file} is not in a folder offered for import");
            return false;
        }
        var bytes = ReadSave(full);
        return bytes != null && PutInForce(bytes);
    }

    private static bool IsOfferedName(string f) =>
        f.EndsWith(".txt", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".json", StringComparison.OrdinalIgnoreCase);

    /// <summary>The save text of <paramref name="file"/> (without a byte-order mark), or null when it cannot be read or is not a save.</summary>
    internal static byte[]? ReadSave(string file, bool quiet = false)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists || info.Length > MaxFileBytes) return null;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!quiet) Log.Warning($"Could not read {file}: {e.Message}");
            return null;
        }
        var text = Check(bytes);
        if (text == null && !quiet) Log.Warning($"{file} does not hold a save");
        return text;
    }

    /// <summary>The save text of <paramref name="bytes"/>, or null unless it is a JSON object holding at least one field of the record.</summary>
    internal static byte[]? Check(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith("\xEF\xBB\xBF"u8)) bytes = bytes[3..];
        if (bytes.IsEmpty) return null;
        return SaveStateJson.TryRead(new SaveState_GameVars(), bytes, out _, out int known) && known > 0 ? bytes.ToArray() : null;
    }

    /// <summary>Starts the player from <paramref name="bytes"/> (already checked) as a start-up would, and saves it.</summary>
    internal static bool PutInForce(byte[] bytes)
    {
        GameVars.DoReset();
        if (!GameVars.bingo.saveState.FromJson(bytes)) return false;
        GameVars.SetMixerVolumes();
        return SaveData.LocalSaveAll();
    }
}
