#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Ads;
using NailSpa.Desktop.Input;
using NailSpa.Game.Common;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>
/// How the host shares the view between the game and the local test network's advertisements, without a window:
/// the game's box below the banner, and which taps reach the advertisement, the banner or the game.
/// </summary>
public sealed class AdsScreenTests
{
    private const int W = 1280, H = 720;

    /// <summary>A local network with a banner up and, when asked, an interstitial on screen for some seconds.</summary>
    private static (LocalAdNetwork Network, AdsScreen Screen) Screen(bool banner, float? interstitialSeconds = null)
    {
        var network = new LocalAdNetwork(new LocalAdNetworkOptions { InitializationSeconds = 0, LoadSeconds = 0, CloseAfterSeconds = 3, Deterministic = true });
        InterstitialAd? ad = null;
        if (banner) network.CreateBanner("b", network.AnchoredAdaptiveBannerSize(AdSize.FullWidth), AdPosition.Top).LoadAd(new AdRequest([]));
        if (interstitialSeconds != null) network.LoadInterstitial("i", new AdRequest([]), (loaded, _) => ad = loaded);
        network.Pump(0.01f);
        network.WaitForCallbacks();
        if (interstitialSeconds is { } seconds)
        {
            ad!.Show();
            network.Pump(seconds);
        }
        return (network, new AdsScreen(network));
    }

    private static PointerSample At(Vec2 canvas, bool down)
    {
        var (x, y) = AdsScreen.ToView(canvas, W, H);
        return new PointerSample(x, y, down);
    }

