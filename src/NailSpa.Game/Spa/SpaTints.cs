namespace NailSpa.Game.Spa;

/// <summary>
/// How each theme tints the spa's furniture: the table (both its looks), the tools-bar trays and the bowl are drawn
/// once, and each theme swaps their colours for its own when the scene is built (where a theme has no swaps, as the
/// princess trays and bowl, the drawing keeps its own). No swapped-in colour is one of the drawing's own, so one swap
/// never feeds another.
/// </summary>
internal static class SpaTints
{
    /// <summary>The table: painted wood (body, outline, drawers, drawer outline, drawer line, top, grain, front edge),
    /// the striped runner of the bowl scene (cloth, hem, two stripes) and the towel of the close-up.</summary>
    private static readonly string[] TableColours =
    {
        "#d9995c", "#b97f47", "#e6ad72", "#c98a4f", "#f2c28d", "#f3cf9f", "#e2b47c", "#e3a968",
        "#fffaf3", "#e3cbb9", "#f9c9dc", "#d9c6f5",
        "#f4fbff", "#b9d8ea", "#cfe9f7", "#dcecf6", "#cfe2ee", "#e2f0f8",
    };

    private static readonly string[]?[] TableByTheme =
    {
        // princess: white-pink painted wood, a pink runner and a rose towel
        new[]
        {
            "#f2c0d5", "#c98aa8", "#f8d3e2", "#d99cb9", "#fde6ef", "#fde3ee", "#f2c4d8", "#efb6cd",
            "#fffafc", "#eec3d5", "#f7b6d2", "#d7c0f7",
            "#fff4f8", "#efb9cf", "#fbd3e3", "#fbe2ec", "#f4c4d6", "#fdebf2",
        },
        // ocean: whitewashed sea-green wood, an aqua and coral runner, the sea-blue towel
        new[]
        {
            "#9fd5df", "#5fa4b6", "#b7e2ea", "#78b8c9", "#d4f0f4", "#d8f2f3", "#b7e0e6", "#a4d9e0",
            "#fbfeff", "#bcdce6", "#ffb9a8", "#8fd6ee",
            "#f2fbff", "#a9d2ea", "#c5e6f7", "#d7ebf6", "#c7deec", "#def0f8",
        },
        // candy: mint wood with a bubblegum and lemon runner and a lemon towel
        new[]
        {
            "#a8e3c8", "#5fb28f", "#c3edd8", "#7cc6a6", "#dff6ea", "#e0f7eb", "#bce7d2", "#aee0c8",
            "#fffdf5", "#f1c8dc", "#ff9fc9", "#ffdf73",
            "#fffbea", "#f0d78a", "#fde8a4", "#fdf1c6", "#f3dd9a", "#fef4d4",
        },
        // garden: honey wood with a leaf and sunshine runner and a pale green towel
        new[]
        {
            "#d49356", "#a8733f", "#e2a76b", "#bf8249", "#efbd87", "#f1cb99", "#deaf76", "#dfa462",
            "#fbfff4", "#cfe0b8", "#b9e09a", "#ffe07f",
            "#f6fdef", "#bcd9a2", "#d6eec3", "#e4f3d6", "#cce4b8", "#ecf7e1",
        },
        // starry night: navy-violet wood, a lilac and gold runner and a lavender towel
        new[]
        {
            "#574a9e", "#2f2766", "#6a5cb4", "#3c3280", "#8a7ed0", "#7b6ec4", "#6a5db4", "#6556ad",
            "#efeaff", "#b3a8e0", "#c9b8ff", "#ffe38a",
            "#f3f0ff", "#b7ace6", "#d6cdf7", "#e2dbf9", "#c9bfef", "#e9e4fb",
        },
    };

