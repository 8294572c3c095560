using System.Diagnostics;
using System.Reflection;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// Finds what the window tests need: the repository, the built desktop host, and an X display: a private Xvfb
/// (installed by scripts/setup-linux.sh when missing and possible), or, only when NAILSPA_TEST_DISPLAY=current is
/// set, the display already set in DISPLAY (the developer's own screen).
/// </summary>
public static class DesktopEnvironment
{
    /// <summary>
    /// Lazy runs its factory under a lock, so tests asking at the same time share one install
    /// attempt.
    /// </summary>
    private static readonly Lazy<string?> skipReason = new(FindSkipReason);
    /// <summary>
    /// A failed search is kept too: later reads throw the same exception again.
    /// </summary>
    private static readonly Lazy<string> repoRoot = new(FindRepoRoot);

    /// <summary>Null when window tests can run; otherwise why not.</summary>
    public static string? SkipReason => skipReason.Value;

    public static string RepoRoot => repoRoot.Value;

    /// <summary>
    /// Taken from the test assembly itself, so tests built as Release look for the host under
    /// bin/Release.
    /// </summary>
    public static string Configuration =>
        typeof(DesktopEnvironment).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";

    public static string HostProjectDir => Path.Combine(RepoRoot, "src", "NailSpa.Desktop");

    /// <summary>
    /// The built host; NAILSPA_HOST_DLL points at another build (then it is used as it is), a published build's
    /// NailSpa.Desktop.dll or its own launcher (NailSpa.Desktop, as the player's build is started).
    /// </summary>
    public static string HostDll => HostDllOverride ?? Path.Combine(HostProjectDir, "bin", Configuration, "net10.0", "NailSpa.Desktop.dll");

    public static string? HostDllOverride =>
        Environment.GetEnvironmentVariable("NAILSPA_HOST_DLL") is { Length: > 0 } dll ? dll : null;

    /// <summary>The variable that lets the window tests open on the display already set (DISPLAY) instead of a private one.</summary>
    public const string DisplayChoice = "NAILSPA_TEST_DISPLAY";

    /// <summary>The display already set for this process, when the tests are asked to use it; else null.</summary>
    public static string? CurrentDisplay =>
        Environment.GetEnvironmentVariable(DisplayChoice) == "current" && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : null;

    public static string? XvfbPath => FindOnPath("Xvfb");

    /// <summary>What the tests of a desktop with a window manager run, besides an X server (scripts/setup-linux.sh installs them).</summary>
    public static readonly string[] DesktopTools = ["openbox", "xdotool", "wmctrl"];

    private static readonly Lazy<string?> desktopSkipReason = new(() =>
    {
        if (SkipReason is { } reason)
        {
            return reason;
        }
        if (CurrentDisplay is not null)
        {
            return $"the window manager's tests run on a display of their own, not on the screen {DisplayChoice} names";
        }
        if (DesktopTools.Any(t => FindOnPath(t) is null))
        {
            RunSetupScript();
        }
        var missing = DesktopTools.Where(t => FindOnPath(t) is null).ToArray();
        return missing.Length == 0 ? null : $"{string.Join(", ", missing)} not installed (run scripts/setup-linux.sh as root)";
    });

    /// <summary>Null when the tests of a desktop with a window manager can run; otherwise why not.</summary>
    public static string? DesktopSkipReason => desktopSkipReason.Value;

    private static string? FindSkipReason()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "window tests run on Linux under Xvfb";
        }
        if (CurrentDisplay is not null || XvfbPath is not null)
        {
            return null;
        }
        RunSetupScript();
        return XvfbPath is not null
            ? null
            : $"Xvfb is not installed and could not be installed here (run scripts/setup-linux.sh as root, or set {DisplayChoice}=current to use your own screen)";
    }

    private static void RunSetupScript()
    {
        var script = Path.Combine(RepoRoot, "scripts", "setup-linux.sh");
        var root = Environment.UserName == "root";
        // Without root, only when sudo needs no password: a test must never wait for one.
        if (!File.Exists(script) || (!root && !Succeeds("sudo", "-n", "true")))
        {
            return;
        }
        using var process = Start("bash", script);
        if (process is null)
        {
            return;
        }
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            process.Kill(entireProcessTree: true);
        }
    }

    private static bool Succeeds(string program, params string[] args)
    {
        try
        {
            using var process = Start(program, args);
            if (process is null)
            {
                return false;
            }
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, so a machine without
            // sudo counts as a plain no.
            return false;
        }
    }

    private static Process? Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start);
        // With its input closed, a child that asks a question reads end of file instead of waiting
        // for an answer.
        process?.StandardInput.Close();
        return process;
    }

    private static string? FindOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        // A PATH of "/opt/bin::/bin" gives /opt/bin, /bin, then /usr/bin, which is tried last even
        // when PATH is unset.
        foreach (var dir in path.Split(':', StringSplitOptions.RemoveEmptyEntries).Append("/usr/bin"))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    private static string FindRepoRoot()
    {
        if (Environment.GetEnvironmentVariable("NAILSPA_REPO_ROOT") is { Length: > 0 } root)
        {
            return root;
        }
        // From /r/tests/NailSpa.Tests/bin/Debug/net10.0 this climbs five parents to /r, the first
        // folder holding the host's project file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "src", "NailSpa.Desktop", "NailSpa.Desktop.csproj")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("cannot find the repository above " + AppContext.BaseDirectory);
    }
}
