namespace NailSpa.Platform.Ads;

/// <summary>What a network does with the banners it handed out.</summary>
internal interface IBannerPresenter
{
    void Load(BannerView banner, AdRequest request);
    void Destroy(BannerView banner);
}

/// <summary>
/// A banner: a strip of the screen that loads an advertisement and then shows it until hidden or destroyed. Its events
/// are raised by the network, possibly on a worker thread. Showing, hiding and destroying are main-thread calls.
/// </summary>
public sealed class BannerView
{
    private readonly IBannerPresenter presenter;
    private volatile bool loaded;
    private volatile bool hidden;
    private volatile bool destroyed;

    internal BannerView(string unitId, AdSize size, AdPosition position, int creative, IBannerPresenter presenter)
    {
        UnitId = unitId;
        Size = size;
        Position = position;
        Creative = creative;
        this.presenter = presenter;
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>Which test picture the banner shows.</summary>
    public int Creative { get; }

    public bool IsLoaded => loaded;
    public bool IsDestroyed => destroyed;

    /// <summary>On screen: loaded, not hidden and not destroyed (a loaded banner shows without being asked).</summary>
    public bool IsVisible => loaded && !hidden && !destroyed;

    public event Action? OnBannerAdLoaded;
    public event Action<LoadAdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    public void LoadAd(AdRequest request)
    {
        ObjectDisposedException.ThrowIf(destroyed, this);
        presenter.Load(this, request);
    }

    public void Show()
    {
        ObjectDisposedException.ThrowIf(destroyed, this);
        hidden = false;
    }

    public void Hide() => hidden = true;

    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        presenter.Destroy(this);
    }

    internal void MarkLoaded() => loaded = true;

    internal void RaiseLoaded() => OnBannerAdLoaded?.Invoke();
    internal void RaiseLoadFailed(LoadAdError error) => OnBannerAdLoadFailed?.Invoke(error);
    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    internal void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    internal void RaiseClicked() => OnAdClicked?.Invoke();
    internal void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);
}
