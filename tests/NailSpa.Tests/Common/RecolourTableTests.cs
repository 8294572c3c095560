using System.Xml.Linq;
using NailSpa.Game.Common;
using NailSpa.Game.MakeUp.Art;
using NailSpa.Game.Spa;

namespace NailSpa.Tests.Common;

/// <summary>
/// Every exact-colour table finds each colour it swaps in the drawings it recolours: a drawing whose colour was changed
/// by hand, or a table with a typo, would otherwise recolour nothing and no test of pictures would say why.
/// </summary>
public sealed class RecolourTableTests
{
    private static readonly int[] Themes = [0, 1, 2, 3, 4];

    private static IEnumerable<string> Keys(IEnumerable<IReadOnlyDictionary<string, string>?> maps) =>
        maps.OfType<IReadOnlyDictionary<string, string>>().SelectMany(m => m.Keys).Distinct();

    /// <summary>Each table: the drawings it recolours (a colour may be in any one of them) and the colours it swaps.</summary>
    private static readonly Dictionary<string, (string[] art, IEnumerable<string> colours)> Rows = new Dictionary<string, (string[], IEnumerable<string>)>
    {
        ["spa table"] = (["spa/table_first", "spa/table_second"], Keys(Themes.Select(SpaTints.Table))),
        ["spa trays"] = (["frame/toolbar_panel", "frame/toolbar_panel2"], Keys(Themes.Select(SpaTints.Tray))),
        ["spa bowl"] = (["spa/bowl"], Keys(Themes.Select(SpaTints.Bowl))),
        ["skin tones"] = (["spa/hand_0", "spa/girl", "makeup/girl_mu", "makeup/girl2", "nailart/finger"],
            Keys(Enumerable.Range(0, SkinTones.Count).Select(SkinTones.Recolour))),
        ["ending card"] = (["frame/panel_done"], Keys(Themes.Select(NailSpa.Game.Frame.Ending.CardTint))),
        ["ending portrait frame"] = (["portrait/girl"], Keys(Themes.Select(NailSpa.Game.Frame.Ending.PortraitTint))),
        ["make-up table themes"] = (["makeup/vanity_table", "makeup/vanity_mirror", "makeup/podium"], Keys(Themes.Select(ThemeArt.Tint))),
    }.Concat(WardrobeArt.DrawnPalettes.Select(p => KeyValuePair.Create(p.art, (new[] { p.art }, p.colours)))).ToDictionary();

    public static TheoryData<string> Tables => new(Rows.Keys);

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_colour_of_a_table_is_in_the_drawings_it_recolours(string table)
    {
        var (art, colours) = Rows[table];
        var drawings = art.Select(ArtLibrary.Svg).ToArray();
        foreach (var svg in drawings) XDocument.Parse(svg);
        var missing = colours.Where(c => !drawings.Any(svg => Finds(svg, c))).ToList();
        Assert.Empty(missing);
    }

    /// <summary>True when recolouring <paramref name="colour"/> changes the drawing: the colour is there as a whole colour.</summary>
    private static bool Finds(string svg, string colour)
    {
        var other = ArtLibrary.NormaliseColour(colour) == "010203" ? "#030201" : "#010203";
        return ArtLibrary.Recolour(svg, new Dictionary<string, string> { [colour] = other }) != svg;
    }
}
