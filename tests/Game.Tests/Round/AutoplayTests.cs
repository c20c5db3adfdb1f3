/*
 * Runs five unattended rounds through the fixture and checks the totals the controller gathers
 * over them. The AutoplayRoundFinished event supplies the running game count, which both ends the
 * wait and proves the order of the rounds.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class AutoplayTests
{
    [Fact]
    public void Unattended_play_runs_the_asked_rounds_in_one_scene_and_keeps_the_figures_without_saving()
    {
        var finished = new List<int>();
        using var f = new RoundFixture(new QuickStart { autoplayRounds = 5, powerupSelectMode = 1 });
        LevelController_Bingo.AutoplayRoundFinished += c => finished.Add(c.autoplay_numGamesPlayed);
        Assert.True(f.Host.StepUntil(() => finished.Count == 5, 60f));
        var c = f.Controller;
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, finished);
        // The cash spent must be exactly fifteen times the first powerup cost, three for each of
        // the five rounds.
        Assert.Equal(5 * 3 * GameVars.bingo.GameplaySettings().powerupCosts[0], c.autoplay_numCashSpent);
        Assert.True(c.autoplay_numBingos > 0);
        Assert.Equal(c.autoplay_numCashWonTotal - c.autoplay_numCashSpent, c.autoplay_cashProfit);
        var table = AutoplayReport.Format(c);
        Assert.Contains("| games played", table);
        Assert.Contains(" 5 |", table);
        // Rounds started directly are never saved.
        Assert.False(File.Exists(Path.Combine(f.Host.DataPath, "SaveGame", "GameVars_1.txt")));
        // One more second of play gives an unwanted extra round the chance to report itself.
        f.Host.Step(1f);
        Assert.Equal(5, finished.Count); // no sixth round
    }
}
