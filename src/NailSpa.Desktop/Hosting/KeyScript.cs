using System.Globalization;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// A scripted keyboard, one set of held keys a frame, for runs that must repeat exactly: "Tab;~*10;Space*60;Space+Right*5"
/// (or @FILE). Each item is the keys held that frame joined by '+' ('~' for none), '*N' repeating it; the names are the
/// game's keys (Press, Step, Left, Right, Up, Down, Escape, Other) or Space, Enter and Tab. After the last frame no key is held.
/// </summary>
public static class KeyScript
{
    private static readonly Dictionary<string, Key> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Space"] = Key.Press, ["Enter"] = Key.Press, ["Tab"] = Key.Step,
    };

    public static IReadOnlyList<Key[]> Parse(string script)
    {
        if (script.StartsWith('@'))
        {
            var path = script[1..];
            try
            {
                script = PointerPoint.ReadScriptFile(path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw new HostOptionsException($"--key-script could not read '{path}': {ex.Message}");
            }
        }
        var frames = new List<Key[]>();
        foreach (var raw in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var item = raw;
            int repeat = 1;
            int star = item.IndexOf('*');
            if (star >= 0)
            {
                if (!int.TryParse(item[(star + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out repeat) || repeat < 1)
                    throw new HostOptionsException($"--key-script wants a whole count after '*', got '{raw}'");
                item = item[..star];
            }
            var keys = item == "~" ? [] : Array.ConvertAll(item.Split('+', StringSplitOptions.TrimEntries), name => KeyNamed(name, raw));
            if (repeat > PointerPoint.MaxFrames - frames.Count) throw new HostOptionsException($"--key-script scripts at most {PointerPoint.MaxFrames} frames");
            for (int i = 0; i < repeat; i++) frames.Add(keys);
        }
        if (frames.Count == 0) throw new HostOptionsException("--key-script needs at least one frame");
        return frames;
    }

    private static Key KeyNamed(string name, string raw)
    {
        if (Aliases.TryGetValue(name, out var key)) return key;
        if (Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key)) return key;
        throw new HostOptionsException($"--key-script knows no key '{name}' (in '{raw}')");
    }

    /// <summary>Holds frame <paramref name="frame"/>'s keys (none past the end) and lets every other go.</summary>
    public static void Feed(PointerInput input, IReadOnlyList<Key[]> script, int frame)
    {
        var held = frame < script.Count ? script[frame] : [];
        foreach (var key in Enum.GetValues<Key>()) input.SetKey(key, Array.IndexOf(held, key) >= 0);
    }
}
