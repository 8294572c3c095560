/*
 * Turns the JSON text embedded in the assembly into one immutable settings object, in which each
 * usable value comes from the file and each other one from the property initialisers. The first
 * use of Shipped reads the resource and passes its text, or null, to Parse, and the result is
 * kept. Parse gives up on the whole file only when it is absent, malformed or not an object.
 * Otherwise a nested Reader looks up key by key, and its children add to the same problem list,
 * which ends up in Problems.
 */
using System.Text.Json;
using NailSpa.Platform.Ads;

namespace NailSpa.Game.Ads;

/// <summary>
/// The advertising settings that ship with the game in "ads.json": one ad unit per format, the test devices, the
/// keyword of every request and how the local test network behaves. A missing or broken file, or a bad value, falls
/// back to the built-in value; each fallback is described in <see cref="Problems"/>, which the controller logs.
/// </summary>
public sealed record AdsSettings
{
    public const string ResourceName = "ads.json";

    /// <summary>
    /// These initialisers are also the fallbacks: Parse creates a plain instance and takes from it
    /// whatever the file does not supply.
    /// </summary>
    public string BannerUnit { get; init; } = "nailspa/banner-top";
    public string InterstitialUnit { get; init; } = "nailspa/interstitial-level";
    public string RewardedUnit { get; init; } = "test/rewarded";
    public string RewardedInterstitialUnit { get; init; } = "test/rewarded-interstitial";
    public string AppOpenUnit { get; init; } = "test/app-open";

    /// <summary>The simulator's identifier, then the physical test device's.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; init; } = ["SIMULATOR", "05D7531C45E0AEF9C64D2385C0274"];

    public string Keyword { get; init; } = "kids games";

    public LocalAdNetworkOptions TestNetwork { get; init; } = new();

    /// <summary>What was wrong with the file, one line each; empty when it was read as it is.</summary>
    public IReadOnlyList<string> Problems { get; init; } = [];

    /// <summary>
    /// Parsed once, on first access, so the problems found are collected only once too.
    /// </summary>
    private static readonly Lazy<AdsSettings> shipped = new(() => Parse(ReadShipped()));

    /// <summary>The settings built into the game.</summary>
    public static AdsSettings Shipped => shipped.Value;

