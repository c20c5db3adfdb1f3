/*
 * Checks moving a save out to a file and back in through SaveTransfer, which works only in the
 * folders it offers. The constructor gives each test its own home folder with just Downloads in
 * it, then resets the game state. Import is tried with good, damaged and out-of-place files, and a
 * refused file must leave both the state in memory and the save on disk as they were.
 */
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class SaveTransferTests : GameTestBase
{
    private string SavePath => Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt");
    private string Home => Path.Combine(Host.DataPath, "home");

    public SaveTransferTests()
    {
        Directory.CreateDirectory(Path.Combine(Home, "Downloads"));
        // HomeFolder is static, so it is pointed at this test's own folder before any call that
        // looks for folders.
        SaveTransfer.HomeFolder = Home;
        GameVars.DoReset();
    }

    [Fact]
    public void OnlyExistingHomeFoldersAndTheDataFolderAreOffered()
    {
        Assert.Equal(new[] { Path.Combine(Home, "Downloads"), Host.DataPath }, SaveTransfer.Folders());
        // The path begins with an offered folder but leads to the home folder itself, which is not
        // offered.
        Assert.Null(SaveTransfer.Export(Path.Combine(Home, "Downloads", "..")));
        Assert.Null(SaveTransfer.Export("/tmp"));
    }

    [Fact]
    public void ExportThenImportRoundTripsTheRecordByteForByte()
    {
        var s = GameVars.bingo.saveState;
        s.cash = 4321;
        s.musicVolume = 0.37f;
        s.levelBonusesHaveBeenTaken_path2[30] = true;
        GameVars.bingo.AddStat(GlobalStat.Daubs, 77);
        var expected = s.ToJsonBytes();

        var file = SaveTransfer.Export(Path.Combine(Home, "Downloads"));

        Assert.NotNull(file);
        Assert.Matches(@"BingoTrails-save-\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$", file);
        Assert.Equal(expected, File.ReadAllBytes(file));
        Assert.Equal(new[] { file }, SaveTransfer.ImportCandidates());

        // Resetting and saving makes both the memory and the save file differ from the export, so
        // the matches below can only come from the import.
        GameVars.DoReset();
        SaveData.LocalSaveAll();
        Assert.True(SaveTransfer.Import(file));

        Assert.Equal(expected, GameVars.bingo.saveState.ToJsonBytes());
        Assert.Equal(expected, File.ReadAllBytes(SavePath));
    }

    public static TheoryData<string, string> BadImports() => new()
    {
        { "truncated.txt", "{\"cash\":5," },
        { "other.json", "{\"PreferencesScript\":\"1#0.5#Tilt\"}" },
        { "empty.txt", "" },
        { "wrongtype.json", "{\"cash\":\"lots\"}" },
    };

    [Theory]
    [MemberData(nameof(BadImports))]
    public void ABadImportChangesNothing(string name, string content)
    {
        GameVars.bingo.saveState.cash = 55;
        SaveData.LocalSaveAll();
        var before = File.ReadAllBytes(SavePath);
        var file = Path.Combine(Home, "Downloads", name);
        File.WriteAllText(file, content);

        // The file lies in an offered folder, so its content alone must rule it out, both in the
        // list and when named directly.
        Assert.DoesNotContain(file, SaveTransfer.ImportCandidates());
        Assert.False(SaveTransfer.Import(file));

        Assert.Equal(55, GameVars.GetCash());
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AFileOutsideTheOfferedFoldersIsNeverRead()
    {
        var outside = Path.Combine(Host.DataPath, "SaveGame", "elsewhere.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "{\"cash\":9}");

        // From Downloads, two steps up lead to the data folder, then down to
        // SaveGame/elsewhere.txt, a readable record with 9 coins.
        Assert.False(SaveTransfer.Import(Path.Combine(Home, "Downloads", "..", "..", "SaveGame", "elsewhere.txt")));
        // A reset leaves 100 coins.
        Assert.Equal(100, GameVars.GetCash());
    }
}
