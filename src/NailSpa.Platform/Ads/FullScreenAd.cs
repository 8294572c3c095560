namespace NailSpa.Platform.Ads;

/// <summary>What a network does with the full-screen advertisements it handed out (the handles call back into it).</summary>
internal interface IFullScreenPresenter
{
    bool CanShow(FullScreenAd ad);
    void Show(FullScreenAd ad, Action<Reward>? onReward);
    void Destroy(FullScreenAd ad);
}

/// <summary>
/// A loaded full-screen advertisement: shown once, then spent. Its events are raised by the network, possibly on a
/// worker thread; subscribing and unsubscribing are safe from any thread.
/// </summary>
public abstract class FullScreenAd
{
    private readonly IFullScreenPresenter presenter;
    private volatile bool destroyed;

    private protected FullScreenAd(AdFormat format, string unitId, int creative, IFullScreenPresenter presenter)
    {
        Format = format;
        UnitId = unitId;
        Creative = creative;
        this.presenter = presenter;
    }

    public AdFormat Format { get; }
    public string UnitId { get; }

    /// <summary>Which test picture the advertisement shows (the host chooses the art by it).</summary>
    public int Creative { get; }

    public bool IsDestroyed => destroyed;

    /// <summary>True once a show was asked for: a full-screen advertisement shows once.</summary>
    public bool WasShown { get; internal set; }

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action<AdValue>? OnAdPaid;

    /// <summary>Whether the network would show it now: loaded, not shown yet, not destroyed and nothing else on screen.</summary>
    public bool CanShowAd() => presenter.CanShow(this);

    /// <summary>Releases the advertisement: it can no longer be shown. One on screen stays there until it is closed.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        presenter.Destroy(this);
    }

    private protected void ShowWith(Action<Reward>? onReward) => presenter.Show(this, onReward);

    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    internal void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    internal void RaiseClicked() => OnAdClicked?.Invoke();
    internal void RaiseShowFailed(AdError error) => OnAdFullScreenContentFailed?.Invoke(error);
    internal void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);
}

public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(string unitId, int creative, IFullScreenPresenter presenter)
        : base(AdFormat.Interstitial, unitId, creative, presenter)
    {
    }

    public void Show() => ShowWith(null);
}

public sealed class AppOpenAd : FullScreenAd
{
    internal AppOpenAd(string unitId, int creative, IFullScreenPresenter presenter)
        : base(AdFormat.AppOpen, unitId, creative, presenter)
    {
    }

    public void Show() => ShowWith(null);
}

public sealed class RewardedAd : FullScreenAd
{
    internal RewardedAd(string unitId, int creative, IFullScreenPresenter presenter)
        : base(AdFormat.Rewarded, unitId, creative, presenter)
    {
    }

    /// <summary>Shows it; <paramref name="onReward"/> is called (on any thread) when it was watched long enough.</summary>
    public void Show(Action<Reward> onReward) => ShowWith(onReward);
}

public sealed class RewardedInterstitialAd : FullScreenAd
{
    internal RewardedInterstitialAd(string unitId, int creative, IFullScreenPresenter presenter)
        : base(AdFormat.RewardedInterstitial, unitId, creative, presenter)
    {
    }

    public void Show(Action<Reward> onReward) => ShowWith(onReward);
}
