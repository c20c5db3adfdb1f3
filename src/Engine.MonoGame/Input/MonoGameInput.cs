using Microsoft.Xna.Framework.Input;

namespace BingoTrails.Engine.MonoGame.Input;

/// <summary>Reads the mouse and keyboard into the engine's input state, in game view pixels.</summary>
internal sealed class MonoGameInput
{
    private const float WheelUnitsPerNotch = 120f;
    private readonly bool[] _keyDown = new bool[Enum.GetValues<KeyCode>().Length + 1];
    private readonly bool[] _keyTapped = new bool[Enum.GetValues<KeyCode>().Length + 1];
    private readonly HashSet<Keys> _pressedSincePoll = new();
    private readonly bool[] _buttonDown = new bool[3];
    private readonly SdlPressLatch _latch = new();
    private bool _latched;
    private int? _lastWheel;

    /// <summary>Hooks into SDL's events; called once SDL is up, with the window.</summary>
    public void Start()
    {
        _latched = _latch.Install();
        if (!_latched) Log.Warning("Mouse events are polled only: a click shorter than a frame may be missed");
    }

    public void Poll(InputState input, ViewRect view)
    {
        var mouse = Mouse.GetState();
        bool inside = view.Contains(mouse.X, mouse.Y);
        input.MousePosition = Letterbox.ToView(view, mouse.X, mouse.Y);
        input.PointerPresent = inside;
        input.Acceleration = MouseTilt.FromWindow(view, mouse.X, mouse.Y);

        // A press that starts in the bars is not the game's; a release always is, so a drag that leaves the view still ends.
        SetButton(input, 0, mouse.LeftButton == ButtonState.Pressed, inside);
        SetButton(input, 1, mouse.RightButton == ButtonState.Pressed, inside);
        SetButton(input, 2, mouse.MiddleButton == ButtonState.Pressed, inside);

        int wheel = mouse.ScrollWheelValue;
        input.ScrollDelta = _lastWheel is int last && inside ? (wheel - last) / WheelUnitsPerNotch : 0f;
        _lastWheel = wheel;

        var keyboard = Keyboard.GetState();
        Array.Clear(_keyDown);
        Array.Clear(_keyTapped);
        foreach (var (code, key) in KeyMap.Pairs)
        {
            if (keyboard.IsKeyDown(key)) _keyDown[(int)code] = true;
            else if (_pressedSincePoll.Contains(key)) _keyTapped[(int)code] = true;
        }
        _pressedSincePoll.Clear();
        foreach (var (code, _) in KeyMap.Pairs)
        {
            // Down and up again within the frame: the engine still sees the press.
            if (_keyTapped[(int)code] && !_keyDown[(int)code]) input.SetKey(code, true);
            input.SetKey(code, _keyDown[(int)code]);
        }
    }

    /// <summary>A key went down (from the window's key events, which see taps too short for polling).</summary>
    public void OnKeyDown(Keys key) => _pressedSincePoll.Add(key);

    private void SetButton(InputState input, int button, bool pressed, bool inside)
    {
        // A click that came and went since the last frame shows as down now and up on the next frame.
        if (_latched && _latch.TakePress(button)) pressed = true;
        bool down = pressed && (inside || _buttonDown[button]);
        _buttonDown[button] = down;
        input.SetButton(button, down);
    }
}
