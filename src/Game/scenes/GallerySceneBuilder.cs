/*
 * Builds the gallery's object tree in code and hands its pieces to the page component through the
 * page's fields. Build creates the picture with its effects first, then the notice, the two bars
 * and the buttons, so that the bars lie over the picture. TopBar and BottomBar fill the page's
 * selection groups item by item, and the order of adding decides each item's index. Positions and
 * sizes come from GalleryLayout. GalleryReflow later finds many of these objects by name, such as
 * "Pictures", "Selected" or "Name/Text", so a renamed object must be renamed there too.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Screens;
using BingoTrails.UI;
using static BingoTrails.Scenes.GalleryLayout;

namespace BingoTrails.Scenes;

/// <summary>
/// The gallery: the chosen picture fills the screen; over it a top bar (heading, the four quest tabs) and a bottom bar
/// (two rows of ten thumbnails, the looks button with its panel, the button that hides the bars); a notice while the
/// quest has no finished picture; the back button.
/// </summary>
public static class GallerySceneBuilder
{
    private static readonly Color BarColor = Color.FromHex("#1b2a4ad9");
    /// <summary>
    /// Runs parallel to EffectSwatches: EffectsPanel uses one index for both, so a look added or
    /// moved here must be added or moved there as well.
    /// </summary>
    private static readonly string[] EffectKeys = { "loctxt_effect_none", "loctxt_effect_sepia", "loctxt_effect_greyscale", "loctxt_effect_glow", "loctxt_effect_posterise" };
    private static readonly string[] EffectSwatches = { "gallery/look_none", "gallery/look_sepia", "gallery/look_greyscale", "gallery/look_glow", "gallery/look_posterise" };

    [SceneBuilder(UI_Gallery.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(UI_Gallery.SceneName);
        var page = root.AddComponent<UI_Gallery>();

        var picture = SceneKit.Image("MainImage", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero);
        picture.RectTransform.Stretch();
        page.mainImage = picture;
        page.pictureButton = picture.SceneObject.AddComponent<Button>(b => b.TargetGraphic = picture);
        page.effectNames = EffectKeys;
        // One component fewer than there are keys, because the first look leaves the picture as it
        // is. The order follows EffectKeys from its second entry: sepia is key 1 but component 0.
        page.effectComponents = new UI_ImageEffect[]
        {
            picture.SceneObject.AddComponent<SepiaEffect>(e => e.image = picture),
            picture.SceneObject.AddComponent<GreyscaleEffect>(e => e.image = picture),
            picture.SceneObject.AddComponent<GlowEffect>(e => e.image = picture),
            picture.SceneObject.AddComponent<PosteriseEffect>(e => e.image = picture),
        };
        // The picture starts in its plain look.
        foreach (var e in page.effectComponents) e.Enabled = false;

        page.noPicturesBoxGO = NoPicturesBox(canvas);
        var top = TopBar(canvas, page);
        var bottom = BottomBar(canvas, page);
        // Top first, bottom second: GalleryReflow.Layout takes the bars by these indexes, and
        // barHiddenOffsets below lists its distances in the same order.
        page.barGOs = new[] { top, bottom };
        // The bottom bar carries the looks panel above it, so it goes that much further.
        page.barHiddenOffsets = new[] { new Vector2(0, TopBarHeight + 20), new Vector2(0, -(BottomBarHeight + EffectSize.Y + 90)) };

        // Hangs on the canvas rather than on a bar, so it stays in its corner when the bars slide
        // away. Its counterpart, the hide button, sits on the bottom bar and leaves with it.
        var show = MenuKit.IconButton("ButtonShowBars", canvas, "gallery/icon_show", new Vector2(1, 0), 130, new Vector2(-90, 90), Palette.Letters[0]);
        page.buttonShowHideWhenDown = show;
        MenuKit.ScreenBackButton(canvas, page);
        // Registered once the page's fields are filled, since the layout reads the bars, the looks
        // button and panel, the notice and both selection groups from the page.
        MenuKit.Reflow(canvas, (r, units, _) => GalleryReflow.Layout(r, units, page));
        MenuKit.Loader();
    }

    private static SceneObject NoPicturesBox(Transform canvas)
    {
        // Halfway between the bars: the bottom one is taller by 560 - 330 = 230, so the middle of
        // the free space lies 115 above the screen's centre.
        float middle = (BottomBarHeight - TopBarHeight) / 2;
        var box = SceneKit.Image("NoPicturesBox", canvas, "ui/panel", MenuKit.Centre, new Vector2(860, 440), new Vector2(0, middle), Palette.PanelTint);
        // The notice takes no pointer hits, although it lies over the picture, which is itself a
        // button.
        box.RaycastTarget = false;
        MenuKit.Quiet(SceneKit.Image("Icon", box.Transform, "map/icon_gallery", MenuKit.Centre, new Vector2(150, 150), new Vector2(0, 100)));
        MenuKit.Quiet(SceneKit.Image("Lock", box.Transform, "map/lock", MenuKit.Centre, new Vector2(72, 72), new Vector2(60, 50)));
        var text = MenuKit.FitLabel("Message", box.Transform, LocalizationDatabase.TranslateString("loctxt_gallery_no_pictures"), MenuKit.Centre,
            new Vector2(760, 190), new Vector2(0, -90), 48, Palette.Navy, bold: true);
        text.Wrap = true;
        return box.SceneObject;
    }

    private static SceneObject TopBar(Transform canvas, UI_Gallery page)
    {
        var bar = SceneKit.Image("TopBar", canvas, null, MenuKit.Top, new Vector2(1080, TopBarHeight), new Vector2(0, -TopBarHeight / 2), BarColor);
        MenuKit.Heading(bar.Transform, "loctxt_map_gallery", -100f, 560f);
        page.imageGroupGroup.showSelected = true;
        // Tab centres fall at -390, -130, 130 and 390, symmetrical about the bar's middle; tabs
        // 246 wide leave gaps of 14. Their lower edge is 20 above the bar's.
        for (int i = 0; i < 4; i++)
            page.imageGroupGroup.AddItem(QuestTab(bar.Transform, i, new Vector2(-390 + 260 * i, -TopBarHeight / 2 + 82)));
        return bar.SceneObject;
    }

    /// <summary>A quest slot's tab: its number, the cards of its quest and its land's name.</summary>
    private static UI_Gallery_ImageGroupButton QuestTab(Transform bar, int slot, Vector2 pos)
    {
        // Slots go in pairs, two cards then four, for each land: slots 0 and 1 belong to land 1,
        // slots 2 and 3 to land 2.
        bool four = slot % 2 == 1;
        var button = SceneKit.Button("QuestButton" + (slot + 1), bar, "", MenuKit.Centre, TabSize, pos, "gallery/tab", four ? Palette.Letters[1] : Palette.Letters[0]);
        var t = button.Transform;
        var selected = MenuKit.Quiet(SceneKit.Image("Selected", t, "gallery/tab_selected", MenuKit.Centre, TabSize + new Vector2(16, 16), Vector2.Zero));
        MenuKit.Quiet(SceneKit.Image("Cards", t, four ? "map/icon_cards4" : "map/icon_cards2", MenuKit.Centre, new Vector2(76, 76), new Vector2(-70, 12)));
        var number = MenuKit.BoldLabel("Number", t, "", MenuKit.Centre, new Vector2(80, 76), new Vector2(36, 12), 60, Color.White);
        // Translated here and not left as a key, because the land's number has to be put into the
        // translated pattern.
        string land = string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationDatabase.TranslateString("loctxt_land_default"), slot / 2 + 1);
        MenuKit.BoldLabel("Land", t, land, MenuKit.Centre, new Vector2(TabSize.X - 30, 34), new Vector2(0, -40), 28, Color.White);
        return button.SceneObject.AddComponent<UI_Gallery_ImageGroupButton>(g =>
        {
            g.button = button;
            g.text = number;
            g.selectedGO = selected.SceneObject;
        });
    }

    private static SceneObject BottomBar(Transform canvas, UI_Gallery page)
    {
        var bar = SceneKit.Image("BottomBar", canvas, null, MenuKit.Bottom, new Vector2(1080, BottomBarHeight), new Vector2(0, BottomBarHeight / 2), BarColor);
        var b = bar.Transform;

        // Measures 1000 by 332, with its upper edge 24 below the bar's. That is room for exactly
        // two rows of ten; a twenty-first picture would start a third row outside the strip.
        var strip = SceneKit.Rect("Pictures", b, MenuKit.Top, new Vector2(Columns * ThumbCell.X, 2 * ThumbCell.Y), new Vector2(0, -2 * ThumbCell.Y / 2 - 24));
        strip.SceneObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = ThumbCell;
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = Columns;
        });
        page.imageGroup.showSelected = true;
        for (int i = 0; i < UI_Gallery.NumPictures; i++) page.imageGroup.AddItem(Thumbnail(strip, i));

        var effects = SceneKit.Button("ButtonEffects", b, "", MenuKit.Centre, new Vector2(420, 124), new Vector2(-290, -BottomBarHeight / 2 + 92), "ui/button", Palette.Letters[3]);
        MenuKit.Quiet(SceneKit.Image("Icon", effects.Transform, "gallery/icon_effects", MenuKit.Centre, new Vector2(88, 88), new Vector2(-150, 0)));
        MenuKit.BoldLabel("Caption", effects.Transform, LocalizationDatabase.TranslateString("loctxt_gallery_effects"), MenuKit.Centre,
            new Vector2(280, 90), new Vector2(40, 0), 48, Color.White);
        page.effectsButton = effects;

        // Shares the looks button's height. GalleryReflow reads the height from the looks button
        // and applies it to both, so they should be moved together.
        page.buttonShowHideWhenUp = MenuKit.IconButton("ButtonHideBars", b, "gallery/icon_hide", MenuKit.Centre, 130, new Vector2(430, -BottomBarHeight / 2 + 92), Palette.Letters[0]);
        // A child of the bottom bar, so the panel slides with it.
        page.effectsGO = EffectsPanel(b, page);
        return bar.SceneObject;
    }

    private static UI_Gallery_Selection Thumbnail(Transform strip, int i)
    {
        // The zero position is only a placeholder, as the strip's grid places each thumbnail in
        // the order it was created.
        var frame = SceneKit.Image("Picture" + (i + 1), strip, "gallery/thumb_frame", MenuKit.TopLeft, ThumbSize, Vector2.Zero);
        var button = frame.SceneObject.AddComponent<Button>(x => x.TargetGraphic = frame);
        var t = frame.Transform;
        var raw = SceneKit.Rect("Thumbnail", t, MenuKit.Centre, ThumbSize - new Vector2(12, 12), Vector2.Zero).SceneObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // The thumbnail's window is a little squatter than the picture: its middle shows.
        float visible = (ThumbSize.X - 12) / (ThumbSize.Y - 12) * 16f / 9f;
        raw.UvRect = new Rect(0, (1 - visible) / 2, 1, visible);
        var locked = SceneKit.Image("Locked", t, null, MenuKit.Centre, ThumbSize - new Vector2(12, 12), Vector2.Zero, Color.FromHex("#101a30e0"));
        // Cover and picture both ignore the pointer, which leaves the frame, the button's target
        // graphic, to receive it.
        locked.RaycastTarget = false;
        // Placed inside the cover, so switching lockedGO shows or hides the shade and the lock
        // together.
        MenuKit.Quiet(SceneKit.Image("LockIcon", locked.Transform, "map/lock", MenuKit.Centre, new Vector2(56, 56), new Vector2(0, 8)));
        var selected = MenuKit.Quiet(SceneKit.Image("Selected", t, "gallery/thumb_selected", MenuKit.Centre, ThumbSize + new Vector2(10, 10), Vector2.Zero));
        var number = MenuKit.BoldLabel("Number", t, "", new Vector2(0.5f, 0f), new Vector2(60, 34), new Vector2(0, 22), 28, Color.White);
        return frame.SceneObject.AddComponent<UI_Gallery_Selection>(s =>
        {
            s.button = button;
            s.rawImage = raw;
            s.text = number;
            s.lockedGO = locked.SceneObject;
            s.selectedGO = selected.SceneObject;
        });
    }

    /// <summary>The looks, each a small swatch of a picture in that look over its name.</summary>
    private static SceneObject EffectsPanel(Transform bottomBar, UI_Gallery page)
    {
        // Measured from the bar's centre: 280 + 88 + 30 = 398. The panel is 216 high, so its lower
        // edge is at 290, 10 above the bar's top.
        float y = BottomBarHeight / 2 + EffectSize.Y / 2 + 30;
        var panel = SceneKit.Image("EffectsPanel", bottomBar, "ui/panel", MenuKit.Centre, new Vector2(1060, EffectSize.Y + 40), new Vector2(0, y), Palette.PanelTint);
        page.effectGroup.showSelected = true;
        for (int i = 0; i < EffectKeys.Length; i++)
        {
            // The 2 is the middle index of five looks, giving centres from -408 to 408 in steps of
            // 204. The row is 1012 wide inside a panel of 1060; another number of looks needs a
            // new middle and a new width.
            var pos = new Vector2((i - 2) * (EffectSize.X + 8), 0);
            var button = SceneKit.Button("Effect" + i, panel.Transform, "", MenuKit.Centre, EffectSize, pos, "gallery/tab", Palette.Letters[2]);
            var t = button.Transform;
            var selected = MenuKit.Quiet(SceneKit.Image("Selected", t, "gallery/tab_selected", MenuKit.Centre, EffectSize + new Vector2(14, 14), Vector2.Zero));
            MenuKit.Quiet(SceneKit.Image("Swatch", t, EffectSwatches[i], MenuKit.Centre, new Vector2(104, 104), new Vector2(0, 24)));
            // The label gets a parent of its own, which the item receives as nameGO beside the
            // text itself. GalleryReflow resizes both, so their sizes should stay equal.
            var nameGO = SceneKit.Rect("Name", t, MenuKit.Centre, new Vector2(EffectSize.X - 16, 44), new Vector2(0, -58)).SceneObject;
            var name = MenuKit.BoldLabel("Text", nameGO.Transform, "", MenuKit.Centre, new Vector2(EffectSize.X - 16, 44), Vector2.Zero, 30, Palette.Navy);
            name.MinSize = 16; // "Sanftes Leuchten", "Blanco y negro": long names shrink on one line
            page.effectGroup.AddItem(button.SceneObject.AddComponent<UI_Selectable_Base>(s =>
            {
                s.button = button;
                s.nameGO = nameGO;
                s.nameText = name;
                s.selectedGO = selected.SceneObject;
            }));
        }
        return panel.SceneObject;
    }
}
