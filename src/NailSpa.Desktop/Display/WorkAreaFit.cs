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
    /// Shrinks a window of the game's default size that would not fit its screen's free area, and places it inside
    /// that area; leaves the window alone where the desktop cannot say what the area is.
    /// </summary>
    public static void Apply(GameWindow window, GraphicsDeviceManager graphics)
    {
        try
        {
            int index = SdlDisplays.DisplayOf(window.Handle);
            if (index < 0 || SdlDisplays.UsableBounds(index, out var area) != 0 || area.W <= 0 || area.H <= 0) return;
            int top = AssumedTitleBar, left = AssumedFrame, bottom = AssumedFrame, right = AssumedFrame;
            if (SdlDisplays.BordersOf(window.Handle, out var t, out var l, out var b, out var r) == 0 && t > 0) (top, left, bottom, right) = (t, l, b, r);
            var want = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            var (w, h) = Fit(area.W - left - right, area.H - top - bottom, want.Item1, want.Item2);
            if ((w, h) != want)
            {
                graphics.PreferredBackBufferWidth = w;
                graphics.PreferredBackBufferHeight = h;
                graphics.ApplyChanges();
            }
            window.Position = new Point(area.X + left + Math.Max(0, (area.W - left - right - w) / 2), area.Y + top + Math.Max(0, (area.H - top - bottom - h) / 2));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older desktop library: the window keeps the size it was given.
        }
    }
}
