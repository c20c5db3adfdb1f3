using System.Globalization;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// "N things left" in the player's language: the singular key, the plural key, or the plural key with "_few"
/// appended where the language has a third form after numbers (Russian and Czech, for 2 to 4). French and
/// Brazilian Portuguese put 0 in the singular.
/// </summary>
public static class PluralForm
{
    public const string FewSuffix = "_few";

    public enum Form { One, Few, Many }

    public static Form Of(int n, Localization_Language language)
    {
        int a = Math.Abs(n);
        switch (language)
        {
            case Localization_Language.Russian:
                int units = a % 10, tens = a % 100;
                if (units == 1 && tens != 11) return Form.One;
                if (units is >= 2 and <= 4 && tens is < 12 or > 14) return Form.Few;
                return Form.Many;
            case Localization_Language.Czech:
                return a == 1 ? Form.One : a is >= 2 and <= 4 ? Form.Few : Form.Many;
            case Localization_Language.French:
            case Localization_Language.Portuguese:
                return a <= 1 ? Form.One : Form.Many;
            default:
                return a == 1 ? Form.One : Form.Many;
        }
    }

    /// <summary>The key for <paramref name="n"/> in the current language.</summary>
    public static string Key(int n, string oneKey, string manyKey) => Of(n, GameVars.GetCurrentLanguage()) switch
    {
        Form.One => oneKey,
        Form.Few => manyKey + FewSuffix,
        _ => manyKey,
    };

    /// <summary>The number, a space and the translated form ("3 keys left").</summary>
    public static string Count(int n, string oneKey, string manyKey) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", n, LocalizationDatabase.TranslateString(Key(n, oneKey, manyKey)));
}
