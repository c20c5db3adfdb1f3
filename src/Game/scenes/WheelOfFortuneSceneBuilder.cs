/*
 * Builds the wheel page and fills the fields of its UI_WheelOfFortune component, which is added
 * first so that each helper can store its parts there. Wheel, Popup, Buttons and Sounds each fill
 * their own share of those fields. The reflow is registered last because it reads the wheel, popup
 * and buttons back from the page. Segments is the single source for what each slice pays, and the
 * slice's position in the table fixes its angle.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.UI;
using static BingoTrails.Screens.UI_WheelOfFortune;

namespace BingoTrails.Scenes;

/// <summary>
/// The daily wheel: twelve tinted segments with their prize and amount under a gold rim, the pointer at the top, the
/// prize popup, and the spin, video and continue buttons.
/// </summary>
public static class WheelOfFortuneSceneBuilder
{
    /// <summary>
    /// PointerRise is 440 + 45 = 485 above the wheel's centre. The pointer is 150 tall, so its
    /// lower end reaches 410, which is 30 inside the wheel's edge.
    /// </summary>
    private const float WheelSize = 880f, WheelY = 250f, PointerRise = WheelSize / 2f + 45f;

    /// <summary>The segments clockwise from the top: prize, amount, colour.</summary>
    private static readonly (RewardType Type, int Amount, string Colour)[] Segments =
    {
        (RewardType.Cash, 50, "#ff8a80"),
        (RewardType.Treasure, 1, "#81d4fa"),
        (RewardType.Cash, 100, "#ffd54f"),
        (RewardType.Bingo, 3, "#a5d6a7"),
        (RewardType.Cash, 25, "#ce93d8"),
        (RewardType.Treasure, 2, "#ffcc80"),
        (RewardType.Cash, 200, "#80cbc4"),
        (RewardType.Bingo, 5, "#f48fb1"),
        (RewardType.Cash, 50, "#fff59d"),
        (RewardType.Treasure, 1, "#90caf9"),
        (RewardType.Cash, 500, "#ffab91"),
        (RewardType.Bingo, 2, "#c5e1a5"),
    };

    [SceneBuilder(SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneName);
        var page = root.AddComponent<UI_WheelOfFortune>();

        var backdrop = MenuKit.Quiet(SceneKit.Image("Backdrop", canvas, "powerups_screen/screen_bg", MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero));
        backdrop.RectTransform.Stretch();
        var heading = MenuKit.Heading(canvas, "loctxt_wheel_title", -110f, 720f);

        var glow = MenuKit.Quiet(SceneKit.Image("Glow", canvas, "charm/glow", MenuKit.Centre, new Vector2(1080, 1080), new Vector2(0, WheelY), new Color(1f, 1f, 1f, 0.55f)));
        // One turn takes 40 seconds and repeats without end. The linear ease keeps the speed even,
        // so the restart from 360 to 0 doesn't show.
        glow.Transform.TweenLocalRotate(new Vector3(0, 0, 360), 40f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        Wheel(canvas, page);
        // Hub and pointer are children of the canvas and not of the wheel, so they stay still
        // while it turns. Reflow therefore has to move and scale them separately.
        var hub = MenuKit.Quiet(SceneKit.Image("Hub", canvas, "wheel/hub", MenuKit.Centre, new Vector2(180, 180), new Vector2(0, WheelY)));
        var pointer = MenuKit.Quiet(SceneKit.Image("Pointer", canvas, "wheel/pointer", MenuKit.Centre, new Vector2(120, 150), new Vector2(0, WheelY + PointerRise)));

        Popup(canvas, page);
        Buttons(canvas, page);
        Sounds(root, page);
        MenuKit.Loader();
        // Must come after Wheel, Popup and Buttons: Reflow uses the fields they set without null
        // checks, apart from the spin button.
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, page, heading, glow, hub, pointer));
    }

    /// <summary>
    /// At a larger menu size the wheel would run past the screen's sides and under the heading: the buttons stack at
    /// the bottom (video and continue side by side, the prize popup above them where the spin button stood, as the two
    /// are never shown together) and the wheel, a picture with its amounts on it, takes the height left between them
    /// and the heading.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, UI_WheelOfFortune page, Text heading, Image glow, Image hub, Image pointer)
    {
        const float margin = 24f, gap = 16f;
        float width = units.X - 2 * margin;
        // The heading label sits inside its background image, so both need resizing; the label
        // stays 60 narrower than the pill.
        var pill = heading.Transform.Parent!.SceneObject.GetComponent<Image>()!;
        float pillWidth = MathF.Min(720f, width);
        r.Resize(pill, new Vector2(pillWidth, 110), new Vector2(0, -80));
        r.Resize(heading, new Vector2(pillWidth - 60, 90));

        // Continue and the video offer on one row along the bottom.
        const float rowHeight = 170f, rowY = margin + rowHeight / 2f;
        // The gap is taken off before the split, so both widths plus the gap fill the row exactly.
        // With a width of 672, video gets about 407 and continue about 249.
        float videoWidth = (width - gap) * 0.62f, quitWidth = width - gap - videoWidth;
        var video = page.buttonVideo!.RectTransform;
        r.Resize(video, new Vector2(videoWidth, rowHeight), new Vector2(-units.X / 2f + margin + videoWidth / 2f, rowY));
        // Icon and Label are looked up by the names given in Buttons, so renaming them there
        // breaks this layout.
        r.Move((RectTransform)video.Find("Icon")!, new Vector2(-videoWidth / 2f + 55, 0));
        // The icon's right edge is 115 from the button's left side and this label starts at 117.5,
        // so the text clears the icon at any width.
        r.Resize((RectTransform)video.Find("Label")!, new Vector2(videoWidth - 125, rowHeight - 16), new Vector2(55, 0));
        var quit = page.buttonQuit!.RectTransform;
        r.Resize(quit, new Vector2(quitWidth, 140), new Vector2(units.X / 2f - margin - quitWidth / 2f, rowY));
        r.Resize((RectTransform)quit.Find("Label")!, new Vector2(quitWidth - 40, 110));

        // The spin button, or after a spin the popup, above that row.
        float standY = margin + rowHeight + gap;
        // The spin button is gone once a video for another spin has failed.
        if (page.buttonSpin != null) r.Move(page.buttonSpin, new Vector2(0, standY + 90));
        var popup = page.popupGO!.RectTransform!;
        const float popupHeight = 250f;
        // The popup is anchored to the screen's centre while standY counts from the bottom, hence
        // the subtraction of half the height. On a screen 1280 high, 210 + 125 - 640 = -305.
        r.Resize(popup, new Vector2(MathF.Min(760f, width), popupHeight), new Vector2(0, standY + popupHeight / 2f - units.Y / 2f));

        // The wheel, its glow, hub and pointer in what is left, scaled as one picture.
        float bottom = standY + popupHeight + gap, top = units.Y - 80 - 55 - gap;
        // At full size the picture is 440 + 485 + 75 = 1000 high, from the wheel's lower edge to
        // the pointer's top. On a 720 by 1280 screen the height allows (1129 - 476) / 1000 = 0.653
        // and the width 672 / 880 = 0.764, so 0.653 wins. It never grows past 1.
        float scale = MathF.Min(1f, MathF.Min((top - bottom) / (WheelSize / 2f + PointerRise + 75f), width / WheelSize));
        float centre = bottom + WheelSize / 2f * scale - units.Y / 2f;
        void Place(RectTransform part, float y)
        {
            r.Move(part, new Vector2(0, y));
            part.LocalScale = new Vector3(scale, scale, 1);
        }
        Place(page.wheelGO!.RectTransform!, centre);
        Place(glow.RectTransform, centre);
        Place(hub.RectTransform, centre);
        // The pointer's distance shrinks with the wheel, so it keeps touching the rim at the same
        // place.
        Place(pointer.RectTransform, centre + PointerRise * scale);
    }

    /// <summary>
    /// The page's seg lists run in parallel: entry s of each describes the same segment, so every
    /// pass must add to all of them, in table order.
    /// </summary>
    private static void Wheel(Transform canvas, UI_WheelOfFortune page)
    {
        var wheel = SceneKit.Rect("Wheel", canvas, MenuKit.Centre, new Vector2(WheelSize, WheelSize), new Vector2(0, WheelY));
        page.wheelGO = wheel.SceneObject;
        page.typeSprites = new Sprite?[] { SceneKit.Sprite("icons/coin"), SceneKit.Sprite("wheel/icon_treasure"), SceneKit.Sprite("wheel/icon_bingo") };
        for (int s = 0; s < Segments.Length; s++)
        {
            var (type, amount, colour) = Segments[s];
            var back = MenuKit.Quiet(SceneKit.Image("Segment" + s, wheel, "wheel/segment", MenuKit.Centre, new Vector2(WheelSize, WheelSize), Vector2.Zero));
            // Segment s sits s steps clockwise from the top, so a wheel turned s steps anticlockwise brings it under the pointer.
            back.Transform.LocalEulerAngles = new Vector3(0, 0, -SegmentDegrees * s);
            // Icon and amount are children of the segment, so they turn with it and their offsets
            // are distances from the wheel's centre. Both start blank, and the colour is only
            // stored in the page's list, not applied here.
            var icon = MenuKit.Quiet(SceneKit.Image("Icon", back.Transform, null, MenuKit.Centre, new Vector2(96, 96), new Vector2(0, 330)));
            icon.PreserveAspect = true;
            var text = MenuKit.BoldLabel("Amount", back.Transform, "", MenuKit.Centre, new Vector2(140, 70), new Vector2(0, 236), 54, Palette.Navy);
            page.segBackImages.Add(back);
            page.segImages.Add(icon);
            page.segTexts.Add(text);
            page.segRewards.Add(type);
            page.segRewardAmts.Add(amount);
            page.segColors.Add(Color.FromHex(colour));
        }
        MenuKit.Quiet(SceneKit.Image("Rim", wheel, "wheel/rim", MenuKit.Centre, new Vector2(WheelSize, WheelSize), Vector2.Zero));
    }

    /// <summary>
    /// The panel's top is at -345 + 125 = -220, just below the wheel's lower edge at 250 - 440 =
    /// -190.
    /// </summary>
    private static void Popup(Transform canvas, UI_WheelOfFortune page)
    {
        var panel = MenuKit.Quiet(SceneKit.Image("Popup", canvas, "ui/panel", MenuKit.Centre, new Vector2(760, 250), new Vector2(0, -345), Palette.PanelTint));
        page.popupGO = panel.SceneObject;
        page.popupTitleText = MenuKit.BoldLabel("Title", panel.Transform, LocalizationDatabase.TranslateString("loctxt_congrats"), MenuKit.Centre,
            new Vector2(700, 80), new Vector2(0, 60), 56, Palette.Letters[1]);
        var info = SceneKit.Rect("WinInfo", panel.Transform, MenuKit.Centre, new Vector2(700, 120), new Vector2(0, -45));
        page.popupWinInfoGO = info.SceneObject;
        page.popupImage = MenuKit.Quiet(SceneKit.Image("Icon", info, null, MenuKit.Centre, new Vector2(110, 110), new Vector2(-90, 0)));
        page.popupImage.PreserveAspect = true;
        page.popupAmtText = MenuKit.BoldLabel("Amount", info, "", MenuKit.Centre, new Vector2(260, 100), new Vector2(70, 0), 80, Palette.Navy);
    }

    private static void Buttons(Transform canvas, UI_WheelOfFortune page)
    {
        page.buttonSpin = SceneKit.Button("ButtonSpin", canvas, "", MenuKit.Bottom, new Vector2(560, 180), new Vector2(0, 340), color: Palette.Letters[3]);
        MenuKit.FitLabel("Label", page.buttonSpin.Transform, LocalizationDatabase.TranslateString("loctxt_spin"), MenuKit.Centre, new Vector2(500, 140),
            Vector2.Zero, 88, Color.White, bold: true);
        page.buttonSpin.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = ButtonAnimator.HighlightMode.ScaleSlow);

        // Built almost where the spin button stands (350 against 340), so the two would overlap if
        // shown together in this layout.
        page.buttonVideo = SceneKit.Button("ButtonVideo", canvas, "", MenuKit.Bottom, new Vector2(820, 150), new Vector2(0, 350), color: Palette.Letters[0]);
        MenuKit.Quiet(SceneKit.Image("Icon", page.buttonVideo.Transform, "ads/icon_video", MenuKit.Centre, new Vector2(120, 120), new Vector2(-320, 0)));
        MenuKit.FitLabel("Label", page.buttonVideo.Transform, LocalizationDatabase.TranslateString("loctxt_wheel_video_spin"), MenuKit.Centre,
            new Vector2(600, 120), new Vector2(50, 0), 50, Color.White, bold: true);

        page.buttonQuit = SceneKit.Button("ButtonQuit", canvas, "", MenuKit.Bottom, new Vector2(480, 140), new Vector2(0, 150), color: Palette.Letters[1]);
        MenuKit.FitLabel("Label", page.buttonQuit.Transform, LocalizationDatabase.TranslateString("loctxt_continue"), MenuKit.Centre,
            new Vector2(420, 110), Vector2.Zero, 60, Color.White, bold: true);
        MenuKit.Pressable(page.buttonQuit);
    }

    private static void Sounds(SceneObject root, UI_WheelOfFortune page)
    {
        // Without a mixer the group is null, and the three players are still added.
        var sfx = GameVars.Mixer?.FindGroup("SFX");
        var sounds = root.AddComponent<AudioPlayerGroup>();
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "SpinStart", sfx, "audio/sfx/powerup"));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "SpinTick", sfx, "audio/sfx/wheel_tick"));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "Win", sfx, "audio/sfx/reward"));
        page.audioGroup = sounds;
    }
}
