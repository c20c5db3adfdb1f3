/*
 * Builds a grid of number items from a template and marks single ones as called. InitItems clears
 * the holder, then clones the template up to maxNumbers times, grid by grid and row by row, with
 * RowsOf giving the row lengths. The items list is filled in the same order, so a position in it
 * equals the zero-based number index that SetItemChecked takes. InitItems has to run before
 * anything can be ticked, and running it again starts a fresh board.
 */
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>The board of all numbers that ticks off each called ball, laid out in blocks of 15.</summary>
public sealed class AllNumbersBox : Component
{
    public int mode;
    public int maxNumbers = 75;
    public int numGrids = 5;
    public float secondLineXOffset;
    public AllNumbersBoxItem? boxItemTemplate;
    public float boxItemScale = 1f;
    public Vector2 itemSpacing = new(1, 1), gridSpacing = new(1, 0);
    public SceneObject? itemsHolderGO;

    public List<AllNumbersBoxItem> items = new();

    public void InitFromController() => InitItems();

    public void InitItems()
    {
        var holder = (itemsHolderGO ?? SceneObject).Transform;
        // The loop runs over a copy of the children because destroying them may alter the
        // collection. The template can live under the holder itself, so it is spared.
        foreach (var old in holder.Children.ToArray())
            if (boxItemTemplate == null || old != boxItemTemplate.Transform) SceneObject.Destroy(old.SceneObject);
        items = new List<AllNumbersBoxItem>();
        if (boxItemTemplate == null) return;
        int n = 0;
        for (int g = 0; g < numGrids && n < maxNumbers; g++)
        {
            var rows = RowsOf(g);
            for (int r = 0; r < rows.Length && n < maxNumbers; r++)
            {
                float shift = rows[r].Shifted ? secondLineXOffset : 0f;
                // Each row pattern adds up to 15, so n / 15 equals g. All three loops also test n,
                // so a maxNumbers of 20 ends five items into the second grid.
                for (int k = 0; k < rows[r].Count && n < maxNumbers; k++, n++)
                {
                    var item = SceneObject.Instantiate(boxItemTemplate, holder);
                    item.SceneObject.SetActive(true);
                    item.Transform.LocalScale = new Vector3(boxItemScale, boxItemScale, 1f);
                    // With mode 0 and the default spacings, n = 23 is in grid 1, row 1, k = 1: x =
                    // 1 + 1 = 2, y = 0 - 1 = -1.
                    item.Transform.LocalPosition = new Vector3(itemSpacing.X * k + gridSpacing.X * g + shift, gridSpacing.Y * g - itemSpacing.Y * r, 0);
                    item.InitFromController(n, n / 15);
                    items.Add(item);
                }
            }
        }
    }

    /// <summary>Mode 0: two rows of 8 and 7 (7 and 8 in odd grids), the short one shifted; mode 1: three rows of 5, the middle shifted.</summary>
    private (int Count, bool Shifted)[] RowsOf(int grid)
    {
        if (mode == 1) return new[] { (5, false), (5, true), (5, false) };
        return grid % 2 == 0 ? new[] { (8, false), (7, true) } : new[] { (7, true), (8, false) };
    }

    /// <summary>
    /// An index outside the built board is ignored, which also covers a call made before InitItems.
    /// </summary>
    public void SetItemChecked(int itemIndex)
    {
        if (itemIndex >= 0 && itemIndex < items.Count) items[itemIndex].SetChecked();
    }
}
