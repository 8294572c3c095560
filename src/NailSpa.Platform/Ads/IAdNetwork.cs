namespace NailSpa.Platform.Ads;

/// <summary>
/// An advertising network as the game's advertising controller uses it, plus the few hooks the engine and the host need.
/// Loads answer later, and every per-advertisement callback (loaded, failed, opened, closed, impression, click, paid,
/// reward) may arrive on a worker thread; game code reaches the main thread through <see cref="RunAtNextFrame"/>.
/// Everything else is called on the main thread.
/// </summary>
public interface IAdNetwork
{
    // ------------------------------------------------------------------ set-up

    /// <summary>When on, a full-screen advertisement pauses the game (time and input) while it covers the screen.</summary>
    void SetPauseWhileCovered(bool pause);

    void SetRequestConfiguration(RequestConfiguration configuration);

    /// <summary>Starts the network; <paramref name="onComplete"/> is called (on any thread) once it is ready.</summary>
    void Initialize(Action<InitializationStatus> onComplete);

    /// <summary>The app-state notifier: raised whenever the game comes to the front or goes behind (on any thread).</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>Runs an action on the main thread at the start of the next frame; safe to call from any thread.</summary>
    void RunAtNextFrame(Action action);

    /// <summary>Opens the network's ad inspector; <paramref name="closed"/> gets null on success or the error.</summary>
    void OpenAdInspector(Action<AdError?> closed);

    // ------------------------------------------------------------------ formats

    /// <summary>The anchored adaptive banner size for the current orientation at this width (<see cref="AdSize.FullWidth"/>: the screen's).</summary>
    AdSize AnchoredAdaptiveBannerSize(int width);

    BannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    void LoadInterstitial(string unitId, AdRequest request, Action<InterstitialAd?, LoadAdError?> done);

    void LoadRewarded(string unitId, AdRequest request, Action<RewardedAd?, LoadAdError?> done);

    void LoadRewardedInterstitial(string unitId, AdRequest request, Action<RewardedInterstitialAd?, LoadAdError?> done);

    void LoadAppOpen(string unitId, ScreenOrientation orientation, AdRequest request, Action<AppOpenAd?, LoadAdError?> done);

    // ------------------------------------------------------------------ the engine's and the host's side

    /// <summary>
    /// Asked before an advertisement opens its advertiser's page: the guard (the game's grown-ups' question) calls its
    /// first argument only when a grown-up confirmed, and its second when it is done either way. Called on the main thread.
    /// </summary>
    Action<Action, Action>? ClickThroughGuard { get; set; }

    /// <summary>Where the network writes what goes wrong in its own workings (a callback that threw, say).</summary>
    void Attach(ILog log);

    /// <summary>Once per frame on the main thread, before the game's frame: runs posted actions and the network's own timers.</summary>
    void Pump(float unscaledSeconds);

    /// <summary>True while a full-screen advertisement covers the screen and pausing is on: the game's frame is held.</summary>
    bool PausesGame { get; }

    /// <summary>The host reports the window's focus: lost is <see cref="AppState.Background"/>, regained <see cref="AppState.Foreground"/>.</summary>
    void ReportAppState(AppState state);
}
