/*
 * Follows the count of a spray pass and the state around it. Choosing a colour puts it on the
 * kind's layer, covers it with masking pieces, sets the limit to their number and brings that
 * kind's spray in. Each sprayed piece loses its mask and raises StyleMaskCounter; three short of
 * the limit the colour is copied to the layer's first child, pieces and counter are reset, and the
 * nozzle rests for two seconds. Both kinds share the one counter, so several tests switch kinds
 * mid-pass or during the rest to see that neither disturbs the other.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>
/// Blush and eye-shadow passes, counted the way the sprays' nozzles hand pieces to the director: choosing a colour,
/// uncovering piece by piece, finishing at all but three pieces, keeping the finished colour and resting the spray.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class SprayPassTests
{
    /// <summary>
    /// The three local positions a spray can settle at: within reach after a choice, parked while
    /// it is not in use, and a little further left once its pass is done.
    /// </summary>
    private static readonly Vec3 InReach = new(-4.3f, -2f, 0);
    private static readonly Vec3 Parked = new(-7, -2.3f, 0);
    private static readonly Vec3 AfterPass = new(-4.7f, -2.3f, 0);

    /// <summary>
    /// A piece with its mask on still hides the colour beneath it; spraying turns the mask off.
    /// </summary>
    private static bool Masking(Node piece) => piece.GetComponent<SpriteMask>()!.Enabled;

    /// <summary>
    /// Tells whether the node's trigger can be touched. Used for pieces, nozzles and whole sprays,
    /// all of which must carry a BoxTrigger, or this throws.
    /// </summary>
    private static bool Live(Node n) => n.GetComponent<BoxTrigger>()!.Enabled;

    /// <summary>
    /// Anything other than the blush category counts as shadow here and in Layer, so the lens
    /// category must not be passed.
    /// </summary>
    private static Node Spray(MakeUpManager d, int category) => category == BlushCategory ? d.MaskingTool : d.MaskingTool2;

    private static SpriteRenderer Layer(MakeUpManager d, int category) => category == BlushCategory ? d.BlushOnUpperLayer : d.ShadesUpperLayer;

    private static SpriteRenderer Finished(MakeUpManager d, int category) => MakeUpChild.Look(Layer(d, category).Node.GetChild(0));

    /// <summary>A level whose pieces of the kind are cut down to <paramref name="pieces"/> before the colour is chosen.</summary>
    private static MakeUpChild WithPieces(int category, int pieces)
    {
        // The pieces go before a colour is chosen, because the choice is what takes their number
        // as the limit. The loop reads ChildCount anew on each turn and so depends on Destroy
        // lowering it at once; asking for more pieces than the face has changes nothing.
        var child = new MakeUpChild();
        var parent = child.Pieces(category);
        while (parent.ChildCount > pieces) child.Host.Engine.Destroy(parent.GetChild(parent.ChildCount - 1));
        return child;
    }

    /// <summary>
    /// The finishing piece is the total less three, but at least the first: 10 gives 7, 14 gives 11
    /// and 12 gives 9, while 3 would give 0 and so finishes with 1.
    /// </summary>
    [Theory]
    // kind, pieces on the face, the piece that finishes the pass
    [InlineData(BlushCategory, 10, 7)]
    [InlineData(BlushCategory, 14, 11)]
    [InlineData(ShadowCategory, 12, 9)]
    [InlineData(ShadowCategory, 3, 1)]
    public void A_pass_finishes_three_pieces_short_of_all_of_them_and_then_shows_the_whole_colour(int category, int pieces, int finishing)
    {
        var child = WithPieces(category, pieces);
        var d = child.Level;
        child.Choose(category, 4);
        var colour = Layer(d, category).Sprite;
        Assert.Equal(pieces, d.limit);

        // Stops one piece before the end, 6 of 10 for example, to show that the pass does not
        // finish early. With three pieces this sprays none.
        child.SprayPieces(category, finishing - 1);
        Assert.Equal(finishing - 1, d.StyleMaskCounter);
        Assert.Equal(finishing - 1, child.Pieces(category).Children.Count(p => !Masking(p)));
        Assert.Null(Finished(d, category).Sprite);

        child.SprayPieces(category, 1);

        Assert.Same(colour, Finished(d, category).Sprite);
        Assert.Equal(0, d.StyleMaskCounter);
        // After the pass the pieces cover the layer again and can be touched, ready for another
        // pass, while the finished colour stays visible on the child.
        Assert.All(child.Pieces(category).Children, p => Assert.True(Masking(p) && Live(p), p.Name));
        Assert.Contains("completion", child.Host.Audio.Started);
        Assert.True(d.fullScreenEffect!.IsPlaying);
        // The spray travels back by itself, so its place is compared only after it has settled.
        child.Settle(Spray(d, category));
        Assert.Equal(AfterPass, Spray(d, category).LocalPosition);
        Assert.True(d.girl.GetComponent<GirlReaction>()!.Smiling);
    }

    [Theory]
    [InlineData(BlushCategory)]
    [InlineData(ShadowCategory)]
    public void A_choice_brings_its_spray_in_sends_the_other_out_and_covers_the_new_colour_under_every_piece(int category)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        int other = category == BlushCategory ? ShadowCategory : BlushCategory;
        // Taken before the choice, to show that picking one kind leaves the lens and the other
        // kind's colour alone.
        var (lens, otherColour) = (d.lensImage.Sprite, Layer(d, other).Sprite);

        child.Choose(category, 5);
        Assert.Equal((lens, otherColour), (d.lensImage.Sprite, Layer(d, other).Sprite));

        Assert.Equal(5, d.decoNUmber);
        Assert.Same((category == BlushCategory ? d.BlushOnSprites : d.ShadesSprites)[5], Layer(d, category).Sprite);
        Assert.Equal(InReach, Spray(d, category).LocalPosition);
        Assert.Equal(Parked, Spray(d, other).LocalPosition);
        Assert.True(child.Pieces(category).ActiveSelf);
        // The other kind's pieces are switched off as a group, so they can neither mask nor be
        // counted.
        Assert.False(child.Pieces(other).ActiveSelf);
        Assert.All(child.Pieces(category).Children, p => Assert.True(Masking(p) && Live(p)));
        // The limit is the full number of pieces; the margin of three is applied when the pass is
        // judged, not here.
        Assert.Equal(child.Pieces(category).ChildCount, d.limit);
        Assert.True(d.doneButton.ActiveSelf);
    }

    [Fact]
    public void A_new_colour_mid_pass_hides_the_half_sprayed_one_and_counts_from_zero_while_the_finished_blush_stays()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(BlushCategory, 1);
        // Eleven sprayed pieces complete the pass when the face has 14 blush pieces; the check of
        // the finished sprite below would catch a different number.
        child.SprayPieces(BlushCategory, 11);
        var finished = Finished(d, BlushCategory).Sprite;
        Assert.Same(d.BlushOnSprites[1], finished);
        // Just past the two-second rest, during which the nozzle is off and further pieces would
        // not count.
        child.Host.Run(2.1f);

        child.Choose(BlushCategory, 6);
        child.SprayPieces(BlushCategory, 5);
        // Chosen with five pieces sprayed, well short of the end, so the count and the masks must
        // start over.
        child.Choose(BlushCategory, 8);

        Assert.Equal(0, d.StyleMaskCounter);
        Assert.Same(d.BlushOnSprites[8], d.BlushOnUpperLayer.Sprite);
        Assert.All(d.BlushOnMaskParent.Children, p => Assert.True(Masking(p) && Live(p)));
        // Colour 1 is still the finished one: only a completed pass replaces it, and colour 6 was
        // never completed.
        Assert.Same(finished, Finished(d, BlushCategory).Sprite);
    }

    [Fact]
    public void Choosing_a_shadow_while_the_blush_spray_is_at_work_swaps_the_sprays_and_the_blush_spray_can_no_longer_count()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(BlushCategory, 0);
        child.SprayPieces(BlushCategory, 4);
        var blushPiece = d.BlushOnMaskParent.GetChild(8);

        child.Choose(ShadowCategory, 3);

        Assert.Equal(Parked, d.MaskingTool.LocalPosition);
        Assert.Equal(InReach, d.MaskingTool2.LocalPosition);
        Assert.False(d.BlushOnMaskParent.ActiveSelf);
        // The piece is out of play through its parent, so its own trigger need not be changed.
        Assert.False(blushPiece.ActiveInHierarchy);
        // The half-sprayed blush has no pieces over it now: it hides rather than show whole.
        child.Host.Step();
        Assert.False(d.BlushOnUpperLayer.Enabled);
        Assert.True(d.ShadesUpperLayer.Enabled);

        // The blush bottle sprayed over her lids leaves their pieces for the shadow spray.
        var lid = d.ShadeMaskParent.GetChild(0);
        child.Spray(BlushCategory, lid);
        // Because the counter is shared, a blush bottle that counted lids would push the shadow
        // pass towards its end.
        Assert.Equal(0, d.StyleMaskCounter);
        Assert.True(Masking(lid) && Live(lid));
    }

    [Theory]
    [InlineData(BlushCategory, BlushNozzle)]
    [InlineData(ShadowCategory, ShadowNozzle)]
    public void For_two_seconds_after_a_finished_pass_its_nozzle_is_off_then_the_spray_is_free_again(int category, string nozzleName)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(category, 2);
        // Sprays exactly as many pieces as complete the pass, whatever number the level has.
        child.SprayPieces(category, child.Pieces(category).ChildCount - 3);
        var spray = Spray(d, category);
        var nozzle = spray.GetChild(0);
        Assert.Equal(nozzleName, nozzle.Name);
        Assert.False(Live(nozzle));

        // The two runs bracket the rest: at 1.9 seconds the nozzle is still off, and at 2.1 it is
        // on again.
        child.Host.Run(1.9f);
        Assert.False(Live(nozzle));
        child.Host.Run(0.2f);
        Assert.True(Live(nozzle));
        Assert.True(Live(spray));
        Assert.Equal(0, d.StyleMaskCounter);

        // and it follows the finger again
        var from = spray.Position;
        child.Grab(spray);
        // The target is set from the finger's present position and not the spray's centre, so the
        // spray should rise by about 2 wherever it was caught. The check asks for more than 1.5.
        child.Host.DragToWorld(child.Host.Engine.ViewToWorld(child.Host.Engine.Input.Position) + new Vec3(0, 2, 0));
        Assert.True(spray.Position.y > from.y + 1.5f, "the spray follows the finger");
        child.Host.Release();
    }

    [Fact]
    public void A_shadow_pass_begun_while_the_blush_spray_rests_keeps_its_count_and_finishes()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(BlushCategory, 2);
        child.SprayPieces(BlushCategory, 11);
        // Begun inside the blush spray's two-second rest, so that the rest ends in the middle of
        // this pass.
        child.Choose(ShadowCategory, 4);
        child.SprayPieces(ShadowCategory, 5);

        child.Host.Run(2.1f);

        Assert.True(Live(d.MaskingTool.GetChild(0)));
        // The end of the blush rest must switch only its nozzle back on; resetting the shared
        // counter there would lose these five pieces.
        Assert.Equal(5, d.StyleMaskCounter);
        // Five and four make nine, the finishing count for 12 shadow pieces.
        child.SprayPieces(ShadowCategory, 4);
        Assert.Same(d.ShadesSprites[4], Finished(d, ShadowCategory).Sprite);
    }

    [Fact]
    public void The_girl_says_ooh_while_she_is_sprayed()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        child.Choose(ShadowCategory, 1);
        child.Host.Run(2f);

        child.SprayPieces(ShadowCategory, 1);
        child.Host.Step();

        Assert.True(d.girl.Find("Ooh")!.ActiveSelf);
        // Longer than the half second an "ooh" lasts, so it must have gone.
        child.Host.Run(0.6f);
        Assert.False(d.girl.Find("Ooh")!.ActiveSelf);
    }
}
