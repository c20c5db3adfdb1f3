using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>Hides its object, once when it wakes, when the object does not belong to the running build.</summary>
public abstract class UI_SKULayerBase : Component
{
    protected override void Awake()
    {
        if (ShouldHide()) RemoveThis();
    }

    protected abstract bool ShouldHide();

    public void RemoveThis() => SceneObject.SetActive(false);
}
