namespace NailSpa.Tests.Desktop;

/// <summary>
/// The real host: pictures read back from the disk cache look exactly like freshly drawn ones, the frame drawn
/// straight into the window looks exactly like the one drawn off screen, the first frame like the ones after it, and
/// the benchmark modes report.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class ArtCacheAndDrawingPathTests(DesktopHostFixture host)
{
    [WindowFact]
    public void ASecondStartDrawsTheSamePicturesFromTheDiskCache()
    {
        var cache = host.ScratchFile("cache");
        var first = host.TakeScreenshotCachedIn(cache, "Level1Tirn", 3);
        var kept = Directory.GetFiles(Path.Combine(cache, "nailspa", "art"));
        Assert.NotEmpty(kept);
        Assert.DoesNotContain(kept, f => f.EndsWith(".part", StringComparison.Ordinal));

        var second = host.TakeScreenshotCachedIn(cache, "Level1Tirn", 3);
        Assert.True(first.SamePixels(second), "pictures read back from the cache differ from freshly drawn ones");
        Assert.Equal(kept.Order(), Directory.GetFiles(Path.Combine(cache, "nailspa", "art")).Order());
    }

    [WindowTheory]
    [InlineData("showcase", 5)]
    [InlineData("MainMenu", 5)]
    public void DrawingStraightIntoTheWindowLooksLikeDrawingOffScreen(string scene, int frames)
    {
        var direct = host.Screenshot(scene, frames);
        var offScreen = host.Screenshot(scene, frames, "--offscreen");
        Assert.Equal((direct.Width, direct.Height), (offScreen.Width, offScreen.Height));
        Assert.True(direct.SamePixels(offScreen), $"{scene}: the window's own buffer and the off-screen view differ");
    }

    [WindowFact]
    public void TheFirstFrameLooksLikeTheNextWhereNothingMoved()
    {
        // The first frame draws every picture blended and smoothly filtered, the next one the exact pictures (the
        // wallpaper, the play button) unblended and unfiltered: the same pixels wherever the menu's sparkles did not move.
        var first = host.Screenshot("MainMenu", 1, "--offscreen");
        var next = host.Screenshot("MainMenu", 2, "--offscreen");
        Assert.Equal((first.Width, first.Height), (next.Width, next.Height));
        var differing = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                if (first[x, y] != next[x, y]) differing++;
            }
        }
        Assert.InRange(differing, 1, first.Width * first.Height / 20);
    }

    [WindowFact]
    public void TheBenchmarkSwitchesSceneShowsItAndMeasuresTheFloorToo()
    {
        // With the spa's pictures already kept (as after any earlier visit) the new scene shows within a few frames.
        host.Screenshot("Level1Tirn", 3);
        var run = host.Run(["--scene", "MainMenu", "--bench-switch", "Level1Tirn", "--frames", "300"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Matches(@"switch to Level1Tirn: longest frame [0-9.]+ ms, quiet longest [0-9.]+ ms, .*new scene shown after [0-9]+ ms", run.Output);
        Assert.Matches(@"memory peak resident [0-9]+ MiB", run.Output);

        var floor = host.Run(["--bare", "--frames", "70"]);
        Assert.True(floor.ExitCode == 0, floor.ToString());
        Assert.Matches(@"first frame [0-9]+ ms after process start", floor.Output);
        Assert.Matches(@"frame time median [0-9.]+ ms, p99 [0-9.]+ ms", floor.Output);

        var scenes = host.Run(["--list-scenes"]);
        Assert.Equal(NailSpa.Game.Frame.GameScenes.Registry().Names.Order(), scenes.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Order());
    }
}
