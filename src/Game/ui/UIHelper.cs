using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.UI;

public static class UIHelper
{
    /// <summary>Wires a button to a handler; the standard click sound plays after the handler, if the button is still interactable.</summary>
    public static void AddButton(Button? button, Action handler)
    {
        if (button == null) return;
        button.OnClick.AddListener(() =>
        {
            handler();
            MusicController.PlayButtonClick(button);
        });
    }
}
