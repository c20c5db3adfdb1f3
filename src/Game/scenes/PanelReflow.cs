using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The options' pages at a larger menu size: their panel keeps to the screen, with the back button in its top left
/// corner and the title centred between the corners.
/// </summary>
public static class PanelReflow
{
    /// <summary>The panel's new size, or null when it fits the canvas as built and the page has nothing to rearrange.</summary>
    public static Vector2? Fit(UI_PageReflow r, Vector2 units, Image panel, Component back)
    {
        var size = UI_PageReflow.Within(panel.RectTransform.SizeDelta, units);
        if (size == panel.RectTransform.SizeDelta) return null;
        r.Resize(panel, size);
        float top = size.Y / 2f;
        r.Move(back, new Vector2(-size.X / 2f + 90f, top - 90f));
        r.Resize(panel.Transform.Find("Title")!.SceneObject.GetComponent<Text>()!, new Vector2(size.X - 330f, 120f), new Vector2(0, top - 90f));
        return size;
    }
}
