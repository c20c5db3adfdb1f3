/*
 * Builds the lucky charm panel and later refits it to a narrower page. Build creates the graphics,
 * texts and two buttons, then hands the parts that change to a UI_LuckyCharm component, which it
 * returns. Reflow takes that component back and reaches the parts through its fields, or by child
 * name for those the component does not hold. It therefore needs a panel made by Build, with the
 * same names and nesting.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The lucky charm panel of the powerup screen: the charm, what it does or that it is on, and the button that buys it.</summary>
public static class LuckyCharmBuilder
{
    public static UI_LuckyCharm Build(Transform canvas, Vector2 pos)
    {
        var panel = SceneKit.Image("LuckyCharm", canvas, "ui/panel", MenuKit.Centre, new Vector2(960, 170), pos, Color.FromHex("#fff8ecf2"));
        // Holds just the glow, so switching this object off leaves the charm picture, a child of
        // the panel, in view.
        var active = SceneKit.Rect("CharmActive", panel.Transform, MenuKit.Centre, new Vector2(220, 220), new Vector2(-380, 0)).SceneObject;
        var glow = MenuKit.Quiet(SceneKit.Image("Glow", active.Transform, "charm/glow", MenuKit.Centre, new Vector2(230, 230), Vector2.Zero));
        glow.Transform.TweenLocalRotate(new Vector3(0, 0, 360), 12f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        MenuKit.Quiet(SceneKit.Image("Charm", panel.Transform, "charm/charm", MenuKit.Centre, new Vector2(140, 140), new Vector2(-380, 0)));

        MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_lucky_charm"), MenuKit.Centre, new Vector2(440, 56),
            new Vector2(-60, 38), 40, Palette.Navy);
        var info = MenuKit.FitLabel("Info", panel.Transform, LocalizationDatabase.TranslateString("loctxt_charm_info"), MenuKit.Centre, new Vector2(440, 76),
            new Vector2(-60, -30), 30, Palette.Navy);
        // Takes the same rect as the info text, so the two would overprint if both were active.
        var on = MenuKit.FitLabel("ActiveText", panel.Transform, LocalizationDatabase.TranslateString("loctxt_charm_active"), MenuKit.Centre, new Vector2(440, 76),
            new Vector2(-60, -30), 32, Palette.Letters[3], bold: true);

        var use = SceneKit.Button("ButtonUseTreasure", panel.Transform, "", MenuKit.Centre, new Vector2(270, 120), new Vector2(320, 0), color: Palette.Letters[3]);
        // Starts without a sprite; the component receives this image and the treasure sprite
        // separately below. The aspect is kept so that a sprite that isn't square is not stretched
        // to 80 x 80.
        var gem = MenuKit.Quiet(SceneKit.Image("Treasure", use.Transform, null, MenuKit.Centre, new Vector2(80, 80), new Vector2(-82, 0)));
        gem.PreserveAspect = true;
        MenuKit.BoldLabel("Label", use.Transform, LocalizationDatabase.TranslateString("loctxt_charm_use_treasure"), MenuKit.Centre, new Vector2(166, 90),
            new Vector2(40, 0), 44, Color.White);
        use.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = ButtonAnimator.HighlightMode.ScaleSlow);

        // Sits exactly where the treasure button sits, and is drawn over it if both are active
        // because it is built later.
        var video = SceneKit.Button("ButtonCharmVideo", panel.Transform, "", MenuKit.Centre, new Vector2(270, 120), new Vector2(320, 0), color: Palette.Letters[0]);
        MenuKit.Quiet(SceneKit.Image("Icon", video.Transform, "ads/icon_video", MenuKit.Centre, new Vector2(84, 84), new Vector2(-84, 0)));
        MenuKit.BoldLabel("Label", video.Transform, LocalizationDatabase.TranslateString("loctxt_charm_watch_video"), MenuKit.Centre, new Vector2(166, 90),
            new Vector2(40, 0), 40, Color.White);
        video.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = ButtonAnimator.HighlightMode.ScaleSlow);

        return panel.SceneObject.AddComponent<UI_LuckyCharm>(c =>
        {
            c.watchVideoButton = video;
            c.useTreasureButton = use;
            c.useTreasureImage = gem;
            c.treasureSprite = SceneKit.Sprite("wheel/icon_treasure");
            c.charmActiveGO = active;
            c.infoTextGO = info.SceneObject;
            c.activeTextGO = on.SceneObject;
        });
    }

    /// <summary>
    /// Lays the panel out at a width narrower than built: the charm and the buttons at the ends, the words between
    /// them on more lines; returns the height it takes.
    /// </summary>
    public static float Reflow(UI_PageReflow r, UI_LuckyCharm charm, float width)
    {
        const float height = 190f, button = 270f;
        var panel = charm.RectTransform;
        r.Resize(panel, new Vector2(width, height));
        // Insets are measured from the panel's centre: at width 700 the charm stands at -265 and
        // the buttons at 200.
        float charmX = -width / 2f + 85f;
        var active = r.Rect(charm.charmActiveGO!.RectTransform!);
        active.AnchoredPosition = new Vector2(charmX, 0);
        // Scaling the holder shrinks the glow inside it as well, from 220 to 165 units for the
        // holder itself.
        active.LocalScale = new Vector3(0.75f, 0.75f, 1);
        // Found by the name given in Build; renaming the child there makes this lookup fail.
        r.Resize((RectTransform)panel.Find("Charm")!, new Vector2(120, 120), new Vector2(charmX, 0));
        float buttonX = width / 2f - 15f - button / 2f;
        r.Move(charm.useTreasureButton!, new Vector2(buttonX, 0));
        r.Move(charm.watchVideoButton!, new Vector2(buttonX, 0));
        // The words get what lies between charm and button, 10 units clear of each. At width 700
        // that is -195 to 55, a column of 250 centred on -70. The column is always width - 450, so
        // the width must stay well above 450.
        float left = charmX + 70f, right = buttonX - button / 2f - 10f, column = right - left, x = (left + right) / 2f;
        r.Resize((RectTransform)panel.Find("Title")!, new Vector2(column, 50), new Vector2(x, 62));
        // Spans -87 to 37 vertically, ending where the title's rect begins, within the panel's
        // half height of 95.
        r.Resize(charm.infoTextGO!.RectTransform!, new Vector2(column, 124), new Vector2(x, -25));
        r.Resize(charm.activeTextGO!.RectTransform!, new Vector2(column, 124), new Vector2(x, -25));
        return height;
    }
}