    /// <summary>The trays: lip, tray, border, stitching, slot, slot rim, ornament and ornament outline, first then second panel.</summary>
    private static readonly string[] TrayColours =
    {
        "#E9A0C6", "#FFF5E8", "#F07AB4", "#FFC2DE", "#F8E4D2", "#EFCBB2", "#FF8FC7", "#D9539A",
        "#BBA6EE", "#E6FBF3", "#A98BE8", "#CDBDF5", "#D0F2E4", "#A9DFCA", "#C9A2F2", "#8A62D6",
    };

    private static readonly string[]?[] TrayByTheme =
    {
        null,
        // ocean: a sky-blue tray with coral hearts, then a sand tray with starfish stars
        new[]
        {
            "#7fc3db", "#effbff", "#3fa7d1", "#a8e0f2", "#d5f1fa", "#9ed6ea", "#ff9e8a", "#e0604a",
            "#6e9bd8", "#fff6e0", "#2f6db8", "#a9c8f0", "#f6e6c0", "#e0c890", "#ffd36b", "#d89a2a",
        },
        // candy: a lemon-cream tray with mint hearts, then a pink tray with lemon stars
        new[]
        {
            "#f5a3c8", "#fffbea", "#ff6fae", "#ffd0e4", "#fdefd0", "#f3d79b", "#7edfc0", "#3fb08a",
            "#8fd9c0", "#fff0f7", "#4cc29c", "#bdefdf", "#fad6e6", "#f2afcb", "#ffd95c", "#e0a82a",
        },
        // garden: a fresh green tray with red flowers' hearts, then a sunny tray with pink stars
        new[]
        {
            "#9ccb7a", "#fafff0", "#6db24a", "#c8e6b0", "#e6f4d4", "#c2dfa6", "#ff7a6b", "#d44a3e",
            "#e5c45a", "#fffbe6", "#d9a92a", "#f3e2a0", "#eaf6d8", "#c6e2a8", "#ff9fc2", "#d65c8a",
        },
        // starry night: a deep navy tray with gold hearts, then a silver-lavender tray with gold stars
        new[]
        {
            "#2b2470", "#5e54b0", "#211c5a", "#8c82d8", "#4a4196", "#372f7a", "#ffd95c", "#d9a62a",
            "#6a5ab8", "#e9e6fa", "#7b68d0", "#c9c0f0", "#d6d0f2", "#b2a8e6", "#ffd95b", "#d9a629",
        },
    };

    /// <summary>The bowl's ceramic: body, outline, hearts, inside and shade (its gold rim stays gold).</summary>
    private static readonly string[] BowlColours = { "#f59ac4", "#d0679b", "#ffd3e6", "#e07aab", "#b8487e" };

    private static readonly string[]?[] BowlByTheme =
    {
        null,
        // ocean: a pearly shell bowl
        new[] { "#dff1f8", "#6aa8cc", "#a9dcef", "#c4e6f3", "#4f8fb5" },
        // candy: a mint bowl with bubblegum hearts
        new[] { "#8fe0c2", "#3fb08a", "#ffc2dd", "#6fd1ad", "#2a8a68" },
        // garden: a leaf-green bowl with sunny hearts
        new[] { "#b9e08a", "#6fa84a", "#fff3a8", "#a3d572", "#4f8a32" },
        // starry night: a violet bowl with gold hearts
        new[] { "#6d5fc4", "#3a2f8a", "#ffe38a", "#5a4cb0", "#241c66" },
    };

    public static IReadOnlyDictionary<string, string>? Table(int theme) => Swap(TableColours, TableByTheme, theme);

    public static IReadOnlyDictionary<string, string>? Tray(int theme) => Swap(TrayColours, TrayByTheme, theme);

    public static IReadOnlyDictionary<string, string>? Bowl(int theme) => Swap(BowlColours, BowlByTheme, theme);

    private static IReadOnlyDictionary<string, string>? Swap(string[] from, string[]?[] byTheme, int theme)
    {
        if (theme < 0 || theme >= byTheme.Length || byTheme[theme] is not { } to) return null;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < from.Length; i++) map[from[i]] = to[i];
        return map;
    }
}
