using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Keeps a panel inside the display's safe area: its anchors follow the safe area as fractions of the screen,
/// applied when it is created and again whenever the area changes. On the desktop the safe area is the whole game
/// view, so the panel fills it; a platform that reports a smaller one pulls the panel in.
/// </summary>
public sealed class UI_ScreenSafeArea : Component
{
    public RectTransform? Panel;
    public Rect LastSafeArea;

    protected override void Awake()
    {
        Panel ??= Transform as RectTransform;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var safe = Application.SafeArea;
        if (safe == LastSafeArea) return;
        LastSafeArea = safe;
        ApplySafeArea(safe);
    }

    private void ApplySafeArea(Rect r)
    {
        if (Panel == null) return;
        // A screen not yet sized (0 wide or high) would give infinite anchors.
        float w = Math.Max(1, Application.ScreenWidth), h = Math.Max(1, Application.ScreenHeight);
        Panel.AnchorMin = new Vector2(r.X / w, r.Y / h);
        Panel.AnchorMax = new Vector2((r.X + r.Width) / w, (r.Y + r.Height) / h);
    }
}
