/*
 * Follows the save file from memory to disk and back, including absent, empty, damaged, locked and
 * half-written files. SaveData writes the record of GameVars.bingo as JSON, and GameVars.InitOnce
 * or LoadLocal reads it and reports a SaveLoadResult. Tests usually put content at SavePath first,
 * then load, then compare the record, the folder and the captured log. A damaged file is moved
 * aside, and one that could not be opened blocks later saves, so that no progress is overwritten.
 */
using System.Text;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class SaveFileTests : GameTestBase
{
    private string SaveFolder => Path.Combine(Host.DataPath, "SaveGame");
    private string SavePath => Path.Combine(SaveFolder, "GameVars_1.txt");

    /// <summary>
    /// Builds the expected reset text from a separate GameVars_Bingo, so the record under test is
    /// neither used nor changed.
    /// </summary>
    private static string ResetText()
    {
        var probe = new GameVars_Bingo();
        probe.InitForGame();
        return probe.saveState.ToJson();
    }

    [Fact]
    public void TheSaveFileLivesInSaveGameOfTheDataFolder()
    {
        Assert.Equal(SaveFolder, SaveData.GetSaveFilePathName());
        Assert.Equal(SavePath, SaveData.GetSaveFullName(GameVars_Bingo.chunkName, GameVars_Bingo.saveFileVersion));
        Assert.Equal(SavePath, SaveData.GetLoadFullName(GameVars_Bingo.chunkName, GameVars_Bingo.loadFileVersion));
    }

    [Fact]
    public void AFreshInstallLogsTheMissingFileAndStartsFromTheResetState()
    {
        var log = Log.StartCapture();

        Assert.Equal(SaveLoadResult.NoFile, GameVars.InitOnce());

        Assert.Contains("Load file doesnt exist " + SavePath, log);
        var s = GameVars.bingo.saveState;
        Assert.Equal(100, s.cash);
        Assert.Equal((1f, 1f, 1f), (s.sfxVolume, s.musicVolume, s.voVolume));
        Assert.Equal(1, s.currentCallSpeedIndex);
    }

    [Fact]
    public void SaveThenLoadRoundTripsThroughTheFile()
    {
        var log = Log.StartCapture();
        GameVars.DoReset();
        var s = GameVars.bingo.saveState;
        s.cash = 4321;
        s.voVolume = 0.3f;
        // Setting index 12 grows the list, so the round trip covers array records as well as plain
        // numbers.
        s.levelBonusesHaveBeenTaken_path3[12] = true;

        Assert.True(SaveData.LocalSaveAll());
        Assert.Contains("CREATING FOLDER AT " + SaveFolder, log);
        var written = File.ReadAllText(SavePath);
        Assert.Equal(s.ToJson(), written);

        // Clears the values in memory, so a match after loading can only come from the file.
        GameVars.DoReset();
        Assert.Equal(SaveLoadResult.Loaded, GameVars.LoadLocal());
        Assert.Equal(written, GameVars.bingo.saveState.ToJson());
    }

    [Fact]
    public void AnEmptyFileIsQuietlyIgnored()
    {
        Directory.CreateDirectory(SaveFolder);
        // A file of zero bytes has its own result: nothing is logged, and the file stays where it
        // is and is not set aside as corrupt.
        File.WriteAllBytes(SavePath, Array.Empty<byte>());
        GameVars.DoReset();
        var log = Log.StartCapture();

        Assert.Equal(SaveLoadResult.Empty, GameVars.LoadLocal());

        Assert.Empty(log);
        Assert.Equal(ResetText(), GameVars.bingo.saveState.ToJson());
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>
    /// Several cases put a valid cash of 9999 before the faulty part. A reader that applied values
    /// as it went would leave that number behind, and the comparison with the reset text would
    /// fail.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "truncated", Encoding.ASCII.GetBytes(ResetText()[..200]) },
        { "binary", new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x00, 0xFF, 0xFE } },
        { "wrong type", Encoding.ASCII.GetBytes("{\"cash\":9999,\"numKeys\":\"many\"}") },
        { "nesting too deep", Encoding.ASCII.GetBytes("{\"cash\":9999,\"x\":" + new string('[', 500) + new string(']', 500) + "}") },
        { "number out of range", Encoding.ASCII.GetBytes("{\"cash\":99999999999}") },
        { "not an object", Encoding.ASCII.GetBytes("\"GameVars\"") },
        { "invalid UTF-8 in a key", new byte[] { (byte)'{', (byte)'"', 0xFF, 0xC0, (byte)'"', (byte)':', (byte)'1', (byte)'}' } },
        { "invalid UTF-8 in a skipped value", new byte[] { (byte)'{', (byte)'"', (byte)'x', (byte)'"', (byte)':', (byte)'"', 0xED, 0xA0, 0x80, (byte)'"', (byte)'}' } },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsKeptAsideAndTheResetStateLoaded(string kind, byte[] content)
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllBytes(SavePath, content);
        var log = Log.StartCapture();

        Assert.Equal(SaveLoadResult.Corrupt, GameVars.InitOnce());

        Assert.Equal(ResetText(), GameVars.bingo.saveState.ToJson());
        var kept = Assert.Single(Directory.GetFiles(SaveFolder, "GameVars_1.txt.corrupt-*"));
        Assert.Matches(@"GameVars_1\.txt\.corrupt-\d{14}$", kept);
        Assert.Equal(content, File.ReadAllBytes(kept));
        // The bad file is moved, not copied, so its old name is free for the next save.
        Assert.False(File.Exists(SavePath), kind);
        Assert.Contains(log, l => l.Contains("kept it as " + kept, StringComparison.Ordinal));

        // Play goes on and saves normally, beside the kept file.
        GameVars.AddCash(5);
        Assert.True(SaveData.LocalSaveAll());
        Assert.Equal(GameVars.bingo.saveState.ToJson(), File.ReadAllText(SavePath));
        Assert.Equal(content, File.ReadAllBytes(kept));
    }

    [Fact]
    public void TwoBadFilesInOneSecondAreBothKept()
    {
        Directory.CreateDirectory(SaveFolder);
        // Two different contents are set aside in quick succession, so the second kept name must
        // differ from the first even when both fall in the same second.
        File.WriteAllText(SavePath, "{");
        GameVars.LoadLocal();
        File.WriteAllText(SavePath, "}");
        GameVars.LoadLocal();

        // Sorted because the order in which the folder lists its files is not fixed.
        var kept = Directory.GetFiles(SaveFolder, "GameVars_1.txt.corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "{", "}" }, kept);
    }

    [Fact]
    public void ClearingTheSavedGameWritesTheResetStateButKeepsTheLifetimeCounters()
    {
        GameVars.DoReset();
        var s = GameVars.bingo.saveState;
        s.cash = 900;
        s.numBingos_path2 = 40;
        s.numLevelsPlayed = 17;
        GameVars.bingo.AddStat(GlobalStat.Rounds, 17);
        SaveData.LocalSaveAll();

        Assert.True(SaveData.ResetEverything());

        // Reads the file into a new record, so the check covers what was written, not just what is
        // in memory. Cash returns to 100 and the 40 bingos to 0, while the levels played and the
        // statistics stay at 17.
        var onDisk = new SaveState_GameVars();
        Assert.True(onDisk.FromJson(File.ReadAllText(SavePath)));
        Assert.Equal((100, 0, 17), (onDisk.cash, onDisk.numBingos_path2, onDisk.numLevelsPlayed));
        Assert.Equal(new[] { 17 }, onDisk.statsLevels.list);
    }

    [Fact]
    public void SavingStopsTheClockForTheWriteAndRestoresItsScale()
    {
        Time.TimeScale = 0.5f;
        float scaleWhileWriting = -1f;
        // The folder message is logged in the middle of a save, which makes it a point to sample
        // the clock. It appears only when the folder does not exist yet; if it never came, the -1
        // would remain and fail the test.
        Log.LineWritten += (_, line) =>
        {
            if (line.StartsWith("CREATING FOLDER AT ", StringComparison.Ordinal)) scaleWhileWriting = Time.TimeScale;
        };

        Assert.True(SaveData.LocalSaveAll());

        Assert.Equal(0f, scaleWhileWriting);
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void AWriteThatFailsIsReportedAndLeavesTheClockRunning()
    {
        Directory.CreateDirectory(SavePath); // a folder where the file should be: the move over it fails
        Time.TimeScale = 1f;
        var log = Log.StartCapture();

        Assert.False(SaveData.LocalSaveAll());

        Assert.Contains(log, l => l.StartsWith("Saving " + SavePath + " failed", StringComparison.Ordinal));
        Assert.Equal(1f, Time.TimeScale);
        // GetFiles does not list the folder standing at SavePath, so an empty result means that
        // the failed write left no temporary file.
        Assert.Empty(Directory.GetFiles(SaveFolder));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverOverwrittenUnread()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(SavePath, "{\"cash\":777}");
        GameVars.DoReset();
        var log = Log.StartCapture();

        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) // another program has it open
        {
            Assert.Equal(SaveLoadResult.Unreadable, GameVars.LoadLocal());
        }
        // The other handle is closed by now and the write itself could succeed. The save is still
        // refused, because the 777 coins on disk were never read and the record in memory holds
        // only the reset 100.
        Assert.False(SaveData.LocalSaveAll());

        Assert.Contains(log, l => l.StartsWith("Saving refused: the save file", StringComparison.Ordinal));
        Assert.Equal("{\"cash\":777}", File.ReadAllText(SavePath));
        Assert.Equal(100, GameVars.GetCash());
    }

    [Fact]
    public void TemporaryFilesOfACutOffWriteAreRemovedOnLoad()
    {
        Directory.CreateDirectory(SaveFolder);
        // The stale file has the form of a temporary file: a leading dot, the save name, a number
        // and .tmp. Loading must delete it and take the cash from the real save beside it.
        var stale = Path.Combine(SaveFolder, ".GameVars_1.txt.4242.tmp");
        File.WriteAllText(stale, "{\"cash\":");
        File.WriteAllText(SavePath, "{\"cash\":7}");

        Assert.Equal(SaveLoadResult.Loaded, GameVars.LoadLocal());

        Assert.False(File.Exists(stale));
        Assert.Equal(7, GameVars.GetCash());
    }
}
