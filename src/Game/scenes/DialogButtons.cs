using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The yes and no of a question panel, side by side, laid out again for a narrower panel.</summary>
public static class DialogButtons
{
    /// <summary>Both buttons share the panel's width at the given height, their labels keeping inside them.</summary>
    public static void Reflow(UI_PageReflow r, float panelWidth, float y, Button left, Button right)
    {
        float width = MathF.Min(340f, (panelWidth - 100f) / 2f);
        float x = width / 2f + 10f;
        foreach (var (button, sign) in new[] { (left, -1f), (right, 1f) })
        {
            r.Move(button, new Vector2(sign * x, y));
            r.Resize(button, new Vector2(width, 140f));
            r.Resize(button.SceneObject.GetComponentInChildren<Text>()!, new Vector2(width - 40f, 110f));
        }
    }
}
