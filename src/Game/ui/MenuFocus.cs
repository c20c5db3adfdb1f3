using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Screens;

namespace BingoTrails.UI;

/// <summary>
/// Tells the keyboard focus which page is on top: of the open screens and overlays, the one drawn highest (the
/// navigator gives each overlay a higher sorting order than what it opened over). The cash pill and the options
/// button are parts of a screen, not pages; covered controls of the tree are left out by the focus itself. In a
/// round with nothing open over it (no pause screen, no extra-balls offer) there is no page: the round's own cursor
/// takes the keys.
/// </summary>
public static class MenuFocus
{
    private static readonly List<SceneObject> Roots = new(1);

    public static void Install(KeyboardFocus focus)
    {
        focus.TopPage = TopPage;
        focus.StartingControl = StartingControl;
    }

    /// <summary>
    /// The map starts on the level a player would play next, as its glow shows, not on the top bar; the extra-balls
    /// offer on its video, what the box is there for.
    /// </summary>
    private static Selectable? StartingControl(SceneObject page)
    {
        if (page.GetComponent<OneMoreBallBox>() is { } offer) return offer.buttonWatchVideo;
        if (page.GetComponent<UI_LevelSelect>() == null) return null;
        var bingo = GameVars.bingo;
        int level = Math.Min(bingo.GetHighestUnlockedLevel(), bingo.totalLevels - 1);
        return SceneObject.Find("Level" + (level + 1).ToString(CultureInfo.InvariantCulture))?.GetComponent<Selectable>();
    }

    public static IReadOnlyList<SceneObject>? TopPage()
    {
        UI_Screen_Base? best = null;
        int bestOrder = int.MinValue;
        foreach (var page in SceneObject.FindObjectsOfType<UI_Screen_Base>())
        {
            if (page is UI_CashBox or UI_PopupOptionsButton || !page.IsActiveAndEnabled) continue;
            var canvas = page.GetComponentInParent<Canvas>() ?? page.GetComponentInChildren<Canvas>();
            int order = canvas?.RootCanvas.SortingOrder ?? 0;
            if (order < bestOrder) continue;
            bestOrder = order;
            best = page;
        }
        Roots.Clear();
        if (best == null) return null;
        // The page first (it names the page), then the whole tree it lives in: a screen's bars are its siblings.
        Roots.Add(best.SceneObject);
        var top = best.Transform;
        while (top.Parent != null) top = top.Parent;
        if (top.SceneObject != best.SceneObject) Roots.Add(top.SceneObject);
        return Roots;
    }
}
