/*
 * Hides its object on waking, because HasAds is constantly true.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_NoAds : UI_SKULayerBase
{
    protected override bool ShouldHide() => SKUHelper.HasAds();
}
