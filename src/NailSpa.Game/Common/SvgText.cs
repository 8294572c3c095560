using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace NailSpa.Game.Common;

/// <summary>
/// The one writer of the SVG text every drawing made in code is built of: the document, paths, lines, circles,
/// ellipses, rectangles and polygons in the game's style (round joins and caps), groups that move, turn and scale,
/// and the numbers (<see cref="SvgNumber"/>). Each call returns its element's text, to be joined into a drawing or
/// added to an <see cref="SvgPen"/>; a null fill means none.
/// </summary>
public static partial class SvgText
{
    /// <summary>Round joins and caps: every outline and line of the game's art is drawn so.</summary>
    public const string RoundEnds = "stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    public static string N(double v) => SvgNumber.Of(v);

    /// <summary>The opening svg element of a drawing of this size, its view box the same.</summary>
    public static string Head(int width, int height) =>
        string.Create(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">");

    public static string Doc(int width, int height, string body) => Head(width, height) + body + "</svg>";

    /// <summary>The drawing inside an SVG document, without its outer svg element.</summary>
    public static string Inner(string svg)
    {
        int start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int end = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[start..end];
    }

    /// <summary>A drawing placed with its own top-left at (x, y) and scaled.</summary>
    public static string Place(string inner, double x, double y, double scale) =>
        $"<g transform=\"translate({N(x)} {N(y)}) scale({N(scale)})\">{inner}</g>";

    /// <summary>A group of shapes with these attributes.</summary>
    public static string Group(string attributes, string inner) => $"<g {attributes}>{inner}</g>";

    /// <summary>A clip path of one shape (SVG element text), by its id.</summary>
    public static string ClipPath(string id, string shape) => $"<clipPath id=\"{id}\">{shape}</clipPath>";

    /// <summary>A linear gradient from (x1,y1) to (x2,y2) in the painted shape's box (0..1) through stops (offset, colour, opacity).</summary>
    public static string LinearGradient(string id, double x1, double y1, double x2, double y2, params (double at, string colour, double opacity)[] stops) =>
        Gradient("linearGradient", id, $" x1=\"{N(x1)}\" y1=\"{N(y1)}\" x2=\"{N(x2)}\" y2=\"{N(y2)}\"", stops);

    /// <summary>A radial gradient through stops (offset, colour, opacity).</summary>
    public static string RadialGradient(string id, params (double at, string colour, double opacity)[] stops) => Gradient("radialGradient", id, "", stops);

    private static string Gradient(string kind, string id, string extra, (double at, string colour, double opacity)[] stops)
    {
        var text = new StringBuilder();
        text.Append('<').Append(kind).Append(" id=\"").Append(id).Append('"').Append(extra).Append('>');
        foreach (var (at, colour, opacity) in stops)
        {
            text.Append("<stop offset=\"").Append(N(at)).Append("\" stop-color=\"").Append(colour).Append('"');
            if (opacity < 1) text.Append(" stop-opacity=\"").Append(N(opacity)).Append('"');
            text.Append("/>");
        }
        return text.Append("</").Append(kind).Append('>').ToString();
    }

    /// <summary>The opening of a group moved to (x, y), then turned (degrees) and scaled about its own origin; close it with "&lt;/g&gt;".</summary>
    public static string Moved(double x, double y, double rotate = 0, double scale = 1, double opacity = 1)
    {
        var sb = new StringBuilder("<g transform=\"translate(").Append(N(x)).Append(' ').Append(N(y)).Append(')');
        if (rotate != 0) sb.Append(" rotate(").Append(N(rotate)).Append(')');
        if (scale != 1) sb.Append(" scale(").Append(N(scale)).Append(')');
        sb.Append('"');
        if (opacity < 1) sb.Append(" opacity=\"").Append(N(opacity)).Append('"');
        return sb.Append('>').ToString();
    }

    /// <summary>The same shapes with their own paint removed, to be painted as one silhouette by an enclosing group.</summary>
    public static string Silhouette(string shapes) => PaintAttributes().Replace(shapes, "");

    [GeneratedRegex("\\s(?:fill|stroke|stroke-width|opacity|fill-opacity|stroke-opacity|stroke-dasharray)=\"[^\"]*\"")]
    private static partial Regex PaintAttributes();

    /// <summary>Fill, outline and opacity attributes.</summary>
    private static string Paint(string? fill, string? stroke = null, double width = 0, double opacity = 1)
    {
        var s = new StringBuilder();
        s.Append(" fill=\"").Append(fill ?? "none").Append('"');
        if (stroke != null) s.Append(" stroke=\"").Append(stroke).Append("\" stroke-width=\"").Append(N(width)).Append("\" ").Append(RoundEnds);
        if (opacity < 1) s.Append(" opacity=\"").Append(N(opacity)).Append('"');
        return s.ToString();
    }

    public static string Path(string d, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "") =>
        $"<path d=\"{d}\"{Paint(fill, stroke, width, opacity)}{extra}/>";

    /// <summary>An open line (no fill).</summary>
    public static string Line(string d, string stroke, double width, double opacity = 1) => Path(d, null, stroke, width, opacity);

    public static string Circle(double cx, double cy, double r, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "") =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\"{Paint(fill, stroke, width, opacity)}{extra}/>";

    /// <summary>An ellipse, turned by <paramref name="rotate"/> degrees about its centre.</summary>
    public static string Ellipse(double cx, double cy, double rx, double ry, string? fill, string? stroke = null, double width = 0, double opacity = 1,
        double rotate = 0, string extra = "") =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"{Paint(fill, stroke, width, opacity)}{Turn(rotate, cx, cy)}{extra}/>";

    /// <summary>A rounded rectangle, turned by <paramref name="rotate"/> degrees about its centre.</summary>
    public static string Rect(double x, double y, double w, double h, double rx, string? fill, string? stroke = null, double width = 0, double opacity = 1,
        double rotate = 0, string extra = "") =>
        $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(rx)}\"{Paint(fill, stroke, width, opacity)}" +
        $"{Turn(rotate, x + w / 2, y + h / 2)}{extra}/>";

    public static string Polygon(string points, string? fill, string? stroke = null, double width = 0, double opacity = 1) =>
        $"<polygon points=\"{points}\"{Paint(fill, stroke, width, opacity)}/>";

    private static string Turn(double rotate, double cx, double cy) => rotate != 0 ? $" transform=\"rotate({N(rotate)} {N(cx)} {N(cy)})\"" : "";

    /// <summary>A white shine: the soft oval every drawing of the game has on its upper left.</summary>
    public static string Shine(double cx, double cy, double rx, double ry, double rotate = -25, double opacity = 0.55) =>
        Ellipse(cx, cy, rx, ry, "#FFFFFF", opacity: opacity, rotate: rotate);

    /// <summary>
    /// A path written in unit coordinates (absolute M, L, C, Q, Z with x,y pairs) moved to (cx, cy) and scaled by
    /// <paramref name="s"/>, with the numbers written out so stroke widths are not scaled with it.
    /// </summary>
    public static string Scaled<T>(string unit, T cx, T cy, T s, T? sy = null) where T : struct, IFloatingPointIeee754<T>
    {
        T ys = sy ?? s;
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
            T v = T.Parse(m.Value, CultureInfo.InvariantCulture);
            sb.Append(N(double.CreateTruncating(x ? cx + v * s : cy + v * ys))).Append(x ? "," : " ");
            x = !x;
        }
        return sb.ToString().Trim();
    }

    [GeneratedRegex("[A-Za-z]|-?[0-9]*\\.?[0-9]+")]
    private static partial Regex Token();
}
