namespace NailSpa.Game.Common;

/// <summary>
/// The named groups of drawn files, for the families that build on them: a family that adds its own shapes between a
/// drawing's parts finds each part as a group with an id (a hand sticker's "body" and "details", say). The whole of a
/// drawn part is <see cref="SvgText.Inner"/>.
/// </summary>
public static class DrawnParts
{
    /// <summary>The group with the id <paramref name="id"/>, whole (the groups inside it included).</summary>
    /// <exception cref="InvalidDataException">The drawing has no such group, or it is never closed.</exception>
    public static string Group(string svg, string id)
    {
        int start = svg.IndexOf("<g id=\"" + id + "\"", StringComparison.Ordinal);
        if (start < 0) throw new InvalidDataException($"no group \"{id}\" in the drawing");
        int depth = 0;
        for (int at = start; ;)
        {
            int open = NextOpening(svg, at), close = svg.IndexOf("</g>", at, StringComparison.Ordinal);
            if (close < 0) throw new InvalidDataException($"the group \"{id}\" is never closed");
            if (open >= 0 && open < close)
            {
                depth++;
                at = open + 2;
                continue;
            }
            at = close + 4;
            if (--depth == 0) return svg[start..at];
        }
    }

    /// <summary>What a group (as <see cref="Group"/> gives it) holds, without its own opening and closing tags.</summary>
    public static string Inside(string group) => group[(group.IndexOf('>') + 1)..^4];

    /// <summary>Where the next group opens ("&lt;g" then a space or '&gt;'), or -1.</summary>
    private static int NextOpening(string svg, int from)
    {
        for (int at = svg.IndexOf("<g", from, StringComparison.Ordinal); at >= 0; at = svg.IndexOf("<g", at + 2, StringComparison.Ordinal))
        {
            if (at + 2 < svg.Length && svg[at + 2] is ' ' or '>' or '\n' or '\t' or '\r') return at;
        }
        return -1;
    }
}
