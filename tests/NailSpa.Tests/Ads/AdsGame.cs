using NailSpa.Game.Ads;
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Ads;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Ads;

/// <summary>
/// The real game started at its main menu with an ad network the test controls. Leaves no advertising controller
/// plugged into the frame's interstitial request when it is disposed, so other tests start clean.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    public AdsGame(IAdNetwork? ads = null, MemorySettings? settings = null)
    {
        Host = new HeadlessHost(GameScenes.Registry(), GameScenes.First, settings ?? new MemorySettings(), ads: ads ?? new ScriptedAdNetwork());
        MainThread = Environment.CurrentManagedThreadId;
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>The test's own thread, which steps the engine: the game's main thread.</summary>
    public int MainThread { get; }

    public ScriptedAdNetwork Ads => Host.ScriptedAds ?? throw new InvalidOperationException("this game runs the local test network");

    public LocalAdNetwork Local => (LocalAdNetwork)Host.Ads;

    public AdsController Controller => AdsController.Instance ?? throw new InvalidOperationException("no advertising controller");

    /// <summary>Everything the game logged so far.</summary>
    public IReadOnlyList<string> Log => Host.Log.Lines;

    private int mark;

    /// <summary>Log lines written since the last call (or the start).</summary>
    public List<string> NewLines()
    {
        var lines = Host.Log.Lines;
        var fresh = lines.Skip(mark).ToList();
        mark = lines.Count;
        return fresh;
    }

    /// <summary>The network reports ready, and the next frame asks for the banner and the interstitial.</summary>
    public void Ready()
    {
        Ads.CompleteInitialization();
        Ads.DeliverCallbacks();
        Host.Step();
    }

    /// <summary>Ready, and both the banner and the interstitial have loaded.</summary>
    public void ReadyAndLoaded()
    {
        Ready();
        Ads.Fill(AdFormat.Banner);
        Ads.Fill(AdFormat.Interstitial);
        Ads.DeliverCallbacks();
    }

    /// <summary>Opens the spa level the way a level visit does (the interstitial gate open), and runs its first frame.</summary>
    public void EnterLevel()
    {
        Host.Settings.SetInt(FrameNames.InterstitialKey, 0);
        Host.Engine.Scenes.Load(FrameNames.SpaScene);
        Host.Step(2);
    }

    public void Dispose()
    {
        if (Interstitials.Show?.Target is AdsController) Interstitials.Show = null;
    }
}
