using System.Runtime.InteropServices;

namespace NailSpa.Desktop.Display;

/// <summary>
/// The little the host asks the X server itself: whether a window manager runs (without one nobody acts on a
/// request for full screen, so the host sizes the window over the display itself), and what the screen shows.
/// Every call opens its own short connection; where there is no X server the answers are null.
/// </summary>
public static class X11Display
{
    internal const string Lib = "libX11.so.6";

    /// <summary>
    /// Whether an X server answers on the named display within <paramref name="wait"/>: false when none does (or
    /// it does not answer in time), null when the X library itself is missing (then the window library says why).
    /// </summary>
    public static bool? Answers(string name, TimeSpan wait)
    {
        var tried = Task.Run(() =>
        {
            try
            {
                var display = XOpenNamedDisplay(name);
                if (display == IntPtr.Zero)
                {
                    return false;
                }
                XCloseDisplay(display);
                return (bool?)true;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        });
        return tried.Wait(wait) ? tried.Result : false;
    }

    /// <summary>True when a window manager that follows the desktop's conventions runs; null without an X server.</summary>
    public static bool? HasWindowManager()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }
            try
            {
                var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
                if (check == 0)
                {
                    return false;
                }
                var status = XGetWindowProperty(display, XDefaultRootWindow(display), check, 0, 1, 0, 0,
                    out _, out _, out var items, out _, out var data);
                if (data != IntPtr.Zero)
                {
                    XFree(data);
                }
                return status == 0 && items > 0;
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The whole screen as RGBA rows, top first, the way the X server shows it now; null when it cannot be read. The
    /// display is the one set in DISPLAY unless another is named.
    /// </summary>
    public static (byte[] Rgba, int Width, int Height)? CaptureScreen(string? displayName = null)
    {
        try
        {
            var display = displayName is null ? XOpenDisplay(IntPtr.Zero) : XOpenNamedDisplay(displayName);
            if (display == IntPtr.Zero)
            {
                return null;
            }
            try
            {
                XSync(display, 0);
                int width = XDisplayWidth(display, 0), height = XDisplayHeight(display, 0);
                var image = XGetImage(display, XDefaultRootWindow(display), 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
                if (image == IntPtr.Zero)
                {
                    return null;
                }
                try
                {
                    return (ToRgba(Marshal.PtrToStructure<XImage>(image), width, height), width, height);
                }
                finally
                {
                    XDestroyImage(image);
                }
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private const int ZPixmap = 2;

    private static byte[] ToRgba(XImage image, int width, int height)
    {
        var bytesPerPixel = image.BitsPerPixel / 8;
        var row = new byte[image.BytesPerLine];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            Marshal.Copy(image.Data + y * image.BytesPerLine, row, 0, row.Length);
            for (var x = 0; x < width; x++)
            {
                ulong pixel = 0;
                for (var b = 0; b < bytesPerPixel; b++)
                {
                    var shift = image.ByteOrder == 0 ? 8 * b : 8 * (bytesPerPixel - 1 - b); // LSBFirst or MSBFirst
                    pixel |= (ulong)row[x * bytesPerPixel + b] << shift;
                }
                var o = (y * width + x) * 4;
                rgba[o] = Channel(pixel, image.RedMask);
                rgba[o + 1] = Channel(pixel, image.GreenMask);
                rgba[o + 2] = Channel(pixel, image.BlueMask);
                rgba[o + 3] = 255;
            }
        }
        return rgba;
    }

    /// <summary>An 8-bit channel from a pixel and the channel's mask.</summary>
    private static byte Channel(ulong pixel, ulong mask)
    {
        if (mask == 0)
        {
            return 0;
        }
        var shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
        var max = mask >> shift;
        return (byte)(((pixel & mask) >> shift) * 255 / max);
    }

    /// <summary>The start of Xlib's XImage, as laid out on 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public IntPtr Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public ulong RedMask, GreenMask, BlueMask;
    }

    [DllImport(Lib)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    /// <summary>A connection to the named display (as in DISPLAY), or zero; for looking at another display's windows.</summary>
    [DllImport(Lib, CharSet = CharSet.Ansi, EntryPoint = "XOpenDisplay")]
    internal static extern IntPtr XOpenNamedDisplay(string name);

    [DllImport(Lib)]
    internal static extern int XCloseDisplay(IntPtr display);

    [DllImport(Lib)]
    internal static extern ulong XDefaultRootWindow(IntPtr display);

    [DllImport(Lib)]
    private static extern int XDisplayWidth(IntPtr display, int screen);

    [DllImport(Lib)]
    private static extern int XDisplayHeight(IntPtr display, int screen);

    [DllImport(Lib, CharSet = CharSet.Ansi)]
    internal static extern ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [DllImport(Lib)]
    internal static extern int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, int delete,
        ulong requestedType, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);

    [DllImport(Lib)]
    internal static extern int XFree(IntPtr data);

    [DllImport(Lib)]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport(Lib)]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport(Lib)]
    private static extern int XDestroyImage(IntPtr image);
}
