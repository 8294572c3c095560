#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Audio;
using NailSpa.Desktop.Device;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Hosting;
using NailSpa.Desktop.Rendering;
using NailSpa.Game.Common;
using NailSpa.Platform;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// The desktop host's arithmetic, without a window: where a quad lands, how the view fits the
/// window, how art is recoloured and packed, what the command line accepts, which addresses open.
/// (Compiled when the test project references NailSpa.Desktop and defines NAILSPA_DESKTOP_REFERENCED.)
/// </summary>
public sealed class HostLogicTests
{
    private static (float X, float Y) Corner(QuadPlacement p, float u, float v)
    {
        // Texture pixel (u, v) through SpriteBatch's rotation and scale, as the GPU will place it.
        var (sin, cos) = MathF.SinCos(p.Rotation);
        float x = u * p.ScaleX, y = v * p.ScaleY;
        return (p.X + x * cos - y * sin, p.Y + x * sin + y * cos);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]     // plain
    [InlineData(30f, 1f, 1f)]    // rotated
    [InlineData(0f, -1f, 1f)]    // mirrored (flip X)
    [InlineData(-75f, 2f, 0.5f)] // rotated and unevenly scaled
    [InlineData(180f, -1.5f, -1f)]
    public void QuadCornersLandWhereTheTransformPutsThem(float degrees, float sx, float sy)
    {
        var world = ViewTransforms.World(new Vec3(1, -2, 0), 5f, 1280, 720);
        var local = Affine2.FromTrs(3, 1, degrees, sx, sy);
        var toView = world.Then(local);
        var place = QuadPlacement.Place(toView, 2f, 1f, 200, 100, 1f)!.Value;

        Assert.False(place.Sheared);
        // Texture corners (0,0) and (200,100) are the quad's top-left (-1, 0.5) and bottom-right (1, -0.5).
        foreach (var (u, v, lx, ly) in new[] { (0f, 0f, -1f, 0.5f), (200f, 100f, 1f, -0.5f), (200f, 0f, 1f, 0.5f) })
        {
            var expected = toView.Apply(new Vec2(lx, ly));
            var (x, y) = Corner(place, u, v);
            Assert.Equal(expected.x, x, 2);
            Assert.Equal(expected.y, y, 2);
        }
    }

    [Fact]
    public void QuadFillShowsTheLeftPartOfThePicture()
    {
        var place = QuadPlacement.Place(Affine2.Identity, 100f, 10f, 64, 8, 0.25f)!.Value;
        Assert.Equal(16, place.SourceWidth);
        var (rightX, _) = Corner(place, place.SourceWidth, 0);
        Assert.Equal(-50f + 25f, rightX, 3);
        Assert.Null(QuadPlacement.Place(Affine2.Identity, 100f, 10f, 64, 8, 0f));
    }

    [Fact]
    public void ShearIsNoticedSoTheQuadIsDrawnWithItsFullMatrix()
    {
        // A rotated child of an unevenly scaled parent.
        var sheared = Affine2.FromTrs(0, 0, 0, 2, 1).Then(Affine2.FromTrs(0, 0, 45, 1, 1));
        var place = QuadPlacement.Place(sheared, 1f, 1f, 10, 10, 1f)!.Value;
        Assert.True(place.Sheared);
        var corner = place.TexelToView.Apply(new Vec2(10, 10));
        var expected = sheared.Apply(new Vec2(0.5f, -0.5f));
        Assert.Equal(expected.x, corner.x, 3);
        Assert.Equal(expected.y, corner.y, 3);
    }

