namespace NailSpa.Desktop.Hosting;

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    /// <summary>The size was asked for (--size): the window has exactly it, fitting the screen or not.</summary>
    public bool SizeGiven { get; init; }
    public bool FullScreen { get; init; }

    /// <summary>Scene to open instead of the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>
    /// The grown-ups' choices given on the command line, by their stored keys: laid over the parents' files and the
    /// progress for this run (--no-sound, --calm, --stay, --big-pointer, --consent).
    /// </summary>
    public IReadOnlyDictionary<string, int> Choices { get; init; } = new Dictionary<string, int>();

    /// <summary>Where settings and progress are kept; null means the player's own folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>When set: render <see cref="Frames"/> fixed steps, save the view here as PNG and quit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// When set: like <see cref="ScreenshotPath"/>, but saves the whole screen as the display shows it once the last
    /// frame is on screen (the window with its bars, and what lies around it), read back from the X server.
    /// </summary>
    public string? ScreenCapturePath { get; init; }

    /// <summary>A run that ends by saving a picture (of the view, of the screen, or both).</summary>
    public bool Capturing => ScreenshotPath is not null || ScreenCapturePath is not null;

    /// <summary>Frames to run before the screenshot (default 1), before a benchmark stops (default 600), or before a plain run quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Scripted pointer positions in view pixels, one per frame, held down.</summary>
    public IReadOnlyList<PointerPoint> PointerScript { get; init; } = [];

    /// <summary>A scripted keyboard (--key-script), one set of held keys a frame, in place of the keyboard and controllers.</summary>
    public IReadOnlyList<NailSpa.Platform.Key[]> KeyScript { get; init; } = [];

    /// <summary>Measure start-up and frame times on the stress scene and print them.</summary>
    public bool Bench { get; init; }

    /// <summary>In a benchmark: the scene to switch to part-way, to measure the frames around a scene switch.</summary>
    public string? SwitchTo { get; init; }

    /// <summary>Draw through an off-screen target even when the window's own buffer could take the frame.</summary>
    public bool OffScreen { get; init; }

    /// <summary>Print the game's scene names, one a line, and quit (no window).</summary>
    public bool ListScenes { get; init; }

    /// <summary>Run a bare window that only clears and presents (the benchmark's floor), not the game.</summary>
    public bool Bare { get; init; }

    /// <summary>Each frame waits until all its pictures are made, so a run's pictures never depend on timing (screenshots).</summary>
    public bool WaitForArt => Capturing;

    /// <summary>Step the engine by exactly 1/60 s each frame instead of by wall time, so runs repeat exactly.</summary>
    public bool FixedSteps => Capturing || PointerScript.Count > 0 || KeyScript.Count > 0 || Bench || Bare;

    /// <summary>Screenshots and benchmarks run as fast as they can, not at the display's pace.</summary>
    public bool Unpaced => Capturing || Bench || Bare;

    /// <summary>How many frames the run lasts; null for a normal game, which runs until the player quits.</summary>
    public int? RunFrames => Capturing ? Frames ?? 1 : Bench || Bare ? Frames ?? 600 : Frames;

    /// <summary>The random seed of runs that must repeat exactly (screenshots, scripted pointers, benchmarks, fixed steps).</summary>
    public const int ScriptedSeed = 12345;

    /// <summary>
    /// The seed of the game's random numbers: fixed when the run must repeat exactly, else taken from the clock
    /// at <paramref name="now"/>, so a player's games differ (the grown-ups' gate asks a new question each time).
    /// </summary>
    public int SeedAt(DateTime now) => FixedSteps ? ScriptedSeed : unchecked((int)now.Ticks ^ (int)(now.Ticks >> 32));

    /// <summary>Reads a command line; throws <see cref="HostOptionsException"/> with the first thing wrong with it.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var read = HostCommandLine.Read(args);
        return read.Problem is { } problem ? throw new HostOptionsException(problem) : read.Options!;
    }
}
