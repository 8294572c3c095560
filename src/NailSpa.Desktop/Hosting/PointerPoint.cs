using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>A scripted pointer state for one frame, in view pixels (origin top-left of the 16:9 view).</summary>
public readonly record struct PointerPoint(float X, float Y, bool Down = true)
{
    /// <summary>The longest script taken: over four hours of frames, and a bound on what a typing slip can ask for.</summary>
    public const int MaxFrames = 1_000_000;

    /// <summary>The longest script file read, in characters (a path such as /dev/zero must not hang the start).</summary>
    public const int MaxFileChars = 64 * 1024 * 1024;

    /// <summary>
    /// Parses "x1,y1;x2,y2;...", one point per frame with the pointer held. "~x,y" is a frame with the pointer up
    /// at that point, and a trailing "*N" repeats a point for N frames. "@FILE" reads the script from a file,
    /// for recorded play sessions too long for a command line; there a new line parts points as ';' does.
    /// </summary>
    public static IReadOnlyList<PointerPoint> ParseScript(string script)
    {
        if (script.StartsWith('@'))
        {
            var path = script[1..];
            try
            {
                script = ReadScriptFile(path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw new HostOptionsException($"--pointer could not read '{path}': {ex.Message}");
            }
        }
        var points = new List<PointerPoint>();
        foreach (var raw in script.Split([';', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var item = raw;
            bool down = !item.StartsWith('~');
            if (!down) item = item[1..];
            int repeat = 1;
            int star = item.IndexOf('*');
            if (star >= 0)
            {
                if (!int.TryParse(item[(star + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out repeat) || repeat < 1)
                    throw new HostOptionsException($"--pointer wants a whole count after '*', got '{raw}'");
                item = item[..star];
            }
            var xy = item.Split(',', StringSplitOptions.TrimEntries);
            if (xy.Length != 2
                || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                || !float.IsFinite(x) || !float.IsFinite(y))
            {
                throw new HostOptionsException($"--pointer wants \"x,y;x,y;...\", got '{raw}'");
            }
            if (repeat > MaxFrames - points.Count)
                throw new HostOptionsException($"--pointer scripts at most {MaxFrames} frames");
            for (int i = 0; i < repeat; i++) points.Add(new PointerPoint(x, y, down));
        }
        if (points.Count == 0)
        {
            throw new HostOptionsException("--pointer needs at least one point");
        }
        return points;
    }

    internal static string ReadScriptFile(string path)
    {
        using var reader = new StreamReader(path);
        var text = new System.Text.StringBuilder();
        var chunk = new char[64 * 1024];
        int got;
        while ((got = reader.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (text.Length + got > MaxFileChars) throw new IOException($"longer than {MaxFileChars} characters");
            text.Append(chunk, 0, got);
        }
        return text.ToString();
    }
}
