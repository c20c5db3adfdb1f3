/*
 * Covers the rules of progress: bingo thresholds for levels, the four quest slots, land tokens,
 * balls per game, daubers, powerup picks and the daily wheel. Tests set fields of the save record,
 * call GameVars_Bingo and compare its answers with the record. The pair questSetIndex (land) and
 * questPathIndex (path) selects the slot that the getters and setters work on, so it must be set
 * before they are called. Curves and powerup frequencies are edited directly in the shared
 * GlobalDatabase asset.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class ProgressionRulesTests : GameTestBase
{
    /// <summary>
    /// Looked up on each use, so it follows GameVars.bingo if that object is replaced.
    /// </summary>
    private static GameVars_Bingo Bingo => GameVars.bingo;
    private static SaveState_GameVars Save => GameVars.bingo.saveState;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from the reset record
    /// with land 0 and path 0 selected.
    /// </summary>
    public ProgressionRulesTests() => GameVars.DoReset();

    /// <summary>
    /// Changes the two-card settings, so the curve counts only while questPathIndex is 0, as it is
    /// after the reset.
    /// </summary>
    private static void SetCurve(float vel, float acc, float acc1)
    {
        var g = GlobalDatabase.GetAsset().bingoGlobalDatabase.settings_2cards;
        (g.LevelBingos_Vel, g.LevelBingos_Acc, g.LevelBingos_Acc1) = (vel, acc, acc1);
    }

    /// <summary>
    /// Each level adds the current step to the sum, then the step grows by acc and acc by acc1. For
    /// 2, 1, 1 the steps are 2, 3, 5, 8 and the sums 2, 5, 10, 18. The sum stays a float and is cut
    /// to an integer only when returned.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 0f, new[] { 0, 3, 7, 12, 18 })]
    [InlineData(1f, 0f, 0f, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2f, 1f, 1f, new[] { 0, 2, 5, 10, 18 })]
    // 0.3 in single precision is a hair above 0.3, and ten of them add up to a hair below 3: level 10 needs 2.
    [InlineData(0.3f, 0f, 0f, new[] { 0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 2 })]
    public void ThresholdsAccumulateInSinglePrecision(float vel, float acc, float acc1, int[] thresholds)
    {
        SetCurve(vel, acc, acc1);
        Assert.Equal(thresholds, Enumerable.Range(0, thresholds.Length).Select(Bingo.GetBingosToUnlockLevel));
    }

    /// <summary>
    /// The curve 3, 1, 0 has thresholds 0, 3, 7, 12, 18, so 11 bingos stay at level 2 and 12 reach
    /// level 3 exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    [InlineData(18, 4)]
    public void TheHighestUnlockedLevelIsTheLastWhoseThresholdIsReached(int bingos, int level)
    {
        SetCurve(3f, 1f, 0f);
        Bingo.SetNumBingos(bingos);
        Assert.Equal(level, Bingo.GetHighestUnlockedLevel());
    }

    [Fact]
    public void PassingEveryLevelGoesBeyondTheQuestAndAnOpenCurveOpensAllExaminedLevels()
    {
        // At one bingo per level, 85 bingos give level 85, which is past the 80 levels of the
        // quest: the result is not capped at totalLevels.
        SetCurve(1f, 0f, 0f);
        Bingo.SetNumBingos(85);
        Assert.Equal(85, Bingo.GetHighestUnlockedLevel());

        // With a flat curve every threshold is 0 and is always reached, so only the search limit
        // ends the count.
        SetCurve(0f, 0f, 0f);
        Assert.Equal(GameVars_Bingo.MaxLevelsExamined, Bingo.GetHighestUnlockedLevel());
    }

    [Fact]
    public void TheFourCardQuestHasItsOwnSettings()
    {
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        Assert.Same(db.settings_2cards, Bingo.GameplaySettings());
        // Path 1 and also path 2 get the four-card settings, so the choice is zero against the
        // higher paths, not a lookup by index.
        Save.questPathIndex = 1;
        Assert.Same(db.settings_4cards, Bingo.GameplaySettings());
        Save.questPathIndex = 2;
        Assert.Same(db.settings_4cards, Bingo.GameplaySettings());
    }

    [Fact]
    public void EachQuestSlotKeepsItsOwnProgress()
    {
        // Derives a different value from n for each field, so a getter that reads the wrong field
        // or the wrong slot gives a number that does not match.
        void Fill(int n)
        {
            Bingo.SetNumBingos(n);
            Bingo.SetLastHighestLevelUnlocked(n + 1);
            Bingo.SetLevelSelectMapPosition(n / 10f);
            Bingo.SetCurrentImageBeingRevealed(n + 2);
            Bingo.GetCurrentImageRevealedItems()![0] = n + 3;
            Bingo.SetImageBeenViewed(n, true);
            Bingo.GetLevelBonusesTaken()![n] = true;
        }

        var slots = new[] { (0, 0, 1), (0, 1, 2), (1, 0, 3), (1, 1, 4) };
        foreach (var (land, path, n) in slots)
        {
            (Save.questSetIndex, Save.questPathIndex) = (land, path);
            // Still zero just before its own fill, which shows that filling the earlier slots did
            // not spill into this one.
            Assert.Equal(0, Bingo.GetNumBingos());
            Fill(n);
        }

        // Reads back only after all four slots are filled, so a later write that overwrote an
        // earlier slot would show.
        foreach (var (land, path, n) in slots)
        {
            (Save.questSetIndex, Save.questPathIndex) = (land, path);
            Assert.Equal((n, n + 1, n / 10f, n + 2, n + 3), (Bingo.GetNumBingos(), Bingo.GetLastHighestLevelUnlocked(),
                Bingo.GetLevelSelectMapPosition(), Bingo.GetCurrentImageBeingRevealed(), Bingo.GetCurrentImageRevealedItems()![0]));
            Assert.Equal(n + 2, Bingo.GetImageBeingRevealed(land, path));
            // Writing index n into an empty list grows it to n + 1 entries, with false in the gap
            // and true at the end.
            Assert.Equal(Enumerable.Range(0, n + 1).Select(i => i == n), Bingo.GetImagesViewed(land, path)!.list);
            Assert.Equal(Enumerable.Range(0, n + 1).Select(i => i == n), Bingo.GetLevelBonusesTaken()!.list);
        }
        // Slots are numbered land * 2 + path, so land 1 with path 0 is the third: the _path3
        // fields and the Set3 folder.
        Assert.Equal((1, 2, 3, 4), (Save.numBingos, Save.numBingos_path2, Save.numBingos_path3, Save.numBingos_path4));
        Assert.Equal(("Sets/Set1/", "Sets/Set2/", "Sets/Set3/", "Sets/Set4/"), (GameVars_Bingo.GetQuestFilePathBase(0, 0),
            GameVars_Bingo.GetQuestFilePathBase(0, 1), GameVars_Bingo.GetQuestFilePathBase(1, 0), GameVars_Bingo.GetQuestFilePathBase(1, 1)));
    }

    [Fact]
    public void ALandOutsideTheTwoReadsZeroAndWritesNothing()
    {
        // Only lands 0 and 1 have slots. Comparing the whole JSON text also catches a list that
        // merely grew.
        Save.questSetIndex = 2;
        var before = Save.ToJson();

        Bingo.SetNumBingos(9);
        Bingo.SetLevelSelectMapPosition(0.5f);
        Bingo.SetImageBeenViewed(1, true);
        Bingo.ResetCurrentImageRevealedItems();

        Assert.Equal(before, Save.ToJson());
        Assert.Equal((0, 0f, 0), (Bingo.GetNumBingos(), Bingo.GetLevelSelectMapPosition(), Bingo.GetCurrentImageBeingRevealed()));
        Assert.Null(Bingo.GetCurrentImageRevealedItems());
    }

    [Fact]
    public void TheSecondLandOpensAtExactlyAThousandTokensFromTheFirst()
    {
        Save.landTokens[0] = 990;
        Assert.False(Bingo.IsLandSetUnlocked(1));

        // 990 + 12 would be 1002, but the first land is held at 1000. The true result reports that
        // the second land has just opened.
        Assert.True(Bingo.AddLandTokens(12));

        Assert.Equal(1000, Save.landTokens[0]);
        Assert.Equal(1, Save.maxLandUnlocked);
        Assert.True(Bingo.IsLandSetUnlocked(1));

        // The next round on land 0 sets the highest land back to 0, and the one after finds the thousand again.
        Assert.False(Bingo.AddLandTokens(0));
        Assert.Equal(0, Save.maxLandUnlocked);
        Assert.True(Bingo.AddLandTokens(0));
        Assert.Equal((1000, 1), (Save.landTokens[0], Save.maxLandUnlocked));
    }

    [Fact]
    public void TokensOfTheSecondLandAreOnlyAdded()
    {
        Save.questSetIndex = 1;
        Save.landTokens[1] = 995;

        // 995 + 12 passes a thousand without a cap and without reporting a new land, unlike on
        // land 0. The call does raise maxLandUnlocked from 0 to 1, the land being played.
        Assert.False(Bingo.AddLandTokens(12));

        Assert.Equal(1007, Save.landTokens[1]);
        Assert.Equal(1, Save.maxLandUnlocked);
    }

    [Fact]
    public void ReadingTheTokensOfALandCreatesTheElement()
    {
        Assert.True(Bingo.IsLandSetUnlocked(0));
        // Whether land 1 is open depends on the tokens of land 0, so asking reads element 0 and
        // grows the empty list to one zero.
        Assert.False(Bingo.IsLandSetUnlocked(1));
        Assert.Equal(new[] { 0 }, Save.landTokens.list);
        Save.landTokens[0] = 1000;
        Assert.True(Bingo.IsLandSetUnlocked(1));
    }

    /// <summary>
    /// Path 0 starts from 30 balls and path 1 from 32; an active charm adds 5 and the second land
    /// 1. The last case is 32 + 5 + 1 = 38.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 30)]
    [InlineData(0, 1, 0, 31)]
    [InlineData(1, 0, 0, 35)]
    [InlineData(1, 1, 0, 36)]
    [InlineData(0, 1, 1, 33)]
    [InlineData(1, 1, 1, 38)]
    public void BallsPerGameComeFromTheQuestTheCharmAndTheLand(int charms, int land, int path, int balls)
    {
        (Save.numLuckyCharmsOwned, Save.questSetIndex, Save.questPathIndex) = (charms, land, path);
        Assert.Equal(charms > 0, Bingo.IsLuckyCharmActive());
        Assert.Equal(balls, Bingo.GetBallsPerGame());
    }

    /// <summary>
    /// A dauber spans four levels, so its index is level / 4. Going from 3 to 4 enters dauber 1,
    /// while 4 to 5 stays inside it and gives -1. A previous level of -1 makes level 0 count as a
    /// beginning.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 5, -1)]
    [InlineData(7, 8, 2)]
    [InlineData(78, 79, -1)]
    public void ADauberBadgeShowsOnlyWhereANewDauberBegins(int previous, int level, int dauber)
    {
        Assert.Equal(dauber, GameVars_Bingo.GetDauberForLevelIndex(previous, level));
        Assert.Equal(level / 4, GameVars_Bingo.GetMaxDauberForLevelIndex(level));
    }

    [Fact]
    public void TheFourCardQuestsUseTheSecondTwentyDauberSprites()
    {
        // The four-card path adds 20 to the dauber index: 20 + 3 = 23, and 20 + 19 = 39 below.
        Assert.Equal(23, GameVars_Bingo.GetDauberSpriteIndex(1, 3));
        Assert.Equal(3, GameVars_Bingo.GetDauberSpriteIndex(0, 3));
        Save.questPathIndex = 1;
        Assert.Equal(39, Bingo.GetDauberSpriteIndexUsingQuest(19));
    }

    [Fact]
    public void ThePowerupPoolHoldsEachIndexAsOftenAsItsFrequency()
    {
        var items = GlobalDatabase.GetAsset().powerupDatabase.items;
        // Three entries for item 0 and none for item 1 make the pool begin 0, 0, 0, 2, in index
        // order.
        items[0].frequency = 3;
        items[1].frequency = 0;

        var pool = Bingo.InitPowerupSelection();

        Assert.Equal(items.Sum(i => i.frequency), pool.Count);
        Assert.Equal(new[] { 0, 0, 0, 2 }, pool.Take(4));
        Assert.DoesNotContain(1, pool);
        Assert.Equal(pool.OrderBy(i => i), pool);
    }

    [Fact]
    public void PicksFromThePoolFollowTheWeights()
    {
        var pool = new List<int> { 0, 0, 0, 1 };
        GlobalRandom.State = 7;
        var counts = new int[2];
        for (int i = 0; i < 4000; i++) counts[Bingo.PickPowerupFromSelection(pool)]++;
        // Three of four entries are 0, so about 3000 of 4000 picks are expected. The band of 200
        // either way is wide for chance, and the fixed seed makes the count repeatable.
        Assert.InRange(counts[0], 2800, 3200);
    }

    [Fact]
    public void AnEmptyPoolGivesNoPowerup()
    {
        var log = Log.StartCapture();
        // Returns -1 and logs one line, so callers must check the index before using it.
        Assert.Equal(-1, Bingo.PickPowerupFromSelection(new List<int>()));
        Assert.Single(log);
    }

    [Fact]
    public void TheDailyWheelReturnsAtMidnightUtc()
    {
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 23, 23, 59, 59, TimeSpan.FromHours(0)));
        GameVars_Bingo.clock = clock;
        // Records the wheel as used today, one second before the day ends in UTC.
        Save.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex();
        Assert.False(Bingo.IsDailyBingoNumberAvailable());

        clock.Now = clock.Now.AddSeconds(1);

        Assert.Equal(Save.dailyBingoNumberLastDay + 1, GameVars_Bingo.GetUTCDayIndex());
        Assert.True(Bingo.IsDailyBingoNumberAvailable());
    }

    [Fact]
    public void TheDayIndexCountsFromYearOneInUtcWhateverTheOffsetOfTheClock()
    {
        GameVars_Bingo.clock = new FixedClock(new DateTimeOffset(2026, 12, 24, 1, 0, 0, TimeSpan.FromHours(5))); // 20:00 UTC on the 23rd
        // The index is the number of whole days since 1 January of year 1, taken from the UTC date
        // and not from the local date of the clock.
        Assert.Equal((int)(new DateTime(2026, 12, 23) - DateTime.MinValue).TotalDays, GameVars_Bingo.GetUTCDayIndex());

        // The offsets add up: 20:00 on the 23rd plus a day, 3 hours, 59 minutes and 60 seconds is
        // exactly midnight at the start of the 25th.
        GameVars_Bingo.dateTimeDayOffset = 1;
        GameVars_Bingo.dateTimeHourOffset = 3;
        GameVars_Bingo.dateTimeMinuteOffset = 59;
        GameVars_Bingo.dateTimeSecondOffset = 60;
        Assert.Equal(new DateTime(2026, 12, 25, 0, 0, 0, DateTimeKind.Utc), GameVars_Bingo.GetUTCDateTimeNow());
    }

    [Fact]
    public void CountingAStatisticBeyondTheListGrowsIt()
    {
        // This statistic has index 22, so the empty list grows to 23 entries, with zeros before
        // it.
        Bingo.AddStat(GlobalStat.Horseshoes, 2);
        Assert.Equal(23, Save.statsLevels.Count);
        Assert.Equal(Enumerable.Repeat(0, 22).Append(2), Save.statsLevels.list);
    }
}
