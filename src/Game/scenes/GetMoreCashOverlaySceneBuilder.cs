using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;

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
        MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_get_more_coins"), MenuKit.Top, new Vector2(700, 90),
            new Vector2(0, -80), 60, Palette.Navy);
        MenuKit.Quiet(SceneKit.Image("Heap", panel.Transform, "coins/coin_heap", MenuKit.Centre, new Vector2(420, 280), new Vector2(0, 200)));
        CashBoxBuilder.Build(panel.Transform, MenuKit.Centre, new Vector2(0, -30), withButton: false);
        MenuKit.FitLabel("Info", panel.Transform, LocalizationDatabase.TranslateString("loctxt_coin_offers_info"), MenuKit.Centre, new Vector2(820, 110),
            new Vector2(0, -170), 40, Palette.Navy);
        CoinVideoButtonBuilder.Build(panel.Transform, new Vector2(0, -340));
        var back = MenuKit.BackButton("ButtonBack", canvas, MenuKit.Centre, new Vector2(-400, 500));
        page.controllerBackButtonGO = back.SceneObject;
    }
}
