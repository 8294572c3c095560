using System.Globalization;
using System.Text;
using NailSpa.Game.Common;

namespace NailSpa.Game.NailArt.Art;

/// <summary>
/// A small writer of SVG text for the nail drawings made in code: numbers always in the invariant culture with
/// at most two decimals, so the same drawing always gives the same text.
/// </summary>
internal sealed class NailSvg
{
    private readonly StringBuilder sb = new(4096);
    private int ids;

    public NailSvg(int width, int height)
    {
        sb.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(width).Append("\" height=\"").Append(height)
          .Append("\" viewBox=\"0 0 ").Append(width).Append(' ').Append(height).Append("\">");
    }

    public static string N(float v) => SvgNumber.Of(v);

    /// <summary>A fresh id for a clip path or gradient of this drawing.</summary>
    public string Id(string kind) => kind + (++ids).ToString(CultureInfo.InvariantCulture);

    public NailSvg Raw(string text)
    {
        sb.Append(text);
        return this;
    }

    public NailSvg Open(string element) => Raw("<" + element + ">");

    public NailSvg Group(float x, float y, float rotate = 0, float scale = 1, float opacity = 1)
    {
        sb.Append("<g transform=\"translate(").Append(N(x)).Append(' ').Append(N(y)).Append(')');
        if (rotate != 0) sb.Append(" rotate(").Append(N(rotate)).Append(')');
        if (scale != 1) sb.Append(" scale(").Append(N(scale)).Append(')');
        sb.Append('"');
        if (opacity < 1) sb.Append(" opacity=\"").Append(N(opacity)).Append('"');
        sb.Append('>');
        return this;
    }

    public NailSvg Clipped(string clipId) => Raw("<g clip-path=\"url(#" + clipId + ")\">");

    public NailSvg End() => Raw("</g>");

    /// <summary>Declares a clip path of one outline and returns its id.</summary>
    public string ClipPath(string d)
    {
        var id = Id("c");
        sb.Append("<defs><clipPath id=\"").Append(id).Append("\"><path d=\"").Append(d).Append("\"/></clipPath></defs>");
        return id;
    }

    /// <summary>
    /// Declares a linear gradient across the drawn shape's box and returns its id: top to bottom, top-left to
    /// bottom-right when slanted, left to right when across. Hard gradients jump from colour to colour.
    /// </summary>
    public string Gradient(IReadOnlyList<(float at, string colour)> stops, bool slanted = false, bool hard = false, bool across = false)
    {
        var id = Id("g");
        sb.Append("<defs><linearGradient id=\"").Append(id).Append("\" x1=\"0\" y1=\"0\" x2=\"").Append(slanted || across ? "1" : "0")
          .Append("\" y2=\"").Append(across ? "0" : "1").Append("\">");
        for (int i = 0; i < stops.Count; i++)
        {
            var (at, colour) = stops[i];
            if (hard && i > 0) sb.Append("<stop offset=\"").Append(N(at)).Append("\" stop-color=\"").Append(stops[i - 1].colour).Append("\"/>");
            sb.Append("<stop offset=\"").Append(N(at)).Append("\" stop-color=\"").Append(colour).Append("\"/>");
        }
        sb.Append("</linearGradient></defs>");
        return id;
    }

    public NailSvg Path(string d, string fill, string? stroke = null, float strokeWidth = 0, float opacity = 1)
    {
        sb.Append("<path d=\"").Append(d).Append("\" fill=\"").Append(fill).Append('"');
        Stroke(stroke, strokeWidth);
        Opacity(opacity);
        sb.Append("/>");
        return this;
    }

    public NailSvg Circle(float cx, float cy, float r, string fill, string? stroke = null, float strokeWidth = 0, float opacity = 1)
    {
        sb.Append("<circle cx=\"").Append(N(cx)).Append("\" cy=\"").Append(N(cy)).Append("\" r=\"").Append(N(r)).Append("\" fill=\"").Append(fill).Append('"');
        Stroke(stroke, strokeWidth);
        Opacity(opacity);
        sb.Append("/>");
        return this;
    }

