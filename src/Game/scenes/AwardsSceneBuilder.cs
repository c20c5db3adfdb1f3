/*
 * Build lays out the panel and one row per entry of UI_Awards.Rows, then hands the row texts,
 * still empty, to a UI_Awards component. The names and values arrays run parallel to
 * UI_Awards.Rows, so index i means the same statistic in all three. Reflow is registered with the
 * page and rearranges these same objects for a larger menu size; it looks up the title and the
 * trophy by object name, so those names must match the ones given in Build.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The awards page: a row per lifetime statistic, its name on the left and the count on the right.</summary>
public static class AwardsSceneBuilder
{
    private const float RowStep = 66f, FirstRowY = 590f;

    [SceneBuilder(SceneNames.AwardsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.AwardsOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        MenuKit.FitLabel("Title", p, "loctxt_awards", MenuKit.Centre, new Vector2(600, 120), new Vector2(0, 760), 80, Palette.Navy, bold: true);
        SceneKit.Image("Trophy", p, "options/icon_trophy", MenuKit.Centre, new Vector2(110, 110), new Vector2(390, 760)).RaycastTarget = false;
        var back = MenuKit.BackButton("AwardsBack", p, MenuKit.Centre, new Vector2(-390, 760));

        int n = UI_Awards.Rows.Length;
        var rows = new Image[n];
        var names = new Text[n];
        var values = new Text[n];
        for (int i = 0; i < n; i++)
        {
            // Rows step down by 66 from 590, so row 3 sits at 590 - 198 = 392. They have no
            // sprite, only two alternating tints that tell neighbours apart.
            var row = rows[i] = SceneKit.Image("Award" + UI_Awards.Rows[i].Stat, p, null, MenuKit.Centre, new Vector2(880, 60), new Vector2(0, FirstRowY - RowStep * i),
                i % 2 == 0 ? new Color(0.87f, 0.92f, 1f, 1f) : new Color(0.96f, 0.97f, 1f, 1f));
            row.RaycastTarget = false;
            names[i] = MenuKit.FitLabel("Name", row.Transform, "", MenuKit.Centre, new Vector2(620, 52), new Vector2(-106, 0), 36, Palette.Navy, TextAnchor.MiddleLeft);
            values[i] = MenuKit.FitLabel("Value", row.Transform, "", MenuKit.Centre, new Vector2(200, 52), new Vector2(314, 0), 36, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        }

        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, back, rows, names, values));

        root.AddComponent<UI_Awards>(a =>
        {
            a.nameTexts = names;
            a.valueTexts = values;
            a.buttonBack = back;
        });
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen and the rows take its width, stacked as close as the
    /// height needs: the names keep their size and the counts their column at the right.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, UI_Generic_Overlay_BackButton back, Image[] rows, Text[] names, Text[] values)
    {
        // Without a fitted size the layout from Build stays as it is.
        if (PanelReflow.Fit(r, units, panel, back) is not { } size) return;
        float top = size.Y / 2f, width = size.X - 60f;
        r.Move(back, new Vector2(-size.X / 2f + 90f, top - 90f));
        r.Move((RectTransform)panel.Transform.Find("Trophy")!, new Vector2(size.X / 2f - 90f, top - 90f));
        r.Resize(panel.Transform.Find("Title")!.SceneObject.GetComponent<Text>()!, new Vector2(size.X - 330f, 120f), new Vector2(0, top - 90f));
        // The 230 is 170 kept above the rows for the title and 60 below them. At a height of 1200
        // with 20 rows the step is 970 / 20 = 48.5 and the row height 46.5, which leaves a gap of
        // 2.
        float step = MathF.Min(RowStep, (size.Y - 230f) / rows.Length), height = MathF.Min(60f, step - 2f);
        float y = top - 170f - step / 2f;
        for (int i = 0; i < rows.Length; i++, y -= step)
        {
            r.Resize(rows[i], new Vector2(width, height), new Vector2(0, y));
            // The name ends at width / 2 - 176, just where the 150 wide count begins, so changing
            // one width or offset means changing the other.
            r.Resize(names[i], new Vector2(width - 200f, height - 6f), new Vector2(-76f, 0));
            r.Resize(values[i], new Vector2(150f, height - 6f), new Vector2(width / 2f - 101f, 0));
        }
    }
}
