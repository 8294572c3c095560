using System.Globalization;

// Letter outlines for the grown-ups' screens, kept in glyphs.txt (embedded as "glyphs.txt") with the fonts' notice.

namespace NailSpa.Game.Common;

/// <summary>One letter: how far the pen moves after it, and its outline (SVG path data, 1000 units per em, y down).</summary>
internal readonly record struct Glyph(int Advance, string Outline);

/// <summary>A face's letters with its ascent and descent below the baseline, in 1000ths of an em.</summary>
internal sealed record GlyphFace(int Ascent, int Descent, IReadOnlyDictionary<char, Glyph> Glyphs);

/// <summary>The two faces of the grown-ups' words, read once from the embedded table of outlines.</summary>
internal static class GlyphFaces
{
    private const string Table = "glyphs.txt";

    private static readonly Dictionary<string, GlyphFace> Faces = Read();

    internal static readonly GlyphFace Regular = Faces["Regular"];

    internal static readonly GlyphFace Bold = Faces["Bold"];

    /// <summary>
    /// The table: lines starting with "#" are notes; "face NAME ASCENT DESCENT" starts a face; every other line is a
    /// letter of the face above it: its code point in hex, its advance and its outline, separated by tabs.
    /// </summary>
    private static Dictionary<string, GlyphFace> Read()
    {
        using var stream = typeof(GlyphFaces).Assembly.GetManifestResourceStream(Table)
            ?? throw new InvalidOperationException($"the letter outlines ({Table}) are not embedded");
        using var reader = new StreamReader(stream);
        var faces = new Dictionary<string, GlyphFace>(StringComparer.Ordinal);
        Dictionary<char, Glyph>? glyphs = null;
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#') continue;
            if (line.StartsWith("face ", StringComparison.Ordinal))
            {
                var head = line.Split(' ');
                glyphs = new Dictionary<char, Glyph>();
                faces[head[1]] = new GlyphFace(Whole(head[2]), Whole(head[3]), glyphs);
                continue;
            }
            var cells = line.Split('\t');
            if (glyphs == null || cells.Length != 3) throw new InvalidDataException($"{Table}: a letter outside a face: {line}");
            glyphs[(char)int.Parse(cells[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)] = new Glyph(Whole(cells[1]), cells[2]);
        }
        return faces;
    }

    private static int Whole(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
