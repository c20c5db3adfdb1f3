using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>One pointer's press as the event system follows it, handed to every pointer handler.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in screen pixels (origin bottom left).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public int Button { get; internal set; }

    /// <summary>Wheel notches of a scroll event (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost object under the pointer when the event was raised.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that takes this press's drag.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A down handler may turn this off to get drag events from the first pixel of movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Set by a handler that has dealt with the event: the other handlers on the same object are skipped.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
