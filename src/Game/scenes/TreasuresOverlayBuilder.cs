using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The treasure chests' overlay, built into every scene that opens it (the level over screen and the map): a dimmed
/// page with a heading, two rows of three chests, the keys left and the close button, over the page that holds it.
/// </summary>
public static class TreasuresOverlayBuilder
{
    public const string RootName = "TreasuresOverlay";
    public static readonly Vector2 ChestSize = new(300, 300);

    /// <summary>Reward icons by kind: none, treasure, coins, puzzle pieces.</summary>
    private static readonly string?[] RewardIcons = { null, "treasures/treasure_gem", "icons/coin", "icons/puzzle_piece" };

    private static readonly AnimationCurve PopCurve = new(new Keyframe(0, 0.6f), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));

    public static UI_TreasuresOverlay Build()
    {
        var (root, canvas) = MenuKit.PageRoot(RootName, MenuKit.OverlayOrder);
        // The dim takes the presses meant for the page beneath.
        SceneKit.Image("Dim", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0.04f, 0.06f, 0.12f, 0.82f)).RectTransform.Stretch();

        var panel = MenuKit.Quiet(SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(1000, 1300), new Vector2(0, 40), Palette.PanelTint));
        panel.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingScale = true;
            a.scaleIsAdditive = false;
            a.scaleCurve = PopCurve;
            a.scaleTimeOptions = new AnimatorTimeOptions { totalTime = 0.3f };
        });
        var p = panel.Transform;
        MenuKit.BoldLabel("Title", p, LocalizationDatabase.TranslateString("loctxt_treasure_title"), MenuKit.Centre, new Vector2(860, 110), new Vector2(0, 545), 76, Palette.Navy);
        MenuKit.FitLabel("Hint", p, LocalizationDatabase.TranslateString("loctxt_treasure_hint"), MenuKit.Centre, new Vector2(860, 90), new Vector2(0, 455), 42, Palette.Navy);

        var sounds = root.AddComponent<AudioPlayerGroup>();
        var sfx = GameVars.Mixer?.FindGroup("SFX");
        for (int i = 1; i <= UI_TreasuresOverlay.NumChests; i++)
            sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "OpenChest" + i, sfx, "audio/sfx/open_chest_" + i));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "CollectTreasure", sfx, "audio/sfx/collect_treasure"));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "CollectJigsaw", sfx, "audio/sfx/puzzle"));
        sounds.audioPlayers.Add(SceneKit.SoundPlayer(root.Transform, "CollectCoin", sfx, "audio/sfx/coin"));

        var chests = new List<UI_Treasures_ChestItem>();
        for (int i = 0; i < UI_TreasuresOverlay.NumChests; i++)
            chests.Add(Chest(p, i, new Vector2(-310 + 310 * (i % 3), 230 - 360 * (i / 3))));

        var keysPill = MenuKit.Quiet(SceneKit.Image("KeysPill", p, "map/label_pill", MenuKit.Centre, new Vector2(560, 100), new Vector2(0, -390)));
        MenuKit.Quiet(SceneKit.Image("KeyIcon", keysPill.Transform, "icons/key", MenuKit.Centre, new Vector2(80, 80), new Vector2(-220, 0))).PreserveAspect = true;
        var keysLeft = MenuKit.BoldLabel("KeysLeft", keysPill.Transform, "", MenuKit.Centre, new Vector2(400, 80), new Vector2(30, 0), 46, Color.White);

        var close = MenuKit.TextButton("ButtonCloseTreasures", p, "loctxt_continue", new Vector2(0, -540), Palette.Letters[3]);

        return root.AddComponent<UI_TreasuresOverlay>(o =>
        {
            o.audioGroup = sounds;
            o.chestItems = chests;
            o.keysLeftText = keysLeft;
            o.closeButton = close;
        });
    }

    /// <summary>Height share of the chest picture below the mouth of the box, where the lid is hinged.</summary>
    private const float LidPivot = 0.419f;

    private static readonly AnimationCurve LidCurve = new(new Keyframe(0, 0.1f), new Keyframe(0.7f, 1.12f), new Keyframe(1, 1));

    private static Image Lid(Transform look)
    {
        var lid = MenuKit.Quiet(SceneKit.Image("Lid", look, "treasures/chest_lid", MenuKit.Centre, ChestSize, Vector2.Zero));
        var rt = lid.RectTransform;
        rt.Pivot = new Vector2(0.5f, LidPivot);
        // Moving the pivot moves the picture: put it back in the same frame as the box.
        rt.AnchoredPosition = new Vector2(0, (LidPivot - 0.5f) * ChestSize.Y);
        return lid;
    }

    private static UI_Treasures_ChestItem Chest(Transform parent, int index, Vector2 pos)
    {
        var button = SceneKit.Button("Chest" + (index + 1), parent, "", MenuKit.Centre, ChestSize, pos, "treasures/chest_shadow");
        var t = button.Transform;
        var closed = MenuKit.Quiet(SceneKit.Image("Closed", t, "treasures/chest_closed", MenuKit.Centre, ChestSize, Vector2.Zero));
        var empty = SceneKit.Rect("OpenEmpty", t, MenuKit.Centre, ChestSize, Vector2.Zero);
        Lid(empty);
        MenuKit.Quiet(SceneKit.Image("Box", empty, "treasures/chest_body_open", MenuKit.Centre, ChestSize, Vector2.Zero));
        var full = SceneKit.Rect("OpenHasTreasure", t, MenuKit.Centre, ChestSize, Vector2.Zero);
        var lid = Lid(full);
        MenuKit.Quiet(SceneKit.Image("Glow", full, "treasures/chest_glow", MenuKit.Centre, ChestSize, Vector2.Zero));
        MenuKit.Quiet(SceneKit.Image("Box", full, "treasures/chest_body_open", MenuKit.Centre, ChestSize, Vector2.Zero));
        var icon = MenuKit.Quiet(SceneKit.Image("Icon", full, null, MenuKit.Centre, new Vector2(120, 120), new Vector2(0, 70)));
        icon.PreserveAspect = true;
        var amountPill = MenuKit.Quiet(SceneKit.Image("AmountPill", full, "map/label_pill", MenuKit.Centre, new Vector2(220, 66), new Vector2(0, -170)));
        var amount = MenuKit.BoldLabel("Amount", amountPill.Transform, "", MenuKit.Centre, new Vector2(196, 58), Vector2.Zero, 42, Palette.Gold);
        // The lid swings up from the mouth of the box, past open and back.
        var anim = lid.SceneObject.AddComponent<UI_Animator>(a =>
        {
            a.usingScale = true;
            a.scaleIsAdditive = false;
            a.scaleSeparateAxes = true;
            a.scaleCurve = AnimationCurve.Linear(0, 1, 1, 1);
            a.scaleCurve2 = LidCurve;
            a.scaleTimeOptions = new AnimatorTimeOptions { totalTime = 0.35f };
        });
        empty.SceneObject.SetActive(false);
        full.SceneObject.SetActive(false);
        return button.SceneObject.AddComponent<UI_Treasures_ChestItem>(c =>
        {
            c.openButton = button;
            c.closedGO = closed.SceneObject;
            c.openEmptyGO = empty.SceneObject;
            c.openHasTreasureGO = full.SceneObject;
            c.openAnim = anim;
            c.treasureIconImage = icon;
            c.treasureAmountText = amount;
            c.rewardSprites = Array.ConvertAll(RewardIcons, n => n == null ? null : Resources.LoadSprite("sprites/" + n));
        });
    }
}