    private static string? ReadShipped()
    {
        // The resource's manifest name must be exactly ResourceName; otherwise the stream is null,
        // which Parse reports as a missing file.
        using var stream = typeof(AdsSettings).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Reads the settings file's text; null stands for a missing file.</summary>
    public static AdsSettings Parse(string? json)
    {
        var defaults = new AdsSettings();
        if (json == null) return defaults with { Problems = [$"Advertising settings: \"{ResourceName}\" is missing; using the built-in settings."] };
        JsonElement root;
        try
        {
            // Parsing is strict by default, so a comment or trailing comma in the file throws and
            // costs every setting, not just one.
            using var doc = JsonDocument.Parse(json);
            // The clone outlives the document, which is disposed at the end of this block while
            // the readers still need the element.
            root = doc.RootElement.Clone();
        }
        catch (JsonException ex)
        {
            return defaults with { Problems = [$"Advertising settings: \"{ResourceName}\" is not valid JSON ({ex.Message}); using the built-in settings."] };
        }
        if (root.ValueKind != JsonValueKind.Object)
            return defaults with { Problems = [$"Advertising settings: \"{ResourceName}\" does not hold an object; using the built-in settings."] };

        var reader = new Reader(root);
        var units = reader.Child("units");
        var net = reader.Child("testNetwork");
        var network = defaults.TestNetwork;
        // Keys that are not looked up here are ignored without a note, so a misspelt key shows up
        // only as the expected one missing.
        return new AdsSettings
        {
            BannerUnit = units.Text("banner", defaults.BannerUnit),
            InterstitialUnit = units.Text("interstitial", defaults.InterstitialUnit),
            RewardedUnit = units.Text("rewarded", defaults.RewardedUnit),
            RewardedInterstitialUnit = units.Text("rewardedInterstitial", defaults.RewardedInterstitialUnit),
            AppOpenUnit = units.Text("appOpen", defaults.AppOpenUnit),
            TestDeviceIds = reader.Texts("testDeviceIds", defaults.TestDeviceIds),
            Keyword = reader.Text("keyword", defaults.Keyword),
            TestNetwork = network with
            {
                InitializationSeconds = net.Number("initializationSeconds", network.InitializationSeconds, 0, 60),
                LoadSeconds = net.Number("loadSeconds", network.LoadSeconds, 0, 60),
                FillRate = net.Number("fillRate", network.FillRate, 0, 1),
                CloseAfterSeconds = net.Number("closeAfterSeconds", network.CloseAfterSeconds, 0, 30),
            },
            Problems = reader.Problems,
        };
    }

    /// <summary>Reads values under one object, noting every fallback in a list shared by the whole file.</summary>
    private sealed class Reader
    {
        /// <summary>
        /// Null when the object is absent or of the wrong kind; every lookup then finds nothing and
        /// falls back.
        /// </summary>
        private readonly JsonElement? node;
        private readonly string path;

        public Reader(JsonElement root) : this(root, "", new List<string>())
        {
        }

        private Reader(JsonElement? node, string path, List<string> problems)
        {
            this.node = node;
            this.path = path;
            Problems = problems;
        }

        public List<string> Problems { get; }

        public Reader Child(string key)
        {
            // An absent child gets no note of its own, but its values do. With "units": 5 there
            // are six notes: one for "units" and one for each of the five units under it.
            var found = Find(key);
            if (found is { ValueKind: not JsonValueKind.Object })
            {
                Note(key, "must be an object", "the built-in values");
                found = null;
            }
            return new Reader(found, Name(key) + ".", Problems);
        }

        public string Text(string key, string fallback)
        {
            var found = Find(key);
            // A JSON null counts as found, so it is noted as a wrong value rather than a missing
            // one.
            if (found is { ValueKind: JsonValueKind.String } s && !string.IsNullOrWhiteSpace(s.GetString())) return s.GetString()!.Trim();
            Note(key, found == null ? "is missing" : "must be a text that is not empty", $"\"{fallback}\"");
            return fallback;
        }

        public IReadOnlyList<string> Texts(string key, IReadOnlyList<string> fallback)
        {
            var found = Find(key);
            // The length is tested first because All is true for an empty list. One bad entry
            // rejects the whole list.
            if (found is { ValueKind: JsonValueKind.Array } a && a.GetArrayLength() > 0
                && a.EnumerateArray().All(e => e.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(e.GetString())))
                return a.EnumerateArray().Select(e => e.GetString()!.Trim()).ToList();
            Note(key, found == null ? "is missing" : "must be a list of texts that are not empty", $"[{string.Join(", ", fallback.Select(f => $"\"{f}\""))}]");
            return fallback;
        }

        public float Number(string key, float fallback, float min, float max)
        {
            var found = Find(key);
            // Both limits are allowed, and a value outside them is replaced, not clamped: a
            // fillRate of 1.5 gives the fallback, not 1.
            if (found is { ValueKind: JsonValueKind.Number } n && n.TryGetDouble(out var v) && v >= min && v <= max) return (float)v;
            Note(key, found == null ? "is missing" : $"must be a number from {min} to {max}", fallback.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return fallback;
        }

        /// <summary>
        /// The kind is checked first because TryGetProperty throws on anything but an object.
        /// </summary>
        private JsonElement? Find(string key) =>
            node is { ValueKind: JsonValueKind.Object } o && o.TryGetProperty(key, out var v) ? v : null;

        /// <summary>
        /// Gives the full path for notes, such as "testNetwork.fillRate".
        /// </summary>
        private string Name(string key) => path + key;

        private void Note(string key, string what, string used) =>
            Problems.Add($"Advertising settings: \"{Name(key)}\" {what}; using {used}.");
    }
}
