using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Screens;

namespace BingoTrails.Scenes;

/// <summary>
/// The land selection: a heading, one framed picture button per land (its map's start showing through the frame,
/// the title on a pill, the balls bonus on a badge, and for a shut land a lock with the token meter), the back
/// button, and the new-land announcement resting off screen.
/// </summary>
public static class LandSelectionSceneBuilder
{
    public static readonly Vector2 FrameSize = new(900, 560);

    /// <summary>The frame's clear window, inside its border.</summary>
    public static readonly Vector2 WindowSize = new(812, 472);

    private static readonly Color PictureWaiting = Color.FromHex("#6fa86a");
    private static readonly Color LockShade = Color.FromHex("#14203899");

    [SceneBuilder(SceneNames.LandSelection)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.LandSelection);
        var page = root.AddComponent<UI_QuestSelection>();
        MenuKit.Heading(canvas, "loctxt_choose_land");
        page.items.Add(Land(canvas, "Land1Button", new Vector2(0, 360)));
        page.items.Add(Land(canvas, "Land2Button", new Vector2(0, -390)));
        MenuKit.ScreenBackButton(canvas, page);
        NewLandOverlay(canvas);
        CrossPromoBuilder.Banner(canvas, MenuKit.Bottom, new Vector2(0, 100));
        MenuKit.Loader();
    }

    private static UI_QuestSelectionItem Land(Transform canvas, string name, Vector2 pos)
    {
        // The press area is the whole frame; the frame is drawn over the picture, so it sits below it as a child.
        var area = SceneKit.Image(name, canvas, null, MenuKit.Centre, FrameSize, pos, new Color(1, 1, 1, 0));
        var button = area.SceneObject.AddComponent<Button>();
        var t = area.Transform;

        var picture = SceneKit.Rect("Picture", t, MenuKit.Centre, WindowSize, Vector2.Zero).SceneObject.AddComponent<RawImage>();
        picture.Color = PictureWaiting;
        picture.RaycastTarget = false;
        // The lower part of the map, where level 1 is: the window's aspect over the map's full width.
        picture.UvRect = new Rect(0, 0, 1, WindowSize.Y / WindowSize.X * 1080f / 4000f);

        var lockGO = SceneKit.Stretch("Lock", t).SceneObject;
        MenuKit.Quiet(SceneKit.Image("Shade", lockGO.Transform, null, MenuKit.Centre, WindowSize, Vector2.Zero, LockShade));
        MenuKit.Quiet(SceneKit.Image("LockIcon", lockGO.Transform, "map/lock", MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 70)));

        var frame = MenuKit.Quiet(SceneKit.Image("Frame", t, "lands/land_frame", MenuKit.Centre, FrameSize, Vector2.Zero));
        button.TargetGraphic = frame;

        var meter = SceneKit.Rect("Meter", t, MenuKit.Centre, new Vector2(600, 60), new Vector2(20, -80)).SceneObject;
        MenuKit.Quiet(SceneKit.Image("Back", meter.Transform, "lands/token_meter_back", MenuKit.Centre, new Vector2(600, 60), Vector2.Zero));
        var fill = MenuKit.Quiet(SceneKit.Image("Fill", meter.Transform, "lands/token_meter_fill", MenuKit.Centre, new Vector2(600, 60), Vector2.Zero));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var meterIcon = MenuKit.Quiet(SceneKit.Image("Token", meter.Transform, "icons/land_token", MenuKit.Centre, new Vector2(96, 96), new Vector2(-320, 0)));
        var meterText = MenuKit.BoldLabel("Count", meter.Transform, "", MenuKit.Centre, new Vector2(560, 56), Vector2.Zero, 40, Color.White);

        var titlePill = MenuKit.Quiet(SceneKit.Image("TitlePill", t, "map/label_pill", MenuKit.Centre, new Vector2(620, 100), new Vector2(0, -FrameSize.Y / 2 + 10)));
        var title = MenuKit.BoldLabel("Title", titlePill.Transform, "", MenuKit.Centre, new Vector2(570, 84), Vector2.Zero, 54, Color.White);

        var badge = MenuKit.Quiet(SceneKit.Image("BonusBadge", t, "ui/button", MenuKit.Centre, new Vector2(440, 84), new Vector2(0, FrameSize.Y / 2 - 10), Palette.Letters[3]));
        var info = MenuKit.BoldLabel("Bonus", badge.Transform, "", MenuKit.Centre, new Vector2(400, 70), new Vector2(0, 4), 40, Color.White);

        var item = area.SceneObject.AddComponent<UI_QuestSelectionItem>(i =>
        {
            i.button = button;
            i.lockGO = lockGO;
            i.selectionImage = picture;
            i.infoText = info;
            i.titleText = title;
            i.meterGO = meter;
            i.meterText = meterText;
            i.meterIcon = meterIcon;
            i.meterFillImage = fill;
            i.infoGO = badge.SceneObject;
        });
        return item;
    }

    private static void NewLandOverlay(Transform canvas)
    {
        var overlay = SceneKit.Rect("NewLandUnlocked", canvas, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero);
        overlay.LocalPosition = UI_NewLandUnlockedOverlay.OffScreen;
        // Nothing wider than 900 here: at rest, 1000 to the left, it must be wholly off the 1080 canvas.
        var glow = MenuKit.Quiet(SceneKit.Image("Glow", overlay, "levelover/stars_burst", MenuKit.Centre, new Vector2(900, 900), new Vector2(0, 60)));
        var panel = MenuKit.Quiet(SceneKit.Image("Panel", overlay, "levelover/banner", MenuKit.Centre, new Vector2(900, 260), new Vector2(0, 60)));
        MenuKit.Quiet(SceneKit.Image("Token", panel.Transform, "icons/land_token", MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 170)));
        MenuKit.BoldLabel("Text", panel.Transform, "loctxt_new_land_unlocked", MenuKit.Centre, new Vector2(560, 86), new Vector2(0, 20), 56, Color.White);
        var sound = SceneKit.SoundPlayer(overlay, "Unlocked", GameVars.Mixer?.FindGroup("SFX"), "audio/sfx/reward");
        overlay.SceneObject.AddComponent<UI_NewLandUnlockedOverlay>(o =>
        {
            o.innerGO = panel.Transform;
            o.glowGO = glow.Transform;
            o.unlockedSound = sound;
        });
    }
}
