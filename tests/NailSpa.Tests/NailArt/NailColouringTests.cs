/*
 * Brings a child to the large view of finger 1 and checks what opening a kind, picking an item and
 * spraying do to the finger's layers. Each layer has a renderer of its own, a base copy that keeps
 * finished work in sight, and mask pieces that cover the nail until they are sprayed away.
 * OpenKind must come before PickItem, and PickItem before SprayToTheEnd; stones and stickers need
 * only a tap. Sorting orders are compared with one another, because each newly armed layer is
 * raised above those before it.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The decoration grids and layers of the large finger: which table an item comes from, arming, layering, stones and stickers.</summary>
[Collection(GameScenesCollection.Name)]
public class NailColouringTests
{
    /// <summary>
    /// Shape 0 is not picked, since the level already opens on it. The finger is number 1 in each
    /// test, so only theme and shape vary.
    /// </summary>
    private static NailArtChild AtTheFinger(int theme = 0, int shape = 0)
    {
        var child = new NailArtChild(theme);
        if (shape != 0) child.PickShape(shape);
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(1);
        return child;
    }

    /// <summary>
    /// Reads the layer's own renderer; the base copy is a separate one and is fetched with
    /// Level2Manager.BaseCopy.
    /// </summary>
    private static Sprite? Image(NailArtChild child, int layer) => child.Layer(layer).GetComponent<SpriteRenderer>()!.Sprite;

    /// <summary>
    /// The tables are numbered from one and the shapes from zero: shape 0 uses the table without a
    /// number, shape 5 the one ending in 6 and shape 11 the one ending in 12.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(Level2Manager.RainbowSprites))]
    [InlineData(5, nameof(Level2Manager.RainbowSprites6))]
    [InlineData(11, nameof(Level2Manager.RainbowSprites12))]
    public void A_rainbow_comes_from_the_table_of_the_chosen_shape(int shape, string table)
    {
        var child = AtTheFinger(shape: shape);
        child.OpenKind(RainbowLayer);
        child.PickItem(RainbowItems, 3);

        // Attributes accept only constants, so the table is passed by name and read from the level
        // by reflection. GetField called this way finds public fields only.
        var expected = (Sprite[])typeof(Level2Manager).GetField(table)!.GetValue(child.Nails)!;
        Assert.Same(expected[3], Image(child, RainbowLayer));
    }

    /// <summary>
    /// The shape stays at 4, hence the 5 in each name. Theme 0 has a table family of its own, theme
    /// 1 the plain rainbow pattern table, and themes 2 to 4 those ending in a, b and c.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(Level2Manager.PatternSprites5))]
    [InlineData(1, nameof(Level2Manager.RainbowPatternSprites5))]
    [InlineData(2, nameof(Level2Manager.RainbowPatternSprites5a))]
    [InlineData(3, nameof(Level2Manager.RainbowPatternSprites5b))]
    [InlineData(4, nameof(Level2Manager.RainbowPatternSprites5c))]
    public void A_pattern_comes_from_the_table_of_the_shape_in_the_theme(int theme, string table)
    {
        var child = AtTheFinger(theme, shape: 4);
        child.OpenKind(PatternLayer);
        child.PickItem(PatternItems, 3);

        var expected = (Sprite[])typeof(Level2Manager).GetField(table)!.GetValue(child.Nails)!;
        Assert.Same(expected[3], Image(child, PatternLayer));
        // The pattern grid has one child for each theme, and the scroll hint must use the bar of
        // the current theme's list.
        Assert.Same(child.Nails.DecoGrids[PatternLayer].GetChild(theme).GetChild(1).GetComponent<Scrollbar>(), child.Nails.ScrollHintBar);
    }

    /// <summary>
    /// The values -1 and 12 lie just outside the valid shapes 0 to 11, and 40 lies far outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(40)]
    public void A_shape_out_of_range_uses_the_tables_of_shape_0(int shape)
    {
        var d = new NailArtChild().Nails;
        Assert.Same(d.ColorSprites, d.ColourTable(shape));
        Assert.Same(d.GlitterSprites, d.GlitterTable(shape));
        // Only the shape falls back: theme 4 still counts, so the table is the one for shape 0
        // with the ending c.
        Assert.Same(d.RainbowPatternSprites1c, d.PatternTable(shape, 4));
    }

    [Theory]
    [InlineData(ColourLayer, 40)]
    [InlineData(GlitterLayer, 40)]
    [InlineData(AccentLayer, 50)]
    public void A_kind_raises_its_grid_arms_its_layer_alone_and_sends_the_spray_away(int kind, int pieces)
    {
        var child = AtTheFinger();
        var d = child.Nails;
        // Read before the kind is opened, because the armed layer must lie one above the old
        // value: 4 before would put it at 5.
        int order = d.UpperOrder;

        child.OpenKind(kind);

        Assert.All(d.DecoGrids, (g, i) => Assert.Equal(i == kind ? NailArtLayout.GridShown : NailArtLayout.GridHidden, g.LocalPosition));
        Assert.Same(d.DecoGrids[kind].GetComponent<ScrollView>(), d.sr);
        Assert.Equal(pieces, d.Limit);
        Assert.Equal(NailArtLayout.SprayAway, d.MaskingTool!.LocalPosition);
        // Both the renderer and the mask pieces of the other layers must be off, or spraying would
        // work on more than the armed layer.
        for (int i = 0; i < LayerCount; i++)
        {
            Assert.Equal(i == kind, child.Layer(i).GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Equal(i == kind, Level2Manager.MaskPieces(child.Layer(i))!.ActiveSelf);
        }
        // The nail starts fully covered, with each mask piece on, so there is something to spray
        // away.
        Assert.All(Level2Manager.MaskPieces(child.Layer(kind))!.Children, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled));
        Assert.Equal(order + 1, child.Layer(kind).GetComponent<SpriteRenderer>()!.SortingOrder);
        // The accent grid holds several lists, so its bar sits one level deeper, inside its first
        // child.
        var owner = kind == AccentLayer ? d.DecoGrids[kind].GetChild(0) : d.DecoGrids[kind];
        Assert.Same(owner.GetChild(1).GetComponent<Scrollbar>(), d.ScrollHintBar);
    }

    [Fact]
    public void A_finished_colour_stays_under_an_armed_rainbow_and_the_finished_rainbow_lies_above_it()
    {
        var child = AtTheFinger();
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 2);
        child.SprayToTheEnd(ColourLayer);
        var colour = Level2Manager.BaseCopy(child.Layer(ColourLayer))!;

        child.OpenKind(RainbowLayer);
        // Arming the rainbow turns off the colour's own renderer, so it is the base copy that
        // keeps the finished polish on the nail.
        Assert.True(colour.Enabled);
        Assert.False(child.Layer(ColourLayer).GetComponent<SpriteRenderer>()!.Enabled);
        child.PickItem(RainbowItems, 1);
        child.SprayToTheEnd(RainbowLayer);

        var rainbow = Level2Manager.BaseCopy(child.Layer(RainbowLayer))!;
        Assert.True(rainbow.SortingOrder > colour.SortingOrder);
        Assert.True(child.Layer(RainbowLayer).GetComponent<SpriteRenderer>()!.SortingOrder > child.Layer(ColourLayer).GetComponent<SpriteRenderer>()!.SortingOrder);
        // Each finished layer takes two neighbouring orders, the base copy below and the layer's
        // own renderer directly above it.
        Assert.Equal(rainbow.SortingOrder + 1, child.Layer(RainbowLayer).GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void A_colour_button_from_another_grid_brings_the_spray_and_covers_the_nail_again_but_paints_nothing()
    {
        var child = AtTheFinger();
        var d = child.Nails;
        child.OpenKind(ColourLayer);
        var stray = d.DecoGrids[ColourLayer].GetChild(0).GetChild(4);
        // The button leaves its list for the grid itself, so it no longer counts as one of the
        // colour items. Keeping its world position lets the tap still land on it.
        stray.SetParent(d.DecoGrids[ColourLayer], worldPositionStays: true);
        // One piece is switched off as if it had been sprayed away; otherwise the check that the
        // nail is covered again would pass without anything having happened.
        Level2Manager.MaskPieces(child.Layer(ColourLayer))!.GetChild(3).GetComponent<SpriteMask>()!.Enabled = false;
        var before = Image(child, ColourLayer);

        child.Tap(stray);
        // Gives the spray time to travel into reach before its position is compared.
        child.Host.Run(0.6f);

        Assert.Same(before, Image(child, ColourLayer));
        // The button's number is still taken over, although no colour is painted from it.
        Assert.Equal(4, d.decoNUmber);
        Assert.Equal(NailArtLayout.SprayInReach, d.MaskingTool!.LocalPosition);
        Assert.Equal(0, d.SprayCount);
        Assert.All(Level2Manager.MaskPieces(child.Layer(ColourLayer))!.Children, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled));
    }

    [Fact]
    public void A_stone_shows_at_once_above_a_finished_colour_with_a_swell_and_the_spray_leaves()
    {
        var child = AtTheFinger();
        var d = child.Nails;
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 3);
        child.SprayToTheEnd(ColourLayer);
        child.OpenKind(AccentLayer);
        var button = child.Items(StoneItems).GetChild(6);

        child.Tap(button);
        // Looked for before the host runs on, since the swell may be over after the 0.6 seconds
        // below.
        Assert.Contains(child.Host.Engine.Tweens.On(child.Layer(AccentLayer)), t => t.Kind == TweenKind.PunchScale);
        child.Host.Run(0.6f);

        var copy = Level2Manager.BaseCopy(child.Layer(AccentLayer))!;
        Assert.True(copy.Enabled);
        Assert.Same(d.StonesSprites[6], copy.Sprite);
        Assert.Same(d.StonesSprites[6], Image(child, AccentLayer));
        Assert.True(copy.SortingOrder > Level2Manager.BaseCopy(child.Layer(ColourLayer))!.SortingOrder, "the stone lies on the polish");
        // The stone keeps the same spacing as a sprayed layer, with its base copy directly under
        // the layer's own renderer.
        Assert.Equal(child.Layer(AccentLayer).GetComponent<SpriteRenderer>()!.SortingOrder - 1, copy.SortingOrder);
        Assert.Equal(NailArtLayout.SprayAway, d.MaskingTool!.LocalPosition);
        Assert.Equal(6, d.decoNUmber);
    }

    [Fact]
    public void A_nail_sticker_shows_at_once_through_its_base_copy_above_a_finished_rainbow_without_the_spray()
    {
        var child = AtTheFinger(theme: 2);
        var d = child.Nails;
        child.OpenKind(RainbowLayer);
        child.PickItem(RainbowItems, 5);
        child.SprayToTheEnd(RainbowLayer);
        child.OpenKind(AccentLayer);
        var button = child.Items(StickerItems).GetChild(5);

        child.Tap(button);

        var copy = Level2Manager.BaseCopy(child.Layer(AccentLayer))!;
        Assert.True(copy.Enabled);
        // The expected picture is on the button's first child and not on the button itself, which
        // carries the badge.
        Assert.Same(button.GetChild(0).GetComponent<UiImage>()!.Sprite, copy.Sprite);
        // The sticker alone, without the badge its button shows it on.
        Assert.Same(copy.Sprite, Image(child, AccentLayer));
        // The art is named by theme and item, so theme 2 with button 5 gives 2_5.
        Assert.EndsWith("nailsticker/2_5", copy.Sprite!.Art);
        Assert.True(copy.SortingOrder > Level2Manager.BaseCopy(child.Layer(RainbowLayer))!.SortingOrder, "the sticker lies on the rainbow");
        Assert.Equal(child.Layer(AccentLayer).GetComponent<SpriteRenderer>()!.SortingOrder - 1, copy.SortingOrder);
        Assert.Equal(NailArtLayout.SprayAway, d.MaskingTool!.LocalPosition);
    }
}
