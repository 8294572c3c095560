/*
 * Drives the ads controller through scripted ad outcomes and compares the log lines it writes, in
 * text and order, with literal lists. Each test builds its own AdsGame, scripts outcomes through
 * game.Ads and calls DeliverCallbacks before it reads the log. The full-screen formats share one
 * script, with one list of expected lines per format, so a step added there can change several
 * lists at once. Banners and the inspector have short scripts of their own. Where Listen is used,
 * the controller's events are checked beside the log, since not every logged step raises one.
 */
using NailSpa.Game.Ads;
using NailSpa.Platform.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>
/// Every line of the advertising log, character for character, as each format goes through all of its events:
/// not ready, a failed load, an empty load, a load, a refused show, a show, a click, a reward, a paid event, a close.
/// </summary>
[Collection(GameScenesCollection.Name)]
public sealed class AdLogLineTests
{
    /// <summary>
    /// Shared by the banner and full-screen scripts; the expected lines spell its currency and
    /// value out, so a change here must be repeated in each of them.
    /// </summary>
    private static readonly AdValue Paid = new("EUR", 4242);

    /// <summary>
    /// Of the seven lines expected here, the two requests and the paid event raise nothing in the
    /// listeners, which hear four events.
    /// </summary>
    [Fact]
    public void Banner_lines()
    {
        using var game = new AdsGame();
        var ads = game.Ads;
        ads.ClickThroughGuard = null;
        var heard = Listen(game.Controller);
        game.Controller.RequestBannerAd();
        // Kept because the next request puts another banner in the controller; this reference is
        // what shows that the first one was destroyed.
        var failed = game.Controller.Banner!;
        ads.Fail(AdFormat.Banner, "Network error.");
        ads.DeliverCallbacks();
        Assert.Equal("failed to load", string.Join(", ", heard));
        game.Controller.RequestBannerAd();
        // Checked before any further callbacks are delivered, so the request itself has to destroy
        // the old banner, not the later load.
        Assert.True(failed.IsDestroyed, "a new banner request lets the last banner go");
        ads.Fill(AdFormat.Banner);
        ads.DeliverCallbacks();
        // Read again after the second request: the paid event and the click must go to the live
        // banner, not to the destroyed one.
        var banner = game.Controller.Banner!;
        ads.Paid(banner, Paid);
        // Opens and finishes at once, so a single click yields both the opening and the closed
        // line, in that order.
        ads.ClickThroughGuard = (open, done) =>
        {
            open();
            done();
        };
        ads.ClickBanner(banner);
        ads.DeliverCallbacks();

        Assert.Equal(
        [
            "Requesting Banner ad.",
            "Banner ad failed to load with error: Network error.",
            "Requesting Banner ad.",
            "Banner ad loaded.",
            "Banner ad received a paid event. (currency: EUR, value: 4242",
            "Banner ad opening.",
            "Banner ad closed.",
        ], game.NewLines());
        Assert.Equal(["failed to load", "loaded", "opening", "closed"], heard);
    }

    /// <summary>What the controller's listeners heard, in order.</summary>
    private static List<string> Listen(AdsController c)
    {
        // The list doubles as its own lock, so handlers on different threads cannot add at the
        // same moment. The tests read it without the lock, and so only after DeliverCallbacks has
        // returned.
        var heard = new List<string>();
        c.OnAdLoadedEvent.Add(() => { lock (heard) heard.Add("loaded"); });
        c.OnAdFailedToLoadEvent.Add(() => { lock (heard) heard.Add("failed to load"); });
        c.OnAdOpeningEvent.Add(() => { lock (heard) heard.Add("opening"); });
        c.OnAdClosedEvent.Add(() => { lock (heard) heard.Add("closed"); });
        return heard;
    }

