/*
 * Hides its object on waking, because IsFinal is constantly true.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_NotFinal : UI_SKULayerBase
{
    protected override bool ShouldHide() => SKUHelper.IsFinal();
}
