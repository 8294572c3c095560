/*
 * Runs the game against LocalAdNetwork with short, known delays and checks the log, the shown ads
 * and the thread of the callbacks. Network sets the start to 0.2 seconds, a load to 0.5 and the
 * close countdown to 3, and the waits in the tests are chosen just before or after sums of these.
 * Three tests advance game time only; the last leaves the network to its own worker and waits in
 * real time.
 */
using NailSpa.Game.Ads;
using NailSpa.Platform.Ads;

namespace NailSpa.Tests.Ads;

/// <summary>The real game on the local test network: delays, fill, worker-thread callbacks and the close countdown.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class LocalAdNetworkTests
{
    private static LocalAdNetwork Network(float fill = 1f, bool deterministic = true) => new(new LocalAdNetworkOptions
    {
        InitializationSeconds = 0.2f, LoadSeconds = 0.5f, FillRate = fill, CloseAfterSeconds = 3f, Deterministic = deterministic,
    });

    [Fact]
    public void Loads_answer_after_their_delay_on_a_worker_thread_and_the_interstitial_closes_only_after_its_countdown()
    {
        using var game = new AdsGame(Network());
        // Stays 0 if the listener never runs. That is why 0 is ruled out before the comparison
        // with the main thread, which would otherwise pass without any callback.
        int listenerThread = 0;
        game.Controller.OnAdLoadedEvent.Add(() => listenerThread = Environment.CurrentManagedThreadId);
        // Start and load need 0.2 + 0.5 = 0.7 seconds, so nothing may have arrived at 0.6, while
        // 0.9 is enough.
        game.Host.Run(0.6f);
        Assert.DoesNotContain("Banner ad loaded.", game.Log);
        game.Host.Run(0.3f);
        Assert.Contains("Banner ad loaded.", game.Log);
        Assert.Contains("Interstitial ad loaded.", game.Log);
        Assert.NotEqual(0, listenerThread);
        Assert.NotEqual(game.MainThread, listenerThread);
        Assert.True(game.Controller.Banner!.IsVisible);

        game.EnterLevel();
        var network = game.Local;
        Assert.True(network.PausesGame);
        game.Host.Run(2.5f);
        Assert.False(network.Close());
        // The 2.5 seconds alone would leave 0.5 of the 3; entering the level has already used some
        // of the countdown, hence the lower range. The next 0.6 seconds go past its end.
        Assert.InRange(network.CountdownLeft, 0.05f, 0.3f);
        game.Host.Run(0.6f);
        Assert.True(network.Close());
        game.Host.Step();
        Assert.False(network.PausesGame);
        Assert.Contains("Interstitial ad closed.", game.Log);
        Assert.Empty(game.Host.Exceptions);
    }

    [Fact]
    public void With_nothing_to_fill_every_load_fails_with_no_fill_and_the_level_plays_on()
    {
        using var game = new AdsGame(Network(fill: 0f));
        game.Host.Run(1f);
        Assert.Contains("Banner ad failed to load with error: No fill.", game.Log);
        Assert.Contains("Interstitial ad failed to load with error: No fill.", game.Log);
        // Entering the level must simply go on when no interstitial is there to show.
        game.EnterLevel();
        Assert.False(game.Local.PausesGame);
        Assert.Contains("Interstitial ad is not ready yet.", game.Log);
    }

    [Fact]
    public void A_rewarded_ad_grants_its_reward_when_its_countdown_is_over()
    {
        using var game = new AdsGame(Network());
        game.Host.Run(1f);
        game.Controller.RequestAndLoadRewardedAd();
        // The network has already started, so only the load's 0.5 seconds have to pass.
        game.Host.Run(0.6f);
        game.Controller.ShowRewardedAd();
        // Two seconds are short of the 3 second countdown; with the next 1.2 it is over.
        game.Host.Run(2f);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("Rewarded ad granted", StringComparison.Ordinal));
        game.Host.Run(1.2f);
        Assert.Contains("Rewarded ad granted a reward: 10", game.Log);
    }

    [Fact]
    public void Without_waiting_for_its_worker_the_network_still_answers_in_real_time()
    {
        using var game = new AdsGame(Network(deterministic: false));
        // Real time, so only a ceiling for a network that never answers: a busy computer may take its time.
        var until = DateTime.UtcNow.AddMinutes(2);
        while (!game.Log.Contains("Interstitial ad loaded.") && DateTime.UtcNow < until)
        {
            // Callbacks reach the game while frames are stepped, and the short sleep leaves the
            // worker time to run.
            game.Host.Step();
            Thread.Sleep(2);
        }
        Assert.Contains("Interstitial ad loaded.", game.Log);
        Assert.True(game.Local.WaitForCallbacks());
    }
}