    /// <summary>
    /// Strings are compared letter for letter, and spelling and capitals differ between lines even
    /// within one format, so making them uniform here breaks the match with what the controller
    /// writes.
    /// </summary>
    public static TheoryData<AdFormat, string[]> FullScreenLines => new()
    {
        {
            AdFormat.Interstitial,
            [
                "Interstitial ad is not ready yet.",
                "Requesting Interstitial ad.",
                "Interstitial ad failed to load with error: Network error.",
                "Requesting Interstitial ad.",
                "Interstitial ad failed to load.",
                "Requesting Interstitial ad.",
                "Interstitial ad loaded.",
                "Interstitial ad is shown",
                "Interstitial ad failed to show with error: Not now.",
                "Requesting Interstitial ad.",
                "Interstitial ad loaded.",
                "Interstitial ad is shown",
                "Interstitial ad opening.",
                "Interstitial ad recorded an impression.",
                "Interstitial ad received a paid event. (currency: EUR, value: 4242",
                "Interstitial ad recorded a click.",
                "Interstitial ad closed.",
                "Interstitial ad is not ready yet.",
            ]
        },
        {
            AdFormat.Rewarded,
            [
                "Rewarded ad is not ready yet.",
                "Requesting Rewarded ad.",
                "Rewarded ad failed to load with error: Network error.",
                "Requesting Rewarded ad.",
                "Rewarded ad failed to load.",
                "Requesting Rewarded ad.",
                "Rewarded ad loaded.",
                "Rewarded ad failed to show with error: Not now.",
                "Requesting Rewarded ad.",
                "Rewarded ad loaded.",
                "Rewarded ad opening.",
                "Rewarded ad recorded an impression.",
                "Rewarded ad received a paid event. (currency: EUR, value: 4242",
                "Rewarded ad recorded a click.",
                "Rewarded ad granted a reward: 10",
                "Rewarded ad closed.",
                "Rewarded ad failed to show with error: The ad has already been shown.",
            ]
        },
        {
            AdFormat.RewardedInterstitial,
            [
                "Rewarded Interstitial ad is not ready yet.",
                "Requesting Rewarded Interstitial ad.",
                "Rewarded intersitial ad failed to load with error: Network error.",
                "Requesting Rewarded Interstitial ad.",
                "Rewarded intersitial ad failed to load.",
                "Requesting Rewarded Interstitial ad.",
                "Rewarded interstitial ad loaded.",
                "Rewarded intersitial ad failed to show with error: Not now.",
                "Requesting Rewarded Interstitial ad.",
                "Rewarded interstitial ad loaded.",
                "Rewarded intersitial ad opening.",
                "Rewarded intersitial ad recorded an impression.",
                "Rewarded intersitial ad received a paid event. (currency: EUR, value: 4242",
                "Rewarded intersitial ad recorded a click.",
                "Rewarded interstitial granded a reward: 10",
                "Rewarded intersitial ad closed.",
                "Rewarded intersitial ad failed to show with error: The ad has already been shown.",
            ]
        },
        {
            AdFormat.AppOpen,
            [
                // No app-open advertisement: the show is silent.
                "Requesting App Open ad.",
                "App open ad failed to load with error: Network error.",
                "Requesting App Open ad.",
                "App open ad failed to load.",
                "Requesting App Open ad.",
                "App Open ad loaded. Please background the app and return.",
                // A show releases the handle and asks for the next one at once.
                "Requesting App Open ad.",
                "App open ad failed to show with error: Not now.",
                "App Open ad loaded. Please background the app and return.",
                "Requesting App Open ad.",
                "App open ad opened.",
                "App open ad recorded an impression.",
                "App open ad received a paid event. (currency: EUR, value: 4242",
                "App open ad recorded a click.",
                "App open ad closed.",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(FullScreenLines))]
    public void Full_screen_lines(AdFormat format, string[] expected)
    {
        using var game = new AdsGame();
        var ads = game.Ads;
        var c = game.Controller;
        ads.ClickThroughGuard = null;
        // The last arm stands for app open; a format added to the data without an arm of its own
        // here and in the show switch would drive the app-open methods.
        Action request = format switch
        {
            AdFormat.Interstitial => c.RequestAndLoadInterstitialAd,
            AdFormat.Rewarded => c.RequestAndLoadRewardedAd,
            AdFormat.RewardedInterstitial => c.RequestAndLoadRewardedInterstitialAd,
            _ => c.RequestAndLoadAppOpenAd,
        };
        Action show = format switch
        {
            AdFormat.Interstitial => c.ShowInterstitialAd,
            AdFormat.Rewarded => c.ShowRewardedAd,
            AdFormat.RewardedInterstitial => c.ShowRewardedInterstitialAd,
            _ => c.ShowAppOpenAd,
        };
        void Settle() => ads.DeliverCallbacks();
        var heard = Listen(c);

        // Shown before anything was requested: three formats log that they are not ready, app open
        // logs nothing.
        show();
        request();
        ads.Fail(format, "Network error.");
        Settle();
        request();
        // A load that ends with neither an ad nor an error; its line stops at "failed to load."
        // with no message after it.
        ads.NoAd(format);
        Settle();
        request();
        ads.Fill(format);
        Settle();

        ads.ShowFailure = "Not now.";
        show();
        Settle();
        // Cleared before the next show, which has to succeed for the paid, click and close steps
        // to have an ad on screen.
        ads.ShowFailure = null;
        // App open has already requested its next ad during the refused show; asking again would
        // add a "Requesting" line that its list lacks. The fill below answers that earlier
        // request.
        if (format != AdFormat.AppOpen) request();
        ads.Fill(format);
        Settle();

        show();
        Settle();
        ads.Paid(ads.OnScreen!.Ad, Paid);
        ads.Click();
        // Sent for every format, but only the two rewarded lists contain a reward line.
        ads.Reward();
        ads.Close();
        Settle();
        // Shows once more after the close, with nothing newly filled: the interstitial is not
        // ready, both rewarded formats report an ad already shown, and app open stays silent.
        show();
        Settle();

        Assert.Equal(expected, game.NewLines());
        // The same two events for all formats: full-screen loads, failed loads and the refused
        // show are logged but reach none of these listeners.
        Assert.Equal(["opening", "closed"], heard);
    }

    [Fact]
    public void Inspector_lines()
    {
        using var game = new AdsGame();
        game.Controller.OpenAdInspector();
        game.Ads.DeliverCallbacks();
        // Set between the two openings, so the first succeeds and the second fails with this text
        // at the end of its line.
        game.Ads.InspectorFailure = "Not available here.";
        game.Controller.OpenAdInspector();
        game.Ads.DeliverCallbacks();
        Assert.Equal(
        [
            "Opening Ad inspector.",
            "Ad inspector opened successfully.",
            "Opening Ad inspector.",
            "Ad inspector failed to open with error: Not available here.",
        ], game.NewLines());
    }

    [Fact]
    public void The_paid_line_is_the_prefix_a_blank_and_the_currency_and_value_in_an_unclosed_parenthesis()
    {
        using var game = new AdsGame();
        game.ReadyAndLoaded();
        game.Controller.ShowInterstitialAd();
        // The value is above the int maximum of 2,147,483,647, so it must stay a long all the way
        // to the text, and it is printed without digit grouping.
        game.Ads.Paid(game.Ads.OnScreen!.Ad, new AdValue("USD", 9_000_000_000L));
        game.Ads.DeliverCallbacks();
        // Fails on no match as well as on several, so the paid event must be logged exactly once;
        // the filter skips the lines from loading and showing.
        var line = Assert.Single(game.Log, l => l.Contains("paid", StringComparison.Ordinal));
        Assert.Equal("Interstitial ad received a paid event. (currency: USD, value: 9000000000", line);
    }
}
