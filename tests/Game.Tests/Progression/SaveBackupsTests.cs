/*
 * Checks how saving keeps older copies of the save file, and how loading falls back on them. Most
 * tests call SaveWithCoins to write a row of saves told apart by their coins, then read the copies
 * back with CoinsOf. The failure tests run the same saves on a real mount that is full or
 * read-only, and share AssertSavingFailsAndChangesNothing, which compares the whole folder before
 * and after. Notices queue up until taken, so Drain is called both to discard old ones and to read
 * new ones.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class SaveBackupsTests : GameTestBase
{
    private string SaveFolder => Path.Combine(Host.DataPath, "SaveGame");
    private string SavePath => Path.Combine(SaveFolder, "GameVars_1.txt");

    private static List<string> Drain()
    {
        var keys = new List<string>();
        while (SaveNotices.TryTake(out var k)) keys.Add(k);
        return keys;
    }

    /// <summary>
    /// Saves with coins 1..n, so each file is told apart by its coins, each written <paramref name="minutesApart"/>
    /// after the one before (a copy is named after the time the file it holds was written).
    /// </summary>
    private void SaveWithCoins(int n, int minutesApart = 15)
    {
        var start = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        for (int c = 1; c <= n; c++)
        {
            GameVars.bingo.saveState.cash = c;
            Assert.True(SaveData.LocalSaveAll());
            // Saves made in a loop would be almost simultaneous, so the file time is set by hand.
            // It must follow each save, because the next save names its copy after it: with 15
            // minutes apart, coins 1 counts as written at 12:15 and coins 2 at 12:30.
            File.SetLastWriteTimeUtc(SavePath, start.AddMinutes(c * minutesApart));
        }
    }

    private static int CoinsOf(string file)
    {
        var s = new SaveState_GameVars();
        Assert.True(s.FromJson(File.ReadAllBytes(file)));
        return s.cash;
    }

    [Fact]
    public void EachSaveKeepsThePreviousFileAndOnlyTheNewestFiveStay()
    {
        GameVars.DoReset();
        SaveWithCoins(7);
        // An unchanged save makes no second copy of the same content.
        Assert.True(SaveData.LocalSaveAll());

        var kept = SaveBackups.List();
        // Seven saves leave 7 in the save itself and make copies of 1 to 6, of which the oldest
        // drops out. The list runs from newest to oldest.
        Assert.Equal(new[] { 6, 5, 4, 3, 2 }, kept.Select(e => CoinsOf(e.Path)));
        Assert.All(kept, e => Assert.Matches(@"backups[/\\]GameVars_1\.\d{8}T\d{9}Z\.txt$", e.Path));
        Assert.True(kept.Zip(kept.Skip(1)).All(p => p.First.SavedUtc > p.Second.SavedUtc));
        Assert.Equal(7, CoinsOf(SavePath));
    }

    [Fact]
    public void SavesMinutesApartKeepTheLastSaveAndCopiesTenMinutesApart()
    {
        GameVars.DoReset();
        SaveWithCoins(31, minutesApart: 1);

        // The newest copy, 30, is the file the last save replaced and stays although it is only
        // nine minutes after 21. The older ones, 21, 11 and 1, lie ten minutes apart.
        Assert.Equal(new[] { 30, 21, 11, 1 }, SaveBackups.List().Select(e => CoinsOf(e.Path)));
        Assert.Equal(31, CoinsOf(SavePath));
    }

    [Fact]
    public void RestoringAChosenBackupPutsItInForceAndKeepsTheCurrentSaveAsABackup()
    {
        GameVars.DoReset();
        SaveWithCoins(4);
        // The copies hold 3, 2 and 1 here. Single also fails if two copies held the same coins.
        var third = SaveBackups.List().Single(e => CoinsOf(e.Path) == 2);

        Assert.True(SaveBackups.Restore(third));

        Assert.Equal(2, GameVars.GetCash());
        Assert.Equal(2, CoinsOf(SavePath));
        // The save replaced by the restore held 4 and had no copy until then, so the restore
        // itself must have made one.
        Assert.Contains(SaveBackups.List(), e => CoinsOf(e.Path) == 4);
        // Only the listed copies can be restored.
        Assert.False(SaveBackups.Restore(new SaveBackups.Entry(SavePath, DateTime.UtcNow)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACorruptSaveStartsFromTheNewestGoodBackupAndSaysSoOnce(bool newestBackupBad)
    {
        GameVars.DoReset();
        GameVars.bingo.saveState.numKeys = 3;
        SaveWithCoins(4);
        // Index 0 is the newest copy, with coins 3. Once it is cut short, the load has to go on to
        // the next one, with coins 2.
        if (newestBackupBad) File.WriteAllText(SaveBackups.List()[0].Path, "{\"cash\":");
        File.WriteAllText(SavePath, "{\"cash\":12, trunc");
        Drain();

        Assert.Equal(SaveLoadResult.RestoredFromBackup, GameVars.InitOnce());

        int expected = newestBackupBad ? 2 : 3;
        // All the copies hold 3 keys, so this shows that the rest of the record comes back along
        // with the coins.
        Assert.Equal((expected, 3), (GameVars.GetCash(), GameVars.bingo.saveState.numKeys));
        Assert.Equal(expected, CoinsOf(SavePath));
        // The damaged file is set aside under a new name with its bytes unchanged, not overwritten
        // by the restored one.
        Assert.Equal("{\"cash\":12, trunc", File.ReadAllText(Assert.Single(Directory.GetFiles(SaveFolder, "GameVars_1.txt.corrupt-*"))));
        Assert.Equal(new[] { SaveNotices.RestoredFromBackup }, Drain());

        // The next start reads the restored file: no second notice.
        Assert.Equal(SaveLoadResult.Loaded, GameVars.InitOnce());
        Assert.Empty(Drain());
    }

    /// <summary>
    /// Keyed by full path and including subfolders, so the backups are compared as well as the
    /// save.
    /// </summary>
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(SaveFolder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    private void AssertSavingFailsAndChangesNothing()
    {
        var before = Snapshot();
        Drain();
        // The last save held 4, so the record now has new content to write.
        GameVars.bingo.saveState.cash = 999;
        var log = Log.StartCapture();

        Assert.False(SaveData.LocalSaveAll());
        Assert.False(SaveData.LocalSaveAll());

        Assert.Contains(log, l => l.StartsWith("Saving " + SavePath + " failed", StringComparison.Ordinal));
        var after = Snapshot();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, kv => Assert.Equal(kv.Value, after[kv.Key]));
        // Told once, not on every press.
        Assert.Equal(new[] { SaveNotices.SaveFailed }, Drain());
    }

    [Fact]
    public void AFullDiskLeavesTheSaveAndEveryBackupIntactAndSaysSo()
    {
        // Mounted before the first save, so that the save and its backups all lie on the small
        // file system.
        var why = Mounts.Tmpfs(SaveFolder, 64);
        Assert.True(why == null, "Skipped: cannot mount a small tmpfs here: " + why);
        try
        {
            GameVars.DoReset();
            SaveWithCoins(4);
            try
            {
                // The loop ends only with the exception for a full disk. The filler file is left
                // in place, so the disk is still full when saving is tried.
                using var filler = new FileStream(Path.Combine(SaveFolder, "filler"), FileMode.Create);
                var block = new byte[4096];
                while (true) filler.Write(block);
            }
            catch (IOException) { }

            AssertSavingFailsAndChangesNothing();
        }
        finally
        {
            Mounts.Unmount(SaveFolder);
        }
    }

    [Fact]
    public void AReadOnlyFolderLeavesTheSaveAndEveryBackupIntactAndSaysSo()
    {
        GameVars.DoReset();
        SaveWithCoins(4);
        // The saves come first, while the folder can still be written. Binding the folder over
        // itself keeps those files visible.
        var why = Mounts.ReadOnlyBind(SaveFolder);
        Assert.True(why == null, "Skipped: cannot make a read-only bind mount here: " + why);
        try
        {
            AssertSavingFailsAndChangesNothing();
        }
        finally
        {
            Mounts.Unmount(SaveFolder);
        }
    }
}
