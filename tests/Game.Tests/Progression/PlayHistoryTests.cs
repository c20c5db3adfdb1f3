/*
 * Checks that the play history survives a save and a fresh load, and that damage to its own file
 * stays away from the main save. A restart is imitated inside one process: GameVars.InitOnce reads
 * the files again.
 */
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class PlayHistoryTests : GameTestBase
{
    [Fact]
    public void TheHistoryKeepsTheLastRoundsAndTheBestEverAndIsSavedBesideTheSave()
    {
        GameVars.DoReset();
        var h = GameVars.bingo.history;
        // Later rounds reach only 3 (i % 4), and more than MaxRounds of them follow, so a best of
        // 9 must outlive its own entry.
        h.Add(9, 500);
        for (int i = 0; i < PlayHistory.MaxRounds + 10; i++) h.Add(i % 4, 100 + i);
        Assert.True(SaveData.LocalSaveAll());

        GameVars.bingo = new GameVars_Bingo();
        GameVars.InitOnce();

        var back = GameVars.bingo.history;
        Assert.Equal(PlayHistory.MaxRounds, back.Rounds.Count);
        Assert.Equal(new PlayHistory.Round((PlayHistory.MaxRounds + 9) % 4, 100 + PlayHistory.MaxRounds + 9), back.Rounds[^1]);
        Assert.Equal(9, back.BestRound);
        Assert.True(File.Exists(Path.Combine(Host.DataPath, "SaveGame", PlayHistory.FileName)));
    }

    [Fact]
    public void ABadHistoryFileStartsAnEmptyOneAndLeavesTheSaveLoading()
    {
        GameVars.DoReset();
        GameVars.bingo.saveState.cash = 321;
        SaveData.LocalSaveAll();
        // The JSON breaks off inside its array, so it cannot be parsed.
        File.WriteAllText(PlayHistory.FilePath, "{\"bingos\":[1,2");

        Assert.Equal(SaveLoadResult.Loaded, GameVars.InitOnce());
        Assert.Empty(GameVars.bingo.history.Rounds);
        Assert.Equal(321, GameVars.GetCash());
    }
}
