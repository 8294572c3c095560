using System.Text;
using NailSpa.Platform;
using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The temporary tattoos for the back of the hand and their glitter. Each motif is a set of outlined shapes (its
/// body) with small details on top; the glitter overlay is the same body filled with shimmer and sparkles, so it
/// lies exactly over the tattoo. Canvas 240 x 240 px of the big hand; every motif stays within 104 px of the centre.
/// </summary>
internal static class Tattoos
{
    public const int Count = 8;
    public const int Size = 240;
    private const float C = Size / 2f;

    /// <summary>Mirrors a shape about the canvas's middle line.</summary>
    private const string Mirror = " transform=\"matrix(-1 0 0 1 240 0)\"";

    private sealed record Motif(string Outline, float Width, string Body, string Details, string Transform = "");

    private static readonly Motif[] Motifs =
    {
        // 0 butterfly
        new("#8C3F9E", 6,
            Wing("M116,112 C104,66 58,38 36,62 C18,84 38,124 116,120Z", "#FF8FC7") +
            Wing("M116,124 C80,124 50,146 58,174 C66,198 102,190 116,136Z", "#C9A2F2") +
            Ellipse(120, 126, 10, 46, "#6B3FA0"),
            Both(Circle(70, 78, 10, "#FFFFFF") + Circle(50, 96, 6, "#FFD1EA") + Circle(86, 164, 8, "#F1E6FF") + Circle(74, 150, 4, "#FFFFFF") +
                 Line("M116,84 C112,68 104,58 96,52", "#8C3F9E", 5) + Circle(95, 50, 6, "#8C3F9E") +
                 Shine(78, 96, 12, 6, -30, 0.5f)) +
            Ellipse(116, 100, 3, 9, "#FFFFFF", opacity: 0.5f)),
        // 1 smiling star
        new("#E0A81C", 6,
            Path(StarD<float>(120, 124, 96, 46), "#FFE066"),
            Ellipse(104, 120, 5.5f, 7.5f, "#5A3A1A") + Ellipse(136, 120, 5.5f, 7.5f, "#5A3A1A") + Circle(106, 117, 2, "#FFFFFF") + Circle(138, 117, 2, "#FFFFFF") +
            Line("M108,138 Q120,149 132,138", "#5A3A1A", 4.5f) + Ellipse(92, 138, 8, 5, "#FF8FC7", opacity: 0.7f) + Ellipse(148, 138, 8, 5, "#FF8FC7", opacity: 0.7f) +
            Shine(104, 70, 8, 16, 20, 0.6f)),
        // 2 winged heart
        new("#C9346E", 6,
            Wing("M72,112 C50,92 24,98 28,116 C18,124 24,140 38,139 C36,152 54,156 68,144Z", "#FFFFFF") +
            Path(HeartD<float>(120, 128, 120), "#FF6FA5"),
            Both(Line("M40,118 C50,116 58,118 66,124", "#F2B7D0", 3.5f) + Line("M44,134 C52,132 60,134 66,136", "#F2B7D0", 3.5f)) +
            Path(HeartD<float>(120, 124, 56), "#FF9EC4") + Shine(92, 100, 14, 8, -35, 0.7f) + Twinkle(150, 96, 9)),
        // 3 flower
        new("#D9573F", 6,
            Petals() + Circle(120, 120, 28, "#FFE066"),
            Circle(110, 112, 4, "#C77A2A") + Circle(126, 108, 4, "#C77A2A") + Circle(132, 124, 4, "#C77A2A") + Circle(116, 130, 4, "#C77A2A") +
            Circle(104, 124, 3, "#C77A2A") + Shine(108, 106, 7, 4, -35, 0.8f) + Shine(106, 58, 6, 12, -20, 0.6f)),
        // 4 unicorn
        new("#8C67C8", 6,
            Circle(88, 98, 22, "#FF8FC7") + Circle(74, 128, 22, "#C9A2F2") + Circle(72, 160, 20, "#7FD8F0") + Circle(84, 186, 17, "#FFE066") +
            Path("M114,90 L104,56 L134,82Z", "#FFFFFF") +
            Path("M84,198 C74,160 78,116 104,94 C124,78 156,80 172,100 C186,118 198,140 188,156 C178,170 158,166 148,158 C140,170 132,186 128,200 Z", "#FFFFFF") +
            Path("M132,92 L164,30 L154,98 Z", "#FFD75E"),
            Path("M112,80 L108,66 L122,78Z", "#FFB3D9") + Line("M140,72 L156,78", "#E0A81C", 3.5f) + Line("M146,58 L160,62", "#E0A81C", 3.5f) +
            Line("M146,118 Q154,111 162,118", "#5A3A6A", 4.5f) + Line("M150,114 L147,108", "#5A3A6A", 3) + Line("M158,113 L160,107", "#5A3A6A", 3) +
            Ellipse(160, 136, 9, 6, "#FF8FC7", opacity: 0.7f) + Ellipse(180, 150, 3.5f, 2.5f, "#B99AF0") + Shine(116, 108, 10, 5, -40, 0.5f) +
            Twinkle(184, 60, 9, "#FFE066")),
        // 5 rainbow
        new("#8C67C8", 3.5f,
            Bands() + Path("M34,168 C22,168 20,150 34,148 C34,132 54,128 62,140 C70,130 88,136 86,150 C98,152 96,168 86,168Z", "#FFFFFF") +
            Path("M34,168 C22,168 20,150 34,148 C34,132 54,128 62,140 C70,130 88,136 86,150 C98,152 96,168 86,168Z", "#FFFFFF", extra: Mirror),
            Shine(48, 146, 9, 5, -20, 0.9f) + Twinkle(120, 50, 10, "#FFE066") + Twinkle(170, 70, 6, "#FFFFFF") + Twinkle(66, 76, 7, "#FFB3D9")),
        // 6 crown
        new("#CF8F1C", 6,
            Path("M50,170 L44,84 L88,122 L120,62 L152,122 L196,84 L190,170 Z", "#FFC93C") +
            Rect(46, 150, 148, 34, 10, "#FFB02E") +
            Circle(44, 80, 11, "#FF8FC7") + Circle(120, 56, 12, "#C9A2F2") + Circle(196, 80, 11, "#FF8FC7"),
            Path(HeartD<float>(120, 167, 26), "#FF6FA5", "#C9346E", 3) + Circle(78, 167, 8, "#7FD8F0", "#2B9CC4", 3) + Circle(162, 167, 8, "#7FD8F0", "#2B9CC4", 3) +
            Shine(84, 120, 8, 18, 15, 0.5f) + Shine(40, 76, 4, 3, -35, 0.9f) + Shine(116, 52, 4, 3, -35, 0.9f) + Twinkle(150, 96, 8)),
        // 7 dolphin
        new("#2B7FB0", 6,
            Path("M64,170 C50,166 36,176 32,190 C46,186 56,188 64,196 C66,186 70,178 72,172Z", "#7FD8F0") +
            Path("M118,92 C120,72 132,60 148,58 C142,68 140,78 144,84Z", "#7FD8F0") +
            Path("M60,172 C62,118 100,80 152,78 C168,77 180,80 188,86 L206,90 C204,98 196,102 186,100 C182,112 172,120 158,126 C132,134 108,150 96,170 C88,178 74,180 60,172Z", "#7FD8F0") +
            Path("M136,124 C140,142 132,154 118,160 C120,146 122,136 126,128Z", "#5CC2E4"),
            Path("M98,160 C116,140 146,122 180,104 C160,122 130,138 108,162Z", "#D8F6FF") + Circle(170, 92, 5.5f, "#1E4A6E") + Circle(171.5f, 90.5f, 1.8f, "#FFFFFF") +
            Line("M186,100 Q178,105 171,103", "#1E4A6E", 3.5f) + Ellipse(176, 104, 6, 4, "#FF8FC7", opacity: 0.6f) +
            Shine(110, 104, 16, 6, -40, 0.6f) + Path("M168,160 C172,150 176,146 178,140 C180,146 184,150 186,160 C186,166 168,166 168,160Z", "#BDF1FF", "#2B7FB0", 3) +
            Circle(196, 150, 5, "#BDF1FF", "#2B7FB0", 2.5f),
            " transform=\"translate(120 120) scale(0.9) translate(-120 -120)\""),
    };

    private static string Wing(string d, string fill) => Path(d, fill) + Path(d, fill, extra: Mirror);

    private static string Both(string details) => details + Group(Mirror.TrimStart(), details);

    private static string Petals()
    {
        var sb = new StringBuilder();
        for (int i = 0; i < 6; i++)
            sb.Append(Ellipse(120, 72, 27, 36, i % 2 == 0 ? "#FF8A75" : "#FFA98F", extra: $" transform=\"rotate({i * 60} 120 120)\""));
        return sb.ToString();
    }

    private static string Bands()
    {
        string[] colours = { "#FF6B8B", "#FFA54F", "#FFE066", "#7BD88F", "#6FB8FF" };
        var sb = new StringBuilder();
        for (int i = 0; i < colours.Length; i++)
        {
            float r = 84 - i * 10, q = r - 10, cy = 152;
            sb.Append(Path($"M{N(C - r)},{N(cy)} A{N(r)},{N(r)} 0 0 1 {N(C + r)},{N(cy)} L{N(C + q)},{N(cy)} A{N(q)},{N(q)} 0 0 0 {N(C - q)},{N(cy)} Z", colours[i]));
        }
        return sb.ToString();
    }

    /// <summary>The tattoo: its body outlined, details on top, a little see-through so it looks printed on the skin.</summary>
    public static string Tattoo(int n)
    {
        var m = Motifs[n];
        return Doc(Size, Size, Group($"opacity=\"0.94\"{m.Transform}", Group($"stroke=\"{m.Outline}\" stroke-width=\"{N(m.Width)}\" {RoundEnds}", m.Body) + m.Details));
    }

    /// <summary>The glitter over tattoo <paramref name="n"/>: the same body as a shimmer with sparkles and a twinkling outline.</summary>
    public static string Glitter(int n)
    {
        var m = Motifs[n];
        string body = Silhouette(m.Body);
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
        sb.Append(Group(m.Transform.TrimStart(),
            Group("fill=\"url(#shimmer)\" opacity=\"0.28\"", body) +
            Group($"clip-path=\"url(#body{n})\"", sparkles.ToString()) +
            Group($"fill=\"none\" stroke=\"#FFF2A8\" stroke-width=\"{N(m.Width * 0.6f)}\" stroke-dasharray=\"2 9\" {RoundEnds}", body) +
            // The motif's own details stay sharp through the glitter.
            m.Details));
        return Doc(Size, Size, sb.ToString());
    }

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
