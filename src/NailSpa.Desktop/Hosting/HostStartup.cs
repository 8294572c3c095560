using NailSpa.Desktop.Ads;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Audio;
using NailSpa.Desktop.Display;
using NailSpa.Game.Corner;
using NailSpa.Platform;
using NailSpa.Platform.Ads;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The work of a run's start, in two parts. What the first frame needs is set going before the window exists, so it
/// goes on while the window and its GL context open: the art workers, the window icon, the player's progress and the
/// advertising network's settings read, the first scene's first frame rehearsed once in a scratch engine (its code
/// compiled off the main thread, its pictures sent ahead to the disk cache), and the host's drawing code compiled. Everything else waits for
/// <see cref="AfterFirstFrame"/>, so it does not compete with the main thread before the first frame: the sound device
/// and the synthesis of every sound, the other scenes' code, the rasteriser's warm-up and the tidying of the art cache.
/// Work added to a start belongs in the second part unless the first frame draws it.
/// </summary>
public sealed class HostStartup : IDisposable
{
    private readonly float? density;
    private Task? afterFirstFrame;

    private HostStartup(HostOptions options, SceneRegistry scenes, string firstScene, DesktopAudio audio, ArtSource art, ArtDiskCache disk, ArtBakery bakery,
        float? density, ILog log)
    {
        this.density = density;
        Options = options;
        Scenes = scenes;
        FirstScene = firstScene;
        Audio = audio;
        Bakery = bakery;
        Icon = Task.Run(() => WindowIdentity.IconPixels(art, disk));
        Ads = Task.Run(() => AdsOverlay.CreateNetwork(deterministic: options.FixedSteps));
        Settings = Task.Run(() => new FileSettings(options.DataDir is { } dir ? Path.Combine(dir, "settings.json") : FileSettings.DefaultPath(), log));
        // The photos live beside the progress, in the data folder's own "photos"; the folder is read on a worker too.
        Photos = Task.Run(() => new PhotoAlbum(Path.Combine(options.DataDir ?? Path.GetDirectoryName(FileSettings.DefaultPath())!, PhotoAlbum.FolderName), log));
        Progress = Task.Run(async () => (ISettings)new OverlaidSettings(await Settings.ConfigureAwait(false), GrownUpsFixed(options, ParentsFile.Paths(Environment.GetEnvironmentVariable), log)));
        FirstFrameRehearsal = Task.Run(RehearseFirstFrame);
        DrawingCodeCompiled = Task.Run(DrawingCode.Compile);
    }

    public HostOptions Options { get; }
    public SceneRegistry Scenes { get; }
    public string FirstScene { get; }
    public DesktopAudio Audio { get; }
    public ArtBakery Bakery { get; }

    /// <summary>The window icon's pixels, made on a worker (usually read back from the art cache).</summary>
    public Task<byte[]?> Icon { get; }

    /// <summary>The local advertising network, made on a worker (its settings are read from the shipped file).</summary>
    public Task<LocalAdNetwork> Ads { get; }

    /// <summary>The player's progress, read from its file on a worker.</summary>
    public Task<FileSettings> Settings { get; }

    /// <summary>The child's photo album, its folder read.</summary>
    public Task<PhotoAlbum> Photos { get; }

    /// <summary>
    /// What the game reads and writes: the progress with the grown-ups' choices fixed for this run laid over it, the
    /// parents' files first (system-wide, then the user's) and the command line over them.
    /// </summary>
    public Task<ISettings> Progress { get; }

    /// <summary>The grown-ups' choices fixed for this run, by their stored keys: the parents' files (least important first), then the command line.</summary>
    public static Dictionary<string, int> GrownUpsFixed(HostOptions options, IEnumerable<string> parentsFiles, ILog log)
    {
        var values = ParentsFile.Read(parentsFiles, log);
        foreach (var (key, value) in options.Choices) values[key] = value;
        return values;
    }

    /// <summary>The first frame's rehearsal (see <see cref="RehearseFirstFrame"/>), set going before the window opens.</summary>
    public Task FirstFrameRehearsal { get; }

    /// <summary>The host's drawing code compiled ahead (see <see cref="DrawingCode"/>), set going before the window opens.</summary>
    public Task DrawingCodeCompiled { get; }

    /// <summary>The work started by <see cref="AfterFirstFrame"/>, or null before it was called.</summary>
    public Task? Rest => afterFirstFrame;

    /// <summary>Checks what the run asks for and sets the first frame's work going; throws <see cref="HostOptionsException"/> for an unknown scene.</summary>
    public static HostStartup Begin(HostOptions options, ILog log) =>
        Begin(options, log, HostScenes.Create(), HostScenes.Art(), new ArtDiskCache(ArtDiskCache.DefaultFolder(), ArtDiskCache.ShippedFolder()));

