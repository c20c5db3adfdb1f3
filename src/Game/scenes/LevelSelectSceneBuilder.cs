using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The level map: a top bar with the back button, the quest's title and the button of the other quest; the map
/// scrolling between the bars, four panels of 1080 x 1000 over the quest's 1080 x 4000 picture, each with the 20 levels
/// of its stretch of the trail; clouds drifting over it; a bottom bar with the land selection, the quest's bingos,
/// the gallery and the daubers; and the two announcements. At a larger menu size the bars and announcements grow and
/// the map keeps its size on the screen: grown, its trail would run past the screen's sides.
/// </summary>
public static class LevelSelectSceneBuilder
{
    public const int Panels = 4;
    public const float PanelHeight = 1000f;
    public const float TopBarHeight = 200f;
    public const float BottomBarHeight = 170f;

    private static readonly Color BarColor = Color.FromHex("#1b2a4a");
    private static readonly Color TextShadow = new(0.03f, 0.05f, 0.12f, 0.8f);

    [SceneBuilder(SceneNames.LevelSelect)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.LevelSelect);
        var bingo = GameVars.bingo;
        int levels = bingo.totalLevels;
        var layout = MapLayout.Load(MapLayout.SetNumber(bingo.GetCurrentLand(), bingo.GetCurrentQuestPath()), levels);

        var (scroll, maps) = Map(canvas, layout, levels);
        var clouds = Clouds(canvas);
        // The clouds drift a little with the map, as a far layer would.
        clouds.SceneObject.AddComponent<UI_Parallaxer>(p =>
        {
            p.otherObject = scroll.Content!.SceneObject;
            p.xAxis = false;
            p.scaler = 0.1f;
        });
        var top = TopBar(canvas);
        var bottom = BottomBar(canvas);
        var news = NewLevelsOverlay(canvas);
        var complete = QuestCompletePopup(canvas);
        MenuKit.Reflow(canvas, (r, units, _) => LevelSelectReflow.Layout(r, units, scroll, top, bottom, news, complete));

