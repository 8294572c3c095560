/*
 * Plays the last stage of the nail art level in a headless game, from the hand view to the
 * level-up popup. Dressing gets there by the same taps a child makes, and WithATattoo goes on
 * until the glitter spray has arrived. Accessories then go on in two ways: bracelets and tattoos
 * are carried and put on by contact, stickers and rings by a tap on their button. The tests read
 * the result from the director's nodes, from the sounds started and from the running tweens.
 * Delays are checked by running the host for a little less or a little more than the time
 * expected.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// Dressing the hand: the stage opened from the hand view and ended by the level-up, the accessory grids, the bracelet
/// and the tattoo carried onto the hand, the tattoo's glitter spray, the hand stickers and the rings.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class HandAccessoriesTests
{
    /// <summary>
    /// The hand view has to be reached through done2 before StartDressing. No finger is painted on
    /// the way, so these tests begin with bare nails.
    /// </summary>
    private static NailArtChild Dressing(int theme = 0)
    {
        var child = new NailArtChild(theme);
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.StartDressing();
        return child;
    }

    private static SpriteRenderer Look(Node node) => node.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Masking tells whether the glitter shows through a piece, and Counting whether its trigger
    /// can still report a touch. They are separate switches, and the finished tattoo has both on.
    /// </summary>
    private static bool Masking(Node piece) => piece.GetComponent<SpriteMask>()!.Enabled;

    private static bool Counting(Node node) => node.GetComponent<BoxTrigger>()!.Enabled;

    /// <summary>A world point over the tray where an item of the row lies: letting go there is letting go away from the hand.</summary>
    private static Vec3 OverTheTray(NailArtChild child, Node item) => child.Host.Engine.ViewToWorld(child.Host.ViewPointOf(item));

    /// <summary>With the tattoo on the hand and the glitter spray come to it.</summary>
    private static NailArtChild WithATattoo(int tattoo = 0)
    {
        // The tattoo must be on the hand first, since that is what brings the spray; the 0.6
        // seconds let it arrive before a test moves it.
        var child = Dressing();
        child.OpenAccessories(TattooButton);
        child.Carry(child.AccessoryItems(TattooItems).GetChild(tattoo), child.Nails.tatto!.Position);
        child.Host.Run(0.6f);
        // A tiny nozzle, so resting it on a piece touches that piece alone.
        child.Nails.TattoTool!.GetChild(0).GetComponent<BoxTrigger>()!.Size = new Vec2(0.02f, 0.02f);
        return child;
    }

    /// <summary>Rests the glitter spray's nozzle on a piece for a few frames, then lifts it well clear of the hand.</summary>
    private static void Touch(NailArtChild child, Node piece)
    {
        // The spray is shifted by the gap between piece and nozzle, so the nozzle lands on the
        // piece, not the spray's own centre. With the nozzle at (1, 2) and the piece at (3, 5) the
        // spray moves by (2, 3). The frames after the lift let the contact end before the next
        // piece is touched.
        var spray = child.Nails.TattoTool!;
        spray.Position += piece.Position - spray.GetChild(0).Position;
        child.Host.Step(3);
        spray.Position += new Vec3(0, 9, 0);
        child.Host.Step(3);
    }

    [Fact]
    public void The_hand_view_s_done_button_opens_the_dressing_and_the_dressing_s_done_button_ends_the_level_with_the_popup_and_its_fanfare()
    {
        var child = Dressing();
        var d = child.Nails;
        Assert.Equal([true, true], new[] { d.BraceletGrids!, d.DecoratedHand! }.Select(n => n.ActiveInHierarchy));
        Assert.Equal([false, false, false, false, false], new[] { d.done6!, d.done3!, d.FingerButtons!, d.Grid2Parent!, d.SecondWorking! }.Select(n => n.ActiveSelf));
        Assert.True(d.DecoratedHand!.LocalPosition.y > 0.5f, "the hand rises so its wrist shows above the trays");
        Assert.Equal(NailArtLayout.SprayOffStage, d.MaskingTool!.LocalPosition);
        Assert.Equal(NailArtLayout.AccessoryGridShown, d.DecoGrids2[BraceletGrid].LocalPosition);

        child.OpenAccessories(HandStickerGrid.ToString());
        // The pulse is switched on although the button is still hidden, so it is already pulsing
        // when the first accessory brings the button up.
        Assert.True(d.done6!.GetComponent<ScaleHelper2>()!.Enabled, "the done button pulses once a grid was chosen");
        Assert.False(d.done6.ActiveSelf, "nothing on the hand yet, so no check button");
        // The sticker is what makes the check button appear; without something on the hand the
        // next tap would have nothing to press.
        child.Tap(child.AccessoryItems(HandStickerItems).GetChild(1));
        child.Tap(d.done6);

        // The end of the dressing leaves 0 under this key, whatever was chosen before.
        Assert.Equal(0, child.Host.Settings.GetInt(FrameNames.NailSelectionKey));
        Assert.False(d.BraceletGrids!.ActiveInHierarchy || d.done6.ActiveInHierarchy);
        Assert.True(child.Frame.endParticles!.ActiveSelf);
        // The popup is due at three seconds: still hidden at 2.9 and shown at 3.1.
        child.Host.Run(2.9f);
        Assert.False(child.Frame.LevelupPop!.ActiveSelf);
        child.Host.Run(0.2f);
        Assert.True(child.Frame.LevelupPop.ActiveSelf);
        Assert.Contains("win", child.Host.Audio.Started);
        Assert.Contains(child.Host.Engine.Tweens.On(d.girlFace!.Node), t => t.Kind == TweenKind.PunchScale);
        Assert.Equal(Vec3.Zero, d.DecoratedHand.LocalPosition);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void Replay_from_the_level_up_popup_reopens_the_nail_art_at_the_skin_tones_in_the_same_theme()
    {
        var child = Dressing(theme: 2);
        child.FinishDressing();
        // Just past the three seconds the popup takes, so that its Replay button can be tapped.
        child.Host.Run(3.1f);

        child.Tap(child.Host.Find("TopCanvas/LevelupPop/Replay"));
        child.Host.Step(3);

        // The reloaded scene has a new director and new nodes, so a new helper is made round the
        // same host; the old one still refers to the scene that was left.
        var again = new NailArtChild(host: child.Host);
        Assert.Equal(FrameNames.NailArtScene, child.Host.SceneName);
        Assert.True(again.Nails.ToneGrid!.ActiveInHierarchy);
        Assert.False(again.Nails.NaiGrid!.ActiveInHierarchy);
        Assert.Equal(2, child.Host.Settings.GetInt(FrameNames.ThemeKey));
    }

    [Theory]
    [InlineData(BraceletGrid, 1)]
    [InlineData(HandStickerGrid, 3)]
    [InlineData(HandRingGrid, 4)]
    public void An_accessory_kind_raises_its_grid_sinks_the_others_and_scrolls_its_list_once(int grid, int theme)
    {
        var child = Dressing(theme);
        var d = child.Nails;
        child.Tap(child.AccessoryKind(grid.ToString()));

        // The bracelets have one list for every theme, while stickers and rings have a child for
        // each theme with its own list. The scrollbar is the second child of whichever of these
        // owns the list.
        var owner = grid == BraceletGrid ? d.DecoGrids2[grid] : d.DecoGrids2[grid].GetChild(theme);
        var bar = owner.GetChild(1).GetComponent<Scrollbar>()!;
        Assert.Same(bar, d.ScrollHintBar);
        // The bar starts at 1 and has to be at 0 after 2.1 seconds, which shows the child that the
        // list goes on.
        Assert.Equal(1f, bar.Value);
        Assert.Same(d.DecoGrids2[grid].GetComponent<ScrollView>(), d.sr);
        Assert.Equal(grid, d.CurrentGrid);
        child.Host.Run(2.1f);
        for (int n = 0; n < d.DecoGrids2.Length; n++)
            Assert.Equal(n == grid ? NailArtLayout.AccessoryGridShown : NailArtLayout.GridHidden, d.DecoGrids2[n].LocalPosition);
        Assert.Equal(0f, bar.Value);
        // Of the five theme children just the chosen one may be active, or lists of two themes
        // would lie over each other.
        if (grid != BraceletGrid)
            Assert.Equal(Enumerable.Range(0, 5).Select(t => t == theme), d.DecoGrids2[grid].Children.Select(c => c.ActiveSelf));
    }

    [Fact]
    public void A_bracelet_let_go_away_from_the_wrist_takes_its_glow_away_and_one_carried_onto_it_stays_until_another_replaces_it()
    {
        var child = Dressing();
        var d = child.Nails;
        child.OpenAccessories(BraceletGrid.ToString());
        var bracelets = child.AccessoryItems(BraceletItems);
        // Kept to show later that carrying an item did not scroll the row under it.
        var row = bracelets.LocalPosition;
        var wrist = d.braclet!;

        // Sounds add up over the whole run, so the ones from before this press are skipped.
        int heard = child.Host.Audio.Started.Count;
        child.Host.Press(bracelets.GetChild(2));
        Assert.Contains("touch", child.Host.Audio.Started.Skip(heard));
        Assert.True(wrist.ActiveSelf, "the wrist glows while a bracelet is held");
        // While the wrist is empty it shows the target picture; the preview, not the wrist, shows
        // the bracelet that is held.
        Assert.Equal("nailart/accessories/bracelet_target", Look(wrist).Sprite!.Art);
        Assert.Same(d.BraceletSprite[2], Look(d.dummySprite!).Sprite);
        Assert.False(d.sr!.Horizontal || d.sr.Vertical, "the tray holds still while its item is carried");
        child.Host.DragToWorld(OverTheTray(child, bracelets.GetChild(6)), 12);
        child.Host.Release();
        Assert.False(wrist.ActiveSelf);
        Assert.Equal(row, bracelets.LocalPosition);
        Assert.True(d.sr.Horizontal);

        var girl = d.girlFace!.Node;
        child.Host.Run(1f);
        child.Host.Press(bracelets.GetChild(2));
        child.Host.DragToWorld(wrist.Position, 20);
        // The finger is still down here: touching the wrist puts the bracelet on at once, and the
        // burst comes before the release.
        child.Host.Hold(3);
        Assert.True(d.ApplyEffect!.IsPlaying && d.ApplyEffect.Node.Position == wrist.Position, "a burst on the wrist");
        Assert.Contains(child.Host.Engine.Tweens.On(girl), t => t.Kind == TweenKind.PunchScale);
        child.Host.Release();
        child.Host.Step(2);
        Assert.False(d.done2!.ActiveSelf, "the nail shapes' done button stays away");
        Assert.Equal(HoldsItemTag, wrist.Tag);
        Assert.Same(d.BraceletSprite[2], Look(wrist).Sprite);
        Assert.Contains("apply", child.Host.Audio.Started);
        // Another bracelet is let go over the tray. The wrist is tagged as holding one, so it must
        // stay visible and keep bracelet 2.
        child.Carry(bracelets.GetChild(5), OverTheTray(child, bracelets.GetChild(0)));
        Assert.True(wrist.ActiveSelf);
        Assert.Same(d.BraceletSprite[2], Look(wrist).Sprite);

        // A wrist that already holds a bracelet still accepts another, whose picture takes the
        // place of the first.
        child.Carry(bracelets.GetChild(5), wrist.Position);
        Assert.Same(d.BraceletSprite[5], Look(wrist).Sprite);
        Assert.False(Look(d.dummySprite!).Enabled);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void A_tattoo_carried_onto_the_hand_stays_without_glitter_and_brings_the_glitter_spray_and_a_later_one_let_go_elsewhere_leaves_it()
    {
        var child = WithATattoo(tattoo: 4);
        var d = child.Nails;
        var tattoo = d.tatto!;

        Assert.Equal(HoldsItemTag, tattoo.Tag);
        Assert.True(tattoo.ActiveSelf && Look(tattoo).Enabled);
        Assert.Same(d.TattoSprite[4], Look(tattoo).Sprite);
        // The glitter is a second picture on the tattoo's first child, drawn just where a mask is
        // on. With every mask off the tattoo therefore looks plain, although its glitter picture
        // is already set.
        Assert.Same(d.TattoSpriteGlitter[4], Look(tattoo.GetChild(0)).Sprite);
        Assert.Equal(MaskInteraction.VisibleInsideMask, Look(tattoo.GetChild(0)).MaskInteraction);
        Assert.All(d.TattoMaskParent!.Children, p => Assert.True(!Masking(p) && Counting(p), "no glitter yet, every piece ready"));
        Assert.Equal(NailArtLayout.TattooSprayInReach, d.TattoTool!.LocalPosition);

        var tattoos = child.AccessoryItems(TattooItems);
        // The later tattoo is let go over the tray, so tattoo 4 must remain as it was.
        child.Carry(tattoos.GetChild(1), OverTheTray(child, tattoos.GetChild(6)));
        Assert.True(tattoo.ActiveSelf);
        Assert.Same(d.TattoSprite[4], Look(tattoo).Sprite);
    }

    [Fact]
    public void The_glitter_is_finished_at_all_but_two_of_its_pieces_then_sparkles_all_over_and_the_spray_rests_locked_for_two_seconds()
    {
        var child = WithATattoo();
        var d = child.Nails;
        var pieces = d.TattoMaskParent!.Children.ToArray();
        // The numbers below rest on this count: 27 - 2 = 25 pieces finish the glitter, so after 24
        // it must still be open.
        Assert.Equal(27, pieces.Length);
        // What sounded while the nails were done is not the glitter's.
        int before = child.Host.Audio.Started.Count;
        IEnumerable<string> Sounded() => child.Host.Audio.Started.Skip(before);

        for (int i = 0; i < 24; i++) Touch(child, pieces[i]);
        Assert.Equal(24, d.SprayCount);
        Assert.Equal(24, pieces.Count(Masking));
        Assert.DoesNotContain("completion", Sounded());

        // The 25th touch completes it. The count goes back to 0, and the two untouched pieces are
        // masked too; the triggers that the touches had switched off are on again.
        Touch(child, pieces[24]);
        Assert.Equal(0, d.SprayCount);
        Assert.All(pieces, p => Assert.True(Masking(p) && Counting(p), "the whole tattoo sparkles"));
        Assert.Contains("completion", Sounded());
        var spray = d.TattoTool!;
        var drag = spray.GetComponent<Drag2Tirn>()!;
        Assert.True(drag.isStop);
        Assert.False(Counting(spray.GetChild(0)));

        // Time for the spray to get back to its place, so that the drag is measured from rest. It
        // also uses up 0.6 of the two locked seconds.
        child.Host.Run(0.6f);
        Assert.Equal(NailArtLayout.TattooSprayInReach, spray.LocalPosition);
        var rest = spray.Position;
        child.Host.PressAtWorld(rest);
        child.Host.DragToWorld(rest + new Vec3(-3, 2, 0));
        Assert.Equal(rest, spray.Position);
        child.Host.Release();
        Assert.False(drag.isDone);

        // Together 2.1 seconds since the finish, so the lock has ended and both the spray's
        // trigger and its nozzle's are on.
        child.Host.Run(1.5f);
        Assert.False(drag.isStop);
        Assert.True(Counting(spray) && Counting(spray.GetChild(0)));
    }

    [Fact]
    public void Going_back_to_the_bracelets_parks_both_sprays_and_forgets_the_glitter_count()
    {
        var child = WithATattoo();
        var d = child.Nails;
        // Five touches are far from the 25 that finish the tattoo, so the 0 seen later comes from
        // leaving it and not from completing it.
        foreach (var piece in d.TattoMaskParent!.Children.Take(5)) Touch(child, piece);
        Assert.Equal(5, d.SprayCount);

        child.OpenAccessories(BraceletGrid.ToString());

        Assert.Equal(0, d.SprayCount);
        Assert.Equal(NailArtLayout.SprayParked, d.TattoTool!.LocalPosition);
        Assert.Equal(NailArtLayout.SprayParked, d.MaskingTool!.LocalPosition);
        Assert.Equal(NailArtLayout.PanelShown, d.BracletGrid!.LocalPosition);
        Assert.Equal(NailArtLayout.PanelHidden, d.TattoGrid!.LocalPosition);
    }

    [Fact]
    public void A_hand_sticker_button_puts_that_sticker_of_the_theme_on_the_back_of_the_hand()
    {
        // Theme 3 reads stickerSprites4, as the tables are numbered one above the theme, and the
        // button's place in the row is the index into it.
        var child = Dressing(theme: 3);
        var d = child.Nails;
        child.OpenAccessories(HandStickerGrid.ToString());

        child.Tap(child.AccessoryItems(HandStickerItems).GetChild(5));

        Assert.True(d.handStick!.ActiveSelf);
        Assert.Same(d.stickerSprites4[5], Look(d.handStick).Sprite);
        Assert.Contains("apply", child.Host.Audio.Started);
    }

    /// <summary>
    /// Theme 0 reads the table without a number and theme 2 reads RingSprites3.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(Level2Manager.RingSprites))]
    [InlineData(2, nameof(Level2Manager.RingSprites3))]
    public void Six_ring_presses_fill_the_thumb_to_the_little_finger_then_the_thumb_again(int theme, string table)
    {
        var child = Dressing(theme);
        var d = child.Nails;
        child.OpenAccessories(HandRingGrid.ToString());
        var rings = child.AccessoryItems(HandRingItems);

        // The rings are out of order so that a ring's index cannot be mistaken for its finger. The
        // first five fill the slots with 3, 0, 5, 1 and 4; the sixth press starts over and puts
        // ring 2 in place of ring 3 on the thumb, which leaves slot 1 as the next.
        foreach (var ring in new[] { 3, 0, 5, 1, 4, 2 })
        {
            child.Tap(rings.GetChild(ring));
            child.Host.Step(5);
        }

        Assert.Equal(1, d.NextRingSlot);
        var sprites = (Sprite[])typeof(Level2Manager).GetField(table)!.GetValue(d)!;
        Assert.Equal([sprites[2], sprites[0], sprites[5], sprites[1], sprites[4]], d.ringsObj.Select(s => Look(s).Sprite));
        Assert.All(d.ringsObj, s => Assert.True(s.ActiveSelf));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_restless_child_tapping_and_dragging_anywhere_while_the_hand_is_dressed_breaks_nothing(int seed)
    {
        // The seed also chooses the theme: 1 gives theme 1 and 8 gives theme 3. What the
        // scribbling does to the hand is left open; the test asks just that no exception was
        // recorded.
        var child = Dressing(theme: seed % 5);

        Robustness.RestlessChildTests.Scribble(child.Host, seed, 300);

        Assert.Empty(child.Host.Exceptions);
    }
}
