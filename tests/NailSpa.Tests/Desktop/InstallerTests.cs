#if NAILSPA_DESKTOP_REFERENCED
using System.Text;
using NailSpa.Desktop.Display;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// The installer published beside the program, run on a small stand-in of a published build: for one account and
/// for the whole computer (under a staging root), in folders with awkward names, upgraded, failing, and removed.
/// </summary>
public sealed class InstallerTests : IDisposable
{
    private const string Program = "NailSpa.Desktop";
    private static readonly string App = WindowIdentity.ClassName;

    // Spaces, an ampersand, a bar, quotes and a dollar: every one means something to a shell or to a menu entry.
    private readonly string top = Path.Combine(Path.GetTempPath(), $"nailspa install {Guid.NewGuid():N}"[..24], "a & b | c 'd' \"e\" $f");

    public InstallerTests() => Directory.CreateDirectory(top);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(top)!, recursive: true);

    private string Home => Path.Combine(top, "home");

    private string UserShare => Path.Combine(Home, ".local", "share");

    /// <summary>A published build in miniature: the installer, the program, one library and the files for the desktop.</summary>
    private string Published(string name, params string[] extra)
    {
        var dir = Path.Combine(top, name);
        var packaging = Path.Combine(DesktopEnvironment.HostProjectDir, "Packaging", "linux");
        void Put(string relative, string text) => Write(Path.Combine(dir, relative), text);
        File.Copy(Path.Combine(packaging, "install.sh"), Path.Combine(Directory.CreateDirectory(dir).FullName, "install.sh"));
        Put(Program, "#!/bin/sh\necho the game\n");
        Put("libgame.so", name);
        Put($"share/applications/{App}.desktop", File.ReadAllText(Path.Combine(packaging, App + ".desktop")));
        Put($"share/metainfo/{App}.metainfo.xml", File.ReadAllText(Path.Combine(packaging, App + ".metainfo.xml")));
        Put("share/man/man6/nailspa.6", File.ReadAllText(Path.Combine(packaging, "nailspa.6")));
        Put($"share/icons/hicolor/scalable/apps/{App}.svg", "<svg/>");
        foreach (var file in extra)
        {
            Put(file, name);
        }
        return dir;
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private (int Code, string Output) Install(string published, params string[] args) => InstallUnder(null, published, args);

    /// <summary>Runs the installer with DESTDIR set to <paramref name="destDir"/> (relative to the test's folder).</summary>
    private (int Code, string Output) InstallUnder(string? destDir, string published, params string[] args)
    {
        var environment = new Dictionary<string, string> { ["HOME"] = Home, ["XDG_DATA_HOME"] = "", ["DESTDIR"] = destDir ?? "" };
        return Tools.Run("sh", [Path.Combine(published, "install.sh"), .. args], environment, workingDirectory: top);
    }

    /// <summary>The path as the menu entry's Exec must hold it: quoted, with \ " ` $ escaped, then every \ doubled and % doubled.</summary>
    private static string ExecValue(string path)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in path)
        {
            if (c is '\\' or '"' or '`' or '$')
            {
                quoted.Append('\\');
            }
            quoted.Append(c);
        }
        return quoted.Append('"').ToString().Replace("\\", "\\\\", StringComparison.Ordinal).Replace("%", "%%", StringComparison.Ordinal);
    }

    private static Dictionary<string, string> Entry(string file) => File.ReadAllLines(file)
        .Where(l => l.Contains('=', StringComparison.Ordinal))
        .ToDictionary(l => l[..l.IndexOf('=', StringComparison.Ordinal)], l => l[(l.IndexOf('=', StringComparison.Ordinal) + 1)..]);

    [Fact]
    public void For_one_account_it_installs_into_a_folder_given_relatively_and_quotes_its_name_in_the_menu_entry()
    {
        var published = Published("pub");

        var (code, output) = Install(published, "games/nail spa");

        Assert.True(code == 0, output);
        var lib = Path.Combine(top, "games", "nail spa");
        Assert.True(File.Exists(Path.Combine(lib, Program)) && File.Exists(Path.Combine(lib, "libgame.so")), output);
        Assert.False(Directory.Exists(Path.Combine(lib, "share")));
        var entryFile = Path.Combine(UserShare, "applications", App + ".desktop");
        var entry = Entry(entryFile);
        Assert.Equal(ExecValue(Path.Combine(lib, Program)), entry["Exec"]);
        Assert.Equal(App, entry["Icon"]);
        Assert.True(File.Exists(Path.Combine(UserShare, "icons", "hicolor", "scalable", "apps", App + ".svg")));
        Assert.True(File.Exists(Path.Combine(UserShare, "metainfo", App + ".metainfo.xml")));
        Assert.True(File.Exists(Path.Combine(UserShare, "man", "man6", "nailspa.6")));
        Assert.Equal(Path.Combine(lib, Program), new FileInfo(Path.Combine(Home, ".local", "bin", "nailspa")).LinkTarget);
        if (Tools.Find("desktop-file-validate") is { } validate)
        {
            var (valid, said) = Tools.Run(validate, entryFile);
            Assert.True(valid == 0 && said.Length == 0, said);
        }
    }

    [Fact]
    public void For_the_whole_computer_it_installs_under_the_prefix_and_a_staging_root_that_the_files_do_not_name()
    {
        var published = Published("pub");
        var stage = Path.Combine(top, "stage");

        var (code, output) = InstallUnder("stage", published, "--prefix", "/usr/local");

        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(stage, "usr/local/lib/nailspa", Program)), output);
        var entry = Entry(Path.Combine(stage, "usr/local/share/applications", App + ".desktop"));
        Assert.Equal("\"/usr/local/lib/nailspa/NailSpa.Desktop\"", entry["Exec"]);
        Assert.Equal("/usr/local/lib/nailspa/NailSpa.Desktop", new FileInfo(Path.Combine(stage, "usr/local/bin/nailspa")).LinkTarget);
        Assert.False(Directory.Exists(Home));
    }

    [Fact]
    public void An_upgrade_leaves_nothing_of_the_old_version_and_removing_it_leaves_only_the_progress()
    {
        var lib = Path.Combine(Home, ".local", "lib", "nailspa");
        var oldIcon = $"share/icons/hicolor/48x48/apps/{App}.png";
        Assert.Equal(0, Install(Published("v1", "old-only.dll", oldIcon)).Code);
        // What an installer of earlier versions named otherwise, and the player's progress.
        Write(Path.Combine(UserShare, "applications", "nailspa.desktop"), "[Desktop Entry]\n");
        Write(Path.Combine(UserShare, "nailspa", "settings.json"), "{\"bgNumber\": 2}");

        var (code, output) = Install(Published("v2"));

        Assert.True(code == 0, output);
        Assert.Equal("v2", File.ReadAllText(Path.Combine(lib, "libgame.so")));
        Assert.False(File.Exists(Path.Combine(lib, "old-only.dll")));
        Assert.False(File.Exists(Path.Combine(UserShare, oldIcon["share/".Length..])));
        Assert.False(File.Exists(Path.Combine(UserShare, "applications", "nailspa.desktop")));
        Assert.Equal([lib], Directory.GetFileSystemEntries(Path.GetDirectoryName(lib)!));

        (code, output) = Install(lib, "--uninstall");

        Assert.True(code == 0, output);
        Assert.False(Directory.Exists(lib));
        var left = Directory.EnumerateFiles(Home, "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFileSystemEntries(Path.Combine(Home, ".local", "bin")))
            .Where(f => !f.EndsWith(".cache", StringComparison.Ordinal)).ToArray();
        Assert.Equal([Path.Combine(UserShare, "nailspa", "settings.json")], left);
    }

    [Fact]
    public void A_failed_install_leaves_no_menu_entry_and_a_folder_of_other_files_is_never_replaced()
    {
        var published = Published("pub");
        // A file where the icon theme's folder should be: the install stops before the menu offers the game.
        Write(Path.Combine(UserShare, "icons"), "not a folder");

        var (code, output) = Install(published);

        Assert.NotEqual(0, code);
        Assert.False(Directory.Exists(Path.Combine(UserShare, "applications")), output);

        var someoneElses = Path.Combine(top, "documents");
        Write(Path.Combine(someoneElses, "letter.txt"), "dear");
        (code, output) = Install(published, someoneElses);
        Assert.NotEqual(0, code);
        Assert.Equal(["letter.txt"], Directory.GetFiles(someoneElses).Select(Path.GetFileName));
        (code, output) = Install(published, "--uninstall", someoneElses);
        Assert.NotEqual(0, code);
        Assert.True(File.Exists(Path.Combine(someoneElses, "letter.txt")), output);
    }
}
#endif
