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
}
