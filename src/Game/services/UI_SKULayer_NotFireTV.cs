/*
 * Never hides its object on waking: the answer is constantly false.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_NotFireTV : UI_SKULayerBase
{
    protected override bool ShouldHide() => false;
}
