using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Raw pointer and key state as the platform reports it each frame, and the per-frame edges derived from it. The
/// mouse stands for the touch. Screen positions are in pixels of the game view with the origin at the bottom left.
/// </summary>
public sealed class InputState
{
    private const int Buttons = 3;
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length + 1;

    private readonly bool[] _buttons = new bool[Buttons];
    private readonly bool[] _prevButtons = new bool[Buttons];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _prevKeys = new bool[KeyCount];
    private readonly bool[] _pressedThisFrame = new bool[KeyCount];

    /// <summary>Pointer position in screen pixels (origin bottom left).</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Wheel movement this frame, in notches (positive away from the user).</summary>
    public float ScrollDelta { get; set; }

    /// <summary>
    /// The device's acceleration in g along its axes (x right, y up), as a tilt sensor reports it; the desktop has
    /// none and makes it from the pointer's place over the game view.
    /// </summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Whether the pointer is over the game view at all.</summary>
    public bool PointerPresent { get; set; } = true;

    public void SetButton(int button, bool down) => _buttons[button] = down;

    public void SetKey(KeyCode key, bool down)
    {
        // A press and release inside one frame still counts as a press.
        if (down && !_keys[(int)key]) _pressedThisFrame[(int)key] = true;
        _keys[(int)key] = down;
    }

    public bool GetMouseButton(int button) => _buttons[button];
    public bool GetMouseButtonDown(int button) => _buttons[button] && !_prevButtons[button];
    public bool GetMouseButtonUp(int button) => !_buttons[button] && _prevButtons[button];

    public bool GetKey(KeyCode key) => _keys[(int)key];
    public bool GetKeyDown(KeyCode key) => _pressedThisFrame[(int)key] || (_keys[(int)key] && !_prevKeys[(int)key]);
    public bool GetKeyUp(KeyCode key) => !_keys[(int)key] && _prevKeys[(int)key];

    public bool AnyKeyDown
    {
        get
        {
            for (int i = 0; i < KeyCount; i++) if (GetKeyDown((KeyCode)i)) return true;
            return false;
        }
    }

    /// <summary>Called after the frame's handlers ran: this frame's state becomes the previous one.</summary>
    internal void EndFrame()
    {
        Array.Copy(_buttons, _prevButtons, Buttons);
        Array.Copy(_keys, _prevKeys, KeyCount);
        Array.Clear(_pressedThisFrame);
        ScrollDelta = 0f;
    }
}
