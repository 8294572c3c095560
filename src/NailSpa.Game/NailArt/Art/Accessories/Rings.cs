using NailSpa.Game.Common;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The rings, six kinds in each theme's colours: a band across the finger (seen from the back of the hand, a little
/// higher in the middle) with its top centred on it: a heart gem, a round gem, a flower of gems, a star, three
/// pearls, and the theme's own charm, all drawn. Canvas 150 x 110 px of the big hand; the band's middle is at (75, 60).
/// </summary>
internal static class Rings
{
    public const int Width = 150, Height = 110;

    private sealed record Palette(string Band, string BandLine, string Gem, string GemLight, string GemLine, string Accent, string AccentLine);

    private static readonly Palette[] Palettes =
    {
        new("#FFD54F", "#CF8F1C", "#FF7FB8", "#FFC8E2", "#C9468A", "#C9A2F2", "#8C67C8"),
        new("#E6EAF5", "#6A7690", "#5CD6F0", "#C8F4FF", "#1E88B0", "#FF9C8A", "#D9573F"),
        new("#9FF0D4", "#3FB58C", "#FF8FC7", "#FFD1EA", "#D9468A", "#FFE066", "#E0A81C"),
        new("#8FD46A", "#3E8E3A", "#FF5A6A", "#FFC2C8", "#B8303E", "#FFD23F", "#C98A1E"),
        new("#B9A8F0", "#5A4FB0", "#8E6CF0", "#D8CCFF", "#4E2E96", "#FFE066", "#E0A81C"),
    };

    /// <summary>
    /// The drawn ring parts ("nailart/accessories/ring_&lt;part&gt;"): the band, the standing loop and the five tops every
    /// theme shares, drawn in the princess ring's colours and recoloured to each theme's, then each theme's own charm in its
    /// own colours.
    /// </summary>
    private static readonly string[] Tops = { "heart_gem", "round_gem", "gem_flower", "star", "pearls" };

    private static readonly string[] Charms = { "crown", "shell", "lollipop", "ladybird", "moon" };

    /// <summary>The swaps of the princess ring's colours for theme <paramref name="t"/>'s.</summary>
    internal static IReadOnlyDictionary<string, string> Tint(int t) =>
        Colours(Palettes[0]).Zip(Colours(Palettes[t])).Where(p => p.First != p.Second).ToDictionary(p => p.First, p => p.Second, StringComparer.Ordinal);

    private static string[] Colours(Palette p) => [p.Band, p.BandLine, p.Gem, p.GemLight, p.GemLine, p.Accent, p.AccentLine];

    private static string Part(string part, int t) => Inner(ArtLibrary.Recolour(ArtLibrary.Svg(AccessoryArt.Name + "/ring_" + part), Tint(t)));

    public static string Ring(int t, int n) => Doc(Width, Height, Part("band", t) + Top(t, n));

    /// <summary>The whole ring standing up, its top above the loop, for the grid buttons (160 px).</summary>
    public static string Standing(int t, int n) => Part("loop", t) + Place(Top(t, n), 80 - 75 * 1.15f, 62 - 58 * 1.15f, 1.15f);

    private static string Top(int t, int n) => n < Tops.Length ? Part(Tops[n], t) : Inner(ArtLibrary.Svg(AccessoryArt.Name + "/ring_" + Charms[t]));
}
