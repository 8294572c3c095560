using System.Reflection;
using System.Text.RegularExpressions;
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>
/// The game's SVG drawings: those embedded in this assembly as "art/&lt;folder&gt;/&lt;name&gt;.svg" and those that
/// an <see cref="ArtFamily"/> makes from a template. Hands out sprites sized from each drawing's width and height,
/// and the SVG text for the host to rasterise. A drawing that is missing, or whose text cannot be read, still gives a
/// sprite (of <see cref="StandInSize"/> when its size cannot be read either), so every scene is built whole and every
/// button and tool in it works; the host draws a soft stand-in in its place and says so once.
/// </summary>
public static partial class ArtLibrary
{
    private static readonly Assembly Assembly = typeof(ArtLibrary).Assembly;
    private static readonly Dictionary<string, (int w, int h)> Sizes = new();
    private static readonly Dictionary<string, string> Texts = new();
    private static readonly Dictionary<string, string> MadeTexts = new();
    private static readonly HashSet<string> Hidden = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Unreadable = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>The size, in pixels, of a drawing that is missing or whose size cannot be read: a good fingertip's worth.</summary>
    public static readonly (int Width, int Height) StandInSize = (200, 200);

    /// <summary>Every drawing's art name, e.g. "spa/bowl".</summary>
    public static IEnumerable<string> Names =>
        Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("art/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
            .Select(n => n[4..^4]);

    public static bool Exists(string art) => !IsHidden(art) && (Assembly.GetManifestResourceInfo(ResourceName(art)) != null || Made(art) != null);

    /// <summary>
    /// Makes the library behave as if the drawing were missing until the result is disposed: for checking that a
    /// scene is built and played whole without one of its drawings.
    /// </summary>
    public static IDisposable WithoutDrawing(string art)
    {
        lock (Gate) Hidden.Add(art);
        return new Restore(art);
    }

    private static bool IsHidden(string art)
    {
        lock (Gate) return Hidden.Count > 0 && Hidden.Contains(art);
    }

    private sealed class Restore(string art) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate) Hidden.Remove(art);
        }
    }

    private static string ResourceName(string art) => "art/" + art + ".svg";

    /// <summary>The SVG text of a drawing made by a family (not of drawn art), or null when no family makes it.</summary>
    public static string? Made(string art)
    {
        if (IsHidden(art)) return null;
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
        if (IsHidden(art)) throw new KeyNotFoundException($"no drawing named \"{art}\"");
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

    /// <summary>True when the drawing's text could not be had when it was last sized: the host draws a stand-in for it.</summary>
    public static bool StandsIn(string art)
    {
        if (IsHidden(art)) return true;
        lock (Gate) return Unreadable.Contains(art);
    }

    /// <summary>A drawing's size in pixels, from its width and height (or view box); <see cref="StandInSize"/> when it cannot be read.</summary>
    public static (int width, int height) SizeOf(string art)
    {
        if (IsHidden(art)) return StandInSize;
        lock (Gate)
        {
            if (Sizes.TryGetValue(art, out var size)) return size;
            Unreadable.Remove(art);
        }
        string svg;
        try
        {
            svg = Svg(art);
        }
        catch (Exception)
        {
            // Missing, or a family that cannot make it: the host draws the stand-in and names the drawing.
            lock (Gate) Unreadable.Add(art);
            return StandInSize;
        }
        var (w, h) = ReadSize(svg);
        lock (Gate) Sizes[art] = (w, h);
        return (w, h);
    }

    private static (int width, int height) ReadSize(string svg)
    {
        var head = svg.Length > 2000 ? svg[..2000] : svg;
        var m = SvgTag().Match(head);
        int w = 100, h = 100;
        if (m.Success)
        {
            var tag = m.Value;
            var wm = Attr("width").Match(tag);
            var hm = Attr("height").Match(tag);
            string width, height;
            if (wm.Success && hm.Success) (width, height) = (wm.Groups[1].Value, hm.Groups[1].Value);
            else if (ViewBox().Match(tag) is { Success: true } vb
                && vb.Groups[1].Value.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts)
                (width, height) = (parts[2], parts[3]);
            else return (w, h);
            if (!Pixels(width, out w) || !Pixels(height, out h)) return StandInSize;
        }
        return (w, h);
    }

    /// <summary>A side in whole pixels, when the text is a sensible one.</summary>
    private static bool Pixels(string text, out int pixels)
    {
        pixels = 0;
        if (!float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value)
            || !(value >= 1 && value <= 100_000)) return false;
        pixels = (int)MathF.Round(value);
        return true;
    }

    private static Regex Attr(string name) => new($"\\s{name}\\s*=\\s*\"([0-9.]+)(?:px)?\"");

    [GeneratedRegex("<svg[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgTag();

    [GeneratedRegex("viewBox\\s*=\\s*\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    /// <summary>
    /// Recolours a drawing's SVG text: every hex colour found in <paramref name="map"/> becomes its new colour, all at
    /// once, so a swap of red and blue stays a swap and no swapped-in colour is swapped again; "#abc" never matches inside
    /// "#abcdef". Keys and values are hex colours with or without '#', any letter case. The one recolouring of the game:
    /// the host applies a sprite's recolouring with it, and families that build on a drawn file use it directly.
    /// </summary>
    public static string Recolour(string svg, IEnumerable<KeyValuePair<string, string>>? map)
    {
        if (map == null) return svg;
        var lookup = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (from, to) in map) lookup[NormaliseColour(from)] = "#" + NormaliseColour(to);
        if (lookup.Count == 0) return svg;
        return HexColour().Replace(svg, m => lookup.TryGetValue(NormaliseColour(m.Value), out var to) ? to : m.Value);
    }

    /// <summary>A hex colour in lower case without '#'.</summary>
    public static string NormaliseColour(string colour) => colour.Trim().TrimStart('#').ToLowerInvariant();

    [GeneratedRegex("#[0-9a-fA-F]{3,8}(?![0-9a-zA-Z_-])")]
    private static partial Regex HexColour();
}
