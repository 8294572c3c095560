/*
 * Builds SVG markup for rings from a theme number t, which picks the colours, and a kind number n,
 * which picks the top. Ring lays a band across the finger and returns a whole document; Standing
 * draws an upright loop and returns bare shapes for a 160 px tile. Both get the same ornament from
 * Top, which draws it near (75, 58) on the finger canvas, and Standing then enlarges and moves it.
 * Themes are told apart in two places, the palette table and the switch in Charm, which have to
 * stay in step.
 */
using System.Text;
using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The rings, six kinds in each theme's colours: a band across the finger (seen from the back of the hand, a little
/// higher in the middle) with its top centred on it: a heart gem, a round gem, a flower of gems, a star, three
/// pearls, and the theme's own charm. Canvas 150 x 110 px of the big hand; the band's middle is at (75, 60).
/// </summary>
internal static class Rings
{
    /// <summary>
    /// The canvas of Ring only; Standing's coordinates belong to the 160 px tile.
    /// </summary>
    public const int Width = 150, Height = 110;

    /// <summary>
    /// The seven colours are plain strings passed by position, so two swapped entries would compile
    /// and only show in the drawing.
    /// </summary>
    private sealed record Palette(string Band, string BandLine, string Gem, string GemLight, string GemLine, string Accent, string AccentLine);

    /// <summary>
    /// Indexed directly by t, so only 0 to 4 work and anything else throws. A sixth row would also
    /// need an arm in Charm, where themes from 4 up get the moon.
    /// </summary>
    private static readonly Palette[] Palettes =
    {
        new("#FFD54F", "#CF8F1C", "#FF7FB8", "#FFC8E2", "#C9468A", "#C9A2F2", "#8C67C8"),
        new("#E6EAF5", "#6A7690", "#5CD6F0", "#C8F4FF", "#1E88B0", "#FF9C8A", "#D9573F"),
        new("#9FF0D4", "#3FB58C", "#FF8FC7", "#FFD1EA", "#D9468A", "#FFE066", "#E0A81C"),
        new("#8FD46A", "#3E8E3A", "#FF5A6A", "#FFC2C8", "#B8303E", "#FFD23F", "#C98A1E"),
        new("#B9A8F0", "#5A4FB0", "#8E6CF0", "#D8CCFF", "#4E2E96", "#FFE066", "#E0A81C"),
    };

    public static string Ring(int t, int n)
    {
        var p = Palettes[t];
        // One curve is stroked 25 wide and then 17 wide, which leaves an outline of 4 on either
        // side. The top comes last, hiding the middle of the band and its highlight.
        const string band = "M16,66 Q75,52 134,66";
        return Doc(Width, Height, Line(band, p.BandLine, 25) + Line(band, p.Band, 17) + Line("M30,60 Q75,49 120,60", "#FFFFFF", 4, 0.6f) + Top(t, n));
    }

    /// <summary>The whole ring standing up, its top above the loop, for the grid buttons (160 px).</summary>
    public static string Standing(int t, int n)
    {
        var p = Palettes[t];
        // The offsets undo the shift that scaling by 1.15 causes: 75 x 1.15 - 6.25 = 80 and 58 x
        // 1.15 - 4.7 = 62, so the ornament's centre lands over the loop's upper edge at y = 68.
        return Ellipse(80, 98, 40, 30, "none", rotate: 0, stroke: p.BandLine, width: 17) + Ellipse(80, 98, 40, 30, "none", rotate: 0, stroke: p.Band, width: 10) +
               Line("M48,84 Q60,72 80,70", "#FFFFFF", 3.5f, 0.7f) + Place(Top(t, n), 80 - 75 * 1.15f, 62 - 58 * 1.15f, 1.15f);
    }

    /// <summary>
    /// Ornaments are written in finger canvas coordinates round (75, 58). A new one must keep to
    /// that centre, because Standing relies on it. Any n outside 0 to 4 gives the theme's charm.
    /// </summary>
    private static string Top(int t, int n)
    {
        var p = Palettes[t];
        return n switch
        {
            0 => HeartGem(p),
            1 => RoundGem(p),
            2 => GemFlower(p),
            3 => Path(StarD<float>(75, 58, 29, 13), p.Accent, p.AccentLine, 4.5f) + Path(StarD<float>(75, 58, 14, 6), "#FFFFFF", null, 0, 0.45f) + Twinkle(98, 34, 8),
            4 => Pearls(p),
            _ => Charm(t, p),
        };
    }

    /// <summary>
    /// The larger heart in band colours shows round the gem as its setting.
    /// </summary>
    private static string HeartGem(Palette p) =>
        Path(HeartD<float>(75, 60, 56), p.Band, p.BandLine, 4) + Path(HeartD<float>(75, 59, 44), p.Gem, p.GemLine, 3.5f) +
        Path("M75,50 L62,56 L75,76 L88,56Z", p.GemLight, null, 0, 0.7f) + Shine(63, 48, 6, 3.5f, -35, 0.85f) + Twinkle(100, 36, 8);

