/*
 * Plays the nail-art level through NailArtChild and checks which node the idle hint points at
 * after each step. WaitForHint runs the host until IdleHint.Showing is set, and the two assertion
 * helpers read the gesture it returns: AssertPointsAt takes a tap or a carry, AssertShowsCarried
 * only a carry. The longer tests follow the playing order, because each expected target depends on
 * what the child has done so far. Two tests also call the hint's Next delegate directly, which
 * asks for the next step without waiting for the hint to show.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>A child who sits still is shown what to do next; a child who touches the screen is left alone.</summary>
[Collection(GameScenesCollection.Name)]
public class NailArtHintsTests
{
    /// <summary>
    /// Looks at this instant without running the host, so it can prove that no hint is up;
    /// WaitForHint would run on until one came.
    /// </summary>
    private static bool Showing(NailArtChild child) => child.Host.Get<IdleHint>().Showing != null;

    /// <summary>Waits until the hint shows and returns it.</summary>
    private static HintGesture WaitForHint(NailArtChild child)
    {
        // The condition asks for some hint, not for a new one, so a check made after an action
        // relies on that touch having sent the old hint away.
        var hint = child.Host.Get<IdleHint>();
        Assert.True(child.Host.RunUntil(() => hint.Showing != null, 4.5f), "a hint after a few still seconds");
        return hint.Showing!.Value;
    }

    /// <summary>The hint taps <paramref name="target"/>, or carries something onto it.</summary>
    private static void AssertPointsAt(NailArtChild child, Node target)
    {
        var g = WaitForHint(child);
        // A tap has its target in From; a carry has the thing carried in From and its goal in To.
        var at = g.IsTap ? g.From : g.To!;
        Assert.True(at == target, $"the hint points at {target.Path}, not at {at.Path}");
    }

    /// <summary>The first button of a row that shows whole on the screen.</summary>
    private static Node FirstWellInside(Node row) => row.Children.First(b => MathF.Abs(b.Position.x) < 840);

    [Fact]
    public void Each_stage_points_at_its_next_step_and_a_touch_sends_the_hint_away()
    {
        var child = new NailArtChild(atNailGrid: false);
        AssertPointsAt(child, child.Nails.ToneGrid!.GetChild(2));
        child.PickTone(4);
        // No hint may come in these 3.5 seconds, and the wait below allows 4.5 more, so it has to
        // appear between 3.5 and 8 seconds after the tone was picked.
        child.Host.Run(3.5f);
        Assert.False(Showing(child), "no hint while the child has just touched the screen");
        AssertPointsAt(child, child.Nails.Donebutton!);
        // Pressed and not released: the hint must go as soon as the finger comes down.
        child.Host.Press(child.Nails.ToneGrid.GetChild(0));
        Assert.False(Showing(child));

        // A second level is started at the nail shapes, so the spa that lies between the two
        // halves need not be played.
        child = new NailArtChild();
        child.Host.Run(1.1f); // the shape list has scrolled back to its start
        // FirstWellInside takes the first button less than 840 from the middle, so a button at
        // -900 is passed over and one at -800 is taken. The answer depends on the scroll position,
        // which is why the list must have come to rest.
        AssertPointsAt(child, FirstWellInside(child.Nails.NaiGrid!.GetChild(0)));
        child.PickShape(2);
        AssertPointsAt(child, child.Nails.done2!);
        child.Tap(child.Nails.done2!);
        AssertPointsAt(child, child.Nails.FingerButtons!.GetChild(0));

        child.PickFinger(0);
        AssertPointsAt(child, child.KindButton(ColourLayer));
        child.OpenKind(ColourLayer);
        AssertPointsAt(child, FirstWellInside(child.Items(ColourItems)));
        child.PickItem(ColourItems, 1);
        // The spray is shown carried over the nail, its nozzle onto the layer being sprayed.
        Assert.Equal(HintGesture.Carry(child.Nails.MaskingTool!.GetChild(0), child.Nails.Layer(ColourLayer)!), WaitForHint(child));

        child.SprayToTheEnd(ColourLayer);
        AssertPointsAt(child, child.KindButton(PatternLayer));
        Assert.Empty(child.Host.Exceptions);
    }

    /// <summary>
    /// Fails on a tap, unlike AssertPointsAt. With carried left null only the goal is checked and
    /// the source may be any node.
    /// </summary>
    private static void AssertShowsCarried(NailArtChild child, Node onto, Node? carried = null)
    {
        var g = WaitForHint(child);
        Assert.False(g.IsTap, $"the hint carries something onto {onto.Path}");
        Assert.True(g.To == onto, $"the hint carries onto {onto.Path}, not onto {g.To?.Path}");
        if (carried != null) Assert.True(g.From == carried, $"the hint carries {carried.Path}, not {g.From.Path}");
    }

    /// <summary>The hand view's nails left as they are and the dressing of the hand opened.</summary>
    private static NailArtChild Dressing()
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.StartDressing();
        return child;
    }

    [Fact]
    public void While_the_hand_is_dressed_the_hint_shows_each_accessory_in_turn_and_then_the_done_button()
    {
        var child = Dressing();
        var d = child.Nails;

        // The bracelets come first without OpenAccessories, so the hint can carry one straight
        // away.
        AssertShowsCarried(child, d.braclet!);
        child.Carry(child.AccessoryItems(BraceletItems).GetChild(0), d.braclet!.Position);
        AssertPointsAt(child, child.AccessoryKind(TattooButton));
        child.OpenAccessories(TattooButton);
        AssertShowsCarried(child, d.tatto!);
        child.Carry(child.AccessoryItems(TattooItems).GetChild(3), d.tatto!.Position);
        // The tattoo takes two steps with the same goal: placing it, then going over it with the
        // tool. Only the carried node tells the second hint from the first, so it is checked here.
        AssertShowsCarried(child, d.tatto, carried: d.TattoTool!.GetChild(0));
        child.GlitterToTheEnd();

        AssertPointsAt(child, child.AccessoryKind(HandStickerGrid.ToString()));
        child.OpenAccessories(HandStickerGrid.ToString());
        AssertPointsAt(child, FirstWellInside(child.AccessoryItems(HandStickerItems)));
        child.Tap(child.AccessoryItems(HandStickerItems).GetChild(1));
        AssertPointsAt(child, child.AccessoryKind(HandRingGrid.ToString()));
        child.OpenAccessories(HandRingGrid.ToString());
        // The hint must stay on the ring list until the last slot is filled: had it moved to the
        // done button early, the next pass would fail. Pass i taps item i, so each slot is given a
        // different ring.
        for (int i = 0; i < RingSlots; i++)
        {
            AssertPointsAt(child, FirstWellInside(child.AccessoryItems(HandRingItems)));
            child.Tap(child.AccessoryItems(HandRingItems).GetChild(i));
        }
        AssertPointsAt(child, d.done6!);
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void The_hint_waits_for_the_camera_and_then_shows_the_kinds_in_order_from_a_bare_nail_of_the_first_shape_and_then_the_next_finger()
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        var next = child.Host.Get<IdleHint>().Next;
        // Pressed and released by hand so that the check below falls while the camera is still
        // moving.
        child.Host.Press(child.Nails.FingerButtons!.GetChild(0));
        child.Host.Release();
        child.Host.Step(10);
        // So soon after a touch Showing would be null in any case; only Next can tell that there
        // is nothing to point at yet.
        Assert.Null(next());

        child.PickFinger(0);
        AssertPointsAt(child, child.KindButton(ColourLayer));
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 2);
        child.SprayToTheEnd(ColourLayer);
        child.OpenKind(PatternLayer);
        child.PickItem(PatternItems, 2);
        child.SprayToTheEnd(PatternLayer);
        AssertPointsAt(child, child.KindButton(RainbowLayer));

        // The finger is closed with the hint for the rainbow unanswered, and the hint must still
        // move on to the next finger.
        child.FinishFinger();
        AssertPointsAt(child, child.Nails.FingerButtons.GetChild(1));
    }

    [Fact]
    public void With_the_tattoos_up_before_any_bracelet_the_hint_taps_the_bracelets_kind()
    {
        var child = Dressing();
        // With the tattoo list open there is no bracelet in view to carry, so the hint has to lead
        // back to the bracelets' kind button first.
        child.OpenAccessories(TattooButton);
        AssertPointsAt(child, child.AccessoryKind(BraceletGrid.ToString()));
    }

    [Fact]
    public void Asking_every_frame_what_comes_next_while_the_hand_is_dressed_allocates_nothing()
    {
        var child = Dressing();
        child.Carry(child.AccessoryItems(BraceletItems).GetChild(0), child.Nails.braclet!.Position);
        // The tattoos' kind button is on offer: the hint looks it up among the accessory kinds.
        AssertPointsAt(child, child.AccessoryKind(TattooButton));
        var next = child.Host.Get<IdleHint>().Next;

        // The counter covers the whole thread and only grows, so the difference is what the
        // hundred calls allocated. Next is fetched beforehand to keep the component lookup out of
        // the measure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) next();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_girl_says_something_when_a_layer_is_finished()
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.PickFinger(3);
        child.Host.Run(2f);
        child.OpenKind(GlitterLayer);
        child.PickItem(GlitterItems, 0);
        // Counted rather than just looked for, since the girl may have spoken earlier. The count
        // is taken after the item is picked, so only a sound started during the spraying can raise
        // it.
        int before = child.Host.Audio.Started.Count(c => c.StartsWith("expression"));

        child.SprayToTheEnd(GlitterLayer);

        Assert.True(child.Host.Audio.Started.Count(c => c.StartsWith("expression")) > before);
    }
}