        root.AddComponent<UI_LevelSelect>(p =>
        {
            p.scrollRect = scroll;
            p.allMaps = maps;
            p.questCompletePopup = complete;
            p.button2CardQuest = top.Quest2;
            p.button4CardQuest = top.Quest4;
            p.title2GO = top.Title2;
            p.title4GO = top.Title4;
            p.buttonLandSelection = bottom.Lands;
            p.buttonGallery = bottom.Gallery;
            p.buttonDaubers = bottom.Daubers;
            p.controllerBackButtonGO = top.Back;
            p.treasuresOverlay = TreasuresOverlayBuilder.Build();
        });
        MenuKit.Loader();
    }

    /// <summary>
    /// The scroll view and its panels, top panel first in <c>allMaps</c>. The buttons stand in one layer over all four
    /// pictures, in level order: a stop near a quarter's edge is never covered by the next quarter's picture, and a
    /// later level's label lies over the badge of the level before.
    /// </summary>
    private static (ScrollRect, List<LevelSelectSingleMap>) Map(Transform canvas, MapLayout layout, int levels)
    {
        var view = SceneKit.Stretch("MapScroll", canvas);
        view.Stretch(0, BottomBarHeight, 0, TopBarHeight);
        // The bars keep their room; the map between them stays inside what the display leaves free.
        view.SceneObject.AddComponent<UI_ScreenSafeArea>();
        float height = Panels * PanelHeight;
        // The map's own scale: a larger menu size draws it back at its size on the screen.
        var zoom = SceneKit.Stretch("MapZoom", view);
        var content = SceneKit.Rect("MapContent", zoom, MenuKit.Top, new Vector2(1080, height), Vector2.Zero);
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.SceneObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            // A notch moves about a level's step, so the wheel crosses the tall map in a few dozen notches.
            s.ScrollSensitivity = 100f;
        });

        var placeholder = PlaceholderMap();
        var panels = new LevelSelectSingleMap[Panels];
        for (int k = 0; k < Panels; k++)
        {
            var rt = SceneKit.Rect("MapPanel" + k, content, MenuKit.Top, new Vector2(1080, PanelHeight), new Vector2(0, -PanelHeight * (k + 0.5f)));
            var raw = rt.SceneObject.AddComponent<RawImage>();
            raw.Texture = placeholder;
            // Panel k of the list shows the k-th quarter from the top of the picture (uv origin bottom left).
            raw.UvRect = new Rect(0, (Panels - 1 - k) / (float)Panels, 1, 1f / Panels);
            panels[k] = rt.SceneObject.AddComponent<LevelSelectSingleMap>(m => m.backgroundRawImage = raw);
        }

        var buttons = SceneKit.Rect("Levels", content, MenuKit.Top, new Vector2(1080, height), new Vector2(0, -height / 2));
        int perPanel = (levels + Panels - 1) / Panels;
        float sx = 1080f / layout.width, sy = height / layout.height;
        for (int level = 0; level < levels; level++)
        {
            int k = Panels - 1 - Math.Min(Panels - 1, level / perPanel);
            var p = layout.levels[level];
            // The next level is drawn over this one: the dauber badge goes on the side away from it.
            bool nextIsLeft = level + 1 < levels && layout.levels[level + 1].x < p.x;
            var button = LevelButtonBuilder.Build(buttons, level, new Vector2(p.x * sx - 540f, height / 2 - p.y * sy), nextIsLeft);
            panels[k].levelGroup.AddItem(button);
        }
        return (scroll, panels.ToList());
    }

    /// <summary>A meadow gradient over the whole picture, so the map reads before its picture arrives (or without one).</summary>
    private static Texture2D PlaceholderMap()
    {
        const int h = 128;
        var px = new byte[h * 4];
        var top = Color.FromHex("#8cc870");
        var bottom = Color.FromHex("#4f9a48");
        for (int y = 0; y < h; y++)
        {
            var c = Color.Lerp(top, bottom, y / (h - 1f));
            px[y * 4] = (byte)(c.R * 255);
            px[y * 4 + 1] = (byte)(c.G * 255);
            px[y * 4 + 2] = (byte)(c.B * 255);
            px[y * 4 + 3] = 255;
        }
        return new Texture2D(1, h, px, "map_placeholder");
    }

    /// <summary>Two panels of faint clouds drifting up over the map, kept to the sides so the trail stays clear.</summary>
    private static RectTransform Clouds(Transform canvas)
    {
        var layer = SceneKit.Stretch("Clouds", canvas);
        const float panelHeight = 2350f;
        for (int i = 0; i < 2; i++)
        {
            var panel = SceneKit.Rect("CloudPanel" + i, layer, MenuKit.Centre, new Vector2(1080, panelHeight), new Vector2(0, -panelHeight * i));
            Cloud(panel, new Vector2(-470, 640 - 90 * i), 560f);
            Cloud(panel, new Vector2(480, -120 + 60 * i), 620f);
            Cloud(panel, new Vector2(-430, -820), 520f);
            panel.SceneObject.AddComponent<MapScroller>(m =>
            {
                m.scrollSpeed = 26f;
                m.panelRectTransform = panel;
            });
        }
        return layer;
    }

    private static void Cloud(Transform panel, Vector2 pos, float width)
    {
        var puffs = SceneKit.Rect("Cloud", panel, MenuKit.Centre, new Vector2(width, width * 0.45f), pos);
        var white = new Color(1f, 1f, 1f, 0.28f);
        Puff(puffs, new Vector2(-width * 0.22f, -width * 0.02f), width * 0.55f, white);
        Puff(puffs, new Vector2(width * 0.08f, width * 0.06f), width * 0.62f, white);
        Puff(puffs, new Vector2(width * 0.3f, -width * 0.04f), width * 0.48f, white);
    }

    private static void Puff(Transform parent, Vector2 pos, float size, Color color)
    {
        var img = SceneKit.Image("Puff", parent, "fx/glow", MenuKit.Centre, new Vector2(size, size * 0.7f), pos, color);
        img.RaycastTarget = false;
    }

    internal sealed record TopParts(Image Bar, SceneObject Back, SceneObject Title2, SceneObject Title4, Button Quest2, Button Quest4);

    private static TopParts TopBar(Transform canvas)
    {
        var bar = SceneKit.Image("TopBar", canvas, null, MenuKit.Top, new Vector2(1080, TopBarHeight), new Vector2(0, -TopBarHeight / 2), BarColor);
        Trim(bar.Transform, -TopBarHeight / 2);

        var back = SceneKit.Button("ButtonBack", bar.Transform, "", MenuKit.Centre, new Vector2(130, 130), new Vector2(-440, 0), "ui/button_round", Palette.Letters[0]);
        MenuKit.Pressable(back);
        var arrow = SceneKit.Image("Arrow", back.Transform, "ui/arrow", MenuKit.Centre, new Vector2(70, 70), new Vector2(-3, 0));
        arrow.RaycastTarget = false;
        arrow.Transform.LocalRotationZ = 90f;
        back.SceneObject.AddComponent<UI_Generic_Screen_BackButton>();

        var title2 = Title(bar.Transform, "Title2", "loctxt_map_title_2cards");
        var title4 = Title(bar.Transform, "Title4", "loctxt_map_title_4cards");
        var quest4 = QuestButton(bar.Transform, "Button4CardQuest", "map/icon_cards4", "loctxt_map_play_4cards");
        var quest2 = QuestButton(bar.Transform, "Button2CardQuest", "map/icon_cards2", "loctxt_map_play_2cards");
        return new TopParts(bar, back.SceneObject, title2, title4, quest2, quest4);
    }

    private static SceneObject Title(Transform bar, string name, string key)
    {
        var o = SceneKit.Rect(name, bar, MenuKit.Centre, new Vector2(600, 140), new Vector2(-10, 0)).SceneObject;
        ShadowedLabel(o.Transform, "Text", key, new Vector2(600, 140), 64);
        return o;
    }

    private static Button QuestButton(Transform bar, string name, string icon, string key)
    {
        var button = SceneKit.Button(name, bar, "", MenuKit.Centre, new Vector2(190, 170), new Vector2(430, 0), "ui/button", Palette.Letters[3]);
        var img = SceneKit.Image("Icon", button.Transform, icon, MenuKit.Centre, new Vector2(100, 100), new Vector2(0, 22));
        img.RaycastTarget = false;
        ShadowedLabel(button.Transform, "Caption", key, new Vector2(176, 50), 32, new Vector2(0, -52));
        return MenuKit.Pressable(button);
    }

    internal sealed record BottomParts(Image Bar, Button Lands, Image Bingos, Button Gallery, Button Daubers);

    private static BottomParts BottomBar(Transform canvas)
    {
        var bar = SceneKit.Image("BottomBar", canvas, null, MenuKit.Bottom, new Vector2(1080, BottomBarHeight), new Vector2(0, BottomBarHeight / 2), BarColor);
        Trim(bar.Transform, BottomBarHeight / 2);
        var lands = BarButton(bar.Transform, "ButtonLandSelection", "map/icon_lands", "loctxt_map_lands", -390, Palette.Letters[4], 270);
        var bingos = BingosCounter(bar.Transform, new Vector2(-150, 0));
        var gallery = BarButton(bar.Transform, "ButtonGallery", "map/icon_gallery", "loctxt_map_gallery", 100, Palette.Letters[0], 270);
        gallery.SceneObject.AddComponent<ButtonGallery>(g => g.button = gallery);
        var daubers = BarButton(bar.Transform, "ButtonDaubers", "map/icon_daubers", "loctxt_map_daubers", 385, Palette.Letters[1], 270);
        return new BottomParts(bar, lands, bingos, gallery, daubers);
    }

    private static Button BarButton(Transform bar, string name, string icon, string key, float x, Color color, float width = 320)
    {
        var button = SceneKit.Button(name, bar, "", MenuKit.Centre, new Vector2(width, 130), new Vector2(x, 0), "ui/button", color);
        var img = SceneKit.Image("Icon", button.Transform, icon, MenuKit.Centre, new Vector2(96, 96), new Vector2(60 - width / 2, 0));
        img.RaycastTarget = false;
        ShadowedLabel(button.Transform, "Caption", key, new Vector2(width - 130, 100), 40, new Vector2(46, 0), TextAnchor.MiddleLeft);
        button.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>(); // some are hidden as the map opens
        return MenuKit.Pressable(button);
    }

    /// <summary>The current quest's bingos: the line icon over a count kept up to date.</summary>
    private static Image BingosCounter(Transform bar, Vector2 pos)
    {
        var box = MenuKit.Quiet(SceneKit.Image("BingosAmount", bar, "map/label_pill", MenuKit.Centre, new Vector2(190, 110), pos));
        MenuKit.Quiet(SceneKit.Image("Icon", box.Transform, "icons/line", MenuKit.Centre, new Vector2(72, 72), new Vector2(-48, 0)));
        var amount = ShadowedLabel(box.Transform, "Amount", "0", new Vector2(100, 80), 52, new Vector2(36, 0));
        box.SceneObject.AddComponent<UI_BingosAmount>(b => b.amountText = amount);
        return box;
    }

    /// <summary>The thin gold line where a bar meets the map.</summary>
    private static void Trim(Transform bar, float edgeY)
    {
        var line = SceneKit.Image("Trim", bar, null, MenuKit.Centre, new Vector2(1080, 6), new Vector2(0, -edgeY), Palette.Gold);
        line.RaycastTarget = false;
    }

    /// <summary>A bold white text with a dark copy under it, best fitted to its rect; returns the white one.</summary>
    private static Text ShadowedLabel(Transform parent, string name, string key, Vector2 size, float fontSize, Vector2 pos = default,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var bold = Resources.LoadFont("fonts/Bold");
        var shadow = SceneKit.Label(name + "Shadow", parent, key, MenuKit.Centre, size, pos + new Vector2(3, -4), fontSize, TextShadow);
        var text = SceneKit.Label(name, parent, key, MenuKit.Centre, size, pos, fontSize, Color.White);
        foreach (var t in new[] { shadow, text })
        {
            t.Font = bold;
            t.BestFit = true;
            t.MinSize = fontSize * 0.5f;
            t.MaxSize = fontSize;
            t.Alignment = align;
            // One line, shrunk to fit: a long language must not break a word in two.
            t.Wrap = false;
        }
        return text;
    }

    /// <summary>The new-levels announcement, resting above the screen with its banner switched off until it has news.</summary>
    private static UI_NewLevelUnlockedOverlay NewLevelsOverlay(Transform canvas)
    {
        var o = SceneKit.Rect("NewLevelUnlockedOverlay", canvas, MenuKit.Centre, new Vector2(1080, 400), new Vector2(0, 2400)).SceneObject;
        var banner = SceneKit.Image("Banner", o.Transform, "ui/panel", MenuKit.Centre, new Vector2(880, 300), Vector2.Zero, Palette.Gold);
        banner.RaycastTarget = false;
        var group = banner.SceneObject.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        Sparkle(banner.Transform, new Vector2(-380, 110));
        Sparkle(banner.Transform, new Vector2(385, -105));
        var label = SceneKit.Label("Message", banner.Transform, "loctxt_new_levels_unlocked", MenuKit.Centre, new Vector2(780, 220), Vector2.Zero, 72, Palette.Navy);
        label.Font = Resources.LoadFont("fonts/Bold");
        label.BestFit = true;
        label.MinSize = 36;
        label.MaxSize = 72;
        var sound = Sound(o.Transform, "UnlockedSound", "audio/sfx/reward");
        banner.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        banner.SceneObject.SetActive(false);
        return o.AddComponent<UI_NewLevelUnlockedOverlay>(n =>
        {
            n.animatedPart = banner.Transform;
            n.animatedGroup = group;
            n.unlockedSound = sound;
        });
    }

    private static void Sparkle(Transform parent, Vector2 pos)
    {
        var s = SceneKit.Image("Sparkle", parent, "fx/sparkle", MenuKit.Centre, new Vector2(90, 90), pos);
        s.RaycastTarget = false;
    }

    private static UI_QuestCompletePopup QuestCompletePopup(Transform canvas)
    {
        var o = SceneKit.Rect("QuestCompletePopup", canvas, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero).SceneObject;
        var inner = SceneKit.Image("Inner", o.Transform, "ui/panel", MenuKit.Centre, new Vector2(900, 560), Vector2.Zero, Palette.PanelTint);
        inner.RaycastTarget = false;
        var group = inner.SceneObject.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        var glow = SceneKit.Image("Glow", inner.Transform, "fx/glow", MenuKit.Centre, new Vector2(420, 420), new Vector2(0, 250), Palette.Gold);
        glow.RaycastTarget = false;
        var chest = SceneKit.Image("Chest", inner.Transform, "map/prize_chest", MenuKit.Centre, new Vector2(190, 190), new Vector2(0, 250));
        chest.RaycastTarget = false;
        var title = SceneKit.Label("Title", inner.Transform, "loctxt_quest_complete_title", MenuKit.Centre, new Vector2(800, 120), new Vector2(0, 60), 76, Palette.Navy);
        title.Font = Resources.LoadFont("fonts/Bold");
        title.BestFit = true;
        title.MinSize = 40;
        title.MaxSize = 76;
        var message = SceneKit.Label("Message", inner.Transform, "loctxt_quest_complete_message", MenuKit.Centre, new Vector2(780, 200), new Vector2(0, -140), 44, Palette.Navy);
        message.BestFit = true;
        message.MinSize = 26;
        message.MaxSize = 44;
        inner.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        inner.SceneObject.SetActive(false);
        var sound = Sound(o.Transform, "QuestCompleteSound", "audio/sfx/level_won");
        return o.AddComponent<UI_QuestCompletePopup>(q =>
        {
            q.innerGO = inner.SceneObject;
            q.innerGroup = group;
            q.popupSound = sound;
            q.timeToWaitBeforePopup = 1.5f;
            q.timeToWaitWhenPoppedUp = 4f;
        });
    }

    private static Presentation.AudioPlayer Sound(Transform parent, string name, string clip) =>
        SceneKit.SoundPlayer(parent, name, GameVars.Mixer?.FindGroup("SFX"), clip);
}
