using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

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
        var heading = MenuKit.Heading(canvas, "loctxt_get_more_coins", -250f, 720f);
        CashBoxBuilder.Build(canvas, MenuKit.TopRight, new Vector2(-170, -100), withButton: false);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(940, 900), new Vector2(0, -60), Palette.PanelTint);
        MenuKit.Quiet(SceneKit.Image("Heap", panel.Transform, "coins/coin_heap", MenuKit.Centre, new Vector2(600, 400), new Vector2(0, 170)));
        var info = MenuKit.FitLabel("Info", panel.Transform, LocalizationDatabase.TranslateString("loctxt_coin_offers_info"), MenuKit.Centre, new Vector2(820, 120),
            new Vector2(0, -110), 44, Palette.Navy);
        var video = CoinVideoButtonBuilder.Build(panel.Transform, new Vector2(0, -290));
        MenuKit.ScreenBackButton(canvas, page);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, heading, panel, info, video));
        MenuKit.Loader();
    }

    /// <summary>
    /// At a larger menu size the heading keeps to the screen's width and the panel sits beneath it, narrower, the
    /// info on more lines and the video button narrower.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Text heading, Image panel, Text info, UI_ButtonWatchVideoForCoins video)
    {
        float width = MathF.Min(940f, units.X - 24f);
        if (width >= 940f) return;
        var pill = (RectTransform)heading.Transform.Parent!;
        float pillWidth = MathF.Min(pill.SizeDelta.X, units.X - 40f);
        r.Resize(pill, new Vector2(pillWidth, pill.SizeDelta.Y));
        r.Resize(heading, new Vector2(pillWidth - 60f, 90f));
        // Under the heading, as tall as the room beneath it allows.
        float height = MathF.Min(panel.RectTransform.SizeDelta.Y, units.Y - 330f - 24f);
        r.Resize(panel, new Vector2(width, height), new Vector2(0, units.Y / 2f - 330f - height / 2f));
        r.Resize(info, new Vector2(width - 80f, 150f), new Vector2(0, -120f));
        CoinVideoButtonBuilder.Reflow(r, video, width - 60f);
    }
}
