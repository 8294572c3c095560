/*
 * Plays the mask route in the real scene and checks it from entry to the return to the nails.
 * AtTheMask and AtTheRubbing bring a fresh scene to a known stage, and each test goes on from
 * there with the child's actions in the order the scene expects. Progress is read from the scene's
 * own counters, the progress bar's change events and the state of the nodes. The last class
 * replays both routes in full and watches on each frame that nothing removed from the hand
 * returns.
 */
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>The mask route through the real scene: the way in, its counts and thresholds, the strips rubbed, pressed and peeled.</summary>
[Collection(GameScenesCollection.Name)]
public class MaskRouteTests
{
    private static bool Live(Node n) => SpaChildHabits.Live(n);

    /// <summary>
    /// The sense is inverted for the mask pieces: an enabled SpriteMask means no cream shows, and
    /// painting a piece turns it off.
    /// </summary>
    private static bool MaskOn(Node piece) => piece.GetComponent<SpriteMask>()!.Enabled;

    private static float Alpha(Node n) => n.GetComponent<SpriteRenderer>()!.Color.a;

    /// <summary>Every value the progress bar takes from now on.</summary>
    private static List<float> BarValues(SpaChild child)
    {
        // The list is returned empty and fills as the bar changes, so call this just before the
        // stage to be measured and read the list after it.
        var values = new List<float>();
        child.Spa.StatusSlider.OnValueChanged.Add(values.Add);
        return values;
    }

    /// <summary>Takes some children away from a parent, as a scene with fewer of them would have.</summary>
    private static void Drop(Node parent, int count)
    {
        // The spare node hangs beside the parent and is inactive, so the moved pieces leave the
        // parent's child count and are not shown.
        var spare = parent.Parent!.Add(new Node("Spare"));
        spare.SetActive(false);
        // Pieces go from the end, so the ones that stay keep their indices. The index is worked
        // out again each time because the count shrinks with each move.
        for (int i = 0; i < count; i++) parent.GetChild(parent.ChildCount - 1).SetParent(spare);
    }

    private static SpaChild AtTheMask()
    {
        var child = new SpaChild();
        child.PlayToTheMask();
        return child;
    }

    private static SpaChild AtTheRubbing()
    {
        // Stops when the strips are laid but not yet rubbed, the state the strip tests start from.
        // The stages must run in this order, as each one opens the next.
        var child = AtTheMask();
        child.PaintMask();
        child.WipeMask();
        child.DabSpots();
        child.SpreadWax();
        child.LayStrips();
        return child;
    }

    // ------------------------------------------------------------------ the way in

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_towel_both_ways_are_offered_and_taking_one_sets_the_other_aside(bool mask)
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.Wash();
        var spa = child.Spa;
        Assert.True(child.Pressable(SpaNames.CutterButton));
        Assert.True(child.MaskButton.GetComponent<UiImage>()!.RaycastTarget);

        // Either choice must disable both offers, including the one just taken, while only the
        // chosen route's tool comes into view.
        if (mask) child.TakeMaskRoute();
        else child.BringTool(SpaNames.CutterButton);
        child.Host.Run(2f);

