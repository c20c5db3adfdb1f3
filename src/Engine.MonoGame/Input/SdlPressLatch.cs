using System.Runtime.InteropServices;

namespace BingoTrails.Engine.MonoGame.Input;

/// <summary>
/// Remembers mouse presses as SDL delivers them. MonoGame only reports the buttons' state when polled, so a quick click
/// whose press and release fall between two frames would be lost; this keeps it for the next poll.
/// </summary>
internal sealed class SdlPressLatch
{
    private const uint MouseButtonDown = 0x401;
    private const int ButtonOffset = 16; // type, timestamp, windowID and which come first, four bytes each

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AddEventWatch(EventFilter filter, IntPtr userData);

    private readonly bool[] _pressed = new bool[3];
    private EventFilter? _filter; // held so the collector keeps the callback alive while SDL has it

    /// <summary>Hooks into SDL's event stream; false (and polling alone) when SDL cannot be found.</summary>
    public bool Install()
    {
        var add = SdlLibrary.Function<AddEventWatch>("SDL_AddEventWatch");
        if (add == null) return false;
        _filter = OnEvent;
        add(_filter, IntPtr.Zero);
        return true;
    }

    /// <summary>Whether the button (0 left, 1 right, 2 middle) went down since the last call.</summary>
    public bool TakePress(int button)
    {
        bool pressed = _pressed[button];
        _pressed[button] = false;
        return pressed;
    }

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if ((uint)Marshal.ReadInt32(sdlEvent) == MouseButtonDown)
        {
            int button = Marshal.ReadByte(sdlEvent, ButtonOffset) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
            if (button >= 0) _pressed[button] = true;
        }
        return 1;
    }
}
