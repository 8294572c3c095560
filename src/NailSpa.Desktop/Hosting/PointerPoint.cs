using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>A pointer position in view pixels (origin top-left of the 16:9 view).</summary>
public readonly record struct PointerPoint(float X, float Y)
{
    /// <summary>Parses "x1,y1;x2,y2;...", one point per frame.</summary>
    public static IReadOnlyList<PointerPoint> ParseScript(string script)
    {
        var points = new List<PointerPoint>();
        foreach (var item in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var xy = item.Split(',', StringSplitOptions.TrimEntries);
            if (xy.Length != 2
                || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                || !float.IsFinite(x) || !float.IsFinite(y))
            {
                throw new HostOptionsException($"--pointer wants \"x,y;x,y;...\", got '{item}'");
            }
            points.Add(new PointerPoint(x, y));
        }
        if (points.Count == 0)
        {
            throw new HostOptionsException("--pointer needs at least one point");
        }
        return points;
    }
}
