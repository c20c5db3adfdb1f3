/*
 * Forwards each read to the current runtime's InputState and holds no state of its own.
 */
using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>Static view of this frame's input, for game code.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on every access, not cached, so reads follow whichever runtime is current.
    /// </summary>
    private static InputState S => Runtime.Current.Input;

    public static Vector2 MousePosition => S.MousePosition;
    public static float ScrollDelta => S.ScrollDelta;
    public static Vector3 Acceleration => S.Acceleration;
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    /// <summary>
    /// Compares with the state saved at the last EndFrame, so a held button reads true for one
    /// frame only.
    /// </summary>
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(KeyCode key) => S.GetKey(key);
    /// <summary>
    /// Also true for a key pressed and released within one frame, because SetKey latches the press
    /// until EndFrame.
    /// </summary>
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
    public static bool AnyKeyDown => S.AnyKeyDown;
}
