using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using NailSpa.Desktop.Ads;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Audio;
using NailSpa.Desktop.Capture;
using NailSpa.Desktop.Device;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Input;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using NailSpa.Platform.Ads;
using XnaGame = Microsoft.Xna.Framework.Game;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The game's desktop window: steps the engine once per frame, feeds it the pointer and the back key,
/// and draws its frame letterboxed to 16:9. Pictures are made off the main thread; while a newly opened
/// scene's pictures are not ready the last frame stays on screen (<see cref="SceneCurtain"/>), so the
/// frame loop never waits for art, except for the very first frame and in screenshot runs.
/// Also runs the scripted modes: screenshots (fixed steps, then save and quit) and the benchmark.
/// </summary>
/// <remarks>
/// The threads of the desktop game, and what each may touch:
/// <list type="bullet">
/// <item>The main thread (the window's frame loop): the engine and every scene, behaviour and tween; input; the
/// graphics device with the texture cache and the frame renderer (<see cref="MainThreadOnly"/> checks these two in
/// debug builds); playing, stopping and muting sounds.</item>
/// <item>The art workers ("art-0" and on, <see cref="Art.ArtBakery"/>): read the drawings' text (the art library
/// locks its own tables), rasterise and trim pictures into plain pixel arrays, and read the disk cache. They hand the
/// pixels back through the bakery's queues; only the main thread turns them into textures.</item>
/// <item>The disk writer ("art-disk"): writes newly made pictures into the art cache folder, nothing else.</item>
/// <item>The warm-ups: at start-up, reading the settings and the grown-ups' file, making the window icon's pixels,
/// creating the ad network, compiling the first scene's code and the host's drawing code (<see cref="HostStartup"/>);
/// once the first frame is up, compiling the other scenes' code on throw-away engines, warming the rasteriser and
/// tidying the art cache. Each hands its result back as a task the main thread awaits or looks at; none touches the
/// open engine.</item>
/// <item>Audio (<see cref="Audio.DesktopAudio"/>): a worker opens the sound device and synthesises every clip into
/// its thread-safe table of samples; it writes the device's availability, which the main thread reads (a volatile
/// whole number, so the answer is seen at once and never half-written). The sound effects themselves are made and
/// played on the main thread.</item>
/// <item>The settings writer (<see cref="FileSettings"/>): writes the latest snapshot of the settings to disk under
/// the settings' own lock; the main thread only hands it snapshots.</item>
/// <item>Ad network delivery: the network calls back on its own thread; those callbacks only write the log, keep the
/// loaded advertisement and raise notifications, and whatever touches the game waits for the main thread's next frame
/// (<see cref="NailSpa.Game.Ads.AdsController"/>).</item>
/// <item>The photo album: reading its folder is a start-up warm-up; the darkroom (<see cref="PhotoDarkroom"/>) draws
/// and reads back photos on the main thread, converts the pixels on a pool task, and the album's writer ("photos",
/// <see cref="PhotoAlbum"/>) encodes and writes them; the album's list and size are kept under its own lock, which
/// the main thread only reads through.</item>
/// <item>The stop signals (Ctrl+C, SIGTERM): record the exit code with an atomic exchange and ask the loop to end.</item>
/// </list>
/// </remarks>
public sealed class DesktopHost : XnaGame
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>The longest the first frame (or a screenshot run's frame) waits for its pictures.</summary>
    private static readonly TimeSpan ArtWaitLimit = TimeSpan.FromSeconds(20);

    private readonly HostOptions options;
    private readonly HostStartup startup;
    private readonly GraphicsDeviceManager graphics;
    private readonly FullScreen fullScreen;
    private readonly ILog log;
    private readonly DesktopAudio audio;
    private readonly PointerSource pointer;
    private readonly SceneCurtain curtain = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly BenchRecorder? bench;
    private LocalAdNetwork? ads;
    private AdsOverlay? adsOverlay;
    private PointerHand? hand;
    private (Vector2 At, Vector2 Size)? handPlace;
    private RenderFrame shown = new();
    private RenderFrame next = new();
    private Engine? engine;
    private FileSettings? settings;
    private PhotoAlbum? photos;
    private PhotoDarkroom? darkroom;
    private ViewResources? gpu;
    private int framesDrawn;
    private bool firstShown;
    private bool fullScreenKeyWasDown;
    private bool followingResize;
    private bool iconShown;
    private int scriptedKeyFrame;
    private bool pointerWasDown;
    /// <summary>The window's close button was pressed: the next frame sees it as the back key, which asks before leaving.</summary>
    private bool closeAsked;

    public DesktopHost(HostStartup startup, ILog log)
    {
        this.startup = startup;
        options = startup.Options;
        this.log = log;
        audio = startup.Audio;
        graphics = CreateGraphics(this, options);
        fullScreen = new FullScreen(this, graphics, log, options.FullScreen, new Point(options.WindowWidth, options.WindowHeight));
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Nail Spa";
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        pointer = new PointerSource(options.PointerScript);
        bench = options.Bench ? new BenchRecorder() : null;
        Activated += (_, _) =>
        {
            pointer.WindowActivated();
            ads?.ReportAppState(AppState.Foreground);
        };
        Deactivated += (_, _) => ads?.ReportAppState(AppState.Background);
    }

    /// <summary>The window and its buffers as the game wants them (the benchmark's bare window is made the same way).</summary>
    internal static GraphicsDeviceManager CreateGraphics(XnaGame game, HostOptions options)
    {
        game.IsFixedTimeStep = false;
        return new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            // The frame is drawn straight into the window's buffer, so it carries the stencil for sprite masks.
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = !options.Unpaced,
            HardwareModeSwitch = false,
            IsFullScreen = options.FullScreen,
            PreferMultiSampling = false,
        };
    }

    /// <summary>The process exit code: 0 unless the game quit with another.</summary>
    public int ExitCode { get; private set; }

    protected override void LoadContent()
    {
        // A window of the default size opens inside the screen's free area; an asked-for size, a full screen, and the
        // pictures and scripted plays of tests keep theirs.
        if (!options.SizeGiven && !options.FullScreen && !options.FixedSteps && !WorkAreaFit.Apply(Window, graphics, options.WindowWidth, options.WindowHeight))
        {
            framesToRefit = WorkAreaFit.FrameWaitFrames;
        }
        fullScreen.Start();
        var (viewWidth, viewHeight) = ViewSize();
        // Made on workers while the window opened; a failure there surfaces here as itself.
        ads = startup.Ads.GetAwaiter().GetResult();
        settings = startup.Settings.GetAwaiter().GetResult();
        photos = startup.Photos.GetAwaiter().GetResult();
        darkroom = new PhotoDarkroom(GraphicsDevice);
        engine = new Engine(startup.Scenes, new EngineOptions
        {
            Settings = startup.Progress.GetAwaiter().GetResult(),
            Audio = audio,
            Device = new DesktopDevice(Quit, log),
            Log = log,
            Ads = ads,
            Photos = photos,
            Printer = darkroom,
            Seed = options.SeedAt(DateTime.UtcNow),
            ViewWidth = viewWidth,
            ViewHeight = viewHeight,
        });
        gpu = new ViewResources(GraphicsDevice, startup.Bakery, log, viewWidth, viewHeight, options.OffScreen);
        adsOverlay = new AdsOverlay(GraphicsDevice, gpu.Textures, ads);
        hand = new PointerHand(GraphicsDevice, gpu.Textures);
        // The rehearsal's scratch scene is over before the real one is built: a level's behaviours name their scene's
        // one instance as they wake, and a scratch scene waking after the real one would take those names over.
        startup.FirstFrameRehearsal.GetAwaiter().GetResult();
        engine.Scenes.LoadNow(startup.FirstScene);
        curtain.Opened(engine.Scene);
        // Order the new scene's pictures now; they are made while its first frame runs.
        gpu.Textures.Prepare(next.Collect(engine));
    }

    protected override void UnloadContent()
    {
        adsOverlay?.Dispose();
        if (gpu is not null)
        {
            darkroom?.Finish(gpu.Renderer, gpu.Textures);
        }
        darkroom?.Dispose();
        hand?.Dispose();
        gpu?.Dispose();
        // A photo being written is finished before the process ends.
        photos?.Dispose();
        audio.Dispose();
        // Progress is written on a worker; make sure the last change is on disk before the process ends.
        settings?.Flush();
    }

    /// <summary>Signals that ask the game to stop (set by the program before it runs the game).</summary>
    public StopSignals? Signals { get; set; }

    protected override void Update(XnaGameTime gameTime)
    {
        if (Signals?.Requested is { } stop)
        {
            // Exiting runs UnloadContent, which writes the last progress, then the window closes.
            Quit(stop);
            return;
        }
        if (engine is null || gpu is null)
        {
            return;
        }
        var started = Stopwatch.GetTimestamp();
        gpu.Textures.Update(TextureCache.UploadBudget);
        bench?.Phase("upload", started);
        ShowIconOnceMade();
        RefitOnceFramed();
        ToggleFullScreenOnF11();
        var (viewWidth, viewHeight) = ViewSize();
        gpu.EnsureView(viewWidth, viewHeight);
        if (curtain.HoldsScene)
        {
            // The new scene waits, unseen, for its pictures; the last frame stays on screen meanwhile.
            return;
        }
        engine.ViewWidth = viewWidth;
        engine.ViewHeight = viewHeight;

        var seconds = options.FixedSteps ? FrameSeconds : (float)gameTime.ElapsedGameTime.TotalSeconds;
        var window = Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        var sample = adsOverlay!.Route(pointer.Read(window, viewWidth, viewHeight, IsActive, Window.Handle), viewWidth, viewHeight, seconds);
        // With keys, the game's own big pointer is the one that plays; no second hand marks the mouse.
        bool bigHand = GrownUpChoices.BigPointerIn(engine.Settings) && PlayWays.Way(engine.Settings) != PlayWay.Keys;
        handPlace = PointerHand.Place(bigHand, pointer.Touching, pointer.Raw, viewWidth, viewHeight, hand!.Sprite);
        if (pointerWasDown && !sample.Down)
        {
            bench?.Released();
        }
        pointerWasDown = sample.Down;
        engine.Input.SetPointer(sample.X, sample.Y, sample.Down);
        if (options.KeyScript.Count > 0) KeyScript.Feed(engine.Input, options.KeyScript, scriptedKeyFrame++);
        else KeysAndPads.Feed(engine.Input, IsActive);
        if (closeAsked)
        {
            closeAsked = false;
            engine.Input.SetKey(Key.Escape, true);
        }

        if (bench is not null && options.SwitchTo is { } to && bench.Frames == BenchRecorder.SwitchAtFrame)
        {
            bench.SwitchAsked();
            engine.Scenes.Load(to);
        }
        started = Stopwatch.GetTimestamp();
        var before = engine.Scene;
        engine.Step(seconds);
        bench?.Phase("step", started);
        if (engine.Scene != before)
        {
            // The old scene's pages go once its last frame is no longer drawn.
            gpu.Textures.StartFreshPages();
        }
        curtain.AfterStep(engine.Scene, clock.Elapsed);
        if (engine.QuitRequested)
        {
            leaving = true;
            Exit();
        }
    }

    /// <summary>True once the game itself, a signal or a finished run asked to end: the window then closes whatever the grown-ups chose.</summary>
    private bool leaving;

    protected override void Draw(XnaGameTime gameTime)
    {
        if (engine is null || gpu is null)
        {
            return;
        }
        var started = Stopwatch.GetTimestamp();
        darkroom!.Work(gpu.Renderer, gpu.Textures);
        bench?.Phase("photo", started);
        started = Stopwatch.GetTimestamp();
        next.Collect(engine);
        bench?.Phase("collect", started);
        started = Stopwatch.GetTimestamp();
        if (ShowNext())
        {
            (shown, next) = (next, shown);
        }
        bench?.Phase("show", started);
        started = Stopwatch.GetTimestamp();
        // The game fills the view, or the box below the banner's strip while a test banner shows; the advertisements go on top.
        var (target, view) = gpu.ViewTarget();
        gpu.Renderer.Draw(shown, target, adsOverlay!.GameBox(view));
        adsOverlay.Draw(target, view);
        // The grown-ups' big pointer stands in for the system's arrow once it is drawn.
        var handDrawn = false;
        if (handPlace is { } place)
        {
            if (options.WaitForArt)
            {
                gpu.Textures.WaitFor(hand!.Sprite, ArtWaitLimit);
            }
            handDrawn = hand!.Draw(target, view, place);
        }
        IsMouseVisible = !handDrawn;
        bench?.Phase("draw", started);
        framesDrawn++;
        if (framesDrawn == options.RunFrames && !options.Bench)
        {
            // The run ends after this frame (a picture of the screen is taken once it is presented).
            if (options.ScreenshotPath is { } path)
            {
                var (pixels, width, height) = gpu.ReadView();
                if (!SavePicture(pixels, width, height, path))
                {
                    return;
                }
                log.Write($"screenshot: {framesDrawn} frames of {engine.Scenes.ActiveSceneName} saved to {path}");
            }
            Quit(0);
        }
    }

    /// <summary>Whether the frame just collected from the open scene goes on screen (else the last one is drawn again).</summary>
    private bool ShowNext()
    {
        var textures = gpu!.Textures;
        if (!curtain.Hiding)
        {
            if (options.WaitForArt)
            {
                textures.WaitFor(next, ArtWaitLimit);
            }
            return true;
        }
        // The game's very first frame has nothing before it to show, so it may wait for its own pictures.
        var ready = !firstShown || options.WaitForArt ? curtain.HoldsScene && textures.WaitFor(next, ArtWaitLimit) : textures.Prepare(next);
        if (!curtain.TryShow(ready, clock.Elapsed))
        {
            return false;
        }
        firstShown = true;
        bench?.SceneShown();
        return true;
    }

    protected override void EndDraw()
    {
        var started = Stopwatch.GetTimestamp();
        gpu?.Present();
        base.EndDraw();
        if (framesDrawn > 0)
        {
            // The first frame is on screen: the rest of the start's work may begin.
            startup.AfterFirstFrame();
        }
        if (options.ScreenCapturePath is { } screenPath && framesDrawn == options.RunFrames)
        {
            CaptureScreen(screenPath);
        }
        if (bench is null || gpu is null)
        {
            return;
        }
        bench.Phase("present", started);
        bench.FramePresented();
        if (bench.Frames == options.RunFrames)
        {
            var view = new ViewReport(gpu.ViewWidth, gpu.ViewHeight, gpu.Renderer.LastDrawCount, gpu.Renderer.LastBatchCount, gpu.Renderer.LastHiddenCount, shown.Masks.Count,
                gpu.Textures.TextureBytes, gpu.Textures.TextureCount);
            Console.WriteLine(bench.Report(view, options.SwitchTo));
            Quit(0);
        }
    }

    /// <summary>Saves what the display shows now that the last frame is on screen.</summary>
    private void CaptureScreen(string path)
    {
        // The frame went to the X server on the GL's own connection: give it a moment to land on screen.
        Thread.Sleep(100);
        if (X11Display.CaptureScreen() is not { } screen)
        {
            log.Write("screenshot: the screen could not be read from the display");
            Quit(Program.Failed);
            return;
        }
        var (rgba, width, height) = screen;
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new Color(rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2]);
        }
        if (SavePicture(pixels, width, height, path))
        {
            log.Write($"screenshot: the {width}x{height} screen saved to {path}");
        }
    }

    /// <summary>Saves a picture as PNG; one that cannot be saved is said in the log and ends the run as failed.</summary>
    private bool SavePicture(Color[] pixels, int width, int height, string path)
    {
        try
        {
            Screenshot.Save(pixels, width, height, path);
            return true;
        }
        catch (IOException e)
        {
            log.Write($"screenshot: could not save {path}: {e.Message}");
            Quit(Program.Failed);
            return false;
        }
    }

    private void Quit(int exitCode)
    {
        ExitCode = exitCode;
        leaving = true;
        Exit();
    }

    /// <summary>
    /// The window's close button: while the grown-ups chose to stay in the game it does nothing, as Escape does then;
    /// otherwise it asks, as the back key does, and the game shows its way-out dialog instead of vanishing under a
    /// child's finger. Only the game's own leaving (the dialog's door, the corner's "Leave the game", a signal, a
    /// finished run) closes the window.
    /// </summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!leaving && engine is not null)
        {
            if (new GrownUpChoices(engine.Settings).Stay)
            {
                args.Cancel = true;
                return;
            }
            if (!options.Capturing && !options.Bench)
            {
                args.Cancel = true;
                closeAsked = true;
                return;
            }
        }
        base.OnExiting(sender, args);
    }

    private (int Width, int Height) ViewSize()
    {
        var pp = GraphicsDevice?.PresentationParameters;
        var rect = Letterbox.Fit(pp?.BackBufferWidth ?? options.WindowWidth, pp?.BackBufferHeight ?? options.WindowHeight);
        return (rect.Width, rect.Height);
    }

    /// <summary>A window dragged to a new size gets a back buffer of that size (the view then follows in Update).</summary>
    private void FollowWindowSize()
    {
        var size = Window.ClientBounds;
        if (followingResize || size.Width < 1 || size.Height < 1 || fullScreen.IsOn)
        {
            return;
        }
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == size.Width && pp.BackBufferHeight == size.Height)
        {
            return;
        }
        followingResize = true;
        graphics.PreferredBackBufferWidth = size.Width;
        graphics.PreferredBackBufferHeight = size.Height;
        graphics.ApplyChanges();
        followingResize = false;
    }

    /// <summary>Frames left in which the window, fitted before its frame was known, waits to be fitted again for it.</summary>
    private int framesToRefit;

    private void RefitOnceFramed()
    {
        if (framesToRefit == 0) return;
        framesToRefit--;
        if (!WorkAreaFit.FrameKnown(Window)) return;
        framesToRefit = 0;
        WorkAreaFit.Apply(Window, graphics, options.WindowWidth, options.WindowHeight);
    }

    private void ShowIconOnceMade()
    {
        if (iconShown || !startup.Icon.IsCompleted)
        {
            return;
        }
        iconShown = true;
        if (startup.Icon.IsCompletedSuccessfully && startup.Icon.Result is { } pixels && !WindowIdentity.SetIcon(Window.Handle, pixels))
        {
            log.Write("window: the icon could not be set");
        }
    }

    private void ToggleFullScreenOnF11()
    {
        var down = IsActive && Keyboard.GetState().IsKeyDown(Keys.F11);
        if (down && !fullScreenKeyWasDown)
        {
            fullScreen.Toggle();
        }
        fullScreenKeyWasDown = down;
    }
}
