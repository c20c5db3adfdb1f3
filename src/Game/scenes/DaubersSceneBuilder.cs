using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;

namespace BingoTrails.Scenes;

/// <summary>
/// The daubers screen: the heading and back button, two captioned groups of twenty designs (two-card quests, then
/// four-card quests), each design on a card-cell tile with its tick and the level that brings it.
/// </summary>
public static class DaubersSceneBuilder
{
    private static readonly Vector2 Cell = new(200, 180);
    private const float GroupGap = 96f;
    private const float HolderTop = -236f;

    [SceneBuilder(UI_Daubers.SceneName)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(UI_Daubers.SceneName);
        var page = root.AddComponent<UI_Daubers>(p =>
        {
            p.cellSize = Cell;
            p.groupGap = GroupGap;
        });
        MenuKit.Heading(canvas, "loctxt_map_daubers");
        MenuKit.ScreenBackButton(canvas, page);

        var holder = SceneKit.Rect("Daubers", canvas, MenuKit.Top, new Vector2(1000, 1640), new Vector2(0, HolderTop));
        holder.Pivot = new Vector2(0.5f, 1f);
        float groupHeight = 4 * Cell.Y;
        GroupCaption(holder, "GroupTwoCards", "loctxt_map_title_2cards", 0f);
        GroupCaption(holder, "GroupFourCards", "loctxt_map_title_4cards", -(groupHeight + GroupGap));

        page.dauberButtonTemplate = Template(holder);
        page.dauberHolderTransform = SceneKit.Rect("Designs", holder, MenuKit.Top, new Vector2(1000, 0), new Vector2(0, -GroupGap + 16));
        MenuKit.Loader();
    }

    private static void GroupCaption(Transform holder, string name, string key, float y)
    {
        var pill = MenuKit.Quiet(SceneKit.Image(name, holder, "map/label_pill", MenuKit.Top, new Vector2(620, 72), new Vector2(0, y - 40)));
        MenuKit.BoldLabel("Caption", pill.Transform, LocalizationDatabase.TranslateString(key), MenuKit.Centre, new Vector2(570, 58), Vector2.Zero,
            40, Color.White);
    }

    /// <summary>The inactive design button the screen copies forty times.</summary>
    private static SceneObject Template(Transform parent)
    {
        var tile = SceneKit.Image("DauberTemplate", parent, "daubers_screen/tile", MenuKit.Top, new Vector2(184, 168), Vector2.Zero);
        var button = tile.SceneObject.AddComponent<Button>();
        button.TargetGraphic = tile;
        var t = tile.Transform;
        var design = MenuKit.Quiet(SceneKit.Image("Design", t, null, MenuKit.Centre, new Vector2(112, 112), new Vector2(0, 20)));
        var tick = MenuKit.Quiet(SceneKit.Image("Tick", t, "options/tick", MenuKit.Centre, new Vector2(56, 56), new Vector2(64, 54)));
        var lockIcon = MenuKit.Quiet(SceneKit.Image("Lock", t, "map/lock", MenuKit.Centre, new Vector2(64, 64), new Vector2(-62, 54)));
        var level = MenuKit.BoldLabel("Level", t, "", MenuKit.Centre, new Vector2(140, 30), new Vector2(0, -49), 26, Palette.Navy);
        level.MinSize = 18; // "Уровень 77" needs a little less than the band's height
        tile.SceneObject.AddComponent<UI_Dauber>(d =>
        {
            d.button = button;
            d.dauberImage = design;
            d.tickImage = tick.SceneObject;
            d.lockImage = lockIcon.SceneObject;
            d.levelText = level;
        });
        tile.SceneObject.SetActive(false);
        return tile.SceneObject;
    }
}
