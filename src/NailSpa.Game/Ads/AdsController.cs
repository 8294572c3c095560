using System.Collections;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Game.Ads;

#pragma warning disable IDE1006 // field and operation names are the ones the scenes and the advertising log know

/// <summary>
/// The game's one contact with the ad network. It starts the network when its scene starts, loads a banner and an
/// interstitial once the network is ready, shows the interstitial when a level's frame asks (once per level visit),
/// and offers rewarded, rewarded-interstitial and app-open advertisements, the ad inspector and the consent screen.
/// The first controller stays for the whole run; copies met in later scenes remove themselves.
/// <para>
/// The network calls the per-advertisement handlers on its worker thread: they only write the log, keep the loaded
/// advertisement and raise the notification lists. Whatever touches the game runs on the main thread, at the next
/// frame. Every event is written to the log as one line.
/// </para>
/// <para>
/// The grown-ups' answer is honoured: while they did not agree, nothing at all is asked of the network (it is not even
/// started) and the log says once why. Agreeing later starts everything at once; declining later takes away what is
/// shown and stops every request at once. With no answer given yet the controller runs as it always did.
/// </para>
/// </summary>
public sealed class AdsController : Behaviour
{
    /// <summary>The log's one line on why nothing is asked of the network.</summary>
    public const string DeclinedLine = "Advertising is off: the grown-ups did not agree, so nothing is asked of the ad network.";

    /// <summary>How long after the show the next interstitial is asked for.</summary>
    public const float InterstitialReloadSeconds = 3f;

    /// <summary>The surviving controller; empty until the first one is created.</summary>
    public static AdsController? Instance { get; private set; }

    /// <summary>How long a loaded app-open advertisement stays usable.</summary>
    public readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private long appOpenExpireTicks;
    private volatile AppOpenAd? appOpenAd;
    private volatile BannerView? bannerView;
    private volatile InterstitialAd? interstitialAd;
    private volatile RewardedAd? rewardedAd;
    private volatile RewardedInterstitialAd? rewardedInterstitialAd;

    /// <summary>Raised when the banner has loaded.</summary>
    public readonly AdNotification OnAdLoadedEvent = new();
    /// <summary>Raised when the banner failed to load.</summary>
    public readonly AdNotification OnAdFailedToLoadEvent = new();
    /// <summary>Raised when any format opens full-screen content.</summary>
    public readonly AdNotification OnAdOpeningEvent = new();
    /// <summary>Raised when any format's full-screen content closes.</summary>
    public readonly AdNotification OnAdClosedEvent = new();

    /// <summary>The ad units, test devices and keyword (the shipped file unless a scene or test gives others).</summary>
    public AdsSettings Configuration = AdsSettings.Shipped;

    /// <summary>The local clock that times an app-open advertisement's life.</summary>
    public TimeProvider Clock = TimeProvider.System;

    private IAdNetwork network = null!;
    private ILog log = null!;

    /// <summary>The grown-ups did not agree: set on the main thread, read on the network's too.</summary>
    private volatile bool declined;
    private bool networkStarted;

