using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// The coin box of the menu screens: the player's coins, looked at every frame so every spend and win shows at once,
/// and an optional button that opens the coin offers over the page.
/// </summary>
public sealed class UI_CashBox : UI_Screen_Base
{
    public const string GetMoreCashOverlay = "UI_GetMoreCashOverlay";

    public Text? cashText;
    public Image? image;
    public string preText = "";
    public Button? getMoreCashButton;

    private int _shown;
    private bool _written;

    protected override void Start()
    {
        UIHelper.AddButton(getMoreCashButton, GetMoreCashPressed);
        Refresh();
    }

    protected override void Update() => Refresh();

    /// <summary>Rewrites the text only when the figure has changed since the last frame.</summary>
    private void Refresh()
    {
        int cash = GameVars.GetCash();
        if (_written && cash == _shown) return;
        _shown = cash;
        _written = true;
        if (cashText != null) cashText.Value = preText + cash.ToString(CultureInfo.InvariantCulture);
    }

    public void GetMoreCashPressed(SceneObject go) => StartOverlay(GetMoreCashOverlay);
}
