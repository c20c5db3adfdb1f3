using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Scenes;

/// <summary>
/// The rating prompt: a dimmed backdrop that takes every press, and a panel with the stars, a title, a message and
/// Not now / Rate now. It has its own canvas above the page it sits on, so its Not now is the page's back button.
/// </summary>
public static class RateAppBuilder
{
    public const string ObjectName = "UI_RateApp";
    public const int SortingOrder = MenuKit.ScreenOrder + 100;

    public static UI_RateApp Build(bool openedByPlayer, Transform? parent = null)
    {
        var root = new SceneObject(ObjectName);
        if (parent != null) root.Transform.SetParent(parent, false);
        var canvas = SceneKit.OverlayCanvas("Canvas", SortingOrder, root.Transform).Transform;

        var background = SceneKit.Image("Background", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0.04f, 0.06f, 0.12f, 0.7f));
        background.RectTransform.Stretch();

        var inner = SceneKit.Image("Inner", canvas, "ui/panel", MenuKit.Centre, new Vector2(920, 980), Vector2.Zero);
        var p = inner.Transform;
        // Hidden when its scene opens: it translates its own texts when it is shown.
        inner.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        MenuKit.Quiet(SceneKit.Image("Stars", p, "rating/stars_row", MenuKit.Centre, new Vector2(640, 150), new Vector2(0, 340)));
        var title = MenuKit.FitLabel("TextTitle", p, "loctxt_rateapp_title_1", MenuKit.Centre, new Vector2(820, 130), new Vector2(0, 180), 68, Palette.Navy, bold: true);
        var info = MenuKit.FitLabel("TextInfo", p, "loctxt_rateapp_info_1", MenuKit.Centre, new Vector2(800, 300), new Vector2(0, -40), 48, Palette.Navy);

        var no = SceneKit.Button("ButtonNo", p, "", MenuKit.Centre, new Vector2(380, 150), new Vector2(-205, -340), color: Palette.Letters[0]);
        MenuKit.FitLabel("Label", no.Transform, "loctxt_rateapp_no", MenuKit.Centre, new Vector2(340, 120), Vector2.Zero, 54, Color.White);
        var yes = SceneKit.Button("ButtonYes", p, "", MenuKit.Centre, new Vector2(380, 150), new Vector2(205, -340), color: Palette.Letters[3]);
        MenuKit.FitLabel("Label", yes.Transform, "loctxt_rateapp_yes", MenuKit.Centre, new Vector2(340, 120), Vector2.Zero, 54, Color.White, bold: true);

        return root.AddComponent<UI_RateApp>(r =>
        {
            r.buttonNo = no;
            r.buttonYes = yes;
            r.textTitle = title;
            r.textInfo = info;
            r.innerGO = inner.SceneObject;
            r.backgroundGO = background.SceneObject;
            r.openedByPlayer = openedByPlayer;
        });
    }
}
