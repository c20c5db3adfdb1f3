using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The statistics page: a row per lifetime figure, then the bingos chart and the coins chart of the recent rounds.</summary>
public static class StatisticsSceneBuilder
{
    private const float RowStep = 70f, FirstRowY = 580f;

    [SceneBuilder(SceneNames.StatisticsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.StatisticsOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        MenuKit.FitLabel("Title", p, "loctxt_statistics", MenuKit.Centre, new Vector2(600, 120), new Vector2(0, 760), 80, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("StatisticsBack", p, MenuKit.Centre, new Vector2(-390, 760));

        int n = UI_StatisticsOverlay.RowKeys.Length;
        var values = new Text[n];
        for (int i = 0; i < n; i++)
        {
            var row = SceneKit.Image("Figure" + i, p, null, MenuKit.Centre, new Vector2(880, 62), new Vector2(0, FirstRowY - RowStep * i),
                i % 2 == 0 ? new Color(0.87f, 0.92f, 1f, 1f) : new Color(0.96f, 0.97f, 1f, 1f));
            row.RaycastTarget = false;
            MenuKit.FitLabel("Name", row.Transform, UI_StatisticsOverlay.RowKeys[i], MenuKit.Centre, new Vector2(620, 54), new Vector2(-106, 0), 38, Palette.Navy, TextAnchor.MiddleLeft);
            values[i] = MenuKit.FitLabel("Value", row.Transform, "", MenuKit.Centre, new Vector2(220, 54), new Vector2(314, 0), 38, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        }

        var (bingos, bingoTop) = Chart("BingoChart", p, "loctxt_stats_chart_bingos", 120, Palette.Letters[1], ChartMesh.Kind.Bars);
        var (coins, coinTop) = Chart("CoinChart", p, "loctxt_stats_chart_coins", -380, Palette.Letters[3], ChartMesh.Kind.Line);

        root.AddComponent<UI_StatisticsOverlay>(o =>
        {
            o.valueTexts = values;
            o.bingoChart = bingos;
            o.coinChart = coins;
            o.bingoTop = bingoTop;
            o.coinTop = coinTop;
            o.buttonBack = back;
        });
    }

    /// <summary>A caption, a plot area drawn by a chart mesh, and the label of its top value beside the axis.</summary>
    private static (ChartMesh, Text) Chart(string name, Transform parent, string caption, float captionY, Color color, ChartMesh.Kind kind)
    {
        MenuKit.FitLabel(name + "Caption", parent, caption, MenuKit.Centre, new Vector2(880, 64), new Vector2(0, captionY), 40, Palette.Navy, bold: true);
        var backing = SceneKit.Image(name + "Back", parent, null, MenuKit.Centre, new Vector2(880, 330), new Vector2(0, captionY - 220), new Color(0.96f, 0.97f, 1f, 1f));
        backing.RaycastTarget = false;
        var plot = SceneKit.Image(name, parent, null, MenuKit.Centre, new Vector2(740, 280), new Vector2(40, captionY - 220), Color.White);
        plot.RaycastTarget = false;
        var chart = plot.SceneObject.AddComponent<ChartMesh>(c =>
        {
            c.kind = kind;
            c.barColor = color;
            c.axisColor = Palette.Navy;
            c.slots = PlayHistory.MaxRounds;
        });
        var top = MenuKit.FitLabel("Top", backing.Transform, "", MenuKit.Centre, new Vector2(110, 44), new Vector2(-380, 140), 30, Palette.Navy, TextAnchor.MiddleRight);
        return (chart, top);
    }
}
