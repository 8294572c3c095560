/*
 * Checks the level's content without playing it: a fresh NailArtChild supplies the director, and
 * the tests read its tables and button trees. Tables lists the sprite tables with their expected
 * sizes, and the first test walks that list. The next two compare the buttons with the same count
 * constants, so a changed count must be matched by both tables and grids. The last test asks
 * ArtFamilies for drawings by name and needs no running level.
 */
using NailSpa.Game.Common;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The level's content: every table full for every shape and theme, and every picture in it drawable.</summary>
[Collection(GameScenesCollection.Name)]
public class NailArtContentTests
{
    /// <summary>
    /// Yields a label for failure messages, the sprites and the expected length. Patterns vary by
    /// shape and theme, hand stickers and hand rings by theme only, so a new theme means raising
    /// the limit of 5 in these loops.
    /// </summary>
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
        yield return ("bracelets", d.BraceletSprite, BraceletCount);
        yield return ("tattoos", d.TattoSprite, TattooCount);
        yield return ("tattoo glitter", d.TattoSpriteGlitter, TattooCount);
        for (int t = 0; t < 5; t++) yield return ($"hand stickers {t}", d.StickerTable(t), HandStickerCount);
        // The princess rings on the hand are the finger rings above.
        for (int t = 1; t < 5; t++) yield return ($"hand rings {t}", d.RingTable(t), HandRingCount);
    }

    [Fact]
    public void Every_table_holds_its_items_for_every_shape_and_theme_each_a_different_drawing_that_can_be_drawn()
    {
        var d = new NailArtChild().Nails;
        var arts = new HashSet<string>();
        foreach (var (table, sprites, count) in Tables(d))
        {
            // The length is checked before the sprites, so a short table fails with its name and
            // both numbers.
            Assert.True(sprites.Length == count, $"{table} holds {sprites.Length} of {count}");
            foreach (var s in sprites)
            {
                var svg = ArtLibrary.Svg(s.Art);
                // The sprite's stated size must match the drawing's own.
                Assert.Equal((s.PixelWidth, s.PixelHeight), ArtLibrary.SizeOf(s.Art));
                Assert.StartsWith("<svg", svg);
                // Add returns false for a name already in the set, which catches a drawing used
                // twice, even across two tables. Art under spa/ and nailart/ may repeat, but still
                // has to pass the checks above.
                if (!s.Art.StartsWith("spa/") && !s.Art.StartsWith("nailart/")) Assert.True(arts.Add(s.Art), $"{s.Art} appears twice");
            }
        }
    }

    [Fact]
    public void The_hand_has_its_accessories_the_princess_rings_are_the_finger_rings_and_every_accessory_button_names_an_item()
    {
        var d = new NailArtChild().Nails;
        Assert.Same(d.RingSprites, d.RingTable(0));
        Assert.Equal(RingSlots, d.ringsObj.Length);
        Assert.Equal((BraceletItems, TattooItems), (d.braclet!.Name, d.tatto!.Name));
        Assert.Equal(27, d.TattoMaskParent!.ChildCount);
        Assert.All(d.TattoMaskParent.Children, p => Assert.True(p.Tag == MaskTag && p.GetComponent<SpriteMask>() != null && p.GetComponent<BoxTrigger>() != null));

        var limits = new Dictionary<string, int>
        {
            [BraceletItems] = BraceletCount, [TattooItems] = TattooCount, [HandStickerItems] = HandStickerCount, [HandRingItems] = HandRingCount,
        };
        // An item is recognised by its parent's name, which also gives the limit for its number
        // below.
        var items = d.BraceletGrids!.SelfAndDescendants().Where(n => n.Parent != null && limits.ContainsKey(n.Parent.Name)).ToList();
        // Bracelets and tattoos appear once, while stickers and rings have a set for each of the
        // five themes.
        Assert.Equal(BraceletCount + TattooCount + (HandStickerCount + HandRingCount) * 5, items.Count);
        var kinds = d.BraceletGrids.SelfAndDescendants().Where(n => n.Parent?.Name == AccessoryButtons);
        // The bracelet and tattoo nodes already carry a sprite before anything is chosen, so their
        // pictures are checked along with the buttons.
        var targets = new[] { d.braclet, d.tatto }.Select(t => t.GetComponent<SpriteRenderer>()!.Sprite!);
        foreach (var picture in items.Concat(kinds).Select(n => n.GetComponent<UiImage>()!.Sprite!).Concat(targets))
        {
            // Made accessories are sized without being drawn: the size must be the drawing's own.
            Assert.StartsWith("<svg", ArtLibrary.Svg(picture.Art));
            Assert.Equal(ArtLibrary.SizeOf(picture.Art), (picture.PixelWidth, picture.PixelHeight));
        }
        // The name is the item's index in its table: with a count of 8, names 0 to 7 pass. A name
        // that is not a number makes the parse throw and fails the test too.
        foreach (var item in items) Assert.InRange(int.Parse(item.Name), 0, limits[item.Parent!.Name] - 1);
        Assert.All(items.Where(i => i.Parent!.Name is BraceletItems or TattooItems), i => Assert.Equal(GridItemTag, i.Tag));
    }

    [Fact]
    public void Every_grid_button_names_an_item_of_its_table_and_every_button_picture_can_be_drawn()
    {
        var child = new NailArtChild();
        var d = child.Nails;
        var buttons = d.DecoGrids.SelectMany(g => g.SelfAndDescendants()).Where(n => n.GetComponent<Button>() != null).ToList();
        // Patterns, stones, stickers and rings are repeated five times over the grids; colours,
        // rainbows and glitters occur once.
        Assert.Equal(ColourCount + PatternCount * 5 + RainbowCount + GlitterCount + (StoneCount + StickerCount + RingCount) * 5, buttons.Count);
        var limits = new Dictionary<string, int>
        {
            [ColourItems] = ColourCount, [PatternItems] = PatternCount, [RainbowItems] = RainbowCount, [GlitterItems] = GlitterCount,
            [StoneItems] = StoneCount, [StickerItems] = StickerCount, [RingItems] = RingCount,
        };
        foreach (var b in buttons)
        {
            Assert.InRange(int.Parse(b.Name), 0, limits[b.Parent!.Name] - 1);
            // Takes in images on child nodes as well as the button's own; nodes without an image
            // are dropped by OfType.
            foreach (var image in b.SelfAndDescendants().Select(n => n.GetComponent<UiImage>()).OfType<UiImage>())
                Assert.StartsWith("<svg", ArtLibrary.Svg(image.Sprite!.Art));
        }
    }

    [Fact]
    public void A_made_drawing_is_the_same_text_every_time_and_unknown_members_are_not_made()
    {
        // Draws each name twice and compares the text, so a drawing that used unseeded randomness
        // would fail.
        foreach (var name in new[] { "nailcolour/3_7", "nailpattern/4_11_7", "nailglitter/9_5", "nailsticker/2_3", "nailring/5", "nailring/3_2", "nailshape/hand_9" })
            Assert.Equal(ArtFamilies.Draw(name), ArtFamilies.Draw(name));
        // Refused names include a number past its range, a missing part, a part that is no number
        // and a negative one. Rings take two forms: nailring/5 and nailring/3_2 are drawn, but
        // nailring/0_2 is not, in line with theme 0 using the finger rings.
        foreach (var name in new[] { "nailcolour/12_0", "nailcolour/3", "nailpattern/5_0_0", "nailshape/bare_x", "nailring/-1", "nailring/0_2", "nailring/5_0", "nailstone/8" })
            Assert.Null(ArtFamilies.Draw(name));
    }
}