    private static PointerSample Tap(AdsScreen screen, Vec2 canvas)
    {
        screen.Route(At(canvas, true), W, H);
        return screen.Route(At(canvas, false), W, H);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720, false)]
    [InlineData(1280, 720, 50, 56, 1180, 664, true)]
    [InlineData(1920, 1080, 74, 84, 1771, 996, true)]
    public void The_game_is_drawn_whole_below_the_banner_strip(int w, int h, int x, int y, int bw, int bh, bool banner)
    {
        var box = AdsScreen.GameBox(w, h, banner);
        Assert.Equal((x, y, bw, bh), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(h, box.Y + box.Height);
        Assert.InRange(Math.Abs(box.Width * 9 - box.Height * 16), 0, 16);
    }

    [Fact]
    public void Without_advertisements_the_pointer_reaches_the_game_unchanged_and_below_a_banner_it_is_moved_into_the_games_pixels()
    {
        var (_, plain) = Screen(banner: false);
        Assert.Equal(new PointerSample(300, 400, true), plain.Route(new PointerSample(300, 400, true), W, H));

        var (_, withBanner) = Screen(banner: true);
        var (x, y) = AdsScreen.GameToView(640, 360, W, H, banner: true);
        var routed = withBanner.Route(new PointerSample(x, y, true), W, H);
        Assert.Equal(640, routed.X, 0.01);
        Assert.Equal(360, routed.Y, 0.01);
        Assert.True(routed.Down);
    }

    [Fact]
    public void A_press_on_the_bands_beside_the_game_below_a_banner_reaches_nothing_and_a_drag_out_of_the_game_stops_at_its_edge()
    {
        var (_, screen) = Screen(banner: true);
        var box = AdsScreen.GameBox(W, H, banner: true);
        Assert.False(screen.Route(new PointerSample(box.X / 2f, 400, true), W, H).Down);
        Assert.False(screen.Route(new PointerSample(640, 400, true), W, H).Down); // still the same press
        screen.Route(new PointerSample(640, 400, false), W, H);

        Assert.True(screen.Route(new PointerSample(640, 400, true), W, H).Down);
        var outside = screen.Route(new PointerSample(box.X / 2f, 400, true), W, H);
        Assert.True(outside is { Down: true, X: 0f });
    }

    [Fact]
    public void A_tap_on_the_banner_goes_to_the_grown_ups_guard_and_not_to_the_game()
    {
        var (network, screen) = Screen(banner: true);
        int asked = 0;
        network.ClickThroughGuard = (_, done) =>
        {
            asked++;
            done();
        };
        var press = screen.Route(new PointerSample(640, 20, true), W, H);
        var release = screen.Route(new PointerSample(640, 20, false), W, H);
        Assert.False(press.Down || release.Down);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void The_close_button_works_only_after_the_countdown_and_taps_on_the_covering_ad_never_reach_the_game()
    {
        var (network, screen) = Screen(banner: true, interstitialSeconds: 1f);
        Assert.False(Tap(screen, TestAdPoster.Close).Down);
        Assert.NotNull(network.OnScreen);
        Assert.False(screen.Route(At(new Vec2(0, -400), true), W, H).Down);
        screen.Route(At(new Vec2(0, -400), false), W, H);

        network.Pump(2.5f);
        Tap(screen, TestAdPoster.Close);
        Assert.Null(network.OnScreen);
    }

    [Fact]
    public void A_press_on_the_close_button_let_go_elsewhere_closes_nothing_and_a_tap_on_the_picture_is_a_click()
    {
        var (network, screen) = Screen(banner: false, interstitialSeconds: 4f);
        int asked = 0;
        network.ClickThroughGuard = (_, _) => asked++;
        screen.Route(At(TestAdPoster.Close, true), W, H);
        screen.Route(At(new Vec2(0, 0), false), W, H);
        Assert.NotNull(network.OnScreen);

        Tap(screen, TestAdPoster.Card);
        Assert.Equal(1, asked);
        Assert.True(network.OnScreen!.Aside);
        // Stepped aside for the grown-ups' question: the game gets the pointer again.
        Assert.True(screen.Route(At(Vec2.Zero, true), W, H).Down);
    }

    [Fact]
    public void Every_picture_of_the_test_advertisements_exists_and_none_is_the_games_own()
    {
        var names = TestAdPoster.AllSprites().Select(s => s.Art).Distinct().ToList();
        Assert.Contains("ads/ad_close", names);
        Assert.All(names, name => Assert.True(ArtLibrary.Exists(name), name));
        Assert.All(names, name => Assert.True(name.StartsWith("ads/ad_", StringComparison.Ordinal) || name.StartsWith("words/ad", StringComparison.Ordinal), name));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.RewardedInterstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void Every_format_carries_the_badge_in_its_corner_and_counts_the_seconds_down_to_its_close_button(AdFormat format)
    {
        static string[] Arts(List<PosterPiece> pieces) => [.. pieces.Select(p => p.Sprite.Art)];
        var counting = TestAdPoster.FullScreen(format, 1, 0.5f, secondsToClose: 3, closeOffered: false, rewardGranted: false);
        var badge = counting.Single(p => p.Sprite.Art == "ads/ad_badge");
        Assert.Equal(TestAdPoster.Badge, badge.At);
        Assert.True(badge.At.x - TestAdPoster.BadgeSize.x / 2 < -900 && badge.At.y + TestAdPoster.BadgeSize.y / 2 > 500, "the badge sits in the top left corner");
        Assert.Contains(Words.ArtName(Words.AdBadge, "AD"), Arts(counting));
        // Drawn after the toy and the button, so nothing covers it.
        Assert.True(Array.IndexOf(Arts(counting), "ads/ad_badge") > Array.IndexOf(Arts(counting), "ads/ad_get"));
        Assert.Contains(Words.ArtName(Words.AdCountdown, "3"), Arts(counting));
        Assert.DoesNotContain("ads/ad_close", Arts(counting));

        var closable = TestAdPoster.FullScreen(format, 1, 3.5f, secondsToClose: 0, closeOffered: true, rewardGranted: true);
        Assert.Contains("ads/ad_close", Arts(closable));
        Assert.Contains("ads/ad_badge", Arts(closable));
        Assert.DoesNotContain(Arts(closable), a => a.StartsWith("words/adcount", StringComparison.Ordinal));

        Assert.Contains("ads/ad_badge", Arts(TestAdPoster.Banner(2, 1f)));
    }

    [Fact]
    public void The_seconds_shown_count_down_with_the_network()
    {
        var network = new LocalAdNetwork(new LocalAdNetworkOptions { InitializationSeconds = 0, LoadSeconds = 0, CloseAfterSeconds = 3, Deterministic = true });
        var (_, screen) = (network, new AdsScreen(network));
        network.LoadInterstitial("unit", new AdRequest([]), (ad, _) => network.RunAtNextFrame(() => ad!.Show()));
        network.Pump(0.1f);
        network.WaitForCallbacks();
        network.Pump(0.1f);
        Assert.NotNull(screen.Covering);
        var seen = new List<int>();
        for (int i = 0; i < 40; i++)
        {
            seen.Add(network.SecondsToClose);
            network.Pump(0.1f);
        }
        Assert.Equal([3, 2, 1, 0], seen.Distinct());
        Assert.True(network.CloseOffered);
    }
}
#endif
