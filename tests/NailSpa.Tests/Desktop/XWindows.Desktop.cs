#if NAILSPA_DESKTOP_REFERENCED
using System.Runtime.InteropServices;
using static NailSpa.Desktop.Display.X11Display;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// What the window tests ask of a desktop with a window manager: where a window is on the screen and how big its
/// frame is, the screen's free area, what the screen shows, and windows of the tests' own (a dock that keeps a strip
/// of the screen, a plain window to take the focus).
/// </summary>
internal static partial class XWindows
{
    /// <summary>A rectangle in screen pixels.</summary>
    public readonly record struct Box(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;
        public int Bottom => Y + Height;
        public bool Holds(Box inner) => inner.X >= X && inner.Y >= Y && inner.Right <= Right && inner.Bottom <= Bottom;
    }

    /// <summary>The windows the window manager looks after (_NET_CLIENT_LIST), oldest first.</summary>
    public static IReadOnlyList<ulong> Managed(string display) =>
        WithDisplay(display, dpy => Cardinals(dpy, XDefaultRootWindow(dpy), "_NET_CLIENT_LIST", 4096), []).Select(w => (ulong)w).ToList();

    /// <summary>The process that made the window, as it says itself (_NET_WM_PID); 0 when it does not say.</summary>
    public static int ProcessOf(string display, ulong window) => Cardinals(display, window, "_NET_WM_PID", 1) is [var pid, ..] ? (int)pid : 0;

    /// <summary>Where the window's own pixels are on the screen; null once it is gone.</summary>
    public static Box? Where(string display, ulong window) => WithDisplay<Box?>(display, dpy =>
    {
        if (XGetGeometry(dpy, window, out _, out _, out _, out var w, out var h, out _, out _) == 0
            || XTranslateCoordinates(dpy, window, XDefaultRootWindow(dpy), 0, 0, out var x, out var y, out _) == 0)
        {
            return null;
        }
        return new Box(x, y, (int)w, (int)h);
    }, null);

    /// <summary>The window with the frame its window manager drew round it (title bar and borders, _NET_FRAME_EXTENTS).</summary>
    public static Box? Framed(string display, ulong window)
    {
        if (Where(display, window) is not { } inner)
        {
            return null;
        }
        var e = Cardinals(display, window, "_NET_FRAME_EXTENTS", 4);
        return e.Length < 4 ? inner : new Box(inner.X - (int)e[0], inner.Y - (int)e[2], inner.Width + (int)(e[0] + e[1]), inner.Height + (int)(e[2] + e[3]));
    }

    /// <summary>The screen's free area as the window manager publishes it (_NET_WORKAREA of the first desktop).</summary>
    public static Box? WorkArea(string display)
    {
        var a = WithDisplay(display, dpy => Cardinals(dpy, XDefaultRootWindow(dpy), "_NET_WORKAREA", 4), []);
        return a.Length < 4 ? null : new Box((int)a[0], (int)a[1], (int)a[2], (int)a[3]);
    }

    /// <summary>The window the window manager says has the focus (_NET_ACTIVE_WINDOW), or 0.</summary>
    public static ulong Active(string display) =>
        WithDisplay(display, dpy => Cardinals(dpy, XDefaultRootWindow(dpy), "_NET_ACTIVE_WINDOW", 1), []) is [var w, ..] ? (ulong)w : 0;

    /// <summary>True once a window manager that follows the desktop's conventions runs on the display.</summary>
    public static bool HasWindowManager(string display) =>
        WithDisplay(display, dpy => Cardinals(dpy, XDefaultRootWindow(dpy), "_NET_SUPPORTING_WM_CHECK", 1), []).Length > 0;

    /// <summary>What the screen shows now, read back from the X server; null when it cannot be read.</summary>
    public static PngImage? Screen(string display) =>
        CaptureScreen(display) is { } s ? PngImage.FromRgba(s.Width, s.Height, s.Rgba) : null;

    /// <summary>
    /// A window of the tests' own, alive while this is held (its connection keeps it): a dock along the top that
    /// keeps a strip of the screen for itself (_NET_WM_STRUT_PARTIAL, as a desktop's panel does), or a plain window.
    /// </summary>
    public sealed class Own : IDisposable
    {
        private readonly IntPtr dpy;

        public ulong Id { get; }

        private Own(IntPtr dpy, ulong id) => (this.dpy, Id) = (dpy, id);

