using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>
/// The extra-balls offer of the game scene: a panel below the cards, so the called numbers stay in reach while it
/// shows, with the two balls, the watch button and a no-thanks button.
/// </summary>
public static class OneMoreBallBoxBuilder
{
    public static OneMoreBallBox Build()
    {
        // Above the round's world and below the head-up display, whose pause screen covers it.
        var canvas = SceneKit.OverlayCanvas("OffersCanvas", 90);
        var panel = SceneKit.Image("OneMoreBallBox", canvas.Transform, "ui/panel", MenuKit.Centre, new Vector2(960, 370), new Vector2(0, -630));
        var t = panel.Transform;
        MenuKit.Quiet(SceneKit.Image("Balls", t, "offers/extra_balls", MenuKit.Centre, new Vector2(256, 176), new Vector2(-320, 35)));
        MenuKit.BoldLabel("Title", t, "loctxt_offer_balls_title", MenuKit.Centre, new Vector2(560, 80), new Vector2(130, 115), 58, Palette.Navy);
        MenuKit.FitLabel("Info", t, "loctxt_offer_balls_info", MenuKit.Centre, new Vector2(560, 110), new Vector2(130, 30), 40, Palette.Navy);

        var watch = SceneKit.Button("ButtonWatchVideo", t, "", MenuKit.Centre, new Vector2(420, 120), new Vector2(170, -105), color: Palette.Letters[3]);
        MenuKit.Quiet(SceneKit.Image("Icon", watch.Transform, "ads/icon_video", MenuKit.Centre, new Vector2(84, 84), new Vector2(-150, 0)));
        MenuKit.BoldLabel("Label", watch.Transform, "loctxt_offer_watch", MenuKit.Centre, new Vector2(270, 90), new Vector2(45, 0), 46, Color.White);
        var noThanks = SceneKit.Button("ButtonNoThanks", t, "", MenuKit.Centre, new Vector2(300, 100), new Vector2(-250, -105), color: Palette.Letters[2]);
        MenuKit.BoldLabel("Label", noThanks.Transform, "loctxt_offer_no_thanks", MenuKit.Centre, new Vector2(260, 80), Vector2.Zero, 40, Palette.Navy);

        panel.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        var box = panel.SceneObject.AddComponent<OneMoreBallBox>(b =>
        {
            b.buttonWatchVideo = watch;
            b.buttonNoThanks = noThanks;
        });
        panel.SceneObject.SetActive(false);
        return box;
    }
}
