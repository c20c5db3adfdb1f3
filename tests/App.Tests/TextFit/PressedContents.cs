using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// Texts that code fills in only after a press or a prize, by the page field that holds them, with every content the
/// code may put there: the walk measures each in turn in the text it would go into.
/// </summary>
internal static class PressedContents
{
    public static readonly (Type Page, string Field, Func<string[]> Contents)[] All =
    {
        (typeof(PowerupSelected), nameof(PowerupSelected.buyInfoText),
            () => new[] { "loctxt_tap_for_powerup", "loctxt_tap_to_swap", "loctxt_no_swaps_remaining" }),
        (typeof(PowerupSelected), nameof(PowerupSelected.powerupName),
            () => GlobalDatabase.GetAsset().powerupDatabase.items.Select(i => i.displayName).ToArray()),
        (typeof(UI_ClearSaveGame), nameof(UI_ClearSaveGame.textInfo), () => new[] { "loctxt_data_cleared" }),
        (typeof(UI_GenericNotificationOverlay), nameof(UI_GenericNotificationOverlay.titleText), () => new[] { "loctxt_prize_keys_title" }),
        (typeof(UI_GenericNotificationOverlay), nameof(UI_GenericNotificationOverlay.messageText), () => new[] { "loctxt_prize_keys_message" }),
    };
}
