using NailSpa.Game.Common;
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
            pen.Raw(Charm(theme));
            pen.Close();
        }
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[..end] + pen.Body + svg[end..];
    }

    /// <summary>The themes' charms, drawn about 80 px across and centred on (0, 0): "makeup/charm_&lt;name&gt;".</summary>
    private static readonly string[] Charms = { "crown", "shell", "lollipop", "flower", "moon" };

    /// <summary>The theme's charm, ready to add to a drawing.</summary>
    internal static string Charm(int theme) => Inner(ArtLibrary.Svg(MakeUpArt.Prefix + "charm_" + Charms[theme]));
}
