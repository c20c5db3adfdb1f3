using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A component drawn in the world through the camera (sprites, world text, particles). The render system draws all
/// active renderers back to front by sorting layer, then order in layer, then hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }

    /// <summary>Adds this renderer's draws; <paramref name="worldToScreen"/> maps world units to screen pixels (origin bottom left).</summary>
    public abstract void Draw(RenderList list, in Matrix3x2 worldToScreen);
}
