using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Content;

/// <summary>One flag of the language screen: its button, the picture of its flag, and the selection mark.</summary>
public sealed class UI_Languages_Selection : UI_Selectable_Base
{
    public Image? flagImage;
}