    public NailSvg Ellipse(float cx, float cy, float rx, float ry, string fill, float rotate = 0, float opacity = 1)
    {
        sb.Append("<ellipse cx=\"").Append(N(cx)).Append("\" cy=\"").Append(N(cy)).Append("\" rx=\"").Append(N(rx)).Append("\" ry=\"").Append(N(ry))
          .Append("\" fill=\"").Append(fill).Append('"');
        if (rotate != 0) sb.Append(" transform=\"rotate(").Append(N(rotate)).Append(' ').Append(N(cx)).Append(' ').Append(N(cy)).Append(")\"");
        Opacity(opacity);
        sb.Append("/>");
        return this;
    }

    public NailSvg Rect(float x, float y, float w, float h, float rx, string fill, float rotate = 0, float opacity = 1, string? stroke = null, float strokeWidth = 0)
    {
        sb.Append("<rect x=\"").Append(N(x)).Append("\" y=\"").Append(N(y)).Append("\" width=\"").Append(N(w)).Append("\" height=\"").Append(N(h))
          .Append("\" rx=\"").Append(N(rx)).Append("\" fill=\"").Append(fill).Append('"');
        if (rotate != 0) sb.Append(" transform=\"rotate(").Append(N(rotate)).Append(' ').Append(N(x + w / 2)).Append(' ').Append(N(y + h / 2)).Append(")\"");
        Stroke(stroke, strokeWidth);
        Opacity(opacity);
        sb.Append("/>");
        return this;
    }

    /// <summary>An open line (no fill) with round ends.</summary>
    public NailSvg Line(string d, string stroke, float width, float opacity = 1) => Path(d, "none", stroke, width, opacity);

    private void Stroke(string? stroke, float width)
    {
        if (stroke == null || width <= 0) return;
        sb.Append(" stroke=\"").Append(stroke).Append("\" stroke-width=\"").Append(N(width)).Append("\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");
    }

    private void Opacity(float opacity)
    {
        if (opacity < 1) sb.Append(" opacity=\"").Append(N(opacity)).Append('"');
    }

    public override string ToString() => sb + "</svg>";
}

/// <summary>Colour arithmetic on "#rrggbb" strings, and a small repeatable random source for scattered dots.</summary>
internal static class NailColours
{
    public static (int r, int g, int b) Rgb(string hex)
    {
        var s = hex.TrimStart('#');
        return (Convert.ToInt32(s[..2], 16), Convert.ToInt32(s[2..4], 16), Convert.ToInt32(s[4..6], 16));
    }

    public static string Hex(int r, int g, int b) =>
        "#" + Math.Clamp(r, 0, 255).ToString("x2", CultureInfo.InvariantCulture) + Math.Clamp(g, 0, 255).ToString("x2", CultureInfo.InvariantCulture)
        + Math.Clamp(b, 0, 255).ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>Mixes the colour toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static string Shade(string hex, float amount)
    {
        var (r, g, b) = Rgb(hex);
        int Mix(int c) => (int)MathF.Round(amount >= 0 ? c + (255 - c) * amount : c * (1 + amount));
        return Hex(Mix(r), Mix(g), Mix(b));
    }
}

/// <summary>A repeatable pseudo-random sequence (xorshift), seeded by a drawing's numbers: the same drawing scatters the same way every time.</summary>
internal struct NailRandom
{
    private uint state;

    public NailRandom(int a, int b = 0, int c = 0)
    {
        state = (uint)(a * 73856093 ^ b * 19349663 ^ c * 83492791) | 1u;
        for (int i = 0; i < 4; i++) Next();
    }

    private uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (Next() % 10000) / 10000f * (max - min);

    public int Pick(int count) => (int)(Next() % (uint)count);
}
