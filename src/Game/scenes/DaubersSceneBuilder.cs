using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The daubers screen: the heading and back button, two captioned groups of twenty designs (two-card quests, then
/// four-card quests), each design on a card-cell tile with its tick and the level that brings it. The groups scroll
/// under the heading where a larger menu size leaves them too little room.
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
        var heading = MenuKit.Heading(canvas, "loctxt_map_daubers");
        MenuKit.ScreenBackButton(canvas, page);

        // The view reaches the screen's sides and bottom, so its clip cuts nothing at 100 %, where all forty fit.
        var view = SceneKit.Rect("Daubers", canvas, MenuKit.Top, new Vector2(1080, 1920 + HolderTop), new Vector2(0, HolderTop));
        view.Pivot = new Vector2(0.5f, 1f);
        view.SceneObject.AddComponent<RectMask2D>();
        var holder = SceneKit.Rect("List", view, MenuKit.Top, new Vector2(1080, 1920 + HolderTop), Vector2.Zero);
        holder.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.SceneObject.AddComponent<ScrollRect>(s => s.Content = holder);
        float groupHeight = 4 * Cell.Y;
        GroupCaption(holder, "GroupTwoCards", "loctxt_map_title_2cards", 0f);
        var fourCards = GroupCaption(holder, "GroupFourCards", "loctxt_map_title_4cards", -(groupHeight + GroupGap));

        page.dauberButtonTemplate = Template(holder);
        page.dauberHolderTransform = SceneKit.Rect("Designs", holder, MenuKit.Top, new Vector2(1000, 0), new Vector2(0, -GroupGap + 16));
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, page, heading, scroll, fourCards));
        MenuKit.Loader();
    }

    /// <summary>
    /// At a larger menu size the grid takes as many columns as the narrower canvas holds at the tiles' size, and the
    /// taller groups scroll in a view that ends at the screen's bottom.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, UI_Daubers page, Text heading, ScrollRect scroll, Image fourCards)
    {
        HeadingReflow.BesideBackButton(r, units, heading);
        // The tiles are narrower than their cells: the outer columns may come closer to the edge than a cell's gap.
        int columns = Math.Clamp((int)((units.X - 24f + (Cell.X - 184f)) / Cell.X), 3, page.columns);
        int rows = (20 + columns - 1) / columns;
        float width = units.X;
        var list = scroll.Content!;
        r.Resize(scroll, new Vector2(width, units.Y + HolderTop));
        r.Resize(list, new Vector2(width, GroupGap - 16 + 2 * rows * Cell.Y + GroupGap + 40f));
        float pill = MathF.Min(620f, width - 40f);
        foreach (var caption in list.Children.OfType<RectTransform>().Where(c => c.SceneObject.Name.StartsWith("Group", StringComparison.Ordinal)))
        {
            r.Resize(caption, new Vector2(pill, 72f));
            r.Resize((RectTransform)caption.Find("Caption")!, new Vector2(pill - 50f, 58f));
        }
        r.Move(fourCards, new Vector2(0, -(rows * Cell.Y + GroupGap) - 40f));
        for (int i = 0; i < page.dauberButtons.Count; i++) r.Move(page.dauberButtons[i], page.CellPosition(i, columns));
    }

    private static Image GroupCaption(Transform holder, string name, string key, float y)
    {
        var pill = MenuKit.Quiet(SceneKit.Image(name, holder, "map/label_pill", MenuKit.Top, new Vector2(620, 72), new Vector2(0, y - 40)));
        MenuKit.BoldLabel("Caption", pill.Transform, LocalizationDatabase.TranslateString(key), MenuKit.Centre, new Vector2(570, 58), Vector2.Zero,
            40, Color.White);
        return pill;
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
