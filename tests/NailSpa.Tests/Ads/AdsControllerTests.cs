/*
 * Plays the advertising controller inside a headless game whose ad network does nothing until the
 * test scripts it. A test tells the network what happened, DeliverCallbacks hands that to the
 * controller on a worker thread, and Host.Step or Host.Run then gives the main thread, which is
 * the test's own, its turn. Leaving out either half makes an assertion look too early. NewLines
 * returns only what was logged since its previous call, so a call with its result dropped just
 * moves that mark. The controller is reached through a static instance, so the tests share one
 * collection, which keeps them from running in parallel with each other.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>The advertising controller on the real game with a scripted network: its flows, its threads and its log.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class AdsControllerTests
{
    [Fact]
    public void The_menu_starts_the_network_and_the_banner_and_interstitial_load_on_the_main_thread_after_it_is_ready()
    {
        using var game = new AdsGame();
        var ads = game.Ads;
        Assert.True(ads.InitializationAsked);
        Assert.True(ads.PauseWhileCovered);
        Assert.Equal(TagForChildDirectedTreatment.True, ads.Configuration!.TagForChildDirectedTreatment);
        Assert.Equal(["SIMULATOR", "05D7531C45E0AEF9C64D2385C0274"], ads.Configuration.TestDeviceIds);
        // The network has been asked to initialize but has not answered, and no load may be
        // requested before it does.
        Assert.Empty(ads.Loads);

        // The network reports ready from its worker thread: nothing is asked of it there.
        ads.CompleteInitialization();
        ads.DeliverCallbacks();
        Assert.DoesNotContain(game.MainThread, ads.DeliveryThreads);
        Assert.Equal(["Initialization complete."], game.NewLines());
        Assert.Empty(ads.Loads);

        // This frame turns the ready report into requests: up to here the log held only the
        // completion line, and the loads were empty.
        game.Host.Step();
        Assert.Equal(["Requesting Banner ad.", "Requesting Interstitial ad."], game.NewLines());
        Assert.Equal([AdFormat.Banner, AdFormat.Interstitial], ads.Loads.Select(l => l.Format));
        Assert.All(ads.Loads, l => Assert.Equal(game.MainThread, l.ThreadId));
        Assert.All(ads.Loads, l => Assert.Equal(["kids games"], l.Request.Keywords));
        Assert.Equal(["nailspa/banner-top", "nailspa/interstitial-level"], ads.Loads.Select(l => l.UnitId));
        var banner = Assert.Single(ads.Banners);
        Assert.Equal((AdPosition.Top, AdNetwork.ScreenWidth), (banner.Position, banner.Size.Width));
    }

    [Fact]
    public void A_level_entered_before_the_interstitial_loaded_says_so_asks_again_three_seconds_later_and_plays_on()
    {
        using var game = new AdsGame();
        game.Ready();
        // Drops the start-up and request lines, so the next check sees only what entering the
        // level writes.
        game.NewLines();
        game.EnterLevel();
        Assert.Equal(["Interstitial ad is not ready yet."], game.NewLines());
        Assert.False(game.Ads.PausesGame);

        double started = game.Host.Engine.Time.Now;
        // Stops just short of the three-second delay; the 0.15 seconds below bring the total to
        // 3.05 and cross it. The load count goes from 1, made by Ready, to 2.
        game.Host.Run(2.9f);
        Assert.Empty(game.NewLines());
        Assert.Equal(1, game.Ads.LoadsOf(AdFormat.Interstitial));
        game.Host.Run(0.15f);
        Assert.Equal(["Requesting Interstitial ad."], game.NewLines());
        Assert.Equal(2, game.Ads.LoadsOf(AdFormat.Interstitial));
        Assert.True(game.Host.Engine.Time.Now - started > 3f);
        Assert.Empty(game.Host.Exceptions);
    }

    [Fact]
    public void An_interstitial_shown_at_a_level_start_holds_the_game_until_it_is_closed_and_the_next_one_is_asked_for_after()
    {
        using var game = new AdsGame();
        game.ReadyAndLoaded();
        // Kept from before the show, because the controller's property may hold another ad, or
        // none, by the time the destruction is checked.
        var first = game.Controller.InterstitialLoaded!;
        game.NewLines();

        game.EnterLevel();
        Assert.Equal(["Interstitial ad is shown"], game.NewLines());
        Assert.True(game.Ads.PausesGame);
        Assert.Equal(game.MainThread, game.Ads.OnScreen!.ThreadId);
        // The shown line is written by the showing itself, while opening and impression are
        // network callbacks and appear only once delivered.
        game.Ads.DeliverCallbacks();
        Assert.Equal(["Interstitial ad opening.", "Interstitial ad recorded an impression."], game.NewLines());

        double held = game.Host.Engine.Time.Now;
        // Five seconds would be more than enough for the three-second delay, but engine time
        // stands still under the ad, so no new load is requested and the count stays at 1.
        game.Host.Run(5f);
        Assert.Equal(held, game.Host.Engine.Time.Now);
        Assert.Equal(1, game.Ads.LoadsOf(AdFormat.Interstitial));

        game.Ads.Close();
        game.Ads.DeliverCallbacks();
        Assert.Equal(["Interstitial ad closed."], game.NewLines());
        // Engine time moves again after the close, and 3.05 seconds carry it past the delay before
        // the next request.
        game.Host.Run(3.05f);
        Assert.True(game.Host.Engine.Time.Now > held);
        Assert.Equal(["Requesting Interstitial ad."], game.NewLines());
        Assert.True(first.IsDestroyed);

        // A replay keeps the gate closed: no second show this visit.
        game.Host.Engine.Scenes.Load(FrameNames.SpaScene);
        // The scene was loaded directly because EnterLevel would first write 0 to the interstitial
        // key and so open the gate again.
        game.Host.Step(3);
        Assert.Empty(game.NewLines());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_or_empty_interstitial_load_leaves_the_level_playable(bool empty)
    {
        using var game = new AdsGame();
        game.Ready();
        if (empty) game.Ads.NoAd(AdFormat.Interstitial);
        else game.Ads.Fail(AdFormat.Interstitial, "No fill.");
        game.Ads.DeliverCallbacks();
        // Discards whatever the failed load logged, so the two cases can share the assertions
        // below.
        game.NewLines();

        game.EnterLevel();
        Assert.Equal(["Interstitial ad is not ready yet."], game.NewLines());
        var jug = game.Host.Named("WaterJug");
        var start = jug.Position;
        game.Host.Run(1f);
        game.Host.Press(jug);
        game.Host.DragToWorld(new Vec3(-2, 1, 0));
        // A moved jug proves that the level takes input; the missing ad line alone would not show
        // that.
        Assert.NotEqual(start, jug.Position);
        game.Host.Release();
        Assert.Empty(game.Host.Exceptions);
    }

    /// <summary>
    /// Loaded at 10:00, the ad expires at 14:00. One minute earlier it still shows, but at 14:00
    /// exactly it counts as expired, so the limit itself is excluded.
    /// </summary>
    [Theory]
    [InlineData(13, 59, true)]
    [InlineData(14, 0, false)]
    [InlineData(15, 30, false)]
    public void An_app_open_ad_loaded_at_ten_shows_on_a_return_to_the_front_only_before_its_four_hours_are_over(int hour, int minute, bool shown)
    {
        using var game = new AdsGame();
        var clock = new ManualClock(new DateTimeOffset(2024, 6, 11, 10, 0, 0, TimeSpan.FromHours(2)));
        // Must be set before the ad loads, since the expiry checked below is worked out from this
        // clock's 10:00.
        game.Controller.Clock = clock;
        game.Controller.RequestAndLoadAppOpenAd();
        game.Ads.Fill(AdFormat.AppOpen);
        game.Ads.DeliverCallbacks();
        Assert.Equal(["Requesting App Open ad.", "App Open ad loaded. Please background the app and return."], game.NewLines());
        Assert.Equal(new DateTimeOffset(2024, 6, 11, 14, 0, 0, TimeSpan.FromHours(2)), game.Controller.appOpenExpireTime);
        var loaded = game.Controller.AppOpenAdLoaded!;

        // Only the controller's clock jumps; no frames run for these hours.
        clock.Now = new DateTimeOffset(2024, 6, 11, hour, minute, 0, TimeSpan.FromHours(2));
        game.Ads.ReportAppState(AppState.Background);
        game.Ads.ReportAppState(AppState.Foreground);
        game.Ads.DeliverCallbacks();
        Assert.Equal(["App State is Background", "App State is Foreground"], game.NewLines());
        game.Host.Step();

        // With nothing on screen the left side is null, which never equals the loaded ad, so the
        // comparison also covers the expired cases.
        Assert.Equal(shown, game.Ads.OnScreen?.Ad == loaded);
        // Shown: the handle is released at once and the next one asked for; not shown: nothing else happens.
        Assert.Equal(shown ? ["Requesting App Open ad."] : [], game.NewLines());
        Assert.Equal(shown, loaded.IsDestroyed);
        // After a show the property is empty because the replacement has been requested but not
        // filled. An expired ad stays in the property and is not destroyed.
        Assert.Equal(shown, game.Controller.AppOpenAdLoaded == null);
    }

    [Fact]
    public void Going_to_the_background_with_an_app_open_ad_loaded_shows_nothing_until_the_game_comes_back()
    {
        using var game = new AdsGame();
        game.Controller.RequestAndLoadAppOpenAd();
        game.Ads.Fill(AdFormat.AppOpen);
        game.Ads.DeliverCallbacks();
        var loaded = game.Controller.AppOpenAdLoaded!;

        game.Ads.ReportAppState(AppState.Background);
        game.Ads.DeliverCallbacks();
        // Several frames pass, so a show wrongly queued by the background report would have come
        // up by now.
        game.Host.Step(3);
        Assert.Null(game.Ads.OnScreen);
        Assert.False(loaded.IsDestroyed);

        game.Ads.ReportAppState(AppState.Foreground);
        game.Ads.DeliverCallbacks();
        game.Host.Step();
        Assert.Same(loaded, game.Ads.OnScreen?.Ad);
    }

    [Fact]
    public void Coming_back_to_the_front_with_no_app_open_ad_writes_only_the_state_line()
    {
        using var game = new AdsGame();
        // Loads the banner and the interstitial but requests no app open ad, so the return to the
        // front has nothing to show.
        game.ReadyAndLoaded();
        game.NewLines();
        game.Ads.ReportAppState(AppState.Background);
        game.Ads.DeliverCallbacks();
        game.Host.Step();
        game.Ads.ReportAppState(AppState.Foreground);
        game.Ads.DeliverCallbacks();
        game.Host.Step(3);
        Assert.Equal(["App State is Background", "App State is Foreground"], game.NewLines());
        Assert.Null(game.Ads.OnScreen);
        // The one load is from start-up: coming back must not request another interstitial either.
        Assert.Equal(1, game.Ads.LoadsOf(AdFormat.Interstitial));
    }

    [Fact]
    public void A_second_controller_in_a_later_scene_removes_itself_and_the_first_ones_banner_stays()
    {
        using var game = new AdsGame();
        game.ReadyAndLoaded();
        var first = game.Controller;
        var banner = first.Banner!;

        game.Host.Engine.Scenes.Load(FrameNames.SelectionScene);
        game.Host.Step(2);
        // Going back to the menu brings in the second controller, while the first has lived on
        // through the scene changes.
        game.Host.Engine.Scenes.Load(FrameNames.MainMenuScene);
        game.Host.Step(2);

        Assert.Same(first, AdsController.Instance);
        Assert.Single(game.Host.Scene.AllNodes(), n => n.Name == AdsNames.ControllerNode);
        Assert.Same(banner, first.Banner);
        Assert.True(banner.IsVisible);
        // A second controller that got as far as starting up would raise this count and the
        // request line's count to 2.
        Assert.Equal(1, game.Ads.LoadsOf(AdFormat.Banner));
        Assert.Equal(1, game.Log.Count(l => l == "Requesting Banner ad."));
    }

    [Fact]
    public void Listeners_run_on_the_network_thread_and_one_that_fails_neither_stops_the_others_nor_the_game()
    {
        using var game = new AdsGame();
        int thread = 0, calls = 0;
        // Added first on purpose: if its exception escaped, the counting listener after it would
        // not run.
        game.Controller.OnAdLoadedEvent.Add(() => throw new InvalidOperationException("broken listener"));
        game.Controller.OnAdLoadedEvent.Add(() =>
        {
            thread = Environment.CurrentManagedThreadId;
            calls++;
        });
        game.ReadyAndLoaded();
        // Both a banner and an interstitial load in ReadyAndLoaded, yet the event is raised once.
        // Reading the counter without a lock relies on DeliverCallbacks returning only after the
        // callbacks have run.
        Assert.Equal(1, calls);
        Assert.NotEqual(game.MainThread, thread);
        Assert.Contains("Exception in an advertising listener: InvalidOperationException: broken listener", game.Log);
        game.Host.Step();
    }

    [Fact]
    public void The_consent_scene_opens_from_the_controller_and_showing_a_missing_banner_is_only_logged()
    {
        using var game = new AdsGame();
        game.Controller.ShowBannerAd();
        // The failure becomes a log line instead of reaching the caller. As this is the first
        // NewLines call, it also shows that starting the menu logged nothing.
        Assert.Equal(["InvalidOperationException: There is no banner to show."], game.NewLines());
        game.Controller.LoadConsentScene();
        game.Host.Step();
        Assert.Equal(AdsNames.ConsentScene, game.Host.SceneName);
    }
}

/// <summary>A local clock the test sets by hand.</summary>
internal sealed class ManualClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    /// <summary>
    /// Converts whatever offset was set: 10:00 at +02:00 is returned as 08:00 UTC.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <summary>
    /// Fixed at two hours ahead of UTC, matching the offset of the test's times, so local time does
    /// not depend on the machine's zone.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(2), "test", "test");
}
