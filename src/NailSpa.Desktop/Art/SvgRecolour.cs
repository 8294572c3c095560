using System.Text.RegularExpressions;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Re-tints a drawing by swapping its hex colours in the SVG text before it is parsed,
/// so one file serves every colour of a polish bottle or towel.
/// </summary>
public static partial class SvgRecolour
{
    /// <summary>
    /// Replaces every hex colour found in <paramref name="from"/> by its new colour, all at once:
    /// a swap of red and blue stays a swap, and "#abc" never matches inside "#abcdef".
    /// Keys and values are hex colours with or without '#', any letter case.
    /// </summary>
    public static string Apply(string svg, IEnumerable<KeyValuePair<string, string>> map)
    {
        var lookup = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (from, to) in map)
        {
            lookup[Normalise(from)] = "#" + Normalise(to);
        }
        if (lookup.Count == 0)
        {
            return svg;
        }
        return HexColour().Replace(svg, m => lookup.TryGetValue(Normalise(m.Value), out var to) ? to : m.Value);
    }

    /// <summary>Lower-case hex digits without '#'.</summary>
    public static string Normalise(string colour) => colour.Trim().TrimStart('#').ToLowerInvariant();

    [GeneratedRegex("#[0-9a-fA-F]{3,8}(?![0-9a-zA-Z_-])")]
    private static partial Regex HexColour();
}
