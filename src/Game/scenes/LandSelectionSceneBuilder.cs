using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.UI;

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
        var heading = MenuKit.Heading(canvas, "loctxt_choose_land");
        page.items.Add(Land(canvas, "Land1Button", new Vector2(0, 360)));
        page.items.Add(Land(canvas, "Land2Button", new Vector2(0, -390)));
        MenuKit.ScreenBackButton(canvas, page);
        var announcement = NewLandOverlay(canvas);
        CrossPromoBuilder.Banner(canvas, MenuKit.Bottom, new Vector2(0, 100));
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, heading, page.items, announcement));
        MenuKit.Loader();
    }

    /// <summary>Room kept at the top for the heading and back button, and at the bottom for the promotion banner.</summary>
    private const float HeadRoom = 190f, FootRoom = 200f;

    /// <summary>How far the bonus badge stands above a frame's top and the title pill below its bottom.</summary>
    private const float BadgeOut = 32f, PillOut = 40f;

    /// <summary>
    /// At a larger menu size the two frames shrink together, picture and all, to fit the narrower and shorter canvas,
    /// evenly spaced between the heading and the banner; their titles, badges and meters keep their text size.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Text heading, List<UI_QuestSelectionItem> lands, Image announcement)
    {
        HeadingReflow.BesideBackButton(r, units, heading);
        float space = units.Y - HeadRoom - FootRoom;
        float k = MathF.Min(1f, MathF.Min((units.X - 60f) / FrameSize.X, ((space - 120f) / lands.Count - BadgeOut - PillOut) / FrameSize.Y));
        var frame = FrameSize * k;
        float itemHeight = frame.Y + BadgeOut + PillOut;
        float gap = (space - lands.Count * itemHeight) / (lands.Count + 1);
        float top = units.Y / 2f - HeadRoom;
        foreach (var land in lands)
        {
            top -= gap;
            r.Resize(land, frame, new Vector2(0, top - BadgeOut - frame.Y / 2f));
            LandReflow(r, land, k);
            top -= itemHeight;
        }
        r.Resize(announcement, new Vector2(MathF.Min(announcement.RectTransform.SizeDelta.X, units.X - 40f), announcement.RectTransform.SizeDelta.Y));
    }

    /// <summary>A land's frame at k times its size: the pictures shrink with it, the texts keep their size.</summary>
    private static void LandReflow(UI_PageReflow r, UI_QuestSelectionItem land, float k)
    {
        var t = land.Transform;
        var frame = FrameSize * k;
        r.Resize(land.selectionImage!, WindowSize * k);
        r.Resize(t.Find("Frame")!.SceneObject.GetComponent<Image>()!, frame);
        r.Resize(land.lockGO!.Transform.Find("Shade")!.SceneObject.GetComponent<Image>()!, WindowSize * k);
        float icon = 150f * MathF.Max(k, 0.8f);
        r.Resize(land.lockGO.Transform.Find("LockIcon")!.SceneObject.GetComponent<Image>()!, new Vector2(icon, icon), new Vector2(0, 70f * k));

        float meter = 600f * k;
        var meterRect = (RectTransform)land.meterGO!.Transform;
        r.Resize(meterRect, new Vector2(meter, 60f), new Vector2(20f * k, -80f * k));
        foreach (var part in new[] { "Back", "Fill" }) r.Resize((RectTransform)meterRect.Find(part)!, new Vector2(meter, 60f));
        r.Move(land.meterIcon!, new Vector2(-meter / 2f - 20f, 0));
        r.Resize(land.meterText!, new Vector2(meter - 40f, 56f));

        float pill = MathF.Min(620f, frame.X - 60f);
        r.Resize((RectTransform)land.titleText!.Transform.Parent!, new Vector2(pill, 100f), new Vector2(0, -frame.Y / 2f + 10f));
        r.Resize(land.titleText, new Vector2(pill - 50f, 84f));
        float badge = MathF.Min(440f, frame.X - 120f);
        r.Resize((RectTransform)land.infoGO!.Transform, new Vector2(badge, 84f), new Vector2(0, frame.Y / 2f - 10f));
        r.Resize(land.infoText!, new Vector2(badge - 40f, 70f));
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

    /// <summary>The announcement, resting off screen with its panel and glow switched off until it shows; returns the panel.</summary>
    private static Image NewLandOverlay(Transform canvas)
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
        panel.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        glow.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(false);
        return panel;
    }
}
