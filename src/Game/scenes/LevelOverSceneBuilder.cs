using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The level over screen: the level's banner on a turning burst of stars, a row of four result cards (five when
/// land tokens were found) that pop in one after another, and the next button.
/// </summary>
public static class LevelOverSceneBuilder
{
    /// <summary>
    /// Size before scaling. The rows' spacing in Build is worked out from this width times the
    /// scale passed to Card, so change them together.
    /// </summary>
    public static readonly Vector2 CardSize = new(220, 300);

    /// <summary>Card icons by type: bingos, keys, coins, puzzle pieces, land tokens.</summary>
    public static readonly string[] IconNames = { "icons/line", "icons/key", "icons/coin", "icons/puzzle_piece", "icons/land_token" };
    /// <summary>
    /// Runs parallel to IconNames: the same index must mean the same type in both, so add or move
    /// entries in pairs.
    /// </summary>
    public static readonly string[] LabelKeys = { "loctxt_stat_bingos", "loctxt_stat_keys", "loctxt_stat_coins", "loctxt_stat_pieces", "loctxt_stat_tokens" };

    // A pop: from nothing past full size and back, in a third of a second.
    private static readonly AnimationCurve SwingCurve = new(new Keyframe(0, -16), new Keyframe(0.5f, 7), new Keyframe(0.78f, -2.5f), new Keyframe(1, 0));
    private static readonly AnimationCurve PopCurve = new(new Keyframe(0, 0), new Keyframe(0.7f, 1.12f), new Keyframe(1, 1));

    [SceneBuilder(SceneNames.LevelOver)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.LevelOver);
        var page = root.AddComponent<UI_LevelOver>();

