using System.Globalization;
using NailSpa.Desktop.Art;
using NailSpa.Game.Common;
using NailSpa.Game.NailArt.Art.Accessories;
using NailSpa.Game.Spa.Art.MaskRoute;
using NailSpa.Platform;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.Common;

/// <summary>
/// The hand accessories and the mask route's drawings: every one draws something, every drawn file is in its
/// catalogue, and the mask pieces cover exactly what they must reveal without hiding the nails.
/// </summary>
public sealed class AccessoryAndMaskRouteArtTests
{
    private static readonly string[] Folders = { AccessoryArt.Name, MaskRouteArt.Name };

    // Where each folder's drawings sit in the source tree, beside the code of their level.
    private static readonly Dictionary<string, string[]> SourceOf = new()
    {
        [AccessoryArt.Name] = ["NailArt", "Art", "Accessories"],
        [MaskRouteArt.Name] = ["Spa", "Art", "MaskRoute"],
    };

    private static IEnumerable<string> Drawn() =>
        ArtLibrary.Names.Where(n => Folders.Any(f => n.StartsWith(f + "/", StringComparison.Ordinal))).Append("frame/btn_mask");

    [Fact]
    public void EveryDrawingAndMadeMemberDrawsAndEveryDrawnFileIsCatalogued()
    {
        var names = Drawn().Concat(AccessoryArt.Members).Concat(MaskRouteArt.Members).ToList();
        var failures = new List<string>();
        foreach (var name in names)
        {
            try
            {
                var (w, h) = ArtLibrary.SizeOf(name);
                var pixels = SvgRasterizer.Rasterise(ArtLibrary.Svg(name), w, h);
                if (!HasInk(pixels)) failures.Add(name + ": draws nothing");
            }
            catch (Exception e)
            {
                failures.Add($"{name}: {e.GetType().Name} {e.Message}");
            }
        }
        foreach (var folder in Folders)
        {
            var catalogue = File.ReadAllText(Path.Combine([DesktopEnvironment.RepoRoot, "src", "NailSpa.Game", .. SourceOf[folder], "CATALOGUE.md"]));
            failures.AddRange(Drawn().Where(n => n.StartsWith(folder + "/", StringComparison.Ordinal))
                .Where(n => !catalogue.Contains(n[(folder.Length + 1)..] + ".svg", StringComparison.Ordinal))
                .Select(n => n + ": not in " + folder + "/CATALOGUE.md"));
        }
        Assert.True(names.Count > 200, "members listed: " + names.Count);
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("nailart/accessories/ring_5_0")]
    [InlineData("nailart/accessories/ring_0_6")]
    [InlineData("nailart/accessories/bracelet_08")]
    [InlineData("nailart/accessories/btn_tattoo_-1")]
    [InlineData("nailart/accessories/sticker_2")]
    [InlineData("spa/maskroute/hourglass_6")]
    [InlineData("spa/maskroute/spot_x")]
    public void NamesOutsideAFamilyAreNotMade(string name) => Assert.Null(ArtLibrary.Made(name));

    public static TheoryData<string> Covered() => new()
    {
        "mask cream", "wax", "tattoo glitter 0", "tattoo glitter 1", "tattoo glitter 2", "tattoo glitter 3",
        "tattoo glitter 4", "tattoo glitter 5", "tattoo glitter 6", "tattoo glitter 7",
    };

    /// <summary>
    /// Every visible pixel of a picture revealed piece by piece lies inside some piece's mask; otherwise cream or wax
    /// would show before it is spread, or part of a tattoo's glitter would never show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covered))]
    public void MaskPiecesCoverEveryPixelTheyReveal(string what)
    {
        var (art, canvas, centre, pieces) = Setup(what);
        var picture = SvgRasterizer.Rasterise(ArtLibrary.Svg(art), canvas.w, canvas.h);
        var masks = SvgRasterizer.Rasterise(Union(canvas, centre, pieces), canvas.w, canvas.h);
        var uncovered = new List<(int x, int y)>();
        for (int i = 3; i < picture.Length; i += 4)
        {
            if (picture[i] > 13 && masks[i] <= MaskCutoff) uncovered.Add((i / 4 % canvas.w, i / 4 / canvas.w));
        }
        Assert.True(uncovered.Count == 0, $"{uncovered.Count} pixels of {art} outside every piece, e.g. at {uncovered.FirstOrDefault()}");
    }

