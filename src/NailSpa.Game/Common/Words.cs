using System.Globalization;
using System.Text;
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>
/// How a block of words looks: its face, its letter size in canvas units, its colour, how wide a line may grow before
/// it wraps, and whether lines are centred. Styles are named, because a drawing of words is named by its style and text.
/// </summary>
public sealed record WordStyle(string Name, bool Bold, float Size, string Colour, float MaxWidth, bool Centred, float LineSpacing = 1.3f);

/// <summary>
/// Words for the grown-ups' screens (children's screens carry none). A block of words is a drawing made in code like
/// any other family member, named "words/&lt;style&gt;/&lt;escaped text&gt;", so the texture cache rasterises it off the
/// main thread and a scene builder places it like a picture. A line break in the text starts a new line.
/// </summary>
public static class Words
{
    public const string Folder = "words";

    public static readonly WordStyle Title = new("title", Bold: true, Size: 58, Colour: "#6B3FB0", MaxWidth: 1500, Centred: true);
    public static readonly WordStyle Body = new("body", Bold: false, Size: 32, Colour: "#4A3A5C", MaxWidth: 1480, Centred: false, LineSpacing: 1.36f);
    public static readonly WordStyle Question = new("question", Bold: true, Size: 44, Colour: "#4A3A5C", MaxWidth: 820, Centred: true, LineSpacing: 1.25f);
    public static readonly WordStyle Button = new("button", Bold: true, Size: 44, Colour: "#FFFFFF", MaxWidth: 600, Centred: true);
    public static readonly WordStyle Key = new("key", Bold: true, Size: 80, Colour: "#6B3FB0", MaxWidth: 200, Centred: true);
    /// <summary>White, to be tinted where it is placed.</summary>
    public static readonly WordStyle Tinted = new("tinted", Bold: true, Size: 56, Colour: "#FFFFFF", MaxWidth: 600, Centred: true);

    // The grown-ups' corner: a row's name, the line under it, and the words on its small choice buttons.
    public static readonly WordStyle Label = new("label", Bold: true, Size: 36, Colour: "#4A3A5C", MaxWidth: 900, Centred: false);
    public static readonly WordStyle Note = new("note", Bold: false, Size: 25, Colour: "#7A6A8C", MaxWidth: 1180, Centred: false);
    /// <summary>The line under a row whose buttons stand beside it: it wraps before reaching them.</summary>
    public static readonly WordStyle NoteBeside = new("notebeside", Bold: false, Size: 25, Colour: "#7A6A8C", MaxWidth: 790, Centred: false);
    public static readonly WordStyle Option = new("option", Bold: true, Size: 30, Colour: "#FFFFFF", MaxWidth: 300, Centred: true);

    // The test advertisements' own marks: the badge that says it is one, and the seconds before it can be closed.
    public static readonly WordStyle AdBadge = new("adbadge", Bold: true, Size: 50, Colour: "#111820", MaxWidth: 300, Centred: true);
    public static readonly WordStyle AdCountdown = new("adcount", Bold: true, Size: 64, Colour: "#FFFFFF", MaxWidth: 200, Centred: true);

    internal static readonly IReadOnlyDictionary<string, WordStyle> Styles =
        new[] { Title, Body, Question, Button, Key, Tinted, Label, Note, NoteBeside, Option, AdBadge, AdCountdown }.ToDictionary(s => s.Name, StringComparer.Ordinal);

    /// <summary>The drawing's name for this text in this style.</summary>
    public static string ArtName(WordStyle style, string text) => $"{Folder}/{style.Name}/{Uri.EscapeDataString(text)}";

    public static Sprite Sprite(WordStyle style, string text) => ArtLibrary.Sprite(ArtName(style, text));

    /// <summary>The text's lines after wrapping at the style's width (for tests and layout).</summary>
    public static IReadOnlyList<string> Lines(WordStyle style, string text) => Layout(style, text).Select(l => l.Text).ToList();

