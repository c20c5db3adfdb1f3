using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>The player's coins as a plain number, following every spend and win; rewritten only when it changes.</summary>
public sealed class CashLabel : Component
{
    public Text? text;

    private int _shown;
    private bool _written;

    protected override void Update()
    {
        int cash = GameVars.GetCash();
        if (_written && cash == _shown) return;
        _shown = cash;
        _written = true;
        if (text != null) text.Value = cash.ToString(CultureInfo.InvariantCulture);
    }
}
