using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>An options button any page can place: it opens the settings menu over that page.</summary>
public sealed class UI_PopupOptionsButton : UI_Screen_Base
{
    public Button? button;

    protected override void Start() => UIHelper.AddButton(button, OptionsPressed);

    public void OptionsPressed(SceneObject go) => StartOverlay("pop_scene_controls_overlay");
}
