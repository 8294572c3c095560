using NailSpa.Game.Art;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The level's content: every table full for every shape and theme, and every picture in it drawable.</summary>
[Collection(GameScenesCollection.Name)]
public class NailArtContentTests
{
    private static IEnumerable<(string table, Sprite[] sprites, int count)> Tables(Level2Manager d)
    {
        for (int k = 0; k < ShapeCount; k++)
        {
            yield return ($"colour {k}", d.ColourTable(k), ColourCount);
            yield return ($"rainbow {k}", d.RainbowTable(k), RainbowCount);
            yield return ($"glitter {k}", d.GlitterTable(k), GlitterCount);
            for (int t = 0; t < 5; t++) yield return ($"pattern {k} theme {t}", d.PatternTable(k, t), PatternCount);
        }
        yield return ("stones", d.StonesSprites, StoneCount);
        yield return ("rings", d.RingSprites, RingCount);
        yield return ("bare nails", d.DefaultNailSprite, ShapeCount);
        yield return ("hand nails", d.HandNailSprites, ShapeCount);
        yield return ("hands", d.handsTone, SkinTones.Count);
        yield return ("fingers", d.fingerSprite, SkinTones.Count);
    }

    [Fact]
    public void Every_table_holds_its_items_for_every_shape_and_theme_each_a_different_drawing_that_can_be_drawn()
    {
        var d = new NailArtChild().Nails;
        var arts = new HashSet<string>();
        foreach (var (table, sprites, count) in Tables(d))
        {
            Assert.True(sprites.Length == count, $"{table} holds {sprites.Length} of {count}");
            foreach (var s in sprites)
            {
                var svg = ArtLibrary.Svg(s.Art);
                Assert.Equal((s.PixelWidth, s.PixelHeight), ArtLibrary.SizeOf(s.Art));
                Assert.StartsWith("<svg", svg);
                if (!s.Art.StartsWith("spa/") && !s.Art.StartsWith("nailart/")) Assert.True(arts.Add(s.Art), $"{s.Art} appears twice");
            }
        }
    }

    [Fact]
    public void Every_grid_button_names_an_item_of_its_table_and_every_button_picture_can_be_drawn()
    {
        var child = new NailArtChild();
        var d = child.Nails;
        var buttons = d.DecoGrids.SelectMany(g => g.SelfAndDescendants()).Where(n => n.GetComponent<Button>() != null).ToList();
        Assert.Equal(ColourCount + PatternCount * 5 + RainbowCount + GlitterCount + (StoneCount + StickerCount + RingCount) * 5, buttons.Count);
        var limits = new Dictionary<string, int>
        {
            [ColourItems] = ColourCount, [PatternItems] = PatternCount, [RainbowItems] = RainbowCount, [GlitterItems] = GlitterCount,
            [StoneItems] = StoneCount, [StickerItems] = StickerCount, [RingItems] = RingCount,
        };
        foreach (var b in buttons)
        {
            Assert.InRange(int.Parse(b.Name), 0, limits[b.Parent!.Name] - 1);
            foreach (var image in b.SelfAndDescendants().Select(n => n.GetComponent<UiImage>()).OfType<UiImage>())
                Assert.StartsWith("<svg", ArtLibrary.Svg(image.Sprite!.Art));
        }
    }

    [Fact]
    public void A_made_drawing_is_the_same_text_every_time_and_unknown_members_are_not_made()
    {
        foreach (var name in new[] { "nailcolour/3_7", "nailpattern/4_11_7", "nailglitter/9_5", "nailsticker/2_3", "nailring/5", "nailshape/hand_9" })
            Assert.Equal(ArtFamilies.Draw(name), ArtFamilies.Draw(name));
        foreach (var name in new[] { "nailcolour/12_0", "nailcolour/3", "nailpattern/5_0_0", "nailshape/bare_x", "nailring/-1", "nailstone/8" })
            Assert.Null(ArtFamilies.Draw(name));
    }
}
