using NailSpa.Desktop.Art;
using NailSpa.Desktop.Audio;
using NailSpa.Desktop.Display;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The work a run starts before its window exists, so it goes on while the window and its GL context
/// open: the art workers (with the rasteriser compiled on one of them), the sound device and the synthesis of every sound.
/// </summary>
public sealed class HostStartup : IDisposable
{
    private readonly Task sceneCode;

    private HostStartup(HostOptions options, SceneRegistry scenes, string firstScene, DesktopAudio audio, ArtBakery bakery, Task sceneCode,
        Task<byte[]?> icon)
    {
        this.sceneCode = sceneCode;
        Icon = icon;
        Options = options;
        Scenes = scenes;
        FirstScene = firstScene;
        Audio = audio;
        Bakery = bakery;
    }

    public HostOptions Options { get; }
    public SceneRegistry Scenes { get; }
    public string FirstScene { get; }
    public DesktopAudio Audio { get; }
    public ArtBakery Bakery { get; }

    /// <summary>The window icon's pixels, made on a worker (usually read back from the art cache).</summary>
    public Task<byte[]?> Icon { get; }

    /// <summary>Checks what the run asks for and sets the art and sound work going; throws <see cref="HostOptionsException"/> for an unknown scene.</summary>
    public static HostStartup Begin(HostOptions options, ILog log)
    {
        var scenes = HostScenes.Create();
        var first = options.Scene ?? (options.Bench ? HostScenes.Bench : HostScenes.First);
        foreach (var name in (string?[])[first, options.SwitchTo])
        {
            if (name is not null && !scenes.Contains(name))
            {
                throw new HostOptionsException($"no scene named {name}; scenes: {string.Join(", ", scenes.Names.Order())}");
            }
        }
        var art = HostScenes.Art();
        var disk = new ArtDiskCache(ArtDiskCache.DefaultFolder());
        var bakery = new ArtBakery(art, disk);
        var icon = Task.Run(() => WindowIdentity.IconPixels(art, disk));
        var audio = new DesktopAudio(HostScenes.RenderSound, HostScenes.SoundSampleRate, log);
        _ = audio.OpenDevice();
        _ = audio.WarmUp(HostScenes.SoundNames);
        var density = options.FullScreen ? (float?)null : ArtDensity.ForView(Letterbox.Fit(options.WindowWidth, options.WindowHeight).Height);
        return new HostStartup(options, scenes, first, audio, bakery, Task.Run(() => CompileScenes(scenes, first, bakery, density)), icon);
    }

    /// <summary>
    /// Waits until every scene's building code has run once (it runs while the window opens). Called before the
    /// game's engine exists, so the scratch builds never run beside the real game.
    /// </summary>
    public void WaitForSceneCode() => sceneCode.Wait();

    /// <summary>
    /// Builds every scene once into a scratch engine of its own, with nothing started, and throws the result away:
    /// the building code is then compiled, and its types loaded, before the game first opens the scene, so a scene
    /// switch does not stall on the JIT. No behaviour runs, so nothing of the game is touched, and the scenes are
    /// built side by side (the art library they share is safe for that), so the window waits only for the slowest.
    /// The pictures the first scene shows as built are sent ahead to the disk cache (at the density the window will
    /// most likely have), so on a first start they are being made while the window opens.
    /// </summary>
    private static void CompileScenes(SceneRegistry scenes, string first, ArtBakery bakery, float? density)
    {
        Parallel.ForEach(scenes.Names.OrderBy(n => n != first), name =>
        {
            try
            {
                var scene = new Scene(name, new Engine(scenes));
                scenes.BuildContent(name, scene);
                if (name == first && density is { } d)
                {
                    foreach (var sprite in ShownSprites(scene))
                    {
                        bakery.Prefetch(new ArtOrder(ArtKey.Of(sprite, d), sprite.Recolour));
                    }
                }
            }
            catch (Exception)
            {
                // A scene that cannot be built says so when the game opens it.
            }
        });
    }

    /// <summary>The sprites of the active, visible renderers, images and masks of a scene as built.</summary>
    private static IEnumerable<Sprite> ShownSprites(Scene scene)
    {
        foreach (var node in scene.AllNodes())
        {
            if (!node.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var component in node.Components)
            {
                var sprite = component switch
                {
                    SpriteRenderer { Enabled: true, Sprite: { } s } r when r.Color.a > 0 => s,
                    UiImage { Enabled: true, Sprite: { } s } i when i.Color.a > 0 => s,
                    SpriteMask { Enabled: true, Sprite: { } s } => s,
                    _ => null,
                };
                if (sprite is not null)
                {
                    yield return sprite;
                }
            }
        }
    }

    /// <summary>Stops the art workers (the host releases the sound with its window).</summary>
    public void Dispose() => Bakery.Dispose();
}
