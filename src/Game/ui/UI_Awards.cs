/*
 * Fills the awards list once from the saved statistics when the overlay is set up. Rows fixes the
 * order on the page, and the two text arrays must follow that same order, since they are matched
 * to it by position alone. The counts are a snapshot and do not change while the overlay is open.
 */
using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>The player's lifetime statistics, one row per award with its translated name and the count so far.</summary>
public sealed class UI_Awards : UI_Overlay_Base
{
    /// <summary>The awards in the order they are listed, with their name keys.</summary>
    public static readonly (GlobalStat Stat, string Key)[] Rows =
    {
        (GlobalStat.Rounds, "loctxt_award_rounds"),
        (GlobalStat.Cards, "loctxt_award_cards"),
        (GlobalStat.Daubs, "loctxt_award_daubs"),
        (GlobalStat.MissedBalls, "loctxt_award_missed_balls"),
        (GlobalStat.SingleBingos, "loctxt_award_single_bingos"),
        (GlobalStat.DoubleBingos, "loctxt_award_double_bingos"),
        (GlobalStat.TripleBingos, "loctxt_award_triple_bingos"),
        (GlobalStat.QuadrupleBingos, "loctxt_award_quadruple_bingos"),
        (GlobalStat.PowerupsUsed, "loctxt_award_powerups_used"),
        (GlobalStat.Stickers, "loctxt_award_stickers"),
        (GlobalStat.PuzzlePieces, "loctxt_award_puzzle_pieces"),
        (GlobalStat.CoinsWon, "loctxt_award_coins_won"),
        (GlobalStat.CoinsSpent, "loctxt_award_coins_spent"),
        (GlobalStat.GemsWon, "loctxt_award_gems_won"),
        (GlobalStat.GemsSpent, "loctxt_award_gems_spent"),
        (GlobalStat.Treasures, "loctxt_award_treasures"),
        (GlobalStat.StandardDraws, "loctxt_award_standard_draws"),
        (GlobalStat.PremuimDraws, "loctxt_award_premium_draws"),
        (GlobalStat.Horseshoes, "loctxt_award_horseshoes"),
        (GlobalStat.MegaTokens, "loctxt_award_mega_tokens"),
    };

    /// <summary>Per row of <see cref="Rows"/>, its name and count fields.</summary>
    public Text[] nameTexts = Array.Empty<Text>(), valueTexts = Array.Empty<Text>();
    public UI_Generic_Overlay_BackButton? buttonBack;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        controllerBackButtonGO = buttonBack?.SceneObject;
        var stats = GameVars.bingo.saveState.statsLevels;
        // The loop ends at the shortest of the three, so a page with fewer fields shows only the
        // first awards and fields beyond the last award keep their text.
        for (int i = 0; i < Rows.Length && i < nameTexts.Length && i < valueTexts.Length; i++)
        {
            nameTexts[i].Value = LocalizationDatabase.TranslateString(Rows[i].Key);
            // The count is found by the enum's numeric value, not by the row number, so rows can
            // be reordered freely while the enum values must keep matching the saved list. A save
            // whose list is too short shows 0. The invariant format groups digits the same way in
            // every language: 1234567 becomes 1,234,567.
            int index = (int)Rows[i].Stat;
            valueTexts[i].Value = (index < stats.Count ? stats[index] : 0).ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
