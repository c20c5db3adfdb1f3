using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Screens;

namespace BingoTrails.Scenes;

/// <summary>
/// One level button of the map, 160 units across: the newest level's glow behind, the open badge (the top part) or the
/// completed one, the locked badge over them, a bold white number with a dark shadow, the new-dauber badge at a top
/// corner, the prize chest at the top right and the unlock label above (the trail climbs, so a label there covers
/// a later, locked level rather than the newest open one).
/// </summary>
public static class LevelButtonBuilder
{
    public const float Size = 160f;

    /// <summary>The trail's stops lie about 150 apart: a little smaller, neighbouring badges do not overlap.</summary>
    public const float Scale = 0.88f;

    private static readonly Color NumberShadow = new(0.05f, 0.08f, 0.18f, 0.85f);

    public static UI_LevelSelectButton Build(Transform parent, int levelIndex, Vector2 position, bool dauberOnRight)
    {
        var c = MenuKit.Centre;
        var bold = Resources.LoadFont("fonts/Bold");
        var root = SceneKit.Rect("Level" + (levelIndex + 1), parent, c, new Vector2(Size), position).SceneObject;
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1f);

        var glow = Decoration("Glow", root.Transform, "map/level_glow", 240f, Vector2.Zero);
        GlowColourBuilder.Build(glow.GetComponent<Image>()!);
        // The press area: a clear disc under every state, so no badge's own picture has to take the presses.
        var hit = SceneKit.Image("HitArea", root.Transform, null, c, new Vector2(Size), Vector2.Zero, new Color(1f, 1f, 1f, 0f));
        var completed = Decoration("Completed", root.Transform, "map/level_completed", Size, Vector2.Zero);
        var top = Decoration("TopPart", root.Transform, "map/level_open", Size, Vector2.Zero);
        var locked = Decoration("Locked", root.Transform, "map/level_locked", Size, Vector2.Zero);
        Decoration("LockIcon", locked.Transform, "map/lock", 62f, new Vector2(50, -50));

        var shadow = SceneKit.Label("NumberShadow", root.Transform, "", c, new Vector2(Size), new Vector2(3, -4), 66, NumberShadow);
        var number = SceneKit.Label("Number", root.Transform, "", c, new Vector2(Size), Vector2.Zero, 66, Color.White);
        shadow.Font = number.Font = bold;

        var dauber = Decoration("Dauber", root.Transform, "map/dauber_badge", 90f, new Vector2(dauberOnRight ? 64 : -64, 52));
        var dauberImage = SceneKit.Image("DauberImage", dauber.Transform, null, c, new Vector2(54), new Vector2(0, 5));
        dauberImage.RaycastTarget = false;
        dauberImage.PreserveAspect = true;

        var prize = Decoration("Prize", root.Transform, "map/prize_chest", 80f, new Vector2(72, 64));

        var pill = SceneKit.Image("UnlockLabel", root.Transform, "map/label_pill", c, new Vector2(300, 78), new Vector2(0, 104));
        pill.RaycastTarget = false;
        var unlock = SceneKit.Label("UnlockText", pill.Transform, "", c, new Vector2(280, 70), Vector2.Zero, 32, Color.White);
        unlock.Font = bold;
        // A long language goes onto a second line rather than shrinking out of sight.
        unlock.BestFit = true;
        unlock.LineSpacing = 0.9f;
        unlock.MinSize = 18;
        unlock.MaxSize = 32;

        var twinkle = TwinkleBuilder.Build(root.Transform, new Vector2(54, -52), 150f).SceneObject;
        twinkle.SetActive(false);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = hit;

        glow.SetActive(false);
        completed.SetActive(false);
        locked.SetActive(false);
        dauber.SetActive(false);
        prize.SetActive(false);
        pill.SceneObject.SetActive(false);

        return root.AddComponent<UI_LevelSelectButton>(b =>
        {
            b.button = button;
            b.lockedGO = locked;
            b.topPartGO = top;
            b.completedGO = completed;
            b.glowGO = glow;
            b.glowFrontGO = twinkle;
            b.numberText = number;
            b.numberShadowText = shadow;
            b.dauberGO = dauber;
            b.dauberImage = dauberImage;
            b.completedPrizeGO = prize;
            b.numToUnlockGO = pill.SceneObject;
            b.unlockText = unlock;
        });
    }

    private static SceneObject Decoration(string name, Transform parent, string sprite, float size, Vector2 pos)
    {
        var img = SceneKit.Image(name, parent, sprite, MenuKit.Centre, new Vector2(size), pos);
        img.RaycastTarget = false;
        return img.SceneObject;
    }
}
