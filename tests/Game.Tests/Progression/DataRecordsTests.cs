/*
 * Checks that the shipped game data is playable and that records load in both of their forms. The
 * quest tests reset the game state and set questPathIndex before reading settings or thresholds,
 * since both are looked up through that state.
 */
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class DataRecordsTests : GameTestBase
{
    public static TheoryData<int> QuestPaths() => new() { 0, 1 };

    [Theory]
    [MemberData(nameof(QuestPaths))]
    public void TheShippedSettingsLeaveTheBagEnoughBallsAndPriceEverySwap(int questPath)
    {
        GameVars.DoReset();
        GameVars.bingo.saveState.questPathIndex = questPath;
        var g = GameVars.bingo.GameplaySettings();

        // A round can add 3 + 2 + 1 = 6 balls, so the balls per game and the removed ones may
        // total at most 69 of the 75.
        const int extraBallPowerups = 3, extraBallsVideo = 2, landBonus = 1;
        Assert.True(g.BallsPerGame_LuckyCharm + extraBallPowerups + extraBallsVideo + landBonus + g.BallsRemoved_LuckyCharm <= 75);
        Assert.True(g.BallsPerGame + extraBallPowerups + extraBallsVideo + landBonus + g.BallsRemoved <= 75);
        Assert.True(g.BallsPerGame_LuckyCharm > g.BallsPerGame);
        Assert.True(g.powerupCosts.Length >= 3);
        // The first swap must be affordable with the starting cash.
        Assert.True(g.powerupCosts[0] <= GameVars.initialCash);
    }

    [Theory]
    [MemberData(nameof(QuestPaths))]
    public void EveryLevelOfAQuestNeedsMoreBingosThanTheOneBefore(int questPath)
    {
        GameVars.DoReset();
        GameVars.bingo.saveState.questPathIndex = questPath;
        var thresholds = Enumerable.Range(0, GameVars.bingo.totalLevels).Select(GameVars.bingo.GetBingosToUnlockLevel).ToArray();
        // Pairs each threshold with the next, so a, b, c gives (a, b) and (b, c). Equal neighbours
        // fail too.
        Assert.True(thresholds.Zip(thresholds.Skip(1)).All(p => p.Second > p.First));
    }

    [Fact]
    public void TheShippedPowerupsCanAllBeDrawn()
    {
        var db = GlobalDatabase.GetAsset();
        Assert.True(db.powerupDatabase.items.Length >= 6);
        // Distinct and sorted, the item types must match the whole enum, so a type without an item
        // fails.
        Assert.Equal(Enum.GetValues<PowerupType>(), db.powerupDatabase.items.Select(i => i.type).Distinct().Order());
        Assert.All(db.powerupDatabase.items, i => Assert.True(i.frequency > 0, i.ToString()));
        Assert.Equal(GameVars_Bingo.numImages, db.pictureRevealSizes.Count);
    }

    /// <summary>
    /// A string in a record's place is looked up by name and gives the shared instance, hence
    /// Assert.Same; an object is read in place. An unknown name throws instead of leaving null.
    /// </summary>
    [Fact]
    public void ARecordMayBeNamedOrWrittenInPlace()
    {
        var inline = JsonSerializer.Deserialize<GlobalDatabase>(
            "{\"bingoGlobalDatabase\":{\"CoinsForVideo\":7,\"settings_2cards\":\"GameplaySettings_2cards\"}}", Resources.JsonOptions)!;

        Assert.Equal(7, inline.bingoGlobalDatabase.CoinsForVideo);
        Assert.Same(GlobalDatabase.GetAsset().bingoGlobalDatabase.settings_2cards, inline.bingoGlobalDatabase.settings_2cards);
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<GlobalDatabase>("{\"powerupDatabase\":\"NoSuchRecord\"}", Resources.JsonOptions));
    }
}
