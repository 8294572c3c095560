using System.Runtime.InteropServices;
using NailSpa.Desktop.Art;

namespace NailSpa.Desktop.Display;

/// <summary>
/// What the desktop knows the game's window by: its class (so docks and task bars group it with the installed
/// program's desktop entry) and its icon, drawn from the game's own art. Talks to SDL, which MonoGame already uses.
/// </summary>
public static class WindowIdentity
{
    /// <summary>
    /// The game's application id (reverse DNS): the window class, the desktop entry's and the metainfo's name, and
    /// the icon's name in the icon theme.
    /// </summary>
    public const string ClassName = "com.nailspa.NailSpa";

    /// <summary>The sizes, in pixels, of the icon pictures installed beside the drawing into the icon theme.</summary>
    public static readonly int[] ThemeIconSides = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The icon's drawing, embedded with the host's art.</summary>
    public const string IconArt = "icon/nailspa";

    /// <summary>Side of the window icon in pixels.</summary>
    public const int IconSide = 128;

    private const uint Rgba32 = 0x16762004; // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines

    /// <summary>
    /// Before any window opens: the window class is the game's name, not the runtime's. SDL reads it from the
    /// process environment (a class the player set there wins).
    /// </summary>
    public static void NameWindows()
    {
        try
        {
            _ = SDL_setenv("SDL_VIDEO_X11_WMCLASS", ClassName, 0);
            _ = SDL_setenv("SDL_VIDEO_WAYLAND_WMCLASS", ClassName, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No SDL: no window either.
        }
    }

    /// <summary>
    /// The video driver SDL opened when it draws into nothing (its off-screen or dummy driver, which it falls back to
    /// when no X or Wayland server answers), unless the player asked for that driver in SDL_VIDEODRIVER; else null.
    /// </summary>
    public static string? DrawsNowhere()
    {
        try
        {
            var driver = Marshal.PtrToStringAnsi(SDL_GetCurrentVideoDriver());
            var asked = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
            return driver is "offscreen" or "dummy" && !string.Equals(asked, driver, StringComparison.OrdinalIgnoreCase) ? driver : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The icon's pixels (straight RGBA), read back from the art cache or drawn once; null when it cannot be had.</summary>
    public static byte[]? IconPixels(ArtSource art, ArtDiskCache disk)
    {
        if (art.Find(IconArt) is not { } svg)
        {
            return null;
        }
        var name = ArtDiskCache.NameOf(svg, new ArtKey(IconArt, IconSide, IconSide, "", 1f), 0);
        var picture = disk.TryRead(name);
        if (picture is null || picture.Width != IconSide || picture.Height != IconSide)
        {
            picture = BakedPixels.Whole(SvgRasterizer.Rasterise(svg, IconSide, IconSide), IconSide, IconSide, opaque: false, border: 0);
            disk.Write(name, picture);
        }
        return Straight(picture.Pixels);
    }

    /// <summary>Gives the window its icon; false when SDL would not take it.</summary>
    public static bool SetIcon(IntPtr window, byte[] pixels)
    {
        if (window == IntPtr.Zero || pixels.Length != IconSide * IconSide * 4)
        {
            return false;
        }
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pinned.AddrOfPinnedObject(), IconSide, IconSide, 32, IconSide * 4, Rgba32);
            if (surface == IntPtr.Zero)
            {
                return false;
            }
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Rasterised art is premultiplied; window icons want straight alpha.</summary>
    private static byte[] Straight(byte[] premultiplied)
    {
        var pixels = (byte[])premultiplied.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            int a = pixels[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }
            for (var c = 0; c < 3; c++)
            {
                pixels[i + c] = (byte)Math.Min(255, (pixels[i + c] * 255 + a / 2) / a);
            }
        }
        return pixels;
    }

    [DllImport("libSDL2-2.0.so.0", CharSet = CharSet.Ansi)]
    private static extern int SDL_setenv(string name, string value, int overwrite);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern IntPtr SDL_CreateRGBSurfaceWithFormatFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern void SDL_SetWindowIcon(IntPtr window, IntPtr icon);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern void SDL_FreeSurface(IntPtr surface);

    [DllImport("libSDL2-2.0.so.0")]
    private static extern IntPtr SDL_GetCurrentVideoDriver();
}
