#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Display;
using NailSpa.Game.Frame;
using static NailSpa.Tests.Desktop.DesktopSession;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// The game's window as a child meets it on a desktop: it opens inside the screen's free area, the click that brings
/// it to the front presses nothing, and the window manager's close button asks first, as Escape does.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class DesktopWindowTests(DesktopHostFixture host, DesktopSession desktop) : IClassFixture<DesktopSession>
{
    // Buttons of the main menu, as fractions of the game's picture: the album (top left) and play (the middle).
    private const float AlbumX = 92 / 1280f, AlbumY = 72 / 720f, PlayX = 640 / 1280f, PlayY = 500 / 720f;

    /// <summary>
    /// The games here play without advertising, so nothing the ad network does (or is slow to do on a loaded machine)
    /// moves the picture under a banner between the live window and the pictures it is compared with.
    /// </summary>
    internal static readonly string[] NoAds = ["--consent", "decline"];

    /// <summary>Frames for the menu to settle (its bunting and sparkles drawn in), in the pictures compared with the window.</summary>
    private const int Settled = 240;

    /// <summary>How unlike the picture it is compared with the view may look and still be taken for it.</summary>
    private const double Alike = 12;

    private PngImage Menu => host.Screenshot(FrameNames.MainMenuScene, Settled, NoAds);
    private PngImage ExitDialog => host.Screenshot(FrameNames.MainMenuScene, Settled, ["--key-script", $"~*{Settled - 60};Escape*2", .. NoAds]);
    private PngImage Selection
    {
        get
        {
            var play = FormattableString.Invariant($"{PlayX * 1280:0},{PlayY * 720:0}");
            return host.Screenshot(FrameNames.MainMenuScene, Settled + 3 + Settled, ["--pointer", $"~{play}*{Settled};{play}*3;~{play}*{Settled}", .. NoAds]);
        }
    }

    /// <summary>A point of the game's picture on the screen, given as fractions of it.</summary>
    private (int X, int Y) At(RunningGame game, float fx, float fy)
    {
        var view = desktop.View(game) ?? throw new InvalidOperationException("the game's window is gone");
        return ((int)(view.X + fx * view.Width), (int)(view.Y + fy * view.Height));
    }

    /// <summary>Waits until the game's view looks like the picture (and nearer it than the other), failing after the ceiling.</summary>
    private void UntilShows(RunningGame game, (string Name, PngImage Picture) expected, (string Name, PngImage Picture) other)
    {
        double near = double.NaN, far = double.NaN;
        Until(() =>
        {
            Assert.False(game.HasExited, $"the game ended while waiting for {expected.Name}: {game}");
            if (desktop.View(game) is not { } view) return false;
            var screen = desktop.Screen();
            (near, far) = (Unlike(screen, view, expected.Picture), Unlike(screen, view, other.Picture));
            return near < Alike && near < far;
        }, () => $"{expected.Name} (last seen {near:0.0} unlike it, {far:0.0} unlike {other.Name})");
    }

    /// <summary>Clicks play on the menu, again while the menu stays (a press no slow frame saw), for at most the ceiling.</summary>
    private void PlayFromTheMenu(RunningGame game)
    {
        bool Menued() => desktop.View(game) is { } view && Unlike(desktop.Screen(), view, Menu) < Alike;
        var deadline = DateTime.UtcNow + Ceiling;
        do
        {
            desktop.Click(At(game, PlayX, PlayY));
            var clicked = DateTime.UtcNow;
            while (DateTime.UtcNow - clicked < TimeSpan.FromSeconds(10) && Menued()) Thread.Sleep(100);
        }
        while (DateTime.UtcNow < deadline && Menued());
    }

    [DesktopFact]
    public void Opened_without_a_size_the_window_and_its_title_bar_fit_the_free_area_at_the_picture_s_shape()
    {
        var window = desktop.WindowOf(desktop.SharedGame(host));
        var area = XWindows.WorkArea(desktop.Display)!.Value;
        var inner = XWindows.Where(desktop.Display, window)!.Value;
        var framed = XWindows.Framed(desktop.Display, window)!.Value;
        Assert.True(area.Holds(framed), $"the window with its frame, {framed}, runs out of the free area {area}");
        Assert.True(Math.Abs(inner.Width * 9 - inner.Height * 16) <= 16, $"the window is {inner.Width}x{inner.Height}, not 16:9");
        // As large as the free area lets it be: its height is what limits it here.
        Assert.True(framed.Height > area.Height - 60, $"the window {framed} leaves much of the free area {area} unused");
    }

    [DesktopFact]
    public void The_click_that_brings_the_window_to_the_front_presses_nothing_and_the_next_click_plays()
    {
        var game = desktop.SharedGame(host);
        UntilShows(game, ("the main menu", Menu), ("the themes", Selection));
        using var other = XWindows.Own.Plain(desktop.Display, new XWindows.Box(1060, 560, 200, 140));
        desktop.Tool("xdotool", "windowactivate", "--sync", Number((long)other.Id));
        Until(() => XWindows.Active(desktop.Display) == other.Id, "the other window to take the focus");

        // The first click lands on the album's button of the window behind: it only brings the window to the front.
        desktop.Click(At(game, AlbumX, AlbumY));
        Until(() => XWindows.Active(desktop.Display) == desktop.Current(game), "the game's window to come to the front");
        // Had the first click opened the album, play would not be there.
        PlayFromTheMenu(game);
        UntilShows(game, ("the themes, after play", Selection), ("the main menu", Menu));
    }

    [DesktopFact]
    public void A_click_that_goes_down_and_up_between_two_frames_still_plays()
    {
        using var game = host.Start(desktop.Display, NoAds);
        desktop.WindowOf(game);
        UntilShows(game, ("the main menu", Menu), ("the themes", Selection));
        // As a touchpad's tap or a quick click: pressed and let go at once, with no frame in between.
        var (x, y) = At(game, PlayX, PlayY);
        desktop.Tool("xdotool", "mousemove", "--sync", Number(x), Number(y), "click", "1");
        UntilShows(game, ("the themes, after a quick click on play", Selection), ("the main menu", Menu));
    }

    [DesktopTheory]
    [InlineData(false)]
    [InlineData(true)] // the grown-ups chose to stay in the game
    public void The_window_managers_close_button_asks_first_as_Escape_does_and_staying_in_the_game_not_at_all(bool stay)
    {
        using var game = host.Start(desktop.Display, stay ? ["--stay", .. NoAds] : NoAds);
        desktop.WindowOf(game);
        UntilShows(game, ("the main menu", Menu), ("the way-out dialog", ExitDialog));

        // As the title bar's close button does: the window manager asks the window to close.
        desktop.Tool("wmctrl", "-i", "-c", "0x" + desktop.Current(game).ToString("x"));

        if (!stay)
        {
            UntilShows(game, ("the way-out dialog", ExitDialog), ("the main menu", Menu));
        }
        else
        {
            // Nothing stands over the menu: play still plays.
            PlayFromTheMenu(game);
            UntilShows(game, ("the themes, after play", Selection), ("the way-out dialog", ExitDialog));
        }
        Assert.Null(game.ExitCodeWithin(TimeSpan.FromSeconds(1)));
    }
}

