#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Ads;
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

    /// <summary>A game left running shows the advertising banner within a second or two; the pictures compared with it do too.</summary>
    private const int BannerUp = 240;

    /// <summary>How unlike the picture it is compared with the view may look and still be taken for it.</summary>
    private const double Alike = 12;

    private PngImage Menu => host.Screenshot(FrameNames.MainMenuScene, BannerUp);
    private PngImage ExitDialog => host.Screenshot(FrameNames.MainMenuScene, BannerUp, "--key-script", $"~*{BannerUp - 60};Escape*2");
    private PngImage Selection
    {
        get
        {
            // Reached as the child reaches it, from the menu with its banner up: the pictures then match.
            var game = AdsScreen.GameBox(1280, 720, banner: true);
            var play = FormattableString.Invariant($"{game.X + PlayX * game.Width:0},{game.Y + PlayY * game.Height:0}");
            return host.Screenshot(FrameNames.MainMenuScene, BannerUp + 3 + BannerUp, "--pointer", $"~{play}*{BannerUp};{play}*3;~{play}*{BannerUp}");
        }
    }

    /// <summary>A point of the game's picture on the screen, given as fractions of it: the picture stands below the banner.</summary>
    private (int X, int Y) At(RunningGame game, float fx, float fy)
    {
        var view = desktop.View(game) ?? throw new InvalidOperationException("the game's window is gone");
        var box = AdsScreen.GameBox(view.Width, view.Height, banner: true);
        return ((int)(view.X + box.X + fx * box.Width), (int)(view.Y + box.Y + fy * box.Height));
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

    [DesktopTheory]
    [InlineData(false)]
    [InlineData(true)] // the grown-ups chose to stay in the game
    public void The_window_managers_close_button_asks_first_as_Escape_does_and_staying_in_the_game_not_at_all(bool stay)
    {
        using var game = host.Start(desktop.Display, stay ? ["--stay"] : []);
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
