#if NAILSPA_DESKTOP_REFERENCED
using System.Globalization;
using NailSpa.Desktop.Ads;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Ads;

/// <summary>The test advertisements in the real window: a child goes from the menu into a level, closes the interstitial, and plays.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class AdsWindowTests(DesktopHostFixture host)
{
    private const int W = 1280, H = 720;

    [WindowFact]
    public void An_interstitial_at_a_level_start_is_closed_by_its_button_and_the_level_then_plays()
    {
        var (jugStart, withJug) = Play(dragTheJug: true);
        var (_, without) = Play(dragTheJug: false);

        Assert.True(withJug.Run.ExitCode == 0, withJug.Run.ToString());
        var lines = withJug.Run.Errors.Split('\n');
        int shown = Array.FindIndex(lines, l => l.EndsWith("Interstitial ad is shown", StringComparison.Ordinal));
        int closed = Array.FindIndex(lines, l => l.EndsWith("Interstitial ad closed.", StringComparison.Ordinal));
        Assert.True(shown >= 0 && closed > shown, withJug.Run.ToString());
        Assert.DoesNotContain("Exception", withJug.Run.Errors, StringComparison.Ordinal);

        // The jug left its place only in the run that dragged it: the level took the child's hand.
        Assert.True(Difference(withJug.Shot, without.Shot, jugStart) > 30, "the water jug did not follow the drag after the advertisement closed");
    }

    /// <summary>The badge's amber, which no screen of the game uses.</summary>
    private static bool Amber((byte R, byte G, byte B, byte A) p) => p.R > 235 && p.G is > 160 and < 200 && p.B < 50;

    /// <summary>The share of amber pixels in a box of the view, given by its centre and size in view pixels.</summary>
    private static double AmberIn(PngImage shot, Vec2 centre, Vec2 size)
    {
        int amber = 0, all = 0;
        for (int y = (int)(centre.y - size.y / 2); y < (int)(centre.y + size.y / 2); y++)
            for (int x = (int)(centre.x - size.x / 2); x < (int)(centre.x + size.x / 2); x++)
            {
                all++;
                if (Amber(shot[x, y])) amber++;
            }
        return (double)amber / all;
    }

    [WindowFact]
    public void The_advertisement_badge_shows_in_the_corner_of_the_banner_and_of_the_interstitial_and_nowhere_in_the_game()
    {
        // The menu with its banner up: the badge at the strip's left end, the game below it free of the badge's colour.
        var menu = host.Screenshot(FrameNames.MainMenuScene, 150);
        float strip = AdsScreen.StripHeight(H, banner: true), unit = strip / NailSpa.Platform.Ads.AdNetwork.BannerHeight;
        var bannerBadge = new Vec2(W / 2f + TestAdPoster.BannerBadge.x * unit, strip / 2f);
        var bannerBadgeSize = TestAdPoster.BadgeSize * (TestAdPoster.BannerBadgeScale * unit * 0.8f);
        Assert.True(AmberIn(menu, bannerBadge, bannerBadgeSize) > 0.4, "the banner's badge");
        var box = AdsScreen.GameBox(W, H, banner: true);
        Assert.True(AmberIn(menu, new Vec2(box.X + box.Width / 2f, box.Y + box.Height / 2f), new Vec2(box.Width - 4, box.Height - 4)) < 0.002,
            "the game's own picture uses the badge's colour");

        // A theme card from the selection screen: the level's interstitial, counting down, badge in its top left corner.
        var (px, py) = AdsScreen.ToView(new Vec2(0, -210), W, H);
        var (cx, cy) = AdsScreen.ToView(new Vec2(-360, 20), W, H);
        var card = AdsScreen.GameToView(cx, cy, W, H, banner: true);
        var png = host.ScratchFile("interstitial.png");
        var script = FormattableString.Invariant($"~{px},{py}*10;{px},{py}*3;~{px},{py}*130;{card.X:0.#},{card.Y:0.#}*3;~{card.X:0.#},{card.Y:0.#}*84");
        var run = host.Run(["--frames", "230", "--screenshot", png, "--pointer", script]);
        Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
        Assert.Contains("Interstitial ad is shown", run.Errors, StringComparison.Ordinal);
        var shot = PngImage.Load(png);
        var (bx, by) = AdsScreen.ToView(TestAdPoster.Badge, W, H);
        var badgeSize = TestAdPoster.BadgeSize * (H / Canvas.ReferenceHeight * 0.8f);
        Assert.True(AmberIn(shot, new Vec2(bx, by), badgeSize) > 0.4, "the interstitial's badge");
        Assert.True(Amber(shot[2, H / 2]) && Amber(shot[W - 3, 3]), "the interstitial's frame");
    }

    /// <summary>Plays the way there and ends holding the pointer at the bowl, having dragged the jug or not; returns where the jug stood.</summary>
    private (Vec2 JugStart, (HostRun Run, PngImage Shot) Result) Play(bool dragTheJug)
    {
        // Where things are, in the game's own pixels, then in the view's (the game sits below the banner by then).
        // The spa is only built, not run, so no behaviour of it wakes beside the tests that play the game's scenes;
        // with no camera running the engine sees the world as the spa's camera does.
        var engine = new Engine(GameScenes.Registry());
        var spa = new Scene(FrameNames.SpaScene, engine);
        GameScenes.Registry().BuildContent(FrameNames.SpaScene, spa);
        var jug = engine.WorldToView(spa.AllNodes().First(n => n.Name == SpaNames.WaterJug).Position);
        // A theme card opens the nail-art level at the skin-tone choice; its done button leads on to the spa.
        var nailArt = new Scene(FrameNames.NailArtScene, engine);
        GameScenes.Registry().BuildContent(FrameNames.NailArtScene, nailArt);
        var toneDone = nailArt.FindAll<Level2Manager>().First().Donebutton!.Position;
        var aim = engine.WorldToView(new Vec3(-2, 1, 0));
        Vec2 InGame(Vec2 p)
        {
            var (x, y) = AdsScreen.GameToView(p.x, p.y, W, H, banner: true);
            return new Vec2(x, y);
        }
        Vec2 Canvas(Vec2 canvas, bool banner)
        {
            var (gx, gy) = AdsScreen.ToView(canvas, W, H);
            return banner ? InGame(new Vec2(gx, gy)) : new Vec2(gx, gy);
        }
        var play = Canvas(new Vec2(0, -210), banner: false);
        var card = Canvas(new Vec2(-360, 20), banner: true);
        var (cx, cy) = AdsScreen.ToView(TestAdPoster.Close, W, H);
        var close = new Vec2(cx, cy);
        var done = Canvas(new Vec2(toneDone.x, toneDone.y), banner: true);
        var from = InGame(jug);
        var to = InGame(aim);

        var script = new List<string>
        {
            Up(play, 10), Down(play, 3), Up(play, 130),  // play, then linger on the selection screen
            Down(card, 3), Up(card, 195),                 // a theme card; the level opens with its interstitial
            Down(close, 3), Up(close, 60),                // the close button, once its countdown is over
            Down(done, 3), Up(done, 200),                 // the skin tone as it is; the spa opens after the fade
        };
        var start = dragTheJug ? from : to;
        script.Add(Down(start, 3));
        for (int i = 1; i <= 20; i++) script.Add(Down(start + (to - start) * (i / 20f), 1));
        script.Add(Down(to, 10));
        int frames = script.Sum(s => int.Parse(s[(s.IndexOf('*') + 1)..], CultureInfo.InvariantCulture));

        var png = host.ScratchFile(dragTheJug ? "dragged.png" : "held.png");
        var run = host.Run(["--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", png, "--pointer", string.Join(";", script)]);
        Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
        return (from, (run, PngImage.Load(png)));
    }

    private static string Down(Vec2 p, int frames) => FormattableString.Invariant($"{p.x:0.#},{p.y:0.#}*{frames}");

    private static string Up(Vec2 p, int frames) => "~" + Down(p, frames);

    /// <summary>Mean colour difference of two screenshots in a box around a view point.</summary>
    private static double Difference(PngImage a, PngImage b, Vec2 at)
    {
        double sum = 0;
        int n = 0;
        for (int y = (int)at.y - 30; y <= (int)at.y + 30; y++)
            for (int x = (int)at.x - 30; x <= (int)at.x + 30; x++)
            {
                var (pa, pb) = (a[x, y], b[x, y]);
                sum += Math.Abs(pa.R - pb.R) + Math.Abs(pa.G - pb.G) + Math.Abs(pa.B - pb.B);
                n++;
            }
        return sum / n / 3;
    }
}
#endif
