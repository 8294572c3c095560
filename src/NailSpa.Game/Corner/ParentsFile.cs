using System.Text.Json;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>
/// The parents' file: the grown-ups' choices set ahead by a parent or an administrator for a child's account, read at
/// every start. The user's own file is <c>$XDG_CONFIG_HOME/nailspa/parents.json</c> (default <c>~/.config</c>); a
/// system-wide one may sit in each of <c>$XDG_CONFIG_DIRS</c> (default <c>/etc/xdg</c>). The user's file wins over the
/// system's, and an earlier system folder over a later one; the command line wins over them all. A JSON object such as
/// <c>{ "sound": false, "calmMotion": true, "stayInGame": true, "bigPointer": true, "wayOfPlaying": "switch", "scanSeconds": 2.5, "adsConsent": "decline" }</c>; any key
/// may be left out. A file that cannot be read is one log line and gives nothing; a key with a wrong value (or an
/// unknown key) is named in one log line for its file, and only that key is left as if not given.
/// </summary>
public static class ParentsFile
{
    public const string FileName = "parents.json";
    public const string Folder = "nailspa";

    private static int? Flag(JsonElement e) => e.ValueKind switch { JsonValueKind.True => 1, JsonValueKind.False => 0, _ => null };

    /// <summary>The file's keys: the name in the file, the key it sets, and how a value reads (null: a wrong value).</summary>
    private static readonly (string Name, string Key, Func<JsonElement, int?> Read)[] Entries =
    [
        ("sound", GrownUpChoices.SoundOffKey, e => 1 - Flag(e)),
        ("calmMotion", GrownUpChoices.CalmKey, Flag),
        ("stayInGame", GrownUpChoices.StayKey, Flag),
        ("bigPointer", GrownUpChoices.BigPointerKey, Flag),
        ("wayOfPlaying", GrownUpChoices.PlayWayKey, e => e.ValueKind == JsonValueKind.String ? WayValue(e.GetString()) : null),
        ("scanSeconds", GrownUpChoices.ScanTenthsKey, e => e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float s)
            && s >= PlayWays.FastestScanSeconds && s <= PlayWays.SlowestScanSeconds ? (int)MathF.Round(s * 10) : null),
        ("adsConsent", GrownUpChoices.ConsentKey, e => e.ValueKind == JsonValueKind.String ? ConsentValue(e.GetString()) : null),
    ];

    /// <summary>The stored value of a consent word ("agree" or "decline", as the command line takes it too), or null.</summary>
    public static int? ConsentValue(string? word) => word switch
    {
        "agree" => (int)AdsConsent.Agreed,
        "decline" => (int)AdsConsent.Declined,
        _ => null,
    };

    /// <summary>The stored value of a way of playing's word ("finger", "tapToCarry", "keys" or "switch"), or null.</summary>
    public static int? WayValue(string? word) => word switch
    {
        "finger" => (int)PlayWay.Finger,
        "tapToCarry" => (int)PlayWay.TapToCarry,
        "keys" => (int)PlayWay.Keys,
        "switch" => (int)PlayWay.Switch,
        _ => null,
    };

    /// <summary>Where the files may be, the least important first, from the environment <paramref name="env"/> gives.</summary>
    public static IReadOnlyList<string> Paths(Func<string, string?> env)
    {
        static bool Usable(string? dir) => !string.IsNullOrEmpty(dir) && Path.IsPathRooted(dir);
        var systemDirs = (env("XDG_CONFIG_DIRS") ?? "").Split(':').Where(Usable).ToList();
        if (systemDirs.Count == 0) systemDirs.Add("/etc/xdg");
        var userDir = env("XDG_CONFIG_HOME");
        if (!Usable(userDir))
        {
            var home = env("HOME");
            userDir = Usable(home) ? Path.Combine(home!, ".config") : null;
        }
        var paths = systemDirs.AsEnumerable().Reverse().Select(d => Path.Combine(d, Folder, FileName)).ToList();
        if (userDir != null) paths.Add(Path.Combine(userDir, Folder, FileName));
        return paths;
    }

    /// <summary>Reads the files in turn, the least important first, each laying its good keys over those before it.</summary>
    public static Dictionary<string, int> Read(IEnumerable<string> paths, ILog log)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            string text;
            try
            {
                if (!File.Exists(path)) continue;
                text = File.ReadAllText(path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                log.Write($"Parents' file {path} could not be read ({ex.Message}); its choices are not used");
                continue;
            }
            var (read, problem) = Parse(text);
            if (problem != null) log.Write($"Parents' file {path}: {problem}");
            foreach (var (key, value) in read) values[key] = value;
        }
        return values;
    }

    /// <summary>The good keys of one file's text, and what was wrong with it (null when nothing was).</summary>
    public static (Dictionary<string, int> Values, string? Problem) Parse(string text)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return (values, "it holds no JSON object; its choices are not used");
            var bad = new List<string>();
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                var entry = Array.Find(Entries, e => e.Name == property.Name);
                if (entry.Name == null) bad.Add($"{property.Name} (not a choice)");
                else if (entry.Read(property.Value) is { } value) values[entry.Key] = value;
                else bad.Add($"{property.Name} ({property.Value.GetRawText()})");
            }
            return (values, bad.Count == 0 ? null : "left as if not given: " + string.Join(", ", bad));
        }
        catch (JsonException ex)
        {
            return (values, $"it is not JSON ({ex.Message}); its choices are not used");
        }
    }
}
