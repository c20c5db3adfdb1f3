using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Screens;

/// <summary>The bingos of the current quest, kept up to date every frame.</summary>
public sealed class UI_BingosAmount : Component
{
    public Text? amountText;

    private int _shown = int.MinValue;

    protected override void Update()
    {
        int n = GameVars.bingo.GetNumBingos();
        // Only a change makes a new string, so an idle map allocates nothing here.
        if (n == _shown || amountText == null) return;
        _shown = n;
        amountText.Value = n.ToString(CultureInfo.InvariantCulture);
    }
}