        public static Own Dock(string display, int screenWidth, int height) => Make(display, new Box(0, 0, screenWidth, height), (dpy, w) =>
        {
            SetCardinals(dpy, w, "_NET_WM_WINDOW_TYPE", XaAtom, (long)XInternAtom(dpy, "_NET_WM_WINDOW_TYPE_DOCK", 0));
            // left, right, top, bottom, then the start and end of each side's strip.
            SetCardinals(dpy, w, "_NET_WM_STRUT_PARTIAL", XaCardinal, 0, 0, height, 0, 0, 0, 0, 0, 0, screenWidth - 1, 0, 0);
            SetCardinals(dpy, w, "_NET_WM_STRUT", XaCardinal, 0, 0, height, 0);
        });

        public static Own Plain(string display, Box where) => Make(display, where, (_, _) => { });

        private static Own Make(string display, Box where, Action<IntPtr, ulong> describe)
        {
            IgnoreErrors();
            var dpy = XOpenNamedDisplay(display);
            if (dpy == IntPtr.Zero)
            {
                throw new InvalidOperationException("no X server answers on " + display);
            }
            var root = XDefaultRootWindow(dpy);
            var w = XCreateSimpleWindow(dpy, root, where.X, where.Y, (uint)where.Width, (uint)where.Height, 0, 0, 0x808080);
            // The place and size are the program's own choice, so the window manager keeps them (WM_NORMAL_HINTS:
            // flags USPosition, USSize, PPosition and PSize, then x, y, width, height and 13 fields left unset).
            SetCardinals(dpy, w, "WM_NORMAL_HINTS", XaWmSizeHints, [15, where.X, where.Y, where.Width, where.Height, .. new long[13]]);
            describe(dpy, w);
            XMapWindow(dpy, w);
            XSync(dpy, 0);
            return new Own(dpy, w);
        }

        public void Dispose()
        {
            XDestroyWindow(dpy, Id);
            XCloseDisplay(dpy);
        }
    }

    private const ulong XaAtom = 4, XaCardinal = 6, XaWmSizeHints = 41;

    private static T WithDisplay<T>(string display, Func<IntPtr, T> ask, T none)
    {
        IgnoreErrors();
        var dpy = XOpenNamedDisplay(display);
        if (dpy == IntPtr.Zero)
        {
            return none;
        }
        try
        {
            return ask(dpy);
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    private static long[] Cardinals(string display, ulong window, string property, int count) =>
        WithDisplay(display, dpy => Cardinals(dpy, window, property, count), []);

    /// <summary>A property of 32-bit items (handed back by Xlib as longs); empty when the window has none.</summary>
    private static long[] Cardinals(IntPtr dpy, ulong window, string property, int count)
    {
        var atom = XInternAtom(dpy, property, 0);
        if (XGetWindowProperty(dpy, window, atom, 0, count, 0, 0, out _, out var format, out var items, out _, out var data) != 0 || data == IntPtr.Zero)
        {
            return [];
        }
        try
        {
            if (format != 32)
            {
                return [];
            }
            var found = new long[(int)items];
            Marshal.Copy(data, found, 0, found.Length);
            return found;
        }
        finally
        {
            XFree(data);
        }
    }

    private static void SetCardinals(IntPtr dpy, ulong window, string property, ulong type, params long[] values) =>
        XChangeProperty(dpy, window, XInternAtom(dpy, property, 0), type, 32, 0, values, values.Length);

    [DllImport(Lib)]
    private static extern int XGetGeometry(IntPtr display, ulong drawable, out ulong root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport(Lib)]
    private static extern int XTranslateCoordinates(IntPtr display, ulong from, ulong to, int x, int y, out int toX, out int toY, out ulong child);

    [DllImport(Lib)]
    private static extern ulong XCreateSimpleWindow(IntPtr display, ulong parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);

    [DllImport(Lib)]
    private static extern int XChangeProperty(IntPtr display, ulong window, ulong property, ulong type, int format, int mode, long[] data, int count);

    [DllImport(Lib)]
    private static extern int XMapWindow(IntPtr display, ulong window);

    [DllImport(Lib)]
    private static extern int XDestroyWindow(IntPtr display, ulong window);

    [DllImport(Lib)]
    private static extern int XSync(IntPtr display, int discard);
}
#endif
