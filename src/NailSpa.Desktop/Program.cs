using NailSpa.Desktop.Art;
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
            Console.Error.WriteLine($"nailspa: there is no screen to open the game's window on ({why})");
            return Failed;
        }
        WindowIdentity.NameWindows();
        try
        {
            if (options.Bare)
            {
                using var bare = new BareWindow(options);
                bare.Run();
                return 0;
            }
            var log = new ConsoleLog();
            // The art and sound work starts before the window, and goes on while it opens.
            using var startup = HostStartup.Begin(options, log);
            using var host = new DesktopHost(startup, log);
            host.Run();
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

    /// <summary>Why a window cannot be opened at all, or null: on Linux a window needs an X or Wayland display.</summary>
    private static string? NoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        bool Set(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 };
        return Set("DISPLAY") || Set("WAYLAND_DISPLAY") ? null : "neither DISPLAY nor WAYLAND_DISPLAY is set";
    }

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine($"nailspa: {problem} (see --help)");
        return BadCommandLine;
    }

    /// <summary>Writes the error with its stack beside the art cache; the file's path, or null when it could not be written.</summary>
    private static string? KeepDetails(Exception e)
    {
        try
        {
            if (ArtDiskCache.DefaultFolder() is not { } art || Path.GetDirectoryName(art) is not { } folder)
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
