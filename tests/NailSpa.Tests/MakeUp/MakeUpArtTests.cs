/*
 * Checks the make-up pictures without starting the game: that each can be rasterised, that the
 * mask pieces hide the colours beneath them, that the girl uses the recolourable skin, and that
 * the catalogue lists the same names as the code. Drawn holds the names found in the art library
 * and Made the numbered members that MakeUpArt produces. Most tests collect what fails and assert
 * on the whole list at the end, so one run reports all the offenders.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using NailSpa.Desktop.Art;
using NailSpa.Game.Common;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Tests.Desktop;

namespace NailSpa.Tests.MakeUp;

public class MakeUpArtTests
{
    /// <summary>
    /// Sorted by ordinal comparison because the catalogue test compares it as a sequence and sorts
    /// its own side the same way.
    /// </summary>
    private static readonly string[] Drawn =
        ArtLibrary.Names.Where(n => n.StartsWith(MakeUpArt.Prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();

    private static readonly string[] Made = MakeUpArt.Members.ToArray();

    [Fact]
    public void Every_drawing_and_made_picture_parses_and_draws_something()
    {
        // The pictures are drawn in parallel, so failures go into a concurrent bag and are sorted
        // before the assertion to give a stable message.
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(Drawn.Concat(Made), name =>
        {
            try
            {
                var (w, h) = ArtLibrary.SizeOf(name);
                // A quarter of the size is enough to see whether anything is drawn. Math.Max keeps
                // a side of 3 pixels, which divides to 0, at 1.
                var pixels = SvgRasterizer.Rasterise(ArtLibrary.Svg(name), Math.Max(1, w / 4), Math.Max(1, h / 4));
                // Pixels are four bytes each with alpha last, so index 3, 7, 11 and so on are the
                // ones looked at.
                if (!pixels.Where((_, i) => i % 4 == 3).Any(a => a > 0)) failures.Add(name + ": draws nothing");
            }
            catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException or FormatException or ArgumentException)
            {
                failures.Add(name + ": " + e.Message);
            }
        });
        Assert.Empty(failures.Order());
        Assert.Null(ArtLibrary.Made("makeup/lens_03"));
        // Members count from 0, so the number equal to the count is the first that must not exist;
        // the line before refuses a padded number.
        Assert.Null(ArtLibrary.Made("makeup/lens_" + MakeUpArt.LensCount));
    }

    [Fact]
    public void There_are_at_least_eight_of_every_choice()
    {
        Assert.All(
            new[] { MakeUpArt.LensCount, MakeUpArt.BlushCount, MakeUpArt.ShadowCount, MakeUpArt.DressCount, MakeUpArt.ShoeCount, MakeUpArt.NecklaceCount },
            n => Assert.True(n >= 8, $"only {n}"));
    }

    public static readonly TheoryData<string> SprayedLayers = new() { "blush", "shadow" };

    /// <summary>
    /// A fresh colour lies under its mask pieces and may only show where a piece was sprayed: any pixel of any blush
    /// or shadow outside the pieces would show from the start. The pieces mask where their alpha passes the engine's cut-off.
    /// </summary>
    [Theory]
    [MemberData(nameof(SprayedLayers))]
    public void Mask_pieces_cover_every_colour_until_it_is_sprayed(string layer)
    {
        var (rect, pieces, count, art) = layer == "blush"
            ? (MakeUpArt.CheeksRect, MakeUpArt.BlushPieces, MakeUpArt.BlushCount, (Func<int, string>)MakeUpArt.Blush)
            : (MakeUpArt.LidsRect, MakeUpArt.ShadowPieces, MakeUpArt.ShadowCount, MakeUpArt.Shadow);
        Assert.InRange(pieces.Length, 10, 20);

        var covered = new bool[rect.w * rect.h];
        var piece = ArtLibrary.Svg(MakeUpArt.Prefix + "mask_piece");
        foreach (var (x, y, d) in pieces)
        {
            var mask = SvgRasterizer.Rasterise(piece, d, d);
            for (int j = 0; j < d; j++)
            {
                for (int i = 0; i < d; i++)
                {
                    // A piece is placed by its centre, so half its size comes off before the shift
                    // into the rectangle. With x = 100, d = 40 and rect.x = 70, column 0 lands at
                    // 100 - 20 + 0 - 70 = 10.
                    int px = x - d / 2 + i - rect.x, py = y - d / 2 + j - rect.y;
                    // Alpha 51 of 255 is a cut-off of 0.2. The bounds are needed because a piece
                    // may hang over the edge, and px = -1 would otherwise mark the end of the row
                    // above.
                    if (mask[(j * d + i) * 4 + 3] >= 51 && px >= 0 && py >= 0 && px < rect.w && py < rect.h) covered[py * rect.w + px] = true;
                }
            }
        }

        var showing = new List<string>();
        for (int k = 0; k < count; k++)
        {
            var pixels = SvgRasterizer.Rasterise(ArtLibrary.Svg(art(k)), rect.w, rect.h);
            // The colour is drawn at the rectangle's size, so pixel p is the same spot in both
            // arrays. Alpha up to 3 is tolerated as invisible.
            int outside = Enumerable.Range(0, covered.Length).Count(p => pixels[p * 4 + 3] > 3 && !covered[p]);
            if (outside > 0) showing.Add($"{art(k)}: {outside} pixels outside the pieces");
        }
        Assert.Empty(showing);
    }

    [Fact]
    public void The_girl_is_painted_in_the_skin_colours_a_tone_recolours()
    {
        var girl = Drawn.Where(n => n.StartsWith(MakeUpArt.Prefix + "girl", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(girl);
        Assert.All(girl, name => Assert.Contains(SkinTones.Skin, ArtLibrary.Svg(name), StringComparison.Ordinal));
    }

    [Fact]
    public void The_catalogue_names_every_drawing_and_member_and_nothing_else()
    {
        var text = File.ReadAllText(Path.Combine(DesktopEnvironment.RepoRoot, "src", "NailSpa.Game", "MakeUp", "Art", "CATALOGUE.md"));
        // The optional second group tells a drawing, written with .svg, from a plain name.
        var names = Regex.Matches(text, "`([a-z0-9_]+)(\\.svg)?`").Select(m => (name: MakeUpArt.Prefix + m.Groups[1].Value, drawn: m.Groups[2].Success)).ToArray();

        Assert.Equal(Drawn, names.Where(n => n.drawn).Select(n => n.name).Distinct().Order(StringComparer.Ordinal));
        // Plain names count as members only when they end in an underscore and a number; other
        // words in backticks are ignored.
        var members = names.Where(n => !n.drawn && Regex.IsMatch(n.name, "_[0-9]+$")).Select(n => n.name).ToHashSet();
        Assert.Equal(Made.Order(StringComparer.Ordinal), members.Order(StringComparer.Ordinal));
    }
}