        Assert.False(child.Pressable(SpaNames.CutterButton));
        Assert.False(child.MaskButton.GetComponent<UiImage>()!.RaycastTarget);
        Assert.Equal(mask, spa.maskParent.ActiveSelf);
        Assert.Equal(mask, SpaChildHabits.Seen(child.Brush));
        Assert.Equal(!mask, SpaChildHabits.Seen(spa.NailCutter));
        Assert.Empty(child.Host.Exceptions);
    }

    [Fact]
    public void On_the_route_the_tools_bar_offers_nothing_and_a_strip_taken_to_a_place_not_lit_is_not_laid()
    {
        var child = AtTheMask();
        var spa = child.Spa;
        var host = child.Host;
        // Taps each tools-bar button and the mask button in turn; the brush must stay out and the
        // cutter must stay away.
        foreach (var button in child.ToolsBar.others.Append(child.MaskButton)) host.Tap(button);
        host.Run(1.5f);
        Assert.True(SpaChildHabits.Seen(child.Brush));
        Assert.False(SpaChildHabits.Seen(spa.NailCutter));
        Assert.True(spa.maskParent.ActiveSelf);

        child.PaintMask();
        child.WipeMask();
        child.DabSpots();
        child.SpreadWax();
        host.Run(1f);
        // The applicator dragged over the last place instead of the lit first one, and let go there.
        child.WorkWith(spa.stripTool, spa.stripTool, [spa.stParent.GetChild(5)], () => false, framesPerLeg: 12);
        host.Run(1f);
        // A refused strip leaves no trace: the counter stays at zero, no slot is shown, and the
        // applicator can still be used for another try.
        Assert.Equal(0, spa.stripCouner);
        Assert.All(spa.stParent.Children, slot => Assert.False(slot.ActiveSelf));
        Assert.True(Live(spa.stripTool));
        Assert.Empty(host.Exceptions);
    }

    // ------------------------------------------------------------------ counts and thresholds

    [Theory]
    // stage, pieces the scene lacks, how many short of all of them it ends
    [InlineData("mask", 0, 5)]
    [InlineData("mask", 4, 5)]
    [InlineData("removal", 0, 1)]
    [InlineData("removal", 3, 1)]
    [InlineData("wax", 0, 1)]
    [InlineData("wax", 5, 1)]
    public void A_spreading_stage_counts_the_pieces_of_the_scene_and_ends_a_few_short_of_all_of_them(string stage, int fewer, int short_)
    {
        var child = AtTheMask();
        var spa = child.Spa;
        // Painting and removal work on the same pieces, so both take maskParent; only the wax has
        // its own.
        var pieces = stage == "wax" ? spa.waxmaskParent : spa.maskParent;
        Drop(pieces, fewer);
        // The earlier stages are played after the pieces are dropped, so they too must cope with
        // the smaller number.
        if (stage != "mask") child.PaintMask();
        if (stage == "wax") { child.WipeMask(); child.DabSpots(); }
        int n = pieces.ChildCount;
        // Listening starts only now, which keeps the values of the preparing stages out of the
        // list.
        var bar = BarValues(child);

        switch (stage)
        {
            case "mask": child.PaintMask(); break;
            case "removal": child.WipeMask(); break;
            default: child.SpreadWax(); break;
        }

        // The bar shows counted pieces over all pieces. With 20 pieces and a stage that ends 5
        // short, its highest value would be 15 / 20 = 0.75, and 0.75 * 20 gives back 15. Rounding
        // absorbs float error.
        Assert.Equal(n - short_, (int)MathF.Round(bar.Max() * n));
        // One positive value per counted piece: a piece counted twice would add a value.
        Assert.Equal(n - short_, bar.Count(v => v > 0));
        // The end of a stage must empty the bar, hide it and clear the shared counter, so that the
        // next stage starts from zero.
        Assert.Equal(0f, spa.StatusSlider.Value);
        Assert.False(spa.StatusSlider.Node.ActiveSelf);
        Assert.Equal(0, spa.counter);
    }

    [Fact]
    public void After_the_mask_every_piece_shows_cream_and_after_the_removal_none_does()
    {
        var child = AtTheMask();
        var pieces = child.Spa.maskParent.Children;
        Assert.All(pieces, p => Assert.True(MaskOn(p)));

        child.PaintMask();
        // A painted piece is also no longer live, so going over it again cannot count it twice.
        Assert.All(pieces, p => Assert.False(MaskOn(p) || Live(p)));
        // While it sets, the cotton waits; then every piece can be wiped, cream still on.
        Assert.False(Live(child.Spa.cottonTool));
        // The setting time is over after 3.1 seconds, when the wait panel has gone.
        child.Host.Run(3.1f);
        Assert.False(child.Spa.WaitPanel.ActiveSelf);
        Assert.All(pieces, p => Assert.True(Live(p) && !MaskOn(p)));

        child.WipeMask();
        // Painting and wiping end a few pieces short of all, yet by then the whole hand must look
        // finished, so the pieces never touched are checked as well.
        Assert.All(pieces, p => Assert.True(MaskOn(p) && !Live(p)));
        Assert.All(child.Spa.SpotsParent.Children, s => Assert.True(s.GetChild(0).ActiveSelf));
    }

    [Fact]
    public void The_six_spots_fill_the_bar_to_exactly_one_before_it_empties()
    {
        var child = AtTheMask();
        child.PaintMask();
        child.WipeMask();
        var bar = BarValues(child);

        child.DabSpots();

        // Six rises, a peak of exactly 1 and a last value of 0 show that the sixth spot fills the
        // bar before the reset.
        Assert.Equal(6, bar.Count(v => v > 0));
        Assert.Equal(1f, bar.Max());
        Assert.Equal(0f, bar[^1]);
    }

    // ------------------------------------------------------------------ strips

    [Fact]
    public void A_laid_strip_is_pressed_down_on_the_99th_physics_step_of_rubbing_and_not_before()
    {
        var child = AtTheRubbing();
        var spa = child.Spa;
        var strip = spa.stParent.GetChild(0);
        var pressed = strip.GetChild(1);
        Assert.Equal(0f, Alpha(pressed));
        Assert.Equal(1f, Alpha(strip));

        // Calls the contact handler directly, one call per physics step, so the number of steps is
        // exact and does not depend on frame timing. After 98 calls the strip must still be live
        // and uncounted.
        for (int step = 0; step < 98; step++) spa.StripColliderr(spa.stripCollider, strip);
        Assert.True(Alpha(pressed) <= 0.98f);
        Assert.True(Live(strip) && strip.GetChild(0).ActiveSelf);
        Assert.Equal(0, spa.applyCounter);

        // The 99th call finishes the strip: the loose picture turns fully clear, the pressed one
        // fully white, and the strip stops being live.
        spa.StripColliderr(spa.stripCollider, strip);
        Assert.False(Live(strip) || strip.GetChild(0).ActiveSelf);
        Assert.Equal(0f, Alpha(strip));
        Assert.Equal(Rgba.White, pressed.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(1, spa.applyCounter);
        Assert.False(spa.stripIndications.ActiveSelf);
    }

    [Fact]
    public void A_finger_resting_on_a_strip_rubs_it_and_lifting_the_finger_pauses_the_rubbing()
    {
        var child = AtTheRubbing();
        var host = child.Host;
        var strip = child.Spa.stParent.GetChild(2);
        var pressed = strip.GetChild(1);

        host.PressAtWorld(strip.Position);
        host.Hold(60);
        host.Release();
        float after = Alpha(pressed);
        // The range is wide because holding for 60 frames does not fix an exact number of rubbing
        // steps; what matters is that rubbing has begun and is not finished.
        Assert.InRange(after, 0.3f, 0.7f);
        host.Run(1f);
        // A second without a finger must leave the picture exactly as it was, neither fading back
        // nor going on.
        Assert.Equal(after, Alpha(pressed));

        host.PressAtWorld(strip.Position);
        // 75 more frames finish the strip only because the progress of the first hold was kept.
        host.Hold(75);
        host.Release();
        Assert.False(Live(strip));
        Assert.Equal(1, child.Spa.applyCounter);
        // Resting on it further does nothing more: it no longer takes touches.
        host.PressAtWorld(strip.Position);
        host.Hold(30);
        host.Release();
        Assert.Equal(1, child.Spa.applyCounter);
    }

    [Fact]
    public void A_laid_strip_not_yet_rubbed_does_not_peel_and_a_rubbed_one_does()
    {
        var child = AtTheRubbing();
        var spa = child.Spa;
        var strip = spa.stParent.GetChild(1);
        // The tag tells the two states apart: laid strips ignore a tap, and rubbing changes the
        // tag to the one that allows peeling.
        Assert.Equal(SpaNames.LaidStripTag, strip.Tag);

        child.Host.Tap(strip);
        child.Host.Run(2f);
        Assert.Equal(0, spa.stCounter);
        Assert.NotEqual(spa.OpenStrip, strip.GetChild(1).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(SpaChildHabits.Seen(strip));

        child.RubStrips();
        Assert.Equal(SpaNames.RubbedStripTag, strip.Tag);
        // The position is saved before the tap because the strip slides away, while the patch must
        // appear where it lay.
        var at = strip.Position;
        child.Host.Tap(strip);
        Assert.Equal(1, spa.stCounter);
        Assert.Equal(spa.OpenStrip, strip.GetChild(1).GetComponent<SpriteRenderer>()!.Sprite);
        // The clean skin shows where this strip was, and the strip slides off the hand to the edge of the table.
        var patch = spa.removingparent.GetChild(0);
        Assert.True(patch.ActiveSelf);
        Assert.True(Vec3.Distance(at, patch.Position) < 0.01f);
        child.Host.Run(3f);
        // Only x changes, to 10; the strip keeps its own height as it leaves.
        Assert.Equal(new Vec3(10, at.y, 0), strip.Position);
    }

    [Fact]
    public void With_fewer_peeled_patches_than_strips_peeling_still_goes_on_to_six_and_on_to_the_nails()
    {
        var child = AtTheRubbing();
        var spa = child.Spa;
        // Leaves four patches for six strips, so the last two peels have no patch to show.
        Drop(spa.removingparent, 2);
        child.RubStrips();

        child.PeelStrips();

        // The stage's end depends on the strips peeled, not on the patches: six are counted though
        // only four patches appear.
        Assert.Equal(6, spa.stCounter);
        Assert.Equal(4, spa.removingparent.Children.Count(p => p.ActiveSelf));
        Assert.False(spa.DamagedNail.ActiveSelf, "the polish rubbed off before the mask does not come back");
        Assert.True(child.Pressable(SpaNames.CutterButton));
        Assert.False(spa.stParent.ActiveSelf || spa.waxmaskParent.ActiveSelf);
        Assert.Empty(child.Host.Exceptions);
    }

    // ------------------------------------------------------------------ tidy and shown

    [Fact]
    public void Each_set_of_the_route_leaves_the_table_as_soon_as_its_stage_is_done()
    {
        var child = AtTheMask();
        var spa = child.Spa;
        // Returns text instead of a bool, so a failed comparison names the set that stayed behind.
        string Left(Node set) => SpaChildHabits.Seen(set) ? $"{set.Name} still on the table" : $"{set.Name} gone";

        child.PaintMask();
        child.WipeMask();
        // Two seconds give the set time to slide away; the same wait follows each stage below.
        child.Host.Run(2f);
        Assert.Equal("MaskTool gone", Left(spa.MaskTool));
        child.DabSpots();
        child.Host.Run(2f);
        Assert.Equal("spotTool gone", Left(spa.SpotTool));
        child.SpreadWax();
        child.Host.Run(2f);
        Assert.Equal("ThirdToolSet gone", Left(spa.ThirdToolSet));
    }

    [Fact]
    public void When_the_route_reaches_the_nails_its_props_have_left_and_the_cutter_is_offered_again()
    {
        var child = AtTheRubbing();
        var spa = child.Spa;
        child.RubStrips();
        child.PeelStrips();
        child.Host.Run(2f);

        var props = new[] { spa.MaskTool, spa.ThirdToolSet, spa.SpotTool, spa.stripTool, spa.FourthSet, spa.stripCollider, spa.stripIndications, spa.RubText, spa.HairLayer, spa.removingparent };
        // Comparing paths with an empty list makes the failure message name each prop still in
        // view.
        Assert.Empty(props.Where(SpaChildHabits.Seen).Select(p => p.Path));
        Assert.False(spa.WaitPanel.ActiveSelf);
        Assert.True(child.Pressable(SpaNames.CutterButton));
        // The cutter comes back but the mask route does not: its button stays closed once the
        // route has been taken.
        Assert.False(child.MaskButton.GetComponent<UiImage>()!.RaycastTarget);
        Assert.All(spa.CutterCircles, c => Assert.True(c.ActiveSelf));
    }
}

/// <summary>
/// Runs each route from start to end under the same per-frame watch, so a layer that flashes back
/// for a single frame is caught as well as one that stays.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class NothingComesBackTests
{
    /// <summary>
    /// Watches, on every frame, what the spa takes off her hand: the old polish shows from the start until it is rubbed
    /// off (it never goes by itself), and nothing taken off ever shows again. Returns what went wrong.
    /// </summary>
    private static List<string> Watch(SpaChild child)
    {
        // The returned list is still empty; the frame callback fills it, so Watch must be called
        // before play starts and the list read after it.
        var spa = child.Spa;
        var faults = new List<string>();
        var watched = new (string what, Node node)[]
        {
            ("the old polish", spa.DamagedNail), ("the dirt", spa.DustLaye), ("the hair", spa.HairLayer), ("the spots", spa.SpotsParent),
        };
        // An item passes from unseen to shown to gone, and only being seen after gone is a fault.
        // The name is the key in both sets, so an item that has not yet appeared is not mistaken
        // for one taken off.
        var shown = new HashSet<string>();
        var gone = new HashSet<string>();
        bool polishRubbed = false;
        child.OnEveryFrame(() =>
        {
            // Once true this stays true, so the polish may be hidden from the first rubbed piece
            // on. Children without a SpriteMask do not match the pattern and are ignored.
            polishRubbed |= spa.DamagedNail.Children.Any(p => p.GetComponent<SpriteMask>() is { Enabled: false });
            foreach (var (what, node) in watched)
            {
                // An item counts as seen only while part2 is active, so hiding that part after an
                // item has shown also marks it as gone.
                bool seen = SpaChildHabits.Seen(node) && spa.part2.ActiveInHierarchy;
                if (seen) shown.Add(what);
                else if (shown.Contains(what)) gone.Add(what);
                if (seen && gone.Contains(what)) faults.Add($"{what} came back");
            }
            // Before any rubbing the polish has to be in view whenever part2 is active; a hidden
            // polish then means it vanished without the child's doing.
            if (spa.part2.ActiveInHierarchy && !SpaChildHabits.Seen(spa.DamagedNail) && !polishRubbed) faults.Add("the old polish went by itself");
        });
        return faults;
    }

    [Fact]
    public void On_the_nail_care_route_nothing_taken_off_her_hand_comes_back_and_the_old_polish_goes_only_when_rubbed_off()
    {
        var child = new SpaChild();
        var faults = Watch(child);
        child.PlayToTheEnd();
        // A layer that stays back would add the same text on each frame, so repeats are dropped
        // before the check.
        Assert.Empty(faults.Distinct());
    }

    [Fact]
    public void On_the_mask_route_nothing_taken_off_her_hand_comes_back_and_the_old_polish_goes_only_when_rubbed_off()
    {
        var child = new SpaChild();
        var faults = Watch(child);
        child.PlayTheMaskRouteToTheEnd();
        Assert.Empty(faults.Distinct());
    }
}
