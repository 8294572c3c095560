/*
 * Turns the program's arguments into a checked HostOptions, a one-line problem, or a help or
 * version text to print. Read declares the options, gives them to the System.CommandLine parser
 * and looks at the result in a fixed order: help, errors, version, then values. The small parsers
 * for single options report a bad word as a parse error, so it comes out the same way as a mistake
 * the library finds. Explain words the first error, and HelpText prints from the same list of
 * declared options that the parser was given. HostOptions.Parse calls Read and throws when there
 * is a problem.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame.Ways;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The game's command line: every option with its help text, checked as it is read, so a bad line is one clear
/// message (and --help and --version answer as on any other program).
/// </summary>
public static class HostCommandLine
{
    /// <summary>
    /// Both limits are inclusive and hold for width and height separately. ParseSize uses them in
    /// its check and in its message, so a change here reaches both.
    /// </summary>
    public const int MinSide = 16;
    public const int MaxSide = 16384;

    /// <summary>Who an option is for: --help lists the player's and parents' options, --help-all every option.</summary>
    public enum Group
    {
        Player,
        /// <summary>
        /// The group only chooses the help table an option is listed in. These options are parsed
        /// for everyone, and a misspelt word can be answered with one of them.
        /// </summary>
        Developer,
    }

    /// <summary>What a command line asks for: the options, or help or the version to print, or what is wrong with it.</summary>
    public sealed record Reading(HostOptions? Options, string? Problem, ParseResult Parsed, bool AsksForHelp = false)
    {
        /// <summary>The text --help, --help-all or --version prints (<see cref="AsksForHelp"/>).</summary>
        public string AnswerText { get; init; } = "";

        /// <summary>For --help, --help-all or --version (<see cref="AsksForHelp"/>): prints the answer to <paramref name="output"/>; returns the exit code.</summary>
        public int Answer(TextWriter output)
        {
            // Write adds no line end, so whoever fills AnswerText must end it with one: HelpText
            // finishes with a newline, and Read appends one to the version.
            output.Write(AnswerText);
            return 0;
        }
    }

    /// <summary>
    /// Returns a Reading in one of three shapes: Options alone, Problem alone, or neither with
    /// AsksForHelp set and AnswerText filled, which also covers --version. Look at Problem and
    /// AsksForHelp before using Options, since it is null in the last two shapes.
    /// </summary>
    public static Reading Read(IReadOnlyList<string> args)
    {
        // Nullable, so that a size nobody gave can be told from one that equals the default:
        // --size 1280x720 still sets SizeGiven.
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
        // May be given together with --screenshot. Either one alone makes HostOptions.Capturing
        // true, which brings fixed steps and a run of one frame unless --frames says otherwise.
        var screenCapture = Text("--screenshot-screen", "FILE.png",
            "Like --screenshot, but save the whole screen as the display shows it (the window and its bars) once the last frame is up.");
        // Stays null when not given, because the default depends on the kind of run:
        // HostOptions.RunFrames turns null into 1 for a capture and 600 for a benchmark, and
        // leaves a plain game without an end.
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
        // The whole script must arrive as one word. A shell gives ; and * and ~ meanings of their
        // own, which is why the help shows the script in quotes.
        var keyScript = new Option<IReadOnlyList<NailSpa.Platform.Key[]>>("--key-script")
        {
            HelpName = "\"Tab;~*10;Space+Right*5\" or @FILE",
            Description = "A scripted keyboard, the keys held each frame (~ none, *N repeats), in place of the keyboard and controllers.",
            CustomParser = r =>
            {
                try
                {
                    return KeyScript.Parse(r.Tokens[0].Value);
                }
                catch (HostOptionsException e)
                {
                    // Turning the exception into a parse error keeps it from escaping Read. The
                    // empty list returned next is only a filler, since Read stops at the error
                    // before it builds any options.
                    r.AddError(e.Message);
                    return [];
                }
            },
        };
        var offScreen = new Option<bool>("--offscreen") { Description = "Draw through an off-screen picture instead of straight into the window." };
        var bench = new Option<bool>("--bench") { Description = "Measure start-up and frame times and print them." };
        var benchSwitch = Text("--bench-switch", "SCENE", "In a benchmark, switch to this scene part-way.");
        var bare = new Option<bool>("--bare") { Description = "Open a window that only clears and presents (the benchmark's floor)." };
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the game's scene names and quit." };
        // The grown-ups' choices for this run, over the corner's and the parents' file's.
        var noSound = new Option<bool>("--no-sound") { Description = "No sound at all (the sound device is left alone)." };
        var calm = new Option<bool>("--calm") { Description = "Calmer motion: nothing pulses, bobs or spins on its own; small celebrations." };
        var stay = new Option<bool>("--stay") { Description = "Stay in the game: Escape and the window's close button do not leave (the grown-ups' corner does)." };
        var bigPointer = new Option<bool>("--big-pointer") { Description = "A big cartoon hand in place of the mouse pointer." };
        var tapToCarry = new Option<bool>("--tap-to-carry") { Description = "Tap to carry: a tap picks a tool up, it follows the pointer, the next tap puts it down." };
        var keys = new Option<bool>("--keys") { Description = "Keys or a game controller: arrows or the stick move a big pointer, Space/Enter/A press, Tab steps on." };
        var oneSwitch = new Option<bool>("--switch") { Description = "One switch: a highlight steps through what can be touched; any key picks it." };
        var scanSeconds = new Option<float?>("--scan-seconds")
        {
            HelpName = "S",
            Description = $"How long the switch's highlight rests on each thing ({PlayWays.FastestScanSeconds}-{PlayWays.SlowestScanSeconds} s, usually {PlayWays.UsualScanSeconds}).",
            CustomParser = r =>
            {
                var word = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                // The invariant culture makes the decimal sign a point whatever the machine's
                // language. Both ends of the range are allowed, and NaN is refused because it
                // fails both comparisons.
                if (float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= PlayWays.FastestScanSeconds && s <= PlayWays.SlowestScanSeconds) return s;
                r.AddError($"--scan-seconds wants a number of seconds from {PlayWays.FastestScanSeconds} to {PlayWays.SlowestScanSeconds}, got '{word}'");
                return null;
            },
        };
        var consent = new Option<int?>("--consent")
        {
            HelpName = "agree|decline",
            Description = "The advertising answer (decline: nothing at all is asked of the ad network).",
            CustomParser = r =>
            {
                var word = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                // ConsentValue decides which words count, and null means the word is not one of
                // them. The pattern tests for null only, so an answer of 0 would be accepted like
                // any other number.
                if (ParentsFile.ConsentValue(word) is { } value) return value;
                r.AddError($"--consent wants agree or decline, got '{word}'");
                return null;
            },
        };
        // To the parser this is an ordinary flag that starts nothing by itself. Read looks at its
        // value after parsing and builds the text.
        var help = new Option<bool>("--help", "-h", "-?") { Description = "Show the player's and parents' options and quit." };
        var helpAll = new Option<bool>("--help-all") { Description = "Show every option, the developers' too, and quit." };
        var version = new Option<bool>("--version") { Description = "Print the version and quit." };

        // Every option, in the group its help is listed under (and in the order it is listed).
        var declared = new List<(Option Option, Group Group)>();
        // An option must pass through here to exist at all: this list feeds the parser, the help
        // tables and the spelling suggestions. One left out would be reported as unknown when
        // typed.
        void Declare(Group group, params Option[] options) => declared.AddRange(options.Select(o => (o, group)));
        Declare(Group.Player, fullScreen, size, dataDir, noSound, calm, stay, bigPointer, tapToCarry, keys, oneSwitch, scanSeconds, consent);
        Declare(Group.Developer, scene, screenshot, screenCapture, frames, pointer, keyScript, offScreen, bench, benchSwitch, bare, listScenes);
        // A second call for the player's group, so that help and version come last in that table;
        // rows are printed in the order of declaration.
        Declare(Group.Player, help, helpAll, version);

        var root = new RootCommand(About);
        // Help and the version are answered here, with the game's own text, not by the parser.
        foreach (var builtIn in root.Options.Where(o => o is HelpOption or VersionOption).ToList())
        {
            // ToList copied the matches first, because removing from a collection while walking it
            // fails. The built-in options must be gone before the loop below adds ours, or two
            // options would claim --help and --version.
            root.Options.Remove(builtIn);
        }
        foreach (var (option, _) in declared)
        {
            root.Options.Add(option);
        }
        // "@FILE" is a pointer script of ours, not a file of more arguments.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Asked before the errors are looked at, so --help still answers on a line that has a
        // mistake in it. With both flags given, --help-all wins.
        if (parsed.GetValue(help) || parsed.GetValue(helpAll))
        {
            return new Reading(null, null, parsed, AsksForHelp: true) { AnswerText = HelpText(declared, parsed.GetValue(helpAll)) };
        }
        // Stops here on any error, so the code below can take each value as already checked. It
        // also comes before the version: --version with an unknown option reports the option.
        if (parsed.Errors.Count > 0)
        {
            return new Reading(null, Explain(parsed, declared.Select(d => d.Option)), parsed);
        }
        if (parsed.GetValue(version))
        {
            // The count is of words typed, so --version answers only when it stands alone;
            // --version --calm is a problem, and so is --version twice.
            return args.Count == 1
                ? new Reading(null, null, parsed, AsksForHelp: true) { AnswerText = VersionText() + "\n" }
                : new Reading(null, "--version cannot be combined with other arguments", parsed);
        }
        // An option that was not given reads as null or false. The two scripts become empty lists
        // instead, because HostOptions.FixedSteps counts their entries. Naming a scene with
        // --bench-switch turns the benchmark on without --bench.
        var options = new HostOptions
        {
            FullScreen = parsed.GetValue(fullScreen),
            Scene = parsed.GetValue(scene),
            DataDir = parsed.GetValue(dataDir),
            ScreenshotPath = parsed.GetValue(screenshot),
            ScreenCapturePath = parsed.GetValue(screenCapture),
            Frames = parsed.GetValue(frames),
            PointerScript = parsed.GetValue(pointer) ?? [],
            KeyScript = parsed.GetValue(keyScript) ?? [],
            Bench = parsed.GetValue(bench) || parsed.GetValue(benchSwitch) is not null,
            SwitchTo = parsed.GetValue(benchSwitch),
            OffScreen = parsed.GetValue(offScreen),
            Bare = parsed.GetValue(bare),
            ListScenes = parsed.GetValue(listScenes),
        };
        // Holds only what this line asked for. These choices are laid over the stored ones, so a
        // missing key leaves the parents' or the player's choice standing, while a 0 written for
        // an absent flag would override it.
        var choices = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (flag, key, value) in new[]
        {
            (noSound, GrownUpChoices.SoundOffKey, 1), (calm, GrownUpChoices.CalmKey, 1), (stay, GrownUpChoices.StayKey, 1),
            (bigPointer, GrownUpChoices.BigPointerKey, 1),
        })
        {
            if (parsed.GetValue(flag)) choices[key] = value;
        }
        if (parsed.GetValue(consent) is { } answer) choices[GrownUpChoices.ConsentKey] = answer;
        // The three ways share one stored key, so only one can be kept. Two or more are refused as
        // a problem rather than letting the last one win.
        var ways = new[] { (tapToCarry, PlayWay.TapToCarry), (keys, PlayWay.Keys), (oneSwitch, PlayWay.Switch) }.Where(w => parsed.GetValue(w.Item1)).ToList();
        if (ways.Count > 1) return new Reading(null, "choose one way of playing: --tap-to-carry, --keys or --switch", parsed);
        if (ways.Count == 1) choices[GrownUpChoices.PlayWayKey] = (int)ways[0].Item2;
        // Choices are whole numbers, so the seconds are kept in tenths: 2.5 becomes 25. The value
        // is stored whether or not --switch is given.
        if (parsed.GetValue(scanSeconds) is { } seconds) choices[GrownUpChoices.ScanTenthsKey] = (int)MathF.Round(seconds * 10);
        options = options with { Choices = choices };
        if (parsed.GetValue(size) is { } wh)
        {
            options = options with { WindowWidth = wh.Width, WindowHeight = wh.Height, SizeGiven = true };
        }
        return new Reading(options, null, parsed);
    }

    private const string About = "Nail Spa: a hand spa, nail art and make-up game for young children.";

    /// <summary>The program's version, with the commit it was built from when the build knows it.</summary>
    public static string VersionText()
    {
        var informational = typeof(HostCommandLine).Assembly
            .GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            .OfType<System.Reflection.AssemblyInformationalVersionAttribute>().FirstOrDefault()?.InformationalVersion;
        return informational ?? typeof(HostCommandLine).Assembly.GetName().Version?.ToString(3) ?? "0";
    }

    /// <summary>The first thing wrong, in words; an unknown option names the option it most likely meant.</summary>
    private static string Explain(ParseResult parsed, IEnumerable<Option> options)
    {
        // Needs at least one error, which Read has checked. A suggestion is made only if this
        // first error quotes the first unmatched word; otherwise it is about something else, such
        // as a bad value, and is passed on as it is.
        var message = parsed.Errors[0].Message;
        if (parsed.UnmatchedTokens.Count == 0 || !message.Contains($"'{parsed.UnmatchedTokens[0]}'", StringComparison.Ordinal))
        {
            return message;
        }
        var typed = parsed.UnmatchedTokens[0];
        // Keeps only the long names; nearly any short word would be close to -h or -?.
        var names = options.SelectMany(o => o.Aliases.Prepend(o.Name)).Where(n => n.StartsWith("--", StringComparison.Ordinal));
        var (best, distance) = names.Select(n => (n, Distance(typed.TrimStart('-'), n[2..]))).MinBy(c => c.Item2);
        // Allows one mistake for each three letters, and at least one. For --fulscreen, 9 letters
        // allow 3 and the distance to fullscreen is 1, so --fullscreen is suggested. For --xyz
        // only 1 is allowed and no name is that near, so the parser's message stands.
        return distance <= Math.Max(1, typed.TrimStart('-').Length / 3)
            ? $"Unrecognized command or argument '{typed}'; did you mean {best}?"
            : message;
    }

    /// <summary>How many letters must be added, removed, changed or swapped to turn one word into the other.</summary>
    internal static int Distance(string a, string b)
    {
        // d[i, j] is the fewest edits that turn the first i letters of a into the first j letters
        // of b. The first column and row are the cases with an empty word: i removals, or j
        // additions.
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++) d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                // The cheapest of three steps: drop a letter of a, add a letter of b, or go on
                // from both shorter words, which is free when the letters match apart from case.
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                // Two neighbouring letters that changed places count as one edit instead of two:
                // clam to calm is 1. It looks two letters back in both words, hence the bounds.
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                {
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
                }
            }
        }
        return d[a.Length, b.Length];
    }

    /// <summary>The help: the options of the groups asked for, then the environment, the files and the exit codes.</summary>
    private static string HelpText(IReadOnlyList<(Option Option, Group Group)> declared, bool all)
    {
        static string Names(Option o)
        {
            // Short names come first in ordinal order and the long name last, as in "-?, -h,
            // --help".
            var names = string.Join(", ", o.Aliases.Where(a => a.Length == 2).Order(StringComparer.Ordinal).Append(o.Name));
            return o.HelpName is { } value ? $"{names} {value}" : names;
        }
        var text = new System.Text.StringBuilder();
        void Table(string heading, IEnumerable<(string Left, string Right)> rows)
        {
            // The rows are walked twice, once to find the widest left column and once to print, so
            // they are made into a list first.
            var list = rows.ToList();
            // The 2 leaves two spaces after the longest entry. Max throws on an empty list, so a
            // table needs at least one row.
            var width = list.Max(r => r.Left.Length) + 2;
            text.Append('\n').Append(heading).Append(":\n");
            foreach (var (left, right) in list)
            {
                text.Append("  ").Append(left.PadRight(width)).Append(right).Append('\n');
            }
        }
        text.Append(About).Append("\n\nUsage: nailspa [options]\n");
        Table(all ? "Options for players and parents" : "Options", declared.Where(d => d.Group == Group.Player).Select(d => (Names(d.Option), d.Option.Description ?? "")));
        if (all)
        {
            Table("Options for developers", declared.Where(d => d.Group == Group.Developer).Select(d => (Names(d.Option), d.Option.Description ?? "")));
        }
        // This table and the two below are plain text, not taken from the code that uses these
        // names and paths, so a change there must be repeated here by hand.
        Table("Environment",
        [
            ("DISPLAY, WAYLAND_DISPLAY", "The screen the window opens on."),
            ("XDG_DATA_HOME", "Progress is kept in $XDG_DATA_HOME/nailspa (default ~/.local/share/nailspa)."),
            ("XDG_CACHE_HOME", "Pictures made from the art are kept in $XDG_CACHE_HOME/nailspa/art (default ~/.cache); it may be deleted at any time."),
            ("XDG_CONFIG_HOME, XDG_CONFIG_DIRS", "The parents' file: $XDG_CONFIG_HOME/nailspa/parents.json (default ~/.config), over one in each of $XDG_CONFIG_DIRS (default /etc/xdg)."),
            ("XDG_STATE_HOME", "Details of an unexpected error go to $XDG_STATE_HOME/nailspa/last-error.txt (default ~/.local/state)."),
            ("ALSOFT_DRIVERS", "The sound library's drivers; ALSOFT_DRIVERS=null keeps a machine without a sound card quiet."),
        ]);
        Table("Files",
        [
            ("~/.local/share/nailspa/settings.json", "The theme, the skin tone, the advertising consent and the other choices."),
            ("~/.config/nailspa/parents.json", "Grown-ups' choices set ahead, e.g. {\"sound\": false, \"stayInGame\": true, \"adsConsent\": \"decline\"}."),
            ("/etc/xdg/nailspa/parents.json", "The same for every account; the user's file and then the command line win over it."),
            ("~/.local/share/nailspa/photos/", "The photo album: a PNG file a photo, its thumbnail in thumbs/."),
            ("~/.cache/nailspa/art/", "Pictures made from the art, read back at later starts."),
            ("~/.local/state/nailspa/last-error.txt", "What went wrong the last time the game stopped on an unexpected error."),
        ]);
        // The last row follows the shell's custom of 128 plus the signal's number: SIGHUP is 1,
        // SIGINT 2 and SIGTERM 15.
        Table("Exit codes",
        [
            ("0", "The game was closed (or the frames asked for were run)."),
            ("1", "No window could be opened, a picture could not be saved, or an unexpected error."),
            ("2", "A command line the game cannot follow (said in one line before any window opens)."),
            ("129, 130, 143", "Stopped by SIGHUP, SIGINT or SIGTERM, with the progress written."),
        ]);
        if (!all)
        {
            text.Append("\nMore options, for developers: --help-all\n");
        }
        return text.ToString();
    }

    /// <summary>An option that takes one word that must not be blank.</summary>
    private static Option<string?> Text(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = r =>
        {
            var value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            // Refuses an empty or blank word, as in --scene "". Nothing else is checked here, so a
            // scene name that does not exist passes this point, and the value is kept exactly as
            // typed, outer spaces included.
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
        // NumberStyles.None takes digits only, so signs and spaces fail, and a number too big for
        // an int fails too. 800x600 gives (800, 600); 800x600x2 has three parts and 8x600 has a
        // side under 16, so both are refused.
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
        // Zero parses but fails the lower limit, -5 fails because no sign is allowed, and
        // 3000000000 fails because it does not fit an int. The message below names --frames, so
        // another option would need its own wording.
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
            return PointerPoint.ParseScript(r.Tokens[0].Value);
        }
        catch (HostOptionsException e)
        {
            // The script reader's own message becomes the parse error, so the player sees what was
            // wrong in the script itself.
            r.AddError(e.Message);
            return [];
        }
    }
}