        var sounds = root.AddComponent<AudioPlayerGroup>();
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "ItemAppear", GameVars.Mixer?.FindGroup("SFX"), "audio/sfx/ball_appear"));
        page.audioGroup = sounds;

        var burst = MenuKit.Quiet(SceneKit.Image("StarsBurst", canvas, "levelover/stars_burst", MenuKit.Centre, new Vector2(1000, 1000), new Vector2(0, 540)));
        burst.Transform.TweenRotateZ(-360f, 40f).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
        var banner = MenuKit.Quiet(SceneKit.Image("Banner", canvas, "levelover/banner", MenuKit.Centre, new Vector2(900, 260), new Vector2(0, 540)));
        page.titleText = MenuKit.BoldLabel("Title", banner.Transform, "", MenuKit.Centre, new Vector2(510, 90), new Vector2(0, 34), 60, Color.White);

        var row4 = SceneKit.Rect("StatCards4", canvas, MenuKit.Centre, new Vector2(1080, 380), new Vector2(0, -40));
        for (int i = 0; i < 4; i++) page.statCards4.Add(Card(row4, i, new Vector2(-393 + 262 * i, 0), 1.15f));
        var row5 = SceneKit.Rect("StatCards5", canvas, MenuKit.Centre, new Vector2(1080, 380), new Vector2(0, -40));
        for (int i = 0; i < 5; i++) page.statCards5.Add(Card(row5, i, new Vector2(-420 + 210 * i, 0), 0.9f));
        page.statCardLayout4 = row4.SceneObject;
        page.statCardLayout5 = row5.SceneObject;
        var gamble = GambleBoxBuilder.Build(canvas);
        page.houseAds = CrossPromoBuilder.HouseAds();

        var time = RoundTime(root, canvas, sounds.audioPlayers[0]);
        var trail = TrailWindow(canvas);

        page.buttonNextLevel = SceneKit.Button("ButtonNextLevel", canvas, "loctxt_next", MenuKit.Bottom,
            new Vector2(520, 160), new Vector2(0, 260), color: Palette.Letters[0], fontSize: 72);
        page.buttonNextLevel.SceneObject.AddComponent<ButtonAnimator>();

        // The page's own content, hidden once next is pressed: the reward overlays then stand over the backdrop alone.
        var panel = SceneKit.Stretch("Panel", canvas);
        foreach (var child in canvas.Children.ToList())
            if (child != panel) child.SetParent(panel);
        page.panelGO = panel.SceneObject;
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "RemovePiece", GameVars.Mixer?.FindGroup("SFX"), "audio/sfx/remove_piece"));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "RevealPicture", GameVars.Mixer?.FindGroup("SFX"), "audio/sfx/reveal_picture"));
        page.treasuresOverlay = TreasuresOverlayBuilder.Build();
        page.picRevealOverlay = PicRevealOverlayBuilder.Build();
        MenuKit.Loader();
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, page, gamble, burst, banner, time, trail));
    }

    /// <summary>
    /// At a larger menu size the page is stacked from the top within the screen's width: the offer, the banner, the
    /// round's time and the cards, the next button at the bottom, and the map window in the height left between. The
    /// row of cards is drawn smaller, as one, so a card popping in past its size stays on the screen.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, UI_LevelOver page, GambleBox gamble, Image burst, Image banner, Image time, RectTransform trail)
    {
        const float margin = 20f, gap = 12f;
        float width = units.X - 2 * margin, half = units.Y / 2f;
        float top = margin;
        if (!gamble.IsDestroyed)
        {
            float height = GambleBoxBuilder.Reflow(r, gamble, width);
            r.Move(gamble.RectTransform, new Vector2(0, -top - height / 2f));
            top += height + gap;
        }
        void Scaled(RectTransform rt, float scale, float centre)
        {
            r.Move(rt, new Vector2(0, half - centre));
            rt.LocalScale = new Vector3(scale, scale, 1);
        }
        float bannerScale = MathF.Min(1f, width / banner.RectTransform.SizeDelta.X);
        float bannerCentre = top + banner.RectTransform.SizeDelta.Y * bannerScale / 2f;
        Scaled(banner.RectTransform, bannerScale, bannerCentre);
        Scaled(burst.RectTransform, bannerScale, bannerCentre);
        top = bannerCentre + banner.RectTransform.SizeDelta.Y * bannerScale / 2f;
        r.Move(time, new Vector2(0, half - top - 45f));
        top += 90f + gap;

        // The outer cards' labels at the height of their pop, turning, reach this far from the row's middle.
        const float reach = 535f, above = 175f, below = 160f;
        float cards = MathF.Min(1f, (units.X / 2f - 16f) / reach);
        foreach (var row in new[] { page.statCardLayout4!, page.statCardLayout5! })
            Scaled(row.RectTransform!, cards, top + above * cards);
        top += (above + below) * cards + gap;

        const float nextHeight = 160f;
        r.Move(page.buttonNextLevel!, new Vector2(0, margin + nextHeight / 2f));
        float room = units.Y - margin - nextHeight - gap - top;
        float trailScale = MathF.Min(1f, MathF.Min(room / trail.SizeDelta.Y, width / trail.SizeDelta.X));
        Scaled(trail, trailScale, top + room / 2f);
    }

    /// <summary>The round's time, counting up once the cards are dealt.</summary>
    private static Image RoundTime(SceneObject root, Transform canvas, AudioPlayer sound)
    {
        var pill = MenuKit.Quiet(SceneKit.Image("RoundTime", canvas, "map/label_pill", MenuKit.Centre, new Vector2(620, 90), new Vector2(0, 300)));
        MenuKit.BoldLabel("Label", pill.Transform, "loctxt_round_time", MenuKit.Centre,
            new Vector2(360, 70), new Vector2(-100, 0), 40, Color.White);
        var value = MenuKit.BoldLabel("Value", pill.Transform, "", MenuKit.Centre, new Vector2(220, 70), new Vector2(180, 0), 44, Palette.Gold);
        var countup = value.SceneObject.AddComponent<UI_TextCountup>(c =>
        {
            c.text = value;
            c.format = UI_TextCountup.Format.TimeFloat;
            c.timeStringFormat = OvUtils.TimeStringFormat.Format_0_00_0;
            c.variable = nameof(LevelCompleteStats.levelTime);
        });
        root.AddComponent<UI_TextCountupHolder>(h =>
        {
            h.textCountups = new[] { countup };
            // After the last card has come in.
            h.itemAppearInitialDelay = 2.5f;
            h.countupAudio = sound;
        });
        return pill;
    }

    /// <summary>
    /// A framed window on the quest's map around the level just played: the masked map picture, centred on that
    /// level's stop, so the player sees where the trail goes next.
    /// </summary>
    private static RectTransform TrailWindow(Transform canvas)
    {
        var size = new Vector2(820, 330);
        var window = SceneKit.Rect("TrailWindow", canvas, MenuKit.Centre, size, new Vector2(0, -450));
        var picture = SceneKit.Rect("Trail", window, MenuKit.Centre, size - new Vector2(90, 80), Vector2.Zero).SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        var bingo = GameVars.bingo;
        var layout = MapLayout.Load(MapLayout.SetNumber(bingo.saveState.questSetIndex, bingo.saveState.questPathIndex), bingo.totalLevels);
        var stop = layout.levels[Math.Clamp(bingo.currentLevelIndex, 0, layout.levels.Count - 1)];
        // The window's aspect over the map's full width, clamped inside the picture; UV y runs from the bottom.
        float h = (size.Y - 80) / (size.X - 90) * layout.width / layout.height;
        float centre = 1f - stop.y / layout.height;
        picture.UvRect = new Rect(0, Math.Clamp(centre - h / 2, 0, 1 - h), 1, h);
        picture.SceneObject.AddComponent<GetKPBackgroundImage>(g => g.backgroundRawImage = picture);
        MenuKit.Quiet(SceneKit.Image("Frame", window, "lands/land_frame", MenuKit.Centre, size, Vector2.Zero));
        return window;
    }

    private static UI_LevelOver_StatCard Card(Transform row, int index, Vector2 pos, float scale)
    {
        var card = MenuKit.Quiet(SceneKit.Image("StatCard" + (index + 1), row, "levelover/stat_card", MenuKit.Centre, CardSize, pos));
        var t = card.Transform;
        var label = MenuKit.BoldLabel("Label", t, "", MenuKit.Centre, new Vector2(176, 44), new Vector2(0, 111), 30, Color.White);
        var icon = MenuKit.Quiet(SceneKit.Image("Icon", t, null, MenuKit.Centre, new Vector2(104, 104), new Vector2(0, 2)));
        icon.PreserveAspect = true;
        var amount = MenuKit.BoldLabel("Amount", t, "", MenuKit.Centre, new Vector2(170, 60), new Vector2(0, -90), 52, Palette.Navy);
        var countup = card.SceneObject.AddComponent<UI_TextCountup>(c => c.text = amount);
        var animator = card.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingScale = true;
            a.scaleIsAdditive = false;
            a.scaleCurve = PopCurve;
            a.scaleMultiplier = scale;
            a.scaleTimeOptions = new AnimatorTimeOptions { totalTime = 0.35f };
            // The card lands with a swing that settles as the pop does.
            a.usingRotation = true;
            a.rotationCurve = SwingCurve;
            a.rotationTimeOptions = new AnimatorTimeOptions { totalTime = 0.5f };
        });
        return card.SceneObject.AddComponent<UI_LevelOver_StatCard>(s =>
        {
            s.iconImage = icon;
            s.amountText = amount;
            s.labelText = label;
            s.iconSprites = Array.ConvertAll(IconNames, n => Resources.LoadSprite("sprites/" + n));
            s.labelKeys = LabelKeys;
            s.animator = animator;
            s.countup = countup;
        });
    }
}
