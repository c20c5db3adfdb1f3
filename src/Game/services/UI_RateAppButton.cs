using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>A button that opens the rate screen; back returns to the page it was pressed on.</summary>
public sealed class UI_RateAppButton : Component
{
    public const string RateAppScreen = "UI_RateApp";

    public Button? button;

    protected override void Start() => UIHelper.AddButton(button, ButtonPressed);

    public void ButtonPressed(SceneObject go) => GlobalUIController.StartScreen(RateAppScreen, 0.3f, true);
}
