using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;

namespace BingoTrails.Scenes;

/// <summary>The coin screen: the tent, a heading, the coin box, the heap of coins, the video button, and back.</summary>
public static class GetMoreCashSceneBuilder
{
    [SceneBuilder(UI_GetMoreCash.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(UI_GetMoreCash.SceneName);
        var page = root.AddComponent<UI_GetMoreCash>();
        var backdrop = MenuKit.Quiet(SceneKit.Image("Backdrop", canvas, "powerups_screen/screen_bg", MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero));
        backdrop.RectTransform.Stretch();
        MenuKit.Heading(canvas, "loctxt_get_more_coins", -250f, 720f);
        CashBoxBuilder.Build(canvas, MenuKit.TopRight, new Vector2(-170, -100), withButton: false);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(940, 900), new Vector2(0, -60), Palette.PanelTint);
        MenuKit.Quiet(SceneKit.Image("Heap", panel.Transform, "coins/coin_heap", MenuKit.Centre, new Vector2(600, 400), new Vector2(0, 170)));
        MenuKit.FitLabel("Info", panel.Transform, LocalizationDatabase.TranslateString("loctxt_coin_offers_info"), MenuKit.Centre, new Vector2(820, 120),
            new Vector2(0, -110), 44, Palette.Navy);
        CoinVideoButtonBuilder.Build(panel.Transform, new Vector2(0, -290));
        MenuKit.ScreenBackButton(canvas, page);
        MenuKit.Loader();
    }
}
