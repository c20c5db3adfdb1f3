using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>One of the gallery's four quest buttons; its label numbers the quest slot.</summary>
public sealed class UI_Gallery_ImageGroupButton : UI_Selectable_Base
{
    public Text? text;

    public void SetText(string str)
    {
        if (text != null) text.Value = str;
    }
}
