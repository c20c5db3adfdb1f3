/*
 * Builds the statistics page with empty value texts and charts, then hands them to
 * UI_StatisticsOverlay, the component that holds them from then on. Build lays the page out at its
 * normal size, while Reflow, registered as a callback, places the same objects again for a panel
 * of another size. Reflow finds the labels and chart parts by their object names, so the names
 * used in Build and Chart must match those it looks up. The figures and their value texts share
 * the index order of UI_StatisticsOverlay.RowKeys.
 */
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
        var rows = new Image[n];
        var values = new Text[n];
        for (int i = 0; i < n; i++)
        {
            // Rows go downwards from FirstRowY: 580, 510, 440 and so on. Each is 62 high in a step
            // of 70, which leaves a gap of 8, and even and odd rows alternate in tint.
            var row = rows[i] = SceneKit.Image("Figure" + i, p, null, MenuKit.Centre, new Vector2(880, 62), new Vector2(0, FirstRowY - RowStep * i),
                i % 2 == 0 ? new Color(0.87f, 0.92f, 1f, 1f) : new Color(0.96f, 0.97f, 1f, 1f));
            row.RaycastTarget = false;
            MenuKit.FitLabel("Name", row.Transform, UI_StatisticsOverlay.RowKeys[i], MenuKit.Centre, new Vector2(620, 54), new Vector2(-106, 0), 38, Palette.Navy, TextAnchor.MiddleLeft);
            values[i] = MenuKit.FitLabel("Value", row.Transform, "", MenuKit.Centre, new Vector2(220, 54), new Vector2(314, 0), 38, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        }

        var (bingos, bingoTop) = Chart("BingoChart", p, "loctxt_stats_chart_bingos", 120, Palette.Letters[1], ChartMesh.Kind.Bars);
        var (coins, coinTop) = Chart("CoinChart", p, "loctxt_stats_chart_coins", -380, Palette.Letters[3], ChartMesh.Kind.Line);

        // These are the names passed to Chart above; Reflow adds "Caption" and "Back" to them to
        // reach each chart's other parts.
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, back, rows, new[] { "BingoChart", "CoinChart" }));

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
        // The plot is a child of the panel, not of its backing, so it repeats the backing's height
        // on the page. Shifted 40 to the right, it leaves 110 units free at the left for the top
        // value and 30 at the right.
        var plot = SceneKit.Image(name, parent, null, MenuKit.Centre, new Vector2(740, 280), new Vector2(40, captionY - 220), Color.White);
        plot.RaycastTarget = false;
        var chart = plot.SceneObject.AddComponent<ChartMesh>(c =>
        {
            c.kind = kind;
            c.barColor = color;
            c.axisColor = Palette.Navy;
            c.slots = PlayHistory.MaxRounds;
        });
        // The height of 140 is half the plot's 280, so the label is centred on the plot's upper
        // edge.
        var top = MenuKit.FitLabel("Top", backing.Transform, "", MenuKit.Centre, new Vector2(110, 44), new Vector2(-380, 140), 30, Palette.Navy, TextAnchor.MiddleRight);
        return (chart, top);
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen: the rows take its width, stacked closer, and the charts
    /// get narrower and a little lower, their captions and top values keeping their size.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, UI_Generic_Overlay_BackButton back, Image[] rows, string[] charts)
    {
        // Without a fitted size the layout stays as Build made it.
        if (PanelReflow.Fit(r, units, panel, back) is not { } size) return;
        var p = panel.Transform;
        float top = size.Y / 2f, width = size.X - 60f;

        const float captionHeight = 60f;
        // The step reaches its full 70 at a panel height of 1496 and loses one unit for every 20
        // below that: at 1256 it is 58, with rows 52 high.
        float step = MathF.Min(RowStep, 58f + (size.Y - 1256f) / 20f), height = step - 6f;
        // The charts share what is left after 170 above the rows, 70 at the foot, the rows, and 90
        // per chart for gap and caption. With six rows at a height of 1256 that is (1256 - 240 -
        // 348 - 180) / 2 = 244 each; 330 is the cap.
        float chartHeight = MathF.Min(330f, (size.Y - 240f - rows.Length * step - charts.Length * (captionHeight + 30f)) / charts.Length);
        float y = top - 170f - step / 2f;
        foreach (var row in rows)
        {
            r.Resize(row, new Vector2(width, height), new Vector2(0, y));
            // The name ends where the value begins, at width / 2 - 216, so changing either width
            // or offset needs the other changed too.
            r.Resize(Find<Text>(row.Transform, "Name"), new Vector2(width - 240f, height - 6f), new Vector2(-96f, 0));
            r.Resize(Find<Text>(row.Transform, "Value"), new Vector2(190f, height - 6f), new Vector2(width / 2f - 121f, 0));
            y -= step;
        }
        // The loop leaves y at the centre of the row after the last; half a step up is the lower
        // edge of the rows, from which the charts are measured.
        y += step / 2f;
        foreach (var name in charts)
        {
            y -= 30f;
            r.Resize(Find<Text>(p, name + "Caption"), new Vector2(width, captionHeight), new Vector2(0, y - captionHeight / 2f));
            y -= captionHeight + chartHeight / 2f;
            var backing = Find<Image>(p, name + "Back");
            r.Resize(backing, new Vector2(width, chartHeight), new Vector2(0, y));
            // The plot leaves the top value's column at its left, as built.
            r.Resize(Find<Image>(p, name), new Vector2(width - 140f, chartHeight - 50f), new Vector2(40f, y));
            // Half the plot's height is also chartHeight / 2 - 25, so the label stays level with
            // the plot's upper edge.
            r.Move(Find<Text>(backing.Transform, "Top"), new Vector2(-width / 2f + 60f, chartHeight / 2f - 25f));
            y -= chartHeight / 2f;
        }
    }

    /// <summary>
    /// Looks the child up by name under this parent; a name that is not there throws instead of
    /// being skipped.
    /// </summary>
    private static T Find<T>(Transform parent, string name) where T : Component => parent.Find(name)!.SceneObject.GetComponent<T>()!;
}
