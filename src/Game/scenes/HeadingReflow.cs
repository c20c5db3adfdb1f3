using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// A page's heading at a larger menu size: the canvas narrows in units while the round back button keeps its corner,
/// so the heading's pill moves right of the button and narrows to the space left, its text keeping its size (on two
/// lines in a taller pill where the page has room for them).
/// </summary>
public static class HeadingReflow
{
    /// <summary>Where the back button's room ends, from the canvas's left edge, and the margin kept on the right.</summary>
    private const float Left = 190f, Right = 30f;

    public static void BesideBackButton(UI_PageReflow r, Vector2 units, Text heading, bool twoLines = false)
    {
        var pill = (RectTransform)heading.Transform.Parent!;
        float width = pill.SizeDelta.X;
        // Centred, it still clears the button: as built.
        if ((units.X - width) / 2f >= Left) return;
        width = MathF.Min(width, units.X - Left - Right);
        float height = twoLines ? 140f : pill.SizeDelta.Y;
        r.Resize(pill, new Vector2(width, height), new Vector2(-units.X / 2f + Left + width / 2f, pill.AnchoredPosition.Y));
        r.Resize(heading, new Vector2(width - 60f, twoLines ? 120f : heading.RectTransform.SizeDelta.Y));
        if (twoLines) r.Text(heading).Wrap = true;
    }
}
