/*
 * Holds one row of the strings table as plain fields, which LocalizationDatabase.ReadStrings fills
 * from a split sheet line and its Lookup reads back through GetString.
 */
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>One row of the strings table: a key and its text in each language.</summary>
public sealed class Localization_Entry
{
    /// <summary>
    /// Comes from GetString for a language value without a case of its own; an unknown key gives
    /// the key itself, in Lookup.
    /// </summary>
    public const string NotFound = "[NOT FOUND]";

    /// <summary>
    /// The index compares it ordinally and whole, so case and stray spaces count.
    /// </summary>
    public string id = "";
    /// <summary>
    /// Field order here differs from the sheet's: french is column 6 there, italian column 2. The
    /// indices in ReadStrings tie them together.
    /// </summary>
    public string english = "";
    public string french = "";
    public string german = "";
    public string spanish = "";
    public string russian = "";
    public string bulgarian = "";
    public string danish = "";
    public string hungarian = "";
    public string dutch = "";
    public string portuguese = "";
    public string czech = "";
    public string italian = "";
    /// <summary>
    /// Read from column 14, as column 13 holds the notes.
    /// </summary>
    public string korean = "";

    /// <summary>The text in <paramref name="language"/>; an empty cell stays empty (no English in its place).</summary>
    public string GetString(Localization_Language language) => language switch
    {
        Localization_Language.English => english,
        Localization_Language.French => french,
        Localization_Language.German => german,
        Localization_Language.Spanish => spanish,
        Localization_Language.Russian => russian,
        Localization_Language.Bulgarian => bulgarian,
        Localization_Language.Danish => danish,
        Localization_Language.Hungarian => hungarian,
        Localization_Language.Dutch => dutch,
        Localization_Language.Portuguese => portuguese,
        Localization_Language.Czech => czech,
        Localization_Language.Italian => italian,
        Localization_Language.Korean => korean,
        _ => NotFound,
    };

    public override string ToString() => "[" + id + "]  " + english + "  ";
}
