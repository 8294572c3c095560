using System.Numerics;
using System.Text;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.Common;

/// <summary>The outlines that come back in many drawings of every level, as path data (or polygon points).</summary>
public static class SvgShapes
{
    /// <summary>A heart about 2s wide: its dip at (cx, cy - 0.35s), its tip at (cx, cy + s).</summary>
    public static string Heart(double cx, double cy, double s) =>
        $"M{N(cx)},{N(cy + s)} C{N(cx - 1.25 * s)},{N(cy + 0.25 * s)} {N(cx - 0.9 * s)},{N(cy - 0.95 * s)} {N(cx)},{N(cy - 0.35 * s)} " +
        $"C{N(cx + 0.9 * s)},{N(cy - 0.95 * s)} {N(cx + 1.25 * s)},{N(cy + 0.25 * s)} {N(cx)},{N(cy + s)} Z";

    /// <summary>A heart path centred on (cx, cy), <paramref name="w"/> wide, pointing down.</summary>
    public static string HeartD(float cx, float cy, float w) => Scaled(
        "M0,0.9 C-0.44,0.62 -1,0.22 -1,-0.28 C-1,-0.66 -0.72,-0.88 -0.46,-0.88 C-0.2,-0.88 0,-0.68 0,-0.46 " +
        "C0,-0.68 0.2,-0.88 0.46,-0.88 C0.72,-0.88 1,-0.66 1,-0.28 C1,0.22 0.44,0.62 0,0.9Z", cx, cy, w / 2);

    /// <summary>
    /// The points of a star (for a polygon) of outer radius <paramref name="r"/> and inner radius <paramref name="inner"/>
    /// (0.45 r unless told), first point straight up, turned by <paramref name="rotate"/> degrees. Worked out in the
    /// callers' own precision, so a drawing in singles and one in doubles each come out as they always have.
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
            s.Append(N(double.CreateTruncating(cx + rr * T.Cos(a)))).Append(',').Append(N(double.CreateTruncating(cy + rr * T.Sin(a))));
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
        string P(T x, T y) => N(double.CreateTruncating(x)) + "," + N(double.CreateTruncating(y));
        return $"M{P(cx, cy - r)} Q{P(cx + q, cy - q)} {P(cx + r, cy)} Q{P(cx + q, cy + q)} {P(cx, cy + r)} " +
               $"Q{P(cx - q, cy + q)} {P(cx - r, cy)} Q{P(cx - q, cy - q)} {P(cx, cy - r)} Z";
    }

    /// <summary>A white (or coloured) twinkle as an element, its sides pinched to 0.16 r.</summary>
    public static string Twinkle(float cx, float cy, float r, string fill = "#FFFFFF", float opacity = 1) =>
        Path(TwinkleD(cx, cy, r, 0.16f), fill, opacity: opacity);

    /// <summary>A five-petal flower path of radius r around (cx, cy).</summary>
    public static string Flower(double cx, double cy, double r, int petals = 5, double turn = 0)
    {
        var s = new StringBuilder();
        for (int i = 0; i < petals; i++)
        {
            double a = (turn - 90 + i * 360.0 / petals) * Math.PI / 180;
            double px = cx + r * 0.55 * Math.Cos(a), py = cy + r * 0.55 * Math.Sin(a);
            s.Append(CircleD(px, py, r * 0.45)).Append(' ');
        }
        return s.ToString().TrimEnd();
    }

    /// <summary>A circle as path data, for shapes that combine several.</summary>
    public static string CircleD(double cx, double cy, double r) =>
        $"M{N(cx - r)},{N(cy)} A{N(r)},{N(r)} 0 1 0 {N(cx + r)},{N(cy)} A{N(r)},{N(r)} 0 1 0 {N(cx - r)},{N(cy)} Z";

    /// <summary>A spiral line from the centre out to radius <paramref name="r"/>, like a lollipop's swirl.</summary>
    public static string Swirl(float cx, float cy, float r, string ink, float width)
    {
        var sb = new StringBuilder();
        for (int i = 0; i <= 60; i++)
        {
            float t = i / 60f, a = t * 3.2f * MathF.PI, rr = r * t;
            sb.Append(i == 0 ? 'M' : 'L').Append(N(cx + rr * MathF.Cos(a))).Append(',').Append(N(cy + rr * MathF.Sin(a))).Append(' ');
        }
        return Line(sb.ToString().Trim(), ink, width);
    }
}
