using NailSpa.Game.Common;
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
    private static string Motif(int t, int n) => AccessoryArt.Name + "/sticker_" + Motifs[t][n];

    /// <summary>Hand sticker <paramref name="n"/> of theme <paramref name="t"/>: shadow, white border, motif.</summary>
    public static string Sticker(int t, int n)
    {
        var svg = ArtLibrary.Svg(Motif(t, n));
        var body = DrawnParts.Group(svg, "body");
        string shape = Silhouette(DrawnParts.Inside(body));
        return Doc(Size, Size,
            $"<g transform=\"translate(2.5 4)\" fill=\"#6A4F8A\" stroke=\"#6A4F8A\" stroke-width=\"15\" {RoundEnds} opacity=\"0.16\">{shape}</g>" +
            $"<g fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"15\" {RoundEnds}>{shape}</g>" +
            body + DrawnParts.Group(svg, "details"));
    }

    /// <summary>A sticker peeling off its corner, drawn: the category icon's picture (160 px).</summary>
    public static string Peeling() => Inner(ArtLibrary.Svg(AccessoryArt.Name + "/peeling_sticker"));
}
