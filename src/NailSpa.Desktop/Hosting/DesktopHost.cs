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
using NailSpa.Desktop.Rendering;
using NailSpa.Platform;
using NailSpa.Platform.Ads;
using XnaGame = Microsoft.Xna.Framework.Game;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The game's desktop window: steps the engine once per frame, feeds it the pointer and the back key,
/// draws its frame into a 16:9 view target and shows that letterboxed in the window.
/// Also runs the scripted modes: screenshots (fixed steps, then save and quit) and the benchmark.
/// </summary>
public sealed class DesktopHost : XnaGame
{
    private const float FrameSeconds = 1f / 60f;

    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly ILog log;
    private readonly DesktopAudio audio;
    private readonly PointerSource pointer;
    private readonly RenderFrame frame = new();
    private readonly BenchRecorder? bench;
    private readonly string firstScene;
    private readonly LocalAdNetwork ads;
    private AdsOverlay? adsOverlay;
    private Engine? engine;
    private ViewResources? gpu;
    private Scene? preloadedScene;
    private int framesDrawn;
    private bool fullScreenKeyWasDown;
    private bool followingResize;

    public DesktopHost(HostOptions options, ILog log)
    {
        this.options = options;
        this.log = log;
        // Compile the SVG code paths on a worker while the window and GL context open.
        _ = Task.Run(SvgRasterizer.WarmUp);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = !options.Unpaced,
            HardwareModeSwitch = false,
            IsFullScreen = options.FullScreen,
            PreferMultiSampling = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Nail Spa";
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();

        var scenes = HostScenes.Create();
        firstScene = options.Scene ?? (options.Bench ? HostScenes.Bench : HostScenes.First);
        if (!scenes.Contains(firstScene))
        {
            throw new HostOptionsException($"no scene named {firstScene}; scenes: {string.Join(", ", scenes.Names.Order())}");
        }
        audio = new DesktopAudio(HostScenes.RenderSound, HostScenes.SoundSampleRate, log);
        pointer = new PointerSource(options.PointerScript);
        bench = options.Bench ? new BenchRecorder() : null;
        ads = AdsOverlay.CreateNetwork(deterministic: options.FixedSteps);
        Activated += (_, _) => ads.ReportAppState(AppState.Foreground);
        Deactivated += (_, _) => ads.ReportAppState(AppState.Background);
        Scenes = scenes;
    }

    /// <summary>The process exit code: 0 unless the game quit with another.</summary>
    public int ExitCode { get; private set; }

    private SceneRegistry Scenes { get; }

    protected override void LoadContent()
    {
        var (viewWidth, viewHeight) = ViewSize();
        var settingsPath = options.DataDir is { } dir ? Path.Combine(dir, "settings.json") : FileSettings.DefaultPath();
        engine = new Engine(Scenes, new EngineOptions
        {
            Settings = new FileSettings(settingsPath, log),
            Audio = audio,
            Device = new DesktopDevice(Quit, log),
            Log = log,
            Ads = ads,
            ViewWidth = viewWidth,
            ViewHeight = viewHeight,
        });
        gpu = new ViewResources(GraphicsDevice, HostScenes.Art(), log, viewWidth, viewHeight);
        adsOverlay = new AdsOverlay(GraphicsDevice, gpu.Textures, ads);
        if (!options.Unpaced)
        {
            _ = audio.WarmUp(HostScenes.SoundNames);
        }
        engine.Scenes.LoadNow(firstScene);
        PreloadSceneArt();
    }

    protected override void UnloadContent()
    {
        adsOverlay?.Dispose();
        gpu?.Dispose();
        audio.Dispose();
    }

    protected override void Update(XnaGameTime gameTime)
    {
        if (engine is null || gpu is null)
        {
            return;
        }
        ToggleFullScreenOnF11();
        var (viewWidth, viewHeight) = ViewSize();
        gpu.EnsureView(viewWidth, viewHeight);
        engine.ViewWidth = viewWidth;
        engine.ViewHeight = viewHeight;

        var window = Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        var seconds = options.FixedSteps ? FrameSeconds : (float)gameTime.ElapsedGameTime.TotalSeconds;
        var sample = adsOverlay!.Route(pointer.Read(window, viewWidth, viewHeight, IsActive), viewWidth, viewHeight, seconds);
        engine.Input.SetPointer(sample.X, sample.Y, sample.Down);
        engine.Input.SetKey(Key.Escape, IsActive && Keyboard.GetState().IsKeyDown(Keys.Escape));

        var started = Stopwatch.GetTimestamp();
        engine.Step(seconds);
        bench?.Phase("step", started);
        PreloadSceneArt();
        if (engine.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        if (engine is null || gpu is null)
        {
            return;
        }
        var started = Stopwatch.GetTimestamp();
        frame.Collect(engine);
        bench?.Phase("collect", started);
        started = Stopwatch.GetTimestamp();
        var target = adsOverlay!.GameTarget(gpu.View);
        gpu.Renderer.Draw(frame, target);
        adsOverlay.Draw(gpu.View, target);
        bench?.Phase("draw", started);
        framesDrawn++;
        if (framesDrawn == options.RunFrames && !options.Bench)
        {
            if (options.ScreenshotPath is { } path)
            {
                Screenshot.Save(gpu.View, path);
                log.Write($"screenshot: {framesDrawn} frames of {engine.Scenes.ActiveSceneName} saved to {path}");
            }
            Quit(0);
        }
    }

    protected override void EndDraw()
    {
        var started = Stopwatch.GetTimestamp();
        gpu?.Present();
        base.EndDraw();
        if (bench is null || gpu is null)
        {
            return;
        }
        bench.Phase("present", started);
        bench.FramePresented();
        if (bench.Frames == options.RunFrames)
        {
            Console.WriteLine(bench.Report(gpu.View.Width, gpu.View.Height, gpu.Renderer.LastDrawCount, frame.Masks.Count));
            Quit(0);
        }
    }

    private void Quit(int exitCode)
    {
        ExitCode = exitCode;
        Exit();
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
        if (followingResize || size.Width < 1 || size.Height < 1 || graphics.IsFullScreen)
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

    private void ToggleFullScreenOnF11()
    {
        var down = IsActive && Keyboard.GetState().IsKeyDown(Keys.F11);
        if (down && !fullScreenKeyWasDown)
        {
            graphics.ToggleFullScreen();
        }
        fullScreenKeyWasDown = down;
    }

    /// <summary>Rasterises a newly opened scene's art before its first frame is drawn.</summary>
    private void PreloadSceneArt()
    {
        if (engine?.Scene is not { } scene || scene == preloadedScene || gpu is null)
        {
            return;
        }
        preloadedScene = scene;
        gpu.Textures.Preload(SceneSprites.Of(scene));
    }
}
