/*
 * Turns the raw argument list into a Reading that holds usable options, a request for help or
 * version text, or the first problem found. Read declares the options, parses the line once,
 * settles help and errors, and only then copies the values into a HostOptions. The Parse methods
 * and the parser inside Text run during that parse and report bad values as parse errors, so one
 * check of the error list covers them as well as unknown options. HostOptions.Parse calls Read and
 * throws when Problem is set.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The game's command line: every option with its help text, checked as it is read, so a bad line is one clear
/// message (and --help and --version answer as on any other program).
/// </summary>
public static class HostCommandLine
{
    /// <summary>
    /// Both bounds are inclusive and apply to width and height separately: 16x16384 passes, 15x720
    /// does not.
    /// </summary>
    public const int MinSide = 16;
    public const int MaxSide = 16384;

    /// <summary>What a command line asks for: the options, or help or the version to print, or what is wrong with it.</summary>
    public sealed record Reading(HostOptions? Options, string? Problem, ParseResult Parsed, bool AsksForHelp = false)
    {
        /// <summary>For --help or --version (<see cref="AsksForHelp"/>): prints the answer to <paramref name="output"/>; returns the exit code.</summary>
        public int Answer(TextWriter output) => Parsed.Invoke(new InvocationConfiguration { Output = output, Error = output });
    }

    /// <summary>
    /// Options is filled only when the line is good and asks for neither help nor version. A null
    /// Problem alone does not mean there are options, because a help or version reading has both
    /// null.
    /// </summary>
    public static Reading Read(IReadOnlyList<string> args)
    {
        // Each option object is also the key its value is read back with. A new option therefore
        // needs three steps: declare it, add it to the root command, and copy its value into
        // HostOptions. Left out of the root command, its name would be refused as unknown.
        var size = new Option<(int Width, int Height)?>("--size")
        {
            HelpName = "WxH",
            Description = $"Window size in pixels (default {HostOptions.DefaultWidth}x{HostOptions.DefaultHeight}).",
            CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the whole screen (F11 switches while playing)." };
        var scene = Text("--scene", "NAME", "Open this scene instead of the main menu (see --list-scenes).");
        var dataDir = Text("--data-dir", "DIR", "Where progress is kept (default $XDG_DATA_HOME/nailspa).");
        var screenshot = Text("--screenshot", "FILE.png", "Run --frames fixed steps, save the picture there and quit.");
        var screenCapture = Text("--screenshot-screen", "FILE.png",
            "Like --screenshot, but save the whole screen as the display shows it (the window and its bars) once the last frame is up.");
        var frames = new Option<int?>("--frames")
        {
            HelpName = "N",
            Description = "Frames to run: before the screenshot (default 1), the benchmark (600) or a plain run quits.",
            CustomParser = ParsePositive,
        };
        var pointer = new Option<IReadOnlyList<PointerPoint>>("--pointer")
        {
            HelpName = "\"x,y;~x,y;x,y*N\" or @FILE",
            Description = "A scripted pointer in view pixels, one point a frame (~ lifts it, *N repeats it).",
            CustomParser = ParsePointer,
        };
        var offScreen = new Option<bool>("--offscreen") { Description = "Draw through an off-screen picture instead of straight into the window." };
        var bench = new Option<bool>("--bench") { Description = "Measure start-up and frame times and print them." };
        var benchSwitch = Text("--bench-switch", "SCENE", "In a benchmark, switch to this scene part-way.");
        var bare = new Option<bool>("--bare") { Description = "Open a window that only clears and presents (the benchmark's floor)." };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the game's scene names and quit." };

        var root = new RootCommand("Nail Spa: a hand spa, nail art and make-up game for young children.")
        {
            size, fullScreen, scene, dataDir, screenshot, screenCapture, frames, pointer, offScreen, bench, benchSwitch, bare, listScenes,
        };
        // "@FILE" is a pointer script of ours, not a file of more arguments.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The root command brings its own version option; Single throws if there is not exactly
        // one, so don't add a second.
        var version = root.Options.OfType<VersionOption>().Single();
        // Help wins even on a line with other mistakes, while --version is answered only when the
        // whole line is good.
        if (parsed.Action is HelpAction || parsed.Errors.Count == 0 && parsed.GetResult(version) is not null)
        {
            return new Reading(null, null, parsed, AsksForHelp: true);
        }
        // This must come before any value is read, since a parser that failed has returned only a
        // placeholder (null or an empty list).
        if (parsed.Errors.Count > 0)
        {
            return new Reading(null, parsed.Errors[0].Message, parsed);
        }
        // Options left out give null or false here, and a missing pointer script becomes an empty
        // list. Naming a scene with --bench-switch turns the benchmark on by itself, without
        // --bench.
        var options = new HostOptions
        {
            FullScreen = parsed.GetValue(fullScreen),
            Scene = parsed.GetValue(scene),
            DataDir = parsed.GetValue(dataDir),
            ScreenshotPath = parsed.GetValue(screenshot),
            ScreenCapturePath = parsed.GetValue(screenCapture),
            Frames = parsed.GetValue(frames),
            PointerScript = parsed.GetValue(pointer) ?? [],
            Bench = parsed.GetValue(bench) || parsed.GetValue(benchSwitch) is not null,
            SwitchTo = parsed.GetValue(benchSwitch),
            OffScreen = parsed.GetValue(offScreen),
            Bare = parsed.GetValue(bare),
            ListScenes = parsed.GetValue(listScenes),
        };
        // Size is nullable so that a line without --size keeps the default width and height
        // HostOptions already has.
        if (parsed.GetValue(size) is { } wh)
        {
            options = options with { WindowWidth = wh.Width, WindowHeight = wh.Height };
        }
        return new Reading(options, null, parsed);
    }

    /// <summary>An option that takes one word that must not be blank.</summary>
    private static Option<string?> Text(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = r =>
        {
            // No token counts as blank, so it gets the same message as "" or a word of spaces.
            var value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            if (string.IsNullOrWhiteSpace(value))
            {
                r.AddError($"{name} needs a value");
                return null;
            }
            return value;
        },
    };

    private static (int, int)? ParseSize(ArgumentResult r)
    {
        var value = r.Tokens[0].Value;
        var parts = value.Split('x', 'X');
        // NumberStyles.None takes digits only, so signs, spaces and separators fail, as does a
        // number too big for an int. "800x600" gives (800, 600); "800x", "+800x600" and
        // "800x600x2" are refused.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= MinSide and <= MaxSide && h is >= MinSide and <= MaxSide)
        {
            return (w, h);
        }
        r.AddError($"--size wants WIDTHxHEIGHT, each {MinSide} to {MaxSide}, got '{value}'");
        return null;
    }

    private static int? ParsePositive(ArgumentResult r)
    {
        var value = r.Tokens[0].Value;
        // "0" parses but fails the lower bound; "-5" fails on its sign, and "3000000000" because
        // it overflows an int.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1)
        {
            return n;
        }
        r.AddError($"--frames wants a whole number of at least 1, got '{value}'");
        return null;
    }

    private static IReadOnlyList<PointerPoint> ParsePointer(ArgumentResult r)
    {
        try
        {
            // Also reads the script file when the value starts with @, so an unreadable file is
            // reported like any other bad value. "5,5;~5,5*2" gives three frames: one held, two
            // lifted.
            return PointerPoint.ParseScript(r.Tokens[0].Value);
        }
        catch (HostOptionsException e)
        {
            r.AddError(e.Message);
            return [];
        }
    }
}
