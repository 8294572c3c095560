/*
 * Checks the pictures shipped in the folder beside the built host from two sides. The first class
 * bakes each order anew and compares it with the stored copy, then tries the lookup order of a
 * two-folder ArtDiskCache on tiny files in a temporary folder. The second class starts the real
 * game with a scratch cache and counts the .px files left there, since a picture missing from the
 * shipped set would be made and kept.
 */
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Hosting;

namespace NailSpa.Tests.Desktop;

/// <summary>The main menu's pictures made when the game is built, shipped beside the program.</summary>
public sealed class ShippedPicturesTests
{
    private static string BuiltFolder => Path.Combine(Path.GetDirectoryName(DesktopEnvironment.HostDll)!, "pictures");

    [Fact]
    public void Every_shipped_picture_is_there_and_is_exactly_what_the_game_makes_of_its_drawing_now()
    {
        var art = HostScenes.Art();
        var orders = ShippedPictures.Orders(HostScenes.Create(), HostScenes.First);
        // With no folder of the player's own, a hit here can only come from the built folder.
        var shipped = new ArtDiskCache(null, BuiltFolder);
        using var bakery = new ArtBakery(art, new ArtDiskCache(null), workerCount: 1);

        // Each view height's own pictures, and not only a handful.
        Assert.Equal(ShippedPictures.ViewHeights.Length, orders.Select(o => o.Key.Density).Distinct().Count());
        // An average over the heights, not a minimum for each: with three heights, nine orders
        // split 7, 1, 1 would pass.
        Assert.True(orders.Count >= 3 * ShippedPictures.ViewHeights.Length, $"{orders.Count} pictures");
        foreach (var order in orders)
        {
            var made = bakery.Bake(order);
            Assert.True(made.Problem is null && made.Picture is not null, made.Problem);
            // The fresh bake supplies the name to look up, so a picture shipped under another name
            // counts as missing.
            var kept = shipped.TryRead(made.DiskName!);
            Assert.True(kept is not null, $"{order.Key} is not among the shipped pictures in {BuiltFolder}");
            // Record equality compares arrays by reference, so both sides get the same empty array
            // and only the other fields are compared; the pixels follow by content.
            Assert.Equal(made.Picture with { Pixels = [] }, kept with { Pixels = [] });
            Assert.True(made.Picture.Pixels.AsSpan().SequenceEqual(kept.Pixels), $"{order.Key}: the shipped pixels differ from the pixels made now");
        }
        Assert.NotNull(WindowIdentity.IconPixels(art, new ArtDiskCache(null, BuiltFolder)));
    }

    [Fact]
    public void A_shipped_picture_is_read_after_the_players_own_cache_and_a_damaged_one_is_left_alone()
    {
        var root = Path.Combine(Path.GetTempPath(), "nailspa-shipped-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            var (own, shipped) = (Path.Combine(root, "own"), Path.Combine(root, "shipped"));
            var picture = BakedPixels.Whole([1, 2, 3, 4], 1, 1, opaque: true, border: 0);
            new ArtDiskCache(shipped).Write("a.px", picture);
            // The same name with other pixels, so the values read back tell which folder answered.
            new ArtDiskCache(own).Write("a.px", picture with { Pixels = [9, 9, 9, 9] });
            new ArtDiskCache(shipped).Write("b.px", picture);
            File.WriteAllText(Path.Combine(shipped, "c.px"), "damaged");
            var cache = new ArtDiskCache(own, shipped);

            Assert.Equal([9, 9, 9, 9], cache.TryRead("a.px")!.Pixels);
            Assert.Equal([1, 2, 3, 4], cache.TryRead("b.px")!.Pixels);
            Assert.True(cache.Has("b.px") && !cache.Has("d.px"));
            Assert.Null(cache.TryRead("c.px"));
            Assert.True(File.Exists(Path.Combine(shipped, "c.px")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}

/// <summary>A first start, with nothing in the art cache, at the view heights the pictures are shipped for.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class ShippedPicturesWindowTests(DesktopHostFixture host)
{
    [WindowTheory]
    [InlineData("1280x720")]
    [InlineData("1920x1080")]
    [InlineData("2560x1440")]
    public void A_first_start_shows_the_main_menu_without_rasterising_a_picture(string size)
    {
        var cache = host.ScratchFile("cache");
        var png = host.ScratchFile("menu.png");
        var run = host.Run(["--size", size, "--frames", "1", "--screenshot", png], "null", cache);

        // Checked first, because a game that failed at its start would leave no .px files either.
        Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
        // Every picture the first frame drew was read from the shipped ones: none was made and kept.
        var art = Path.Combine(cache, "nailspa", "art");
        // A missing folder means nothing was written; GetFiles would throw on it.
        var made = Directory.Exists(art) ? Directory.GetFiles(art, "*.px") : [];
        Assert.True(made.Length == 0, $"{made.Length} pictures rasterised at {size}\n{run}");
    }
}
