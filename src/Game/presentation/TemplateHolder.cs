using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Keeps the object templates below it inactive until they are copied, by switching itself off when created.</summary>
public sealed class TemplateHolder : Component
{
    protected override void Awake() => SceneObject.SetActive(false);
}
