using static NailSpa.Game.Common.SvgText;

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
        var inner = Inner(ArtLibrary.Svg("spa/" + member));
        var clip = "<defs>" + ClipPath("round", Circle(Centre, Centre, Radius, "#ffffff")) + "</defs>";
        var face = Group("clip-path=\"url(#round)\"", Group($"transform=\"{Place}\"", inner));
        string body = member == "girl"
            ? Circle(Centre, Centre + 6, Radius + 14, "#e39bc0")
              + Circle(Centre, Centre, Radius + 14, "#ffffff", "#f07ab4", 6)
              + Circle(Centre, Centre, Radius, "#ffe3ef")
              + Dots()
              + face
              + Circle(Centre, Centre, Radius, null, "#f7b6d2", 5)
              + Path("M62 70 A112 112 0 0 1 150 30", null, "#ffffff", 8, 0.6)
            : face;
        return Doc(Size, Size, clip + body);
    }

    /// <summary>Little gold dots round the white frame.</summary>
    private static string Dots()
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < 12; i++)
        {
            double a = i * Math.PI / 6;
            double x = Centre + (Radius + 7) * Math.Cos(a), y = Centre + (Radius + 7) * Math.Sin(a);
            sb.Append(Circle(Math.Round(x, 1), Math.Round(y, 1), 3.5, "#ffd35a"));
        }
        return sb.ToString();
    }
}
