using NailSpa.Platform.Ads;

namespace NailSpa.Platform;

/// <summary>What a host hands the engine: where settings live, what voices sound, the device, the log.</summary>
public sealed class EngineOptions
{
    public ISettings? Settings { get; init; }
    public IAudioBackend? Audio { get; init; }
    public IDevice? Device { get; init; }
    public ILog? Log { get; init; }
    /// <summary>The advertising network; none given means one that never serves anything.</summary>
    public IAdNetwork? Ads { get; init; }
    /// <summary>The child's photos; none given means an album kept in memory.</summary>
    public PhotoAlbum? Photos { get; init; }
    /// <summary>Draws photos into pixels; none given means the headless printer.</summary>
    public IPhotoPrinter? Printer { get; init; }
    public int Seed { get; init; } = 12345;
    public int ViewWidth { get; init; } = 1280;
    public int ViewHeight { get; init; } = 720;
}

/// <summary>
/// The headless game engine: the open scene and its behaviours, stepped one frame at a time by a host.
/// One frame runs: fixed physics steps of 0.02 s of scaled time (physics-step callbacks, then trigger contacts),
/// pointer callbacks, every-frame callbacks, timed sequences, tweens, then particles, animations and audio.
/// Scene switches happen at the end of the frame.
/// </summary>
public sealed class Engine
{
    private float physicsDebt;
    private long lastNodeId;

