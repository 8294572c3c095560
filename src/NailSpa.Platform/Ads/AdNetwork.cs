using System.Collections.Concurrent;

namespace NailSpa.Platform.Ads;

/// <summary>
/// What every network of ours shares: the main-thread queue, the app-state notifier, the banners handed out, the one
/// full-screen advertisement on screen (with its click-through through the game's guard) and the pause it asks for.
/// A concrete network decides when loads answer (<see cref="BeginLoad"/>) and on which thread callbacks run (<see cref="Deliver"/>).
/// State is the main thread's, except the queue, which any thread may post to.
/// </summary>
public abstract class AdNetwork : IAdNetwork, IFullScreenPresenter, IBannerPresenter
{
    /// <summary>Height of an anchored adaptive banner on the 1080-unit reference screen.</summary>
    public const int BannerHeight = 84;

    /// <summary>The reference screen's width: a full-width banner is this wide.</summary>
    public const int ScreenWidth = 1920;

    /// <summary>The test currency of paid events (the code reserved for testing).</summary>
    public const string TestCurrency = "XTS";

    private readonly ConcurrentQueue<Action> mainThread = new();
    private readonly List<BannerView> banners = new();
    private AppState appState = AppState.Foreground;
    private bool pauseWhileCovered;
    private int nextCreative;

    protected ILog Log { get; private set; } = new MemoryLog();

    public RequestConfiguration? Configuration { get; private set; }
    public bool PauseWhileCovered => pauseWhileCovered;

    /// <summary>The callback given to <see cref="Initialize"/>, once asked.</summary>
    protected Action<InitializationStatus>? InitializationCallback { get; private set; }

    /// <summary>The full-screen advertisement on screen, or null.</summary>
    public ShownAd? OnScreen { get; private set; }

    /// <summary>Banners handed out and not destroyed, oldest first.</summary>
    public IReadOnlyList<BannerView> Banners => banners;

    /// <summary>How many click-throughs a grown-up let through (they open nothing on our networks).</summary>
    public int ClickThroughsOpened { get; private set; }

    public Action<Action, Action>? ClickThroughGuard { get; set; }

    public event Action<AppState>? AppStateChanged;

    public bool PausesGame => OnScreen is { Aside: false } && pauseWhileCovered;

    // ------------------------------------------------------------------ set-up

    public void Attach(ILog log) => Log = log;

    public void SetPauseWhileCovered(bool pause) => pauseWhileCovered = pause;

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;

    public virtual void Initialize(Action<InitializationStatus> onComplete) => InitializationCallback = onComplete;

    public void RunAtNextFrame(Action action) => mainThread.Enqueue(action);

    public virtual void OpenAdInspector(Action<AdError?> closed) =>
        Deliver(() => closed(new AdError("This ad network has no ad inspector.")));

    public void ReportAppState(AppState state)
    {
        if (state == appState) return;
        appState = state;
        Deliver(() => AppStateChanged?.Invoke(state));
    }

    // ------------------------------------------------------------------ loads

    /// <summary>One load asked of the network, answered later by <see cref="Answer"/>.</summary>
    public sealed class PendingLoad
    {
        internal PendingLoad(AdFormat format, string unitId, AdRequest request, ScreenOrientation? orientation)
        {
            Format = format;
            UnitId = unitId;
            Request = request;
            Orientation = orientation;
            ThreadId = Environment.CurrentManagedThreadId;
        }

        public AdFormat Format { get; }
        public string UnitId { get; }
        public AdRequest Request { get; }
        public ScreenOrientation? Orientation { get; }

        /// <summary>The thread the load was asked on.</summary>
        public int ThreadId { get; }

        public bool Answered { get; internal set; }
        internal BannerView? Banner { get; init; }
        internal Action<FullScreenAd?, LoadAdError?>? Done { get; init; }
    }

    public AdSize AnchoredAdaptiveBannerSize(int width) => new(width == AdSize.FullWidth ? ScreenWidth : Math.Clamp(width, 1, ScreenWidth), BannerHeight);

