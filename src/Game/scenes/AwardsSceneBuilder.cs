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
        var names = new Text[n];
        var values = new Text[n];
        for (int i = 0; i < n; i++)
        {
            var row = SceneKit.Image("Award" + UI_Awards.Rows[i].Stat, p, null, MenuKit.Centre, new Vector2(880, 60), new Vector2(0, FirstRowY - RowStep * i),
                i % 2 == 0 ? new Color(0.87f, 0.92f, 1f, 1f) : new Color(0.96f, 0.97f, 1f, 1f));
            row.RaycastTarget = false;
            names[i] = MenuKit.FitLabel("Name", row.Transform, "", MenuKit.Centre, new Vector2(620, 52), new Vector2(-106, 0), 36, Palette.Navy, TextAnchor.MiddleLeft);
            values[i] = MenuKit.FitLabel("Value", row.Transform, "", MenuKit.Centre, new Vector2(200, 52), new Vector2(314, 0), 36, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        }

        root.AddComponent<UI_Awards>(a =>
        {
            a.nameTexts = names;
            a.valueTexts = values;
            a.buttonBack = back;
        });
    }
}
