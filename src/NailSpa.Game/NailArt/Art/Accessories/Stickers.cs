using System.Text;
using static NailSpa.Game.NailArt.Art.Accessories.SvgKit;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The hand stickers, six per theme: cut-out stickers with a white border and a soft shadow. Each motif is a set of
/// outlined shapes (its body, which the border follows) with details on top. Canvas 140 x 140 px of the big hand.
/// </summary>
internal static class Stickers
{
    public const int Size = 140;
    private const string Mirror = " transform=\"matrix(-1 0 0 1 140 0)\"";

    private sealed record Motif(string Outline, string Body, string Details);

    private static string M(string shape) => shape.Replace("/>", Mirror + "/>");

    private static string Rect(float x, float y, float w, float h, float rx, string fill) =>
        $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(rx)}\" fill=\"{fill}\"/>";

    private static string Face(float cx, float cy, float s, string ink = "#5A3A3A") =>
        Circle(cx - 9 * s, cy, 3.4f * s, ink) + Circle(cx + 9 * s, cy, 3.4f * s, ink) +
        Line($"M{N(cx - 6 * s)},{N(cy + 7 * s)} Q{N(cx)},{N(cy + 12 * s)} {N(cx + 6 * s)},{N(cy + 7 * s)}", ink, 2.6f * s) +
        Ellipse(cx - 16 * s, cy + 7 * s, 4.5f * s, 3 * s, "#FF8FC7", opacity: 0.7f) + Ellipse(cx + 16 * s, cy + 7 * s, 4.5f * s, 3 * s, "#FF8FC7", opacity: 0.7f);

    private static string Ring(int count, float dist, float rx, float ry, string fill, float offset = 0, string? alt = null)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < count; i++)
            sb.Append($"<ellipse cx=\"70\" cy=\"{N(70 - dist)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"{(alt != null && i % 2 == 1 ? alt : fill)}\" transform=\"rotate({N(offset + i * 360f / count)} 70 70)\"/>");
        return sb.ToString();
    }

    private static string Sprinkles(uint seed, float x0, float y0, float x1, float y1, int count)
    {
        string[] colours = { "#FF6B8B", "#7FD8F0", "#FFE066", "#9FF0D4", "#FFFFFF", "#C9A2F2" };
        var r = new Steady(seed);
        var sb = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            float x = r.Range(x0, x1), y = r.Range(y0, y1), a = r.Range(0, 180);
            sb.Append($"<rect x=\"{N(x - 4)}\" y=\"{N(y - 1.6f)}\" width=\"8\" height=\"3.2\" rx=\"1.6\" fill=\"{colours[i % colours.Length]}\" transform=\"rotate({N(a)} {N(x)} {N(y)})\"/>");
        }
        return sb.ToString();
    }

    /// <summary>A closed round path whose edge waves in and out, like icing.</summary>
    private static string Wavy(float cx, float cy, float r, float amp, int waves)
    {
        var sb = new StringBuilder();
        for (int i = 0; i <= 72; i++)
        {
            float a = i / 72f * 2 * MathF.PI, rr = r + amp * MathF.Sin(a * waves);
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + rr * MathF.Cos(a))).Append(',').Append(N(cy + rr * MathF.Sin(a))).Append(' ');
        }
        return sb.Append('Z').ToString();
    }

    private static readonly Motif[][] Themes =
    {
        // 0 princess: crown, gem heart, magic wand, castle, bow, hand mirror
        new Motif[]
        {
            new("#D49A1E",
                Path("M26,96 L22,46 L48,70 L70,36 L92,70 L118,46 L114,96Z", "#FFD54F") + Rect(24, 88, 92, 22, 7, "#FFC02E") +
                Circle(22, 42, 8, "#FF8FC7") + Circle(70, 32, 9, "#C9A2F2") + Circle(118, 42, 8, "#FF8FC7"),
                Path(HeartD(70, 99, 18), "#FF6FA5") + Circle(44, 99, 5, "#7FD8F0") + Circle(96, 99, 5, "#7FD8F0") + Shine(46, 66, 5, 12, 15, 0.6f) + Twinkle(92, 58, 6)),
            new("#C9468A",
                Path(HeartD(70, 74, 104), "#FF7FB8"),
                Path("M70,50 L48,60 L70,112 L92,60Z", "#FFB3D9", opacity: 0.7f) + Line("M48,60 L70,50 L92,60", "#FFFFFF", 3, 0.8f) +
                Shine(44, 48, 12, 7, -35, 0.75f) + Twinkle(100, 44, 9) + Twinkle(86, 86, 5)),
            new("#8C67C8",
                Path("M30,118 L84,64 L94,74 L40,128Z", "#C9A2F2") + Path(StarD(96, 48, 34, 16, 5, 15), "#FFE066"),
                Line("M46,104 L54,112", "#FFFFFF", 4) + Line("M60,90 L68,98", "#FFFFFF", 4) + Line("M74,76 L82,84", "#FFFFFF", 4) +
                Circle(88, 46, 3, "#5A3A1A") + Circle(102, 50, 3, "#5A3A1A") + Line("M90,58 Q96,62 101,58", "#5A3A1A", 2.5f) +
                Shine(90, 32, 5, 9, 20, 0.7f) + Twinkle(34, 40, 9, "#FFD1EA") + Twinkle(120, 100, 7)),
            new("#C9468A",
                Path("M18,54 L33,20 L48,54Z", "#C9A2F2") + M(Path("M18,54 L33,20 L48,54Z", "#C9A2F2")) + Path("M42,66 L70,30 L98,66Z", "#B78CF0") +
                Rect(22, 50, 22, 72, 4, "#FFB3D9") + M(Rect(22, 50, 22, 72, 4, "#FFB3D9")) + Rect(40, 62, 60, 60, 4, "#FFD1EA"),
                Path("M60,122 L60,100 Q70,86 80,100 L80,122Z", "#8C67C8") + Path(HeartD(70, 76, 14), "#FF6FA5") +
                Rect(28, 72, 10, 12, 5, "#8C67C8") + M(Rect(28, 72, 10, 12, 5, "#8C67C8")) +
                Line("M70,30 L70,16", "#C9468A", 3) + Path("M70,16 L84,20 L70,25Z", "#FF6FA5") + Shine(50, 72, 4, 9, 10, 0.6f)),
            new("#C9468A",
                Path("M68,64 C48,36 16,42 18,66 C20,90 48,92 68,76Z", "#FF8FC7") + M(Path("M68,64 C48,36 16,42 18,66 C20,90 48,92 68,76Z", "#FF8FC7")) +
                Path("M62,76 L44,118 L58,112 L66,124 L72,80Z", "#FF6FA5") + M(Path("M62,76 L44,118 L58,112 L66,124 L72,80Z", "#FF6FA5")) +
                Circle(70, 70, 13, "#FF6FA5"),
                Line("M58,64 C46,54 34,56 32,66", "#FFD1EA", 4) + M(Line("M58,64 C46,54 34,56 32,66", "#FFD1EA", 4)) +
                Circle(66, 66, 4, "#FFD1EA") + Twinkle(36, 30, 7, "#FFE066") + Twinkle(110, 104, 6)),
            new("#C9468A",
                Path("M62,98 L78,98 L82,128 L58,128Z", "#FFC93C") + Ellipse(70, 56, 42, 46, "#FF8FC7") + Ellipse(70, 56, 31, 35, "#CFF5FF"),
                Line("M52,40 L62,30", "#FFFFFF", 5) + Line("M52,56 L74,34", "#FFFFFF", 4) + Path(HeartD(70, 14, 16), "#FFE066") +
                Circle(30, 56, 4, "#FFFFFF") + Circle(110, 56, 4, "#FFFFFF") + Line("M64,110 L76,110", "#E0A81C", 3)),
        },
        // 1 ocean: scallop shell, starfish, fish, octopus, whale, jellyfish
        new Motif[]
        {
            new("#D9573F",
                Path("M70,116 L22,62 C20,40 38,24 54,28 C60,18 80,18 86,28 C102,24 120,40 118,62 Z", "#FFA98F") +
                Path("M54,110 L86,110 L82,124 L58,124Z", "#FF8A75"),
                Line("M70,112 L34,50", "#E0674A", 3) + Line("M70,112 L52,34", "#E0674A", 3) + Line("M70,112 L70,28", "#E0674A", 3) +
                Line("M70,112 L88,34", "#E0674A", 3) + Line("M70,112 L106,50", "#E0674A", 3) + Shine(46, 50, 6, 12, -20, 0.6f) +
                Circle(70, 92, 8, "#FFFFFF") + Shine(67, 89, 2.5f, 2, -35, 1f)),
            new("#D9663A",
                Path(StarD(70, 74, 60, 27), "#FF9C6B"),
                Face(70, 72, 0.9f) + Circle(70, 36, 3.5f, "#FFD3B0") + Circle(34, 62, 3.5f, "#FFD3B0") + Circle(106, 62, 3.5f, "#FFD3B0") +
                Circle(48, 106, 3.5f, "#FFD3B0") + Circle(92, 106, 3.5f, "#FFD3B0") + Shine(58, 50, 6, 3, -35, 0.7f)),
            new("#D97A1E",
                Path("M96,70 L128,44 L124,70 L128,96Z", "#FF9C4A") + Path("M46,40 C54,22 76,24 84,40Z", "#FF9C4A") + Ellipse(62, 72, 46, 36, "#FFD54F"),
                Line("M74,40 C84,56 84,88 74,104", "#FF9C4A", 5) + Line("M90,48 C98,60 98,84 90,96", "#FF9C4A", 5) +
                Circle(40, 64, 9, "#FFFFFF") + Circle(42, 65, 4.5f, "#3A2A1A") + Line("M26,84 Q34,90 42,86", "#8A4A1A", 3) +
                Circle(24, 30, 6, "#E6FAFF", "#6FB8FF", 2.5f) + Circle(14, 48, 4, "#E6FAFF", "#6FB8FF", 2) + Shine(50, 52, 10, 5, -25, 0.6f)),
            new("#8C67C8",
                Path("M40,76 C28,96 18,102 20,114 C32,118 44,106 52,88Z", "#C9A2F2") + M(Path("M40,76 C28,96 18,102 20,114 C32,118 44,106 52,88Z", "#C9A2F2")) +
                Path("M58,86 C56,106 48,116 54,126 C66,126 70,110 68,90Z", "#C9A2F2") + M(Path("M58,86 C56,106 48,116 54,126 C66,126 70,110 68,90Z", "#C9A2F2")) +
                Ellipse(70, 56, 42, 40, "#C9A2F2"),
                Face(70, 62, 1.1f, "#4A2A6A") + Circle(54, 30, 5, "#E3D4FF") + Circle(88, 32, 4, "#E3D4FF") + Circle(26, 108, 3, "#E3D4FF") + Circle(114, 108, 3, "#E3D4FF") +
                Shine(52, 36, 10, 6, -35, 0.55f)),
            new("#2B7FB0",
                Path("M18,80 C18,52 46,42 72,46 C98,50 110,66 110,80 C122,72 128,60 124,50 C136,58 136,78 122,88 C110,100 90,108 64,108 C36,108 18,98 18,80Z", "#6FB8FF"),
                Path("M28,94 C48,104 82,104 102,92 C88,106 48,108 28,94Z", "#D8F0FF") + Circle(42, 76, 5, "#1E4A6E") + Circle(43.5f, 74.5f, 1.7f, "#FFFFFF") +
                Line("M28,88 Q36,92 44,88", "#1E4A6E", 3) + Ellipse(54, 86, 6, 4, "#FF8FC7", opacity: 0.6f) +
                Line("M62,42 C60,30 52,24 44,22", "#6FB8FF", 5) + Line("M62,42 C64,28 72,22 80,24", "#6FB8FF", 5) + Circle(42, 22, 4, "#BDF1FF") + Circle(82, 24, 4, "#BDF1FF") +
                Shine(56, 58, 14, 6, -15, 0.5f)),
            new("#D9468A",
                Path("M38,74 C32,88 44,96 38,108 C34,116 40,124 46,120 C52,110 46,100 52,90 C56,84 52,78 52,76Z", "#E3B4F2") +
                Path("M62,78 C58,94 70,102 64,116 C62,122 68,128 74,124 C78,112 72,102 76,92 C78,86 76,80 76,78Z", "#E3B4F2") +
                Path("M88,76 C86,90 96,98 92,110 C90,118 96,124 102,120 C106,108 100,98 102,88 C104,82 102,78 100,76Z", "#E3B4F2") +
                Path("M24,74 C24,42 44,24 70,24 C96,24 116,42 116,74 C108,80 100,74 94,80 C88,74 80,80 70,74 C62,80 54,74 46,80 C40,74 32,80 24,74Z", "#FFB3D9"),
                Face(70, 54, 1f, "#7A2A5A") + Shine(48, 38, 10, 6, -35, 0.6f) + Circle(96, 40, 3, "#FFFFFF")),
        },
        // 2 candy: lollipop, cupcake, doughnut, ice cream, wrapped sweet, macaron
        new Motif[]
        {
            new("#C9468A",
                Path("M66,86 L74,86 L76,128 L64,128Z", "#FFFFFF") + Circle(70, 54, 40, "#FF8FC7"),
                Swirl(70, 54, 34, "#FFFFFF", 6) + Path("M70,96 L54,88 L56,104Z", "#FFE066", "#E0A81C", 2.5f) + Path("M70,96 L86,88 L84,104Z", "#FFE066", "#E0A81C", 2.5f) +
                Circle(70, 96, 4, "#E0A81C") + Shine(50, 34, 10, 5, -35, 0.6f)),
            new("#B04A86",
                Path("M30,78 L110,78 L98,124 L42,124Z", "#7FD8F0") +
                Path("M24,80 C18,64 32,52 44,54 C46,36 62,28 74,34 C86,26 104,36 102,52 C118,52 124,70 114,80Z", "#FFB3D9") + Circle(78, 24, 10, "#FF4D6D"),
                Line("M50,82 L56,122", "#2B9CC4", 3) + Line("M70,82 L70,122", "#2B9CC4", 3) + Line("M90,82 L84,122", "#2B9CC4", 3) +
                Line("M80,16 C82,8 88,4 94,4", "#3E8E3A", 3) + Sprinkles(3, 34, 50, 106, 74, 12) + Shine(75, 20, 3, 2, -35, 0.9f) + Shine(46, 62, 10, 5, -20, 0.6f)),
            new("#B86E3A",
                "<path d=\"M18,72 A52,52 0 1 0 122,72 A52,52 0 1 0 18,72Z M56,72 A14,14 0 1 1 84,72 A14,14 0 1 1 56,72Z\" fill=\"#E8B07A\" fill-rule=\"evenodd\"/>",
                $"<path d=\"{Wavy(70, 72, 43, 4, 9)} M53,72 A17,17 0 1 1 87,72 A17,17 0 1 1 53,72Z\" fill=\"#FF8FC7\" fill-rule=\"evenodd\"/>" +
                Sprinkles(5, 30, 34, 110, 70, 16) + Shine(44, 42, 10, 5, -30, 0.6f)),
            new("#B0603A",
                Path("M42,72 L98,72 L70,130Z", "#F2B765") + Circle(70, 66, 30, "#9FF0D4") + Circle(70, 36, 22, "#FFB3D9"),
                Line("M50,84 L78,118", "#D9924A", 3) + Line("M64,78 L86,104", "#D9924A", 3) + Line("M90,84 L62,118", "#D9924A", 3) + Line("M76,78 L54,104", "#D9924A", 3) +
                Sprinkles(9, 52, 24, 90, 50, 7) + Shine(56, 56, 8, 5, -30, 0.6f) + Shine(60, 28, 6, 3, -30, 0.7f)),
            new("#C9468A",
                Path("M40,70 L12,46 L16,70 L12,94Z", "#FFE066") + M(Path("M40,70 L12,46 L16,70 L12,94Z", "#FFE066")) + Ellipse(70, 70, 36, 29, "#FF8FC7"),
                Line("M50,52 L64,92", "#FFFFFF", 6, 0.8f) + Line("M70,44 L86,92", "#FFFFFF", 6, 0.8f) + Line("M92,50 L100,78", "#FFFFFF", 6, 0.8f) +
                Line("M22,58 L30,66", "#E0A81C", 2.5f) + Line("M22,82 L30,74", "#E0A81C", 2.5f) + Shine(54, 54, 9, 5, -30, 0.6f)),
            new("#8C67C8",
                Rect(24, 72, 92, 32, 15, "#C9A2F2") + Rect(26, 62, 88, 16, 8, "#FFFFFF") + Path("M22,66 C22,42 44,32 70,32 C96,32 118,42 118,66Z", "#C9A2F2"),
                Line("M30,66 L110,66", "#B78CF0", 3) + Line("M30,74 L110,74", "#B78CF0", 3) + Path(HeartD(70, 50, 22), "#FF8FC7") +
                Shine(44, 42, 10, 5, -20, 0.6f) + Shine(44, 86, 8, 3, -10, 0.5f)),
        },
        // 3 garden: daisy, tulip, ladybird, bee, sunflower, mushroom
        new Motif[]
        {
            new("#B8A0D0",
                Ring(12, 34, 10, 24, "#FFFFFF") + Circle(70, 70, 20, "#FFE066"),
                Circle(64, 66, 3, "#E0A81C") + Circle(76, 64, 3, "#E0A81C") + Circle(74, 76, 3, "#E0A81C") + Circle(62, 76, 3, "#E0A81C") + Shine(64, 62, 5, 3, -35, 0.8f)),
            new("#A8404A",
                Path("M66,86 L74,86 L74,128 L66,128Z", "#5CB85C") +
                Path("M66,118 C48,112 36,96 38,80 C54,86 64,100 68,114Z", "#7BCB5A") + M(Path("M66,118 C48,112 36,96 38,80 C54,86 64,100 68,114Z", "#7BCB5A")) +
                Path("M40,42 L54,58 L70,34 L86,58 L100,42 C104,70 94,92 70,94 C46,92 36,70 40,42Z", "#FF6B6B"),
                Line("M70,50 L70,88", "#E04A4A", 3) + Line("M54,62 C56,76 62,86 70,90", "#E04A4A", 3) + Shine(52, 56, 5, 10, 10, 0.6f)),
            new("#8A2A2A",
                Circle(70, 30, 17, "#3A3A4A") + Circle(70, 76, 47, "#FF5A5A"),
                Line("M70,34 L70,122", "#3A3A4A", 4) + Circle(48, 62, 8, "#3A3A4A") + Circle(92, 62, 8, "#3A3A4A") + Circle(44, 92, 7, "#3A3A4A") +
                Circle(96, 92, 7, "#3A3A4A") + Circle(60, 110, 5, "#3A3A4A") + Circle(80, 110, 5, "#3A3A4A") +
                Circle(63, 26, 4, "#FFFFFF") + Circle(77, 26, 4, "#FFFFFF") + Circle(63, 27, 2, "#3A3A4A") + Circle(77, 27, 2, "#3A3A4A") + Shine(50, 50, 10, 5, -35, 0.6f)),
            new("#5A4A2A",
                Ellipse(50, 40, 18, 24, "#E6F7FF", -25) + Ellipse(90, 40, 18, 24, "#E6F7FF", 25) + Path("M112,80 L126,84 L112,90Z", "#5A4A2A") + Ellipse(70, 82, 44, 34, "#FFD54F"),
                "<clipPath id=\"bee\"><ellipse cx=\"70\" cy=\"82\" rx=\"44\" ry=\"34\"/></clipPath><g clip-path=\"url(#bee)\">" +
                Rect(60, 44, 14, 80, 0, "#5A4A2A") + Rect(86, 44, 14, 80, 0, "#5A4A2A") + "</g>" +
                Circle(40, 76, 4, "#3A2A1A") + Circle(41.5f, 74.5f, 1.4f, "#FFFFFF") + Line("M34,90 Q40,95 46,90", "#3A2A1A", 3) + Ellipse(50, 92, 5, 3, "#FF8FC7", opacity: 0.7f) +
                Shine(46, 32, 5, 9, -25, 0.8f)),
            new("#C98A1E",
                Ring(14, 38, 10, 20, "#FFD23F", 0, "#FFC02E") + Circle(70, 70, 27, "#8A5A2B"),
                Face(70, 68, 0.95f, "#3A2A1A") + Circle(60, 84, 2, "#B07A3A") + Circle(80, 84, 2, "#B07A3A") + Shine(60, 56, 6, 3, -35, 0.5f)),
            new("#A83A3A",
                Path("M54,78 C52,100 50,116 56,124 L84,124 C90,116 88,100 86,78Z", "#FFF1DC") +
                Path("M16,80 C16,44 40,22 70,22 C100,22 124,44 124,80 C110,88 30,88 16,80Z", "#FF5A5A"),
                Circle(44, 50, 9, "#FFFFFF") + Circle(78, 38, 8, "#FFFFFF") + Circle(100, 60, 7, "#FFFFFF") + Circle(64, 64, 5, "#FFFFFF") +
                Face(70, 100, 0.8f) + Shine(36, 40, 6, 3, -35, 0.5f)),
        },
        // 4 starry night: moon, star, planet, shooting star, starry cloud, rocket
        new Motif[]
        {
            new("#E0A81C",
                Path("M84,16 A54,54 0 1 0 124,98 A44,44 0 1 1 84,16Z", "#FFE066"),
                Line("M44,70 Q50,76 56,70", "#5A3A1A", 3) + Ellipse(50, 84, 6, 4, "#FF8FC7", opacity: 0.7f) + Line("M46,96 Q54,100 62,96", "#5A3A1A", 3) +
                Circle(40, 46, 4, "#FFF6C8") + Circle(56, 110, 3, "#FFF6C8") + Shine(36, 40, 5, 12, 25, 0.6f)),
            new("#E0A81C",
                Path(StarD(70, 74, 60, 28), "#FFD23F"),
                Face(70, 74, 0.9f) + Circle(60, 40, 3, "#FFF6C8") + Circle(104, 66, 3, "#FFF6C8") + Shine(58, 48, 5, 10, 15, 0.6f)),
            new("#6A4FC0",
                $"<g transform=\"rotate(-18 70 70)\">{Path("M10,70 A60,18 0 0 1 130,70 L116,70 A46,11 0 0 0 24,70Z", "#FFC02E")}</g>" +
                Circle(70, 70, 37, "#C9A2F2") +
                $"<g transform=\"rotate(-18 70 70)\">{Path("M10,70 A60,18 0 0 0 130,70 L116,70 A46,11 0 0 1 24,70Z", "#FFD23F")}</g>",
                Circle(58, 52, 6, "#B78CF0") + Circle(84, 60, 4, "#B78CF0") + Circle(70, 88, 5, "#B78CF0") + Shine(56, 46, 10, 5, -35, 0.5f) + Twinkle(112, 28, 8, "#FFE066")),
            new("#D98A3A",
                Path("M22,112 C36,88 56,70 76,60 L88,76 C70,86 50,100 30,122Z", "#FFB3D9") + Path(StarD(94, 52, 36, 17, 5, 15), "#FFE066"),
                Line("M30,110 C44,92 60,80 78,70", "#FFFFFF", 3, 0.8f) + Line("M38,116 C50,102 64,90 82,78", "#7FD8F0", 3) +
                Circle(86, 50, 3, "#5A3A1A") + Circle(100, 54, 3, "#5A3A1A") + Line("M88,62 Q94,66 99,62", "#5A3A1A", 2.5f) + Shine(88, 36, 5, 9, 20, 0.7f)),
            new("#7A86C8",
                Path("M24,98 C8,98 8,74 24,72 C22,52 44,42 58,54 C64,34 94,34 98,56 C114,50 132,64 122,82 C134,88 128,102 116,102 Z", "#E6EAFF"),
                Path(StarD(46, 80, 9, 4), "#FFE066") + Path(StarD(94, 78, 11, 5), "#FFE066") + Path(StarD(72, 60, 7, 3), "#FFE066") +
                Line("M60,84 Q66,89 72,84", "#5A5A8A", 3) + Line("M76,84 Q82,89 88,84", "#5A5A8A", 3) + Shine(40, 64, 9, 5, -20, 0.7f)),
            new("#5A4FB0",
                Path("M46,88 L28,114 L48,108Z", "#FF6B8B") + M(Path("M46,88 L28,114 L48,108Z", "#FF6B8B")) +
                Path("M56,100 L84,100 C82,114 76,122 70,132 C64,122 58,114 56,100Z", "#FFA54F") +
                Path("M70,12 C92,30 98,60 92,102 L48,102 C42,60 48,30 70,12Z", "#E6EAF5"),
                Path("M62,104 L78,104 C76,112 73,118 70,124 C67,118 64,112 62,104Z", "#FFE066") + Circle(70, 56, 12, "#7FD8F0", "#5A4FB0", 4) + Shine(66, 52, 4, 3, -35, 0.9f) +
                Path("M58,26 C64,20 76,20 82,26 C78,22 62,22 58,26Z", "#FF6B8B", "#FF6B8B", 6) + Twinkle(26, 40, 8, "#FFE066") + Twinkle(116, 70, 6)),
        },
    };

    /// <summary>Hand sticker <paramref name="n"/> of theme <paramref name="t"/>: shadow, white border, motif.</summary>
    public static string Sticker(int t, int n)
    {
        var m = Themes[t][n];
        string shape = Silhouette(m.Body);
        return Doc(Size, Size,
            $"<g transform=\"translate(2.5 4)\" fill=\"#6A4F8A\" stroke=\"#6A4F8A\" stroke-width=\"15\" {Open} opacity=\"0.16\">{shape}</g>" +
            $"<g fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"15\" {Open}>{shape}</g>" +
            $"<g stroke=\"{m.Outline}\" stroke-width=\"4.5\" {Open}>{m.Body}</g>{m.Details}");
    }

    /// <summary>A sticker peeling off its corner: the category icon's picture (160 px).</summary>
    public static string Peeling() =>
        "<g transform=\"rotate(-10 80 82)\">" +
        "<path d=\"M40,44 L120,44 L120,86 L86,122 L40,122Z\" fill=\"#6A4F8A\" opacity=\"0.2\" transform=\"translate(3 5)\"/>" +
        $"<path d=\"M40,44 L120,44 L120,86 L86,122 L40,122Z\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"10\" {Open}/>" +
        Path(StarD(76, 82, 28, 13), "#FFE066", "#E0A81C", 4) + Face(76, 84, 0.6f) +
        Path("M120,86 L86,122 L92,92Z", "#6A4F8A", null, 0, 0.2f).Replace("/>", " transform=\"translate(-3 -2)\"/>") +
        Path("M120,86 L86,122 L92,92Z", "#E6E0F5", "#B8AEDC", 3) + Line("M112,92 L96,110", "#FFFFFF", 3, 0.8f) +
        "</g>" + Twinkle(126, 40, 9) + Twinkle(34, 116, 7);
}
