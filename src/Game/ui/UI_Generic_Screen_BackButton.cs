using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>A screen's back button: returns to the screen it was opened from.</summary>
public sealed class UI_Generic_Screen_BackButton : Component
{
    protected override void Start() => UIHelper.AddButton(GetComponent<Button>(), PopScreenPressed);

    public void PopScreenPressed(SceneObject go) => GlobalUIController.PopScreen(0.3f);
}
