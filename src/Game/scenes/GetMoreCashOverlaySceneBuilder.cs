using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The coin offers over a page: a panel with the heap of coins, the coins, the video button and back.</summary>
public static class GetMoreCashOverlaySceneBuilder
{
    [SceneBuilder(UI_GetMoreCashOverlay.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(UI_GetMoreCashOverlay.SceneName, 0.7f);
        var page = root.AddComponent<UI_GetMoreCashOverlay>();
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(940, 1000), Vector2.Zero, Palette.PanelTint);
        var title = MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_get_more_coins"), MenuKit.Top, new Vector2(700, 90),
            new Vector2(0, -80), 60, Palette.Navy);
        MenuKit.Quiet(SceneKit.Image("Heap", panel.Transform, "coins/coin_heap", MenuKit.Centre, new Vector2(420, 280), new Vector2(0, 200)));
        CashBoxBuilder.Build(panel.Transform, MenuKit.Centre, new Vector2(0, -30), withButton: false);
        var info = MenuKit.FitLabel("Info", panel.Transform, LocalizationDatabase.TranslateString("loctxt_coin_offers_info"), MenuKit.Centre, new Vector2(820, 110),
            new Vector2(0, -170), 40, Palette.Navy);
        var video = CoinVideoButtonBuilder.Build(panel.Transform, new Vector2(0, -340));
        var back = MenuKit.BackButton("ButtonBack", canvas, MenuKit.Centre, new Vector2(-400, 500));
        page.controllerBackButtonGO = back.SceneObject;
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, title, info, video, back));
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen's width: the title a little lower, clear of the back
    /// button on the panel's corner, the info on more lines, the video button narrower.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Text title, Text info, UI_ButtonWatchVideoForCoins video,
        UI_Generic_Overlay_BackButton back)
    {
        float width = MathF.Min(940f, units.X - 24f);
        if (width >= 940f) return;
        r.Resize(panel, new Vector2(width, panel.RectTransform.SizeDelta.Y));
        r.Move(back, new Vector2(-width / 2f + 70f, 500f));
        r.Resize(title, new Vector2(width - 80f, 90f), new Vector2(0, -115f));
        r.Resize(info, new Vector2(width - 80f, 130f), new Vector2(0, -175f));
        CoinVideoButtonBuilder.Reflow(r, video, width - 60f);
    }
}
