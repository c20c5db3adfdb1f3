using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>A menu screen's help button: opens the help pop-up with that screen's pages over the screen's panel.</summary>
public sealed class Pop_Scene_HelpButton : Component
{
    public HelpScreen helpScreen;
    public Button? button;
    public Pop_HelpOverlay? overlayTemplate;

    protected override void Start() => UIHelper.AddButton(button, HelpPressed);

    private void HelpPressed()
    {
        if (overlayTemplate == null || button == null)
        {
            Log.Error($"{SceneObject.Name}: the help button has no overlay template or button");
            return;
        }
        var overlay = SceneObject.Instantiate(overlayTemplate);
        // The button sits in a holder on the screen's panel: the pop-up goes on the panel, above everything on it.
        overlay.InitFromButton(helpScreen, button.Transform.Parent?.Parent);
    }
}
