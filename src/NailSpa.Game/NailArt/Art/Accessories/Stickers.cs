using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The hand stickers, six per theme: drawn motifs cut out with a white border and a soft shadow that follow the motif's
/// outlined shapes. Canvas 140 x 140 px of the big hand.
/// </summary>
internal static class Stickers
{
    public const int Size = 140;

    /// <summary>
    /// The motifs by theme (princess, ocean, candy, garden, starry night), each drawn in
    /// "nailart/accessories/sticker_&lt;motif&gt;": its outlined shapes in the group "body" (the white border follows them)
    /// and what lies on top in the group "details".
    /// </summary>
    private static readonly string[][] Motifs =
    {
        new[] { "crown", "gem_heart", "magic_wand", "castle", "bow", "hand_mirror" },
        new[] { "scallop_shell", "starfish", "fish", "octopus", "whale", "jellyfish" },
        new[] { "lollipop", "cupcake", "doughnut", "ice_cream", "wrapped_sweet", "macaron" },
        new[] { "daisy", "tulip", "ladybird", "bee", "sunflower", "mushroom" },
        new[] { "moon", "star", "planet", "shooting_star", "starry_cloud", "rocket" },
    };

    /// <summary>The drawn motif of hand sticker <paramref name="n"/> of theme <paramref name="t"/>.</summary>
    public static string Motif(int t, int n) => AccessoryArt.Name + "/sticker_" + Motifs[t][n];

    /// <summary>Hand sticker <paramref name="n"/> of theme <paramref name="t"/>: shadow, white border, motif.</summary>
    public static string Sticker(int t, int n)
    {
        var svg = ArtLibrary.Svg(Motif(t, n));
        int details = svg.IndexOf("<g id=\"details\"", StringComparison.Ordinal);
        var body = svg[svg.IndexOf("<g id=\"body\"", StringComparison.Ordinal)..(svg.LastIndexOf("</g>", details, StringComparison.Ordinal) + 4)];
        string shape = Silhouette(body[(body.IndexOf('>') + 1)..^4]);
        return Doc(Size, Size,
            $"<g transform=\"translate(2.5 4)\" fill=\"#6A4F8A\" stroke=\"#6A4F8A\" stroke-width=\"15\" {RoundEnds} opacity=\"0.16\">{shape}</g>" +
            $"<g fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"15\" {RoundEnds}>{shape}</g>" +
            body + svg[details..(svg.LastIndexOf("</g>", StringComparison.Ordinal) + 4)]);
    }

    /// <summary>A sticker peeling off its corner: the category icon's picture (160 px).</summary>
    public static string Peeling() =>
        "<g transform=\"rotate(-10 80 82)\">" +
        "<path d=\"M40,44 L120,44 L120,86 L86,122 L40,122Z\" fill=\"#6A4F8A\" opacity=\"0.2\" transform=\"translate(3 5)\"/>" +
        $"<path d=\"M40,44 L120,44 L120,86 L86,122 L40,122Z\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"10\" {RoundEnds}/>" +
        Path(StarD<float>(76, 82, 28, 13), "#FFE066", "#E0A81C", 4) + Face(76, 84, 0.6f) +
        Path("M120,86 L86,122 L92,92Z", "#6A4F8A", null, 0, 0.2f).Replace("/>", " transform=\"translate(-3 -2)\"/>") +
        Path("M120,86 L86,122 L92,92Z", "#E6E0F5", "#B8AEDC", 3) + Line("M112,92 L96,110", "#FFFFFF", 3, 0.8f) +
        "</g>" + Twinkle(126, 40, 9) + Twinkle(34, 116, 7);

    private static string Face(float cx, float cy, float s, string ink = "#5A3A3A") =>
        Circle(cx - 9 * s, cy, 3.4f * s, ink) + Circle(cx + 9 * s, cy, 3.4f * s, ink) +
        Line($"M{N(cx - 6 * s)},{N(cy + 7 * s)} Q{N(cx)},{N(cy + 12 * s)} {N(cx + 6 * s)},{N(cy + 7 * s)}", ink, 2.6f * s) +
        Ellipse(cx - 16 * s, cy + 7 * s, 4.5f * s, 3 * s, "#FF8FC7", opacity: 0.7f) + Ellipse(cx + 16 * s, cy + 7 * s, 4.5f * s, 3 * s, "#FF8FC7", opacity: 0.7f);
}
