/*
 * Runs Drag2Tirn inside a headless game and reads the outcome from the director's public fields.
 * Apart from the ones about the preview's picture and the make-up level, the tests start from
 * Armed, add their own triggers, pieces or grid items to the running scene, and step the host so
 * that contacts and presses are noticed. The picture tests call changeDummy directly, and the last
 * test builds a small scene round a MakeUpManager to show that a grid item serves that director
 * too. The shared collection keeps these tests from running in parallel with the other classes in
 * it.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The spray and grid-item behaviour: its contact routing, the drag preview and its drop, the glitter spray's rest.</summary>
[Collection(GameScenesCollection.Name)]
public class Drag2TirnTests
{
    /// <summary>
    /// Two triggers placed on this same point overlap, which is how the tests bring about a contact
    /// without dragging anything.
    /// </summary>
    private static readonly Vec3 Aside = new(-8, 4, 0);

    /// <summary>At the large finger with the colour grid open, so a counted piece does not finish the layer at once.</summary>
    private static NailArtChild Armed()
    {
        // The order matters: done2 leads on to the hand, a finger is picked there, and the colour
        // grid is opened for that finger.
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(0);
        child.OpenKind(ColourLayer);
        return child;
    }

    /// <summary>
    /// A node that takes part in contacts under the given name, which is what the routing goes by.
    /// With isStop set it does not follow the pointer, so it stays on the piece it was placed on.
    /// </summary>
    private static Node Reporter(NailArtChild child, string name, Vec3 at)
    {
        var n = child.Host.Scene.Add(new Node(name) { LocalPosition = at });
        n.AddComponent(new BoxTrigger { Size = new Vec2(0.3f, 0.3f) });
        n.AddComponent(new Drag2Tirn { isStop = true });
        return n;
    }

    /// <summary>
    /// A mask piece with its trigger on and its mask as the test asks, so a change of either can be
    /// seen. Without a parent it goes to the scene's root; with one, its position is relative to
    /// that parent, whose children the director can then go through.
    /// </summary>
    private static Node Piece(NailArtChild child, string tag, Vec3 at, bool masking, Node? parent = null)
    {
        var n = new Node("Piece", tag) { LocalPosition = at };
        if (parent != null) parent.Add(n);
        else child.Host.Scene.Add(n);
        n.AddComponent(new BoxTrigger { Size = new Vec2(0.3f, 0.3f) });
        n.AddComponent(new SpriteMask { Sprite = new Sprite("frame/mask_circle", 400, 400), Enabled = masking });
        return n;
    }

    /// <summary>
    /// Here counted means that the piece's trigger is switched off, while count is the nail
    /// director's own SprayCount. The two differ for the blush and shadow nozzles: they switch the
    /// piece off, yet the nail director counts 0. The nail nozzle also turns the mask off and the
    /// tattoo nozzle leaves it on. A wrong tag or an unknown nozzle name leaves the piece as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(NailNozzle, MaskTag, true, false, 1)]
    [InlineData(TattooNozzle, MaskTag, true, true, 1)]
    [InlineData(MakeUpNames.BlushNozzle, MaskTag, true, true, 0)]
    [InlineData(MakeUpNames.ShadowNozzle, MaskTag, true, true, 0)]
    [InlineData(NailNozzle, "Untagged", false, true, 0)]
    [InlineData("SomethingElse", MaskTag, false, true, 0)]
    public void A_nozzle_switches_off_the_piece_it_touches_and_hands_it_to_its_director(string nozzle, string tag, bool counted, bool maskAfter, int count)
    {
        var child = Armed();
        var piece = Piece(child, tag, Aside, masking: true);
        Reporter(child, nozzle, Aside);

        // The contact is found by the running frames; no handler is called by hand.
        child.Host.Step(3);

        Assert.Equal(!counted, piece.GetComponent<BoxTrigger>()!.Enabled);
        Assert.Equal(maskAfter, piece.GetComponent<SpriteMask>()!.Enabled);
        Assert.Equal(count, child.Nails.SprayCount);
        Assert.Empty(child.Host.Exceptions);
    }

    /// <summary>
    /// Nothing is pressed here: the matching names and the overlap of the two triggers are enough
    /// to put the item on. The preview's trigger has to be switched on by the test, because no
    /// press has done it.
    /// </summary>
    [Fact]
    public void A_preview_meeting_a_place_of_its_own_name_puts_the_item_on_and_tags_the_place()
    {
        var child = Armed();
        var d = child.Nails;
        // Two different pictures, so that index 1 from decoNUmber can be told from a default of 0.
        d.BraceletSprite = [new Sprite("nailstone/0", 280, 360), new Sprite("nailstone/1", 280, 360)];
        d.decoNUmber = 1;
        var place = child.Host.Scene.Add(new Node(BraceletItems) { LocalPosition = Aside });
        // The place starts with its renderer off, so the later check proves that the drop turned
        // it on.
        place.AddComponent(new SpriteRenderer { Enabled = false });
        place.AddComponent(new BoxTrigger());
        var preview = d.dummySprite!;
        preview.Name = BraceletItems;
        preview.GetComponent<SpriteRenderer>()!.Enabled = true;
        preview.GetComponent<BoxTrigger>()!.Enabled = true;
        preview.Position = Aside;

        child.Host.Step(3);

        Assert.Equal(HoldsItemTag, place.Tag);
        Assert.Same(d.BraceletSprite[1], place.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(place.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(preview.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(preview.GetComponent<BoxTrigger>()!.Enabled);
        // Armed already tapped done2 on the way to the finger; putting an item on must not bring
        // that button back.
        Assert.False(d.done2!.ActiveSelf);
    }

    /// <summary>A bracelet-like grid: a scroll view holding a parent named <paramref name="grid"/> with item "3", dragged by the director's preview.</summary>
    private static (Node item, ScrollView scroll) GridItem(NailArtChild child, string grid)
    {
        var d = child.Nails;
        // The window hangs under the game's own canvas so that the host's presses reach the item
        // as they reach the real grids.
        var canvas = child.Host.Find("TopCanvas");
        var window = new Node("Window") { LocalPosition = new Vec3(0, 200, 0) };
        canvas.Add(window);
        window.AddComponent(new UiImage { Size = new Vec2(800, 240) });
        // Both directions start on, so a press that turns both off and a release that brings back
        // just the horizontal one can be told apart.
        var scroll = window.AddComponent(new ScrollView { Vertical = true, Horizontal = true });
        var parent = window.Add(new Node(grid));
        // The item's name is read as its index and its parent's name as the kind of item: "3"
        // under BraceletItems gives decoNUmber 3 and a preview named BraceletItems.
        var item = parent.Add(new Node("3"));
        item.AddComponent(new UiImage { Size = new Vec2(160, 160) });
        item.AddComponent(new Button());
        Drag2Tirn.GridItem(item, d.dummySprite!);
        // The director's sr is the scroll view that is locked during a drag, so it must point at
        // this window and not at the grid Armed opened.
        d.sr = scroll;
        return (item, scroll);
    }

    /// <summary>
    /// The two cases differ in the target's tag alone. A target tagged as holding an item stays on
    /// show after the release; an untagged one is hidden again, since nothing was put on it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_bracelet_item_shows_its_target_and_a_preview_under_the_finger_until_let_go(bool targetHoldsOne)
    {
        var child = Armed();
        var d = child.Nails;
        // Four pictures, so that item "3" has an entry at the last index.
        d.BraceletSprite = Enumerable.Range(0, 4).Select(i => new Sprite($"nailstone/{i}", 280, 360)).ToArray();
        var target = d.braclet = child.Host.Scene.Add(new Node(BraceletItems, targetHoldsOne ? HoldsItemTag : "Untagged"));
        // Hidden first, so that its showing can be put down to the press.
        target.SetActive(false);
        var (item, scroll) = GridItem(child, BraceletItems);
        var preview = d.dummySprite!;

        child.Host.Press(item);
        Assert.Equal(3, d.decoNUmber);
        Assert.Equal(BraceletItems, preview.Name);
        Assert.Same(d.BraceletSprite[3], preview.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(preview.GetComponent<SpriteRenderer>()!.Enabled && preview.GetComponent<BoxTrigger>()!.Enabled);
        Assert.False(scroll.Vertical || scroll.Horizontal);
        Assert.True(target.ActiveSelf);

        var stays = item.Position;
        // The world point is turned into a view point for the pointer, and the preview must come
        // back to exactly that world point, with z at 0.
        var to = child.Host.ViewPointOfWorld(new Vec3(3, 1, 0));
        child.Host.DragTo(to, 6);
        Assert.Equal(new Vec3(3, 1, 0), preview.Position);
        Assert.Equal(stays, item.Position);

        child.Host.Release();
        Assert.False(preview.GetComponent<SpriteRenderer>()!.Enabled || preview.GetComponent<BoxTrigger>()!.Enabled);
        Assert.True(scroll.Horizontal);
        Assert.False(scroll.Vertical);
        Assert.Equal(targetHoldsOne, target.ActiveSelf);
    }

    /// <summary>
    /// In the numbered tables the number is one above the shape: shape 3 reads ColorSprites4, shape
    /// 1 PatternSprites2 and shape 5 RainbowSprites6. Shape 0 reads the table without a number, and
    /// so does colour at shape 8. The stone and ring rows expect the unnumbered table although
    /// their shapes are 7 and 4 and the theme is 3.
    /// </summary>
    [Theory]
    [InlineData(ColourItems, 3, nameof(Level2Manager.ColorSprites4))]
    [InlineData(ColourItems, 8, nameof(Level2Manager.ColorSprites))]
    [InlineData(PatternItems, 1, nameof(Level2Manager.PatternSprites2))]
    [InlineData(RainbowItems, 5, nameof(Level2Manager.RainbowSprites6))]
    [InlineData(RainbowItems, 0, nameof(Level2Manager.RainbowSprites))]
    [InlineData(StoneItems, 7, nameof(Level2Manager.StonesSprites))]
    [InlineData(RingItems, 4, nameof(Level2Manager.RingSprites))]
    public void The_preview_shows_the_item_from_its_grid_s_table(string grid, int shape, string table)
    {
        var child = new NailArtChild(theme: 3);
        child.PickShape(shape);
        var d = child.Nails;
        d.dummySprite!.Name = grid;
        d.decoNUmber = 2;

        d.changeDummy();

        // The table is looked up by field name, so it must remain a public field of Level2Manager;
        // for a property GetField would give null and the test would stop here.
        var expected = (Sprite[])typeof(Level2Manager).GetField(table)!.GetValue(d)!;
        Assert.Same(expected[2], d.dummySprite.GetComponent<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// GlitterItems has no table in changeDummy. A known picture is put on first, so that keeping
    /// it can be told from clearing it.
    /// </summary>
    [Fact]
    public void A_preview_of_an_unknown_grid_keeps_its_picture()
    {
        var d = new NailArtChild().Nails;
        var look = d.dummySprite!.GetComponent<SpriteRenderer>()!;
        look.Sprite = d.StonesSprites[1];
        d.dummySprite.Name = GlitterItems;

        d.changeDummy();

        Assert.Same(d.StonesSprites[1], look.Sprite);
    }

    [Fact]
    public void After_a_finished_tattoo_the_glitter_spray_is_locked_for_two_seconds()
    {
        var child = Armed();
        var d = child.Nails;
        var pieces = child.Host.Scene.Add(new Node("TattooPieces"));
        // Six pieces one unit apart, from x -8 to -3, so their 0.3 wide boxes do not touch one
        // another. Their masks start off, which lets the test see the finish switch them on.
        for (int i = 0; i < 6; i++) Piece(child, MaskTag, Aside + new Vec3(i, 0, 0), masking: false, parent: pieces);
        d.TattoMaskParent = pieces;
        var spray = d.TattoTool = Reporter(child, "TattooSpray", new Vec3(2, 2, 0));
        // Reporter makes a stopped node; it is freed here so that a later isStop can come from the
        // finished tattoo alone.
        spray.GetComponent<Drag2Tirn>()!.isStop = false;
        spray.GetComponent<BoxTrigger>()!.Size = new Vec2(1, 1);
        // The nozzle must be the spray's first child, because the lock is checked on the trigger
        // of GetChild(0).
        spray.Add(new Node(TattooNozzle)).AddComponent(new BoxTrigger());
        child.Host.Step();

        // The tattoo is finished at all but two pieces, so 6 - 2 = 4 reports complete it. The
        // count then returns to 0, and the two pieces never reported are masked as well.
        for (int i = 0; i < 4; i++) d.StyleMaskCollider34(pieces.GetChild(i));
        Assert.Equal(0, d.SprayCount);
        Assert.All(pieces.Children, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled, "the whole tattoo sparkles"));
        var drag = spray.GetComponent<Drag2Tirn>()!;
        Assert.True(drag.isStop);
        Assert.False(spray.GetChild(0).GetComponent<BoxTrigger>()!.Enabled);

        child.Host.Run(0.6f);
        var rest = spray.Position;
        // A press and drag on the resting spray while it is locked: it must neither move nor set
        // isDone.
        child.Host.PressAtWorld(rest);
        child.Host.DragToWorld(rest + new Vec3(0, 2, 0));
        child.Host.Release();
        Assert.Equal(rest, spray.Position);
        Assert.False(drag.isDone);

        // With the 0.6 seconds before the drag this makes 2.1, just past the two seconds of the
        // lock.
        child.Host.Run(1.5f);
        Assert.False(drag.isStop);
        Assert.True(spray.GetChild(0).GetComponent<BoxTrigger>()!.Enabled);
    }

    [Fact]
    public void In_the_make_up_level_a_grid_item_sets_the_make_up_director_s_item_and_preview()
    {
        MakeUpManager? director = null;
        Node? item = null, preview = null;
        // The scene holds just what the make-up director and one grid item need, and the nodes are
        // kept in the outer variables for the test to use.
        var scenes = new SceneRegistry().Add(FrameNames.MakeUpScene, s =>
        {
            var canvas = s.Add(new Node("Canvas"));
            canvas.AddComponent(new Canvas());
            preview = s.Add(new Node("preview", PreviewTag));
            preview.AddComponent(new SpriteRenderer { Enabled = false });
            preview.AddComponent(new BoxTrigger { Enabled = false });
            // The make-up director shows its make-up view on its first frame and gives the preview the picked-up shoe.
            var views = new[] { "table", "Grid2", "girl", "Grid3", "DressUpButton", "girl2" }.Select(n => s.Add(new Node(n))).ToArray();
            director = s.Add(new Node("MakeUp")).AddComponent(new MakeUpManager
            {
                dummySprite = preview, table = views[0], Grid2 = views[1], girl = views[2], Grid3 = views[3], DressUpButton = views[4], girl2 = views[5],
                rightShoes = Enumerable.Range(0, 6).Select(i => new Sprite($"shoe{i}", 10, 10)).ToArray(),
            });
            var window = canvas.Add(new Node("Window"));
            window.AddComponent(new UiImage { Size = new Vec2(600, 300) });
            director.sr = window.AddComponent(new ScrollView());
            // Named "5" under "shoes", so the press should give index 5, the last of the six shoe
            // pictures above.
            item = window.Add(new Node("shoes")).Add(new Node("5"));
            item.AddComponent(new UiImage { Size = new Vec2(150, 150) });
            item.AddComponent(new Button());
            Drag2Tirn.GridItem(item, preview);
        });
        var host = new HeadlessHost(scenes, FrameNames.MakeUpScene);
        host.Step(2);

        host.Press(item!);

        Assert.Equal(5, director!.decoNUmber);
        Assert.Equal("shoes", preview!.Name);
        Assert.True(preview.GetComponent<BoxTrigger>()!.Enabled);
        Assert.False(director.sr!.Vertical || director.sr.Horizontal);
        host.Release();
        Assert.True(director.sr.Horizontal);
        Assert.Empty(host.Exceptions);
    }
}
