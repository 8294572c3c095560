/*
 * Checks the published desktop build from outside, as files on disk and as a running process. The
 * class fixture publishes the build when a test first reads it, and makes the package from that
 * same build, so the tests share one slow publish and must leave its folder unchanged. One test
 * reads the folder's contents, one plays the scenes, and one unpacks the package and starts it.
 * Runs happen on the host fixture's display and are judged by exit code, printed output and the
 * files they leave.
 */
namespace NailSpa.Tests.Desktop;

/// <summary>
/// The build players get: small, without symbols or libraries it never loads, every scene playing in its trimmed
/// code, and packaged as a .deb that lintian accepts and that runs from its unpacked files.
/// </summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class PlayerBuildTests(DesktopHostFixture host, PlayerBuildFixture build) : IClassFixture<PlayerBuildFixture>
{
    /// <summary>The most the self-contained build may take on disk, in bytes.</summary>
    private const long MostBytes = 60_000_000;

    /// <summary>Native libraries of the runtime and the libraries that a player's run never loads.</summary>
    private static readonly string[] NeverLoaded =
    [
        "libmscordaccore.so", "libmscordbi.so", "libcoreclrtraceptprovider.so", "libclrgc.so", "libclrgcexp.so", "createdump",
        "libSystem.Net.Security.Native.so", "libSystem.Security.Cryptography.Native.OpenSsl.so", "libSystem.Globalization.Native.so",
        "libHarfBuzzSharp.so",
    ];

    /// <summary>
    /// Reading this publishes the build if no test has done so yet; a failed publish throws here.
    /// </summary>
    private string Program => Path.Combine(build.Published, "NailSpa.Desktop");

    private static string[] Problems(string output) => output.Split('\n')
        .Where(l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("failed", StringComparison.OrdinalIgnoreCase)
            || l.Contains("could not", StringComparison.OrdinalIgnoreCase) || l.Contains("stand-in", StringComparison.Ordinal))
        .ToArray();

    [WindowFact]
    public void The_players_build_is_small_and_carries_no_symbols_and_no_native_library_it_never_loads()
    {
        var files = Directory.GetFiles(build.Published, "*", SearchOption.AllDirectories);
        // Bare file names, so the check against NeverLoaded compares whole names wherever a file
        // lies: "libclrgc.so" does not match "libclrgcexp.so", and both need their own entry.
        var names = files.Select(Path.GetFileName).ToArray();

        Assert.DoesNotContain(files, f => f.EndsWith(".pdb", StringComparison.Ordinal) || f.EndsWith(".dbg", StringComparison.Ordinal)
            || f.EndsWith(".dylib", StringComparison.Ordinal));
        Assert.False(Directory.Exists(Path.Combine(build.Published, "runtimes")));
        Assert.All(NeverLoaded, n => Assert.DoesNotContain(n, names));
        // This adds up file lengths, not disk blocks, and the message counts a megabyte as
        // 1,000,000 bytes, so the limit prints as 60 MB.
        var bytes = files.Sum(f => new FileInfo(f).Length);
        Assert.True(bytes <= MostBytes, $"the player's build takes {bytes / 1e6:F1} MB, more than {MostBytes / 1e6:F0} MB");
        if (Tools.Find("readelf") is { } readelf)
        {
            foreach (var library in files.Where(f => Path.GetFileName(f).Contains(".so", StringComparison.Ordinal)))
            {
                // .symtab is the full symbol table that stripping removes. The dynamic symbols the
                // loader needs sit in .dynsym, so a stripped library still passes.
                Assert.DoesNotContain(".symtab", Tools.Run(readelf, "-S", "-W", library).Output, StringComparison.Ordinal);
            }
        }
    }

    [WindowFact]
    public void Every_scene_opens_and_plays_in_the_trimmed_build_and_a_choice_is_saved()
    {
        // The program itself names its scenes, one to a line, so a scene added to that list is
        // played here without a change to the test.
        var (listed, scenes) = build.RunProgram(Program, host.Display, "--list-scenes");
        Assert.True(listed == 0, scenes);
        // Press about the screen, drag, lift, and press again: a child's first seconds on any scene.
        const string Wander = "~640,360*30;640,400*20;900,500*20;~900,500*30;300,600*10;~300,600*100";
        foreach (var scene in scenes.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // A fresh folder for each scene means the File.Exists check can only be met by this
            // run's own screenshot.
            var png = Path.Combine(build.Scratch("shot"), scene + ".png");
            var (code, output) = build.RunProgram(Program, host.Display, "--scene", scene, "--frames", "200", "--pointer", Wander, "--screenshot", png);
            Assert.True(code == 0 && File.Exists(png), $"{scene}: exit {code}\n{output}");
            Assert.True(Problems(output).Length == 0, $"{scene}:\n{output}");
        }

        // RunProgram gives each run new data folders that it does not hand back, so the test
        // passes its own folder to be able to read the settings afterwards.
        var data = build.Scratch("data");
        var (played, said) = build.RunProgram(Program, host.Display, "--data-dir", data, "--frames", "178", "--screenshot", Path.Combine(data, "theme.png"),
            "--pointer", "~640,500*20;640,500*3;~640,500*150;400,340*3;~400,340");
        // The pointer script's counts add up to 177 (20 + 3 + 150 + 3 + 1), so 178 frames leave
        // room for the last release.
        Assert.True(played == 0, said);
        // The match is on exact text, including the space after the colon, so a change in how the
        // JSON is laid out fails here too.
        Assert.Contains("\"bgNumber\": 1", File.ReadAllText(Path.Combine(data, "settings.json")), StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_debian_package_is_accepted_by_lintian_and_runs_from_its_unpacked_files_to_its_first_frame()
    {
        if (Tools.Find("dpkg-deb") is null)
        {
            return; // not a Debian-like system: there is no package to build
        }
        var (listedCode, contents) = Tools.Run("dpkg-deb", "--contents", build.Package);
        Assert.True(listedCode == 0, contents);
        foreach (var file in new[] { "./usr/lib/nailspa/NailSpa.Desktop", "./usr/games/nailspa", "./usr/share/applications/com.nailspa.NailSpa.desktop",
            "./usr/share/metainfo/com.nailspa.NailSpa.metainfo.xml", "./usr/share/man/man6/nailspa.6.gz", "./usr/share/doc/nailspa/copyright",
            "./usr/share/icons/hicolor/scalable/apps/com.nailspa.NailSpa.svg", "./usr/share/icons/hicolor/512x512/apps/com.nailspa.NailSpa.png" })
        {
            Assert.Contains(file, contents, StringComparison.Ordinal);
        }
        if (Tools.Find("lintian") is { } lintian)
        {
            // Lintian's exit code is set aside: lines starting with "E:" fail the test, while its
            // warnings pass.
            var (_, report) = Tools.Run(lintian, build.Package);
            Assert.True(!report.Split('\n').Any(l => l.StartsWith("E:", StringComparison.Ordinal)), report);
        }

        var unpacked = build.Scratch("unpacked");
        // Extracting with -x installs nothing and runs no package scripts, so the test needs no
        // root rights.
        var (unpackCode, unpackSaid) = Tools.Run("dpkg-deb", "-x", build.Package, unpacked);
        Assert.True(unpackCode == 0, unpackSaid);
        var png = Path.Combine(unpacked, "first.png");
        // The start goes through the command in usr/games, so the launcher is tested along with
        // the program.
        var (code, output) = build.RunProgram(Path.Combine(unpacked, "usr", "games", "nailspa"), host.Display, "--frames", "1", "--screenshot", png);
        Assert.True(code == 0 && File.Exists(png), output);
    }
}
