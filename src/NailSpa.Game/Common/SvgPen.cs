using System.Globalization;
using System.Text;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.Common;

/// <summary>
/// A drawing being made in code: the elements of <see cref="SvgText"/> added one after another, groups opened and
/// closed, and clip paths and gradients declared with ids unique within the drawing. One pen per drawing; nothing
/// is shared, so any thread may draw.
/// </summary>
public sealed class SvgPen
{
    private readonly StringBuilder text = new(4096);
    private readonly int header;
    private int ids;

    public SvgPen(int width, int height)
    {
        text.Append(Head(width, height));
        header = text.Length;
    }

    /// <summary>A fresh element id, unique within this drawing.</summary>
    public string Id(string stem) => stem + (++ids).ToString(CultureInfo.InvariantCulture);

    public SvgPen Raw(string svg)
    {
        text.Append(svg);
        return this;
    }

    public SvgPen Path(string d, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "")
        => Raw(SvgText.Path(d, fill, stroke, width, opacity, extra));

    /// <summary>An open line (no fill).</summary>
    public SvgPen Line(string d, string stroke, double width, double opacity = 1) => Raw(SvgText.Line(d, stroke, width, opacity));

    /// <summary>A strap, ribbon or chain: a line drawn in its edge colour, then narrower in its own colour over it.</summary>
    public SvgPen Strap(string d, string edge, string fill, double width, double inner)
        => Path(d, null, edge, width).Path(d, null, fill, inner);

    public SvgPen Circle(double cx, double cy, double r, string? fill, string? stroke = null, double width = 0, double opacity = 1, string extra = "")
        => Raw(SvgText.Circle(cx, cy, r, fill, stroke, width, opacity, extra));

    public SvgPen Ellipse(double cx, double cy, double rx, double ry, string? fill, string? stroke = null, double width = 0, double opacity = 1,
        double rotate = 0, string extra = "")
        => Raw(SvgText.Ellipse(cx, cy, rx, ry, fill, stroke, width, opacity, rotate, extra));

    public SvgPen Rect(double x, double y, double w, double h, double r, string? fill, string? stroke = null, double width = 0, double opacity = 1,
        double rotate = 0, string extra = "")
        => Raw(SvgText.Rect(x, y, w, h, r, fill, stroke, width, opacity, rotate, extra));

    public SvgPen Polygon(string points, string? fill, string? stroke = null, double width = 0, double opacity = 1)
        => Raw(SvgText.Polygon(points, fill, stroke, width, opacity));

    /// <summary>Opens a group with these attributes; <see cref="Close"/> ends it.</summary>
    public SvgPen Open(string attributes) => Raw("<g " + attributes + ">");

    /// <summary>Opens a group moved to (x, y), then turned (degrees) and scaled about its own origin.</summary>
    public SvgPen Group(double x, double y, double rotate = 0, double scale = 1, double opacity = 1) => Raw(Moved(x, y, rotate, scale, opacity));

    /// <summary>Opens a group clipped to a declared clip path.</summary>
    public SvgPen Clipped(string clipId) => Open($"clip-path=\"url(#{clipId})\"");

    public SvgPen Close() => Raw("</g>");

    /// <summary>A clip path of one shape (SVG element text); returns its id.</summary>
    public string Clip(string shape)
    {
        var id = Id("c");
        Raw(SvgText.ClipPath(id, shape));
        return id;
    }

    /// <summary>A clip path of one outline; returns its id.</summary>
    public string ClipPath(string d) => Clip($"<path d=\"{d}\"/>");

    /// <summary>A radial gradient through the given stops (offset, colour, opacity); returns its id.</summary>
    public string Radial(params (double at, string colour, double opacity)[] stops)
    {
        var id = Id("g");
        Raw(RadialGradient(id, stops));
        return id;
    }

    /// <summary>A linear gradient from (x1,y1) to (x2,y2) in the shape's box (0..1); returns its id.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params (double at, string colour, double opacity)[] stops)
    {
        var id = Id("g");
        Raw(LinearGradient(id, x1, y1, x2, y2, stops));
        return id;
    }

    /// <summary>
    /// A linear gradient across the drawn shape's box: top to bottom, top-left to bottom-right when slanted, left to
    /// right when across; returns its id. Hard gradients jump from colour to colour.
    /// </summary>
    public string Linear(IReadOnlyList<(float at, string colour)> stops, bool slanted = false, bool hard = false, bool across = false)
    {
        var all = new List<(double, string, double)>();
        for (int i = 0; i < stops.Count; i++)
        {
            if (hard && i > 0) all.Add((stops[i].at, stops[i - 1].colour, 1));
            all.Add((stops[i].at, stops[i].colour, 1));
        }
        return Linear(0, 0, slanted || across ? 1 : 0, across ? 0 : 1, all.ToArray());
    }

    public override string ToString() => text + "</svg>";

    /// <summary>What has been drawn, without the svg element around it: to add to another drawing.</summary>
    public string Body => text.ToString(header, text.Length - header);
}
