using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>Draws the engine check panel, when one is in the scene, into the frame's render list.</summary>
public sealed class EngineCheckSystem : EngineSystem
{
    public override void OnRender(RenderList list)
    {
        var panel = SceneObject.FindObjectOfType<EngineCheckPanel>();
        if (panel != null && panel.IsActiveAndEnabled) panel.Draw(list);
    }
}
