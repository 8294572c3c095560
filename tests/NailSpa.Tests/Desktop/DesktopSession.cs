#if NAILSPA_DESKTOP_REFERENCED
using System.Diagnostics;
using System.Globalization;
using NailSpa.Desktop.Display;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// A desktop as a player has one, for the window tests that need more than a bare X server: a screen of 1280x720 with
/// a window manager (title bars, focus on click, close requests) and a dock along the top that keeps a strip of the
/// screen for itself, so the free area is smaller than the screen. Clicks and close requests come from the desktop's
/// own tools (xdotool, wmctrl), as a player's would.
/// </summary>
public sealed class DesktopSession : IDisposable
{
    public const int ScreenWidth = 1280, ScreenHeight = 720, DockHeight = 48;

    /// <summary>How long a test waits for the game to show what it expects: long, as the machines are shared and busy.</summary>
    public static readonly TimeSpan Ceiling = TimeSpan.FromSeconds(90);

    private readonly Process? xvfb, windowManager;
    private readonly XWindows.Own? dock;
    private readonly string config = Path.Combine(Path.GetTempPath(), "nailspa-desktop-session-" + Guid.NewGuid().ToString("N")[..8]);
    private RunningGame? shared;

    public DesktopSession()
    {
        if (DesktopEnvironment.DesktopSkipReason is not null)
        {
            Display = "";
            return;
        }
        (xvfb, Display) = DesktopHostFixture.StartXvfb($"{ScreenWidth}x{ScreenHeight}x24");
        // The window manager's own defaults, not a configuration of this machine's.
        Directory.CreateDirectory(config);
        var start = new ProcessStartInfo("openbox") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        start.Environment["XDG_CONFIG_HOME"] = config;
        windowManager = Process.Start(start) ?? throw new InvalidOperationException("could not start openbox");
        windowManager.StandardInput.Close();
        _ = windowManager.StandardOutput.ReadToEndAsync();
        _ = windowManager.StandardError.ReadToEndAsync();
        Until(() => XWindows.HasWindowManager(Display), "the window manager to start");
        dock = XWindows.Own.Dock(Display, ScreenWidth, DockHeight);
        Until(() => XWindows.WorkArea(Display) is { Y: DockHeight, Height: ScreenHeight - DockHeight }, "the dock's strip to leave the free area");
    }

    public string Display { get; }

    /// <summary>Polls <paramref name="condition"/> every tenth of a second until it holds; fails saying what never came.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan? ceiling = null) => Until(condition, () => what, ceiling);

    /// <summary>As <see cref="Until(Func{bool}, string, TimeSpan?)"/>, saying at the end what was seen last.</summary>
    public static void Until(Func<bool> condition, Func<string> what, TimeSpan? ceiling = null)
    {
        var deadline = DateTime.UtcNow + (ceiling ?? Ceiling);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"waited {(ceiling ?? Ceiling).TotalSeconds} s for {what()}");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// One game shared by the tests that only look at it or leave it in a state no other of them minds: started
    /// without asking a size, as a player starts it (without advertising), on the first call, and returned once its window shows.
    /// </summary>
    public RunningGame SharedGame(DesktopHostFixture host)
    {
        if (shared is null)
        {
            shared = host.Start(Display, DesktopWindowTests.NoAds);
            WindowOf(shared);
        }
        return shared;
    }

    /// <summary>
    /// The game's own window as the window manager has it now (not another game's, and not one it made and put
    /// away), or 0. Asked afresh each time: a window library may replace the window it first showed.
    /// </summary>
    public ulong Current(RunningGame game) =>
        XWindows.Managed(Display).LastOrDefault(w => XWindows.ProcessOf(Display, w) == game.Id && XWindows.Where(Display, w) is { Width: > 1 });

