namespace NailSpa.Game.Common;

/// <summary>
/// The girl's round portrait, made from her own drawings so it always looks like her: "portrait/girl" is her head and
/// shoulders in a round frame; "portrait/girl_happy" and "portrait/girl_eyes_closed" are her happy face and her closed
/// eyes cut to the same round, to lay over it. All use her skin colours, so the skin tones recolour them like her.
/// </summary>
public sealed class GirlPortraits : ArtFamily
{
    public const int Size = 300;
    private const int Centre = Size / 2, Radius = 128;

    /// <summary>Where her drawing (700x900) sits in the portrait: her face's middle on the portrait's, scaled down.</summary>
    private const string Place = "translate(150 160) scale(0.5) translate(-350 -300)";

    private static readonly string[] Members = ["girl", "girl_happy", "girl_eyes_closed"];

    public override string Folder => "portrait";

    public override string? Draw(string member)
    {
        if (Array.IndexOf(Members, member) < 0) return null;
        var inner = Inside(ArtLibrary.Svg("spa/" + member));
        var clip = $"<defs><clipPath id=\"round\"><circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\"/></clipPath></defs>";
        var face = $"<g clip-path=\"url(#round)\"><g transform=\"{Place}\">{inner}</g></g>";
        string body = member == "girl"
            ? $"<circle cx=\"{Centre}\" cy=\"{Centre + 6}\" r=\"{Radius + 14}\" fill=\"#e39bc0\"/>"
              + $"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius + 14}\" fill=\"#ffffff\" stroke=\"#f07ab4\" stroke-width=\"6\"/>"
              + $"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\" fill=\"#ffe3ef\"/>"
              + Dots()
              + face
              + $"<circle cx=\"{Centre}\" cy=\"{Centre}\" r=\"{Radius}\" fill=\"none\" stroke=\"#f7b6d2\" stroke-width=\"5\"/>"
              + $"<path d=\"M62 70 A112 112 0 0 1 150 30\" fill=\"none\" stroke=\"#ffffff\" stroke-width=\"8\" stroke-linecap=\"round\" opacity=\"0.6\"/>"
            : face;
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Size}\" height=\"{Size}\" viewBox=\"0 0 {Size} {Size}\">{clip}{body}</svg>";
    }

    /// <summary>Little gold dots round the white frame.</summary>
    private static string Dots()
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            double x = Centre + (Radius + 7) * Math.Cos(a), y = Centre + (Radius + 7) * Math.Sin(a);
            sb.Append(System.FormattableString.Invariant($"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"3.5\" fill=\"#ffd35a\"/>"));
        }
        return sb.ToString();
    }

    /// <summary>What is inside a drawing's outer svg element.</summary>
    private static string Inside(string svg)
    {
        int open = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int close = svg.LastIndexOf("</svg>", StringComparison.Ordinal);
        return svg[open..close];
    }
}
