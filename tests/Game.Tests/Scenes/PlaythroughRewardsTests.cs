/*
 * Seeds a save with keys and pieces, lets PlaythroughDriver play one level by itself, then reads
 * its figures back from the text table it reports.
 */
using BingoTrails.DevTools;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>The unattended playthrough spends keys and pieces as a player would and counts them in its figures.</summary>
public sealed class PlaythroughRewardsTests : GameTestBase
{
    private static int Figure(string table, string name)
    {
        // A row such as "| chests opened | 2 |" splits into an empty string, the name, "2" and an
        // empty string, hence index 2. Single throws if no row or more than one row starts with
        // the name.
        var row = table.Split('\n').Single(l => l.StartsWith("| " + name + " ", StringComparison.Ordinal));
        return int.Parse(row.Split('|', StringSplitOptions.TrimEntries)[2]);
    }

    [Fact]
    public void A_level_with_keys_and_pieces_in_hand_opens_the_chests_places_the_pieces_and_reports_them()
    {
        var folder = Path.Combine(Host.DataPath, "SaveGame");
        Directory.CreateDirectory(folder);
        // Written before Boot, which loads the save. The day index is today's, unlike the 0 with
        // which the daily wheel comes first.
        File.WriteAllText(Path.Combine(folder, "GameVars_1.txt"),
            $"{{\"numKeys\":2,\"numPuzzlePiecesOwned\":3,\"dailyBingoNumberLastDay\":{GameVars_Bingo.GetUTCDayIndex()}}}");
        GameBoot.Boot(Host.Runtime);
        var driver = Host.Runtime.AddSystem(new PlaythroughDriver(1, _ => { }));
        SceneManager.LoadScene(SceneNames.Splash);

        Assert.True(Host.StepUntil(() => driver.Finished, 900f, 0.1f), "the playthrough never finished");
        Assert.Null(driver.Failure);
        var figures = driver.Figures();
        Assert.True(Figure(figures, "chests opened") >= 2, figures);
        Assert.True(Figure(figures, "pieces placed") >= 3, figures);
        // No piece may be lost or counted twice: with 4 won and 3 at the start, 7 placed and 0
        // left balances, and so does 5 placed and 2 left.
        Assert.Equal(Figure(figures, "puzzle pieces won") + 3, Figure(figures, "pieces placed") + GameVars.bingo.saveState.numPuzzlePiecesOwned);
        Assert.Equal(0, GameVars.bingo.saveState.numKeys);
    }
}