    /// <summary>From the towel on, the nails show only outside masks: no cream or wax piece may lie over a nail.</summary>
    [Fact]
    public void HandPiecesStayClearOfTheNails()
    {
        var hand = (w: 600, h: 1000);
        var nails = SvgRasterizer.Rasterise(Union(hand, HandCentre, Nails.Select(n => ("spa/nail_long", n.at, n.tilt, n.scale))), hand.w, hand.h);
        foreach (var what in new[] { "mask cream", "wax" })
        {
            var (_, _, _, pieces) = Setup(what);
            var masks = SvgRasterizer.Rasterise(Union(hand, HandCentre, pieces), hand.w, hand.h);
            int hidden = 0;
            for (int i = 3; i < nails.Length; i += 4)
            {
                if (nails[i] > 13 && masks[i] > MaskCutoff) hidden++;
            }
            Assert.True(hidden == 0, $"{what} pieces hide {hidden} nail pixels");
        }
    }

    // A sprite mask counts where its alpha is above the engine's default cut-off of 0.2.
    private const int MaskCutoff = 51;

    private static readonly Vec2 HandCentre = new(300, 500);

    // The nail anchors of the big hand (spa/anchors.md): thumb, index, middle, ring, little.
    private static readonly (Vec2 at, float tilt, float scale)[] Nails =
    {
        (new Vec2(-2.15f, -0.3f), 32f, 1.06f), (new Vec2(-1.35f, 3.557f), 5f, 0.97f), (new Vec2(-0.029f, 4.2f), 0.5f, 1f),
        (new Vec2(1.24f, 3.7f), -3.5f, 0.94f), (new Vec2(2.328f, 2.372f), -8.5f, 0.84f),
    };

    private static (string art, (int w, int h) canvas, Vec2 centre, IEnumerable<(string art, Vec2 at, float tilt, float scale)> pieces) Setup(string what)
    {
        if (what == "mask cream")
            return ("spa/maskroute/mask_cream", (600, 1000), HandCentre,
                MaskRouteArt.CreamPieces.Select(p => ("spa/maskroute/mask_piece", p, 0f, MaskRouteArt.CreamPieceScale)));
        if (what == "wax")
            return ("spa/maskroute/wax", (600, 1000), HandCentre, MaskRouteArt.WaxPieces.Select(p => ("spa/maskroute/wax_piece", p.at, p.tilt, p.scale)));
        int n = int.Parse(what[^1..], CultureInfo.InvariantCulture);
        return ($"nailart/accessories/tattoo_glitter_{n}", (240, 240), new Vec2(120, 120),
            AccessoryArt.TattooPieces.Select(p => ("nailart/accessories/tattoo_piece", p, 0f, 1f)));
    }

    /// <summary>One drawing of every piece placed as the scene places it: world units from the centre, y up, tilt anticlockwise.</summary>
    private static string Union((int w, int h) canvas, Vec2 centre, IEnumerable<(string art, Vec2 at, float tilt, float scale)> pieces)
    {
        var body = new System.Text.StringBuilder();
        foreach (var (art, at, tilt, scale) in pieces)
        {
            var (pw, ph) = ArtLibrary.SizeOf(art);
            var svg = ArtLibrary.Svg(art);
            var inner = svg[(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
            body.Append(CultureInfo.InvariantCulture,
                $"<g transform=\"translate({centre.x + at.x * 100} {centre.y - at.y * 100}) rotate({-tilt}) scale({scale}) translate({-pw / 2f} {-ph / 2f})\">{inner}</g>");
        }
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{canvas.w}\" height=\"{canvas.h}\" viewBox=\"0 0 {canvas.w} {canvas.h}\">{body}</svg>";
    }

    private static bool HasInk(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] > 0) return true;
        }
        return false;
    }
}
