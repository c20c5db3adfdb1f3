/*
 * Keeps its object showing, because HasAds is constantly true.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_Ads : UI_SKULayerBase
{
    protected override bool ShouldHide() => !SKUHelper.HasAds();
}
