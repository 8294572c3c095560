using System.Globalization;

namespace NailSpa.Desktop.Art;

/// <summary>
/// What is drawn where a drawing is missing or cannot be read: a soft lilac tile with a dashed rim and a twinkle,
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
        return string.Create(CultureInfo.InvariantCulture,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
              <rect x="{inset:0.##}" y="{inset:0.##}" width="{width - 2 * inset:0.##}" height="{height - 2 * inset:0.##}" rx="{round:0.##}"
                fill="{Fill}" fill-opacity="0.9" stroke="{Rim}" stroke-width="{stroke:0.##}" stroke-dasharray="{dash:0.##} {dash * 0.7:0.##}" stroke-linecap="round"/>
              <path d="M{cx:0.##} {cy - t:0.##} Q{cx:0.##} {cy:0.##} {cx + t:0.##} {cy:0.##} Q{cx:0.##} {cy:0.##} {cx:0.##} {cy + t:0.##} Q{cx:0.##} {cy:0.##} {cx - t:0.##} {cy:0.##} Q{cx:0.##} {cy:0.##} {cx:0.##} {cy - t:0.##}Z"
                fill="#FFFFFF" stroke="{Rim}" stroke-width="{stroke * 0.6:0.##}" stroke-linejoin="round"/>
            </svg>
            """);
    }
}
