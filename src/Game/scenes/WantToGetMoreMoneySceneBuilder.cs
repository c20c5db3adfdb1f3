/*
 * Builds the overlay that asks whether the player wants more coins, and lays it out again for
 * narrow screens. Build makes the panel and its contents, registers Reflow with those same
 * objects, and last hands the two buttons to the overlay component. That component owns what a
 * press does; nothing here attaches an action.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The question when coins run short: the struck coin, the question, yes and no.</summary>
public static class WantToGetMoreMoneySceneBuilder
{
    [SceneBuilder(UI_WantToGetMoreMoneyOverlay.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(UI_WantToGetMoreMoneyOverlay.SceneName, 0.7f);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(900, 760), Vector2.Zero);
        var title = MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_not_enough_coins"), MenuKit.Top, new Vector2(800, 90),
            new Vector2(0, -80), 56, Palette.Letters[1]);
        var coin = MenuKit.Quiet(SceneKit.Image("Coin", panel.Transform, "icons/coin", MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 140)));
        var question = MenuKit.FitLabel("Question", panel.Transform, LocalizationDatabase.TranslateString("loctxt_want_more_coins"), MenuKit.Centre,
            new Vector2(780, 180), new Vector2(0, -50), 50, Palette.Navy);
        var yes = SceneKit.Button("ButtonYes", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(-190, -250), color: Palette.Letters[3]);
        MenuKit.FitLabel("Label", yes.Transform, LocalizationDatabase.TranslateString("loctxt_yes"), MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        var no = SceneKit.Button("ButtonNo", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(190, -250), color: Palette.Letters[1]);
        MenuKit.FitLabel("Label", no.Transform, LocalizationDatabase.TranslateString("loctxt_no"), MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        MenuKit.Pressable(yes);
        MenuKit.Pressable(no);
        // The lambda captures the objects just built, so a later layout moves these very parts and
        // needs no lookup by name.
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, title, coin, question, yes, no));
        root.AddComponent<UI_WantToGetMoreMoneyOverlay>(o =>
        {
            o.buttonYes = yes;
            o.buttonNo = no;
        });
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen's width and grows taller: the question on more lines,
    /// yes and no closer together.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Text title, Image coin, Text question, Button yes, Button no)
    {
        // Leaves 12 units free on each side. From 924 units of width upwards the result is 900,
        // and the method returns without touching the panel.
        float width = MathF.Min(900f, units.X - 24f);
        if (width >= 900f) return;
        var size = new Vector2(width, MathF.Min(900f, units.Y - 24f));
        r.Resize(panel, size);
        r.Resize(title, new Vector2(width - 80f, 90f));
        // Measured from the panel's centre, this keeps the coin 230 below the top edge however
        // tall the panel is: at height 900 it sits at 450 - 230 = 220.
        r.Move(coin, new Vector2(0, size.Y / 2f - 230f));
        // The 620 is the height kept for title, coin and buttons; the question gets the rest, so a
        // 900 panel gives it 280 instead of the 180 it was built with.
        r.Resize(question, new Vector2(width - 100f, size.Y - 620f), new Vector2(0, -40f));
        // Places the buttons' row 120 above the panel's bottom edge, at -330 for a height of 900.
        DialogButtons.Reflow(r, width, -size.Y / 2f + 120f, yes, no);
    }
}
