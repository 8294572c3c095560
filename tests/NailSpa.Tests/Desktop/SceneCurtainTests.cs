#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Tests.Desktop;

/// <summary>When the window shows a newly opened scene, and when it keeps the last frame instead.</summary>
public sealed class SceneCurtainTests
{
    private static readonly Engine Engine = new(new SceneRegistry());
    private static readonly Scene Menu = new("menu", Engine);
    private static readonly Scene Spa = new("spa", Engine);

    private static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    [Fact]
    public void ANewSceneRunsItsFirstFrameThenWaitsUnseenUntilItsArtIsReady()
    {
        var curtain = new SceneCurtain();
        curtain.Opened(Menu);
        Assert.True(curtain.Hiding);
        Assert.False(curtain.HoldsScene); // its first frame runs: that is when it dresses itself
        Assert.False(curtain.TryShow(artReady: true, At(0))); // not before that frame has run

        curtain.AfterStep(Menu, At(0.1));
        Assert.True(curtain.HoldsScene);
        Assert.False(curtain.TryShow(artReady: false, At(0.2)));
        Assert.True(curtain.HoldsScene);
        Assert.True(curtain.TryShow(artReady: true, At(0.3)));
        Assert.False(curtain.Hiding || curtain.HoldsScene);

        // Frames of a scene on screen change nothing.
        curtain.AfterStep(Menu, At(0.4));
        Assert.True(curtain.TryShow(artReady: false, At(0.4)));

        // A switch made during a frame: the same again for the new scene.
        curtain.AfterStep(Spa, At(1));
        Assert.True(curtain.Hiding);
        Assert.False(curtain.HoldsScene);
        curtain.AfterStep(Spa, At(1.1));
        Assert.True(curtain.HoldsScene);
    }

    [Fact]
    public void ASceneWhoseArtNeverComesIsShownAfterTheLongestHold()
    {
        var curtain = new SceneCurtain();
        curtain.Opened(Spa);
        curtain.AfterStep(Spa, At(5));
        Assert.False(curtain.TryShow(artReady: false, At(5) + SceneCurtain.MaxHold - At(0.01)));
        Assert.True(curtain.TryShow(artReady: false, At(5) + SceneCurtain.MaxHold));
        Assert.False(curtain.HoldsScene);
    }
}
#endif
