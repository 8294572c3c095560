using System.Globalization;

namespace NailSpa.Game.Common;

/// <summary>
/// How every drawing made in code writes a number: rounded to two decimals, without trailing zeros, with a point
/// whatever the culture. Single and double precision round in their own precision, as each family always has: a
/// double that is exactly a single (a number a single-precision drawing worked out, handed on to the writer) rounds as
/// the single it is, so the one writer takes doubles and every drawing still comes out as it always has.
/// </summary>
public static class SvgNumber
{
    public static string Of(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public static string Of(double v) => (float)v == v ? Of((float)v) : Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
