namespace NailSpa.Platform.Ads;

/// <summary>How the local test network behaves.</summary>
public sealed record LocalAdNetworkOptions
{
    /// <summary>Seconds from asking to start until the network is ready.</summary>
    public float InitializationSeconds { get; init; } = 0.5f;

    /// <summary>Seconds from a load until it answers.</summary>
    public float LoadSeconds { get; init; } = 1f;

    /// <summary>The share of loads that bring an advertisement (0 to 1); the others fail with "No fill.".</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>Seconds a full-screen advertisement plays before its close button appears (and a reward is earned).</summary>
    public float CloseAfterSeconds { get; init; } = 3f;

    public int Seed { get; init; } = 20240611;

    /// <summary>
    /// Each frame waits for the callbacks handed to the worker to finish, so runs repeat exactly (screenshots, scripted
    /// runs, tests). Callbacks still run on the worker thread.
    /// </summary>
    public bool Deterministic { get; init; }
}

/// <summary>
/// A test ad network that runs entirely on this computer. Loads answer after a delay (counted on the host's frames)
/// and fill at the configured rate; every callback runs on a worker thread, in order, as a real network's would.
/// Full-screen advertisements are drawn over the game by the host and offer their close button after a countdown;
/// banners are a strip at the top. It collects nothing and sends nothing anywhere; a click-through opens nothing.
/// </summary>
public sealed class LocalAdNetwork : AdNetwork
{
    private readonly LocalAdNetworkOptions options;
    private readonly Random random;
    private readonly List<(float Due, Action Action)> timers = new();
    private readonly object deliveryGate = new();
    private Task delivery = Task.CompletedTask;
    private float clock;

    public LocalAdNetwork(LocalAdNetworkOptions? options = null)
    {
        this.options = options ?? new LocalAdNetworkOptions();
        random = new Random(this.options.Seed);
    }

    /// <summary>True once the advertisement on screen has played long enough to be closed.</summary>
    public bool CloseOffered => OnScreen is { } shown && shown.Seconds >= options.CloseAfterSeconds;

    /// <summary>How much of the countdown to the close button is left, 1 at the start to 0 when it appears.</summary>
    public float CountdownLeft => OnScreen is { } shown && options.CloseAfterSeconds > 0
        ? Math.Clamp(1f - shown.Seconds / options.CloseAfterSeconds, 0f, 1f)
        : 0f;

    /// <summary>Whole seconds left before the close button appears (0 once it is offered or with nothing on screen).</summary>
    public int SecondsToClose => (int)MathF.Ceiling(CountdownLeft * options.CloseAfterSeconds - 1e-4f);

    public override void Initialize(Action<InitializationStatus> onComplete)
    {
        base.Initialize(onComplete);
        After(options.InitializationSeconds, () => Deliver(() => onComplete(new InitializationStatus(true))));
    }

    /// <summary>The close button was tapped: closes the advertisement when its countdown is over; returns whether it closed.</summary>
    public bool Close()
    {
        if (!CloseOffered) return false;
        CloseOnScreen();
        return true;
    }

    /// <summary>The advertisement itself was tapped.</summary>
    public void Click() => ClickOnScreen();

    protected override void BeginLoad(PendingLoad load)
    {
        bool fill = random.NextDouble() < options.FillRate;
        After(options.LoadSeconds, () => Answer(load, fill, fill ? null : "No fill."));
    }

    /// <summary>Every impression earns a small test value that differs from one advertisement to the next.</summary>
    protected override void AfterBannerLoaded(BannerView banner) => Deliver(() => banner.RaisePaid(PaidValue(banner.Creative)));

    protected override void AfterShown(FullScreenAd ad) => Deliver(() => ad.RaisePaid(PaidValue(ad.Creative)));

    private static AdValue PaidValue(int creative) => new(TestCurrency, 1000 + 250L * (creative % 8));

    protected override void BeforeFrame()
    {
        if (options.Deterministic) WaitForCallbacks();
    }

    protected override void Advance(float unscaledSeconds)
    {
        clock += unscaledSeconds;
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due > clock + 1e-4f) continue;
            var action = timers[i].Action;
            timers.RemoveAt(i--);
            action();
        }
        if (CloseOffered) GrantReward();
        if (options.Deterministic) WaitForCallbacks();
    }

    private void After(float seconds, Action action) => timers.Add((clock + Math.Max(0, seconds), action));

    /// <summary>Callbacks run one after another on the thread pool, in the order they were handed over.</summary>
    protected override void Deliver(Action callback)
    {
        lock (deliveryGate)
            delivery = delivery.ContinueWith(_ => RunCallback(callback), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>
    /// Waits until every callback handed over so far has run; false when they have not after the time given. The
    /// ceiling is long: on a busy computer the worker may start late, and a frame that went on without its callbacks
    /// would no longer repeat exactly.
    /// </summary>
    public bool WaitForCallbacks(int milliseconds = 60_000)
    {
        Task last;
        lock (deliveryGate) last = delivery;
        return last.Wait(milliseconds);
    }
}
