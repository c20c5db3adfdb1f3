/*
 * Fixes the JSON form of the save record: key order, number format, and what reading accepts or
 * refuses. ToJson writes the fields of SaveState_GameVars, and FromJson applies a text to an
 * existing record, returning false and changing nothing when the text is not valid. The array
 * records grow when an index past their end is read or written, so a mere read can change the next
 * saved text. Most tests start from ResetRecord and compare whole JSON texts, which covers fields
 * that are not named.
 */
using System.Reflection;
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class SaveStateJsonTests : GameTestBase
{
    private static SaveState_GameVars ResetRecord()
    {
        GameVars.DoReset();
        return GameVars.bingo.saveState;
    }

    [Fact]
    public void ResetRecordIsWrittenAsCompactJsonInDeclarationOrder()
    {
        // Builds the seven keys of one quest slot. The first slot has no suffix and the other
        // three use _path2 to _path4.
        static string Slot(string p) =>
            $"\"imageHasBeenViewed{p}\":{{\"list\":[],\"def\":false}},\"levelBonusesHaveBeenTaken{p}\":{{\"list\":[],\"def\":false}}," +
            $"\"currentImageRevealedItems{p}\":{{\"list\":[],\"def\":0}},\"currentImageBeingRevealed{p}\":0,\"numBingos{p}\":0," +
            $"\"lastHighestLevelUnlocked{p}\":0,\"levelSelectMapPosition{p}\":0,";

        var expected = "{" + Slot("") + Slot("_path2") + Slot("_path3") + Slot("_path4") +
                       "\"landTokens\":{\"list\":[],\"def\":0},\"maxLandUnlocked\":0,\"numPuzzlePiecesOwned\":0,\"numTreasureOwned\":0," +
                       "\"numKeys\":0,\"numLuckyCharmsOwned\":0,\"dailyBingoNumberLastDay\":0,\"currentCallSpeedIndex\":1," +
                       "\"numRewardedAdsWatched\":0,\"numInterstitialAdsWatched\":0,\"numLevelsPlayed\":0,\"hasShownIngameHelp\":false," +
                       "\"cash\":100,\"sfxVolume\":1,\"musicVolume\":1,\"voVolume\":1,\"beenRated\":false,\"numRatingStarts\":0," +
                       "\"currentLanguage\":0,\"statsLevels\":{\"list\":[],\"def\":0},\"zoneIndex\":0,\"questPathIndex\":0,\"questSetIndex\":0}";

        Assert.Equal(expected, ResetRecord().ToJson());
    }

    [Fact]
    public void EveryDeclaredFieldIsWrittenInDeclarationOrder()
    {
        // Takes the names from the type itself, so a field added to the record but forgotten in
        // the writer, or written in another place, fails here.
        var declared = typeof(SaveState_GameVars).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name);
        using var doc = JsonDocument.Parse(new SaveState_GameVars().ToJson());
        Assert.Equal(declared, doc.RootElement.EnumerateObject().Select(p => p.Name));
    }

    /// <summary>
    /// The text is the shortest that reads back to the same float: 1f / 3f needs eight digits,
    /// while 16777216 stays a plain integer. Negative zero keeps its sign and the smallest positive
    /// float does not become zero.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f / 3f, "0.33333334")]
    [InlineData(0.39999998f, "0.39999998")]
    [InlineData(-0f, "-0")]
    [InlineData(1.4E-45f, "1E-45")]
    [InlineData(3.4028235E+38f, "3.4028235E+38")]
    [InlineData(16777216f, "16777216")]
    public void FloatsAreWrittenShortAndReadBackToTheSameBits(float value, string text)
    {
        var s = ResetRecord();
        s.levelSelectMapPosition_path3 = value;
        var json = s.ToJson();
        Assert.Contains($"\"levelSelectMapPosition_path3\":{text},", json);

        var back = new SaveState_GameVars();
        Assert.True(back.FromJson(json));
        // Compares bits because -0f == 0f is true, so an ordinary comparison would miss a lost
        // sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.levelSelectMapPosition_path3));
    }

    [Fact]
    public void AFullRecordRoundTripsExactly()
    {
        var s = ResetRecord();
        // Indices 19 here and 79 below grow empty lists to 20 and 80 entries, so long arrays are
        // part of the round trip.
        s.imageHasBeenViewed_path4[19] = true;
        s.levelBonusesHaveBeenTaken_path2[79] = true;
        s.currentImageRevealedItems_path3.list.AddRange(new[] { 5, 1, int.MaxValue, int.MinValue });
        s.landTokens[0] = 999;
        s.statsLevels[(int)GlobalStat.CoinsSpent] = 12;
        s.numBingos_path4 = 321;
        s.sfxVolume = 0.7f;
        s.musicVolume = 0.011f;
        s.levelSelectMapPosition = 0.123456789f;
        s.currentLanguage = Localization_Language.Korean;
        s.hasShownIngameHelp = s.beenRated = true;
        s.questPathIndex = s.questSetIndex = 1;
        var json = s.ToJson();

        var back = new SaveState_GameVars();
        Assert.True(back.FromJson(json));
        Assert.Equal(json, back.ToJson());
        Assert.Equal(Localization_Language.Korean, back.currentLanguage);
        Assert.Equal(0.011f, back.musicVolume);
    }

    [Fact]
    public void MissingKeysKeepTheirValuesAndUnknownKeysAreIgnored()
    {
        var s = ResetRecord();
        s.statsLevels[3] = 7;
        s.numKeys = 4;

        // Cash and land tokens are in the text and change. The statistics and keys are absent and
        // keep 7 and 4. Unknown keys are skipped at any level, here at the top and inside
        // landTokens.
        Assert.True(s.FromJson("{\"future\":{\"deep\":[1,[2,{\"x\":null}]]},\"cash\":5,\"note\":\"hi\",\"landTokens\":{\"list\":[10],\"def\":0,\"extra\":true}}"));

        Assert.Equal(5, s.cash);
        Assert.Equal(new[] { 10 }, s.landTokens.list);
        Assert.Equal(new[] { 0, 0, 0, 7 }, s.statsLevels.list);
        Assert.Equal(4, s.numKeys);
        Assert.Equal(1f, s.voVolume);
    }

    [Fact]
    public void AnArrayRecordInTheTextReplacesTheCurrentOne()
    {
        var s = ResetRecord();
        var before = s.imageHasBeenViewed;
        // Grows the old list to five entries. The text brings two, and exactly two must remain, so
        // the lists are not merged.
        before[4] = true;

        Assert.True(s.FromJson("{\"imageHasBeenViewed\":{\"list\":[true,false]}}"));

        Assert.NotSame(before, s.imageHasBeenViewed);
        Assert.Equal(new[] { true, false }, s.imageHasBeenViewed.list);
    }

    [Fact]
    public void ReadingBeyondAShortListGrowsItAndTheNextSaveWritesTheGrownList()
    {
        var s = ResetRecord();
        Assert.True(s.FromJson("{\"levelBonusesHaveBeenTaken\":{\"list\":[true],\"def\":false}}"));

        // The read returns the default but also appends 79 entries to the single one loaded, which
        // the count of 80 and the saved text then show.
        Assert.False(s.levelBonusesHaveBeenTaken[79]);

        Assert.Equal(80, s.levelBonusesHaveBeenTaken.list.Count);
        Assert.True(s.levelBonusesHaveBeenTaken.list[0]);
        var written = "[true" + string.Concat(Enumerable.Repeat(",false", 79)) + "]";
        Assert.Contains("\"levelBonusesHaveBeenTaken\":{\"list\":" + written + ",\"def\":false}", s.ToJson());
    }

    [Fact]
    public void WritingBeyondTheEndFillsTheGapWithTheDefault()
    {
        var a = new SerializableIntArray();
        // The write at index 3 makes four entries, with the default 0 in the first three.
        a[3] = 9;
        Assert.Equal(new[] { 0, 0, 0, 9 }, a.list);
        Assert.Equal(4, a.Count);
    }

    /// <summary>
    /// The argument is an index, so the amount to add is newIndex + 1 - Count. With three entries,
    /// index 2 gives 0 and index 0 gives -2. Neither grows the list, and a smaller index does not
    /// shorten it.
    /// </summary>
    [Theory]
    [InlineData(2, "0")]
    [InlineData(0, "-2")]
    public void ResizeListWithANonPositiveAmountLogsAndChangesNothing(int newIndex, string amount)
    {
        var log = Log.StartCapture();
        var ints = new SerializableIntArray { list = { 1, 2, 3 } };
        var bools = new SerializableBoolArray { list = { true, true, true } };

        ints.ResizeList(newIndex);
        bools.ResizeList(newIndex);

        Assert.Equal(new[] { 1, 2, 3 }, ints.list);
        Assert.Equal(3, bools.list.Count);
        Assert.Equal(new[] { "ResizeList trying to add strange amount " + amount, "ResizeList trying to add strange amount " + amount }, log);
    }

    [Fact]
    public void ANonFiniteFloatIsSavedAsZeroRatherThanBreakingTheFile()
    {
        var s = ResetRecord();
        // JSON has no number for NaN or infinity, so the writer puts 0 in their place and the text
        // stays readable.
        s.levelSelectMapPosition = float.NaN;
        s.musicVolume = float.PositiveInfinity;

        var back = new SaveState_GameVars();
        Assert.True(back.FromJson(s.ToJson()));
        Assert.Equal(0f, back.levelSelectMapPosition);
        Assert.Equal(0f, back.musicVolume);
    }

    /// <summary>
    /// Many texts begin with a valid cash of 250, which differs from the reset 100 and so exposes a
    /// partly applied read. The range cases lie just past the limits: 2147483648 is one above the
    /// largest int, and 1e39 exceeds the largest float, about 3.4e38. The deep nesting sits under
    /// an unknown key, so skipped values are checked too.
    /// </summary>
    public static TheoryData<string, string> BadTexts() => new()
    {
        { "truncated", "{\"cash\":250,\"numKeys\":3,\"landTokens\":{\"list\":[1,2" },
        { "not an object", "[1,2,3]" },
        { "a bare number", "42" },
        { "text after the object", "{\"cash\":250}{\"cash\":1}" },
        { "whitespace only", "   \n" },
        { "binary", "\u0001\u00ff\u0000PK\u0003\u0004" },
        { "integer as text", "{\"cash\":250,\"numKeys\":\"3\"}" },
        { "fraction for an integer", "{\"cash\":250,\"numKeys\":1.5}" },
        { "number for a boolean", "{\"cash\":250,\"beenRated\":1}" },
        { "null for an array record", "{\"cash\":250,\"statsLevels\":null}" },
        { "array for an array record", "{\"cash\":250,\"landTokens\":[1,2]}" },
        { "boolean in an integer list", "{\"cash\":250,\"landTokens\":{\"list\":[1,true],\"def\":0}}" },
        { "integer out of range", "{\"cash\":2147483648}" },
        { "float out of range", "{\"cash\":250,\"sfxVolume\":1e39}" },
        { "nesting too deep", "{\"cash\":250,\"x\":" + new string('[', 100) + new string(']', 100) + "}" },
        { "comment", "{\"cash\":250 /* hi */}" },
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void TextThatIsNotAValidSaveLeavesTheRecordExactlyAsItWas(string kind, string text)
    {
        var s = ResetRecord();
        // The whole text is kept, so a change to any written field would show, not just to those
        // named in the bad text.
        var before = s.ToJson();
        var log = Log.StartCapture();

        Assert.False(s.FromJson(text), kind);

        Assert.Equal(before, s.ToJson());
        // Exactly one line with this prefix is expected for each refused text.
        Assert.Single(log, l => l.StartsWith("Save data could not be read: ", StringComparison.Ordinal));
    }
}
