/*
 * Checks that one holder at a time can own a data folder, and that saving depends on owning it.
 * Open makes a separate holder on each call, which lets a test play a second copy of the game
 * within one process, while ForDataFolder returns the lock that the process keeps for its saves.
 * Probe repeats the check from a real second process.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class DataFolderLockTests : GameTestBase
{
    [Fact]
    public void ASecondHolderOfTheFolderIsRefusedUntilTheFirstLetsGo()
    {
        // A refused Open does not throw; it returns an object with IsAcquired false and a message
        // for the player.
        using (var first = DataFolderLock.Open(Host.DataPath))
        using (var second = DataFolderLock.Open(Host.DataPath))
        {
            Assert.True(first.IsAcquired);
            Assert.Equal("", first.PlayerMessage);
            Assert.False(second.IsAcquired);
            Assert.Contains("already running", second.PlayerMessage);
        }
        using var third = DataFolderLock.Open(Host.DataPath);
        Assert.True(third.IsAcquired);
    }

    [Fact]
    public void TheGameRefusesToSaveWhileAnotherCopyHoldsTheFolder()
    {
        // Must be taken before the first save, because the process keeps the lock that save
        // acquires.
        using var otherCopy = DataFolderLock.Open(Host.DataPath);
        GameVars.DoReset();
        var log = Log.StartCapture();

        Assert.False(SaveData.LocalSaveAll());

        Assert.False(DataFolderLock.ForDataFolder().IsAcquired);
        Assert.Contains(log, l => l.StartsWith("Saving refused: another copy of the game", StringComparison.Ordinal));
        Assert.False(File.Exists(SaveData.GetSaveFullName(GameVars_Bingo.chunkName, GameVars_Bingo.saveFileVersion)));
    }

    [Fact]
    public void TheProcessKeepsItsLockForEverySave()
    {
        GameVars.DoReset();
        Assert.True(SaveData.LocalSaveAll());
        Assert.True(SaveData.LocalSaveAll());
        Assert.Same(DataFolderLock.ForDataFolder(), DataFolderLock.ForFolder(Host.DataPath));
        Assert.True(DataFolderLock.ForDataFolder().IsAcquired);
    }

    [Fact]
    public void ASecondProcessOnTheSameDataFolderIsRefused()
    {
        GameVars.DoReset();
        Assert.True(SaveData.LocalSaveAll());

        var output = Probe.Run("lock", Host.DataPath);

        Assert.Equal(new[] { "refused", "not saved" }, output);
    }

    /// <summary>
    /// Nothing in this process saves first, so the probe finds the folder free.
    /// </summary>
    [Fact]
    public void ASecondProcessGetsTheFolderOnceTheFirstHasLetGo()
    {
        Assert.Equal(new[] { "acquired", "saved" }, Probe.Run("lock", Host.DataPath));
    }
}