    [Fact]
    public void ViewTransformsAgreeWithTheEngine()
    {
        var engine = new Engine(new SceneRegistry(), new EngineOptions { ViewWidth = 1280, ViewHeight = 720 });
        var canvas = ViewTransforms.Canvas(1280, 720);
        foreach (var p in new[] { new Vec2(0, 0), new Vec2(-960, 540), new Vec2(702, -324) })
        {
            var ours = canvas.Apply(p);
            var theirs = engine.CanvasToView(p);
            Assert.Equal(theirs.x, ours.x, 3);
            Assert.Equal(theirs.y, ours.y, 3);
        }
        // No camera: the engine's default orthographic size of 6 around the origin.
        var world = ViewTransforms.World(Vec3.Zero, 6f, 1280, 720);
        var w = world.Apply(new Vec2(3, -2));
        var e = engine.WorldToView(new Vec3(3, -2, 0));
        Assert.Equal(e.x, w.x, 3);
        Assert.Equal(e.y, w.y, 3);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(1600, 600, 266, 0, 1067, 600)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void LetterboxCentresASixteenByNineView(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new ViewRect(x, y, vw, vh), Letterbox.Fit(w, h));

    [Fact]
    public void WindowPixelsMapIntoViewPixels()
    {
        var box = Letterbox.Fit(1600, 600);
        Assert.Equal((0f, 0f), box.ToView(266, 0, 1280, 720));
        var (x, y) = box.ToView(266 + 1067, 600, 1280, 720);
        Assert.Equal(1280f, x, 3);
        Assert.Equal(720f, y, 3);
    }

    [Theory]
    [InlineData(720, 720)]   // exactly the pixels shown, not rounded up
    [InlineData(625, 625)]   // nor down
    [InlineData(1080, 1080)]
    [InlineData(1440, 1440)]
    [InlineData(4320, 2160)] // 8K: capped at 2
    [InlineData(100, 135)]   // tiny: the floor
    public void ArtDensityIsWhatTheViewNeeds(int viewHeight, int pixelsForTheReferenceHeight) =>
        Assert.Equal(pixelsForTheReferenceHeight / 1080f, ArtDensity.ForView(viewHeight), 5);

    [Fact]
    public void RecolourSwapsColoursAtOnceAndOnlyWholeColours()
    {
        var svg = "<rect fill=\"#FF0000\"/><rect fill=\"#0000ff\"/><rect fill=\"#f00\"/><rect fill=\"#FF00001A\"/>";
        var swapped = ArtLibrary.Recolour(svg, new Dictionary<string, string> { ["#ff0000"] = "#0000FF", ["0000FF"] = "#FF0000" });
        Assert.Equal("<rect fill=\"#0000ff\"/><rect fill=\"#ff0000\"/><rect fill=\"#f00\"/><rect fill=\"#FF00001A\"/>", swapped);
        Assert.Equal(ArtKey.RecolourKey(new Dictionary<string, string> { ["#AA0000"] = "#00AA00", ["#0000AA"] = "#AAAAAA" }),
            ArtKey.RecolourKey(new Dictionary<string, string> { ["0000aa"] = "aaaaaa", ["aa0000"] = "00aa00" }));
    }

    [Fact]
    public void RasterisedArtIsPremultipliedAndStretchedToSize()
    {
        var svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"5\" fill=\"#FF0000\" opacity=\"0.5\"/></svg>";
        var pixels = SvgRasterizer.Rasterise(svg, 4, 8);
        Assert.Equal(4 * 8 * 4, pixels.Length);
        var top = pixels.AsSpan(0, 4).ToArray();
        Assert.InRange(top[3], 126, 129);          // half alpha
        Assert.InRange(top[0], 126, 129);          // red premultiplied by it
        Assert.Equal(0, pixels[(7 * 4 + 0) * 4 + 3]); // bottom half empty
    }

    [Fact]
    public void ShelfPackerKeepsPicturesApartAndSaysWhenFull()
    {
        var packer = new ShelfPacker(64, 2);
        var placed = new List<(int X, int Y, int W, int H)>();
        (int X, int Y)? spot;
        while ((spot = packer.TryAdd(20, 12)) is { } s)
        {
            placed.Add((s.X, s.Y, 20, 12));
        }
        Assert.Equal(8, placed.Count); // 2 per shelf of 64 with padding, 4 shelves
        foreach (var a in placed)
        {
            Assert.True(a.X >= 2 && a.Y >= 2 && a.X + a.W <= 62 && a.Y + a.H <= 62);
            foreach (var b in placed.Where(b => b != a))
            {
                var apart = a.X + a.W + 2 <= b.X || b.X + b.W + 2 <= a.X || a.Y + a.H + 2 <= b.Y || b.Y + b.H + 2 <= a.Y;
                Assert.True(apart, $"{a} and {b} touch");
            }
        }
        Assert.Null(new ShelfPacker(64, 2).TryAdd(61, 10));
    }

    [Theory]
    [InlineData("--size 1600x900 --fullscreen", 1600, 900, true)]
    [InlineData("", 1280, 720, false)]
    public void CommandLineSetsTheWindow(string line, int w, int h, bool fullScreen)
    {
        var o = HostOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal((w, h, fullScreen), (o.WindowWidth, o.WindowHeight, o.FullScreen));
    }

    [Fact]
    public void ScreenshotRunsStepFixedFramesAndDefaultToOne()
    {
        var shot = HostOptions.Parse(["--screenshot", "a.png", "--pointer", "1.5,2;3,4"]);
        Assert.True(shot.FixedSteps);
        Assert.Equal(1, shot.RunFrames);
        Assert.Equal([new PointerPoint(1.5f, 2f), new PointerPoint(3f, 4f)], shot.PointerScript);
        Assert.Equal(600, HostOptions.Parse(["--bench"]).RunFrames);
        Assert.False(HostOptions.Parse([]).FixedSteps);
    }

    [Fact]
    public void ScriptedRunsKeepOneRandomSeedAndAPlayersRunTakesItFromTheClock()
    {
        var monday = new DateTime(2025, 3, 3, 9, 0, 0, DateTimeKind.Utc);
        var later = monday.AddMilliseconds(1);
        foreach (var scripted in new[] { "--screenshot a.png", "--pointer 1,2", "--bench", "--bare" })
        {
            var options = HostOptions.Parse(scripted.Split(' '));
            Assert.Equal((HostOptions.ScriptedSeed, HostOptions.ScriptedSeed), (options.SeedAt(monday), options.SeedAt(later)));
        }
        var live = HostOptions.Parse(["--fullscreen"]);
        Assert.NotEqual(live.SeedAt(monday), live.SeedAt(later));
    }

    [Theory]
    [InlineData("/state", "/home/a", "/state/nailspa")]
    [InlineData(null, "/home/a", "/home/a/.local/state/nailspa")]
    [InlineData("relative/state", "/home/a", "/home/a/.local/state/nailspa")]
    [InlineData(null, "", null)]
    public void CrashDetailsAreKeptInTheStateFolderNotInTheCache(string? xdgStateHome, string home, string? folder) =>
        Assert.Equal(folder, NailSpa.Desktop.Program.StateFolder(xdgStateHome, home));

    [Fact]
    public void AScreenshotThatCannotBeSavedSaysWhyAndLeavesNoPartialFile()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nailspa-shot-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            var file = Path.Combine(folder, "file");
            File.WriteAllText(file, "not a folder");
            var pixels = new Microsoft.Xna.Framework.Color[4 * 2];

            var error = Assert.Throws<IOException>(() => NailSpa.Desktop.Capture.Screenshot.Save(pixels, 4, 2, Path.Combine(file, "shot.png")));
            Assert.Equal($"{file} is a file, not a folder", error.Message);
            Assert.Throws<IOException>(() => NailSpa.Desktop.Capture.Screenshot.Save(pixels, 4, 2, folder));
            Assert.False(File.Exists(folder + ".part"));
            Assert.Equal([file], Directory.GetFiles(folder));

            NailSpa.Desktop.Capture.Screenshot.Save(pixels, 4, 2, Path.Combine(folder, "ok.png"));
            Assert.Equal(2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void BenchmarkAndDrawingOptions()
    {
        var switching = HostOptions.Parse(["--bench-switch", "Level1Tirn"]);
        Assert.True(switching is { Bench: true, SwitchTo: "Level1Tirn", FixedSteps: true, Unpaced: true, WaitForArt: false });
        var bare = HostOptions.Parse(["--bare", "--frames", "30"]);
        Assert.True(bare is { Bare: true, RunFrames: 30, Unpaced: true });
        Assert.True(HostOptions.Parse(["--offscreen", "--list-scenes"]) is { OffScreen: true, ListScenes: true, WaitForArt: false });
        Assert.True(HostOptions.Parse(["--screenshot", "a.png"]).WaitForArt); // screenshots never depend on timing
    }

    [Fact]
    public void PointerScriptsLiftRepeatAndComeFromFiles()
    {
        var expected = new[] { new PointerPoint(1, 2), new PointerPoint(1, 2), new PointerPoint(1, 2), new PointerPoint(5, 6, Down: false) };
        Assert.Equal(expected, PointerPoint.ParseScript("1,2*3;~5,6"));
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "1,2*3;\n~5,6");
            Assert.Equal(expected, PointerPoint.ParseScript("@" + file));
            File.WriteAllText(file, "1,2*3\r\n~5,6\n"); // one point a line, as a recording writes it
            Assert.Equal(expected, PointerPoint.ParseScript("@" + file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("--size", "1600")]
    [InlineData("--size", "-5x10")]
    [InlineData("--frames", "-1")]
    [InlineData("--pointer", "1,2;nan,3")]
    [InlineData("--pointer", "1,2*0")]
    [InlineData("--pointer", "@/no/such/script")]
    [InlineData("--scene")]
    [InlineData("--what")]
    public void BadCommandLinesAreRefused(params string[] args) =>
        Assert.Throws<HostOptionsException>(() => HostOptions.Parse(args));

    [Theory]
    [InlineData("https://example.org/parents", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.org/;rm -rf ~", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesOpen(string url, bool allowed)
    {
        Assert.Equal(allowed, UrlLauncher.IsAllowed(url));
        var start = UrlLauncher.CreateStartInfo(url);
        Assert.Equal(allowed, start is not null);
        if (start is not null)
        {
            Assert.False(start.UseShellExecute);
            Assert.Equal([url], start.ArgumentList);
        }
    }

    [Fact]
    public void PcmIsSixteenBitLittleEndianAndClipped()
    {
        var bytes = Pcm16.FromFloats([0f, 1f, -1f, 2f, float.NaN, 0.5f]);
        short At(int i) => (short)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        Assert.Equal([0, 32767, -32767, 32767, 0, 16384], Enumerable.Range(0, 6).Select(i => (int)At(i)));
    }

    [Fact]
    public void ArtNamesFindTheSameDrawingHoweverWritten()
    {
        var art = new ArtSource();
        art.Add("showcase/dot", "<svg/>");
        Assert.Equal("<svg/>", art.Find("art/showcase/dot.svg"));
        Assert.Equal("<svg/>", art.Find("showcase/dot"));
        Assert.Null(art.Find("showcase/none"));
    }

    [Fact]
    public void TheBenchMeasuresTheHalfSecondAfterEachLetGoItsProcessorTimeAndBreaksDownItsSlowestFrames()
    {
        var bench = new BenchRecorder();
        var frames = BenchRecorder.WarmUpFrames + 100;
        for (var frame = 1; frame <= frames; frame++)
        {
            // Let go during the warm-up (not measured), then before frames 71 and 121.
            if (frame is 10 or 71 or 121)
            {
                bench.Released();
            }
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            bench.Phase("step", started);
            bench.FramePresented();
        }
        var report = bench.Report(new ViewReport(1280, 720, 0, 0, 0, 0, 0, 0), null);

        Assert.Matches(@"processor time [0-9.]+ ms a frame", report);
        Assert.Matches(@"after letting go: longest frame [0-9.]+ ms \(frame 71: [0-9.]+, frame 121: [0-9.]+\)", report);
        var slow = System.Text.RegularExpressions.Regex.Matches(report, @"slow frame ([0-9]+): [0-9.]+ ms \(step [0-9.]+; [0-9]+ methods compiled");
        Assert.Equal(BenchRecorder.SlowestShown, slow.Count);
        Assert.All(slow, m => Assert.InRange(int.Parse(m.Groups[1].Value), BenchRecorder.WarmUpFrames + 1, frames));
    }
}
#endif
