using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Desktop.Art;

/// <summary>
/// What is drawn where a drawing is missing or cannot be read: a soft lilac tile with a dashed rim and a sharp twinkle,
/// filling the space the drawing would have had, so the scene still reads and its buttons and tools still show
/// where to touch.
/// </summary>
public static class StandIn
{
    public const string Fill = "#F3E8FF";
    public const string Rim = "#C9A7F0";

    public static string Svg(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        double side = Math.Min(width, height);
        double stroke = Math.Max(1, side * 0.04), inset = stroke;
        double round = side * 0.2, dash = Math.Max(2, side * 0.09);
        double cx = width / 2.0, cy = height / 2.0, t = side * 0.16;
        return Doc(width, height,
            Rect(inset, inset, width - 2 * inset, height - 2 * inset, round, Fill, Rim, stroke,
                extra: $" fill-opacity=\"0.9\" stroke-dasharray=\"{N(dash)} {N(dash * 0.7)}\"") +
            // The twinkle's sides run straight into its middle; round caps would blunt its tips.
            Path(SvgShapes.TwinkleD(cx, cy, t, 0.0), "#FFFFFF", extra: $" stroke=\"{Rim}\" stroke-width=\"{N(stroke * 0.6)}\" stroke-linejoin=\"round\""));
    }
}
