#if NAILSPA_DESKTOP_REFERENCED
using System.Runtime.InteropServices;
using static NailSpa.Desktop.Display.X11Display;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// What an X server knows of its top-level windows: their class and the size of the icon they carry. Looks one level
/// below the root's children too, where a window manager keeps the windows it frames.
/// </summary>
internal static partial class XWindows
{
    public sealed record Window(string Name, string Class, int IconWidth, int IconHeight);

    public static IReadOnlyList<Window> TopLevel(string display)
    {
        IgnoreErrors();
        var dpy = XOpenNamedDisplay(display);
        if (dpy == IntPtr.Zero)
        {
            return [];
        }
        try
        {
            var found = new List<Window>();
            var icon = XInternAtom(dpy, "_NET_WM_ICON", 0);
            foreach (var top in Children(dpy, XDefaultRootWindow(dpy)))
            {
                foreach (var window in Children(dpy, top).Prepend(top))
                {
                    if (Describe(dpy, window, icon) is { } described)
                    {
                        found.Add(described);
                    }
                }
            }
            return found;
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    /// <summary>
    /// Asks every top-level window of this class to close, as a window manager's close button does (the
    /// WM_DELETE_WINDOW message of the window's WM_PROTOCOLS); returns how many were asked.
    /// </summary>
    public static int AskToClose(string display, string windowClass)
    {
        IgnoreErrors();
        var dpy = XOpenNamedDisplay(display);
        if (dpy == IntPtr.Zero)
        {
            return 0;
        }
        try
        {
            var icon = XInternAtom(dpy, "_NET_WM_ICON", 0);
            var protocols = XInternAtom(dpy, "WM_PROTOCOLS", 0);
            var delete = XInternAtom(dpy, "WM_DELETE_WINDOW", 0);
            int asked = 0;
            foreach (var top in Children(dpy, XDefaultRootWindow(dpy)))
            {
                foreach (var window in Children(dpy, top).Prepend(top))
                {
                    if (Describe(dpy, window, icon)?.Class != windowClass)
                    {
                        continue;
                    }
                    // An XClientMessageEvent in the 192 bytes of an XEvent (64-bit layout).
                    var message = new byte[192];
                    BitConverter.TryWriteBytes(message.AsSpan(0), 33); // ClientMessage
                    BitConverter.TryWriteBytes(message.AsSpan(16), 1); // send_event
                    BitConverter.TryWriteBytes(message.AsSpan(24), dpy.ToInt64());
                    BitConverter.TryWriteBytes(message.AsSpan(32), window);
                    BitConverter.TryWriteBytes(message.AsSpan(40), protocols);
                    BitConverter.TryWriteBytes(message.AsSpan(48), 32); // format
                    BitConverter.TryWriteBytes(message.AsSpan(56), delete);
                    XSendEvent(dpy, window, 0, 0, message);
                    asked++;
                }
            }
            XFlush(dpy);
            return asked;
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    // A game's window can close between listing it and asking for its properties. Xlib's own answer to the error that
    // then comes back (BadWindow) is to end the process, which here is the test run itself: the tests' reads of the
    // window tree take a failed request as "no such window" instead.
    private static readonly XErrorHandler SkipError = (_, _) => 0;

    private static void IgnoreErrors() => XSetErrorHandler(SkipError);

    private static List<ulong> Children(IntPtr dpy, ulong window)
    {
        var list = new List<ulong>();
        if (XQueryTree(dpy, window, out _, out _, out var children, out var count) == 0)
        {
            return list;
        }
        for (var i = 0; i < count; i++)
        {
            list.Add((ulong)Marshal.ReadInt64(children, i * 8));
        }
        if (children != IntPtr.Zero)
        {
            XFree(children);
        }
        return list;
    }

    private static Window? Describe(IntPtr dpy, ulong window, ulong icon)
    {
        var hint = new XClassHint();
        if (XGetClassHint(dpy, window, ref hint) == 0)
        {
            return null;
        }
        var name = Marshal.PtrToStringAnsi(hint.Name) ?? "";
        var cls = Marshal.PtrToStringAnsi(hint.Class) ?? "";
        XFree(hint.Name);
        XFree(hint.Class);
        int w = 0, h = 0;
        // _NET_WM_ICON starts with the first icon's width and height (32-bit items, handed back as longs).
        if (XGetWindowProperty(dpy, window, icon, 0, 2, 0, 0, out _, out _, out var items, out _, out var data) == 0 && data != IntPtr.Zero)
        {
            if (items >= 2)
            {
                (w, h) = ((int)Marshal.ReadInt64(data, 0), (int)Marshal.ReadInt64(data, 8));
            }
            XFree(data);
        }
        return new Window(name, cls, w, h);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XClassHint
    {
        public IntPtr Name, Class;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XErrorHandler(IntPtr display, IntPtr error);

    [DllImport(Lib)]
    private static extern IntPtr XSetErrorHandler(XErrorHandler handler);

    [DllImport(Lib)]
    private static extern int XSendEvent(IntPtr display, ulong window, int propagate, long eventMask, byte[] message);

    [DllImport(Lib)]
    private static extern int XFlush(IntPtr display);

    [DllImport(Lib)]
    private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [DllImport(Lib)]
    private static extern int XGetClassHint(IntPtr display, ulong window, ref XClassHint hint);
}
#endif
