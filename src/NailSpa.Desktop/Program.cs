using NailSpa.Desktop.Capture;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Desktop;

public static class Program
{
    /// <summary>Exit code of a command line the game cannot follow.</summary>
    public const int BadCommandLine = 2;

    /// <summary>Exit code of a run that stopped on something that went wrong (a screenshot that could not be saved, an error).</summary>
    public const int Failed = 1;

    public static int Main(string[] args)
    {
        if (args is [ShippedPictures.MakeCommand, var folder])
        {
            // The build's own step: no window, nothing of the player's touched.
            Console.WriteLine($"nailspa: {ShippedPictures.Make(folder, HostScenes.Art(), HostScenes.Create(), HostScenes.First)} pictures made in {folder}");
            return 0;
        }
        var read = HostCommandLine.Read(args);
        if (read.AsksForHelp)
        {
            return read.Answer(Console.Out);
        }
        if (read.Problem is { } problem)
        {
            return Refuse(problem);
        }
        var options = read.Options!;
        if (options.ListScenes)
        {
            foreach (var name in HostScenes.GameSceneNames)
            {
                Console.WriteLine(name);
            }
            return 0;
        }
        foreach (var (option, shot) in new[] { ("--screenshot", options.ScreenshotPath), ("--screenshot-screen", options.ScreenCapturePath) })
        {
            if (shot is not null && Screenshot.Problem(shot) is { } unwritable)
            {
                return Refuse($"{option} cannot write {shot}: {unwritable}");
            }
        }
        if (NoDisplay() is { } why)
        {
            Console.Error.WriteLine($"nailspa: {why}");
            return Failed;
        }
        WindowIdentity.NameWindows();
        using var signals = StopSignals.Listen();
        try
        {
            if (options.Bare)
            {
                using var bare = new BareWindow(options);
                bare.Run();
                return 0;
            }
            var log = new ConsoleLog();
            // What the first frame needs starts before the window and goes on while it opens; the rest waits for that frame.
            using var startup = HostStartup.Begin(options, log);
            using var host = new DesktopHost(startup, log) { Signals = signals };
            if (WindowIdentity.DrawsNowhere() is { } driver)
            {
                // No screen answered, and the window library settled for drawing into nothing: the game would run unseen.
                var where = string.Join(" or ", new[] { "DISPLAY", "WAYLAND_DISPLAY" }
                    .Select(Environment.GetEnvironmentVariable).Where(d => !string.IsNullOrEmpty(d)));
                Console.Error.WriteLine($"nailspa: cannot open a window on {(where.Length > 0 ? "display " + where : "any display")}: " +
                    $"no X or Wayland server answers there (only the \"{driver}\" video driver opened)");
                return Failed;
            }
            host.Run();
            if (signals.SignalName is { } signal)
            {
                log.Write($"Stopped on {signal}; progress saved");
            }
            return host.ExitCode;
        }
        catch (HostOptionsException e)
        {
            return Refuse(e.Message);
        }
        catch (Exception e)
        {
            // One line for the player; the whole story for whoever looks into it.
            var details = KeepDetails(e);
            Console.Error.WriteLine($"nailspa: the game stopped on an unexpected error ({e.GetType().Name}: {e.Message})"
                + (details is null ? "" : $"; details in {details}"));
            return Failed;
        }
    }

    /// <summary>How long an X server is given to answer before the game says it cannot open its window there.</summary>
    private static readonly TimeSpan DisplayWait = TimeSpan.FromSeconds(3);

    /// <summary>Why a window cannot be opened at all, or null: on Linux a window needs an X or Wayland display that answers.</summary>
    private static string? NoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        string? Set(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
        if (Set("WAYLAND_DISPLAY") is not null)
        {
            return null;
        }
        if (Set("DISPLAY") is not { } display)
        {
            return "there is no screen to open the game's window on (neither DISPLAY nor WAYLAND_DISPLAY is set)";
        }
        // Without this the window library falls back to drawing nowhere, and the game would run unseen.
        return X11Display.Answers(display, DisplayWait) == false ? $"cannot open a window on display {display}: no X server answers there" : null;
    }

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine($"nailspa: {problem} (see --help)");
        return BadCommandLine;
    }

    /// <summary>
    /// Where the game keeps what it leaves for whoever looks into a problem (a cache may be wiped at any time, so not
    /// there): $XDG_STATE_HOME/nailspa, i.e. ~/.local/state/nailspa; null when there is no home.
    /// </summary>
    public static string? StateFolder() =>
        StateFolder(Environment.GetEnvironmentVariable("XDG_STATE_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The state folder for these values of XDG_STATE_HOME and the home folder (a relative XDG_STATE_HOME is ignored).</summary>
    public static string? StateFolder(string? xdgStateHome, string? home)
    {
        if (!string.IsNullOrEmpty(xdgStateHome) && Path.IsPathRooted(xdgStateHome))
        {
            return Path.Combine(xdgStateHome, "nailspa");
        }
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".local", "state", "nailspa");
    }

    /// <summary>Writes the error with its stack into the state folder; the file's path, or null when it could not be written.</summary>
    private static string? KeepDetails(Exception e)
    {
        try
        {
            if (StateFolder() is not { } folder)
            {
                return null;
            }
            Directory.CreateDirectory(folder);
            var file = Path.Combine(folder, "last-error.txt");
            File.WriteAllText(file, $"{DateTime.Now:O}\n{e}\n");
            return file;
        }
        catch (Exception inner) when (inner is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
