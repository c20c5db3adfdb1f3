using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>The gallery button any screen can place: it saves and opens the gallery, pushed on the screen stack.</summary>
public sealed class ButtonGallery : Component
{
    public const string playSceneName = "UI_Gallery";

    public Button? button;

    protected override void Start() => UIHelper.AddButton(button, ButtonPressed);

    public void ButtonPressed(SceneObject go)
    {
        SaveData.LocalSaveAll();
        GlobalUIController.StartScreen(playSceneName, 0.3f, true);
    }
}
