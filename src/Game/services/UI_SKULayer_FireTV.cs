/*
 * Leaves its object untouched, as the answer is constantly false.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_FireTV : UI_SKULayerBase
{
    protected override bool ShouldHide() => false;
}
