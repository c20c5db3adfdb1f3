using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>The studio logo button: shows the mark of its brand only and opens that brand's store listing.</summary>
public sealed class UI_ButtonMainLogoScript : Component
{
    public enum Brand { Orvanta = 0, Fablewing = 1, Brightmere = 2 }

    public Button? button_Orvanta, button_Fablewing, button_Brightmere;
    public Brand brand;

    protected override void Start()
    {
        var buttons = new[] { button_Orvanta, button_Fablewing, button_Brightmere };
        for (int i = 0; i < buttons.Length; i++)
            if (i != (int)brand && buttons[i] != null) SceneObject.Destroy(buttons[i]!.SceneObject);
        UIHelper.AddButton(buttons[(int)brand], buttonPressed);
    }

    public void buttonPressed()
    {
        if (brand == Brand.Brightmere) OvLinks.DoBrightmereLink();
        else OvLinks.DoOrvantaLink();
    }
}
