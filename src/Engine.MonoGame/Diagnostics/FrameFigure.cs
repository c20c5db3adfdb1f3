namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>The measured figures of a frame, in the order they are shown.</summary>
public enum FrameFigure
{
    Update,
    RenderList,
    Drawing,
    Allocation,
}