    public Engine(SceneRegistry scenes, EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = options.Log ?? new MemoryLog();
        Settings = options.Settings ?? new MemorySettings();
        Device = options.Device ?? new RecordingDevice();
        Ads = options.Ads ?? new ScriptedAdNetwork();
        Ads.Attach(Log);
        Photos = options.Photos ?? new PhotoAlbum(null, Log);
        Printer = options.Printer ?? new SketchPrinter();
        Random = new GameRandom(options.Seed);
        ViewWidth = options.ViewWidth;
        ViewHeight = options.ViewHeight;
        Time = new GameTime();
        Components = new ComponentIndex(this);
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner(this);
        Tweens = new TweenSystem(this);
        Physics = new TriggerSystem(this);
        Input = new PointerInput();
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this, options.Audio ?? new SilentAudio());
        Particles = new ParticleSystem(this);
        Animations = new AnimationSystem(this);
        Scenes = new SceneLoader(this, scenes);
    }

    public ILog Log { get; }
    public ISettings Settings { get; }
    public IDevice Device { get; }
    public IAdNetwork Ads { get; }
    public PhotoAlbum Photos { get; }
    public IPhotoPrinter Printer { get; }
    public GameRandom Random { get; }
    public GameTime Time { get; }
    public Lifecycle Lifecycle { get; }

    /// <summary>The open scene's components by type, kept current as the tree changes.</summary>
    public ComponentIndex Components { get; }
    public SequenceRunner Sequences { get; }
    public TweenSystem Tweens { get; }
    public TriggerSystem Physics { get; }
    public PointerInput Input { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public ParticleSystem Particles { get; }
    public AnimationSystem Animations { get; }
    public SceneLoader Scenes { get; }

    /// <summary>Size in pixels of the 16:9 view the host draws (pointer positions are in these pixels).</summary>
    public int ViewWidth { get; set; }
    public int ViewHeight { get; set; }

    /// <summary>True once a behaviour asked to quit; the host ends the run.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Bumped whenever this engine's scene tree or a component list in it changes, so caches know to refresh.</summary>
    internal int StructureVersion { get; private set; }

    internal void StructureChanged() => StructureVersion++;

    /// <summary>The next node number of this engine (see <see cref="Node.Id"/>).</summary>
    internal long NextNodeId() => ++lastNodeId;

    // ------------------------------------------------------------------ the frame

    /// <summary>Runs one frame of <paramref name="seconds"/> (clamped to a third of a second).</summary>
    public void Step(float seconds)
    {
        if (float.IsNaN(seconds) || seconds < 0) seconds = 0;
        float unscaled = MathF.Min(seconds, GameTime.MaxFrameDelta);
        // The ad network's work of the frame (posted actions, its timers) runs even while its advertisement holds the game.
        Ads.Pump(unscaled);
        if (Ads.PausesGame) return;
        float scaled = unscaled * Time.TimeScale;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaled;
        Time.FrameDelta = scaled;
        Time.Now += scaled;
        Time.RealNow += unscaled;

        Input.BeginFrame();
        Lifecycle.RunPendingStarts();

        physicsDebt += scaled;
        float step = GameTime.FixedStep;
        while (physicsDebt >= step - 1e-6f)
        {
            physicsDebt -= step;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdate();
                Physics.Step();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
        if (physicsDebt < 0) physicsDebt = 0;

        Ui.HandlePointer();
        Lifecycle.RunPendingStarts();
        Lifecycle.RunUpdate();
        Sequences.Resume();
        Tweens.Update(scaled);
        Particles.Update(scaled);
        Animations.Update(scaled);
        SyncUi();
        Audio.Update();

        Scenes.ApplyPending();
        Settings.Save();
    }

    private void SyncUi()
    {
        foreach (var s in Components.Of<Slider>()) s.Sync();
    }

    internal void BeforeSceneSwitch()
    {
        StructureChanged();
        Ui.Reset();
        Physics.Reset();
        Lifecycle.Prune();
    }

    // ------------------------------------------------------------------ nodes

    public Scene? Scene => Scenes.Current;

    public IEnumerable<Node> AllNodes() => Scenes.Current?.AllNodes() ?? Enumerable.Empty<Node>();

    public IEnumerable<Node> UiRoots()
    {
        if (Scenes.Current == null) yield break;
        foreach (var r in Scenes.Current.Roots.ToArray())
            foreach (var n in FindCanvases(r))
                yield return n;
    }

    private static IEnumerable<Node> FindCanvases(Node n)
    {
        if (n.GetComponent<Canvas>() != null)
        {
            yield return n;
            yield break;
        }
        foreach (var c in n.Children)
            foreach (var x in FindCanvases(c))
                yield return x;
    }

    /// <summary>Removes a node and its children from the scene; their behaviours are disabled and destroyed.</summary>
    public void Destroy(Node node)
    {
        if (node.IsDestroyed) return;
        Lifecycle.Destroy(node);
        node.DetachForDestroy();
    }

    public void Quit(int exitCode = 0)
    {
        QuitRequested = true;
        Device.Quit(exitCode);
    }

    /// <summary>The camera tagged "MainCamera", else the first camera of the scene.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in Components.Of<Camera>())
            {
                var n = c.Node;
                if (!n.ActiveInHierarchy) continue;
                if (n.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>
    /// Takes a photo of the scene as it stands: its world without the UI on top and without <paramref name="leaveOut"/>,
    /// with <paramref name="frame"/> over it; the host prints it and the album keeps it. Returns the shot.
    /// </summary>
    public PhotoShot Photograph(IReadOnlySet<Node> leaveOut, SpriteDraw? frame = null)
    {
        var shot = new PhotoShot(RenderFrame.Photo(this, leaveOut, frame), DateTime.UtcNow);
        Printer.Print(shot, Photos);
        return shot;
    }

    // ------------------------------------------------------------------ view, world and canvas

    public float Aspect => ViewHeight > 0 ? (float)ViewWidth / ViewHeight : 16f / 9f;

    public Vec3 ViewToWorld(Vec2 view)
    {
        var cam = MainCamera;
        float size = cam?.OrthographicSize ?? 6f;
        var c = cam?.Node.Position ?? Vec3.Zero;
        float h = 2 * size, w = h * Aspect;
        return new Vec3(c.x + (view.x / ViewWidth - 0.5f) * w, c.y + (0.5f - view.y / ViewHeight) * h, 0);
    }

    public Vec2 WorldToView(Vec3 world)
    {
        var cam = MainCamera;
        float size = cam?.OrthographicSize ?? 6f;
        var c = cam?.Node.Position ?? Vec3.Zero;
        float h = 2 * size, w = h * Aspect;
        return new Vec2(((world.x - c.x) / w + 0.5f) * ViewWidth, (0.5f - (world.y - c.y) / h) * ViewHeight);
    }

    public Vec2 ViewToCanvas(Vec2 view) =>
        new((view.x / ViewWidth - 0.5f) * Canvas.ReferenceWidth, (0.5f - view.y / ViewHeight) * Canvas.ReferenceHeight);

    public Vec2 CanvasToView(Vec2 canvas) =>
        new((canvas.x / Canvas.ReferenceWidth + 0.5f) * ViewWidth, (0.5f - canvas.y / Canvas.ReferenceHeight) * ViewHeight);

    // ------------------------------------------------------------------ calling behaviours safely

    internal void Call(Behaviour b, Callback kind, Node? other = null)
    {
        try
        {
            switch (kind)
            {
                case Callback.Awake: b.Awake(); break;
                case Callback.OnEnable: b.OnEnable(); break;
                case Callback.OnDisable: b.OnDisable(); break;
                case Callback.Start: b.Start(); break;
                case Callback.Update: b.Update(); break;
                case Callback.FixedUpdate: b.FixedUpdate(); break;
                case Callback.OnDestroy: b.OnDestroy(); break;
                case Callback.PointerDown: b.OnPointerDown(); break;
                case Callback.PointerDrag: b.OnPointerDrag(); break;
                case Callback.PointerUp: b.OnPointerUp(); break;
                case Callback.TriggerEnter: b.OnTriggerEnter(other!); break;
                case Callback.TriggerStay: b.OnTriggerStay(other!); break;
            }
        }
        catch (Exception ex)
        {
            ReportException(b, kind.ToString(), ex);
        }
    }

    internal void ReportException(Behaviour b, string where, Exception ex)
    {
        string node = b.IsAttached ? b.Node.Path : "(no node)";
        Log.Write($"Exception in {b.GetType().Name}.{where} on {node}: {ex.GetType().Name}: {ex.Message}");
    }
}
