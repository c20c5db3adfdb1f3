namespace BingoTrails.UI;

/// <summary>The menu sizes a player can choose, in percent, with the texts of their buttons.</summary>
public static class UiScales
{
    public static readonly int[] Percent = { 100, 125, 150 };
    public static readonly string[] Keys = { "loctxt_ui_scale_100", "loctxt_ui_scale_125", "loctxt_ui_scale_150" };

    /// <summary>The button of a stored size; a size the game does not offer counts as 100 %.</summary>
    public static int IndexOf(int percent) => Math.Max(0, Array.IndexOf(Percent, percent));
}
