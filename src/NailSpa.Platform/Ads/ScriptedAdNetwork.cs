namespace NailSpa.Platform.Ads;

/// <summary>
/// A network that does nothing by itself: a test sees every load asked of it and answers each one, and callbacks wait
/// in a queue until the test delivers them, on a worker thread it starts and waits for. Runs repeat exactly.
/// It is also what an engine gets when its host names no network: nothing ever loads.
/// </summary>
public sealed class ScriptedAdNetwork : AdNetwork
{
    private readonly List<PendingLoad> loads = new();
    private readonly Queue<Action> callbacks = new();
    private readonly object gate = new();

    /// <summary>Every load asked for, in order.</summary>
    public IReadOnlyList<PendingLoad> Loads => loads;

    public bool InitializationAsked => InitializationCallback != null;

    /// <summary>Callbacks waiting to be delivered.</summary>
    public int Waiting
    {
        get { lock (gate) return callbacks.Count; }
    }

    /// <summary>The threads the delivered callbacks ran on.</summary>
    public HashSet<int> DeliveryThreads { get; } = new();

    /// <summary>When set, shows are refused with this message.</summary>
    public string? ShowFailure { get; set; }

    /// <summary>When set, the ad inspector fails with this message; otherwise it opens.</summary>
    public string? InspectorFailure { get; set; }

    /// <summary>The oldest unanswered load of a format, or null.</summary>
    public PendingLoad? Pending(AdFormat format) => loads.FirstOrDefault(l => l.Format == format && !l.Answered);

    public int LoadsOf(AdFormat format) => loads.Count(l => l.Format == format);

    protected override void BeginLoad(PendingLoad load) => loads.Add(load);

    /// <summary>The network reports that it is ready.</summary>
    public void CompleteInitialization()
    {
        var callback = InitializationCallback ?? throw new InvalidOperationException("nobody asked the network to start");
        Deliver(() => callback(new InitializationStatus(true)));
    }

    /// <summary>Answers the oldest load of the format with an advertisement.</summary>
    public void Fill(AdFormat format) => Answer(Need(format), fill: true, error: null);

    /// <summary>Answers it with an error.</summary>
    public void Fail(AdFormat format, string message) => Answer(Need(format), fill: false, error: message);

    /// <summary>Answers it with neither an advertisement nor an error.</summary>
    public void NoAd(AdFormat format) => Answer(Need(format), fill: false, error: null);

    private PendingLoad Need(AdFormat format) => Pending(format) ?? throw new InvalidOperationException($"no {format} load is waiting");

    /// <summary>Closes the advertisement on screen (at once: no countdown here).</summary>
    public void Close() => CloseOnScreen();

    public void Click() => ClickOnScreen();

    /// <summary>The rewarded advertisement on screen was watched long enough.</summary>
    public void Reward() => GrantReward();

    public void Paid(FullScreenAd ad, AdValue value) => Deliver(() => ad.RaisePaid(value));

    public void Paid(BannerView banner, AdValue value) => Deliver(() => banner.RaisePaid(value));

    public override void OpenAdInspector(Action<AdError?> closed)
    {
        var failure = InspectorFailure;
        Deliver(() => closed(failure == null ? null : new AdError(failure)));
    }

    protected override string? RefuseShow(FullScreenAd ad) => ShowFailure;

    protected override void Deliver(Action callback)
    {
        lock (gate) callbacks.Enqueue(callback);
    }

    /// <summary>
    /// Runs every waiting callback (and any they add) on a fresh worker thread and waits for it; returns how many ran.
    /// </summary>
    public int DeliverCallbacks()
    {
        int ran = 0;
        var worker = new Thread(() =>
        {
            lock (DeliveryThreads) DeliveryThreads.Add(Environment.CurrentManagedThreadId);
            while (true)
            {
                Action? next;
                lock (gate)
                {
                    if (!callbacks.TryDequeue(out next)) return;
                }
                RunCallback(next);
                ran++;
            }
        }) { IsBackground = true, Name = "ad callbacks" };
        worker.Start();
        // A ceiling only for callbacks that never return: on a busy computer the worker may start late.
        if (!worker.Join(TimeSpan.FromSeconds(60))) throw new TimeoutException("the ad callbacks did not finish");
        return ran;
    }
}