    /// <summary>The moment the loaded app-open advertisement expires, on the local clock.</summary>
    public DateTimeOffset appOpenExpireTime =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(Interlocked.Read(ref appOpenExpireTicks), TimeSpan.Zero), Clock.LocalTimeZone);

    public AppOpenAd? AppOpenAdLoaded => appOpenAd;
    public BannerView? Banner => bannerView;
    public InterstitialAd? InterstitialLoaded => interstitialAd;
    public RewardedAd? RewardedLoaded => rewardedAd;
    public RewardedInterstitialAd? RewardedInterstitialLoaded => rewardedInterstitialAd;

    // ------------------------------------------------------------------ creation and scene start

    protected override void Awake()
    {
        if (!Survivors.Claim(this, Instance)) return;
        Instance = this;
        network = Engine.Ads;
        log = Engine.Log;
        Interstitials.Show = ShowInterstitialAd;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (Interstitials.Show?.Target == this) Interstitials.Show = null;
        network.AppStateChanged -= OnAppStateChanged;
        if (network.ClickThroughGuard?.Target == this) network.ClickThroughGuard = null;
    }

    protected override void Start()
    {
        foreach (var problem in Configuration.Problems) PrintStatus(problem);
        declined = Declined();
        if (declined) PrintStatus(DeclinedLine);
        else StartNetwork();
    }

    private bool Declined() => GrownUpChoices.DeclinedIn(Settings);

    /// <summary>Follows the grown-ups' answer as it changes (in their corner, say), from the next frame on.</summary>
    protected override void Update()
    {
        bool now = Declined();
        if (now == declined) return;
        declined = now;
        if (now) StopEverything();
        else if (!networkStarted) StartNetwork();
        else
        {
            RequestBannerAd();
            RequestAndLoadInterstitialAd();
        }
    }

    /// <summary>The grown-ups said no: what is shown goes, what is loaded is let go, and nothing more is asked for.</summary>
    private void StopEverything()
    {
        PrintStatus(DeclinedLine);
        StopAllSequences();
        bannerView?.Destroy();
        bannerView = null;
        interstitialAd?.Destroy();
        interstitialAd = null;
        rewardedAd?.Destroy();
        rewardedAd = null;
        rewardedInterstitialAd?.Destroy();
        rewardedInterstitialAd = null;
        DestroyAppOpenAd();
    }

    private void StartNetwork()
    {
        networkStarted = true;
        network.SetPauseWhileCovered(true);
        // A game for small children: every request is marked as directed to children.
        network.SetRequestConfiguration(new RequestConfiguration(TagForChildDirectedTreatment.True, Configuration.TestDeviceIds));
        network.ClickThroughGuard = AskGrownUps;
        network.Initialize(HandleInitCompleteAction);
        network.AppStateChanged += OnAppStateChanged;
    }

    private void HandleInitCompleteAction(InitializationStatus status)
    {
        PrintStatus("Initialization complete.");
        network.RunAtNextFrame(() =>
        {
            RequestBannerAd();
            RequestAndLoadInterstitialAd();
        });
    }

    /// <summary>An advertisement wants to open its page: a grown-up has to answer the gate first.</summary>
    private void AskGrownUps(Action open, Action done)
    {
        if (!Survivors.IsLive(this) || Engine.Scene is not { } scene)
        {
            done();
            return;
        }
        GrownUpsGate.Ask(scene, open, done);
    }

    private AdRequest CreateAdRequest() => new([Configuration.Keyword]);

    // ------------------------------------------------------------------ banner

    public void RequestBannerAd()
    {
        if (declined) return;
        var lines = AdLines.Banner;
        PrintStatus(lines.Request);
        bannerView?.Destroy();
        var size = network.AnchoredAdaptiveBannerSize(AdSize.FullWidth);
        var banner = network.CreateBanner(Configuration.BannerUnit, size, AdPosition.Top);
        bannerView = banner;
        banner.OnBannerAdLoaded += () =>
        {
            PrintStatus(lines.Loaded);
            OnAdLoadedEvent.Raise(log);
        };
        banner.OnBannerAdLoadFailed += error =>
        {
            PrintStatus(lines.LoadError + error.GetMessage());
            OnAdFailedToLoadEvent.Raise(log);
        };
        banner.OnAdFullScreenContentOpened += Opening(lines);
        banner.OnAdFullScreenContentClosed += Closing(lines);
        banner.OnAdPaid += value => PrintStatus(lines.PaidLine(value.CurrencyCode, value.Value));
        banner.LoadAd(CreateAdRequest());
    }

    public void ShowBannerAd()
    {
        if (declined) return;
        try
        {
            var banner = bannerView ?? throw new InvalidOperationException("There is no banner to show.");
            banner.Show();
        }
        catch (Exception ex)
        {
            PrintStatus($"{ex.GetType().Name}: {ex.Message}");
        }
    }

    public void RemoveBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd() => bannerView?.Destroy();

    // ------------------------------------------------------------------ interstitial

    public void RequestAndLoadInterstitialAd()
    {
        if (declined) return;
        var lines = AdLines.Interstitial;
        PrintStatus(lines.Request);
        interstitialAd?.Destroy();
        network.LoadInterstitial(Configuration.InterstitialUnit, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, lines)) interstitialAd = ad;
        });
    }

    /// <summary>Shows the loaded interstitial if it can be shown; either way the next one is asked for 3 s later.</summary>
    public void ShowInterstitialAd()
    {
        if (declined) return;
        var ad = interstitialAd;
        if (ad != null && ad.CanShowAd())
        {
            ad.Show();
            PrintStatus("Interstitial ad is shown");
        }
        else PrintStatus(AdLines.Interstitial.NotReady!);
        StartSequence(ReloadInterstitial());
    }

    private IEnumerator ReloadInterstitial()
    {
        yield return Wait.For(InterstitialReloadSeconds);
        RequestAndLoadInterstitialAd();
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    // ------------------------------------------------------------------ rewarded and rewarded interstitial

    public void RequestAndLoadRewardedAd()
    {
        if (declined) return;
        var lines = AdLines.Rewarded;
        PrintStatus(lines.Request);
        network.LoadRewarded(Configuration.RewardedUnit, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, lines)) rewardedAd = ad;
        });
    }

    public void ShowRewardedAd()
    {
        if (declined) return;
        var lines = AdLines.Rewarded;
        if (rewardedAd is { } ad) ad.Show(reward => PrintReward(lines, reward));
        else PrintStatus(lines.NotReady!);
    }

    public void RequestAndLoadRewardedInterstitialAd()
    {
        if (declined) return;
        var lines = AdLines.RewardedInterstitial;
        PrintStatus(lines.Request);
        network.LoadRewardedInterstitial(Configuration.RewardedInterstitialUnit, CreateAdRequest(), (ad, error) =>
        {
            if (Loaded(ad, error, lines)) rewardedInterstitialAd = ad;
        });
    }

    public void ShowRewardedInterstitialAd()
    {
        if (declined) return;
        var lines = AdLines.RewardedInterstitial;
        if (rewardedInterstitialAd is { } ad) ad.Show(reward => PrintReward(lines, reward));
        else PrintStatus(lines.NotReady!);
    }

    private void PrintReward(AdLines lines, Reward reward) =>
        PrintStatus(lines.Reward + reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // ------------------------------------------------------------------ app open

    public void RequestAndLoadAppOpenAd()
    {
        if (declined) return;
        var lines = AdLines.AppOpen;
        PrintStatus(lines.Request);
        if (appOpenAd != null) DestroyAppOpenAd();
        network.LoadAppOpen(Configuration.AppOpenUnit, ScreenOrientation.Portrait, CreateAdRequest(), (ad, error) =>
        {
            if (!Loaded(ad, error, lines)) return;
            Interlocked.Exchange(ref appOpenExpireTicks, (Clock.GetUtcNow() + APPOPEN_TIMEOUT).UtcTicks);
            appOpenAd = ad;
        });
    }

    /// <summary>True when an app-open advertisement is loaded, can be shown, and its 4 hours are not over.</summary>
    public bool IsAppOpenAdAvailable =>
        !declined && appOpenAd is { } ad && ad.CanShowAd() && Clock.GetUtcNow().UtcTicks < Interlocked.Read(ref appOpenExpireTicks);

    public void OnAppStateChanged(AppState state)
    {
        PrintStatus("App State is " + state);
        if (state == AppState.Foreground) network.RunAtNextFrame(ShowAppOpenAd);
    }

    /// <summary>Shows the app-open advertisement if it is available, and at once loads the next one.</summary>
    public void ShowAppOpenAd()
    {
        if (!IsAppOpenAdAvailable) return;
        appOpenAd!.Show();
        RequestAndLoadAppOpenAd();
    }

    public void DestroyAppOpenAd()
    {
        var ad = appOpenAd;
        if (ad == null) return;
        ad.Destroy();
        appOpenAd = null;
    }

    // ------------------------------------------------------------------ inspector, consent, log

    public void OpenAdInspector()
    {
        if (declined) return;
        PrintStatus("Opening Ad inspector.");
        network.OpenAdInspector(error =>
            PrintStatus(error == null ? "Ad inspector opened successfully." : "Ad inspector failed to open with error: " + error));
    }

    public void LoadConsentScene() => Scenes.Load(AdsNames.ConsentScene);

    private void PrintStatus(string message) => log.Write(message);

    // ------------------------------------------------------------------ one full-screen load's answer

    /// <summary>
    /// Logs a full-screen load's answer (on the network's thread); for an advertisement, subscribes its six events.
    /// Returns whether there is an advertisement to keep.
    /// </summary>
    private bool Loaded<T>(T? ad, LoadAdError? error, AdLines lines) where T : FullScreenAd
    {
        if (error != null)
        {
            PrintStatus(lines.LoadError + error.GetMessage());
            return false;
        }
        if (ad == null)
        {
            PrintStatus(lines.NoAd!);
            return false;
        }
        PrintStatus(lines.Loaded);
        if (declined)
        {
            // Asked for before the grown-ups said no: it is let go unseen.
            ad.Destroy();
            return false;
        }
        ad.OnAdFullScreenContentOpened += Opening(lines);
        ad.OnAdFullScreenContentClosed += Closing(lines);
        ad.OnAdImpressionRecorded += () => PrintStatus(lines.Impression!);
        ad.OnAdClicked += () => PrintStatus(lines.Click!);
        ad.OnAdFullScreenContentFailed += e => PrintStatus(lines.ShowFailed + e.GetMessage());
        ad.OnAdPaid += value => PrintStatus(lines.PaidLine(value.CurrencyCode, value.Value));
        return true;
    }

    /// <summary>Any format's full-screen content opened: its line, then the opening listeners.</summary>
    private Action Opening(AdLines lines) => () =>
    {
        PrintStatus(lines.Opened);
        OnAdOpeningEvent.Raise(log);
    };

    /// <summary>Any format's full-screen content closed: its line, then the closing listeners.</summary>
    private Action Closing(AdLines lines) => () =>
    {
        PrintStatus(lines.Closed);
        OnAdClosedEvent.Raise(log);
    };
}
