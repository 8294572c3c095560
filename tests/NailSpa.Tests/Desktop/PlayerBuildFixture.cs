namespace NailSpa.Tests.Desktop;

/// <summary>
/// The player's build, published once for every test that looks at it (publishing takes a while): the
/// self-contained, trimmed build of the linux-x64 profile, and the Debian package made from it.
/// </summary>
public sealed class PlayerBuildFixture : IDisposable
{
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "nailspa-player-build-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly Lazy<string> published;
    private readonly Lazy<string> package;

    public PlayerBuildFixture()
    {
        published = new Lazy<string>(Publish);
        package = new Lazy<string>(BuildPackage);
    }

    /// <summary>The folder of the published build.</summary>
    public string Published => published.Value;

    /// <summary>The .deb made from it.</summary>
    public string Package => package.Value;

    /// <summary>A fresh folder in this fixture's scratch space.</summary>
    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(scratch, Guid.NewGuid().ToString("N")[..6] + "-" + name)).FullName;

    /// <summary>Runs a published program on <paramref name="display"/> with its own data, cache and state folders.</summary>
    public (int Code, string Output) RunProgram(string program, string display, params string[] args)
    {
        var home = Scratch("home");
        var environment = new Dictionary<string, string>
        {
            ["DISPLAY"] = display,
            ["ALSOFT_DRIVERS"] = "null",
            ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
            ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
            ["XDG_STATE_HOME"] = Path.Combine(home, "state"),
        };
        return Tools.Run(program, args, environment, workingDirectory: home, timeout: TimeSpan.FromSeconds(120));
    }

    private string Publish()
    {
        var dir = Path.Combine(scratch, "publish");
        var (code, output) = Tools.Run("dotnet", ["publish", Path.Combine(DesktopEnvironment.HostProjectDir, "NailSpa.Desktop.csproj"),
            "-p:PublishProfile=linux-x64", $"-p:PublishDir={dir}/", "-nologo", "-v", "q"], null, timeout: TimeSpan.FromMinutes(8));
        if (code != 0)
        {
            throw new InvalidOperationException("publishing the player's build failed:\n" + output);
        }
        return dir;
    }

    private string BuildPackage()
    {
        var out_ = Path.Combine(scratch, "deb");
        var (code, output) = Tools.Run("bash", [Path.Combine(DesktopEnvironment.RepoRoot, "scripts", "build-deb.sh"), Published, out_], null);
        if (code != 0)
        {
            throw new InvalidOperationException("building the Debian package failed:\n" + output);
        }
        return output.Trim().Split('\n')[^1];
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(scratch, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaning.
        }
    }
}