/// <summary>
/// A drag made with the desktop's own pointer, not a script: what is pressed follows the pointer while the button is
/// held. The screen-wide pointer position the window library reports is only refreshed by raw device motion, which a
/// touch screen's emulated pointer, a remote desktop or a pointer-control tool may not give.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class DesktopDragTests(DesktopHostFixture host, DesktopSession desktop) : IClassFixture<DesktopSession>
{
    // The spa's first stage as fractions of the picture: the jug on the left of the table, the bowl in the middle,
    // and the inside of the bowl, pink while empty and water-blue once the jug has poured.
    private const float JugX = 290 / 1280f, JugY = 400 / 720f, BowlX = 620 / 1280f, BowlY = 360 / 720f;
    private const float InsideLeft = 560 / 1280f, InsideRight = 700 / 1280f, InsideTop = 405 / 720f, InsideBottom = 430 / 720f;

    [DesktopFact]
    public void The_jug_dragged_with_the_pointer_is_carried_to_the_bowl_and_pours()
    {
        using var game = host.Start(desktop.Display, ["--scene", FrameNames.SpaScene, .. DesktopWindowTests.NoAds]);
        desktop.WindowOf(game);
        XWindows.Box View() => desktop.View(game) ?? throw new InvalidOperationException("the game's window is gone");
        (int X, int Y) At(float fx, float fy) => ((int)(View().X + fx * View().Width), (int)(View().Y + fy * View().Height));
        double Water()
        {
            var (view, screen) = (View(), desktop.Screen());
            int blue = 0, all = 0;
            for (float fy = InsideTop; fy <= InsideBottom; fy += 0.004f)
                for (float fx = InsideLeft; fx <= InsideRight; fx += 0.004f)
                {
                    var p = screen[(int)(view.X + fx * view.Width), (int)(view.Y + fy * view.Height)];
                    all++;
                    if (p.B > p.R + 40) blue++;
                }
            return blue / (double)all;
        }
        double water = double.NaN;
        Until(() => !game.HasExited && desktop.View(game) is not null && Unlike(desktop.Screen(), View(), host.Screenshot(FrameNames.SpaScene, 60, DesktopWindowTests.NoAds)) < 12,
            "the spa's first stage");
        Assert.True(Water() < 0.1, $"the bowl holds water before the jug came: {Water():P0}");

        desktop.Drag(At(JugX, JugY), At(BowlX, BowlY), rest: 2.5);

        Until(() =>
        {
            Assert.False(game.HasExited, $"the game ended: {game}");
            return (water = Water()) > 0.6;
        }, () => $"the bowl filled by the jug (only {water:P0} of its inside is water)");
    }
}

