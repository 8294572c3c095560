using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace NailSpa.Desktop.Input;

/// <summary>
/// Where the window library last saw the pointer move over the game's window (or while the window holds a press),
/// from the pointer's own motion. The framework's mouse state reads the screen-wide position instead, and on X11
/// that one is only refreshed by raw device motion: a pointer moved by a touch screen's emulation, a remote
/// desktop or a pointer-control tool leaves it where the press began, so a drag would stand still under the finger.
/// Also counts the left button's presses as the library takes them in: a touchpad's tap, or a quick click, can go
/// down and up between two frames, and the framework's mouse state, read once a frame, would never show it.
/// </summary>
internal static class SdlMouse
{
    private const string Lib = "libSDL2-2.0.so.0";

    [DllImport(Lib, EntryPoint = "SDL_GetMouseFocus")]
    private static extern IntPtr Focus();

    [DllImport(Lib, EntryPoint = "SDL_GetMouseState")]
    private static extern uint State(out int x, out int y);

    [DllImport(Lib, EntryPoint = "SDL_AddEventWatch")]
    private static extern unsafe void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> watch, IntPtr data);

    // The window library's mouse-button event: its type, then at these byte offsets the button and the window pixel.
    private const uint MouseButtonDown = 0x401;
    private const int WhichAt = 12, ButtonAt = 16, XAt = 20, YAt = 24;
    private const byte LeftButton = 1;
    /// <summary>The device number the library gives presses it makes up from a touch (the touch is read on its own).</summary>
    private const uint FromTouch = uint.MaxValue;

    private static bool missing, watching;
    private static int presses, pressX, pressY;

    /// <summary>Starts counting the left button's presses (once; on the thread that reads the window's events).</summary>
    public static unsafe void WatchPresses()
    {
        if (watching || missing) return;
        watching = true;
        try
        {
            AddEventWatch(&Watch, IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Watch(IntPtr data, IntPtr ev)
    {
        var bytes = (byte*)ev;
        if (*(uint*)bytes == MouseButtonDown && bytes[ButtonAt] == LeftButton && *(uint*)(bytes + WhichAt) != FromTouch)
        {
            pressX = *(int*)(bytes + XAt);
            pressY = *(int*)(bytes + YAt);
            Interlocked.Increment(ref presses);
        }
        return 1;
    }

    /// <summary>Whether the left button went down since the last call, and where the last press was (window pixels).</summary>
    public static bool TakePress(out int x, out int y)
    {
        (x, y) = (pressX, pressY);
        return Interlocked.Exchange(ref presses, 0) > 0;
    }

    /// <summary>The pointer's place in <paramref name="window"/>'s pixels, when that window has the pointer.</summary>
    public static bool TryPlaceIn(IntPtr window, out int x, out int y)
    {
        x = y = 0;
        if (missing || window == IntPtr.Zero) return false;
        try
        {
            if (Focus() != window) return false;
            State(out x, out y);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
            return false;
        }
    }
}
