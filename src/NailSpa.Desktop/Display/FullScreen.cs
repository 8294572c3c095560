using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Platform;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace NailSpa.Desktop.Display;

/// <summary>
/// Full screen (asked on the command line, or F11 while playing) that really fills the display, whoever runs it:
/// with a window manager the window asks it for full screen; without one (nobody would act on that request, and
/// the window would keep its first size) the window loses its border and is sized over the display itself. Either
/// way the picture is drawn letterboxed into whatever size the window has, and leaving puts the window back.
/// </summary>
public sealed class FullScreen
{
    private readonly XnaGame game;
    private readonly GraphicsDeviceManager graphics;
    private readonly ILog log;
    private readonly bool windowManager;
    private bool startFull;
    private bool own;

    /// <summary>Where the window goes back to on leaving full screen; no place yet (centred) when the run began full.</summary>
    private Rectangle windowed;
    private bool windowedPlaced;

    /// <param name="asked">Whether the run starts in full screen; the window is made full once it exists (<see cref="Start"/>).</param>
    /// <param name="windowSize">The window's size when it is not full screen.</param>
    public FullScreen(XnaGame game, GraphicsDeviceManager graphics, ILog log, bool asked, Point windowSize)
    {
        this.game = game;
        this.graphics = graphics;
        this.log = log;
        windowed = new Rectangle(Point.Zero, windowSize);
        windowManager = X11Display.HasWindowManager() ?? true;
        startFull = asked && !windowManager;
        if (startFull)
        {
            // The window opens as a plain one and is then laid over the display (see Start).
            graphics.IsFullScreen = false;
        }
    }

    public bool IsOn => own || graphics.IsFullScreen;

    /// <summary>Once the window and its buffers exist: finishes a full screen asked for at start.</summary>
    public void Start()
    {
        if (startFull)
        {
            startFull = false;
            Enter();
        }
    }

    public void Toggle()
    {
        if (IsOn)
        {
            Leave();
        }
        else
        {
            Enter();
        }
    }

    private void Enter()
    {
        if (!IsOn)
        {
            var pp = game.GraphicsDevice.PresentationParameters;
            windowed = new Rectangle(game.Window.Position, new Point(pp.BackBufferWidth, pp.BackBufferHeight));
            windowedPlaced = true;
        }
        if (windowManager)
        {
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            return;
        }
        var display = DisplayBounds();
        game.Window.IsBorderless = true;
        graphics.PreferredBackBufferWidth = display.Width;
        graphics.PreferredBackBufferHeight = display.Height;
        graphics.ApplyChanges();
        game.Window.Position = display.Location;
        own = true;
        log.Write($"window: full screen over the whole {display.Width}x{display.Height} display (no window manager to ask)");
    }

    private void Leave()
    {
        if (own)
        {
            own = false;
            game.Window.IsBorderless = false;
        }
        else
        {
            graphics.IsFullScreen = false;
        }
        graphics.PreferredBackBufferWidth = windowed.Width;
        graphics.PreferredBackBufferHeight = windowed.Height;
        graphics.ApplyChanges();
        if (!windowedPlaced)
        {
            var display = DisplayBounds();
            windowed.Location = new Point(display.X + (display.Width - windowed.Width) / 2, display.Y + (display.Height - windowed.Height) / 2);
            windowedPlaced = true;
        }
        game.Window.Position = windowed.Location;
    }

    /// <summary>The display the window is on, in desktop pixels.</summary>
    private Rectangle DisplayBounds()
    {
        try
        {
            var index = SdlDisplays.DisplayOf(game.Window.Handle);
            if (index >= 0 && SdlDisplays.Bounds(index, out var rect) == 0 && rect.W > 0 && rect.H > 0)
            {
                return new Rectangle(rect.X, rect.Y, rect.W, rect.H);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Fall back on the adapter's mode below.
        }
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new Rectangle(0, 0, mode.Width, mode.Height);
    }
}
