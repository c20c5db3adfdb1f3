using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>A marker for layout only: when the object starts, this component removes itself and leaves the object.</summary>
public sealed class DestroyScriptInGameBase : Component
{
    protected override void Start() => SceneObject.Destroy(this);
}
