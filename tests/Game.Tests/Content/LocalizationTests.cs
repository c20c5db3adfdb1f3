/*
 * Checks the import of the translation sheet, which is tab-separated with one key a row, and the
 * lookup by key and language. Import reads a small sheet and makes it the shared
 * LocalizationDatabase.asset, which TranslateString then uses; the last test works on the shipped
 * table instead. Rows that do not fit are logged and skipped, not thrown, so the tests collect log
 * lines and count the errors.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Content;

/// <summary>The sheet import and the lookup, on small sheets written here and on the shipped table.</summary>
public sealed class LocalizationTests : GameTestBase
{
    /// <summary>
    /// Fifteen fields, in an order that differs from the enum's: German is language 2 but field 5.
    /// Notes stands before Korean, so reading the fields straight through would put the note into
    /// Korean.
    /// </summary>
    private const string Header = "id\tEnglish\tItalian\tCzech\tSpanish\tGerman\tFrench\tRussian\tBulgarian\tDanish\tHungarian\tDutch\tPortuguese\tNotes\tKorean";

    /// <summary>A row whose every cell names its column, so a shifted column shows.</summary>
    private static string Row(string key, string tag = "") =>
        key + "\t" + string.Join("\t", new[] { "en", "it", "cs", "es", "de", "fr", "ru", "bg", "da", "hu", "nl", "pt", "note", "ko" }.Select(c => c + tag));

    private readonly List<(LogLevel Level, string Line)> _log = new();

    public LocalizationTests() => Log.LineWritten += (level, line) => _log.Add((level, line));

    /// <summary>
    /// numColumns must equal the number of fields on a line, or the line is skipped. Both
    /// properties are set before ReadStrings, which takes no arguments and reads from them.
    /// </summary>
    private static LocalizationDatabase Import(string sheet, int numColumns = 15)
    {
        var db = new LocalizationDatabase { copiedFromSheets = sheet, numColumns = numColumns };
        db.ReadStrings();
        return LocalizationDatabase.asset = db;
    }

    private IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    /// <summary>
    /// The final line break leaves an empty fourth line with a single field, hence the one error.
    /// The header is not treated specially and becomes the entry "id".
    /// </summary>
    [Fact]
    public void Carriage_return_line_ends_give_one_row_a_line_and_one_wrong_column_size_for_the_final_empty_line()
    {
        var db = Import(Header + "\r\n" + Row("loctxt_a") + "\r\n" + Row("loctxt_b") + "\r\n");
        Assert.Equal(new[] { "id", "loctxt_a", "loctxt_b" }, db.localizedStrings.Select(e => e.id));
        Assert.Contains(" num lines 4", _log.Select(l => l.Line));
        Assert.Equal(new[] { "wrong column size" }, Errors);
    }

    /// <summary>
    /// The last two rows give numbers that belong to no language. These return "[NOT FOUND]",
    /// whereas an unknown key returns the text that was passed in.
    /// </summary>
    [Theory]
    [InlineData(Localization_Language.English, "en")]
    [InlineData(Localization_Language.French, "fr")]
    [InlineData(Localization_Language.German, "de")]
    [InlineData(Localization_Language.Spanish, "es")]
    [InlineData(Localization_Language.Russian, "ru")]
    [InlineData(Localization_Language.Bulgarian, "bg")]
    [InlineData(Localization_Language.Danish, "da")]
    [InlineData(Localization_Language.Hungarian, "hu")]
    [InlineData(Localization_Language.Dutch, "nl")]
    [InlineData(Localization_Language.Portuguese, "pt")]
    [InlineData(Localization_Language.Czech, "cs")]
    [InlineData(Localization_Language.Italian, "it")]
    [InlineData(Localization_Language.Korean, "ko")]
    [InlineData(Localization_Language.Max, "[NOT FOUND]")]
    [InlineData((Localization_Language)(-1), "[NOT FOUND]")]
    public void Each_column_lands_in_its_language_the_notes_column_is_not_read_and_other_numbers_are_not_found(Localization_Language language, string expected)
    {
        var db = Import(Row("loctxt_a"));
        Assert.Equal(expected, LocalizationDatabase.TranslateString("loctxt_a", language));
        Assert.DoesNotContain(db.localizedStrings, e => Enumerable.Range(0, 13).Any(l => e.GetString((Localization_Language)l) == "note"));
    }

    [Fact]
    public void A_key_on_two_rows_gives_the_later_row_and_texts_that_are_not_exact_keys_pass_unchanged()
    {
        Import(Row("loctxt_level", "1") + "\n" + Row("loctxt_other") + "\n" + Row("loctxt_level", "2"));
        Assert.Equal("de2", LocalizationDatabase.TranslateString("loctxt_level", Localization_Language.German));
        // A key inside a longer text does not count: the whole string has to match.
        Assert.Equal("Level loctxt_level", LocalizationDatabase.TranslateString("Level loctxt_level", Localization_Language.German));
        Assert.Equal("Hello", LocalizationDatabase.TranslateString("Hello", Localization_Language.German));
        Assert.Equal("loctxt_missing", LocalizationDatabase.TranslateString("loctxt_missing", Localization_Language.German));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Lines_with_another_field_count_are_skipped_and_logged_and_an_empty_cell_stays_empty()
    {
        // The tab stays when "ko" goes, so the row still has 15 fields and is accepted with an
        // empty last one. A row without that tab would have 14 and be skipped.
        var noKorean = Row("loctxt_c").Replace("\tko", "\t");
        var db = Import(string.Join("\n", Row("loctxt_a"), "loctxt_short\tShort", Row("loctxt_long") + "\textra", noKorean));
        Assert.Equal(new[] { "loctxt_a", "loctxt_c" }, db.localizedStrings.Select(e => e.id));
        // The two errors come from the row with 2 fields and the row with 16.
        Assert.Equal(2, Errors.Count(e => e == "wrong column size"));
        Assert.Equal("", LocalizationDatabase.TranslateString("loctxt_c", Localization_Language.Korean));

        // A sheet with a sixteenth column, read with the count set to match; the fields after Korean are not read.
        db = Import(Row("loctxt_d") + "\tspare", 16);
        Assert.Equal("ko", db.localizedStrings.Single().korean);
        Assert.Equal("[loctxt_d]  en  ", db.localizedStrings.Single().ToString());

        // A count below the fields an entry takes reads nothing rather than failing on a missing Korean field.
        _log.Clear();
        // The row has 14 fields and the count says 14, so they agree, but Korean is the fifteenth
        // field and an entry cannot be filled. The log was cleared so that the one error belongs
        // to this import.
        Assert.Empty(Import(string.Join("\t", Row("loctxt_e").Split('\t').Take(14)), 14).localizedStrings);
        Assert.Single(Errors);
    }

    [Fact]
    public void The_shipped_table_reads_from_its_sheet_file_without_an_error_in_the_save_state_language()
    {
        // Without a language argument the lookup uses the current one from GameVars, which is why
        // the same call gives "Nivel" after the switch to Spanish.
        Assert.Equal("Level", LocalizationDatabase.TranslateString("loctxt_level"));
        GameVars.SetCurrentLanguage(Localization_Language.Spanish);
        Assert.Equal("Nivel", LocalizationDatabase.TranslateString("loctxt_level"));
        Assert.Equal("레벨", LocalizationDatabase.TranslateString("loctxt_level", Localization_Language.Korean));
        Assert.Equal("Konec za", LocalizationDatabase.TranslateString("loctxt_game_over", Localization_Language.Czech));
        var db = LocalizationDatabase.GetAsset();
        Assert.Equal(15, db.numColumns);
        Assert.Equal("id", db.localizedStrings[0].id);
        // Equal counts show that no line of the file was skipped; the header counts on both sides,
        // as it is stored as an entry too.
        Assert.Equal(File.ReadAllLines(Path.Combine(Application.ResourcesPath, "strings.tsv")).Length, db.localizedStrings.Count);
        Assert.Empty(Errors);
    }
}
