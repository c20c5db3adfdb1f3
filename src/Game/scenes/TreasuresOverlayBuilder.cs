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

        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, chests, keysPill, close));
        return root.AddComponent<UI_TreasuresOverlay>(o =>
        {
            o.audioGroup = sounds;
            o.chestItems = chests;
            o.keysLeftText = keysLeft;
            o.closeButton = close;
        });
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen, with room for its pop past full size: the heading and
    /// the hint on more lines, the chests drawn smaller to keep three to a row, the keys and the close button below.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, List<UI_Treasures_ChestItem> chests, Image keysPill, Button close)
    {
        const float pop = 1.15f, margin = 20f, gap = 10f;
        // What the panel holds, measured from its middle, stays on the screen at the height of the pop.
        float halfWidth = (units.X / 2f - margin) / pop, halfHeight = (units.Y / 2f - margin) / pop;
        r.Resize(panel, new Vector2(MathF.Min(1000f, 2 * halfWidth + 40f), MathF.Min(1300f, 2 * halfHeight + 20f)), Vector2.Zero);
        var p = panel.Transform;
        float width = 2 * halfWidth - 40f, top = halfHeight - gap;
        var title = r.Text(p.Find("Title")!.SceneObject.GetComponent<Text>()!);
        title.Wrap = true;
        r.Resize(title, new Vector2(width, 140), new Vector2(0, top - 70));
        top -= 140 + gap;
        r.Resize((RectTransform)p.Find("Hint")!, new Vector2(width, 130), new Vector2(0, top - 65));
        top -= 130 + gap;

        // Three chests to a row across the panel; an opened chest's amount hangs below its box.
        const float below = 203f;
        float scale = MathF.Min(1f, 2 * halfWidth / (2 * 310f + ChestSize.X));
        float rowStep = (ChestSize.Y / 2f + below + gap) * scale;
        for (int i = 0; i < chests.Count; i++)
        {
            var chest = r.Rect(chests[i]);
            chest.AnchoredPosition = new Vector2((i % 3 - 1) * 310f * scale, top - ChestSize.Y / 2f * scale - rowStep * (i / 3));
            chest.LocalScale = new Vector3(scale, scale, 1);
        }
        top -= ChestSize.Y / 2f * scale + rowStep * ((chests.Count - 1) / 3) + below * scale + gap;
        r.Move(keysPill, new Vector2(0, top - 50));
        r.Move(close, new Vector2(0, top - 100 - gap - 70));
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
