using System.Diagnostics;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// Shared by the window tests: builds the desktop host when its build is missing or stale,
/// starts one Xvfb on a free display when no display is set, and runs the host there.
/// </summary>
public sealed class DesktopHostFixture : IDisposable
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);
    private readonly Process? xvfb;
    private readonly Dictionary<string, PngImage> screenshots = new(StringComparer.Ordinal);
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "nailspa-desktop-tests-" + Guid.NewGuid().ToString("N")[..8]);

    public DesktopHostFixture()
    {
        Directory.CreateDirectory(scratch);
        if (DesktopEnvironment.SkipReason is not null)
        {
            Display = "";
            return;
        }
        EnsureHostBuilt();
        if (DesktopEnvironment.CurrentDisplay is { } display)
        {
            Display = display;
        }
        else
        {
            (xvfb, Display) = StartXvfb("1920x1080x24");
        }
    }

    public string Display { get; }

    /// <summary>True when the display is this fixture's own Xvfb (a 1920x1080 screen).</summary>
    public bool OwnsDisplay => xvfb is not null;

    /// <summary>A fresh file path in this fixture's scratch folder.</summary>
    public string ScratchFile(string name) => Path.Combine(scratch, Guid.NewGuid().ToString("N")[..8] + "-" + name);

    /// <summary>Runs the host with these arguments (plus a private data folder, unless they name one) and waits for it to quit.</summary>
    public HostRun Run(params string[] args) => Run(args, soundDrivers: "null");

    /// <summary>Runs the host with exactly these arguments (nothing added), as a player typing a command line would.</summary>
    public HostRun RunCommandLine(params string[] args) => Run(args, "null", cacheHome: null, exactly: true);

    /// <summary>
    /// Runs the host with OpenAL limited to <paramref name="soundDrivers"/> (ALSOFT_DRIVERS), keeping its rasterised
    /// art under <paramref name="cacheHome"/> (XDG_CACHE_HOME) when given, else in this fixture's own cache.
    /// </summary>
    /// <summary>
    /// Runs the host on an X server of its own with a screen of the given size and no window manager (as a bare
    /// Xvfb is), then stops that server. Where no Xvfb can be had, runs on this fixture's display instead.
    /// </summary>
    public HostRun RunOnScreen(int width, int height, params string[] args)
    {
        if (DesktopEnvironment.XvfbPath is null)
        {
            return Run(args);
        }
        var (server, display) = StartXvfb($"{width}x{height}x24");
        try
        {
            return Run(args, "null", display: display);
        }
        finally
        {
            server.Kill();
            server.WaitForExit(5000);
            server.Dispose();
        }
    }

    /// <summary>
    /// Starts the host with these arguments on this fixture's display, waits until <paramref name="seen"/> holds
    /// (asked again every tenth of a second, at most 60 seconds), then stops the host; whether it held.
    /// </summary>
    public bool WhileRunning(string[] args, Func<bool> seen)
    {
        using var process = Process.Start(HostStart(args.Prepend(ScratchFile("data")).Prepend("--data-dir"))) ?? throw new InvalidOperationException("could not start dotnet");
        process.StandardInput.Close();
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        try
        {
            var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
            while (DateTime.UtcNow < deadline && !process.HasExited)
            {
                if (seen())
                {
                    return true;
                }
                Thread.Sleep(100);
            }
            return seen();
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
            process.WaitForExit();
        }
    }

    /// <summary>
    /// Starts the host with these arguments on this fixture's display, waits until <paramref name="up"/> holds (at
    /// most 60 seconds), sends it the signal (a name as kill takes it: TERM, INT, HUP) and waits for it to end.
    /// </summary>
    public HostRun RunUntilSignalled(string[] args, Func<bool> up, string signal)
    {
        // A run started in the background inherits an ignored SIGINT, and a program keeps ignoring what it was started
        // ignoring, as a shell's background job does: the game is started with the stop signals at their defaults, as
        // from a terminal. env replaces itself with the game, so the process is the game's.
        var start = HostStart(args);
        start.ArgumentList.Insert(0, start.FileName);
        start.ArgumentList.Insert(0, "--default-signal=INT,TERM,HUP");
        start.FileName = "env";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (DateTime.UtcNow < deadline && !process.HasExited && !Up())
        {
            Thread.Sleep(50);
        }
        using (var kill = Process.Start("kill", ["-" + signal, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new HostRun(-1, output.Result, errors.Result + "\n(did not stop on the signal)", "");
        }
        return new HostRun(process.ExitCode, output.Result, errors.Result, "");

        bool Up()
        {
            try
            {
                return up();
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Starts the host on <paramref name="display"/> with these arguments (and a private data folder) and leaves it
    /// running, as a player's game runs; disposing the handle ends it.
    /// </summary>
    public RunningGame Start(string display, params string[] args)
    {
        var start = HostStart(args.Prepend(ScratchFile("data")).Prepend("--data-dir"));
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(scratch, "xdg-config");
        start.Environment["XDG_CONFIG_DIRS"] = Path.Combine(scratch, "xdg-config-dirs");
        return new RunningGame(Process.Start(start) ?? throw new InvalidOperationException("could not start the game"));
    }

    /// <summary>The host's process, its arguments still to add: the built program run by dotnet, or a published build's own launcher.</summary>
    private ProcessStartInfo HostProcess()
    {
        var dll = DesktopEnvironment.HostDll;
        var launcher = !dll.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(launcher ? dll : "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = scratch,
        };
        if (!launcher)
        {
            start.ArgumentList.Add(dll);
        }
        return start;
    }

    private static void SetOrRemove(ProcessStartInfo start, string name, string? value)
    {
        if (value is null)
        {
            start.Environment.Remove(name);
        }
        else
        {
            start.Environment[name] = value;
        }
    }

    private ProcessStartInfo HostStart(IEnumerable<string> args)
    {
        var start = HostProcess();
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = Display;
        SetOrRemove(start, "WAYLAND_DISPLAY", null);
        start.Environment["XDG_DATA_HOME"] = Path.Combine(scratch, "xdg-data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(scratch, "xdg-cache");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return start;
    }

    public HostRun Run(string[] args, string soundDrivers, string? cacheHome = null, bool exactly = false, string? display = null,
        string? waylandDisplay = null)
    {
        var dataDir = ScratchFile("data");
        if (!exactly && !args.Contains("--data-dir"))
        {
            args = [.. args, "--data-dir", dataDir];
        }
        var start = HostProcess();
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = display ?? Display;
        // A Wayland session of the developer's own is never where a test's window opens.
        SetOrRemove(start, "WAYLAND_DISPLAY", waylandDisplay);
        // Even a run that forgot --data-dir must not touch the developer's own progress.
        start.Environment["XDG_DATA_HOME"] = Path.Combine(scratch, "xdg-data");
        // Rasterised art is kept per fixture: the first run makes it, later runs read it back.
        start.Environment["XDG_CACHE_HOME"] = cacheHome ?? Path.Combine(scratch, "xdg-cache");
        // Nor the grown-ups' files of this machine (a parents' file there would set choices for every run).
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(scratch, "xdg-config");
        start.Environment["XDG_CONFIG_DIRS"] = Path.Combine(scratch, "xdg-config-dirs");
        start.Environment["ALSOFT_DRIVERS"] = soundDrivers;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start dotnet");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(RunTimeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new HostRun(-1, output.Result, errors.Result + $"\n(killed after {RunTimeout.TotalSeconds} s)", dataDir);
        }
        return new HostRun(process.ExitCode, output.Result, errors.Result, dataDir);
    }

    /// <summary>
    /// Runs the host to take a screenshot and loads it; fails with the host's output when it did not work.
    /// Runs are repeatable, so the same request is answered from the first run.
    /// </summary>
    public PngImage Screenshot(string scene, int frames, params string[] more)
    {
        var key = string.Join("\u0001", [scene, frames.ToString(System.Globalization.CultureInfo.InvariantCulture), .. more]);
        lock (screenshots)
        {
            if (!screenshots.TryGetValue(key, out var image))
            {
                screenshots[key] = image = TakeScreenshot(scene, frames, more);
            }
            return image;
        }
    }

    /// <summary>Always a fresh run, for tests that compare runs with each other.</summary>
    public PngImage TakeScreenshot(string scene, int frames, params string[] more) => TakeScreenshotCachedIn(null, scene, frames, more);

    /// <summary>A fresh screenshot run with its art kept under <paramref name="cacheHome"/> (see <see cref="Run(string[], string, string?)"/>).</summary>
    public PngImage TakeScreenshotCachedIn(string? cacheHome, string scene, int frames, params string[] more)
    {
        var png = ScratchFile(scene + ".png");
        var run = Run(["--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", png, .. more], "null", cacheHome);
        Assert.True(run.ExitCode == 0 && File.Exists(png), $"screenshot of {scene} failed: {run}");
        return PngImage.Load(png);
    }

    public void Dispose()
    {
        if (xvfb is { HasExited: false })
        {
            xvfb.Kill();
            xvfb.WaitForExit(5000);
        }
        xvfb?.Dispose();
        try
        {
            Directory.Delete(scratch, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaning.
        }
    }

    private static void EnsureHostBuilt()
    {
        if (DesktopEnvironment.HostDllOverride is not null)
        {
            return;
        }
        var dll = DesktopEnvironment.HostDll;
        var built = File.Exists(dll) ? File.GetLastWriteTimeUtc(dll) : DateTime.MinValue;
        var sources = new[] { "NailSpa.Desktop", "NailSpa.Platform", "NailSpa.Game" }
            .Select(p => Path.Combine(DesktopEnvironment.RepoRoot, "src", p))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.EnumerateFiles(d, "*", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")
                && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        if (built != DateTime.MinValue && sources.All(f => File.GetLastWriteTimeUtc(f) <= built))
        {
            return;
        }
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { "build", Path.Combine(DesktopEnvironment.HostProjectDir, "NailSpa.Desktop.csproj"), "-c", DesktopEnvironment.Configuration, "-nologo", "-v", "q" })
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"building the desktop host failed:\n{output.Result}\n{errors.Result}");
        }
    }

    /// <summary>
    /// Starts Xvfb with one screen of <paramref name="screen"/> (WxHxDepth) and waits until it listens. The server
    /// itself takes the first display nobody holds and names it: its lock file decides, so test runs side by side
    /// never end up on one server, and a lock left by a server that was killed is taken over.
    /// </summary>
    internal static (Process, string) StartXvfb(string screen)
    {
        var xvfbPath = DesktopEnvironment.XvfbPath ?? throw new InvalidOperationException("Xvfb missing");
        var start = new ProcessStartInfo(xvfbPath)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start)!;
        process.StandardInput.Close();
        var errors = process.StandardError.ReadToEndAsync();
        var named = process.StandardOutput.ReadLineAsync();
        if (named.Wait(TimeSpan.FromSeconds(60)) && int.TryParse(named.Result, out var n))
        {
            _ = process.StandardOutput.ReadToEndAsync();
            return (process, $":{n}");
        }
        if (!process.HasExited)
        {
            process.Kill();
        }
        process.WaitForExit();
        var said = errors.Result.Trim();
        process.Dispose();
        throw new InvalidOperationException("could not start Xvfb:\n" + said);
    }
}
