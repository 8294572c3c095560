using System.Runtime.InteropServices;

namespace NailSpa.Desktop.Display;

/// <summary>
/// What the window library knows of the screens a window stands on: which one, its whole bounds, the part of it left
/// free by panels and docks, and the frame the window manager draws round the window. Callers catch
/// <see cref="DllNotFoundException"/> and <see cref="EntryPointNotFoundException"/> for older libraries.
/// </summary>
internal static class SdlDisplays
{
    private const string Lib = "libSDL2-2.0.so.0";

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    [DllImport(Lib, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int DisplayOf(IntPtr window);

    [DllImport(Lib, EntryPoint = "SDL_GetDisplayBounds")]
    public static extern int Bounds(int index, out Rect rect);

    [DllImport(Lib, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int UsableBounds(int index, out Rect rect);

    [DllImport(Lib, EntryPoint = "SDL_GetWindowBordersSize")]
    public static extern int BordersOf(IntPtr window, out int top, out int left, out int bottom, out int right);
}
