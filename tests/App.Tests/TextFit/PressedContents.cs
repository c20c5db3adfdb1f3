using BingoTrails.Content;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// Texts that code fills in only after a press or a prize, by the page field that holds them, with every content the
/// code may put there: the walk measures each in turn in the text it would go into.
/// </summary>
internal static class PressedContents
{
    // One of each plural form in every language, and a two-digit count.
    private static readonly int[] Counts = { 0, 1, 2, 5, 12 };

    public static readonly (Type Page, string Field, Func<string[]> Contents)[] All =
    {
        (typeof(PowerupSelected), nameof(PowerupSelected.buyInfoText),
            () => new[] { "loctxt_tap_for_powerup", "loctxt_tap_to_swap", "loctxt_no_swaps_remaining" }),
        (typeof(PowerupSelected), nameof(PowerupSelected.powerupName),
            () => GlobalDatabase.GetAsset().powerupDatabase.items.Select(i => i.displayName).ToArray()),
        (typeof(UI_ClearSaveGame), nameof(UI_ClearSaveGame.textInfo), () => new[] { "loctxt_data_cleared" }),
        (typeof(UI_TreasuresOverlay), nameof(UI_TreasuresOverlay.keysLeftText),
            () => Counts.Select(n => PluralForm.Count(n, "loctxt_key_remaining", "loctxt_keys_remaining")).ToArray()),
        (typeof(UI_PicReveal), nameof(UI_PicReveal.picksLeftText),
            () => Counts.Select(n => PluralForm.Count(n, "loctxt_pick_remaining", "loctxt_picks_remaining")).ToArray()),
        (typeof(UI_WheelOfFortune), nameof(UI_WheelOfFortune.popupTitleText), () => new[] { "loctxt_congrats" }),
        (typeof(UI_PlayToggle), nameof(UI_PlayToggle.stateText), () => new[] { "loctxt_switch_on", "loctxt_switch_off" }),
    };
}
