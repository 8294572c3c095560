using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.MakeUp.Art;

/// <summary>
/// The make-up table, its mirror and the dress-up podium in the five themes: the drawn princess pieces
/// ("makeup/vanity_table", "makeup/vanity_mirror", "makeup/podium") recoloured for each place, with that place's
/// charm (crown, shell, lollipop, flower, moon) hung on the mirror and set on the podium.
/// </summary>
internal static class ThemeArt
{
    public const int ThemeCount = 5;

    // The colours of the drawn pieces that change with the theme, in the order of each palette below.
    private static readonly string[] Keys =
    {
        "#ff9ec8", "#d9609a", "#ffd0e6", // mirror frame, its outline, its light bevel (also the table's trim)
        "#e8f4ff", "#f6e8ff",            // mirror glass
        "#f2c94c", "#c9962a",            // trims: bulb sockets, knobs, caps
        "#fff0f6", "#e8b4cc",            // table top and podium top, their outline
        "#ffc2dc", "#d9609b", "#ffd6e8", // table front and podium band, their outline, drawer fronts
    };

    private static readonly string[][] Palettes =
    {
        new[] { "#ff9ec8", "#d9609a", "#ffd0e6", "#e8f4ff", "#f6e8ff", "#f2c94c", "#c9962a", "#fff0f6", "#e8b4cc", "#ffc2dc", "#d9609b", "#ffd6e8" },
        new[] { "#6fd3e6", "#2a8fb0", "#c8f4fa", "#e6fbff", "#e3ecff", "#fff4e0", "#c0a880", "#effcff", "#a8d8e8", "#8fe0ee", "#2a8fb1", "#c0f0f8" },
        new[] { "#7fe0c0", "#2fa888", "#d0f8ea", "#fff0f8", "#eafff6", "#ff8fc0", "#e05a9a", "#fff6fb", "#f0b8d8", "#ffb3d6", "#e05a9b", "#ffe0ee" },
        new[] { "#8fd46a", "#4f9a3a", "#d6f4c0", "#eefbff", "#f4ffe8", "#ffd43b", "#d9a520", "#fffbe8", "#e0cf98", "#ffe9a8", "#c9a040", "#fff4cc" },
        new[] { "#6a5bd6", "#33287a", "#b8b0f4", "#e2e6ff", "#efe2ff", "#e6ebf5", "#9aa7b8", "#ece8ff", "#a89cd8", "#7b68d6", "#3a2f8a", "#9c8ce8" },
    };

    /// <summary>Where the mirror's two charms hang, in the pixels of "makeup/vanity_mirror".</summary>
    private static readonly (double x, double y)[] MirrorCharms = { (149, 196), (1091, 196) };

    public static string Table(int theme) => Recolour(ArtLibrary.Svg("makeup/vanity_table"), theme);

    public static string Mirror(int theme) => WithCharms(Recolour(ArtLibrary.Svg("makeup/vanity_mirror"), theme), theme, MirrorCharms, 0.9);

    public static string Podium(int theme) => WithCharms(Recolour(ArtLibrary.Svg("makeup/podium"), theme), theme, new[] { (360.0, 124.0) }, 0.75);

    /// <summary>The swaps of a drawn piece's theme colours for theme <paramref name="theme"/>'s own.</summary>
    internal static IReadOnlyDictionary<string, string> Tint(int theme) =>
        Keys.Zip(Palettes[theme]).ToDictionary(p => p.First, p => p.Second, StringComparer.Ordinal);

    private static string Recolour(string svg, int theme) => ArtLibrary.Recolour(svg, Tint(theme));

    private static string WithCharms(string svg, int theme, IEnumerable<(double x, double y)> at, double scale)
    {
        var pen = new SvgPen(1, 1);
        foreach (var (x, y) in at)
        {
            pen.Group(x, y, scale: scale);
            Charm(pen, theme);
            pen.Close();
        }
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[..end] + pen.Body + svg[end..];
    }

    /// <summary>The theme's charm, about 80 px across, centred on (0, 0).</summary>
    internal static void Charm(SvgPen pen, int theme)
    {
        switch (theme)
        {
            case 0: // a little crown with jewels
                pen.Path("M-40,24 L-44,-18 L-22,2 L0,-30 L22,2 L44,-18 L40,24 Z", "#ffd45a", "#c9962a", 5);
                pen.Rect(-42, 16, 84, 16, 6, "#f2c94c", "#c9962a", 4);
                pen.Circle(-44, -20, 7, "#ff77b5", "#d94c8e", 3).Circle(0, -32, 8, "#ff77b5", "#d94c8e", 3).Circle(44, -20, 7, "#ff77b5", "#d94c8e", 3);
                pen.Path(HeartD<double>(0, 4.2, 14.6), "#ff77b5", "#d94c8e", 2.5);
                break;
            case 1: // a scallop shell with a pearl
                pen.Path("M-40,22 C-48,-10 -26,-36 0,-36 C26,-36 48,-10 40,22 Z", "#ffd6e6", "#e08aa8", 5);
                pen.Path("M0,-34 L0,20 M-14,-32 L-8,20 M14,-32 L8,20 M-28,-22 L-18,20 M28,-22 L18,20", null, "#e08aa8", 3);
                pen.Path("M-22,22 L22,22 L14,34 L-14,34 Z", "#ffc2d6", "#e08aa8", 4);
                pen.Circle(0, 22, 10, "#ffffff", "#c8c0d8", 3).Circle(-3, 19, 3, "#ffffff");
                break;
            case 2: // a swirl lollipop
                pen.Rect(-5, 14, 10, 34, 5, "#ffffff", "#d0c0c8", 3);
                pen.Circle(0, -6, 32, "#ff8fc0", "#e05a9a", 5);
                pen.Path("M0,-6 m-4,0 a4,4 0 1 1 8,0 a10,10 0 1 1 -18,2 a16,16 0 1 1 30,-4 a22,22 0 1 1 -40,8", null, "#ffffff", 5);
                pen.Path("M-14,38 C-6,30 6,30 14,38 L8,44 C4,40 -4,40 -8,44 Z", "#7fe0c0", "#2fa888", 3);
                break;
            case 3: // a flower with two leaves
                pen.Ellipse(-26, 22, 18, 9, "#8fd46a", "#4f9a3a", 3.5, rotate: -30).Ellipse(26, 22, 18, 9, "#8fd46a", "#4f9a3a", 3.5, rotate: 30);
                pen.Path(FlowerD<double>(0, -4, 46), "#ff9ec8", "#e0609a", 4);
                pen.Circle(0, -4, 11, "#ffd43b", "#d9a520", 3.5).Circle(-3, -7, 3, "#ffffff", opacity: 0.8);
                break;
            default: // a sleepy moon and a star
                pen.Path("M8,-36 C-26,-34 -34,24 6,34 C-12,20 -14,-20 8,-36 Z", "#fff3b0", "#d9b84a", 5);
                pen.Path("M-8,-2 q3,3 6,0", null, "#8a6a2a", 3);
                pen.Polygon(Star<double>(26, -8, 16), "#ffd43b", "#d9a520", 3.5);
                break;
        }
    }
}
