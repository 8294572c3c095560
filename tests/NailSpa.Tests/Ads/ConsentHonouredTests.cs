/*
 * Plays the real scenes in a headless host and checks what the ad controller asks of the network
 * under each consent answer. The answer is written through GrownUpChoices into the game's
 * settings, either before AdsGame is built or while the game runs. In the second case a test lets
 * time pass in the host and then looks at the network's banners and loads and at the controller.
 * Most tests use AdsGame's own recording network, and one passes in a LocalAdNetwork to measure
 * real delays.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Ads;
using NailSpa.Platform.Testing;
using NailSpa.Tests.MakeUp;
using NailSpa.Tests.NailArt;
using NailSpa.Tests.Spa;
using static NailSpa.Game.MakeUp.MakeUpNames;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.Ads;

/// <summary>"I do not agree" means nothing is asked of the ad network; a change of answer takes effect at once.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class ConsentHonouredTests
{
    /// <summary>
    /// The answer goes in through GrownUpChoices and not as a raw key, so these tests hold whatever
    /// form the stored value takes. It must be in the settings before AdsGame is built, since the
    /// network can be started by that construction.
    /// </summary>
    private static MemorySettings Answered(AdsConsent answer)
    {
        var settings = new MemorySettings();
        new GrownUpChoices(settings).Consent = answer;
        return settings;
    }

    /// <summary>
    /// Looks at the network from five sides, because a single one could stay empty while another
    /// was used: a load may have been asked for, for example, without anything reaching the screen.
    /// </summary>
    private static void AssertNothingAsked(AdsGame game)
    {
        Assert.False(game.Ads.InitializationAsked, "the network was started");
        Assert.Null(game.Ads.Configuration);
        Assert.Empty(game.Ads.Loads);
        Assert.Empty(game.Ads.Banners);
        Assert.Null(game.Ads.OnScreen);
    }

    /// <summary>
    /// One long playthrough in a single host, so the count of log lines covers the menu, both
    /// visits to the nails, the spa and the make-up level together.
    /// </summary>
    [Fact]
    public void Declined_a_whole_game_through_every_level_asks_the_network_for_nothing_and_the_log_says_why_once()
    {
        using var game = new AdsGame(settings: Answered(AdsConsent.Declined));
        var host = game.Host;
        host.Tap(host.Find($"{FrameNames.MainCanvas}/{FrameNames.PlayButton}/{FrameNames.PlayButtonFace}"));
        // The last argument is a limit in game seconds. RunUntil returns false when the scene has
        // not come by then, so a stuck change fails here and not at a later tap.
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 3));
        host.Step(3);
        host.Tap(host.Find($"{FrameNames.MainCanvas}/2/{FrameNames.ThemeCardFace}"));
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(3);

        var nails = new NailArtChild(host: host);
        nails.PickTone(1);
        nails.Tap(nails.Nails.Donebutton!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SpaScene, 3));
        host.Step(3);
        var spa = new SpaChild(host);
        spa.PlayToTheEnd();
        host.Tap(spa.Spa.LevelDonePanel.Find(Game.Spa.SpaNames.DoneNailArt)!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.NailArtScene, 1));
        host.Step(3);

        nails = new NailArtChild(host: host);
        nails.PickShape(4);
        nails.Tap(nails.Nails.done2!);
        host.Step(2);
        nails.PickFinger(2);
        nails.OpenKind(ColourLayer);
        nails.PickItem(ColourItems, 1);
        nails.SprayToTheEnd(ColourLayer);
        nails.FinishFinger();
        nails.DressTheHand(bracelet: 0, tattoo: 1, sticker: 2);
        nails.Tap(nails.Nails.done6!);
        host.Run(3.1f);
        Assert.True(nails.Frame.LevelupPop!.ActiveSelf);

        // The make-up level, entered as a level visit is.
        host.Settings.SetInt(FrameNames.InterstitialKey, 0);
        // Loaded directly, without tapping through the menus, so the interstitial key has to be
        // set by hand just before.
        host.Engine.Scenes.Load(FrameNames.MakeUpScene);
        host.Step(3);
        var makeUp = new MakeUpChild(host);
        makeUp.Choose(BlushCategory, 2);
        makeUp.SprayFace(BlushCategory);
        makeUp.GoDressUp();
        makeUp.DragItem(0, 1, () => makeUp.Slot(Groups[0]).Position);
        makeUp.Tap(makeUp.Level.DressUpButton);

        // Back and forth between the front and the back, and the game ran for minutes: still nothing.
        game.Ads.ReportAppState(AppState.Background);
        game.Ads.ReportAppState(AppState.Foreground);
        // Runs whatever callbacks are waiting, so that a request caused by the two state reports
        // would show before the checks below.
        game.Ads.DeliverCallbacks();
        host.Run(5f);
        AssertNothingAsked(game);
        // Single with a condition fails on none as well as on two, which proves both that the
        // reason is logged and that it is not repeated at each level.
        Assert.Single(game.Log, l => l == AdsController.DeclinedLine);
        // The leading space matters: it finds "Banner ad loaded." through " ad", yet lets a word
        // such as "loaded" pass when it has no such word before it.
        Assert.DoesNotContain(game.Log, l => l.Contains(" ad", StringComparison.Ordinal) && l != AdsController.DeclinedLine);
        // Shows that the playthrough really got as far as a win; a game stuck early would also
        // have asked for nothing.
        Assert.Contains("win", host.Audio.Started);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Agreeing_later_starts_the_banner_within_its_load_time_and_declining_again_takes_it_away_at_once()
    {
        // A copy of the shipped options with only two changes: each load is filled and the network
        // answers in step with the game's time. The delays stay the shipped ones, which the load
        // time below relies on.
        var network = new LocalAdNetwork(AdsSettings.Shipped.TestNetwork with { Deterministic = true, FillRate = 1f });
        using var game = new AdsGame(network, Answered(AdsConsent.Declined));
        var host = game.Host;
        host.Run(3f);
        Assert.Empty(network.Banners);

        new GrownUpChoices(host.Settings).Consent = AdsConsent.Agreed;
        var options = AdsSettings.Shipped.TestNetwork;
        // The two delays add up because a load can only follow the finished start of the network.
        // The extra 0.1 seconds in the next line leaves room for the frames in between.
        float loadTime = options.InitializationSeconds + options.LoadSeconds;
        Assert.True(host.RunUntil(() => network.Banners.Any(b => b.IsVisible), loadTime + 0.1f), "the banner came within its load time");
        Assert.True(host.RunUntil(() => game.Controller.InterstitialLoaded != null, 1f));
        // Held on to before the decline: afterwards the network's list is empty, and only this
        // reference can still tell that the banner was destroyed.
        var banner = network.Banners.Single();

        new GrownUpChoices(host.Settings).Consent = AdsConsent.Declined;
        // A single frame is the whole allowance for "at once".
        host.Step();
        Assert.True(banner.IsDestroyed);
        Assert.Empty(network.Banners);
        Assert.Null(game.Controller.InterstitialLoaded);

        // Nothing more is asked, not even by the level visit's interstitial or its reload.
        int lines = game.Log.Count;
        game.EnterLevel();
        host.Run(5f);
        // Skipping lines - 1 keeps the last line logged before the level visit and all that came
        // after. With 7 lines before, Skip(6) starts at the seventh, so a list of just the
        // declined line means that it was the last one and nothing was added.
        Assert.Equal([AdsController.DeclinedLine], game.Log.Skip(lines - 1));
        Assert.Empty(network.Banners);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Agreeing_again_after_a_decline_asks_for_the_banner_and_the_interstitial_at_once_and_a_late_load_is_let_go()
    {
        using var game = new AdsGame();
        game.Ready();
        Assert.Equal([AdFormat.Banner, AdFormat.Interstitial], game.Ads.Loads.Select(l => l.Format));

        new GrownUpChoices(game.Host.Settings).Consent = AdsConsent.Declined;
        game.Host.Step();
        // The interstitial asked for before the "no" arrives after it: it is not kept.
        game.Ads.Fill(AdFormat.Interstitial);
        // Fill only queues the answer; it reaches the controller here, after the "no" has taken
        // effect.
        game.Ads.DeliverCallbacks();
        Assert.Null(game.Controller.InterstitialLoaded);

        new GrownUpChoices(game.Host.Settings).Consent = AdsConsent.Agreed;
        game.Host.Step();
        // Loads is a history, so the first pair stays in it and the second pair is what the new
        // answer asked for.
        Assert.Equal([AdFormat.Banner, AdFormat.Interstitial, AdFormat.Banner, AdFormat.Interstitial], game.Ads.Loads.Select(l => l.Format));
        // The first banner has gone with the decline; had it been left, there would be two.
        Assert.Single(game.Ads.Banners);
    }

    [Fact]
    public void With_no_answer_yet_the_network_starts_as_it_always_did()
    {
        // No frame is stepped in this test, so the start must already have been asked for when
        // AdsGame is ready. Only a decline holds it back.
        using var game = new AdsGame(settings: Answered(AdsConsent.NotAsked));
        Assert.True(game.Ads.InitializationAsked);
        Assert.DoesNotContain(AdsController.DeclinedLine, game.Log);
    }
}
