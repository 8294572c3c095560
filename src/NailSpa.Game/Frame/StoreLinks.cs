using System.Text.Json;

namespace NailSpa.Game.Frame;

/// <summary>
/// The store pages the main menu opens: the publisher's developer page and the game's details page.
/// The store's address, the publisher's name and the game's identifier ship with the game in "store.json".
/// </summary>
public sealed record StoreLinks(string StoreBase, string Publisher, string ApplicationId)
{
    private const string ResourceName = "store.json";

    private static readonly Lazy<StoreLinks> shipped = new(LoadShipped);

    /// <summary>The links read from the settings file built into the game.</summary>
    public static StoreLinks Shipped => shipped.Value;

    /// <summary>Reads the keys "storeBase", "publisher" and "applicationId"; a missing key reads as empty.</summary>
    public static StoreLinks Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        return new StoreLinks(Read(root, "storeBase"), Read(root, "publisher"), Read(root, "applicationId"));
    }

    /// <summary>The store's page listing every game of the publisher.</summary>
    public string DeveloperPage() => $"{Base}/store/apps/developer?id={Uri.EscapeDataString(Publisher)}";

    /// <summary>The store's page of this game: the identifier the device reports wins over the shipped one.</summary>
    public string DetailsPage(string? reportedApplicationId)
    {
        var id = string.IsNullOrWhiteSpace(reportedApplicationId) ? ApplicationId : reportedApplicationId;
        return $"{Base}/store/apps/details?id={Uri.EscapeDataString(id)}";
    }

    private string Base => StoreBase.TrimEnd('/');

    private static string Read(JsonElement root, string key) =>
        root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    private static StoreLinks LoadShipped()
    {
        using var stream = typeof(StoreLinks).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the game was built without its \"{ResourceName}\"");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }
}