/// <summary>A window that is not the picture's shape: the bars beside the picture show the scene's wallpaper, softly dimmed.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class WindowBarsTests(DesktopHostFixture host)
{
    [WindowTheory]
    [InlineData(1600, 600)] // wider than 16:9: bars left and right
    [InlineData(1024, 768)] // taller: bars above and below
    public void The_bars_show_the_scene_s_wallpaper_spread_over_the_window_and_dimmed(int width, int height)
    {
        var view = host.ScratchFile("view.png");
        var screen = host.ScratchFile("screen.png");
        var run = host.RunOnScreen(width, height, "--size", $"{width}x{height}", "--scene", FrameNames.MainMenuScene, "--frames", "60",
            "--screenshot", view, "--screenshot-screen", screen);
        Assert.True(run.ExitCode == 0, run.ToString());
        var (shown, picture) = (PngImage.Load(screen), PngImage.Load(view));
        var box = Letterbox.Fit(width, height);
        Assert.Equal((width, height, box.Width, box.Height), (shown.Width, shown.Height, picture.Width, picture.Height));

        // The wallpaper covers the window, centred: a bar's pixel shows what the picture shows at the same place of
        // the wallpaper (where nothing stands in front of it), at a little over half its light.
        float zoom = box.Width / 1920f / MathF.Max(width / 1920f, height / 1080f);
        int points = 0, wallpaper = 0, dark = 0;
        for (int y = 2; y < height; y += 8)
            for (int x = 2; x < width; x += 8)
            {
                if (x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height) continue;
                points++;
                var bar = shown[x, y];
                if (bar.R + bar.G + bar.B < 60) dark++;
                var (px, py) = ((int)((x - width / 2f) * zoom + box.Width / 2f), (int)((y - height / 2f) * zoom + box.Height / 2f));
                var p = picture[Math.Clamp(px, 0, box.Width - 1), Math.Clamp(py, 0, box.Height - 1)];
                const float Light = 0.55f;
                if (Math.Abs(bar.R - p.R * Light) + Math.Abs(bar.G - p.G * Light) + Math.Abs(bar.B - p.B * Light) < 30) wallpaper++;
            }
        Assert.True(points > 1000, $"{points} points on the bars");
        Assert.True(dark < points / 50, $"{dark} of {points} points on the bars are black");
        Assert.True(wallpaper > points * 6 / 10, $"only {wallpaper} of {points} points on the bars show the dimmed wallpaper");
    }
}
#endif
