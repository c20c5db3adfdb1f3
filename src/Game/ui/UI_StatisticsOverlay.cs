using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>The statistics page: the lifetime figures and two charts of the recent rounds (bingos, and coins held after each).</summary>
public sealed class UI_StatisticsOverlay : UI_Overlay_Base
{
    /// <summary>The figures in the order they are listed, with their name keys.</summary>
    public static readonly string[] RowKeys =
    {
        "loctxt_award_rounds", "loctxt_stats_bingos", "loctxt_stats_best_round",
        "loctxt_award_coins_won", "loctxt_award_coins_spent", "loctxt_stats_pictures",
    };

    public Text[] valueTexts = Array.Empty<Text>();
    public ChartMesh? bingoChart, coinChart;
    public Text? bingoTop, coinTop;
    public UI_Generic_Overlay_BackButton? buttonBack;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    /// <summary>The figure values in <see cref="RowKeys"/> order.</summary>
    public static int[] Values(LifetimeFigures f) => new[] { f.Rounds, f.Bingos, f.BestRound, f.CoinsWon, f.CoinsSpent, f.PicturesFinished };

    private void DoInit()
    {
        ResetPosition();
        controllerBackButtonGO = buttonBack?.SceneObject;
        var values = Values(LifetimeFigures.Of(GameVars.bingo));
        for (int i = 0; i < values.Length && i < valueTexts.Length; i++) valueTexts[i].Value = values[i].ToString("N0", CultureInfo.InvariantCulture);
        var rounds = GameVars.bingo.history.Rounds;
        if (bingoChart != null)
        {
            bingoChart.values = rounds.Select(r => r.Bingos).ToList();
            if (bingoTop != null) bingoTop.Value = bingoChart.Top.ToString(CultureInfo.InvariantCulture);
        }
        if (coinChart != null)
        {
            coinChart.values = rounds.Select(r => r.Coins).ToList();
            if (coinTop != null) coinTop.Value = coinChart.Top.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
