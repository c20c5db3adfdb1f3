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
    private static readonly Color HelpTint = Color.FromHex("#fff8ecf2");

    [SceneBuilder(SceneNames.Powerups)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.Powerups);
        var page = root.AddComponent<UI_Powerups>();

        var backdrop = MenuKit.Quiet(SceneKit.Image("Backdrop", canvas, "powerups_screen/screen_bg", MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero));
        backdrop.RectTransform.Stretch();

        MenuKit.Heading(canvas, "loctxt_powerups_title", -250f, 720f);
        CashBox(canvas);

        var sfx = GameVars.Mixer?.FindGroup("SFX");
        var sounds = root.AddComponent<AudioPlayerGroup>();
        for (int i = 1; i <= NumSlots; i++) sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "Spin" + i, sfx, "audio/sfx/wheel_tick"));
        page.audioGroup = sounds;

        for (int i = 0; i < NumSlots; i++)
            page.powerupIcons.Add(PowerupSlotBuilder.Build("Slot" + (i + 1), canvas, MenuKit.Centre, new Vector2((i - 1) * SlotStep, SlotY)));
        foreach (var slot in page.powerupIcons) NotEnoughCashPress(slot, page);

        HelpBox(canvas, page);
        LuckyCharmBuilder.Build(canvas, new Vector2(0, -615));

        page.buttonPlay = SceneKit.Button("ButtonPlay", canvas, "loctxt_play", MenuKit.Bottom,
            new Vector2(520, 160), new Vector2(0, 170), color: Palette.Letters[3], fontSize: 72);
        page.buttonPlay.SceneObject.AddComponent<ButtonAnimator>();
        MenuKit.ScreenBackButton(canvas, page);
        MenuKit.Loader();
    }

    /// <summary>The coins in the top right corner, with the plus that opens the coin offers.</summary>
    private static void CashBox(Transform canvas) => CashBoxBuilder.Build(canvas, MenuKit.TopRight, new Vector2(-170, -100));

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
    private static void HelpBox(Transform canvas, UI_Powerups page)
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
    }
}
