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
        MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_not_enough_coins"), MenuKit.Top, new Vector2(800, 90),
            new Vector2(0, -80), 56, Palette.Letters[1]);
        MenuKit.Quiet(SceneKit.Image("Coin", panel.Transform, "icons/coin", MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 140)));
        MenuKit.FitLabel("Question", panel.Transform, LocalizationDatabase.TranslateString("loctxt_want_more_coins"), MenuKit.Centre,
            new Vector2(780, 180), new Vector2(0, -50), 50, Palette.Navy);
        var yes = SceneKit.Button("ButtonYes", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(-190, -250), color: Palette.Letters[3]);
        MenuKit.FitLabel("Label", yes.Transform, LocalizationDatabase.TranslateString("loctxt_yes"), MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        var no = SceneKit.Button("ButtonNo", panel.Transform, "", MenuKit.Centre, new Vector2(340, 140), new Vector2(190, -250), color: Palette.Letters[1]);
        MenuKit.FitLabel("Label", no.Transform, LocalizationDatabase.TranslateString("loctxt_no"), MenuKit.Centre, new Vector2(300, 110), Vector2.Zero, 56, Color.White);
        MenuKit.Pressable(yes);
        MenuKit.Pressable(no);
        root.AddComponent<UI_WantToGetMoreMoneyOverlay>(o =>
        {
            o.buttonYes = yes;
            o.buttonNo = no;
        });
    }
}