    private static string RoundGem(Palette p)
    {
        var sb = new StringBuilder();
        // The claws lie 15 across and 15 down from the middle, about 21.2 away, right on the edge
        // of the gem of radius 21. Drawn first, they peek out from under it.
        foreach (var (x, y) in new[] { (60f, 43f), (90f, 43f), (60f, 73f), (90f, 73f) })
            sb.Append(Circle(x, y, 5.5f, p.Band, p.BandLine, 3));
        sb.Append(Circle(75, 58, 21, p.Accent, p.AccentLine, 4));
        sb.Append(Path("M75,42 L87,50 L87,66 L75,74 L63,66 L63,50Z", p.GemLight, null, 0, 0.55f));
        sb.Append(Line("M63,50 L75,58 L87,50 M75,58 L75,74", "#FFFFFF", 2, 0.6f));
        return sb.Append(Shine(66, 48, 5, 3, -35, 0.9f)).Append(Twinkle(100, 34, 8)).ToString();
    }

    private static string GemFlower(Palette p)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < 5; i++)
        {
            // Sine for x and minus cosine for y start the ring of petals at the top, (75, 42), and
            // go clockwise. Centres are 18.8 apart with a radius of 10, so petals overlap a
            // little, and the disc added last covers where they meet.
            float a = i * 72 * MathF.PI / 180;
            float x = 75 + 16 * MathF.Sin(a), y = 58 - 16 * MathF.Cos(a);
            sb.Append(Circle(x, y, 10, p.Gem, p.GemLine, 3)).Append(Ellipse(x - 3, y - 3, 3, 3, "#FFFFFF", opacity: 0.8f));
        }
        return sb.Append(Circle(75, 58, 8, p.Accent, p.AccentLine, 3)).Append(Twinkle(102, 36, 7)).ToString();
    }

    /// <summary>
    /// The side pearls come first so that the larger middle one overlaps them.
    /// </summary>
    private static string Pearls(Palette p) =>
        Pearl(53, 62, 12) + Pearl(97, 62, 12) + Pearl(75, 57, 16) + Circle(64, 73, 4, p.Gem, p.GemLine, 2) + Circle(86, 73, 4, p.Gem, p.GemLine, 2);

    /// <summary>
    /// Shade and highlight are fractions of r, so one drawing serves radii 12 and 16; only the
    /// outline stays at 3.
    /// </summary>
    private static string Pearl(float x, float y, float r) =>
        Circle(x, y, r, "#FFF3F8", "#C7B4E2", 3) + Ellipse(x + r * 0.15f, y + r * 0.3f, r * 0.7f, r * 0.45f, "#EBDDF5", opacity: 0.8f) +
        Ellipse(x - r * 0.35f, y - r * 0.35f, r * 0.35f, r * 0.22f, "#FFFFFF", rotate: -35);

    /// <summary>The theme's own ring top: a crown, a shell, a lollipop, a ladybird, a moon.</summary>
    private static string Charm(int t, Palette p) => t switch
    {
        0 => Path("M52,74 L50,40 L64,54 L75,34 L86,54 L100,40 L98,74Z", "#FFD54F", "#CF8F1C", 4) + Circle(50, 38, 5, p.Gem, p.GemLine, 2.5f) +
             Circle(75, 32, 5.5f, p.Accent, p.AccentLine, 2.5f) + Circle(100, 38, 5, p.Gem, p.GemLine, 2.5f) + Path(HeartD<float>(75, 64, 14), p.Gem, p.GemLine, 2),
        1 => Path("M75,78 L50,50 C50,38 60,30 68,33 C71,27 79,27 82,33 C90,30 100,38 100,50 Z", "#FFA98F", "#D9573F", 4) +
             Line("M75,74 L62,44 M75,74 L75,36 M75,74 L88,44", "#E0674A", 2.5f) + Circle(75, 62, 5, "#FFFFFF", "#CDBDE6", 2),
        2 => Circle(75, 56, 22, p.Gem, p.GemLine, 4) + Swirl(75, 56, 18, "#FFFFFF", 4) + Shine(66, 46, 5, 3, -35, 0.9f),
        3 => Circle(75, 38, 9, "#3A3A4A", "#3A3A4A", 3) + Circle(75, 60, 22, "#FF5A5A", "#8A2A2A", 4) + Line("M75,40 L75,82", "#3A3A4A", 3) +
             Circle(65, 54, 4.5f, "#3A3A4A") + Circle(85, 54, 4.5f, "#3A3A4A") + Circle(66, 69, 4, "#3A3A4A") + Circle(84, 69, 4, "#3A3A4A") + Shine(64, 46, 5, 3, -35, 0.7f),
        _ => Path("M82,32 A26,26 0 1 0 101,72 A21,21 0 1 1 82,32Z", "#FFE066", "#E0A81C", 4) + Line("M62,56 Q66,60 70,56", "#5A3A1A", 2.5f) +
             Ellipse(66, 66, 4, 2.5f, "#FF8FC7", opacity: 0.7f) + Twinkle(100, 38, 8, "#FFFFFF"),
    };

    /// <summary>A spiral line from the centre out to radius <paramref name="r"/>, like a lollipop's swirl.</summary>
    private static string Swirl(float cx, float cy, float r, string ink, float width)
    {
        var sb = new StringBuilder();
        for (int i = 0; i <= 60; i++)
        {
            // Radius and angle both grow evenly with t, giving 1.6 turns in 60 straight pieces of
            // 9.6 degrees. Dividing by 60f matters, since whole-number division would leave t at 0
            // until the last point.
            float t = i / 60f, a = t * 3.2f * MathF.PI, rr = r * t;
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + rr * MathF.Cos(a))).Append(',').Append(N(cy + rr * MathF.Sin(a))).Append(' ');
        }
        return Line(sb.ToString().Trim(), ink, width);
    }
}
