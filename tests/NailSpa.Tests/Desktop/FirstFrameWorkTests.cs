using System.Collections.Concurrent;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Tests.Desktop;

/// <summary>What a start does before its first frame, and what waits until the frame is on screen.</summary>
public sealed class FirstFrameWorkTests
{
    [Theory]
    [InlineData(null)]          // a plain start: the main menu
    [InlineData("Level5")]      // a level opened directly
    public async Task Before_the_first_frame_only_the_first_scene_is_built_and_after_it_every_other_scene_once(string? scene)
    {
        // The host's own scenes, each build noted before it runs.
        var real = HostScenes.Create();
        var built = new ConcurrentQueue<string>();
        var scenes = new SceneRegistry();
        foreach (var name in real.Names)
        {
            scenes.Add(name, s =>
            {
                built.Enqueue(name);
                real.BuildContent(name, s);
            });
        }
        var folder = Path.Combine(Path.GetTempPath(), "nailspa-first-frame-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            using var startup = HostStartup.Begin(new HostOptions { Scene = scene, DataDir = folder }, new MemoryLog(), scenes,
                HostScenes.Art(), new ArtDiskCache(Path.Combine(folder, "art")));
            await Task.WhenAll(startup.FirstFrameRehearsal, startup.DrawingCodeCompiled, startup.Settings, startup.Ads, startup.Icon).WaitAsync(TimeSpan.FromSeconds(60));

            // Everything the first frame waits for is done, and no other scene was built on the way.
            Assert.Equal([startup.FirstScene], built);
            Assert.Equal(scene ?? HostScenes.First, startup.FirstScene);

            await startup.AfterFirstFrame().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.Same(startup.Rest, startup.AfterFirstFrame());
            Assert.Equal(real.Names.Order(), built.Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_window_librarys_own_classes_compiled_ahead_of_the_first_frame_are_all_found_in_it() =>
        Assert.Empty(DrawingCode.MissingLibraryClasses());
}
