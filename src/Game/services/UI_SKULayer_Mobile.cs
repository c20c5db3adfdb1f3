/*
 * Keeps its object showing, because IsMobile is constantly true.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_Mobile : UI_SKULayerBase
{
    protected override bool ShouldHide() => !SKUHelper.IsMobile();
}