    private const float Pad = 6f;

    internal static string Draw(WordStyle style, string text)
    {
        var face = style.Bold ? GlyphFaces.Bold : GlyphFaces.Regular;
        float k = style.Size / 1000f;
        var lines = Layout(style, text);
        float width = Math.Max(1, lines.Count == 0 ? 0 : lines.Max(l => l.Width));
        float lineHeight = style.Size * style.LineSpacing;
        float ascent = face.Ascent * k, descent = face.Descent * k;
        float height = Math.Max(1, lines.Count) * lineHeight - lineHeight + ascent + descent;
        int w = (int)MathF.Ceiling(width + 2 * Pad), h = (int)MathF.Ceiling(height + 2 * Pad);

        var d = new StringBuilder();
        for (int i = 0; i < lines.Count; i++)
        {
            float x = Pad + (style.Centred ? (width - lines[i].Width) / 2 : 0);
            float baseline = Pad + ascent + i * lineHeight;
            foreach (char c in lines[i].Text)
            {
                var g = GlyphOf(face, c);
                AppendOutline(d, g.Outline, x, baseline, k);
                x += g.Advance * k;
            }
        }
        return SvgText.Doc(w, h, SvgText.Path(d.ToString(), style.Colour));
    }

    private static Glyph GlyphOf(GlyphFace face, char c) =>
        face.Glyphs.TryGetValue(c, out var g) ? g : face.Glyphs.TryGetValue('?', out var q) ? q : default;

    private readonly record struct Line(string Text, float Width);

    /// <summary>Greedy wrapping by whole words; a word longer than a line stands on a line of its own.</summary>
    private static List<Line> Layout(WordStyle style, string text)
    {
        var face = style.Bold ? GlyphFaces.Bold : GlyphFaces.Regular;
        float k = style.Size / 1000f;
        float Measure(string s) => s.Sum(c => GlyphOf(face, c).Advance) * k;
        var lines = new List<Line>();
        foreach (var paragraph in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            var current = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var tried = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Measure(tried) > style.MaxWidth)
                {
                    lines.Add(new Line(current, Measure(current)));
                    current = word;
                }
                else current = tried;
            }
            lines.Add(new Line(current, Measure(current)));
        }
        return lines;
    }

    /// <summary>Appends a glyph outline moved to (x, baseline) and scaled by k; the outlines hold only M, L, Q, C and Z.</summary>
    private static void AppendOutline(StringBuilder d, string outline, float x, float baseline, float k)
    {
        int i = 0;
        bool isX = true;
        while (i < outline.Length)
        {
            char c = outline[i];
            if (char.IsLetter(c))
            {
                d.Append(c);
                isX = true;
                i++;
                continue;
            }
            if (c == ' ')
            {
                i++;
                continue;
            }
            int start = i;
            if (outline[i] == '-') i++;
            while (i < outline.Length && (char.IsDigit(outline[i]) || outline[i] == '.')) i++;
            float v = float.Parse(outline.AsSpan(start, i - start), CultureInfo.InvariantCulture);
            float placed = isX ? x + v * k : baseline + v * k;
            if (d.Length > 0 && !char.IsLetter(d[^1])) d.Append(' ');
            d.Append(SvgText.N(MathF.Round(placed, 1)));
            isX = !isX;
        }
    }
}

/// <summary>The family that draws <see cref="Words"/>: members are "&lt;style&gt;/&lt;escaped text&gt;".</summary>
internal sealed class WordsFamily : ArtFamily
{
    public override string Folder => Words.Folder;

    public override string? Draw(string member)
    {
        int slash = member.IndexOf('/');
        if (slash <= 0 || !Words.Styles.TryGetValue(member[..slash], out var style)) return null;
        string text;
        try
        {
            text = Uri.UnescapeDataString(member[(slash + 1)..]);
        }
        catch (UriFormatException)
        {
            return null;
        }
        return Words.Draw(style, text);
    }
}
