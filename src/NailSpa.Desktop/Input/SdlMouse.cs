using System.Runtime.InteropServices;

namespace NailSpa.Desktop.Input;

/// <summary>
/// Where the window library last saw the pointer move over the game's window (or while the window holds a press),
/// from the pointer's own motion. The framework's mouse state reads the screen-wide position instead, and on X11
/// that one is only refreshed by raw device motion: a pointer moved by a touch screen's emulation, a remote
/// desktop or a pointer-control tool leaves it where the press began, so a drag would stand still under the finger.
/// </summary>
internal static class SdlMouse
{
    private const string Lib = "libSDL2-2.0.so.0";

    [DllImport(Lib, EntryPoint = "SDL_GetMouseFocus")]
    private static extern IntPtr Focus();

    [DllImport(Lib, EntryPoint = "SDL_GetMouseState")]
    private static extern uint State(out int x, out int y);

    private static bool missing;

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
