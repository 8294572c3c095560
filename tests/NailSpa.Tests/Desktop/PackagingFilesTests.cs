#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using SkiaSharp;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// The files a Linux desktop reads about the game: the desktop entry, the metainfo, the icons at every size the
/// icon theme expects, and the manual page; checked by the desktop's own validators where they are installed.
/// </summary>
public sealed class PackagingFilesTests
{
    private static string Packaging => Path.Combine(DesktopEnvironment.HostProjectDir, "Packaging", "linux");

    private static string EntryFile => Path.Combine(Packaging, WindowIdentity.ClassName + ".desktop");

    private static string MetainfoFile => Path.Combine(Packaging, WindowIdentity.ClassName + ".metainfo.xml");

    /// <summary>The committed picture of the icon at one size, as the icon theme names it.</summary>
    public static string ThemeIcon(int side) =>
        Path.Combine(DesktopEnvironment.HostProjectDir, "Icon", "hicolor", $"{side}x{side}", "apps", WindowIdentity.ClassName + ".png");

    [Fact]
    public void TheDesktopEntryStartsTheProgramWithTheIconAndWindowClassTheGameUses()
    {
        var entry = File.ReadAllLines(EntryFile)
            .Where(l => l.Contains('=', StringComparison.Ordinal))
            .ToDictionary(l => l[..l.IndexOf('=', StringComparison.Ordinal)], l => l[(l.IndexOf('=', StringComparison.Ordinal) + 1)..]);

        Assert.Equal("[Desktop Entry]", File.ReadLines(EntryFile).First());
        Assert.Equal(("Application", "Nail Spa", "nailspa"), (entry["Type"], entry["Name"], entry["Exec"]));
        Assert.Equal((WindowIdentity.ClassName, WindowIdentity.ClassName), (entry["Icon"], entry["StartupWMClass"]));
        Assert.Contains("Game;", entry["Categories"], StringComparison.Ordinal);
        var metainfo = File.ReadAllText(MetainfoFile);
        Assert.Contains($"<id>{WindowIdentity.ClassName}</id>", metainfo, StringComparison.Ordinal);
        Assert.Contains($"<launchable type=\"desktop-id\">{WindowIdentity.ClassName}.desktop</launchable>", metainfo, StringComparison.Ordinal);
        Assert.Contains("<content_attribute id=\"money-advertising\">", metainfo, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("desktop-file-validate", "{entry}")]
    [InlineData("appstreamcli", "validate", "--no-net", "{metainfo}")]
    public void TheDesktopsOwnCheckersAcceptTheEntryAndTheMetainfo(string checker, params string[] args)
    {
        if (Tools.Find(checker) is not { } program)
        {
            return; // scripts/setup-linux.sh installs it; without it there is nothing to ask
        }
        var (code, output) = Tools.Run(program, args.Select(a => a.Replace("{entry}", EntryFile, StringComparison.Ordinal)
            .Replace("{metainfo}", MetainfoFile, StringComparison.Ordinal)).ToArray());
        Assert.True(code == 0, $"{checker}: {output}");
        Assert.DoesNotContain("error", output, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void TheThemesIconPicturesAreTheIconDrawnAtEachSize()
    {
        var svg = File.ReadAllText(Path.Combine(DesktopEnvironment.HostProjectDir, "Icon", "nailspa.svg"));
        var write = Environment.GetEnvironmentVariable("NAILSPA_WRITE_ICONS") == "1";
        foreach (var side in WindowIdentity.ThemeIconSides)
        {
            var drawn = SvgRasterizer.Rasterise(svg, side, side);
            var file = ThemeIcon(side);
            if (write)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                using var image = SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul), drawn);
                using var data = image.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(file, data.ToArray());
            }
            Assert.True(File.Exists(file), $"{file} is missing; NAILSPA_WRITE_ICONS=1 dotnet test --filter {nameof(TheThemesIconPicturesAreTheIconDrawnAtEachSize)} draws it");
            using var committed = SKImage.FromEncodedData(file);
            Assert.Equal((side, side), (committed.Width, committed.Height));
            using var read = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
            Assert.True(committed.ReadPixels(read.PeekPixels()));
            var worst = read.Bytes.Zip(drawn).Max(p => Math.Abs(p.First - p.Second));
            Assert.True(worst <= 8, $"{file} is not the icon as drawn now (differs by {worst}); NAILSPA_WRITE_ICONS=1 draws it again");
        }
    }

    [Fact]
    public void TheManualPageNamesTheOptionsEnvironmentFilesAndExitCodes()
    {
        var page = File.ReadAllText(Path.Combine(Packaging, "nailspa.6"));
        Assert.All(new[] { ".SH OPTIONS", ".SH ENVIRONMENT", ".SH FILES", ".SH EXIT STATUS", "XDG_STATE_HOME", "parents.json" },
            part => Assert.Contains(part, page, StringComparison.Ordinal));
        // Every option --help shows the player and the parents is in the page too (written as groff writes dashes).
        var help = NailSpa.Desktop.Hosting.HostCommandLine.Read(["--help"]).AnswerText;
        var options = System.Text.RegularExpressions.Regex.Matches(help, @"(?<=^  (?:-\S, )*)--[a-z-]+", System.Text.RegularExpressions.RegexOptions.Multiline)
            .Select(m => m.Value).ToArray();
        Assert.Contains("--fullscreen", options);
        Assert.All(options, option => Assert.Contains(option.Replace("-", "\\-", StringComparison.Ordinal), page, StringComparison.Ordinal));
        if (Tools.Find("man") is { } man)
        {
            var (code, output) = Tools.Run(man, "--warnings", "-E", "UTF-8", "-l", "-Tutf8", "-Z", Path.Combine(Packaging, "nailspa.6"));
            Assert.True(code == 0, output);
            Assert.DoesNotContain("warning", output, StringComparison.OrdinalIgnoreCase);
        }
    }
}
#endif
