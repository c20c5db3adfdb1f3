using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Marks an object that exists only for laying out a scene: it removes itself as soon as it is created.</summary>
public sealed class AutoDestroyOnPlay : Component
{
    protected override void Awake() => SceneObject.Destroy(SceneObject);
}
