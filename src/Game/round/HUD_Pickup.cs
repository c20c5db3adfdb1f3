/*
 * Shows an amount for two seconds; a new Show cancels the pending hide first, so an earlier notice
 * cannot cut a later one short.
 */
using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>A short "+amount" notice.</summary>
public sealed class HUD_Pickup : Component
{
    public Text? amountText;

    private Coroutine? _hide;

    protected override void Start() => SceneObject.SetActive(false);

    public void Show(int amount)
    {
        if (amountText != null) amountText.Value = "+" + amount.ToString(CultureInfo.InvariantCulture);
        SceneObject.SetActive(true);
        StopCoroutine(_hide);
        _hide = Invoke(StopShow, 2f);
    }

    public void StopShow() => SceneObject.SetActive(false);
}
