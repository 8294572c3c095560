namespace NailSpa.Game.Common;

/// <summary>The girl's five skin tones, as recolourings of the skin colours every drawing of her uses.</summary>
public static class SkinTones
{
    public const string Skin = "#f6c8a8";
    public const string Shade = "#e8a987";
    public const string Outline = "#c8805f";

    private static readonly string[][] Tones =
    {
        new[] { "#f6c8a8", "#e8a987", "#c8805f" },
        new[] { "#fde0cc", "#f3c2a6", "#d39a7c" },
        new[] { "#e2a878", "#cc8c5c", "#9f6440" },
        new[] { "#b87a4f", "#9c6238", "#6f4124" },
        new[] { "#8a5634", "#6f4126", "#4a2a17" },
    };

    public static int Count => Tones.Length;

    /// <summary>The recolouring for tone <paramref name="index"/> (wrapped into range).</summary>
    public static IReadOnlyDictionary<string, string> Recolour(int index)
    {
        var t = Tones[((index % Tones.Length) + Tones.Length) % Tones.Length];
        return new Dictionary<string, string> { [Skin] = t[0], [Shade] = t[1], [Outline] = t[2] };
    }
}
