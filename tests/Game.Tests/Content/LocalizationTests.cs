/*
 * Checks how text keys become translations and that the shipped table is complete. TranslateString
 * takes a language, or uses the one in the save state when none is given. Text it cannot find
 * comes back unchanged, and the completeness test uses this to detect gaps.
 */
using BingoTrails.Content;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Content;

public sealed class LocalizationTests : GameTestBase
{
    [Theory]
    [InlineData("loctxt_level", Localization_Language.English, "Level")]
    [InlineData("loctxt_level", Localization_Language.Italian, "Livello")]
    [InlineData("loctxt_level", Localization_Language.Russian, "Уровень")]
    [InlineData("loctxt_level", Localization_Language.Korean, "레벨")]
    [InlineData("loctxt_game_over", Localization_Language.Czech, "Konec za")]
    [InlineData("Plain text", Localization_Language.German, "Plain text")]
    [InlineData("loctxt_no_such_key", Localization_Language.French, "loctxt_no_such_key")]
    public void Keys_map_through_the_spreadsheet_columns_and_other_text_passes(string text, Localization_Language language, string expected) =>
        Assert.Equal(expected, LocalizationDatabase.TranslateString(text, language));

    [Fact]
    public void The_current_language_comes_from_the_save_state()
    {
        GameVars.SetCurrentLanguage(Localization_Language.Spanish);
        Assert.Equal("Nivel", LocalizationDatabase.TranslateString("loctxt_level"));
    }

    [Fact]
    public void Every_key_of_the_table_has_a_text_in_all_thirteen_languages()
    {
        var path = Path.Combine(BingoTrails.Engine.Application.ResourcesPath, "strings.tsv");
        // The first line holds the column headings and the first column the key. The check below
        // keeps an empty table from passing without a single comparison.
        var keys = File.ReadAllLines(path).Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t')[0]).ToList();
        Assert.NotEmpty(keys);
        foreach (var key in keys)
            foreach (var language in Enum.GetValues<Localization_Language>().Where(l => l != Localization_Language.Max))
            {
                var text = LocalizationDatabase.TranslateString(key, language);
                // A result equal to the key means the lookup fell through, so it counts as missing
                // like a blank one.
                Assert.False(string.IsNullOrWhiteSpace(text) || text == key, $"{key} has no {language} text");
            }
    }
}

