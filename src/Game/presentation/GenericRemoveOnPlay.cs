using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Marks an object that exists only for laying out a scene: it removes itself when it starts.</summary>
public sealed class GenericRemoveOnPlay : Component
{
    protected override void Start() => SceneObject.Destroy(SceneObject);
}
