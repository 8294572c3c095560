using Microsoft.Xna.Framework;

namespace NailSpa.Desktop.Display;

/// <summary>
/// The window a player gets without asking for a size: the game's own size, or smaller where the screen's free area
/// (without its panels, and with room for the window's title bar and frame) cannot hold it, keeping the picture's shape.
/// </summary>
public static class WorkAreaFit
{
    /// <summary>Room kept for a title bar and frame when the window manager does not say (the window is not shown yet).</summary>
    public const int AssumedTitleBar = 40, AssumedFrame = 4;

    /// <summary>The largest size of the wanted shape, no larger than wanted, that fits the free width and height.</summary>
    public static (int Width, int Height) Fit(int freeWidth, int freeHeight, int wantWidth, int wantHeight)
    {
        if (freeWidth <= 0 || freeHeight <= 0 || (wantWidth <= freeWidth && wantHeight <= freeHeight)) return (wantWidth, wantHeight);
        float scale = MathF.Min((float)freeWidth / wantWidth, (float)freeHeight / wantHeight);
        return (Math.Max(1, (int)(wantWidth * scale)), Math.Max(1, (int)(wantHeight * scale)));
    }

    /// <summary>
    /// How many frames after opening the window waits for its window manager to say how big the frame round it is
    /// (it says so only once the window is shown); once it has said, the window is fitted and placed again for it.
    /// </summary>
    public const int FrameWaitFrames = 300;

    /// <summary>
    /// Shrinks a window that would not fit its screen's free area to the largest of the wanted size and shape that
    /// does, and places it inside that area; leaves the window alone where the desktop cannot say what the area is.
    /// Returns false when the frame round the window was not known yet, so room was kept for a usual one (then
    /// <see cref="FrameKnown"/> tells when to fit it again).
    /// </summary>
    public static bool Apply(GameWindow window, GraphicsDeviceManager graphics, int wantWidth, int wantHeight)
    {
        try
        {
            int index = SdlDisplays.DisplayOf(window.Handle);
            if (index < 0 || SdlDisplays.UsableBounds(index, out var area) != 0 || area.W <= 0 || area.H <= 0) return true;
            int top = AssumedTitleBar, left = AssumedFrame, bottom = AssumedFrame, right = AssumedFrame;
            bool known = FrameKnown(window, out var t, out var l, out var b, out var r);
            if (known) (top, left, bottom, right) = (t, l, b, r);
            var (w, h) = Fit(area.W - left - right, area.H - top - bottom, wantWidth, wantHeight);
            if ((w, h) != (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight))
            {
                graphics.PreferredBackBufferWidth = w;
                graphics.PreferredBackBufferHeight = h;
                graphics.ApplyChanges();
            }
            // The window's own place, inside its frame: once the frame is known, the window library moves the frame
            // to fit round it; before, the window manager may put the frame's corner where the window was asked to be.
            window.Position = new Point(area.X + left + Math.Max(0, (area.W - left - right - w) / 2), area.Y + top + Math.Max(0, (area.H - top - bottom - h) / 2));
            return known;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older desktop library: the window keeps the size it was given.
            return true;
        }
    }

    /// <summary>Whether the window manager has said how big the frame round the window is (a title bar at least).</summary>
    public static bool FrameKnown(GameWindow window)
    {
        try
        {
            return FrameKnown(window, out _, out _, out _, out _);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool FrameKnown(GameWindow window, out int top, out int left, out int bottom, out int right) =>
        SdlDisplays.BordersOf(window.Handle, out top, out left, out bottom, out right) == 0 && top > 0;
}
