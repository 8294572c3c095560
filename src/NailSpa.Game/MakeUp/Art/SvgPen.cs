using System.Globalization;
using System.Text;
using NailSpa.Game.Common;

namespace NailSpa.Game.MakeUp.Art;

/// <summary>
/// Writes the SVG text of a made drawing: shapes in the game's style (round joins and caps, soft outlines),
/// numbers always with a dot. One pen per drawing; nothing is shared, so any thread may draw.
/// </summary>
internal sealed class SvgPen
{
    private readonly StringBuilder text = new();
    private readonly int header;
    private int ids;

    public SvgPen(int width, int height)
    {
        Width = width;
        Height = height;
        text.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(width).Append("\" height=\"").Append(height)
            .Append("\" viewBox=\"0 0 ").Append(width).Append(' ').Append(height).Append("\">\n");
        header = text.Length;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A number as SVG wants it: invariant, at most two decimals.</summary>
    public static string N(double v) => SvgNumber.Of(v);

    /// <summary>A fresh element id, unique within this drawing.</summary>
    public string Id(string stem) => stem + (++ids).ToString(CultureInfo.InvariantCulture);

    public SvgPen Raw(string svg)
    {
        text.Append(svg);
        return this;
    }

    /// <summary>Fill, outline and opacity attributes; a null fill means none.</summary>
    public static string Paint(string? fill, string? stroke = null, double width = 0, double opacity = 1)
    {
        var s = new StringBuilder();
        s.Append(" fill=\"").Append(fill ?? "none").Append('"');
        if (stroke != null)
        {
            s.Append(" stroke=\"").Append(stroke).Append("\" stroke-width=\"").Append(N(width))
                .Append("\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");
        }
        if (opacity < 1) s.Append(" opacity=\"").Append(N(opacity)).Append('"');
        return s.ToString();
    }

    public SvgPen Path(string d, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "")
        => Raw($"<path d=\"{d}\"{Paint(fill, stroke, width, opacity)}{extra}/>");

    /// <summary>A strap, ribbon or chain: a line drawn in its edge colour, then narrower in its own colour over it.</summary>
    public SvgPen Strap(string d, string edge, string fill, double width, double inner)
        => Path(d, null, edge, width).Path(d, null, fill, inner);

    public SvgPen Circle(double cx, double cy, double r, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "")
        => Raw($"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\"{Paint(fill, stroke, width, opacity)}{extra}/>");

    public SvgPen Ellipse(double cx, double cy, double rx, double ry, string? fill, string? stroke = null, double width = 0, double opacity = 1,
        double rotate = 0, string extra = "")
    {
        var turn = rotate != 0 ? $" transform=\"rotate({N(rotate)} {N(cx)} {N(cy)})\"" : "";
        return Raw($"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"{Paint(fill, stroke, width, opacity)}{turn}{extra}/>");
    }

    public SvgPen Rect(double x, double y, double w, double h, double r, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "")
        => Raw($"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\"{Paint(fill, stroke, width, opacity)}{extra}/>");

    public SvgPen Polygon(string points, string? fill, string? stroke = null, double width = 0, double opacity = 1)
        => Raw($"<polygon points=\"{points}\"{Paint(fill, stroke, width, opacity)}/>");

    public SvgPen Open(string attributes) => Raw("<g " + attributes + ">");

    public SvgPen Close() => Raw("</g>");

    /// <summary>A radial gradient through the given stops (offset, colour, opacity); returns its id.</summary>
    public string Radial(params (double at, string colour, double opacity)[] stops) => Gradient("radialGradient", "", stops);

    /// <summary>A linear gradient from (x1,y1) to (x2,y2) in the shape's box (0..1); returns its id.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params (double at, string colour, double opacity)[] stops)
        => Gradient("linearGradient", $" x1=\"{N(x1)}\" y1=\"{N(y1)}\" x2=\"{N(x2)}\" y2=\"{N(y2)}\"", stops);

    private string Gradient(string kind, string extra, (double at, string colour, double opacity)[] stops)
    {
        var id = Id("g");
        text.Append('<').Append(kind).Append(" id=\"").Append(id).Append('"').Append(extra).Append('>');
        foreach (var (at, colour, opacity) in stops)
        {
            text.Append("<stop offset=\"").Append(N(at)).Append("\" stop-color=\"").Append(colour).Append('"');
            if (opacity < 1) text.Append(" stop-opacity=\"").Append(N(opacity)).Append('"');
            text.Append("/>");
        }
        text.Append("</").Append(kind).Append('>');
        return id;
    }

    /// <summary>A clip path of one shape (SVG element text); returns its id.</summary>
    public string Clip(string shape)
    {
        var id = Id("c");
        text.Append("<clipPath id=\"").Append(id).Append("\">").Append(shape).Append("</clipPath>");
        return id;
    }

    public override string ToString() => text + "\n</svg>\n";

    /// <summary>What has been drawn, without the svg element around it: to add to another drawing.</summary>
    public string Body => text.ToString(header, text.Length - header);

    // ---- shapes that come back in many drawings ----

    /// <summary>A heart about 2s wide: its dip at (cx, cy - 0.35s), its tip at (cx, cy + s).</summary>
    public static string Heart(double cx, double cy, double s) =>
        $"M{N(cx)},{N(cy + s)} C{N(cx - 1.25 * s)},{N(cy + 0.25 * s)} {N(cx - 0.9 * s)},{N(cy - 0.95 * s)} {N(cx)},{N(cy - 0.35 * s)} " +
        $"C{N(cx + 0.9 * s)},{N(cy - 0.95 * s)} {N(cx + 1.25 * s)},{N(cy + 0.25 * s)} {N(cx)},{N(cy + s)} Z";

    /// <summary>The points of an n-pointed star of outer radius r, first point straight up (turned by rotate degrees).</summary>
    public static string Star(double cx, double cy, double r, double inner = 0.45, int n = 5, double rotate = 0)
    {
        var s = new StringBuilder();
        for (int i = 0; i < 2 * n; i++)
        {
            double a = (rotate - 90 + i * 180.0 / n) * Math.PI / 180;
            double rr = i % 2 == 0 ? r : r * inner;
            if (i > 0) s.Append(' ');
            s.Append(N(cx + rr * Math.Cos(a))).Append(',').Append(N(cy + rr * Math.Sin(a)));
        }
        return s.ToString();
    }

    /// <summary>A four-pointed twinkle of radius r.</summary>
    public static string Twinkle(double cx, double cy, double r)
    {
        double q = r * 0.22;
        return $"M{N(cx)},{N(cy - r)} Q{N(cx + q)},{N(cy - q)} {N(cx + r)},{N(cy)} Q{N(cx + q)},{N(cy + q)} {N(cx)},{N(cy + r)} " +
               $"Q{N(cx - q)},{N(cy + q)} {N(cx - r)},{N(cy)} Q{N(cx - q)},{N(cy - q)} {N(cx)},{N(cy - r)} Z";
    }

    /// <summary>A five-petal flower path of radius r around (cx, cy).</summary>
    public static string Flower(double cx, double cy, double r, int petals = 5, double turn = 0)
    {
        var s = new StringBuilder();
        for (int i = 0; i < petals; i++)
        {
            double a = (turn - 90 + i * 360.0 / petals) * Math.PI / 180;
            double px = cx + r * 0.55 * Math.Cos(a), py = cy + r * 0.55 * Math.Sin(a);
            s.Append(CircleD(px, py, r * 0.45)).Append(' ');
        }
        return s.ToString().TrimEnd();
    }

    /// <summary>A circle as path data, for shapes that combine several.</summary>
    public static string CircleD(double cx, double cy, double r) =>
        $"M{N(cx - r)},{N(cy)} A{N(r)},{N(r)} 0 1 0 {N(cx + r)},{N(cy)} A{N(r)},{N(r)} 0 1 0 {N(cx - r)},{N(cy)} Z";
}
