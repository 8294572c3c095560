using System.Numerics;
using System.Text;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.Common;

/// <summary>
/// The outlines that come back in the drawings of every level, one of each, as path data (or polygon points): the
/// heart, the star, the twinkle and the flower. Each is worked out in its caller's precision (single or double), so
/// every drawing comes out the same from one run to the next and as it always has.
/// </summary>
public static class SvgShapes
{
    /// <summary>The heart in unit numbers: 2 wide, its lobes' tops at -0.88 and its tip at 0.9.</summary>
    private const string HeartOutline =
        "M0,0.9 C-0.44,0.62 -1,0.22 -1,-0.28 C-1,-0.66 -0.72,-0.88 -0.46,-0.88 C-0.2,-0.88 0,-0.68 0,-0.46 " +
        "C0,-0.68 0.2,-0.88 0.46,-0.88 C0.72,-0.88 1,-0.66 1,-0.28 C1,0.22 0.44,0.62 0,0.9Z";

    /// <summary>A heart centred on (cx, cy), <paramref name="w"/> wide and 0.89 w high, pointing down: round lobes and a deep notch.</summary>
    public static string HeartD<T>(T cx, T cy, T w) where T : struct, IFloatingPointIeee754<T> => Scaled(HeartOutline, cx, cy, w / T.CreateTruncating(2));

    /// <summary>
    /// The points of a star (for a polygon) of outer radius <paramref name="r"/> and inner radius <paramref name="inner"/>
    /// (0.45 r unless told), first point straight up, turned by <paramref name="rotate"/> degrees.
    /// </summary>
    public static string Star<T>(T cx, T cy, T r, T? inner = null, int points = 5, T? rotate = null) where T : struct, IFloatingPointIeee754<T>
    {
        T deep = inner ?? r * T.CreateTruncating(0.45), turn = rotate ?? T.Zero;
        var s = new StringBuilder();
        for (int i = 0; i < 2 * points; i++)
        {
            T a = (T.CreateTruncating(-90) + T.CreateTruncating(i * 180) / T.CreateTruncating(points) + turn) * T.Pi / T.CreateTruncating(180);
            T rr = i % 2 == 0 ? r : deep;
            if (i > 0) s.Append(' ');
            s.Append(P(cx + rr * T.Cos(a), cy + rr * T.Sin(a)));
        }
        return s.ToString();
    }

    /// <summary>The same star as a closed path.</summary>
    public static string StarD<T>(T cx, T cy, T r, T? inner = null, int points = 5, T? rotate = null) where T : struct, IFloatingPointIeee754<T> =>
        "M" + Star(cx, cy, r, inner, points, rotate).Replace(" ", " L", StringComparison.Ordinal) + " Z";

    /// <summary>
    /// A four-pointed twinkle (the game's sparkle) of radius <paramref name="r"/>: its sides curve in towards the
    /// centre, to <paramref name="pinch"/> r from it at the diagonals.
    /// </summary>
    public static string TwinkleD<T>(T cx, T cy, T r, T pinch) where T : struct, IFloatingPointIeee754<T>
    {
        T q = r * pinch;
        return $"M{P(cx, cy - r)} Q{P(cx + q, cy - q)} {P(cx + r, cy)} Q{P(cx + q, cy + q)} {P(cx, cy + r)} " +
               $"Q{P(cx - q, cy + q)} {P(cx - r, cy)} Q{P(cx - q, cy - q)} {P(cx, cy - r)} Z";
    }

    /// <summary>A white (or coloured) twinkle as an element, its sides pinched to 0.16 r.</summary>
    public static string Twinkle(float cx, float cy, float r, string fill = "#FFFFFF", float opacity = 1) =>
        Path(TwinkleD(cx, cy, r, 0.16f), fill, opacity: opacity);

    /// <summary>
    /// A flower of oval petals reaching <paramref name="r"/> from (cx, cy), the first straight up unless turned by
    /// <paramref name="turn"/> degrees; the caller draws its middle.
    /// </summary>
    public static string FlowerD<T>(T cx, T cy, T r, int petals = 5, T? turn = null) where T : struct, IFloatingPointIeee754<T>
    {
        T along = r * T.CreateTruncating(0.55), rx = r * T.CreateTruncating(0.45), ry = r * T.CreateTruncating(0.32);
        var s = new StringBuilder();
        for (int i = 0; i < petals; i++)
        {
            T deg = (turn ?? T.Zero) + T.CreateTruncating(i * 360) / T.CreateTruncating(petals) - T.CreateTruncating(90);
            T a = deg * T.Pi / T.CreateTruncating(180), c = T.Cos(a), sn = T.Sin(a);
            T px = cx + along * c, py = cy + along * sn;
            string arc = $" A{P(rx, ry)} {N(double.CreateTruncating(deg))} 1 0 ";
            if (i > 0) s.Append(' ');
            s.Append('M').Append(P(px - rx * c, py - rx * sn)).Append(arc).Append(P(px + rx * c, py + rx * sn))
             .Append(arc).Append(P(px - rx * c, py - rx * sn)).Append(" Z");
        }
        return s.ToString();
    }

    private static string P<T>(T x, T y) where T : struct, IFloatingPointIeee754<T> => N(double.CreateTruncating(x)) + "," + N(double.CreateTruncating(y));
}
