/*
 * Plays the level through a simulated finger and reads the outcome from the level object and the
 * scene nodes. A spray scenario chooses a colour, then drags the bottle so that its nozzle, not
 * the finger, passes over the pieces on the face. A dressing scenario first chooses a lens,
 * because the way on to dress up stays hidden until a choice is made, then goes to the dress-up
 * view and moves items from a panel to places on her. The tests build their own MakeUpChild, so
 * the order of calls matters only within a test.
 */
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>
/// The sprays and the items as a child's finger moves them: a spray dragged over her face until its colour is done,
/// items dragged from their panel onto her, or onto the wrong place, and the whole level played in every theme.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class MakeUpGestureTests
{
    /// <summary>
    /// The colour being sprayed sits on the layer itself, and the colour of a completed pass on the
    /// layer's first child, so this reads the child. Adding another child in front of it would
    /// break the lookup.
    /// </summary>
    private static SpriteRenderer Finished(SpriteRenderer layer) => MakeUpChild.Look(layer.Node.GetChild(0));

    [Theory]
    [InlineData(BlushCategory)]
    [InlineData(ShadowCategory)]
    public void A_spray_dragged_over_the_face_uncovers_its_colour_and_finishes_it(int category)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(category, 3);
        var layer = category == BlushCategory ? d.BlushOnUpperLayer : d.ShadesUpperLayer;

        var caught = child.SprayFace(category);

        Assert.Equal(category == BlushCategory ? BlushSpray : ShadowSpray, caught.Name);
        // The finished picture is the same sprite instance as the chosen colour, not merely a
        // similar one.
        Assert.Same(layer.Sprite, Finished(layer).Sprite);
        // The counter goes back to zero when a pass completes, so zero alone would also fit a
        // spray that touched nothing. Only together with the finished sprite above does it show a
        // completed pass.
        Assert.Equal(0, d.StyleMaskCounter);
        Assert.Empty(child.Host.Exceptions);
    }

    [Theory]
    [InlineData(BlushCategory)]
    [InlineData(ShadowCategory)]
    public void A_spray_at_work_is_held_beside_the_place_it_sprays_not_over_it(int category)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(category, 0);
        var spray = category == BlushCategory ? d.MaskingTool : d.MaskingTool2;
        child.Settle(spray);
        var pieces = child.Pieces(category);

        child.Grab(spray);
        // The offset from finger to nozzle, taken once after the grab. Subtracting it from a
        // piece's position gives the finger position that puts the nozzle on the piece: with an
        // offset of (-2, 1) and a piece at (0, 0), the finger goes to (2, -1).
        var nozzleFromFinger = spray.GetChild(0).Position - child.Host.Engine.ViewToWorld(child.Host.Engine.Input.Position);
        // The first four pieces are visited in one unbroken press, so the offset taken above holds
        // for the whole loop.
        foreach (var piece in pieces.Children.Take(4))
        {
            child.Host.DragToWorld(piece.Position - nozzleFromFinger, 6);
            var bottle = spray.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize;
            // The piece is brought into the spray's own space, so the bottle's turn and scale are
            // already allowed for and its unscaled sprite size can be used. The piece is covered
            // only when it lies within half the width and also within half the height of the
            // centre; being outside on one axis is enough to pass.
            var local = spray.WorldMatrix.Inverse().Apply(new Vec2(piece.Position.x, piece.Position.y));
            Assert.False(MathF.Abs(local.x) < bottle.x / 2 && MathF.Abs(local.y) < bottle.y / 2, $"the bottle covers {piece.Name} as it sprays it");
        }
        child.Host.Release();
    }

    [Fact]
    public void While_a_spray_is_held_its_mist_puffs_and_she_says_ooh_as_it_touches_her()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(BlushCategory, 0);
        var mist = d.MaskingTool.Find("Mist")!;

        child.Grab(d.MaskingTool);
        child.Host.DragToWorld(child.NozzleOver(d.BlushOnMaskParent.GetChild(0)), 10);

        Assert.True(mist.ActiveSelf);
        Assert.True(d.girl.Find("Ooh")!.ActiveSelf);
        // The drag may cross other pieces on its way, so the exact count is left open. The lower
        // bound of 1 also shows that the pass is still running, because completing it would have
        // put the counter back to 0.
        Assert.InRange(d.StyleMaskCounter, 1, d.limit);
        child.Host.Release();
        // The mist is checked one step after the release, once the level has had an update in
        // which to see the lifted finger.
        child.Host.Step();
        Assert.False(mist.ActiveSelf);
    }

    [Theory]
    [InlineData(DressCategory, 2)]
    [InlineData(ShoesCategory, 5)]
    [InlineData(NecklaceCategory, 8)]
    public void An_item_dragged_from_its_panel_onto_her_is_hers(int category, int item)
    {
        var child = new MakeUpChild();
        // The way on to dress up is hidden when the level opens and appears after a choice, so a
        // lens is put in first. A lens needs no spraying, which makes it the shortest way there.
        child.Choose(LensCategory, 1);
        child.GoDressUp();
        var slot = child.Slot(Groups[category]);

        // The target is passed as a function, so her place is read when DragItem asks for it and
        // not before the drag is set up.
        child.DragItem(category, item, () => slot.Position);

        var d = child.Level;
        // The place for shoes shows the right shoe itself; the left one is on its first child. The
        // last arm stands for the necklace, the only other category in the data.
        var expected = category switch { DressCategory => d.UpperDress, ShoesCategory => d.rightShoes, _ => d.nechlaceSprite };
        Assert.Same(expected[item], MakeUpChild.Look(slot).Sprite);
        Assert.True(MakeUpChild.Look(slot).Enabled);
        // The preview must be gone after the drop, or the item would be drawn twice.
        Assert.False(MakeUpChild.Look(d.dummySprite!).Enabled);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void A_pressed_item_shows_under_the_finger_over_the_panel_and_its_place_on_her_glows()
    {
        var child = new MakeUpChild();
        child.Choose(LensCategory, 1);
        child.GoDressUp();
        var d = child.Level;
        var panel = child.OpenDressUp(ShoesCategory);

        // Pressed and held without moving, so what is checked next comes from the press alone.
        child.Host.Press(MakeUpChild.Choice(panel, 6));
        child.Host.Hold(2);

        var picture = child.Host.Named("PreviewPicture").GetComponent<UiImage>()!;
        Assert.True(picture.Enabled);
        Assert.Same(d.rightShoes[6], picture.Sprite);
        // Under the finger the shoe is the size it will be on her: as wide on screen as her shoes' place.
        var slot = child.Slot(ShoesGroup);
        var engine = child.Host.Engine;
        // A point one shoe's width to the right of her shoes' place, with the place's full scale
        // applied: a sprite 2 units wide at scale 0.5 gives a point 1 unit away. Taking both
        // points through view to canvas and subtracting their x gives the width in canvas units,
        // compared to within half a unit.
        var wide = slot.Position + new Vec3(d.rightShoes[6].WorldSize.x * slot.LossyScale.x, 0, 0);
        Assert.Equal((engine.ViewToCanvas(engine.WorldToView(wide)) - engine.ViewToCanvas(engine.WorldToView(slot.Position))).x, picture.Size.x, 0.5f);
        // The preview node takes the name of the pressed item's group, which tells which place on
        // her it belongs to.
        Assert.Equal(ShoesGroup, d.dummySprite!.Name);
        Assert.True(MakeUpChild.Look(child.Host.Named(ShoesGroup + "Glow")).Enabled);
        Assert.False(MakeUpChild.Look(child.Host.Named(DressGroup + "Glow")).Enabled);
        // Let go where it was pressed, it is a tap: the shoes fly to her feet by themselves, and then the picture goes.
        child.Host.Release();
        // The flight's own length plus a tenth of a second, so the checks follow the landing even
        // if the flight time is changed.
        child.Host.Run(Game.NailArt.ItemFlight.Seconds + 0.1f);
        Assert.False(picture.Enabled);
        Assert.False(MakeUpChild.Look(child.Host.Named(ShoesGroup + "Glow")).Enabled);
    }

    [Fact]
    public void A_dress_dropped_on_her_shoes_does_nothing_and_the_preview_goes_when_the_finger_lifts()
    {
        var child = new MakeUpChild();
        child.Choose(LensCategory, 1);
        child.GoDressUp();
        var d = child.Level;
        var shoes = child.Slot(ShoesGroup);
        // A drop point 0.4 under the centre of her shoes. The through point has the same height,
        // so the line between the two runs level at her feet.
        var below = new Vec3(shoes.Position.x, shoes.Position.y - 0.4f, 0);

        child.DragItem(DressCategory, 3, () => below, through: new Vec3(-6, below.y, 0));

        // Both places stay empty: the shoes' because a dress does not belong there, the dress's
        // because the dress was not let go over it.
        Assert.False(MakeUpChild.Look(shoes).Enabled);
        Assert.False(MakeUpChild.Look(child.Slot(DressGroup)).Enabled);
        Assert.False(MakeUpChild.Look(d.dummySprite!).Enabled);
        // The preview's trigger has to go off along with its picture; left on, it could still
        // touch her places while nothing is drawn.
        Assert.False(d.dummySprite!.GetComponent<BoxTrigger>()!.Enabled);
        Assert.NotNull(d.sr);
        Assert.True(d.sr!.Horizontal);
        Assert.False(d.sr.Vertical);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_child_does_her_make_up_and_dresses_her_in_every_theme(int theme)
    {
        var child = new MakeUpChild(theme, tone: theme);
        var d = child.Level;

        // The indices move with the theme so that the runs cover different choices. Theme 0 takes
        // lens 3, blush 0, shadow 8 and items 0, 1 and 2; theme 4 takes lens 7, blush 4, shadow 4
        // and items 4, 5 and 6. Shadow 8 needs at least nine shadow colours.
        child.Choose(LensCategory, 3 + theme);
        child.Choose(BlushCategory, theme);
        child.SprayFace(BlushCategory);
        child.Choose(ShadowCategory, 8 - theme);
        child.SprayFace(ShadowCategory);
        child.GoDressUp();
        // The loop index serves both as category and as index into Groups, so the two must keep
        // the same order: dress, shoes, necklace. The item indices theme, theme + 1 and theme + 2
        // checked below follow from it.
        for (int k = 0; k < Groups.Length; k++)
        {
            var slot = child.Slot(Groups[k]);
            child.DragItem(k, theme + k, () => slot.Position);
        }
        // Tapped only after she is fully dressed; the winning sound checked below is the sign that
        // the level was completed.
        child.Tap(d.DressUpButton);

        Assert.Same(d.lenses[3 + theme], d.lensImage.Sprite);
        Assert.Same(d.BlushOnSprites[theme], Finished(d.BlushOnUpperLayer).Sprite);
        Assert.Same(d.ShadesSprites[8 - theme], Finished(d.ShadesUpperLayer).Sprite);
        Assert.Same(d.UpperDress[theme], MakeUpChild.Look(child.Slot(DressGroup)).Sprite);
        Assert.Same(d.leftShoes[theme + 1], MakeUpChild.Look(child.Slot(ShoesGroup).GetChild(0)).Sprite);
        Assert.Same(d.nechlaceSprite[theme + 2], MakeUpChild.Look(child.Slot(NecklaceGroup)).Sprite);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Empty(child.Host.Exceptions);
    }
}
