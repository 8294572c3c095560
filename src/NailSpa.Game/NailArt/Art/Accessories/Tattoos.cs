using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using NailSpa.Platform;
using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The temporary tattoos for the back of the hand and their glitter. Each motif is drawn: a set of outlined shapes
/// (its body) with small details on top; the glitter overlay is the same body filled with shimmer and sparkles, so it
/// lies exactly over the tattoo. Canvas 240 x 240 px of the big hand; every motif stays within 104 px of the centre.
/// </summary>
internal static partial class Tattoos
{
    public const int Size = 240;
    private const float C = Size / 2f;

    /// <summary>
    /// The motifs, each drawn in "nailart/accessories/tattoo_&lt;motif&gt;": a group "motif" (which may move or scale it)
    /// holding its outlined shapes in the group "body" (the group's stroke is the outline) and what lies on top in "details".
    /// </summary>
    private static readonly string[] Motifs = { "butterfly", "star", "winged_heart", "flower", "unicorn", "rainbow", "crown", "dolphin" };

    public static int Count => Motifs.Length;

    /// <summary>Motif <paramref name="n"/>'s drawn parts: the motif's own transform attribute (or nothing), the body group, its shapes and the details group.</summary>
    private static (string transform, string body, string shapes, string details) Motif(int n)
    {
        var svg = ArtLibrary.Svg(AccessoryArt.Name + "/tattoo_" + Motifs[n]);
        var motif = DrawnParts.Group(svg, "motif");
        var head = motif[..motif.IndexOf('>')];
        int at = head.IndexOf(" transform=\"", StringComparison.Ordinal);
        var body = DrawnParts.Group(svg, "body");
        return (at < 0 ? "" : head[at..(head.IndexOf('"', at + 12) + 1)], body, DrawnParts.Inside(body), DrawnParts.Group(svg, "details"));
    }

    /// <summary>The tattoo: its body outlined, details on top, a little see-through so it looks printed on the skin.</summary>
    public static string Tattoo(int n)
    {
        var m = Motif(n);
        return Doc(Size, Size, Group($"opacity=\"0.94\"{m.transform}", m.body + m.details));
    }

    /// <summary>The glitter over tattoo <paramref name="n"/>: the same body as a shimmer with sparkles and a twinkling outline.</summary>
    public static string Glitter(int n)
    {
        var m = Motif(n);
        string body = Silhouette(m.shapes);
        var width = float.Parse(StrokeWidth().Match(m.body).Groups[1].Value, CultureInfo.InvariantCulture);
        var sb = new StringBuilder();
        sb.Append("<defs>")
          .Append(LinearGradient("shimmer", 0, 0, 1, 1, (0, "#FFFFFF", 1), (0.45, "#FFE9F5", 1), (0.55, "#FFFFFF", 1), (1, "#FFF4C2", 1)))
          .Append(ClipPath($"body{n}", body)).Append("</defs>");
        var sparkles = new StringBuilder();
        var rnd = new Steady((uint)(n + 11));
        string[] colours = { "#FFFFFF", "#FFE27A", "#FFFFFF", "#FFC2E6", "#FFF6C8", "#C8F4FF" };
        for (int i = 0; i < 230; i++)
            sparkles.Append(Circle(rnd.Range(8, 232), rnd.Range(8, 232), rnd.Range(1.1f, 3.1f), colours[i % colours.Length]));
        for (int i = 0; i < 14; i++)
            sparkles.Append(Twinkle(rnd.Range(30, 210), rnd.Range(30, 210), rnd.Range(5, 11)));
        sb.Append(Group(m.transform.TrimStart(),
            Group("fill=\"url(#shimmer)\" opacity=\"0.28\"", body) +
            Group($"clip-path=\"url(#body{n})\"", sparkles.ToString()) +
            Group($"fill=\"none\" stroke=\"#FFF2A8\" stroke-width=\"{N(width * 0.6f)}\" stroke-dasharray=\"2 9\" {RoundEnds}", body) +
            // The motif's own details stay sharp through the glitter.
            m.details));
        return Doc(Size, Size, sb.ToString());
    }

    /// <summary>The outline's width, read off the body group: the glitter's dotted outline is 0.6 of it.</summary>
    [GeneratedRegex("stroke-width=\"([0-9.]+)\"")]
    private static partial Regex StrokeWidth();

    /// <summary>The tattoo on a round patch of skin-pink, for its grid button and the category icon (160 px).</summary>
    public static string ButtonPicture(int n) =>
        Circle(80, 82, 58, "#FFE2D0", "#F2B89A", 4) + Place(Inner(Tattoo(n)), 80 - 55, 82 - 55, 110f / Size) +
        Group("opacity=\"0.7\"", Place(Inner(Glitter(n)), 80 - 55, 82 - 55, 110f / Size));

    /// <summary>The soft glowing ring shown on the back of the hand while a tattoo is dragged: where it will land.</summary>
    public static string Target() => Doc(Size, Size,
        Circle(C, C, 104, "#FFFFFF", opacity: 0.2) + Circle(C, C, 96, "#FFD1EA", opacity: 0.3) + Circle(C, C, 86, "#FFFFFF", opacity: 0.25) +
        Circle(C, C, 92, null, "#FF8FC7", 7, 0.5) + Circle(C, C, 92, null, "#FFFFFF", 5, extra: " stroke-dasharray=\"18 12\"") +
        Path(HeartD<float>(C, C + 4, 54), "#FFFFFF", null, 0, 0.45f) +
        Twinkle(C, C - 92, 14) + Twinkle(C + 92, C, 12, "#FFE27A") + Twinkle(C, C + 92, 14) + Twinkle(C - 92, C, 12, "#FFE27A"));

    /// <summary>
    /// Mask pieces, in world units from the tattoo's centre at scale 1 (y up): a honeycomb 44 px apart, every cell
    /// that any tattoo's glitter reaches. Each piece is tattoo_piece.svg (a scalloped puff, radius 26 to 31 px) at scale 1.
    /// </summary>
    public static readonly Vec2[] Pieces =
    {
        new(-0.88f, 0.76f), new(-0.44f, 0.76f), new(0f, 0.76f), new(0.44f, 0.76f), new(0.88f, 0.76f),
        new(-1.1f, 0.38f), new(-0.66f, 0.38f), new(-0.22f, 0.38f), new(0.22f, 0.38f), new(0.66f, 0.38f), new(1.1f, 0.38f),
        new(-0.88f, 0f), new(-0.44f, 0f), new(0f, 0f), new(0.44f, 0f), new(0.88f, 0f),
        new(-1.1f, -0.38f), new(-0.66f, -0.38f), new(-0.22f, -0.38f), new(0.22f, -0.38f), new(0.66f, -0.38f), new(1.1f, -0.38f),
        new(-0.88f, -0.76f), new(-0.44f, -0.76f), new(0f, -0.76f), new(0.44f, -0.76f), new(0.88f, -0.76f),
    };
}
