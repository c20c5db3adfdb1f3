/*
 * Build sets up the question with its two buttons and passes them to UI_ClearSaveGame, which holds
 * what yes and no do. The question's text object is passed along too, so the same place can show
 * another message later. Reflow is registered with the page and changes the layout only when the
 * screen, measured in page units, is too narrow for the 900 wide panel.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The clear-save confirmation: a question, yes and no, and the place where the cleared message appears.</summary>
public static class ClearSaveSceneBuilder
{
    [SceneBuilder(SceneNames.ClearSaveOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.ClearSaveOverlay, 0.7f);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(900, 760), Vector2.Zero);
        var icon = SceneKit.Image("Icon", panel.Transform, "options/icon_trash", MenuKit.Centre, new Vector2(130, 130), new Vector2(0, 250));
        icon.RaycastTarget = false;
        var info = MenuKit.FitLabel("TextInfo", panel.Transform, "loctxt_clear_save_question", MenuKit.Centre,
            new Vector2(780, 260), new Vector2(0, 30), 52, Palette.Navy);
        // Yes spans -360 to -20 and no spans 20 to 360, which leaves 40 between them.
        var yes = SceneKit.Button("ButtonYes", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(-190, -250), color: Palette.Letters[1]);
        MenuKit.FitLabel("Label", yes.Transform, "loctxt_yes", MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        var no = SceneKit.Button("ButtonNo", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(190, -250), color: Palette.Letters[3]);
        MenuKit.FitLabel("Label", no.Transform, "loctxt_no", MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        MenuKit.Pressable(yes);
        MenuKit.Pressable(no);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, icon, info, yes, no));
        root.AddComponent<UI_ClearSaveGame>(c =>
        {
            c.buttonYes = yes;
            c.buttonNo = no;
            c.textInfo = info;
        });
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen's width and grows taller: the question on more lines,
    /// yes and no closer together.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Image icon, Text info, Button yes, Button no)
    {
        float width = MathF.Min(900f, units.X - 24f);
        // From 924 units on, the full panel fits with 12 to spare at each side and the layout from
        // Build stays. At 700 units the panel becomes 676 wide.
        if (width >= 900f) return;
        var size = new Vector2(width, MathF.Min(900f, units.Y - 24f));
        r.Resize(panel, size);
        r.Move(icon, new Vector2(0, size.Y / 2f - 130f));
        // The 500 keeps room for the icon above and the buttons below. In a panel 900 high the
        // text is 400 high and reaches from 210 down to -190, between the icon's lower edge at 255
        // and the button row centred at -330.
        r.Resize(info, new Vector2(width - 100f, size.Y - 500f), new Vector2(0, 10f));
        DialogButtons.Reflow(r, width, -size.Y / 2f + 120f, yes, no);
    }
}