    /// <summary>The game's window once it is on the screen; fails when the game ends first.</summary>
    public ulong WindowOf(RunningGame game)
    {
        ulong window = 0;
        Until(() =>
        {
            Assert.False(game.HasExited, "the game ended before its window showed: " + game);
            window = Current(game);
            return window != 0;
        }, "the game's window");
        return window;
    }

    /// <summary>The game's picture on the screen: its window's 16:9 box, without the bars beside it; null while it has no window.</summary>
    internal XWindows.Box? View(RunningGame game)
    {
        if (XWindows.Where(Display, Current(game)) is not { } at) return null;
        var box = Letterbox.Fit(at.Width, at.Height);
        return new XWindows.Box(at.X + box.X, at.Y + box.Y, box.Width, box.Height);
    }

    public PngImage Screen() => XWindows.Screen(Display) ?? throw new InvalidOperationException("the screen of " + Display + " cannot be read");

    /// <summary>
    /// How unlike the reference picture the view on the screen looks: the mean difference of their colours over a grid
    /// of 32x18 patches (0 the same, 255 the most unlike), so sizes may differ and a sparkle here or there hardly counts.
    /// </summary>
    internal static double Unlike(PngImage screen, XWindows.Box view, PngImage reference)
    {
        const int Columns = 32, Rows = 18;
        double sum = 0;
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                var a = Patch(screen, view.X + view.Width * column / Columns, view.Y + view.Height * row / Rows, view.Width / Columns, view.Height / Rows);
                var b = Patch(reference, reference.Width * column / Columns, reference.Height * row / Rows, reference.Width / Columns, reference.Height / Rows);
                sum += (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) / 3;
            }
        return sum / (Columns * Rows);
    }

    private static (double R, double G, double B) Patch(PngImage image, int x0, int y0, int width, int height)
    {
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = y0; y < y0 + height; y += 2)
            for (int x = x0; x < x0 + width; x += 2)
            {
                var p = image[Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1)];
                (r, g, b, n) = (r + p.R, g + p.G, b + p.B, n + 1);
            }
        return (r / n, g / n, b / n);
    }

    /// <summary>A press at a point of the screen, held half a second (long enough for a slow frame to see it), then let go.</summary>
    public void Click((int X, int Y) at) =>
        Tool("xdotool", "mousemove", "--sync", Number(at.X), Number(at.Y), "mousedown", "1", "sleep", "0.5", "mouseup", "1");

    /// <summary>
    /// A child's drag: press at one point, move there in small steps as a finger does, rest on the target for
    /// <paramref name="rest"/> seconds, then let go.
    /// </summary>
    public void Drag((int X, int Y) from, (int X, int Y) to, double rest)
    {
        const int Steps = 12;
        var args = new List<string> { "mousemove", "--sync", Number(from.X), Number(from.Y), "mousedown", "1", "sleep", "0.3" };
        for (int i = 1; i <= Steps; i++)
            args.AddRange(["mousemove", Number(from.X + (to.X - from.X) * i / Steps), Number(from.Y + (to.Y - from.Y) * i / Steps), "sleep", "0.05"]);
        args.AddRange(["sleep", rest.ToString("0.0", CultureInfo.InvariantCulture), "mouseup", "1"]);
        Tool("xdotool", [.. args]);
    }

    /// <summary>Runs one of the desktop's tools on this display; fails with what it said when it fails.</summary>
    public void Tool(string program, params string[] args)
    {
        var (code, said) = Tools.Run(program, args, new Dictionary<string, string> { ["DISPLAY"] = Display }, timeout: TimeSpan.FromSeconds(60));
        Assert.True(code == 0, $"{program} {string.Join(' ', args)}: exit {code}\n{said}");
    }

    public static string Number(long n) => n.ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        shared?.Dispose();
        dock?.Dispose();
        foreach (var process in new[] { windowManager, xvfb })
        {
            if (process is { HasExited: false })
            {
                process.Kill();
                process.WaitForExit(5000);
            }
            process?.Dispose();
        }
        try
        {
            Directory.Delete(config, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaning.
        }
    }
}
#endif
