using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using NailSpa.Game.Common;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// Small pieces of SVG text shared by the accessory and mask-route drawings made in code: the document, numbers,
/// hearts, stars, twinkles, the round button disc and the square grid tile, and a steady pseudo-random sequence
/// (so a drawing never changes from one run to the next).
/// </summary>
internal static partial class SvgKit
{
    public const string Open = "stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    public static string N(float v) => SvgNumber.Of(v);

    public static string Doc(int width, int height, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">\n{body}\n</svg>";

    /// <summary>The drawing inside an SVG document, without its outer svg element.</summary>
    public static string Inner(string svg)
    {
        int start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[start..end];
    }

    /// <summary>A drawing placed with its own top-left at (x, y) and scaled.</summary>
    public static string Place(string inner, float x, float y, float scale) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(scale)})\">{inner}</g>";

    /// <summary>The same shapes with their own paint removed, to be painted as one silhouette by an enclosing group.</summary>
    public static string Silhouette(string shapes) => Paint().Replace(shapes, "");

    [GeneratedRegex("\\s(?:fill|stroke|stroke-width|opacity|fill-opacity|stroke-opacity|stroke-dasharray)=\"[^\"]*\"")]
    private static partial Regex Paint();

    public static string Circle(float cx, float cy, float r, string fill, string? stroke = null, float width = 0) =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\" fill=\"{fill}\"{Stroke(stroke, width)}/>";

    public static string Ellipse(float cx, float cy, float rx, float ry, string fill, float rotate = 0, string? stroke = null, float width = 0, float opacity = 1) =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\" fill=\"{fill}\"{Stroke(stroke, width)}" +
        (rotate != 0 ? $" transform=\"rotate({N(rotate)} {N(cx)} {N(cy)})\"" : "") + (opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "") + "/>";

    public static string Path(string d, string fill, string? stroke = null, float width = 0, float opacity = 1) =>
        $"<path d=\"{d}\" fill=\"{fill}\"{Stroke(stroke, width)}" + (opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "") + "/>";

    public static string Line(string d, string stroke, float width, float opacity = 1) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"{N(width)}\" {Open}" + (opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "") + "/>";

    private static string Stroke(string? stroke, float width) =>
        stroke == null ? "" : $" stroke=\"{stroke}\" stroke-width=\"{N(width)}\" {Open}";

    /// <summary>A white shine: the soft oval every drawing of the game has on its upper left.</summary>
    public static string Shine(float cx, float cy, float rx, float ry, float rotate = -25, float opacity = 0.55f) =>
        Ellipse(cx, cy, rx, ry, "#FFFFFF", rotate, opacity: opacity);

    /// <summary>A heart path centred on (cx, cy), <paramref name="w"/> wide, pointing down.</summary>
    public static string HeartD(float cx, float cy, float w) => Scaled(
        "M0,0.9 C-0.44,0.62 -1,0.22 -1,-0.28 C-1,-0.66 -0.72,-0.88 -0.46,-0.88 C-0.2,-0.88 0,-0.68 0,-0.46 " +
        "C0,-0.68 0.2,-0.88 0.46,-0.88 C0.72,-0.88 1,-0.66 1,-0.28 C1,0.22 0.44,0.62 0,0.9Z", cx, cy, w / 2);

    /// <summary>A star of <paramref name="points"/> points as a closed path, first point straight up, turned by <paramref name="rotate"/> degrees.</summary>
    public static string StarD(float cx, float cy, float outer, float inner, int points = 5, float rotate = 0)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotate + i * 180f / points) * MathF.PI / 180f;
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + r * MathF.Sin(a))).Append(',').Append(N(cy - r * MathF.Cos(a))).Append(' ');
        }
        return sb.Append('Z').ToString();
    }

    /// <summary>A four-point twinkle (the game's sparkle) of radius <paramref name="r"/>.</summary>
    public static string Twinkle(float cx, float cy, float r, string fill = "#FFFFFF", float opacity = 1)
    {
        float k = 0.16f * r;
        return Path($"M{N(cx)} {N(cy - r)} Q{N(cx + k)} {N(cy - k)} {N(cx + r)} {N(cy)} Q{N(cx + k)} {N(cy + k)} {N(cx)} {N(cy + r)} " +
                    $"Q{N(cx - k)} {N(cy + k)} {N(cx - r)} {N(cy)} Q{N(cx - k)} {N(cy - k)} {N(cx)} {N(cy - r)}Z", fill, opacity: opacity);
    }

    /// <summary>
    /// A path written in unit coordinates (absolute M, L, C, Q, Z with x,y pairs) moved to (cx, cy) and scaled by
    /// <paramref name="s"/>, with the numbers written out so stroke widths are not scaled with it.
    /// </summary>
    public static string Scaled(string unit, float cx, float cy, float s, float sy = float.NaN)
    {
        if (float.IsNaN(sy)) sy = s;
        var sb = new StringBuilder();
        bool x = true;
        foreach (Match m in Token().Matches(unit))
        {
            if (char.IsLetter(m.Value[0]))
            {
                sb.Append(m.Value).Append(' ');
                x = true;
                continue;
            }
            float v = float.Parse(m.Value, CultureInfo.InvariantCulture);
            sb.Append(x ? N(cx + v * s) : N(cy + v * sy)).Append(x ? "," : " ");
            x = !x;
        }
        return sb.ToString().Trim();
    }

    [GeneratedRegex("[A-Za-z]|-?[0-9]*\\.?[0-9]+")]
    private static partial Regex Token();

    /// <summary>A spiral line from the centre out to radius <paramref name="r"/>, like a lollipop's swirl.</summary>
    public static string Swirl(float cx, float cy, float r, string ink, float width)
    {
        var sb = new StringBuilder();
        for (int i = 0; i <= 60; i++)
        {
            float t = i / 60f, a = t * 3.2f * MathF.PI, rr = r * t;
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + rr * MathF.Cos(a))).Append(',').Append(N(cy + rr * MathF.Sin(a))).Append(' ');
        }
        return Line(sb.ToString().Trim(), ink, width);
    }

    /// <summary>A round button like the tools-bar buttons: a 160 px disc in two tones with a shine, the picture on top.</summary>
    public static string Disc(string rim, string face, string picture) => Doc(160, 160,
        Circle(80, 80, 72, rim, rim, 6) + Circle(80, 75.7f, 64.8f, face) + Shine(58.4f, 44, 30.2f, 14.4f, opacity: 0.4f) + picture);

    /// <summary>A grid item: a 160 px rounded tile with a coloured lip and border and a pale face, the picture on top.</summary>
    public static string Tile(string border, string face, string picture) => Doc(160, 160,
        $"<rect x=\"8\" y=\"12\" width=\"144\" height=\"142\" rx=\"34\" fill=\"{border}\"/>" +
        $"<rect x=\"8\" y=\"6\" width=\"144\" height=\"142\" rx=\"34\" fill=\"{face}\" stroke=\"{border}\" stroke-width=\"6\" {Open}/>" +
        "<rect x=\"22\" y=\"16\" width=\"70\" height=\"16\" rx=\"8\" fill=\"#FFFFFF\" opacity=\"0.6\"/>" + picture);

    /// <summary>A steady pseudo-random sequence: the same seed always gives the same numbers.</summary>
    public struct Steady(uint seed)
    {
        private uint state = seed * 2654435761u + 0x9E3779B9u;

        /// <summary>A number in [0, 1).</summary>
        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / 16777216f;
        }

        public float Range(float from, float to) => from + (to - from) * Next();
    }
}
