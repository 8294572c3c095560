using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    public bool FullScreen { get; init; }

    /// <summary>Scene to open instead of the game's first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Where settings and progress are kept; null means the player's own folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>When set: render <see cref="Frames"/> fixed steps, save the view here as PNG and quit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot (default 1), before a benchmark stops (default 600), or before a plain run quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Scripted pointer positions in view pixels, one per frame, held down.</summary>
    public IReadOnlyList<PointerPoint> PointerScript { get; init; } = [];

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
    public bool WaitForArt => ScreenshotPath is not null;

    /// <summary>Step the engine by exactly 1/60 s each frame instead of by wall time, so runs repeat exactly.</summary>
    public bool FixedSteps => ScreenshotPath is not null || PointerScript.Count > 0 || Bench || Bare;

    /// <summary>Screenshots and benchmarks run as fast as they can, not at the display's pace.</summary>
    public bool Unpaced => ScreenshotPath is not null || Bench || Bare;

    /// <summary>How many frames the run lasts; null for a normal game, which runs until the player quits.</summary>
    public int? RunFrames => ScreenshotPath is not null ? Frames ?? 1 : Bench || Bare ? Frames ?? 600 : Frames;

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count)
                {
                    throw new HostOptionsException($"{arg} needs a value");
                }
                return args[++i];
            }

            options = arg switch
            {
                "--fullscreen" => options with { FullScreen = true },
                "--size" => ParseSize(options, Value()),
                "--scene" => options with { Scene = NonEmpty(arg, Value()) },
                "--data-dir" => options with { DataDir = NonEmpty(arg, Value()) },
                "--screenshot" => options with { ScreenshotPath = NonEmpty(arg, Value()) },
                "--frames" => options with { Frames = ParsePositive(arg, Value()) },
                "--pointer" => options with { PointerScript = PointerPoint.ParseScript(Value()) },
                "--bench" => options with { Bench = true },
                "--bench-switch" => options with { Bench = true, SwitchTo = NonEmpty(arg, Value()) },
                "--offscreen" => options with { OffScreen = true },
                "--bare" => options with { Bare = true },
                "--list-scenes" => options with { ListScenes = true },
                _ => throw new HostOptionsException($"unknown option {arg}"),
            };
        }
        return options;
    }

    private static HostOptions ParseSize(HostOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 16 || h < 16 || w > 16384 || h > 16384)
        {
            throw new HostOptionsException($"--size wants WIDTHxHEIGHT, got '{value}'");
        }
        return options with { WindowWidth = w, WindowHeight = h };
    }

    private static int ParsePositive(string name, string value)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
        {
            throw new HostOptionsException($"{name} wants a whole number of at least 1, got '{value}'");
        }
        return n;
    }

    private static string NonEmpty(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new HostOptionsException($"{name} needs a value") : value;
}
