using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// The back key (Escape) presses the back button of the topmost open page only, once per press: with an overlay over
/// a screen, one press closes the overlay and leaves the screen alone.
/// </summary>
public static class BackKey
{
    private static int _routedFrame = -1;
    private static bool _handled;

    static BackKey() => Statics.Register(() =>
    {
        _routedFrame = -1;
        _handled = false;
    });

    /// <summary>
    /// In a frame in which the back key went down: presses the topmost page's back button the first time it is
    /// asked, and answers whether a page took the key. False in every other frame.
    /// </summary>
    public static bool Route()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return false;
        int frame = Time.FrameCount;
        if (_routedFrame == frame) return _handled;
        _routedFrame = frame;
        var target = TopmostBackButton();
        _handled = target != null;
        if (target != null) EventSystem.Current?.SendClick(target);
        return _handled;
    }

    /// <summary>The back button of the open page drawn on top; among equals, the one set up last.</summary>
    public static SceneObject? TopmostBackButton()
    {
        SceneObject? best = null;
        int bestOrder = int.MinValue;
        foreach (var page in SceneObject.FindObjectsOfType<UI_Screen_Base>())
        {
            var button = page.controllerBackButtonGO;
            if (button == null || button.IsDestroyed || !button.ActiveInHierarchy || !page.IsActiveAndEnabled) continue;
            int order = SortingOrderOf(page);
            if (order < bestOrder) continue;
            bestOrder = order;
            best = button;
        }
        return best;
    }

    private static int SortingOrderOf(Component page)
    {
        var canvas = page.GetComponentInParent<Canvas>() ?? page.GetComponentInChildren<Canvas>();
        return canvas?.RootCanvas.SortingOrder ?? 0;
    }
}
