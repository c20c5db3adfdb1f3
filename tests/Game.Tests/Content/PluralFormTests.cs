/*
 * Checks that PluralForm.Count words a count by the grammar of the current language, and that the
 * strings table can supply the wordings. The theory sets the language through GameVars before it
 * calls Count, which takes no language argument of its own. The second test skips Count and asks
 * LocalizationDatabase for each key in each language.
 */
using BingoTrails.Content;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Content;

/// <summary>"N keys left" in the form each language puts after that number.</summary>
public sealed class PluralFormTests : GameTestBase
{
    /// <summary>
    /// Russian goes by the last digits: 21 is worded like 1 and 24 like 3, but 11 and 12 are worded
    /// like 5. Zero is singular in French and Portuguese, plural in English and German.
    /// </summary>
    [Theory]
    [InlineData(Localization_Language.English, 0, "0 keys left")]
    [InlineData(Localization_Language.English, 1, "1 key left")]
    [InlineData(Localization_Language.English, 2, "2 keys left")]
    [InlineData(Localization_Language.Russian, 1, "1 ключ остался")]
    [InlineData(Localization_Language.Russian, 3, "3 ключа осталось")]
    [InlineData(Localization_Language.Russian, 5, "5 ключей осталось")]
    [InlineData(Localization_Language.Russian, 11, "11 ключей осталось")]
    [InlineData(Localization_Language.Russian, 12, "12 ключей осталось")]
    [InlineData(Localization_Language.Russian, 21, "21 ключ остался")]
    [InlineData(Localization_Language.Russian, 24, "24 ключа осталось")]
    [InlineData(Localization_Language.Czech, 1, "1 klíč zbývá")]
    [InlineData(Localization_Language.Czech, 4, "4 klíče zbývají")]
    [InlineData(Localization_Language.Czech, 0, "0 klíčů zbývá")]
    [InlineData(Localization_Language.French, 0, "0 clé restante")]
    [InlineData(Localization_Language.French, 2, "2 clés restantes")]
    [InlineData(Localization_Language.Portuguese, 0, "0 chave restante")]
    [InlineData(Localization_Language.German, 0, "0 Schlüssel übrig")]
    public void The_count_takes_its_languages_form(Localization_Language language, int n, string expected)
    {
        GameVars.SetCurrentLanguage(language);
        Assert.Equal(expected, PluralForm.Count(n, "loctxt_key_remaining", "loctxt_keys_remaining"));
    }

    [Fact]
    public void Every_form_of_both_counts_is_in_the_table_for_every_language()
    {
        // An answer equal to the key counts as a missing text. Max is one past the last language,
        // so the loop stops before it.
        foreach (var key in new[] { "loctxt_key_remaining", "loctxt_keys_remaining", "loctxt_keys_remaining_few", "loctxt_pick_remaining", "loctxt_picks_remaining", "loctxt_picks_remaining_few" })
            for (var l = Localization_Language.English; l < Localization_Language.Max; l++)
                Assert.NotEqual(key, LocalizationDatabase.TranslateString(key, l));
    }
}
