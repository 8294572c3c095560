using NailSpa.Platform.Ads;

namespace NailSpa.Platform.Testing;

/// <summary>
/// Runs the engine without a window on a manual clock: a test steps it frame by frame and drives the pointer
/// the way a child would (press on a node, drag along a path, hold, release). Time comes only from here.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    /// <param name="ads">The advertising network; by default a scripted one that the test answers (<see cref="ScriptedAds"/>).</param>
    /// <param name="photos">Where the album keeps its photos; by default they are only counted, in memory.</param>
    public HeadlessHost(SceneRegistry scenes, string firstScene, ISettings? settings = null, int seed = 12345, IAdNetwork? ads = null, string? photos = null)
    {
        Log = new MemoryLog();
        Printer = new SketchPrinter();
        Device = new RecordingDevice();
        Audio = new SilentAudio();
        Ads = ads ?? new ScriptedAdNetwork();
        Engine = new Engine(scenes, new EngineOptions
        {
            Settings = settings ?? new MemorySettings(), Log = Log, Device = Device, Audio = Audio, Seed = seed, Ads = Ads,
            Photos = new PhotoAlbum(photos, Log), Printer = Printer,
        });
        Engine.Scenes.LoadNow(firstScene);
    }

    public Engine Engine { get; }
    public MemoryLog Log { get; }
    public RecordingDevice Device { get; }
    public SilentAudio Audio { get; }
    public IAdNetwork Ads { get; }

    /// <summary>Every photo taken, as the scene stood when it was taken.</summary>
    public SketchPrinter Printer { get; }
    public PhotoAlbum Photos => Engine.Photos;

    /// <summary>The scripted network, when the host runs one.</summary>
    public ScriptedAdNetwork? ScriptedAds => Ads as ScriptedAdNetwork;
    public Scene Scene => Engine.Scene!;
    public string SceneName => Engine.Scenes.ActiveSceneName;
    public ISettings Settings => Engine.Settings;

    /// <summary>Log lines that report an exception thrown by game code.</summary>
    public IEnumerable<string> Exceptions => Log.Lines.Where(l => l.StartsWith("Exception", StringComparison.Ordinal) || l.Contains(" failed: ", StringComparison.Ordinal));

    /// <summary>Told after every frame, when the frame's pointer is still set (a test can write the play down and replay it).</summary>
    public event Action? Stepped;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step(seconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxSeconds"/>; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        for (float t = 0; t <= maxSeconds; t += FrameSeconds)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public Node Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"no node at \"{path}\" in scene \"{SceneName}\"");

    public Node? TryFind(string path) => Scene.Find(path);

    /// <summary>The first node of the scene with this name (depth first).</summary>
    public Node Named(string name) => Scene.AllNodes().FirstOrDefault(n => n.Name == name)
        ?? throw new InvalidOperationException($"no node named \"{name}\" in scene \"{SceneName}\"");

    public T Get<T>() where T : class => Scene.FindAll<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"no {typeof(T).Name} in scene \"{SceneName}\"");

    // ------------------------------------------------------------------ pointer

    /// <summary>Where a node is on screen, in view pixels (canvas nodes through the canvas, world nodes through the camera).</summary>
    public Vec2 ViewPointOf(Node node) => node.IsUi ? Engine.CanvasToView(new Vec2(node.Position.x, node.Position.y)) : Engine.WorldToView(node.Position);

    public Vec2 ViewPointOfWorld(Vec3 world) => Engine.WorldToView(world);

    public void PointerTo(Vec2 view, bool down) => Engine.Input.SetPointer(view.x, view.y, down);

    /// <summary>Presses the pointer on a node and runs that frame.</summary>
    public void Press(Node node) => PressAt(ViewPointOf(node));

    public void PressAt(Vec2 view)
    {
        PointerTo(view, true);
        Step();
    }

    public void PressAtWorld(Vec3 world) => PressAt(ViewPointOfWorld(world));

    /// <summary>Moves the held pointer to a world point over <paramref name="frames"/> frames.</summary>
    public void DragToWorld(Vec3 world, int frames = 10) => DragTo(ViewPointOfWorld(world), frames);

    public void DragTo(Vec2 view, int frames = 10)
    {
        var from = Engine.Input.Position;
        for (int i = 1; i <= frames; i++)
        {
            float t = (float)i / frames;
            PointerTo(new Vec2(from.x + (view.x - from.x) * t, from.y + (view.y - from.y) * t), true);
            Step();
        }
    }

    /// <summary>Drags the held pointer through each world point in turn.</summary>
    public void DragAlong(IEnumerable<Vec3> worldPath, int framesPerLeg = 6)
    {
        foreach (var p in worldPath) DragToWorld(p, framesPerLeg);
    }

    /// <summary>Keeps the pointer down where it is for some frames.</summary>
    public void Hold(int frames)
    {
        var p = Engine.Input.Position;
        for (int i = 0; i < frames; i++)
        {
            PointerTo(p, true);
            Step();
        }
    }

    public void Release()
    {
        PointerTo(Engine.Input.Position, false);
        Step();
    }

    /// <summary>A whole tap on a node: press, then release on the next frame.</summary>
    public void Tap(Node node)
    {
        Press(node);
        Release();
    }

    /// <summary>Presses the back key (Escape) for one frame.</summary>
    public void PressBack()
    {
        Engine.Input.SetKey(Key.Escape, true);
        Step();
        Engine.Input.SetKey(Key.Escape, false);
        Step();
    }
}
