namespace BingoTrails.Engine;

/// <summary>
/// A part of the engine that runs at fixed points of every frame (the event system, tweens, animation, sound,
/// drawing). Systems run in the order they were added.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>After input was polled, before any fixed step.</summary>
    public virtual void OnInput() { }

    /// <summary>After Update and the frame's routines.</summary>
    public virtual void OnUpdate() { }

    /// <summary>After LateUpdate, before drawing.</summary>
    public virtual void OnLateUpdate() { }

    /// <summary>Adds this system's draws to the frame.</summary>
    public virtual void OnRender(RenderList list) { }

    /// <summary>Once the runtime is shut down.</summary>
    public virtual void OnShutdown() { }
}
