using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Lays out the active children in sibling order as cells of a grid, row by row from the upper left. With
/// <see cref="FitHeight"/> the grid's own rect takes the height of its rows, so a scroll view's content follows it.
/// Layout runs before every draw and raycast; call <see cref="Layout"/> to see the result at once.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public RectOffset Padding { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;
    public bool FitHeight { get; set; }

    private readonly List<RectTransform> _cells = new();

    public int ColumnCount(float width)
    {
        if (Constraint == GridConstraint.FixedColumnCount) return Math.Max(1, ConstraintCount);
        float free = width - Padding.Horizontal + Spacing.X;
        return Math.Max(1, (int)MathF.Floor((free + 0.001f) / (CellSize.X + Spacing.X)));
    }

    /// <summary>The height the rows take with the padding.</summary>
    public float PreferredHeight
    {
        get
        {
            CollectCells();
            int rows = (_cells.Count + ColumnCount(RectTransform.Size.X) - 1) / ColumnCount(RectTransform.Size.X);
            return Padding.Vertical + (rows == 0 ? 0f : rows * CellSize.Y + (rows - 1) * Spacing.Y);
        }
    }

    public void Layout()
    {
        var rt = RectTransform;
        if (FitHeight)
        {
            float h = PreferredHeight;
            if (MathF.Abs(rt.Size.Y - h) > 0.001f) rt.SetSize(new Vector2(rt.Size.X, h));
        }
        CollectCells();
        int cols = ColumnCount(rt.Size.X);
        var top = new Vector2(0f, 1f);
        for (int i = 0; i < _cells.Count; i++)
        {
            var c = _cells[i];
            int col = i % cols, row = i / cols;
            var pos = new Vector2(
                Padding.Left + col * (CellSize.X + Spacing.X) + c.Pivot.X * CellSize.X,
                -(Padding.Top + row * (CellSize.Y + Spacing.Y) + (1f - c.Pivot.Y) * CellSize.Y));
            if (c.AnchorMin != top) c.AnchorMin = top;
            if (c.AnchorMax != top) c.AnchorMax = top;
            if (c.SizeDelta != CellSize) c.SizeDelta = CellSize;
            if (c.AnchoredPosition != pos) c.AnchoredPosition = pos;
        }
    }

    private void CollectCells()
    {
        _cells.Clear();
        foreach (var child in Transform.Children)
            if (child is RectTransform r && child.SceneObject.ActiveSelf) _cells.Add(r);
    }
}
