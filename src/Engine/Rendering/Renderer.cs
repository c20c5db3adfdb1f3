using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A component drawn in the world through the camera (sprites, world text, particles). The render system draws all
/// active renderers back to front by sorting layer, then order in layer, then hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    private string _sortingLayerName = "Default";
    private int _layerIndex = -1, _layerVersion = -1;

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set { _sortingLayerName = value; _layerIndex = -1; }
    }

    public int SortingOrder { get; set; }

    /// <summary>The sorting layer's place back to front, looked up once per name (drawing asks every frame).</summary>
    public int SortingLayerIndex
    {
        get
        {
            if (_layerIndex < 0 || _layerVersion != SortingLayers.Version)
            {
                _layerIndex = SortingLayers.IndexOf(_sortingLayerName);
                _layerVersion = SortingLayers.Version;
            }
            return _layerIndex;
        }
    }

    /// <summary>Adds this renderer's draws; <paramref name="worldToScreen"/> maps world units to screen pixels (origin bottom left).</summary>
    public abstract void Draw(RenderList list, in Matrix3x2 worldToScreen);
}
