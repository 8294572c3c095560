using System.Reflection;
using System.Text.RegularExpressions;
using NailSpa.Platform;

namespace NailSpa.Game.Art;

/// <summary>
/// The game's SVG drawings: those embedded in this assembly as "art/&lt;folder&gt;/&lt;name&gt;.svg" and those that
/// an <see cref="ArtFamily"/> makes from a template. Hands out sprites sized from each drawing's width and height,
/// and the SVG text for the host to rasterise.
/// </summary>
public static partial class ArtLibrary
{
    private static readonly Assembly Assembly = typeof(ArtLibrary).Assembly;
    private static readonly Dictionary<string, (int w, int h)> Sizes = new();
    private static readonly Dictionary<string, string> Texts = new();
    private static readonly Dictionary<string, string> MadeTexts = new();
    private static readonly object Gate = new();

    /// <summary>Every drawing's art name, e.g. "spa/bowl".</summary>
    public static IEnumerable<string> Names =>
        Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("art/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
            .Select(n => n[4..^4]);

    public static bool Exists(string art) => Assembly.GetManifestResourceInfo(ResourceName(art)) != null || Made(art) != null;

    private static string ResourceName(string art) => "art/" + art + ".svg";

    /// <summary>The SVG text of a drawing made by a family (not of drawn art), or null when no family makes it.</summary>
    public static string? Made(string art)
    {
        lock (Gate)
        {
            if (MadeTexts.TryGetValue(art, out var known)) return known;
        }
        var made = ArtFamilies.Draw(art);
        if (made != null) lock (Gate) MadeTexts[art] = made;
        return made;
    }

    /// <summary>The SVG source of a drawing, drawn or made.</summary>
    public static string Svg(string art)
    {
        lock (Gate)
        {
            if (Texts.TryGetValue(art, out var t)) return t;
            using var s = Assembly.GetManifestResourceStream(ResourceName(art));
            if (s != null)
            {
                using var r = new StreamReader(s);
                t = r.ReadToEnd();
                Texts[art] = t;
                return t;
            }
        }
        return Made(art) ?? throw new KeyNotFoundException($"no drawing named \"{art}\"");
    }

    /// <summary>A sprite of a drawing, optionally recoloured (colour strings of the SVG swapped).</summary>
    public static Sprite Sprite(string art, IReadOnlyDictionary<string, string>? recolour = null, float pixelsPerUnit = 100f)
    {
        var (w, h) = SizeOf(art);
        return new Sprite(art, w, h, recolour, pixelsPerUnit);
    }

    public static (int width, int height) SizeOf(string art)
    {
        lock (Gate)
        {
            if (Sizes.TryGetValue(art, out var size)) return size;
        }
        var svg = Svg(art);
        var head = svg.Length > 2000 ? svg[..2000] : svg;
        var m = SvgTag().Match(head);
        int w = 100, h = 100;
        if (m.Success)
        {
            var tag = m.Value;
            var wm = Attr("width").Match(tag);
            var hm = Attr("height").Match(tag);
            if (wm.Success && hm.Success)
            {
                w = (int)MathF.Round(float.Parse(wm.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
                h = (int)MathF.Round(float.Parse(hm.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (ViewBox().Match(tag) is { Success: true } vb)
            {
                var parts = vb.Groups[1].Value.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
                w = (int)MathF.Round(float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
                h = (int)MathF.Round(float.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        lock (Gate) Sizes[art] = (w, h);
        return (w, h);
    }

    private static Regex Attr(string name) => new($"\\s{name}\\s*=\\s*\"([0-9.]+)(?:px)?\"");

    [GeneratedRegex("<svg[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgTag();

    [GeneratedRegex("viewBox\\s*=\\s*\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    /// <summary>Applies a recolouring to SVG text: each key colour string becomes its value (exact, case-sensitive match).</summary>
    public static string Recolour(string svg, IReadOnlyDictionary<string, string>? map)
    {
        if (map == null) return svg;
        foreach (var (from, to) in map)
            svg = svg.Replace(from, to, StringComparison.Ordinal);
        return svg;
    }
}
