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
/// The powerup screen: the tent backdrop, a heading, the player's coins, three slots, the help panel with every
/// powerup's chance, room for the lucky charm, and the play button.
/// </summary>
public static class PowerupsSceneBuilder
{
    public const int NumSlots = 3;
    private const float SlotY = 270f, SlotStep = 340f;

    /// <summary>The least size of the slots on the screen at a larger menu size, against their size as built.</summary>
    private const float MinSlotSize = 0.95f;
    private static readonly Color HelpTint = Color.FromHex("#fff8ecf2");

    [SceneBuilder(SceneNames.Powerups)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.Powerups);
        var page = root.AddComponent<UI_Powerups>();

        var backdrop = MenuKit.Quiet(SceneKit.Image("Backdrop", canvas, "powerups_screen/screen_bg", MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero));
        backdrop.RectTransform.Stretch();

        var heading = MenuKit.Heading(canvas, "loctxt_powerups_title", -250f, 720f);
        var cash = CashBox(canvas);

        var sfx = GameVars.Mixer?.FindGroup("SFX");
        var sounds = root.AddComponent<AudioPlayerGroup>();
        for (int i = 1; i <= NumSlots; i++) sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "Spin" + i, sfx, "audio/sfx/wheel_tick"));
        page.audioGroup = sounds;

        for (int i = 0; i < NumSlots; i++)
            page.powerupIcons.Add(PowerupSlotBuilder.Build("Slot" + (i + 1), canvas, MenuKit.Centre, new Vector2((i - 1) * SlotStep, SlotY)));
        foreach (var slot in page.powerupIcons) NotEnoughCashPress(slot, page);

        var help = HelpBox(canvas, page);
        var charm = LuckyCharmBuilder.Build(canvas, new Vector2(0, -615));

        page.buttonPlay = SceneKit.Button("ButtonPlay", canvas, "loctxt_play", MenuKit.Bottom,
            new Vector2(520, 160), new Vector2(0, 170), color: Palette.Letters[3], fontSize: 72);
        page.buttonPlay.SceneObject.AddComponent<ButtonAnimator>();
        var back = MenuKit.ScreenBackButton(canvas, page);
        MenuKit.Loader();
        MenuKit.Reflow(canvas, (r, units, scale) => Reflow(r, units, scale, page, back, cash, heading, help, charm));
    }

    /// <summary>
    /// At a larger menu size the page is stacked within the screen: the corner buttons and the heading closer to the
    /// top, the play button, the lucky charm and the chances (in shorter rows) up from the bottom, each at the
    /// screen's width, and the three slots, drawn smaller as one, in the height left between.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, float menuScale, UI_Powerups page, Button back, UI_CashBox cash, Text heading, Image help, UI_LuckyCharm charm)
    {
        const float margin = 16f, gap = 8f;
        float width = units.X - 2 * margin, half = units.Y / 2f;
        r.Move(back, new Vector2(85, -85));
        r.Move(cash, new Vector2(-165, -85));
        var pill = heading.Transform.Parent!.SceneObject.GetComponent<Image>()!;
        float pillWidth = MathF.Min(720f, width);
        r.Resize(pill, new Vector2(pillWidth, 90), new Vector2(0, -205));
        r.Resize(heading, new Vector2(pillWidth - 60, 76));
        float top = 250f + gap;

        const float playHeight = 130f;
        r.Resize(page.buttonPlay!, new Vector2(520, playHeight), new Vector2(0, margin + playHeight / 2f));
        r.Resize((RectTransform)page.buttonPlay!.Transform.Find("Label")!, new Vector2(500, playHeight));
        float bottom = margin + playHeight + gap;
        float charmHeight = LuckyCharmBuilder.Reflow(r, charm, width);
        r.Move(charm, new Vector2(0, bottom + charmHeight / 2f - half));
        bottom += charmHeight + gap;
        float helpHeight = HelpBoxReflow(r, help, page, width);
        r.Move(help, new Vector2(0, bottom + helpHeight / 2f - half));
        bottom += helpHeight + gap;

        // The slots take the height left, but no less than their size on the screen as built: where that does not fit,
        // the page is drawn at a smaller size instead.
        float room = units.Y - top - bottom;
        float scale = MathF.Min(room / PowerupSlotBuilder.Size.Y, width / (SlotStep * (NumSlots - 1) + PowerupSlotBuilder.Size.X));
        scale = Math.Clamp(scale, MinSlotSize / menuScale, 1f);
        for (int i = 0; i < page.powerupIcons.Count; i++)
        {
            var slot = r.Rect(page.powerupIcons[i]);
            slot.AnchoredPosition = new Vector2((i - 1) * SlotStep * scale, half - top - room / 2f);
            slot.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>The chances at a width narrower than built, in rows as tall as two lines of a name; returns the height.</summary>
    private static float HelpBoxReflow(UI_PageReflow r, Image help, UI_Powerups page, float width)
    {
        const float rowHeight = 76f, titleHeight = 52f, pad = 10f;
        int rows = (page.helpBoxItems.Count + 1) / 2;
        float height = pad + titleHeight + rows * rowHeight + pad;
        r.Resize(help, new Vector2(width, height));
        r.Resize((RectTransform)help.Transform.Find("Title")!, new Vector2(width - 40f, titleHeight), new Vector2(0, -pad - titleHeight / 2f));
        float column = (width - 30f) / 2f;
        foreach (var item in page.helpBoxItems)
        {
            int i = item.index;
            float y = height / 2f - pad - titleHeight - rowHeight * (i / 2 + 0.5f);
            r.Resize(item, new Vector2(column, rowHeight), new Vector2((i % 2 - 0.5f) * (column + 10f), y));
            r.Resize(item.iconImage!, new Vector2(72, 72), new Vector2(-column / 2f + 42f, 0));
            r.Resize(item.nameText!, new Vector2(column - 84f - 100f, rowHeight - 4f), new Vector2(-column / 2f + 84f + (column - 184f) / 2f, 0));
            r.Resize(item.freqText!, new Vector2(84, 60), new Vector2(column / 2f - 54f, 0));
        }
        return height;
    }

    /// <summary>The coins in the top right corner, with the plus that opens the coin offers.</summary>
    private static UI_CashBox CashBox(Transform canvas) => CashBoxBuilder.Build(canvas, MenuKit.TopRight, new Vector2(-170, -100));

    /// <summary>
    /// Over each slot, a press that stands only while the slot cannot be paid for (inside its struck-coin mark, which
    /// the slot shows then): it asks whether the player wants more coins.
    /// </summary>
    private static void NotEnoughCashPress(PowerupSelected slot, UI_Powerups page)
    {
        var mark = slot.notEnoughCashGO!.Transform;
        var press = SceneKit.Image("NotEnoughCashPress", mark, null, MenuKit.Centre, PowerupSlotBuilder.Size, -mark.SceneObject.RectTransform!.AnchoredPosition, Color.Clear);
        page.notEnoughCashButtons.Add(press.SceneObject.AddComponent<Button>(b => b.TargetGraphic = press));
    }

    /// <summary>Three columns of two entries, one per powerup of the database.</summary>
    private static Image HelpBox(Transform canvas, UI_Powerups page)
    {
        var panel = MenuKit.Quiet(SceneKit.Image("HelpBox", canvas, "ui/panel", MenuKit.Centre, new Vector2(960, 450), new Vector2(0, -300), HelpTint));
        MenuKit.BoldLabel("Title", panel.Transform, "loctxt_powerup_chances", MenuKit.Top,
            new Vector2(880, 70), new Vector2(0, -50), 44, Palette.Navy);
        int count = GlobalDatabase.GetAsset().powerupDatabase.items.Length;
        for (int i = 0; i < count; i++)
        {
            var pos = new Vector2(-228 + 456 * (i % 2), 75 - 105 * (i / 2));
            var entry = SceneKit.Rect("HelpItem" + (i + 1), panel.Transform, MenuKit.Centre, new Vector2(440, 104), pos);
            var icon = MenuKit.Quiet(SceneKit.Image("Icon", entry, null, MenuKit.Centre, new Vector2(96, 96), new Vector2(-166, 0)));
            icon.PreserveAspect = true;
            var name = MenuKit.BoldLabel("Name", entry, "", MenuKit.Centre, new Vector2(244, 80), new Vector2(6, 0), 32, Palette.Navy);
            name.MinSize = 18;
            name.Wrap = true; // two lines of a long name read better than one shrunk to fit
            name.Alignment = TextAnchor.MiddleLeft;
            var freq = MenuKit.BoldLabel("Chance", entry, "", MenuKit.Centre, new Vector2(84, 60), new Vector2(182, 0), 36, Palette.Letters[1]);
            page.helpBoxItems.Add(entry.SceneObject.AddComponent<UI_Powerup_HelpBoxItem>(h =>
            {
                h.index = i;
                h.iconImage = icon;
                h.nameText = name;
                h.freqText = freq;
            }));
        }
        return panel;
    }
}
