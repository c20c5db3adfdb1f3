using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>The colours of the game's look, in one place.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.FromHex("#2a5fa8");
    public static readonly Color Navy = Color.FromHex("#1b2a4a");
    public static readonly Color ButtonText = Color.FromHex("#ffffff");
    public static readonly Color Gold = Color.FromHex("#ffd23f");
    public static readonly Color Cover = Color.FromHex("#142038");
    public static readonly Color PanelTint = Color.FromHex("#ffffffee");

    /// <summary>B blue, I red, N silver, G green, O orange: everything coloured by letter uses these.</summary>
    public static readonly Color[] Letters =
    {
        Color.FromHex("#2f7fe0"), Color.FromHex("#e0413a"), Color.FromHex("#d9dde3"), Color.FromHex("#2faa4f"), Color.FromHex("#f2a20c"),
    };

    /// <summary>
    /// The numbers board's tiles: the letter colours lightened so navy numbers read on them (at least 4.5:1), the
    /// white numbers of the full colours did not.
    /// </summary>
    public static readonly Color[] BoardTiles =
    {
        Color.FromHex("#8fbef5"), Color.FromHex("#f59a95"), Color.FromHex("#d9dde3"), Color.FromHex("#8fd6a0"), Color.FromHex("#f7c766"),
    };
}
