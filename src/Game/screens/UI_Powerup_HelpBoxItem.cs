using BingoTrails.Engine;

namespace BingoTrails.Screens;

/// <summary>One entry of the powerup screen's help panel: a powerup's picture, name and chance of landing.</summary>
public sealed class UI_Powerup_HelpBoxItem : Component
{
    public Image? iconImage;
    public Text? nameText;
    public Text? freqText;
    public int index;
}
