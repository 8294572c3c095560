using System.Xml.Linq;
using NailSpa.Game.Common;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Game.Spa;

namespace NailSpa.Tests.Common;

/// <summary>
/// Every exact-colour table finds each of its colours in the drawings it recolours: a drawing whose colour was changed
/// by hand, or a table with a typo, would otherwise recolour nothing and no test of pictures would say why.
/// </summary>
public sealed class RecolourTableTests
{
    private static readonly int[] Themes = [0, 1, 2, 3, 4];

    /// <summary>Each table: the drawings it recolours, and its recolourings (every theme, tone or member).</summary>
    public static TheoryData<string> Tables => new(Rows.Keys);

    private static readonly Dictionary<string, (string[] art, IReadOnlyDictionary<string, string>?[] maps)> Rows = new()
    {
        ["spa table"] = (["spa/table_first", "spa/table_second"], Themes.Select(SpaTints.Table).ToArray()),
        ["spa trays"] = (["frame/toolbar_panel", "frame/toolbar_panel2"], Themes.Select(SpaTints.Tray).ToArray()),
        ["spa bowl"] = (["spa/bowl"], Themes.Select(SpaTints.Bowl).ToArray()),
        ["skin tones"] = (["spa/hand_0", "spa/girl", "makeup/girl_mu", "makeup/girl2", "nailart/finger"],
            Enumerable.Range(0, SkinTones.Count).Select(t => (IReadOnlyDictionary<string, string>?)SkinTones.Recolour(t)).ToArray()),
        ["ending card"] = (["frame/panel_done"], Themes.Select(NailSpa.Game.Frame.Ending.CardTint).ToArray()),
        ["ending portrait frame"] = (["portrait/girl"], Themes.Select(NailSpa.Game.Frame.Ending.PortraitTint).ToArray()),
        ["make-up table themes"] = (["makeup/vanity_table", "makeup/vanity_mirror", "makeup/podium"], Themes.Select(ThemeArt.Tint).ToArray()),
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_colour_of_a_table_is_in_the_drawings_it_recolours(string table)
    {
        var (art, maps) = Rows[table];
        var drawings = art.Select(ArtLibrary.Svg).ToArray();
        foreach (var svg in drawings) XDocument.Parse(svg);
        var keys = maps.OfType<IReadOnlyDictionary<string, string>>().SelectMany(m => m.Keys).Distinct().ToList();
        Assert.NotEmpty(keys);
        var missing = keys.Where(k => !drawings.Any(svg => Finds(svg, k))).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_drawn_wardrobe_part_has_the_colours_its_wearers_swap()
    {
        var missing = WardrobeArt.DrawnPalettes
            .SelectMany(p => p.colours.Where(c => !Finds(ArtLibrary.Svg(p.art), c)).Select(c => p.art + ": " + c))
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>True when recolouring <paramref name="colour"/> changes the drawing: the colour is there as a whole colour.</summary>
    private static bool Finds(string svg, string colour)
    {
        var other = ArtLibrary.NormaliseColour(colour) == "010203" ? "#030201" : "#010203";
        return ArtLibrary.Recolour(svg, new Dictionary<string, string> { [colour] = other }) != svg;
    }
}
