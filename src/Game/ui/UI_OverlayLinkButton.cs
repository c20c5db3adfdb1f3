using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>A button on a page that opens another overlay over it, owned by that page (so back returns to it).</summary>
public sealed class UI_OverlayLinkButton : Component
{
    public Button? button;
    public string overlayName = "";

    protected override void Start() =>
        UIHelper.AddButton(button, _ => GetComponentInParent<UI_Screen_Base>()?.StartOverlay(overlayName));
}
