/*
 * Hides its object on waking in every build, without conditions.
 */
namespace BingoTrails.Services;

public sealed class UI_SKULayer_Editor : UI_SKULayerBase
{
    protected override bool ShouldHide() => true;
}