    /// <inheritdoc cref="Begin(HostOptions, ILog)"/>
    public static HostStartup Begin(HostOptions options, ILog log, SceneRegistry scenes, ArtSource art, ArtDiskCache disk)
    {
        var first = options.Scene ?? (options.Bench ? HostScenes.Bench : HostScenes.First);
        foreach (var name in (string?[])[first, options.SwitchTo])
        {
            if (name is not null && !scenes.Contains(name))
            {
                throw new HostOptionsException($"no scene named {name}; scenes: {string.Join(", ", scenes.Names.Order())}");
            }
        }
        var bakery = new ArtBakery(art, disk);
        var audio = new DesktopAudio(HostScenes.RenderSound, HostScenes.SoundSampleRate, log);
        var density = options.FullScreen ? (float?)null : ArtDensity.ForView(Letterbox.Fit(options.WindowWidth, options.WindowHeight).Height);
        return new HostStartup(options, scenes, first, audio, art, disk, bakery, density, log);
    }

    /// <summary>
    /// Sets going, once, what the first frame did not need: the sound device and every sound, the other scenes'
    /// code, the rasteriser's warm-up and the art cache's tidying. Called once the first frame is on screen.
    /// </summary>
    /// <remarks>
    /// First the start's garbage is collected and its memory handed back: the first frame's pictures on their way to
    /// the GPU (tens of megabytes for a level) and the rehearsal's scratch engine. Left to the collector's own pace it
    /// would still be held while the work below adds its own, and that is when the run's memory would peak.
    /// </remarks>
    public Task AfterFirstFrame()
    {
        if (afterFirstFrame is null)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        return afterFirstFrame ??= Task.WhenAll(
            Task.Run(async () =>
            {
                // With the sound off the device is left alone until the grown-ups switch it on.
                await Audio.Prepare(HostScenes.SoundNames).ConfigureAwait(false);
            }),
            Bakery.AfterFirstFrame(),
            Task.Run(CompileOtherScenes));
    }

    /// <summary>
    /// The other scenes' scratch builds, one after another on one worker (the frames go on meanwhile, and the GL driver
    /// draws them on several threads), each build's garbage collected before the next, so the builds never pile up in memory.
    /// </summary>
    private void CompileOtherScenes()
    {
        foreach (var name in Scenes.Names.Where(n => n != FirstScene).ToArray())
        {
            CompileScene(name);
            GC.Collect(0);
        }
    }

    /// <summary>
    /// Plays the first scene's first frame once in a scratch engine of its own, with the engine's own defaults (progress
    /// in memory, silence, a scripted ad network: nothing of the player's or of the machine's is touched), and throws it
    /// away: the code the real first frame runs (building, waking and starting the scene, a step, collecting what to draw)
    /// is then compiled on this worker while the window opens, rather than on the main thread after it. The pictures the
    /// scene shows are sent ahead to the disk cache (at the density the window will most likely have), so on a first start
    /// any not shipped with the game are being made meanwhile.
    /// </summary>
    private void RehearseFirstFrame()
    {
        try
        {
            var engine = new Engine(Scenes, new EngineOptions { ViewWidth = Options.WindowWidth, ViewHeight = Options.WindowHeight });
            engine.Scenes.LoadNow(FirstScene);
            if (density is { } d && engine.Scene is { } scene)
            {
                foreach (var sprite in ShippedPictures.ShownSprites(scene))
                {
                    Bakery.Prefetch(new ArtOrder(ArtKey.Of(sprite, d), sprite.Recolour));
                }
            }
            engine.Step(1f / 60f);
            new RenderFrame().Collect(engine);
        }
        catch (Exception)
        {
            // A scene that cannot be opened says so when the game opens it.
        }
    }

    /// <summary>
    /// Builds a scene once into a scratch engine of its own, with nothing started, and throws the result away: the
    /// building code is then compiled, and its types loaded, before the game opens the scene, so a scene switch does not
    /// stall on the JIT. No behaviour runs, so nothing of the game is touched (the art library the builds share is safe
    /// for builds side by side).
    /// </summary>
    private void CompileScene(string name)
    {
        try
        {
            Scenes.BuildContent(name, new Scene(name, new Engine(Scenes)));
        }
        catch (Exception)
        {
            // A scene that cannot be built says so when the game opens it.
        }
    }

    /// <summary>Stops the art workers (the host releases the sound with its window).</summary>
    public void Dispose() => Bakery.Dispose();
}