    public BannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new BannerView(unitId, size, position, nextCreative++, this);
        banners.Add(banner);
        return banner;
    }

    void IBannerPresenter.Load(BannerView banner, AdRequest request) =>
        BeginLoad(new PendingLoad(AdFormat.Banner, banner.UnitId, request, null) { Banner = banner });

    void IBannerPresenter.Destroy(BannerView banner) => banners.Remove(banner);

    public void LoadInterstitial(string unitId, AdRequest request, Action<InterstitialAd?, LoadAdError?> done) =>
        BeginLoad(new PendingLoad(AdFormat.Interstitial, unitId, request, null) { Done = (ad, e) => done((InterstitialAd?)ad, e) });

    public void LoadRewarded(string unitId, AdRequest request, Action<RewardedAd?, LoadAdError?> done) =>
        BeginLoad(new PendingLoad(AdFormat.Rewarded, unitId, request, null) { Done = (ad, e) => done((RewardedAd?)ad, e) });

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<RewardedInterstitialAd?, LoadAdError?> done) =>
        BeginLoad(new PendingLoad(AdFormat.RewardedInterstitial, unitId, request, null) { Done = (ad, e) => done((RewardedInterstitialAd?)ad, e) });

    public void LoadAppOpen(string unitId, ScreenOrientation orientation, AdRequest request, Action<AppOpenAd?, LoadAdError?> done) =>
        BeginLoad(new PendingLoad(AdFormat.AppOpen, unitId, request, orientation) { Done = (ad, e) => done((AppOpenAd?)ad, e) });

    /// <summary>A load was asked for; the network answers it later through <see cref="Answer"/>.</summary>
    protected abstract void BeginLoad(PendingLoad load);

    /// <summary>
    /// Answers a load on the main thread: with an advertisement (<paramref name="fill"/>), with an error, or with neither
    /// (the load returned no advertisement). The callbacks go out through <see cref="Deliver"/>.
    /// </summary>
    protected void Answer(PendingLoad load, bool fill, string? error)
    {
        if (load.Answered) throw new InvalidOperationException($"the {load.Format} load was already answered");
        load.Answered = true;
        if (load.Banner is { } banner)
        {
            if (banner.IsDestroyed) return;
            if (fill && error == null)
            {
                banner.MarkLoaded();
                Deliver(banner.RaiseLoaded);
                Deliver(banner.RaiseImpression);
                AfterBannerLoaded(banner);
            }
            else
            {
                var failure = new LoadAdError(error ?? "No fill.");
                Deliver(() => banner.RaiseLoadFailed(failure));
            }
            return;
        }
        var done = load.Done!;
        if (error != null)
        {
            var failure = new LoadAdError(error);
            Deliver(() => done(null, failure));
        }
        else if (!fill) Deliver(() => done(null, null));
        else
        {
            FullScreenAd ad = Make(load.Format, load.UnitId, nextCreative++);
            Deliver(() => done(ad, null));
        }
    }

    private FullScreenAd Make(AdFormat format, string unitId, int creative) => format switch
    {
        AdFormat.Interstitial => new InterstitialAd(unitId, creative, this),
        AdFormat.Rewarded => new RewardedAd(unitId, creative, this),
        AdFormat.RewardedInterstitial => new RewardedInterstitialAd(unitId, creative, this),
        AdFormat.AppOpen => new AppOpenAd(unitId, creative, this),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "not a full-screen format"),
    };

    // ------------------------------------------------------------------ the advertisement on screen

    /// <summary>The full-screen advertisement on screen: how long it has been up and whether it stepped aside for a grown-up.</summary>
    public sealed class ShownAd
    {
        internal ShownAd(FullScreenAd ad, Action<Reward>? onReward)
        {
            Ad = ad;
            OnReward = onReward;
            ThreadId = Environment.CurrentManagedThreadId;
        }

        /// <summary>The thread the show was asked on.</summary>
        public int ThreadId { get; }

        public FullScreenAd Ad { get; }
        internal Action<Reward>? OnReward { get; }

        /// <summary>Seconds on screen, not counting the time it stepped aside.</summary>
        public float Seconds { get; internal set; }

        /// <summary>True while the grown-ups' guard asks about a click-through: the game runs and the advertisement waits.</summary>
        public bool Aside { get; internal set; }

        public bool RewardGranted { get; internal set; }
    }

    public bool CanShow(FullScreenAd ad) => !ad.IsDestroyed && !ad.WasShown && OnScreen == null;

    void IFullScreenPresenter.Show(FullScreenAd ad, Action<Reward>? onReward)
    {
        string? refusal = ad.IsDestroyed ? "The ad was destroyed."
            : ad.WasShown ? "The ad has already been shown."
            : OnScreen != null ? "Another ad is already on screen."
            : RefuseShow(ad);
        if (refusal != null)
        {
            var error = new AdError(refusal);
            Deliver(() => ad.RaiseShowFailed(error));
            return;
        }
        ad.WasShown = true;
        OnScreen = new ShownAd(ad, onReward);
        Deliver(ad.RaiseOpened);
        Deliver(ad.RaiseImpression);
        AfterShown(ad);
    }

    /// <summary>After a banner loaded and its impression was recorded (a network may report what it earned).</summary>
    protected virtual void AfterBannerLoaded(BannerView banner)
    {
    }

    /// <summary>After a full-screen advertisement opened and its impression was recorded.</summary>
    protected virtual void AfterShown(FullScreenAd ad)
    {
    }

    /// <summary>A reason to refuse showing this advertisement, or null to show it.</summary>
    protected virtual string? RefuseShow(FullScreenAd ad) => null;

    void IFullScreenPresenter.Destroy(FullScreenAd ad)
    {
        // An advertisement on screen stays there until it is closed.
    }

    /// <summary>Grants the reward of the rewarded advertisement on screen, once.</summary>
    protected void GrantReward()
    {
        if (OnScreen is not { RewardGranted: false } shown || shown.OnReward is not { } onReward) return;
        shown.RewardGranted = true;
        var reward = new Reward("coins", 10);
        Deliver(() => onReward(reward));
    }

    /// <summary>Takes the advertisement on screen away; the game goes on.</summary>
    protected void CloseOnScreen()
    {
        if (OnScreen is not { } shown) return;
        OnScreen = null;
        Deliver(shown.Ad.RaiseClosed);
    }

    /// <summary>A tap on the advertisement on screen: the click is recorded and the grown-ups' guard decides about the page.</summary>
    protected void ClickOnScreen()
    {
        if (OnScreen is not { Aside: false } shown) return;
        Deliver(shown.Ad.RaiseClicked);
        if (ClickThroughGuard is not { } guard) return;
        shown.Aside = true;
        guard(() => ClickThroughsOpened++, () => shown.Aside = false);
    }

    /// <summary>A tap on a banner: recorded, then the guard decides; a page let through opens (nothing) and closes.</summary>
    public void ClickBanner(BannerView banner)
    {
        if (!banner.IsVisible) return;
        Deliver(banner.RaiseClicked);
        ClickThroughGuard?.Invoke(() =>
        {
            ClickThroughsOpened++;
            Deliver(banner.RaiseOpened);
            Deliver(banner.RaiseClosed);
        }, () => { });
    }

    // ------------------------------------------------------------------ the frame

    public void Pump(float unscaledSeconds)
    {
        BeforeFrame();
        // Only what was posted before this frame runs now; what those actions post waits for the next frame.
        for (int n = mainThread.IsEmpty ? 0 : mainThread.Count; n > 0 && mainThread.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Log.Write($"Exception in an action run at the next frame: {ex.GetType().Name}: {ex.Message}");
            }
        }
        if (OnScreen is { Aside: false } shown) shown.Seconds += unscaledSeconds;
        Advance(unscaledSeconds);
    }

    /// <summary>Called first in every frame, before posted actions run.</summary>
    protected virtual void BeforeFrame()
    {
    }

    /// <summary>The network's own timers, after the posted actions of the frame ran.</summary>
    protected virtual void Advance(float unscaledSeconds)
    {
    }

    /// <summary>Hands a callback to the thread the network calls back on.</summary>
    protected abstract void Deliver(Action callback);

    /// <summary>Runs one callback, keeping a throwing listener from taking the thread (and the game) down.</summary>
    protected void RunCallback(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Log.Write($"Exception in an advertising callback: {ex.GetType().Name}: {ex.Message}");
        }
    }
}
