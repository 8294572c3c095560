#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Art;

namespace NailSpa.Tests.Desktop;

/// <summary>
/// Making pictures off the main thread, without a window: the worker's recipe (find, recolour, rasterise with an
/// empty border, large pictures in bands), and the disk cache that lets a second start read pictures back.
/// </summary>
public sealed class ArtPipelineTests : IDisposable
{
    private const string HalfRedHalfBlue =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"50\">" +
        "<rect width=\"100\" height=\"25\" fill=\"#FF0000\"/><rect y=\"25\" width=\"100\" height=\"25\" fill=\"#0000FF\"/></svg>";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "nailspa-art-" + Guid.NewGuid().ToString("N")[..8]);

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int bufferWidth, int x, int y)
    {
        var i = (y * bufferWidth + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    [Fact]
    public void APictureComesInsideAnEmptyBorderAndLargeOnesDrawnInBandsLandWhereTheyBelong()
    {
        const int border = ArtBakery.Border;
        // Small enough to be drawn whole: the bordered picture is the plain one, moved in by the border.
        var plain = SvgRasterizer.Rasterise(HalfRedHalfBlue, 40, 20);
        var bordered = SvgRasterizer.Rasterise(HalfRedHalfBlue, 40, 20, border);
        var stride = 40 + 2 * border;
        Assert.Equal(stride * (20 + 2 * border) * 4, bordered.Length);
        for (var y = 0; y < 20 + 2 * border; y++)
        {
            for (var x = 0; x < stride; x++)
            {
                var inside = x >= border && x < 40 + border && y >= border && y < 20 + border;
                var expected = inside ? Pixel(plain, 40, x - border, y - border) : ((byte)0, (byte)0, (byte)0, (byte)0);
                Assert.Equal(expected, Pixel(bordered, stride, x, y));
            }
        }
        Assert.True(SvgRasterizer.IsOpaque(bordered, 40, 20, border));
        Assert.False(SvgRasterizer.IsOpaque(bordered, 40, 20, 0)); // counting the border, it is not

        // Large: drawn in many bands side by side; every band's rows must still be the right half's colour.
        const int width = 1000, height = 500;
        Assert.True(width * height >= SvgRasterizer.BandedFromPixels && height > 2 * SvgRasterizer.BandRows);
        var big = SvgRasterizer.Rasterise(HalfRedHalfBlue, width, height, border);
        for (var y = 0; y < height; y += 7)
        {
            var (r, _, b, a) = Pixel(big, width + 2 * border, border + width / 2, border + y);
            Assert.True(a == 255 && (y < height / 2 - 1 ? r == 255 && b == 0 : y > height / 2 ? b == 255 && r == 0 : true), $"row {y}: {r},{b},{a}");
        }
    }

    [Fact]
    public void SeeThroughMarginsAreCutAwayAndTheRestKeepsItsPlaceInTheWholePicture()
    {
        const int border = ArtBakery.Border;
        var svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"50\"><rect x=\"40\" y=\"10\" width=\"20\" height=\"20\" fill=\"#00FF00\"/></svg>";
        var whole = BakedPixels.Whole(SvgRasterizer.Rasterise(svg, 100, 50, border), 100 + 2 * border, 50 + 2 * border, opaque: false, border);

        var trimmed = ArtTrim.Margins(whole, border);

        Assert.Equal((40, 10, 100, 50), (trimmed.OffsetX, trimmed.OffsetY, trimmed.FullWidth, trimmed.FullHeight));
        Assert.Equal((20 + 2 * border, 20 + 2 * border), (trimmed.Width, trimmed.Height));
        for (var y = 0; y < trimmed.Height; y++)
        {
            for (var x = 0; x < trimmed.Width; x++)
            {
                Assert.Equal(Pixel(whole.Pixels, whole.Width, x + 40, y + 10), Pixel(trimmed.Pixels, trimmed.Width, x, y));
            }
        }
        // An opaque picture has no margins; an empty one shrinks to one empty pixel.
        var flag = BakedPixels.Whole(SvgRasterizer.Rasterise(HalfRedHalfBlue, 10, 5, border), 10 + 2 * border, 5 + 2 * border, opaque: true, border);
        Assert.Same(flag, ArtTrim.Margins(flag, border));
        var empty = ArtTrim.Margins(BakedPixels.Whole(new byte[(10 + 2 * border) * (5 + 2 * border) * 4], 10 + 2 * border, 5 + 2 * border, false, border), border);
        Assert.Equal((1 + 2 * border, 1 + 2 * border, 10, 5), (empty.Width, empty.Height, empty.FullWidth, empty.FullHeight));
    }

    [Fact]
    public void TheBakerDrawsRecolouredArtKeepsItOnDiskAndReadsItBackNextTime()
    {
        var art = new ArtSource();
        art.Add("test/flag", HalfRedHalfBlue);
        var disk = new ArtDiskCache(folder);
        using var bakery = new ArtBakery(art, disk, workerCount: 1);
        var recolour = new Dictionary<string, string> { ["#FF0000"] = "#00FF00" };
        var key = new ArtKey("test/flag", 40, 20, ArtKey.RecolourKey(recolour), 1f);

        var made = bakery.Bake(new ArtOrder(key, recolour));
        Assert.NotNull(made.DiskName);
        var picture = made.Picture!;
        Assert.Equal((0, 255, 0, 255), Pixel(picture.Pixels, picture.Width, 20, ArtBakery.Border + 2));
        disk.Write(made.DiskName!, picture);

        var again = bakery.Bake(new ArtOrder(key, recolour));
        Assert.Null(again.DiskName); // read back, not drawn again
        Assert.Equal(picture.Pixels, again.Picture!.Pixels);
        Assert.True(picture.Opaque && again.Picture.Opaque);

        // Another recolouring or size is another picture.
        var plainKey = key with { Recolour = "" };
        Assert.NotEqual(made.DiskName, bakery.Bake(new ArtOrder(plainKey, null)).DiskName);
        Assert.NotEqual(made.DiskName, bakery.Bake(new ArtOrder(key with { Density = 0.5f }, recolour)).DiskName);
    }

    [Fact]
    public void APictureSentAheadGoesToDiskAndAnOrderMeanwhileGetsThatOneNotASecond()
    {
        var art = new ArtSource();
        art.Add("test/flag", HalfRedHalfBlue);
        var disk = new ArtDiskCache(folder);
        var bakery = new ArtBakery(art, disk, workerCount: 1);
        var key = new ArtKey("test/flag", 400, 200, "", 1f);

        bakery.Prefetch(new ArtOrder(key, null));
        bakery.Order(new ArtOrder(key, null));
        Assert.True(bakery.WaitForArrival(TimeSpan.FromSeconds(30)));
        Assert.True(bakery.TryTake(out var baked));
        Assert.Equal(key, baked.Key);
        Assert.NotNull(baked.Picture);
        Assert.False(bakery.WaitForArrival(TimeSpan.FromMilliseconds(300)), "the picture came twice");
        Assert.Equal(0, bakery.Pending);
        bakery.Dispose(); // waits for the disk
        Assert.Single(Directory.GetFiles(folder, "*.px"));

        // Sent ahead again (another start) while it is on disk already: nothing to make, nothing delivered.
        using var later = new ArtBakery(art, disk, workerCount: 1);
        later.Prefetch(new ArtOrder(key, null));
        Assert.False(later.WaitForArrival(TimeSpan.FromMilliseconds(300)));
        Assert.Equal(0, later.Pending);
    }

    [Fact]
    public void ClosingStopsTheWorkerAfterItsCurrentPictureAndDropsTheOrdersStillWaiting()
    {
        var art = new ArtSource();
        art.Add("test/flag", HalfRedHalfBlue);
        var bakery = new ArtBakery(art, new ArtDiskCache(null), workerCount: 1);
        for (var i = 1; i <= 200; i++)
        {
            bakery.Order(new ArtOrder(new ArtKey("test/flag", i, 20, "", 1f), null));
        }

        bakery.Dispose();

        var made = 0;
        while (bakery.WaitForArrival(TimeSpan.FromMilliseconds(500)) && bakery.TryTake(out _))
        {
            made++;
        }
        Assert.InRange(made, 0, 1);
    }

    [Theory]
    [InlineData("test/none", "art: no drawing named test/none; a stand-in is drawn in its place")]
    [InlineData("test/broken", "art: could not draw test/broken (")]
    public void AMissingDrawingOrOneThatCannotBeReadArrivesAsTheSoftStandInAtItsSizeWithItsReason(string name, string said)
    {
        var art = new ArtSource();
        art.Add("test/broken", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"80\" height=\"40\"><rect width=");
        using var bakery = new ArtBakery(art, new ArtDiskCache(folder), workerCount: 1);
        bakery.Order(new ArtOrder(new ArtKey(name, 80, 40, "", 1f), null));

        Assert.True(bakery.WaitForArrival(TimeSpan.FromSeconds(30)), name);
        Assert.True(bakery.TryTake(out var baked));
        Assert.Equal(0, bakery.Pending);
        Assert.StartsWith(said, baked.Problem, StringComparison.Ordinal);
        Assert.EndsWith("a stand-in is drawn in its place", baked.Problem, StringComparison.Ordinal);
        Assert.Null(baked.DiskName); // never kept: the drawing may be back next time
        // The tile fills the drawing's place, rim to rim, with the white twinkle in its middle.
        var picture = baked.Picture!;
        Assert.Equal((80, 40), (picture.FullWidth, picture.FullHeight));
        Assert.True(picture.Width - 2 * ArtBakery.Border >= 76 && picture.Height - 2 * ArtBakery.Border >= 36, $"{picture.Width}x{picture.Height}");
        var middle = Pixel(picture.Pixels, picture.Width, 40 - picture.OffsetX + ArtBakery.Border, 20 - picture.OffsetY + ArtBakery.Border);
        Assert.Equal(((byte)255, (byte)255, (byte)255, (byte)255), middle);
    }

    [Theory]
    [InlineData("cut short, as by a crash while writing")]
    [InlineData("a pixel flipped")]
    [InlineData("from another version")]
    public void ADamagedCacheFileIsNeverDrawnAndIsRemoved(string damage)
    {
        var disk = new ArtDiskCache(folder);
        var pixels = Enumerable.Range(0, 16 * 8 * 4).Select(i => (byte)(i * 7)).ToArray();
        disk.Write("a.px", BakedPixels.Whole(pixels, 16, 8, opaque: false, border: 0));
        var path = Path.Combine(folder, "a.px");
        Assert.Equal(pixels, disk.TryRead("a.px")!.Pixels);
        Assert.Empty(Directory.GetFiles(folder, "*.part"));

        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short, as by a crash while writing":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "a pixel flipped":
                bytes[^6] ^= 0x40;
                break;
            default:
                bytes[4] ^= 0x7F;
                break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Null(disk.TryRead("a.px"));
        Assert.False(File.Exists(path));
        Assert.Null(disk.TryRead("a.px")); // and simply missing from then on
    }

    [Fact]
    public void TrimmingKeepsTheNewestPicturesUnderTheLimit()
    {
        var disk = new ArtDiskCache(folder);
        var picture = BakedPixels.Whole(new byte[64 * 64 * 4], 64, 64, opaque: false, border: 0);
        for (var i = 0; i < 4; i++)
        {
            disk.Write($"{i}.px", picture);
            File.SetLastWriteTimeUtc(Path.Combine(folder, $"{i}.px"), DateTime.UtcNow.AddMinutes(i - 10));
        }
        var size = new FileInfo(Path.Combine(folder, "0.px")).Length;

        disk.Trim(maxBytes: 2 * size);

        Assert.Equal(["2.px", "3.px"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.True(disk.HasPictures());
        Assert.False(new ArtDiskCache(Path.Combine(folder, "nowhere")).HasPictures());
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("2|x|", "")]
    [InlineData("", "<svg/>")]
    [InlineData("2|a|64x64|1|2|", "<svg>é €</svg>")]
    // Long enough to be encoded in several pieces, with two- three- and four-byte characters across the pieces' edges.
    [InlineData("2||10x10|1.5|2|", "é", 5000)]
    [InlineData("2||10x10|1.5|2|", "a€", 3001)]
    [InlineData("2||10x10|1.5|2|", "ab\U0001F337", 2000)]
    // A lone surrogate is encoded as the replacement character, as the whole text's encoding does.
    [InlineData("2||", "a\uD83D", 1500)]
    public void APicturesNameHashesTheRecipeAndTheDrawingAsTheirWholeEncodingWould(string recipe, string piece, int repeats = 1)
    {
        var svg = string.Concat(Enumerable.Repeat(System.Text.RegularExpressions.Regex.Unescape(piece), repeats));
        Assert.Equal(ContentHash.Of(System.Text.Encoding.UTF8.GetBytes(recipe + svg)), ContentHash.OfUtf8(recipe, svg));
    }
}
#endif
